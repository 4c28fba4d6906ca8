/*
 * Builds the pieces for the hall spot and lists them in All. Each piece holds a name, the spot and
 * a method that sets out its parts round the origin on a floor at y = 0, then joins them into one
 * shape. Parts are turned and scaled about the origin before they are moved, so the order of those
 * calls decides where they end up. HobbyHorse is the one helper here, and Hobbies calls it three
 * times with different colours.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What can stand in the stable's hall beside the doors, in a room of 1.5 m by 1.5 m.</summary>
public static class HallDecorations
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static DecorationPiece RockingHorse { get; } = new("Rocking horse", DecorationSpot.Hall, Rocker);
    public static DecorationPiece FlowerBarrow { get; } = new("Flower barrow", DecorationSpot.Hall, Barrow, Finishes.Leafy);
    public static DecorationPiece ShowSaddle { get; } = new("Show saddle", DecorationSpot.Hall, Saddle);
    public static DecorationPiece HobbyHorses { get; } = new("Hobby horses", DecorationSpot.Hall, Hobbies, Finishes.Leafy);

    /// <summary>
    /// Reads the four properties above, so it has to come after them: static initialisers run in
    /// the order they are written.
    /// </summary>
    public static IReadOnlyList<DecorationPiece> All { get; } = [RockingHorse, FlowerBarrow, ShowSaddle, HobbyHorses];

    /// <summary>
    /// The horse is turned before it is lifted by 0.012, which sets it on top of the rug and not in
    /// it.
    /// </summary>
    private static Shape Rocker() => Shape.Join(
        Keepsakes.Rug(Palette).Scaled(0.38f, 1, 0.55f),
        Carvings.RockingHorse(Palette, Palette.Trim, Palette.Barn).Turned(-30).At(0, 0.012f, 0)).Grounded();

    private static Shape Barrow()
    {
        // Four sides make a square, which the turn of 45 degrees sets square to the axes before
        // the scaling makes it oblong; scaled first, it would become a skewed diamond. The profile
        // climbs the outside to 0.62, crosses the rim and comes down inside to a floor at 0.36.
        var tray = Shapes.Lathe(4, new(0.42f, 0.3f), new(0.6f, 0.62f), new(0.55f, 0.62f), new(0.38f, 0.36f), new(0, 0.36f))
            .Turned(45).Scaled(0.75f, 1, 1.1f).Faceted();
        // Steps of 72 degrees spread five bushes round an oval of 0.2 by 0.3. The colour index
        // runs 1, 3, 5, 1, 3.
        var flowers = Shape.Many(5, i => Shrubs.FloweringBush(Palette, Palette.Flowers[(i * 2 + 1) % 6], 0.34f, 20 + i)
            .At(Outlines.Direction(72 * i).X * 0.2f, 0.5f, Outlines.Direction(72 * i).Y * 0.3f));
        // The soil repeats the tray's turn and scale so that it fits: its edge of 0.55 at height
        // 0.56 ends inside the tray's wall. The closing turn and shrink act on the whole, so
        // measures here are before the 0.85: from wheel to handles 1.52 m becomes 1.29 m.
        return Shape.Join(
            tray.Painted(Palette.Accent),
            Shapes.Lathe(4, new(0.55f, 0.56f), new(0, 0.56f)).Turned(45).Scaled(0.75f, 1, 1.1f).Painted(Palette.Soil.Dark),
            flowers,
            Furnishings.Wheel(Palette, 0.2f).Turned(90).At(0, 0.2f, 0.62f),
            Shapes.Rod(new(0.2f, 0.34f, 0.45f), new(0.26f, 0.72f, -0.7f), 0.025f).MirroredX().Painted(Palette.Wood),
            Shapes.Rod(new(0.22f, 0, -0.3f), new(0.22f, 0.36f, -0.3f), 0.025f).MirroredX().Painted(Palette.DarkWood),
            Shrubs.FlowerPot(Palette, Palette.Flowers[2], 3).At(-0.5f, 0, 0.45f)).Turned(25).Scaled(0.85f).Grounded();
    }

    /// <summary>
    /// The middle rosette stands higher and further forward than its neighbours, which keeps the
    /// three from cutting into each other.
    /// </summary>
    private static Shape Saddle() => Shape.Join(
        Saddlery.SaddleStand(Palette, Palette.Barn).Turned(90),
        Keepsakes.Rosette(Palette, Palette.Accent).Turned(0, -10).At(0, 0.75f, 0.33f),
        Keepsakes.Rosette(Palette, Palette.Pollen).Turned(0, -10).At(0.22f, 0.7f, 0.3f),
        Keepsakes.Rosette(Palette, Palette.Flowers[4]).Turned(0, -10).At(-0.22f, 0.7f, 0.3f),
        Saddlery.Brush(Palette, Palette.Barn).At(0.5f, 0, 0.3f),
        Saddlery.Boots(Palette).Turned(-20).At(-0.5f, 0, 0.25f)).Grounded();

    private static Shape Hobbies()
    {
        var dice = new Dice(81);
        // Coats and manes are paired by index, and the count of three in Shape.Many below must not
        // exceed either array.
        Color[] coats = [Palette.Trim, Palette.Wood, Palette.DarkWood];
        Color[] manes = [Palette.Barn, Palette.Pollen, Palette.Accent];
        // Each stick is tilted about its foot, then raised to 0.45 and moved 0.09 out from the
        // barrel's axis. The lean grows from -12 to -15 and -18 degrees, and the dice shifts each
        // heading a little, so the three don't look like copies.
        return Shape.Join(
            Vessels.Barrel(Palette).Scaled(0.9f),
            Shape.Many(3, i => HobbyHorse(coats[i], manes[i]).Turned(i * 120 + dice.Spread(15), -12 - i * 3, 0).At(0, 0.45f, 0)
                .At(Outlines.Direction(i * 120).X * 0.09f, 0, Outlines.Direction(i * 120).Y * 0.09f)),
            Vessels.Bucket(Palette, Palette.Accent).At(0.55f, 0, 0.3f),
            Shrubs.FlowerPot(Palette, Palette.Flowers[1], 5).At(-0.5f, 0, 0.4f)).Grounded();
    }

    /// <summary>A horse's head on a stick, 1.4 m long, whose stick starts at the origin.</summary>
    private static Shape HobbyHorse(Color coat, Color mane) => Shape.Join(
        Shapes.Rod(Vector3.Zero, Vector3.Up * 1.1f, 0.02f, 5).Painted(Palette.Wood),
        Shapes.Ball(new Vector3(0.06f, 0.1f, 0.08f)).At(0, 1.15f, 0).Painted(coat),
        Shapes.Ball(new Vector3(0.05f, 0.06f, 0.12f)).Turned(0, 25).At(0, 1.22f, 0.1f).Painted(coat),
        Shapes.Cone(0.025f, 0, 0.07f, 4).At(0.03f, 1.27f, 0.02f).MirroredX().Painted(coat),
        Shape.Many(5, i => Shapes.Cone(0.028f, 0.004f, 0.08f, 4).Turned(0, -50).At(0, 1.06f + i * 0.045f, -0.06f)).Painted(mane),
        Shapes.Ball(0.012f, 1).At(0.045f, 1.24f, 0.1f).MirroredX().Painted(Palette.Iron),
        Shapes.Ring(0.07f, 0.012f, 10, 3).Turned(0, 60).At(0, 1.18f, 0.12f).Painted(mane));
}
