/*
 * Drives the game's screens by clicks and waits to spend the player's coins on goals, and sends
 * the foal to the show and fetches it back. DoOne picks the first errand whose goal the diary
 * lacks and whose price the purse covers; the errand then records the goal with Meet, which keeps
 * DoOne from choosing it again. Errands start from the paddock and lead back to it, so that the
 * next can follow. The hands do the clicking and waiting, while the player only takes the looks. A
 * day must have begun in the diary first, because news is added to its current day.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.LongGame;

/// <summary>What a child saves up for and does away from the quests: stalls, a second horse, a theme, decorations, a saddle and the show.</summary>
public sealed class Errands(SimulatedPlayer player, SimulatedPlayer hands, Diary diary)
{
    /// <summary>
    /// These texts are the diary's keys as well as what its journal prints, so whoever asks HasMet
    /// about a goal has to use the same constant that the errand passes to Meet.
    /// </summary>
    public const string Stall = "a stall bought";
    public const string SecondHorse = "a second horse";
    public const string Theme = "a theme";
    public const string Decoration = "a decoration";
    public const string Saddle = "a saddle";
    public const string Ribbon = "a ribbon won";

    /// <summary>
    /// Only the sum that DoOne waits for: with 499 coins the stall is passed over and the saddle is
    /// considered instead.
    /// </summary>
    private const int StallPrice = 500;
    private const float Settling = 1.2f;
    private const float Patience = 30;

    /// <summary>The kinds of ribbon that the foal has brought home.</summary>
    private readonly HashSet<string> _ribbons = [];

    /// <summary>
    /// Looked up at every use rather than kept in a field, since LongGameTour restarts the game
    /// between days.
    /// </summary>
    private static OnlineUserModel State => Core.Get<UserManager>().UserModel;
    private static UserInventory Purse => State.Inventory;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static HorseManager Roster => Core.Get<HorseManager>();
    private static Horse Foal => DayPlay.Foal;

    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    /// <summary>Fetches the foal back from a show that has ended, with its ribbon; returns whether there was one.</summary>
    public bool ClaimFromTheShow()
    {
        if (!Foal.UnlockedCompetitions || Show.GetCompetitionState() != CompetitionState.Finished)
            return false;
        // The claim starts at the Competitions button, so the state is checked first and nothing
        // is clicked unless the show has finished.
        ClaimTheRibbon();
        return true;
    }

    /// <summary>Sends the foal to the show when it is open, at the end of a day, so that it is back with its ribbon tomorrow.</summary>
    public void EnterTheShow()
    {
        if (!Foal.UnlockedCompetitions || Show.GetCompetitionState() != CompetitionState.Available || Foal.IsInCompetition)
            return;
        // The foal has to be chosen before the show's window opens, because SendToTheShow clicks
        // straight through and picks no horse.
        DayPlay.Choose(hands, Foal);
        SendToTheShow();
    }

    /// <summary>Does the first errand that is due and affordable; returns whether it did one.</summary>
    public bool DoOne()
    {
        // The order is the priority, but a goal that is too dear does not block the next. With the
        // decoration met and 220 coins, the theme at 250 and the stall at 500 are passed over, and
        // a saddle at 200 can still be bought.
        if (!diary.HasMet(Decoration) && Purse.GetSoftCurrency() >= CheapestDecoration())
            return Act(Decorate);
        if (!diary.HasMet(Theme) && Purse.GetSoftCurrency() >= ThemePrice())
            return Act(BuyATheme);
        if (!diary.HasMet(Stall) && Purse.GetSoftCurrency() >= StallPrice)
            return Act(FillTheStable);
        // The look and the diary speak of the foal's saddle, so this errand also waits until the
        // foal is the active horse.
        if (!diary.HasMet(Saddle) && Foal.UnlockedSaddleWearing && Roster.ActiveHorse == Foal && Purse.GetSoftCurrency() >= CheapestSaddle())
            return Act(BuyASaddle);
        return false;
    }

    private static bool Act(Action errand)
    {
        // The goal is met inside the errand, so true says only that the errand ran to its end.
        errand();
        return true;
    }

    /// <summary>What a thing costs in coins; a thing for gems costs more coins than there are.</summary>
    private static int CoinsFor(PurchasableAsset? product) =>
        product is { currencyCostType: CurrencyType.Soft } ? product.currencyCost : int.MaxValue;

    /// <summary>
    /// A fixed figure, as are the two below, not read from the shop. It must not be lower than the
    /// price of the cheapest card still to be had, since Decorate counts on finding one that the
    /// purse covers.
    /// </summary>
    private static int CheapestDecoration() => 100;

    private static int ThemePrice() => 250;

    private static int CheapestSaddle() => 200;

    private void Decorate()
    {
        hands.Click("Decorate paddock");
        hands.WaitForActivity<PaddockDecorativeActivity>();
        hands.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is DecorativeHUD { Animating: false });
        hands.Wait(Settling);
        hands.Click(nameof(CosmeticPlacement.Paddock_1));
        hands.Wait(Settling);
        var hud = (DecorativeHUD)Core.Get<HUDManager>().ActivityHud!;
        // Things for gems count as int.MaxValue coins and drop out here. With 120 coins and cards
        // at 150, 100 and some gems, only the one at 100 is left.
        var card = hud.ShopItems.Where(item => !item.isOwned && CoinsFor(item.CosmeticProduct) <= Purse.GetSoftCurrency())
            .MinBy(item => CoinsFor(item.CosmeticProduct))!;
        hands.Click(card.GameObject);
        hands.Wait(0.6f);
        hands.Click("Buy");
        Answer("yes");
        Answer("yes");
        hands.Wait(Settling);
        player.Look($"day {diary.Today}: a decoration in the paddock");
        diary.Meet(Decoration);
        hands.Click("Back");
        hands.Wait(Settling);
        hands.Click("Close");
        hands.WaitForActivity<PaddockActivity>();
        hands.Wait(Settling);
    }

    private void BuyATheme()
    {
        hands.Click("Main HUD/Coins/Plus");
        hands.WaitForActivity<ShopActivity>();
        hands.Wait(1);
        hands.Click("Themes tab");
        hands.Wait(0.8f);
        var hud = (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
        // The product bought here and the theme chosen in the paddock below must stay the same
        // one.
        var card = hud.ShopCards.First(card => card.ProductToPurchase == Links.Products.ThemeSpring);
        hands.Click(card.buyButtonObject);
        Answer("ShopBuyConfirmationWindow/Buy");
        // The shop's own Close button is clicked next, so windows left by the purchase have to go
        // first.
        CloseWhatIsOpen();
        hands.Click("ShopHUD/Close");
        hands.WaitForActivity<PaddockActivity>();
        hands.Wait(Settling);

        hands.OpenPaddockThemes();
        hands.ChooseTheme(ThemeIds.Spring);
        hands.WaitForActivity<PaddockActivity>();
        hands.Wait(Settling);
        player.Look($"day {diary.Today}: the paddock in spring");
        diary.Meet(Theme);
    }

    /// <summary>Takes a second horse into the free stall, and buys the stall beside the foal's.</summary>
    private void FillTheStable()
    {
        hands.EnterTheStable();
        hands.WaitUntil(() => Windows.TopWindow is BuyStallsTutorialWindow { Animating: false }, Patience, "the lesson on stalls");
        // The lesson is awaited and paged through without a check whether it was taken before;
        // DoOne runs this errand only until the stall is met.
        for (var page = 0; page < 3; page++)
        {
            hands.Click("stall_tutorial_next");
            hands.Wait(0.4f);
        }

        hands.Wait(1.6f);
        // Two steps lead to the free stall, and one step back later leads to the stall between it
        // and the foal's: from 0 to 2, then to 1.
        hands.SwipeAisle(1);
        hands.SwipeAisle(1);
        hands.ClickStallButton();
        hands.WaitForActivity<CreationActivity>();
        hands.Click("CreationHUD/continue");
        hands.Click("name_confirm");
        hands.WaitForActivity<StableActivity>();
        hands.Wait(Settling);
        player.Look($"day {diary.Today}: a second horse moves into the stable");
        diary.Meet(SecondHorse);

        hands.SwipeAisle(-1);
        hands.ClickStallButton();
        hands.BuyTheStartingCard();
        player.Look($"day {diary.Today}: a stall of our own bought");
        diary.Meet(Stall);
        hands.LeaveTheStable();
        // Goes back to the foal after the new horse, as the saddle errand needs it active; a foal
        // away at the show is left alone.
        if (!Foal.IsInCompetition)
            DayPlay.Choose(hands, Foal);
    }

    private void BuyASaddle()
    {
        hands.Click("Salon");
        hands.WaitForActivity<HorseSalonActivity>();
        hands.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is HorseSalonHUD { Animating: false });
        hands.Wait(1);
        var hud = (HorseSalonHUD)Core.Get<HUDManager>().ActivityHud!;
        if (hud.IsTutorialActive())
            TakeTheSalonLesson();
        hands.Click("Shop view");
        hands.Click($"{CosmeticPlacement.Saddle} tab");
        hands.Wait(0.5f);
        // Read after the lesson, which buys a bow, so that ownership and purse are those of this
        // moment.
        var saddle = hud.ShopItems.Where(item => !item.ownershipIndicator.ActiveSelf && CoinsFor(item.CosmeticProduct) <= Purse.GetSoftCurrency())
            .MinBy(item => CoinsFor(item.CosmeticProduct))!;
        SalonTour.ClickCard(hands, saddle.GameObject);
        hands.Wait(0.3f);
        hands.Click("Buy");
        Answer("yes");
        Answer("yes");
        hands.Wait(Settling);
        player.Look($"day {diary.Today}: {Foal.FullName} in a saddle of its own");
        diary.Meet(Saddle);
        hands.Click("Close");
        hands.WaitForActivity<PaddockActivity>();
        hands.Wait(Settling);
    }

    private void TakeTheSalonLesson()
    {
        var hud = (HorseSalonHUD)Core.Get<HUDManager>().ActivityHud!;
        SalonTour.ClickCard(hands, hud.ShopItems.First(each => each.GameObject.Name == "tutorial_bow_red").GameObject);
        hands.Wait(0.5f);
        hands.Click("Buy");
        Answer("yes");
        Answer("no");
        hands.Wait(0.5f);
        hands.Click("Inventory view");
        hands.Wait(0.5f);
        // The card picked from the inventory has another name than the one bought in the shop
        // view.
        SalonTour.ClickCard(hands, hud.ShopItems.First(each => each.GameObject.Name == "basic_bow_red").GameObject);
        Answer("salon_disclaimer_ok");
        hands.Wait(0.5f);
    }

    private void SendToTheShow()
    {
        hands.Click("Competitions");
        hands.Wait(Settling);
        hands.Click("CompetitionWindow/Next");
        hands.WaitUntil(() => Windows.TopWindow is null, Patience, "the horse to leave for the show");
        player.Look($"day {diary.Today}: {Foal.FullName} goes to the beauty show");
        // Entering counts as news until ClaimTheRibbon has put a first ribbon into the set.
        if (_ribbons.Count == 0)
            diary.Discover("the beauty show, entered");
        hands.Wait(Settling);
    }

    private void ClaimTheRibbon()
    {
        hands.Click("Competitions");
        hands.Wait(1.5f);
        player.Look($"day {diary.Today}: back from the show with a ribbon");
        hands.Click("CompetitionWindow/Next");
        hands.Wait(0.8f);
        hands.Click("reward_claim");
        hands.Wait(Settling);
        // This window is closed only if it has come up; the claim goes on either way.
        if (Windows.TopWindow is AdSkipTimerWindow)
        {
            hands.Click("AdSkipTimerWindow/Close");
            hands.Wait(1);
        }

        // Without a ribbon nothing is noted. Meet ignores repeats, and the set lets a ribbon's
        // name be news once: the same best ribbon after a second show adds nothing.
        if (Core.Get<CompetitionsManager>().BestRibbonEarned is { } ribbon)
        {
            diary.Meet(Ribbon);
            if (_ribbons.Add(ribbon.AssetName))
                diary.Discover($"the ribbon {ribbon.AssetName}");
        }

        if (Windows.TopWindow is CompetitionWindow)
            hands.Click("CompetitionWindow/Close");
        hands.WaitUntil(() => Windows.TopWindow is null, Patience, "the show's window to close");
        hands.Wait(Settling);
    }

    private void Answer(string button)
    {
        hands.WaitUntil(() => Windows.TopWindow is { Animating: false }, Patience, $"a window with {button}");
        hands.Click(button);
        // Holds when no window is left and also when another has come to rest, so that two answers
        // in a row can deal with two windows.
        hands.WaitUntil(() => Windows.TopWindow is not { Animating: true }, Patience, "the window to go");
    }

    private void CloseWhatIsOpen()
    {
        // The top window is read anew on each pass, as closing one may uncover another; the limit
        // of five ends the loop even if a window stays.
        for (var closed = 0; Windows.TopWindow is { } window && closed < 5; closed++)
        {
            hands.WaitUntil(() => !window.Animating, Patience, "the window to come to rest");
            hands.Click(window switch
            {
                BoughtConsumableWindow => "BoughtConsumableWindow/ok",
                PopupDialog => "PopupDialog/ok",
                _ => throw new CheckFailedException($"The {window.GetType().Name} is open, and the player does not know it."),
            });
            hands.Wait(0.6f);
        }
    }
}
