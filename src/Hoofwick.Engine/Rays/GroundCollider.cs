namespace Hoofwick.Engine;

/// <summary>The terrain: a level square centred on its object, which is hit only from above.</summary>
public sealed class GroundCollider(float size) : Collider
{
    /// <summary>A ray that is sent along the ground must not hit it through rounding.</summary>
    private const float LeastHeight = 1e-3f;

    private protected override Bounds LocalBounds => new(new Vector3(-size, 0, -size) / 2, new Vector3(size, 0, size) / 2);

    private protected override float? Meet(Probe probe, out Vector2 uv)
    {
        uv = default;
        probe = probe.Into(Transform);
        var distance = -probe.Origin.Y / probe.Direction.Y;
        var spot = Vector2.Abs(probe.At(distance).XZ);
        return probe.Origin.Y > LeastHeight && MathF.Max(spot.X, spot.Y) <= size / 2 ? probe.InReach(distance) : null;
    }
}
