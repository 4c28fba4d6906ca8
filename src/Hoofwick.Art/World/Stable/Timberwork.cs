/*
 * Provides the woodwork and brick floors from which rooms are assembled, plus the At extension
 * that puts a shape on a Mount. Boarding and Paving write coloured vertices straight into a
 * ShapeBuilder, fitting a whole number of boards or bricks to the area. Both draw from the
 * caller's Dice, so results depend on its seed and on what was drawn before.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Boarding, beams and paving for rooms that are seen from close by. Walls lie in x and y, and face +z.</summary>
internal static class Timberwork
{
    private const float Groove = 0.014f;

    /// <summary>Grooved upright boards over a rectangle, each streaked in a tone of its own.</summary>
    public static Shape Boarding(float left, float right, float bottom, float top, Tones tones, Dice dice, float board = 0.26f,
        float rowHeight = 0.6f)
    {
        // Boards stretch or shrink to fill the width exactly: 3 m at 0.26 gives 11.5, so 12 boards
        // of 0.25. The minimum of one keeps a narrow strip from dividing by zero.
        var count = Math.Max(1, (int)MathF.Round((right - left) / board));
        var (width, rows) = ((right - left) / count, (int)MathF.Ceiling((top - bottom) / rowHeight));
        var builder = new ShapeBuilder();
        for (var i = 0; i < count; i++)
        {
            var (start, tone) = (left + i * width, dice.Range(0.15f, 0.85f));
            // The first column is dark and the second has the board's tone, so the shade runs out
            // across the groove. The next board starts where this one ends, which gives a sharp
            // edge there.
            float[] across = [start, start + Groove, start + width];
            builder.Grid(across.Length, rows + 1, closed: false, (column, row) =>
                new(new(across[column], float.Lerp(bottom, top, (float)row / rows), 0), Vector3.Forward)
                {
                    // Drawn anew for each vertex, which makes the streaks; more rows mean more
                    // variation up the board.
                    Color = column == 0 ? tones.Dark.Shaded(0.62f) : tones.At(tone + dice.Spread(0.16f)),
                });
        }

        return builder.ToShape();
    }

    /// <summary>
    /// Only timber thicker than 0.15 is bevelled, such as the 0.22 pillars; thinner beams are
    /// plain.
    /// </summary>
    public static Shape Beam(ThemePalette palette, Vector3 from, Vector3 to, float size, Vector3? facing = null) =>
        Shapes.Plank(from, to, size, size, facing, size > 0.15f ? 0.02f : 0)
            .Painted(Color.Lerp(palette.DarkWood, palette.Timber.Dark, 0.45f));

    /// <summary>Worn bricks in their mortar over a rectangle of x and z, in courses along z.</summary>
    public static Shape Paving(ThemePalette palette, Rect area, Dice dice)
    {
        const float Joint = 0.011f;
        // Both counts are rounded, so the area must be more than half a course wide and half a
        // brick deep: a count of zero lays no bricks and makes Place divide by zero.
        var (courses, bricks) = ((int)MathF.Round(area.Width / 0.24f), (int)MathF.Round(area.Height / 0.42f));
        var builder = new ShapeBuilder();
        for (var course = 0; course < courses; course++)
        {
            // Odd courses start half a brick early to stagger the joints. With four bricks they
            // run from -0.5 to 3.5, five in all, and Place cuts the first and last in half at the
            // border.
            for (var brick = -(course % 2) * 0.5f; brick < bricks; brick++)
            {
                var (min, max) = (Place(course, brick) + new Vector2(Joint), Place(course + 1, brick + 1) - new Vector2(Joint));
                var color = Color.Lerp(palette.Brick.At(dice.Next()), palette.Stone.Middle, dice.Odds(0.15f) ? 0.45f : 0.08f);
                builder.Quad(Corner(min.X, min.Y), Corner(max.X, min.Y), Corner(max.X, max.Y), Corner(min.X, max.Y));

                // Adds a vertex and returns its index for Quad. Position and shade are jittered
                // per corner, so bricks look uneven.
                int Corner(float x, float z) => builder.Add(
                    new(new(x + dice.Spread(0.005f), 0, z + dice.Spread(0.005f)), Vector3.Up)
                    { Color = color.Shaded(1 + dice.Spread(0.05f)) });
            }
        }

        // The mortar, one sheet just below the bricks, which shows through the joints.
        return builder.ToShape() + Shapes.Sheet(2, 4, (u, v) => Place(u * courses, v * bricks).AtHeight(-0.004f))
            .Painted(Color.Lerp(palette.Brick.Dark, palette.Soil.Light, 0.6f));

        Vector2 Place(float course, float brick) =>
            area.Min + area.Size * new Vector2(course / courses, Maths.Clamp01(brick / bricks));
    }

    /// <summary>
    /// Turns first and moves second; the other way round, the turn would swing the shape about the
    /// origin.
    /// </summary>
    public static Shape At(this Shape shape, Mount mount) => shape.Turned(mount.Rotation).At(mount.Position);
}
