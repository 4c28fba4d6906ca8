using System.Globalization;
using Hoofwick.Services.Adverts;

namespace Hoofwick.Game.Economy;

/// <summary>
/// The game's one way to rewarded adverts: it sets up the advertising service, says whether an advert is ready and whether a
/// placement is capped, shows one, tells its listeners when one becomes ready or pays out, reports to analytics, and starts the
/// day's advert count afresh each day. Whether adverts are offered at all is the title data's to say.
/// </summary>
public sealed class AdsManager : Manager
{
    public const int MIN_MEMORY_REQUIRED = 1500;

    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private string _appKey = "";
    private bool _canShowAds;
    private bool _dateChangeTokenAvailable;
    private string _currentPlacement = "";
    private LocalAdvertService _service = null!;

    /// <summary>True when an advert becomes ready, false when none is.</summary>
    public event Action<bool>? RewardedVideoAvailabilityChangedEvent;

    /// <summary>An advert has been watched to its reward.</summary>
    public event Action? RewardedVideoAdRewardedEvent;

    /// <summary>Callers offer adverts only while this holds and their placement is not capped.</summary>
    public bool CanShowAds
    {
        get => _canShowAds;
        set => _canShowAds = value;
    }

    /// <summary>True from the moment an advert is asked for until it has closed.</summary>
    public bool IsAdPlaying => _service.IsShowing;

    private BoolIntStringUserData Counters => _userManager.UserModel.boolIntStringUserData;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        GlobalEventManager.Instance.OnAllDataLoaded += OnUserDataLoaded;
        _appKey = Core.Get<GameSettings>().advertAppKey;
        if (App.MemoryMegabytes < MIN_MEMORY_REQUIRED)
        {
            FAHelper.Event(
                FAConstants.Events.Session.MemoryLimit,
                ("memory_total", App.MemoryMegabytes.ToString(CultureInfo.InvariantCulture)),
                ("device_model", App.DeviceModel));
        }

        CanShowAds = true;
        SetUpAds();
        _timeManager.OnDateChange += OnDateChanged;
        GlobalEventManager.Instance.OnAllDataLoaded += OnUpdateCompleted;
        return null;
    }

    /// <summary>"Crop", "Comp" and "Gems" have an entry point of their own; any other placement has none.</summary>
    public static string EntryPointOf(string? adPlacementName) => adPlacementName switch
    {
        "Crop" => "crop_timer_skip",
        "Comp" => "competition_cooldown_skip",
        "Gems" => "main_hud",
        _ => "",
    };

    public bool IsRewardedVideoAvailable() => _service.IsRewardedVideoAvailable();

    public bool IsRewardedVideoPlacementCapped(string adPlacementName)
    {
        var capped = _service.IsPlacementCapped(adPlacementName);
        Log.Info($"Ad placement {adPlacementName} is capped: {(capped ? "True" : "False")}");
        return capped;
    }

    /// <summary>Does nothing but remember the placement while no advert is ready.</summary>
    public void ShowAd(string adPlacementName)
    {
        _currentPlacement = adPlacementName;
        if (_service.IsRewardedVideoAvailable())
            _service.ShowRewardedVideo(adPlacementName);
        else
            Log.Info("[AdsManager] No rewarded advert is available.");
    }

    public int AdRewardAmount(string adPlacementName) => _service.PlacementOf(adPlacementName).RewardAmount;

    protected override void OnDestroy()
    {
        if (_service is null)
            return;

        UnsubscribeServiceEvents();
        if (CanShowAds)
        {
            _timeManager.OnDateChange -= OnDateChanged;
            Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= OnUpdateCompleted;
        }
    }

    private void SetUpAds()
    {
        _service = new(Core.Get<GameOptions>().ContentFolder, Core.Get<GameOptions>().AdvertConditions, Present);
        _service.SetMetaData("is_deviceid_optout", "true");
        _service.SetMetaData("is_child_directed", "true");
        _service.Init(_appKey);
        _service.OnAdAvailable += OnAdAvailable;
        _service.OnAdUnavailable += OnAdUnavailable;
        _service.OnAdRewarded += OnAdRewarded;
        _service.OnAdShowFailed += OnAdShowFailed;
        _service.OnAdLoadFailed += OnAdLoadFailed;
        _service.OnAdClosed += OnAdClosed;
        _service.ValidateIntegration();
    }

    private void UnsubscribeServiceEvents()
    {
        _service.OnAdAvailable -= OnAdAvailable;
        _service.OnAdUnavailable -= OnAdUnavailable;
        _service.OnAdRewarded -= OnAdRewarded;
        _service.OnAdShowFailed -= OnAdShowFailed;
        _service.OnAdLoadFailed -= OnAdLoadFailed;
        _service.OnAdClosed -= OnAdClosed;
    }

    // The service's adverts are scenes of the game's own, which play in a window over everything else.
    private static void Present(AdvertShowing showing) => Core.Get<WindowManager>().OpenWindow(
        Links.Windows.AdvertPause, hidePrevious: true, parameters: new AdvertPauseWindow.Parameters { showing = showing });

    private void OnUserDataLoaded() => CanShowAds = CanShowAds && _userManager.BackendTitleData.adsEnabled;

    private void OnUpdateCompleted()
    {
        if (_dateChangeTokenAvailable)
            Counters.dailyAdsWatched = 0;
        _dateChangeTokenAvailable = false;
    }

    // A new day may come before the player's state is there to be reset; the data load then resets it.
    private void OnDateChanged()
    {
        _dateChangeTokenAvailable = true;
        if (_userManager.HasUserModel)
            Counters.dailyAdsWatched = 0;
    }

    private void OnAdAvailable(AdvertInfo advert) => RewardedVideoAvailabilityChangedEvent?.Invoke(true);

    private void OnAdUnavailable() => RewardedVideoAvailabilityChangedEvent?.Invoke(false);

    // The counters are reported as they were before this advert: whoever pays the reward counts it.
    private void OnAdRewarded(AdvertPlacement placement)
    {
        FAHelper.EventWithCommon(
            FAConstants.Events.Ads.WatchedComplete,
            ("entry_point", EntryPointOf(placement.Name)),
            ("daily_count", Counters.dailyAdsWatched),
            ("lifetime_ad_count", Counters.totalAdsWatched));
        RewardedVideoAdRewardedEvent?.Invoke();
        Log.Info($"[AdsManager] Rewarded {placement.RewardAmount} {placement.RewardName}.");
    }

    private void OnAdClosed() =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Ads.Cancel,
            ("entry_point", EntryPointOf(_currentPlacement)));

    private void OnAdShowFailed(AdvertError error) => Log.Warning($"Failed to show Ad! {error.Description}");

    private void OnAdLoadFailed(AdvertError error) => Log.Warning($"Failed to load Ad! {error.Description}");
}
