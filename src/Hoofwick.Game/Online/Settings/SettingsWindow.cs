using System.Globalization;

namespace Hoofwick.Game.Online;

/// <summary>
/// The settings: sound on or off, the language, the about and reset windows, the pages on privacy, terms, help and the makers,
/// the support desk, and the player's test group and backend id. What it changes is stored at once, and saved as it closes.
/// </summary>
public sealed partial class SettingsWindow : Window
{
    public Image soundColor = null!;
    public Color soundOnColor = Enamel.Green.Body;
    public Color soundOffColor = Enamel.Stone.Body;
    public GameObject soundOnIcon = null!;
    public GameObject soundOffIcon = null!;
    public Label soundText = null!;
    [TextKey] public string onLocaKey = "settings_sound_on";
    [TextKey] public string offLocaKey = "settings_sound_off";
    [TextKey] public string backendIdCaptionKey = "settings_player_id";

    /// <summary>The label of the language button.</summary>
    public Label buttonText = null!;

    public Label abGroupIndicator = null!;
    public Label backendIdIndicator = null!;

    /// <summary>Holds the language toggles and their group.</summary>
    public Transform languageContent = null!;

    public GameObject settingsMain = null!;
    public GameObject languageSelection = null!;
    public GameObject closeButton = null!;
    public GameObject backButton = null!;
    public Link<WindowHandle> aboutWindow = Links.Windows.About;
    public Link<WindowHandle> resetWindow = Links.Windows.ResetGame;
    public bool useWebview = true;

    /// <summary>The page that tells how to delete one's data, under the support page.</summary>
    public string deleteDataPage = "delete-data";

    public bool soundOn;

    /// <summary>An index into the localization manager's white list.</summary>
    public int currentLanguageIndex;

    [Inject] private readonly WebViewManager _webViewManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly SupportDeskManager _supportDeskManager = null!;

    private SupportDesk Desk => _supportDeskManager.supportDesk.Get<SupportDesk>();

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        OnGoingBackAction = GoBack;
        currentLanguageIndex = Math.Max(0, IndexOf(_localizationManager.Language ?? _localizationManager.GetLanguageCode()));
        SetLanguageSelectionText();
        SetLanguageWindow();
        soundOn = _soundManager.MasterVolume > 0;
        SetSound();
        abGroupIndicator.Text = _userManager.UserModel.basicUserData.abTestModel.abTestGroup.ToString(CultureInfo.InvariantCulture);
        ShowBackendId();
    }

    /// <summary>The back key closes the window only from its main page, and while the support desk is away.</summary>
    public override bool AllowClose() => settingsMain.ActiveSelf && !Desk.IsOpen;

    public override bool AllowBack() => !AllowClose();

    public void SetLanguageSelectionText()
    {
        _localizationManager.Language = _localizationManager.LanguageCodeWhiteList[currentLanguageIndex];
        buttonText.Text = DisplayName(currentLanguageIndex);
    }

    /// <summary>A toggle for each language, in the white list's order, of which the current one is on.</summary>
    public void SetLanguageWindow()
    {
        for (var index = 0; index < _localizationManager.LanguageList.Count; index++)
        {
            var toggle = LanguageToggle(DisplayName(index)).Spawn(languageContent).Get<Toggle>();
            toggle.SetWithoutNotifying(index == currentLanguageIndex);
            var chosen = index;
            toggle.OnValueChanged += _ => SwitchLanguage(chosen);
        }
    }

    public void SwitchLanguage(int index)
    {
        currentLanguageIndex = index;
        var code = _localizationManager.LanguageCodeWhiteList[index];
        _userManager.UserModel.boolIntStringUserData.languageCode = code;
        SetLanguageSelectionText();
        LocalizeWindow();
        FAHelper.LogEventAlt(GAKeys.Settings.Category, GAKeys.Settings.LanguageSelect, code);
    }

    /// <summary>Puts every text of the window into the current language, those that the window writes itself too.</summary>
    public void LocalizeWindow()
    {
        foreach (var localizer in GameObject.FindAllInChildren<Localizer>(includeInactive: true))
            localizer.OnLocalize();
        SetSoundText();
        ShowBackendId();
    }

    public void OpenLanguageSelection() => ShowLanguageSelection(true);

    public void BackToMainSettings() => ShowLanguageSelection(false);

    public void ToggleSound()
    {
        soundOn = !soundOn;
        SetSound();
    }

    public void SetSound()
    {
        soundOnIcon.SetActive(soundOn);
        soundOffIcon.SetActive(!soundOn);
        soundColor.Color = soundOn ? soundOnColor : soundOffColor;
        _soundManager.MasterVolume = soundOn ? 1 : 0;
        SetSoundText();
    }

    public void OpenPrivacyPolicy() => OpenLink(Urls.Privacy);

    public void OpenTerms() => OpenLink(Urls.Terms);

    /// <summary>The makers' site.</summary>
    public void OpenAbout() => OpenLink(Urls.Tovik);

    public void OpenCSWeb() => OpenLink(Urls.Support);

    public void OpenEnginePrivacy() => OpenLink(Urls.EnginePrivacy);

    /// <summary>Tells where the player's data is and how to erase it. Nothing is deleted from here.</summary>
    public void OpenDeleteData() => OpenLink($"{Urls.Support}/{deleteDataPage}");

    public void OpenAboutWindow() => _windowManager.OpenWindow(aboutWindow, hidePrevious: true, closeOthers: false);

    public void OpenResetWindow() => _windowManager.OpenWindow(resetWindow, hidePrevious: true, closeOthers: false);

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);

    /// <summary>Shows the new language everywhere at once, then saves what the window has changed.</summary>
    public override void OnClose()
    {
        if (_hudManager.ActivityHud is CreationHUD creation)
            creation.UpdateBreedText();
        SceneTexts.Relocalize();
        _userManager.SaveUserData(async: true);
        base.OnClose();
    }

    // A language's own name is shown as it stands, in every language. Built anew, it is not taken for the key of a text.
    private string DisplayName(int index) => $"{_localizationManager.LanguageList[index]}";

    private int IndexOf(string code) => _localizationManager.LanguageCodeWhiteList.ToList().IndexOf(code);

    private void SetSoundText() => soundText.Text = Texts.Get(soundOn ? onLocaKey : offLocaKey);

    private void ShowBackendId() => backendIdIndicator.Text = $"{Texts.Get(backendIdCaptionKey)}\n{_backendManager.PlayerBackendId}";

    private void ShowLanguageSelection(bool show)
    {
        settingsMain.SetActive(!show);
        closeButton.SetActive(!show);
        languageSelection.SetActive(show);
        backButton.SetActive(show);
    }

    private void GoBack()
    {
        if (Desk.IsOpen)
            Desk.GoBack();
        else
            BackToMainSettings();
    }
}
