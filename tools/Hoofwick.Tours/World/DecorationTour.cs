using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Decorating with the pointer alone: from the main HUD to the paddock's overview, each spot's tab, a decoration looked at,
/// bought and put up, a free one put up and taken down again, over to the stable's hall and back, home to see it all, and
/// after a restart into the stable, whose own way in opens on the hall, decorated as it was left.
/// </summary>
public sealed class DecorationTour : Tour
{
    public override string Name => "decoration";

    private static DecorativeHUD Hud => (DecorativeHUD)Core.Get<HUDManager>().ActivityHud!;

    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;

    private static WindowManager Windows => Core.Get<WindowManager>();

    public override void Play(SimulatedPlayer player)
    {
        var horse = new PreparedHorse("Clover", "Meadowsweet", Level: 8) { Breed = Links.Breeds.Haflinger, Mood = 0.9f };
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(new(horse) { Coins = 600, Gems = 40 });
        player.Wait(1);

        OpenTheOverview(player);
        VisitEachSpot(player);
        BuyAndPutUp(player, CosmeticPlacement.Paddock_1, "the meadow");
        PutUpAndTakeDownTheFreeOne(player);
        GoOverToTheStable(player);
        BuyAndPutUp(player, CosmeticPlacement.Stable_1, "the hall");
        ComeBackToTheMeadow(player);
        GoHome(player);
        ComeBackTomorrow(player, run);
    }

    private static void OpenTheOverview(SimulatedPlayer player)
    {
        player.Click("Decorate paddock");
        player.WaitForActivity<PaddockDecorativeActivity>();
        player.Wait(1.2f);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Multiple && Sight.CanReach("Paddock_1"));
        player.Look("the paddock from above, with a sign over each spot");
    }

    private static void VisitEachSpot(SimulatedPlayer player)
    {
        player.Click("Paddock_2");
        player.Wait(1);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Paddock_2 && Hud.ShopItems.Count >= 4);
        player.Look("the pasture's tab, with its decorations two to a row");

        player.Click("Fence_1 tab");
        player.Wait(1);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Fence_1);
        player.Look("the gate's tab, with a free decoration among them");

        player.Click("Paddock_1 tab");
        player.Wait(1);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Paddock_1);
        player.Look("the meadow's tab");
    }

    private static void BuyAndPutUp(SimulatedPlayer player, CosmeticPlacement spot, string where)
    {
        var card = Hud.ShopItems.First(item => !item.isOwned && item.CosmeticProduct!.currencyCost > 0);
        var name = card.GameObject.Name;
        player.Click(card.GameObject);
        player.Wait(0.6f);
        player.Check(Hud.PurchasingItemModel is not null && Sight.CanReach("Buy"));
        player.Look($"a decoration shown in {where} before it is bought");

        var coins = Purse.GetSoftCurrency();
        player.Click("Buy");
        player.WaitUntil(() => Windows.TopWindow is Game.Economy.ConsumableBulkBuyConfirmationWindow);
        player.Wait(0.5f);
        player.Look("asked whether to buy it");
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is Game.Economy.BoughtConsumableBulkWindow);
        player.Wait(0.5f);
        player.Look("bought, and asked whether to put it up");
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Wait(1);
        player.Check(Hud.ShopItems.Any(item => item.GameObject.Name == name && item.isOwned && item.isEquipped)
            && (Purse.GetSoftCurrency() < coins || card.CosmeticProduct!.currencyCostType != Game.Player.CurrencyType.Soft));
        player.Look($"it stands in {where}, marked on its card");
        player.Check(Hud.CurrentTabView == spot);
    }

    private static void PutUpAndTakeDownTheFreeOne(SimulatedPlayer player)
    {
        player.Click("Back");
        player.Wait(1.2f);
        player.Look("back on the overview, with the new decoration in the meadow");
        player.Click("Fence_1");
        player.Wait(1);
        var free = Hud.ShopItems.First(item => item.CosmeticProduct!.currencyCost == 0);
        player.Click(free.GameObject);
        player.Wait(0.5f);
        player.Click("Buy");
        player.WaitUntil(() => Windows.TopWindow is Game.Economy.ConsumableBulkBuyConfirmationWindow);
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is Game.Economy.BoughtConsumableBulkWindow);
        player.Click("yes");
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Wait(1);
        player.Look("the free decoration at the gate");

        var owned = Hud.ShopItems.First(item => item.isEquipped);
        player.Click(owned.GameObject);
        player.Wait(1);
        player.Check(Hud.ShopItems.All(item => !item.isEquipped));
        player.Look("taken down again: the gate shows the look's own things");
    }

    private static void GoOverToTheStable(SimulatedPlayer player)
    {
        player.Click("Stable_1 tab");
        player.WaitForActivity<StableDecorativeActivity>();
        player.Wait(2);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Stable_1 && Hud.ShopItems.Count >= 4);
        player.Look("over in the stable's hall, on its own tab");
    }

    private static void ComeBackToTheMeadow(SimulatedPlayer player)
    {
        player.Click("Paddock_2 tab");
        player.WaitForActivity<PaddockDecorativeActivity>();
        player.Wait(2);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Paddock_2);
        player.Look("back in the paddock, straight on the pasture's tab");
    }

    private static void GoHome(SimulatedPlayer player)
    {
        player.Click("Back");
        player.Wait(1.2f);
        player.Click("Close");
        player.WaitForActivity<PaddockActivity>();
        player.Wait(1.5f);
        player.Look("home in the paddock, decorated");
    }

    private static void ComeBackTomorrow(SimulatedPlayer player, GameRun run)
    {
        run.Restart();
        player.ReturnToThePaddock();
        player.Wait(1.5f);
        player.Check(Scenes.FindAll<WorldDecorativeAnchorpoint>(includeInactive: true)
            .Single(anchor => anchor.Placement == CosmeticPlacement.Paddock_1).EquippedAsset is not null);
        player.Look("home again after a restart, the meadow's decoration still in place");

        player.Click("Stable");
        player.WaitForActivity<StableActivity>();
        player.Wait(1);
        player.Click("Decorate stable");
        player.WaitForActivity<StableDecorativeActivity>();
        player.Wait(1.5f);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Stable_1
            && ((DecorateActivity)Core.Get<ActivityManager>().CurrentActivity!).DecorativeAnchorpoints[0].EquippedAsset is not null);
        player.Look("from the stable its decorating opens on the hall, as it was left");
    }
}
