namespace Hoofwick.Game.Stable;

/// <summary>
/// What the shops of decorations, outside and in a stall, do alike: a tab lists the catalogue's decorations of its placement,
/// one decoration is on show at a time with the buy button under it, and a bought one may be put up at once. Where a
/// decoration goes up, and how the view moves, is each shop's own.
/// </summary>
public abstract partial class DecorationShopHUD<TCard, TDecoration> : CosmeticShopHUD<TCard, TDecoration>
    where TCard : DecorationShopCard<TCard, TDecoration>
    where TDecoration : CosmeticAsset
{
    /// <summary>The chosen tab; <see cref="CosmeticPlacement.Head"/> until a tab is chosen.</summary>
    public CosmeticPlacement CurrentTabView { get; set; } = CosmeticPlacement.Head;

    /// <summary>The decoration that the buy button would buy, while one is on show.</summary>
    public SalonShopItemModel? PurchasingItemModel => Rack.ItemsOnShow.FirstOrDefault();

    /// <summary>Shown only while a decoration that is not owned is on show.</summary>
    protected abstract GameObject BuyButton { get; }

    /// <summary>Ends what is on show and lists the tab again.</summary>
    public abstract void ResetViewOnCancel();

    protected abstract void SetStoreView(CosmeticPlacement view);

    /// <summary>Puts the catalogue in the tab's order.</summary>
    protected abstract void SortShopItems();

    /// <summary>The question after a purchase was answered yes: puts up what was bought.</summary>
    protected abstract void EquipAfterBuy(SalonShopItemModel item);

    /// <summary>Ends what is on show, and puts back what was up before.</summary>
    protected abstract void EndPreviews();

    protected sealed override void ListAgainAfterPurchase() => SetStoreView(CurrentTabView);

    /// <summary>Chooses the tab's view: the buy button goes, the tab lights up, and the catalogue is sorted for it under the loading panel.</summary>
    protected void TurnTo(CosmeticPlacement view)
    {
        BuyButton.SetActive(false);
        foreach (var (placement, tab) in shopTabButtons)
            tab.SetWithoutNotifying(placement == view);

        CurrentTabView = view;
        ShowShopLoadingPanel(true);
        SortShopItems();
    }

    /// <summary>Lists a card for each of the entries' decorations that fit the tab's placement.</summary>
    /// <param name="isEquipped">Whether a decoration is up at the tab's placement.</param>
    protected void ListDecorations(IEnumerable<ShopItemAsset> entries, Template row, Template card, Func<TDecoration, bool> isEquipped)
    {
        var placement = CurrentTabView;
        var listed = entries
            .Select(entry => entry.product.Load() as ConsumableCosmeticProduct)
            .OfType<ConsumableCosmeticProduct>()
            .Where(product => product.cosmeticAsset is TDecoration decoration && decoration.cosmeticPlacements.Contains(placement));
        ListCards(row, card, listed, (made, product) =>
        {
            var decoration = product.cosmeticAsset;
            var owned = Inventory.IsCosmeticOwned(decoration, placement);
            var equipped = isEquipped((TDecoration)decoration);
            var untried = Inventory.IsBoughtButNotTested(decoration, placement);
            made.Setup(new(placement, new(product.Identifier), untried), owned, equipped);
        });
    }

    /// <summary>
    /// A card that is not owned was tapped: every other card ends its preview look, <paramref name="show"/> shows the
    /// decoration or stops, and the buy button stands under it while it is on show.
    /// </summary>
    protected void ShowAlone(TCard card, bool isPreviewed, Action show)
    {
        Sound.PlaySound(SoundType.ButtonPressed);
        Rack.ForgetShown();
        Rack.EndPreviewsBut(card);
        show();
        if (isPreviewed)
            Rack.Show(CurrentTabView, card);
        else
            card.DisablePreview();

        BuyButton.SetActive(isPreviewed);
    }

    /// <summary>The buy button: asks whether to buy what is on show; no ends the preview.</summary>
    protected void ConfirmPurchase()
    {
        BuyButton.SetActive(false);
        if (PurchasingItemModel is { } item)
            Checkout.Confirm(item, AskEquipItems, ResetViewOnCancel);
    }

    protected static void SendEquipEvent(CosmeticPlacement placement, string cosmeticName, string text) =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Stable.DecoEquipped,
            ("cosmetic_name", cosmeticName),
            ("cosmetic_placement", placement.ToString()),
            ("cosmetic_equipped", text));

    private void AskEquipItems(SalonShopItemModel item) =>
        Checkout.AskEquipItems(item, onYes: () => EquipAfterBuy(item), onNo: EndPreviews);
}
