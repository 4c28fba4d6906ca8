using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The prizes and ornaments of a loved stable. What hangs is centred on the origin, on a wall that faces +z.</summary>
public static class Keepsakes
{
    /// <summary>Keeps a lantern's glass golden once its own light has been baked onto it.</summary>
    private static readonly Color Amber = new(0.9f, 0.78f, 0.66f);

    /// <summary>A pleated rosette, 0.18 m across, with two tails.</summary>
    public static Shape Rosette(ThemePalette palette, Color ribbon) => Shape.Join(
        Cutout([new(-0.028f, 0), new(-0.028f, -0.25f), new(0, -0.22f), new(0.028f, -0.25f), new(0.028f, 0)], 0.005f,
            ribbon.Shaded(0.88f))
            .Turned(0, 0, 11).MirroredX(),
        Cutout(Outlines.Star(0.095f, 0.076f, 11), 0.012f, ribbon),
        Cutout(Outlines.Circle(0.054f, 10), 0.018f, palette.Trim),
        Cutout(Outlines.Star(0.04f, 0.02f), 0.024f, palette.Brass));

    /// <summary>
    /// A board whose face is on the origin, with a heart at either end of the room for a name, hung on two short chains from
    /// <paramref name="hangsFrom"/> above its middle.
    /// </summary>
    public static Shape NamePlate(ThemePalette palette, float hangsFrom)
    {
        const float LinkPitch = 0.028f;
        var size = StallLayout.NameSize + new Vector2(0.3f, 0.04f);
        var top = size.Y / 2 + 0.02f;
        var chain = Shape.Many((int)MathF.Ceiling((hangsFrom - top) / LinkPitch) + 1, i =>
            Shapes.Ring(0.017f, 0.0045f, 8, 3).Turned(i % 2 * 90, 90).At(0, top + i * LinkPitch, -0.03f));
        return Shape.Join(
            Shapes.Extrude(Outlines.RoundedRectangle(size.X + 0.06f, size.Y + 0.06f, 0.09f), 0.05f, 0.01f).At(0, 0, -0.035f)
                .Painted(palette.StallPaint.Dark),
            Cutout(Outlines.RoundedRectangle(size.X, size.Y, 0.065f), -0.005f, palette.Trim),
            Cutout(Outlines.Heart(0.09f, 12), 0, palette.Barn).At(size.X / 2 - 0.09f, 0, 0).MirroredX(),
            chain.Painted(palette.Iron).At(size.X / 2 - 0.07f, 0, 0).MirroredX());
    }

    /// <summary>A lantern on a bracket, with its flame 0.29 m out from the origin.</summary>
    public static Shape WallLantern(ThemePalette palette) => Furnishings
        .Lantern(palette with { Lamplight = palette.Lamplight * Amber }).At(0, -0.14f, 0.29f) + Shapes
        .Tube([new(0, 0.1f, 0), new(0, 0.3f, 0.08f), new(0, 0.34f, 0.22f), new(0, 0.26f, 0.29f)], 0.014f, 0.01f, 3)
        .Painted(palette.Iron);

    /// <summary>A swag of leaves and flowers for <see cref="Finishes.Leafy"/>.</summary>
    public static Shape Garland(ThemePalette palette, Vector3 from, Vector3 to, Color flowers, int seed) =>
        Greenery(palette, Curves.Hanging(from, to, 0.16f, (int)(Vector3.Distance(from, to) / 0.06f)), flowers, -Vector3.Forward,
            seed);

    /// <summary>A ring of leaves and flowers round a horseshoe, 0.7 m across, for <see cref="Finishes.Leafy"/>.</summary>
    public static Shape Wreath(ThemePalette palette) => Furnishings.Horseshoe(palette.Brass).At(0, 0, -0.04f) + Greenery(
        palette, Outlines.Circle(0.28f, 27).Select(point => new Vector3(point, 0.04f)), palette.Flowers[2], Vector3.Forward, 4);

    /// <summary>A shelf of three cups, 1.2 m wide.</summary>
    public static Shape TrophyShelf(ThemePalette palette)
    {
        var cup = Shapes.Lathe(8, new(0.06f, 0.04f), new(0.015f, 0.07f), new(0.015f, 0.13f), new(0.07f, 0.18f), new(0.09f, 0.3f),
            new(0, 0.26f))
            + Shapes.Ring(0.04f, 0.014f, 6, 3).Turned(0, 90).At(0.1f, 0.23f, 0).MirroredX();
        var plinth = Shapes.Box(0.13f, 0.04f, 0.13f, 0).Painted(palette.DarkWood);
        return Shape.Join(
            Shapes.Box(1.2f, 0.04f, 0.24f).At(0, -0.04f, 0.12f).Painted(palette.DarkWood),
            (cup.Painted(palette.Brass).Glowing(0.15f) + plinth).Scaled(1.3f).At(0, 0, 0.13f),
            (cup.Painted(palette.Tin).Glowing(0.1f) + plinth).At(0.38f, 0, 0.13f).MirroredX());
    }

    /// <summary>An oval braided rug, 3.6 m by 2.2 m.</summary>
    public static Shape Rug(ThemePalette palette)
    {
        const int Braids = 14;
        Color[] yarns = [palette.StallPaint.Dark, palette.Canvas, palette.StallPaint.Light];
        return Shape.Many(Braids, i =>
            Shapes.Lathe(24, new(1.1f * (Braids - i) / Braids, 0.012f), new(1.1f * (Braids - i - 1) / Braids, 0.012f))
            .Painted(i < yarns.Length ? yarns[i] : palette.Canvas.Shaded(0.97f - i % 2 * 0.07f))).Mottled(0.07f, 0.1f)
            .Scaled(1.65f, 1, 1);
    }

    internal static Shape Cutout(IReadOnlyList<Vector2> outline, float z, Color color) =>
        Shapes.Flat(outline).Scaled(1, 1, -1).At(0, 0, z).Painted(color);

    private static Shape Greenery(ThemePalette palette, IEnumerable<Vector3> path, Color flowers, Vector3 outwards, int seed)
    {
        var dice = new Dice(seed);
        var facing = (outwards + Vector3.Up * 0.4f).Normalized;
        return Shape.Join(path.Select((point, i) =>
            Sprays.Single(point + dice.OnSphere() * 0.02f
                + outwards * 0.03f, facing, 0.085f, palette.Leaves.At(dice.Range(0.2f, 0.9f)))
            + (i % 3 == 1
                ? Sprays.Bloom(point + dice.OnSphere() * 0.03f + outwards * 0.1f, facing, 0.055f, i % 2 == 0 ? flowers
                    : palette.Flowers[0])
                : Shape.Empty)));
    }
}
