/*
 * Defines four pieces for the Extra spot of a stall. A static property pairs a name and a finish
 * with a recipe method, which DecorationPiece hands to its Model as a delegate. The recipes join
 * simple solids around the origin, in metres, and have to stay within 0.45 of it along x and z and
 * below 1.4 in height, the room that DecorationPiece.RoomOf gives. None has a fluttering part, so
 * Build returns a single object.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What can stand in a stall's other back corner, in a room of 0.9 m by 0.9 m.</summary>
public static class ExtraDecorations
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static DecorationPiece JollyBall { get; } = new("Jolly ball", DecorationSpot.Extra, Ball, Finishes.Leafy);
    public static DecorationPiece TreatBarrel { get; } = new("Treat barrel", DecorationSpot.Extra, Treats);
    public static DecorationPiece FlowerTub { get; } = new("Flower tub", DecorationSpot.Extra, Tub, Finishes.Leafy);
    public static DecorationPiece PlushPony { get; } = new("Plush pony", DecorationSpot.Extra, Plush, Finishes.Leafy);

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the four
    /// pieces or it would collect nulls.
    /// </summary>
    public static IReadOnlyList<DecorationPiece> All { get; } = [JollyBall, TreatBarrel, FlowerTub, PlushPony];

    /// <summary>
    /// The ball is lifted by its radius to rest on the ground. At the heart's height of 0.3 its
    /// surface is about 0.232 out, so the heart at 0.235 lies just on it.
    /// </summary>
    private static Shape Ball() => Shape.Join(
        Shapes.Ball(0.24f, 3).Painted(point => MathF.Abs(point.Y - 0.24f) < 0.05f ? Palette.Trim : Palette.Barn).At(0, 0.24f, 0),
        Shapes.Ring(0.09f, 0.035f, 10, 5).Turned(0, 0, 90).At(0, 0.55f, 0).Painted(Palette.Pollen),
        Carvings.Heart(0.1f, 0.01f, Palette.Trim).At(0, 0.3f, 0.235f),
        Hay.Litter(Palette, 0.28f, 3)).Grounded();

    private static Shape Treats()
    {
        // The fixed seed makes the barrel look the same each time. The apples draw from these dice
        // before the carrots do, so another draw for the apples also shifts the carrots.
        var dice = new Dice(61);
        var carrot = Shapes.Cone(0.028f, 0.004f, 0.18f, 6).Painted(Palette.Clay.Shaded(1.2f))
            + Shapes.Cone(0.012f, 0.03f, 0.05f, 4).At(0, -0.05f, 0).Painted(Palette.Leaves.Light);
        var apples = Shapes.Ball(0.045f, 1).Painted(Palette.Fruit)
            .Scattered(Scatter.InDisc(0.17f, 7, dice), dice, 0.15f).At(0, 0.5f, 0);
        // A carrot is modelled tip up with its leaves below the origin, so 180 - 25 turns it over
        // and leaves it leaning by 25 degrees. Its tip ends near 0.62 - 0.18 × cos 25°, about
        // 0.457, hidden under the straw at 0.48.
        return Shape.Join(
            Vessels.Barrel(Palette).Scaled(0.68f, 0.6f, 0.68f),
            Shapes.Lathe(12, new(0.2f, 0.48f), new(0, 0.48f)).Painted(Palette.Straw.Middle),
            apples,
            Shape.Many(5, i => carrot.Turned(0, 180 - 25, 0).Turned(i * 72 + dice.Spread(20)).At(Outlines.Direction(i * 72).X * 0.08f, 0.62f,
                Outlines.Direction(i * 72).Y * 0.08f)),
            Carvings.Heart(0.12f, 0.015f, Palette.Barn).At(0, 0.28f, 0.24f),
            Shapes.Ball(0.045f, 1).Painted(Palette.Fruit).At(0.3f, 0.045f, 0.2f).Row(2, new(0.08f, 0, 0.06f))).Grounded();
    }

    /// <summary>
    /// The barrel is cut before it is scaled, so the rim ends at about 0.45 × 0.9 = 0.405. The soil
    /// lies just below that at 0.38, and the plants start at 0.36 to hide their feet in it.
    /// </summary>
    private static Shape Tub() => Shape.Join(
        Vessels.Barrel(Palette).Where(point => point.Y < 0.45f).Scaled(0.95f, 0.9f, 0.95f),
        Shapes.Lathe(12, new(0.3f, 0.38f), new(0, 0.38f)).Painted(Palette.Soil.Dark),
        Shrubs.FloweringBush(Palette, Palette.Flowers[2], 0.45f, 31).At(-0.08f, 0.36f, 0),
        Shrubs.FloweringBush(Palette, Palette.Flowers[1], 0.35f, 32).At(0.14f, 0.36f, 0.08f),
        Shrubs.Spires(Palette, Palette.Flowers[4], 33).Scaled(0.7f).At(0.05f, 0.36f, -0.12f)).Grounded();

    private static Shape Plush()
    {
        // Flowers[4] needs a palette with at least five flower colours.
        var (coat, mane) = (Palette.Blossom.Light, Palette.Flowers[4]);
        var pony = Shape.Join(
            Shapes.Ball(new Vector3(0.12f, 0.11f, 0.17f)).At(0, 0.2f, 0).Painted(coat),
            Shapes.Ball(new Vector3(0.08f, 0.09f, 0.1f)).At(0, 0.36f, 0.13f).Painted(coat),
            Shapes.Ball(new Vector3(0.055f, 0.05f, 0.06f)).At(0, 0.33f, 0.22f).Painted(coat.Shaded(0.93f)),
            Shapes.Cone(0.03f, 0, 0.07f, 5).At(0.04f, 0.43f, 0.12f).MirroredX().Painted(coat),
            Shapes.Ball(0.016f, 1).At(0.05f, 0.38f, 0.2f).MirroredX().Painted(Palette.Iron),
            Shapes.Ball(0.05f, 1).At(0.08f, 0.08f, 0.1f).MirroredX().MirroredZ().Painted(coat.Shaded(0.95f)),
            Shape.Many(4, i => Shapes.Ball(0.035f, 1).At(0, 0.44f - i * 0.04f, 0.09f - i * 0.035f)).Painted(mane),
            Shapes.Tube([new(0, 0.22f, -0.16f), new(0, 0.17f, -0.24f), new(0, 0.08f, -0.25f)], 0.04f, 0.02f, 6).Painted(mane),
            Carvings.Heart(0.07f, 0.01f, Palette.Barn).Turned(90).At(0.12f, 0.22f, 0));
        // The pony is posed about its own origin, so it must be turned before it is moved. The
        // 0.36 seats it on the bale and has to follow the bale's height scale.
        return Shape.Join(
            Hay.Bale(Palette, 7).Scaled(0.66f, 0.8f, 0.9f),
            pony.Turned(-25).At(-0.05f, 0.36f, 0),
            Shrubs.FlowerPot(Palette, Palette.Flowers[1], 4).Scaled(0.7f).At(0.24f, 0, 0.24f)).Grounded();
    }
}
