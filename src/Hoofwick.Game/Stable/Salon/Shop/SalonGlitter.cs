using Hoofwick.Art.Care;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The sparkle where a horse puts something on: one burst of the game's four-pointed twinkles, tinted white, gold and rose, that
/// swell, turn and fade as they drift up, and then the object goes.
/// </summary>
public static class SalonGlitter
{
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

    /// <summary>The burst, which plays once where it is made and removes itself.</summary>
    public static GameObject Template() => new(
        "Salon glitter",
        new GameObject("Twinkles", new ParticleSystem(Burst, WashingKit.Twinkle) { Burst = Twinkles, Loops = false, Duration = 0.2f }),
        new GlitterParticle());
}
