namespace Hoofwick.Engine;

/// <summary>Everything within a radius of the line between two points of its object.</summary>
public sealed class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    private readonly Vector3 _axis = (to - from).Normalized;
    private readonly float _length = Vector3.Distance(from, to);

    private protected override Bounds LocalBounds => Bounds.Around([from, to]).Expanded(radius);

    private protected override float? Meet(Probe probe, out Vector2 uv)
    {
        uv = default;
        probe = probe.Into(Transform);
        if (Vector3.Distance(probe.Origin, NearestOnAxis(probe.Origin)) < radius)
            return null;

        // Seen along its axis the endless tube is a ball. Where the probe enters that tells which part it can meet first.
        var endOn = new Probe(Flattened(probe.Origin - from), Flattened(probe.Direction), probe.Reach);
        var tube = endOn.EnterSphere(Vector3.Zero, radius);
        var height = HeightOf(probe.At(tube ?? 0));
        return height >= 0 && height <= _length ? tube : probe.EnterSphere(height < 0 ? from : to, radius);
    }

    private float HeightOf(Vector3 point) => Vector3.Dot(point - from, _axis);

    private Vector3 NearestOnAxis(Vector3 point) => from + _axis * Math.Clamp(HeightOf(point), 0, _length);

    private Vector3 Flattened(Vector3 vector) => vector - _axis * Vector3.Dot(vector, _axis);
}
