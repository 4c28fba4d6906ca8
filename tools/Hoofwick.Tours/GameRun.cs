using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Analytics;
using Hoofwick.Services.Backend;

namespace Hoofwick.Tours;

/// <summary>The whole game in a sandbox, which can be quit and started again on the same data folder.</summary>
public sealed class GameRun(Sandbox sandbox, GameOptions? options = null)
{
    /// <summary>Unless it is told otherwise, the title screen waits for its play button for ever.</summary>
    public GameOptions Options { get; set; } = (options ?? new()) with { StaysOnTitleScreen = true };

    /// <summary>Whether all data has been loaded since the last launch.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Stages troubles for the backend. They last across restarts.</summary>
    public BackendConditions Backend => Options.BackendConditions;

    /// <summary>Every analytics event since the first launch.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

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

    /// <summary>Starts as a returning player, and goes on from the title screen until the paddock has faded in.</summary>
    public void StartInPaddock(PreparedSave save)
    {
        StartWith(save);
        var activities = Core.Get<ActivityManager>();
        sandbox.RunUntil(() => !activities.InTransition);
        ((SplashActivity)activities.CurrentActivity!).Continue();
        sandbox.RunUntil(() => activities is { InTransition: false, CurrentActivity: PaddockActivity });
    }

    /// <summary>Waits until a launched game has loaded all data and confirmed the date. It is then on the title screen.</summary>
    public void WaitUntilLoaded()
    {
        sandbox.RunUntil(SkipNewsUntilLoaded);
        sandbox.RunUntil(() => IsConnected && Core.Get<TimeManager>().LocalMidnight is not null);
    }

    /// <summary>Quits as the player would, lets something happen to the files or the clock, and starts again.</summary>
    public void Restart(Action? meanwhile = null)
    {
        sandbox.Restart();
        meanwhile?.Invoke();
        Start();
    }

    private bool SkipNewsUntilLoaded()
    {
        (Core.Get<WindowManager>().TopWindow as CMSNewsPopup)?.Close();
        return IsLoaded;
    }
}
