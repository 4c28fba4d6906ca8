/*
 * Plays the salon screen mostly through clicks on cards, tabs and windows, and checks what the
 * shop and inventory list, what a purchase costs and yields, and what the horse ends up wearing.
 * Open must come first: it prepares the horses and the purse, enters the salon from the paddock
 * and waits until the screen is at rest. Buy and AgreeToBuy walk through the purchase windows, and
 * Card finds a card and scrolls to it. A click on a shop card starts a preview, while one on an
 * inventory card puts an owned copy on the horse.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game.Stable;

public sealed class HorseSalonHudTests : GameTest
{
    /// <summary>
    /// Looked up on each use, because the salon's screen is the current one only while the salon is
    /// open. Use it between Open and leaving.
    /// </summary>
    private static HorseSalonHUD Hud => (HorseSalonHUD)Core.Get<HUDManager>().ActivityHud!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static HorseManager Roster => Core.Get<HorseManager>();
    private static HorseCosmeticAsset RedBow => Links.Finery.BasicBowRed.Require();
    private static HorseCosmeticAsset BlueBow => Links.Finery.BasicBowBlue.Require();

    private IReadOnlyList<string> Cards => [.. Hud.ShopItems.Select(card => card.GameObject.Name)];

    [Fact]
    public void TheShopListsWhatIsForSaleOnItsTabAndTheInventoryWhatTheHorseOwnsRibbonsIncluded()
    {
        Open();
        Assert.Equal(["tutorial_bow_red", "basic_bow_red", "basic_bow_blue"], Cards.Take(3));
        Assert.DoesNotContain(Cards, name => name.Contains("ribbon") || name.StartsWith("set_") || name.Contains("tail"));

        Hud.SetStoreView(Multiple);
        Assert.Equal(["set_sunflower", "set_starlight", "set_rosebud"], Cards);

        // Given directly, without a purchase. The set is added at the head only, which is enough
        // to bring it onto the head tab.
        State.Inventory.AddHorseCosmeticItem(Links.Finery.RibbonsFirstPlace.Require(), Head);
        State.Inventory.AddHorseCosmeticItem(Links.Finery.SunflowerSet.Require(), Head);
        Hud.SetSalonView(HorseSalonHUD.SalonView.Inventory);
        // The inventory has no tab for sets, so the choice of Multiple falls back to Head.
        Assert.Equal(Head, Hud.CurrentTabView);
        Assert.Equal(["ribbons_first_place", "set_sunflower"], Cards.Order());
    }

    [Fact]
    public void AfterTheFreeBowTheShopNoLongerListsItAndAnOddListEndsInAFiller()
    {
        Open(then: flags => flags.hasReceivedFreeBow = true);
        Assert.DoesNotContain("tutorial_bow_red", Cards);

        State.Inventory.AddHorseCosmeticItem(BlueBow, Head);
        Hud.SetSalonView(HorseSalonHUD.SalonView.Inventory);

        // Cards stand in rows of two, so a lone card leaves a gap that the filler closes. The
        // row's children are read because the filler is not among the shop items: the three sets
        // on their tab give just three names.
        var row = Assert.Single(Hud.shopItemParent.Children, child => child.GameObject.ActiveSelf);
        Assert.Equal(["basic_bow_blue", "Filler"], row.Children.Select(card => card.GameObject.Name));
    }

    [Fact]
    public void ASetTriedOnHeadAndTailIsOnePurchaseChargedOnceAndOwnedAtBoth()
    {
        Open(coins: 400);
        var set = Links.Finery.SunflowerSet.Require();
        Hud.SetStoreView(Multiple);
        Player.Click(Card("set_sunflower"));

        Assert.Equal([Head, Tail], Hud.PreviewedItems.Select(item => item.Placement));
        // One set at two placements is a single purchase, so the ordinary buy button handles it
        // and the set button stays hidden.
        Assert.True(Hud.buySingleButton.ActiveSelf);
        Assert.False(Hud.buySetButton.ActiveSelf);
        Buy("Buy", equip: true);

        Assert.Equal(400 - 150, State.Inventory.GetSoftCurrency());
        // A single event proves a single charge: 150 and not 2 * 150.
        var change = Assert.Single(Run.Events, logged => logged.Name == "currency_change");
        Assert.Equal((150, "Sink"), (Convert.ToInt32(change["amount"]), change["type_of_change"]));
        // The pair is total and free copies. One purchase gives a copy at each placement, and with
        // both put on none is free.
        Assert.Equal((1, 0), State.Inventory.GetTotalAndFreeAmountOfCosmetic(set, Head));
        Assert.Equal((1, 0), State.Inventory.GetTotalAndFreeAmountOfCosmetic(set, Tail));
        Assert.True(Hud.CurrentSelectedHorse!.IsCosmeticEquipped(Tail, set));
        Assert.Equal(["Head", "Tail"], Run.EventsNamed("cosmetic_equipped").Select(logged => logged["cosmetic_placement"]));
    }

    [Fact]
    public void ASecondSetTriedOnEndsTheFirstSoThatOnlyItsOwnPriceIsAsked()
    {
        Open(coins: 400);
        Hud.SetStoreView(Multiple);
        Player.Click(Card("set_sunflower"));
        Player.Click(Card("set_rosebud"));

        Assert.All(Hud.PreviewedItems, item => Assert.Equal("set_rosebud", item.itemName));
        Assert.False(Card("set_sunflower").Get<HorseSalonShopItem>().IsPreviewed);
        // 400 - 180 = 220 is left; had the first set still counted, 150 more would be gone.
        Buy("Buy", equip: false);
        Assert.Equal(400 - 180, State.Inventory.GetSoftCurrency());
    }

    [Fact]
    public void TheSetButtonBuysTheHeadAndTheTailTogetherInBothCurrenciesButIsNeverOfferedOnTheSetsTab()
    {
        Open(coins: 100, gems: 20);
        Player.Click(Card("basic_bow_blue"));
        // One previewed piece needs no combined purchase; the set button comes once a tail piece
        // joins it.
        Assert.False(Hud.buySetButton.ActiveSelf);
        Player.Click("Tail tab");
        Player.Click(Card("tail_flower_clip"));
        Assert.True(Hud.buySetButton.ActiveSelf && Hud.buySingleButton.ActiveSelf);
        // Lets the layout settle before the rectangles on the screen are read.
        Sandbox.RunFrames();
        foreach (var panel in new[] { "Salon board", "Horse box" }.Select(name => Hud.GameObject.FindChild(name)!.RectTransform.ScreenRect))
        {
            foreach (var button in new[] { Hud.buySingleButton, Hud.buySetButton }.Select(button => button.RectTransform.ScreenRect))
                Assert.True(button.Intersect(panel).IsEmpty, $"a buy button at {button} runs into the panel at {panel}");
        }

        Buy("Buy all", equip: false);

        // The two pieces cost 30 coins and 10 gems together: 100 - 30 = 70 and 20 - 10 = 10. Two
        // currencies mean two change events, coins first.
        Assert.Equal((70, 10), (State.Inventory.GetSoftCurrency(), State.Inventory.GetPremiumCurrency()));
        Assert.Equal(["Coins", "Gems"], Run.EventsNamed("currency_change").Select(logged => logged["type"]));
        Assert.Empty(Hud.PreviewedItems);
        Player.Click(Card("tail_bow_yellow"));
        Player.Click("Multiple tab");
        Player.Click(Card("set_starlight"));
        Assert.False(Hud.buySetButton.ActiveSelf);
    }

    [Fact]
    public void APreviewCarriedBackToItsTabAfterTheOldCardsWentStaysShownOnTheNewCard()
    {
        Open();
        Player.Click(Card("basic_bow_blue"));
        Player.Click("Tail tab");
        // The old cards need frames to go away; without the wait the return could find the former
        // card and miss the case of a new one.
        Player.WaitFrames(2);
        Player.Click("Head tab");

        Assert.True(Card("basic_bow_blue").Get<HorseSalonShopItem>().IsPreviewed);
        Assert.Equal("basic_bow_blue", Assert.Single(Hud.PreviewedItems).itemName);
    }

    [Fact]
    public void TooFewCoinsShowTheHintAndKeepThePreview()
    {
        Open(coins: 10);
        Player.Click(Card("heart_charm"));
        // Stops after the yes, because with too little money a hint comes up in place of the
        // window that Buy waits for.
        AgreeToBuy("Buy");
        Player.WaitUntil(() => Windows.TopWindow is PopupDialog);

        Assert.Equal(10, State.Inventory.GetSoftCurrency());
        Assert.Single(Hud.PreviewedItems);
        Assert.False(State.Inventory.IsCosmeticOwned(Links.Finery.HeartCharm.Require(), Head));
    }

    [Fact]
    public void TheBackKeyOnTheQuestionWhetherToPutItOnCountsAsNo()
    {
        Open(coins: 100);
        Player.Click(Card("basic_bow_blue"));
        AgreeToBuy("Buy");
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });

        Player.PressKey(Key.Escape);
        Player.WaitUntil(() => Windows.TopWindow is null);

        Assert.Empty(Hud.PreviewedItems);
        Assert.False(Hud.CurrentSelectedHorse!.EquippedCosmeticModels.ContainsKey(Head));
        // The purchase stands although the bow was not put on: one copy owned, one free.
        Assert.Equal((1, 1), State.Inventory.GetTotalAndFreeAmountOfCosmetic(BlueBow, Head));
    }

    [Fact]
    public void YesToPuttingItOnInTheShopShowsItOnTheHorse()
    {
        Open(coins: 100);
        Player.Click(Card("basic_bow_blue"));
        Buy("Buy", equip: true);

        var horse = Hud.CurrentSelectedHorse!;
        Assert.True(horse.IsCosmeticEquipped(Head, BlueBow));
        // Being equipped is only data; a child at the head point shows that the model was really
        // attached.
        Assert.NotEmpty(horse.View.MeshDescriptor.GetCosmeticPlacementTransform(Head, BlueBow)!.Children);
        Assert.Equal((1, 0), State.Inventory.GetTotalAndFreeAmountOfCosmetic(BlueBow, Head));
    }

    [Fact]
    public void PuttingABowOnOverAnotherFreesTheOldCopyAndWearsTheNewWithSparkles()
    {
        Open();
        State.Inventory.AddHorseCosmeticItem(RedBow, Head);
        State.Inventory.AddHorseCosmeticItem(BlueBow, Head);
        Player.Click("Inventory view");
        Player.Click(Card("basic_bow_red"));
        // Clicked without taking the red bow off, so the change itself has to free its copy.
        Player.Click(Card("basic_bow_blue"));

        var horse = Hud.CurrentSelectedHorse!;
        Assert.True(horse.IsCosmeticEquipped(Head, BlueBow));
        Assert.Equal((1, 1), State.Inventory.GetTotalAndFreeAmountOfCosmetic(RedBow, Head));
        Assert.Equal((1, 0), State.Inventory.GetTotalAndFreeAmountOfCosmetic(BlueBow, Head));
        Assert.True(Card("basic_bow_blue").Get<HorseSalonShopItem>().IsEquipped);
        Assert.Contains(Scenes.FindAll<ParticleSystem>(), system => system.Transform.Parent?.GameObject.Name.StartsWith("Salon glitter") == true);
        var equipped = Run.EventsNamed("cosmetic_equipped")[^1];
        Assert.Equal(("BasicBowBlue", "Head"), (equipped["cosmetic_type"], equipped["cosmetic_placement"]));
    }

    [Fact]
    public void TheCounterReadsFreeOverTotalAndACardWhoseCopiesOthersWearDoesNothing()
    {
        // Three horses for two copies, so that the last horse finds none left.
        Open(horses: [new("Honey", "Heart"), new("Storm", "Cloud"), new("Little", "Night")]);
        State.Inventory.AddHorseCosmeticItem(RedBow, Head);
        State.Inventory.AddHorseCosmeticItem(RedBow, Head);
        Player.Click("Inventory view");
        Player.Click(Card("basic_bow_red"));
        var worn = Card("basic_bow_red").Get<HorseSalonShopItem>();
        // Free over total: one of two is left once this horse wears one, and the text reads 0/2
        // after the second horse takes the other.
        Assert.Equal(("1/2", true), (worn.amountText.Text, worn.IsEquipped));

        SwitchTo(Hud.OwnedHorses[1]);
        Player.Click(Card("basic_bow_red"));
        SwitchTo(Hud.OwnedHorses[2]);
        var card = Card("basic_bow_red").Get<HorseSalonShopItem>();
        Assert.Equal(("0/2", false), (card.amountText.Text, card.IsEquipped));

        // Calls the handler directly, so the check holds whether or not the card lets a click
        // through.
        card.HandleCardClicked();

        Assert.False(Hud.CurrentSelectedHorse!.EquippedCosmeticModels.ContainsKey(Head));
        Assert.True(Hud.OwnedHorses[0].IsCosmeticEquipped(Head, RedBow) && Hud.OwnedHorses[1].IsCosmeticEquipped(Head, RedBow));
    }

    [Fact]
    public void HorsesOfTheSameNameAreToldApartByTheirCardsAndASwitchEndsThePreviewsOnTheHorseThatHadThem()
    {
        Open(horses: [new("Honey", "Heart"), new("Honey", "Heart", Level: 18) { HasClaimedRewards = true }]);
        var (first, second) = (Hud.OwnedHorses[0], Hud.OwnedHorses[1]);
        // SwitchTo finds a horse's card by its id, which tells the two apart where their names
        // cannot.
        Assert.True(first.Id < second.Id);
        Player.Click(Card("basic_bow_blue"));

        SwitchTo(second);

        Assert.Equal(second, Roster.ActiveHorse);
        Assert.Equal([false, true], Hud.HorseCards.Select(card => card.activeHorseIndicator.ActiveSelf));
        Assert.Empty(Hud.PreviewedItems);
        Assert.Empty(first.View.MeshDescriptor.GetCosmeticPlacementTransform(Head, BlueBow)!.Children);
        Assert.True(Sight.CanReach("Saddle tab") && Sight.CanReach("Blanket tab"));
    }

    [Fact]
    public void AHorseWithoutSaddlesHasThreeTabsInTheShopAndTwoInTheInventory()
    {
        Open();
        Hud.SetStoreView(Multiple);
        Assert.Equal([Head, Tail, Multiple], VisibleTabs());

        Player.Click("Inventory view");

        Assert.Equal([Head, Tail], VisibleTabs());
        Assert.Equal(Head, Hud.CurrentTabView);
    }

    [Fact]
    public void AnUntriedCopyWhoseCosmeticIsGoneIsPassedOverAndKept()
    {
        Open();
        // The copy is planted straight in the owned lists under a name of its own, since there is
        // no asset to hand to AddHorseCosmeticItem.
        var copies = State.Inventory.OwnedHorseCosmetics[CosmeticAsset.CosmeticType.Bow];
        var gone = new HorseCosmeticAssetModel { CosmeticAsset = new("Finery.TakenAwayByAnUpdate"), PossiblePlacement = Head };
        copies["taken_away"] = [gone];
        State.Inventory.AddHorseCosmeticItem(BlueBow, Head);

        Player.Click("Inventory view");

        Assert.Equal(["basic_bow_blue"], Cards);
        Assert.Same(gone, Assert.Single(copies["taken_away"]));
        Assert.True(Sandbox.Log.Contains("no such cosmetic is there"));
    }

    [Fact]
    public void AWornCopyWhoseCosmeticIsGoneIsKeptOnTheHorseAndPassedOverWhenItIsDressed()
    {
        Open();
        var horse = Hud.CurrentSelectedHorse!;
        var gone = new HorseCosmeticAssetModel { CosmeticAsset = new("Finery.TakenAwayByAnUpdate"), PossiblePlacement = Tail };
        horse.EquippedCosmeticModels[Tail] = gone;

        // Each view dresses the horse anew; the gone copy is told of once, and is no error.
        Player.Click("Inventory view");
        Player.Click("Tail tab");
        Player.Click("Shop view");

        // Asking about the tail must answer no instead of failing on the copy that resolves to
        // nothing.
        Assert.False(horse.IsCosmeticEquipped(Tail, BlueBow));
        Assert.Same(gone, horse.EquippedCosmeticModels[Tail]);
        Assert.True(Sandbox.Log.Contains("no such cosmetic is there"));
    }

    [Fact]
    public void TheShopKeepsTheHorseBareAcrossTheSetsTabAndTheInventoryDressesIt()
    {
        Open();
        State.Inventory.AddHorseCosmeticItem(RedBow, Head);
        Player.Click("Inventory view");
        Player.Click(Card("basic_bow_red"));
        // One fixed point on the horse is watched through the steps; it has children only while
        // something hangs there.
        var point = Hud.CurrentSelectedHorse!.View.MeshDescriptor.GetCosmeticPlacementTransform(Head, RedBow)!;

        // The order matters: tab changes inside the shop must not dress the horse, and only the
        // return to the inventory does.
        foreach (var (button, dressed) in new[] { ("Shop view", false), ("Multiple tab", false), ("Head tab", false), ("Inventory view", true) })
        {
            Player.Click(button);
            Assert.Equal(dressed, point.Children.Count > 0);
        }
    }

    [Fact]
    public void LeavingEndsThePreviewsAndTheHorseWearsItsThingsAgain()
    {
        Open();
        State.Inventory.AddHorseCosmeticItem(RedBow, Head);
        Player.Click("Inventory view");
        Player.Click(Card("basic_bow_red"));
        Player.Click("Shop view");
        Player.Click(Card("basic_bow_blue"));

        Player.Click("Close");
        Player.WaitForActivity<PaddockActivity>();

        // Taken from the roster, because the salon's screen is no longer the current one.
        var horse = Roster.ActiveHorse!;
        Assert.True(horse.IsCosmeticEquipped(Head, RedBow));
        Assert.NotEmpty(horse.View.MeshDescriptor.GetCosmeticPlacementTransform(Head, RedBow)!.Children);
        Assert.True(User.UserModel.horses[0].equippedCosmeticModels.ContainsKey(Head));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheHorsesCardsFillTheirListInTheBoxWithoutOverhangingIt(int horses)
    {
        Open(horses: [.. Enumerable.Range(0, horses).Select(i => new PreparedHorse("Honey", $"Heart{i}"))]);
        Sandbox.RunFrames();

        var list = Hud.GameObject.FindChild("Horse box")!.FindChild("List")!.RectTransform.ScreenRect;
        var cards = Hud.GameObject.FindAllInChildren<HorseSelectionItem>().Select(card => card.GameObject.RectTransform.ScreenRect).ToList();
        Assert.Equal(horses, cards.Count);
        // The overlap equals the card only when the whole card lies inside the list.
        Assert.All(cards, card => Assert.Equal(card, list.Intersect(card)));
        // Y grows upwards here, so Max is the top. A list from 100 to 500 with cards from 110 to
        // 490 leaves 10 on both sides, and a difference under one pixel passes.
        var (above, below) = (list.Max.Y - cards.Max(card => card.Max.Y), cards.Min(card => card.Min.Y) - list.Min.Y);
        Assert.True(MathF.Abs(above - below) < 1, $"the list at {list} leaves {above} pixels above its cards and {below} below");
    }

    private void Open(
        int coins = 500, int gems = 50, PreparedHorse[]? horses = null, Action<BoolIntStringUserData>? then = null)
    {
        Run.StartInPaddock(new(horses ?? [new PreparedHorse("Honey", "Heart")]) { Coins = coins, Gems = gems });
        // The flags are set after the state is prepared and before the salon is entered. The
        // callback runs last, so a test can override the tutorial flag too.
        var flags = State.boolIntStringUserData;
        flags.hasFinishedCosmeticSalonTutorial = true;
        then?.Invoke(flags);
        Player.Click("Salon");
        Player.WaitForActivity<HorseSalonActivity>();
        // The activity can be there before its screen is ready, so the method also waits until the
        // screen has stopped animating and the transition is over.
        Player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is HorseSalonHUD { Animating: false } && !Core.Get<ActivityManager>().InTransition);
    }

    private void AgreeToBuy(string button)
    {
        Player.Click(button);
        Player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow { Animating: false });
        Player.Click("yes");
    }

    private void Buy(string button, bool equip)
    {
        AgreeToBuy(button);
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });
        Player.Click(equip ? "yes" : "no");
        // Returns only when no window is left, so that the next click lands on the salon.
        Player.WaitUntil(() => Windows.TopWindow is null);
    }

    private void SwitchTo(Horse horse)
    {
        Player.Click($"Horse card {horse.Id}");
        // Gives the screen two frames to catch up with the new horse; look cards up again after
        // this instead of keeping old ones.
        Player.WaitFrames(2);
    }

    private static GameObject Card(string name)
    {
        var card = Hud.ShopItems.First(each => each.GameObject.Name == name).GameObject;
        // A card outside the visible part of the list could not be clicked, so it is scrolled into
        // view; without a scroll view around it this step does nothing.
        card.FindInParents<ScrollView>()?.ScrollTo(card.RectTransform);
        return card;
    }

    private static List<CosmeticPlacement> VisibleTabs() =>
        [.. Hud.shopTabButtons.Where(tab => tab.Tab.GameObject.ActiveSelf).Select(tab => tab.Placement)];
}
