namespace Hoofwick.Engine;

/// <summary>
/// A ray of limited reach that can be carried into a shape's own space. Its direction is scaled on the way, so distances
/// along it stay those of the world. Each test gives the distance at which it enters the shape, or null.
/// </summary>
internal readonly record struct Probe(Vector3 Origin, Vector3 Direction, float Reach)
{
    /// <summary>Closes the cracks that rounding leaves between neighbouring triangles, and under a box on the ground.</summary>
    private const float Slack = 1e-5f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    public Probe Into(Transform space)
    {
        var matrix = space.WorldToLocal;
        return new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix), Reach);
    }

    /// <summary>True also when the probe starts inside.</summary>
    public bool Touches(in Bounds box)
    {
        var (enter, leave) = Through(box);
        return enter <= leave && leave >= 0 && enter <= Reach;
    }

    public float? EnterBox(in Bounds box)
    {
        var (enter, leave) = Through(box);
        return enter <= leave ? InReach(enter) : null;
    }

    public float? EnterSphere(Vector3 center, float radius)
    {
        var speedSquared = Direction.LengthSquared();
        var nearest = Vector3.Dot(center - Origin, Direction) / speedSquared;
        var depthSquared = radius * radius - Vector3.DistanceSquared(At(nearest), center);
        return depthSquared >= 0 ? InReach(nearest - MathF.Sqrt(depthSquared / speedSquared)) : null;
    }

    /// <summary>Meets a triangle from either side; <paramref name="shares"/> are the weights of b and c at that point.</summary>
    public float? MeetTriangle(Vector3 a, Vector3 b, Vector3 c, out Vector2 shares)
    {
        var (ab, ac, offset) = (b - a, c - a, Origin - a);
        var (across, along) = (Vector3.Cross(Direction, ac), Vector3.Cross(offset, ab));
        var facing = Vector3.Dot(ab, across);
        shares = new Vector2(Vector3.Dot(offset, across), Vector3.Dot(Direction, along)) / facing;
        var isInside = shares.X >= -Slack && shares.Y >= -Slack && shares.X + shares.Y <= 1 + Slack;
        return isInside ? InReach(Vector3.Dot(ac, along) / facing) : null;
    }

    public float? InReach(float distance) => distance >= 0 && distance <= Reach && float.IsFinite(distance) ? distance : null;

    private (float Enter, float Leave) Through(in Bounds box)
    {
        var slack = new Vector3(Slack);
        var (toMin, toMax) = ((box.Min - slack - Origin) / Direction, (box.Max + slack - Origin) / Direction);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }
}
