using Hoofwick.Art.Modelling;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Photo mode: the player frames the paddock or the stable with a camera of its own, takes a picture, looks at the frozen frame
/// through one filter after another and saves it. In preview mode, entered from the shop, only the filters of the pack are shown.
/// </summary>
public sealed partial class PhotoActivity : Activity
{
    public required CameraRenderOverride filterCameraRenderOverride;
    public required PostProcessingBehaviour filterPostProcessingBehaviour;
    public PostProcessingProfileSwitcher? dofSwitcher;
    public required CameraFrameCapturer cameraFrameCapturer;
    public required Camera filterCamera;
    public Link<PurchasableAsset> filterPackPurchasable = Links.Products.FilterPack.Upcast<PurchasableAsset>()!;
    public int previewDof;
    public float previewZoom;
    public float previewHeightAngle;
    public float previewRoration;

    /// <summary>What hides the barn from a camera that has come too near it; none in the stable.</summary>
    public DisableHousesPhotomode? houseHider;

    [Inject] private readonly PurchasingManager _purchasingManager = null!;
    [Inject] private readonly CameraManager _cameraManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;

    private RenderTexture? _capturedFrame;
    private List<Link<PhotoFilter>> _photoFilters = [];
    private Link<PhotoFilter>? _currentFilter;

    /// <summary>From the moment a picture is taken until it is put away.</summary>
    public bool EditMode { get; private set; }

    /// <summary>The frame that is being edited; none while framing.</summary>
    public RenderTexture? CapturedFrame => _capturedFrame;

    public IReadOnlyList<Link<PhotoFilter>> PhotoFilters => _photoFilters;

    public PhotoFilter? CurrentFilter => _currentFilter?.Load();

    public int NumberOfFilters => _photoFilters.Count;

    /// <summary>The current filter belongs to the pack, which the player has not bought.</summary>
    public bool CurrentFilterLocked => CurrentFilter is { Free: false } && !_purchasingManager.IsPurchasableOwned(filterPackPurchasable);

    /// <summary>The filters by priority, those of equal priority in the order of the registry; in preview mode only those of the pack.</summary>
    public static List<Link<PhotoFilter>> ListFilters(IEnumerable<Link<PhotoFilter>> registered, bool previewMode) =>
        [.. registered.Where(link => !previewMode || link.Load() is { Free: false }).OrderBy(link => link.Load()?.Priority ?? int.MaxValue)];

    /// <summary>Freezes the next frame that the photo camera draws and shows it through the current filter.</summary>
    public void BeginEditMode()
    {
        EditMode = true;
        cameraFrameCapturer.CaptureFrame(frame =>
        {
            if (!EditMode)
                return;

            _capturedFrame = frame;
            filterCameraRenderOverride.SetOverrideRenderTexture(frame);
            _cameraManager.ActivateCamera(filterCamera);
        });
    }

    /// <summary>Back to framing: the photo camera is current again, and the frame is let go.</summary>
    public void ExitEditMode()
    {
        _cameraManager.ActivateCamera(ActivityCamera!);
        DropFrame();
    }

    /// <summary>Selects a filter by its place in the list, and lays it over the frame.</summary>
    public void ChangeProfile(int index)
    {
        _currentFilter = _photoFilters[index];
        filterPostProcessingBehaviour.Profile = CurrentFilter?.PostProcessingProfile;
    }

    /// <summary>Steps to the previous filter (left) or the next, round from either end to the other.</summary>
    public void CycleProfiles(bool left)
    {
        var index = _currentFilter is { } current ? _photoFilters.IndexOf(current) : 0;
        ChangeProfile((index + (left ? -1 : 1) + NumberOfFilters) % NumberOfFilters);
    }

    public void SetDepthOfFieldProfile(int index) => dofSwitcher?.SetPostProcessingProfile(index);

    public void PlayShutterSound() => _soundManager.PlaySound(SoundType.CamShutter, additive: true, loop: false);

    /// <summary>Where the shop's look at the pack is taken from.</summary>
    public void SetHorseToPreviewModePosition()
    {
        ActivityCamera?.GameObject.Find<LegacyManualCameraController>()
            ?.SetCameraToPreviewPosition(previewRoration, previewHeightAngle, previewZoom);
        SetDepthOfFieldProfile(previewDof);
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        var horses = Core.Get<HorseManager>();
        horses.RemoveInactiveHorses(fromPaddock: true);
        horses.ActiveHorse?.EnableAllEquippedCosmetics();
        if (houseHider is not null)
            houseHider.houses = [.. Barns(GameObject.Scene)];

        _photoFilters = ListFilters(_assetManager.GetAssetsOfType<PhotoFilter>(includeDerivedTypes: true), InPreviewMode);
        _currentFilter = _photoFilters.FirstOrDefault();
        filterPostProcessingBehaviour.Profile = CurrentFilter?.PostProcessingProfile;
        SetDepthOfFieldProfile(0);
    }

    // A player who leaves while editing, by the back key or a window, must not find the old frame on coming back.
    protected override void OnExit() => DropFrame();

    private static IEnumerable<GameObject> Barns(Scene? scene) => Scenes.FindAll<ThemeSwitcher>()
        .Where(themes => themes.GameObject.Scene == scene)
        .SelectMany(themes => themes.GameObject.FindAllInChildren<Scenery>(includeInactive: true))
        .Select(scenery => scenery.GameObject)
        .Where(house => house.Name == "Barn");

    private void DropFrame()
    {
        filterCameraRenderOverride.ClearOverrideRenderTexture();
        _capturedFrame = null;
        EditMode = false;
    }
}
