namespace Hoofwick.Engine;

/// <summary>One live particle, placed in the world or, if its system carries it along, in that system's space.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public float Lifetime { get; set; }

    /// <summary>At zero or below, the particle is dead.</summary>
    public float RemainingLifetime { get; set; }

    public float Size { get; set; }
    public Color Color { get; set; }

    /// <summary>Degrees, anticlockwise as seen.</summary>
    public float Rotation { get; set; }

    public float Spin { get; set; }

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - RemainingLifetime / Lifetime;

    /// <summary>Keeps neighbours from swaying in step.</summary>
    internal float SwayPhase { get; set; }
}
