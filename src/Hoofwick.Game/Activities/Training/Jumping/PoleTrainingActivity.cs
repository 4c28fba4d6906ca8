using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Activities;

/// <summary>
/// A training over poles. The horse goes round by itself, the jump is asked for as it comes into the zone before a pole, and
/// unless it is drawn by the time the horse is at the pole, the pole is knocked off. Each pole asks once, until another has.
/// </summary>
public abstract class PoleTrainingActivity : TrainingActivity
{
    private const float SecondsPerGait = 0.5f;

    /// <summary>The height of the tallest horse's poll, in metres.</summary>
    private const float TallestPoll = 2.15f;

    public required Transform horseTransform;
    public Link<GestureAsset> jumpGesture = Links.Gestures.Jump;

    /// <summary>Raised where a jump lands.</summary>
    public ParticleSystem? landingParticles;

    private CavalettiBar[] _cavalettiBars = [];
    private CavalettiBar? _lastCavalettiBar;
    private CavalettiBar? _currentCavalettiBar;
    private Horse _horse = null!;
    private bool _wasJumping;

    /// <summary>Every pole of the course, in the order that they are looked for.</summary>
    public IReadOnlyList<CavalettiBar> CavalettiBars => _cavalettiBars;

    /// <summary>The pole whose zone the horse entered last.</summary>
    public CavalettiBar? CurrentCavalettiBar => _currentCavalettiBar;

    protected override bool Manual => true;

    /// <summary>The horse on the course since the set-up.</summary>
    protected Horse TrainedHorse => _horse;

    /// <summary>How tall a horse is beside the tallest, to frame it by: 1 for the tallest, about half for the smallest.</summary>
    protected static float SizeOf(Horse horse) =>
        Maths.Clamp01(horse.View.MeshDescriptor.Figure.Skeleton[HorseBone.Head].Y / TallestPoll);

    protected override Link<GestureAsset> SelectGesture(int attempt) => jumpGesture;

    protected override void OnGestureFail(Link<GestureAsset> gesture, int attempt)
    {
        _currentCavalettiBar?.LetBarFall(_horse.Transform.Forward);
        Sounds.PlaySound(SoundType.ObstacleHit);
    }

    protected override void Wake() => _cavalettiBars = [.. GameObject.FindAllInChildren<CavalettiBar>(includeInactive: true)];

    protected override void OnSetup(ActivityParameters? parameters)
    {
        _horse = Horse;
        (_lastCavalettiBar, _currentCavalettiBar, _wasJumping) = (null, null, false);
        _horse.ActivateAndPlace(horseTransform);
    }

    protected override void OnActivityEnded() => StartRoutine(SlowToStop());

    protected override void OnExit() => _horse.Animator.Moving = false;

    /// <summary>
    /// Asks for the jump when the horse has come into the zone of a pole other than the last, and lets the pole be knocked when
    /// the horse is nearer to it than a distance with the jump still not drawn.
    /// </summary>
    protected void WatchThePoles(float hitDistance)
    {
        RaiseSandOnLanding();
        if (!InGesture && ZoneAround(_horse.Transform.Position) is { } pole)
        {
            (_lastCavalettiBar, _currentCavalettiBar) = (_currentCavalettiBar, pole);
            if (CurrentAttempt < maxAttempts && pole != _lastCavalettiBar)
                StartGesture();
        }

        if (InGesture && _currentCavalettiBar is { } current
            && Vector3.Distance(_horse.Transform.Position, current.Transform.Position) < hitDistance)
            StopGesture();
    }

    /// <summary>Brings the horse down a gait every half second, until it stands or the activity's object is switched off.</summary>
    private IEnumerator<Wait> SlowToStop()
    {
        var animator = _horse.Animator;
        while (animator.SpeedState != HorseAnimator.Speed.Stopped)
        {
            animator.Decelerate();
            yield return Wait.Seconds(SecondsPerGait);
        }
    }

    private CavalettiBar? ZoneAround(Vector3 point) => _cavalettiBars.FirstOrDefault(pole => pole.IsInTrigger(point));

    private void RaiseSandOnLanding()
    {
        var jumping = _horse.Animator.IsJumping;
        if (_wasJumping && !jumping && landingParticles is not null)
        {
            landingParticles.Transform.Position = _horse.Transform.Position;
            landingParticles.Play();
        }

        _wasJumping = jumping;
    }
}
