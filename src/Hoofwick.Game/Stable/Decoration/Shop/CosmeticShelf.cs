using System.Globalization;

namespace Hoofwick.Game.Stable;

/// <summary>
/// How the shops of cosmetics put their cards out: sorted on a key of the shop's choosing, two to a row, and the last row
/// filled up with an empty card, so that a lone card stays in its column. It knows nothing of the cards but their templates.
/// </summary>
public static class CosmeticShelf
{
    public const int CardsInARow = 2;

    /// <summary>The entries by their key, which each keeps as its <see cref="ShopItemAsset.TemporarySortOrder"/>; equal keys keep their order.</summary>
    public static List<ShopItemAsset> Sorted(IEnumerable<ShopItemAsset> entries, Func<ShopItemAsset, int> keyOf)
    {
        var list = entries.ToList();
        foreach (var entry in list)
            entry.TemporarySortOrder = keyOf(entry);
        return [.. list.OrderBy(entry => entry.TemporarySortOrder)];
    }

    /// <summary>
    /// Makes a card for each item in rows under the parent, and a filler after a lone last card. With no item there is one
    /// empty row. The cards are returned in order, fillers left out.
    /// </summary>
    /// <param name="setUp">Fills a card with its item.</param>
    /// <param name="pad">Empties a card into a filler.</param>
    public static List<TCard> Fill<TCard, TItem>(
        Transform parent, Template row, Template card, IEnumerable<TItem> items, Action<TCard, TItem> setUp, Action<TCard> pad)
        where TCard : Component
    {
        var cards = new List<TCard>();
        var currentRow = row.Instantiate(parent);
        var inRow = 0;
        foreach (var item in items)
        {
            if (inRow == CardsInARow)
                (currentRow, inRow) = (row.Instantiate(parent), 0);
            var made = card.Instantiate(currentRow.Transform).Get<TCard>();
            setUp(made, item);
            cards.Add(made);
            inRow++;
        }

        if (inRow == 1)
            pad(card.Instantiate(currentRow.Transform).Get<TCard>());
        return cards;
    }

    /// <summary>Makes a card an empty place in its row, which shows nothing and takes no tap.</summary>
    public static void MakeFiller(Component card)
    {
        foreach (var child in card.Transform.Children.ToList())
            child.GameObject.SetActive(false);
        foreach (var widget in card.GameObject.Components.OfType<Widget>())
            widget.Enabled = false;
        card.GameObject.Named("Filler");
    }

    /// <summary>A card's price after the picture of its currency, or the word for free.</summary>
    public static string PriceOf(PurchasableAsset product, string coinTag, string gemTag, [TextKey] string freeKey) =>
        product.currencyCost == 0
            ? Texts.Get(freeKey)
            : (product.currencyCostType == CurrencyType.Premium ? gemTag : coinTag)
                + product.currencyCost.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes every row away at once: they are destroyed at the end of the frame, and hidden until then.</summary>
    public static void Clear(Transform parent)
    {
        foreach (var child in parent.Children.ToList())
        {
            child.GameObject.SetActive(false);
            child.GameObject.Destroy();
        }
    }
}
