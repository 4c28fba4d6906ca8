using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Adverts;
using Hoofwick.Services.Analytics;
using Hoofwick.Services.Backend;

namespace Hoofwick.Tours;

/// <summary>The whole game in a sandbox, which can be quit and started again on the same data folder.</summary>
public sealed class GameRun(Sandbox sandbox, GameOptions? options = null)
{
    private const string NewsContinue = "CMSNewsPopup/continue";

    // It takes no pictures: the way in looks the same in every story.
    private readonly SimulatedPlayer _player = new(sandbox);

    public Sandbox Sandbox => sandbox;

    /// <summary>Unless it is told otherwise, the title screen waits for its play button for ever.</summary>
    public GameOptions Options { get; set; } = (options ?? new()) with { StaysOnTitleScreen = true };

    /// <summary>
    /// Lets a test go past the news and the title screen in code: that is quicker, leaves the pointer where it was, and returns
    /// while the title screen is still rising. A tour never does; it clicks its way in.
    /// </summary>
    public bool TakesShortcuts { get; init; }

    /// <summary>Whether all data has been loaded since the last launch.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Stages troubles for the backend. They last across restarts.</summary>
    public BackendConditions Backend => Options.BackendConditions;

    /// <summary>Stages troubles for the advertising service. They last across restarts.</summary>
    public AdvertConditions Adverts => Options.AdvertConditions;

    /// <summary>Every analytics event since the first launch.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>The analytics events of a name, in the order in which they were sent.</summary>
    public List<AnalyticsEvent> EventsNamed(string name) => [.. Events.Where(logged => logged.Name == name)];

    public OnlineUserModel State => Core.Get<UserManager>().UserModel;

    /// <summary>Whether the state and the catalogs are in, and saving is on.</summary>
    public bool IsConnected => Core.Get<BackendManager>() is
    {
        CurrentConnectionStatus: BackendManager.ConnectionStatus.LoginSuccess,
        UpdateStatus: UpdateStatus.Success,
        IsTimeSync: true,
    };

    /// <summary>Starts the game and runs no frame, so that its first moments can be watched or disturbed.</summary>
    public void Launch()
    {
        AnalyticsLog.Current.OnLogged += Events.Add;
        HoofwickGame.Start(Options);
        IsLoaded = false;
        GlobalEventManager.Instance.OnAllDataLoaded += () => IsLoaded = true;
    }

    /// <summary>Starts the game and waits until all data is loaded.</summary>
    public void Start()
    {
        Launch();
        WaitUntilLoaded();
    }

    /// <summary>Lets a first run make a save, and starts again on it as a returning player.</summary>
    public void StartWith(PreparedSave save)
    {
        Start();
        save.Apply();
        Restart(Events.Clear);
    }

    /// <summary>
    /// Lets the player of a started game skip the onboarding, in the running game and in its save. It is for a story that is about
    /// something else and stays on the title screen, or sets its own stage in this run.
    /// </summary>
    public void SkipOnboarding()
    {
        PreparedSave.SetOnboarding(State.boolIntStringUserData, onboarding: null);
        Core.Get<UserManager>().SaveUserData(async: false);
    }

    /// <summary>Starts as a returning player, and plays on from the title screen until the paddock has faded in.</summary>
    public void StartInPaddock(PreparedSave save)
    {
        StartWith(save);
        if (TakesShortcuts)
            GoToThePaddockInCode();
        else
            _player.ReturnToThePaddock();
    }

    /// <summary>
    /// Waits until a launched game has loaded all data and confirmed the date, going on from each news item on the way. It is
    /// then on the title screen.
    /// </summary>
    public void WaitUntilLoaded()
    {
        for (sandbox.RunUntil(IsLoadedOrShowsNews); !IsLoaded; sandbox.RunUntil(IsLoadedOrShowsNews))
            GoOnFromTheNews();
        sandbox.RunUntil(() => IsConnected && Core.Get<TimeManager>().LocalMidnight is not null);
    }

    /// <summary>Quits as the player would, lets something happen to the files or the clock, and starts again.</summary>
    /// <param name="language">The device's language from now on, as if the player had changed it in between.</param>
    public void Restart(Action? meanwhile = null, CultureInfo? language = null)
    {
        sandbox.Restart(language is null ? null : host => host with { Locale = language });
        meanwhile?.Invoke();
        Start();
    }

    private void GoOnFromTheNews()
    {
        if (TakesShortcuts)
            Core.Get<WindowManager>().TopWindow!.Close();
        else
            _player.Click(NewsContinue);
    }

    private void GoToThePaddockInCode()
    {
        var activities = Core.Get<ActivityManager>();
        sandbox.RunUntil(() => !activities.InTransition);
        ((SplashActivity)activities.CurrentActivity!).Continue();
        sandbox.RunUntil(() => activities is { InTransition: false, CurrentActivity: PaddockActivity });
    }

    private bool IsLoadedOrShowsNews() => IsLoaded || Core.Get<WindowManager>().TopWindow is CMSNewsPopup;
}
