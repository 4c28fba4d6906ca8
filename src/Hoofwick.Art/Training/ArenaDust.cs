using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>The sand that a horse's hooves throw up on the training ground, more of it the faster the horse goes.</summary>
public static class ArenaDust
{
    private static readonly ThemePalette Colors = ThemePalette.Default;

    /// <summary>Rises from the ground under a horse whose length lies along z, drifts and settles.</summary>
    public static ParticleStyle Kicked { get; } = new()
    {
        Shape = EmitterShape.Box(new(0.45f, 0.02f, 1.5f)),
        Lifetime = (0.7f, 1.3f),
        Speed = (0.15f, 0.5f),
        Size = (0.1f, 0.24f),
        SizeOverLife = new((0, 0.5f), (1, 1.7f)),
        Colors = [Colors.Sand.Light, Colors.Sand.Dark, Color.Lerp(Colors.Sand.Light, Colors.Trim, 0.5f)],
        Gravity = 0.15f,
        Drag = 1.8f,
        Sway = 0.04f,
        OpacityOverLife = new((0, 0), (0.15f, 0.6f), (1, 0)),
    };

    /// <summary>A system that plays on, and emits at whatever rate it is given.</summary>
    public static ParticleSystem Build() => new(Kicked);
}
