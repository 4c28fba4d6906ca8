namespace Hoofwick.Game.UI;

/// <summary>Makes each activity's HUD, keeps it hidden while a window is open, and opens extra HUDs over it.</summary>
public sealed class HUDManager : Manager
{
    /// <summary>The name of horse creation's object, which keeps its own HUD during the onboarding.</summary>
    public const string CreationObjectName = "Creation";

    public required Transform hudContainer;

    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;

    private readonly List<HUD> _huds = [];
    private readonly List<HUD> _garbageBin = [];
    private Link<ActivityAsset> _currentActivity = new();
    private GameObject? _tutorialObject;

    public delegate void SafeAreaChanged(Rect safeArea);

    public event SafeAreaChanged? OnSafeAreaChanged;

    /// <summary>Null from the end of one activity until the next is entered.</summary>
    public HUD? ActivityHud { get => field.Exists() ? field : null; set; }

    /// <summary>The activity's HUD and the extra ones, oldest first.</summary>
    public IReadOnlyList<HUD> HUDs => _huds;

    public Rect SafeArea { get; private set; }

    /// <summary>True when the screen has insets at the left or the right.</summary>
    public bool HasVerticalSafeArea { get; private set; }

    /// <summary>True when the screen has insets at the top or the bottom.</summary>
    public bool HasHorizontalSafeArea { get; private set; }

    /// <summary>The manager with its canvas.</summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("HUDs", CanvasOrder.Huds, new DragTresholdSetter());
        return new(nameof(HUDManager), new HUDManager { hudContainer = canvas.Transform }, canvas);
    }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        ReadSafeArea();
        _windowManager.OnWindowCountChanged += OnWindowCountChanged;
        _activityManager.OnActivityEnded += OnActivityEnded;
        _activityManager.OnActivityEntered += OnActivityEntered;
        _sceneLoader.OnSceneLoaded += _ => _huds.RemoveAll(hud => !hud.Exists());
        return null;
    }

    /// <summary>Null for an activity that has no reference or no HUD.</summary>
    public HUD? OpenActivityHUD(Activity activity, bool visible, HUDParameters? parameters = null)
    {
        if (!activity.ActivityReference.IsSet)
            return null;
        if (activity.ActivityReference == _currentActivity)
            return ActivityHud;
        if (_currentActivity.IsSet)
            CloseHUD(ActivityHud);

        var hud = ActivityHud = HudTemplateOf(activity)?.Instantiate(hudContainer).Get<HUD>();
        if (hud is not null)
        {
            _huds.Add(hud);
            hud.Setup(parameters ?? new() { activity = activity });
        }

        if (visible)
            ShowHUD();
        _currentActivity = activity.ActivityReference;
        return hud;
    }

    /// <summary>Shows an activity's tutorial, whose closing records it as completed. It lasts until the activity ends at most.</summary>
    public void ShowActivityTutorial(Activity? activity)
    {
        if (activity is not { InPreviewMode: false } || activity.TutorialPrefab.Load() is not { } handle)
            return;

        _tutorialObject = handle.Template.Instantiate(hudContainer);
        var tutorial = _tutorialObject.Get<UITutorial>();
        tutorial.Setup(activity, () =>
        {
            var completed = Core.Get<UserManager>().UserModel.tutorialsCompleted;
            if (!tutorial.ShowAlwaysOnOpen && !completed.Contains(activity.ActivityReference))
                completed.Add(activity.ActivityReference);
        });
    }

    /// <summary>Opens an extra HUD, which windows do not hide. It lasts until it is destroyed or the activity ends.</summary>
    public HUD CreateUnmanagedHUD(Template template, HUDParameters? parameters = null)
    {
        var hud = template.Instantiate(hudContainer).Get<HUD>();
        hud.Setup(parameters ?? new() { activity = _activityManager.CurrentActivity });
        hud.ShowAll();
        _huds.Add(hud);
        return hud;
    }

    public void DestroyUnmanagedHUD(HUD? hud) => CloseHUD(hud);

    /// <summary>Slides a HUD out, and destroys it when that is done or else when the next activity is entered.</summary>
    public void CloseHUD(HUD? targetHud, bool destroyOnActivityChange = false)
    {
        if (!targetHud.Exists())
            return;

        targetHud.HideAll(force: true);
        if (destroyOnActivityChange)
            _garbageBin.Add(targetHud);
        else
            StartRoutine(CoDestroyWhenHidden(targetHud));
    }

    /// <summary>Shows the activity's HUD, unless a window is open.</summary>
    public void ShowHUD()
    {
        if (_windowManager.WindowCount == 0)
            ActivityHud?.ShowAll();
    }

    public void HideHUD() => ActivityHud?.HideAll();

    public void DisableScreenSpaceRaycaster() => hudContainer.GameObject.FindInParents<Canvas>()?.ReceivesPointer = false;

    public void EnableScreenSpaceRaycaster() => hudContainer.GameObject.FindInParents<Canvas>()?.ReceivesPointer = true;

    public void DisableScreenSpaceRaycasterForSeconds(float duration)
    {
        DisableScreenSpaceRaycaster();
        After(duration, EnableScreenSpaceRaycaster);
    }

    protected override void Step()
    {
        if (SafeArea == Screen.SafeArea)
            return;

        ReadSafeArea();
        OnSafeAreaChanged?.Invoke(SafeArea);
    }

    // While a new player is shown round every activity shows the onboarding's HUD, but for horse creation, which comes before.
    private static Template? HudTemplateOf(Activity activity)
    {
        var onboarding = Core.Get<OnboardingManager>();
        var shown = onboarding.OnboardingActive && activity.Name != CreationObjectName && onboarding.OnboardingHudPrefab.IsSet
            ? onboarding.OnboardingHudPrefab
            : activity.HUDPrefab;
        return shown.Load()?.Template;
    }

    private void ReadSafeArea()
    {
        SafeArea = Screen.SafeArea;
        HasVerticalSafeArea = SafeArea.Width < Screen.Width;
        HasHorizontalSafeArea = SafeArea.Height < Screen.Height;
    }

    private void OnWindowCountChanged(int count)
    {
        if (count == 0)
            ShowHUD();
        else
            HideHUD();
    }

    private void OnActivityEnded(Activity? activity)
    {
        (_currentActivity, ActivityHud) = (new(), null);
        foreach (var hud in _huds.ToList())
            CloseHUD(hud, destroyOnActivityChange: true);
        _tutorialObject?.Destroy();
        (_tutorialObject, _activityManager.InTutorial) = (null, false);
    }

    private void OnActivityEntered(Activity? activity)
    {
        var garbage = _garbageBin.ToList();
        _garbageBin.Clear();
        garbage.ForEach(Discard);
    }

    private IEnumerator<Wait> CoDestroyWhenHidden(HUD hud)
    {
        yield return Wait.Until(() => !hud.Animating);
        Discard(hud);
    }

    private void Discard(HUD hud)
    {
        hud.Discard();
        _huds.Remove(hud);
    }
}
