/*
 * Returns the yard's props as shapes, which Grounds covers with snow, feeds to its ground map and
 * merges into models. Those placed by hand go through On, which lifts them by the land's height at
 * their spot; the paving and the small rocks get their places from the dice and go through At,
 * without that lift. The troughs take their spots and length from PaddockLayout, so they are moved
 * there.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The things between the meadow and the barn, and the troughs by the gate.</summary>
internal static class Yard
{
    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        // Bales, rolls and barrels are modelled once and placed several times. The dice is local
        // because Grounds runs the areas in parallel.
        var (bale, roll, barrel, dice) = (Hay.Bale(palette), Hay.RoundBale(palette), Vessels.Barrel(palette), new Dice(5));
        // Paving is lazy, so each stone's offsets are drawn just before its size, and listing the
        // places first would change the layout. Its 13 rows hold 7, 6, 5, 4, 3 and 3 stones, then
        // 2 and 3 by turns, each row centred on the barn's z. Stacked bales are raised by At
        // before On, so their 0.44 or 1.05 counts from the ground at their spot.
        return
        [
            .. Paving(dice).Select(place => Outdoors.Flagstone(palette, dice.Range(0.25f, 0.31f), dice).At(place)),
            .. Scatter.Over(new(-6, -14, 6.5f, 16.5f), 2.6f, dice)
            .Select((place, i) => Outdoors.Rock(palette, dice.Range(0.03f, 0.08f), i).At(place)),
            Hay.Litter(palette, 1.5f, 1).On(-0.2f, -10.6f), Hay.Litter(palette, 0.9f, 2).On(-8.4f, -2.3f),
            Hay.Litter(palette, 1.2f, 3).On(-2.8f, 0.6f),
            Vessels.WaterTrough(palette, PaddockLayout.TroughLength).On(PaddockLayout.WaterTrough),
            Vessels.HayTrough(palette, PaddockLayout.TroughLength).On(PaddockLayout.HayTrough),
            Vessels.Bucket(palette, palette.Barn).On(-6.4f, -7.6f),
            Shrubs.FlowerPot(palette, palette.Flowers[3], 1).Scaled(1.3f).On(0.1f, -7.9f),
            Shrubs.FlowerPot(palette, palette.Flowers[1], 2).Scaled(1.3f).On(0.1f, -3.5f),

            bale.On(0.9f, -10.2f, 92), bale.On(0.85f, -11.3f, 86), bale.At(0, 0.44f, 0).On(0.9f, -10.8f, 96),
            bale.On(0.05f, -11.6f, 50),
            Furnishings.Pitchfork(palette).Turned(0, -14).On(0.28f, -9.15f, 270),
            Vessels.Sack(palette, 1).On(0.3f, -8.6f, 260),
            barrel.On(1, -12.8f), Vessels.Churn(palette).On(0.35f, -13.1f),

            Furnishings.Bench(palette).On(0.95f, -0.4f, 270),
            Vessels.AppleCrate(palette).On(0.3f, -2.6f, 280), barrel.On(1.1f, 1.6f), Vessels.Bucket(palette).On(0.45f, 1.2f),
            Vessels.WaterTrough(palette).On(4, 1.9f), Outdoors.LogPile(palette).On(8.6f, 1.7f),
            Outdoors.HayCart(palette).On(4.4f, 6.4f, 305),
            roll.On(8.5f, 7, 250), roll.On(9, 5.6f, 262), roll.At(0, 1.05f, 0).On(8.75f, 6.3f, 255),

            Animals.Hen(palette, palette.Trim).On(-2.2f, 1.9f, 170), Animals.Hen(palette, palette.Clay).On(-3.5f, 0.9f, 130),
            Animals.Hen(palette, palette.Wood).On(-1.4f, -12.4f, 320),
            Shrubs.FloweringBush(palette, palette.Flowers[2], 1, 3).On(-6, -13.6f),
            Shrubs.Spires(palette, palette.Flowers[4], 1).On(-6.4f, -11.6f),
            Shrubs.Spires(palette, palette.Flowers[2], 2).On(-6.5f, 1.2f),
            Shrubs.Spires(palette, palette.Flowers[5], 3).On(-7.2f, 2.6f),
        ];
    }

    /// <summary>Rows of stones that fan out from the barn's doors, and thin to a path towards the gate.</summary>
    private static IEnumerable<Vector3> Paving(Dice dice) =>
        from row in Enumerable.Range(0, 13)
        let stones = Math.Max(2 + row % 2, 7 - row)
        from i in Enumerable.Range(0, stones)
        select PaddockLayout.Barn.Position
            + new Vector3(-0.45f - row * 0.53f + dice.Spread(0.04f), 0, (i - (stones - 1) / 2f) * 0.6f + dice.Spread(0.05f));
}
