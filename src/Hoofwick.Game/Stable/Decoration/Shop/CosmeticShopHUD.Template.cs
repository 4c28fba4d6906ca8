namespace Hoofwick.Game.Stable;

// The shared parts of the layout: the balances at the top right, and under them on the right a leather board with a tab for
// each placement over the cards, two to a row in a scrolling list, with the loading panel over the list.
public abstract partial class CosmeticShopHUD<TCard, TCosmetic>
{
    /// <summary>The width of the board, which every shop of cosmetics shares.</summary>
    internal const float BoardWidth = 540;
    private const float BoardTop = 112;
    private const float ListHeight = 470;
    private const float PictureTabIcon = 48;
    private const float PictureTabSwell = 0.04f;

    /// <summary>One row of the list.</summary>
    protected static GameObject Row() => Ui.Row().Spaced(Gap).Named("Row");

    /// <summary>The coins and gems, which open the shop; they slide away upwards.</summary>
    protected GameObject Balances() =>
        CurrenciesBox.Build(opensShop: true).KeepPart(out currenciesBox).Pinned(Anchor.TopRight).SlidingOut(Anchor.Top);

    /// <summary>The board, pinned under the balances and sliding away to the right; a tab chooses its placement's view.</summary>
    protected GameObject Board(string name, IEnumerable<(CosmeticPlacement Placement, string Key)> tabs) =>
        Board(name, [.. tabs.Select(tab => TabOf(tab.Placement, Toggle.Tab(tab.Key).Named($"{tab.Placement} tab")))]);

    /// <summary>A board whose tabs are pictures, for a shop with more placements than words fit above its cards.</summary>
    protected GameObject Board(string name, IEnumerable<(CosmeticPlacement Placement, Sprite Icon)> tabs) =>
        Board(name, [.. tabs.Select(tab => TabOf(tab.Placement, PictureTab($"{tab.Placement} tab", tab.Icon)))]);

    // A tab of the kit's look, with a picture in place of a word.
    private static GameObject PictureTab(string name, Sprite icon)
    {
        var chosen = Ui.Image(Panels.ChosenTab).Stretched(new(0, -8, 0, 0));
        var face = Ui.Row(chosen, Icon(icon, PictureTabIcon)).Padded(new Insets(16, 4, 16, 2)).Backed(Panels.Tab).Sized(height: 60);
        face.Pivoted(Anchor.Bottom);
        return ButtonWords.Holder(name, face, new Toggle() { Checkmark = chosen }, new(face.Transform, PictureTabSwell));
    }

    private GameObject Board(string name, List<GameObject> tabButtons)
    {
        var rows = Ui.Column().Spaced(Gap).Named("Rows").Keep(out var content);
        shopItemParent = content.Transform;
        var list = Ui.Element(
                "Shelf",
                ScrollList(rows).Stretched(),
                ShopHUD.LoadingPopup.Build().Keep(out loadingScreen))
            .Sized(BoardWidth - 40, ListHeight);
        return Panel(Kit.Tabs(tabButtons, list))
            .Sized(width: BoardWidth)
            .Named(name)
            .Pinned(Anchor.TopRight, inwardsY: BoardTop - Pinning.Margin)
            .SlidingOut(Anchor.Right);
    }

    private GameObject TabOf(CosmeticPlacement placement, GameObject tab)
    {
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
