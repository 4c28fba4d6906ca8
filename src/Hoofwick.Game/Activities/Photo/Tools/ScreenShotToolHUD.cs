namespace Hoofwick.Game.Activities;

/// <summary>
/// The screenshot tool's controls: a picture of the screen, a batch at every size, a square picture, a new horse, the salon,
/// the other scene's tool, and a panel that shows the scene's themes, with or without what the player has put up.
/// </summary>
public sealed partial class ScreenShotToolHUD : HUD
{
    /// <summary>Hidden while a picture is taken.</summary>
    public GameObject contents = null!;
    public GameObject cameraControlsContainer = null!;

    /// <summary>The panel of the scene's themes.</summary>
    public GameObject photoEditingControlsContainer = null!;
    public Button customizationButton = null!;
    public Link<ActivityAsset> horseSalonActivity = Links.Activities.HorseSalon;
    public GameObject stableButton = null!;
    public GameObject paddockButton = null!;
    public Link<ActivityAsset> stableTool = Links.Activities.ScreenShotToolStable;
    public Link<ActivityAsset> paddockTool = Links.Activities.ScreenShotTool;
    public GameObject batchButton = null!;
    public Label batchCount = null!;
    public Label themeTitle = null!;
    public Toggle bareSceneToggle = null!;

    [Inject] private readonly StableManager _stableManager = null!;

    private ScreenshotTaker _screenshotTaker = null!;
    private ActivityManager _activityManager = null!;
    private ScreenShotToolActivity? _activity;
    private ThemeSwitcher? _themes;
    private bool _isBare;

    /// <summary>The camera's controls, without the panel of the themes.</summary>
    public void GoToCamera()
    {
        cameraControlsContainer.SetActive(true);
        photoEditingControlsContainer.SetActive(false);
        ShowAll();
    }

    public void SetUpHUD() => GoToCamera();

    public void OnCustomizationButtonClicked() => CustomizeTheme();

    /// <summary>The panel of the themes, without the camera's controls.</summary>
    public void CustomizeTheme()
    {
        cameraControlsContainer.SetActive(false);
        photoEditingControlsContainer.SetActive(true);
        ShowTheme();
        ShowAll();
    }

    /// <summary>Makes a horse, and comes back to the tool with it.</summary>
    public void SpawnNewHorse() => _activityManager.SetActivity(
        _stableManager.NewHorseActivity,
        new CreationActivity.Parameters { sectionIndex = 2, OverrideNextActivity = _activity?.activityReference });

    /// <summary>Dresses the horses in the salon, and comes back to the tool.</summary>
    public void OpenHorseSalon() => _activityManager.SetActivity(
        horseSalonActivity, new HorseSalonActivity.Parameters { OverrideNextActivity = _activity?.activityReference });

    /// <summary>Saves the screen as it is, without these controls.</summary>
    public Routine SavePicture() => StartRoutine(CoSavePicture());

    /// <summary>Takes the scene at every size of the batch, without the interface.</summary>
    public void TakeBatch() => BulkScreenshotTaker.TakeScreenshots(isUIVisible: false);

    /// <summary>Takes a square picture of what the camera sees.</summary>
    public void TakeSquare() => _activity?.ActivityCamera?.GameObject.Find<PNGCreator>()?.Render();

    public void GoToStable() => _activityManager.SetActivity(stableTool);

    public void GoToPaddock() => _activityManager.SetActivity(paddockTool);

    public void PreviousTheme() => CycleTheme(-1);

    public void NextTheme() => CycleTheme(1);

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        _activityManager = Core.Get<ActivityManager>();
        _activity = parameters.activity as ScreenShotToolActivity;
        _screenshotTaker = GameObject.Get<ScreenshotTaker>();
        _themes = Scenes.FindAll<ThemeSwitcher>().FirstOrDefault(found => found.GameObject.Scene == _activity?.GameObject.Scene);
        var batch = Core.Find<DebugManager>()?.GameObject.Find<BulkScreenshotTaker>();
        batchButton.SetActive(batch is not null);
        batchCount.Text = batch?.resolutions.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        stableButton.SetActive(_activity is { IsStable: false });
        paddockButton.SetActive(_activity is { IsStable: true });
        GoToCamera();
        customizationButton.OnClick += OnCustomizationButtonClicked;
        bareSceneToggle.OnValueChanged += ShowBareScene;
    }

    // What was only looked at is dropped: the player's own theme and decorations come back for the game.
    protected override void OnClose()
    {
        customizationButton.OnClick -= OnCustomizationButtonClicked;
        bareSceneToggle.OnValueChanged -= ShowBareScene;
        if (_isBare)
            ShowBareScene(false);
        if (_themes.Exists())
            _themes.SetToPlayerSelectedOrDefault();
    }

    private IEnumerator<Wait> CoSavePicture()
    {
        contents.SetActive(false);
        yield return Wait.For(_screenshotTaker.TakeScreenshot(onScreenshotTaken: _ => contents.SetActive(true), onComplete: null));
    }

    private void CycleTheme(int direction)
    {
        _themes?.Cycle(direction);
        ShowTheme();
    }

    private void ShowTheme() => themeTitle.Text = _themes?.GetCurrentThemeTitle() ?? "";

    private void ShowBareScene(bool bare)
    {
        _isBare = bare;
        var anchors = Scenes.FindAll<WorldDecorativeAnchorpoint>().Where(anchor => anchor.GameObject.Scene == _activity?.GameObject.Scene);
        foreach (var anchor in anchors.ToList())
        {
            if (bare)
                anchor.DestroyForScreenshot();
            else
                anchor.InstantiateForScreenshot();
        }
    }
}
