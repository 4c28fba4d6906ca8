namespace Hoofwick.Engine;

/// <summary>Ground that a walker's centre may not enter: everything within <see cref="Radius"/> of a point, a line or a polygon.</summary>
internal readonly record struct Blocker
{
    private readonly Vector2 _center;
    private readonly float _extent;

    public Blocker(Vector2[] core, float radius)
    {
        (Core, Radius) = (core, radius);
        foreach (var corner in core)
            _center += corner / core.Length;
        foreach (var corner in core)
            _extent = MathF.Max(_extent, Vector2.Distance(corner, _center));
    }

    public Vector2[] Core { get; }
    public float Radius { get; init; }

    /// <summary>A quick test that rules most blockers out.</summary>
    public bool MayLieWithin(float distance, Vector2 point) => Vector2.Distance(point, _center) < _extent + Radius + distance;

    public bool Covers(Vector2 point) => MayLieWithin(0, point) && DistanceToCore(point) < Radius;

    public float DistanceToCore(Vector2 point) =>
        Planar.Encloses(Core, point) ? 0 : Vector2.Distance(point, Planar.NearestOnOutline(Core, point));

    /// <summary>The point of the blocker's edge that is nearest to a given one, moved outwards by a margin.</summary>
    public Vector2 EdgeNear(Vector2 point, float margin = 0)
    {
        var nearest = Planar.NearestOnOutline(Core, point);
        var outwards = (Planar.Encloses(Core, point) ? nearest - point : point - nearest).Normalized;
        return nearest + (outwards == Vector2.Zero ? Vector2.UnitX : outwards) * (Radius + margin);
    }

    /// <summary>True when a line from outside comes nearer to the core than a share of the radius.</summary>
    public bool Cuts(Vector2 from, Vector2 to, float share)
    {
        if (!MayLieWithin(0, Planar.NearestOnLine(from, to, _center)))
            return false;

        var previous = Core[^1];
        foreach (var corner in Core)
        {
            if (Planar.DistanceBetweenLines(from, to, previous, corner) < Radius * share)
                return true;
            previous = corner;
        }

        return false;
    }
}
