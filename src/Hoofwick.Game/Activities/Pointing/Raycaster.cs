namespace Hoofwick.Game.Activities;

/// <summary>Casts a ray in every frame, and says what it met.</summary>
public abstract class Raycaster : Component
{
    public LayerMask impactLayerMask = LayerMask.Everything;

    public bool HittingObject => HitCollider is not null;

    public Collider? HitCollider { get; private set; }

    /// <summary>The last hit, which is kept while the ray misses.</summary>
    public Vector3 HitPoint { get; private set; }

    /// <summary>Null counts as a miss.</summary>
    protected abstract Ray? Aim { get; }

    protected override void Step()
    {
        if (Aim is { } ray && Rays.Cast(ray, out var hit, layers: impactLayerMask))
            (HitCollider, HitPoint) = (hit.Collider, hit.Point);
        else
            HitCollider = null;
    }

    protected override void OnDisable() => HitCollider = null;
}
