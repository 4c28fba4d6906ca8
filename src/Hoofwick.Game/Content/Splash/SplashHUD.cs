namespace Hoofwick.Game.Content;

/// <summary>The title screen's logo, status and buttons, and the painted cover that stands in until the scene is ready.</summary>
public sealed class SplashHUD : HUD
{
    /// <summary>How long a hand may rest on its way to a button.</summary>
    private const float GraceSeconds = 0.6f;

    /// <summary>
    /// The same on the cover, over the scene and on the loading screen, since the logo takes a tenth of a second to paint at each
    /// size, and it is painted ahead at this one for whichever of them shows first.
    /// </summary>
    public const float LogoWidth = 520;

    public Image soundIcon = null!;
    public Sprite soundEnabledSprite = Glyphs.SpeakerOn;
    public Sprite soundDisabledSprite = Glyphs.SpeakerOff;
    public CMSUpdatingUI cmsUpdateUI = null!;
    public AlphaFader cover = new() { duration = 0.3f };

    /// <summary>The way into the developers' screenshot tool, shown only to a game started with their tools.</summary>
    public GameObject screenshotToolButton = null!;
    public bool useWebview = true;

    [Inject] private readonly WebViewManager _webViewManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly GameOptions _options = null!;
    [Inject] private readonly CampaignManager _campaignManager = null!;

    private SplashActivity? _splashActivity;
    private Routine? _handOver;

    /// <summary>Whether the player is reaching for a button, pointing at one, or reading what has opened.</summary>
    private bool IsPlayerBusy =>
        Input.PointerDelta != Vector2.Zero
        || Pointer.HandlerOf<Button>(Pointer.InterfaceAt(Input.PointerPosition)) is not null
        || _windowManager.WindowCount > 0
        || _webViewManager.TopView is not null;

    public static GameObject Template()
    {
        var hud = new SplashHUD();
        var flow = hud.cmsUpdateUI = new() { splashHUD = hud };
        return Ui.Element(
                nameof(SplashHUD),
                hud,
                flow,
                Ui.Image(Logo.Wordmark).Sized(width: LogoWidth).Named("Logo").Pinned(Anchor.TopLeft, inwardsX: 16).SlidingOut(Anchor.Top),
                PlayButton(hud, flow).Pinned(Anchor.BottomLeft, 40, 90).SlidingOut(Anchor.Bottom),
                CornerButtons(hud).Pinned(Anchor.TopRight).SlidingOut(Anchor.Top).KeepPart(out flow.settingsButtonAnimator),
                Cover().With(new CanvasGroup(), hud.cover),
                Text(TextStyles.OverScene with { Size = 20 }).With(new VersionNumberIndicator()).Pinned(Anchor.BottomLeft),
                Status(flow).Pinned(Anchor.Bottom),
                Ui.Blocker().Keep(out flow.inputBlocker),
                UpdateAppPopup.Template().KeepPart(out flow.updatePopup),
                InternetRequiredPopup.Template().KeepPart(out flow.internetRequiredPopup),
                SpaceRequiredPopup.Template().KeepPart(out flow.spaceRequiredPopup))
            .Stretched();
    }

    /// <summary>Starts painting the cover at the size at which the first frame shows it, which is costly and wanted at once.</summary>
    public static void PaintCoverAhead()
    {
        if (!Screen.IsDrawn)
            return;

        var pixels = Vector2.Max(Screen.Size, Vector2.One);
        var scale = MathF.Min(pixels.X / Canvas.ReferenceSize.X, pixels.Y / Canvas.ReferenceSize.Y);
        Logo.Wordmark.PaintAhead(Logo.Wordmark.Size * (LogoWidth / Logo.Wordmark.Size.X * scale));
        Backdrops.Meadow.PaintAhead(pixels);
    }

    /// <summary>The logo over a painted meadow.</summary>
    public static GameObject Cover() =>
        Ui.Element("Cover", Ui.Image(Logo.Wordmark).Sized(width: LogoWidth).Anchored(Anchor.Center, y: 110))
            .Backed(Backdrops.Meadow).Stretched();

    /// <summary>Goes on into the game once the player's data is in, and after the campaign's window, should that be open.</summary>
    public void PlayGame()
    {
        _handOver?.Stop();
        if (!_userManager.UserDataLoadedInvoked)
            return;

        if (_campaignManager.IsShowingCampaign)
            _handOver = StartRoutine(CoPlayAfterCampaign());
        else
            _splashActivity?.Continue();
    }

    /// <summary>Plays as soon as the scene is on view, but sweeps nobody away from the buttons.</summary>
    public void PlayGameSoon()
    {
        // The saved language has only just taken over from the device's.
        foreach (var caption in GameObject.FindAllInChildren<UILocalizer>())
            caption.OnLocalize();
        if (!_options.StaysOnTitleScreen)
            _handOver = StartRoutine(CoPlayWhenLeftAlone());
    }

    public void LoadScreenShotTool() => _splashActivity?.LoadScreenShotTool();

    public void ToggleSound() => _soundManager.MasterVolume = _soundManager.MasterVolume == 0 ? 1 : 0;

    public void OpenPrivacyPolicy() => _webViewManager.OpenLink(Urls.Privacy, useWebview);

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        _splashActivity = parameters.activity as SplashActivity;
        screenshotToolButton.SetActive(_options.Debug);
        StartRoutine(CoUncover());
        cmsUpdateUI.CheckForNewAssets();
    }

    // The saved volume arrives after the set-up.
    protected override void Step() => soundIcon.Sprite = _soundManager.MasterVolume == 0 ? soundDisabledSprite : soundEnabledSprite;

    private static GameObject Status(CMSUpdatingUI flow) => Column(
        Pill(
                Icon(Icons.Horseshoe, 34).With(new LoadingIcon()).Keep(out flow.loadingIndicator),
                Text(TextStyles.Strong with { Wraps = false }).KeepPart(out flow.statusText))
            .Keep(out flow.status),
        Bar(Enamel.Green, out flow.sliderFill).Sized(width: 420).Inactive().Keep(out flow.slider));

    private static GameObject PlayButton(SplashHUD hud, CMSUpdatingUI flow) => Ui.Element(
            "Play",
            Button.Captioned("splash_play", Enamel.Green, hud.PlayGame, Glyphs.Play)
                .AtLeast(width: 200)
                .Scaled(1.3f)
                .KeepPart(out flow.playButton))
        .Sized(260, 90);

    private static GameObject CornerButtons(SplashHUD hud)
    {
        var sound = Button.Round("Sound", hud.soundEnabledSprite, Enamel.Gold, hud.ToggleSound, size: 80);
        hud.soundIcon = sound.FindChild("Icon")!.Get<Image>();
        var tool = Button.Picture("Screenshot tool", Icons.Photo, "shot_tool_open", hud.LoadScreenShotTool, size: 88, enamel: Enamel.Plum);
        hud.screenshotToolButton = tool;
        return Row(tool, Button.Picture("Privacy", Icons.Privacy, "splash_privacy", hud.OpenPrivacyPolicy, size: 88), sound).Spaced(28);
    }

    private IEnumerator<Wait> CoUncover()
    {
        // Without its activity there is no scene to wait for.
        yield return Wait.Until(() => _splashActivity?.stage.IsReady ?? true);
        cover.SetVisible(false);
        yield return Wait.Until(() => !cover.Animating);
        cover.GameObject.SetActive(false);
    }

    private IEnumerator<Wait> CoPlayAfterCampaign()
    {
        yield return Wait.Until(() => !_campaignManager.IsShowingCampaign);
        PlayGame();
    }

    private IEnumerator<Wait> CoPlayWhenLeftAlone()
    {
        // After a reset the flow ends while the curtain is still rising, when no other activity could be entered.
        var heldUntil = Time.Elapsed;
        while (cover.GameObject.ActiveSelf || _activityManager.InTransition || Time.Elapsed < heldUntil || IsPlayerBusy)
        {
            if (IsPlayerBusy)
                heldUntil = Time.Elapsed + GraceSeconds;
            yield return Wait.Frame;
        }

        PlayGame();
    }
}
