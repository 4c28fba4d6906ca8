namespace Hoofwick.Game.Progression;

/// <summary>Knows whether a new player is being shown around.</summary>
public sealed class OnboardingManager : Manager
{
    [Inject] private readonly UserManager _userManager = null!;

    public bool OnboardingActive { get; set; }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();

        // Without a script there is nothing to go through, and the flag would replace every HUD.
        _userManager.OnSetupComplete += () => _userManager.UserModel.boolIntStringUserData.hasToDoOnboarding = false;
        return null;
    }
}
