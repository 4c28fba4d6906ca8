namespace Hoofwick.Art.Horses;

/// <summary>
/// Brings a horse's bones to life. It takes the pose that the animator on the same object has blended, adds the gait for "Speed"
/// and the horse's own habits, plants the hooves and swings the hair. Turning and sideways travel it reads from its transform.
/// </summary>
public sealed class HorseRig : Component
{
    /// <summary>A horse that turns or moves sideways faster than this has been put somewhere else.</summary>
    private const float FastestTurn = 12, FastestSideways = 5;

    private readonly Posture _posture;
    private readonly Topline _topline;
    private readonly LegSolver[] _legs;
    private readonly Footwork _footwork;
    private readonly Hair _hair;
    private Animator _animator = null!;
    private Habits _habits = null!;
    private Expression _expression = null!;
    private (Vector3 Position, Quaternion Rotation)? _lastPlace;
    private float _clock;
    private float _turn;

    /// <param name="bones">As <see cref="HorseSkeleton.BuildBones"/> made them below this component's object.</param>
    public HorseRig(HorseSkeleton skeleton, IReadOnlyList<Transform> bones)
    {
        _posture = new(skeleton, bones);
        _topline = new(_posture);
        _legs = [.. Enum.GetValues<Leg>().Select(SolverFor)];
        _footwork = new(skeleton, _posture.Size);
        _hair = new(_posture);
    }

    internal static Channel<HorseRig, HorsePose> Body { get; } =
        new("", nameof(Body), static rig => rig.Pose, static (rig, pose) => rig.Pose = pose);

    internal static Channel<HorseRig, float> Jaw { get; } =
        new("", nameof(Jaw), static rig => rig.Mouth, static (rig, open) => rig.Mouth = open);

    internal HorseSkeleton Skeleton => _posture.Skeleton;

    private HorsePose Pose { get; set; }
    private float Mouth { get; set; }

    protected override void Wake()
    {
        _animator = GameObject.Get<Animator>();
        _habits = new(Chance.Range(0, int.MaxValue));
        _expression = new(_posture, _habits);
    }

    protected override void OnEnable()
    {
        (_lastPlace, _turn) = (null, 0);
        _footwork.Halt();
        _hair.Settle();
    }

    protected override void LateStep()
    {
        var seconds = Time.Delta * _animator.Speed;
        if (seconds > 0)
            Advance(seconds);
    }

    private LegSolver SolverFor(Leg leg) => leg.IsFore ? new ForelegSolver(_posture, leg) : new HindLegSolver(_posture, leg);

    private void Advance(float seconds)
    {
        _clock += seconds;
        var (pose, travel) = (Pose, MeasureTravel(seconds));

        // On the longe nobody sets "Direction", so the turn that the horse really makes counts too.
        var steering = Math.Clamp(_animator.GetFloat(HorseAnimations.Direction) + travel.Turn * 0.3f, -1, 1);
        _turn = Maths.Lerp(_turn, steering * _footwork.Effort, 6 * seconds);

        _footwork.Advance(travel, pose, _turn, seconds);
        if (pose.Leap > 0.999f)
            _footwork.PrepareToLand();
        _footwork.AddCarriage(ref pose, 1 - pose.Leap);
        pose.Add(GaitCarriage.Turning(_turn, travel.Velocity.Z));
        pose.Add(_habits.Fidget(_clock, pose.AtEase));

        _topline.Solve(pose);
        for (var leg = Leg.LeftHind; leg <= Leg.RightFore; leg++)
            _legs[(int)leg].Solve(_footwork.Placement(leg, pose[leg]), pose[leg]);
        _expression.Advance(pose, Mouth, travel.Velocity.Z, _clock, seconds);
        _hair.Advance(pose, travel, _clock, seconds);
    }

    private Travel MeasureTravel(float seconds)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, MathF.Max(Transform.Scale.Y, 0.01f));
        var last = _lastPlace ?? (position, rotation);
        _lastPlace = (position, rotation);

        var heading = Quaternion.Conjugate(last.Rotation) * rotation * Vector3.Forward;
        var turn = MathF.Atan2(heading.X, heading.Z) / seconds;
        var sideways = Vector3.Dot(position - last.Position, rotation * Vector3.Right) / seconds;
        if (MathF.Abs(turn) > FastestTurn || MathF.Abs(sideways) > FastestSideways)
            (turn, sideways) = (0, 0);
        return new(new Vector3(sideways, 0, MathF.Max(_animator.GetFloat(HorseAnimations.Speed), 0)) / scale, turn);
    }
}
