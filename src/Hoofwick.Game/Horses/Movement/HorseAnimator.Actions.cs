namespace Hoofwick.Game.Horses;

// What a horse does on the spot: grazing, tricks, emotes, and whatever an activity asks of its animator.
public sealed partial class HorseAnimator
{
    private const string MouthOpen = nameof(MouthOpen);
    private const int MouthLayer = 1;
    private const float MouthingTime = 1.35f;

    private static readonly int[] Tricks = [AnimatorKeys.Bow, AnimatorKeys.Rear, AnimatorKeys.Count, AnimatorKeys.PullLead];

    private static readonly int[] Emotes =
        [AnimatorKeys.HeadShake, AnimatorKeys.LookDown, AnimatorKeys.LookRightDip, AnimatorKeys.LookLeftEmote];

    public float timeBetweenEmotes = 30;

    private float _idleTimer;

    /// <summary>While it is set, a horse with nothing to do fidgets now and then.</summary>
    public bool Idle { get; set; }

    public bool IsEating => IsIn(AnimatorKeys.EatStatePath);

    public void SetParameter(int key, bool value) => Animator.SetBool(key, value);

    public void SetParameter(int key, int value) => Animator.SetInt(key, value);

    public void SetParameter(int key, float value) => Animator.SetFloat(key, value);

    /// <summary>Fires a trigger. Without the reset it lingers until a state can take it.</summary>
    public void TriggerAction(int key, bool resetAfterFrame)
    {
        Animator.SetTrigger(key);
        if (resetAfterFrame && GameObject.ActiveInHierarchy)
            StartRoutine(CoResetTrigger(key));
    }

    public void SetGrazing(bool state, Action? onTransitionComplete = null)
    {
        Animator.SetBool(AnimatorKeys.Graze, state);
        WhenIn(state ? AnimatorKeys.GrazeStatePath : AnimatorKeys.IdleStatePath, onTransitionComplete);
    }

    /// <summary>Calls back as soon as the animator is idle, which for a horse that stands is at once.</summary>
    public void DoRandomTrick(Action? onComplete = null)
    {
        TriggerAction(Chance.Pick(Tricks), resetAfterFrame: true);
        WhenIn(AnimatorKeys.IdleStatePath, onComplete);
    }

    /// <summary>Plays an emote now, and begins the wait for the next anew.</summary>
    public void ForceEmote()
    {
        _idleTimer = 0;
        var emote = Chance.Pick(Emotes);
        TriggerAction(emote, resetAfterFrame: true);
        if (emote != AnimatorKeys.LookLeftEmote)
            StartRoutine(CoMoveMouth());
    }

    public void TiredAnim() => TriggerAction(AnimatorKeys.LookDown, resetAfterFrame: false);

    private bool IsIn(int statePath) => Animator.CurrentState().FullPathHash == statePath;

    private void CountDownToEmote()
    {
        if (_idleTimer >= timeBetweenEmotes)
            ForceEmote();
        _idleTimer += Time.Delta;
    }

    private void WhenIn(int statePath, Action? action)
    {
        if (action is not null)
            StartRoutine(CoWaitForState(statePath, action));
    }

    private IEnumerator<Wait> CoWaitForState(int statePath, Action action)
    {
        while (!IsIn(statePath))
            yield return Wait.Frame;
        action();
    }

    private IEnumerator<Wait> CoResetTrigger(int key)
    {
        yield return Wait.Frame;
        Animator.ResetTrigger(key);
    }

    // The layer keeps its weight afterwards: its own transition closes the mouth.
    private IEnumerator<Wait> CoMoveMouth()
    {
        Animator.SetBool(MouthOpen, true);
        Animator.SetLayerWeight(MouthLayer, 1);
        yield return Wait.Seconds(MouthingTime);
        Animator.SetBool(MouthOpen, false);
    }
}
