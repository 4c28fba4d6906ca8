namespace Hoofwick.Engine;

/// <summary>
/// A smooth line through keys in rising order of time: <c>new Curve((0, 0), (0.2f, 1), (1, 0))</c>.
/// It never overshoots a key, and stays level before the first and after the last.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Rises from 0 at time 0 to 1 at time 1, gently at both ends.</summary>
    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time) => Through(time, keys);

    /// <summary>Evaluates keys that are written in place, without allocating.</summary>
    public static float Through(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (SlopeAt(keys, next - 1) * (1 - t) - SlopeAt(keys, next) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the slopes on either side is never steep enough to carry the line past a key.
    private static float SlopeAt(ReadOnlySpan<(float Time, float Value)> keys, int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(keys, key - 1), SlopeAfter(keys, key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private static float SlopeAfter(ReadOnlySpan<(float Time, float Value)> keys, int key) =>
        (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
