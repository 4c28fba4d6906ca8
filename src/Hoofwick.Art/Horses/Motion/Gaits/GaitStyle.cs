namespace Hoofwick.Art.Horses;

/// <summary>How the legs move in a gait, on the standard horse.</summary>
/// <param name="Footfalls">When each <see cref="Leg"/> lands within a stride, on the right lead.</param>
/// <param name="Duty">The share of a stride for which a hoof is down.</param>
/// <param name="Sweep">How far the body travels over a hoof that is down.</param>
/// <param name="Spring">Degrees by which a fetlock sinks under the weight.</param>
internal readonly record struct GaitStyle(
    float Speed, Vector4 Footfalls, float Duty, float Sweep, float ForeLift, float HindLift, float Knee, float Curl, float Spring)
{
    private static readonly GaitStyle[] Pure =
    [
        new(GaitSpeeds.Walk, new(0, 0.25f, 0.5f, 0.75f), Duty: 0.62f, Sweep: 0.84f, 0.055f, 0.05f, Knee: 56, Curl: 72, Spring: 6),
        new(GaitSpeeds.Trot, new(0, 0.5f, 0.5f, 1), Duty: 0.4f, Sweep: 0.82f, 0.2f, 0.13f, Knee: 88, Curl: 100, Spring: 20),
        new(GaitSpeeds.Canter, new(0, 0.26f, 0.25f, 0.5f), Duty: 0.32f, Sweep: 0.88f, 0.27f, 0.18f, Knee: 96, Curl: 108, Spring: 22),
        new(GaitSpeeds.Gallop, new(0, 0.34f, 0.13f, 0.5f), Duty: 0.25f, Sweep: 0.92f, 0.36f, 0.27f, Knee: 112, Curl: 122, Spring: 26),
    ];

    /// <summary>
    /// The gait for a speed, as a <see cref="Gait"/> with a fraction. Each holds pure for some way around its own speed.
    /// </summary>
    public static float LevelFor(float speed)
    {
        var level = 0f;
        for (var i = 1; i < Pure.Length; i++)
            level += Maths.SmoothStep(0.3f, 0.7f, Maths.InverseLerp(Pure[i - 1].Speed, Pure[i].Speed, speed));
        return level;
    }

    /// <summary>The style at a level for a body of some size. To keep up, short legs spend longer in the air.</summary>
    public static GaitStyle At(float level, float size)
    {
        var slower = Math.Min((int)level, Pure.Length - 2);
        var (a, b, share) = (Pure[slower], Pure[slower + 1], level - slower);
        return new(
            Mix(a.Speed, b.Speed),
            Vector4.Lerp(a.Footfalls, b.Footfalls, share),
            Mix(a.Duty, b.Duty) * MathF.Pow(size, Maths.Lerp(0.1f, 0.35f, level)),
            Mix(a.Sweep, b.Sweep) * size,
            Mix(a.ForeLift, b.ForeLift) * size,
            Mix(a.HindLift, b.HindLift) * size,
            Mix(a.Knee, b.Knee),
            Mix(a.Curl, b.Curl),
            Mix(a.Spring, b.Spring));

        float Mix(float from, float to) => float.Lerp(from, to, share);
    }

    /// <summary>Strides a second. Below its own speed a gait both shortens and slows; above it, it can only quicken.</summary>
    public float TempoAt(float speed)
    {
        const float SlowestShare = 0.8f, FastestShare = 2.4f;
        var pace = MathF.Min(speed / Speed, FastestShare);
        return Speed * Duty / Sweep * MathF.Max(pace, MathF.Max(MathF.Sqrt(pace), SlowestShare));
    }
}
