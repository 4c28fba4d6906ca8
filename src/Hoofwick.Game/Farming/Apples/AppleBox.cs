using Hoofwick.Art.Farming;

namespace Hoofwick.Game.Farming;

/// <summary>
/// The crate under the orchard's first tree, which fills with apples by itself on the apple seed's grow time. A tap on the full
/// box takes its apples and starts it filling again; a tap while it fills shows the time left.
/// </summary>
public sealed class AppleBox : Component
{
    private const float HalfFull = 0.5f;

    /// <summary>The saved record, which the farming manager binds before <see cref="InitAppleBox"/>.</summary>
    public AppleBoxModel? AppleBoxModel;

    public AppleBoxStatusSign? StatusSign;

    /// <summary>The heap of a full box, shown only while it can be taken.</summary>
    public GameObject? ApplesObject;

    public Link<NotificationAsset> farmCareNotification = Links.Notifications.AppleBoxFull;

    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly SceneLoader _sceneLoader = null!;
    [Inject] private readonly RewardManager _rewardManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;
    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;

    private float _cropTimeProgress;
    private int _currentNotificationId;
    private SeedItem? _appleSeed;
    private Looks<AppleBoxLook>? _apples;

    /// <summary>Whether the current apples have had all their time, whatever the box's stage says.</summary>
    public bool HasRipened => AppleBoxModel is { } box && CropEnd(box) <= TimeManager.NowUTC;

    /// <summary>The seed that times the box, looked up once rather than in every frame.</summary>
    private SeedItem? AppleSeed => _appleSeed ??= _farmingManager.GetSeedItemByType(CropType.Apple);

    private bool IsBound => AppleBoxModel is not null;

    private static SoundManager Sounds => Core.Get<SoundManager>();

    private UserInventory Inventory => _userManager.UserModel.Inventory;

    public void InitAppleBox()
    {
        this.Inject();
        _apples = ApplesObject?.Transform.Parent?.GameObject.Find<Looks<AppleBoxLook>>();
        SetCurrentStage(AppleBoxModel!.CurrentStage);
    }

    public void SetCurrentStage(AppleBoxStage newStage)
    {
        var box = AppleBoxModel!;
        box.CurrentStage = newStage;
        ShowApples(newStage == AppleBoxStage.ReadyToHarvest ? AppleBoxLook.Full : AppleBoxLook.Empty);
        if (newStage == AppleBoxStage.TimerRunning && !box.AppleBoxRestarted)
        {
            box.CropTimeStart = TimeManager.NowUTC;
            SendFarmNotification();
            box.AppleBoxRestarted = true;
        }

        StatusSign?.SetSignStatus(newStage);
        UpdateCropProgress();
    }

    /// <summary>A tap on the box, through the farming manager or its sign. The onboarding leaves the box alone.</summary>
    public void UserClickedOnField()
    {
        if (!IsBound || _onboardingManager.OnboardingActive)
            return;

        if (AppleBoxModel!.CurrentStage == AppleBoxStage.ReadyToHarvest)
        {
            CollectCrop();
        }
        else if (StatusSign is { } sign)
        {
            if (sign.CropTimerInfo.ActiveSelf)
                sign.CloseCropTimerInfo();
            else
                sign.ShowTimerInfo();
            Sounds.PlaySound(SoundType.ButtonPressed);
        }
    }

    /// <summary>Takes the apples, which are never doubled and count for no task, and starts the box filling again.</summary>
    public void CollectCrop()
    {
        Sounds.PlaySound(SoundType.TaskCompleted);
        var amount = _farmingManager.GetCropItemByType(CropType.Apple)?.yieldValue ?? 0;
        Inventory.AddCrops(CropType.Apple, amount);
        SendCropEvent(CropType.Apple, amount);

        // The timer starts again because the box's flag was cleared when the apples became ready.
        SetCurrentStage(AppleBoxStage.TimerRunning);
        _rewardManager.SpawnCropRewards(CropType.Apple, Transform, amount);
        StatusSign?.ShowTimerInfo();
    }

    public void CancelFarmNotification() => _notificationsManager.CancelNotification(_currentNotificationId);

    public void SendFarmNotification()
    {
        _currentNotificationId = _userManager.SetNewId();
        var wait = TimeSpan.FromSeconds(AppleSeed?.growDuration ?? 0);
        _notificationsManager.ScheduleNotification(farmCareNotification, Time.Clock.GetLocalNow().DateTime + wait);
    }

    public void UpdateCropProgress()
    {
        if (AppleBoxModel is not { } box || StatusSign is not { } sign)
            return;

        sign.SetCropProgressTimeText(CropEnd(box));
        _cropTimeProgress = CalcTimeProgress();
        sign.SetCropProgressBar(_cropTimeProgress);
        if (CropEnd(box) <= TimeManager.NowUTC && box.CurrentStage != AppleBoxStage.ReadyToHarvest)
        {
            SetCurrentStage(AppleBoxStage.ReadyToHarvest);
            box.AppleBoxRestarted = false;
        }
        else if (box.CurrentStage == AppleBoxStage.TimerRunning)
        {
            ShowApples(_cropTimeProgress >= HalfFull ? AppleBoxLook.Filling : AppleBoxLook.Empty);
        }
    }

    /// <summary>The share of the apple seed's grow time that has passed, which goes beyond 1 once the box is full.</summary>
    public float CalcTimeProgress() =>
        (float)((TimeManager.NowUTC - AppleBoxModel!.CropTimeStart).TotalSeconds / (AppleSeed?.growDuration ?? 0));

    public float GetGrowTimeOfCropType(CropType cropType) => _farmingManager.GetSeedItemByType(cropType)?.growDuration ?? 0;

    public void SendCropEvent(CropType cropType, int amount) =>
        FarmEvents.ResourceChange("Crop", cropType, "harvest", amount, "Source", Inventory.GetInventoryAmountOfCropType(cropType));

    protected override void Step()
    {
        if (!IsBound || !_sceneLoader.IsMainSceneLoaded() || !_backendManager.IsTimeSync)
            return;

        if (_onboardingManager.OnboardingActive)
            StatusSign?.GameObject.SetActive(false);
        UpdateCropProgress();
    }

    private DateTime CropEnd(AppleBoxModel box) => box.CropTimeStart.AddSeconds(AppleSeed?.growDuration ?? 0);

    // The heap shows only when the box is full; while it fills, a layer of apples shows from halfway.
    private void ShowApples(AppleBoxLook look)
    {
        if (_apples is { } apples && apples.Shown != look)
            apples.Show(look);
    }
}
