using Hoofwick.Game.Activities;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Economy;

/// <summary>What the shop's tests do with the player's hands: go into the shop, buy from a card, and put the windows away.</summary>
internal static class ShopHands
{
    private static WindowManager Windows => Core.Get<WindowManager>();

    extension(SimulatedPlayer player)
    {
        public void EnterShop(ShopHUD.StoreView view) => player.EnterShop(new ShopActivity.Parameters { StoreView = view });

        /// <param name="instantly">Leaves out the fades, for a test that goes in and out many times.</param>
        public void EnterShop(ShopActivity.Parameters? parameters = null, bool instantly = false)
        {
            var activities = Core.Get<ActivityManager>();
            activities.SetActivity(Links.Activities.Shop, parameters, instantTransition: instantly);
            player.WaitUntil(() => activities is { InTransition: false, CurrentActivity: ShopActivity });
        }

        /// <summary>Presses the card's price and then the window's, and waits for whatever answers, if anything does.</summary>
        public void BuyFrom(ShopCard card)
        {
            player.Click(card.buyButtonObject);
            player.WaitUntil(() => Windows.TopWindow is ShopBuyConfirmationWindow { Animating: false });
            player.Click("ShopBuyConfirmationWindow/Buy");
            player.WaitUntil(() => Windows.WindowCount == 0 || Windows.TopWindow is { Animating: false } and not ShopBuyConfirmationWindow);
        }

        /// <summary>Waits for a popup, answers it with its button, and tells what it said.</summary>
        public string DismissPopup()
        {
            player.WaitUntil(() => Windows.TopWindow is PopupDialog { Animating: false });
            var said = Sight.TopWindowText();
            player.Click("PopupDialog/ok");
            return said;
        }

        public void CloseWindows()
        {
            Windows.CloseAllWindows();
            player.WaitUntil(() => Windows.WindowCount == 0 && Windows.TopWindow is null);
            player.Wait(0.3f);
        }
    }
}
