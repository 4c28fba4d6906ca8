/*
 * Paints icon sprites onto square textures and builds a particle emitter that throws them out in
 * front of a camera. The static properties call Of once each and keep the resulting materials. A
 * caller hands one of them to Shower and puts the object it gets back on a camera; Flight sets how
 * the particles move and fade, whatever the picture.
 */
using SkiaSharp;

namespace Hoofwick.Art.Interface;

/// <summary>Little pictures that fly out from behind a window.</summary>
public static class Celebration
{
    private const int TextureSize = 128;
    private const float DistanceFromCamera = 1.5f;

    /// <summary>
    /// Opacity follows a particle's share of its life: one that lives for 2 fades in over the first
    /// 0.2 and out over the last 0.4.
    /// </summary>
    private static readonly ParticleStyle Flight = new()
    {
        Shape = EmitterShape.Ring(0.2f),
        Lifetime = (1.8f, 2.8f),
        Speed = (0.35f, 0.8f),
        Size = (0.05f, 0.13f),
        Rotation = (-30, 30),
        Spin = (-50, 50),
        Gravity = 0.08f,
        Drag = 0.4f,
        OpacityOverLife = new((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
    };

    public static Material Stars { get; } = Of(Icons.Star);
    public static Material Hearts { get; } = Of(Icons.Heart);
    public static Material ShiningStars { get; } = Of(Trimmings.Glow, Icons.Star);

    /// <summary>An endless shower from the middle of the view, to be put on a camera.</summary>
    public static GameObject Shower(Material picture) => new(
        "Shower",
        new GameObject("Emitter", new ParticleSystem(Flight, picture) { Rate = 32, CarriesParticles = true })
            .At(0, 0, DistanceFromCamera)
            .Turned(yaw: 0, pitch: 90));

    private static Material Of(params Sprite[] layers) => new()
    {
        MainTexture = Texture.Painted(TextureSize, TextureSize, canvas =>
        {
            // Later layers cover earlier ones, so in ShiningStars the glow has to come before the
            // star.
            foreach (var layer in layers)
                layer.Draw(canvas, SKRect.Create(TextureSize, TextureSize));
        }),
    };
}
