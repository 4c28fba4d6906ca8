/*
 * Plays through the shop in one game, from the paddock and back. The steps share the purse and the
 * open tab, so their order matters: each purchase lowers what the next can spend, and several
 * steps work on the tab that the one before left open. Purchases follow one pattern: pick a card
 * by its price or kind, note the balance, click, wait for each window to come to rest, then
 * compare the user model with the product's own cost and amount. The helpers at the end find cards
 * and read prices, and fail the tour when no card fits.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// From the coin box to the shop: every tab, a carousel that is dragged and wheeled, a card turned over, a purchase, one
/// that is too dear, a double click that pays once, an offer that sells out, an extra that is the player's own once bought,
/// and the way back to the paddock.
/// </summary>
public sealed class ShopTour : Tour
{
    /// <summary>
    /// The coins have to last for the farm purchase, the seeds and the snack pack, and for the
    /// timed offer if it is priced in coins. Yet some package must still cost more than the
    /// balance, or BeTooPoor finds no card.
    /// </summary>
    private const int StartingCoins = 160;
    private const int StartingGems = 5;

    public override string Name => "shop";

    /// <summary>
    /// Looked up afresh on each use. The cast holds only while the shop is the current activity, so
    /// it must not be read before OpenFromTheCoinBox or after the shop is closed.
    /// </summary>
    private static ShopHUD Hud => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;
    private static OnlineUserModel State => Core.Get<UserManager>().UserModel;

    public override void Play(SimulatedPlayer player)
    {
        var horse = new PreparedHorse("Bramble", "Moon", Level: 6) { Breed = Links.Breeds.Haflinger, Mood = 0.8f };
        new GameRun(player.Sandbox).StartInPaddock(new(horse) { Coins = StartingCoins, Gems = StartingGems });
        player.Wait(1);

        OpenFromTheCoinBox(player);
        VisitEveryTab(player);
        MoveTheCarousel(player);
        TurnACard(player);
        BuyAndConfirm(player);
        BeTooPoor(player);
        ClickTwiceToBuyOnce(player);
        BuyTheTimedOffer(player);
        BuyTheSnackPack(player);
        GoBackHome(player);
    }

    private static void OpenFromTheCoinBox(SimulatedPlayer player)
    {
        player.Click("Main HUD/Coins/Plus");
        player.WaitForActivity<ShopActivity>();
        player.Wait(1);
        player.Check(Hud.CurrentStoreView == ShopHUD.StoreView.Currency && Sight.Reads($"{StartingCoins}"));
        player.Look("the coin box opens the shop on its coin tab");
    }

    private static void VisitEveryTab(SimulatedPlayer player)
    {
        // The currency tab is missing because the shop has just opened on it. Farming comes last
        // on purpose: the carousel, the turned card and the first purchase all use the tab that is
        // left open here.
        foreach (var view in new[] { ShopHUD.StoreView.Specials, ShopHUD.StoreView.Packages, ShopHUD.StoreView.Themes, ShopHUD.StoreView.Farming })
        {
            player.Click($"{view} tab");
            player.Wait(0.8f);
            player.Check(Hud.CurrentStoreView == view && Hud.ShopCards.Count > 0);
            player.Look($"the {view.ToString().ToLowerInvariant()} tab");
        }

        // The tab is only looked for, not clicked, so the farm tab stays open.
        player.Check(Sight.CanReach("Cosmetics tab"), "the Cosmetics tab to show the decoration panel");
    }

    // On the farm tab, which has the most cards: a slow drag settles on a column, and the wheel steps a column at a time.
    private static void MoveTheCarousel(SimulatedPlayer player)
    {
        var window = Hud.shopScrollView.scrollWindowRectTransform.ScreenRect;
        var middle = window.Center;
        // The drag goes left by 45 per cent of the window, 450 units in a window 1000 wide, which
        // takes the scroll position below zero.
        player.Drag(middle, middle - new Vector2(window.Width * 0.45f, 0), seconds: 1.2f);
        player.Wait(0.15f);
        player.Look("a drag moves the cards under the pointer");
        player.Wait(1.2f);
        var settled = Hud.shopScrollView.ScrollViewPosition;
        // Being on a column is not enough, as a carousel that never moved would pass too; the
        // position must also be negative.
        player.Check(settled < 0 && IsOnAColumn(), "the carousel to settle on a column");
        player.Look("it settles on a column");

        // The pointer has to be over the cards for the wheel to reach them.
        player.MoveTo(middle);
        player.Scroll(-2);
        player.Wait(1.2f);
        player.Check(Hud.shopScrollView.ScrollViewPosition < settled && IsOnAColumn());
        player.Look("two notches of the wheel move on by two columns");
        // Ten notches are more than the drag and the two notches moved, so the carousel runs back
        // to its start, where the position is 0. The next step clicks the first card with an info
        // button, which is then in view.
        player.Scroll(10);
        player.Wait(1.5f);
        player.Check(MathF.Abs(Hud.shopScrollView.ScrollViewPosition) < 1, "the wheel to bring back the first column");
    }

    private static void TurnACard(SimulatedPlayer player)
    {
        var card = Hud.ShopCards.First(card => card.additionalInfoObject.ActiveInHierarchy);
        player.Click(card.additionalInfoObject);
        // A short wait catches the card in mid-turn for the picture; the longer one after it lets
        // the turn finish before the check.
        player.Wait(0.2f);
        player.Look("the info button turns a card over");
        player.Wait(0.6f);
        player.Check(card.ShowsBack && !card.IsTurning);
        player.Look("its description on the back");
        player.Click(card.cardBackSide.FindChild("Turn back")!);
        player.Wait(0.8f);
        player.Check(!card.ShowsBack);
    }

    private static void BuyAndConfirm(SimulatedPlayer player)
    {
        // Free cards are left out because they would not show the balance falling, and gem cards
        // because the check below counts coins.
        var card = Cheapest(Hud.ShopCards.Where(card => Price(card) <= Purse.GetSoftCurrency() && Price(card) > 0 && PaidIn(card) == CurrencyType.Soft));
        var product = (GenericConsumable)card.ShopItem.product.Require();
        // Both figures are taken before the click, since the purchase changes the inventory they
        // are read from.
        var (coins, owned) = (Purse.GetSoftCurrency(), SeedsOrCropsOf(product));
        player.Click(card.buyButtonObject);
        // Waiting until the window has stopped animating keeps the next click from landing on a
        // button that is still moving.
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        player.Look("buying asks first, with the price");

        player.Click("ShopBuyConfirmationWindow/Buy");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
        // The product must be seeds, crops or fertilizer: for other types SeedsOrCropsOf gives 0
        // both times, and the amount would not add up.
        player.Check(Purse.GetSoftCurrency() == coins - product.currencyCost && SeedsOrCropsOf(product) == owned + product.amount);
        player.Look("the balance falls and the goods appear");
        player.Click("BoughtConsumableWindow/ok");
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0 && Sight.CanReach("ShopHUD/Close"));
    }

    private static void BeTooPoor(SimulatedPlayer player)
    {
        player.Click("Packages tab");
        player.Wait(0.8f);
        // Each price is compared with the balance in its own currency, so a card for 10 gems
        // counts as too dear with 5 gems, whatever the coins. Sold-out or owned cards are skipped,
        // because their button cannot be clicked.
        var card = Cheapest(Hud.ShopCards.Where(card => Price(card) > Balance(PaidIn(card)) && card.BuyButton.Interactable));
        var (coins, gems) = (Purse.GetSoftCurrency(), Purse.GetPremiumCurrency());
        player.Click(card.buyButtonObject);
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        player.Click("ShopBuyConfirmationWindow/Buy");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is PopupDialog { Animating: false });
        // Both currencies are compared, so a charge to the wrong one is noticed as well.
        player.Check((Purse.GetSoftCurrency(), Purse.GetPremiumCurrency()) == (coins, gems), "nothing to be spent");
        player.Look("too poor: a hint, and nothing is spent");
        player.Click("PopupDialog/ok");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is PopupDialog { Animating: false });
        // Hint and error are both a PopupDialog, so only the text tells which of them is open.
        player.Check(Sight.Reads(Texts.Get("error_general")), "the general error to follow the hint");
        player.Look("then the purchase is reported as failed");
        player.Click("PopupDialog/ok");
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        player.Wait(0.5f);
    }

    // Seeds and crops leave the tab as it was, so the card stays under the pointer for the second click.
    private static void ClickTwiceToBuyOnce(SimulatedPlayer player)
    {
        player.Click("Farming tab");
        player.Wait(0.8f);
        // The cheapest seeds must be priced in coins and within what is left, since the check
        // below expects the coins to fall by their cost.
        var card = Cheapest(Hud.ShopCards.Where(card => card.ShopItem.product.Require() is GenericConsumable { type: ConsumableType.Seeds }));
        var product = (GenericConsumable)card.ShopItem.product.Require();
        var (coins, seeds) = (Purse.GetSoftCurrency(), SeedsOrCropsOf(product));
        // The target is found once and used for both clicks, so the second does not search for a
        // button that the first may have covered. The same is done with the Buy button of the
        // confirmation.
        var button = player.PointAt(card.buyButtonObject);
        player.Click(button);
        player.Click(button);
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        var buy = player.PointAt("ShopBuyConfirmationWindow/Buy");
        player.Click(buy);
        player.Click(buy);
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
        // A second purchase would show in both figures: seeds at 10 coins would take 20 and add
        // the amount twice.
        player.Check(Purse.GetSoftCurrency() == coins - product.currencyCost && SeedsOrCropsOf(product) == seeds + product.amount);
        player.Look("a double click buys once");
        // Escape closes the window here, which tries the keyboard where the first purchase used
        // the ok button.
        player.PressKey(Key.Escape);
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
    }

    private static void BuyTheTimedOffer(SimulatedPlayer player)
    {
        player.Click("Specials tab");
        player.Wait(0.8f);
        var offer = Hud.ShopCards.First(card => card.ShopItem.product.Require().canBeSoldOut);
        player.Click(offer.buyButtonObject);
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        player.Click("ShopBuyConfirmationWindow/Buy");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
        player.PressKey(Key.Escape);
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        player.Wait(0.5f);
        // The card is looked up again, as the tab may have rebuilt its cards after the purchase.
        // The first timed card must still be the one that was bought.
        var soldOut = Hud.ShopCards.First(card => card.ShopItem.product.Require().canBeSoldOut);
        // The count of 1 also shows that the purchases before this one were not recorded as timed
        // offers.
        player.Check(soldOut.IsSoldOut && !soldOut.BuyButton.Interactable && State.BoughtTimedShopOffers.Count == 1);
        player.Look("the timed offer is sold out");
    }

    // An extra is the player's for good, so its card stays on the tab and says so.
    private static void BuyTheSnackPack(SimulatedPlayer player)
    {
        player.Click("Themes tab");
        player.Wait(0.8f);
        var coins = Purse.GetSoftCurrency();
        // The price comes from the product itself, so the check follows the content when the cost
        // is changed; it has to be a price in coins.
        var pack = Links.Products.SnackPack.Require();
        player.Click(CardOf(Links.ShopItems.SnackPack).buyButtonObject);
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        player.Click("ShopBuyConfirmationWindow/Buy");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
        player.Check(Purse.GetSoftCurrency() == coins - pack.currencyCost && State.ownedNonConsumables.Contains(pack.ProductIdentifier));
        player.Look("the snack pack is bought");
        player.Click("BoughtConsumableWindow/ok");
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        player.Wait(0.5f);
        // Fetched anew, because the card held before the purchase may no longer be the one on the
        // tab.
        var owned = CardOf(Links.ShopItems.SnackPack);
        player.Check(owned.boughtOverlayObject.ActiveInHierarchy && !owned.BuyButton.Interactable, "the snack pack's card to show that it is owned");
        player.Look("its card says that it is yours");
    }

    private static void GoBackHome(SimulatedPlayer player)
    {
        player.Click("ShopHUD/Close");
        player.WaitForActivity<PaddockActivity>();
        player.Wait(1);
        player.Look("closing the shop goes back to the paddock");
    }

    /// <summary>
    /// Only the cards of the open tab are searched, so the right tab must be chosen first. A
    /// missing card fails the tour with its entry named.
    /// </summary>
    private static ShopCard CardOf(Link<ShopItemAsset> entry) => Hud.ShopCards.FirstOrDefault(card => card.ShopItem == entry.Load())
        ?? throw new CheckFailedException($"The tab has no card of {entry}.");

    /// <summary>
    /// MinBy gives null for an empty sequence of cards, which becomes a failed check here; among
    /// equal prices the first card wins.
    /// </summary>
    private static ShopCard Cheapest(IEnumerable<ShopCard> cards) => cards.MinBy(Price)
        ?? throw new CheckFailedException("The shop has no card of that kind.");

    private static int Price(ShopCard card) => card.ShopItem.product.Require().currencyCost;

    private static CurrencyType PaidIn(ShopCard card) => card.ShopItem.product.Require().currencyCostType;

    private static int Balance(CurrencyType currency) => Purse.Currencies[currency];

    /// <summary>
    /// Crops are counted by seedType as well, since a product names its plant in that one field.
    /// Fertilizer has a single count, and other types give 0.
    /// </summary>
    private static int SeedsOrCropsOf(GenericConsumable product) => product.type switch
    {
        ConsumableType.Seeds => Purse.GetInventoryAmountOfSeedType(product.seedType),
        ConsumableType.Crops => Purse.GetInventoryAmountOfCropType(product.seedType),
        ConsumableType.Fertilizer => Purse.OwnedFertilizer,
        _ => 0,
    };

    /// <summary>
    /// True when the scroll position is within 1 unit of a place where some card stands in the
    /// first column's spot, or of the far end, where the carousel may stop without lining up.
    /// </summary>
    private static bool IsOnAColumn()
    {
        var position = Hud.shopScrollView.ScrollViewPosition;
        var scroll = Hud.shopScrollView;
        // The position that brings a card to the front is the first column's centre less the
        // card's own X. With a padding of 20 and cards 200 wide, a card at X 120 gives 0, and one
        // at X 330 gives -210.
        var columns = Hud.ShopCards.Select(card => Hud.shopContentFitter.SidePadding + card.ScaledWidth / 2 - card.Transform.LocalPosition.X);
        return columns.Any(column => MathF.Abs(column - position) < 1) || MathF.Abs(position - scroll.PositionMinValue) < 1;
    }
}
