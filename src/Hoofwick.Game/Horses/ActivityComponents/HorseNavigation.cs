namespace Hoofwick.Game.ActivityComponents;

/// <summary>Sends the active horse to where the player taps the ground.</summary>
public sealed class HorseNavigation : ActivityComponent
{
    public HorseAnimator.Speed activeHorseSpeed = HorseAnimator.Speed.Trot;

    public event Action<Horse>? OnPlayerAssumedControl;

    /// <summary>Raised on arrival only, not for a walk that is cut short.</summary>
    public event Action<Horse>? OnPlayerReleasedControl;

    public override void OnSetup(Activity activity) => Core.Get<InputManager>().OnUserTappedGround += SendHorse;

    public override void OnExit() => Core.Get<InputManager>().OnUserTappedGround -= SendHorse;

    private void SendHorse(Vector3 point, Action showTapCircle)
    {
        if (Core.Get<HorseManager>().ActiveHorse is not { IsLive: true } horse || !horse.Animator.MoveToPosition(point, OnStopped))
            return;

        horse.Animator.SpeedState = activeHorseSpeed;
        OnPlayerAssumedControl?.Invoke(horse);
        showTapCircle();

        void OnStopped(bool arrived)
        {
            if (arrived)
                OnPlayerReleasedControl?.Invoke(horse);
        }
    }
}
