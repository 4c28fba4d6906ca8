namespace Hoofwick.Engine;

/// <summary>How each particle of a system is born, moves and changes. Lengths are metres, times seconds and angles degrees.</summary>
public sealed record ParticleStyle
{
    private const float SwaysPerSecond = 0.6f;

    private static readonly Curve FadeInAndOut = new((0, 0), (0.08f, 1), (0.6f, 1), (1, 0));

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();
    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; } = 1;

    /// <summary>The width of the picture.</summary>
    public Spread Size { get; init; } = 0.1f;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The tint that a particle has taken on by the time it dies.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>From birth at 0 to death at 1. By default a particle appears quickly and fades slowly; null keeps it solid.</summary>
    public Curve? OpacityOverLife { get; init; } = FadeInAndOut;

    /// <summary>Downward acceleration: 9.8 falls like a stone, and less than zero rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost; at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of a gentle drift to and fro, as of bubbles or petals.</summary>
    public float Sway { get; init; }

    /// <summary>Draws a particle as a streak along its flight, longer by the way it covers in this time.</summary>
    public float Stretch { get; init; }

    internal Particle Create(ParticleChance chance)
    {
        var (place, direction) = Shape.Draw(chance);
        var lifetime = Lifetime.Draw(chance);
        return new()
        {
            Position = place,
            Velocity = direction * Speed.Draw(chance),
            Lifetime = lifetime,
            RemainingLifetime = lifetime,
            Size = Size.Draw(chance),
            Color = chance.Pick(Colors),
            Rotation = Rotation.Draw(chance),
            Spin = Spin.Draw(chance),
            SwayPhase = chance.Value * MathF.Tau,
        };
    }

    /// <summary>Ages a particle, given which way is down and how long a metre is in its space.</summary>
    internal void Move(ref Particle particle, float seconds, Vector3 down, float scale)
    {
        particle.RemainingLifetime -= seconds;
        particle.Rotation += particle.Spin * seconds;

        var velocity = (particle.Velocity + down * (Gravity * scale * seconds)) * MathF.Exp(-Drag * seconds);
        particle.Position += ((particle.Velocity + velocity) / 2 + DriftOf(particle) * scale) * seconds;
        particle.Velocity = velocity;
    }

    internal float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1);

    internal Color ColorOf(in Particle particle)
    {
        var tint = Color.Lerp(Color.White, EndTint, particle.Age);
        return particle.Color * tint.WithAlpha(tint.A * (OpacityOverLife?.Evaluate(particle.Age) ?? 1));
    }

    private Vector3 DriftOf(in Particle particle)
    {
        if (Sway == 0)
            return Vector3.Zero;

        var swing = (particle.Lifetime - particle.RemainingLifetime) * SwaysPerSecond * MathF.Tau;
        return new Vector3(MathF.Sin(swing + particle.SwayPhase), 0, MathF.Cos(swing + 2 * particle.SwayPhase)) * Sway;
    }
}
