/*
 * Runs a watering mini-game from setup to reward. Build assembles the stage, trough and bucket and
 * hands their parts to the activity, which stays inactive until the manager presents it. OnSetup
 * places the horse and shows the props, Step watches the drag, and DrinkAndFinish plays the fill,
 * the drinking and the drain before it calls Finish. OnExit puts the props back for the next
 * visit.
 */
using Hoofwick.Art.Care;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>The watering quest: the player drags the bucket to the trough, and the horse drinks it down.</summary>
public sealed class WaterActivity : TaskActivity
{
    public required CareStage stage;
    public required DraggableObject bucketDrag;
    public required SimpleRaycaster bucketRaycaster;
    public required Collider troughCollider;
    public required WaterTrough waterTrough;
    public float timeWaitWaterFill = 2;
    public float timeDelayForDrain = 1;
    public float timeWaitDrink = 7;

    public override DragHint? Hint =>
        bucketDrag is { IsLive: true, Dragging: false } ? new(stage.ToolRest.Position, troughCollider.Transform.Position) : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayWaterActivity];

    private GameObject Bucket => bucketDrag.GameObject;

    public static GameObject Build()
    {
        var set = CareStage.Build(
            PaddockLayout.Feeding,
            out var stage,
            WaterTub.Build().With(new WaterTrough().Keep(out var trough)),
            new GameObject("Trough", new BoxCollider(new Vector3(0.85f, 0.55f, 0.65f)).Keep(out var target))
                .At(0, 0.27f, 0).OnLayer(LayerMasks.Props));
        var bucket = HeldTool.Build("Bucket", WaterTub.BuildBucket());
        // The mask names the layer that the trough's collider was put on above. Change both
        // together, or Step no longer sees the bucket over the trough.
        stage.Rest(bucket, LayerMask.Of(LayerMasks.Props), out var drag, out var aim);
        return new GameObject("Water", set, new WaterActivity
        {
            activityReference = Links.Activities.Water,
            activityCamera = stage.Camera,
            hud = Links.Huds.Task,
            tutorial = Links.Tutorials.Water,
            stage = stage,
            bucketDrag = drag,
            bucketRaycaster = aim,
            troughCollider = target,
            waterTrough = trough,
        }).Inactive();
    }

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.Watering, "tutorial_water");

    protected override void OnSetup(ActivityParameters? parameters)
    {
        stage.Present(Horse, Horse.View.MeshDescriptor.DrinkingTransform);
        ShowProps(true);
        // Setup runs behind the curtain, so the bucket can't be dragged until OnActivityStarted.
        bucketDrag.Enabled = false;
    }

    protected override void OnActivityStarted() => bucketDrag.Enabled = true;

    protected override void Step()
    {
        // The bucket needn't be released: holding it over the trough is enough, and letting go
        // elsewhere starts nothing.
        if (bucketDrag.Dragging && bucketRaycaster.HitCollider == troughCollider)
            StartRoutine(DrinkAndFinish());
    }

    protected override void OnExit()
    {
        Sounds.StopSoundByType(SoundType.WaterDrinking);
        // An exit may come before the drain, so the level is set to empty here in any case.
        waterTrough.Reset();
        ShowProps(false);
        // Drops a routine that is still waiting, which could otherwise reach Finish after the
        // exit.
        StopAllRoutines();
    }

    private void ShowProps(bool shown)
    {
        Bucket.SetActive(shown);
        waterTrough.GameObject.SetActive(shown);
    }

    /// <summary>
    /// The waits add up: with the defaults the horse drinks at 2 s, the level falls at 3 s and
    /// Finish comes at 10 s.
    /// </summary>
    private IEnumerator<Wait> DrinkAndFinish()
    {
        // This ends the drag as well, so the routine starts only once.
        Bucket.SetActive(false);
        stage.HideToolRest();
        waterTrough.FillUp();
        yield return Wait.Seconds(timeWaitWaterFill);

        Horse.Animator.TriggerAction(AnimatorKeys.Drink, resetAfterFrame: true);
        stage.LookCloser(timeWaitDrink);
        yield return Wait.Seconds(timeDelayForDrain);

        waterTrough.Drain();
        yield return Wait.Seconds(timeWaitDrink);

        Finish(new(success: true));
    }
}
