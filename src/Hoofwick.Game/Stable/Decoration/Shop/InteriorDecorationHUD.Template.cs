namespace Hoofwick.Game.Stable;

// The layout: the way back to the aisle at the top left with whose stall it is beside it, the balances at the top right, and
// on the right the leather board with a tab for each spot of the stall over the cards. The buy button stands under the stall.
public sealed partial class InteriorDecorationHUD
{
    private const float BoardWidth = DecorativeHUD.BoardWidth;
    private const float BoardTop = 112;
    private const float ListHeight = 470;
    private const float BuyButtonLift = 40;

    private static readonly (CosmeticPlacement Placement, string Key)[] Tabs =
    [
        (CosmeticPlacement.InteriorFeeder, "stall_tab_feeder"),
        (CosmeticPlacement.InteriorPicture, "stall_tab_picture"),
        (CosmeticPlacement.InteriorAdditional, "stall_tab_extra"),
    ];

    public static GameObject Template()
    {
        var hud = new InteriorDecorationHUD();
        return Ui.Element(
                "Stall decoration HUD",
                hud,
                hud.Board().Pinned(Anchor.TopRight, inwardsY: BoardTop - Pinning.Margin).SlidingOut(Anchor.Right),
                Ui.Row(
                        Button.Back(hud.LeaveStallActivity),
                        Text(TextStyles.OverScene).KeepPart(out hud.stallHint))
                    .Spaced(Gap)
                    .Pinned(Anchor.TopLeft),
                CurrenciesBox.Build(opensShop: true).KeepPart(out hud.currenciesBox).Pinned(Anchor.TopRight).SlidingOut(Anchor.Top),
                Button.Captioned("deco_buy", Enamel.Green, hud.BuyButtonClicked, Icons.Shop)
                    .Named("Buy")
                    .Anchored(Anchor.Bottom, -BoardWidth / 2, BuyButtonLift + (ButtonSkin.Height / 2))
                    .Keep(out hud.buyButton)
                    .Inactive())
            .Stretched();
    }

    private GameObject Board()
    {
        var rows = Ui.Column().Spaced(Gap).Named("Rows").Keep(out var content);
        shopItemParent = content.Transform;
        var list = Ui.Element(
                "Shelf",
                ScrollList(rows).Stretched(),
                ShopHUD.LoadingPopup.Build().Keep(out loadingScreen))
            .Sized(BoardWidth - 40, ListHeight);
        var tabs = Tabs.Select(tab => TabOf(tab.Placement, tab.Key)).ToList();
        return Panel(Kit.Tabs(tabs, list)).Sized(width: BoardWidth).Named("Stall decorations board");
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
