namespace Hoofwick.Engine;

/// <summary>
/// Takes a shape out of the walkable ground while it is live: a prop, or a horse that stands. Give its true size, for the
/// area adds its <see cref="NavArea.Clearance"/>. It never holds back a walker whose own place it covers.
/// </summary>
public sealed class NavObstacle : Component
{
    private readonly Footprint _core;
    private readonly float _rounding;
    private Blocker _shape;

    private NavObstacle(Vector2[] core, float rounding) => (_core, _rounding) = (new(core), rounding);

    internal static Roster<NavObstacle> All => PerRun<Roster<NavObstacle>>.Value;

    public static NavObstacle Circle(float radius) => new([Vector2.Zero], radius);

    /// <summary>A rectangle centred on the object.</summary>
    public static NavObstacle Box(float width, float depth) => new(Footprint.Rectangle(width, depth), 0);

    /// <summary>Corners of x and z in the object's space. Two make a wall.</summary>
    public static NavObstacle Polygon(params IEnumerable<Vector2> corners) => new([.. corners], 0);

    internal Blocker GrownBy(float clearance)
    {
        if (_core.Follow(Transform))
            _shape = new(_core.Corners, _rounding * MathF.Abs(Transform.Scale.X));
        return _shape with { Radius = _shape.Radius + clearance };
    }

    protected internal override void OnEnable() => All.Set(this, present: true);

    protected internal override void OnDisable() => All.Set(this, present: false);
}
