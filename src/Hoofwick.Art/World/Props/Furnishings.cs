using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The small things that are hung up, leant on walls and sat on round a yard.</summary>
public static class Furnishings
{
    /// <summary>A lit lantern, 0.42 m high with its ring.</summary>
    public static Shape Lantern(ThemePalette palette) => Shape.Join(
            Shapes.Cone(0.085f, 0.075f, 0.035f, 6),
            Shapes.Lathe(6, new(0, 0.245f), new(0.135f, 0.245f), new(0.05f, 0.33f), new(0, 0.35f)),
            Shapes.Tube([new(0.072f, 0.03f, 0), new(0.103f, 0.25f, 0)], 0.009f, 0.009f, 3, capped: false).Around(6),
            Shapes.Ring(0.04f, 0.014f, 6, 3).Turned(0, 90).At(0, 0.375f, 0))
        .Painted(palette.Iron) + Shapes.Lathe(6, new(0.066f, 0.03f), new(0.097f, 0.25f)).Painted(palette.Lamplight).Glowing(0.8f);

    /// <summary>A lucky horseshoe in x and y, open at the top and 0.2 m across.</summary>
    public static Shape Horseshoe(Color color) => Shapes
        .Extrude([.. Outlines.Arc(0.1f, 130, 410, 9), .. Outlines.Arc(0.06f, 410, 130, 9)], 0.02f)
        .Scaled(1, 1.12f, 1).Painted(color);

    /// <summary>A garden bench, 1.5 m long.</summary>
    public static Shape Bench(ThemePalette palette)
    {
        var slat = Shapes.Box(1.5f, 0.035f, 0.13f);
        var frame = Shape.Join(
            Shapes.Box(0.06f, 0.62f, 0.06f, 0).At(0, 0, 0.2f),
            Shapes.Plank(new(0, 0, -0.18f), new(0, 0.9f, -0.29f), 0.06f, 0.06f, bevel: 0),
            Shapes.Box(0.05f, 0.06f, 0.42f, 0).At(0, 0.36f, 0),
            Shapes.Box(0.09f, 0.04f, 0.54f).At(0, 0.62f, 0));
        var slats = slat.At(0, 0.42f, 0.02f).Row(3, new(0, 0, 0.15f))
            + slat.Turned(0, 83).At(0, 0.73f, -0.24f).Row(2, new(0, 0.17f, -0.02f));
        return (slats.Painted(palette.Accent) + frame.At(0.66f, 0, 0).MirroredX().Painted(palette.Trim)).Grounded();
    }

    /// <summary>A pitchfork, 1.6 m long, standing on its tines.</summary>
    public static Shape Pitchfork(ThemePalette palette) =>
        Shapes.Rod(new(0, 0.33f, 0), new(0, 1.6f, 0), 0.02f, 5).Painted(palette.Wood) + Shape.Many(3, tine => Shapes
            .Tube([new(0, 0.36f, 0), new((tine - 1) * 0.09f, 0.28f, 0), new((tine - 1) * 0.1f, 0, 0.04f)], 0.016f, 0.006f, 3))
            .Painted(palette.Iron);

    /// <summary>A spoked wheel in x and y, about the origin.</summary>
    public static Shape Wheel(ThemePalette palette, float radius) => Shape.Join(
        Shapes.Ring(radius - 0.04f, 0.09f, 14, 4).Painted(palette.DarkWood),
        Shapes.Tube([Vector3.Zero, new(radius - 0.05f, 0, 0)], 0.026f, 0.02f, 4, capped: false).Around(8).Painted(palette.Wood),
        Shapes.Cylinder(0.08f, 0.14f, 7).At(0, -0.07f, 0).Painted(palette.DarkWood)).Turned(0, 90);

    /// <summary>A string of little flags that flutter under <see cref="Finishes.Swaying"/>.</summary>
    public static Shape Bunting(ThemePalette palette, Vector3 from, Vector3 to, float sag = 0.35f)
    {
        var line = Curves.Hanging(from, to, sag, (int)(Vector3.Distance(from, to) / 0.36f));
        var flags = Shape.Many(line.Length - 1, i =>
        {
            var builder = new ShapeBuilder();
            var (left, right) = (Vector3.Lerp(line[i], line[i + 1], 0.1f), Vector3.Lerp(line[i], line[i + 1], 0.9f));
            builder.Face(Vector3.Cross(to - from, Vector3.Up).Normalized, left, right, (left + right) / 2 - Vector3.Up * 0.34f);
            return builder.ToShape().Painted(palette.Flowers[i % palette.Flowers.Count]).Glowing(0.2f)
                .Swaying(point => point.Y < MathF.Min(left.Y, right.Y) - 0.1f ? 0.07f : 0);
        });
        return flags + Shapes.Tube(line, 0.01f, 0.01f, 3, capped: false).Painted(palette.Canvas);
    }
}
