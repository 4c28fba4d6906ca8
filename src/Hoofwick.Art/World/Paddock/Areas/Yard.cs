using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The things between the meadow and the barn, and the troughs by the gate.</summary>
internal static class Yard
{
    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        var (bale, barrel) = (Hay.Bale(palette), Vessels.Barrel(palette));
        return
        [
            Vessels.WaterTrough(palette, PaddockLayout.TroughLength).On(PaddockLayout.WaterTrough),
            Vessels.HayTrough(palette, PaddockLayout.TroughLength).On(PaddockLayout.HayTrough),
            Vessels.Bucket(palette, palette.Barn).On(-6.4f, -7.6f),
            Shrubs.FlowerPot(palette, palette.Flowers[3], 1).Scaled(1.3f).On(0.1f, -7.7f),
            Shrubs.FlowerPot(palette, palette.Flowers[1], 2).Scaled(1.3f).On(0.1f, -3.5f),

            bale.On(0.9f, -10.2f, 92), bale.On(0.85f, -11.3f, 86), bale.At(0, 0.44f, 0).On(0.9f, -10.8f, 96), bale.On(0.05f, -11.6f, 50),
            Furnishings.Pitchfork(palette).Turned(0, -14).On(0.28f, -9.05f, 270),
            Vessels.Sack(palette, 1).On(0.3f, -8.5f, 260),
            barrel.On(1, -12.8f), Vessels.Churn(palette).On(0.35f, -13.1f),

            Furnishings.Bench(palette).On(0.95f, -0.4f, 270),
            Vessels.AppleCrate(palette).On(0.3f, -2.6f, 280), barrel.On(1.1f, 1.6f), Vessels.Bucket(palette).On(0.45f, 1.2f),
            Vessels.WaterTrough(palette).On(4, 1.9f), Outdoors.LogPile(palette).On(8.6f, 1.7f),
            Outdoors.HayCart(palette).On(4.5f, 6.2f, 235),
            Hay.RoundBale(palette).On(8.5f, 7, 250), Hay.RoundBale(palette).On(9, 5.6f, 262), Hay.RoundBale(palette).At(0, 1.05f, 0).On(8.75f, 6.3f, 255),

            Animals.Hen(palette, palette.Trim).On(-2.6f, 1.6f, 220), Animals.Hen(palette, palette.Clay).On(-3.5f, 0.9f, 130),
            Animals.Hen(palette, palette.Wood).On(-1.4f, -12.4f, 320),
            Shrubs.FloweringBush(palette, palette.Flowers[2], 1, 3).On(-6, -13.6f),
            Shrubs.Spires(palette, palette.Flowers[4], 1).On(-6.4f, -11.6f), Shrubs.Spires(palette, palette.Flowers[2], 2).On(-6.5f, 1.2f),
            Shrubs.Spires(palette, palette.Flowers[5], 3).On(-7.2f, 2.6f),
        ];
    }
}
