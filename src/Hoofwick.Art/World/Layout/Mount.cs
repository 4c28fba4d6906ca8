namespace Hoofwick.Art.World;

/// <summary>A place at any height and the way that something there faces, in degrees from +z towards +x.</summary>
public readonly record struct Mount(Vector3 Position, float Yaw = 0)
{
    public Mount(float x, float y, float z, float yaw = 0)
        : this(new Vector3(x, y, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);
}
