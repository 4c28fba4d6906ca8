/*
 * Tests the probe in the object's own space, where the ball stays a plain sphere however the
 * object is turned or scaled.
 */
namespace Hoofwick.Engine;

/// <summary>A ball round a point of its object.</summary>
public sealed class SphereCollider(float radius, Vector3 center = default) : Collider
{
    private protected override Bounds LocalBounds => new Bounds(center, center).Expanded(radius);

    private protected override float? Meet(Probe probe, out Vector2 uv)
    {
        uv = default;
        return probe.Into(Transform).EnterSphere(center, radius);
    }
}
