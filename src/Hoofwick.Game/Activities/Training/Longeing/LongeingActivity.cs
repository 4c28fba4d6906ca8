using Hoofwick.Art.Training;
using Hoofwick.Art.World;
using static Hoofwick.Game.Horses.HorseAnimator;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The longeing quest: the horse circles the player on a long line, and each drawn command changes its gait. The player stands in
/// the middle of the circle, and the view turns with the horse.
/// </summary>
public sealed class LongeingActivity : TrainingActivity
{
    /// <summary>
    /// For the tallest horse, which circles the west end of the sand on its worn track; a smaller horse is kept nearer the player.
    /// </summary>
    private const float CircleRadius = 5.8f;

    private const float EyeHeight = 1.6f;
    private const float SlowingStepSeconds = 0.5f;

    /// <summary>Puffs of sand a second for each metre a second faster than a walk.</summary>
    private const float DustPerSpeed = 20;

    /// <summary>Where the player holds the line: just below the view, so that the line runs up into it and out to the horse.</summary>
    private static readonly Vector3 HandPlace = new(0.06f, -0.33f, 0.85f);

    public Template ropePrefab = SimpleRope.LongeLine;
    public required Transform playerHandTransform;

    /// <summary>How high above the tallest horse's feet the view is aimed; for a smaller horse, lower in proportion.</summary>
    public float verticalLookAtOffset = 1.2f;

    public required Transform horseTransform;
    public Link<GestureAsset> trotGesture = Links.Gestures.Trot;
    public Link<GestureAsset> walkGesture = Links.Gestures.Walk;
    public Link<GestureAsset> accelerateGesture = Links.Gestures.Accelerate;
    public Link<GestureAsset> decelerateGesture = Links.Gestures.Decelerate;
    public required ArenaStage stage;
    public required ParticleSystem dust;

    private GameObject? _rope;
    private Horse? _horse;
    private float _lineLength;

    /// <summary>The line from the player's hand to the horse's chin, while the horse is on it.</summary>
    public SimpleRope? Rope => _rope.Exists() ? _rope.Get<SimpleRope>() : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayLongeingActivity];

    private static Vector2 Middle => new(PaddockLayout.TrainingGround.Min.X + PaddockLayout.TrainingGround.Height / 2,
        PaddockLayout.TrainingGround.Center.Y);

    /// <summary>The player in the middle, and the horse to the north of them with the barn and the meadow behind it.</summary>
    private static Stage Circle => new(
        new Spot(Middle.X, Middle.Y + CircleRadius, 90),
        Eye: Middle.AtHeight(EyeHeight),
        LookAt: new(Middle.X, 1.2f, Middle.Y + CircleRadius));

    public static GameObject Build()
    {
        var set = ArenaStage.Build(Circle, out var stage);
        var hand = new GameObject("Hand").At(HandPlace);
        stage.Camera.GameObject.With(hand);
        return new GameObject("Longeing", set, new GameObject("Dust", ArenaDust.Build().Keep(out var dust)), new LongeingActivity
        {
            activityReference = Links.Activities.Longeing,
            activityCamera = stage.Camera,
            tutorial = Links.Tutorials.Longeing,
            stage = stage,
            horseTransform = stage.HorseTransform,
            playerHandTransform = hand.Transform,
            dust = dust,
        }).Inactive();
    }

    /// <summary>A hand that draws the command to trot, since every command is drawn in one stroke like it.</summary>
    public static GameObject Tutorial() =>
        TrainingTutorial.Build(Icons.Longeing, "tutorial_longeing", Links.Gestures.Trot);

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = _horse = Horse;
        stage.Present(horse);

        // The player stands where the stage has put the view for this horse, and the horse circles them at that distance.
        _lineLength = Vector2.Distance(horse.Transform.Position.XZ, activityCamera!.Transform.Position.XZ);
        AlignHorse();
        _rope = ropePrefab.Instantiate(Transform);
        _rope.Get<SimpleRope>().SetEndpoints(playerHandTransform, horse.View.MeshDescriptor.RopeTarget);
        horse.View.ToggleBridle(true);
        horse.Animator.SpeedState = Speed.Stopped;
    }

    protected override void OnUserPressedStart() => _horse!.Animator.Moving = true;

    // Only the changes that make sense at the present gait are asked for.
    protected override Link<GestureAsset> SelectGesture(int attempt)
    {
        Link<GestureAsset>[] commands =
        [
            decelerateGesture, accelerateGesture, trotGesture, walkGesture,
            decelerateGesture, accelerateGesture, trotGesture, walkGesture,
        ];
        return commands[OffsetAt(_horse!.Animator.SpeedState) + Chance.Range(1, 4)];
    }

    protected override void OnGestureSuccess(Link<GestureAsset> gesture, int attempt)
    {
        var animator = _horse!.Animator;
        if (gesture == trotGesture)
            animator.SpeedState = Speed.Trot;
        else if (gesture == walkGesture)
            animator.SpeedState = Speed.Walk;
        else if (gesture == accelerateGesture)
            animator.Accelerate();
        else if (gesture == decelerateGesture)
            animator.Decelerate();
    }

    // A missed command leaves the gait as it is.
    protected override void OnGestureFail(Link<GestureAsset> gesture, int attempt)
    {
    }

    protected override void OnActivityEnded() => StartRoutine(SlowToStop());

    protected override void OnExit()
    {
        if (_rope.Exists())
            _rope.Destroy();
        _rope = null;
        if (_horse.Exists())
        {
            _horse.Animator.Moving = false;
            _horse.View.ToggleBridle(false);
        }

        _horse = null;
    }

    // After every step, so that the horse has moved for the frame and the view sees where it went.
    protected override void LateStep()
    {
        if (_horse is null)
            return;

        KeepOnTheLine();
        AlignHorse();
        activityCamera!.Transform.LookAt(_horse.Transform.Position + Vector3.Up * (verticalLookAtOffset * stage.Size));
        KickUpDust();
    }

    private static int OffsetAt(Speed gait) => gait switch
    {
        Speed.Walk => 3,
        Speed.Trot => 2,
        Speed.Canter => 0,
        Speed.Gallop => 1,
        _ => 0,
    };

    /// <summary>Turns the horse side-on to the player, so that going ahead takes it round them.</summary>
    private void AlignHorse()
    {
        var horse = _horse!.Transform;
        horse.LookAt(activityCamera!.Transform.Position with { Y = 0 });
        horse.Rotation = Quaternion.AngleAxis(-90, Vector3.Up) * horse.Rotation;
    }

    // Each frame's step straight ahead would carry the horse a little further out; the line holds it at its length.
    private void KeepOnTheLine()
    {
        var horse = _horse!.Transform;
        var middle = activityCamera!.Transform.Position with { Y = horse.Position.Y };
        var outwards = horse.Position - middle;
        if (outwards.LengthSquared() > 0)
            horse.Position = middle + outwards.Normalized * _lineLength;
    }

    // A walk raises none.
    private void KickUpDust()
    {
        var animator = _horse!.Animator;
        var faster = animator.Animator.GetFloat(AnimatorKeys.Speed) - animator.speedMap.GetByType(Speed.Walk);
        (dust.Transform.Position, dust.Transform.Rotation) = (_horse.Transform.Position, _horse.Transform.Rotation);
        dust.Rate = MathF.Max(0, faster) * DustPerSpeed;
    }

    private IEnumerator<Wait> SlowToStop()
    {
        while (_horse is { } horse && horse.Animator.SpeedState != Speed.Stopped)
        {
            horse.Animator.Decelerate();
            yield return Wait.Seconds(SlowingStepSeconds);
        }
    }
}
