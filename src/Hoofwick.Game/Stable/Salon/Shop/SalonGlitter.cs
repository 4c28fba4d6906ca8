using SkiaSharp;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The sparkle where a horse puts something on: one burst of four-pointed twinkles in gold, rose and white that swell, turn and
/// fade as they drift up, and then the object goes.
/// </summary>
public static class SalonGlitter
{
    private const int TextureSize = 128;
    private const int Twinkles = 46;

    private static readonly ParticleStyle Burst = new()
    {
        Shape = EmitterShape.Sphere(0.28f),
        Lifetime = (0.8f, 1.5f),
        Speed = (0.5f, 1.6f),
        Size = (0.07f, 0.17f),
        Rotation = (0, 90),
        Spin = (-140, 140),
        Colors = [Color.White, Color.Hex(0xFFE9A6), Color.Hex(0xFFC6DA)],
        Gravity = -0.25f,
        Drag = 2.2f,
        SizeOverLife = new((0, 0.2f), (0.2f, 1), (0.7f, 0.8f), (1, 0)),
        OpacityOverLife = new((0, 0), (0.12f, 1), (0.75f, 1), (1, 0)),
    };

    /// <summary>A gold star of four points round a white heart of light.</summary>
    private static Material Twinkle { get; } = new()
    {
        MainTexture = Texture.Painted(TextureSize, TextureSize, canvas =>
        {
            using var glow = SKShader.CreateRadialGradient(
                new(64, 64), 40, [new SKColor(0xFF, 0xF1, 0xB0, 0xA0), SKColors.Transparent], SKShaderTileMode.Clamp);
            using var halo = new SKPaint { Shader = glow, IsAntialias = true };
            canvas.DrawCircle(64, 64, 40, halo);
            using var points = SKPath.ParseSvgPathData("M64 4Q69 59 124 64Q69 69 64 124Q59 69 4 64Q59 59 64 4Z");
            using var gold = new SKPaint { Color = new SKColor(0xF7, 0xC2, 0x3A), IsAntialias = true };
            canvas.DrawPath(points, gold);
            using var core = SKPath.ParseSvgPathData("M64 30Q66 62 98 64Q66 66 64 98Q62 66 30 64Q62 62 64 30Z");
            using var white = new SKPaint { Color = new SKColor(0xFF, 0xFD, 0xF2), IsAntialias = true };
            canvas.DrawPath(core, white);
        }),
    };

    /// <summary>The burst, which plays once where it is made and removes itself.</summary>
    public static GameObject Template() => new(
        "Salon glitter",
        new GameObject("Twinkles", new ParticleSystem(Burst, Twinkle) { Burst = Twinkles, Loops = false, Duration = 0.2f }),
        new GlitterParticle());
}
