using Hoofwick.Art.Care;
using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Activities;

/// <summary>
/// The saddling quest, and a foal's blanket quest: the tack waits on a rack beside the horse, and the player drags it onto the
/// horse's back, where it takes on the depth and the turn of the back the nearer it comes. A hasty flick to the left upsets the
/// horse: a fast one irritates it, and a very fast one spooks it and sends the tack back to the rack.
/// </summary>
public sealed class SaddleActivity : QuestActivity, IHintsDrag
{
    /// <summary>Up to this level a horse gets a blanket; above it, a saddle.</summary>
    private const int LastBlanketLevel = 5;

    /// <summary>How long after an upset the breath is blown out, once the head has come round.</summary>
    private const float BreathSeconds = 0.18f;

    /// <summary>How long after a shy the forelegs come down.</summary>
    private const float ShySeconds = 1.02f;

    private const int BreathsPerSnort = 24;
    private const int DustPerHoof = 14;
    private const float DustHeight = 0.06f;
    private const int TwinklesOnTack = 16;

    /// <summary>Where the tack waits, and how it is turned there.</summary>
    public required Transform saddleTransform;

    /// <summary>The saddle or the blanket, which is cut for each horse that it is put on.</summary>
    public required Template saddlePrefab;

    /// <summary>In screen widths a second, to the left.</summary>
    public float spookedVelocity = 36;

    /// <summary>In screen widths a second, to the left.</summary>
    public float irritatedVelocity = 18;

    /// <summary>How near the saddle point the tack is fastened, in metres.</summary>
    public float hitRadius = 0.1f;

    /// <summary>Seconds after the last upset until the horse is calm again.</summary>
    public float calmDownDelay = 0.2f;

    /// <summary>Seconds after an upset in which the horse is not upset again.</summary>
    public float agitationCooldown = 1;

    public required Transform horseTransform;
    public required SaddlingStage stage;
    public required ParticleSystem snort;
    public required ParticleSystem dust;
    public required ParticleSystem twinkles;

    private readonly PointerEdges _edges = new();
    private float _lastAgitatedTime;
    private Vector3 _screenDiff;
    private Vector3 _startMousePosition;
    private Vector3 _previousMousePosition;
    private Horse? _horse;

    public SaddleActivity() => (heartsOnSuccess, rewardWaitTime) = (5, 1);

    /// <summary>How the horse takes the saddling. The number is also its animator's "AgitationLevel".</summary>
    public enum Mood
    {
        Calm = 0,
        Irritated = 1,
        Spooked = 2,
    }

    public Mood CurrentMood { get; private set; }

    /// <summary>The tack is held.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>The tack is not on the horse yet.</summary>
    public bool IsSaddeling { get; private set; }

    /// <summary>The saddle or the blanket, while the activity is entered.</summary>
    public GameObject? Saddle { get; private set; }

    /// <summary>From the tack on its rack to the horse's back.</summary>
    public DragHint? Hint => IsRunning && IsSaddeling && !IsDragging && !Finished && Saddle is { } saddle && _horse is not null
        ? new(saddle.Transform.Position, SaddlePoint.Position)
        : null;

    protected override IReadOnlyList<TaskEvent> TaskEvents => Horse.Level > LastBlanketLevel
        ? [TaskEvent.PlaySaddleActivity]
        : [TaskEvent.PlayBlanketActivity, TaskEvent.PutBlanketOnHorse];

    private Transform SaddlePoint => _horse!.View.MeshDescriptor.SaddlePoint;

    private Camera Eye => activityCamera!;

    private static Vector3 PointerPosition => new(Input.PointerPosition, 0);

    /// <summary>The saddling of a grown horse.</summary>
    public static GameObject BuildSaddle() => Build(
        "Saddle", Links.Activities.Saddle, Links.Tutorials.Saddle, new(() => Tack(LooseTack.Saddle())));

    /// <summary>The blanket of a foal.</summary>
    public static GameObject BuildBlanket() => Build(
        "Blanket", Links.Activities.Blanket, Links.Tutorials.Blanket, new(() => Tack(LooseTack.Blanket())));

    public static GameObject Tutorial() => CaptionTutorial.Build(Icons.Saddling, "tutorial_saddle");

    public static GameObject BlanketTutorial() => CaptionTutorial.Build(Icons.Blanket, "tutorial_blanket");

    /// <summary>Puts the tack on at once and finishes, as the player would by dragging it there.</summary>
    public void End()
    {
        SetSaddleOnHorse();
        IsSaddeling = false;
        Finish(new(success: true));
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        CurrentMood = Mood.Calm;
        var horse = _horse = Horse;
        stage.Present(horse);
        horse.Animator.SetParameter(AnimatorKeys.SaddleTraining, true);
        horse.Animator.SetParameter(AnimatorKeys.Agitation, (int)Mood.Calm);
        Saddle = saddlePrefab.Instantiate(saddleTransform);
        Saddle.Get<LooseTack>().FitTo(horse.View.MeshDescriptor.Figure);
        (_lastAgitatedTime, IsDragging, IsSaddeling) = (0, false, true);
        _edges.Clear();
    }

    protected override void OnExit()
    {
        if (Saddle.Exists())
            Saddle.Destroy();
        if (_horse.Exists())
        {
            _horse.Animator.SetParameter(AnimatorKeys.SaddleTraining, false);
            _horse.Animator.SetParameter(AnimatorKeys.Agitation, (int)Mood.Calm);
        }

        StopAllRoutines();
        (Saddle, _horse, IsDragging) = (null, null, false);
        _edges.Clear();
    }

    // A frame that runs no fixed step still hands its press or release on to the next one.
    protected override void Step() => _edges.Watch();

    protected override void FixedStep()
    {
        _edges.Watch();
        if (!IsRunning || !IsSaddeling || Saddle is null || _horse is null)
        {
            _edges.Clear();
            return;
        }

        UpdateMoodBehaviour();
        if (IsDragging)
            Drag(Saddle.Transform);
        else if (_edges.TakePress(out var pixel) && ClickedOnSaddle(pixel))
        {
            IsDragging = true;
            _startMousePosition = new(pixel, 0);
            _screenDiff = Eye.WorldToScreen(saddleTransform.Position) - _startMousePosition;
        }

        _previousMousePosition = PointerPosition;
    }

    private static GameObject Tack(GameObject tack) => tack.Tagged(ObjectTags.Saddle);

    private static GameObject Build(
        string name, Link<ActivityAsset> activity, Link<PrefabHandle> tutorial, Template tack)
    {
        var set = SaddlingStage.Build(out var stage);
        return new GameObject(
            name,
            set,
            new GameObject("Snort", SaddlingKit.BuildSnort().Keep(out var breath)),
            new GameObject("Dust", SaddlingKit.BuildDust().Keep(out var kicked)),
            new GameObject("Twinkles", SaddlingKit.BuildTwinkles().Keep(out var shine)),
            new SaddleActivity
            {
                activityReference = activity,
                activityCamera = stage.Care.Camera,
                hud = Links.Huds.Task,
                tutorial = tutorial,
                saddleTransform = stage.TackPlace,
                saddlePrefab = tack,
                horseTransform = stage.Care.HorseTransform,
                stage = stage,
                snort = breath,
                dust = kicked,
                twinkles = shine,
            }).Inactive();
    }

    private void Drag(Transform saddle)
    {
        if (_edges.TakeRelease())
        {
            IsDragging = false;
            SetSaddleInStartPosition();
            return;
        }

        UpdateSaddlePosition();
        if (Vector3.Distance(saddle.Position, SaddlePoint.Position) > hitRadius)
            return;

        SetSaddleOnHorse();
        IsSaddeling = false;
        Finish(new(success: true));
    }

    private void UpdateMoodBehaviour()
    {
        if (Time.Elapsed - _lastAgitatedTime > calmDownDelay && CurrentMood != Mood.Calm)
            ChangeMoodLevel(Mood.Calm);
        if (!IsDragging)
            return;

        var velocity = GetSwipeVelocity();
        if (!IsSwipingLeft() || !(Time.Elapsed - _lastAgitatedTime > agitationCooldown))
            return;

        if (velocity >= spookedVelocity && CurrentMood != Mood.Spooked)
            ChangeMoodLevel(Mood.Spooked);
        else if (velocity >= irritatedVelocity && CurrentMood != Mood.Irritated)
            ChangeMoodLevel(Mood.Irritated);
    }

    // Calming down leaves the time of the last upset near zero, so that the cooldown holds back no upset after it.
    private void ChangeMoodLevel(Mood newMood)
    {
        (CurrentMood, _lastAgitatedTime) = (newMood, Time.Delta);
        if (newMood == Mood.Spooked)
        {
            Sounds.PlaySound(SoundType.Neigh, additive: false, loop: false);
            IsDragging = false;
            SetSaddleInStartPosition();
            After(ShySeconds, Stamp);
        }
        else if (newMood == Mood.Irritated)
        {
            Sounds.PlaySound(SoundType.Snort, additive: false, loop: false);
        }

        if (newMood is Mood.Irritated or Mood.Spooked)
        {
            _lastAgitatedTime = Time.Elapsed;
            After(BreathSeconds, Snort);
        }

        _horse!.Animator.SetParameter(AnimatorKeys.Agitation, (int)newMood);
    }

    /// <summary>Whether the pointer has moved to the left at all since the last step.</summary>
    private bool IsSwipingLeft()
    {
        var movement = (PointerPosition - _previousMousePosition).XY;
        return movement != Vector2.Zero && Vector2.Dot(movement.Normalized, -Vector2.UnitX) > 0;
    }

    /// <summary>How fast the pointer has moved since the last step, in screen widths a second.</summary>
    private float GetSwipeVelocity() => ((PointerPosition - _previousMousePosition) / Screen.Width / Time.Delta).Length();

    /// <summary>1 where the drag began, falling towards 0 as the held point nears the saddle point on the screen.</summary>
    private float CalculateT()
    {
        var target = Eye.WorldToScreen(SaddlePoint.Position);
        var (held, start) = (PointerPosition + _screenDiff, _startMousePosition + _screenDiff);
        return Vector3.Distance(target, held) / Vector3.Distance(target, start);
    }

    // Between the saddle point's column and the start's, the tack slides along the ray through the held point, at a depth and a
    // turn between theirs.
    private void UpdateSaddlePosition()
    {
        var t = Maths.Clamp01(CalculateT());
        var held = PointerPosition + _screenDiff;
        if (held.X < Eye.WorldToScreen(SaddlePoint.Position).X || held.X > Eye.WorldToScreen(saddleTransform.Position).X)
            return;

        var ray = Eye.ScreenToRay(held.XY);
        var fromStart = Vector3.Distance(ray.Origin, saddleTransform.Position);
        var fromPoint = Vector3.Distance(ray.Origin, SaddlePoint.Position);
        var saddle = Saddle!.Transform;
        saddle.Position = ray.At(fromPoint + (fromStart - fromPoint) * t);
        saddle.Rotation = Quaternion.Lerp(SaddlePoint.Rotation, saddleTransform.Rotation, t);
    }

    private bool ClickedOnSaddle(Vector2 pixel) =>
        Rays.Cast(Eye.ScreenToRay(pixel), out var hit, layers: LayerMask.Everything.Without(LayerMasks.UI))
        && hit.Collider.GameObject.Tag == ObjectTags.Saddle;

    private void SetSaddleOnHorse()
    {
        Sounds.PlaySound(SoundType.Saddle, additive: true, loop: false);
        var saddle = Saddle!.Transform;
        saddle.SetParent(SaddlePoint, keepWorldPlacement: true);
        (saddle.LocalPosition, saddle.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Saddle.Get<LooseTack>().Wear();
        twinkles.Transform.Position = SaddlePoint.Position;
        twinkles.Emit(TwinklesOnTack);
    }

    private void SetSaddleInStartPosition() =>
        (Saddle!.Transform.Position, Saddle.Transform.Rotation) = (saddleTransform.Position, saddleTransform.Rotation);

    // A breath blown from the nostrils, down and ahead of the head wherever it has turned.
    private void Snort()
    {
        if (_horse is null)
            return;

        var figure = _horse.View.MeshDescriptor.Figure;
        var (head, skeleton) = (figure[HorseBone.Head], figure.Skeleton);
        snort.Transform.Position = head.TransformPoint(skeleton.Muzzle - skeleton[HorseBone.Head]);
        snort.Transform.Rotation = Quaternion.FromTo(Vector3.Up, head.Rotation * new Vector3(0, -0.6f, 1));
        snort.Emit(BreathsPerSnort);
    }

    // The forelegs come down from the shy in a cloud.
    private void Stamp()
    {
        if (_horse is null)
            return;

        var figure = _horse.View.MeshDescriptor.Figure;
        foreach (var hoof in (HorseBone[])[HorseBone.ForeHoofLeft, HorseBone.ForeHoofRight])
        {
            dust.Transform.Position = figure[hoof].Position with { Y = DustHeight };
            dust.Emit(DustPerHoof);
        }
    }
}
