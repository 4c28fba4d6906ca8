using Hoofwick.Art.Training;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The jumping training: the horse canters round a looped course on the sand, and as it comes up to each show jump the player
/// draws the jump. In time, the horse sails over; too late or wrong, it knocks the pole off.
/// </summary>
public sealed class JumpingActivity : PoleTrainingActivity
{
    /// <summary>The straights along x, north and south of the middle of the sand, and the turns at their ends.</summary>
    private const float NorthStraight = 4;

    private const float SouthStraight = -2;
    private const float StraightStart = -9;
    private const float StraightEnd = 9;
    private const int PointsPerTurn = 3;

    /// <summary>How far behind the start of the north straight the horse waits.</summary>
    private const float StartBehind = 1.8f;

    /// <summary>How far before a jump the flags stand, where it is asked for, and how far behind it the horse lands.</summary>
    private const float Approach = 5.3f;

    private const float Landing = 2.6f;
    private const float PoleSpeed = 5;

    private const float LookHeight = 1.1f;
    private const float NarrowestView = 0.7f;

    /// <summary>Where along x the jumps stand, and on which straight.</summary>
    private static readonly (float X, bool North)[] Jumps = [(-3.5f, true), (5, true), (0.5f, false)];

    /// <summary>
    /// The follow camera, from the horse. It keeps to the south-west, whence the jumps are seen aslant, and the one that the
    /// horse makes for next is in sight before the horse is in its zone.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(-3.5f, 3.6f, -7);

    /// <summary>Its children, in order, are the waypoints of the course.</summary>
    public required Transform waypointsContainer;

    public float barHitRadius = 0.5f;

    /// <summary>How little may be left of the way to a waypoint before the horse makes for the next.</summary>
    public float waypointHitRadius = 1;

    public HorseAnimator.Speed horseSpeed = HorseAnimator.Speed.Canter;

    private int _waypointIndex;
    private Transform _currentWaypoint = null!;
    private float _widestView;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayJumpingActivity];

    private static Vector2 Middle => PaddockLayout.TrainingGround.Center;

    public static GameObject Build()
    {
        var sand = PaddockLayout.TrainingGround;
        var start = Staging.Mark("Horse", new(Middle.X + StraightStart - StartBehind, Middle.Y + NorthStraight, 90));
        var camera = Staging.ActivityCamera(out var view).With(new FollowCameraController
        {
            followMovement = true,
            reactivity = 4,
            lookAtOffset = Vector3.Up * LookHeight,
        });
        camera.At(start.Transform.Position + CameraOffset).Facing(start.Transform.Position + Vector3.Up * LookHeight);
        view.FieldOfView = 44;
        var waypoints = new GameObject("Waypoints", Course().Select((point, i) => new GameObject($"Waypoint {i}").At(point)));
        var landing = new GameObject("Landing", CourseMarks.BuildSandPuff().Keep(out var puff));
        return new GameObject("Jumping", [
            new JumpingActivity
            {
                activityReference = Links.Activities.Jumping,
                activityCamera = view,
                tutorial = Links.Tutorials.Jumping,
                waypointsContainer = waypoints.Transform,
                horseTransform = start.Transform,
                landingParticles = puff,
            },
            new GameObject("Sand", new NavArea(sand.Min, new(sand.Max.X, sand.Min.Y), sand.Max, new(sand.Min.X, sand.Max.Y))
            {
                Clearance = HorseTemplate.Radius,
            }),
            start, camera, waypoints, landing,
            .. Jumps.Select(Jump),
        ]).Inactive();
    }

    public static GameObject Tutorial() => TrainingTutorial.Build(Icons.Jumping, "tutorial_jumping", Links.Gestures.Jump);

    /// <summary>The waypoint after the current one. After the last, the course begins again with the first.</summary>
    public Transform GetNextWaypoint()
    {
        if (++_waypointIndex == waypointsContainer.Children.Count)
            _waypointIndex = 0;
        return waypointsContainer.Children[_waypointIndex];
    }

    protected override void Wake()
    {
        base.Wake();
        _widestView = activityCamera!.FieldOfView;
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        base.OnSetup(parameters);

        // The first child is where the course comes round to again.
        _waypointIndex = 1;
        _currentWaypoint = waypointsContainer.Children[_waypointIndex];

        // A pony is seen through a longer lens, so that it fills as much of the view as a big horse does.
        activityCamera!.FieldOfView = _widestView * float.Lerp(NarrowestView, 1, SizeOf(TrainedHorse));
    }

    protected override void OnUserPressedStart()
    {
        activityCamera!.GameObject.Get<FollowCameraController>().SetTarget(TrainedHorse.Transform, instant: false);
        TrainedHorse.Animator.SpeedState = horseSpeed;
        TrainedHorse.Animator.MoveToPosition(_currentWaypoint.Position);
    }

    protected override void OnGestureSuccess(Link<GestureAsset> gesture, int attempt) =>
        TrainedHorse.Animator.Jump(CurrentCavalettiBar!.LandingTransform.Position, high: true);

    protected override void LateStep()
    {
        if (!IsRunning)
            return;

        var animator = TrainedHorse.Animator;
        if (animator.HasTarget && animator.DistanceToTarget < waypointHitRadius)
        {
            _currentWaypoint = GetNextWaypoint();
            animator.SpeedState = horseSpeed;
            animator.MoveToPosition(_currentWaypoint.Position);
        }

        WatchThePoles(barHitRadius);
    }

    // Clockwise from the start, seen from above: east along the north straight, round, and west along the south one.
    private static IEnumerable<Vector3> Course() =>
    [
        Point(StraightStart, NorthStraight), Point(StraightEnd, NorthStraight), .. Turn(StraightEnd, 1),
        Point(StraightEnd, SouthStraight), Point(StraightStart, SouthStraight), .. Turn(StraightStart, -1),
    ];

    /// <summary>The points of a half circle from one straight to the other, on the side of the sand that x points to.</summary>
    private static IEnumerable<Vector3> Turn(float from, float side)
    {
        var (radius, middle) = ((NorthStraight - SouthStraight) / 2, (NorthStraight + SouthStraight) / 2);
        return Enumerable.Range(1, PointsPerTurn).Select(i => MathF.PI * i / (PointsPerTurn + 1))
            .Select(angle => Point(from + side * radius * MathF.Sin(angle), middle + side * radius * MathF.Cos(angle)));
    }

    private static GameObject Jump((float X, bool North) jump, int number)
    {
        var (z, yaw) = jump.North ? (NorthStraight, 90f) : (SouthStraight, 270f);
        return CavalettiBar.Build(
                $"Jump {number + 1}",
                ShowJumps.BuildWings(number),
                ShowJumps.BuildPole(number),
                ShowJumps.PoleHeight,
                new(0, 0, -Approach),
                new(0, 0, Landing),
                PoleSpeed,
                ShowJumps.StripeOf(number))
            .At(Point(jump.X, z))
            .Turned(yaw);
    }

    private static Vector3 Point(float x, float z) => new(Middle.X + x, 0, Middle.Y + z);
}
