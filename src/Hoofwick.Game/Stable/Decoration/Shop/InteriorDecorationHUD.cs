namespace Hoofwick.Game.Stable;

/// <summary>
/// The shop of the active horse's stall: a tab each for its feeders, its picture and its extra, and under each the stall
/// decorations on cards, two to a row. A card that is not owned shows its decoration in the stall, with a big feeder's small
/// partner beside it, and offers it for sale; an owned one puts it up or takes it down, for this horse's stall alone.
/// </summary>
public sealed partial class InteriorDecorationHUD : DecorationShopHUD<InteriorDecorationShopItem, InteriorDecorationCosmeticAsset>
{
    public const string HorseNamePlaceholder = "{horse_name}";

    public Template interiorShopEntryTemplate = new(Row);
    public Template interiorShopItemTemplate = new(InteriorDecorationShopItem.Template);

    /// <summary>Shown only while a decoration that is not owned is on show.</summary>
    public GameObject buyButton = null!;

    /// <summary>Says whose stall it is.</summary>
    public Label stallHint = null!;

    /// <summary>Where the way out leads.</summary>
    public Link<ActivityAsset> stableActivity = Links.Activities.Stable;

    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;

    private List<ShopItemAsset> _displayableShopItems = [];
    private InteriorDecorativeActivity? _currentActivity;

    protected override GameObject BuyButton => buyButton;

    // Read afresh on every use: they are the spots of whichever stall the activity decorates.
    private IReadOnlyList<InteriorDecorativeAnchorPoint> Anchors => _currentActivity?.DecorativeAnchorpoints ?? [];

    private IEnumerable<InteriorDecorativeAnchorPoint> TabAnchors => Anchors.Where(anchor => anchor.Placement == CurrentTabView);

    public override void SetStoreViewFromTab(int tabIndex)
    {
        EndPreviews();
        SetStoreView((CosmeticPlacement)tabIndex);
    }

    public void BuyButtonClicked() => ConfirmPurchase();

    public void LeaveStallActivity() => _activityManager.SetActivity(stableActivity);

    /// <summary>Ends what is on show and lists the tab again: the confirmation's no.</summary>
    public override void ResetViewOnCancel()
    {
        if (_currentActivity is null)
            return;
        EndPreviews();
        SetStoreView(CurrentTabView);
    }

    /// <summary>A card that is not owned was tapped: shows its decoration, and a big feeder's partner, in the stall, or stops.</summary>
    public override void SetPreviewItem(InteriorDecorationShopItem card, InteriorDecorationCosmeticAsset decoration, bool isPreviewed) =>
        ShowAlone(card, isPreviewed, () =>
        {
            TabAnchors.FirstOrDefault()?.PreviewDecoration(decoration, isPreviewed);
            if (decoration is { cosmeticPlacementSpecifics: not InteriorDecorationPlacementSpecific.None, linkedDecorationAsset: { } linked })
                LinkedAnchorOf(decoration)?.PreviewDecoration(linked, isPreviewed);
        });

    /// <summary>An owned card was tapped: puts its decoration up in this horse's stall, or takes it down.</summary>
    public override void HandleSingleItemEquip(InteriorDecorationCosmeticAsset decoration, bool isEquipped)
    {
        buyButton.SetActive(false);
        Equip(decoration, isEquipped);
        InstantiateShopItems();
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        ShowLoadingAtOnce();
        _currentActivity = _activityManager.CurrentActivity as InteriorDecorativeActivity;
        stallHint.Text = Texts.Get("stall_hint").Replace(HorseNamePlaceholder, _horseManager.ActiveHorse?.FullName ?? "");

        WatchBalances();
        SetStoreView(CosmeticPlacement.InteriorFeeder);
        Checkout.Listen();
    }

    // Leaving closes the HUD, and so does the switch that follows: only the first one counts.
    protected override void OnClose()
    {
        if (CloseShop())
            EndPreviews();
    }

    protected override void SetStoreView(CosmeticPlacement view)
    {
        TurnTo(view);
        InstantiateShopItems();
        Sound.PlaySound(SoundType.PageTurn);
    }

    // Newly bought and not yet tried first, then what costs coins, then what costs gems, each group in the catalogue's order:
    // sorting the last listing again would leave a decoration once tried at the head of its group.
    protected override void SortShopItems()
    {
        var recent = Inventory.GetOwnedInteriorCosmetics(CurrentTabView);
        _displayableShopItems = CosmeticShelf.Sorted(_shopManager.ShopAsset.interiorCosmeticShopItems, entry => entry.product.Load() switch
        {
            ConsumableCosmeticProduct product when recent.Exists(record => record.Cosmetic?.cosmeticName == product.productName) => 0,
            { currencyCostType: CurrencyType.Soft } => 1,
            _ => 2,
        });
    }

    private void InstantiateShopItems() => ListDecorations(
        _displayableShopItems,
        interiorShopEntryTemplate,
        interiorShopItemTemplate,
        decoration => Anchors.Any(anchor => anchor.EquippedAsset == decoration));

    /// <summary>
    /// A decoration without specifics goes on every spot of the tab; one with specifics on its own spot, and its partner on
    /// the partner's spot. The records name the active horse.
    /// </summary>
    private void Equip(CosmeticAsset decoration, bool equip)
    {
        if (decoration is not InteriorDecorationCosmeticAsset interior)
            return;

        foreach (var anchor in TabAnchors.ToList())
        {
            if (interior.cosmeticPlacementSpecifics == InteriorDecorationPlacementSpecific.None)
            {
                anchor.EquipDecoration(interior, equip);
            }
            else if (interior.cosmeticPlacementSpecifics == anchor.cosmeticPlacementSpecifics)
            {
                anchor.EquipDecoration(interior, equip);
                if (interior.linkedDecorationAsset is { } linked)
                    LinkedAnchorOf(interior)?.EquipLinkedDecoration(linked, equip);
            }
        }
    }

    /// <summary>The spot of the stall that a decoration's partner stands on, if it has one.</summary>
    private InteriorDecorativeAnchorPoint? LinkedAnchorOf(InteriorDecorationCosmeticAsset decoration) =>
        decoration.linkedDecorationAsset is { } linked
            ? Anchors.FirstOrDefault(anchor => anchor.cosmeticPlacementSpecifics == linked.cosmeticPlacementSpecifics)
            : null;

    // The tab's spots and the spot of the previewed decoration's partner, which may stand under another placement.
    protected override void EndPreviews()
    {
        var shown = PurchasingItemModel?.CosmeticProduct.Load()?.cosmeticAsset as InteriorDecorationCosmeticAsset;
        var partner = shown is null ? null : LinkedAnchorOf(shown);
        foreach (var anchor in TabAnchors.Append(partner).OfType<InteriorDecorativeAnchorPoint>().Distinct().ToList())
            anchor.EndPreview();
    }

    protected override void EquipAfterBuy(SalonShopItemModel item)
    {
        if (item.CosmeticProduct.Load()?.cosmeticAsset is not InteriorDecorationCosmeticAsset decoration)
            return;

        Equip(decoration, equip: true);
        SetStoreView(CurrentTabView);
        SendEquipEvent(item.Placement, decoration.cosmeticName, "first_equip");
    }
}
