namespace Hoofwick.Game.Economy;

/// <summary>
/// Offers a rewarded advert: to skip a crop's timer, a competition's cooldown, or for gems. It shows a play button while an advert
/// is ready and a wait while none is, runs the caller's reward once the advert pays out, and gives up with a popup when no advert
/// has become ready within <see cref="waitForAdTime"/> seconds. The wait stands still while an advert plays, so that a long advert
/// never loses its reward to the popup.
/// </summary>
public sealed class AdSkipTimerWindow : Window
{
    public WindowParams parameters = new();
    public Label header = null!;
    public Label body = null!;
    public GameObject playAdButton = null!;
    public GameObject loadingButton = null!;

    /// <summary>In seconds.</summary>
    public float waitForAdTime = 6;

    public Link<WindowHandle> noAdAvaliablePopup = Links.Windows.PopupDialog;
    [TextKey] public string NoAdPopupBodyLocaKey = "advert_none_body";
    [TextKey] public string NoAdPopupHeaderLocaKey = "advert_none_header";

    [Inject] private readonly AdsManager _adsManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;

    public DateTime timeNow;

    private bool _isListeningForReward;
    private bool _hasGivenUp;

    public static GameObject Template() => Dialog<AdSkipTimerWindow>(
        window => Ribbon(enamel: Enamel.Plum).KeepPart(out window.header),
        window =>
        [
            CloseCorner(window.CloseWithoutAd),
            Illustration(Icons.Advert),
            Paragraph().KeepPart(out window.body),
            Button.Captioned("advert_watch", Enamel.Green, window.ShowAd, Glyphs.Play).Keep(out window.playAdButton),
            Well(Row(Whirl(44), Text("advert_loading", TextStyles.Strong))).Keep(out window.loadingButton),
        ]);

    /// <summary>The back key leaves as the close button does.</summary>
    public override bool AllowClose() => false;

    public override bool AllowBack() => true;

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        this.parameters = (WindowParams)parameters!;
        OnGoingBackAction = CloseWithoutAd;
        header.Text = _localizationManager.Get(this.parameters.header);
        body.Text = _localizationManager.Get(this.parameters.body).Replace(PopupDialog.GemPlaceholder, " " + TextStyles.InlineGem);
        ShowPlayButton(_adsManager.IsRewardedVideoAvailable());
        _adsManager.RewardedVideoAvailabilityChangedEvent += RewardedVideoAvailabilityChanged;
        RestartWait();
    }

    public void ShowAd()
    {
        var placement = parameters.adPlacementName;
        Log.Info($"[AdSkipTimerWindow] Placement {placement}: capped {_adsManager.IsRewardedVideoPlacementCapped(placement)}, "
            + $"available {_adsManager.IsRewardedVideoAvailable()}, ads shown {_adsManager.CanShowAds}.");

        // Subscribed first: an advert that paid out before the window listened would pay nothing.
        if (!_isListeningForReward)
        {
            _adsManager.RewardedVideoAdRewardedEvent += RewardedVideoAdReward;
            _isListeningForReward = true;
        }

        _adsManager.ShowAd(placement);
        if (parameters.cropType != "")
            FAHelper.EventWithCommon(
                FAConstants.Events.Ads.ClickWatchButton,
                ("entry_point", "crop_timer_skip"),
                ("croptype", parameters.cropType));
        else
            FAHelper.EventWithCommon(FAConstants.Events.Ads.ClickPopupWatchButton, ("entry_point", "competition_cooldown_skip"));
    }

    public void CloseWithoutAd()
    {
        const string ExitEvent = FAConstants.Events.Ads.ClickPopupExitButton;
        var loaded = ("ad_loaded", _adsManager.IsRewardedVideoAvailable() ? "True" : "False");
        if (parameters.cropType != "")
            FAHelper.EventWithCommon(ExitEvent, ("entry_point", "crop_timer_skip"), ("croptype", parameters.cropType), loaded);
        else
            FAHelper.EventWithCommon(ExitEvent, ("entry_point", "competition_cooldown_skip"), loaded);
        Close();
    }

    /// <summary>A ready advert before the deadline stops the give-up.</summary>
    public void RewardedVideoAvailabilityChanged(bool canShowAd) => ShowPlayButton(canShowAd);

    public void RewardedVideoAdReward()
    {
        parameters.onAdRewarded?.Invoke();
        Close();
    }

    public override void OnClose() => OnGoingBackAction = null;

    // The window is hidden under the advert, and steps no more; it waits anew for the next advert when it comes back.
    protected override void OnShow() => RestartWait();

    protected override void Step()
    {
        if (_adsManager.IsAdPlaying)
            RestartWait();
        else if (!_hasGivenUp && _timeManager.Now > timeNow && loadingButton.ActiveSelf)
            GiveUp();
    }

    protected override void OnDestroy()
    {
        _adsManager?.RewardedVideoAvailabilityChangedEvent -= RewardedVideoAvailabilityChanged;
        _adsManager?.RewardedVideoAdRewardedEvent -= RewardedVideoAdReward;
    }

    private void ShowPlayButton(bool isReady)
    {
        playAdButton.SetActive(isReady);
        loadingButton.SetActive(!isReady);
    }

    private void RestartWait() => timeNow = _timeManager.Now + TimeSpan.FromSeconds(waitForAdTime);

    // Closing the others closes this window too.
    private void GiveUp()
    {
        _hasGivenUp = true;
        _windowManager.OpenWindow(
            noAdAvaliablePopup,
            hidePrevious: false,
            closeOthers: true,
            parameters: new PopupDialog.WindowParams
            {
                header = _localizationManager.Get(NoAdPopupHeaderLocaKey),
                message = _localizationManager.Get(NoAdPopupBodyLocaKey),
                type = PopupDialog.WindowParams.ErrorType.Ok,
            });
    }

    /// <summary>What the caller hands over. The texts are keys.</summary>
    public sealed class WindowParams : WindowParameters
    {
        /// <summary>What the caller grants once the advert has paid out.</summary>
        public Action? onAdRewarded;

        [TextKey] public string header = "";

        /// <summary>Each <see cref="PopupDialog.GemPlaceholder"/> becomes a gem.</summary>
        [TextKey] public string body = "";

        public string adPlacementName = "";

        /// <summary>The crop whose timer is skipped, and empty outside the farm.</summary>
        public string cropType = "";
    }
}
