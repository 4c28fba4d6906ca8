namespace Hoofwick.Game.UI;

/// <summary>The controls of an activity, on the root of their template. Its <see cref="HideShowAnimator"/>s slide together.</summary>
public class HUD : Component
{
    public Activity? activity;

    /// <summary>Hidden unless the game was started with the developer's tools.</summary>
    public GameObject? cheatButton;

    private Routine? _waiting;
    private bool _isDiscarded;

    /// <summary>True from a <see cref="ShowAll"/> or <see cref="HideAll"/> until every element has come to rest.</summary>
    public bool Animating => _waiting is { IsDone: false };

    /// <summary>True once the HUD has been set up.</summary>
    internal bool IsSetUp { get; private set; }

    protected List<HideShowAnimator> HUDElements =>
        field ??= [.. GameObject.FindAllInChildren<HideShowAnimator>(includeInactive: true)];

    public void Setup(HUDParameters parameters)
    {
        activity = parameters.activity;
        cheatButton?.SetActive(Core.Find<GameOptions>()?.Debug ?? false);
        IsSetUp = true;
        OnSetup(parameters);
    }

    /// <summary>Sets up a HUD that the onboarding holds within its own for the current activity, which it may do more than once.</summary>
    public void SetUpFromOnboarding() => Setup(new() { activity = Core.Get<ActivityManager>().CurrentActivity });

    public void ShowAll()
    {
        // An element that has not started yet is judged by what it has been asked for, so that a HUD which is shown and
        // hidden again in its first frame stays hidden.
        foreach (var element in HUDElements.Where(IsDriven).Where(element => !element.EndsVisible && !element.IgnoreShowAll))
            element.SetVisible(true);
        OnShowAll();
        WaitForElements(isShowing: true);
    }

    /// <param name="force">Hides even the elements that otherwise stay.</param>
    public void HideAll(bool force = false)
    {
        var hiding = HUDElements.Where(IsDriven).Where(element => element.EndsVisible && (force || !element.IgnoreHideAll));
        foreach (var element in hiding)
            element.SetVisible(false);
        OnHideAll();
        WaitForElements(isShowing: false);
    }

    public void CloseThis() => Core.Get<HUDManager>().CloseHUD(this);

    /// <summary>Leaves the activity with failure.</summary>
    public void LeaveActivity() => activity?.Leave(default);

    public virtual void OnCameraActivated() { }

    /// <summary>Hears that the player has finished a tutorial, which only a HUD that leads through one step by step awaits.</summary>
    public virtual void CompleteTutorial() { }

    /// <summary>A developer's short cut through the activity.</summary>
    public virtual void Cheat() => activity?.Cheat();

    /// <summary>Ends the HUD once, however many ways it was closed in.</summary>
    internal void Discard()
    {
        if (_isDiscarded || !this.Exists())
            return;

        _isDiscarded = true;
        Log.Guard(OnClose);
        GameObject.Destroy();
    }

    protected virtual void OnSetup(HUDParameters parameters) { }

    protected virtual void OnShowAll() { }

    protected virtual void OnHideAll() { }

    /// <summary>Just before the HUD is destroyed: the place to let go of what it has subscribed to.</summary>
    protected virtual void OnClose() { }

    private static bool IsActive(HideShowAnimator element) => element.Exists() && element.GameObject.ActiveInHierarchy;

    private static bool IsDriven(HideShowAnimator element) => IsActive(element) && !element.ManualMode;

    private void WaitForElements(bool isShowing)
    {
        _waiting?.Stop();
        if (GameObject.ActiveInHierarchy)
            _waiting = StartRoutine(CoWaitForElements(isShowing));
    }

    private IEnumerator<Wait> CoWaitForElements(bool isShowing)
    {
        foreach (var element in HUDElements)
            yield return Wait.Until(() => !IsActive(element) || !element.Animating);
        if (isShowing)
            Log.Info($"[HUD] {GetType().Name} is shown.");
    }
}
