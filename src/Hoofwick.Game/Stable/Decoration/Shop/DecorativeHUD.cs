namespace Hoofwick.Game.Stable;

/// <summary>
/// The shop of the paddock's and the stable's decorations: a tab for each spot and the overview, and under a spot's tab its
/// decorations on cards, two to a row. A card that is not owned shows its decoration on the spot and offers it for sale; an
/// owned one puts it up or takes it down. Choosing a tab moves the camera to the spot.
/// </summary>
public sealed partial class DecorativeHUD : DecorationShopHUD<WorldDecorationShopItem, WorldCosmeticAsset>
{
    /// <summary>How long the stable's doors take to open before the cards of the other side are listed.</summary>
    private const float DoorSeconds = 1.5f;

    private const float CameraDelay = 0.05f;
    private const float CardHandDelay = 0.5f;

    public Template shopEntryTemplate = new(Row);
    public Template worldShopItemTemplate = new(WorldDecorationShopItem.Template);

    /// <summary>Shown only while a decoration that is not owned is on show.</summary>
    public GameObject buySingleButton = null!;

    public UIMultiStageGestureTutorial? tutorial;
    public GameObject closeButton = null!;
    public GameObject backButton = null!;

    /// <summary>Says what to do on the overview, where the close button is.</summary>
    public GameObject overviewHint = null!;

    /// <summary>Leads to the chooser of the scene's looks, from the paddock's overview and from the hall.</summary>
    public GameObject themesButton = null!;

    public GameObject itemContainer = null!;

    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    private readonly Dictionary<CosmeticPlacement, WorldDecorativeAnchorpoint> _decorativeAnchorpointDict = [];
    private List<ShopItemAsset> _displayableShopItems = [];
    private DecorateActivity? _currentActivity;
    private Routine? _pendingListing;

    public GameObject ItemContainer
    {
        get => itemContainer;
        set => itemContainer = value;
    }

    public UIMultiStageGestureTutorial? Tutorial => tutorial.Exists() ? tutorial : null;

    protected override GameObject BuyButton => buySingleButton;

    private WorldDecorativeAnchorpoint? CurrentAnchor => _decorativeAnchorpointDict.GetValueOrDefault(CurrentTabView);

    private static bool IsOnboarding => Core.Get<OnboardingManager>().OnboardingActive;

    /// <summary>A tab's choice. Stable_1 hands the purchases over to the stable's own HUD, which replaces this one.</summary>
    public override void SetStoreViewFromTab(int tabIndex)
    {
        EndPreviews();
        if ((CosmeticPlacement)tabIndex == CosmeticPlacement.Stable_1)
            Checkout.StopListening();
        SetStoreView((CosmeticPlacement)tabIndex);
    }

    /// <summary>The close button on the overview, and the back button on a spot's tab.</summary>
    public void ToggleCloseAndBackButton(CosmeticPlacement view)
    {
        // The hint says what the overview is for, also to a newcomer, whose way out the lesson keeps.
        var isOverview = view == CosmeticPlacement.Multiple;
        overviewHint.SetActive(isOverview);
        if (IsOnboarding)
            return;

        closeButton.SetActive(isOverview);
        themesButton.SetActive(view is CosmeticPlacement.Multiple or CosmeticPlacement.Stable_1);
        backButton.SetActive(!isOverview);
        if (isOverview)
            buySingleButton.SetActive(false);
    }

    /// <summary>Opens the chooser of the looks of the scene that is decorated: the stable's in the hall, else the paddock's.</summary>
    public void OpenThemes() => _activityManager.SetActivity(
        _currentActivity is StableDecorativeActivity ? Links.Activities.StableThemes : Links.Activities.PaddockThemes);

    public void BackToOverview()
    {
        _currentActivity?.SwitchCamera(CosmeticPlacement.Multiple, forceSwitch: false);
        EndPreviews();
        ToggleCloseAndBackButton(CosmeticPlacement.Multiple);
    }

    /// <summary>Ends a preview and lists the tab again: the confirmation's no, and the activity's exit.</summary>
    public override void ResetViewOnCancel()
    {
        EndPreviews();
        SetStoreView(CurrentTabView);
    }

    public void BuySingleItemClicked()
    {
        if (Tutorial is { } hand)
        {
            hand.Done = true;
            hand.GameObject.Destroy();
        }

        ConfirmPurchase();
    }

    public void LeaveActivityWithDelay() => StartRoutine(CoLeave());

    public void Leave() => _currentActivity?.Leave();

    /// <summary>A card that is not owned was tapped: shows its decoration on the spot, or stops.</summary>
    public override void SetPreviewItem(WorldDecorationShopItem card, WorldCosmeticAsset decoration, bool isPreviewed) =>
        ShowAlone(card, isPreviewed, () =>
        {
            CurrentAnchor?.PreviewDecoration(decoration, isPreviewed);
            if (isPreviewed && IsOnboarding && Tutorial is { CurrentStage: 1 } hand)
                hand.IncreaseStage(1);
        });

    /// <summary>An owned card was tapped: puts its decoration up or takes it down. The activity reports it when the camera leaves.</summary>
    public override void HandleSingleItemEquip(WorldCosmeticAsset decoration, bool isEquipped)
    {
        buySingleButton.SetActive(false);
        CurrentAnchor?.EquipDecoration(decoration, isEquipped);
        InstantiateShopItems();
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        ShowLoadingAtOnce();
        _currentActivity = _activityManager.CurrentActivity as DecorateActivity;
        foreach (var anchor in _currentActivity?.DecorativeAnchorpoints ?? [])
            _decorativeAnchorpointDict[anchor.Placement] = anchor;

        WatchBalances();
        _displayableShopItems = [.. _shopManager.ShopAsset.worldCosmeticShopItems];
        SortShopItems();
        SetStoreView(DecorateActivity.LastButtonClicked);
        Checkout.Listen();
        if (!IsOnboarding || _userManager.UserModel.boolIntStringUserData.decorationTutorialFinished)
        {
            tutorial?.GameObject.Destroy();
            tutorial = null;
        }
    }

    // The close button closes the HUD before it leaves, and the switch closes it again: only the first one counts.
    protected override void OnClose() => CloseShop();

    protected override void SetStoreView(CosmeticPlacement view)
    {
        if (view != CosmeticPlacement.Multiple && IsOnboarding && Tutorial is { CurrentStage: 0 } hand)
            hand.IncreaseStage(1);
        var previous = CurrentTabView;
        TurnTo(view);
        _pendingListing?.Stop();
        if (previous != CosmeticPlacement.Head && IsStableSide(previous) != IsStableSide(view))
        {
            Sound.PlaySound(SoundType.DoorOpen);
            _pendingListing = StartRoutine(CoListAfter(DoorSeconds));
        }
        else
        {
            Sound.PlaySound(SoundType.PageTurn);
            InstantiateShopItems();
        }

        StartRoutine(CoSwitchCamera(view));
        ToggleCloseAndBackButton(view);
    }

    private static bool IsStableSide(CosmeticPlacement placement) => (int)placement >= (int)CosmeticPlacement.Stable_1;

    protected override void SortShopItems()
    {
        var owned = Inventory.GetOwnedDecoration(CurrentTabView);
        _displayableShopItems = CosmeticShelf.Sorted(
            _displayableShopItems,
            entry => entry.product.Load() is ConsumableCosmeticProduct product
                && owned.Exists(record => record.Cosmetic?.cosmeticName == product.productName)
                    ? 0
                    : entry.sortOrder);
    }

    protected override void EquipAfterBuy(SalonShopItemModel item)
    {
        if (item.CosmeticProduct.Load()?.cosmeticAsset is not { } decoration)
            return;
        CurrentAnchor?.EquipDecoration(decoration, equip: true);
        SetStoreView(CurrentTabView);
        SendEquipEvent(item.Placement, decoration.AssetName, "first_equip");
    }

    protected override void EndPreviews() => CurrentAnchor?.EndPreview();

    private void InstantiateShopItems() => ListDecorations(
        _displayableShopItems, shopEntryTemplate, worldShopItemTemplate, decoration => CurrentAnchor?.EquippedAsset == decoration);

    private IEnumerator<Wait> CoListAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        InstantiateShopItems();
    }

    private IEnumerator<Wait> CoSwitchCamera(CosmeticPlacement view)
    {
        yield return Wait.Seconds(CameraDelay);
        if (_currentActivity is { } decorating && _activityManager.CurrentActivity == decorating)
            decorating.SwitchCamera(view, forceSwitch: false);

        if (Tutorial is not { } hand)
            yield break;
        if (view == CosmeticPlacement.Multiple && _currentActivity is PaddockDecorativeActivity paddock
            && hand.Waypoints is [{ } first, ..] && first.AnchoredPosition == Vector2.Zero
            && paddock.overviewCanvas.FindInChildren<Button>() is { } sign && Core.Get<CameraManager>().CurrentCamera is { } camera)
            PointAt(first, camera.WorldToScreen(sign.Transform.Position).XY);

        if (hand.Waypoints is [_, { } second, ..] && second.AnchoredPosition == Vector2.Zero && ShopItems is [var card, ..])
        {
            yield return Wait.Seconds(CardHandDelay);
            if (card.Exists())
                PointAt(second, card.GameObject.RectTransform.ScreenRect.Center);
        }
    }

    // The hand's waypoints are held by the bottom left corner of the screen.
    private static void PointAt(RectTransform waypoint, Vector2 pixel) =>
        waypoint.AnchoredPosition = pixel / (waypoint.GameObject.FindInParents<Canvas>()?.ScaleFactor ?? 1);

    private IEnumerator<Wait> CoLeave()
    {
        OnClose();
        yield return Wait.Seconds(0.1f);
        Leave();
    }
}
