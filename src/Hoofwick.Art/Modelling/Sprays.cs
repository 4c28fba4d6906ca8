using SkiaSharp;

namespace Hoofwick.Art.Modelling;

/// <summary>
/// Bunches of leaves and single blooms, two triangles each, that <see cref="Finishes.Leafy"/> turns to face the viewer.
/// They are lit as the mass that they belong to, which makes a full, soft tree of a few hundred triangles.
/// </summary>
public static class Sprays
{
    private const int TextureSize = 256;
    private const int LeafCount = 64;

    /// <summary>The sunlight that comes through leaves, which keeps the shaded side of a tree warm.</summary>
    private static readonly Vector3 Translucence = new(0.14f, 0.12f, 0.07f);

    internal static Texture Atlas { get; } = Texture.Painted(2 * TextureSize, TextureSize, PaintAtlas);

    /// <summary>One spray, lit like a surface that faces outwards.</summary>
    public static Shape Single(Vector3 centre, Vector3 outwards, float radius, Color color)
    {
        var corner = new ShapeVertex(centre, outwards.Normalized) { Color = color, Glow = Translucence };
        return new(
            [
                corner with { Spread = new(-radius, -radius) }, corner with { Spread = new(-radius, radius) },
                corner with { Spread = new(radius, radius) }, corner with { Spread = new(radius, -radius) },
            ],
            [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A flower's head with a golden heart. The shader knows it by a spread that is twice as tall as it is wide.</summary>
    public static Shape Bloom(Vector3 centre, Vector3 outwards, float radius, Color petals) =>
        Single(centre, outwards, radius, petals).Edited((ref vertex) => vertex.Spread *= new Vector2(1, 2));

    /// <summary>A round mass of sprays about the origin, dark below and light above, with a core that stops the gaps.</summary>
    public static Shape Mass(Dice dice, Vector3 radii, Color shade, Color light, float sprayRadius)
    {
        var area = radii.X * radii.Y + radii.Y * radii.Z + radii.Z * radii.X;
        var sprays = Scatter.OnSphere(Math.Max(7, (int)(2.7f * area / (sprayRadius * sprayRadius))), dice)
            .Select(outwards => Single(
            outwards * (radii - new Vector3(sprayRadius * dice.Range(0.25f, 0.6f))),
            outwards + Vector3.Up * 0.35f,
            sprayRadius * dice.Range(0.85f, 1.2f),
            Color.Lerp(shade, light, 0.52f + 0.45f * outwards.Y + dice.Spread(0.1f))));
        return Shape.Join(sprays)
            + Shapes.Ball(radii - new Vector3(sprayRadius * 0.6f), 1).Painted(shade, Color.Lerp(shade, light, 0.5f));
    }

    private static void PaintAtlas(SKCanvas canvas)
    {
        canvas.Scale(TextureSize / 2f);
        canvas.Translate(1, 1);
        PaintLeaves(canvas);
        canvas.Translate(2, 0);
        PaintBloom(canvas);
    }

    private static void PaintBloom(SKCanvas canvas)
    {
        const int Petals = 6;
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Petals; i++)
        {
            paint.Color = Color.White.Shaded(i % 2 == 0 ? 1 : 0.92f);
            canvas.DrawOval(0.52f, 0, 0.42f, 0.28f, paint);
            canvas.RotateDegrees(360f / Petals);
        }

        // Where blue is missing, the shader puts pollen.
        paint.Color = new Color(1, 1, 0);
        canvas.DrawCircle(0, 0, 0.28f, paint);
    }

    private static void PaintLeaves(SKCanvas canvas)
    {
        var dice = new Dice(4);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.Shaded(0.74f) };
        using var leaf = SKPath.ParseSvgPathData("M-.17 0 C-.13 -.13 .06 -.12 .19 0 C.06 .12 -.13 .13 -.17 0Z");
        canvas.DrawCircle(0, 0, 0.55f, paint);
        foreach (var place in Scatter.InDisc(0.8f, LeafCount, dice).Reverse())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(place.X, place.Z);
            canvas.RotateDegrees(MathF.Atan2(place.Z, place.X) * Maths.RadiansToDegrees + dice.Spread(40));
            paint.Color = Color.White.Shaded(dice.Range(0.8f, 1));
            canvas.DrawPath(leaf, paint);
        }

        // Everything that is no spray takes its colour from the very middle.
        paint.Color = Color.White;
        canvas.DrawCircle(0, 0, 0.03f, paint);
    }
}
