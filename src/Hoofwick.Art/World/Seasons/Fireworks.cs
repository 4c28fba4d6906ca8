using Hoofwick.Art.Farming;
using Hoofwick.Art.Interface;

namespace Hoofwick.Art.World;

/// <summary>
/// A small firework that blooms over whatever it is put under: a ball of gold and rose sparkles, a ring of hearts and a slow
/// glitter that drifts down. It plays when it is made, once, and then goes.
/// </summary>
public static class Fireworks
{
    /// <summary>How high over its object the firework bursts.</summary>
    public const float Height = 1.6f;

    private static readonly ParticleStyle Bloom = new()
    {
        Shape = EmitterShape.Sphere(0.05f),
        Lifetime = (0.9f, 1.3f),
        Speed = (2.2f, 3),
        Size = (0.14f, 0.22f),
        Spin = (-200, 200),
        Gravity = 0.8f,
        Drag = 2.2f,
        Colors = [Color.Hex(0xFFD45E), Color.Hex(0xFFE9A0), Color.Hex(0xF58FB4), Color.Hex(0xFFC2D8)],
        SizeOverLife = new((0, 0.4f), (0.2f, 1), (1, 0.1f)),
        OpacityOverLife = new((0, 1), (0.75f, 1), (1, 0)),
        Stretch = 0.03f,
    };

    private static readonly ParticleStyle Hearts = new()
    {
        Shape = EmitterShape.Sphere(0.05f),
        Lifetime = (1.1f, 1.5f),
        Speed = (1.2f, 1.6f),
        Size = (0.16f, 0.22f),
        Rotation = (-20, 20),
        Gravity = 0.5f,
        Drag = 1.8f,
        SizeOverLife = new((0, 0.3f), (0.25f, 1), (1, 0.6f)),
    };

    private static readonly ParticleStyle Glitter = new()
    {
        Shape = EmitterShape.Sphere(1.1f),
        Lifetime = (1.4f, 2),
        Speed = (0, 0.1f),
        Size = (0.05f, 0.09f),
        Spin = (-90, 90),
        Gravity = 0.4f,
        Sway = 0.2f,
        Colors = [Color.White, Color.Hex(0xFFE27A), Color.Hex(0xFFC2D8)],
        SizeOverLife = new((0, 0.3f), (0.3f, 1), (1, 0)),
    };

    public static GameObject Build() => new GameObject(
            "Firework",
            new ParticleSystem(Bloom, FarmParticles.Twinkle) { Burst = 46, Rate = 0, Loops = false, DestroysWhenDone = true },
            new GameObject("Hearts", new ParticleSystem(Hearts, Celebration.Hearts) { Burst = 10, Rate = 0, Loops = false }),
            new GameObject("Glitter", new ParticleSystem(Glitter, FarmParticles.Twinkle) { Burst = 24, Rate = 10, Loops = false }))
        .At(0, Height, 0);
}
