namespace Hoofwick.Engine;

/// <summary>
/// Tracks that play together. A channel for which the clip has no track shows its resting value, or the layer below.
/// </summary>
public sealed class Clip
{
    private Clip(float length, bool loops, Track[] tracks, (float Seconds, string Name)[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops, Tracks, Events) = (length, loops, tracks, events);
    }

    public float Length { get; }
    public bool Loops { get; }

    internal Track[] Tracks { get; }
    internal (float Seconds, string Name)[] Events { get; }

    /// <summary>A clip that plays once and then holds its last pose.</summary>
    public static Clip Once(float seconds, params Track[] tracks) => new(seconds, loops: false, tracks, []);

    public static Clip Loop(float seconds, params Track[] tracks) => new(seconds, loops: true, tracks, []);

    /// <summary>A clip for a state in which time does not matter.</summary>
    public static Clip Still(params Track[] tracks) => Loop(1, tracks);

    /// <summary>A copy that raises <see cref="Animator.OnEvent"/> whenever it plays past the given time.</summary>
    public Clip WithEvent(float seconds, string name) => new(Length, Loops, Tracks, [.. Events, (seconds, name)]);

    internal float SecondsAt(float normalizedTime) =>
        Length * (Loops ? Maths.Repeat(normalizedTime, 1) : Maths.Clamp01(normalizedTime));

    /// <summary>Whether playing from one normalised time up to, but without, another goes past a moment of the clip.</summary>
    internal bool Passes(float seconds, float from, float to)
    {
        var moment = seconds / Length;
        return Loops ? MathF.Ceiling(to - moment) > MathF.Ceiling(from - moment) : from <= moment && moment < to;
    }
}
