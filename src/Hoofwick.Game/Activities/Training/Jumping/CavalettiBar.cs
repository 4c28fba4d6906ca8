using Hoofwick.Art.Training;

namespace Hoofwick.Game.Activities;

/// <summary>
/// One pole of a course, on its object at the foot of the pole, facing the way that it is jumped: the zone before it in which a
/// jump is asked for, where a jump over it lands, and the pole itself, which flies off when it is knocked and is back soon after.
/// </summary>
public sealed class CavalettiBar : Component
{
    private const float Gravity = 9.82f;
    private const float SecondsDown = 2;
    private const float PopSeconds = 0.3f;

    /// <summary>How far the zone reaches towards the pole, and how wide and high it is.</summary>
    private const float ZoneEnd = 0.3f;

    private const float ZoneWidth = 1.8f;
    private const float ZoneHeight = 2;
    private const float FlagsApart = 2.5f;

    /// <summary>Keeps the twinkles' emitter just clear of the sand.</summary>
    private const float TwinkleLift = 0.02f;

    /// <summary>The name of each of the two flags of an approach.</summary>
    public const string FlagName = "Flag";

    public required Transform jumpingTransform;
    public required Transform landingTransform;
    public required GameObject bar;

    /// <summary>Metres a second.</summary>
    public float barStartSpeed = 4;

    public required ParticleSystem waypointParticles;
    public required Collider jumpWaypointCollider;
    public required Collider triggerCollider;

    /// <summary>Raised where the pole comes down on the sand.</summary>
    public ParticleSystem? sandParticles;

    private Vector3 _barStartPosition;
    private Quaternion _barStartRotation;
    private float _timeSinceBarFell;
    private Vector3 _barVelocity;
    private bool _hasLanded;

    /// <summary>Where a jump would begin; not used by the trainings.</summary>
    public Transform JumpingTransform => jumpingTransform;

    public Transform LandingTransform => landingTransform;
    public float JumpWaypointWidth => waypointParticles.Style.Shape.Radius;

    public bool JumpWaypointEnabled
    {
        get => waypointParticles.GameObject.ActiveSelf;
        set => waypointParticles.GameObject.SetActive(value);
    }

    public Collider JumpWaypointCollider => jumpWaypointCollider;
    public bool IsFalling { get; private set; }

    /// <summary>
    /// A pole that stands with its middle at a height over the object, to be jumped along +z, and where a jump over it lands.
    /// </summary>
    /// <param name="stands">Hold the pole, and are never knocked.</param>
    /// <param name="entry">
    /// Where the horse's track runs between the flags, in the pole's space, before the pole along -z. The flags stand on either
    /// side along x, as the pole lies, and the zone begins there and reaches on to the pole; so the jump is asked for as the
    /// horse passes them.
    /// </param>
    /// <param name="speed">At which a knocked pole sets off, in metres a second.</param>
    public static GameObject Build(string name, GameObject stands, GameObject pole, float poleHeight, Vector3 entry,
        Vector3 landing, float speed, Color flags)
    {
        var marker = new GameObject("Approach marker", CourseMarks.BuildTwinkles().Keep(out var twinkles))
            .At(entry + Vector3.Up * TwinkleLift)
            .With(
                CourseMarks.BuildFlag(flags).Named(FlagName).At(-FlagsApart / 2, 0, 0),
                CourseMarks.BuildFlag(flags).Named(FlagName).At(FlagsApart / 2, 0, 0),
                new GameObject("Waypoint", new BoxCollider(new Vector3(ZoneWidth, ZoneHeight, 0.2f)) { IsZone = true }.Keep(out var waypoint)));
        var station = new CavalettiBar
        {
            jumpingTransform = new GameObject("Take-off").At(entry / 2).Transform,
            landingTransform = new GameObject("Landing").At(landing).Transform,
            bar = pole.At(0, poleHeight, 0),
            waypointParticles = twinkles,
            jumpWaypointCollider = waypoint,
            triggerCollider = ZoneFrom(entry),
            barStartSpeed = speed,
        };
        var sand = new GameObject("Sand", station.sandParticles = CourseMarks.BuildSandPuff());
        return new GameObject(name, station, station.triggerCollider).With(
            stands, pole, station.jumpingTransform.GameObject, station.landingTransform.GameObject, marker, sand);
    }

    /// <summary>
    /// From where the track passes the flags to just before the pole, and as wide as the track on each side of every point of it
    /// between. The track may bend on the way, but not back on itself.
    /// </summary>
    private static BoxCollider ZoneFrom(Vector3 entry)
    {
        var (left, right) = (MathF.Min(0, entry.X) - ZoneWidth / 2, MathF.Max(0, entry.X) + ZoneWidth / 2);
        var (back, front) = (entry.Z, -ZoneEnd);
        var middle = new Vector3((left + right) / 2, 0, (back + front) / 2);
        return new BoxCollider(new Vector3(right - left, ZoneHeight, front - back), middle) { IsZone = true };
    }

    /// <summary>Knocks the pole off, to fly along a direction.</summary>
    public void LetBarFall(Vector3 direction)
    {
        (_timeSinceBarFell, IsFalling, _hasLanded) = (0, true, false);
        _barVelocity = barStartSpeed * direction;
    }

    /// <summary>Puts the pole back where it rests.</summary>
    public void ResetBar()
    {
        _barVelocity = Vector3.Zero;
        (bar.Transform.Position, bar.Transform.Rotation) = (_barStartPosition, _barStartRotation);
        IsFalling = false;
    }

    /// <summary>Whether a point lies in the zone before the pole, as the world's axes bound it.</summary>
    public bool IsInTrigger(Vector3 position) => triggerCollider.Bounds.Contains(position);

    protected override void Wake() => (_barStartPosition, _barStartRotation) = (bar.Transform.Position, bar.Transform.Rotation);

    // A pole that was flying when the course was left is back in place for the next visit.
    protected override void OnDisable()
    {
        if (IsFalling)
            ResetBar();
    }

    protected override void Step()
    {
        if (!IsFalling)
            return;

        _barVelocity -= Vector3.Up * (Time.Delta * Gravity);
        bar.Transform.Position += _barVelocity * Time.Delta;
        _timeSinceBarFell += Time.Delta;
        if (!_hasLanded && bar.Transform.Position.Y <= Transform.Position.Y)
            RaiseSand(bar.Transform.Position with { Y = Transform.Position.Y });
        if (_timeSinceBarFell <= SecondsDown)
            return;

        ResetBar();
        bar.Transform.LocalScale = Vector3.Zero;
        bar.Transform.TweenScale(1, PopSeconds, Ease.BackOut);
    }

    private void RaiseSand(Vector3 place)
    {
        _hasLanded = true;
        if (sandParticles is null)
            return;

        sandParticles.Transform.Position = place;
        sandParticles.Play();
    }
}
