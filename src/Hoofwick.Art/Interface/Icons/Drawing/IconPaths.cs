using SkiaSharp;
using static System.FormattableString;

namespace Hoofwick.Art.Interface;

/// <summary>Makes and combines outlines, all as SVG path data.</summary>
internal static class IconPaths
{
    private const float StrokePrecision = 8;

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z");

    public static string Box(float x, float y, float width, float height, float radius = 4)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        using var path = builder.Detach();
        return path.ToSvgPathData();
    }

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X} {corner.Y}")))}Z";

    /// <summary>A star about the middle of the icon, with one point up.</summary>
    public static string Burst(int points, float outer, float inner) => Polygon(Enumerable.Range(0, 2 * points)
        .Select(i => new Vector2(50) - Towards(i * 180f / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>Copies of an outline, turned evenly about the middle of the icon and joined.</summary>
    public static string Around(int count, string outline) => Join(Enumerable.Range(0, count)
        .Select(i => Moved(outline, SKMatrix.CreateRotationDegrees(i * 360f / count, 50, 50))));

    /// <summary>A unit step at an angle from straight down; positive angles lean to the left.</summary>
    public static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new(-sin, cos);
    }

    /// <summary>The outline of a line drawn with a round nib.</summary>
    public static string Thick(string line, float width)
    {
        using var nib = Nib(width);
        using var path = SKPath.ParseSvgPathData(line);
        using var stroke = nib.GetFillPath(path, StrokePrecision);
        return Join(stroke.ToSvgPathData());
    }

    /// <summary>An outline grown by a radius, which rounds its corners.</summary>
    public static string Plump(string outline, float radius) => Join(outline, Thick(outline, 2 * radius));

    public static string Join(params IEnumerable<string> outlines) => outlines.Aggregate("M0 0", (a, b) => Combine(a, b, SKPathOp.Union));

    public static string Cut(string outline, string hole) => Combine(outline, hole, SKPathOp.Difference);

    public static string Moved(string outline, SKMatrix matrix)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        path.Transform(matrix);
        return path.ToSvgPathData();
    }

    public static SKPaint Nib(float width) => new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        IsAntialias = true,
    };

    // Path data cannot carry a fill rule, so everything is read as even-odd, which is how Skia's operations answer.
    public static SKPath Parse(string outline)
    {
        var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not path data: {outline}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static string Combine(string first, string second, SKPathOp operation)
    {
        using var a = Parse(first);
        using var b = SKPath.ParseSvgPathData(second);
        using var result = a.Op(b, operation) ?? new(a);
        using var wound = result.ToWinding() ?? new(result);
        return wound.ToSvgPathData();
    }
}
