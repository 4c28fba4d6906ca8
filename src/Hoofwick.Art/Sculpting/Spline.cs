namespace Hoofwick.Art.Sculpting;

/// <summary>Smooth curves that pass through their points.</summary>
public static class Spline
{
    /// <summary>The place on the curve from its first point (0) to its last (1), with an equal share between each two.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float along)
    {
        var spans = points.Length - 1;
        var span = Math.Clamp((int)(along * spans), 0, spans - 1);
        var t = along * spans - span;
        var (from, to) = (points[span], points[span + 1]);
        var leaving = span > 0 ? (to - points[span - 1]) / 2 : to - from;
        var arriving = span < spans - 1 ? (points[span + 2] - from) / 2 : to - from;
        return from + t * (leaving + t * (3 * (to - from) - 2 * leaving - arriving + t * (2 * (from - to) + leaving + arriving)));
    }

    public static Vector3 Heading(ReadOnlySpan<Vector3> points, float along) =>
        (At(points, along + 0.01f) - At(points, along - 0.01f)).Normalized;
}
