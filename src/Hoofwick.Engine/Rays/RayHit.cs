namespace Hoofwick.Engine;

/// <summary>Where a ray met a collider. The texture coordinate is zero unless that is a mesh with some.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, Vector2 Uv)
{
    public GameObject GameObject => Collider.GameObject;
}
