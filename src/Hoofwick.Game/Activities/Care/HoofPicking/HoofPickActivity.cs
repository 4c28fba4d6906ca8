using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The hoof-picking quest: the horse lifts a fore hoof, the view closes in on it, and each stone in its sole comes loose after
/// one to three taps.
/// </summary>
public sealed class HoofPickActivity : TaskActivity
{
    /// <summary>How long the view takes to close in on the hoof, which is hidden by the fade for its first part.</summary>
    private const float ApproachSeconds = 2.6f;

    /// <summary>How far the close view is from the sole, in metres, and how much farther it starts for the tallest horse.</summary>
    private const float CloseDistance = 0.36f;

    private const float ApproachDistance = 2.2f;
    private const float PickSeconds = 0.12f;
    private const float PokeHeight = 0.02f;

    /// <summary>Where the lifted hoof is, in shares of the leg's length below the elbow: lower, further back and inwards.</summary>
    private const float LiftDrop = 0.5f;

    private const float LiftBack = 0.245f;
    private const float LiftIn = 0.037f;

    /// <summary>From the hoof towards the view: out to the horse's left side, behind it and above.</summary>
    private static readonly Vector3 LookFrom = Vector3.Normalize(new(-0.75f, 0.85f, -0.7f));

    /// <summary>Where the pick waits, beside the sole, and how it stands over a stone that it works at.</summary>
    private static readonly Vector3 PickRest = new(-HoofKit.SoleRadius * 1.3f, 0.015f, -HoofKit.SoleRadius * 0.5f);

    private static readonly Vector3 PickOverStone = new(0.002f, 0.006f, 0);

    /// <summary>Where the stones sit in the sole, in its plane: x across, y towards the heel.</summary>
    private static readonly Vector2[] StonePlaces =
        [new(-0.026f, 0.022f), new(0.024f, 0.016f), new(-0.012f, -0.022f), new(0.03f, -0.026f), new(0.004f, 0.044f)];

    public required CareStage stage;
    public required GameObject hoofObject;
    public required GameObject stonesParent;
    public required Transform horseTransform;
    public required Transform rig;
    public required Transform approach;
    public required Transform pick;

    /// <summary>Takes the colour of the horse whose hoof it holds up.</summary>
    public required MeshRenderer leg;

    private List<HoofStone> _stoneList = [];
    private HoofStone? _currentStone;
    private bool _isPicking;
    private int _numCleaned;
    private Horse? _horse;
    private bool _closingIn;

    /// <summary>The close-up has taken the horse's place, and its stones can be picked.</summary>
    public bool ShowsHoof => hoofObject.ActiveSelf;

    /// <summary>The stones that are still in the hoof.</summary>
    public IEnumerable<HoofStone> StonesLeft => _stoneList.Where(stone => !stone.HasFallen);

    public override DragHint? Hint =>
        IsRunning && ShowsHoof && !Finished && _numCleaned == 0 && StonesLeft.FirstOrDefault() is { } next ? Poke(next) : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayHoofCleaningActivity];

    public static GameObject Build()
    {
        var set = CareStage.Build(PaddockLayout.Yard, out var stage);
        var hoofCamera = Staging.ActivityCamera(out var camera).At(0, CloseDistance, 0);
        hoofCamera.Transform.LocalRotation = Quaternion.LookRotation((-Vector3.Up), -Vector3.Forward);
        var approach = new GameObject("Approach").At(0, CloseDistance + ApproachDistance, 0);
        hoofCamera.With(new CameraTransitioner
        {
            anyPreviousCamera = true,
            generalTransition = new()
            {
                fromTransform = approach.Transform,
                easeType = CameraTransition.EaseType.Snap,
                time = ApproachSeconds,
            },
        });
        var pick = HoofKit.BuildPick().At(PickRest).Turned(-135, 0, 20);
        var leg = HoofKit.BuildLeg();
        var hoof = new GameObject("Hoof", HoofKit.BuildHoof(), leg, pick).Inactive();
        var stones = new GameObject("Stones", StonePlaces.Select(Stone));
        var rig = new GameObject("Hoof rig", hoof, stones, approach, hoofCamera);
        return new GameObject("HoofPick", set, rig, new HoofPickActivity
        {
            activityReference = Links.Activities.HoofPick,
            activityCamera = camera,
            hud = Links.Huds.Task,
            tutorial = Links.Tutorials.HoofPick,
            usesProgressBar = true,
            stage = stage,
            hoofObject = hoof,
            leg = leg.Get<MeshRenderer>(),
            stonesParent = stones,
            horseTransform = stage.HorseTransform,
            rig = rig.Transform,
            approach = approach.Transform,
            pick = pick.Transform,
        }).Inactive();
    }

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.HoofPicking, "tutorial_hoof_pick");

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = _horse = Horse;
        stage.Present(horse, horse.View.MeshDescriptor.Figure[HorseBone.ForeHoofLeft]);
        Frame(horse);
        leg.Material.Color = horse.Model.Variation.Require().Coat.ForeLegAt(horse.View.MeshDescriptor.Figure.Skeleton.Age);
        pick.GameObject.StopTweens();
        pick.LocalPosition = PickRest;
        hoofObject.SetActive(false);
        _stoneList = [.. stonesParent.FindAllInChildren<HoofStone>()];

        // The stones would hang in the air beside the real hoof while the view closes in.
        stonesParent.SetActive(false);
        (_numCleaned, _isPicking, _currentStone, Progress) = (0, true, null, 0);
        horse.Animator.SetParameter(AnimatorKeys.HoofPick, true);

        var camera = activityCamera!;
        camera.GameObject.Find<CameraTransitioner>()!.OnComplete += ActivateFakeHoof;
        _closingIn = true;
    }

    /// <summary>Swaps the horse for the close-up of its hoof, once the view has closed in.</summary>
    public void ActivateFakeHoof()
    {
        if (!_isPicking || _horse is null)
            return;

        _horse.GameObject.SetActive(false);
        hoofObject.SetActive(true);
        stonesParent.SetActive(true);
    }

    protected override void Step()
    {
        CloseIn();
        if (!IsRunning || !_isPicking)
            return;

        if (Input.WasReleased())
            _currentStone = null;
        if (!Input.IsHeld() || Camera.Main is not { } eye || !Rays.Cast(eye.ScreenToRay(Input.PointerPosition), out var hit))
            return;
        if (!HoofStone.TargetNames.Contains(hit.Collider.GameObject.Name)
            || hit.Collider.Transform.Parent?.GameObject.Find<HoofStone>() is not { } stone || stone == _currentStone)
            return;

        _currentStone = stone;
        stone.IncreaseClickCount();
        Sounds.PlaySound(SoundType.Hoofpick, additive: false, loop: false);
        WorkAt(stone);
        if (stone.GetTimesClicked() < stone.maxNumTimesClicked)
            return;

        stone.Fall();
        _numCleaned++;
        Progress = (float)_numCleaned / Math.Max(1, _stoneList.Count);
        if (_numCleaned < _stoneList.Count)
            return;

        // The pick stays in the clean sole, where it is seen whole, while the hearts fly.
        Finish(new(success: true));
        TaskFinished();
    }

    protected override void OnExit()
    {
        _isPicking = false;
        Sounds.StopSoundByType(SoundType.Hoofpick);
        activityCamera?.GameObject.Find<CameraTransitioner>()?.OnComplete -= ActivateFakeHoof;
        activityCamera?.GameObject.StopTweens();
        hoofObject.SetActive(false);
        if (_horse.Exists())
        {
            _horse.GameObject.SetActive(true);
            _horse.Animator.SetParameter(AnimatorKeys.HoofPick, false);
        }

        foreach (var stone in _stoneList)
            stone.Reset();
        stonesParent.SetActive(true);
        StopAllRoutines();
        _horse = null;
    }

    private static GameObject Stone(Vector2 place, int kind)
    {
        var model = HoofKit.BuildStone(kind).Named("PFB_Stone");
        var collider = new BoxCollider(new Vector3(0.034f, 0.03f, 0.034f), new(0, 0.01f, 0));
        var dirt = HoofKit.DirtSpray();
        var shake = new ClipPlayer();
        model.With(collider, shake);
        return new GameObject($"Stone {kind + 1}", model, new GameObject("Dirt", dirt).At(0, 0.012f, 0), new HoofStone
        {
            stone = model,
            boxCollider = collider,
            hoofTapped = dirt,
            hoofstoneShake = shake,
            animClip = HoofKit.StoneShake,
        }).At(place.X, 0.004f, -place.Y).Turned(kind * 67);
    }

    // The rig's y is the sole's face, towards the view, and its z the toe, which hangs down.
    private void Frame(Horse horse)
    {
        var skeleton = horse.View.MeshDescriptor.Figure.Skeleton;
        var (elbow, hoof) = (skeleton[HorseBone.ElbowLeft], skeleton[HorseBone.ForeHoofLeft]);
        var leg = elbow.Y - hoof.Y;
        var lifted = new Vector3(hoof.X + LiftIn * leg, elbow.Y - LiftDrop * leg, hoof.Z - LiftBack * leg);
        var body = horse.Transform;
        var face = body.Rotation * LookFrom;
        var toe = Vector3.Normalize((-Vector3.Up) - face * Vector3.Dot((-Vector3.Up), face));
        rig.Position = body.TransformPoint(lifted);
        rig.Rotation = Quaternion.LookRotation(toe, face);
        approach.LocalPosition = Vector3.Up * (CloseDistance + ApproachDistance * stage.Size);
    }

    // The camera is switched on, and sent to the far end of its way, after the set-up: so the glide starts in the step after.
    private void CloseIn()
    {
        if (!_closingIn || activityCamera is not { GameObject.ActiveInHierarchy: true } camera)
            return;

        _closingIn = false;
        camera.Transform.TweenPosition(rig.TransformPoint(Vector3.Up * CloseDistance), ApproachSeconds, Ease.SineInOut);
    }

    private void WorkAt(HoofStone stone)
    {
        pick.GameObject.StopTweens();
        var over = hoofObject.Transform.InverseTransformPoint(stone.Transform.Position) + PickOverStone;
        pick.TweenPosition(hoofObject.Transform.TransformPoint(over), PickSeconds, Ease.SineOut);
    }

    // A short press on the stone, from just above it.
    private static DragHint Poke(HoofStone stone) =>
        new(stone.Transform.Position + stone.Transform.Up * PokeHeight, stone.Transform.Position);
}
