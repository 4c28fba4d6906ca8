/*
 * Assembles farm props from simple solids, in metres, about the origin. Parts are painted before
 * they are joined, so each keeps its own colour, and many are made on one side and mirrored or
 * repeated round an axis. The order of moves matters: Turned before At spins a part in place,
 * while At before Turned swings it round the origin. The well, cart and log pile use fixed seeds
 * and so come out alike on each call, whereas Rock takes a seed and Flagstone draws from its
 * caller's dice.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The larger things that stand about a farm.</summary>
public static class Outdoors
{
    /// <summary>A half-buried stone of about a radius.</summary>
    public static Shape Rock(ThemePalette palette, float radius, int seed) => Shapes
        .Blob(new Vector3(1, 0.68f, 0.82f) * radius, seed, 0.3f, radius > 0.3f ? 2 : 1).Turned(seed * 47).At(0, radius * 0.08f, 0)
        .Where(centre => centre.Y > -0.3f * radius).Painted(palette.Stone.Dark, palette.Stone.Light).Grounded(radius * 0.5f);

    /// <summary>A worn flagstone of about a radius, nearly level with the ground.</summary>
    public static Shape Flagstone(ThemePalette palette, float radius, Dice dice)
    {
        // Flagstone makes three draws from the caller's dice, so stones that share one Dice
        // differ, and their order decides how each looks.
        var stone = Shapes.Lathe(6, new(radius * 1.04f, 0), new(radius * 0.9f, 0.03f), new(0, 0.035f)).Turned(dice.Angle());
        var (seed, color) = ((int)dice.Angle(), Color.Lerp(palette.Stone.At(dice.Range(0.3f, 1)), palette.Earth.Middle, 0.25f));
        // The noise depends on a vertex's direction alone, so the lower and upper rim at a corner
        // move together: a noise of 0.5 scales both by 1.08.
        return stone.Edited((ref vertex) => vertex.Position *= 1 + 0.16f * Noise.At(vertex.Position.XZ.Normalized * 2, seed))
            .Painted(color.Shaded(0.75f), color);
    }

    /// <summary>A wishing well with a little roof, 2.5 m high.</summary>
    public static Shape Well(ThemePalette palette)
    {
        const int Stones = 9;
        var dice = new Dice(4);
        // Integer division turns i into a course from 0 to 2, and each course is shifted by half a
        // stone: stone 9 stands at 9.5 * 40 = 380 degrees, midway between stones 0 and 1 below it.
        // The box is moved out to 0.62 before the turn, which carries it round the well.
        var wall = Shape.Many(3 * Stones, i => Shapes.Box(0.5f, 0.235f, 0.24f, 0).At(0, i / Stones * 0.24f, 0.62f)
            .Turned((i + i / Stones * 0.5f) * 360 / Stones).Painted(palette.Stone.At(dice.Next())));
        // The wall's rim is at 2 * 0.24 + 0.235 = 0.715 m and the water's top at 0.5, so the water
        // shows as a dark pool inside.
        return Shape.Join(
            wall.Grounded(), Shapes.Cylinder(0.58f, 0.5f, Stones).Painted(palette.Water.Dark),
            Shapes.Box(0.11f, 2.2f, 0.11f).At(0, 0, 0.72f).MirroredZ().Painted(palette.DarkWood),
            Shapes.Rod(new(0, 1.5f, -0.85f), new(0, 1.5f, 0.85f), 0.06f).Painted(palette.Wood),
            Shapes.Rod(new(0, 1.2f, 0), new(0, 1.5f, 0), 0.015f, 3).Painted(palette.Canvas), Vessels.Bucket(palette).At(0, 0.8f, 0),
            Joinery.Roof(new(0.85f, 1.8f), new(0, 2.4f), 1.9f, palette.Barn, palette.Trim, dice, 0.3f).At(0, 0, 0.95f).MirroredX());
    }

    /// <summary>A two-wheeled cart, heaped with hay, whose shafts rest on the ground towards +z.</summary>
    public static Shape HayCart(ThemePalette palette)
    {
        var dice = new Dice(6);
        // Each row is 0.18 m above the last with boards 0.15 high, which leaves gaps of 0.03. The
        // long sides also step outwards by 0.03 a row, so the cart flares.
        var sides = Shape.Many(3, row => (Shapes.Box(0.05f, 0.15f, 2.1f).At(0.65f + row * 0.03f, 0, 0).MirroredX()
            + Shapes.Box(1.3f, 0.15f, 0.05f, 0).At(0, 0, 1).MirroredZ()).At(0, 0.08f + row * 0.18f, 0)
                .Painted(palette.Accent).Varied(dice));
        var body = Shape.Join(
            sides, Shapes.Box(1.3f, 0.08f, 2.1f, 0).Painted(palette.DarkWood),
            Shapes.Box(0.06f, 0.7f, 0.07f, 0).At(0.73f, 0, 0.85f).MirroredX().MirroredZ().Painted(palette.Trim),
            Shapes.Rod(new(0.5f, 0, 0), new(0.42f, 0, 2.8f), 0.04f).MirroredX().Painted(palette.Wood),
            Hay.Heap(palette, new(0.68f, 0.7f, 1.02f)).At(0, 0.45f, 0));
        // The body is built level with its floor at y = 0, then tipped and lifted. The shafts' far
        // ends, 2.8 m out, drop by 2.8 * sin 12° = 0.58 and so end 0.04 above the ground, which is
        // their own radius. The wheels are added after the tilt, and their height equals their
        // radius, so they stand on the ground; a change to the tilt, the lift or the shafts'
        // length needs the others to follow.
        return body.Turned(0, 12).At(0, 0.62f, 0) + Furnishings.Wheel(palette, 0.58f).Turned(90).At(0.84f, 0.58f, 0).MirroredX();
    }

    /// <summary>A smiling scarecrow, 2.1 m high.</summary>
    public static Shape Scarecrow(ThemePalette palette)
    {
        // The cone widens along its length, so each cuff turns it to spread out of the sleeve or
        // trouser leg. Just one arm and one leg are made here, and the join below mirrors them.
        var wisp = Shapes.Cone(0.04f, 0.1f, 0.16f, 5).Painted(palette.Straw.Light);
        var arm = Shapes.Tube([new(0.1f, 1.42f, 0), new(0.68f, 1.46f, 0)], 0.11f, 0.075f).Painted(palette.Barn)
            + wisp.Turned(0, 0, -90).At(0.66f, 1.46f, 0);
        var leg = Shapes.Tube([new(0.1f, 1, 0), new(0.17f, 0.48f, 0.04f)], 0.12f, 0.085f).Painted(palette.Accent)
            + wisp.Turned(0, 180).At(0.17f, 0.5f, 0.04f);
        // The eyes and the ends of the mouth lie about 0.188 m from the head's centre at height
        // 1.73, just under its radius of 0.19, so they sit half sunk in the surface. Move or
        // resize the head and these must follow.
        var face = Shapes.Ball(0.024f, 1).At(0.07f, 1.77f, 0.17f).MirroredX()
            + Shapes.Tube(Curves.Hanging(new(-0.08f, 1.69f, 0.165f), new(0.08f, 1.69f, 0.165f), 0.04f, 4), 0.012f, 0.012f, 3);
        return Shape.Join(
            Shapes.Rod(Vector3.Zero, Vector3.Up * 1.5f, 0.04f).Painted(palette.DarkWood), (arm + leg).MirroredX(),
            Shapes.Box(0.42f, 0.34f, 0.26f, 0.09f).At(0, 1.22f, 0).Painted(palette.Barn),
            Shapes.Box(0.45f, 0.42f, 0.29f, 0.09f).At(0, 0.92f, 0).Painted(palette.Accent),
            Shapes.Ball(0.19f).At(0, 1.73f, 0).Painted(palette.Canvas), face.Painted(palette.Iron),
            Shapes.Lathe(10, new(0, 0), new(0.36f, -0.02f), new(0.17f, 0.05f), new(0.13f, 0.2f), new(0, 0.23f))
                .Turned(0, -10, 8).At(0, 1.85f, 0)
                .Painted(palette.Straw.Middle));
    }

    /// <summary>A painted hive on legs, 1 m high.</summary>
    public static Shape Beehive(ThemePalette palette, Color paint) => Shape.Join(
        Shapes.Box(0.06f, 0.25f, 0.06f, 0).At(0.2f, 0, 0.2f).MirroredX().MirroredZ().Painted(palette.DarkWood),
        Shapes.Cone(0.42f, 0.36f, 0.2f, 4).Turned(45).Faceted().At(0, 0.43f, 0).Row(3, Vector3.Up * 0.19f).Painted(paint),
        Shapes.Cone(0.5f, 0, 0.24f, 4).Turned(45).Faceted().At(0, 0.82f, 0).Painted(palette.Trim),
        Shapes.Box(0.18f, 0.04f, 0.04f, 0).At(0, 0.28f, 0.28f).Painted(palette.Iron)).Grounded();

    /// <summary>A bird house on a pole, 2.3 m high.</summary>
    public static Shape BirdHouse(ThemePalette palette) => Shape.Join(
        Shapes.Rod(Vector3.Zero, Vector3.Up * 1.8f, 0.045f).Painted(palette.Trim),
        Shapes.Extrude([new(-0.15f, 1.8f), new(0.15f, 1.8f), new(0.19f, 2.1f), new(0, 2.28f), new(-0.19f, 2.1f)], 0.3f)
            .Painted(palette.Accent),
        Shapes.Plank(new(0.27f, 2.05f, 0), new(0, 2.31f, 0), 0.4f, 0.04f, bevel: 0).MirroredX().Painted(palette.Barn),
        Shapes.Extrude(Outlines.Circle(0.055f, 8), 0.31f).At(0, 2.05f, 0).Painted(palette.Iron));

    /// <summary>A seat that hangs from a height on two ropes, and rocks in the wind.</summary>
    public static Shape Swing(ThemePalette palette, float height) =>
        (Shapes.Rod(new(0.3f, 0.55f, 0), new(0.3f, height, 0), 0.02f, 3).MirroredX().Painted(palette.Canvas)
            + Shapes.Box(0.8f, 0.06f, 0.3f).At(0, 0.52f, 0).Painted(palette.Barn)).Swaying(point => 0.18f * (1 - point.Y / height));

    /// <summary>A stack of firewood along x, 1.5 m long.</summary>
    public static Shape LogPile(ThemePalette palette)
    {
        var dice = new Dice(9);
        // The pale core is 0.71 m long against 0.7 for the bark, so the cut wood stands 5 mm proud
        // at both ends.
        var log = Shapes.Lathe(7, new(0.15f, -0.35f), new(0.15f, 0.35f), new(0.12f, 0.35f)).Painted(palette.Bark)
            + Shapes.Cylinder(0.125f, 0.71f, 7).At(0, -0.355f, 0).Painted(palette.Canvas);
        // Rows hold 5, 4 and 3 logs, each row shifted by half a log to lie in the hollows below: x
        // runs from -0.6 to 0.6, then -0.45 to 0.45, then -0.3 to 0.3. The spacing of 0.3 is twice
        // the bark's radius, so neighbours touch.
        return Shape.Many(3, row => Shape.Many(5 - row, i =>
            log.Turned(0, 90).Varied(dice, 0.12f).At((i - 2 + row * 0.5f) * 0.3f, 0.14f + row * 0.25f, dice.Spread(0.05f))))
                .Grounded();
    }

    /// <summary>
    /// Modelled at a radius of 1 and then scaled: the lobes reach 0.45 + 0.55 = 1 from the axis,
    /// and dip 0.06 below the ground. Six of them overlap, which leaves the creases between the
    /// ribs.
    /// </summary>
    public static Shape Pumpkin(ThemePalette palette, float radius) =>
        (Shapes.Ball(new Vector3(0.55f, 0.72f, 0.55f), 1).At(0.45f, 0.66f, 0).Around(6)
            .Painted(Color.Lerp(palette.Pollen, palette.Fruit, 0.42f))
            + Shapes.Cone(0.15f, 0.09f, 0.45f, 5).At(0, 1.15f, 0).Painted(palette.Leaves.Dark)).Scaled(radius).Grounded(radius);

    /// <summary>
    /// The stem runs up to 0.15, past the cap's lower edge at 0.13, so no gap shows. The spots sit
    /// 0.1 from the axis, where the cap is about 0.096 wide, which keeps them just clear of its
    /// surface; reshape the cap and they must move too.
    /// </summary>
    public static Shape Toadstool(ThemePalette palette) => Shape.Join(
        Shapes.Lathe(5, new(0.045f, 0), new(0.03f, 0.15f)).Painted(palette.Trim),
        Shapes.Lathe(8, new(0.13f, 0.13f), new(0.09f, 0.2f), new(0, 0.23f)).Painted(palette.Fruit),
        Shapes.Flat(Outlines.Circle(0.02f, 5)).Turned(0, 127).At(0, 0.19f, 0.1f).Around(5).Painted(palette.Trim));
}
