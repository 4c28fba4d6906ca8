namespace Hoofwick.Art.World;

/// <summary>A place on the ground and the way that something there faces, in degrees from +z towards +x.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);
    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>From the space of something that stands here into the world's.</summary>
    public Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>A rectangle of x and z centred here, whatever the yaw.</summary>
    public Rect Footprint(float alongX, float alongZ) => new(X - alongX / 2, Z - alongZ / 2, alongX, alongZ);
}
