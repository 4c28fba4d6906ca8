namespace Hoofwick.Engine;

/// <summary>A polygon of an object's own space, as it lies on the ground of the world.</summary>
internal sealed class Footprint(Vector2[] local)
{
    private Matrix4x4 _placement;

    public Vector2[] Corners { get; } = new Vector2[local.Length];

    public static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    /// <summary>Brings the corners up to date; false when the object has not moved.</summary>
    public bool Follow(Transform transform)
    {
        if (_placement == transform.LocalToWorld)
            return false;

        _placement = transform.LocalToWorld;
        for (var i = 0; i < local.Length; i++)
            Corners[i] = Vector3.Transform(local[i].AtHeight(0), _placement).XZ;
        return true;
    }
}
