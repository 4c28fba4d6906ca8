namespace Hoofwick.Art.World;

/// <summary>
/// How far a camera may go round a horse, in metres and degrees, without meeting the scenery. Every direction is free.
/// </summary>
public sealed record OrbitLimits(float MinDistance, float MaxDistance, float MinPitch, float MaxPitch, float LookAtHeight)
{
    public required float StartDirection { get; init; }
    public required float StartPitch { get; init; }
    public required float StartDistance { get; init; }

    /// <summary>Where the camera is: the distance is kept along the ground, and the pitch only lifts it.</summary>
    public static Vector3 Eye(Vector3 target, float direction, float pitch, float distance) =>
        target + (Quaternion.Euler(0, direction, 0) * Vector3.Forward
            + Vector3.Up * MathF.Sin(pitch * Maths.DegreesToRadians)) * distance;
}
