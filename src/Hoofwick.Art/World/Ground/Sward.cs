using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The blades of grass: short and dense where horses graze, long under the fence, and thinning into the distance. Every look
/// shares them: a blade's colour says only how dry it is, how bright and of which kind, and its material tints it between
/// that kind's healthy and dry colours and shades it from the look's <see cref="GroundMap"/>.
/// </summary>
internal sealed class Sward(GroundMap map)
{
    private const float Spacing = 0.36f;
    private const float NearTileSize = 8;
    private const float FarTileSize = 16;
    private const int TilesAcross = 4;

    /// <summary>The share of its tufts that a distant tile keeps.</summary>
    private const float LightShare = 0.25f;

    /// <summary>How rank a tuft is from which on it is of the tall kind.</summary>
    private const float TallFrom = 0.4f;

    // A blade's dryness runs from LeastDryness to LeastDryness + DrynessSpan, and its brightness likewise; the shader reads them so.
    private const float LeastDryness = -0.5f;
    private const float DrynessSpan = 2.5f;
    private const float LeastBrightness = 0.8f;
    private const float BrightnessSpan = 0.4f;

    // Coloured at the corners of the blades rather than at every pixel, which is all that the look needs and far cheaper.
    private static readonly Shader Shader = new("Grass")
    {
        Vertex = Finishes.Wind + """
            uniform sampler2D uMap;
            uniform vec3 uPlacement, uGrassShade;
            uniform vec4 uHealthy0, uDry0, uHealthy1, uDry1;

            void vertex(inout Vertex v)
            {
                // As Blade keeps them.
                float dryness = clamp(-0.5 + v.color.r * 2.5, 0.0, 1.0);
                float brightness = 0.8 + v.color.g * 0.4;
                bool tall = v.color.b > 0.5;
                vec3 blade = mix(tall ? uHealthy1.rgb : uHealthy0.rgb, tall ? uDry1.rgb : uDry0.rgb, dryness) * brightness;
                float shade = textureLod(uMap, (v.rest.xz - uPlacement.xy) * uPlacement.z, 0.0).b;
                v.color.rgb = blade * mix(vec3(1.0), uGrassShade, shade);
                blow(v);
            }
            """,
    };

    /// <summary>The names of the colours of each kind of grass, in the order of <see cref="PaddockGround.GrassNames"/>.</summary>
    public static IReadOnlyList<(string Healthy, string Dry)> GrassProperties { get; } = [("uHealthy0", "uDry0"), ("uHealthy1", "uDry1")];

    /// <summary>A material of the grass's own; it takes the floor's map and the shade of its grass too.</summary>
    public static Material NewFinish() => new Material(Shader) { TwoSided = true }.Set("uPlacement", GroundMap.Placement);

    /// <summary>Small tiles over the meadow, where the grass is thickest, in a frame of larger ones.</summary>
    public IEnumerable<Model> Models(Material finish) => Tiles(NearTileSize)
        .Concat(Tiles(FarTileSize).Where(tile => Vector2.Distance(tile.Center, PaddockLayout.Meadow.Center) > FarTileSize))
        .Select((tile, i) => Tile(tile, new Dice(i), finish));

    private static IEnumerable<Rect> Tiles(float size)
    {
        var corner = PaddockLayout.Meadow.Center - new Vector2(TilesAcross * size / 2);
        return Enumerable.Range(0, TilesAcross * TilesAcross)
            .Select(i => new Rect(corner.X + i % TilesAcross * size, corner.Y + i / TilesAcross * size, size, size));
    }

    private Model Tile(Rect area, Dice dice, Material finish)
    {
        var tufts = new Lazy<Shape[]>(() =>
            [.. Scatter.Over(area, Spacing, dice).Where(place => map.IsGrassy(place) && dice.Odds(Density(place)))
                .Select(place => Tuft(place, dice))]);
        return new("Grass", () => Shape.Join(tufts.Value), finish, () => Shape.Join(tufts.Value.Where(StandsOut)))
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
        var kind = rankness >= TallFrom ? 1 : 0;
        var root = Blade(lightness - 0.25f, 0.9f, kind);
        var tip = Blade(lightness + dice.Range(0.1f, 0.6f), 1.13f, kind);
        return Foliage.Tuft(dice, height, root, tip, blades: 4, bladeWidth: 0.045f + 0.03f * rankness).At(place);
    }

    private static Color Blade(float dryness, float brightness, int kind) =>
        new((dryness - LeastDryness) / DrynessSpan, (brightness - LeastBrightness) / BrightnessSpan, kind);
}
