using Hoofwick.Art.Modelling;
using static Hoofwick.Art.World.StableLayout;

namespace Hoofwick.Art.World;

/// <summary>What is seen through the stable's windows and doors. Like the building, it repeats with every section.</summary>
internal static class Outlook
{
    private const float Half = SectionLength / 2;
    private const int Repeats = 13;
    private const int ColumnsPerSection = 4;

    /// <summary>One section's length of the meadow behind the stalls.</summary>
    public static Shape Meadow(ThemePalette palette) => Shape.Join(
            Fence(palette, 13),
            Trees.Cherry(palette, 1).At(-7.5f, 0, 24), Trees.Apple(palette, 2).At(1.5f, 0, 20), Trees.Lime(palette, 3).At(9, 0, 30))
        .Snowed(palette);

    /// <summary>What grows before a hall's doors, which are at x = 0.</summary>
    public static Shape Flowers(ThemePalette palette)
    {
        var dice = new Dice(5);
        var tuft = Foliage.Tuft(dice, 0.22f, palette.Grass.At(0.4f), palette.Grass.Light, 3).DoubleSided();
        var places = Scatter.Over(new(-6, 4.5f, 12, 8), 0.9f, dice).ToList();
        var blooms = places.Select(place =>
            Sprays.Bloom(place + Vector3.Up * 0.12f, Vector3.Up, 0.07f, dice.Pick(palette.Flowers)));
        return Shape.Join(
            tuft.Scattered(places, dice), Shape.Join(blooms),
            Shape.Many(2, i => Shrubs.FloweringBush(palette, palette.Flowers[2 * i], 1, i).At(i * 5.4f - 2.6f, 0, 12.2f)),
            ThemeDressing.BeforeTheDoors(palette)).Snowed(palette);
    }

    /// <summary>One section's length of what lies beyond the aisle's windows.</summary>
    public static Shape Orchard(ThemePalette palette) =>
        Shape.Join(Fence(palette, -13), Trees.Apple(palette, 4).At(-6, 0, -17), Trees.Cherry(palette, 5).At(7, 0, -19))
            .Snowed(palette);

    /// <summary>The land on the +z side, far enough along x to be lost in the haze.</summary>
    public static Shape Downs(ThemePalette palette)
    {
        var dice = new Dice(6);
        float[] distances = [0, 6, 12, 20, 32, 45, 60, 75, 92, 110, 130];
        var builder = new ShapeBuilder();
        builder.Grid(Repeats * ColumnsPerSection + 1, distances.Length, closed: false, (column, row) =>
        {
            var x = ((float)column / ColumnsPerSection - Repeats / 2f) * SectionLength;
            var field = palette.Fields[(row * 3 + column % ColumnsPerSection / 2) % palette.Fields.Count];
            return new(Surface(x, distances[row]), Vector3.Up)
            { Color = row < 5 ? palette.Grass.At(0.55f + row % 2 * 0.2f) : field };
        });
        var copse = Shape.Many(3, i =>
            Trees.Distant(palette, i).Scaled(dice.Range(0.55f, 0.8f)).At(Surface(i * 9 - 8, 50 + i % 2 * 32 + i * 5)));
        return builder.ToShape() + copse.Row(7, SectionStep).Snowed(palette);
    }

    private static Vector3 Surface(float x, float z) =>
        new(x, Maths.SmoothStep(32, 130, z) * (8 + 0.9f * MathF.Sin(x / SectionLength * MathF.Tau + z / 20)) - 0.03f, z);

    private static Shape Fence(ThemePalette palette, float z) =>
        Fences.PostAndRail([.. Scatter.Along([new(-Half, 0, z), new(Half, 0, z)], 3.1f)], palette.Trim, rails: 2);
}
