using Hoofwick.Art.Farming;

namespace Hoofwick.Game.Farming;

/// <summary>
/// One bed of the farm. A seed is planted in it and watered until its bar fills; the crop then grows on a timer of UTC, also
/// while the game is closed, until it is picked. Each planting takes some of the bed's fertility, which comes back at the
/// game's next midnight or with fertilizer, and fertilizer doubles the next harvest. The bed does nothing until the farming
/// manager has bound it to its saved record.
/// </summary>
public sealed partial class FarmField : Component
{
    private const float FullPercent = 100;

    /// <summary>The saved record, which the farming manager binds before <see cref="InitField"/>.</summary>
    public FarmFieldModel farmFieldModel = null!;

    public FarmFieldStatusSign? StatusSign;

    /// <summary>The water, and the fertilizer, that a bed takes; a tool pours its amount in a second.</summary>
    public float requiredWaterToGrow = 10;

    public float requiredFertilizerToReplenish = 10;

    /// <summary>The soil's looks, of which the stage chooses one.</summary>
    public Looks<SoilLook>? soil;

    public SoilLook plaughedMaterial = SoilLook.Watered;
    public SoilLook unPlaughedMaterial = SoilLook.Fallow;
    public SoilLook seedsPlantedMaterial = SoilLook.Sown;
    public SoilLook depletedMaterial = SoilLook.Spent;
    public SoilLook fertilizedUnplaughedMaterial = SoilLook.Fertilized;

    /// <summary>The glimmer over a fertilized bed.</summary>
    public GameObject? fertilizedParticleSystem;

    public Link<NotificationAsset> farmCareNotification = Links.Notifications.FarmHarvest;

    /// <summary>Not played: a harvest sounds as a completed task does.</summary>
    public Link<AudioClipHandle> collectSound = new();

    /// <summary>The mark of a doubled harvest, beside the growing crop's bar.</summary>
    public GameObject? times2Multiplier;

    /// <summary>Not read: the beds ask the scene loader whether their scene is loaded.</summary>
    public Link<SceneHandle> mainSceneHandle = Links.Scenes.Paddock;

    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly RewardManager _rewardManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly HUDManager _hUDManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;
    [Inject] private readonly TaskManager _taskManager = null!;

    private FarmingHUD? _farmingHUD;
    private CropStage? _cropStage;
    private (CropType Type, SeedItem? Seed)? _plantedSeed;
    private int _currentNotificationId;
    private bool _isBound;
    private BoxCollider? _box;
    private float _bareHeight;

    /// <summary>The farming HUD that <see cref="FindFarmingHUD"/> last found, or null.</summary>
    public FarmingHUD? FarmingHud => _farmingHUD.Exists() ? _farmingHUD : null;

    /// <summary>Whether the planted crop has had all its time, whatever the bed's stage says.</summary>
    public bool HasRipened => _isBound && CropEnd <= TimeManager.NowUTC;

    private FarmStage Stage => farmFieldModel.currentStage;

    private DateTime CropEnd => farmFieldModel.cropTimeStart.AddSeconds(PlantedSeed?.growDuration ?? 0);

    /// <summary>The seed of the planted crop, which is looked up once for each planting rather than in every frame.</summary>
    private SeedItem? PlantedSeed
    {
        get
        {
            if (_plantedSeed?.Type != farmFieldModel.plantedSeeds)
                _plantedSeed = (farmFieldModel.plantedSeeds, _farmingManager.GetSeedItemByType(farmFieldModel.plantedSeeds));
            return _plantedSeed.Value.Seed;
        }
    }

    private BoolIntStringUserData Flags => _userManager.UserModel.boolIntStringUserData;

    private UserInventory Inventory => _userManager.UserModel.Inventory;

    private static SoundManager Sounds => Core.Get<SoundManager>();

    /// <summary>The game clock's next midnight, which the clock knows once it has checked the time.</summary>
    private DateTime NextMidnight => _timeManager.LocalMidnight ?? _timeManager.GetLocalMidnight();

    public void InitField()
    {
        this.Inject();
        _isBound = true;
        InstantiateCropPrefab(farmFieldModel.plantedSeeds);
        StatusSign?.SetFertilityProgressBar(farmFieldModel.fertilityPercent / FullPercent);
        SetCurrentStage(farmFieldModel.currentStage);
        fertilizedParticleSystem?.SetActive(false);
    }

    public void SetCurrentStage(FarmStage newStage)
    {
        farmFieldModel.currentStage = newStage;
        StatusSign?.SetSignStatus(newStage);
        SetFieldMaterial();
        UpdateCropProgress();
        UpdateFertilityProgress();
        FitToCrop();
    }

    /// <summary>A tap on the bed or on its sign.</summary>
    public void UserClickedOnField()
    {
        if (!_isBound || !FindFarmingHUD())
            return;

        switch (Stage)
        {
            case FarmStage.IsDepleted when StatusSign is { } sign:
                if (sign.FertilityTimerInfoObject.ActiveSelf)
                    sign.CloseFertilityTimerInfo();
                else
                    sign.ShowFertilityTimerInfo();
                Sounds.PlaySound(SoundType.ButtonPressed);
                break;
            case FarmStage.Collectable:
                CollectCrop();
                break;
            case FarmStage.TimerRunning when StatusSign is { } sign:
                if (sign.CropTimerInfo.ActiveSelf)
                {
                    sign.CloseCropTimerInfo();
                }
                else
                {
                    sign.ShowTimerInfo();
                    times2Multiplier?.SetActive(farmFieldModel.isFertilized);
                }

                Sounds.PlaySound(SoundType.ButtonPressed);
                break;
        }
    }

    /// <summary>The farm shows the glimmer of a fertilized bed while it is the current activity.</summary>
    public void SetFertilizerParticles(bool setter) =>
        fertilizedParticleSystem?.SetActive(setter && _isBound && farmFieldModel.isFertilized);

    public void CancelFarmNotification() => _notificationsManager.CancelNotification(_currentNotificationId);

    /// <summary>Finds the farming HUD, unless the one it found is still there. False when there is none.</summary>
    public bool FindFarmingHUD()
    {
        if (!_farmingHUD.Exists())
            _farmingHUD = Scenes.Find<FarmingHUD>();
        return _farmingHUD.Exists();
    }

    /// <summary>The seconds that the seed of a crop takes to grow.</summary>
    public float GetGrowTimeOfCropType(CropType cropType) => _farmingManager.GetSeedItemByType(cropType)?.growDuration ?? 0;

    /// <summary>The share of the grow time that has passed since the timer started, which goes beyond 1 once it is ripe.</summary>
    public float CalcTimeProgress() =>
        (float)((TimeManager.NowUTC - farmFieldModel.cropTimeStart).TotalSeconds / (PlantedSeed?.growDuration ?? 0));

    protected override void Step()
    {
        if (!_isBound || StatusSign is null || !_sceneLoader.IsMainSceneLoaded() || !_backendManager.IsTimeSync)
            return;

        UpdateCropProgress();
        UpdateFertilityProgress();
        FitToCrop();
    }

    /// <summary>
    /// The bed's box stands as high as its crop, and no higher than its bare soil without one, so that from the farm's camera a
    /// bed in front hides only as much of the bed behind it as its crop does: a tap lands on the bed that is seen there.
    /// </summary>
    private void FitToCrop()
    {
        if (_box is null && GameObject.Find<BoxCollider>() is { } found)
            (_box, _bareHeight) = (found, found.Size.Y);
        if (_box is not { } box)
            return;

        var height = MathF.Max(_bareHeight, _cropStage.Exists() ? _cropStage.Height : 0);
        if (box.Size.Y != height)
            (box.Size, box.Center) = (box.Size with { Y = height }, Vector3.Up * height / 2);
    }

    private void SetFieldMaterial()
    {
        fertilizedParticleSystem?.SetActive(farmFieldModel.isFertilized);
        soil?.Show(Stage switch
        {
            FarmStage.ReadyToPlant => farmFieldModel.isFertilized ? fertilizedUnplaughedMaterial : unPlaughedMaterial,
            FarmStage.ReadyToWater or FarmStage.IsWatering => seedsPlantedMaterial,
            FarmStage.TimerRunning or FarmStage.Collectable => plaughedMaterial,
            FarmStage.IsDepleted or FarmStage.IsLocked => depletedMaterial,
            _ => soil.Shown,
        });
    }

    /// <summary>The growing crop of a type, which shows nothing until the grow timer drives it.</summary>
    private void InstantiateCropPrefab(CropType cropType)
    {
        if (cropType == CropType.Invalid)
            return;

        // A bed restored from the save has the crop of its last planting, which a new planting replaces.
        if (_cropStage.Exists())
            _cropStage.GameObject.Destroy();
        if (_farmingManager.GetCropItemByType(cropType)?.cropPrefab?.Value is not { } template)
            return;

        var crop = template.Instantiate(Transform);
        (crop.Transform.Position, crop.Transform.Rotation) = (Transform.Position, Quaternion.Identity);
        _cropStage = crop.Find<CropStage>();
    }

    private void SendFarmNotification()
    {
        _currentNotificationId = _userManager.SetNewId();
        var wait = TimeSpan.FromSeconds(PlantedSeed?.growDuration ?? 0);
        _notificationsManager.ScheduleNotification(farmCareNotification, Time.Clock.GetLocalNow().DateTime + wait);
    }
}
