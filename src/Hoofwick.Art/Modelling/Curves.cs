namespace Hoofwick.Art.Modelling;

/// <summary>Paths for tubes and for rows of things.</summary>
public static class Curves
{
    /// <summary>The <paramref name="steps"/> + 1 points of a function from 0 to 1.</summary>
    public static Vector3[] Trace(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>A smooth path through the points, with some steps from each to the next.</summary>
    public static Vector3[] Through(int steps, params IReadOnlyList<Vector3> points)
    {
        return Trace(steps * (points.Count - 1), along =>
        {
            var span = (int)(along * (points.Count - 1));
            var t = along * (points.Count - 1) - span;
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });

        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];
    }

    /// <summary>A rope that hangs between two points; a negative sag makes an arch or a handle.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        Trace(steps, along => Vector3.Lerp(from, to, along) - Vector3.Up * (4 * sag * along * (1 - along)));

    /// <summary>For each point a rotation that looks along the path, without twisting from one to the next.</summary>
    internal static Quaternion[] Frames(IReadOnlyList<Vector3> path)
    {
        var frames = new Quaternion[path.Count];
        for (var i = 0; i < frames.Length; i++)
        {
            var heading = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            frames[i] = Quaternion.LookRotation(heading, i == 0 ? null : frames[i - 1] * Vector3.Up);
        }

        return frames;
    }
}
