namespace Hoofwick.Game.Progression;

/// <summary>
/// Waits until the player enters an activity. Each activity entered gets a fresh onboarding HUD, which loads this step before
/// the entry is announced, so the step ends as its target is entered and is tested once in every other.
/// </summary>
public sealed class OnboardingActivityStep : OnboardingStep
{
    public Link<ActivityAsset> targetScene = new();

    [Inject] private readonly ActivityManager _activityManager = null!;

    private bool _isListening;

    public override void SetUpStep()
    {
        this.Inject();
        UnsubscribeFromSceneChange();
        _activityManager.OnActivityEntered += CheckForSceneEntered;
        _activityManager.OnActivityEnded += UnsubscribeFromSceneChange;
        _isListening = true;
        base.SetUpStep();
    }

    protected override void OnDestroy() => UnsubscribeFromSceneChange();

    private void CheckForSceneEntered(Activity? entered)
    {
        if (_activityManager.CurrentActivity?.ActivityReference == targetScene)
            EndStep();
    }

    private void UnsubscribeFromSceneChange(Activity? ended = null)
    {
        if (!_isListening)
            return;

        _isListening = false;
        _activityManager.OnActivityEntered -= CheckForSceneEntered;
        _activityManager.OnActivityEnded -= UnsubscribeFromSceneChange;
    }
}
