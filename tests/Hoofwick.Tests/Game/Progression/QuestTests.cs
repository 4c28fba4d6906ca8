/*
 * Checks what quests pay and when: which are on offer at a level, how stars and hearts are
 * claimed, when a horse tires and what the windows and reward cards show of it. Most tests start
 * in the paddock with a prepared horse, put a quest of their own into its current level through
 * Offer and play it to the end through Complete, then read the result from QuestManager or the
 * horse. InvokeDateChange stands for the next day. Offer needs the horse at its intended level
 * first, because it writes to the level info of that moment.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class QuestTests : HorseTest
{
    private static QuestManager Quests => Core.Get<QuestManager>();
    /// <summary>
    /// Read anew on each use; it needs a run that has already started with a horse.
    /// </summary>
    private static Horse Horse => Roster.ActiveHorse!;
    private static WindowManager Windows => Core.Get<WindowManager>();

    [Fact]
    public void QuestsComeAndGoWithTheLevel()
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level: 4));
        Link<QuestAsset> passing = Add(new QuestAsset()), coming = Add(new QuestAsset());
        var levels = Horse.HorseAsset.Require().LevelInfos;
        // The list counts from zero, so index 1 is level 2, index 4 is level 5 and index 5 is
        // level 6. At level 4 the passing quest is therefore open, and one level later it is
        // locked.
        levels[1].unlockedQuests.Add(passing);
        levels[4].lockedQuests.Add(passing);
        levels[5].unlockedQuests.Add(coming);
        Assert.Contains(passing, Quests.GetAvailableQuests(Horse));

        Horse.Model.level = 5;
        Assert.DoesNotContain(passing, Quests.GetAvailableQuests(Horse));
        // Intersect keeps the order of its first sequence, so this also checks that the locked
        // quest is listed before the one still to come.
        Assert.Equal([passing, coming], Quests.GetUnavailableQuests(Horse).Intersect([coming, passing]));
        Assert.Equal(6, Quests.GetQuestUnlockLevel(Horse, coming));
    }

    /// <summary>
    /// The extra is not in proportion: at level 12 and mood 0.8, three stars become 4.5 but two
    /// become 2.5. A mood of 0.5 or a level of 9 leaves three stars at 3.
    /// </summary>
    [Theory]
    [InlineData(12, 0.8f, 3, 4.5f)]
    [InlineData(12, 0.8f, 2, 2.5f)]
    [InlineData(12, 0.5f, 3, 3)]
    [InlineData(9, 0.8f, 3, 3)]
    public void AQuestPaysOnceAndMoreToAHappyGrownHorse(int level, float mood, int stars, float gained)
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level));
        Horse.MoodProgress = mood;
        var quest = Offer(new() { stars = stars });

        Complete(quest);
        Assert.Equal(0, Quests.GetAvailableStars(quest, Horse));
        // The second run must add nothing, so the total below is still that of the first.
        Complete(quest);
        Assert.Equal(gained, Horse.ClaimedQuestStars);
        // The level's other star quests are still open, so the horse is not done for the day.
        Assert.False(Horse.IsTired);
    }

    [Fact]
    public void TheLastStarsOfTheDayTireAGrownHorseUntilTomorrow()
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level: 12));
        // Cleared before Offer adds to the same list, which leaves the offered quest as the
        // level's only source of stars; completing it uses up the day.
        Horse.LevelInfo.starQuests.Clear();
        var quest = Offer(new() { stars = 2 });
        Complete(quest);
        Assert.True(Horse.IsTired);

        Core.Get<TimeManager>().InvokeDateChange();
        Assert.True(Quests.GetAvailableStars(quest, Horse) >= 2);
    }

    [Fact]
    public void AYoungHorseEarnsHeartsEachDayAndStarsOnceALevel()
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level: 5));
        var petting = Offer(new() { hearts = 2, isBonding = true });
        var mood = Horse.MoodProgress = 0.5f;
        Complete(petting);
        Complete(Links.Quests.Water);
        // The petting's two hearts take the mood from 0.5 to 0.54, and the watering adds nothing
        // to it.
        Assert.Equal(mood + 0.04f, Horse.MoodProgress, precision: 4);
        Assert.Equal(0, Quests.GetAvailableHearts(petting, Horse));

        Core.Get<TimeManager>().InvokeDateChange();
        Assert.Equal(2, Quests.GetAvailableHearts(petting, Horse));
        // The new day brings back the hearts but not the stars: at level 5 a star quest stays
        // claimed, unlike at level 12 in the test above.
        Assert.Equal(0, Quests.GetAvailableStars(Links.Quests.Water, Horse));
    }

    [Fact]
    public void StarsStopAtTheLevelUpWhichPaysItsRewardOnceAndThenTellsOfTiredness()
    {
        Run.StartInPaddock(new(new PreparedHorse(Level: 3) { HasClaimedRewards = true }));
        // One level is already counted for today, so the level-up below is the second.
        Horse.Model.levelsToday = 1;
        var coins = State.Inventory.Currencies[CurrencyType.Soft];
        Complete(Links.Quests.Water);
        // Far more stars than the level needs, yet the horse rises by one level only, from 3 to 4,
        // and the surplus is dropped: its stars start again at 0, and so does the claim on the
        // watering.
        Complete(Offer(new() { stars = 99 }));
        Assert.Equal((4, 0), (Horse.Level, Horse.ClaimedQuestStars));
        Assert.Equal(0, Quests.GetClaimedStars(Links.Quests.Water, Horse));

        // Escape must not close the level-up window, or the player could miss the reward.
        Player.PressKey(Key.Escape);
        Assert.IsType<LevelUpWindow>(Windows.TopWindow);
        Player.Click("level_up_rewards");
        Sandbox.RunSeconds(6);
        Player.Click("Close");
        Sandbox.RunUntil(() => Windows.TopWindow is NoMoreQuestsWindow);
        // LevelInfo is read after the level-up, so the reward is that of level 4, added to the
        // coins exactly once.
        Assert.Equal(coins + Horse.LevelInfo.levelupReward.rewardAmount, State.Inventory.Currencies[CurrencyType.Soft]);
    }

    [Theory]
    [InlineData(false, 4, true, 1)]
    [InlineData(false, 12, true, 1)]
    [InlineData(false, 12, false, 0)]
    [InlineData(true, 12, true, 1)]
    [InlineData(true, 12, false, 0)]
    public void ARewardCardPaysAtMostOnce(bool extended, int level, bool available, int payments)
    {
        Run.Start();
        var card = (extended ? LevelUpRewardEntry.ExtendedCard() : LevelUpRewardEntry.CompactCard())
            .Spawn(Windows.windowContainer).Get<LevelUpRewardEntry>();
        var (paid, closed) = (0, 0);
        card.Setup(new(), level, available, claimed: false, (_, _) => paid++, onCloseAction: () => closed++);
        // Below level 10 Setup itself pays; from there on the card waits for ClaimReward. At level
        // 4 the count is thus 1 already, and the two claims below must not raise it.
        Assert.Equal(level < 10 ? 1 : 0, paid);

        card.ClaimReward();
        card.ClaimReward();
        Sandbox.RunSeconds(2);
        // The extended card closes once even when its reward is not available and nothing is paid;
        // the compact one does not call back at all.
        Assert.Equal((payments, extended ? 1 : 0), (paid, closed));
    }

    [Theory]
    [InlineData(0, "quest_failed_header", false)]
    [InlineData(2, "quest_completed_header", false)]
    [InlineData(3, "quest_completed_header", true)]
    public void TheResultPraisesOnlyARunThatEarnedAllOnOffer(float earned, string header, bool isPraised)
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var quest = Offer(new() { stars = 3 });
        var result = new QuestCompletedWindow.Parameters { quest = quest, StarCount = earned };
        Windows.OpenWindow(Links.Windows.QuestCompleted, parameters: result);
        Sandbox.RunSeconds(1);
        // Opening the result window by itself claims nothing, so all three stars are still on
        // offer to compare with: 2 of 3 completes the quest without praise, 3 of 3 earns it, 0
        // fails.
        Assert.Equal(3, Quests.GetAvailableStars(quest, Horse));

        var shown = ShownTexts();
        Assert.Contains(Texts.Get(header), shown);
        Assert.Equal(isPraised, shown.Contains(Texts.Get("quest_completed_body")));
    }

    [Fact]
    public void AQuestThatIsOnlyShownOffersNothing()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var card = QuestButton.Template().Spawn(Windows.windowContainer);
        card.Get<QuestButton>().SetupForLevelUpScreen(Links.Quests.Feed, Horse);
        Sandbox.RunFrames();

        var shown = card.FindAllInChildren<Label>().Where(label => label.IsLive).Select(label => label.Text);
        // The title is the only live text, so no amount of stars or hearts is shown.
        Assert.Equal([Texts.Get(Links.Quests.Feed.Require().titleKey)], shown);
        // Shows that the quest does have stars to give, so their absence from the card is not for
        // want of any.
        Assert.True(Quests.GetAvailableStars(Links.Quests.Feed, Horse) > 0);
    }

    [Fact]
    public void TheQuestsWindowCountsDownAndWakesUpWithTheHorse()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        Horse.MakeHorseTired();
        Player.Click("Quests");
        Sandbox.RunSeconds(1);
        Assert.Contains(ShownTexts(), text => TimeSpan.TryParseExact(text, @"hh\:mm\:ss", null, out _));
        Assert.DoesNotContain("+3", ShownTexts());

        // The window stays open over the change of day and has to refresh by itself.
        Core.Get<TimeManager>().InvokeDateChange();
        Sandbox.RunSeconds(1);
        Assert.DoesNotContain(Texts.Get("quests_tired"), ShownTexts());
        Assert.Contains("+3", ShownTexts());
    }

    /// <summary>
    /// Looks at the top window alone and skips labels that are not live, so a hidden text does not
    /// count as shown.
    /// </summary>
    private static List<string> ShownTexts() =>
        [.. Windows.TopWindow!.GameObject.FindAllInChildren<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    private static Link<QuestAsset> Offer(QuestAsset asset)
    {
        Link<QuestAsset> quest = Add(asset);
        // A quest has to be unlocked and also stand in the list of its kind, bonding or star.
        Horse.LevelInfo.unlockedQuests.Add(quest);
        (asset.isBonding ? Horse.LevelInfo.bondingQuests : Horse.LevelInfo.starQuests).Add(quest);
        return quest;
    }

    private void Complete(Link<QuestAsset> quest)
    {
        // Finishing brings up the result, and the click on continue takes the player through it;
        // the waits leave time for it to appear and for what follows. This also works for a quest
        // that has nothing left to pay.
        Quests.FinishQuest(Horse, quest, null);
        Sandbox.RunSeconds(1);
        Player.Click("continue");
        Sandbox.RunSeconds(3);
    }
}
