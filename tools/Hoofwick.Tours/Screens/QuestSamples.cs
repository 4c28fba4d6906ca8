/*
 * Lists samples of the quest, level-up and reward windows, each shown over the paddock with a
 * prepared horse. WithHorse is the common base: its Prepare step builds the save, restarts the
 * game, enters the paddock and runs an optional stage action. Parameters and stages are passed as
 * functions, so nothing reads Horse while the list is being built, when there may be no active
 * horse yet.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The windows on the way from choosing a quest to a level's reward.</summary>
public sealed class QuestSamples : ScreenSamples
{
    /// <summary>
    /// Looked up at each use, because every sample restarts the game. It needs an active horse,
    /// which WithHorse's prepared save provides.
    /// </summary>
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        WithHorse(Links.Windows.Quests),
        WithHorse(Links.Windows.Quests, level: 4, stage: AddQuests) with { Name = "Windows.Quests, many" },
        WithHorse(Links.Windows.Quests, stage: () => Horse.MakeHorseTired()) with { Name = "Windows.Quests, tired" },
        WithHorse(Links.Windows.QuestCompleted, () => Result(stars: 3)),
        WithHorse(Links.Windows.QuestCompleted, () => Result()) with { Name = "Windows.QuestCompleted, nothing" },
        WithHorse(Links.Windows.QuestCompleted, () => Result(stars: 3, hearts: 8)) with { Name = "Windows.QuestCompleted, hearts" },
        WithHorse(Links.Windows.LevelUp, () => new LevelUpWindow.Parameters { horse = Horse }, level: 2),
        WithHorse(Links.Windows.LevelUp, () => new LevelUpWindow.Parameters { horse = Horse }, level: 12) with
        {
            Name = "Windows.LevelUp, adult",
        },
        WithHorse(Links.Windows.LevelUpRewardExplanation, () => new LevelUpRewardExplanationWindow.Parameters
        {
            levelUpReward = Horse.HorseAsset.Require().GetLevelInfo(Horse.CompetitionsLevel).levelupReward,
        }),
        LargeReward(level: 2),
        LargeReward(level: 12),
        WithHorse(Links.Windows.NoMoreQuests),
        WithHorse(Links.Windows.NoMoreQuestsSkip, stage: () => Core.Get<QuestManager>().cropFeedingQA = Links.Quests.Feed),
    ];

    private static ScreenSample WithHorse(
        Link<WindowHandle> window, Func<WindowParameters>? parameters = null, int level = 1, Action? stage = null) =>
        ScreenSample.OfWindow(window, parameters) with
        {
            Prepare = run =>
            {
                PreparedSave.WithHorse(level).Apply();
                run.Restart();
                Core.Get<ActivityManager>().SetActivity(Links.Activities.Paddock, instantTransition: true);
                // The stage runs last, since it changes the active horse or a manager of the game
                // that has just been restarted.
                stage?.Invoke();
            },
        };

    /// <summary>
    /// Reaches the reward through the profile window, whose openLevelUpRewards flag is set; the
    /// level decides which rewards the horse has.
    /// </summary>
    private static ScreenSample LargeReward(int level) =>
        WithHorse(Links.Windows.Profile, () => new ProfileWindow.Parameters { openLevelUpRewards = true }, level) with
        {
            Name = $"Large reward, level {level}",
        };

    /// <summary>
    /// Hearts alone make a result a bonding one: 8 hearts set IsBonding, while the defaults give no
    /// stars, no hearts and no bonding.
    /// </summary>
    private static QuestCompletedWindow.Parameters Result(int stars = 0, int hearts = 0) =>
        new() { quest = Links.Quests.Feed, StarCount = stars, HeartCount = hearts, IsBonding = hearts > 0 };

    // Gives each of the next levels a copy of a quest, so that the list shows new and locked cards and has to scroll.
    private static void AddQuests()
    {
        // If the level infos count from 1, this covers levels 2 to 11. For the level 4 horse, the
        // copies of levels 2, 3 and 4 also join its current bonding quests, and the later ones
        // stay locked.
        foreach (var level in Horse.HorseAsset.Require().LevelInfos.Skip(1).Take(10))
        {
            var model = (level.level % 2 == 0 ? Links.Quests.Feed : Links.Quests.Water).Require();
            var copy = Core.Get<AssetManager>().InstantiateAsset(
                new QuestAsset { titleKey = model.titleKey, activity = model.activity, hearts = level.level, isBonding = true });
            level.unlockedQuests.Add(copy);
            if (level.level <= Horse.Level)
                Horse.LevelInfo.bondingQuests.Add(copy);
        }
    }
}
