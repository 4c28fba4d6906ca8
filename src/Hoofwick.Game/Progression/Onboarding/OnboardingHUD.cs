namespace Hoofwick.Game.Progression;

/// <summary>
/// The HUD of every activity but horse creation while a new player is shown round. It holds the whole sequence of the
/// onboarding and, within itself, the activity HUDs that the steps show; it loads the step at the saved position, shows what
/// that step needs and moves on when the step ends. Each activity entered gets a HUD of its own, which goes on from the
/// position that the one before saved.
/// </summary>
public sealed partial class OnboardingHUD : HUD, IFarmOnboardingHud, INewsfeedOnboardingHud
{
    public List<OnboardingSection> onboardingSections = [];

    /// <summary>The activity HUDs inside this one, each on the root of its object.</summary>
    public List<GameObject> hudsList = [];

    /// <summary>Carries the <see cref="ReturnToTutorialWindow"/> that is offered to a player who comes back.</summary>
    public GameObject? returnToTutorialPopup;

    /// <summary>The activities that the return popup can send the player to.</summary>
    public List<Link<ActivityAsset>> activityAssets = [];

    public List<Link<AudioClipHandle>> popSounds = [];

    /// <summary>Switched off at every step that does not list them among the objects that it shows.</summary>
    public List<GameObject> cleanUpElements = [];

    public UITutorial? plantingTutorial;
    public UITutorial? wateringTutorial;
    public UITimeSkipTutorial? timeSkipTutorial;
    public UITutorial? fertilizerTutorial;
    public UISellingTutorial? sellingTutorial;
    public UITutorial? harvestingTutorial;
    public UIDailyTaskTutorial? dailyTaskTutorial;
    public UITutorial? dailyTaskTutorial2;
    public UITutorial? groomTutorial;
    public UINewsfeedTutorial? newsfeedTutorial;

    [Inject] private readonly OnboardingManager _onboardingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    private int _currentSection;
    private int _currentStep;
    private OnboardingStep? _onboardingStep;

    public int CurrentSection => _currentSection;

    public int CurrentStep => _currentStep;

    /// <summary>The step that was loaded last, which takes the taps on the speech.</summary>
    public OnboardingStep? LoadedStep => _onboardingStep;

    /// <summary>True once the last step of the last section is complete; there is nothing more to end or to load.</summary>
    public bool IsFinished => _currentSection >= onboardingSections.Count;

    public UITutorial? TimeSkipTutorial => timeSkipTutorial.Exists() ? timeSkipTutorial : null;

    public UITutorial? FertilizerTutorial => fertilizerTutorial.Exists() ? fertilizerTutorial : null;

    public UIMultiStageGestureTutorial? SellingTutorial => sellingTutorial.Exists() ? sellingTutorial : null;

    public bool IsTeachingHarvest => harvestingTutorial.Exists() && CurrentStepOfSection is OnboardingTutorialStep { tutorial: var lesson } && lesson == harvestingTutorial;

    /// <summary>The main HUD among those inside this one, once it has been set up for the activity.</summary>
    public HUD? MainHud => hudsList.Where(embedded => embedded.Exists()).Select(embedded => embedded.Find<MainHUD>()).FirstOrDefault(hud => hud is { IsSetUp: true });

    private BoolIntStringUserData Saved => _userManager.UserModel.boolIntStringUserData;

    private OnboardingStep? CurrentStepOfSection => StepAt(_currentSection, _currentStep);

    public void IncreaseTimeSkipStage(int stages) => timeSkipTutorial?.IncreaseStage(stages);

    /// <summary>Loads the step at the position, and with <paramref name="reloadHUD"/> shows the HUD inside this one that it asks for.</summary>
    public void LoadStep(bool reloadHUD)
    {
        Log.Info($"Loading step {_currentStep} from section {_currentSection}");
        if (CurrentStepOfSection is not { } step)
            return;

        _onboardingStep = step;
        Saved.lastTutorialActivity = TextOf(_activityManager.CurrentActivity?.ActivityReference);
        if (reloadHUD || step.ReloadHudWhenLoading)
            ShowHud(step.Hud);
        foreach (var element in cleanUpElements.Where(element => element.Exists() && !step.EnableObjects.Contains(element)))
            element.SetActive(false);
        step.SetUpStep();
    }

    /// <summary>Moves on from the current step, saving the new position, and loads the next step or ends the onboarding.</summary>
    /// <param name="loadNext">False when the next step is to be loaded by the HUD of another activity.</param>
    public void CompleteStep(bool loadNext)
    {
        if (IsFinished)
            return;

        SendStepUpdateEvent(_currentSection, _currentStep);
        _onboardingManager.CurrentStep = ++_currentStep;
        if (_currentStep >= onboardingSections[_currentSection].sectionSteps.Count)
        {
            _onboardingManager.CurrentStep = _currentStep = 0;
            _onboardingManager.CurrentSection = ++_currentSection;
        }

        if (IsFinished)
            Finish();
        else if (loadNext)
            LoadStep(reloadHUD: false);
    }

    /// <summary>Ends the current step at once: speech ends without its remaining texts. Once the onboarding is over it does nothing.</summary>
    public void EndStep() => CurrentStepOfSection?.EndStep();

    /// <summary>Marks the current step's lesson done, when the step is a lesson; otherwise, and once the onboarding is over, nothing.</summary>
    public override void CompleteTutorial()
    {
        if (CurrentStepOfSection is { } step && (step as OnboardingTutorialStep ?? step.GameObject.Find<OnboardingTutorialStep>()) is { } lesson)
            lesson.CompleteTutorial();
    }

    /// <summary>Takes a tap on the speech bubble: the bubble shows the rest of its text, the next text, or ends its step.</summary>
    public void TextPressed()
    {
        if (_onboardingStep is OnboardingSpeechStep speech && speech.TextPressed())
            EndStep();
    }

    /// <summary>After the return popup has switched activity: goes back one step when the step of this HUD's position asks for it.</summary>
    public void LoadStepAfterReturning()
    {
        if (CurrentStepOfSection is { LoadSpeechWhenReturning: true })
            _onboardingManager.CurrentStep--;
        _onboardingManager.TutorialNeedsRedirection = false;
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        (_currentSection, _currentStep) = (_onboardingManager.CurrentSection, _onboardingManager.CurrentStep);
        _userManager.UserModel.Inventory.TriggerCurrencyUpdate();
        foreach (var sound in popSounds)
            sound.Load();

        _activityManager.OnActivityChosen += SaveWhereTheStepGoes;
        if (_onboardingManager.TutorialNeedsRedirection)
            OfferTheReturn();
        else
            LoadStep(reloadHUD: true);
    }

    // A switch away from a step that the next activity's HUD is to load saves that activity with the position at once: a
    // player who quits during the fade is then welcomed back to where the step is played. A step that waits for an activity
    // is still played here, and the return card's own switch leaves the saved activity as it is.
    private void SaveWhereTheStepGoes(Link<ActivityAsset>? target)
    {
        if (_onboardingManager is { OnboardingActive: true, TutorialNeedsRedirection: false } && !IsFinished
            && Core.Get<HUDManager>().ActivityHud == this && _onboardingStep is not (null or OnboardingActivityStep) && TextOf(target) is { } destination)
            Saved.lastTutorialActivity = destination;
    }

    // The HUDs inside were set up by this one, so it lets go of what they have subscribed to.
    protected override void OnClose()
    {
        _activityManager.OnActivityChosen -= SaveWhereTheStepGoes;
        foreach (var embedded in hudsList.Where(embedded => embedded.Exists()).Select(embedded => embedded.Find<HUD>()))
        {
            if (embedded is { IsSetUp: true })
                embedded.Discard();
        }
    }

    private static string? TextOf(Link<ActivityAsset>? activity) => activity?.Load()?.ToString();

    private static string TitleOf(OnboardingStep? step) => step switch
    {
        OnboardingSpeechStep => "Kessa finished talking",
        OnboardingTutorialStep => "Tutorial completed",
        OnboardingButtonStep => "Button pressed",
        OnboardingActivityStep => "Finished loading activity",
        _ => "",
    };

    private OnboardingStep? StepAt(int section, int step) =>
        section >= 0 && section < onboardingSections.Count && onboardingSections[section].sectionSteps is var steps && step >= 0 && step < steps.Count
            ? steps[step]
            : null;

    // A HUD inside that is switched on after this one has been shown slides its parts in as this one's did, unless a window
    // keeps the HUDs hidden.
    private void ShowHud(GameObject? wanted)
    {
        foreach (var embedded in hudsList.Where(embedded => embedded.Exists()))
        {
            embedded.SetActive(embedded == wanted);
            if (embedded != wanted || embedded.Find<HUD>() is not { } shown)
                continue;

            shown.SetUpFromOnboarding();
            if (Core.Get<WindowManager>().WindowCount == 0)
                shown.ShowAll();
        }
    }

    // A map from each activity's text to the activity, as the steps save it; an activity listed twice counts once.
    private void OfferTheReturn()
    {
        Dictionary<string, Link<ActivityAsset>> destinations = [];
        foreach (var activity in activityAssets)
        {
            if (TextOf(activity) is { } text)
                destinations.TryAdd(text, activity);
        }

        if (Saved.lastTutorialActivity is not { } last || !destinations.TryGetValue(last, out var destination)
            || returnToTutorialPopup?.Find<ReturnToTutorialWindow>() is not { } popup)
            return;

        popup.ActivityToReturnTo = destination;
        popup.OnReturnToEvent += LoadStepAfterReturning;
        returnToTutorialPopup.SetActive(true);
    }

    private void Finish()
    {
        Log.Info("Onboarding finished");
        _onboardingManager.OnboardingActive = false;
        Saved.hasToDoOnboarding = false;
        Core.Get<VisitorManager>().SetupVisitor();
    }

    private void SendStepUpdateEvent(int sectionNumber, int stepNumber)
    {
        var section = onboardingSections[sectionNumber];
        FAHelper.Event(
            FAConstants.Events.GameProgress.TutorialStepCompleted,
            ("section_number", sectionNumber),
            ("section_title", section.sectionId),
            ("subsection_number", stepNumber),
            ("subsection_titel", TitleOf(StepAt(sectionNumber, stepNumber))),
            ("level", Core.Get<HorseManager>().ActiveHorse?.Level ?? 0),
            ("number_of_horses_owned", _userManager.UserModel.horses.Count));
    }
}
