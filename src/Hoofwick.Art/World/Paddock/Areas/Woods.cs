/*
 * Places trees by hand-picked lists of spots, in which a Vector2's Y is the world's z, and leaves
 * their size and turn to the dice. Stand fills a list with one kind of tree, and Undergrowth
 * builds a clump of bushes and stones for each of its spots. Both are lazy and share one Dice, so
 * the spreads in Things, which run them in order, also settle who draws first.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The trees, bushes and stones that frame the paddock, in groups with views of the hills between them.</summary>
internal static class Woods
{
    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        // A stand or place that is added early shifts the draws of those after it, and so changes
        // how they look.
        var dice = new Dice(31);
        return
        [
            Trees.Oak(palette, 1).On(-36, 15.5f), Outdoors.Swing(palette, 4).On(-34, 13.8f, 140),
            Outdoors.Toadstool(palette).Scattered(Scatter.InDisc(0.6f, 4, dice), dice, 0.4f).Scaled(1.4f).On(-36.6f, 13.6f),
            Trees.Cherry(palette, 7).On(-28.6f, 15.2f),
            .. Stand(Trees.Oak, [new(20, 6), new(-44, -30), new(-9, 33), new(4, -44), new(-58, 12)]),
            .. Stand(Trees.Lime, [new(17, 13), new(17, -15), new(-43, 21), new(-27, -46), new(-50, -23), new(-28, 29),
                new(18, -31), new(-4, 24.5f)]),
            .. Stand(Trees.Birch, [new(-39.5f, -22), new(-41.5f, -19.8f), new(-31, 22), new(-14, -45), new(-11, -47), new(-55, 4)]),
            .. Stand(Trees.Poplar, [new(6.5f, 27), new(-0.5f, 33), new(2.5f, 39), new(25, -8), new(26, -13)]),
            .. Stand((colors, seed) => Trees.Fir(colors, seed),
                [new(-41, -42), new(-45, -39), new(-38, -47), new(-49, 25), new(-52, 20), new(24, -22), new(-15, 36)]),
            .. Undergrowth(palette, dice,
            [
                new(-34.5f, 5), new(-27.5f, 8.4f), new(-34.5f, -14), new(-26, -21.8f), new(-15, -22), new(-40, 17),
                new(-38, -25), new(-20, -43), new(-31, -43), new(-6, -43), new(0, -36), new(6, 17), new(14, 10),
                new(-12, 21), new(-6, 20.5f), new(-26, 24), new(-53, -16), new(-52, -2), new(-44, 8), new(15, -20),
                new(-20, 32), new(-36, 28), new(-56, -28), new(14, -40), new(18, 20), new(-16, -54),
            ]),
        ];

        IEnumerable<Shape> Stand(Func<ThemePalette, int, Shape> grow, Vector2[] places)
        {
            // Two trees are grown for each stand and used by turns, so five oaks are three of the
            // first and two of the second; scale and turn hide the repeats.
            Shape[] kinds = [grow(palette, 10), grow(palette, 11)];
            return places.Select((place, i) =>
                kinds[i % kinds.Length].Scaled(dice.Range(0.88f, 1.1f)).On(place.X, place.Y, dice.Angle()));
        }
    }

    private static IEnumerable<Shape> Undergrowth(ThemePalette palette, Dice dice, Vector2[] places) => places.Select((place, i) =>
    {
        var distance = Vector2.Distance(place, PaddockLayout.Meadow.Center);
        // Clumps grow with their distance from the meadow: 1.1 at 20, 1.7 at 30 and 2.3 at 40.
        // Those that flower are nearer than 28, where the height is still below 1.58.
        var height = float.Lerp(1.1f, 2.3f, Maths.InverseLerp(20, 40, distance));
        var group = Shape.Join(
            distance < 28
                ? Shrubs.FloweringBush(palette, palette.Flowers[i % 3], height, i)
                : Shrubs.Bush(palette.Leaves, height, i),
            Shrubs.Bush(palette.PaleLeaves, height * 0.68f, i + 1).At(height * 0.95f, 0, 0.2f),
            i % 2 == 0
                ? Outdoors.Rock(palette, height * 0.4f, i).At(-height * 0.9f, 0, 0.4f)
                : Shrubs.Bush(palette.Leaves, height * 0.55f, i).At(-height * 0.85f, 0, 0));
        // The clump is one joined shape, so it takes the land's height at its middle and Grounds
        // sorts it into a sector whole.
        return group.On(place.X, place.Y, dice.Angle());
    });
}
