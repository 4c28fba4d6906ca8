/*
 * Plays the decorating screens of the paddock and the stable, largely by clicks on named buttons,
 * and checks the HUD, the spots in the world, the inventory and the logged events. The constructor
 * puts the game in the paddock, so each test starts from home; Enter then opens a decorating
 * activity and waits for it. Hud, Decorating and Anchor look up the current activity anew at each
 * use, so they follow a change of scene, and their casts fail for another kind of activity. Buy
 * takes a purchase up to the question whether to put the decoration up.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game.Stable;

public sealed class DecorativeHudTests : GameTest
{
    public DecorativeHudTests()
    {
        Run.StartInPaddock(PreparedSave.WithHorse() with { Coins = 500, Gems = 50 });
        Activities.SetActivity(Links.Activities.Paddock);
        Player.WaitUntil(() => !Activities.InTransition);
    }

    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static DecorativeHUD Hud => (DecorativeHUD)Core.Get<HUDManager>().ActivityHud!;
    private static DecorateActivity Decorating => (DecorateActivity)Activities.CurrentActivity!;
    private static WorldDecorativeAnchorpoint Anchor(CosmeticPlacement placement) => Decorating.DecorativeAnchorpoints.Single(anchor => anchor.Placement == placement);
    private static WorldCosmeticAsset Cart => Links.Decorations.FlowerCart.Require();

    [Fact]
    public void FromHomeTheOverviewOpensWithItsSourceReportedAndNoCards()
    {
        Enter(Links.Activities.PaddockDecoration);

        Assert.Equal(Links.Activities.Paddock.Require().AssetName, Assert.Single(Run.EventsNamed("stable_styling_button_clicked"))["source"]);
        Assert.Equal(Multiple, Hud.CurrentTabView);
        Assert.Empty(Hud.ShopItems);
        Assert.True(Sight.CanReach("Close") && !Sight.CanReach("Back"));
    }

    [Fact]
    public void LeavingASpotReportsAChangeATakingDownAndNoChange()
    {
        // Granting the cart beforehand makes its card one that equips on a click instead of
        // starting a preview.
        State.Inventory.AddWorldCosmeticItem(Cart, Paddock_1);
        Enter(Links.Activities.PaddockDecoration);

        // The rounds build on each other: the first click puts the cart up, the second takes it
        // down, and the last visit clicks nothing, so leaving reports the empty spot as current
        // and default.
        foreach (var expected in new[] { ("change", "deco_flower_cart"), ("unequip", "default"), ("current", "default") })
        {
            Player.Click("Paddock_1");
            Player.Wait(0.5f);
            if (expected.Item1 != "current")
                Player.Click(Hud.ShopItems.Single(card => card.CosmeticProduct!.cosmeticAsset == Cart).GameObject);
            Player.Click("Back");
            Player.Wait(0.5f);

            var reported = Run.EventsNamed("deco_equipped")[^1];
            Assert.Equal(expected, ((string)reported["interaction_type"]!, (string)reported["cosmetic_name"]!));
            Assert.Equal("Paddock_1", reported["cosmetic_placement"]);
        }

        Assert.Equal(3, Run.EventsNamed("deco_equipped").Count);
        Assert.Equal(3, Run.EventsNamed("deco_shop_button_clicked").Count);
    }

    [Fact]
    public void TheSameTabTwiceMovesNoCameraAndReportsNothing()
    {
        Enter(Links.Activities.PaddockDecoration);
        Player.Click("Paddock_2");
        Player.Wait(0.5f);
        // Counting starts after the first move to Paddock_2, so only a move caused by the second
        // click would count.
        var cameras = 0;
        GlobalEventManager.Instance.OnCameraChanged += _ => cameras++;

        Player.Click("Paddock_2 tab");
        Player.Wait(0.5f);

        Assert.Equal(0, cameras);
        Assert.Empty(Run.EventsNamed("deco_equipped"));
    }

    [Fact]
    public void TheStableTabListsNothingWhileTheDoorOpensAndTheStableOpensOnItsSpot()
    {
        Enter(Links.Activities.PaddockDecoration);
        Player.Click("Fence_1");
        Player.Wait(0.5f);
        // Kept in a local because Hud returns the stable's HUD once the activity changes.
        var paddockHud = Hud;

        Player.Click("Stable_1 tab");
        Player.Wait(0.6f);
        Assert.All(paddockHud.ShopItems, card => Assert.Equal([Fence_1], card.CosmeticProduct!.cosmeticAsset.cosmeticPlacements));
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity is StableDecorativeActivity);
        Player.Wait(2);

        Assert.Equal(Stable_1, Hud.CurrentTabView);
        Assert.True(Hud.ShopItems.Count >= 4);
        // The first report comes from entering the paddock; moving on to the stable must not add
        // another.
        Assert.Empty(Run.EventsNamed("stable_styling_button_clicked").Skip(1));
        Assert.Equal("current", Assert.Single(Run.EventsNamed("deco_equipped"))["interaction_type"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThemesButtonLeadsToTheChooserOfTheSceneThatIsDecorated(bool inTheStable)
    {
        Enter(inTheStable ? Links.Activities.StableDecoration : Links.Activities.PaddockDecoration);
        Player.Click("Themes");
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity is CustomizationActivity);

        Assert.Equal(inTheStable ? Links.Activities.StableThemes : Links.Activities.PaddockThemes, Activities.CurrentActivity!.ActivityReference);
    }

    [Fact]
    public void FromOutsideTheStableReportsBothAndAPaddockTabOpensThePaddockOnThatSpot()
    {
        Enter(Links.Activities.StableDecoration);
        // The stable opens straight on a spot, so the shop event follows the styling event without
        // a click on a sign.
        Assert.Equal(["stable_styling_button_clicked", "deco_shop_button_clicked"], Run.Events.Select(e => e.Name).Where(IsDecorating));

        Player.Click("Paddock_2 tab");
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity is PaddockDecorativeActivity);
        Player.Wait(1);

        Assert.Equal(Paddock_2, Hud.CurrentTabView);
        Assert.Same(Anchor(Paddock_2).Transform, Core.Get<CameraManager>().CurrentCamera!.Transform.Parent);
        Assert.Single(Run.EventsNamed("stable_styling_button_clicked"));

        Player.Click("Back");
        Player.Wait(0.5f);
        Player.Click("Close");
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity is PaddockActivity);
        Enter(Links.Activities.PaddockDecoration);
        // The spot asked for by the tab is used up: a later visit from home opens on the overview
        // again.
        Assert.Equal(Multiple, Hud.CurrentTabView);
    }

    /// <summary>
    /// Onboarding outranks preview, as the row with both set leads to Farming; preview alone leads
    /// to the shop, and neither leads home.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Farming")]
    [InlineData(true, true, "Farming")]
    [InlineData(false, true, "Shop")]
    [InlineData(false, false, "Paddock")]
    public void LeavingGoesToTheTutorialPaddockThenTheShopInPreviewThenHome(bool onboarding, bool preview, string target)
    {
        Activities.SetActivity(Links.Activities.PaddockDecoration, new() { inPreviewMode = preview });
        Player.WaitUntil(() => !Activities.InTransition);
        // Pointing the tutorial's paddock at Farming makes that way out distinct from the plain
        // way home to Paddock.
        Decorating.paddockForTutorialActivity = Links.Activities.Farming;
        Core.Get<OnboardingManager>().OnboardingActive = onboarding;

        Decorating.Leave();
        Player.WaitUntil(() => !Activities.InTransition);

        Assert.Equal(target, Activities.CurrentActivity!.ActivityReference.Require().AssetName);
    }

    [Fact]
    public void ABoughtDecorationIsPutUpOnYesAndTheBackKeyOnTheQuestionLeavesNoPreview()
    {
        Enter(Links.Activities.PaddockDecoration);
        Player.Click("Paddock_1");
        Player.Wait(0.5f);

        Buy(Cart);
        Player.PressKey(Key.Escape);
        Player.WaitUntil(() => Windows.TopWindow is null);
        Player.Wait(0.5f);

        // Backing out of the question ends the preview but keeps the purchase: nothing stands at
        // the spot, yet the inventory owns the cart.
        Assert.Null(Anchor(Paddock_1).PreviewedObject);
        Assert.Null(Anchor(Paddock_1).EquippedAsset);
        Assert.True(State.Inventory.IsCosmeticOwned(Cart, Paddock_1));
        Assert.Empty(Run.EventsNamed("deco_equipped"));
        Assert.Contains(Hud.ShopItems, card => card.CosmeticProduct!.cosmeticAsset == Cart && card.isOwned && !card.isEquipped);

        var well = Links.Decorations.WishingWell.Require();
        Buy(well);
        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is null);
        Player.Wait(0.5f);

        Assert.Same(well, Anchor(Paddock_1).EquippedAsset);
        var equipped = Assert.Single(Run.EventsNamed("deco_equipped"));
        // Still a first equip, since the cart bought before was never put up.
        Assert.Equal(("first_equip", well.AssetName), ((string)equipped["cosmetic_equipped"]!, (string)equipped["cosmetic_name"]!));
        // The two purchases cost 120 and 180, which leaves 200 of the 500 coins.
        Assert.Equal(500 - 120 - 180, State.Inventory.GetSoftCurrency());

        Player.Click("Back");
        Player.Wait(0.5f);
        Player.Click("Close");
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity is PaddockActivity);
        // The restart proves that the equipped mark was saved and does not live only in the scene.
        Run.Restart();
        Assert.True(State.Inventory.GetOwnedDecoration(Paddock_1).Single(copy => copy.Cosmetic == well).IsEquipped);
    }

    [Fact]
    public void AGoneDecorationInTheSaveIsPassedOverByTheListAndTheSpot()
    {
        // The link names an asset that is not there, and the equipped flag would have the spot
        // show it. The entry goes straight into the owned list before the HUD opens, so both the
        // cards and the anchor meet it.
        var gone = new WorldCosmeticAssetModel { CosmeticAsset = new("Decorations.TakenAwayByAnUpdate"), PossiblePlacement = Paddock_1, IsEquipped = true };
        State.Inventory.OwnedWorldCosmetics[CosmeticAsset.CosmeticType.Paddock].Add(gone);

        Enter(Links.Activities.PaddockDecoration);
        Player.Click("Paddock_1");
        Player.Wait(0.5f);

        Assert.Null(Anchor(Paddock_1).EquippedAsset);
        Assert.True(Hud.ShopItems.Count >= 4);
        Assert.All(Hud.ShopItems, card => Assert.False(card.isOwned));
    }

    [Fact]
    public void DuringTheOnboardingTheHandLeadsFromASignToACardToTheBuyButtonAndIsThenDone()
    {
        // The onboarding's script does not decorate, so the decoration keeps its own HUD.
        (Core.Get<OnboardingManager>().OnboardingActive, Core.Get<OnboardingManager>().OnboardingHudPrefab) = (true, new());
        // The onboarding is switched on before entering; the next test shows that the HUD has no
        // hand otherwise.
        Enter(Links.Activities.PaddockDecoration);
        var hand = Hud.Tutorial!;
        Assert.Equal(0, hand.CurrentStage);

        Player.Click("Paddock_1");
        Player.Wait(1);
        Assert.Equal(1, hand.CurrentStage);
        Assert.NotEqual(Vector2.Zero, hand.Waypoints[1]!.AnchoredPosition);

        Player.Click(Hud.ShopItems[0].GameObject);
        Player.Wait(0.3f);
        Assert.Equal(2, hand.CurrentStage);

        Player.Click("Buy");
        Player.WaitFrames(2);
        Assert.True(hand.Done);
        // The local still refers to the hand, so its end can be checked after it is gone from the
        // scene.
        Assert.False(hand.Exists());
    }

    [Fact]
    public void WithoutTheOnboardingThereIsNoHand()
    {
        Enter(Links.Activities.PaddockDecoration);
        Assert.Null(Hud.Tutorial);
    }

    /// <summary>
    /// Needs the HUD open on Paddock_1 and the decoration not yet owned, as the click must start a
    /// preview there. It leaves the question window open for the caller to answer.
    /// </summary>
    private void Buy(WorldCosmeticAsset decoration)
    {
        Player.Click(Hud.ShopItems.Single(card => card.CosmeticProduct!.cosmeticAsset == decoration).GameObject);
        Player.Wait(0.3f);
        Assert.NotNull(Anchor(Paddock_1).PreviewedObject);
        Player.Click("Buy");
        Player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow);
        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow);

        // One decoration is asked about as one.
        Assert.Equal("bulk_bought_body_one", ((BoughtConsumableBulkWindow)Windows.TopWindow!).bodyText.key);
    }

    private void Enter(Link<ActivityAsset> decorating)
    {
        Activities.SetActivity(decorating);
        // The reference is compared too, because the end of a transition alone does not tell which
        // activity is open.
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity?.ActivityReference == decorating);
        Player.Wait(1);
    }

    private static bool IsDecorating(string name) => name is "stable_styling_button_clicked" or "deco_shop_button_clicked";
}
