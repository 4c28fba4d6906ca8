/*
 * Builds the ornaments for the meadow, four for the first spot and four for the second, and lists
 * them in All. A piece names the method that joins its shape; the rocking-horse swing names two, a
 * still frame and a seat that sways, which meet only through matching measures. Larger ornaments
 * are made in stages, with parts such as a leg, a wing or a dove built once at the origin and then
 * copied into place. Where a method has a constant Top or Floor, heights are counted from it.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What can stand on the meadow's two decoration spots, each in a room of 3.4 m by 3.4 m.</summary>
public static class PaddockDecorations
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static DecorationPiece FlowerCart { get; } = new("Flower cart", DecorationSpot.FirstPaddock, Cart, Finishes.Leafy);
    public static DecorationPiece WishingWell { get; } = new("Wishing well", DecorationSpot.FirstPaddock, Well, Finishes.Leafy);
    /// <summary>
    /// The frame and the seat are separate shapes so that the frame stays still. Both are built
    /// round the same origin, and the ropes have to end where the frame has its rings.
    /// </summary>
    public static DecorationPiece RockingHorseSwing { get; } =
        new("Rocking-horse swing", DecorationSpot.FirstPaddock, SwingFrame, Finishes.Leafy, SwingSeat);
    public static DecorationPiece HaySofa { get; } = new("Hay-bale sofa", DecorationSpot.FirstPaddock, Sofa, Finishes.Leafy);

    public static DecorationPiece WeatherVane { get; } = new("Weather vane", DecorationSpot.SecondPaddock, Vane, Finishes.Leafy);
    public static DecorationPiece TopiaryHorse { get; } = new("Topiary horse", DecorationSpot.SecondPaddock, Topiary, Finishes.Leafy);
    public static DecorationPiece PonyJump { get; } = new("Pony jump", DecorationSpot.SecondPaddock, Jump, Finishes.Leafy);
    public static DecorationPiece Dovecote { get; } = new("Dovecote", DecorationSpot.SecondPaddock, Dovecot, Finishes.Leafy);

    /// <summary>
    /// Lists the pieces of both spots together, so a reader has to look at each piece's spot to
    /// tell them apart. It must follow the properties it reads.
    /// </summary>
    public static IReadOnlyList<DecorationPiece> All { get; } =
        [FlowerCart, WishingWell, RockingHorseSwing, HaySofa, WeatherVane, TopiaryHorse, PonyJump, Dovecote];

    /// <summary>A market cart heaped with pots of flowers, its shafts resting on a crate.</summary>
    private static Shape Cart()
    {
        var dice = new Dice(21);
        // The two rows of side boards start at 0.6 and 0.75, just above the floor, whose top is at
        // 0.58. The awning's origin is its upper edge, so it is placed at 0.72 and 1.85, the tops
        // of the poles. The wheel's centre is as high as its radius, 0.42, so it touches the
        // ground.
        var body = Shape.Join(
            Shapes.Box(1.5f, 0.06f, 1, 0.01f).At(0, 0.52f, 0).Painted(Palette.DarkWood),
            Shape.Many(2, row => (Shapes.Box(1.5f, 0.12f, 0.04f).At(0, 0, 0.5f).MirroredZ()
                + Shapes.Box(0.04f, 0.12f, 1).At(0.75f, 0, 0).MirroredX()).At(0, 0.6f + row * 0.15f, 0)).Painted(Palette.Accent).Varied(dice),
            Shapes.Rod(new(-0.75f, 0.58f, 0.35f), new(-1.55f, 0.62f, 0.42f), 0.03f).MirroredZ().Painted(Palette.Wood),
            Shapes.Box(0.05f, 0.55f, 0.05f).At(0.7f, 0, 0.45f).MirroredZ().Painted(Palette.DarkWood),
            Shapes.Rod(new(0.72f, 0.55f, 0.47f), new(0.72f, 1.85f, 0.47f), 0.025f).MirroredZ().Painted(Palette.Trim),
            Awning().At(0.72f, 1.85f, 0),
            Furnishings.Wheel(Palette, 0.42f).At(0, 0.42f, 0.56f).MirroredZ(),
            Vessels.Crate(Palette).Turned(90).At(-1.45f, 0, 0.02f));
        // The pot at x = -1.45 shares the crate's place, and the last one stands on the ground
        // beside the cart.
        var pots = Shape.Join(
            Shrubs.FlowerPot(Palette, Palette.Flowers[2], 1).At(-0.45f, 0.82f, -0.22f),
            Shrubs.FlowerPot(Palette, Palette.Flowers[1], 2).At(0.05f, 0.82f, 0.2f),
            Shrubs.FlowerPot(Palette, Palette.Flowers[4], 3).At(0.45f, 0.82f, -0.2f),
            Shrubs.FlowerPot(Palette, Palette.Flowers[0], 4).Scaled(0.8f).At(-0.1f, 0.82f, -0.28f),
            Shrubs.FlowerPot(Palette, Palette.Flowers[5], 5).At(-1.45f, 0.33f, 0.02f),
            Shrubs.FlowerPot(Palette, Palette.Flowers[3], 6).At(0.6f, 0, 0.9f));
        // Turned only once joined, so the places above are along the cart's own axes.
        return (body + pots).Turned(-20).Grounded();
    }

    /// <summary>A striped canopy over the back of the cart, across z.</summary>
    private static Shape Awning()
    {
        // The numbers 0.15 and 0.075 below are the width and half width of one stripe, 1.2 / 8,
        // and have to change along with this count.
        const int Stripes = 8;
        // Two columns for each stripe put the stripes' borders on edges of the mesh. Across v the
        // canvas runs out to x = -0.7 and falls by 0.22, with a sag of up to 0.04: halfway it is
        // at -0.15.
        var canvas = Shapes.Sheet(Stripes * 2, 3, (u, v) => new(-0.7f * v, -0.22f * v - 0.04f * MathF.Sin(v * MathF.PI), (u - 0.5f) * 1.2f))
            .DoubleSided();
        // One point hangs under each stripe, at its middle: i = 0 gives z = -0.525, between -0.6
        // and -0.45. The height of -0.22 is where the canvas ends at v = 1.
        var valance = Shape.Many(Stripes, i => Shapes.Flat([new(-0.075f, 0), new(0, -0.09f), new(0.075f, 0)]).DoubleSided()
            .Turned(90).At(-0.7f, -0.22f, (i + 0.5f) / Stripes * 1.2f - 0.6f));
        // The stripe's number comes from z, counted from the edge at -0.6: z = -0.525 gives 0 and
        // the barn colour, -0.375 gives 1 and the trim. Canvas and points are coloured together so
        // that they match, and the rod is added afterwards to stay plain.
        return (canvas + valance).Painted(point => (int)((point.Z + 0.6f) / 0.15f) % 2 == 0 ? Palette.Barn : Palette.Trim)
            + Shapes.Rod(new(0, 0, -0.6f), new(0, 0, 0.6f), 0.025f, 5).Painted(Palette.Trim);
    }

    /// <summary>
    /// The two stones step away from the well towards -z, on either side of x = 0, each with a Dice
    /// of its own so that one can change without the other.
    /// </summary>
    private static Shape Well() => Shape.Join(
        Outdoors.Well(Palette),
        Carvings.FlowerRing(Palette, 0.95f, 1.4f, 30),
        Outdoors.Flagstone(Palette, 0.24f, new Dice(3)).At(0.2f, 0, -1.0f),
        Outdoors.Flagstone(Palette, 0.22f, new Dice(4)).At(-0.2f, 0, -1.38f));

    private static Shape SwingFrame()
    {
        const float Top = 2.45f;
        // Two rods from z = -0.55 and 0.55 meet at the beam as an A, which is then mirrored to the
        // other end.
        var leg = Shapes.Rod(new(1.3f, 0.03f, -0.55f), new(1.25f, Top, 0), 0.06f, 6) + Shapes.Rod(new(1.3f, 0.03f, 0.55f), new(1.25f, Top, 0), 0.06f, 6);
        // The rings at x = 0.22 and height 2.39 take the ropes of SwingSeat, which stop at 2.38;
        // move them together.
        return Shape.Join(
            leg.MirroredX().Painted(Palette.Wood).Mottled(),
            Shapes.Rod(new(-1.4f, Top, 0), new(1.4f, Top, 0), 0.07f, 7).Painted(Palette.DarkWood),
            Shapes.Ball(0.1f).At(1.43f, Top, 0).MirroredX().Painted(Palette.Barn),
            Shapes.Ring(0.04f, 0.015f, 6, 3).Turned(0, 0, 90).At(0.22f, Top - 0.06f, 0).MirroredX().Painted(Palette.Iron),
            Shrubs.FloweringBush(Palette, Palette.Flowers[2], 0.45f, 8).At(1.3f, 0, -0.55f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[1], 0.4f, 9).At(-1.3f, 0, 0.55f),
            Hay.Litter(Palette, 0.5f)).Grounded();
    }

    /// <summary>A rocking horse without rockers, on a board, that hangs from the frame's beam and sways.</summary>
    private static Shape SwingSeat()
    {
        // Height of the ropes' upper ends, 0.07 below the middle of the frame's beam, which is the
        // beam's radius.
        const float Top = 2.38f;
        // Drops the parts whose centre is at 0.4 or lower, rockers included. The test comes before
        // the lift of 0.02, so the cut ends up at 0.42, where the board covers it.
        var horse = Carvings.RockingHorse(Palette, Palette.Trim, Palette.Barn).Where(centre => centre.Y > 0.4f).Turned(90).At(0, 0.02f, 0);
        // Sway falls off in a straight line with height: about 0.08 at the board and 0 at Top, so
        // the ropes stay fixed to the beam. One rule for the joined shape keeps horse, board and
        // ropes together.
        return Shape.Join(
            horse,
            Shapes.Box(0.9f, 0.05f, 0.34f).At(0, 0.42f, 0).Painted(Palette.Accent),
            Shapes.Rod(new(0.22f, 0.45f, 0.12f), new(0.22f, Top, 0), 0.014f, 3).MirroredX().Painted(Palette.Canvas),
            Shapes.Rod(new(0.22f, 0.45f, -0.12f), new(0.22f, Top, 0), 0.014f, 3).MirroredX().Painted(Palette.Canvas))
            .Swaying(point => 0.1f * (1 - point.Y / Top));
    }

    /// <summary>
    /// The seat is 0.45 high, which is where the back bales and the flat cushion rest. The arms are
    /// turned before they are scaled, so 0.8 narrows them along x and 1.3 makes them taller. The
    /// two cushions tipped by -70 and -75 degrees lean against the back.
    /// </summary>
    private static Shape Sofa() => Shape.Join(
        Hay.Bale(Palette, 2).At(-0.5f, 0, 0.12f), Hay.Bale(Palette, 3).At(0.5f, 0, 0.12f),
        Hay.Bale(Palette, 4).Scaled(1, 1, 0.62f).At(-0.5f, 0.45f, -0.3f), Hay.Bale(Palette, 5).Scaled(1, 1, 0.62f).At(0.5f, 0.45f, -0.3f),
        Hay.Bale(Palette, 6).Turned(90).Scaled(0.8f, 1.3f, 0.9f).At(1.24f, 0, 0).MirroredX(),
        Carvings.Cushion(0.5f, 0.14f, 0.36f, Palette.Barn).Turned(0, -70).At(-0.45f, 0.66f, -0.08f),
        Carvings.Cushion(0.5f, 0.14f, 0.36f, Palette.Accent).Turned(0, -75).At(0.45f, 0.66f, -0.06f),
        Carvings.Heart(0.16f, 0.05f, Palette.Trim).At(0.45f, 0.86f, 0.04f),
        Carvings.Cushion(0.6f, 0.06f, 0.42f, Palette.Flowers[4]).Turned(8).At(0.15f, 0.45f, 0.18f),
        Vessels.AppleCrate(Palette).Turned(12).At(0.9f, 0, 1.05f),
        Vessels.Churn(Palette).At(-0.95f, 0, 1.0f),
        Hay.Litter(Palette, 1.1f)).Grounded();

    private static Shape Vane()
    {
        const float Top = 2.6f;
        // One closed outline that points to +x: the shaft is 0.04 thick, the head runs from 0.32
        // to 0.5 and the tail spreads behind -0.5.
        var arrow = Shapes.Extrude([new(-0.5f, -0.02f), new(0.32f, -0.02f), new(0.32f, -0.07f), new(0.5f, 0), new(0.32f, 0.07f),
            new(0.32f, 0.02f), new(-0.5f, 0.02f), new(-0.58f, 0.1f), new(-0.62f, 0), new(-0.58f, -0.1f)], 0.02f);
        // Four balls a quarter turn apart, each with a rod from the post's axis at 2.15. The brass
        // collar, from 2.1 to 2.2, covers the place where the rods meet.
        var letters = Shape.Many(4, i => Shapes.Ball(0.05f, 1).At(Outlines.Direction(90 * i).X * 0.42f, Top - 0.45f, Outlines.Direction(90 * i).Y * 0.42f)
            + Shapes.Rod(Vector3.Up * (Top - 0.45f), new(Outlines.Direction(90 * i).X * 0.42f, Top - 0.45f, Outlines.Direction(90 * i).Y * 0.42f), 0.012f, 3));
        return Shape.Join(
            Shapes.Lathe(8, new(0.09f, 0), new(0.06f, 0.3f), new(0.045f, Top), new(0, Top + 0.02f)).Painted(Palette.DarkWood).Mottled(),
            Shapes.Lathe(8, new(0.07f, Top - 0.5f), new(0.07f, Top - 0.4f)).Painted(Palette.Brass),
            letters.Painted(Palette.Iron),
            Carvings.Horse(0.5f, 0.025f, Palette.Brass, 0.006f).At(0, Top + 0.3f, 0).Glowing(0.15f),
            arrow.At(0, Top + 0.04f, 0).Painted(Palette.Iron),
            Shapes.Ball(0.06f).At(0, Top + 0.05f, 0).Painted(Palette.Brass),
            Shapes.Lathe(10, new(0.5f, 0), new(0.45f, 0.18f), new(0, 0.2f)).Painted(Palette.Soil.Dark),
            Carvings.FlowerRing(Palette, 0.25f, 0.62f, 40)).Grounded();
    }

    /// <summary>A box hedge clipped into a horse, side on to +z, in a long stone planter.</summary>
    private static Shape Topiary()
    {
        var dice = new Dice(33);
        var leg = Shapes.Tube([new(0.32f, 0.75f, 0.12f), new(0.36f, 0.4f, 0.13f), new(0.34f, 0.25f, 0.13f)], 0.09f, 0.07f, 7);
        // Built without colours, as Shrubs.Clipped is given the leaf colours for the whole. One
        // leg makes four: mirrored in z for the pair in front, and flipped in x first for the pair
        // behind.
        var hedge = Shape.Join(
            Shapes.Ball(new Vector3(0.5f, 0.26f, 0.24f), 3).At(0, 0.92f, 0),
            Shapes.Tube([new(0.38f, 1.0f, 0), new(0.56f, 1.3f, 0), new(0.64f, 1.5f, 0)], 0.18f, 0.12f, 8),
            Shapes.Ball(new Vector3(0.22f, 0.11f, 0.11f), 2).Turned(0, 0, -35).At(0.78f, 1.5f, 0),
            Shapes.Cone(0.05f, 0, 0.14f, 5).At(0.6f, 1.62f, 0.05f).MirroredZ(),
            leg.MirroredZ(), leg.Scaled(-1, 1, 1).MirroredZ(),
            Shapes.Tube([new(-0.48f, 1.0f, 0), new(-0.62f, 0.85f, 0), new(-0.64f, 0.55f, 0)], 0.1f, 0.05f, 6));
        // The planter's profile goes up the outside, over a rim at 0.28 and down inside to 0.25,
        // where the soil has the same radius of 0.32. Both need the same scale to meet; it makes
        // the planter 2.88 m long and 1.44 m deep.
        return Shape.Join(
            Shrubs.Clipped(hedge, Palette.Leaves, dice).At(0, 0.25f, 0).Swaying(0.005f),
            Shapes.Lathe(20, new(0.3f, 0), new(0.36f, 0.22f), new(0.4f, 0.22f), new(0.4f, 0.28f), new(0.32f, 0.28f), new(0.32f, 0.25f))
                .Scaled(3.6f, 1, 1.8f).Painted(Palette.Stone.Light),
            Shapes.Lathe(20, new(0.32f, 0.25f), new(0, 0.25f)).Scaled(3.6f, 1, 1.8f).Painted(Palette.Soil.Dark),
            Shrubs.FloweringBush(Palette, Palette.Flowers[2], 0.3f, 3).At(-0.95f, 0.25f, 0.2f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[5], 0.3f, 4).At(0.95f, 0.25f, -0.2f),
            Shrubs.FloweringBush(Palette, Palette.Flowers[1], 0.25f, 5).At(0.1f, 0.25f, 0.42f)).Grounded();
    }

    private static Shape Jump()
    {
        var dice = new Dice(44);
        // The iron rests are centred on 0.67 and are 0.34 apart, which matches the poles at 0.5
        // and 0.84. Changing a pole's height means moving them too.
        var wing = Shape.Join(
            Shapes.Box(0.09f, 1.25f, 0.09f).At(0, 0, -0.28f).MirroredZ().Painted(Palette.Trim),
            Shapes.Box(0.05f, 0.07f, 0.56f).Row(4, Vector3.Up * 0.28f).At(0, 0.3f + 0.42f, 0).Painted(Palette.Trim),
            Shapes.Ball(0.07f).At(0, 1.28f, -0.28f).MirroredZ().Painted(Palette.Pollen),
            Shapes.Box(0.08f, 0.06f, 0.08f, 0).Row(2, Vector3.Up * 0.34f).At(0.06f, 0.67f, 0).Painted(Palette.Iron));
        // Six lengths of 0.433 run from -1.3 to about 1.3, with barn and trim colours in turn, so
        // the ends differ in colour.
        var pole = Shape.Many(6, i => Shapes.Rod(new(-1.3f + i * 0.433f, 0, 0), new(-1.3f + (i + 1) * 0.433f, 0, 0), 0.05f, 7)
            .Painted(i % 2 == 0 ? Palette.Barn : Palette.Trim));
        // Bushes at -0.36, -0.12, 0.12 and 0.36 start at 0.2, a little below the box's top of
        // 0.25, which hides their feet.
        var box = Shapes.Box(1, 0.25f, 0.32f).Painted(Palette.Accent) + Shape.Many(4, i =>
            Shrubs.FloweringBush(Palette, Palette.Flowers[(i + 1) % 6], 0.22f, 50 + i).At(-0.36f + i * 0.24f, 0.2f, 0));
        // The boxes, each 1 m wide, leave a gap of 0.2 m in the middle.
        return Shape.Join(
            wing.At(1.4f, 0, 0).MirroredX(), pole.At(0, 0.84f, 0), pole.At(0, 0.5f, 0).Turned(0, 0, 0),
            box.At(-0.6f, 0, -0.45f), box.At(0.6f, 0, -0.45f).Varied(dice),
            Outdoors.Flagstone(Palette, 0.3f, dice).At(0, 0, 0.9f)).Grounded();
    }

    private static Shape Dovecot()
    {
        const float Floor = 1.7f;
        // A hole is first set in front of the axis, then turned round it, then lifted; lifting
        // could come sooner, but turning has to follow the first move. A six-sided wall of radius
        // 0.36 has its faces 0.312 from the axis, so 0.315 puts the hole just before the wall, and
        // the extra 30 degrees aims it at a face instead of a corner.
        var holes = Shape.Many(6, i => Keepsakes.Cutout([.. Outlines.Arc(0.075f, 0, 180, 6), new(-0.075f, -0.06f), new(0.075f, -0.06f)], 0, Palette.Iron)
            .At(0, 0.08f, 0.315f).Turned(60 * i + 30).At(0, Floor + 0.22f, 0));
        // Takes the same turns as the holes. A ledge's top at Floor + 0.225 lies just under the
        // foot of its hole at Floor + 0.24.
        var ledges = Shape.Many(6, i => Shapes.Box(0.18f, 0.025f, 0.08f).At(0, Floor + 0.2f, 0.36f).Turned(60 * i + 30));
        // Left unpainted, so that each copy below can have its own colour.
        var dove = Shapes.Ball(new Vector3(0.045f, 0.05f, 0.08f), 1) + Shapes.Ball(0.035f, 1).At(0, 0.05f, 0.06f)
            + Shapes.Cone(0.04f, 0, 0.08f, 4).Turned(0, -100).At(0, 0.01f, -0.05f);
        // The first dove is turned twice: before it is placed, which sets its heading, and
        // afterwards, which carries it round to the first ledge. The roof starts 0.03 below the
        // top of the walls to close the joint.
        return Shape.Join(
            Shapes.Lathe(8, new(0.1f, 0), new(0.07f, 0.2f), new(0.06f, Floor), new(0, Floor)).Painted(Palette.DarkWood).Mottled(),
            Shapes.Cone(0.12f, 0.36f, 0.22f, 6).At(0, Floor - 0.22f, 0).Painted(Palette.Wood),
            Shapes.Lathe(6, new(0.36f, Floor), new(0.36f, Floor + 0.55f), new(0, Floor + 0.55f)).Painted(Palette.Canvas),
            holes, ledges.Painted(Palette.Wood),
            Shapes.Cone(0.52f, 0.02f, 0.5f, 6).At(0, Floor + 0.52f, 0).Painted(Palette.Barn),
            Shapes.Ball(0.05f).At(0, Floor + 1.05f, 0).Painted(Palette.Brass),
            dove.Painted(Palette.Trim).Turned(30).At(0, Floor + 0.25f, 0.38f).Turned(30),
            dove.Painted(Palette.Trim).Turned(-20).At(0.5f, 0.02f, -0.4f),
            dove.Painted(Palette.Stone.Light).Turned(160).At(-0.4f, 0.02f, 0.55f),
            Carvings.FlowerRing(Palette, 0.2f, 0.55f, 60),
            Vessels.Bucket(Palette, Palette.Accent).At(0.8f, 0, 0.5f)).Grounded();
    }
}
