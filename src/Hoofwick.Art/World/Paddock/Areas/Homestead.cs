/*
 * Models the cottage and its garden round their own origin, stands them on the land as one group
 * through House, and adds a well and a tree at world coordinates.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The owner's cottage, its garden and the well, south of the barn.</summary>
internal static class Homestead
{
    public static Spot House { get; } = new(7.5f, -24.5f, 278);

    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        Shape[] garden =
        [
            Cottages.Home(palette),
            Fences.Picket([new(-5, 0, -1), new(-5, 0, 3.6f), new(-1, 0, 3.6f)], palette.Trim).MirroredX(),
            Shrubs.FloweringBush(palette, palette.Flowers[2], 1.3f, 1).At(4.1f, 0, 0.7f),
            Shrubs.FloweringBush(palette, palette.Flowers[0], 1.2f, 2).At(-4.1f, 0, 0.7f),
            .. Enumerable.Range(0, 3).Select(i =>
                Shrubs.Spires(palette, palette.Flowers[3 + i], i).Scaled(1.3f).At(1.7f + i * 1.1f, 0, 2.8f).MirroredX()),
        ];
        // On takes the land's height at House for each garden piece, so the fence and bushes stay
        // level with the cottage.
        return [.. garden.Select(thing => thing.On(House)), Outdoors.Well(palette).On(2.6f, -17.2f, 20),
            Trees.Cherry(palette, 3).On(11, -16.8f)];
    }
}
