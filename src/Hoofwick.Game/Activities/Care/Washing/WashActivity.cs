/*
 * Runs the wash as a small state machine: `_onUpdate` holds the update method of the current
 * round, and `Step` calls it on each frame. `OnSetup` places the horse and the props but leaves
 * the delegate null, so no work counts until `OnActivityStarted` calls `StartWash`. Each update
 * method fills `Progress` and, once its round is complete, raises `TaskFinished` and goes on to
 * the next round, which starts the bar again from zero. The rinse calls `Finish` instead. `Phase`
 * only steers the hint, so it has to change together with the delegate.
 */
using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>The washing quest, in three rounds: the horse is wetted with the hose, soaped with the sponge and rinsed.</summary>
public sealed class WashActivity : TaskActivity
{
    /// <summary>Where the hose aims at, on the camera's axis beyond the pane that it is dragged on.</summary>
    private const float TargetDistance = 2.03f;

    /// <summary>How far in front of the flank the foam lies, beyond half the horse's width.</summary>
    private const float FoamStandOff = 0.12f;

    private const int SparkleCount = 2;

    private static readonly LayerMask Coat = LayerMask.Of(LayerMasks.Horse);

    /// <summary>Where the hose reel stands for the tallest horse: beyond its nose, on the far side.</summary>
    private static readonly Vector3 ReelPlace = new(0.9f, 0, 2.1f);

    /// <summary>Where the bucket stands: just behind the hind legs, and further off for a bigger horse.</summary>
    private static readonly Vector3 BucketPlace = new(0.15f, 0, -0.6f);

    public required CareStage stage;
    public required Hose hose;
    public required Sponge sponge;
    public required DraggableObject spongeDrag;
    public required MeshRenderer spongeRenderer;
    public required Transform bucket;
    public required Transform reel;
    public required ParticleSystem cleanParticles;
    public float washTime = 10;
    public float spongeTime = 10;
    public float rinseRadius = 0.25f;

    /// <summary>The share of the foam that the rinse must wash away.</summary>
    public float rinseCompletionPercent = 0.8f;

    private Action? _onUpdate;
    /// <summary>
    /// Foam count when the rinse begins, against which `UpdateRinse` measures what is gone.
    /// </summary>
    private int _totalBubbles;

    /// <summary>The three rounds of the work.</summary>
    public enum Round
    {
        Wetting,
        Soaping,
        Rinsing,
        Done,
    }

    public Round Phase { get; private set; }

    /// <summary>
    /// A hint disappears while its tool is being dragged and returns when the tool is let go. The
    /// order matters: `Ribs` and the tool positions are read only once the activity is running.
    /// </summary>
    public override DragHint? Hint => !IsRunning || Finished ? null : Phase switch
    {
        Round.Wetting when !HoseDrag.Dragging => new(stage.ToolRest.Position, Ribs),
        Round.Soaping when !spongeDrag.Dragging => new(sponge.Transform.Position, Ribs),
        Round.Rinsing when !HoseDrag.Dragging => new(stage.ToolRest.Position, Foam()),
        _ => null,
    };

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayBathingActivity];

    private DraggableObject HoseDrag => hose.draggableObject;
    private SimpleRaycaster HoseRaycaster => hose.raycaster;
    private Transform SpongeDragSurface => sponge.spongeDragSurface;
    private Vector3 Ribs => Horse.View.MeshDescriptor.Figure[HorseBone.Ribs].Position;

    public static GameObject Build()
    {
        var set = CareStage.Build(PaddockLayout.Yard, out var stage, WashingKit.BuildReel().Turned(-115).Keep(out var reel));
        var washer = new WashActivity
        {
            activityReference = Links.Activities.Wash,
            activityCamera = stage.Camera,
            hud = Links.Huds.Task,
            tutorial = Links.Tutorials.Wash,
            usesProgressBar = true,
            stage = stage,
            hose = BuildHose(stage, out var impact),
            sponge = BuildSponge(out var bucket, out var foam, out var spongeDrag, out var spongeRenderer),
            spongeDrag = spongeDrag,
            spongeRenderer = spongeRenderer,
            bucket = bucket.Transform,
            reel = reel.Transform,
            cleanParticles = new ParticleSystem(WashingKit.Sparkles, WashingKit.Twinkle) { Loops = false, PlaysOnEnable = false },
        };
        var sparkles = new GameObject("Sparkles", washer.cleanParticles);
        return new GameObject("Wash", set, washer, bucket, foam, impact, sparkles).Inactive();
    }

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.Washing, "tutorial_wash");

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = Horse;
        stage.Present(horse, horse.View.MeshDescriptor.Figure[HorseBone.Ribs]);
        hose.GameObject.SetActive(true);
        sponge.GameObject.SetActive(false);
        // The hose is already in view during setup, but cannot be dragged until `StartWash`
        // enables it.
        HoseDrag.Enabled = false;
        sponge.foam.EmissionEnabled = sponge.bubbles.EmissionEnabled = false;
        // Has to follow `Present`, which moves the horse and sets the camera and `stage.Size`, all
        // of which `Fit` reads.
        Fit(horse);
        (Progress, Phase, _onUpdate) = (0, Round.Wetting, null);
    }

    protected override void OnActivityStarted() => StartWash();

    protected override void OnActivityEnded()
    {
        HoseDrag.Enabled = false;
        _onUpdate = null;
    }

    protected override void Step() => _onUpdate?.Invoke();

    public void StartWash()
    {
        HoseDrag.Enabled = true;
        _onUpdate = UpdateWash;
    }

    public void UpdateWash()
    {
        if (HoseRaycaster.HittingObject)
        {
            // Only time with water on the horse counts, and a miss keeps what was gained. With
            // `washTime` at 10, a frame of 0.02 s adds 0.002, so ten seconds of hits fill the bar.
            Progress += Time.Delta / washTime;

            // Water on the head annoys the horse; its animator lets the trigger run its course rather than start over.
            if (HoseRaycaster.HitCollider == Horse.View.MeshDescriptor.HeadCollider)
                Horse.Animator.TriggerAction(AnimatorKeys.Irritated, resetAfterFrame: true);
        }

        if (Progress >= 1)
        {
            // Raised before the next round resets `Progress`, so listeners hear of the completion
            // while the bar is still full.
            TaskFinished();
            StartSponge();
        }
    }

    public void StartSponge()
    {
        Progress = 0;
        // Deactivating the hose also runs its `OnDisable`, which stops the shower loop.
        hose.GameObject.SetActive(false);
        stage.HideToolRest();
        sponge.GameObject.SetActive(true);
        // `StartRinse` switches these two off without deactivating the sponge's object, so a
        // second play needs them switched on again here.
        spongeRenderer.Enabled = sponge.Enabled = true;
        (Phase, _onUpdate) = (Round.Soaping, UpdateSponge);
    }

    public void UpdateSponge()
    {
        if (sponge.raycaster.HittingObject && sponge.Transform.Position.Y > Sponge.LOWER_SPONGE_BORDER)
            Progress += Time.Delta / spongeTime;
        // Runs on every frame of the round, whether or not the sponge is rubbing, so that dabs off
        // the outline do not swell the count that the rinse starts from.
        sponge.KillBubblesOutsideHorse();
        if (Progress >= 1)
        {
            TaskFinished();
            StartRinse();
        }
    }

    public void StartRinse()
    {
        Progress = 0;
        _totalBubbles = sponge.BubbleCount;
        // Disabling the component stops the foam's emission through `Sponge.OnDisable`, so no new
        // dabs are added during the rinse. Its methods are still called to wipe foam.
        spongeRenderer.Enabled = sponge.Enabled = false;
        hose.GameObject.SetActive(true);
        stage.ShowToolRest();
        (Phase, _onUpdate) = (Round.Rinsing, UpdateRinse);
    }

    public void UpdateRinse()
    {
        // A rinse with no foam to begin with has nothing left to do.
        var removed = _totalBubbles == 0 ? 1 : 1 - (float)sponge.BubbleCount / _totalBubbles;
        // Stretches the required share over the whole bar. With 200 dabs at the start and 100
        // left, `removed` is 0.5 and the bar shows 0.5 / 0.8 = 0.625. With 30 left the ratio
        // passes 1, and the setter of `Progress` holds it there.
        Progress = removed.Remap(0, rinseCompletionPercent, 0, 1);
        // The water hits the coat, while the foam lies on the pane in front of it, so the point is
        // moved onto the pane before distances are compared with the radius. The share above was
        // taken before this wipe.
        if (HoseRaycaster.HittingObject)
            sponge.KillBubblesInRadius(sponge.OnSurface(HoseRaycaster.HitPoint), rinseRadius);
        if (removed < rinseCompletionPercent)
            return;

        // No round follows, so the delegate is cleared below; otherwise the next `Step` would
        // finish the activity again.
        TaskFinished();
        Finish(new(success: true));
        // On the pane rather than at the bone, which lies inside the body.
        cleanParticles.Transform.Position = sponge.OnSurface(Ribs);
        cleanParticles.Emit(SparkleCount);
        (Phase, _onUpdate) = (Round.Done, null);
    }

    private static Hose BuildHose(CareStage stage, out GameObject impact)
    {
        var tool = HeldTool.Build("Hose", WashingKit.BuildNozzle());
        // `Hose.Aim` sets the tool's rotation itself, and `HeldTool.LateStep` would overwrite it
        // by turning the tool along the line of sight.
        tool.Get<HeldTool>().turnsWithSight = false;
        var target = new GameObject("Spraying target");
        var jet = WashingKit.BuildJet();
        var spray = new GameObject("Spray", new ParticleSystem(WashingKit.Spray) { Rate = 90 }).Turned(0, 90, 0);
        var stream = new GameObject("Stream", jet, spray);
        impact = new GameObject("Splash", new ParticleSystem(WashingKit.Splash) { Rate = 160 }).Inactive();
        stage.ToolRest.GameObject.With(target);
        // Comes before the `Hose` is made, because it creates the drag and the raycaster that the
        // hose requires.
        stage.Rest(tool.With(stream), Coat, out var drag, out var aim);
        // This height range replaces the default in `Hose`, so here the target rises with the
        // tool. Halfway up the view it stands at -1.57 + 0.5 * 5.32 = 1.09 in the rest's frame.
        var hose = new Hose
        {
            stream = stream,
            impact = impact,
            jet = jet.Transform,
            sprayingTarget = target.Transform,
            washCamera = stage.Camera,
            draggableObject = drag,
            raycaster = aim,
            sprayingTargetYRange = new(-1.57f, 3.75f),
        };
        tool.Add(hose);
        return hose;
    }

    private static Sponge BuildSponge(
        out GameObject bucket, out GameObject foam, out DraggableObject drag, out MeshRenderer renderer)
    {
        var pane = new GameObject("Sponge pane", new BoxCollider(new Vector3(12, 12, 0.01f)) { IsZone = true });
        var model = WashingKit.BuildSponge();
        renderer = model.Get<MeshRenderer>();
        var tool = new GameObject("Sponge", model, new SphereCollider(0.2f));
        var rest = new GameObject("Sponge rest", tool).At(0, WashingKit.SudsTop + 0.03f, 0);
        bucket = WashingKit.BuildSudsBucket().With(rest, pane);
        var lather = new ParticleSystem(WashingKit.Foam, WashingKit.Lather) { Rate = 45, MaxParticles = 900 };
        // Has the same limit as the lather, since `KillBubblesInRadius` copies the foam's dabs
        // into this system.
        var bubbles = new ParticleSystem(WashingKit.Bubbles, WashingKit.Bubble) { Rate = 20, MaxParticles = 900 };
        // Kept apart from the sponge's own object, so the dabs do not hang from the tool as it
        // moves.
        foam = new GameObject("Foam", new GameObject("Lather", lather), new GameObject("Bubbles", bubbles));
        var sponge = new Sponge
        {
            foam = lather,
            bubbles = bubbles,
            spongeDragSurface = pane.Transform,
            draggableObject = new DraggableObject { dragSurfaceColliders = [pane.Get<BoxCollider>()] }.Keep(out drag),
            raycaster = new SimpleScreenRaycaster { raycastTargetTransform = tool.Transform, impactLayerMask = Coat },
        };
        tool.With(drag, sponge.raycaster, sponge);
        return sponge;
    }

    /// <summary>Stands the bucket by the horse, the pane just before its flank and the hose's target before the camera.</summary>
    private void Fit(Horse horse)
    {
        var pelvis = horse.View.MeshDescriptor.Figure[HorseBone.Pelvis].Position;
        // Keeps only how far along the horse the hips are. With hips at z = -0.5 and a size of
        // 0.5, the bucket stands at z = -0.5 - 0.6 * 0.5 = -0.8.
        var hips = stage.HorseTransform.InverseTransformPoint(pelvis) with { X = 0, Y = 0 };
        // The pane is a child of the bucket, so the bucket must be placed first; moving it
        // afterwards would carry the pane away from the flank.
        bucket.Position = stage.HorseTransform.TransformPoint(hips + BucketPlace * stage.Size);
        bucket.Rotation = stage.HorseTransform.Rotation;
        reel.LocalPosition = ReelPlace * stage.Size;

        var eye = stage.Camera.Transform;
        // Without its height the direction is horizontal, which keeps the pane upright although
        // the camera may look down.
        var level = (Ribs - eye.Position) with { Y = 0 };
        var halfWidth = horse.View.MeshDescriptor.Figure.Skeleton.Proportions.Width * 0.5f;
        SpongeDragSurface.Rotation = Quaternion.LookRotation(level);
        // `level` points away from the camera, so subtracting brings the pane to the near side. A
        // horse 0.6 wide puts it 0.3 + 0.12 = 0.42 in front of the ribs.
        SpongeDragSurface.Position = Ribs - level.Normalized * (halfWidth + FoamStandOff);
        // `Hose.Aim` keeps the x and z given here, in the rest's frame, and replaces the height as
        // the hose moves.
        hose.sprayingTarget.Position = eye.Position + eye.Forward * TargetDistance;
    }

    /// <summary>
    /// Points at the middle entry of the dabs that are left, such as index 3 of 7 or 0 of 1, and
    /// falls back to the ribs when there are none to index.
    /// </summary>
    private Vector3 Foam() => sponge.foam.Count > 0 ? sponge.foam.Particles[sponge.foam.Count / 2].Position : Ribs;
}
