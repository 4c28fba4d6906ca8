/*
 * Plays through decorating a stall as a player would, by clicking tabs, cards and buttons and then
 * checking the HUD, the anchor points, the inventory and the logged events. The constructor leaves
 * the player in the stable's aisle, and EnterTheStall must run before Hud or Spots are used, since
 * both look at the current activity. Tap and Buy build on each other: a tap previews a decoration
 * that is not owned, and Buy goes on from there to the question whether to put it up. An anchor
 * point keeps three things apart: the previewed object, the equipped object, which may be a
 * default, and the equipped asset, which is null for a default.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game.Stable;

public sealed class InteriorDecorationHudTests : GameTest
{
    /// <summary>
    /// Two horses with stalls are needed so that a test can swipe to the neighbour and see that
    /// nothing has changed there.
    /// </summary>
    public InteriorDecorationHudTests()
    {
        Run.StartInPaddock(StallDecorationTour.TwoHorsesWithStallsToDecorate());
        Player.EnterTheStable();
        Player.Wait(1);
    }

    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    /// <summary>
    /// Valid while a stall is being decorated. The cast throws when another activity's HUD is up.
    /// </summary>
    private static InteriorDecorationHUD Hud => (InteriorDecorationHUD)Core.Get<HUDManager>().ActivityHud!;
    private static IReadOnlyList<InteriorDecorativeAnchorPoint> Spots => ((InteriorDecorativeActivity)Activities.CurrentActivity!).DecorativeAnchorpoints;
    /// <summary>
    /// Both feeder spots have the placement InteriorFeeder, so the size is needed to tell them
    /// apart. Single throws unless exactly one spot matches.
    /// </summary>
    private static InteriorDecorativeAnchorPoint Spot(InteriorDecorationPlacementSpecific specifics, CosmeticPlacement placement = InteriorFeeder) =>
        Spots.Single(spot => spot.Placement == placement && spot.cosmeticPlacementSpecifics == specifics);
    private static InteriorDecorativeAnchorPoint Big => Spot(InteriorDecorationPlacementSpecific.FeederBig);
    private static InteriorDecorativeAnchorPoint Small => Spot(InteriorDecorationPlacementSpecific.FeederSmall);
    private static InteriorDecorationCosmeticAsset Manger => Links.Decorations.CarvedManger.Require();

    [Fact]
    public void TheStallButtonOpensOnTheFeedersEveryTabListsAtOnceAndBackLeadsToTheAisle()
    {
        EnterTheStall();
        Assert.Equal(InteriorFeeder, Hud.CurrentTabView);
        Assert.Equal(4, Spots.Count);

        // The feeders come last because their tab is open already; this way each click really
        // changes the tab.
        foreach (var tab in new[] { InteriorPicture, InteriorAdditional, InteriorFeeder })
        {
            Player.Click($"{tab} tab");
            Player.WaitFrames(1);
            Assert.Equal(tab, Hud.CurrentTabView);
            Assert.True(Hud.ShopItems.Count >= 4);
            // The placements must be exactly the open tab's, so a card left from the tab before
            // would fail here.
            Assert.All(Hud.ShopItems, card => Assert.Equal([tab], card.CosmeticProduct!.cosmeticAsset.cosmeticPlacements));
        }

        Player.Click("Back");
        Player.WaitForActivity<StableActivity>();
    }

    [Fact]
    public void ABigFeederIsShownWithItsPartnerAndASecondTapPutsBackBothDefaults()
    {
        EnterTheStall();
        // The names are taken before the tap, because the preview clears the equipped objects,
        // defaults included.
        var defaults = (Big.EquippedObject!.Name, Small.EquippedObject!.Name);

        Tap(Manger);
        Assert.NotNull(Big.PreviewedObject);
        Assert.NotNull(Small.PreviewedObject);
        // A preview takes the place of what was up, so a spot never shows both.
        Assert.Equal((null, null), (Big.EquippedObject, Small.EquippedObject));
        Assert.True(Sight.CanReach("Buy"));

        // Tapping the same card again ends the preview. The names are compared, which also holds
        // if the defaults are made anew.
        Tap(Manger);
        Assert.Null(Big.PreviewedObject);
        Assert.Null(Small.PreviewedObject);
        Assert.Equal(defaults, (Big.EquippedObject!.Name, Small.EquippedObject!.Name));
        Assert.False(Sight.CanReach("Buy"));
    }

    [Fact]
    public void TheBackKeyOnTheQuestionAfterABuyLeavesNoPreviewAndTheNewOneHeadsTheListUntilItIsTried()
    {
        EnterTheStall();
        var order = Listed();
        // The last card that costs soft currency is bought, so that its move to the head of the
        // list can be seen.
        var last = Hud.ShopItems.Last(card => card.CosmeticProduct!.currencyCostType == CurrencyType.Soft).CosmeticProduct!.cosmeticAsset;

        Buy((InteriorDecorationCosmeticAsset)last);
        // Escape answers the question that follows the purchase, so the decoration is owned but
        // not put up.
        Player.PressKey(Key.Escape);
        Player.WaitUntil(() => Windows.TopWindow is null);
        Player.Wait(0.5f);

        Assert.All(Spots, spot => Assert.Null(spot.PreviewedObject));
        // No asset together with an object, checked on the next line, means that the default is
        // back on the spot.
        Assert.All(Spots, spot => Assert.Null(spot.EquippedAsset));
        Assert.NotNull(Small.EquippedObject);
        // The new one moves to the front and the rest keep their order: a, b, c, d with d bought
        // becomes d, a, b, c.
        Assert.Equal([last.cosmeticName, .. order.Where(name => name != last.cosmeticName)], Listed());
        Assert.Empty(Run.EventsNamed("deco_equipped"));

        // The card at the head is owned by now, so a click puts it up at once, without a purchase.
        Player.Click(Hud.ShopItems[0].GameObject);
        Player.Wait(0.3f);
        Assert.Same(last, Big.EquippedAsset);
        // Going to another tab and back has the list built again, and the decoration, now tried,
        // returns to its old place.
        Player.Click("InteriorPicture tab");
        Player.Click("InteriorFeeder tab");
        Player.WaitFrames(1);
        Assert.Equal(order, Listed());
    }

    [Fact]
    public void YesPutsUpTheFeederAndItsPartnerForThisHorseAloneAndTakingItDownClearsBoth()
    {
        EnterTheStall();
        Buy(Manger);
        // This is the second "yes": the one inside Buy confirms the purchase, this one puts the
        // feeder up.
        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is null);
        Player.Wait(0.5f);

        Assert.Equal((Manger, Manger.linkedDecorationAsset), (Big.EquippedAsset, Small.EquippedAsset));
        // Big feeder and partner go up together, yet one event is logged, under the big one's
        // name.
        var equipped = Assert.Single(Run.EventsNamed("deco_equipped"));
        Assert.Equal(("first_equip", Manger.cosmeticName, "InteriorFeeder"),
            ((string)equipped["cosmetic_equipped"]!, (string)equipped["cosmetic_name"]!, (string)equipped["cosmetic_placement"]!));
        Assert.True(Hud.ShopItems.Single(card => card.CosmeticProduct!.cosmeticAsset == Manger).isEquipped);

        Player.Click("Back");
        Player.WaitForActivity<StableActivity>();
        // The swipe leads to the other horse's stall, where no spot may have an asset. The swipe
        // back returns to the first.
        Player.SwipeAisle(1);
        EnterTheStall();
        Assert.All(Spots, spot => Assert.Null(spot.EquippedAsset));

        Player.Click("Back");
        Player.WaitForActivity<StableActivity>();
        Player.SwipeAisle(-1);
        EnterTheStall();
        // A click on the equipped card takes the feeder down, and its partner with it.
        Player.Click(Hud.ShopItems.Single(card => card.isEquipped).GameObject);
        Player.Wait(0.3f);
        Assert.Equal((null, null), (Big.EquippedAsset, Small.EquippedAsset));
        Assert.NotNull(Big.EquippedObject);
        Assert.NotNull(Small.EquippedObject);
        // The copy stays in the inventory; what goes is the horse's name in it.
        Assert.Empty(State.Inventory.OwnedInteriorCosmetics[Manger.cosmeticName][0].EquippedOnHorsesSet);
    }

    [Fact]
    public void LeavingWhileAPictureIsShownEndsItAndWhatWasPutUpIsSaved()
    {
        EnterTheStall();
        Player.Click("InteriorPicture tab");
        Player.WaitFrames(1);
        var picture = (InteriorDecorationCosmeticAsset)Hud.ShopItems[0].CosmeticProduct!.cosmeticAsset;
        // The picture is put into the inventory directly, behind the HUD's back, so the tabs are
        // changed below to have its card listed as owned.
        State.Inventory.AddInteriorCosmeticItem(picture, InteriorPicture);
        Player.Click("InteriorAdditional tab");
        Player.Click("InteriorPicture tab");
        Player.WaitFrames(1);
        Player.Click(Hud.ShopItems.Single(card => card.CosmeticProduct!.cosmeticAsset == picture).GameObject);
        Player.Wait(0.3f);
        // With the owned picture up, one that is not owned is previewed over it, so leaving has
        // something to end and something to keep.
        Tap((InteriorDecorationCosmeticAsset)Hud.ShopItems.First(card => !card.isOwned).CosmeticProduct!.cosmeticAsset);
        // The spot is held in a variable because Spots cannot be read any more once the activity
        // has been left.
        var spot = Spot(InteriorDecorationPlacementSpecific.None, InteriorPicture);
        Assert.NotNull(spot.PreviewedObject);

        Player.Click("Back");
        Player.WaitForActivity<StableActivity>();
        Assert.Null(spot.PreviewedObject);
        Assert.Same(picture, spot.EquippedAsset);
        // Nothing here saves explicitly, so the name found after the restart shows that leaving
        // the stall did.
        Run.Restart();
        Assert.Equal([Core.Get<HorseManager>().ActiveHorse!.FullName], State.Inventory.OwnedInteriorCosmetics[picture.cosmeticName][0].EquippedOnHorsesSet);
    }

    [Fact]
    public void ACopyWhoseDecorationIsGoneIsPassedOverByTheList()
    {
        const string Gone = "deco_taken_away_by_an_update";
        var horse = Core.Get<HorseManager>().ActiveHorse!.FullName;
        // The record claims to be equipped for the active horse, but its asset reference leads to
        // no decoration. The list and the spots must both get past it.
        State.Inventory.OwnedInteriorCosmetics[Gone] =
        [
            new() { CosmeticAsset = new("Decorations.TakenAwayByAnUpdate"), PossiblePlacement = InteriorFeeder, IsEquipped = true, EquippedOnHorsesSet = [horse] },
        ];

        EnterTheStall();

        Assert.True(Hud.ShopItems.Count >= 4);
        Assert.All(Hud.ShopItems, card => Assert.False(card.isOwned));
        Assert.All(Spots, spot => Assert.Null(spot.EquippedAsset));

        // Leaving saves; the copy comes back unchanged, for the day an update brings its decoration back.
        Player.Click("Back");
        Player.WaitForActivity<StableActivity>();
        Run.Restart();
        var kept = Assert.Single(State.Inventory.OwnedInteriorCosmetics[Gone]);
        Assert.True(kept.IsEquipped);
        Assert.Equal([horse], kept.EquippedOnHorsesSet);
    }

    /// <summary>
    /// Names in the order of the cards, for comparing the list before and after a change.
    /// </summary>
    private static List<string> Listed() => [.. Hud.ShopItems.Select(card => card.CosmeticProduct!.cosmeticAsset.cosmeticName)];

    /// <summary>The title lies on the plate over the gate, which on a wider or taller screen keeps its distance from the middle.</summary>
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void OnAWiderOrTallerScreenTheTitleKeepsItsDistanceFromTheMiddleAsThePlateOverTheGateDoes(int width, int height)
    {
        // A fixed starting size, so that the first measurement does not depend on the window the
        // test began with.
        Sandbox.Resize(new(1280, 720));
        EnterTheStall();
        var before = FromTheMiddle(Hud.stallHint.GameObject.RectTransform.ScreenRect);

        Sandbox.Resize(new(width, height));
        Player.Wait(0.5f);

        // Both offsets are divided by the canvas scale of their own screen, so they can be
        // compared although the pixel sizes differ.
        var after = FromTheMiddle(Hud.stallHint.GameObject.RectTransform.ScreenRect);
        Assert.True(Vector2.Distance(before, after) < 0.5f, $"the title moved from {before} to {after} off the middle");
    }

    /// <summary>How far from the screen's middle the middle of a rectangle is, in units of the reference screen.</summary>
    private static Vector2 FromTheMiddle(Rect rect) =>
        (rect.Center - Screen.Size / 2) / MathF.Min(Screen.Size.X / Canvas.ReferenceSize.X, Screen.Size.Y / Canvas.ReferenceSize.Y);

    /// <summary>
    /// Previews or ends a preview, puts up or takes down, depending on the card's state. The card
    /// must be on the open tab, or Single throws.
    /// </summary>
    private void Tap(InteriorDecorationCosmeticAsset decoration)
    {
        Player.Click(Hud.ShopItems.Single(card => card.CosmeticProduct!.cosmeticAsset == decoration).GameObject);
        Player.Wait(0.3f);
    }

    /// <summary>
    /// Starts with a tap, so the decoration must be neither owned nor previewed. It returns with
    /// the window after the purchase still open, and the caller has to answer it.
    /// </summary>
    private void Buy(InteriorDecorationCosmeticAsset decoration)
    {
        Tap(decoration);
        Player.Click("Buy");
        Player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow);
        Player.Click("yes");
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow);
    }

    /// <summary>
    /// Works from the aisle, where the button is, and opens the stall of the horse the aisle is
    /// showing.
    /// </summary>
    private void EnterTheStall()
    {
        Player.Click("Decorate stall");
        Player.WaitForActivity<InteriorDecorativeActivity>();
        Player.Wait(1);
    }
}
