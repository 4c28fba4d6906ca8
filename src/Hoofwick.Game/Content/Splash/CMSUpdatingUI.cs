/*
 * Runs the start-up as a chain of routines begun by CheckForNewAssets: login and catalogs, then
 * the content update, its prompt and the news, and last the release of the title screen. One
 * UpdateManagerResult ties the steps together: the update manager receives it, and the routines
 * here poll its stage and progress and then act on its prompt and news. A prompt that is still set
 * after the update ends the chain, with input blocked and OnAllDataLoaded not raised.
 */
using static Hoofwick.Game.Content.UpdateManagerResult;

namespace Hoofwick.Game.Content;

/// <summary>
/// Carries the player from the app's start to the game: the login, the content update with its prompt, and the news.
/// Nothing else raises <see cref="GlobalEventManager.OnAllDataLoaded"/>.
/// </summary>
public sealed class CMSUpdatingUI : Component
{
    /// <summary>Followed by an item's id, the preference that marks it as shown.</summary>
    public const string ShowedNewsKey = "ShowedNews";

    private const int NewsToShow = 2;

    public UpdateAppPopup updatePopup = null!;
    public InternetRequiredPopup internetRequiredPopup = null!;
    public SpaceRequiredPopup spaceRequiredPopup = null!;
    public GameObject inputBlocker = null!;
    public GameObject slider = null!;
    public Image sliderFill = null!;
    public GameObject status = null!;
    public Label statusText = null!;
    public Button playButton = null!;
    public HideShowAnimator settingsButtonAnimator = null!;
    public GameObject loadingIndicator = null!;
    public required SplashHUD splashHUD;
    public Link<WindowHandle> popUpHandle = Links.Windows.News;

    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly UpdateManager _updateManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    public void CheckForNewAssets()
    {
        this.Inject();
        StartRoutine(CheckForNewAssetsFlow());
    }

    private IEnumerator<Wait> CheckForNewAssetsFlow()
    {
        AllowInput(false);
        yield return Wait.For(BackendFlow());

        var result = new UpdateManagerResult();
        yield return Wait.For(UpdateFlow(result));
        // The prompt is None here if nothing was asked or if a suggested update was skipped. Any
        // other value stops the start-up with its popup on show.
        if (result.Prompt != UserPrompt.None)
            yield break;

        // Raised while input is still blocked, so the listeners have run before the player can
        // press play.
        GlobalEventManager.Instance.OnAllDataLoaded?.Invoke();
        AllowInput(true);
        settingsButtonAnimator.SetVisible(true);
        splashHUD.PlayGameSoon();
    }

    private void AllowInput(bool allowed)
    {
        inputBlocker.SetActive(!allowed);
        playButton.Interactable = allowed;
        playButton.GameObject.SetActive(allowed);
    }

    private IEnumerator<Wait> BackendFlow()
    {
        status.SetActive(true);
        statusText.Text = Texts.Get("splash_logging_in");
        // Login comes before the catalogs, and any status other than LoginSuccess keeps the flow
        // at this step.
        yield return Wait.Until(() => _backendManager.CurrentConnectionStatus == BackendManager.ConnectionStatus.LoginSuccess);

        statusText.Text = Texts.Get("splash_updating_assets");
        yield return Wait.Until(() => _backendManager.HasAllCatalogs);
        loadingIndicator.SetActive(false);
    }

    private IEnumerator<Wait> UpdateFlow(UpdateManagerResult result)
    {
        // The call's own end is not awaited; ShowProgress watches the result instead, until its
        // stage is Finished.
        _updateManager.LoadOnlineAssetBundlesAsync(result);
        yield return Wait.For(ShowProgress(result));

        // Hidden while a prompt or news may be on show. Only the end of CheckForNewAssetsFlow
        // brings the button back, so it stays away behind a prompt that cannot be skipped.
        if (result.Prompt != UserPrompt.None || result.NewsAssets.Count > 0)
            settingsButtonAnimator.SetVisible(false);
        yield return Wait.For(ShowPrompt(result));
        if (result.Prompt != UserPrompt.None)
            yield break;

        // Done before the news, whose popup looks up its texts by key. Players who still have the
        // onboarding to do are shown no news here.
        _localizationManager.RebuildMasterDictionary();
        if (!_userManager.UserModel.boolIntStringUserData.hasToDoOnboarding)
            yield return Wait.For(ShowNewest(result.NewsAssets));
    }

    // Only the start of each download is known, so the bar creeps towards it at an uneven pace.
    private IEnumerator<Wait> ShowProgress(UpdateManagerResult result)
    {
        var (previousStep, nextStep, stepProgress) = (0f, 0f, 0f);
        while (result.CurrentStage != Stage.Finished)
        {
            ShowBar(result.CurrentStage == Stage.LoadingBundles);
            if (slider.ActiveSelf)
            {
                // A new progress value starts a new step from the former target, wherever the bar
                // had got to. Going from 0 to 0.4 and then 0.7, the bar creeps from 0 towards 0.4,
                // then jumps to 0.4 and creeps towards 0.7. At 1 both ends become 1, so it is full
                // at once.
                if (result.Progress != nextStep)
                    (previousStep, nextStep, stepProgress) = (result.Progress == 1 ? 1 : nextStep, result.Progress, 0);
                // The divisor is drawn anew in each frame, so a step takes between half a second
                // and three seconds; the clamp holds the bar at the target until the next value
                // comes.
                stepProgress = Maths.Clamp01(stepProgress + Time.Delta / Chance.Range(0.5f, 3));
                sliderFill.FillAmount = float.Lerp(previousStep, nextStep, stepProgress);
                statusText.Text = result.CurrentLoadingBundle;
            }

            yield return Wait.Frame;
        }

        ShowBar(false);
    }

    private void ShowBar(bool shown)
    {
        slider.SetActive(shown);
        status.SetActive(shown);
    }

    /// <summary>
    /// Only the suggested update is waited for. The other popups are put up and the routine ends
    /// with the prompt still set, which is what stops the callers.
    /// </summary>
    private IEnumerator<Wait> ShowPrompt(UpdateManagerResult result)
    {
        switch (result.Prompt)
        {
            case UserPrompt.UserShouldUpdate:
                yield return Wait.For(CheckIfUserWantsToUpdate(result));
                break;
            case UserPrompt.UserMustUpdate:
                updatePopup.SetActive(true, mandatory: true);
                break;
            case UserPrompt.UserMustGoOnline:
                internetRequiredPopup.SetActive(true);
                break;
            case UserPrompt.UserMustFreeUpSpace:
                spaceRequiredPopup.SetActive(true, result.AdditionalSpaceRequirement);
                break;
        }
    }

    private IEnumerator<Wait> CheckIfUserWantsToUpdate(UpdateManagerResult result)
    {
        var isSkipped = false;
        updatePopup.SetActive(true, mandatory: false);
        updatePopup.OnSkipPressed += () => isSkipped = true;
        yield return Wait.Until(() => isSkipped);

        // Remembers which version was refused, under the key that the update manager defines.
        Preferences.Set(UpdateManager.RefusedAppVersionPreferenceKey, result.RequestedUpdateVersion);
        updatePopup.SetActive(false, mandatory: false);
        // Both UpdateFlow and CheckForNewAssetsFlow test the prompt after this, so without the
        // reset a skipped suggestion would stop the start-up like a mandatory one.
        result.Prompt = UserPrompt.None;
    }

    // An item that is expired, already seen or blank still uses up its place among the newest.
    private IEnumerator<Wait> ShowNewest(List<NewsAsset> items)
    {
        // Take comes before the checks in the loop: if the two newest items have both been seen,
        // nothing is shown, even when the third is new.
        foreach (var news in items.OrderBy(news => news.newestAppVersion, StringComparer.CurrentCulture).Reverse().Take(NewsToShow))
        {
            if (news is { HasExpired: false, headerLocalizationID: not "" } && Preferences.GetInt(ShowedNewsKey + news.Identifier) == 0)
                yield return Wait.For(ShowNews(news));
        }
    }

    private IEnumerator<Wait> ShowNews(NewsAsset news)
    {
        var isClosed = false;
        _localizationManager.SetLanguageCode();
        _windowManager.OpenWindow(
            popUpHandle, hidePrevious: true, closeOthers: false, CMSNewsPopup.ParametersOfPopUp.Of(news, () => isClosed = true));
        // Marked as soon as the popup is opened, so an item counts as seen even if the app ends
        // before it is closed.
        Preferences.Set(ShowedNewsKey + news.Identifier, 1);
        // The flag is set by the action passed to the popup, which holds back the next item until
        // this one closes.
        yield return Wait.Until(() => isClosed);
    }
}
