using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The blades and wild flowers: short and dense where horses graze, long under the fence, and thinning into the distance.</summary>
internal sealed class Sward
{
    private const int TilesAcross = 6;
    private const float TileSize = 13;
    private const float Spacing = 0.36f;
    private const float FlowerSpacing = 0.3f;

    private readonly ThemePalette _palette;
    private readonly GroundMap _map;
    private readonly Shape[] _blooms;
    private readonly Shape[] _farBlooms;

    private Sward(ThemePalette palette, GroundMap map)
    {
        (_palette, _map) = (palette, map);
        _blooms = [.. palette.Flowers.Select(color => Foliage.Bloom(0.052f, color, palette.Pollen).Glowing(0.12f))];
        _farBlooms = [.. palette.Flowers.Select(color => Shapes.Flat(Outlines.Circle(0.06f, 5)).Turned(0, 90).Painted(color))];
    }

    public static IEnumerable<Model> Models(ThemePalette palette, GroundMap map)
    {
        var sward = new Sward(palette, map);
        var corner = PaddockLayout.Meadow.Center - new Vector2(TilesAcross * TileSize / 2);
        return Enumerable.Range(0, TilesAcross * TilesAcross).Select(i =>
        {
            var tile = new Rect(corner.X + i % TilesAcross * TileSize, corner.Y + i / TilesAcross * TileSize, TileSize, TileSize);
            return new Model($"Grass {i}", () => sward.Grow(tile, new Dice(i)), Finishes.Swaying) { CastsShadows = false };
        });
    }

    /// <summary>Negative inside the meadow.</summary>
    private static float DistanceBeyondFence(Vector2 place)
    {
        var beyond = Vector2.Abs(place - PaddockLayout.Meadow.Center) - PaddockLayout.Meadow.Size / 2 + new Vector2(PaddockLayout.CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() - PaddockLayout.CornerRadius;
    }

    private Shape Grow(Rect tile, Dice dice) => Shape.Join(
    [
        .. Scatter.Over(tile, Spacing, dice).Where(IsGrassy).Select(place => Tuft(place, dice)),
        .. Scatter.Over(tile, FlowerSpacing, dice).Where(IsGrassy).Select(place => Flower(place, dice)),
    ]);

    private bool IsGrassy(Vector3 place) => _map.Chart.At(place.XZ).R < 0.4f && Vector2.Distance(place.XZ, Land.Centre) < Land.FloorRadius;

    private Shape Tuft(Vector3 place, Dice dice)
    {
        var beyond = DistanceBeyondFence(place.XZ);
        if (!dice.Odds(1 / (1 + MathF.Max(beyond - 1, 0) * 0.55f)))
            return Shape.Empty;

        var rankness = MathF.Max(1 - Maths.SmoothStep(0.2f, 0.7f, MathF.Abs(beyond)), Maths.SmoothStep(0, 14, beyond) * 0.8f);
        var lightness = _map.Chart.At(place.XZ).G;

        // Grass is longer where it is darker, and cropped short where it is pale.
        var height = dice.Range(0.1f, 0.16f) * (1 + 1.3f * rankness + 0.8f * Maths.SmoothStep(0.55f, 0.25f, lightness));
        var (root, tip) = (_palette.Grass.At(lightness - 0.25f).Shaded(0.9f), _palette.Grass.At(lightness + dice.Range(0.1f, 0.6f)).Shaded(1.13f));
        var shade = ShadeAt(place);
        return Foliage.Tuft(dice, height, root * shade, tip * shade, blades: 5, bladeWidth: 0.04f + 0.03f * rankness).At(place);
    }

    private Shape Flower(Vector3 place, Dice dice)
    {
        var beyond = DistanceBeyondFence(place.XZ);
        var drift = Maths.SmoothStep(0.2f, 0.6f, Noise.At(place.XZ / 1.5f, seed: 6));
        var verge = 1 - Maths.SmoothStep(0.3f, 1, MathF.Abs(beyond));
        if (!dice.Odds(0.005f + 0.25f * verge + drift * 0.75f / (1 + MathF.Max(beyond, 0) * 0.22f)))
            return Shape.Empty;

        // Each drift is mostly of one kind, and only the first, low kinds stand being grazed.
        var kinds = beyond < -1 ? Math.Min(3, _blooms.Length) : _blooms.Length;
        var kind = (int)Maths.Repeat((0.15f + 0.6f * Noise.At(place.XZ / 4, seed: 7) + dice.Spread(0.07f)) * kinds, kinds);
        var height = beyond < -1 ? dice.Range(0.08f, 0.18f) : dice.Range(0.2f, 0.42f);
        var bloom = (beyond < 4 ? _blooms : _farBlooms)[kind].Scaled(dice.Range(0.7f, 1.05f) + height);
        return Foliage.Flower(dice, height, bloom, _palette.Grass.Dark).Shaded(ShadeAt(place).G).At(place);
    }

    private Color ShadeAt(Vector3 place) => Color.Lerp(Color.White, _palette.Shade, _map.Chart.At(place.XZ).B);
}
