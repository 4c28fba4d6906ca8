using System.Globalization;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Photo mode's screen. While framing it has the shutter, the depth of field and the way to the themes; once a picture is taken
/// it steps through the filters, sets their strength, saves the picture, or leads to the shop for a filter of the pack.
/// </summary>
public sealed partial class CameraHUD : HUD
{
    public float flashMaxTime = 0.1f;
    public float flashFadeTime = 0.5f;
    public float dofIndicatorAnimationTime = 1.2f;

    /// <summary>The opacity of the depth-of-field number over its time: it pops up, stays a while and fades.</summary>
    public Curve dofIndicatorAnimation = new((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));

    public Link<ActivityAsset> shopActivity = Links.Activities.Shop;
    public Link<PurchasableAsset> filterShopPurchasable = Links.Products.FilterPack.Upcast<PurchasableAsset>()!;
    public Link<ActivityAsset> stableCustomizationActivity = Links.Activities.StableThemes;
    public Link<ActivityAsset> paddockCustomizationActivity = Links.Activities.PaddockThemes;
    public Link<WindowHandle> generalErrorWindow = Links.Windows.GeneralError;
    [TextKey] public string screenShotNotAllowedKey = "photo_save_not_allowed";
    public int numOfDofProfiles = 4;

    /// <summary>Asks the platform whether pictures may be saved, and answers by calling back. A desktop always may.</summary>
    public Action<Action<AndroidPermissionStates>> permissionDialog = answer => answer(AndroidPermissionStates.Allowed);

    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;

    private float _dofIndicatorAnimationEndTime;
    private int _dofProfileIndex;
    private int _selectedFilterIndex;
    private bool _inPaddock;
    private Color _dofIndicatorColor;
    private Routine? _flash;

    public PhotoActivity? PhotoActivity { get; private set; }

    public ManualCameraController? ManualCamera { get; private set; }

    public ScreenshotTaker ScreenshotTaker { get; private set; } = null!;

    /// <summary>The platform's last answer about saving, kept only while this HUD lives.</summary>
    public AndroidPermissionStates SavePermissionState { get; private set; }

    public int SelectedFilterIndex
    {
        get => _selectedFilterIndex;
        set
        {
            _selectedFilterIndex = value;
            PhotoActivity!.ChangeProfile(value);
            SetupPhotoEditorControls();
        }
    }

    /// <summary>The depth-of-field step last chosen, from 0.</summary>
    public int DofProfileIndex => _dofProfileIndex;

    public override void OnCameraActivated()
    {
        if (PhotoActivity is not { InPreviewMode: true } activity)
            return;

        activity.SetHorseToPreviewModePosition();
        TakePicture(withFX: false);
    }

    /// <summary>Freezes the view and turns to the editing controls, on the first filter at full strength.</summary>
    public void TakePicture(bool withFX)
    {
        SetAllInstantly(cameraControlsContainer, visible: false);
        cameraControlsContainer.SetActive(false);
        if (withFX)
        {
            PhotoActivity!.PlayShutterSound();
            _flash = StartRoutine(CoFlash());
        }

        FAHelper.Event(FAConstants.Events.GameProgress.TookPhoto);
        PhotoActivity!.BeginEditMode();
        photoEditingControlsContainer.SetActive(true);
        foreach (var element in SlidingUnder(photoEditingControlsContainer))
            element.SetVisible(true);
        SelectedFilterIndex = 0;
    }

    /// <summary>Steps through the filters, round from either end to the other.</summary>
    public void SwitchFilter(int indexDelta)
    {
        var count = PhotoActivity!.NumberOfFilters;
        SelectedFilterIndex = (indexDelta + count + SelectedFilterIndex) % count;
    }

    public void OnLutValueChanged(float value)
    {
        if (PhotoActivity?.CurrentFilter is { } filter)
            filter.Intensity = value;
    }

    /// <summary>Shows what the current filter allows: its strength, saving, or the way to the pack that holds it.</summary>
    public void SetupPhotoEditorControls()
    {
        var activity = PhotoActivity!;
        var (editing, locked) = (activity.EditMode, activity.CurrentFilterLocked);
        lutSlider.Value = 1;
        if (activity.CurrentFilter is { } filter)
            filter.Intensity = 1;

        sliderAnimator.SetVisible(editing && activity.CurrentFilter is { HideLutSlider: false } && !locked);
        saveButtonImage.SetVisible(editing && !locked, instant: true);
        hideSaveButton.SetVisible(editing && !locked);
        hideCloseButton.SetVisible(editing);
        hideGoToStoreButton.SetVisible(editing && locked);
        filterName.Text = activity.CurrentFilter is { } shown ? Texts.Get(shown.Name) : "";
        filterNameAnimator.SetVisible(true);
        leftArrow.SetVisible(editing);
        rightArrow.SetVisible(editing);
        lockImage.SetVisible(editing && locked);
    }

    /// <summary>Saves the picture as the player sees it, without the controls; a locked filter cannot be saved.</summary>
    public void SavePicture()
    {
        if (!PhotoActivity!.CurrentFilterLocked)
            StartRoutine(CoSavePicture());
    }

    /// <summary>Back to framing; in preview mode back to the pack's card in the shop.</summary>
    public void ExitEditMode()
    {
        if (PhotoActivity!.InPreviewMode)
        {
            GoToShopFromPreview();
            return;
        }

        PhotoActivity.ExitEditMode();
        foreach (var element in SlidingUnder(photoEditingControlsContainer))
            element.SetVisible(false);
        lockImage.SetVisible(false);
        SetupCameraUI();
    }

    public void SetupCameraUI()
    {
        cameraControlsContainer.SetActive(true);
        foreach (var element in SlidingUnder(cameraControlsContainer))
            element.SetVisible(true);
    }

    public void GoToShopFromPreview()
    {
        PhotoActivity!.ExitEditMode();
        _activityManager.SetActivity(
            shopActivity,
            new ShopActivity.Parameters { returningFromPreview = true, startCardProduct = filterShopPurchasable });
    }

    /// <summary>
    /// The store button: in preview mode back to the shop's card; otherwise the photo is put away and the shop opens at the pack,
    /// as a visit of its own, so that closing it comes back here.
    /// </summary>
    public void Buy()
    {
        if (PhotoActivity!.InPreviewMode)
        {
            GoToShopFromPreview();
            return;
        }

        PhotoActivity.ExitEditMode();
        _activityManager.SetActivity(shopActivity, new ShopActivity.Parameters { startCardProduct = filterShopPurchasable });
    }

    /// <summary>Steps to the next depth of field; the first press chooses the second.</summary>
    public void CycleDofProfile()
    {
        _dofProfileIndex = (_dofProfileIndex + 1) % numOfDofProfiles;
        SetDepthOfFieldProfile(_dofProfileIndex);
    }

    public void SetDepthOfFieldProfile(int index)
    {
        PhotoActivity!.SetDepthOfFieldProfile(index);
        _dofIndicatorAnimationEndTime = Time.Elapsed + dofIndicatorAnimationTime;
        dofIndicatorText.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        StartRoutine(CoShowDofIndicator());
    }

    /// <summary>The theme chooser of the scene, which comes back to photo mode when it is left.</summary>
    public void OnCustomizationButtonClicked() => _activityManager.SetActivity(
        _inPaddock ? paddockCustomizationActivity : stableCustomizationActivity,
        onChange: entered =>
        {
            if (entered is CustomizationActivity chooser)
                chooser.InitiatedByPhotoActivity = true;
        });

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        PhotoActivity = parameters.activity as PhotoActivity;
        ManualCamera = PhotoActivity?.ActivityCamera?.GameObject.Find<ManualCameraController>();
        ScreenshotTaker = GameObject.Get<ScreenshotTaker>();
        flashOverlay.GameObject.SetActive(false);
        lutSlider.OnValueChanged += OnLutValueChanged;
        _inPaddock = _sceneLoader.IsInPaddock();
        inPaddockActiveObjects.ForEach(thing => thing.SetActive(_inPaddock));
        inStableActiveObjects.ForEach(thing => thing.SetActive(!_inPaddock));
        dofButton.GameObject.SetActive(_inPaddock);
        _dofIndicatorColor = dofIndicatorText.Color;
        dofIndicatorText.GameObject.SetActive(false);
        photoEditingControlsContainer.SetActive(false);
    }

    protected override void OnClose() => lutSlider.OnValueChanged -= OnLutValueChanged;

    private static IEnumerable<HideShowAnimator> SlidingUnder(GameObject container) =>
        container.FindAllInChildren<HideShowAnimator>(includeInactive: true);

    private static void SetAllInstantly(GameObject container, bool visible)
    {
        foreach (var element in SlidingUnder(container))
            element.SetVisible(visible, instantTransition: true);
    }

    private IEnumerator<Wait> CoFlash()
    {
        flashOverlay.Alpha = 1;
        flashOverlay.GameObject.SetActive(true);
        yield return Wait.Seconds(flashMaxTime);
        while (flashOverlay.Alpha > 0)
        {
            yield return Wait.FixedStep;
            flashOverlay.Alpha -= Time.FixedDelta / flashFadeTime;
        }

        flashOverlay.GameObject.SetActive(false);
    }

    // Every press starts one of these; each follows the latest end time, so a second press only makes the number stay longer.
    private IEnumerator<Wait> CoShowDofIndicator()
    {
        dofIndicatorText.GameObject.SetActive(true);
        while (Time.Elapsed < _dofIndicatorAnimationEndTime)
        {
            var share = 1 - (_dofIndicatorAnimationEndTime - Time.Elapsed) / dofIndicatorAnimationTime;
            dofIndicatorText.Color = _dofIndicatorColor.WithAlpha(Maths.Clamp01(dofIndicatorAnimation.Evaluate(share)));
            yield return Wait.Frame;
        }

        dofIndicatorText.Color = _dofIndicatorColor.WithAlpha(0);
        dofIndicatorText.GameObject.SetActive(false);
    }

    private IEnumerator<Wait> CoSavePicture()
    {
        // A save pressed at once after the shot cuts its flash short, which would otherwise veil the saved picture.
        _flash?.Stop();
        flashOverlay.GameObject.SetActive(false);
        contents.SetActive(false);
        Log.Info($"[CameraHUD] Current permission state is {SavePermissionState}");
        if (SavePermissionState != AndroidPermissionStates.Allowed)
            yield return Wait.For(CoRequestPermission());
        Log.Info($"[CameraHUD] Updated permission state is {SavePermissionState}");

        if (SavePermissionState == AndroidPermissionStates.Allowed)
        {
            saveButton.Interactable = false;
            yield return Wait.For(ScreenshotTaker.TakeScreenshot(
                _ => contents.SetActive(true),
                _ =>
                {
                    SetupPhotoEditorControls();
                    saveButton.Interactable = true;
                }));
            FAHelper.LogEvent(GAKeys.Photo.Saved, SelectedFilterIndex.ToString(CultureInfo.InvariantCulture));
            yield break;
        }

        Core.Get<WindowManager>().OpenWindow(
            generalErrorWindow,
            hidePrevious: true,
            parameters: new GeneralError.Paramenters { errorTextKey = screenShotNotAllowedKey },
            onClose: () =>
            {
                SetupPhotoEditorControls();
                saveButton.Interactable = true;
                StartRoutine(CoShowStoreButtonLater());
            });
        contents.SetActive(true);
    }

    private IEnumerator<Wait> CoShowStoreButtonLater()
    {
        yield return Wait.Seconds(0.02f);
        hideGoToStoreButton.SetVisible(PhotoActivity!.EditMode && PhotoActivity.CurrentFilterLocked);
    }

    private IEnumerator<Wait> CoRequestPermission()
    {
        if (SavePermissionState == AndroidPermissionStates.DeniedAndNeverAskAgain)
        {
            yield return Wait.Frame;
            yield break;
        }

        SavePermissionState = AndroidPermissionStates.Undefined;
        permissionDialog(answer => SavePermissionState = answer);
        while (SavePermissionState == AndroidPermissionStates.Undefined)
            yield return Wait.Frame;
    }
}
