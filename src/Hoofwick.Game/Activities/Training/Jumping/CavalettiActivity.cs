using Hoofwick.Art.Training;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The cavaletti training: the horse trots side-on round the camera, over low poles laid across its circle, and the player draws
/// a hop as it comes up to each. In time, the horse pops over; too late or wrong, it knocks the pole off.
/// </summary>
public sealed class CavalettiActivity : PoleTrainingActivity
{
    private const float Radius = 5;

    /// <summary>Where the horse starts and where the poles lie, in degrees clockwise from north of the middle.</summary>
    private const float StartBearing = 300;

    /// <summary>
    /// How far round the circle before a pole its flags stand, where a hop is asked for, and how far after it a hop lands.
    /// </summary>
    private const float Approach = 3.5f;

    private const float Landing = 1.3f;
    private const float PoleSpeed = 4;

    /// <summary>The eye at the middle, for the tallest horse; it comes down, and the view narrows, for a smaller one.</summary>
    private const float EyeHeight = 2.1f;

    private const float LowestEye = 1.2f;
    private const float NarrowestView = 0.72f;

    private static readonly float[] PoleBearings = [0, 90, 180, 270];

    /// <summary>How high over the feet of the tallest horse the camera looks; for a smaller one it is less in proportion.</summary>
    public float verticalLookAtOffset = 1.2f;
    public float hitDistance = 0.5f;

    private float _lookAtOffset;
    private float _widestView;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayCavalettyActivity];

    private static Vector3 Middle => PaddockLayout.TrainingGround.Center.AtHeight(0);

    public static GameObject Build()
    {
        var start = Staging.Mark("Horse", new(0, 0, StartBearing + 90)).At(OnCircle(StartBearing));
        var camera = Staging.ActivityCamera(out var view).At(Middle + Vector3.Up * EyeHeight);
        view.FieldOfView = 46;
        var landing = new GameObject("Landing", CourseMarks.BuildSandPuff().Keep(out var puff));
        return new GameObject("Cavaletti", [
            new CavalettiActivity
            {
                activityReference = Links.Activities.Cavaletti,
                activityCamera = view,
                tutorial = Links.Tutorials.Cavaletti,
                horseTransform = start.Transform,
                landingParticles = puff,
            },
            start, camera, landing,
            .. PoleBearings.Select(Pole),
        ]).Inactive();
    }

    public static GameObject Tutorial() => TrainingTutorial.Build(Icons.Cavaletti, "tutorial_cavaletti", Links.Gestures.Jump);

    /// <summary>
    /// Turns the horse side-on to the camera, with the camera on its right, and the camera to the horse; so a horse that goes
    /// straight on comes round the camera.
    /// </summary>
    public void AlignHorseAndCamera()
    {
        var (horse, eye) = (TrainedHorse.Transform, activityCamera!.Transform);
        horse.LookAt(eye.Position with { Y = 0 });
        horse.Rotation = Quaternion.AngleAxis(-90, Vector3.Up) * horse.Rotation;
        eye.LookAt(horse.Position + Vector3.Up * _lookAtOffset);
    }

    protected override void Wake()
    {
        base.Wake();
        _widestView = activityCamera!.FieldOfView;
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        base.OnSetup(parameters);
        TrainedHorse.Animator.SpeedState = HorseAnimator.Speed.Trot;
        Frame(TrainedHorse);
        AlignHorseAndCamera();
    }

    protected override void OnUserPressedStart() => TrainedHorse.Animator.Moving = true;

    protected override void OnGestureSuccess(Link<GestureAsset> gesture, int attempt) =>
        TrainedHorse.Animator.Jump(CurrentCavalettiBar!.LandingTransform.Position, high: false);

    protected override void LateStep()
    {
        if (!IsRunning)
            return;

        AlignHorseAndCamera();
        WatchThePoles(hitDistance);
    }

    // The camera stays in the middle of the circle, so that the horse keeps to it, and only comes down for a small one.
    private void Frame(Horse horse)
    {
        var size = SizeOf(horse);
        var eye = activityCamera!.Transform;
        eye.Position = eye.Position with { Y = float.Lerp(LowestEye, EyeHeight, size) };
        activityCamera.FieldOfView = _widestView * float.Lerp(NarrowestView, 1, size);
        _lookAtOffset = verticalLookAtOffset * size;
    }

    // The flags and the landing are along the circle, not the straight line through the pole, so that the horse runs between
    // the flags and a hop leaves it on its circle. The flags are not turned across the circle, which would hide one behind the
    // other from the middle, but lie as the pole does.
    private static GameObject Pole(float bearing, int number) =>
        CavalettiBar.Build(
                $"Cavaletti {number + 1}",
                Cavalettis.BuildCrosses(number),
                Cavalettis.BuildPole(number),
                Cavalettis.PoleHeight,
                AlongTheCircle(-Approach),
                AlongTheCircle(Landing),
                PoleSpeed,
                Cavalettis.StripeOf(number))
            .At(OnCircle(bearing))
            .Turned(bearing + 90);

    /// <summary>
    /// The place on the circle a distance along it from a pole, ahead or (when negative) behind; in the space of the pole, whose
    /// +x points to the middle.
    /// </summary>
    private static Vector3 AlongTheCircle(float distance)
    {
        var around = distance / Radius;
        return new(Radius * (1 - MathF.Cos(around)), 0, Radius * MathF.Sin(around));
    }

    private static Vector3 OnCircle(float bearing) => Middle + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * Radius;
}
