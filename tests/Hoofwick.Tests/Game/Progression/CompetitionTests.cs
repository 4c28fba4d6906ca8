/*
 * Checks the rules of a competition without its window: the score, the place it earns, the timers,
 * and how catalog records set up the show. BeginCompetition fixes the score and starts the times,
 * the state then goes from Occupied to Finished as the clock moves, and FinishCompetition leads
 * into the cooldown. Much of this is driven by asking: the state and time queries also raise the
 * events that the tests count. The record tests feed a CompetitionAsset directly through
 * SetFromConfig.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class CompetitionTests : HorseTest
{
    private static Competition Show =>
        Core.Get<CompetitionsManager>().GetCompetitionFromAsset(Links.Competitions.BeautyShow.Require())!;

    // The shipped tables: level 1 to 5 from level 12 up, mood 0 to 4, and the points of what is worn on head and tail.
    [Theory]
    [InlineData(12, 0.01f, 0, 0, 0, 1)]
    [InlineData(9, 0.5f, 0, 0, 0, 3)]
    [InlineData(13, 0.33f, 2, 0, 5, 6)]
    [InlineData(14, 0.8999f, 0, 1, 0, 7)]
    [InlineData(12, 0.66f, 4, 3, 0, 11)]
    [InlineData(40, 0.9f, 5, 5, 0, 19)]
    public void AScoreAddsTheLevelTheMoodAndWhatIsWornOnHeadAndTail(int level, float mood, int head, int tail, int saddle, int score)
    {
        // Traced for level 13: 2 for the level, 2 for a mood of 0.33 and 2 for the head piece give
        // 6, and the saddle's 5 points don't count. The last row reaches the top of both tables: 5
        // + 4 + 5 + 5 = 19.
        Run.StartWith(new(new PreparedHorse(Level: level) { Mood = mood }));
        var horse = Roster.ActiveHorse!;
        Wear(horse, CosmeticPlacement.Head, head);
        Wear(horse, CosmeticPlacement.Tail, tail);
        Wear(horse, CosmeticPlacement.Saddle, saddle);

        Show.BeginCompetition(horse);
        Assert.Equal(score, Show.AchievedScore);

        // The score belongs to the moment of entry. Losing mood and finery afterwards must not
        // change it.
        horse.MoodProgress = 0;
        horse.EquippedCosmeticModels.Clear();
        Assert.Equal(score, Show.AchievedScore);
    }

    [Fact]
    public void TheShippedShowTakesLessThanADayAndAFinelyDressedHorseCanWinIt()
    {
        Run.Start();
        var show = Links.Competitions.BeautyShow.Require();
        Assert.InRange(show.CompetitionFinishDuration, TimeSpan.FromMinutes(1), TimeSpan.FromHours(24));
        Assert.InRange(show.CompetitionCooldownDuration, TimeSpan.FromMinutes(1), TimeSpan.FromHours(24));
        Assert.Equal([1, 2, 3, 4], show.recurringRewardsDict.GetKeys().Order());
        Assert.Equal([1, 2, 3, 4], show.uniqueRewardsDict.GetKeys().Order());
        // Five, because a bonding table of another length is replaced by the default one.
        Assert.Equal(5, show.bondingScores!.Count);

        // A level-12 horse in a good mood, with a bow of four points and a tail piece of three.
        Assert.Equal(1, CompetitionWindow.PlaceOf(show.levelScores![0] + show.bondingScores[3] + 4 + 3));
        // Listed from first to fourth place. Single also demands that a place gives exactly one of
        // these ribbons.
        var ribbons = new[] { "ribbons_first_place", "ribbons_second_place", "ribbons_third_place", "ribbons_fourth_place" };
        Assert.Equal(ribbons, show.recurringRewardsDict.OrderBy(place => place.Key).Select(place => place.Value.GetKeys().Single(ribbons.Contains)));
    }

    /// <summary>
    /// The places change at 7, 9 and 11 points, and the rows stand on both sides of each step.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(6, 4)]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(9, 2)]
    [InlineData(10, 2)]
    [InlineData(11, 1)]
    [InlineData(25, 1)]
    public void AScoreGivesItsPlace(int score, int place) => Assert.Equal(place, CompetitionWindow.PlaceOf(score));

    [Fact]
    public void ABondingTableOfAnotherLengthBecomesTheDefault()
    {
        StartWithHorse(level: 12);
        Roster.ActiveHorse!.MoodProgress = 0.95f;
        Show.BeginCompetition(Roster.ActiveHorse!);
        // Replaces the table after entry with one of two values. Asking for the score puts the
        // default back, and a mood of 0.95 falls on its last step, which gives 4.
        Show.BondingScores = [7, 7];
        Assert.Equal(4, Show.BondingScore());
        Assert.Equal([0, 1, 2, 3, 4], Show.BondingScores);
    }

    [Fact]
    public void TheTimersRunFromEntryAndEndOnceEvenAcrossARestart()
    {
        StartWithHorse(level: 12);
        // A second horse, so that the player still has one at home while the first is away.
        Roster.SaveHorse(Roster.CreateHorse(Links.Breeds.Haflinger, sectionIndex: 0, stallTag: Links.Stalls.A3));
        var horse = Roster.ActiveHorse!;
        Show.BeginCompetition(horse);
        horse.SendToCompetition();
        Assert.Equal((CompetitionState.Occupied, "2:00:00"), (Show.GetCompetitionState(), Show.GetTimeUntilFinished()));
        Assert.True(Show.TimerRunning);
        User.SaveUserData(async: false);

        // The clock moves three hours during the restart, past the end of the two-hour show, so
        // the end falls into the time the game was closed.
        Run.Restart(() => Player.PassTime(TimeSpan.FromHours(3)));
        var finished = 0;
        // Subscribed before the first query, because the queries themselves raise the event. One
        // state query and two time queries must raise it only once between them.
        Show.OnCompetitionFinished += () => finished++;
        Assert.Equal(CompetitionState.Finished, Show.GetCompetitionState());
        Assert.Equal(("", ""), (Show.GetTimeUntilFinished(), Show.GetTimeUntilFinished()));
        Assert.Equal(1, finished);

        Show.FinishCompetition();
        // FinishCompetition raises the event a second time, hence the 2, and starts the rest.
        Assert.Equal((CompetitionState.OnCooldown, 2), (Show.GetCompetitionState(), finished));
        var rested = 0;
        Show.OnCooldownCompleted += () => rested++;
        // The reset doesn't free the show on the spot. It leaves a short remainder, so the
        // cooldown still ends in the usual way and raises its event.
        Show.AdsResetCooldown();
        Assert.Equal(CompetitionState.OnCooldown, Show.GetCompetitionState());
        Assert.NotEqual("00:00:00", Show.GetTimeUntilCooldownDone());

        Player.PassTime(TimeSpan.FromSeconds(0.2));
        // Asking twice after the end gives zeros both times but raises the event once.
        Assert.Equal(("00:00:00", "00:00:00", 1), (Show.GetTimeUntilCooldownDone(), Show.GetTimeUntilCooldownDone(), rested));
        Assert.Equal(CompetitionState.Available, Show.GetCompetitionState());
    }

    [Fact]
    public void ATimeOfMoreThanADayShowsItsHoursAlone()
    {
        StartWithHorse(level: 12);
        Show.BeginCompetition(Roster.ActiveHorse!);
        // 25 hours are one day and one hour. The day is dropped, so the text reads as a single
        // hour.
        Show.FinishTime = TimeManager.NowUTC + TimeSpan.FromHours(25);
        Assert.Equal("1:00:00", Show.GetTimeUntilFinished());
    }

    [Fact]
    public void ACooldownShorterThanTheShowFreesItAtTheClaim()
    {
        StartWithHorse(level: 12);
        Show.BeginCompetition(Roster.ActiveHorse!);
        // The cooldown ends a minute before the show does. After two and a half hours both are
        // past, so the claim leaves no rest to wait for.
        Show.CooldownTime = Show.FinishTime - TimeSpan.FromMinutes(1);
        Player.PassTime(TimeSpan.FromHours(2.5));
        Assert.Equal(CompetitionState.Finished, Show.GetCompetitionState());
        Show.FinishCompetition();
        Assert.Equal(CompetitionState.Available, Show.GetCompetitionState());
    }

    [Fact]
    public void AHorseThatLeftFreesTheCompetition()
    {
        StartWithHorse(level: 12);
        var horse = Roster.CreateHorse(Links.Breeds.Haflinger, sectionIndex: 0, stallTag: Links.Stalls.A3);
        Roster.SaveHorse(horse);
        Show.BeginCompetition(horse);
        Roster.RemoveHorse(horse);
        // The competition notices the missing horse in the next frame. It lets go of the horse but
        // goes on cooldown; it isn't available at once.
        Player.WaitFrames(1);
        Assert.Null(Show.HorseInCompetition);
        Assert.Equal(CompetitionState.OnCooldown, Show.GetCompetitionState());
    }

    [Fact]
    public void LoadingAgainAddsNoCompetitionTwice()
    {
        StartWithHorse(level: 12);
        var show = Show;
        // Raises the loading event by hand, as a second load would. The manager must keep the same
        // object and add no second entry to the list or to the save.
        GlobalEventManager.Instance.OnAllDataLoaded!();
        Assert.Same(show, Assert.Single(Core.Get<CompetitionsManager>().Competitions));
        Assert.Single(State.Competitions);
    }

    [Fact]
    public void ARestartRefreshesThePrizesFromTheCatalogButKeepsTheScoreOfTheEntry()
    {
        // The test overwrites a catalog, so it needs its own copy, and needs it before the game
        // starts.
        var backend = UseACopyOfTheShippedBackend();
        StartWithHorse(level: 13);
        Show.BeginCompetition(Roster.ActiveHorse!);
        var score = Show.AchievedScore;
        User.SaveUserData(async: false);

        // The record names gold twice for first place, and the later 7 wins over the 5. Its level
        // table of [9] isn't taken over: the entered show keeps its levels 1 to 5 and its score.
        Run.Restart(() => File.WriteAllText(Path.Combine(backend, "catalogs", "Competitions.json"), """
            [{ "ItemId": "beauty_show", "ItemClass": "Competition", "CustomData": {
                "competitionDuration": "1:00:00", "competitionCooldown": "3:00:00", "levelScores": [9], "bondingScores": [0, 0, 0, 0, 0],
                "recurringRewardsDict": [["1"], ["gold", "5", "gold", "7"], ["4"], ["gem", "1"]] } }]
            """));
        Assert.Equal(new Dictionary<string, int> { ["gold"] = 7 }, Show.RecurringRewardsDict![1]);
        Assert.Equal(score, Show.AchievedScore);
        Assert.Equal([1, 2, 3, 4, 5], Show.LevelScores!);
    }

    /// <summary>
    /// Each row has one value that can't be read: a score that is no number, an unknown currency, a
    /// place or an amount in words, a duration in words.
    /// </summary>
    [Theory]
    [InlineData("""{ "equipScores": ["Soft", "x"] }""")]
    [InlineData("""{ "equipScores": ["Rubies", "3"] }""")]
    [InlineData("""{ "uniqueRewardsDict": [["first"], ["gold", "5"]] }""")]
    [InlineData("""{ "recurringRewardsDict": [["1"], ["gold", "lots"]] }""")]
    [InlineData("""{ "competitionDuration": "soon" }""")]
    public void ARecordThatCannotBeReadLeavesTheCompetitionAsItWas(string record)
    {
        Run.Start();
        var show = new CompetitionAsset { competitionID = "test_show", levelScores = [3] };
        show.recurringRewardsDict.Add(1, new() { { "gold", 10 } });
        show.SetFromConfig(GameJson.Read<CompetitionAssetConfig>(record)!);
        // The two and four hours are the asset's own defaults, as nothing above sets them.
        Assert.Equal((TimeSpan.FromHours(2), TimeSpan.FromHours(4)), (show.CompetitionFinishDuration, show.CompetitionCooldownDuration));
        Assert.Equal([3], show.levelScores);
        Assert.Equal(10, show.recurringRewardsDict.GetValue(1)!.GetValue("gold"));
    }

    [Fact]
    public void ARecordSetsItsPairsAndKeepsTheEquipScoresItDoesNotName()
    {
        Run.Start();
        var show = new CompetitionAsset { competitionID = "test_show" };
        show.equipScores.Add(CurrencyType.Premium, 9);
        // "1.02:00:00" is one day and two hours, so 26 hours. Place 2 is named twice: the second
        // list sets gem from 4 to 6 and leaves the gold at 20, so lists for the same place are
        // merged.
        show.SetFromConfig(GameJson.Read<CompetitionAssetConfig>("""
            { "competitionDuration": "1.02:00:00", "competitionCooldown": "0:30:00", "equipScores": ["Soft", "3"],
              "uniqueRewardsDict": [["2"], ["gem", "4", "gold", "20"], ["1"], ["gold", "30"], ["2"], ["gem", "6"]] }
            """)!);
        Assert.Equal(TimeSpan.FromHours(26), show.CompetitionFinishDuration);
        Assert.Equal([(CurrencyType.Premium, 9), (CurrencyType.Soft, 3)], show.equipScores.Select(pair => (pair.Key, pair.Value)));
        // The places stay in the order of their first mention.
        Assert.Equal([2, 1], show.uniqueRewardsDict.GetKeys());
        Assert.Equal([("gem", 6), ("gold", 20)], show.uniqueRewardsDict.GetValue(2)!.Select(pair => (pair.Key, pair.Value)));
        Assert.Empty(show.recurringRewardsDict);
    }

    /// <summary>
    /// Dresses the horse directly, without shop or inventory.
    /// </summary>
    private static void Wear(Horse horse, CosmeticPlacement placement, int points)
    {
        // Zero points stand for nothing worn in this place.
        if (points == 0)
            return;
        // The placement is part of the name, so that pieces for different places don't share one.
        var finery = Add(new HorseCosmeticAsset { cosmeticName = $"finery_{placement}", pointsInCompetition = points, cosmeticPlacements = [placement] });
        horse.EquippedCosmeticModels[placement] = new HorseCosmeticAssetModel(finery, placement);
    }
}
