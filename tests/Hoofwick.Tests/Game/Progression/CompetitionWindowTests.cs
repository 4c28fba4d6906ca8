/*
 * Plays the competition window and its paddock button as a player would: send a horse, wait, look
 * at the result, claim the prizes and sit out or skip the cooldown. One window serves these steps,
 * and what its Next button does depends on the screen it shows. Send and FinishCompetition take
 * shortcuts to a wanted state, after which the clock is moved and the window clicked. Compete runs
 * a whole round and leaves the show available again, so rounds can follow one another on the same
 * save.
 */
using System.Globalization;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class CompetitionWindowTests : HomeTest
{
    private const string Next = "CompetitionWindow/Next";
    /// <summary>
    /// One second beyond the show's two hours, so that the result is ready.
    /// </summary>
    private static readonly TimeSpan ShowTime = TimeSpan.FromHours(2) + TimeSpan.FromSeconds(1);

    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    private static WindowManager Windows => Core.Get<WindowManager>();
    private static UserInventory Inventory => User.UserModel.Inventory;
    /// <summary>
    /// Single also checks that the HUD holds exactly one such button.
    /// </summary>
    private static CompetitionsButton ShowButton => Hud.GameObject.FindAllInChildren<CompetitionsButton>().Single();

    [Fact]
    public void ASentHorseFadesAwayAndTheButtonCountsDown()
    {
        StartWithTwoHorses();
        var honey = Roster.ActiveHorse!;
        Player.Click("Competitions");
        Player.Wait(1);
        Assert.True(Sight.Reads(honey.FullName));

        Player.Click(Next);
        // After half a second the window is still open, as the horse has to fade first. Two more
        // seconds see it closed.
        Player.Wait(0.5f);
        Assert.IsType<CompetitionWindow>(Windows.TopWindow);
        Player.Wait(2);
        Assert.Null(Windows.TopWindow);
        Assert.Equal((CompetitionState.Occupied, true, false), (Show.GetCompetitionState(), honey.IsInCompetition, honey.GameObject.ActiveSelf));
        // With one horse away, the other becomes the active one.
        Assert.NotSame(honey, Roster.ActiveHorse);
        // The last digit is left out, so the check doesn't depend on how many seconds of the last
        // ten have gone by.
        Assert.True(Sight.Reads("1:59:5"));
        Assert.Contains(Run.Events, logged => logged.Name == "enter_beauty_show");
    }

    [Fact]
    public void ALoneHorseThatIsSentLeadsStraightToANewOne()
    {
        StartAtHome(new PreparedHorse(Level: 12) { HasClaimedRewards = true });
        Player.Click("Competitions");
        Player.Wait(1);
        Player.Click(Next);
        // With no horse left at home, the game goes to the creation of a new one by itself.
        Player.WaitUntil(() => Core.Get<ActivityManager>().CurrentActivity is CreationActivity);
        Assert.Equal(CompetitionState.Occupied, Show.GetCompetitionState());
    }

    [Fact]
    public void APlayerWhoseOnlyHorseIsAwayIsTakenToANewOneAtTheNextStart()
    {
        StartAtHome(new PreparedHorse(Level: 12) { HasClaimedRewards = true });
        Show.BeginCompetition(Roster.ActiveHorse!);
        Roster.ActiveHorse!.SendToCompetition();
        // Saved while the only horse is away, so the restart finds a player with no horse to show.
        User.SaveUserData(async: false);

        Run.Restart();
        Player.WaitUntil(() => Core.Get<ActivityManager>().CurrentActivity is CreationActivity);
    }

    // Unique prizes in gold: 1000, 200, 30 and 4 for places 1 to 4. Every time: a gem for first, two for second, 50 gold for
    // third and four gems for fourth. Each step lists the amounts of its rows.
    [Theory]
    [InlineData("2 3 1", "x234 x2|x50|x1000 x1")]
    [InlineData("3 3", "x84|x50")]
    [InlineData("4 1", "x4 x4|x1230 x1")]
    public void APlaceReachedForTheFirstTimePaysOnceAndEveryPlacePaysEachTime(string places, string rows)
    {
        StartWithTwoHorses();
        // The rounds share one save, so a later one knows which places were reached before. In "2
        // 3 1", second place pays the unique 200 + 30 + 4 = 234, since the places below it count
        // as reached too. Third then pays only its 50, and first adds the 1000 that is left. In "4
        // 1" the last step pays 1000 + 200 + 30 = 1230.
        foreach (var (place, expected) in places.Split(' ').Select(Place).Zip(rows.Split('|')))
        {
            var (coins, gems) = (Inventory.GetSoftCurrency(), Inventory.GetPremiumCurrency());
            // The prizes are set once the horse has entered and before the result is opened.
            var shown = Compete(ScoreFor(place), prizes =>
            {
                prizes.UniqueRewardsDict!.Clear();
                prizes.RecurringRewardsDict!.Clear();
                foreach (var (at, gold) in new[] { (1, 1000), (2, 200), (3, 30), (4, 4) })
                    prizes.UniqueRewardsDict[at] = new() { ["gold"] = gold };
                (prizes.RecurringRewardsDict[1], prizes.RecurringRewardsDict[2]) = (new() { ["gem"] = 1 }, new() { ["gem"] = 2 });
                (prizes.RecurringRewardsDict[3], prizes.RecurringRewardsDict[4]) = (new() { ["gold"] = 50 }, new() { ["gem"] = 4 });
            });
            Assert.Equal(expected, shown);
            // Cuts the x from each amount and adds up coins and gems alike, to compare the rows
            // shown with what both balances gained.
            var paid = shown.Split(' ').Sum(row => int.Parse(row[1..], CultureInfo.InvariantCulture));
            Assert.Equal(paid, Inventory.GetSoftCurrency() - coins + Inventory.GetPremiumCurrency() - gems);
        }

        // The best place is the smallest number, and a worse result later must not overwrite it.
        Assert.Equal(places.Split(' ').Select(Place).Min(), Roster.ActiveHorse!.HighestCompetitionPlacementDict["beauty_show"]);
    }

    [Fact]
    public void TheClaimGivesTheBowPickedAtTheFirstLookAndTheRibbonToTheHorse()
    {
        StartWithTwoHorses();
        // The game's own basic bows and first ribbon.
        var shop = Core.Get<ShopManager>().ShopAsset;
        // The bow in the prize table names no particular one; it is drawn from these products.
        var bows = Products(shop.cosmeticShopItems).Where(bow => bow.productName.Contains("basic_bow", StringComparison.Ordinal)).ToList();
        var ribbon = Products(shop.ribbonShopItems).Single(ribbon => ribbon.productName == "ribbons_first_place");
        Assert.NotEmpty(bows);
        var (shown, closed) = (0, 0);
        // Two events with nearly the same name. This one reaches two after two looks and one
        // claim, so it doesn't count claims.
        Core.Get<CompetitionsManager>().OnRewardsClaimed += () => shown++;
        // Raised when the result is closed, with or without a claim: it stands at one after the
        // first closing.
        Core.Get<CompetitionsManager>().OnRewardClaimed += () => closed++;
        var horse = Send(score: 12);
        Show.RecurringRewardsDict![1] = new() { ["bow"] = 1, ["ribbons_first_place"] = 1 };

        Player.PassTime(ShowTime);
        Player.Click("Competitions");
        Player.Wait(1);
        // The first look picks the bow and stores it with the show.
        var picked = Show.CosmeticReward;
        Assert.Contains(picked, bows.Select(bow => bow.productName));
        Assert.Same(ribbon.cosmeticAsset, Core.Get<CompetitionsManager>().BestRibbonEarned);
        Player.Click("CompetitionWindow/Close");
        Player.Wait(1);
        // Closed without a claim, so the show stays finished and its prizes are still to be had.
        Assert.Equal((CompetitionState.Finished, 1), (Show.GetCompetitionState(), closed));

        Player.Click("Competitions");
        Player.Wait(1);
        // The second look must offer the same bow, or players could close and reopen until they
        // like the draw.
        Assert.Equal(picked, Show.CosmeticReward);
        Player.Click(Next);
        Player.Click("reward_claim");
        Player.Wait(1);
        CloseAdvertOffer();

        var bow = bows.Single(bow => bow.productName == picked);
        Assert.True(Inventory.IsCosmeticOwned(bow.cosmeticAsset, CosmeticPlacement.Head));
        var rosette = Assert.Single(Inventory.OwnedHorseCosmetics[CosmeticAsset.CosmeticType.Bow][ribbon.cosmeticAsset.cosmeticName]);
        // The ribbon goes to the inventory too, but bound to the horse that won it, by its full
        // name.
        Assert.Equal(horse.FullName, rosette.boundHorseName);
        // The claim clears the pick, so that the next show can draw a new one.
        Assert.Equal((null, 2, 2), (Show.CosmeticReward, shown, closed));
        // Reads the stored text instead of the live model. The claim itself must have saved the
        // game, and 0 means that no horse is entered.
        var saved = GameJson.Read<OnlineUserModel>(Core.Get<DataManager>().GetString(DataKeys.UsersData))!;
        Assert.Equal(0, Assert.Single(saved.Competitions).HorseInCompetition);
    }

    [Fact]
    public void TheWaitingScreensButtonOnlyClosesEvenWhenTheShowEndsMeanwhile()
    {
        StartWithTwoHorses();
        Send(score: 3);
        Player.Click("Competitions");
        Player.Wait(1);
        // The show ends while its waiting screen is open.
        Player.PassTime(ShowTime);
        Player.Wait(1.2f);
        var coins = Inventory.GetSoftCurrency();

        // The button must still do what the player saw when the window opened. If it claimed the
        // prizes here, the coins would change and the show would leave the finished state.
        Player.Click(Next);
        Player.Wait(1);
        Assert.Null(Windows.TopWindow);
        Assert.Equal((CompetitionState.Finished, coins), (Show.GetCompetitionState(), Inventory.GetSoftCurrency()));
    }

    [Fact]
    public void AnAdvertOnTheCooldownScreenOpensTheShowAgain()
    {
        StartWithTwoHorses();
        Send(score: 3);
        // Ends the show early, which puts it on cooldown without moving the clock.
        Show.FinishCompetition();
        Player.Click("Competitions");
        Player.Wait(1);
        Assert.True(Sight.CanReach("competition_skip"));
        Assert.False(Sight.CanReach("CompetitionWindow/Info"));

        Player.Click("competition_skip");
        Player.WaitUntil(() => Sight.CanReach("advert_watch"));
        Player.Click("advert_watch");
        Player.WaitUntil(() => Windows.TopWindow is AdvertPauseWindow);
        // Waits for the advert to run its course and for the competition window, hidden meanwhile,
        // to come back.
        Player.WaitUntil(() => Windows.TopWindow is CompetitionWindow { Hidden: false, Animating: false }, seconds: 12);
        Player.Wait(1.2f);
        Assert.Equal(CompetitionState.Available, Show.GetCompetitionState());
        Assert.False(Sight.CanReach("competition_skip"));
        Assert.True(Sight.CanReach("CompetitionWindow/Info") && Sight.Reads(Texts.Get("competition_send")));
        // One advert counts both in the total and in the day's tally.
        Assert.Equal((1, 1), (State.boolIntStringUserData.totalAdsWatched, State.boolIntStringUserData.dailyAdsWatched));
    }

    [Fact]
    public void AYoungHorseOnTheSendScreenThatARestLeftIsToldItIsTooYoungAndStaysHome()
    {
        StartAtHome(
            new PreparedHorse("Honey", "Bell", 14) { HasClaimedRewards = true },
            new PreparedHorse("Foal", "Star", 3));
        // Sends Honey, who is active after the start, so that the show can be put into its rest.
        Send(score: 3);
        Show.FinishCompetition();
        var foal = Roster.GetUserHorses().Single(horse => horse.Model.firstName == "Foal");
        // The foal becomes active only now. At level 3 it is too young for the show.
        Roster.SetActiveHorse(foal);
        Player.Click("Competitions");
        Player.Wait(1);
        // Ends the rest under the open window, which changes by itself to the send screen with the
        // foal on it. The age must therefore be checked at the click as well.
        Show.AdsResetCooldown();
        Player.Wait(1.2f);
        Assert.True(Sight.Reads(Texts.Get("competition_send")));

        Player.Click(Next);
        Player.Wait(1);
        Assert.IsType<GeneralTextWindow>(Windows.TopWindow);
        Assert.True(Sight.Reads(Texts.Get("Horse_tired_pop_up")));
        // The refusal leaves no trace: the show is still free and the foal still at home.
        Assert.Equal((CompetitionState.Available, false), (Show.GetCompetitionState(), foal.IsInCompetition));
    }

    /// <summary>
    /// Being locked matters only while the show is free. The third row is locked too, yet its
    /// button works, because a horse is already away. The timer belongs to the show and its
    /// cooldown, the glow to the moments when the player can send a horse or fetch a result.
    /// </summary>
    [Theory]
    [InlineData(false, CompetitionState.Available, false, false, false)]
    [InlineData(true, CompetitionState.Available, true, false, true)]
    [InlineData(false, CompetitionState.Occupied, true, true, false)]
    [InlineData(true, CompetitionState.Finished, true, false, true)]
    [InlineData(true, CompetitionState.OnCooldown, true, true, false)]
    public void TheButtonShowsTheStateOfTheShow(bool unlocked, CompetitionState state, bool interactable, bool timer, bool glows)
    {
        // Home decides whether the show is unlocked, through its claimed rewards. Away is the
        // horse that gets sent, so the two conditions can be set apart.
        StartAtHome(
            new PreparedHorse("Away", Level: 14) { HasClaimedRewards = true },
            new PreparedHorse("Home", Level: 14) { HasClaimedRewards = unlocked });
        Roster.SetActiveHorse(Roster.GetUserHorses().Single(horse => horse.Model.firstName == "Home"));
        if (state != CompetitionState.Available)
            Send(score: 3, Roster.GetUserHorses().Single(horse => horse.Model.firstName == "Away"));
        if (state == CompetitionState.Finished)
            Player.PassTime(ShowTime);
        if (state == CompetitionState.OnCooldown)
            Show.FinishCompetition();
        Player.Wait(1.2f);

        Assert.Equal(state, Show.GetCompetitionState());
        var button = ShowButton;
        var pressable = button.GameObject.FindAllInChildren<Button>().Single();
        Assert.Equal((interactable, timer, glows), (pressable.Interactable, button.timerObject.ActiveSelf, button.glow.ActiveSelf));
    }

    [Fact]
    public void AFinishedResultBringsItsHorseHomeAsTheActiveOne()
    {
        StartWithTwoHorses();
        var honey = Send(score: 3);
        Player.PassTime(ShowTime);
        Player.Wait(1.2f);
        Assert.True(ShowButton.glow.ActiveSelf);

        Player.Click("Competitions");
        Player.Wait(1);
        // Opening the result is enough: the horse comes home and becomes active before anything is
        // claimed.
        Assert.Same(honey, Roster.ActiveHorse);
        Assert.False(honey.IsInCompetition);
        Assert.True(Sight.Reads(Texts.Get("competition_to_rewards")));
    }

    [Fact]
    public void TheButtonIsOnlyInThePaddockAndNotDuringTheOnboarding()
    {
        StartWithTwoHorses();
        Assert.True(Sight.CanReach("Competitions"));
        Core.Get<ActivityManager>().SetActivity(Links.Activities.Stable, instantTransition: true);
        Player.Wait(2);
        Assert.False(Sight.CanReach("Competitions"));

        // Set while still in the stable, so that the paddock is entered with the onboarding
        // pending.
        State.boolIntStringUserData.hasToDoOnboarding = true;
        ComeHome();
        Assert.False(Sight.CanReach("Competitions"));
    }

    private void StartWithTwoHorses() => StartAtHome(
        new PreparedHorse("Honey", "Bell", 14) { HasClaimedRewards = true, Mood = 0.8f },
        new PreparedHorse("Dusty", "Star", 12) { HasClaimedRewards = true });

    /// <summary>
    /// Enters a horse past the window, without its checks or the fading; without a horse named, the
    /// active one goes.
    /// </summary>
    private static Horse Send(int score, Horse? horse = null)
    {
        horse ??= Roster.ActiveHorse!;
        Show.BeginCompetition(horse);
        horse.SendToCompetition();
        // Must follow BeginCompetition, which would otherwise overwrite it with the score it works
        // out.
        Show.AchievedScore = score;
        return horse;
    }

    private static int Place(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The lowest scores that earn places 1 to 3. Fourth place has no lower limit, and 2 lies well
    /// under the 7 that third needs.
    /// </summary>
    private static int ScoreFor(int place) => place switch { 1 => 11, 2 => 9, 3 => 7, _ => 2 };

    // One show from entry to claim and through the cooldown; the amounts of its prize rows.
    private string Compete(int score, Action<Competition> setPrizes)
    {
        var horse = Roster.GetUserHorses().First(horse => horse.Model.firstName == "Honey");
        Send(score, horse);
        setPrizes(Show);
        Player.PassTime(ShowTime);
        Player.Wait(1.2f);
        Player.Click("Competitions");
        Player.Wait(1);
        // Leads from the result to the screen with the prize rows, which have to be read before
        // the claim closes it.
        Player.Click(Next);
        var rows = string.Join(' ', Windows.TopWindow!.GameObject.FindAllInChildren<CompetitionRewardEntry>().Select(row => row.amount.Text));
        Player.Click("reward_claim");
        Player.Wait(1);
        CloseAdvertOffer();
        // The length of the cooldown, so that the next round finds the show available.
        Player.PassTime(TimeSpan.FromHours(4));
        Player.Wait(1.2f);
        return rows;
    }

    /// <summary>
    /// An offer to skip the cooldown may follow a claim and would cover what the test clicks next.
    /// Without one this does nothing.
    /// </summary>
    private void CloseAdvertOffer()
    {
        if (Windows.TopWindow is AdSkipTimerWindow)
        {
            Player.Click("AdSkipTimerWindow/Close");
            Player.Wait(1);
        }
    }

    /// <summary>
    /// Loads the product behind each shop item. OfType drops those of another kind, and also items
    /// without a product.
    /// </summary>
    private static IEnumerable<ConsumableCosmeticProduct> Products(IEnumerable<ShopItemAsset> items) =>
        items.Select(item => item.product.Load()).OfType<ConsumableCosmeticProduct>();
}
