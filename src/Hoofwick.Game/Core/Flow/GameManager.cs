using static Hoofwick.Game.Online.FAConstants.Events;

namespace Hoofwick.Game;

/// <summary>Enters the title screen when everything else is set up, and carries what belongs to no single activity.</summary>
public sealed class GameManager : Manager
{
    /// <summary>Change it with the terms, and every player is asked again.</summary>
    public string termsVersion = "1";

    public Link<WindowHandle> termsWindow = Links.Windows.Terms;
    public Link<ActivityAsset> startActivity = Links.Activities.Splash;
    public Link<WindowHandle> onLevelUpWindow = Links.Windows.LevelUp;

    /// <summary>The window of a horse at the highest level. Nothing opens it.</summary>
    public Link<WindowHandle> onMaxLevelWindow = Links.Windows.MaxLevel;

    public Link<WindowHandle> horseTiredWindow = Links.Windows.NoMoreQuests;

    /// <summary>For a horse whose tiredness has not been lifted yet today.</summary>
    public Link<WindowHandle> horseTiredSkippWindow = Links.Windows.NoMoreQuestsSkip;

    public Link<NotificationAsset> horseCareNotification = Links.Notifications.HorseCare;

    /// <summary>The local hour at which tomorrow's reminder is due.</summary>
    public int horseCareNotificationHour = 16;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    /// <summary>Raised when a reset has come back to the title screen.</summary>
    public event Action? OnGameReset;

    public override int Priority => 9001;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _horseManager.OnHorseLevelChanged += OnHorseLevelChanged;
        _questManager.OnQuestCompleted += (_, _, _) => RemindTomorrow();

        // The title screen takes some frames to load, and they are the slowest of the whole run.
        var cover = Ui.Canvas("First frames", CanvasOrder.FadeCurtain, SplashHUD.Cover()).Spawn();
        _activityManager.SetActivity(startActivity, onChange: _ => cover.Destroy(), instantTransition: true);
        return null;
    }

    /// <summary>Shows the terms unless the player has agreed to this version. Closing them in any way agrees.</summary>
    public void VerifyTermsAgreement(Action onComplete)
    {
        if (_userManager.UserModel.boolIntStringUserData.termsVersion == termsVersion)
        {
            onComplete();
            return;
        }

        _windowManager.OpenWindow(termsWindow, hidePrevious: false, closeOthers: true, onClose: () =>
        {
            _userManager.UserModel.boolIntStringUserData.termsVersion = termsVersion;
            onComplete();
        });
    }

    /// <summary>
    /// Goes back to the title screen without the horses. A player who was being shown round is no longer: the title screen
    /// keeps its own HUD, and switches the onboarding on again when it goes on to a player who still has it to do.
    /// </summary>
    public void ResetGame()
    {
        Core.Get<OnboardingManager>().OnboardingActive = false;
        _activityManager.SetActivity(startActivity, onChange: _ =>
        {
            _horseManager.RemoveUserHorses();
            OnGameReset?.Invoke();
        });
    }

    private void RemindTomorrow()
    {
        _userManager.SetNewId();
        var tomorrow = Time.Clock.GetLocalNow().Date.AddDays(1);
        _notificationsManager.ScheduleNotification(horseCareNotification, tomorrow.AddHours(horseCareNotificationHour));
    }

    private void OnHorseLevelChanged(Horse horse)
    {
        FAHelper.Event(GameProgress.LevelUp, ("breed", horse.BreedName), ("level", GameProgress.Format.Level(horse.Level)));
        _soundManager.PlaySound(SoundType.LevelUp);
        var levelUp = new LevelUpWindow.Parameters { horse = horse, onCloseAction = () => TellIfTired(horse) };
        _windowManager.OpenWindow(onLevelUpWindow, closeOthers: true, parameters: levelUp);
    }

    private void TellIfTired(Horse horse)
    {
        if (!horse.IsTired)
            return;

        var window = horse.IsTirednessAlreadyResetToday() ? horseTiredWindow : horseTiredSkippWindow;
        _windowManager.OpenWindow(window, closeOthers: true, parameters: new NoMoreQuestsWindow.ParametersOfPopUp());
    }
}
