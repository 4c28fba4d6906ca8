using Hoofwick.Art.Goods;
using static Hoofwick.Game.Farming.SignWords;

namespace Hoofwick.Game.Farming;

/// <summary>
/// The sign over the apple box: a bobbing apple while the box is full, a bar while it fills, and on a tap a panel with the
/// time left, where the wait can be skipped for gems. The first few skips of the farm are free.
/// </summary>
public sealed class AppleBoxStatusSign : Component
{
    public const int SKIP_VALUE_OF_ONE_GEM_IN_SECONDS = TimerSkips.SKIP_VALUE_OF_ONE_GEM_IN_SECONDS;

    public GameObject CropProgressbarObject = null!;
    public Image CropProgressbar = null!;
    public GameObject ReadyToCollectBobbing = null!;
    public Image ReadyToCollectIconImage = null!;
    public GameObject CropTimerInfo = null!;
    public Image CropTimerInfoProgressbar = null!;
    public Image CropTimerInfoCropIcon = null!;
    public Label CropTimerInfoTimeText = null!;
    public Label CropTimerGemCountText = null!;
    public Link<WindowHandle> SpendGemsConfirmationWindow = Links.Windows.SpendGemsConfirmation;
    public AppleBox ParentAppleBox = null!;

    /// <summary>What the sign turns as it is seen from: the middle of the farm.</summary>
    public GameObject FarmsParent = null!;

    /// <summary>The gem skip, which throbs while the gems are there.</summary>
    public GameObject SkipTimeButton = null!;

    public Image SkipTimeButtonImage = null!;
    public Color greyColor = Enamel.Stone.Light;
    public Color buttonColor = Color.White;

    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    private int _currentSkipCost;

    /// <summary>
    /// The canvas of the box's sign, which stands with the middle of its lower edge over the box. Its parent turns it to the
    /// camera, and it shows only on the farm.
    /// </summary>
    public static GameObject Build(AppleBox box, GameObject farmsParent, out AppleBoxStatusSign sign)
    {
        var s = sign = new AppleBoxStatusSign { ParentAppleBox = box, FarmsParent = farmsParent };
        var face = Ui.Element(
                "Sign",
                s,
                Bubble(Anchor.Bottom, Icon(GoodsPictures.Apple, BobbingIconSize).KeepPart(out s.ReadyToCollectIconImage))
                    .With(new Bobbing())
                    .OnClick(s.OnPress)
                    .Anchored(Anchor.Bottom, y: OverBars)
                    .Keep(out s.ReadyToCollectBobbing),
                SmallBar(Enamel.Green, GoodsPictures.Apple, out s.CropProgressbar, out _).OnClick(s.OnPress).Keep(out s.CropProgressbarObject),
                TimerPanel(
                        "Crop timer",
                        out s.CropTimerInfoCropIcon,
                        out s.CropTimerInfoProgressbar,
                        out s.CropTimerInfoTimeText,
                        Button.Price(Icons.Gem, out s.CropTimerGemCountText, s.SkipCropTimer)
                            .With(new Throbbing { Swell = 0.06f })
                            .KeepPart(out s.SkipTimeButtonImage)
                            .Keep(out s.SkipTimeButton))
                    .Keep(out s.CropTimerInfo))
            .Stretched();
        return Ui.WorldCanvas("Canvas", CanvasSize, CanvasSize.X * UnitMetres, face).Pivoted(Anchor.Bottom).At(Vector3.Zero);
    }

    /// <summary>A tap on the sign, which is one on the box.</summary>
    public void OnPress() => ParentAppleBox.UserClickedOnField();

    public void OnCameraChanged(Camera camera) => TimerSkips.Face(Transform, FarmsParent.Transform.Position, camera);

    public void SetSignStatus(AppleBoxStage appleBoxStage)
    {
        foreach (var child in Transform.Children)
            child.GameObject.SetActive(false);

        switch (appleBoxStage)
        {
            case AppleBoxStage.ReadyToHarvest:
                ReadyToCollectIconImage.Sprite = _farmingManager.GetCropItemByType(CropType.Apple)?.icon?.Value;
                ReadyToCollectBobbing.SetActive(true);
                break;
            case AppleBoxStage.TimerRunning:
                CropProgressbarObject.SetActive(true);
                CropProgressbar.FillAmount = 0;
                break;
        }
    }

    public void SetCropProgressBar(float value) => (CropTimerInfo.ActiveSelf ? CropTimerInfoProgressbar : CropProgressbar).FillAmount = value;

    /// <summary>While the panel is open: the time left until a moment of UTC, and what skipping it costs.</summary>
    public void SetCropProgressTimeText(DateTime endTime)
    {
        if (!CropTimerInfo.ActiveSelf)
            return;

        (_currentSkipCost, var affordable) = TimerSkips.ShowTimeLeft(endTime, CropTimerInfoTimeText, CropTimerGemCountText);
        SkipTimeButtonImage.Color = affordable ? buttonColor : greyColor;
        SkipTimeButton.Get<Button>().Interactable = affordable;
        SkipTimeButton.Get<Throbbing>().Enabled = affordable;
    }

    /// <summary>Opens the box's panel, and closes those of the beds' crops.</summary>
    public void ShowTimerInfo()
    {
        foreach (var field in _farmingManager.GetAllFarmFields())
        {
            if (field.Exists())
                field.StatusSign?.CloseCropTimerInfo();
        }

        CropTimerInfo.SetActive(true);
        CropTimerInfoCropIcon.Sprite = _farmingManager.GetSeedItemByType(CropType.Apple)?.icon?.Value;
    }

    public void CloseCropTimerInfo() => CropTimerInfo.SetActive(false);

    /// <summary>The gem skip's button: asks before it spends, or opens the shop's gems when there are too few.</summary>
    public void SkipCropTimer()
    {
        HUD? hud = Scenes.Find<FarmingHUD>();
        if (hud is null)
            return;

        if (!TimerSkips.CanAfford(_currentSkipCost))
        {
            (hud as IShopHost)?.SpawnShopHUD(ShopHUD.StoreView.Currency);
            return;
        }

        _windowManager.OpenWindow(
            SpendGemsConfirmationWindow,
            hidePrevious: true,
            parameters: new SpendGemsConfirmationWindow.WindowParams { AmoutGems = _currentSkipCost, OnYes = ConfirmSkip });
    }

    public int CalcSkipTimeCost(double totalSeconds) => TimerSkips.CalcSkipTimeCost(totalSeconds);

    protected override void Wake() => this.Inject();

    protected override void OnEnable() => GlobalEventManager.Instance.OnCameraChanged += OnCameraChanged;

    protected override void OnDisable() => GlobalEventManager.Instance.OnCameraChanged -= OnCameraChanged;

    /// <summary>Apples that are ready by now cost nothing to skip to, and gems that cannot be spent skip nothing.</summary>
    private void ConfirmSkip()
    {
        if (ParentAppleBox.AppleBoxModel is not { CurrentStage: AppleBoxStage.TimerRunning } || ParentAppleBox.HasRipened)
        {
            CloseCropTimerInfo();
            return;
        }

        if (!TimerSkips.TryPay(_currentSkipCost, CropType.Apple))
            return;

        ParentAppleBox.CancelFarmNotification();
        ParentAppleBox.AppleBoxModel.CropTimeStart = TimeManager.NowUTC.AddDays(-TimerSkips.SkipDays);
        CloseCropTimerInfo();
    }
}
