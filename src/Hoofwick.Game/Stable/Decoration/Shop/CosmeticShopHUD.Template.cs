namespace Hoofwick.Game.Stable;

// The shared parts of the layout: the balances at the top right, and under them on the right a leather board with a tab for
// each placement over the cards, two to a row in a scrolling list, with the loading panel over the list.
public abstract partial class CosmeticShopHUD<TCard, TCosmetic>
{
    /// <summary>The width of the board, which every shop of cosmetics shares.</summary>
    internal const float BoardWidth = 540;
    private const float BoardTop = 112;
    private const float ListHeight = 470;

    /// <summary>One row of the list.</summary>
    protected static GameObject Row() => Ui.Row().Spaced(Gap).Named("Row");

    /// <summary>The coins and gems, which open the shop; they slide away upwards.</summary>
    protected GameObject Balances() =>
        CurrenciesBox.Build(opensShop: true).KeepPart(out currenciesBox).Pinned(Anchor.TopRight).SlidingOut(Anchor.Top);

    /// <summary>The board, pinned under the balances and sliding away to the right; a tab chooses its placement's view.</summary>
    protected GameObject Board(string name, IEnumerable<(CosmeticPlacement Placement, string Key)> tabs)
    {
        var rows = Ui.Column().Spaced(Gap).Named("Rows").Keep(out var content);
        shopItemParent = content.Transform;
        var list = Ui.Element(
                "Shelf",
                ScrollList(rows).Stretched(),
                ShopHUD.LoadingPopup.Build().Keep(out loadingScreen))
            .Sized(BoardWidth - 40, ListHeight);
        var tabButtons = tabs.Select(tab => TabOf(tab.Placement, tab.Key)).ToList();
        return Panel(Kit.Tabs(tabButtons, list))
            .Sized(width: BoardWidth)
            .Named(name)
            .Pinned(Anchor.TopRight, inwardsY: BoardTop - Pinning.Margin)
            .SlidingOut(Anchor.Right);
    }

    private GameObject TabOf(CosmeticPlacement placement, [TextKey] string key)
    {
        var tab = Toggle.Tab(key).Named($"{placement} tab");
        var toggle = tab.Get<Toggle>();
        toggle.OnValueChanged += isOn =>
        {
            if (isOn)
                SetStoreViewFromTab((int)placement);
        };
        shopTabButtons.Add((placement, toggle));
        return tab;
    }
}
