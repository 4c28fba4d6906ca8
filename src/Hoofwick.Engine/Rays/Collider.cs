namespace Hoofwick.Engine;

/// <summary>
/// A shape that rays can hit while it is live. It moves, turns and scales with its object.
/// A ray that starts inside a box, sphere or capsule does not hit it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>True for an area or a drag surface: <see cref="Rays"/> passes through it, and it answers only when asked.</summary>
    public bool IsZone { get; init; }

    /// <summary>The upright box round the shape in the world, whether it is live or not.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal static Roster<Collider> Solid => PerRun<Roster<Collider>>.Value;

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Tests a ray against this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsLive || Meet(new(ray.Origin, ray.Direction, maxDistance), out var uv) is not { } distance)
            return false;

        hit = new(this, ray.At(distance), distance, uv);
        return true;
    }

    protected internal override void OnEnable() => Solid.Set(this, present: !IsZone);

    protected internal override void OnDisable() => Solid.Set(this, present: false);

    /// <summary>The distance at which a probe in the world first meets the shape.</summary>
    private protected abstract float? Meet(Probe probe, out Vector2 uv);
}
