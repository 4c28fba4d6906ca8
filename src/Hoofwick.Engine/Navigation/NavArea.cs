namespace Hoofwick.Engine;

/// <summary>Level ground that agents can walk on: a polygon of x and z in its object's space, such as the line of a fence.</summary>
public sealed class NavArea(params IEnumerable<Vector2> outline) : Component
{
    /// <summary>Whatever is further above or below the ground has nothing to do with it.</summary>
    private const float Headroom = 3;

    private readonly Footprint _outline = new([.. outline]);
    private Blocker[] _walls = [];

    /// <summary>How far a walker's centre stays from the outline and from every <see cref="NavObstacle"/>.</summary>
    public float Clearance { get; init; } = 0.6f;

    internal float Height => Transform.Position.Y;
    internal Vector2[] Outline => _outline.Corners;
    internal ReadOnlySpan<Blocker> Walls => _walls;

    private static Roster<NavArea> All => PerRun<Roster<NavArea>>.Value;

    /// <summary>A rectangle centred on the object.</summary>
    public static NavArea Rectangle(float width, float depth) => new(Footprint.Rectangle(width, depth));

    /// <summary>The live area that a point stands on or, failing that, the nearest at its height.</summary>
    internal static NavArea? Near(Vector3 point)
    {
        (NavArea? Area, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var area in All)
        {
            area.FollowObject();
            var distance = area.Encloses(point.XZ) ? 0 : Vector2.Distance(point.XZ, Planar.NearestOnOutline(area.Outline, point.XZ));
            if (area.IsLevelWith(point) && distance < nearest.Distance)
                nearest = (area, distance);
        }

        return nearest.Area;
    }

    internal bool Encloses(Vector2 point) => Planar.Encloses(Outline, point);

    internal bool IsLevelWith(Vector3 point) => MathF.Abs(point.Y - Height) <= Headroom;

    protected internal override void OnEnable() => All.Set(this, present: true);

    protected internal override void OnDisable() => All.Set(this, present: false);

    private void FollowObject()
    {
        if (_outline.Follow(Transform))
            _walls = WallsAlong(Outline, Clearance);
    }

    private static Blocker[] WallsAlong(Vector2[] corners, float clearance) =>
        [.. corners.Select((corner, i) => new Blocker([corner, corners[(i + 1) % corners.Length]], clearance))];
}
