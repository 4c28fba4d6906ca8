namespace Hoofwick.Game.Stable;

/// <summary>
/// The cards that a shop of cosmetics lists for one placement at a time: it lays them out on the <see cref="CosmeticShelf"/>,
/// hands their taps to the HUD's two handlers and takes the handlers back when it lists again, and holds, for each placement,
/// the card whose cosmetic is on show there and what a buy button would buy for it.
/// </summary>
public sealed class CosmeticCardRack<TCard, TCosmetic>
    where TCard : Component, ICosmeticCard<TCard, TCosmetic>
{
    private readonly List<TCard> _cards = [];
    private readonly OrderedDictionary<CosmeticPlacement, (TCard Card, SalonShopItemModel Item)> _onShow = [];
    private readonly Action<TCard, TCosmetic, bool> _onPreview;
    private readonly Action<TCosmetic, bool> _onEquip;

    /// <param name="onPreview">Answers a tap that asks to show a card's cosmetic, or to stop.</param>
    /// <param name="onEquip">Answers a tap that asks to put a cosmetic on, or to take it off.</param>
    public CosmeticCardRack(Action<TCard, TCosmetic, bool> onPreview, Action<TCosmetic, bool> onEquip) =>
        (_onPreview, _onEquip) = (onPreview, onEquip);

    /// <summary>The cards of the last listing, in order, fillers left out.</summary>
    public IReadOnlyList<TCard> Cards => _cards;

    /// <summary>What the buy buttons would buy: an item for each placement with a cosmetic on show, the one shown last at the end.</summary>
    public IEnumerable<SalonShopItemModel> ItemsOnShow => _onShow.Values.Select(shown => shown.Item);

    /// <summary>How many placements have a cosmetic on show.</summary>
    public int PlacementsOnShow => _onShow.Count;

    /// <summary>The item on show at the placement, if any.</summary>
    public SalonShopItemModel? ItemOnShow(CosmeticPlacement placement) =>
        _onShow.TryGetValue(placement, out var shown) ? shown.Item : null;

    /// <summary>Takes the last listing away and lists a card for each item under the parent, set up and wired to the handlers.</summary>
    /// <param name="setUp">Fills a card with its item.</param>
    public void List<TItem>(Transform parent, Template row, Template card, IEnumerable<TItem> items, Action<TCard, TItem> setUp)
    {
        Clear(parent);
        _cards.AddRange(CosmeticShelf.Fill<TCard, TItem>(parent, row, card, items, (made, item) =>
        {
            setUp(made, item);
            made.OnPreviewClicked += _onPreview;
            made.OnEquipItem += _onEquip;
        }, made => made.ActivateAsPadding()));
    }

    /// <summary>Unwires the cards and takes every row under the parent away.</summary>
    public void Clear(Transform parent)
    {
        foreach (var card in _cards)
        {
            card.OnPreviewClicked -= _onPreview;
            card.OnEquipItem -= _onEquip;
        }

        _cards.Clear();
        CosmeticShelf.Clear(parent);
    }

    /// <summary>Ends the preview look of every listed card but those of the shown card's product.</summary>
    public void EndPreviewsBut(TCard shown)
    {
        foreach (var card in _cards.Where(card => card.CosmeticProduct != shown.CosmeticProduct))
            card.DisablePreview();
    }

    /// <summary>
    /// Holds the card's cosmetic as on show at the placement, to be bought there as new and untried; the card held there
    /// before ends its preview look.
    /// </summary>
    public SalonShopItemModel Show(CosmeticPlacement placement, TCard card)
    {
        Withdraw(placement);
        SalonShopItemModel item = new(placement, new(card.CosmeticProduct!.Identifier), true);
        _onShow[placement] = (card, item);
        return item;
    }

    /// <summary>
    /// Lets go of what is on show at the placement; its card ends its preview look, unless it went with an earlier listing.
    /// </summary>
    public void Withdraw(CosmeticPlacement placement)
    {
        if (_onShow.Remove(placement, out var shown) && shown.Card.Exists())
            shown.Card.DisablePreview();
    }

    /// <summary>Lets go of everything on show and leaves the cards as they look.</summary>
    public void ForgetShown() => _onShow.Clear();
}
