/*
 * Builds the barn as two shapes, Shell for walls and roofs and Fittings for what is fixed to them,
 * both placed by the same profile points, so that moving an eave or ridge moves walls, roofs, trim
 * and footprint together. Most parts are made for the +x half and mirrored. Wall pieces are built
 * in x and y facing +z, then turned and moved into place. Each of the two shapes has its own
 * seeded dice, which its helpers draw from in turn, so the order of those calls decides how every
 * board, tile and stone varies.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The red barn from outside: a gambrel roof between two low wings. The origin is the middle of its front, which faces +z.
/// </summary>
internal static class Barn
{
    private const float Depth = 11;
    private const float Overhang = 0.55f;
    private const float WingSetback = 0.7f;
    /// <summary>
    /// Half the length of a wing, 4.8, as a wing stops 0.7 short of the main walls at both ends.
    /// </summary>
    private const float WingHalfDepth = Depth / 2 - WingSetback;
    private const float DoorWidth = 1.6f;
    private const float DoorHeight = 2.9f;

    private static readonly Vector2 Eave = new(3.7f, 3.7f);
    private static readonly Vector2 Knee = new(2.45f, 5.75f);
    private static readonly Vector2 Ridge = new(0, 6.85f);
    /// <summary>
    /// Lower than the main eave by 0.25, so that the wing's roof starts just under the main roof,
    /// whose overhang comes down to about 3.45.
    /// </summary>
    private static readonly Vector2 WingTop = new(Eave.X, 3.45f);
    private static readonly Vector2 WingEave = new(6.7f, 2.55f);

    /// <summary>The line where the walls meet the ground.</summary>
    public static IEnumerable<Vector3> Footprint
    {
        get
        {
            // The right half from front to back. The mirrored copy is reversed so that the line
            // goes on round the back and returns to the front, and the first corner is repeated to
            // close it: 11 points in all.
            Vector3[] side =
            [
                new(Eave.X, 0, 0), new(Eave.X, 0, -WingSetback), new(WingEave.X, 0, -WingSetback),
                new(WingEave.X, 0, WingSetback - Depth), new(Eave.X, 0, -Depth),
            ];
            return [.. side, .. Enumerable.Reverse(side).Select(corner => corner with { X = -corner.X }), side[0]];
        }
    }

    /// <summary>The walls and roofs, which are all of it that needs to cast a shadow.</summary>
    public static Shape Shell(ThemePalette palette)
    {
        var dice = new Dice(7);
        var gable = Gable(palette, dice);
        // The back is the front gable turned round, so both ends have the same doors and the same
        // variation in their boards.
        return Shape.Join(gable, gable.Turned(180).At(0, 0, -Depth), Side(palette, dice).MirroredX(),
            Roofs(palette, dice).MirroredX());
    }

    /// <summary>
    /// Doors, windows, footings, ironwork and ornaments. Its dice are apart from those of Shell, so
    /// a change here leaves the boards and tiles as they were.
    /// </summary>
    public static Shape Fittings(ThemePalette palette)
    {
        var dice = new Dice(8);
        // One long wall seen from the front, with x along it. Row spreads its copies evenly about
        // the place given, so the two door leaves stand at 0.06 and 1.14, one above the other with
        // a gap of 0.03, and the windows at 2.8 to either side.
        var side = Shape.Join(
            Joinery.Footing(palette, -WingHalfDepth, WingHalfDepth, dice),
            Joinery.Window(palette, palette.Flowers[2], 3).At(0, 1.15f, 0).Row(2, Vector3.Right * 5.6f),
            Joinery.BracedDoor(1.3f, 1.05f, palette.Barn, palette.Trim).At(0, 0.6f, 0.05f).Row(2, Vector3.Up * 1.08f));
        var half = Shape.Join(
            side.Turned(90).At(WingEave.X, 0, -Depth / 2),
            Joinery.Footing(palette, DoorWidth, Eave.X + 0.1f, dice),
            Joinery.Footing(palette, Eave.X, WingEave.X + 0.1f, dice).At(0, 0, -WingSetback),
            Shapes.Ring(0.08f, 0.03f, 8, 3).Turned(0, 90).At(0.1f, 1.4f, 0.18f).Painted(palette.Iron),
            Shapes.Box(0.08f, 0.34f, 0.04f, 0).At(DoorWidth / 2, DoorHeight - 0.14f, 0.17f).Row(2, Vector3.Right)
                .Painted(palette.Iron));
        // The cupola is sunk 0.3 into the ridge because the roof has already fallen by about 0.25
        // at the cupola's sides, 0.55 out, and a gap would show there.
        return Shape.Join(half.MirroredX(), Cupola(palette).At(0, Ridge.Y - 0.3f, -2.6f), Loft(palette), Dressing(palette));
    }

    private static Shape Gable(ThemePalette palette, Dice dice)
    {
        var wing = Joinery.Boards(Eave.X, WingEave.X, x => Slope(WingTop, WingEave, x), palette.Barn, dice)
            + CornerBoard(palette, WingEave);
        // One leaf, from x = 0.015 to 1.615. Mirroring it makes the pair, with a gap of 0.03
        // between them.
        var door = Joinery.BracedDoor(DoorWidth, DoorHeight, palette.Barn, palette.Trim).At(DoorWidth / 2 + 0.015f, 0.03f, 0.03f);
        var half = Shape.Join(wing.At(0, 0, -WingSetback), door, CornerBoard(palette, Eave));
        // The lower of the two roof lines is the true one at any x, as the outer slope is the
        // steeper. At x = 3 they give 4.85 and 5.50, and at x = 1 they give 8.13 and 6.40, so the
        // wall tops out at 4.85 and 6.40.
        return Shape.Join(
            Joinery.Boards(-Eave.X, Eave.X, x =>
                MathF.Min(Slope(Eave, Knee, MathF.Abs(x)), Slope(Knee, Ridge, MathF.Abs(x))), palette.Barn, dice),
            half.MirroredX(),
            Shapes.Box(4.6f, 0.08f, 0.3f, 0).At(0, DoorHeight + 0.1f, 0).Painted(palette.Iron),
            Shapes.Box(2 * Eave.X, 0.2f, 0.16f, 0).At(0, Eave.Y - 0.1f, 0).Painted(palette.Trim));
    }

    private static Shape Side(ThemePalette palette, Dice dice)
    {
        var wall = Joinery.Boards(-WingHalfDepth, WingHalfDepth, _ => WingEave.Y, palette.Barn, dice);
        // The main side wall is left out where the wing hides it. What stays is above 2.6, or near
        // the two ends, which reach past the wing.
        var upper = Joinery.Boards(-Depth / 2, Depth / 2, _ => Eave.Y, palette.Barn, dice)
            .Where(centre => centre.Y > 2.6f || MathF.Abs(centre.X) > WingHalfDepth - 0.3f);
        // The distance out from the middle is given as z here, and the quarter turn makes it x.
        return (wall.At(0, 0, WingEave.X) + upper.At(0, 0, Eave.X)).Turned(90).At(0, 0, -Depth / 2);
    }

    /// <summary>
    /// Lerp factors above 1 carry a slope beyond its eave to make the overhang: 1.12 takes the
    /// lower main slope to (3.85, 3.45). The upper slope is 0.06 longer and starts 0.03 further
    /// forward, so its ends stand clear of the lower one's and don't share a plane with them.
    /// </summary>
    private static Shape Roofs(ThemePalette palette, Dice dice) => Shape.Join(
        Joinery.Roof(Vector2.Lerp(Knee, Eave, 1.12f), Knee, Depth + 2 * Overhang, palette.Roof, palette.Trim, dice)
            .At(0, 0, Overhang),
        Joinery.Roof(Knee, Ridge, Depth + 2 * Overhang + 0.06f, palette.Roof, palette.Trim, dice).At(0, 0, Overhang + 0.03f),
        Joinery.Roof(Vector2.Lerp(WingTop, WingEave, 1.14f), WingTop, Depth - 0.5f, palette.Roof, palette.Trim, dice)
            .At(0, 0, -0.25f),
        Shapes.Rod(new(0, Ridge.Y + 0.07f, Overhang), new(0, Ridge.Y + 0.07f, -Depth - Overhang), 0.12f)
            .Painted(palette.Roof.Shaded(0.8f)));

    private static Shape Loft(ThemePalette palette)
    {
        // Covers x from 0.8 to 1.52, just beyond the frame's edge at 0.78, so that the shutters
        // stand open.
        var shutter = Joinery.BracedDoor(0.72f, 1.45f, palette.Barn, palette.Trim).Scaled(1, 1, 0.6f).At(1.16f, 0, 0.04f);
        var porthole = Shapes.Ring(0.27f, 0.12f, 12, 4).Painted(palette.Trim)
            + Shapes.Cylinder(0.26f, 0.045f).Painted(palette.Lamplight).Glowing(0.2f)
            + Shapes.Box(0.5f, 0.06f, 0.04f, 0).Around(4).Painted(palette.Trim);
        var opening = Shape.Join(
            Shapes.Box(1.4f, 1.4f, 0.1f, 0).Painted(palette.DarkWood.Shaded(0.55f), palette.DarkWood.Shaded(0.25f)),
            Joinery.Frame(1.56f, 1.5f, 0.12f, 0.2f, palette.Trim),
            Hay.Heap(palette, new(0.64f, 0.5f, 0.22f)).At(0, 0.1f, 0.02f),
            shutter.MirroredX());
        return opening.At(0, Eave.Y + 0.25f, 0) + porthole.Turned(0, 90).At(0, 6, 0.02f);
    }

    private static Shape Cupola(ThemePalette palette)
    {
        Vector2[] horse =
        [
            new(-0.3f, 0), new(-0.2f, 0.2f), new(0.14f, 0.2f), new(0.26f, 0), new(0.32f, 0.02f), new(0.26f, 0.2f),
            new(0.42f, 0.2f), new(0.29f, 0.32f), new(0.35f, 0.48f), new(0.48f, 0.42f), new(0.51f, 0.48f), new(0.36f, 0.62f),
            new(0.33f, 0.69f), new(0.22f, 0.58f), new(0.1f, 0.42f), new(-0.26f, 0.43f), new(-0.42f, 0.48f), new(-0.56f, 0.28f),
            new(-0.34f, 0.36f), new(-0.32f, 0.2f), new(-0.38f, 0),
        ];
        var louvres = Shapes.Box(0.66f, 0.06f, 0.04f, 0).At(0, 0.72f, 0.55f).Row(4, Vector3.Up * 0.13f).Around(4);
        return Shape.Join(
            Shapes.Box(1.1f, 1.15f, 1.1f, 0.04f).Painted(palette.Trim),
            louvres.Painted(palette.Roof.Shaded(0.6f)),
            Shapes.Lathe(4, new(0, 1.12f), new(1.1f, 1.12f), new(0.45f, 1.45f), new(0, 1.95f)).Turned(45).Faceted()
                .Painted(palette.Roof),
            Shapes.Rod(new(0, 1.9f, 0), new(0, 2.25f, 0), 0.025f, 4).Painted(palette.Iron),
            (Shapes.Extrude(horse, 0.04f) + Shapes.Box(1, 0.03f, 0.03f, 0)).At(0, 2.25f, 0).Painted(palette.Iron));
    }

    private static Shape Dressing(ThemePalette palette)
    {
        var lantern = Furnishings.Lantern(palette).Scaled(1.3f).At(0, 0, 0.3f)
            + Shapes.Box(0.04f, 0.04f, 0.36f, 0).At(0, 0.5f, 0.16f).Painted(palette.Iron);
        return Shape.Join(
            lantern.At(2.15f, 2.05f, 0).MirroredX(),
            Furnishings.Horseshoe(palette.Pollen).Scaled(1.6f).At(0, 3.4f, 0.08f),
            Joinery.Window(palette, palette.Flowers[0], 1).At((Eave.X + WingEave.X) / 2, 1.25f, -WingSetback).MirroredX(),
            Furnishings.Bunting(palette, new(0.3f, Eave.Y - 0.02f, 0.2f), new(Eave.X, Eave.Y - 0.02f, 0.2f), 0.28f).MirroredX());
    }

    private static Shape CornerBoard(ThemePalette palette, Vector2 top) =>
        Shapes.Box(0.24f, top.Y, 0.24f, 0.02f).At(top.X - 0.04f, 0, -0.04f).Painted(palette.Trim);

    /// <summary>
    /// The height at x on the line through two points, which must differ in x. It isn't held to the
    /// stretch between them, and Gable relies on that when it compares both roof lines across the
    /// whole wall.
    /// </summary>
    private static float Slope(Vector2 from, Vector2 to, float x) => float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
}
