using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The blades of grass: short and dense where horses graze, long under the fence, and thinning into the distance.
/// </summary>
internal sealed class Sward(ThemePalette palette, GroundMap map)
{
    private const float Spacing = 0.36f;
    private const float NearTileSize = 8;
    private const float FarTileSize = 16;
    private const int TilesAcross = 4;

    /// <summary>The share of its tufts that a distant tile keeps.</summary>
    private const float LightShare = 0.25f;

    /// <summary>Small tiles over the meadow, where the grass is thickest, in a frame of larger ones.</summary>
    public IEnumerable<Model> Models => Tiles(NearTileSize)
        .Concat(Tiles(FarTileSize).Where(tile => Vector2.Distance(tile.Center, PaddockLayout.Meadow.Center) > FarTileSize))
        .Select((tile, i) => Tile(tile, new Dice(i)));

    private static IEnumerable<Rect> Tiles(float size)
    {
        var corner = PaddockLayout.Meadow.Center - new Vector2(TilesAcross * size / 2);
        return Enumerable.Range(0, TilesAcross * TilesAcross)
            .Select(i => new Rect(corner.X + i % TilesAcross * size, corner.Y + i / TilesAcross * size, size, size));
    }

    private Model Tile(Rect area, Dice dice)
    {
        var tufts = new Lazy<Shape[]>(() =>
            [.. Scatter.Over(area, Spacing, dice).Where(place => map.IsGrassy(place) && dice.Odds(Density(place)))
                .Select(place => Tuft(place, dice))]);
        return new("Grass", () => Shape.Join(tufts.Value), Finishes.Swaying, () => Shape.Join(tufts.Value.Where(StandsOut)))
        {
            CastsShadows = false,
        };
    }

    private static float Density(Vector3 place) => 1 / (1 + MathF.Max(PaddockLayout.DistanceBeyondFence(place.XZ) - 1, 0) * 0.6f);

    private static bool StandsOut(Shape tuft, int number) => Noise.Hash(number) < LightShare
        || MathF.Abs(PaddockLayout.DistanceBeyondFence(tuft.Vertices[0].Position.XZ)) < Spacing;

    private Shape Tuft(Vector3 place, Dice dice)
    {
        var beyond = PaddockLayout.DistanceBeyondFence(place.XZ);
        var rankness = MathF.Max(Maths.SmoothStep(0.7f, 0.2f, MathF.Abs(beyond)), Maths.SmoothStep(0, 14, beyond) * 0.8f);
        var lightness = map.LightnessAt(place);

        // Grass is longer where it is darker, and cropped short where it is pale.
        var height = dice.Range(0.1f, 0.16f) * (1 + 1.3f * rankness + 0.8f * Maths.SmoothStep(0.55f, 0.25f, lightness));
        var shade = Color.Lerp(Color.White, palette.Shade, map.ShadeAt(place));
        var root = palette.Grass.At(lightness - 0.25f).Shaded(0.9f);
        var tip = palette.Grass.At(lightness + dice.Range(0.1f, 0.6f)).Shaded(1.13f);
        return Foliage.Tuft(dice, height, root * shade, tip * shade, blades: 4, bladeWidth: 0.045f + 0.03f * rankness).At(place);
    }
}
