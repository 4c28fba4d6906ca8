namespace Hoofwick.Engine;

/// <summary>
/// Moves its object along a path, keeping it on walkable ground and out of other agents. It plans again as obstacles come
/// and go, and drops the path when it is disabled or has been pushing against something in vain.
/// </summary>
public sealed class NavAgent : Component, IPhased
{
    private const float PlanInterval = 0.25f;

    /// <summary>A corner this near counts as passed, so that a wide turn need not come back for it.</summary>
    private const float CornerReach = 0.3f;

    private const float ArrivalTolerance = 0.05f;
    private const float StallShare = 0.15f;
    private const float Patience = 1.5f;

    private readonly NavPath _path = new();
    private readonly Footprint _footprint = new([Vector2.Zero]);
    private Vector3 _destination;
    private Vector3 _velocity;
    private Vector3 _orderedVelocity;
    private int _corner;
    private float _pace;
    private float _sincePlanned;
    private float _stalledTime;

    /// <summary>The room that it keeps from other agents. From everything else it keeps the area's clearance.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>
    /// True to follow the path and turn along it unaided. Otherwise the owner steers, by reading <see cref="DesiredVelocity"/>
    /// and setting <see cref="Velocity"/> on every frame, turns the object and decides when it has arrived.
    /// </summary>
    public bool SteersItself { get; set; } = true;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>How far before the end of the path an agent that steers itself has arrived, and drops the path.</summary>
    public float StoppingDistance { get; set; }

    public bool HasPath => _path.Corners.Count > 0;

    /// <summary>The way left along the path from where the object is now; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Place);
            for (var i = _corner; i < _path.Corners.Count; from = _path.Corners[i++].XZ)
                distance += Vector2.Distance(from, _path.Corners[i].XZ);
            return distance;
        }
    }

    /// <summary>At full speed towards the next corner, bent round other agents; zero without a path.</summary>
    public Vector3 DesiredVelocity =>
        HasPath ? Crowd.Dodge(this, (_path.Corners[_corner].XZ - Place).Normalized, RemainingDistance).AtHeight(0) * Speed : Vector3.Zero;

    /// <summary>Reads how the agent really moved last. A value that is set orders the move of this frame alone.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _orderedVelocity = value;
    }

    FramePhase IPhased.Phase => FramePhase.Agents;

    private Vector2 Place => Transform.Position.XZ;

    /// <summary>Sets off for a point, or for as near to it as the ground allows.</summary>
    public void SetDestination(Vector3 target) => Follow(Navigation.FindPath(Transform.Position, target));

    public void Follow(NavPath path)
    {
        _path.CopyFrom(path);
        _destination = HasPath ? path.Corners[^1] : default;
        (_corner, _sincePlanned, _stalledTime) = (0, 0, 0);
        PassCorners();
    }

    public void ClearPath() => _path.Clear();

    void IPhased.Advance()
    {
        var before = Transform.Position;
        var move = (SteersItself ? Steer() : _orderedVelocity).XZ * Time.Delta;
        if (move != Vector2.Zero && WalkMap.ForWalkerAt(before) is { } map)
        {
            Crowd.AddTo(map, this);
            Transform.Position = map.Slide(before.XZ, move).AtHeight(Maths.MoveTowards(before.Y, map.Height, move.Length()));
        }

        (_velocity, _orderedVelocity) = ((Transform.Position - before) / Time.Delta, Vector3.Zero);
        if (HasPath)
            ReviewPath(isStalled: Vector2.Distance(Place, before.XZ) < move.Length() * StallShare);
    }

    internal Blocker GrownBy(float radius)
    {
        _footprint.Follow(Transform);
        return new(_footprint.Corners, Radius + radius);
    }

    protected internal override void OnEnable() => Crowd.Agents.Set(this, present: true);

    protected internal override void OnDisable()
    {
        Crowd.Agents.Set(this, present: false);
        ClearPath();
        (_velocity, _orderedVelocity, _pace) = (Vector3.Zero, Vector3.Zero, 0);
    }

    private Vector3 Steer()
    {
        var wayLeft = MathF.Max(0, RemainingDistance - StoppingDistance);
        var brakingLimit = MathF.Min(MathF.Sqrt(2 * Acceleration * wayLeft), wayLeft / Time.Delta);
        _pace = MathF.Min(Maths.MoveTowards(_pace, Speed, Acceleration * Time.Delta), brakingLimit);

        var heading = DesiredVelocity.Normalized;
        if (heading != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(Vector3.RotateTowards(Transform.Forward, heading, TurnSpeed * Time.Delta));
        return heading * _pace;
    }

    private void ReviewPath(bool isStalled)
    {
        _stalledTime = MathF.Max(0, _stalledTime + (isStalled ? Time.Delta : -Time.Delta));
        _sincePlanned += Time.Delta;
        if (_stalledTime >= Patience || SteersItself && RemainingDistance <= StoppingDistance + ArrivalTolerance)
            ClearPath();
        else if (_sincePlanned >= PlanInterval)
            PlanAgain();
        PassCorners();
    }

    private void PlanAgain()
    {
        _path.Plan(Transform.Position, _destination);
        (_corner, _sincePlanned) = (0, 0);

        // Settling for the nearest point spares the search of the whole area that every plan for a cut-off goal would be.
        if (HasPath && !_path.IsComplete)
            _destination = _path.Corners[^1];
    }

    private void PassCorners()
    {
        while (_corner < _path.Corners.Count - 1 && Vector2.Distance(Place, _path.Corners[_corner].XZ) < CornerReach)
            _corner++;
    }
}
