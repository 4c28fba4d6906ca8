namespace Hoofwick.Art.Sounds;

/// <summary>The usual shapes of a <see cref="Curve"/>.</summary>
internal static class Curves
{
    /// <summary>Eases from point to point, and stays level before the first and after the last.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => time =>
    {
        var next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(from.Time, to.Time, time));
    };

    /// <summary>Rises from 0 to 1 at the peak and is back at 0 at the end.</summary>
    public static Curve Swell(float peak, float end) => Through((0, 0), (peak, 1), (end, 0));

    /// <summary>Rises within the attack, then dies away to nothing over the ring.</summary>
    public static Curve Strike(float attack, float ring) =>
        time => Maths.SmoothStep(0, attack, time) * MathF.Exp(-Waves.FadeToSilence * time / ring);

    /// <summary>Goes up and down between 0 and 1 so many times a second, starting at 0.</summary>
    public static Curve Pulse(float rate) => time => 0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time);

    /// <summary>Drifts at random between two values, turning about so many times a second.</summary>
    public static Curve Wander(this Random dice, float rate, float low, float high)
    {
        float[] values = [.. Enumerable.Range(0, 256).Select(_ => dice.Between(low, high))];
        return time =>
        {
            var place = time * rate;
            var index = (int)place;
            return float.Lerp(values[index % values.Length], values[(index + 1) % values.Length], Maths.SmoothStep(0, 1, place - index));
        };
    }

    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());
}
