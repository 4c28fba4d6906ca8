namespace Hoofwick.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Collider
{
    /// <summary>A box that fits something measured in the object's own space, such as its mesh.</summary>
    public BoxCollider(Bounds fit)
        : this(fit.Size, fit.Center)
    {
    }

    public Vector3 Size { get; set; } = size;
    public Vector3 Center { get; set; } = center;

    private protected override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);

    private protected override float? Meet(Probe probe, out Vector2 uv)
    {
        uv = default;
        return probe.Into(Transform).EnterBox(LocalBounds);
    }
}
