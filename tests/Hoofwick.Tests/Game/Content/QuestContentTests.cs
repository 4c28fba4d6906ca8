/*
 * Checks the progression tables and quests for anything that would stop a horse from rising.
 * FaultsOf walks a table level by level and yields a sentence for each fault, which the first test
 * reports together.
 */
using Hoofwick.Game.Progression;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class QuestContentTests : ContentTest
{
    [Fact]
    public void NoHorseCanGetStuckAtALevel()
    {
        // The catalog has the last word on the stars that a level takes, so check the tables as a running game holds them.
        Sandbox.Restart();
        new GameRun(Sandbox).Start();
        AssertNone(Core.Get<AssetManager>().LoadAll<ProgressionAsset>().SelectMany(FaultsOf));
    }

    [Fact]
    public void EveryQuestHasACardAndIsUnlockedOnce()
    {
        // Keeps one list of unlocked quests per table, so each quest must occur exactly once in
        // every table and not just once overall.
        var unlocks = All<ProgressionAsset>().Select(table => table.levelInfos.SelectMany(level => level.unlockedQuests));
        Assert.All(All<QuestAsset>(), quest =>
        {
            Assert.NotEmpty(quest.titleKey);
            Assert.NotNull(quest.activity.Require().icon);
            Assert.All(unlocks, unlocked => Assert.Single(unlocked, link => link.Require() == quest));
        });
    }

    private static IEnumerable<string> FaultsOf(ProgressionAsset table)
    {
        // Carried from level to level: a quest stays open until a later level locks it. The levels
        // must therefore be read in the table's order.
        HashSet<Link<QuestAsset>> open = [];
        foreach (var level in table.levelInfos)
        {
            open.UnionWith(level.unlockedQuests);
            open.ExceptWith(level.lockedQuests);

            // The first levels' quests pay once, so they must pay enough. Later ones pay again each day.
            var needed = level.level < QuestManager.FirstDailyLevel ? level.starsNeededForLvlUp : 1;
            // A quest listed twice pays once. Two different quests of 3 stars cover a need of 6,
            // but the same one listed twice offers only 3.
            var offered = level.starQuests.Distinct().Sum(quest => quest.Require().stars);
            if (offered < needed)
                yield return $"Level {level.level} needs {needed} stars, but its quests pay {offered}.";

            // Runs after this level's own unlocks and locks, so a quest may pay at the level that
            // opens it but not at the one that locks it.
            foreach (var quest in level.starQuests.Concat(level.bondingQuests).Except(open))
                yield return $"Level {level.level} lets {quest} pay, which is not open then.";
            foreach (var quest in level.starQuests.Where(quest => quest.Require().isBonding))
                yield return $"Level {level.level} expects stars of {quest}, which pays hearts.";
            foreach (var quest in level.bondingQuests.Where(quest => !quest.Require().isBonding))
                yield return $"Level {level.level} expects hearts of {quest}, which pays stars.";
        }
    }
}
