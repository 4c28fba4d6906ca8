using System.Text.RegularExpressions;

namespace Hoofwick.Game.Economy;

/// <summary>Asks whether to buy one or several cosmetics, with their pictures and what they cost together.</summary>
public sealed partial class ConsumableBulkBuyConfirmationWindow : Window
{
    /// <summary>Holds "{coin_count}" and "{gem_count}", joined by "&amp;", after the question and its "?".</summary>
    public Label body = null!;

    public Transform bulkEntryParentTransform = null!;
    public Template bulkEntryPrefab = new(ConsumableBulkEntry.Template);

    private Parameters? _parameters;
    private (int Coins, int Gems) _total;

    [GeneratedRegex(" {2,}")]
    private static partial Regex Blanks { get; }

    public static GameObject Template() => Dialog<ConsumableBulkBuyConfirmationWindow>("bulk_buy_header", window =>
    [
        ConsumableBulkEntry.Shelf(out window.bulkEntryParentTransform),
        Paragraph("bulk_buy_body").KeepPart(out window.body),
        Row(Button.Cancel("no", window.No), Button.Confirm("yes", window.Yes)),
    ]);

    /// <summary>
    /// Writes the total into the question. A currency that is not paid is left out with its "&amp;", and a free purchase keeps
    /// only the question, up to its "?".
    /// </summary>
    public static string WritePrice(string text, int coins, int gems)
    {
        text = gems <= 0
            ? text.Replace(" " + InlinePrices.GemPlaceholder, "").Replace(InlinePrices.GemPlaceholder + ".", "")
            : text.Replace(InlinePrices.GemPlaceholder, InlinePrices.Gems(gems));
        text = text.Replace(InlinePrices.CoinPlaceholder, coins > 0 ? InlinePrices.Coins(coins) : "");
        if (coins <= 0 || gems <= 0)
            text = text.Replace("&", "");

        // A text without a question is kept whole, rather than lost.
        if (coins <= 0 && gems <= 0 && text.IndexOf('?') is >= 0 and var question)
            text = text[..(question + 1)];
        return Blanks.Replace(text, " ").Trim();
    }

    public override bool AllowClose() => false;

    public override bool AllowBack() => true;

    public override void Setup(WindowParameters? parameters)
    {
        OnGoingBackAction = No;
        if (parameters is not Parameters bulk)
            return;

        _parameters = bulk;
        ConsumableBulkEntry.Fill(bulkEntryParentTransform, bulkEntryPrefab, bulk.itemList);
        _total = TotalOf(bulk);
        body.GameObject.Get<UILocalizer>().OnLocalizationComplete += () => body.Text = WritePrice(body.Text, _total.Coins, _total.Gems);
    }

    public void Yes()
    {
        Close();
        _parameters?.onYes?.Invoke(_parameters.itemList);
    }

    public void No()
    {
        _parameters?.onNo?.Invoke();
        Close();
    }

    // Each placement of a set carries the price of the whole set, which is counted once.
    private static (int Coins, int Gems) TotalOf(Parameters bulk)
    {
        var (coins, gems) = (0, 0);
        foreach (var product in bulk.itemList.Select(item => item.CosmeticProduct.Load()).OfType<ConsumableCosmeticProduct>())
        {
            if (product.currencyCostType == CurrencyType.Soft)
                coins += product.currencyCost;
            else if (product.currencyCostType == CurrencyType.Premium)
                gems += product.currencyCost;
        }

        return bulk.isBundle && bulk.itemList.Count > 0 ? (coins / bulk.itemList.Count, gems / bulk.itemList.Count) : (coins, gems);
    }

    public sealed class Parameters : WindowParameters
    {
        /// <summary>The items are the placements of one set, each with the price of the whole set.</summary>
        public bool isBundle;

        /// <summary>One for each placement.</summary>
        public List<SalonShopItemModel> itemList = [];

        /// <summary>Called with <see cref="itemList"/>, once the window has been asked to close.</summary>
        public Action<List<SalonShopItemModel>>? onYes;

        public Action? onNo;
    }
}
