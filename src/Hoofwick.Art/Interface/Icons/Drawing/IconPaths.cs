using SkiaSharp;
using static System.FormattableString;

namespace Hoofwick.Art.Interface;

/// <summary>Makes and combines outlines, all as SVG path data.</summary>
internal static class IconPaths
{
    private const float StrokePrecision = 8;
    private const float CornerHandle = 0.5523f;

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Rounded(SKRect.Create(x - across, y - down, 2 * across, 2 * down), across, down);

    public static string Box(float x, float y, float width, float height, float radius = 4) =>
        Rounded(SKRect.Create(x, y, width, height), radius, radius);

    /// <summary>A limb between two round joints.</summary>
    public static string Taper(Vector2 from, float fromRadius, Vector2 to, float toRadius)
    {
        var along = Vector2.Normalize(to - from);
        return $"M{End(from, -along * fromRadius)}L{End(to, along * toRadius)}Z";

        static string End(Vector2 centre, Vector2 outwards)
        {
            var (side, bulge) = (new Vector2(outwards.Y, -outwards.X), outwards * 4 / 3);
            return $"{Text(centre + side)}C{Text(centre + side + bulge)} {Text(centre - side + bulge)} {Text(centre - side)}";
        }
    }

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(Text))}Z";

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
    public static string Thick(string line, float width) => Traced(line, width, SKPaintStyle.Stroke);

    /// <summary>An outline grown by a radius, which rounds its corners.</summary>
    public static string Plump(string outline, float radius) => Traced(outline, 2 * radius, SKPaintStyle.StrokeAndFill);

    public static string Join(params IEnumerable<string> outlines) => outlines.Aggregate((a, b) => Combine(a, b, SKPathOp.Union));

    public static string Cut(string outline, string hole) => Combine(outline, hole, SKPathOp.Difference);

    public static string Moved(string outline, SKMatrix matrix)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        path.Transform(matrix);
        return path.ToSvgPathData();
    }

    // Path data cannot carry a fill rule, so everything is read as even-odd, which is how Skia's operations answer.
    public static SKPath Parse(string outline)
    {
        var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not path data: {outline}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private static string Text(Vector2 point) => Invariant($"{point.X} {point.Y}");

    // Skia writes a true arc out as dozens of pieces, which makes joining slow; one cubic curve is as round to the eye.
    private static string Rounded(SKRect box, float across, float down)
    {
        var (x, y) = (across * CornerHandle, down * CornerHandle);
        return Invariant($"M{box.Left} {box.Top + down}c0 {-y} {across - x} {-down} {across} {-down}")
            + Invariant($"H{box.Right - across}c{x} 0 {across} {down - y} {across} {down}")
            + Invariant($"V{box.Bottom - down}c0 {y} {x - across} {down} {-across} {down}")
            + Invariant($"H{box.Left + across}c{-x} 0 {-across} {y - down} {-across} {-down}Z");
    }

    private static string Traced(string line, float width, SKPaintStyle style)
    {
        using var nib = Brushwork.Pen(Color.Black, width);
        nib.Style = style;
        using var path = SKPath.ParseSvgPathData(line);
        using var stroke = nib.GetFillPath(path, StrokePrecision);
        using var simple = stroke.Simplify() ?? throw new ArgumentException($"Cannot be traced: {line}");
        return simple.ToSvgPathData();
    }

    private static string Combine(string first, string second, SKPathOp operation)
    {
        using var a = Parse(first);
        using var b = Parse(second);
        using var result = a.Op(b, operation) ?? throw new ArgumentException($"Cannot be combined: {first} and {second}");
        return result.ToSvgPathData();
    }
}
