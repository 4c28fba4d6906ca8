/*
 * Plays one long visit to the salon by clicks, starting a game with three horses and ending back
 * in the paddock. The steps build on each other: the lesson buys the red bow that Storm later puts
 * on, and BuySet gives Honey the only sunflower set, which is why Storm can't wear its tail bow.
 * Cards are found by the name of their game object and reached through ClickCard, and windows are
 * answered through Answer. Hud and Windows are fetched anew at each use, as screens and windows
 * change along the way.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Dresses horses in the salon by the pointer alone: the first visit's lesson with the free bow, a bow bought with coins, a
/// set on the sets' tab, everything for the head and tail tried on a grown horse and a foal and every saddle and blanket on a
/// horse that may wear them, the camera turned and zoomed, and at last the paddock, where the horse wears what it was given.
/// </summary>
public sealed class SalonTour : Tour
{
    /// <summary>
    /// Bounds the search in ClickCard, so that a card that never shows can't keep it scrolling for
    /// ever.
    /// </summary>
    private const int MaxScrolls = 40;

    public override string Name => "salon";

    /// <summary>
    /// The cast throws while another kind of screen is up, so use this only between EnterFromHome
    /// and the click on "Close".
    /// </summary>
    private static HorseSalonHUD Hud => (HorseSalonHUD)Core.Get<HUDManager>().ActivityHud!;

    private static WindowManager Windows => Core.Get<WindowManager>();

    public override void Play(SimulatedPlayer player)
    {
        // The first names must differ, since horses are picked by them. The unseen tutorials make
        // the lesson start, which EnterFromHome checks.
        new GameRun(player.Sandbox).StartInPaddock(new(
            new PreparedHorse("Honey", "Heart", Level: 18) { Breed = Links.Breeds.Haflinger, HasClaimedRewards = true },
            new PreparedHorse("Little", "Night") { Breed = Links.Breeds.Friesian },
            new PreparedHorse("Storm", "Cloud", Level: 8) { Breed = Links.Breeds.Mustang, Coat = 1 })
        {
            Coins = 3000,
            Gems = 200,
            HasSeenTutorials = false,
        });
        Core.Get<HorseManager>().SetActiveHorse(Core.Get<HorseManager>().GetUserHorses().First(horse => horse.FirstName == "Honey"));

        EnterFromHome(player);
        Lesson(player);
        BuyWithCoins(player);
        BuySet(player);
        TryEverything(player, "Honey", [CosmeticPlacement.Head, CosmeticPlacement.Tail, CosmeticPlacement.Saddle, CosmeticPlacement.Blanket]);
        TryEverything(player, "Little", [CosmeticPlacement.Head, CosmeticPlacement.Tail]);
        WearInInventory(player, "Storm");
        Steer(player);
        Leave(player);
    }

    private static void EnterFromHome(SimulatedPlayer player)
    {
        player.Click("Salon");
        player.WaitForActivity<HorseSalonActivity>();
        // Tests the type by a pattern rather than through Hud, whose cast would throw if the
        // paddock's screen were still up.
        player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is HorseSalonHUD { Animating: false });
        player.WaitUntil(() => Scenes.FindAll<Hoofwick.Art.Modelling.Scenery>().All(scenery => scenery.IsReady), 30);
        player.Wait(1);
        player.Check(Hud.IsTutorialActive(), "the lesson to start on the first visit");
        player.Look("the salon on the first visit: the hand on the free bow");
    }

    private static void Lesson(SimulatedPlayer player)
    {
        // The same lesson uses two card names: tutorial_bow_red in the shop, and basic_bow_red for
        // the bow in the inventory.
        ClickCard(player, "tutorial_bow_red");
        player.Wait(0.5f);
        player.Look("the free bow tried on, the hand on the buy button");
        player.Click("Buy");
        Answer(player, "yes");
        player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });
        player.Look("the free bow bought, asked whether to put it on");
        // Declining here leaves the bow bought but not worn, so that the inventory steps that
        // follow have something to put on.
        Answer(player, "no");
        player.Wait(0.5f);
        player.Look("the hand on the inventory");
        player.Click("Inventory view");
        player.Wait(0.5f);
        player.Look("the inventory, the hand on the bow");
        ClickCard(player, "basic_bow_red");
        player.WaitUntil(() => Windows.TopWindow is SalonDisclaimerWindow { Animating: false });
        player.Look("the bow on, and a word that outfits are for fun");
        player.Click("salon_disclaimer_ok");
        // The word about outfits has to be gone before the tour goes on, as the next steps click
        // on the screen beneath it.
        player.WaitUntil(() => Windows.TopWindow is null);
        player.Check(Hud.CurrentSelectedHorse!.EquippedCosmeticModels.ContainsKey(CosmeticPlacement.Head), "the bow to be worn");
        player.Look("the bow worn, with sparkles");
    }

    private static void BuyWithCoins(SimulatedPlayer player)
    {
        // The lesson ends in the inventory, and the star clip is to be bought, so the shop has to
        // be opened again.
        player.Click("Shop view");
        player.Wait(0.3f);
        ClickCard(player, "star_clip");
        player.Wait(0.3f);
        player.Look("a star clip tried on the bare head");
        player.Click("Buy");
        // Answer is content with any settled window, so the type is waited for here: it makes sure
        // that the first "yes" confirms the purchase and the second one puts the clip on.
        player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow { Animating: false });
        player.Look("asked to buy the star clip for coins");
        Answer(player, "yes");
        player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });
        Answer(player, "yes");
        player.Wait(0.3f);
        player.Look("the star clip bought and put on");
    }

    private static void BuySet(SimulatedPlayer player)
    {
        player.Click("Multiple tab");
        player.Wait(0.5f);
        player.Look("the sets");
        ClickCard(player, "set_sunflower");
        player.Wait(0.3f);
        player.Look("the sunflower set tried on head and tail");
        player.Click("Buy");
        player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow { Animating: false });
        player.Look("asked to buy the set once for its price");
        Answer(player, "yes");
        player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow { Animating: false });
        // Saying yes puts the set on Honey. This is what takes its one copy, which WearInInventory
        // counts on.
        Answer(player, "yes");
        player.Wait(0.5f);
        player.Look("the sunflower set worn");
    }

    /// <summary>Chooses the horse, and tries on every card of each tab, one after another.</summary>
    private static void TryEverything(SimulatedPlayer player, string firstName, CosmeticPlacement[] tabs)
    {
        ChooseHorse(player, firstName);
        player.Click("Shop view");
        foreach (var tab in tabs)
        {
            // The button's name is built from the placement, such as "Head tab", so renaming an
            // enum value would break the click.
            player.Click($"{tab} tab");
            player.Wait(0.4f);
            // The names are listed before the first click, and ClickCard looks each one up among
            // the cards of that moment.
            foreach (var name in Hud.ShopItems.Select(card => card.GameObject.Name).ToList())
            {
                ClickCard(player, name);
                player.Wait(0.2f);
                player.Look($"{firstName}: {name} tried on");
            }
        }
    }

    /// <summary>A horse of another breed puts on what is free for it in the inventory.</summary>
    private static void WearInInventory(SimulatedPlayer player, string firstName)
    {
        ChooseHorse(player, firstName);
        player.Click("Inventory view");
        player.Click("Head tab");
        player.Wait(0.4f);
        player.Look($"{firstName}'s inventory for the head: free and total copies");
        // The bow is free again because Honey's head has since gone to the star clip and then to
        // the set.
        ClickCard(player, "basic_bow_red");
        player.Wait(0.4f);
        player.Look($"{firstName} with the red bow that another horse wore before");
        player.Click("Tail tab");
        player.Wait(0.4f);
        ClickCard(player, "set_sunflower");
        player.Wait(0.4f);
        // The click on the set must change nothing, so the check is for an empty tail: a single
        // set was bought, and Honey wears it.
        player.Check(!Hud.CurrentSelectedHorse!.EquippedCosmeticModels.ContainsKey(CosmeticPlacement.Tail), "a set that another horse wears to stay on it");
        player.Look($"{firstName} without the set's tail bow, which Honey wears");
    }

    private static void ChooseHorse(SimulatedPlayer player, string firstName)
    {
        // The card's button is named by the horse's Id, so the first name is turned into a horse
        // first. First throws if no owned horse has that name.
        var horse = Hud.OwnedHorses.First(each => each.FirstName == firstName);
        player.Click($"Horse card {horse.Id}");
        player.Wait(0.6f);
        player.Check(Hud.CurrentSelectedHorse == horse, $"{firstName} to be dressed");
    }

    private static void Steer(SimulatedPlayer player)
    {
        player.Click("Shop view");
        player.Click("Multiple tab");
        player.Wait(0.4f);
        // The drag starts on the horse, one unit above its position, at the pixel where the camera
        // shows that point now.
        var middle = Sight.PixelOf(Hud.CurrentSelectedHorse!.Transform.Position + new Vector3(0, 1, 0));
        player.Drag(middle, middle + new Vector2(Screen.Height / 3, 0));
        player.Look("the camera turned round the horse");
        player.MoveTo(middle);
        player.Scroll(6);
        player.WaitFrames(2);
        player.Look("the camera zoomed in");
    }

    private static void Leave(SimulatedPlayer player)
    {
        player.Click("Close");
        player.WaitForActivity<PaddockActivity>();
        // The paddock can be the current activity while the change to it is still running, so both
        // are waited for before the picture.
        player.WaitUntil(() => !Core.Get<ActivityManager>().InTransition);
        player.Wait(1.5f);
        var worn = Core.Get<HorseManager>().ActiveHorse!.EquippedCosmeticModels;
        player.Check(worn.Count > 0, "the horse to wear its things in the paddock");
        player.Look("back in the paddock, the horse in what it wears");
    }

    /// <summary>
    /// Clicks a button of the top window once it has settled, then waits until that window is gone
    /// or whatever is on top has settled. The pattern accepts null as well, so on return there may
    /// be no window or already the next one; callers who care wait for its type.
    /// </summary>
    private static void Answer(SimulatedPlayer player, string button)
    {
        player.WaitUntil(() => Windows.TopWindow is { Animating: false });
        player.Click(button);
        player.WaitUntil(() => Windows.TopWindow is not { Animating: true });
    }

    /// <summary>Scrolls the list until the card shows, and taps it.</summary>
    private static void ClickCard(SimulatedPlayer player, string name) =>
        ClickCard(player, Hud.ShopItems.First(each => each.GameObject.Name == name).GameObject);

    /// <summary>Scrolls the salon's list until the card shows, and taps it.</summary>
    internal static void ClickCard(SimulatedPlayer player, GameObject card)
    {
        // The parent of the cards' holder serves as the list's frame: the pointer is put on its
        // centre so that the wheel acts on the list, and cards are compared with that centre.
        var list = Hud.shopItemParent.GameObject.RectTransform.Parent!.GameObject;
        // One exposed pixel of the card is enough to stop, since a click needs no more; the card
        // may still be partly hidden.
        for (var scrolls = 0; Sight.ExposedPixel(card) is null && scrolls < MaxScrolls; scrolls++)
        {
            player.MoveTo(list.RectTransform.ScreenRect.Center);
            // Screen y counts upwards: with the list's centre at 400, a card centred at 150 lies
            // below and gets -1, one at 600 gets 1. Both rectangles are read anew on each pass,
            // because scrolling moves the card.
            player.Scroll(card.RectTransform.ScreenRect.Center.Y < list.RectTransform.ScreenRect.Center.Y ? -1 : 1);
            player.Wait(0.1f);
        }

        player.Click(card);
    }
}
