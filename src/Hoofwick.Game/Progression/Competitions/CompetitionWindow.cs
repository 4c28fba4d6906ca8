/*
 * Runs the competition window, whose screen depends on Competition.GetCompetitionState. Setup
 * fetches the managers, the active horse and the competition; SetUI then resets all parts, stores
 * the state in _shownState and builds the matching screen, with CoTimerText counting down where
 * there is a time to show. The buttons act on _shownState: sending a horse leads to
 * BeginCompetition and a save, while a result leads to the rewards and then to EndCompetition,
 * which pays, frees the competition and saves. OnEnable calls SetUI again when the window comes
 * back, so a screen has to bear being rebuilt.
 */
using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>
/// Sends the active horse to a competition, counts down while it is away, shows its place and points and hands out its prizes,
/// and offers an advert that ends the cooldown. Its screen follows the competition's state whenever it is set up or shown again.
/// </summary>
public sealed partial class CompetitionWindow : Window
{
    /// <summary>
    /// CoFade uses elapsed seconds directly as opacity: after 0.25 s the overlay stands at 0.25.
    /// Another length would also need a division there, or the overlay would be full after one
    /// second whatever is set here.
    /// </summary>
    private const float FadeSeconds = 1;

    public Link<WindowHandle> informationWindow = Links.Windows.PopupDialog;

    [TextKey] public string beautyCompetition = "Beauty_competition";
    [TextKey] public string beautyShowDescription2 = "competition_info";
    [TextKey] public string sendHorseToComp = "competition_send_body";
    [TextKey] public string sendBtn = "competition_send";
    [TextKey] public string competitionTimer = "competition_timer";
    [TextKey] public string horseOnCompInfo = "competition_away_info";
    [TextKey] public string cooldownKey = "competition_cooldown";
    [TextKey] public string okKey = "ok";
    [TextKey] public string adWindowHeaderKey = "competition_advert_header";
    [TextKey] public string adWindowBodyKey = "competition_advert_body";
    [TextKey] public string horsePlacedKey = "competition_placed";
    [TextKey] public string hintLevel = "competition_hint_level";
    [TextKey] public string hintBeauty = "competition_hint_beauty";
    [TextKey] public string hintMood = "competition_hint_mood";
    [TextKey] public string hintHeader = "competition_hint_header";
    [TextKey] public string nextScreenText = "competition_to_rewards";
    [TextKey] public string rewardsHeaderKey = "competition_rewards_header";

    public Label nextButtonText = null!;
    public Label headerText = null!;
    public Label bodyText = null!;
    public Image imageContainer = null!;
    public CanvasGroup fadeOverlay = null!;
    public GameObject rewards = null!;
    /// <summary>
    /// The icon strips in the order beauty, mood, level, filled by Scores; hiding a row together
    /// with its label means going to the strip's parent.
    /// </summary>
    public List<GameObject> resultsParents = [];
    public CompetitionRenderView realtimeRender = null!;
    public GameObject nextButton = null!;
    public GameObject claimButton = null!;
    public List<GameObject> infoButtons = [];
    public GameObject adButton = null!;
    public string adPlacementName = "Comp";
    public Sprite readyImage = Icons.ShowReady;
    public Sprite inProgressImage = Icons.ShowInProgress;
    public Sprite coinSprite = Icons.Coin;
    public Sprite gemSprite = Icons.Gem;
    public List<Sprite> pointsRGB = [Icons.BeautyPoint, Icons.BondingPoint, Icons.LevelPoint];
    public List<Sprite> pointsBW = [Icons.BeautyPointUnearned, Icons.BondingPointUnearned, Icons.LevelPointUnearned];
    public Template rewardContainer = new(CompetitionRewardEntry.Template);
    public Link<WindowHandle> adWindowHandle = Links.Windows.AdSkipTimer;

    [Inject] private readonly CompetitionsManager _competitionsManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly PurchasingManager _purchasingManager = null!;
    [Inject] private readonly AdsManager _adsManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private Horse? _horse;
    private CompetitionAsset? _competitionAsset;
    private Competition? _competition;

    /// <summary>The state whose screen is on show: the buttons act on it, whatever the clock has done since.</summary>
    private CompetitionState _shownState;

    private bool _isSetUp;
    /// <summary>
    /// Set when CoFade starts and left on until the window closes, so that neither a click on the
    /// main button nor a renewed showing disturbs the fade.
    /// </summary>
    private bool _isFading;

    private bool IsAdOffered => _adsManager.CanShowAds && !_adsManager.IsRewardedVideoPlacementCapped(adPlacementName);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        _horse = _horseManager.ActiveHorse;
        _competitionAsset = ((Parameters)parameters!).competitionAsset;
        _competition = _competitionsManager.GetCompetitionFromAsset(_competitionAsset);
        // Set only now that SetUI has what it needs; until then OnEnable leaves the screen alone.
        _isSetUp = true;
        SetUI();
    }

    public override void OnClose()
    {
        // Raised whenever the window closes, claim or no claim, so a listener cannot take it as
        // proof that prizes were paid.
        _competitionsManager.RaiseRewardClaimed();
        base.OnClose();
    }

    public void ProgressButtonClicked()
    {
        if (_competition is null || _isFading)
            return;

        switch (_shownState)
        {
            // The send screen also comes when a rest ends while the window is open, whatever horse is active then.
            case CompetitionState.Available when (_horse?.Level ?? 0) < _competitionsManager.UnlockLevel:
                CompetitionsButton.OpenLocked(_windowManager, Links.Windows.GeneralText);
                break;
            case CompetitionState.Available:
                StartCompetitionAndSwitchHorse();
                break;
            case CompetitionState.Finished:
                GoToRewards();
                break;
            default:
                Close();
                break;
        }
    }

    public void OnInfoClicked()
    {
        var (header, text) = _shownState switch
        {
            CompetitionState.Finished => (hintHeader, _localizationManager.Get(GetCorrectHint())),
            CompetitionState.Occupied => (beautyCompetition, Fill(horseOnCompInfo, CompetingHorseName)),
            _ => (beautyCompetition, _localizationManager.Get(beautyShowDescription2)),
        };
        _windowManager.OpenWindow(informationWindow, parameters: new PopupDialog.WindowParams
        {
            header = _localizationManager.Get(header),
            message = text,
            type = PopupDialog.WindowParams.ErrorType.Ok,
        });
    }

    /// <summary>The claim: pays the prizes and frees the competition, then offers to skip its cooldown.</summary>
    public void EndCompetition()
    {
        // The prizes are known only once SetUI has shown the finished screen and run
        // CalculateReward, hence the check on the shown state rather than on the current one.
        if (_competition is null || _shownState != CompetitionState.Finished)
            return;

        // Paying comes first, while the competition still holds this result; FinishCompetition
        // then frees it.
        CollectRewards();
        _competition.FinishCompetition();

        // One save for the whole claim, so that a restart can neither pay it again nor lose a part of it.
        _userManager.SaveUserData(async: true);
        if (IsAdOffered)
            OpenAdWindow();
        Close();
    }

    public void OpenAdWindow()
    {
        // The advert window gets bare text keys, unlike the popup above, which gets translated
        // texts. The reward callback still works after EndCompetition has closed this window,
        // because it acts on the competition held in the field.
        var parameters = new AdSkipTimerWindow.WindowParams
        {
            header = adWindowHeaderKey,
            body = adWindowBodyKey,
            adPlacementName = adPlacementName,
            onAdRewarded = OnAdWatched,
        };
        _windowManager.OpenWindow(adWindowHandle, hidePrevious: true, closeOthers: false, parameters: parameters);
        FAHelper.Event(
            FAConstants.Events.Ads.ClickWatchButton,
            ("entry_point", "competition_cooldown_skip"),
            ("level", _horseManager.ActiveHorse?.Level ?? 0),
            ("number_of_horses_owned", _userManager.UserModel.horses.Count));
    }

    // The template is active when it is made, so this waits for the set-up before it builds anything.
    protected override void OnEnable()
    {
        // A rebuild during the fade would stop all routines, CoFade among them, and the window
        // would not reach the Close at its end.
        if (_isSetUp && !_isFading)
            SetUI();
    }

    private string CompetingHorseName => _competition?.HorseInCompetition?.FullName ?? _horse?.FullName ?? "";

    private void OnAdWatched()
    {
        var flags = _userManager.UserModel.boolIntStringUserData;
        flags.totalAdsWatched++;
        flags.dailyAdsWatched++;
        // Nothing is redrawn here: a resting screen picks up the change through CoTimerText or,
        // when it is shown again, through OnEnable.
        _competition?.AdsResetCooldown();
    }

    private void SetUI()
    {
        // Ends the countdown of the screen before, which would go on writing into bodyText over
        // the new one.
        StopAllRoutines();
        ResetScreen();
        // Without a competition the bare ground left by ResetScreen stays, and
        // ProgressButtonClicked does nothing.
        if (_competition is null)
            return;

        _shownState = _competition.GetCompetitionState();
        switch (_shownState)
        {
            case CompetitionState.Available:
                ShowPicture(readyImage);
                bodyText.Text = Fill(sendHorseToComp, _horse?.FullName ?? "");
                nextButtonText.Text = _localizationManager.Get(sendBtn);
                break;
            case CompetitionState.Occupied:
                ShowPicture(inProgressImage);
                nextButtonText.Text = _localizationManager.Get(okKey);
                StartRoutine(CoTimerText());
                break;
            case CompetitionState.Finished:
                // Must run before SetUIResults, which shows the place and the horse that it
                // stores.
                CalculateReward();
                SetUIResults();
                break;
            case CompetitionState.OnCooldown:
                infoButtons.ForEach(button => button.SetActive(false));
                PictureArea.SetActive(false);
                nextButtonText.Text = _localizationManager.Get(okKey);
                adButton.SetActive(IsAdOffered);
                StartRoutine(CoTimerText());
                break;
        }
    }

    /// <summary>The picture in its rays.</summary>
    private GameObject Picture => imageContainer.Transform.Parent!.GameObject;

    /// <summary>
    /// The image lies inside its rays, and the rays inside the area. Both getters climb that
    /// nesting by parent, so a wrapper added between them in the layout would make them switch the
    /// wrong element.
    /// </summary>
    private GameObject PictureArea => Picture.Transform.Parent!.GameObject;

    // Every screen starts from the same ground, so that nothing of the one before (the cooldown's advert button) stays behind.
    private void ResetScreen()
    {
        headerText.Text = _localizationManager.Get(beautyCompetition);
        PictureArea.SetActive(true);
        Picture.SetActive(false);
        infoButtons.ForEach(button => button.SetActive(true));
        realtimeRender.GameObject.SetActive(false);
        resultsParents.ForEach(row => row.Transform.Parent!.GameObject.SetActive(false));
        rewards.SetActive(false);
        claimButton.SetActive(false);
        adButton.SetActive(false);
        nextButton.SetActive(true);
        bodyText.GameObject.SetActive(true);
        bodyText.Text = "";
    }

    private void ShowPicture(Sprite picture)
    {
        Picture.SetActive(true);
        imageContainer.Sprite = picture;
    }

    private void SetUIResults()
    {
        realtimeRender.GameObject.SetActive(true);
        realtimeRender.ShowPortrait(_competitionHorse?.PreviewImage);
        rewards.SetActive(false);
        // The rows are filled only if each of the three lists has its three entries; otherwise
        // they stay hidden, as ResetScreen left them.
        if (resultsParents.Count == 3 && pointsRGB.Count == 3 && pointsBW.Count == 3 && _competition is { } competition)
        {
            int[] scores = [competition.BeautyScore(), competition.BondingScore(), competition.LevelScore()];
            for (var row = 0; row < 3; row++)
            {
                resultsParents[row].Transform.Parent!.GameObject.SetActive(true);
                // Icons below the score take the earned picture and the others the unearned one: a
                // beauty score of 6 lights icons 0 to 5 of its ten. A score beyond the row's
                // length simply lights them all.
                foreach (var (point, child) in resultsParents[row].Transform.Children.Index())
                    child.GameObject.Get<Image>().Sprite = point < scores[row] ? pointsRGB[row] : pointsBW[row];
            }
        }

        bodyText.Text = Fill(horsePlacedKey, _horse?.FullName ?? "", _rank.ToString(CultureInfo.InvariantCulture));
        nextButtonText.Text = _localizationManager.Get(nextScreenText);
    }

    private void GoToRewards()
    {
        // The shown state stays Finished, so EndCompetition accepts the claim. The prize rows were
        // already laid out by CalculateReward and only need turning on.
        realtimeRender.GameObject.SetActive(false);
        resultsParents.ForEach(row => row.Transform.Parent!.GameObject.SetActive(false));
        nextButton.SetActive(false);
        bodyText.GameObject.SetActive(false);
        infoButtons.ForEach(button => button.SetActive(false));
        ShowPicture(readyImage);
        rewards.SetActive(true);
        claimButton.SetActive(true);
        headerText.Text = _localizationManager.Get(rewardsHeaderKey);
    }

    private void StartCompetitionAndSwitchHorse()
    {
        if (_horse is null || _competition is null)
            return;

        FAHelper.Event(
            FAConstants.Events.GameProgress.EnterBeautyShow,
            ("breed", _horse.BreedName),
            ("variation", _horse.Variation.Load()?.name ?? ""),
            ("level", _horse.Level),
            ("bonding_bar", (double)_horse.MoodProgress));
        _competition.BeginCompetition(_horse);
        _horse.SendToCompetition();
        // Saved after both calls above, so that the competition and the horse are stored as
        // changed together.
        _userManager.SaveUserData(async: true);
        if (_userManager.UserModel.horses.Count > 1)
        {
            StartRoutine(CoFade());
            return;
        }

        // Reached only when the user has no second horse; the window then closes without the fade.
        _competitionsManager.CreateFallbackHorse(_horse);
        Close();
    }

    private IEnumerator<Wait> CoTimerText()
    {
        // Chosen once, because the routine serves a single screen: SetUI starts a new one for
        // another state.
        var key = _competition!.GetCompetitionState() == CompetitionState.Occupied ? competitionTimer : cooldownKey;
        while (true)
        {
            switch (_competition.GetCompetitionState())
            {
                case CompetitionState.Occupied:
                    bodyText.Text = Fill(key, CompetingHorseName, _competition.GetTimeUntilFinished());
                    break;
                case CompetitionState.OnCooldown:
                    // Here the time fills {1}, whereas the running text has the horse in {1} and
                    // the time in {2}; translations have to keep to this.
                    bodyText.Text = _localizationManager.Get(key).Replace("{1}", _competition.GetTimeUntilCooldownDone(), StringComparison.Ordinal);
                    break;
                case CompetitionState.Available when _shownState == CompetitionState.OnCooldown:
                    // The rest is over (an advert may have ended it a moment ago): a horse can be sent from here.
                    SetUI();
                    // SetUI has stopped the routines and shown the send screen, so this one must
                    // not go round again.
                    yield break;
                default:
                    // A show that finishes during its countdown ends the routine and leaves the
                    // last text standing; the result comes up when the window is next set up or
                    // shown again.
                    yield break;
            }

            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> CoFade()
    {
        _isFading = true;
        fadeOverlay.GameObject.SetActive(true);
        var passed = 0f;
        while (passed < FadeSeconds)
        {
            passed += Time.Delta;
            fadeOverlay.Alpha = Maths.Clamp01(passed);
            yield return Wait.Frame;
        }

        // The overlay is opaque now, so the window's contents and background can vanish unseen.
        // The loop spares no child, which is why the overlay is turned on again after it.
        foreach (var child in Transform.Children.ToList())
            child.GameObject.SetActive(false);
        GameObject.Get<Image>().Enabled = false;
        fadeOverlay.GameObject.SetActive(true);
        while (fadeOverlay.Alpha > 0)
        {
            fadeOverlay.Alpha -= Time.Delta;
            yield return Wait.Frame;
        }

        Close();
    }

    /// <summary>A key's text with its horse's name and a value put in, and the double blanks of an empty part closed.</summary>
    private string Fill(string key, string first, string second = "") => _localizationManager.Get(key)
        .Replace("{1}", first, StringComparison.Ordinal)
        .Replace("{2}", second, StringComparison.Ordinal)
        .Replace("  ", " ", StringComparison.Ordinal);

    /// <summary>
    /// Each opening of the window has to pass one: Setup casts to it without a test, and throws on
    /// null or on another kind.
    /// </summary>
    public sealed class Parameters : WindowParameters
    {
        public required CompetitionAsset competitionAsset;
    }
}
