namespace Hoofwick.Game.Content;

/// <summary>The title screen, which leads to the terms and then to a first horse or to the paddock.</summary>
public sealed class SplashActivity : Activity
{
    public Link<ActivityAsset> onNoHorseActivity = Links.Activities.Creation;

    /// <summary>The developers' stage for pictures, which only a game started with their tools leads to.</summary>
    public Link<ActivityAsset> screenShotActivity = Links.Activities.ScreenShotTool;
    public required SplashStage stage;
    public required ParticleSystem splashParticles;
    public int splashParticlesAmount = 100;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly GameManager _gameManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;
    [Inject] private readonly CampaignManager _campaignManager = null!;

    /// <summary>What the play button does.</summary>
    public void Continue()
    {
        _gameManager.VerifyTermsAgreement(HandleNextActivity);
        splashParticles.Emit(splashParticlesAmount);
    }

    /// <summary>The back key must not lead past the terms.</summary>
    public override void Leave(Result result) => (Core.Get<HUDManager>().ActivityHud as SplashHUD)?.PlayGame();

    public void HandleNextActivity()
    {
        if (_userManager.FirstTimeUser || _horseManager.ActiveHorse is null)
        {
            ContinueWithHorseCreation();
            return;
        }

        if (_userManager.UserModel.boolIntStringUserData.hasToDoOnboarding)
            _onboardingManager.OnboardingActive = true;
        _activityManager.SetActivity(nextActivity);
    }

    public void ContinueWithHorseCreation() => _activityManager.SetActivity(onNoHorseActivity, new CreationActivity.Parameters
    {
        showWelcome = true,
        sectionIndex = 0,
        stallTag = Core.Get<StableManager>().CurrentStableAsset.Require().defaultStall,
    });

    /// <summary>Enters the developers' screenshot tool, in a game that was started with their tools.</summary>
    public void LoadScreenShotTool()
    {
        if (Core.Get<GameOptions>().Debug)
            _activityManager.SetActivity(screenShotActivity, new CreationActivity.Parameters { showWelcome = false, sectionIndex = 0 });
    }

    // The campaign is known only once all data is in, which the HUD's flow, set up after this, announces. The campaign
    // manager has heard it first, since it listens from its own set-up.
    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        GlobalEventManager.Instance.OnAllDataLoaded += ShowNewCampaign;
    }

    protected override void OnExit() => GlobalEventManager.Instance.OnAllDataLoaded -= ShowNewCampaign;

    private void ShowNewCampaign()
    {
        if (_campaignManager.HasNewCampaign)
            _campaignManager.ShowCampaignWindow();
    }
}
