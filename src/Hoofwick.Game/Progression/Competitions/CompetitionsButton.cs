namespace Hoofwick.Game.Progression;

/// <summary>
/// The paddock's button for a competition: it counts down while a horse is away or the cooldown runs, glows when a horse can
/// be sent or a result waits, and opens the competition's window, or says why it cannot yet.
/// </summary>
public sealed class CompetitionsButton : Component
{
    private const float TimerSeconds = 1;
    private const float TimerWidth = 156;
    private const float TimerHeight = 48;

    public GameObject timerObject = null!;
    public GameObject glow = null!;
    public Link<WindowHandle> competitionWindow = Links.Windows.Competition;
    public Link<WindowHandle> competitionLockedWindow = Links.Windows.GeneralText;
    public Link<CompetitionAsset> competitionAsset = Links.Competitions.BeautyShow;
    public Label timerText = null!;

    [Inject] private readonly CompetitionsManager _competitionsManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    private CompetitionAsset? _competitionAsset;
    private Competition? _competition;
    private Button _button = null!;
    private Throbbing _throbbing = null!;
    private CompetitionState? _lastState;

    /// <summary>The button that the HUD makes for a click, with its glow behind it and its timer beside it.</summary>
    public static GameObject Build(Func<Action, GameObject> button)
    {
        var component = new CompetitionsButton();
        var made = button(component.OnClick);
        component._button = made.Get<Button>();
        var rays = Ui.Image(Trimmings.Sunburst).Stretched(-44).With(new Turning(degreesPerSecond: 40)).ClickThrough().Inactive();
        var timer = Pill(Icon(Icons.Clock, 30), Text(TextStyles.Number with { Size = 22, Wraps = false }).KeepPart(out component.timerText))
            .ClickThrough()
            .Named("Timer")
            .Inactive();
        component._throbbing = new Throbbing { Enabled = false };
        (component.glow, component.timerObject) = (rays, timer);
        // The timer's room is kept in the row while it is off, so that the HUD's side slides far enough to take it away.
        var room = Ui.Row(timer).Sized(TimerWidth, TimerHeight).Named("Timer room");
        return Ui.Row(Ui.Row(rays, made, component._throbbing), room).Spaced(10).With(component).Named("Competitions button");
    }

    public void OnClick()
    {
        if (_competition is null || _competitionAsset is null)
            return;

        var state = _competition.GetCompetitionState();
        if (state == CompetitionState.Finished && _competition.HorseInCompetition is { } competing)
            _horseManager.EnableCompetitionHorse(competing);
        else if (state == CompetitionState.Available && (_horseManager.ActiveHorse?.Level ?? 0) < _competitionsManager.UnlockLevel)
        {
            OpenLocked(_windowManager, competitionLockedWindow);
            return;
        }

        var parameters = new CompetitionWindow.Parameters { competitionAsset = _competitionAsset };
        _windowManager.OpenWindow(competitionWindow, hidePrevious: true, closeOthers: true, parameters: parameters);
    }

    /// <summary>Says that the horse is too young for the show, in place of every other window.</summary>
    public static void OpenLocked(WindowManager windows, Link<WindowHandle> lockedWindow) => windows.OpenWindow(
        lockedWindow,
        hidePrevious: true,
        closeOthers: true,
        parameters: new GeneralTextWindow.Parameters { titleKey = "Beauty_competition", contentKey = "Horse_tired_pop_up" });

    public void UpdateCompetitionButtonStatus() => UpdateCompetitionButtonStatus(_horseManager.ActiveHorse);

    public void UpdateCompetitionButtonStatus(Horse? horse)
    {
        if (horse is null || _competition is null)
            return;

        var state = _lastState = _competition.GetCompetitionState();
        _button.Interactable = horse.UnlockedCompetitions || state != CompetitionState.Available;
        timerObject.SetActive(state is CompetitionState.Occupied or CompetitionState.OnCooldown);
        var glows = horse.UnlockedCompetitions && state is CompetitionState.Available or CompetitionState.Finished;
        glow.SetActive(glows);
        _throbbing.Enabled = glows;
    }

    protected override void Start()
    {
        this.Inject();
        _competitionAsset = competitionAsset.Load();
        _competition = _competitionsManager.GetCompetitionFromAsset(_competitionAsset);
        StartRoutine(CoTimer());
        UpdateCompetitionButtonStatus();
        _horseManager.OnActiveHorseChanged += UpdateCompetitionButtonStatus;
        _horseManager.OnHorseLevelChanged += UpdateCompetitionButtonStatus;
        if (_competition is not null)
        {
            _competition.OnCompetitionFinished += UpdateCompetitionButtonStatus;
            _competition.OnCooldownCompleted += UpdateCompetitionButtonStatus;
        }

        var isShown = Core.Get<ActivityManager>().CurrentActivity is PaddockActivity
            && !Core.Get<UserManager>().UserModel.boolIntStringUserData.hasToDoOnboarding;
        GameObject.SetActive(isShown && _competition is not null);
    }

    protected override void OnDestroy()
    {
        if (_horseManager.Exists())
        {
            _horseManager.OnActiveHorseChanged -= UpdateCompetitionButtonStatus;
            _horseManager.OnHorseLevelChanged -= UpdateCompetitionButtonStatus;
        }

        if (_competition is not null)
        {
            _competition.OnCompetitionFinished -= UpdateCompetitionButtonStatus;
            _competition.OnCooldownCompleted -= UpdateCompetitionButtonStatus;
        }
    }

    // This is what ends a competition's timers during play. A state that changed without its event (a horse that left) is caught too.
    private IEnumerator<Wait> CoTimer()
    {
        while (_competition is not null)
        {
            timerText.Text = _competition.GetCompetitionState() == CompetitionState.Occupied
                ? _competition.GetTimeUntilFinished()
                : _competition.GetTimeUntilCooldownDone();
            if (_competition.GetCompetitionState() != _lastState)
                UpdateCompetitionButtonStatus();
            yield return Wait.Seconds(TimerSeconds);
        }
    }
}
