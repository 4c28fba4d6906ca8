using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Horses;

/// <summary>
/// The bows, blossoms, stars and feathers that the finery is made of, so that every piece looks sewn by one hand. Each lies in
/// x and y and faces +z, with its back on z = 0, in metres for a grown horse of middle size.
/// </summary>
internal static class FineryKit
{
    /// <summary>A puffy satin bow about as wide as <paramref name="width"/>, its knot on the origin.</summary>
    /// <param name="drop">How far its two ends hang below the knot.</param>
    public static Shape Bow(Color ribbon, float width = 0.12f, float drop = 0.07f)
    {
        var scale = width / 0.12f;
        var loop = Shapes.Ring(0.019f, 0.021f, 16, 7).Scaled(1.5f, 1, 1).Turned(0, 90).Scaled(1, 1, 0.7f)
            .At(0.034f, 0, 0.009f).Turned(0, 0, 16);
        var end = Shapes.Tube(Curves.Through(6, new(0.004f, -0.008f, 0.01f), new(0.016f, -drop * 0.55f, 0.012f),
            new(0.028f, -drop, 0.006f)), 0.01f, 0.012f, 6).Scaled(1, 1, 0.42f).At(0, 0, 0.004f);
        var shade = ribbon.Shaded(0.78f);
        return Shape.Join(
            loop.MirroredX().Painted(point => Color.Lerp(shade, ribbon, Math.Clamp(point.Y / 0.03f + 0.6f, 0, 1))),
            end.MirroredX().Painted(shade, ribbon),
            Shapes.Ball(new Vector3(0.015f, 0.017f, 0.013f)).At(0, 0, 0.015f).Painted(ribbon.Shaded(0.9f), ribbon.Shaded(1.08f)))
            .Scaled(scale);
    }

    /// <summary>A round blossom of soft petals facing +z, its heart on the origin.</summary>
    public static Shape Blossom(float radius, Color petals, Color heart, int count = 5)
    {
        var petal = Shapes.Ball(new Vector3(radius * 0.38f, radius * 0.52f, radius * 0.16f)).At(0, radius * 0.5f, 0)
            .Turned(0, -14);
        var inner = petals.Shaded(0.82f);
        return Shape.Many(count, i => petal.Turned(0, 0, 360f * i / count + 9 * (i % 2)))
                .Painted(point => Color.Lerp(inner, petals, Math.Clamp(point.XY.Length() / radius, 0, 1)))
            + Shapes.Ball(new Vector3(radius * 0.3f, radius * 0.3f, radius * 0.2f)).At(0, 0, radius * 0.12f)
                .Painted(heart.Shaded(0.85f), heart.Shaded(1.1f));
    }

    /// <summary>A rose of curled petals round a bud, facing +z.</summary>
    public static Shape Rose(float radius, Color petals)
    {
        var dark = petals.Shaded(0.72f);
        var outer = Shape.Many(5, i => Shapes.Ball(new Vector3(radius * 0.5f, radius * 0.42f, radius * 0.22f), 2)
            .At(0, radius * 0.48f, 0).Turned(0, -20).Turned(0, 0, 72 * i));
        var middle = Shape.Many(4, i => Shapes.Ball(new Vector3(radius * 0.36f, radius * 0.3f, radius * 0.2f), 2)
            .At(0, radius * 0.26f, radius * 0.14f).Turned(0, -35).Turned(0, 0, 90 * i + 40));
        var bud = Shapes.Ball(new Vector3(radius * 0.24f, radius * 0.26f, radius * 0.3f)).At(0, 0, radius * 0.22f);
        return outer.Painted(dark, petals) + middle.Painted(petals.Shaded(0.9f), petals.Shaded(1.05f)) + bud.Painted(dark, petals);
    }

    /// <summary>A pointed leaf along +y from the origin, lying in x and y.</summary>
    public static Shape Leaf(float length, Color color)
    {
        var width = length * 0.26f;
        Vector2[] outline =
        [
            .. Enumerable.Range(0, 9).Select(i => new Vector2(width * MathF.Sin(MathF.PI * i / 8), length * i / 8f)),
            .. Enumerable.Range(1, 7).Select(i => new Vector2(-width * MathF.Sin(MathF.PI * (8 - i) / 8), length * (8 - i) / 8f)),
        ];
        return Shapes.Extrude(outline, length * 0.07f, length * 0.025f).Painted(color.Shaded(0.8f), color)
            .Warped(point => point with { Z = point.Z + 0.25f * length * Sq(point.Y / length) - 0.15f * length * Sq(point.X / length) });
    }

    /// <summary>A plump five-pointed star facing +z, one tip up.</summary>
    public static Shape Star(float radius, Color color) =>
        Shapes.Extrude(Outlines.Star(radius, radius * 0.5f), radius * 0.34f, radius * 0.14f).Turned(0, 0, 18)
            .Painted(point => Color.Lerp(color.Shaded(0.82f), color.Shaded(1.12f), Math.Clamp(0.5f + point.Y / radius / 2, 0, 1)));

    /// <summary>A soft feather from the origin up along +y, curling back towards -z, its vane in x and y.</summary>
    public static Shape Feather(float length, Color root, Color tip)
    {
        var vane = Shapes.Sheet(6, 14, (u, v) =>
        {
            var across = (u - 0.5f) * 2;
            var width = length * 0.17f * MathF.Sin(MathF.PI * MathF.Pow(v, 0.75f)) * (1 - 0.25f * v);
            return new(across * width, length * (0.08f + 0.92f * v), -length * 0.22f * v * v + length * 0.04f * across * across);
        }).DoubleSided().Painted(point => Color.Lerp(root, tip, Math.Clamp(point.Y / length, 0, 1)));
        var quill = Shapes.Tube(Curves.Trace(8, along => new Vector3(0, length * along, -length * 0.22f * along * along)),
            length * 0.018f, length * 0.006f, 5).Painted(root.Shaded(0.8f));
        return vane + quill;
    }

    /// <summary>A round bead about the origin.</summary>
    public static Shape Bead(float radius, Color color) =>
        Shapes.Ball(radius, 2).Painted(color.Shaded(0.8f), color.Shaded(1.15f));

    /// <summary>A pleated prize rosette facing +z, 0.13 m across, with two tails that hang below it.</summary>
    public static Shape Rosette(Color pleats, Color inner, Color button, Color tails)
    {
        Vector2[] tail = [new(-0.016f, 0), new(-0.018f, -0.1f), new(0, -0.088f), new(0.018f, -0.1f), new(0.016f, 0)];
        return Shape.Join(
            Shapes.Extrude(tail, 0.004f, 0.0015f).At(0, -0.01f, 0.003f).Turned(0, 0, 14).MirroredX().Painted(tails.Shaded(0.8f), tails),
            Shapes.Extrude(Outlines.Star(0.065f, 0.052f, 18), 0.01f, 0.003f).At(0, 0, 0.006f)
                .Painted(point => Color.Lerp(pleats.Shaded(0.75f), pleats, Math.Clamp(point.XY.Length() / 0.065f, 0, 1))),
            Shapes.Extrude(Outlines.Star(0.044f, 0.037f, 14), 0.008f, 0.0025f).Turned(0, 0, 6).At(0, 0, 0.014f)
                .Painted(inner.Shaded(0.85f), inner),
            Shapes.Lathe(16, new(0, 0), new(0.024f, 0), new(0.026f, 0.004f), new(0.02f, 0.01f), new(0, 0.012f)).Turned(0, -90)
                .At(0, 0, 0.017f).Painted(button.Shaded(0.85f), button.Shaded(1.15f)));
    }

    /// <summary>A little clip bar that a piece is fixed to the mane with, lying along x.</summary>
    public static Shape Clip(float length, Color color) =>
        Shapes.Box(length, 0.012f, 0.008f, 0.004f).At(0, -0.006f, 0).Painted(color.Shaded(0.85f), color.Shaded(1.1f));

    private static float Sq(float value) => value * value;
}
