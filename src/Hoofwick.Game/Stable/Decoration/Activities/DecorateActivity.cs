using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>
/// Decorating the outside of the home: a camera for each spot, the spots' anchors, and a way over to the other scene's
/// decorating when the player picks one of its tabs. When the camera leaves a spot it tells analytics what now stands there.
/// </summary>
public abstract class DecorateActivity : Activity
{
    /// <summary>An activity whose asset's name holds this decorates the outside.</summary>
    public const string DECO_ACTIVITY_NAME = "Deco";

    /// <summary>Where leaving goes while the activity is shown from the shop.</summary>
    public Link<ActivityAsset> shopActivity = Links.Activities.Shop;

    /// <summary>Where leaving goes otherwise.</summary>
    public Link<ActivityAsset> sceneActivity = new();

    public Link<ActivityAsset> otherDecorateActivity = new();

    /// <summary>Where leaving goes while the player is being shown round.</summary>
    public Link<ActivityAsset> paddockForTutorialActivity = Links.Activities.Paddock;

    public List<WorldDecorativeAnchorpoint> decorativeAnchorpoints = [];

    /// <summary>The cameras of the placements, in the order that the activity gives them.</summary>
    public List<Camera> cameras = [];

    private readonly Dictionary<CosmeticPlacement, CosmeticAsset?> _previousEquippedDecorationsDict = [];
    private CameraManager _cameraManager = null!;
    private ActivityManager _activityManager = null!;
    private HideShowAnimator? _hideShowItemContainer;
    private DecorativeHUD? _decorativeHud;

    /// <summary>The tab that the next decoration HUD opens on: one value for the whole game, the overview when it starts.</summary>
    public static CosmeticPlacement LastButtonClicked
    {
        get => PerRun<LastTab>.Value.placement;
        set => PerRun<LastTab>.Value.placement = value;
    }

    public IReadOnlyList<WorldDecorativeAnchorpoint> DecorativeAnchorpoints => decorativeAnchorpoints;

    /// <summary>The HUD that the activity found when it was entered, if any.</summary>
    public DecorativeHUD? Hud => _decorativeHud;

    /// <summary>Whether the activity's asset is one of the decorating ones.</summary>
    public static bool IsDecorating(Link<ActivityAsset>? activity) =>
        activity?.Load()?.AssetName.Contains(DECO_ACTIVITY_NAME, StringComparison.Ordinal) ?? false;

    /// <summary>Moves to the camera of a placement, or over to the other scene's decorating for one of its placements.</summary>
    public virtual void SwitchCamera(CosmeticPlacement placement, bool forceSwitch)
    {
        if (_hideShowItemContainer.Exists())
        {
            _hideShowItemContainer.SetVisible(placement != CosmeticPlacement.Multiple, instantTransition: false);
            _hideShowItemContainer.IgnoreShowAll = placement == CosmeticPlacement.Multiple;
        }

        if (activityCamera is not { } camera || (_cameraManager.CurrentCamera == camera && !forceSwitch))
            return;

        ReportAnchorOfCurrentCamera();
        _cameraManager.ActivateCamera(camera);
    }

    /// <summary>A placement's button in the overview; the index is a <see cref="CosmeticPlacement"/>.</summary>
    public void SwitchCameraInOverview(int index)
    {
        _decorativeHud ??= Core.Get<HUDManager>().ActivityHud as DecorativeHUD;
        if (_decorativeHud is null)
            return;

        SendDecoShopButtonClickedEvent();
        _decorativeHud.Tutorial?.IncreaseStage(1);
        _decorativeHud.ToggleCloseAndBackButton((CosmeticPlacement)index);
        _decorativeHud.SetStoreViewFromTab(index);
    }

    public void Leave()
    {
        var target = Core.Get<OnboardingManager>().OnboardingActive ? paddockForTutorialActivity
            : InPreviewMode ? shopActivity
            : sceneActivity;
        _activityManager.SetActivity(target);
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        _cameraManager = Core.Get<CameraManager>();
        _activityManager = Core.Get<ActivityManager>();
        _activityManager.OnActivityEntered += OnActivityEntered;
        if (_activityManager.PreviousActivity is var source && !IsDecorating(source))
        {
            FAHelper.EventWithCommon(
                FAConstants.Events.Stable.StylingButtonClicked, ("source", source?.Load()?.AssetName ?? ""));
        }

        _previousEquippedDecorationsDict.Clear();
        foreach (var anchor in decorativeAnchorpoints)
            _previousEquippedDecorationsDict[anchor.Placement] = anchor.EquippedAsset;
    }

    protected override void OnExit()
    {
        _decorativeHud?.ResetViewOnCancel();
        _activityManager.OnActivityEntered -= OnActivityEntered;
        (_decorativeHud, _hideShowItemContainer) = (null, null);
    }

    /// <summary>Goes over to the other scene's decorating, reporting the spot that the camera is leaving.</summary>
    protected void SwitchScene()
    {
        _decorativeHud?.StopAllRoutines();
        _activityManager.SetActivity(otherDecorateActivity);
        ReportAnchorOfCurrentCamera();
    }

    /// <summary>
    /// The camera of a spot, under the spot's anchor, where the activity finds it. It is turned so that the spot stands in the
    /// middle of what the HUD's board leaves free, rather than behind the board.
    /// </summary>
    protected static Camera SpotCamera(WorldDecorativeAnchorpoint anchor, Stage stage)
    {
        var camera = DecorativeHUD.ClearOfTheBoard(Staging.ActivityCamera(stage, out var made)).Named($"{anchor.Placement} camera");
        camera.Transform.SetParent(anchor.Transform, keepWorldPlacement: true);
        return made;
    }

    protected static void SendDecoShopButtonClickedEvent() => FAHelper.EventWithCommon(FAConstants.Events.Stable.DecoShopButtonClicked);

    /// <summary>Makes the camera of that index the activity's; false, with a warning, when the activity has no such camera.</summary>
    protected bool TryUseCamera(int index, CosmeticPlacement placement)
    {
        if (index < 0 || index >= cameras.Count)
        {
            Log.Warning($"no camera for placement {placement}");
            return false;
        }

        activityCamera = cameras[index];
        return true;
    }

    private void OnActivityEntered(Activity? activity)
    {
        var hud = Core.Get<HUDManager>().ActivityHud;
        _decorativeHud = Core.Get<OnboardingManager>().OnboardingActive
            ? hud?.GameObject.FindInChildren<DecorativeHUD>(includeInactive: true)
            : hud as DecorativeHUD;
        if (_decorativeHud?.ItemContainer is { } container)
            _hideShowItemContainer = container.Find<HideShowAnimator>();
    }

    private void ReportAnchorOfCurrentCamera()
    {
        if (_cameraManager.CurrentCamera?.Transform.Parent?.GameObject.Find<WorldDecorativeAnchorpoint>() is { } anchor
            && _previousEquippedDecorationsDict.ContainsKey(anchor.Placement))
            SendDecoEquippedEvent(anchor);
    }

    private void SendDecoEquippedEvent(WorldDecorativeAnchorpoint anchor)
    {
        var previous = _previousEquippedDecorationsDict[anchor.Placement];
        var current = anchor.EquippedAsset;
        var interaction = current == previous ? "current" : current is null ? "unequip" : "change";
        FAHelper.EventWithCommon(
            FAConstants.Events.Stable.DecoEquipped,
            ("cosmetic_name", current?.cosmeticName ?? "default"),
            ("cosmetic_placement", anchor.Placement.ToString()),
            ("interaction_type", interaction));
        _previousEquippedDecorationsDict[anchor.Placement] = current;
    }

    private sealed class LastTab
    {
        public CosmeticPlacement placement = CosmeticPlacement.Multiple;
    }
}
