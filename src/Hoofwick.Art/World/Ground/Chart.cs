using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>A square picture that lies over the middle of the land, and is painted in metres of x and z.</summary>
internal sealed class Chart(int pixels, float radius)
{
    public Picture Picture { get; } = new(pixels, pixels);

    /// <summary>For a shader: the least corner in xy, and one over the width in z.</summary>
    public Vector4 Placement => PlacementOf(radius);

    public static Vector4 PlacementOf(float radius) => new(Land.Centre - new Vector2(radius), 0.5f / radius, 0);

    private Vector2 Corner => Land.Centre - new Vector2(radius);

    public static void Stroke(SKCanvas canvas, IEnumerable<Vector3> line, float width, Color color)
    {
        using var paint = new SKPaint { Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        canvas.DrawPoints(SKPointMode.Polygon, [.. line.Select(point => new SKPoint(point.X, point.Z))], paint);
    }

    /// <summary>Paints the shadows that things throw on the land, of their parts that are below a height.</summary>
    public static void CastShadows(SKCanvas canvas, IEnumerable<Shape> things, Vector3 toSun, Color color,
        float below = float.MaxValue)
    {
        const float TooFlat = 0.07f;
        using var paint = new SKPaint { Color = color };
        List<SKPoint> corners = [];
        foreach (var thing in things)
        {
            var ground = Land.HeightAt(thing.Vertices[0].Position.XZ);
            for (var i = 0; i < thing.TriangleCount; i++)
            {
                var (a, b, c) = thing.Triangle(i);
                if (a.Y - ground > below)
                    continue;

                var sprayRadius = MathF.Abs(thing.Vertices[thing.Indices[3 * i]].Spread.X);
                if (sprayRadius > 0)
                    canvas.DrawCircle(Cast(a), 0.66f * sprayRadius, paint);
                else if ((a.Y + b.Y + c.Y) / 3 - ground > TooFlat)
                    corners.AddRange([Cast(a), Cast(b), Cast(c)]);
            }

            SKPoint Cast(Vector3 point) => (point - toSun * (point.Y - ground) / toSun.Y).XZ;
        }

        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], null);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    public Color At(Vector2 place)
    {
        var pixel = Vector2.Clamp((place - Corner) * pixels / (2 * radius), Vector2.Zero, new(pixels - 1));
        return Picture[(int)pixel.X, (int)pixel.Y].ToColor();
    }

    /// <summary>Paints a layer, which is softened by some metres and then blended in.</summary>
    public void Paint(float softness, SKBlendMode blend, Action<SKCanvas> paint, float opacity = 1) => Picture.Paint(canvas =>
    {
        canvas.Scale(pixels / (2 * radius));
        canvas.Translate(-Corner.X, -Corner.Y);
        using var blur = softness > 0 ? SKImageFilter.CreateBlur(softness, softness) : null;
        using var layer = new SKPaint { ImageFilter = blur, BlendMode = blend, Color = Color.White.WithAlpha(opacity) };
        canvas.SaveLayer(layer);
        paint(canvas);
        canvas.Restore();
    });

    /// <summary>Blends in smooth colours, which are asked for on a coarse grid.</summary>
    public void Wash(int samples, SKBlendMode blend, Func<Vector2, Color> colorAt)
    {
        var coarse = new Picture(samples, samples);
        for (var i = 0; i < coarse.Pixels.Length; i++)
            coarse.Pixels[i] = Color32.Premultiplied(colorAt(Corner
                + new Vector2(i % samples + 0.5f, i / samples + 0.5f) * 2 * radius / samples));

        using var image = coarse.ToImage();
        using var paint = new SKPaint { BlendMode = blend };
        Picture.Paint(canvas =>
            canvas.DrawImage(image, SKRect.Create(pixels, pixels), new SKSamplingOptions(SKFilterMode.Linear), paint));
    }
}
