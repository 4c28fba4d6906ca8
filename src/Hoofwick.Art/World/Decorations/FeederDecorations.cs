/*
 * Defines four matching sets of stall feeders, a big and a small piece in each. The static
 * properties pair names, spots and finishes with the recipe methods below, which DecorationPiece
 * passes to its Model as delegates. Sets ties each big piece to its small one, and All is
 * flattened from Sets, so a new feeder has to join a set to be listed. Recipes work in metres
 * around the origin and must fit DecorationPiece.RoomOf: 1.1 by 1.1 by 0.7 for a big feeder, 0.6
 * by 0.8 by 0.6 for a small one.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The feeders of a stall, in sets: a big one for the back corner and the small one that goes with it by the partition.
/// </summary>
public static class FeederDecorations
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static DecorationPiece CarvedManger { get; } = new("Carved manger", DecorationSpot.BigFeeder, Carved, Finishes.Leafy);
    public static DecorationPiece CarvedTub { get; } = new("Carved tub", DecorationSpot.SmallFeeder, CarvedSmall);
    public static DecorationPiece MeadowTrough { get; } = new("Meadow trough", DecorationSpot.BigFeeder, Meadow, Finishes.Leafy);
    public static DecorationPiece MeadowPail { get; } = new("Meadow pail", DecorationSpot.SmallFeeder, MeadowSmall, Finishes.Leafy);
    public static DecorationPiece StoneTrough { get; } = new("Stone trough", DecorationSpot.BigFeeder, Stone, Finishes.Leafy);
    public static DecorationPiece StoneBowl { get; } = new("Stone bowl", DecorationSpot.SmallFeeder, StoneSmall);
    public static DecorationPiece WickerHamper { get; } = new("Wicker hamper", DecorationSpot.BigFeeder, Wicker, Finishes.Leafy);
    public static DecorationPiece WickerBasket { get; } = new("Wicker basket", DecorationSpot.SmallFeeder, WickerSmall);

    /// <summary>Each big feeder with its own small one.</summary>
    public static IReadOnlyList<(DecorationPiece Big, DecorationPiece Small)> Sets { get; } =
        [(CarvedManger, CarvedTub), (MeadowTrough, MeadowPail), (StoneTrough, StoneBowl), (WickerHamper, WickerBasket)];

    /// <summary>
    /// Must stay below Sets, and Sets below the pieces: static initialisers run in the order they
    /// are written, and Sets would still be null here. The result alternates big and small.
    /// </summary>
    public static IReadOnlyList<DecorationPiece> All { get; } = [.. Sets.SelectMany(set => (DecorationPiece[])[set.Big, set.Small])];

    /// <summary>
    /// The brass knobs reach 0.5 + 0.045 = 0.545 along x and 0.345 along z, 5 mm inside the room,
    /// so the legs can't move further out. The boards' outer faces are at z = 0.325, and the hearts
    /// at 0.33 stand slightly proud of them.
    /// </summary>
    private static Shape Carved()
    {
        var side = Shapes.Box(1.02f, 0.36f, 0.05f).Painted(Palette.Wood).Mottled();
        var hearts = Carvings.Heart(0.12f, 0.02f, Palette.Barn).At(0, 0.6f, 0.33f).Row(3, Vector3.Right * 0.3f);
        return Shape.Join(
            side.At(0, 0.4f, 0.3f).MirroredZ(),
            Shapes.Box(0.05f, 0.36f, 0.6f).At(0.49f, 0.4f, 0).MirroredX().Painted(Palette.Wood),
            Shapes.Box(0.98f, 0.04f, 0.56f, 0).At(0, 0.42f, 0).Painted(Palette.DarkWood),
            Shapes.Box(0.07f, 0.8f, 0.07f).At(0.5f, 0, 0.3f).MirroredX().MirroredZ().Painted(Palette.DarkWood),
            Shapes.Ball(0.045f).At(0.5f, 0.83f, 0.3f).MirroredX().MirroredZ().Painted(Palette.Brass),
            hearts + hearts.Scaled(1, 1, -1),
            Hay.Heap(Palette, new(0.32f, 0.18f, 0.11f)).At(0, 0.45f, 0)).Grounded();
    }

    /// <summary>
    /// The first profile runs up the outside, over the rim and down the inside to the centre, which
    /// gives the tub a wall with thickness. At the heart's height of 0.17 the outer radius is about
    /// 0.221, so 0.235 keeps the heart clear of the wood.
    /// </summary>
    private static Shape CarvedSmall() => Shape.Join(
        Shapes.Lathe(10, new(0.2f, 0), new(0.24f, 0.32f), new(0.22f, 0.32f), new(0.19f, 0.06f), new(0, 0.06f)).Painted(Palette.Wood).Mottled(),
        Shapes.Lathe(10, new(0.245f, 0.05f), new(0.25f, 0.1f)).Painted(Palette.DarkWood),
        Shapes.Lathe(10, new(0.25f, 0.24f), new(0.252f, 0.28f)).Painted(Palette.DarkWood),
        Shapes.Lathe(10, new(0.2f, 0.25f), new(0, 0.25f)).Painted(Palette.Water.Middle),
        Carvings.Heart(0.1f, 0.02f, Palette.Barn).At(0, 0.17f, 0.235f)).Grounded();

    private static Shape Meadow()
    {
        // The with expression recolours a copy of the palette for the trough, and the shared one
        // keeps its wood colours for the other feeders.
        var trough = Vessels.Trough(Palette with { Wood = Palette.Accent, DarkWood = Palette.Accent.Shaded(0.7f) }, 0.96f).Scaled(1, 0.85f, 0.72f);
        // The four daisies stand at x = -0.33, -0.11, 0.11 and 0.33, symmetrical about the middle,
        // alternating in colour and size.
        var painted = Shape.Many(4, i => Daisy(Palette.Flowers[i % 2 == 0 ? 0 : 1]).Scaled(i % 2 == 0 ? 1 : 0.8f)
            .At(-0.33f + i * 0.22f, 0.36f, 0.245f));
        return Shape.Join(trough, painted, painted.Scaled(1, 1, -1),
            Hay.Heap(Palette, new(0.3f, 0.16f, 0.1f)).At(0, 0.4f, 0)).Grounded();
    }

    private static Shape MeadowSmall()
    {
        // Each daisy is tilted, moved out to the pail's side and then turned about the pail's
        // axis, from -50 to 50 degrees. Turning before moving would spin it on the spot. Odd ones
        // sit higher and 0.01 further out, as the pail widens upwards.
        var daisy = Daisy(Palette.Trim);
        return Shape.Join(
            Vessels.Bucket(Palette, Palette.Accent).Scaled(1.4f),
            Shape.Many(5, i => daisy.Scaled(i % 2 == 0 ? 1 : 0.7f).Turned(0, -8).At(0, 0.13f + i % 2 * 0.12f, 0.215f + i % 2 * 0.01f)
                .Turned(-50 + i * 25)),
            Shapes.Lathe(10, new(0.236f, 0.39f), new(0.24f, 0.42f)).Painted(Palette.Trim)).Grounded();
    }

    /// <summary>A painted flower in x and y, facing +z.</summary>
    private static Shape Daisy(Color petals) => Shape.Join(
        Keepsakes.Cutout(Outlines.Star(0.05f, 0.025f, 6), 0, petals),
        Keepsakes.Cutout(Outlines.Circle(0.018f, 8), 0.002f, Palette.Pollen));

    private static Shape Stone()
    {
        // Subdividing comes first because the noise moves existing vertices along their normals,
        // and plain boxes have too few for a rough surface. The colour is then picked from noise
        // at the moved points.
        var block = (Shapes.Box(1, 0.44f, 0.56f, 0.08f).At(0, 0.04f, 0) + Shapes.Box(0.9f, 0.05f, 0.5f, 0.02f)).Subdivided(0.12f)
            .Edited((ref vertex) => vertex.Position += vertex.Normal * 0.02f * Noise.At(vertex.Position * 5, 4))
            .Painted(point => Palette.Stone.At(0.35f + 0.5f * Noise.At(point * 3, 2))).At(0, 0.012f, 0);
        return Shape.Join(block,
            Shapes.Box(0.84f, 0.02f, 0.4f, 0).At(0, 0.46f, 0).Painted(Palette.Stone.Dark),
            Carvings.Heart(0.14f, 0.02f, Palette.Stone.Light).At(0, 0.25f, 0.285f),
            Shapes.Extrude(Outlines.Star(0.06f, 0.028f), 0.02f).At(0.32f, 0.25f, 0.285f).MirroredX().Painted(Palette.Stone.Light),
            Hay.Heap(Palette, new(0.3f, 0.12f, 0.11f)).At(0, 0.47f, 0),
            Outdoors.Toadstool(Palette).Scaled(0.6f).At(0.4f, 0.5f, 0.19f)).Grounded();
    }

    /// <summary>
    /// The inner wall is about 0.208 from the axis at the water's height of 0.19, so the water's
    /// radius of 0.21 reaches into the stone and leaves no gap round the edge.
    /// </summary>
    private static Shape StoneSmall() => Shape.Join(
        Shapes.Lathe(10, new(0.2f, 0), new(0.27f, 0.14f), new(0.27f, 0.22f), new(0.22f, 0.22f), new(0.18f, 0.12f), new(0, 0.12f))
            .Painted(point => Palette.Stone.At(0.4f + 0.4f * Noise.At(point * 5, 7))),
        Shapes.Lathe(10, new(0.21f, 0.19f), new(0, 0.19f)).Painted(Palette.Water.Middle).Glowing(0.1f)).Grounded();

    /// <summary>
    /// Stacks rings 0.05 apart, with odd rows 0.012 wider and in another shade to look woven. The
    /// cast drops a part row: 0.5 gives 10 rows, 0.32 gives 6, and a height below 0.05 gives none.
    /// </summary>
    private static Shape Weave(float radius, float height, int sides)
    {
        var rows = (int)(height / 0.05f);
        return Shape.Many(rows, row => Shapes.Ring(radius + 0.012f * (row % 2), 0.028f, sides, 3).At(0, 0.03f + row * 0.05f, 0)
            .Painted(Palette.Straw.At(row % 2 == 0 ? 0.2f : 0.5f)));
    }

    /// <summary>
    /// The round basket is stretched by 1.6 along x. The rim then reaches at most (0.3 + 0.04) ×
    /// 1.6 = 0.544, just within the room's 0.55, so there is no space for a wider one. The hay and
    /// the handles are placed in unstretched metres.
    /// </summary>
    private static Shape Wicker() => Shape.Join(
        Weave(0.3f, 0.5f, 12).Scaled(1.6f, 1, 1),
        Shapes.Lathe(12, new(0.29f, 0.02f), new(0, 0.02f)).Scaled(1.6f, 1, 1).Painted(Palette.Straw.Dark),
        Shapes.Ring(0.3f, 0.04f, 12, 4).At(0, 0.54f, 0).Scaled(1.6f, 1, 1).Painted(Palette.Straw.Dark),
        Hay.Heap(Palette, new(0.3f, 0.16f, 0.12f)).At(0, 0.5f, 0),
        Shapes.Ring(0.06f, 0.02f, 8, 3).Turned(0, 0, 90).At(0.47f, 0.48f, 0).MirroredX().Painted(Palette.Straw.Dark)).Grounded();

    /// <summary>
    /// The negative drop bends the hanging curve upwards into a handle. The carrots fan out from 70
    /// to 10 degrees of tilt, and alternate between z = 0 and 0.05 so that neighbours don't lie in
    /// one plane.
    /// </summary>
    private static Shape WickerSmall() => Shape.Join(
        Weave(0.2f, 0.3f, 10),
        Shapes.Lathe(10, new(0.19f, 0.02f), new(0, 0.02f)).Painted(Palette.Straw.Dark),
        Shapes.Tube(Curves.Hanging(new(-0.2f, 0.33f, 0), new(0.2f, 0.33f, 0), -0.25f, 8), 0.018f, 0.018f, 4).Painted(Palette.Straw.Dark),
        Shape.Many(4, i => Shapes.Cone(0.035f, 0.005f, 0.2f, 6).Turned(0, 70 - i * 20).Painted(Palette.Clay.Shaded(1.15f))
            .At(-0.1f + i * 0.065f, 0.3f, i % 2 * 0.05f))).Grounded();
}
