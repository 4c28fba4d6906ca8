/*
 * Builds the shop's element tree in code and stores its parts in the HUD's fields as they are
 * made. Template creates the HUD, has it build the board and the tab row, and sets it on the root
 * element above the sliding part and the loading veil. The board leaves behind the scroll view,
 * the fitter and the card parent, through which the class later fills and lays out the carousel.
 * LoadingPopup needs no HUD: one animator bool drives its fade.
 */
namespace Hoofwick.Game.Economy;

// The layout: the title and the balances along the top, the tabs standing on a leather board, and on the board the carousel.
public sealed partial class ShopHUD
{
    /// <summary>
    /// Places the board's top edge and the tab row alike, so the two move together when it changes.
    /// </summary>
    private const float BoardTop = 176;
    private const float BoardMargin = 20;
    private const float BoardBottom = 14;
    private const float BoardPadding = 14;
    /// <summary>
    /// How far the tabs reach down over the board: their lower edge lies 176 + 5 = 181 below the
    /// top.
    /// </summary>
    private const float TabOverlap = 5;
    private const float TabGap = 6;

    /// <summary>How far an extra shop slides down to leave the screen.</summary>
    private const float SlideDistance = 900;

    public static GameObject Template()
    {
        var hud = new ShopHUD();
        var ui = Ui.Element(
                "Shop",
                hud.Board().Stretched(new Insets(BoardMargin, BoardTop, BoardMargin, BoardBottom)),
                hud.TabRow().Anchored(Anchor.Top, 0, -BoardTop - TabOverlap).Pivoted(Anchor.Bottom),
                Ribbon("shop_header", Enamel.Berry).Pinned(Anchor.TopLeft, inwardsY: 2),
                Row(
                        CurrenciesBox.Build(opensShop: true).KeepPart(out hud.currenciesBox).Inactive(),
                        Ui.Element("Close slot", Button.Close(hud.ExitShopActivity).KeepPart(out hud.closeButton).Stretched())
                            .Sized(ButtonSkin.Height, ButtonSkin.Height))
                    .Spaced(2 * Gap)
                    .Pinned(Anchor.TopRight, inwardsY: -4))
            .Stretched()
            .HidingAt(y: -SlideDistance)
            .KeepPart(out hud.hideShowAnimator);
        hud.shopUI = ui;
        // The veil is a sibling of the sliding part, not its child, so it does not move when that
        // slides away.
        return Ui.Element(TemplateName, hud, ui, LoadingPopup.Build().Keep(out hud.loadingPopup)).Stretched();
    }

    private GameObject TabRow()
    {
        (StoreView View, string Key, Sprite Icon, Color Color)[] tabs =
        [
            (StoreView.Farming, "shop_tab_farming", Icons.Seeds, gardeningTabColor),
            (StoreView.Currency, "shop_tab_currency", Icons.Coin, premiumTabColor),
            (StoreView.Specials, "shop_tab_specials", Icons.Gift, specialTabColor),
            (StoreView.Packages, "shop_tab_packages", Icons.FeedCrops, bundlesTabColor),
            (StoreView.Themes, "shop_tab_themes", Icons.Themes, themesTabColor),
            (StoreView.Cosmetics, "shop_tab_cosmetics", Icons.Salon, salonTabColor),
        ];
        // Each pass has its own view, so each button's action keeps the tab it was built for.
        foreach (var (view, key, icon, color) in tabs)
            shopButtons.Add(ShopTab.Build($"{view} tab", key, icon, color, () => SetStoreViewFromButton((int)view)));
        return Ui.Row(shopButtons).Spaced(TabGap).Aligned(Anchor.Bottom).Named("Tabs");
    }

    // The window is masked; in it the scroller moves, and on the scroller the content holds the cards from its left end.
    private GameObject Board()
    {
        // Fitter and scroll view refer to each other, so one link must wait until both exist. The
        // fitter subscribes to the scroll view in OnEnable, so that link has to be set before it
        // is enabled.
        var content = Ui.Element("Cards", new ShopContentFitter { shopHud = this }.Keep(out shopContentFitter)).Docked(Anchor.Left);
        var scroller = Ui.Element("Scroller", new ShopScrollView { shopHud = this, shopContentFitter = shopContentFitter }.Keep(out shopScrollView), content)
            .Docked(Anchor.Left);
        // The fitter centres short pages by this window's width, not the board's, which is 2 * 14
        // = 28 wider.
        var window = Ui.Element("Carousel", new Image { Color = Color.Clear }, scroller).Masked().Stretched(BoardPadding);
        (shopContentFitter.shopScrollView, shopScrollView.scrollWindowRectTransform, shopCardParent) =
            (shopScrollView, window.RectTransform, content.Transform);
        return Ui.Element("Board", window).Backed(Panels.Leather);
    }

    /// <summary>A veil with a whirl over the whole shop, which fades in when something takes a while. It never stops the pointer.</summary>
    internal static class LoadingPopup
    {
        public const string Loading = "loading";

        private const float FadeSeconds = 0.25f;

        private static readonly AnimatorController Fade = new AnimatorBuilder()
            .Bools(Loading)
            .State("Hidden", Clip.Still(Channel.Alpha().Holds(0))).To("Shown", FadeSeconds).When(Loading)
            .State("Shown", Clip.Still(Channel.Alpha().Holds(1))).To("Hidden", FadeSeconds).Unless(Loading)
            .Build();

        /// <summary>
        /// Starts inactive and at zero opacity, so showing it takes both activating it and setting
        /// the bool.
        /// </summary>
        public static GameObject Build() => Ui.Element(
                "Loading popup",
                new CanvasGroup { Alpha = 0, BlocksPointer = false },
                new Animator(Fade),
                Whirl(96).CenteredOn(Anchor.Center))
            .Backed(sprite: null, Palette.Veil)
            .Stretched()
            .Inactive();
    }
}
