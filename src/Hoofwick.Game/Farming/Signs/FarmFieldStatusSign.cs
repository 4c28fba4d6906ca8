using Hoofwick.Art.Goods;

namespace Hoofwick.Game.Farming;

/// <summary>
/// The sign over a bed: a bobbing picture of what the bed wants, or a bar of its water, its crop or its rest, and on a tap
/// a panel with the time left, where the wait can be skipped for gems (the first few skips are free) or for an advert.
/// </summary>
public sealed partial class FarmFieldStatusSign : Component
{
    public const int SKIP_VALUE_OF_ONE_GEM_IN_SECONDS = TimerSkips.SKIP_VALUE_OF_ONE_GEM_IN_SECONDS;

    public GameObject CropProgressBarObject = null!;
    public Image CropProgressbar = null!;
    public GameObject WaterProgressBar = null!;

    /// <summary>Fills as the bed takes its water.</summary>
    public Image WaterProgressIcon = null!;

    public Sprite? WaterCanIconImage = Icons.WateringCan;
    public GameObject FertilityProgressBarObject = null!;
    public Image FertilityProgressBar = null!;

    /// <summary>Not read: the bar's groove, under its fill.</summary>
    public Image? FertilityProgressBarPreFillImage;

    /// <summary>Not read: the fertilizer at the bar's end.</summary>
    public Image? FertilityProgressIcon;

    public Sprite? FertilizerIconImage = GoodsPictures.Fertilizer;
    public GameObject bobbingObject = null!;
    public Image bobbingIconImage = null!;

    /// <summary>The picture of the ripe crop, which the bed's planted crop gives.</summary>
    public Sprite? ReadyToCollectIconImage;

    public Sprite? ReadyToPlantIconImage = Icons.Seeds;

    public GameObject CropTimerInfo = null!;
    public Image CropTimerInfoProgressbar = null!;
    public Image CropTimerInfoCropIcon = null!;
    public Label CropTimerInfoTimeText = null!;

    public GameObject FertilityTimerInfoObject = null!;
    public Image FertilityTimeInfoProgressbar = null!;
    public Label FertilityTimeInfoText = null!;

    public Button SkipTimeButton = null!;

    /// <summary>The face of the gem skip, tinted by whether the gems are there.</summary>
    public Image SkipTimeColorButton = null!;

    public Label CropTimerGemCountText = null!;
    public Link<WindowHandle> SpendGemsConfirmationWindow = Links.Windows.SpendGemsConfirmation;

    /// <summary>Not read: the button's own look changes with whether it can be pressed.</summary>
    public Sprite? SkipButtonEnabled;

    /// <summary>Not read, like <see cref="SkipButtonEnabled"/>.</summary>
    public Sprite? SkipButtonDisabled;

    public Color enabledColor = Color.White;
    public Color disabledColor = Enamel.Stone.Light;

    public GameObject adSkipButton = null!;
    public string adPlacementName = "Crop";
    [TextKey] public string adWindowHeaderKey = "advert_crop_header";
    [TextKey] public string adWindowBodyKey = "advert_crop_body";
    public Link<WindowHandle> adWindowHandle = Links.Windows.AdSkipTimer;
    public Image adButtonImage = null!;

    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly AdsManager _adsManager = null!;

    /// <summary>Gems for a skip, kept up to date while the panel is open.</summary>
    private int _currentSkipCost;

    private FarmField? _parentFarmField;

    private CropType PlantedCrop => _parentFarmField?.farmFieldModel?.plantedSeeds ?? CropType.Invalid;

    /// <summary>A tap on the sign, which is one on its bed. It also selects the bed, so that a tap beside it closes its panel.</summary>
    public void OnPress()
    {
        if (_parentFarmField is not { } field)
            return;

        _farmingManager.SelectedFarmField = field;
        field.UserClickedOnField();
    }

    public void OnCameraChanged(Camera camera)
    {
        if (Transform.Parent?.Parent?.Parent is { } farm)
            TimerSkips.Face(Transform, farm.Position, camera);
    }

    public void SetSignStatus(FarmStage farmStage)
    {
        foreach (var child in Transform.Children)
            child.GameObject.SetActive(false);

        switch (farmStage)
        {
            case FarmStage.ReadyToPlant:
                ShowBobbing(ReadyToPlantIconImage);
                break;
            case FarmStage.ReadyToWater:
                ShowBobbing(WaterCanIconImage);
                WaterProgressIcon.FillAmount = 0;
                break;
            case FarmStage.IsWatering:
                WaterProgressBar.SetActive(true);
                break;
            case FarmStage.TimerRunning:
                CropProgressBarObject.SetActive(true);
                CropProgressbar.FillAmount = 0;
                break;
            case FarmStage.Collectable:
                SetIconWithActiveCrop();
                break;
            case FarmStage.IsDepleted:
                FertilityProgressBarObject.SetActive(true);
                ShowBobbing(FertilizerIconImage);
                FertilityProgressBar.FillAmount = 0;
                break;
            case FarmStage.IsFertilizing:
                FertilityProgressBarObject.SetActive(true);
                FertilityProgressBar.FillAmount = 0;
                break;
        }
    }

    public void SetCropProgressBar(float value) => (CropTimerInfo.ActiveSelf ? CropTimerInfoProgressbar : CropProgressbar).FillAmount = value;

    public void SetFertilityProgressBar(float value) =>
        (FertilityTimerInfoObject.ActiveSelf ? FertilityTimeInfoProgressbar : FertilityProgressBar).FillAmount = value;

    /// <summary>While the panel is open: the time left until a moment of UTC, and what skipping it costs.</summary>
    public void SetCropProgressTimeText(DateTime endTime)
    {
        if (!CropTimerInfo.ActiveSelf)
            return;

        (_currentSkipCost, var affordable) = TimerSkips.ShowTimeLeft(endTime, CropTimerInfoTimeText, CropTimerGemCountText);
        SkipTimeButton.Interactable = affordable;
        SkipTimeColorButton.Color = affordable ? enabledColor : disabledColor;
    }

    public void SetFertilityProgressText(TimeSpan timeUntilReset) => FertilityTimeInfoText.Text = TimerSkips.Countdown(timeUntilReset);

    /// <summary>Opens the crop's panel, once every other panel of the farm is closed.</summary>
    public void ShowTimerInfo()
    {
        CloseEveryPanel();
        CropTimerInfo.SetActive(true);
        CropTimerInfoCropIcon.Sprite = _farmingManager.GetCropItemByType(PlantedCrop)?.icon?.Value;
        if (_adsManager.CanShowAds)
        {
            var capped = _adsManager.IsRewardedVideoPlacementCapped(adPlacementName);
            adSkipButton.Get<Button>().Interactable = !capped;
            adButtonImage.Color = capped ? disabledColor : enabledColor;
        }
        else
        {
            adSkipButton.SetActive(false);
        }

        if (TimerSkips.ShowingTimeSkipTutorial() is { } onboarding)
        {
            adSkipButton.SetActive(false);
            onboarding.IncreaseTimeSkipStage(1);
        }
    }

    public void CloseCropTimerInfo()
    {
        CropTimerInfo.SetActive(false);
        if (TimerSkips.ShowingTimeSkipTutorial() is { TimeSkipTutorial.Done: false } onboarding)
            onboarding.IncreaseTimeSkipStage(-1);
    }

    public void ShowFertilityTimerInfo()
    {
        CloseEveryPanel();
        CropTimerInfo.SetActive(false);
        FertilityTimerInfoObject.SetActive(true);
    }

    public void CloseFertilityTimerInfo() => FertilityTimerInfoObject.SetActive(false);

    /// <summary>The gem skip's button: asks before it spends, or opens the shop's gems when there are too few.</summary>
    public void SkipCropTimer()
    {
        TimerSkips.ShowingTimeSkipTutorial()?.IncreaseTimeSkipStage(1);
        if (_parentFarmField?.FindFarmingHUD() is not true)
            return;

        if (!TimerSkips.CanAfford(_currentSkipCost))
        {
            // The farm's HUD opens the shop over itself, as the coins and gems on it do.
            HUD? hud = _parentFarmField.FarmingHud;
            (hud as IShopHost)?.SpawnShopHUD(ShopHUD.StoreView.Currency);
            return;
        }

        _windowManager.OpenWindow(
            SpendGemsConfirmationWindow,
            hidePrevious: true,
            parameters: new SpendGemsConfirmationWindow.WindowParams { AmoutGems = _currentSkipCost, OnYes = ConfirmSkip },
            onClose: () =>
            {
                if (TimerSkips.ShowingTimeSkipTutorial() is { } onboarding)
                    onboarding.IncreaseTimeSkipStage(-1);
            });
    }

    /// <summary>The advert's button: the advert skips the wait for nothing, and uses no free skip.</summary>
    public void OpenAdWindow()
    {
        _windowManager.OpenWindow(adWindowHandle, hidePrevious: true, parameters: new AdSkipTimerWindow.WindowParams
        {
            header = adWindowHeaderKey,
            body = adWindowBodyKey,
            adPlacementName = adPlacementName,
            cropType = PlantedCrop.ToString(),
            onAdRewarded = MoveCropTimerBack,
        });
        FAHelper.EventWithCommon(
            FAConstants.Events.Ads.ClickWatchButton,
            ("entry_point", "crop_timer_skip"),
            ("croptype", PlantedCrop.ToString()));
    }

    /// <summary>Ends the bed's timer: its next update finds the crop ripe.</summary>
    public void MoveCropTimerBack()
    {
        if (_parentFarmField is not { } field)
            return;

        field.CancelFarmNotification();
        field.farmFieldModel.cropTimeStart = TimeManager.NowUTC.AddDays(-TimerSkips.SkipDays);
    }

    public int CalcSkipTimeCost(double totalSeconds) => TimerSkips.CalcSkipTimeCost(totalSeconds);

    public void SetIconWithActiveCrop()
    {
        ReadyToCollectIconImage = _farmingManager.GetCropItemByType(PlantedCrop)?.icon?.Value;
        ShowBobbing(ReadyToCollectIconImage);
    }

    /// <summary>The nearest object above the sign with the tag, or null.</summary>
    public GameObject? FindParentWithTag(string tag)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.GameObject.Tag == tag)
                return above.GameObject;
        }

        return null;
    }

    protected override void Wake()
    {
        this.Inject();
        _parentFarmField = FindParentWithTag(ObjectTags.FarmField)?.Find<FarmField>();
        WaterProgressIcon.FillAmount = 0;
        FertilityProgressBar.FillAmount = 1;
    }

    protected override void OnEnable() => GlobalEventManager.Instance.OnCameraChanged += OnCameraChanged;

    protected override void OnDisable() => GlobalEventManager.Instance.OnCameraChanged -= OnCameraChanged;

    /// <summary>
    /// Paid for in gems, or with a free skip, once the player has said yes. A crop that has ripened while the question was
    /// open costs nothing, and gems that cannot be spent skip nothing.
    /// </summary>
    private void ConfirmSkip()
    {
        if (_parentFarmField is not { farmFieldModel.currentStage: FarmStage.TimerRunning } field || field.HasRipened)
        {
            CloseCropTimerInfo();
            return;
        }

        if (!TimerSkips.TryPay(_currentSkipCost, PlantedCrop))
            return;

        MoveCropTimerBack();
        CloseCropTimerInfo();
        if (TimerSkips.ShowingTimeSkipTutorial() is { TimeSkipTutorial: { } tutorial })
            tutorial.Done = true;
    }

    private void ShowBobbing(Sprite? icon)
    {
        bobbingIconImage.Sprite = icon;
        bobbingObject.SetActive(true);
    }

    private void CloseEveryPanel()
    {
        foreach (var field in _farmingManager.GetAllFarmFields())
        {
            if (field.Exists() && field.StatusSign is { } sign)
            {
                sign.CloseCropTimerInfo();
                sign.CloseFertilityTimerInfo();
            }
        }

        if (_farmingManager.GetAppleBox() is { } box && box.Exists())
            box.StatusSign?.CloseCropTimerInfo();
    }
}
