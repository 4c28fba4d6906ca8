using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>What a player does in the stable, with the pointer alone.</summary>
public static class StableHands
{
    /// <summary>A drag across most of the screen's width, which glides the aisle camera on by a stall.</summary>
    private const float SwipeShare = 0.3f;

    extension(SimulatedPlayer player)
    {
        /// <summary>From the paddock, by the main HUD's button.</summary>
        public StableActivity EnterTheStable()
        {
            player.Click("Homes/Stable");
            return player.WaitForActivity<StableActivity>();
        }

        /// <summary>From the stable, by the main HUD's button.</summary>
        public void LeaveTheStable()
        {
            player.Click("Homes/Paddock");
            player.WaitForActivity<PaddockActivity>();
        }

        /// <summary>Swipes along the aisle, towards the later stalls for a positive count, and lets the camera settle.</summary>
        public void SwipeAisle(int stalls)
        {
            for (var i = 0; i < Math.Abs(stalls); i++)
            {
                var (from, to) = SwipeEnds(Math.Sign(stalls));
                player.Drag(from, to, seconds: 0.25f);
                player.Wait(1.2f);
            }
        }

        /// <summary>Drags past the end of the aisle and holds there, as a player who peeks at what lies beyond.</summary>
        public void PeekPastTheEnd(int direction)
        {
            var (from, to) = SwipeEnds(direction);
            player.Press(from);
            player.Glide(to, seconds: 0.3f);
            player.Wait(0.2f);
            player.Release();
            player.Wait(1.2f);
        }

        /// <summary>Swipes past the end of the aisle into the neighbouring section, and waits for the view to arrive.</summary>
        public void SwipeIntoTheNextSection(int direction)
        {
            var stable = (StableActivity)Core.Get<ActivityManager>().CurrentActivity!;
            var before = stable.CurrentSection;
            var (from, to) = SwipeEnds(direction);
            player.Drag(from, to, seconds: 0.25f);
            player.WaitUntil(() => stable.CurrentSection != before, seconds: 5);
            player.Wait(1);
        }

        /// <summary>In the shop that a stall opened, buys the card that it starts at, and goes back to the stable.</summary>
        public void BuyTheStartingCard()
        {
            player.WaitForActivity<ShopActivity>();
            player.Wait(1);
            var hud = (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
            var card = hud.ShopCards[hud.shopScrollView.CurrentSelectedIndex];
            player.Look("the shop opens at the stall's card");
            player.Click(card.buyButtonObject);
            player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
            player.Click("ShopBuyConfirmationWindow/Buy");
            player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
            player.Look("the stall is bought");
            player.Click("BoughtConsumableWindow/ok");
            player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
            player.Click("ShopHUD/Close");
            player.WaitForActivity<StableActivity>();
            player.Wait(1);
        }

        /// <summary>Clicks the button over the gate of the stall that the aisle camera stands before.</summary>
        public void ClickStallButton()
        {
            var stable = (StableActivity)Core.Get<ActivityManager>().CurrentActivity!;
            var section = stable.CurrentSection;
            var stall = section.Stalls[section.SplineCameraController.CurrentSnapIndex];
            player.Click(stall.buttonTransform.Children[0].Children[0].GameObject);
        }
    }

    private static (Vector2 From, Vector2 To) SwipeEnds(int direction)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var middle = new Vector2(width / 2f, height * 0.55f);
        var reach = new Vector2(width * SwipeShare, 0);
        return direction > 0 ? (middle + reach, middle - reach) : (middle - reach, middle + reach);
    }
}
