/*
 * Plays a prepared game by clicks on named buttons, checking the game's state after the steps that
 * matter. Play goes from the paddock's look to its decorations, then does the same in the stable,
 * and ends with a restart. The order is binding: the last part expects winter and spring chosen,
 * the meadow, pasture and hall decorated and the gate bare, just as the earlier parts leave them.
 * Buying is the same for each spot and lives in PutUpEveryDecoration, which works on the tab that
 * is open when it is called.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Decorating with the pointer alone, with purse enough for everything: every look of the paddock browsed in its chooser and
/// winter chosen, then every decoration of the meadow, the pasture and the gate bought and put up in the snow, each replacing
/// the last on its spot, and the gate's last one taken down again; over in the stable every look of the hall browsed and
/// spring chosen, and each of the hall's decorations put up in it; and after a restart both looks and the decorations back.
/// </summary>
public sealed class DecorationTour : Tour
{
    /// <summary>
    /// The names of these values are also the names of the signs clicked on the overview.
    /// </summary>
    private static readonly CosmeticPlacement[] PaddockSpots =
        [CosmeticPlacement.Paddock_1, CosmeticPlacement.Paddock_2, CosmeticPlacement.Fence_1];

    public override string Name => "decoration";

    /// <summary>
    /// Fetched anew at each use, since the screen changes with the activity. The cast throws while
    /// another kind of screen is up, so read it only once a decorating activity has been waited
    /// for.
    /// </summary>
    private static DecorativeHUD Hud => (DecorativeHUD)Core.Get<HUDManager>().ActivityHud!;

    private static WindowManager Windows => Core.Get<WindowManager>();

    public override void Play(SimulatedPlayer player)
    {
        var horse = new PreparedHorse("Clover", "Meadowsweet", Level: 8) { Breed = Links.Breeds.Haflinger, Mood = 0.9f };
        var run = new GameRun(player.Sandbox);
        // Spring and winter are handed over as owned, because the tour later chooses them in the
        // choosers, where a look can be locked.
        run.StartInPaddock(new(horse)
        {
            Coins = 5000,
            Gems = 300,
            Then = () => run.State.ownedNonConsumables.AddRange(
                [Links.Products.ThemeSpring.Require().ProductIdentifier, Links.Products.ThemeWinter.Require().ProductIdentifier]),
        });
        player.Wait(1);

        BrowseAndChoose(player, player.OpenPaddockThemes(), "paddock", ThemeIds.Winter);
        player.WaitForActivity<PaddockActivity>();
        player.Wait(1);
        player.Look("the paddock in winter, its own look's things on every spot");

        DecorateThePaddock(player);

        player.EnterTheStable();
        player.Wait(1);
        BrowseAndChoose(player, player.OpenStableThemes(), "stable", ThemeIds.Spring);
        player.WaitForActivity<StableActivity>();
        player.Wait(1);
        player.Look("the stable in spring");
        DecorateTheHall(player);

        ComeBackTomorrow(player, run);
    }

    /// <summary>Looks at each of the scene's five looks in turn, then chooses an owned one, which leaves the chooser.</summary>
    private static void BrowseAndChoose(SimulatedPlayer player, CustomizationActivity chooser, string scene, string chosen)
    {
        var first = chooser.ThemeSwitcher.CurrentTheme!;
        player.Look($"{scene}'s chooser: {first.ID}");
        var seen = 1;
        // Browsing goes round in a ring and ends when the first look comes up again. With five
        // looks the calls bring the second to the fifth and then the first; seen starts at 1 for
        // the look already showing and grows after each of the four passes, to 5.
        for (var theme = player.BrowseThemes(); theme != first; theme = player.BrowseThemes(), seen++)
        {
            // Counts as locked only on a theme screen that says the look isn't owned; with any
            // other screen the pattern fails and the caption stays plain.
            var locked = Core.Get<HUDManager>().ActivityHud is ThemeCustomizationHUD { ThemeOwned: false };
            player.Look($"{scene}'s chooser: {theme.ID}{(locked ? ", locked" : "")}");
        }

        player.Check(seen == 5);

        player.ChooseTheme(chosen);
    }

    private static void DecorateThePaddock(SimulatedPlayer player)
    {
        player.Click("Decorate paddock");
        player.WaitForActivity<PaddockDecorativeActivity>();
        player.WaitUntil(() => Hud is { Animating: false });
        player.Wait(1);
        // Multiple stands for the overview here, with no single spot chosen yet.
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Multiple);
        player.Look("the snowy paddock from above, with a sign over each spot");

        foreach (var spot in PaddockSpots)
        {
            player.Click(spot.ToString());
            player.Wait(1);
            player.Check(Hud.CurrentTabView == spot && Hud.ShopItems.Count >= 4);
            player.Look($"{spot}: the look's own things, before any decoration");
            PutUpEveryDecoration(player, spot);
            // Leaves the gate without a decoration, which the check after the restart relies on.
            if (spot == CosmeticPlacement.Fence_1)
                TakeDownTheLastOne(player);
            // Returns to the overview, where the sign of the next spot can be clicked.
            player.Click("Back");
            player.Wait(1.2f);
        }

        player.Look("back on the overview: the meadow and the pasture decorated, the gate its own again");
        player.Click("Close");
        player.WaitForActivity<PaddockActivity>();
        player.Wait(1.5f);
        player.Look("home in the snowy paddock, decorated");
    }

    private static void DecorateTheHall(SimulatedPlayer player)
    {
        player.Click("Decorate stable");
        player.WaitForActivity<StableDecorativeActivity>();
        player.WaitUntil(() => Hud is { Animating: false });
        player.Wait(1.5f);
        // Unlike the paddock, the hall opens straight on its one spot, so there is no sign to
        // click first.
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Stable_1 && Hud.ShopItems.Count >= 4);
        player.Look("Stable_1: the spring hall's own things, before any decoration");
        PutUpEveryDecoration(player, CosmeticPlacement.Stable_1);
    }

    /// <summary>Buys each decoration of the spot's tab in turn and puts it up, each in the place of the one before.</summary>
    private static void PutUpEveryDecoration(SimulatedPlayer player, CosmeticPlacement spot)
    {
        // Names are kept rather than cards, and the card is looked up afresh on each turn, so no
        // card object is carried across a purchase. Single also demands that no two cards share a
        // name.
        var names = Hud.ShopItems.Select(card => card.GameObject.Name).ToList();
        foreach (var name in names)
        {
            var card = Hud.ShopItems.Single(item => item.GameObject.Name == name);
            // Holds only while nothing of this spot has been bought, so this method can run once
            // per spot in a game.
            player.Check(!card.isOwned);
            ScrollIntoView(player, card.GameObject);
            player.Click(card.GameObject);
            player.Wait(0.6f);
            player.Check(Hud.PurchasingItemModel is not null && Sight.CanReach("Buy"));
            // The steps of buying are pictured for the first piece only; the finished result is
            // pictured for each piece.
            var firstOfSpot = name == names[0];
            if (firstOfSpot)
                player.Look($"{spot}: a decoration shown before it is bought");

            player.Click("Buy");
            // Two windows follow each other and both are answered with "yes": the first confirms
            // the purchase, the second puts the piece up. Waiting for the window's type, and for
            // its animation to end, keeps the second click from landing on the first window.
            player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow { Animating: false });
            if (firstOfSpot)
                player.Look($"{spot}: asked whether to buy it");
            player.Click("yes");
            player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });
            if (firstOfSpot)
                player.Look($"{spot}: bought, and asked whether to put it up");
            player.Click("yes");
            player.WaitUntil(() => Windows.TopWindow is null);
            player.Wait(1);

            var anchor = ((DecorateActivity)Core.Get<ActivityManager>().CurrentActivity!).DecorativeAnchorpoints
                .Single(found => found.Placement == spot);
            // One equipped card in all proves that the new piece took the place of the one before:
            // after the third purchase three are owned and still one is equipped. The anchor is
            // checked as well, so the shelf and the scene have to agree.
            player.Check(Hud.ShopItems.Count(item => item.isEquipped) == 1
                && Hud.ShopItems.Single(item => item.GameObject.Name == name) is { isOwned: true, isEquipped: true }
                && anchor.EquippedAsset is not null);
            player.Look($"{spot}: {anchor.EquippedAsset!.cosmeticName} in place");
        }
    }

    /// <summary>Turns the wheel over the shelf until the whole card is in sight, as a player would before tapping it.</summary>
    private static void ScrollIntoView(SimulatedPlayer player, GameObject card)
    {
        var shelf = Sight.Find("Shelf").Single().Transform;
        // Screen rectangles count upwards, so a card below the shelf has the smaller y.
        Rect Shelf() => ((RectTransform)shelf).ScreenRect;
        // Both rectangles are functions, so that each test reads the place after the last scroll.
        Rect Card() => ((RectTransform)card.Transform).ScreenRect;
        // One pixel of slack at either edge absorbs rounding. A card taller than the shelf could
        // never fit, and the check on the notches ends that search.
        for (var notches = 0; Card().Min.Y < Shelf().Min.Y - 1 || Card().Max.Y > Shelf().Max.Y + 1; notches++)
        {
            player.Check(notches < 10, "the card to come into sight");
            player.MoveTo(Shelf().Center);
            // With a shelf from y 100 to 300, a card from 40 to 160 sticks out below and gets -1;
            // one from 250 to 370 sticks out above and gets 1.
            player.Scroll(Card().Min.Y < Shelf().Min.Y ? -1 : 1);
            player.Wait(0.3f);
        }
    }

    private static void TakeDownTheLastOne(SimulatedPlayer player)
    {
        // Clicking the card that is equipped takes it down, with no window to answer. Single needs
        // exactly one equipped piece, as PutUpEveryDecoration leaves it.
        var card = Hud.ShopItems.Single(item => item.isEquipped).GameObject;
        ScrollIntoView(player, card);
        player.Click(card);
        player.Wait(1);
        player.Check(Hud.ShopItems.All(item => !item.isEquipped));
        player.Look("taken down again: the gate shows the look's own things");
    }

    private static void ComeBackTomorrow(SimulatedPlayer player, GameRun run)
    {
        run.Restart();
        player.ReturnToThePaddock();
        player.Wait(1.5f);
        player.Check(SwitcherOf(paddock: true) == ThemeIds.Winter);
        // ToDictionary throws on a repeated key, so each placement may have one anchor in the
        // loaded scenes, inactive ones included.
        var spots = Scenes.FindAll<WorldDecorativeAnchorpoint>(includeInactive: true).ToDictionary(anchor => anchor.Placement);
        // The bare gate matters as much as the two full spots: it shows that taking a decoration
        // down was saved too.
        player.Check(spots[CosmeticPlacement.Paddock_1].EquippedAsset is not null
            && spots[CosmeticPlacement.Paddock_2].EquippedAsset is not null
            && spots[CosmeticPlacement.Fence_1].EquippedAsset is null);
        player.Look("home again after a restart: still winter, the meadow and the pasture decorated");

        player.EnterTheStable();
        player.Wait(1);
        player.Check(SwitcherOf(paddock: false) == ThemeIds.Spring);
        player.Look("the stable after a restart, still in spring");
        player.Click("Decorate stable");
        player.WaitForActivity<StableDecorativeActivity>();
        player.Wait(1.5f);
        player.Check(Hud.CurrentTabView == CosmeticPlacement.Stable_1
            && ((DecorateActivity)Core.Get<ActivityManager>().CurrentActivity!).DecorativeAnchorpoints[0].EquippedAsset is not null);
        player.Look("the hall after a restart, decorated as it was left");
    }

    /// <summary>
    /// Needs exactly one active switcher of the wanted kind, so the matching scene must be loaded.
    /// Without a current theme the result is null, which equals no ID and fails the caller's check.
    /// </summary>
    private static string? SwitcherOf(bool paddock) =>
        Scenes.FindAll<ThemeSwitcher>().Single(switcher => switcher.isPaddock == paddock).CurrentTheme?.ID;
}
