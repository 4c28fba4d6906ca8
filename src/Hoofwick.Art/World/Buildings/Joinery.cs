/*
 * Makes the parts that the buildings share, each about a simple origin for the caller to turn,
 * move and mirror. Boards and Footing fill a stretch of x with a whole number of pieces, and Roof
 * does the same over its slope with rows of tiles. BracedDoor and Window are both built round
 * Frame. Dice are passed in and drawn from piece by piece, so a change in the number of pieces
 * also alters whatever the caller builds next with the same dice.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Walls, roofs, doors and windows. Walls and their fittings lie in x and y, and face +z.</summary>
internal static class Joinery
{
    private const float BoardWidth = 0.42f;
    private const float EaveShadow = 0.9f;

    /// <summary>Upright boards with a batten over each joint, up to a height that may change along the wall.</summary>
    public static Shape Boards(float from, float to, Func<float, float> topAt, Color color, Dice dice)
    {
        // Boards stretch or shrink to fill the wall exactly. A wall of 7.4 gets 18 boards of
        // 0.411, and one under 0.21 gets none.
        var count = (int)MathF.Round((to - from) / BoardWidth);
        return Shape.Many(count, i =>
        {
            var (left, right) = (float.Lerp(from, to, (float)i / count), float.Lerp(from, to, (i + 1f) / count));
            var board = Shapes.Sheet(1, 3, (u, v) =>
            {
                var x = float.Lerp(left, right, u);
                return new(x, topAt(x) * (1 - v), 0);
            });
            // A three-sided post with the faces towards the wall dropped. It stands at the left
            // edge of each board, so the wall's right end has none and needs a corner board or the
            // like to finish it.
            var batten = Shapes.Lathe(3, new(0.04f, 0), new(0.04f, topAt(left))).Turned(-90).Where(centre => centre.Z > 0)
                .At(left, 0, 0).Painted(color.Shaded(0.88f));
            // The dark band under the eaves is measured down from the top at each vertex's own x,
            // so it follows a sloping gable. It fades out 0.9 below.
            return board.Painted(color).Varied(dice, 0.05f) + batten;
        }).Darkened(vertex => 0.4f * Maths.SmoothStep(EaveShadow, 0, topAt(vertex.Position.X) - vertex.Position.Y))
            .Grounded(1.2f, 0.3f);
    }

    /// <summary>One tiled slope on the +x side, between two points of x and y, from z = 0 back to a depth.</summary>
    public static Shape Roof(Vector2 eave, Vector2 ridge, float depth, Color tiles, Color edging, Dice dice, float tileSize = 0.62f)
    {
        var (low, high) = (new Vector3(eave, 0), new Vector3(ridge, 0));
        // Points up and outwards only while the eave lies further towards +x than the ridge. For
        // the other side, mirror the finished roof rather than swap the points.
        var normal = Vector3.Cross(high - low, Vector3.Forward).Normalized;
        // Rows are closer than tiles are wide, as they overlap. A slope of 2.69 gets 6 rows, and a
        // depth of 12.1 gets 19 columns, widened a little to fill it.
        var (rows, columns) = ((int)MathF.Ceiling(Vector2.Distance(eave, ridge) / tileSize * 1.2f), (int)(depth / tileSize));
        var builder = new ShapeBuilder();
        for (var row = 0; row < rows; row++)
        {
            // The foot reaches 0.12 of a row below its own line and is lifted higher than the
            // head, so each tile laps over the row beneath.
            var (foot, head) = (Vector3.Lerp(low, high, (row - 0.12f) / rows), Vector3.Lerp(low, high, (row + 1f) / rows));
            // Odd rows start half a tile early to stagger the joints. With 19 columns they hold 20
            // tiles, and Back clamps the first and last to half width so that they end flush with
            // the roof.
            for (var column = -(row % 2) * 0.5f; column < columns; column++)
            {
                var (near, far) = (Back(column), Back(column + 1));
                var (color, lift) = (tiles.Shaded(1.04f + dice.Spread(0.09f)), dice.Range(0.12f, 0.15f));
                builder.Quad(
                    Corner(foot + near, lift, color), Corner(foot + far, lift, color),
                    Corner(head + far, 0.07f, color.Shaded(0.8f)), Corner(head + near, 0.07f, color.Shaded(0.8f)));
            }
        }

        // The slab closes the gaps that show between the lifted tiles, and a board covers each
        // end.
        return Shape.Join(
            builder.ToShape(),
            Shapes.Plank(low, high, depth, 0.12f, normal, 0).At(0, 0, -depth / 2).Painted(tiles.Shaded(0.6f)),
            Shapes.Plank(low + (low - high).Normalized * 0.1f, high + (high - low).Normalized * 0.06f, 0.12f, 0.32f, normal, 0.02f)
                .At(0, 0, -depth / 2).Row(2, new(0, 0, depth + dice.Range(0, 0.02f))).Painted(edging));

        Vector3 Back(float column) => Vector3.Forward * -depth * Maths.Clamp01(column / columns);

        int Corner(Vector3 point, float lift, Color color) => builder.Add(new(point + normal * lift, normal) { Color = color });
    }

    /// <summary>Four boards round an opening that stands on the origin.</summary>
    public static Shape Frame(float width, float height, float board, float depth, Color color) => Shape.Join(
        Shapes.Box(board, height - 2 * board, depth, 0).At((width - board) / 2, board, 0).MirroredX(),
        Shapes.Box(width, board, depth, 0).At(0, (height - board) / 2, 0).Row(2, new(0, height - board, 0))).Painted(color);

    /// <summary>A framed door leaf with a cross brace.</summary>
    public static Shape BracedDoor(float width, float height, Color panel, Color trim)
    {
        var board = 0.07f + width * 0.05f;
        // The braces stop 0.7 of a board's width in from the edges, so that the frame hides their
        // ends.
        var (x, y) = (width / 2 - board * 0.7f, height - board * 0.7f);
        // Frame, braces and panel all differ in thickness, 0.24, 0.21, 0.19 and 0.14, so no two
        // faces share a plane and flicker where they cross.
        return Shape.Join(
            Shapes.Box(width - 0.02f, height - 0.02f, 0.14f, 0).Painted(panel.Shaded(0.95f), panel.Shaded(0.8f)),
            Frame(width, height, board, 0.24f, trim),
            Shapes.Plank(new(-x, height - y, 0), new(x, y, 0), board * 0.85f, 0.21f, Vector3.Forward, 0).Painted(trim),
            Shapes.Plank(new(x, height - y, 0), new(-x, y, 0), board * 0.85f, 0.19f, Vector3.Forward, 0).Painted(trim));
    }

    /// <summary>A four-paned window that stands on the origin, with shutters and a box of flowers.</summary>
    public static Shape Window(ThemePalette palette, Color flowers, int seed)
    {
        const float Size = 0.95f;
        var sky = palette.Lighting.Sky;
        // The shutters reach 0.835 to either side of the middle, which is the room to leave on a
        // wall. The bushes use the seed and the two after it, and lose the part that would stand
        // in the wall.
        return Shape.Join(
            Shapes.Box(Size - 0.1f, Size, 0.1f, 0).Painted(sky.Zenith.Shaded(0.4f), sky.Horizon.Shaded(0.8f)),
            Frame(Size, Size + 0.04f, 0.1f, 0.2f, palette.Trim),
            (Shapes.Box(0.05f, Size, 0.15f, 0) + Shapes.Box(Size - 0.1f, 0.05f, 0.14f, 0).At(0, Size / 2, 0)).Painted(palette.Trim),
            Shapes.Box(0.34f, Size, 0.14f, 0).At(Size / 2 + 0.19f, 0.02f, 0).MirroredX().Painted(palette.Accent),
            Shapes.Flat(Outlines.Heart(0.15f, 10)).Turned(180).At(Size / 2 + 0.19f, 0.68f, 0.075f).MirroredX()
                .Painted(palette.Trim),
            Shapes.Box(1.1f, 0.22f, 0.28f, 0).At(0, -0.24f, 0.16f).Painted(palette.DarkWood),
            Shape.Many(3, i => Shrubs.FloweringBush(palette, flowers, 0.27f, seed + i).At((i - 1) * 0.36f, -0.07f, 0.24f))
                .Where(centre => centre.Z > 0.16f));
    }

    /// <summary>A course of rough stones along the foot of a wall.</summary>
    public static Shape Footing(ThemePalette palette, float from, float to, Dice dice)
    {
        // Rounded down, so that stones are 0.9 wide or more: a stretch of 3.1 gets three of 1.03.
        // A shorter stretch than 0.9 still gets one stone, cut to fit.
        var count = Math.Max(1, (int)((to - from) / 0.9f));
        var width = (to - from) / count;
        return Shape.Many(count, i => Shapes.Box(width, dice.Range(0.42f, 0.52f), dice.Range(0.22f, 0.3f), 0.05f)
            .Where(centre => centre.Z > 0 && centre.Y > 0.05f).At(from + (i + 0.5f) * width, -0.06f, -0.02f)
            .Painted(palette.Stone.At(dice.Next()))).Grounded();
    }
}
