namespace Hoofwick.Game.Progression;

/// <summary>
/// Shows a newcomer to the stable that a free stall waits further along the aisle: after a short explanation the aisle is held
/// to the way there, a hand swipes along it, and reaching the free stall ends the lesson. Meanwhile the HUD takes no touches.
/// </summary>
public sealed class UIBuyStallsTutorial : UITutorial
{
    public float tutorialStartDelay = 1;
    public required GameObject swipeObject;
    public int defaultStallIndex;
    public int freeStallIndex = 2;
    public Link<WindowHandle> explanationWindow = Links.Windows.BuyStallsTutorial;

    [Inject] private readonly HUDManager _hudManager = null!;

    private StableActivity? _stableActivity;
    private bool _isClosed;

    public static GameObject Template()
    {
        var swipe = BuyStallsSwipeTutorial.Build(Caption(Icons.MouseDrag, "stall_tutorial_swipe")).Inactive();
        return Ui.Element("Buy stalls tutorial", new UIBuyStallsTutorial { swipeObject = swipe }, swipe).Stretched().ClickThrough();
    }

    /// <summary>Ends the lesson early, when a stall has been opened another way.</summary>
    public void CloseTutorial()
    {
        Finish();
        GameObject.Destroy();
    }

    /// <summary>
    /// Reaching the free stall ends the lesson, and so does a slow drag that settles beyond it: the aisle's limits hold back
    /// only a drag that starts at its last stop.
    /// </summary>
    public void PlayerSwipedStall(int index)
    {
        var way = Math.Sign(freeStallIndex - defaultStallIndex);
        if ((index - freeStallIndex) * way < 0)
            return;

        Finish();
        GameObject.Destroy();
    }

    protected override void OnSetup()
    {
        this.Inject();
        _stableActivity = Activity as StableActivity ?? throw new InvalidOperationException("The stalls are taught in the stable.");
        StartRoutine(CoStart());
        _hudManager.DisableScreenSpaceRaycaster();
    }

    protected override void OnDisable()
    {
        if (_stableActivity is not { } stable)
            return;

        stable.RemoveCameraLimits();
        stable.OnStallChanged -= PlayerSwipedStall;
        _hudManager.EnableScreenSpaceRaycaster();

        // Quitting from the explanation, or leaving the stable, takes the lesson away unfinished: it is not recorded as done, so
        // it comes back on the next visit, but the stable must not stay as if it were open.
        if (_isClosed)
            return;

        _isClosed = true;
        Core.Get<ActivityManager>().InTutorial = false;
        stable.LockCameraToCurrentStall(Core.Get<WindowManager>().WindowCount > 0);
    }

    private void Finish()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Close();
        _stableActivity?.LockCameraToCurrentStall(Core.Get<WindowManager>().WindowCount > 0);
    }

    private IEnumerator<Wait> CoStart()
    {
        var windows = Core.Get<WindowManager>();
        windows.OpenWindow(explanationWindow, parameters: new BuyStallsTutorialWindow.Parameters { tutorialObject = GameObject });
        yield return Wait.Until(() => windows.WindowCount == 0);

        // The explanation held the aisle still, as every window does, and the lesson keeps it so until it frees the way.
        _stableActivity!.LockCameraToCurrentStall(false);
        yield return Wait.Seconds(tutorialStartDelay);
        _stableActivity.LockCameraBetweenSnaps(defaultStallIndex, freeStallIndex);
        _stableActivity.OnStallChanged += PlayerSwipedStall;
        swipeObject.SetActive(true);
    }
}
