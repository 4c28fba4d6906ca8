namespace Hoofwick.Game.Progression;

/// <summary>Knows whether a new player is being shown around.</summary>
public sealed class OnboardingManager : Manager
{
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;

    public bool OnboardingActive { get; set; }

    /// <summary>Tells the onboarding that the player has done what the tutorial of its current step asks.</summary>
    /// <remarks>Only the HUD that the onboarding shows in place of an activity's own has a step to end.</remarks>
    public void CompleteTutorial()
    {
        if (OnboardingActive)
            _hudManager.ActivityHud?.CompleteTutorial();
    }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();

        // Without a script there is nothing to go through, and the flag would replace every HUD.
        _userManager.OnSetupComplete += () => _userManager.UserModel.boolIntStringUserData.hasToDoOnboarding = false;
        return null;
    }
}
