/*
 * Plays the salon's first-visit lesson through the HUD and checks its stages, its button locks and
 * the two saved flags that steer it. Each test calls Open first, because the flags have to be in
 * the save before the salon is entered, and because the accessors look up the live HUD at each
 * use. The full lesson moves from the free bow's card (stage 1 once it is picked) through the
 * purchase windows (stage 2) to the head tab of the inventory (stage 4), and ends when a cosmetic
 * is put on. Stage 3 shows up only when the inventory is opened on another tab.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game.Stable;

public sealed class SalonTutorialTests : GameTest
{
    private static HorseSalonHUD Hud => (HorseSalonHUD)Core.Get<HUDManager>().ActivityHud!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static UIMultiStageGestureTutorial Hand => Hud.tutorial!;

    /// <summary>
    /// Not the opposite of ButtonsLocked: while only some of the buttons are locked, both are
    /// false. That happens at stage 3, where the tabs work and the inventory buttons do not.
    /// </summary>
    private bool ButtonsUsable => Hud.shopInventoryButtons.Concat(Hud.shopTabButtons.Select(tab => tab.Tab)).All(button => button.Interactable);

    private bool ButtonsLocked => Hud.shopInventoryButtons.Concat(Hud.shopTabButtons.Select(tab => tab.Tab)).All(button => !button.Interactable);

    [Fact]
    public void TheFirstVisitLeadsFromTheFreeBowThroughBuyingAndTheInventoryToWearingItOnce()
    {
        Open();
        Assert.True(Hud.IsTutorialActive() && ButtonsLocked);
        var free = Hud.ShopItems.Single(card => card.GameObject.Name == "tutorial_bow_red");
        // The hand may point at a part inside the card, so the check is for being within it rather
        // than for the card itself.
        Assert.True(Hand.GetCurrentTarget()!.Transform.IsWithin(free.Transform));

        Player.Click(free.GameObject);
        Assert.Equal(1, Hand.CurrentStage);
        Player.Click("Buy");
        Player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow { Animating: false });
        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });
        Assert.True(ButtonsUsable && State.boolIntStringUserData.hasReceivedFreeBow);
        // Open hands out 500 coins, so an unchanged 500 shows that the bow cost nothing.
        Assert.Equal(500, State.Inventory.GetSoftCurrency());

        // Here "no" turns down wearing the bow at once, which leaves the inventory stages to be
        // played; the next test answers "yes" instead.
        Player.Click("no");
        Player.WaitUntil(() => Windows.TopWindow is null);
        Assert.Equal(2, Hand.CurrentStage);
        Assert.DoesNotContain(Hud.ShopItems, card => card.GameObject.Name == "tutorial_bow_red");

        // From the "Multiple tab" the inventory opens on the head tab by itself, so stage 3 is
        // passed over and the hand is at 4 straight away.
        Player.Click("Multiple tab");
        Player.Click("Inventory view");
        Assert.Equal((4, Head), (Hand.CurrentStage, Hud.CurrentTabView));
        Assert.True(ButtonsLocked);

        // The free bow is kept as the red bow that it looks like.
        var bow = Hud.ShopItems.Single(card => card.GameObject.Name == "basic_bow_red");
        Player.Click(bow.GameObject);
        Player.WaitUntil(() => Windows.TopWindow is SalonDisclaimerWindow);

        Assert.True(State.boolIntStringUserData.hasFinishedCosmeticSalonTutorial && ButtonsUsable);
        Assert.True(Hud.CurrentSelectedHorse!.IsCosmeticEquipped(Head, Links.Finery.BasicBowRed.Require()));
        // The hand outlives the finished flag for a while, so its going is waited for rather than
        // asserted.
        Player.WaitUntil(() => !Hand.Exists());
    }

    [Fact]
    public void TheFreeBowPutOnAtOnceIsTheCopyThatWasRecorded()
    {
        Open();
        Player.Click(Hud.ShopItems.Single(card => card.GameObject.Name == "tutorial_bow_red").GameObject);
        Player.Click("Buy");
        Player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow { Animating: false });
        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });

        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is null);

        // Worn as the red bow it is kept as, so no other horse can put the same copy on.
        var red = Links.Finery.BasicBowRed.Require();
        Assert.True(Hud.CurrentSelectedHorse!.IsCosmeticEquipped(Head, red));
        // One copy owned and none free: the horse's bow is counted against the red bow's stock.
        Assert.Equal((1, 0), State.Inventory.GetTotalAndFreeAmountOfCosmetic(red, Head));
    }

    [Fact]
    public void ABowBoughtOnAnEarlierVisitStartsAtTheInventoryAndTheTailTabWaitsForTheHead()
    {
        // With the bow already received there is nothing to buy, so the lesson begins at stage 2
        // with the buttons open.
        Open(hasFreeBow: true);
        Assert.Equal(2, Hand.CurrentStage);
        Assert.True(ButtonsUsable);

        Player.Click("Tail tab");
        Player.Click("Inventory view");
        Assert.Equal(3, Hand.CurrentStage);
        Assert.True(Hud.shopTabButtons.All(tab => tab.Tab.Interactable));
        Assert.DoesNotContain(Hud.shopInventoryButtons, button => button.Interactable);

        Player.Click("Head tab");
        Assert.Equal(4, Hand.CurrentStage);
        Assert.True(ButtonsLocked);
    }

    [Fact]
    public void TakingAnItemOffAtTheLastStepDoesNotEndTheLessonButPuttingOneOnDoes()
    {
        Open(hasFreeBow: true);
        var horse = Core.Get<Hoofwick.Game.Horses.HorseManager>().ActiveHorse!;
        var blue = Links.Finery.BasicBowBlue.Require();
        // These calls dress the horse without the HUD, so the lesson reaches its last step
        // unfinished and with a worn item to take off.
        State.Inventory.AddHorseCosmeticItem(blue, Head);
        blue.UpdateWornState(isWorn: true, wearingHorse: horse.FullName);
        State.Inventory.CosmeticItemEquipStateChanged(blue, Head);
        horse.EquipSingleCosmetic(Head, new(blue, Head), null, (_, _) => { });
        Player.Click("Inventory view");
        Assert.Equal(4, Hand.CurrentStage);

        Hud.DeEquipSingleItem(blue);
        Assert.True(Hud.IsTutorialActive());

        Hud.EquipSingleItem(blue);
        Assert.True(State.boolIntStringUserData.hasFinishedCosmeticSalonTutorial);
    }

    [Fact]
    public void AfterTheLessonEveryVisitHasNoHandAndNoLocks()
    {
        // The free bow's flag stays false here, so the finished flag alone has to keep the lesson
        // away.
        Open(finished: true);
        Player.WaitFrames(2);

        Assert.False(Hud.IsTutorialActive());
        Assert.Null(Hud.tutorial);
        Assert.True(ButtonsUsable);
        Assert.DoesNotContain(Scenes.FindAll<UIMultiStageGestureTutorial>(), hand => hand.IsLive);
    }

    private void Open(bool hasFreeBow = false, bool finished = false)
    {
        Run.StartInPaddock(new(new PreparedHorse("Honey", "Heart")) { Coins = 500 });
        State.boolIntStringUserData.hasReceivedFreeBow = hasFreeBow;
        State.boolIntStringUserData.hasFinishedCosmeticSalonTutorial = finished;
        // The flag only says that the bow was received; the inventory needs the item too, or there
        // would be nothing to put on.
        if (hasFreeBow)
            State.Inventory.AddHorseCosmeticItem(Links.Finery.TutorialBowRed.Require(), Head);
        Player.Click("Salon");
        Player.WaitForActivity<HorseSalonActivity>();
        // Reaching the activity is not enough: until its HUD is up and still, the cast in Hud
        // could fail.
        Player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is HorseSalonHUD { Animating: false } && !Core.Get<ActivityManager>().InTransition);
    }
}
