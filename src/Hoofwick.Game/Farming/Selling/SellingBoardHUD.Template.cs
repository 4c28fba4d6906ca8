namespace Hoofwick.Game.Farming;

// The layout: a wooden frame under the stall's ribbon, the crops in two columns that scroll, and under them the total, the
// sell button and the way to the shop; the purse stands at the top right, where the coins fly to.
public sealed partial class SellingBoardHUD
{
    private const float ListHeight = 400;
    private const float CoinSize = 40;

    /// <summary>How far the board slides down to leave the screen.</summary>
    private const float SlideDistance = 900;

    private static readonly Vector2 RowCell = new(548, 88);

    public static GameObject Template()
    {
        var hud = new SellingBoardHUD();
        var rows = Grid(RowCell, 2).Spaced(Gap).Keep(out var grid);
        hud.sellContentParent = grid.Transform;
        var board = Frame(
                Ribbon(enamel: Enamel.Gold).KeepPart(out hud.titleText),
                CloseCorner(hud.CloseSellingBoard).Keep(out hud.backButtonObject),
                ScrollList(rows).Sized(height: ListHeight),
                hud.Checkout())
            .HidingAt(y: -SlideDistance)
            .KeepPart(out hud.hideShowAnimator);
        var purse = CurrenciesBox.Build().KeepPart(out hud.currenciesBox).Pinned(Anchor.TopRight).SlidingOut(Anchor.Top);
        hud.coinsTravelDestination = hud.currenciesBox.softCurrencyEntry.GameObject.FindChild("Icon")?.Transform ?? hud.currenciesBox.softCurrencyEntry.Transform;
        return Ui.Element("Selling board", hud, board, purse).Backed(sprite: null, Palette.Veil).Stretched();
    }

    private static GameObject FlyingCoin() => Icon(Icons.Coin, CoinSize).CenteredOn(Anchor.Center).ClickThrough().Named("Coin");

    private GameObject Checkout() => Row(
            Text("farm_total", TextStyles.Heading),
            IconAmount(Icons.Coin, out totalSumText, 46).AtLeast(width: 120),
            Ui.Spacer(),
            Button.Round("Shop", Icons.Shop, Enamel.Berry, SpawnShopButton, size: 72),
            Button.Captioned("farm_sell_button", Enamel.Green, SellButtonClicked, Icons.Coin))
        .FullWidth()
        .Named("Checkout");
}
