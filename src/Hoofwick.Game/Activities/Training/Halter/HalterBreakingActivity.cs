using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The halter-breaking quest: the horse stands on a lead rope, facing the player, and turns its head at each drawn pull. Since it
/// faces the player, the pull to the right turns it to its own left, which is the right as the player sees it.
/// </summary>
public sealed class HalterBreakingActivity : TrainingActivity
{
    private const float Halfway = 0.5f;

    /// <summary>Just below the middle of the view, held out towards the horse, so that the rope runs up into the view.</summary>
    private static readonly Vector3 HandPlace = new(0, -0.31f, 0.8f);

    public Template ropePrefab = SimpleRope.LeadRope;
    public required Transform playerHandTransform;
    public required Transform horseTransform;
    public Link<GestureAsset> leftGesture = Links.Gestures.Left;
    public Link<GestureAsset> rightGesture = Links.Gestures.Right;
    public required ArenaStage stage;

    private GameObject? _rope;
    private Horse? _horse;

    /// <summary>The lead rope from the player's hand to the horse's chin, while the horse is on it.</summary>
    public SimpleRope? Rope => _rope.Exists() ? _rope.Get<SimpleRope>() : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayHalterActivity];

    /// <summary>
    /// On the east of the sand, with the meadow and the barn behind. The horse is turned a little from the player, to show its
    /// near side, where a lead rope is held.
    /// </summary>
    private static Stage Halter { get; } =
        new(new(-11.5f, -28.8f, 220), Eye: new(-13.21f, 1.75f, -33.5f), LookAt: new(-11.88f, 1.3f, -29.26f));

    public static GameObject Build()
    {
        var set = ArenaStage.Build(Halter, out var stage);
        var hand = new GameObject("Hand").At(HandPlace);
        stage.Camera.GameObject.With(hand);
        return new GameObject("Halter", set, new HalterBreakingActivity
        {
            activityReference = Links.Activities.Halter,
            activityCamera = stage.Camera,
            tutorial = Links.Tutorials.Halter,
            stage = stage,
            horseTransform = stage.HorseTransform,
            playerHandTransform = hand.Transform,
        }).Inactive();
    }

    /// <summary>A hand that draws to the right and back to the left, and its line at the left, where it leaves the head clear.</summary>
    public static GameObject Tutorial()
    {
        var tutorial = TrainingTutorial.Build(Icons.Halter, "tutorial_halter", Links.Gestures.Right);
        tutorial.Get<UIGestureTutorial>().pingPong = true;
        tutorial.FindChild("Caption")!.Pinned(Anchor.Left);
        return tutorial;
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = _horse = Horse;
        stage.Present(horse);
        _rope = ropePrefab.Instantiate(Transform);
        _rope.Get<SimpleRope>().SetEndpoints(playerHandTransform, horse.View.MeshDescriptor.RopeTarget);
        horse.View.ToggleBridle(true);
        horse.Animator.SetParameter(AnimatorKeys.HalterTraining, true);
    }

    protected override Link<GestureAsset> SelectGesture(int attempt) => Chance.Value > Halfway ? leftGesture : rightGesture;

    protected override void OnGestureSuccess(Link<GestureAsset> gesture, int attempt)
    {
        var look = gesture == rightGesture ? AnimatorKeys.LookLeft : AnimatorKeys.LookRight;
        _horse!.Animator.TriggerAction(look, resetAfterFrame: true);

        // A soft blow, so that the answer is heard as well as seen.
        Sounds.PlaySound(SoundType.Horseblow1);
    }

    protected override void OnExit()
    {
        if (_rope.Exists())
            _rope.Destroy();
        _rope = null;
        if (_horse.Exists())
        {
            _horse.View.ToggleBridle(false);
            _horse.Animator.SetParameter(AnimatorKeys.HalterTraining, false);
        }

        _horse = null;
    }
}
