using SkiaSharp;

namespace Hoofwick.Art.Care;

/// <summary>Little oval bits of a food, whose length and width are shares of their size.</summary>
public sealed class Crumbs(float length, float width, Spread size, Color[] colors)
{
    private const int TextureSize = 64;

    public Material Picture { get; } = new()
    {
        MainTexture = Texture.Painted(TextureSize, TextureSize, canvas =>
        {
            const float Half = TextureSize / 2f;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawOval(Half, Half, Half * length, Half * width, paint);
        }),
    };

    /// <summary>Tumbling straight down into a trough.</summary>
    public ParticleStyle Poured => Tumbling with { Shape = EmitterShape.Sphere(0.09f), Speed = (0.1f, 0.35f), Lifetime = 0.5f };

    private ParticleStyle Tumbling => new()
    {
        Size = size,
        Colors = colors,
        Rotation = (0, 360),
        Spin = (-300, 300),
        Gravity = 3.5f,
        OpacityOverLife = new((0.85f, 1), (1, 0)),
    };

    /// <summary>Crumbs that hop up round a busy muzzle and fall, so many a second.</summary>
    public GameObject Build(float rate = 36)
    {
        var hopping = Tumbling with { Shape = EmitterShape.Cone(38, 0.11f), Speed = (1, 1.7f), Lifetime = 0.9f };
        return new(nameof(Crumbs), new ParticleSystem(hopping, Picture) { Rate = rate });
    }
}
