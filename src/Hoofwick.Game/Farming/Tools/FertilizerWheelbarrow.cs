namespace Hoofwick.Game.Farming;

/// <summary>
/// The wheelbarrow of fertilizer. While the player owns some it carries a load, and dragged over a spent bed, or an empty one
/// that is not fertilized yet, it tips and pours until the bed takes a bag; without any it stands empty, and the shop's
/// wheelbarrow beside it sells more. Its sign asks for it while some bed is spent.
/// </summary>
public sealed class FertilizerWheelbarrow : PouringTool
{
    /// <summary>The fertilizer aboard, shown while some is owned.</summary>
    public GameObject? fertilizerMesh;

    public ParticleSystem? fertilizerParticles;

    /// <summary>The fertilizer that the barrow pours in a second, at sixty frames a second.</summary>
    public float fertilizerAmount = 5;

    /// <summary>What opens the farm's shop, shown while no fertilizer is owned.</summary>
    public GameObject? shopWheelbarrow;

    private UserManager _userManager = null!;
    private HUDManager _hudManager = null!;
    private bool _isFertilizing;
    private int _ownedFertilizer;
    private bool _waitsForData;

    public int OwnedFertilizer => _ownedFertilizer;

    protected override ParticleSystem? Effect => fertilizerParticles;

    protected override bool IsPouring
    {
        get => _isFertilizing;
        set => _isFertilizing = value;
    }

    private static OnboardingManager Onboarding => Core.Get<OnboardingManager>();

    public void InitializeWheelbarrow()
    {
        _userManager.UserModel.Inventory.OnFertilizerInventoryChanged += onFertilizerInventoryChanged;
        InitializeWheelbarrowVariables(isFirstInitialization: true);
    }

    /// <summary>Loads the barrow with what the player owns. Only on the farm can it be dragged, whatever is bought meanwhile.</summary>
    public void InitializeWheelbarrowVariables(bool isFirstInitialization)
    {
        _ownedFertilizer = _userManager.UserModel.Inventory.OwnedFertilizer;
        _draggableObject.Enabled = _ownedFertilizer > 0 && IsLive;
        fertilizerMesh?.SetActive(_ownedFertilizer > 0);
        shopWheelbarrow?.SetActive(!isFirstInitialization && _ownedFertilizer == 0);
    }

    public void onFertilizerInventoryChanged() => InitializeWheelbarrowVariables(isFirstInitialization: false);

    /// <summary>Shows the fertilizer's sign while a bed is spent and the barrow is not in hand.</summary>
    public void SetVisibilityOfFertilizerBagSign()
    {
        var dragged = _draggableObject.Dragging;
        _farmingManager.FertilizerActive = dragged;
        if (_farmingManager.GetFertilizerBagStatusSign() is not { } sign)
            return;

        sign.SetVisible(!dragged && _farmingManager.FieldIsReadyToFertilize);
        if (ActivityCamera is { } camera)
            sign.OnCameraChanged(camera);
    }

    /// <summary>Shows the shop's wheelbarrow while no fertilizer is owned, except during the onboarding.</summary>
    public void SetVisibilityOfWheelbarrowShopButton()
    {
        if (shopWheelbarrow is null)
        {
            Log.Warning("wheelbarrow shop button not accessible");
            return;
        }

        var wanted = _ownedFertilizer == 0 && !Onboarding.OnboardingActive;
        if (shopWheelbarrow.ActiveSelf != wanted)
            shopWheelbarrow.SetActive(wanted);
    }

    protected override void Wake()
    {
        base.Wake();
        (_userManager, _hudManager) = (Core.Get<UserManager>(), Core.Get<HUDManager>());
        if (_userManager.HasUserModel)
            InitializeWheelbarrow();
        else
            WaitForData(true);
    }

    protected override void OnDestroy()
    {
        WaitForData(false);
        if (_userManager.HasUserModel)
            _userManager.UserModel.Inventory.OnFertilizerInventoryChanged -= onFertilizerInventoryChanged;
    }

    protected override void Step()
    {
        // During the onboarding the barrow is handed over only while its lesson shows. The HUD is asked each frame, since the
        // farm is set up, and the barrow switched on, before the HUD of its activity is made.
        if (_hudManager.ActivityHud is IFarmOnboardingHud onboarding)
            _draggableObject.Enabled = onboarding.FertilizerTutorial is { GameObject.ActiveInHierarchy: true };
        base.Step();
    }

    protected override void OnCameraChanged(Camera camera)
    {
        if (Core.Get<ActivityManager>().CurrentActivity is not FarmingActivity)
            _draggableObject.Enabled = false;

        var sign = _farmingManager.GetFertilizerBagStatusSign() ?? Scenes.Find<FertilizerBagStatusSign>(includeInactive: true);
        if ((_farmingManager.FarmsParent ?? Scenes.FindNamed(FarmingManager.FarmsParentName)) is { } farm && sign?.Transform.Parent is { } holder)
            holder.Rotation = Quaternion.LookRotation(Vector3.Normalize(farm.Transform.Position - camera.Transform.Position));
    }

    protected override void ShowSign(bool dragged)
    {
        SetVisibilityOfFertilizerBagSign();
        SetVisibilityOfWheelbarrowShopButton();
    }

    protected override bool PourOnto(FarmField bed)
    {
        if (_ownedFertilizer <= 0 || bed.farmFieldModel is not { isFertilized: false, currentStage: FarmStage.IsDepleted or FarmStage.ReadyToPlant })
            return false;

        bed.AddFertilizerToField(fertilizerAmount * Time.Delta * FramesASecond);
        return true;
    }

    private void WaitForData(bool waits)
    {
        if (waits == _waitsForData)
            return;

        _waitsForData = waits;
        if (waits)
            GlobalEventManager.Instance.OnAllDataLoaded += InitializeWheelbarrow;
        else
            GlobalEventManager.Instance.OnAllDataLoaded -= InitializeWheelbarrow;
    }
}
