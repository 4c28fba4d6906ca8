using Hoofwick.Art.Horses;
using Hoofwick.Art.Training;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The tricks training: each attempt asks for the gesture of the next trick in the list, and the horse shows that trick when it
/// is drawn. A miss asks for the same trick again.
/// </summary>
public sealed class TrickActivity : TrainingActivity
{
    /// <summary>Seconds from the cue to the moment that a trick is at its height, when the twinkles burst.</summary>
    private const float FlourishDelay = 0.9f;

    private const int TwinklesPerTrick = 26;

    /// <summary>Where the twinkles burst, in the horse's space: about its chest, for the tallest horse.</summary>
    private static readonly Vector3 TwinkleCentre = new(0, 1.35f, 0.35f);

    /// <summary>The horse animator's triggers of the tricks, in the order in which they are asked for.</summary>
    public string[] animationNames = [.. HorseAnimations.TrickNames];

    /// <summary>The gesture of each trick, in the same order.</summary>
    public Link<GestureAsset>[] gestures =
        [Links.Gestures.Bow, Links.Gestures.Rear, Links.Gestures.Count, Links.Gestures.PullLead, Links.Gestures.Dance];

    public required Transform horseTransform;
    public required ArenaStage stage;
    public required Transform ring;
    public required ParticleSystem twinkles;

    private int[] _animationKeys = [];
    private Horse? _horse;

    /// <summary>The index of the trick that is asked for next.</summary>
    public int TrickNumber { get; private set; }

    protected override IReadOnlyList<TaskEvent> TaskEvents => [TaskEvent.PlayHorseTrickActivity];

    /// <summary>Waits between attempts until a trick has all but ended, and only then asks for the next.</summary>
    public static GameObject Build()
    {
        var place = ArenaPlaces.Tricks;
        var set = ArenaStage.Build(place, out var stage,
            TrickRing.Build().Turned(ViewBearing(place) - place.Spot.Yaw).Keep(out var ring),
            new GameObject("Twinkles", TrickRing.BuildSparkles().Keep(out var twinkles)));
        return new GameObject("Tricks", set, new TrickActivity
        {
            activityReference = Links.Activities.Tricks,
            activityCamera = stage.Camera,
            tutorial = Links.Tutorials.Tricks,
            pauseDuration = 3.2f,
            horseTransform = stage.HorseTransform,
            stage = stage,
            ring = ring.Transform,
            twinkles = twinkles,
        }).Inactive();
    }

    /// <summary>A hand that draws the first trick's arrow, where the arrows appear.</summary>
    public static GameObject Tutorial() => TrainingTutorial.Build(Icons.Tricks, "tutorial_tricks", Links.Gestures.Bow);

    protected override void Wake() => _animationKeys = Array.ConvertAll(animationNames, Animator.Hash);

    protected override void OnSetup(ActivityParameters? parameters)
    {
        var horse = _horse = Horse;
        stage.Present(horse);
        ring.LocalScale = Vector3.One * stage.Size;
        twinkles.Transform.LocalPosition = TwinkleCentre * stage.Size;
        twinkles.Style = TrickRing.Sparkles(stage.Size);
        TrickNumber = 0;
    }

    // With fewer tricks than attempts the list begins again.
    protected override Link<GestureAsset> SelectGesture(int attempt) => gestures[TrickNumber % gestures.Length];

    protected override void OnGestureSuccess(Link<GestureAsset> gesture, int attempt)
    {
        _horse!.Animator.TriggerAction(_animationKeys[TrickNumber % _animationKeys.Length], resetAfterFrame: true);
        TrickNumber++;
        After(FlourishDelay, () => twinkles.Emit(TwinklesPerTrick));
    }

    // The horse faces the view only roughly, but the ring turns its bunting and its crate of rewards to it.
    private static float ViewBearing(Stage place) =>
        MathF.Atan2(place.Eye.X - place.Spot.X, place.Eye.Z - place.Spot.Z) * Maths.RadiansToDegrees;
}
