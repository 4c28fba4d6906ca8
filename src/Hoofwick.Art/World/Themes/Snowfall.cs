/*
 * Draws snowfall as a transparent disc fixed in front of a camera. Veil makes the object from a
 * material that NewMaterial supplies, and Flakes is a tile of white dots on a clear ground for
 * that material's Picture. The shader reads the tile twice, at different scales and speeds, to
 * suggest near and far flakes, and shifts both by Rotation.
 */
using Hoofwick.Art.Modelling;
using SkiaSharp;

namespace Hoofwick.Art.World;

/// <summary>Falling snow, drawn on a veil just before a camera.</summary>
public static class Snowfall
{
    /// <summary>The material's repeating picture of flakes.</summary>
    public const string Picture = "_SnowTex";

    /// <summary>The material's shift to the left, in hundredths of a radian.</summary>
    public const string Rotation = "_SnowRotation";

    private const int TileSize = 512;
    private const int FlakesOnATile = 70;
    /// <summary>
    /// Wider than the largest flake radius, 3.6, plus its blur, so no flake is cut where the tile
    /// repeats.
    /// </summary>
    private const float Margin = 8;
    /// <summary>
    /// Used as both distance and scale, so the disc fills the same angle whatever the value. Before
    /// scaling it is as if one unit away, where an offset of 0.01 is about a hundredth of a radian.
    /// </summary>
    private const float VeilDistance = 0.2f;

    private static readonly Shader Falling = new("Hidden/ChristmasSnowFalling")
    {
        Lit = false,
        Surface = """
            uniform sampler2D _SnowTex;
            uniform float _SnowRotation;

            float flakes(float fineness, float speed)
            {
                vec2 place = vec2(vRest.x + _SnowRotation * 0.01, vRest.y + uTime * speed) * fineness;
                return texture(_SnowTex, place + vec2(0.025 * sin(uTime * 0.9 + place.y * 5.0), 0.0)).a;
            }

            void surface(inout Surface s)
            {
                s.albedo = vec3(1.0);
                s.alpha = min(0.9, flakes(1.1, 0.16) + 0.7 * flakes(2.3, 0.08));
            }
            """,
    };

    private static readonly Model Pane = new("Snow", () => Shapes.Flat(Outlines.Circle(3, 6)));

    /// <summary>
    /// Has to repeat, because the shader's coordinates grow with time and leave the 0 to 1 range.
    /// </summary>
    public static Texture Flakes { get; } =
        new(TileSize, TileSize, () => new Picture(TileSize, TileSize).Paint(PaintFlakes)) { Repeats = true };

    /// <summary>
    /// A new one for each call, so that cameras can have different rotations; the shader is shared.
    /// The caller sets Picture and Rotation.
    /// </summary>
    public static Material NewMaterial() => new(Falling) { Blend = Blend.Alpha, TwoSided = true };

    /// <summary>A dormant object to put on a camera.</summary>
    public static GameObject Veil(Material material) =>
        new GameObject(Pane.Name, new MeshRenderer(Pane.Mesh, material) { CastsShadows = false })
            .At(0, 0, VeilDistance)
            .Scaled(VeilDistance);

    private static void PaintFlakes(SKCanvas canvas)
    {
        // A fixed seed, so the tile comes out the same each time.
        var dice = new Dice(12);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.9f);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        for (var i = 0; i < FlakesOnATile; i++)
            canvas.DrawCircle(Anywhere(), Anywhere(), dice.Range(1.5f, 3.6f), paint);

        float Anywhere() => dice.Range(Margin, TileSize - Margin);
    }
}
