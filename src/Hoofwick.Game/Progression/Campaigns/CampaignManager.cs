namespace Hoofwick.Game.Progression;

/// <summary>
/// Picks the campaign that the remote setting names from among the game's own, and announces it once to a player who has not
/// seen it yet.
/// </summary>
public sealed class CampaignManager : Manager
{
    /// <summary>The remote setting whose text is a campaign's <see cref="Campaign.remoteSettingsName"/>.</summary>
    public const string RemoteSettingKey = "Campaign";

    public Link<WindowHandle> campaignWindow = Links.Windows.Campaign;

    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;

    private Data _data = new();
    private bool _isWindowShown;

    public override int Priority => 400;

    /// <summary>The campaign selected in this run; unset when the setting names none of the game's campaigns.</summary>
    public Link<Campaign> CurrentCampaign { get; private set; } = new();

    /// <summary>Whether this run's campaign is another than the one that the player last saw. It stays set for the run.</summary>
    public bool HasNewCampaign { get; private set; }

    /// <summary>From the moment the window is asked for until it has closed.</summary>
    public bool IsShowingCampaign { get; private set; }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        GlobalEventManager.Instance.OnAllDataLoaded += SelectCampaign;
        return null;
    }

    /// <summary>
    /// Opens the window of the current campaign, once in a run, when the campaign has a picture and a text to show. The title
    /// screen calls it after all data is in, since only then is the campaign known.
    /// </summary>
    public void ShowCampaignWindow()
    {
        if (_isWindowShown || !CurrentCampaign.IsSet)
            return;

        CurrentCampaign.Load(campaign =>
        {
            if (campaign is not { campaignImage.Value: { } image, campaignWindowBodyLocaKey: not "" })
                return;

            (_isWindowShown, IsShowingCampaign) = (true, true);
            _windowManager.OpenWindow(
                campaignWindow,
                hidePrevious: true,
                closeOthers: false,
                new CampaignWindow.Parameters
                {
                    BodyImage = image,
                    BodyLocaKey = campaign.campaignWindowBodyLocaKey,
                    HeaderLocaKey = campaign.campaignWindowHeaderLocaKey,
                },
                onClose: () => IsShowingCampaign = false);
        });
    }

    protected override void OnDestroy() => Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= SelectCampaign;

    // The saved record is written with the user model's next save.
    private void SelectCampaign()
    {
        _data = _userManager.UserModel.basicUserData.campaignManagerData;
        var name = RemoteSettingsManager.GetString(RemoteSettingKey);
        CurrentCampaign = _assetManager.GetAssetsOfType<Campaign>().Find(campaign => campaign.Load()?.remoteSettingsName == name)
            ?? new();
        if (!CurrentCampaign.IsSet || CurrentCampaign == _data.currentCampaign)
            return;

        _data.currentCampaign = CurrentCampaign;
        HasNewCampaign = true;
    }

    /// <summary>The saved record of the last campaign that the player has seen.</summary>
    public sealed class Data
    {
        public Link<Campaign> currentCampaign = new();
    }
}
