namespace Hoofwick.Game.UI;

// The advert button: an advert for gems, offered while adverts are on and its placement is not capped for the day.
public sealed partial class MainHUD
{
    public string adPlacementName = "Gems";
    [TextKey] public string adWindowHeaderKey = "advert_gems_header";
    [TextKey] public string adWindowBodyKey = "advert_gems_body";
    public Link<WindowHandle> adWindowHandle = Links.Windows.AdSkipTimer;
    public Link<WindowHandle> adRewardHandle = Links.Windows.AdReward;

    /// <summary>Twinkles that draw the eye to the button while it is offered. They stay clear of its caption.</summary>
    public Template adParticleTemplate = new(() => Twinkling.Template(reach: 44).CenteredOn(Anchor.Center, y: 12));

    [Inject] private readonly AdsManager _adsManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    private Button _adSkipButton = null!;

    /// <summary>The twinkles, on the button rather than off screen, so that they come and go with it.</summary>
    private GameObject? _adParticle;

    private bool IsAdOffered => _adsManager.CanShowAds && !_adsManager.IsRewardedVideoPlacementCapped(adPlacementName);

    public void OpenAdWindow()
    {
        var parameters = new AdSkipTimerWindow.WindowParams
        {
            header = adWindowHeaderKey,
            body = adWindowBodyKey,
            adPlacementName = adPlacementName,
            onAdRewarded = OpenRewardWindow,
        };
        FAHelper.EventWithCommon(FAConstants.Events.Ads.ClickWatchButton, ("entry_point", "main_hud"));
        _windowManager.OpenWindow(adWindowHandle, hidePrevious: true, closeOthers: false, parameters: parameters);
    }

    /// <summary>Run by the advert window once the advert has paid out.</summary>
    public void OpenRewardWindow()
    {
        _windowManager.OpenWindow(adRewardHandle, hidePrevious: false, closeOthers: false);
        User.Inventory.AddCurrency(CurrencyType.Premium, _adsManager.AdRewardAmount(adPlacementName));
        FAHelper.EventWithCommon(FAConstants.Events.Ads.ClickPopupWatchButton, ("entry_point", "competition_cooldown_skip"));
        _adSkipButton.GameObject.SetActive(IsAdOffered);
    }

    private void SetupAdButton()
    {
        var isOffered = IsAdOffered;
        _adSkipButton.GameObject.SetActive(isOffered);
        if (isOffered && !_adParticle.Exists())
            _adParticle = adParticleTemplate.Instantiate(_adSkipButton.Transform);
    }
}
