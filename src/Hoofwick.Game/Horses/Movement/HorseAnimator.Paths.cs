namespace Hoofwick.Game.Horses;

// Walking to a target. A horse that walks is an agent, and one that stands is an obstacle to the others.
public sealed partial class HorseAnimator
{
    /// <summary>Radians a second.</summary>
    private const float TargetTurnSpeed = 2.5f;

    private const float ArrivalDistance = 0.1f;
    private const float FullCircle = 360;
    private const float EdgeTurnBoost = 2;
    private const float SpeedPerMetreLeft = 3;
    private const float LeanReactivity = 4;

    /// <summary>How far from an object the walkable ground is looked for.</summary>
    private const float NavMeshReach = 3;

    /// <summary>How far the walkable point beneath an object may lie beside it, by rounding alone.</summary>
    private const float NavMeshTolerance = 1e-4f;

    public float turnReactivity = 10;
    public float forwardSpeedAnimationDeadzone = 0.05f;
    public float targetDirectionSmoothFactor = 2;
    public ForwardCollisionDetection forwardCollisionDetection = new();

    private OnMoveToComplete? _onMoveToComplete;
    private Vector3 _targetDirection;
    private float _turnSpeed;
    private float _rotatedAngle;
    private float _rotationAnimWeight;
    private float _avoidanceTimer;
    private bool _isCollidingWithStationary;

    public delegate void OnMoveToComplete(bool arrived);

    public bool HasTarget { get; private set; }

    /// <summary>What is left of the path.</summary>
    public float DistanceToTarget { get; private set; }

    private NavAgent Agent => field ??= GameObject.Get<NavAgent>();
    private NavObstacle Obstacle => field ??= GameObject.Get<NavObstacle>();

    /// <summary>Sets off, and cuts short the move before. False, with nothing changed, when no path leads all the way there.</summary>
    public bool MoveToPosition(Vector3 target, OnMoveToComplete? onComplete = null)
    {
        var path = Navigation.FindPath(Transform.Position, target);
        if (!path.IsComplete)
            return false;

        SetWalking(true);
        Agent.Follow(path);
        CompleteMove(arrived: false);
        (_onMoveToComplete, HasTarget, _rotatedAngle, _targetDirection) = (onComplete, true, 0, Agent.DesiredVelocity.Normalized);
        TriggerAction(AnimatorKeys.Locomotion, resetAfterFrame: true);
        return true;
    }

    public void StopMoving(bool arrived)
    {
        HasTarget = false;
        Animator.SetFloat(AnimatorKeys.Speed, 0);
        if (Agent.Enabled && GameObject.ActiveInHierarchy && IsAgentOnNavMesh(Agent.GameObject))
            Agent.ClearPath();
        SetWalking(false);
        CompleteMove(arrived);
    }

    /// <summary>Whether an object stands on walkable ground: neither beside it nor beneath it.</summary>
    public static bool IsAgentOnNavMesh(GameObject agentObject)
    {
        var position = agentObject.Transform.Position;
        return Navigation.NearestPoint(position, NavMeshReach, walker: position) is { } ground
            && Vector2.Distance(ground.XZ, position.XZ) <= NavMeshTolerance
            && ground.Y <= position.Y;
    }

    private void SetWalking(bool walking) => (Obstacle.Enabled, Agent.Enabled) = (!walking, walking);

    // Cleared first, because the callback may start the next move.
    private void CompleteMove(bool arrived)
    {
        var pending = _onMoveToComplete;
        _onMoveToComplete = null;
        pending?.Invoke(arrived);
    }

    private void FollowPath()
    {
        var smoothing = Maths.Clamp01(Time.Delta * targetDirectionSmoothFactor);
        _targetDirection = Vector3.Lerp(_targetDirection, Agent.DesiredVelocity.Normalized, smoothing);
        DistanceToTarget = Agent.RemainingDistance;

        // A horse that has gone full circle is orbiting a target inside its turning circle, and gives up.
        if (DistanceToTarget < ArrivalDistance || _rotatedAngle > FullCircle || !Agent.HasPath)
        {
            StopMoving(arrived: true);
            return;
        }

        _targetDirection = (_targetDirection with { Y = 0 }).Normalized;
        Turn();
        ApproachSpeedOf(ShouldGiveWay() ? forwardCollisionDetection.avoidanceSpeed : SpeedState);
        _currentSpeed = Math.Clamp(_currentSpeed, 0, SpeedPerMetreLeft * DistanceToTarget);
        Agent.Velocity = Transform.Forward * _currentSpeed;
        ShowTravel();
    }

    private void Turn()
    {
        var (position, forward) = (Transform.Position, Transform.Forward);
        _turnSpeed = Maths.Lerp(_turnSpeed, TargetTurnSpeed, Time.Delta * turnReactivity);
        if (Navigation.NearestEdge(position) - position is { } toEdge && toEdge.Length() < 1 && Vector3.Dot(toEdge, forward) > 0)
            _turnSpeed += EdgeTurnBoost * (1 - toEdge.Length());

        var turn = Maths.MoveTowards(0, YawBetween(forward, _targetDirection), _turnSpeed * Time.Delta * Maths.RadiansToDegrees);
        Transform.Rotation = Quaternion.LookRotation(Quaternion.AngleAxis(turn, Vector3.Up) * forward);
        _rotatedAngle += MathF.Abs(turn);
    }

    private static float YawBetween(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

    /// <summary>True for a moment after meeting something that is itself on the move.</summary>
    private bool ShouldGiveWay()
    {
        var (probe, forward) = (forwardCollisionDetection, Transform.Forward);
        var ray = new Ray(Transform.Position - forward * probe.backwardOffset, forward);
        if (!Rays.Cast(ray, out var hit, probe.raycastDistance, probe.layerMask))
        {
            _avoidanceTimer = 0;
            return false;
        }

        if (_avoidanceTimer == 0)
            _isCollidingWithStationary = hit.GameObject.Find<NavObstacle>() is { Enabled: true };
        _avoidanceTimer += Time.Delta;
        return !_isCollidingWithStationary && _avoidanceTimer < probe.waitTime;
    }

    private void ShowTravel()
    {
        _rotationAnimWeight = Maths.Lerp(_rotationAnimWeight, Vector3.Dot(Transform.Right, _targetDirection), Time.Delta * LeanReactivity);
        var forwardSpeed = Vector3.Dot(Agent.Velocity, Transform.Forward);
        Animator.SetFloat(AnimatorKeys.Direction, _rotationAnimWeight);
        Animator.SetFloat(AnimatorKeys.Speed, forwardSpeed > forwardSpeedAnimationDeadzone ? forwardSpeed : 0);
    }

    /// <summary>The ray with which a walking horse feels for others ahead, and how it gives way.</summary>
    public sealed class ForwardCollisionDetection
    {
        public float raycastDistance = 1.5f;
        public float backwardOffset = 0.5f;
        public LayerMask layerMask;
        public float waitTime = 1;
        public Speed avoidanceSpeed = Speed.Stopped;
    }
}
