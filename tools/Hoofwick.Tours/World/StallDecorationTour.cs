/*
 * Plays through stall decorating as one long session, in which each step starts from the state the
 * step before it left behind. Play prepares a save with two horses, walks into the stable and
 * hands the player to private helpers that click buttons, wait for the game to settle, check the
 * result and take a picture. Preview, Buy and the answer to the window that follows form one
 * chain, which the three buying steps share. The checks read the running game through the Hud,
 * Decorating and Windows properties, so the first two work only while the player is inside a
 * stall.
 */
using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Decorating a stall with the pointer alone: from the stable's main HUD into the active horse's stall, each tab, a picture
/// looked at and bought, a big feeder bought and put up with its small partner, an extra put up and taken down again, back to
/// the aisle; then over to the second horse's stall, which shows its own things. Then the same stall in German and Russian.
/// </summary>
public sealed class StallDecorationTour : Tour
{
    public override string Name => "stall-decoration";

    /// <summary>
    /// Looked up again on each use, because the HUD changes with the activity. The cast throws if
    /// another activity's HUD is showing, so callers go through EnterTheStall first.
    /// </summary>
    private static InteriorDecorationHUD Hud => (InteriorDecorationHUD)Core.Get<HUDManager>().ActivityHud!;

    private static InteriorDecorativeActivity Decorating => (InteriorDecorativeActivity)Core.Get<ActivityManager>().CurrentActivity!;

    private static WindowManager Windows => Core.Get<WindowManager>();

    /// <summary>Inside the gate the plate hangs over the camera, so its name is left out until the view is back in the aisle.</summary>
    private static StallNamePlate? PlateOfTheActiveHorse => Scenes.FindAll<Stall>()
        .SingleOrDefault(stall => stall.StallTag == Core.Get<HorseManager>().ActiveHorse?.StallTag)?.namePlate;

    /// <summary>Two horses that have reached the level of stall decorating and taken its reward, with a full purse.</summary>
    public static PreparedSave TwoHorsesWithStallsToDecorate() =>
        new([.. PreparedSave.WithHerd(count: 2, level: Horse.StallDecorationLevel).Horses.Select(horse => horse with { HasClaimedRewards = true })])
        {
            // The purse has to cover three purchases in one session: a picture, a feeder and an
            // extra.
            Coins = 2000,
            Gems = 100,
        };

    /// <summary>
    /// The order matters: the picture is bought while the stall is still bare, and the second stall
    /// is visited once the first has a feeder up, so that there is something that could wrongly
    /// show there.
    /// </summary>
    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(TwoHorsesWithStallsToDecorate());
        player.Wait(1);
        player.EnterTheStable();
        player.Wait(1.5f);
        player.Look("the stable, with the way into the horse's own stall");

        EnterTheStall(player);
        VisitEachTab(player, "en");
        BuyAndKeepBack(player, CosmeticPlacement.InteriorPicture);
        BuyAndPutUp(player, CosmeticPlacement.InteriorFeeder, "a big feeder, its small partner beside it");
        PutUpAndTakeDown(player);
        LeaveTheStall(player);
        VisitTheSecondStall(player);

        // The other languages add nothing but pictures, so a run that takes none skips the
        // restarts. Buttons are clicked by the same names in each language, which lets the helpers
        // serve them all.
        if (player.TakesPictures)
        {
            foreach (var language in (string[])["de", "ru"])
            {
                run.Restart(language: CultureInfo.GetCultureInfo(language));
                player.ReturnToThePaddock();
                player.EnterTheStable();
                player.Wait(1.5f);
                EnterTheStall(player);
                VisitEachTab(player, language);
                LeaveTheStall(player);
            }
        }
    }

    /// <summary>
    /// Expects the player in the stable's aisle. The stall must open on the feeder tab with four
    /// anchor points, and the name plate must be overhead and switched off.
    /// </summary>
    private static void EnterTheStall(SimulatedPlayer player)
    {
        player.Click("Decorate stall");
        player.WaitForActivity<InteriorDecorativeActivity>();
        player.Wait(1.2f);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.InteriorFeeder && Decorating.DecorativeAnchorpoints.Count == 4);
        player.Check(PlateOfTheActiveHorse is { IsOverhead: true, GameObject.ActiveSelf: false });
    }

    private static void VisitEachTab(SimulatedPlayer player, string language)
    {
        player.Look($"the stall's feeders, {language}");
        // Feeders are missing from this list because the stall opens on their tab, which has just
        // been pictured.
        foreach (var (tab, what) in new[] { (CosmeticPlacement.InteriorPicture, "pictures"), (CosmeticPlacement.InteriorAdditional, "extras") })
        {
            player.Click($"{tab} tab");
            player.Wait(0.6f);
            player.Check(Hud.CurrentTabView == tab && Hud.ShopItems.Count >= 4);
            player.Look($"the stall's {what}, {language}");
        }

        // Goes back to the tab the stall opened on, so the steps that follow start from the same
        // view in every language.
        player.Click("InteriorFeeder tab");
        player.Wait(0.6f);
    }

    /// <summary>
    /// Leaves an unbought item on show in the stall with the Buy button in reach, which is the
    /// state Buy needs. The returned card lets the caller recognise the product after the purchase.
    /// </summary>
    private static InteriorDecorationShopItem Preview(SimulatedPlayer player, CosmeticPlacement tab, string what)
    {
        // The tab is clicked only when another is open. After the picture purchase this switches
        // to the feeders, whereas PutUpAndTakeDown has already opened the extras and no second
        // click is made.
        if (Hud.CurrentTabView != tab)
        {
            player.Click($"{tab} tab");
            player.Wait(0.6f);
        }

        // Takes the first card that is neither owned nor free, so the purchase really costs
        // something. First throws if the tab has no such card.
        var card = Hud.ShopItems.First(item => !item.isOwned && item.CosmeticProduct!.currencyCost > 0);
        player.Click(card.GameObject);
        player.Wait(0.6f);
        player.Check(Hud.PurchasingItemModel is not null && Sight.CanReach("Buy"));
        player.Look($"{what}, shown in the stall before it is bought");
        return card;
    }

    /// <summary>
    /// Needs an item on show from Preview. It confirms the purchase and ends with the second window
    /// still open, asking whether to put the item up; the caller must answer that with yes or no.
    /// </summary>
    private static void Buy(SimulatedPlayer player)
    {
        player.Click("Buy");
        // Both windows have a yes button, so each wait makes sure which of them is on top before
        // anything is clicked.
        player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow);
        player.Wait(0.5f);
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow);
        player.Wait(0.5f);
    }

    private static void BuyAndKeepBack(SimulatedPlayer player, CosmeticPlacement tab)
    {
        var card = Preview(player, tab, "a picture");
        Buy(player);
        player.Look("bought, and asked whether to hang it");
        player.Click("no");
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Wait(0.6f);
        // Covers all the anchors, not just the picture's, which holds only because nothing has
        // been put up before this step. Run after BuyAndPutUp, it would fail on the feeder.
        player.Check(Decorating.DecorativeAnchorpoints.All(anchor => anchor.PreviewedObject is null && anchor.EquippedAsset is null));
        player.Check(Hud.ShopItems[0].CosmeticProduct == card.CosmeticProduct && Hud.ShopItems[0].isOwned);
        player.Look("kept for later: the picture's own frame is back, and the new one heads the list");
    }

    private static void BuyAndPutUp(SimulatedPlayer player, CosmeticPlacement tab, string what)
    {
        Preview(player, tab, what);
        Buy(player);
        // This yes answers the question about putting the item up; the yes inside Buy confirmed
        // the payment.
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Wait(0.8f);
        // One purchase has to fill every anchor with the feeder placement, the big one and its
        // small partner alike, so all of them are checked.
        var feeders = Decorating.DecorativeAnchorpoints.Where(anchor => anchor.Placement == CosmeticPlacement.InteriorFeeder).ToList();
        player.Check(feeders.All(anchor => anchor.EquippedAsset is not null) && Hud.ShopItems.Any(item => item.isEquipped));
        player.Look($"{what}, in place and marked on its card");
    }

    private static void PutUpAndTakeDown(SimulatedPlayer player)
    {
        player.Click("InteriorAdditional tab");
        player.Wait(0.6f);
        Preview(player, CosmeticPlacement.InteriorAdditional, "an extra");
        Buy(player);
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Wait(0.8f);
        player.Look("the extra in the corner of the stall");

        // Clicking the card of an item that is already up takes it down, with no window in
        // between.
        player.Click(Hud.ShopItems.First(item => item.isEquipped).GameObject);
        player.Wait(0.8f);
        // The feeder is still up at this point, so the first half relies on ShopItems holding only
        // the open tab's cards. Single also demands exactly one anchor for extras.
        player.Check(Hud.ShopItems.All(item => !item.isEquipped)
            && Decorating.DecorativeAnchorpoints.Single(anchor => anchor.Placement == CosmeticPlacement.InteriorAdditional).EquippedAsset is null);
        player.Look("taken out again: the corner is bare");
    }

    private static void LeaveTheStall(SimulatedPlayer player)
    {
        player.Click("Back");
        player.WaitForActivity<StableActivity>();
        player.Wait(1.5f);
        // The reverse of the check on entering: the plate is no longer overhead and is visible
        // again.
        player.Check(PlateOfTheActiveHorse is { IsOverhead: false, GameObject.ActiveSelf: true });
        player.Look("back in the aisle, the stall as it was left");
    }

    private static void VisitTheSecondStall(SimulatedPlayer player)
    {
        // Remembered before the swipe, to prove that the active horse has changed. The name plate
        // lookup follows the active horse, so EnterTheStall and LeaveTheStall then check the
        // second stall.
        var first = Core.Get<HorseManager>().ActiveHorse;
        player.SwipeAisle(1);
        player.Check(Core.Get<HorseManager>().ActiveHorse != first);
        player.Look("the second horse's stall from the aisle, with its own plain things");
        EnterTheStall(player);
        // The first stall still has its feeder up, so bare anchors here show that what is put up
        // belongs to one stall and not to the whole stable.
        player.Check(Decorating.DecorativeAnchorpoints.All(anchor => anchor.EquippedAsset is null));
        player.Look("inside the second horse's stall: nothing of the first one's");
        LeaveTheStall(player);
    }
}
