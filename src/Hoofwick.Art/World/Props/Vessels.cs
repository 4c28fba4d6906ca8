/*
 * Each public method builds a new shape from a palette and a few sizes in metres: pieces are
 * lathed, boxed or laid as sheets, painted, moved into place and joined, and nothing is kept
 * between calls. The filled props build on the empty ones: AppleCrate calls Crate, while
 * WaterTrough and HayTrough call Trough, and their contents are placed by numbers that match those
 * props' walls, so a change of size there must be carried over here. Bucket and Pot get their
 * water and soil from Surface. Where dice are used, the method makes its own with a fixed number,
 * so one prop's draws don't shift another's.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Things that hold things. Like all props they stand on the origin, with their front towards +z.</summary>
public static class Vessels
{
    /// <summary>A tin bucket, 0.3 m high.</summary>
    public static Shape Bucket(ThemePalette palette, Color? paint = null) => Shape.Join(
        Shapes.Lathe(10, new(0.115f, 0), new(0.155f, 0.27f), new(0.168f, 0.3f), new(0.148f, 0.3f), new(0.135f, 0.22f))
            .Painted(paint ?? palette.Tin),
        Surface(0.138f, 0.22f, palette.Water.Middle),
        Shapes.Tube(Curves.Hanging(new(-0.16f, 0, 0), new(0.16f, 0, 0), -0.17f, 6), 0.008f, 0.008f, 3, capped: false)
            .Turned(0, 35).At(0, 0.28f, 0).Painted(palette.Iron)).Grounded(0.2f);

    /// <summary>A hooped barrel, 0.9 m high.</summary>
    public static Shape Barrel(ThemePalette palette)
    {
        const int Staves = 12;
        var dice = new Dice(3);
        // One stave spans the first 30° of the round, with u going across it and v up it; the
        // copies below are turned by 30° each and so close the barrel. Both steps divide by
        // Staves, so they stay in agreement if the count changes.
        var stave = Shapes.Sheet(1, 4, (u, v) => (Outlines.Direction(u * 360 / Staves) * Girth(v)).AtHeight(v * 0.9f));
        // Starts on the staves' top edge, goes in to 0.25 to give the rim its thickness, then down
        // 0.05 to a lid that closes at the axis.
        var inside = Shapes.Lathe(Staves, new(Girth(1), 0.9f), new(0.25f, 0.9f), new(0.25f, 0.85f), new(0, 0.85f));
        return Shape.Join(
            Shape.Many(Staves, i => stave.Painted(palette.Wood.Shaded(0.9f)).Varied(dice, 0.1f).Turned(i * 360f / Staves)),
            inside.Painted(palette.Wood),
            Hoop(0.16f) + Hoop(0.76f)).Grounded();

        // The radius at a fraction of the height: 0.28 at both ends and 0.35 halfway. Staves, lid
        // and hoops all take it from here, so they keep together when the bulge changes.
        static float Girth(float along) => 0.28f + 0.07f * MathF.Sin(along * MathF.PI);

        // Takes a fraction of the height, not metres. The band covers 0.07 of the height, which is
        // 0.063 m of 0.9 m, and each edge takes its own girth, so the band slopes with the staves
        // while standing 6 mm proud of them.
        Shape Hoop(float at) =>
            Shapes.Lathe(Staves, new(Girth(at) + 0.006f, at * 0.9f), new(Girth(at + 0.07f) + 0.006f, at * 0.9f + 0.063f))
            .Painted(palette.Iron);
    }

    /// <summary>A slatted crate, 0.6 m by 0.44 m and 0.33 m high.</summary>
    public static Shape Crate(ThemePalette palette)
    {
        var dice = new Dice(5);
        // The long slats' outer faces lie at z = ±0.22 and the short ones' at x = ±0.3. The short
        // ones are 0.4 long, so they just fit between the long ones.
        var slats = Shapes.Box(0.6f, 0.085f, 0.02f, 0).At(0, 0, 0.21f).MirroredZ()
            + Shapes.Box(0.02f, 0.085f, 0.4f, 0).At(0.29f, 0, 0).MirroredX();
        // The rows start at 0.01, 0.125 and 0.24, leaving gaps of 0.03, and the top one ends at
        // 0.325, just under the 0.33 posts. The posts stop half a millimetre short of the slats'
        // inner faces, so the two don't share a plane.
        return Shape.Join(
            Shape.Many(3, row => slats.At(0, 0.01f + row * 0.115f, 0).Painted(palette.Wood).Varied(dice)),
            Shapes.Box(0.045f, 0.33f, 0.045f, 0).At(0.257f, 0, 0.177f).MirroredX().MirroredZ().Painted(palette.DarkWood),
            Shapes.Box(0.56f, 0.03f, 0.4f, 0).Painted(palette.DarkWood)).Grounded();
    }

    public static Shape AppleCrate(ThemePalette palette)
    {
        var dice = new Dice(6);
        var apples = Shapes.Ball(0.068f, 1).Painted(palette.Fruit)
            .Scattered(Scatter.Over(new(-0.26f, -0.19f, 0.52f, 0.38f), 0.13f, dice), dice, 0.1f);
        // The dark box fills the crate to 0.27, so that no floor shows between the apples. They
        // are lifted to 0.31, which with a radius of 0.068 sinks their undersides into it.
        return Shape.Join(Crate(palette), Shapes.Box(0.55f, 0.27f, 0.39f, 0).Painted(palette.Fruit.Shaded(0.45f)),
            apples.At(0, 0.31f, 0));
    }

    /// <summary>A tied sack of grain, 0.7 m high.</summary>
    public static Shape Sack(ThemePalette palette, int seed = 0) => Shape.Join(
            Shapes.Lathe(9, new(0.17f, 0), new(0.26f, 0.1f), new(0.27f, 0.3f), new(0.2f, 0.48f), new(0.06f, 0.58f),
                new(0.13f, 0.7f), new(0, 0.65f))
                .Painted(palette.Canvas).Mottled(0.08f, 0.15f, seed),
            Shapes.Ring(0.07f, 0.035f, 7, 3).At(0, 0.58f, 0).Painted(palette.DarkWood))
        .Warped(point =>
            new(point.X + 0.03f * Noise.At(point * 5, seed) + point.Y * point.Y * 0.12f, point.Y, point.Z * 0.82f)).Grounded();

    /// <summary>A milk churn, 0.7 m high.</summary>
    public static Shape Churn(ThemePalette palette) => Shape.Join(
        Shapes.Lathe(10, new(0.18f, 0), new(0.18f, 0.42f), new(0.1f, 0.55f), new(0.1f, 0.61f), new(0.135f, 0.65f),
            new(0.08f, 0.69f), new(0, 0.7f))
            .Painted(palette.Tin),
        Shapes.Lathe(10, new(0.185f, 0.28f), new(0.185f, 0.36f)).Painted(palette.Accent),
        Shapes.Ring(0.05f, 0.018f, 6, 3).Turned(0, 90).At(0.17f, 0.51f, 0).MirroredX().Painted(palette.Iron)).Grounded();

    /// <summary>A wooden trough along x, 0.65 m deep and 0.6 m high, with nothing in it.</summary>
    public static Shape Trough(ThemePalette palette, float length = 1.8f)
    {
        var (dice, half) = (new Dice(8), length / 2);
        // Each row lies 0.15 higher and 0.045 further out than the last, so the side leans
        // outwards. The normal (0, -0.3, 1) is square to that slope: 0.15 × -0.3 + 0.045 = 0.
        // Change the two together.
        var side = Shape.Many(3, row => Shapes
            .Plank(new(-half, 0.2f + row * 0.15f, 0.2f + row * 0.045f),
                new(half, 0.2f + row * 0.15f, 0.2f + row * 0.045f), 0.15f, 0.045f,
                new(0, -0.3f, 1))
            .Painted(palette.Wood).Varied(dice));
        // The end board's outline, with a notch between two feet, a waist at 0.16 and a top wider
        // than the planks, whose ends therefore stop against it.
        Vector2[] end = [new(-0.3f, 0), new(-0.12f, 0), new(0, 0.08f), new(0.12f, 0), new(0.3f, 0), new(0.25f, 0.16f),
            new(0.37f, 0.6f), new(-0.37f, 0.6f), new(-0.25f, 0.16f)];
        return Shape.Join(
            side.MirroredZ(),
            Shapes.Box(length, 0.04f, 0.38f, 0).At(0, 0.13f, 0).Painted(palette.DarkWood),
            Shapes.Extrude(end, 0.07f, 0.012f).Turned(90).At(half - 0.06f, 0, 0).MirroredX().Painted(palette.DarkWood))
                .Grounded(0.4f);
    }

    /// <summary>
    /// The water is 0.15 shorter than the trough, so length must be more than that. At 0.49 high
    /// the planks' middle is about 0.287 out, so a sheet reaching 0.28 ends inside the wood and
    /// leaves no slit.
    /// </summary>
    public static Shape WaterTrough(ThemePalette palette, float length = 1.8f) => Trough(palette, length) + Shapes
        .Sheet(6, 2, (u, v) => new((u - 0.5f) * (length - 0.15f), 0.49f, (v - 0.5f) * 0.56f))
        .Painted(point => palette.Water.At(0.6f + 0.5f * Noise.At(point * 4)));

    public static Shape HayTrough(ThemePalette palette, float length = 1.8f) =>
        Trough(palette, length) + Hay.Heap(palette, new(length / 2 - 0.08f, 0.26f, 0.28f)).At(0, 0.46f, 0);

    /// <summary>A clay pot of earth, whose soil lies at 0.27 m.</summary>
    public static Shape Pot(ThemePalette palette) => Shape.Join(
        Shapes.Lathe(9, new(0.13f, 0), new(0.19f, 0.24f), new(0.215f, 0.24f), new(0.215f, 0.3f), new(0.18f, 0.3f),
            new(0.18f, 0.27f))
            .Painted(palette.Clay),
        Surface(0.19f, 0.27f, palette.Soil.Dark)).Grounded();

    /// <summary>
    /// Two points at one height, from the rim to the axis, make a flat disc. Callers pass a radius
    /// slightly over the inner wall's, such as 0.19 against the pot's 0.18, so that the edge is
    /// buried in the wall.
    /// </summary>
    private static Shape Surface(float radius, float height, Color color) =>
        Shapes.Lathe(10, new(radius, height), new(0, height)).Painted(color);
}
