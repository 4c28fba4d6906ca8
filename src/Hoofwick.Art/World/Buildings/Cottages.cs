/*
 * Builds a detailed house for close by, and plainer ones for the far hill. Home is assembled from
 * Joinery's roofs, windows and footings, while Distant makes do with a few boxes and planks, and
 * Church adds a tower and spire to a larger Distant. Both kinds of house take their body from
 * Walls, whose length runs along z with a gable at each end.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The owner's house, and the village on the hill.</summary>
internal static class Cottages
{
    /// <summary>A white house, 7.5 m wide, whose door is on the origin and faces +z.</summary>
    public static Shape Home(ThemePalette palette)
    {
        const float Width = 7.5f;
        const float Depth = 5;
        var dice = new Dice(2);
        // Starts 0.4 beyond one gable and runs back 8.3, so it also hangs 0.4 over the other.
        var roof = Joinery.Roof(new(3, 2.5f), new(0, 5.2f), Width + 0.8f, palette.Clay, palette.DarkWood, dice)
            .At(0, 0, Width / 2 + 0.4f).MirroredX();
        var porch = Joinery.Roof(new(1.05f, 2.15f), new(0, 2.95f), 1.3f, palette.Clay, palette.Trim, dice, 0.4f)
            .At(0, 0, 1.1f).MirroredX()
            + Shapes.Box(0.12f, 2.3f, 0.12f, 0).At(0.82f, 0, 0.95f).MirroredX().Painted(palette.Trim);
        var window = Joinery.Window(palette, palette.Flowers[3], 5);
        var house = Shape.Join(
            Walls(palette, Depth, 2.9f, 5.1f, Width), roof,
            Shapes.Box(0.8f, 2, 0.7f, 0.05f).At(0, 4.2f, 2.3f).Painted(palette.Stone.Middle),
            Shapes.Cone(0.2f, 0.15f, 0.4f, 7).At(0, 6.2f, 2.3f).Painted(palette.Clay),
            window.At(0, 1.3f, Width / 2).MirroredZ());
        // The quarter turn brings a long side to the front, and the move back by half the depth
        // puts that wall on z = 0, where the door, porch and footing are built.
        return Shape.Join(
            house.Turned(90).At(0, 0, -Depth / 2), porch, window.At(2.3f, 1.15f, 0).MirroredX(),
            Joinery.Footing(palette, 0.6f, Width / 2, dice).MirroredX(),
            Shapes.Box(1, 2.05f, 0.12f).Painted(palette.Accent), Joinery.Frame(1.16f, 2.14f, 0.1f, 0.18f, palette.DarkWood),
            Shapes.Ball(0.05f, 1).At(0.32f, 1, 0.1f).Painted(palette.Pollen));
    }

    /// <summary>
    /// Stands about its own middle, unlike Home. Its windows are dark boxes that run right through
    /// the house and come out 0.05 beyond the walls, so that one box shows on both sides.
    /// </summary>
    public static Shape Distant(ThemePalette palette, Color roof) => Shape.Join(
        Walls(palette, 5, 3.2f, 5.4f, 7.5f),
        Shapes.Plank(new(3, 2.9f, 0), new(0, 5.6f, 0), 8.2f, 0.35f, bevel: 0).MirroredX().Painted(roof),
        Shapes.Box(0.7f, 2, 0.7f, 0).At(0, 4.6f, 2).Painted(palette.Stone.Dark),
        Shapes.Box(5.1f, 1, 0.9f, 0).At(0, 1.3f, 0).Row(3, new(0, 0, 2.2f)).Painted(palette.Roof.Shaded(0.7f)),
        Shapes.Box(0.9f, 1, 7.6f, 0).At(0, 2.2f, 0).Painted(palette.Roof.Shaded(0.7f)));

    /// <summary>
    /// The tower goes from -2 up to 11, where the spire starts, and overlaps the end of the nave,
    /// which the scale brings to z = 4.9.
    /// </summary>
    public static Shape Church(ThemePalette palette) => Shape.Join(
        Distant(palette, palette.Roof).Scaled(1.3f),
        Shapes.Box(3.4f, 13, 3.4f, 0).At(0, -2, 5.5f).Painted(palette.Trim),
        Shapes.Box(3.5f, 1.6f, 0.9f, 0).Around(4).At(0, 8.4f, 5.5f).Painted(palette.Roof.Shaded(0.7f)),
        Shapes.Cone(2.8f, 0, 6.5f, 4).Turned(45).Faceted().At(0, 11, 5.5f).Painted(palette.Roof));

    // They reach below the ground, for standing on a slope.
    private static Shape Walls(ThemePalette palette, float width, float eaves, float ridge, float length) => Shapes
        .Extrude([new(-width / 2, -1.5f), new(width / 2, -1.5f), new(width / 2, eaves), new(0, ridge), new(-width / 2, eaves)],
            length)
        .Painted(palette.Trim, palette.Canvas);
}
