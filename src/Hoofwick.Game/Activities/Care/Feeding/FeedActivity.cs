/*
 * Runs one feeding from the choice of food to the finished quest. OnSetup scales and fills the
 * trough and lays the food on the tool rest; Step then lets the pointer carry it. Once the line of
 * sight meets the trough, Carry destroys the food and starts RaiseHay, which times the filling and
 * the eating and ends in WaitForEatAnimPlay, where the activity finishes. The flag _isAddingHay
 * closes the dragging part, and OnExit stops whatever is still under way.
 */
using Hoofwick.Art.Care;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>The feeding quest: the player drags the chosen food to the trough, and the horse eats it.</summary>
public sealed class FeedActivity : TaskActivity
{
    /// <summary>
    /// Build gives this name to the trough's box and Carry looks for it among the hits, so both
    /// must use the same one.
    /// </summary>
    private const string TroughName = "Trough";
    private const string MouthName = "TreatMouth";
    private const float CrumbSeconds = 5.84f;

    // The trough grows with the horse, or a foal would be in hay up to its eyes.
    private const float TroughBaseScale = 0.35f;
    private const float TroughGrowth = 0.8f;

    /// <summary>
    /// The food and the trough's box are both on this layer, which keeps the horse and the scenery
    /// out of the drag's ray casts.
    /// </summary>
    private static readonly LayerMask Props = LayerMask.Of(LayerMasks.Props);

    public required CareStage stage;
    public required FeedTrough trough;
    public float timeWaitHayFill = 2;
    public float timeWaitHeadDown = 0.25f;
    public float finishWaitTime = 6;

    /// <summary>The quest that the activity finishes by itself when its starter does not wait for the result.</summary>
    public Link<QuestAsset> feedQuest = Links.Quests.Feed;

    private readonly List<RayHit> _hits = [];
    private Parameters _parameters = new();
    private Fodder _fodder = Fodder.Hay;
    private GameObject? _feedObject;
    private GameObject? _draggedObject;
    private GameObject? _crumbs;
    /// <summary>
    /// Where the food was picked up: it returns here when let go, and its distance from the camera
    /// sets the depth at which it is carried.
    /// </summary>
    private Vector3 _startPosition;
    /// <summary>
    /// True from the set-up until the food reaches the trough; while it is false, Step ignores the
    /// pointer and no hint is given.
    /// </summary>
    private bool _isAddingHay;

    public enum FeedItem
    {
        Hay = 0,
        Grain = 1,
        Alfalfa = 2,
    }

    /// <summary>The trough's states of the feed level, by name.</summary>
    public enum HayLevel
    {
        HayLevelEmpty = 0,
        HayRiseLevel01 = 1,
        HayRiseLevel02 = 2,
        HayRiseLevel03 = 3,
    }

    public override DragHint? Hint => _isAddingHay && _draggedObject is null
        ? new(stage.ToolRest.Position, trough.Transform.Position + Vector3.Up * FeedTrough.Hollow.Y)
        : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayFeedActivity];

    public static GameObject Build() => new GameObject(
        "Feed",
        CareStage.Build(
            PaddockLayout.Feeding,
            out var stage,
            FeedTrough.Build(out var trough),
            new GameObject(TroughName, new BoxCollider(new Vector3(1.05f, 0.45f, 0.55f))).At(0, 0.22f, 0).OnLayer(LayerMasks.Props)),
        new FeedActivity
        {
            activityReference = Links.Activities.Feed,
            activityCamera = stage.Camera,
            hud = Links.Huds.Task,
            tutorial = Links.Tutorials.Feed,
            stage = stage,
            trough = trough,
        }).Inactive();

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.Feeding, "tutorial_feed");

    /// <summary>
    /// Parameters of another type, or none, fall back to a new Parameters, whose item is Hay
    /// because that is the enum's zero value.
    /// </summary>
    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = Horse;
        stage.Present(horse, horse.View.MeshDescriptor.EatingTransform);
        _parameters = parameters as Parameters ?? new();
        // A stage size of 0.5 gives a scale of 0.35 + 0.8 × 0.5 = 0.75.
        trough.Transform.LocalScale = new(TroughBaseScale + TroughGrowth * stage.Size);
        ResetAllFeed();
        _feedObject = HeldTool.Build("Food", GetCorrectPrefab().Build())
            .Tagged(ObjectTags.Food).OnLayer(LayerMasks.Props).Spawn(stage.ToolRest);
        (_isAddingHay, _draggedObject) = (true, null);

        // Set only when no handler is there yet, so a starter that handles the result itself also
        // has to finish the quest itself.
        OnCompletion ??= result =>
        {
            if (result.success)
                Core.Get<QuestManager>().FinishQuest(horse, feedQuest, result.metadata);
        };
    }

    protected override void Step()
    {
        if (!IsRunning || !_isAddingHay || Camera.Main is not { } camera)
            return;

        var sight = camera.ScreenToRay(Input.PointerPosition);
        // The order matters: food in hand is carried while the press lasts, put back once it ends,
        // and only with an empty hand can a new press pick something up. The tag check keeps a
        // press on the trough from dragging the trough.
        if (_draggedObject is not null && Input.IsHeld())
            Carry(_draggedObject, sight);
        else if (_draggedObject is not null)
            (_draggedObject.Transform.Position, _draggedObject) = (_startPosition, null);
        else if (Input.WasPressed() && Rays.Cast(sight, out var hit, layers: Props) && hit.GameObject.Tag == ObjectTags.Food)
            (_draggedObject, _startPosition) = (hit.GameObject, hit.GameObject.Transform.Position);
    }

    protected override void OnExit()
    {
        StopEating();
        // Without this, a pending wait could still set the horse eating or finish the activity
        // after the player has left.
        StopAllRoutines();
        _feedObject?.Destroy();
        _crumbs?.Destroy();
    }

    /// <summary>Starts the trough filling up and the horse eating, whether or not the food has come.</summary>
    public void RaiseLevel() => StartRoutine(RaiseHay());

    /// <summary>Fills the trough with the chosen food and its crumbs, and gives the portion that the player carries.</summary>
    private Model GetCorrectPrefab()
    {
        _fodder = _parameters.item switch
        {
            FeedItem.Grain => Fodder.Grain,
            FeedItem.Alfalfa => Fodder.Alfalfa,
            _ => Fodder.Hay,
        };
        trough.Hold(_fodder);
        return _fodder.Portion;
    }

    private void ResetAllFeed() => trough.Animator.Play(nameof(HayLevel.HayLevelEmpty));

    private static void StopEating()
    {
        Sounds.StopSoundByType(SoundType.EatHay);
        Horse.Animator.SetParameter(AnimatorKeys.Eat, false);
    }

    private void Carry(GameObject food, Ray sight)
    {
        // The food stays as far from the camera as where it was picked up, so it need not touch
        // the trough in depth; what counts is whether the trough lies on the line of sight.
        food.Transform.Position = sight.At(Vector3.Distance(sight.Origin, _startPosition));
        // The carried food is on the same layer and lies on this very ray, so a cast for the
        // nearest hit alone could stop at the food.
        Rays.CastAll(sight, _hits, layers: Props);
        if (!_hits.Exists(static hit => hit.GameObject.Name == TroughName))
            return;

        (_isAddingHay, _draggedObject) = (false, null);
        food.Destroy();
        stage.HideToolRest();
        StartRoutine(RaiseHay());
    }

    /// <summary>
    /// With the default times the horse lowers its head after 2 seconds, eats from 2.25 and the
    /// activity finishes at 8.25. The closer look is given 6.25 seconds, which covers the rest of
    /// the meal.
    /// </summary>
    private IEnumerator<Wait> RaiseHay()
    {
        trough.Animator.Play(FeedTrough.RiseState);
        Sounds.PlaySound(SoundType.Hay);
        yield return Wait.Seconds(timeWaitHayFill);

        Horse.Animator.SetParameter(AnimatorKeys.Eat, true);
        stage.LookCloser(timeWaitHeadDown + finishWaitTime);
        yield return Wait.Seconds(timeWaitHeadDown);

        DropCrumbs();
        Sounds.PlaySound(SoundType.EatHay);
        trough.Animator.Play(FeedTrough.EatState);
        StartRoutine(WaitForEatAnimPlay());
    }

    private IEnumerator<Wait> WaitForEatAnimPlay()
    {
        yield return Wait.Seconds(finishWaitTime);
        StopEating();
        Finish(new(success: true));
    }

    private void DropCrumbs()
    {
        var boxes = Horse.GameObject.FindAllInChildren<BoxCollider>(includeInactive: true);
        // The last box of that name is taken; a horse without one eats without crumbs, and the
        // quest still finishes.
        if (boxes.LastOrDefault(box => box.Name == MouthName) is not { } mouth)
            return;

        _crumbs = _fodder.Crumbs.Build().With(new ParticleEffect().Keep(out var effect)).Spawn(mouth.Transform);
        _crumbs.Transform.Position = mouth.Bounds.Center with { Y = mouth.Bounds.Min.Y };
        // Set in world terms, so the crumbs start upright however the horse's head is tilted.
        _crumbs.Transform.Rotation = Quaternion.Identity;
        effect.KillSystemDelayed(CrumbSeconds);
    }

    public sealed class Parameters : ActivityParameters
    {
        public FeedItem item;
    }
}
