/*
 * Sets out the scenery on the hills, standing on the height of Land's surface. Things gathers it
 * all: the mill with two trees, the village, hedges along two edges of each plot in Patchwork, and
 * then sheep or a copse inside some plots. Hedges and plot contents ask IsFree before they take a
 * place, which keeps them off the mill, the village and the lane.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What stands on the hills: hedges, copses, sheep, the windmill and the village.</summary>
internal static class Countryside
{
    /// <summary>
    /// The two trees by the mill stand within this distance on purpose, at about 11, and are placed
    /// without asking IsFree.
    /// </summary>
    private const float MillClearing = 12;

    public static Spot Mill { get; } = new(72, 62, 232);

    /// <summary>
    /// The hub's offset is turned with the mill, so that sails placed here meet the tower whichever
    /// way it faces.
    /// </summary>
    public static Vector3 WindmillHub => Land.SurfaceAt(Mill.Position.XZ) + Mill.Rotation * Windmill.Hub;

    private static Spot Village => new(-150, 70, 120);

    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        // One run of dice serves everything in the order of the list below, so an item added early
        // moves and changes all that follows it.
        var dice = new Dice(21);
        Shape[] trees = [.. Enumerable.Range(0, 8).Select(seed => Trees.Distant(palette, seed))];
        return
        [
            Windmill.Tower(palette).Glowing(0.1f).On(Mill),
            Planted(trees[2], Mill.Position.XZ + new Vector2(-7, 9), dice),
            Planted(trees[6], Mill.Position.XZ + new Vector2(9, -6), dice),
            .. Houses(palette, dice),
            .. Patchwork.Plots.SelectMany(plot =>
                Hedge(palette, plot[0], plot[1], trees, dice).Concat(Hedge(palette, plot[1], plot[2], trees, dice))),
            .. Patchwork.Plots.SelectMany((plot, i) => Contents(palette, plot, i, trees, dice)),
        ];
    }

    private static IEnumerable<Shape> Hedge(ThemePalette palette, Vector2 from, Vector2 to, Shape[] trees, Dice dice)
    {
        // Hedges get coarser with distance, as they are seen smaller: 0.35 at the centre and 1.35
        // at 140 away. The step grows alongside, so far hedges take fewer pieces.
        var size = 0.35f + Vector2.Distance(from, Land.Centre) / 140;
        foreach (var place in Scatter.Along([from.AtHeight(0), to.AtHeight(0)], size * 1.05f).Select(point => point.XZ))
        {
            // Low noise leaves natural gaps. Skipped places draw no dice.
            if (Noise.At(place / 16, seed: 9) < -0.35f || !IsFree(place))
                continue;

            var color = palette.Leaves.At(0.4f + 0.25f * Noise.At(place / 7) + dice.Spread(0.08f));
            yield return dice.Odds(size * 0.017f)
                ? Planted(dice.Pick(trees), place, dice)
                : Sprays.Single(Land.SurfaceAt(place) + Vector3.Up * size * 0.15f, Vector3.Up, size * dice.Range(1, 1.3f), color);
        }
    }

    private static IEnumerable<Shape> Contents(ThemePalette palette, Vector2[] plot, int number, Shape[] trees, Dice dice)
    {
        var middle = (plot[0] + plot[1] + plot[2] + plot[3]) / 4;
        var isNear = Vector2.Distance(middle, Land.Centre) < 112;
        // Plot 5 gets sheep if it is within 112 of the centre and otherwise nothing, while plot 7
        // gets trees only if it is further off. Places may return fewer than asked, as those not
        // free are dropped.
        return (number % 5) switch
        {
            0 when isNear => Places(9, 7).Select(place => Animals.Sheep(palette).Scaled(1.3f).On(place.X, place.Y, dice.Angle())),
            2 when !isNear => Places(14, 13).Select(place => Planted(dice.Pick(trees), place, dice)),
            _ => [],
        };

        IEnumerable<Vector2> Places(float radius, int count) =>
            Scatter.InDisc(radius, count, dice).Select(offset => middle + offset.XZ).Where(IsFree);
    }

    /// <summary>
    /// The first place gets the church, and the rest get houses that stand roughly square to one
    /// another.
    /// </summary>
    private static IEnumerable<Shape> Houses(ThemePalette palette, Dice dice) => Scatter.InDisc(22, 9, dice).Select((offset, i) =>
        (i == 0 ? Cottages.Church(palette) : Cottages.Distant(palette, dice.Pick(palette.Clay, palette.Roof, palette.Barn)))
        .Glowing(0.22f).On(Village.X + offset.X, Village.Z + offset.Z, Village.Yaw + dice.Pick(0, 90) + dice.Spread(15)));

    private static Shape Planted(Shape tree, Vector2 place, Dice dice) =>
        tree.Scaled(dice.Range(0.6f, 1)).On(place.X, place.Y, dice.Angle());

    /// <summary>
    /// The Y of a place is the world's z. The lane is only measured where both x and z are zero or
    /// more.
    /// </summary>
    private static bool IsFree(Vector2 place) => Vector2.Distance(place, Mill.Position.XZ) > MillClearing
        && Vector2.Distance(place, Village.Position.XZ) > 24 && (place.X < 0 || place.Y < 0 || Land.DistanceToLane(place) > 3.5f);
}
