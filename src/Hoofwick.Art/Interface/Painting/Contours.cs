/*
 * Builds Skia paths and derives new ones from them, for Brushwork to fill, stroke and clip. The
 * makers go through a path builder, while the extension methods combine, move or turn a shape and
 * return another path. The shape passed in stays as it was, so calls can be chained and one
 * outline can serve for several layers.
 */
using SkiaSharp;

namespace Hoofwick.Art.Interface;

/// <summary>The outlines that sprites are painted from. Y grows downwards.</summary>
internal static class Contours
{
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Box(float x, float y, float width, float height, float radius) =>
        Box(SKRect.Create(x, y, width, height), radius);

    public static SKPath Box(SKRect box, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(box, radius, radius);
        // Detach takes the path out of the builder, so it outlives the builder's disposal.
        return path.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float halfWidth, float halfHeight)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight));
        return path.Detach();
    }

    /// <summary>The area that a round pen of some width covers along a line.</summary>
    public static SKPath Penned(this SKPath line, float width)
    {
        // Only the width and the round caps and joins matter here; the colour plays no part in the
        // outline.
        using var pen = Brushwork.Pen(Color.Black, width);
        return pen.GetFillPath(line, resScale: 4);
    }

    /// <summary>A shape grown on all sides, which rounds its corners.</summary>
    public static SKPath Grown(this SKPath shape, float margin) => shape.Plus(shape.Penned(2 * margin));

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    public static SKPath Moved(this SKPath shape, float x, float y) => shape.Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// With y growing downwards, a positive angle turns clockwise.
    /// </summary>
    public static SKPath Turned(this SKPath shape, float degrees, float aboutX = 0, float aboutY = 0) =>
        shape.Mapped(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    public static SKPath Mirrored(this SKPath shape, float aboutX) => shape.Mapped(SKMatrix.CreateScale(-1, 1, aboutX, 0));

    public static SKRect Inset(this SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);

    private static SKPath Mapped(this SKPath shape, SKMatrix matrix)
    {
        // Transform changes a path in place, so without the copy Moved would shift the caller's
        // own shape.
        var copy = new SKPath(shape);
        copy.Transform(matrix);
        return copy;
    }
}
