namespace Hoofwick.Game.Progression;

/// <summary>
/// Knows whether a new player is being shown around, and where in the sequence of the onboarding HUD they are. The position
/// is part of the saved state, so that a player who left half-way is sent back to where they stopped.
/// </summary>
public sealed class OnboardingManager : Manager
{
    /// <summary>The HUD that every activity but horse creation shows while the onboarding runs.</summary>
    public Link<PrefabHandle> onboardingHudPrefab = new();

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;

    private int _currentSection;
    private int _currentStep;

    public Link<PrefabHandle> OnboardingHudPrefab
    {
        get => onboardingHudPrefab;
        set => onboardingHudPrefab = value;
    }

    /// <summary>The index of the section that the player is in. Setting it also writes the saved state.</summary>
    public int CurrentSection
    {
        get => _currentSection;
        set => _currentSection = Saved.currentOnboardingSection = value;
    }

    /// <summary>The index of the step within the section. Setting it also writes the saved state.</summary>
    public int CurrentStep
    {
        get => _currentStep;
        set => _currentStep = Saved.currentOnboardingStep = value;
    }

    public bool OnboardingActive { get; set; }

    /// <summary>True when the onboarding began in an earlier run, so that the player is first to be sent back to where it stopped.</summary>
    public bool TutorialNeedsRedirection { get; set; }

    private BoolIntStringUserData Saved => _userManager.UserModel.boolIntStringUserData;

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
        GlobalEventManager.Instance.OnAllDataLoaded += LoadTutorialProgressionFromModel;

        return null;
    }

    /// <summary>Takes the position and the switch from the saved state, which it leaves as it is.</summary>
    public void LoadTutorialProgressionFromModel()
    {
        (_currentSection, _currentStep) = (Saved.currentOnboardingSection, Saved.currentOnboardingStep);
        TutorialNeedsRedirection = _currentSection != 0 || _currentStep != 0;
        OnboardingActive = Saved.hasToDoOnboarding;
    }

    protected override void OnDestroy() =>
        Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= LoadTutorialProgressionFromModel;
}
