using SkiaSharp;

namespace Hoofwick.Art.Care;

/// <summary>The little rose hearts that rise where a horse is stroked.</summary>
public static class PettingKit
{
    private const int TextureSize = 64;
    private const string HeartPath = "M32 56C6 38 2 22 12 13C21 5 30 10 32 18C34 10 43 5 52 13C62 22 58 38 32 56Z";

    private static readonly Material Heart = new()
    {
        MainTexture = Texture.Painted(TextureSize, TextureSize, canvas =>
        {
            using var path = SKPath.ParseSvgPathData(HeartPath);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(path, paint);
        }),
    };

    /// <summary>Hearts that drift up and fade, one for each stroked frame.</summary>
    public static ParticleStyle Hearts { get; } = new()
    {
        Shape = EmitterShape.Sphere(0.05f),
        Lifetime = (0.7f, 1.2f),
        Speed = (0.05f, 0.15f),
        Size = (0.04f, 0.07f),
        SizeOverLife = new((0, 0.4f), (0.2f, 1), (1, 0.8f)),
        Colors = [Color.Hex(0xF27BA0), Color.Hex(0xFF9DBA), Color.Hex(0xE85A86)],
        Gravity = -0.12f,
        Drag = 1.5f,
        Sway = 0.03f,
        OpacityOverLife = new((0, 0), (0.15f, 0.9f), (1, 0)),
    };

    /// <summary>A system that is told when to emit, one heart at a time.</summary>
    public static ParticleSystem BuildHearts() => new(Hearts, Heart) { Loops = true, PlaysOnEnable = true, MaxParticles = 120 };
}
