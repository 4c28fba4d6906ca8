using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;
using Hoofwick.Art.Training;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The side-stepping training: each attempt asks for a stroke to one side, and the horse steps sideways along the poles. The side
/// changes after each step; a miss makes the horse stumble the other way, and asks for the same side again.
/// </summary>
public sealed class SideSteppingActivity : TrainingActivity
{
    private const int PuffsPerStep = 6;
    private const float SecondsBetweenPuffs = 0.35f;
    private const int DustPerPuff = 6;
    private const int DustPerStumble = 30;

    /// <summary>When the toe of the leading fore hoof catches in the sand, in seconds from the cue.</summary>
    private const float StumbleMoment = 0.4f;

    /// <summary>How high over a hoof the sand puffs up, in metres for the tallest horse, so that the ground hides none of it.</summary>
    private const float DustLift = 0.1f;

    /// <summary>How far before the fore hooves the markers lie, in metres for the tallest horse.</summary>
    private const float MarkersAhead = 0.55f;

    public required Transform horseTransform;
    public Link<GestureAsset> leftGesture = Links.Gestures.Left;
    public Link<GestureAsset> rightGesture = Links.Gestures.Right;
    public required ArenaStage stage;
    public required FollowCameraController followCamera;
    public required Transform poles;
    public required Transform markers;
    public required ParticleSystem dust;

    private Horse? _horse;

    /// <summary>The side of the next step: the horse's own left, which is the view's right, as it faces the view.</summary>
    public bool IsMovingLeft { get; private set; } = true;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlaySideSteppingActivity];

    /// <summary>Plays in a pause a little longer than a step, since a horse still stepping takes no new one.</summary>
    public static GameObject Build()
    {
        var set = ArenaStage.Build(ArenaPlaces.SideSteps, out var stage,
            SideStepLane.BuildPoles().Keep(out var poles), SideStepLane.BuildMarkers().Keep(out var markers),
            new GameObject("Dust", GroomingKit.Puff(SideStepLane.Dust(1), DustPerPuff).Keep(out var dust)));
        stage.Camera.GameObject.With(new FollowCameraController { followMovement = true, reactivity = 2 }.Keep(out var follow));
        return new GameObject("SideStep", set, new SideSteppingActivity
        {
            activityReference = Links.Activities.SideStep,
            activityCamera = stage.Camera,
            tutorial = Links.Tutorials.SideStep,
            pauseDuration = 3.4f,
            horseTransform = stage.HorseTransform,
            stage = stage,
            followCamera = follow,
            poles = poles.Transform,
            markers = markers.Transform,
            dust = dust,
        }).Inactive();
    }

    /// <summary>A hand that draws the first stroke, where the arrows appear.</summary>
    public static GameObject Tutorial() => TrainingTutorial.Build(Icons.SideStepping, "tutorial_side_step", Links.Gestures.Right);

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = _horse = Horse;
        stage.Present(horse);
        var skeleton = horse.View.MeshDescriptor.Figure.Skeleton;
        var (heel, toe) = (skeleton.Heel(HorseBone.ForeHoofLeft).Z, skeleton.Toe(HorseBone.HindHoofLeft).Z);
        // The lane keeps its length, since a small horse steps as far as a tall one, but grows as thin as the horse is small.
        (poles.LocalPosition, poles.LocalScale) = (Vector3.Forward * (heel + toe) / 2, new(1, stage.Size, stage.Size));
        markers.LocalPosition = Vector3.Forward * (skeleton.Toe(HorseBone.ForeHoofLeft).Z + MarkersAhead * stage.Size);
        foreach (var dome in markers.Children)
            dome.LocalScale = Vector3.One * stage.Size;
        dust.Style = SideStepLane.Dust(stage.Size);
        followCamera.lookAtOffset = stage.Focus - horse.Transform.Position;
        followCamera.SetTarget(horse.Transform, instant: false);
        IsMovingLeft = true;
    }

    protected override Link<GestureAsset> SelectGesture(int attempt) => IsMovingLeft ? rightGesture : leftGesture;

    protected override void OnGestureSuccess(Link<GestureAsset> gesture, int attempt)
    {
        _horse!.Animator.SideStep(IsMovingLeft, stumble: false);
        StartRoutine(CoKickUpSand());
        IsMovingLeft = !IsMovingLeft;
    }

    protected override void OnGestureFail(Link<GestureAsset> gesture, int attempt)
    {
        Sounds.PlaySound(SoundType.AnnoyedBlow, additive: true, loop: false);
        _horse!.Animator.SideStep(!IsMovingLeft, stumble: true);
        var figure = _horse.View.MeshDescriptor.Figure;
        var toe = IsMovingLeft ? figure.HoofFR : figure.HoofFL;
        After(StumbleMoment, () => Puff(toe, DustPerStumble));
    }

    private IEnumerator<Wait> CoKickUpSand()
    {
        var figure = _horse!.View.MeshDescriptor.Figure;
        Transform[] hooves = [figure.HoofFL, figure.HoofBR, figure.HoofFR, figure.HoofBL];
        for (var puff = 0; puff < PuffsPerStep; puff++)
        {
            Puff(hooves[puff % hooves.Length], DustPerPuff);
            yield return Wait.Seconds(SecondsBetweenPuffs);
        }
    }

    private void Puff(Transform hoof, int motes)
    {
        dust.Transform.Position = hoof.Position + Vector3.Up * (DustLift * stage.Size);
        dust.Emit(motes);
    }
}
