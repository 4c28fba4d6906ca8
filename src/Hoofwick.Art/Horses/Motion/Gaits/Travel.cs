namespace Hoofwick.Art.Horses;

/// <summary>How a horse is moving over the ground, in its own space.</summary>
/// <param name="Turn">Radians a second to the right.</param>
internal readonly record struct Travel(Vector3 Velocity, float Turn)
{
    public Vector3 VelocityAt(Vector3 point) => Velocity + new Vector3(point.Z, 0, -point.X) * Turn;

    /// <summary>Where a spot of ground will be after some time.</summary>
    public Vector3 Pass(Vector3 spot, float seconds) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, -Turn * seconds) * spot - Velocity * seconds;

    public Travel Towards(Travel other, float share) =>
        new(Vector3.Lerp(Velocity, other.Velocity, share), float.Lerp(Turn, other.Turn, share));
}
