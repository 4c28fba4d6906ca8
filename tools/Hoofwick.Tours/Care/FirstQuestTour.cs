/*
 * Leads one foal from its first quest to level two and then proves that the progress was saved.
 * Groom, Feed and Water run in that order, each from the paddock, and the star counts that they
 * wait for build on one another. Play then claims the level's reward, notes the name and the
 * coins, restarts the game and compares the loaded state with those notes.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours.Care;

/// <summary>
/// A player with a new foal, who has not yet seen the quests, grooms, feeds and waters it, levels up, claims the reward, quits,
/// and finds it all again. The foal's making is the horses tour's.
/// </summary>
public sealed class FirstQuestTour : Tour
{
    private const float Settling = 1.2f;

    public override string Name => "first-quest";

    private static Horse Foal => Core.Get<HorseManager>().ActiveHorse!;

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(new(new PreparedHorse("Ginger", "bud")) { HasSeenTutorials = false });
        player.Look("a new foal", after: Settling);
        Groom(player);
        Feed(player);
        Water(player);

        player.WaitForWindow<LevelUpWindow>();
        player.Look("level two", after: 0.3f);
        player.Click("level_up_rewards");
        player.WaitUntil(() => Foal.HasClaimedRewardOf(2));
        // Name and coins are noted before the restart, as they are the only measure for what is
        // loaded after it; the coins must already exceed the starting amount, or the comparison
        // would prove no earnings.
        var (name, coins) = (Foal.FullName, run.State.Inventory.Currencies[CurrencyType.Soft]);
        player.Check(coins > UserInventory.START_COIN_AMOUNT);
        if (player.TakesPictures)
            player.Look("the reward is claimed", after: 1);

        run.Restart();
        player.ReturnToThePaddock();
        // The stars stood at 5 before watering, and the level-up has used them up, so level 2
        // begins again at 0.
        player.Check(Foal is { Level: 2, ClaimedQuestStars: 0 } && Foal.FullName == name && Foal.HasClaimedRewardOf(2));
        player.Check(run.State.Inventory.Currencies[CurrencyType.Soft] == coins && run.State.completedQuests.Count == 3);
        player.Look("all there at the next start", after: Settling);
    }

    private static void Groom(SimulatedPlayer player)
    {
        player.Click("Pastimes/Quests");
        player.Look("the quests", after: Settling);
        player.Click("QuestsWindow/Groom");
        var grooming = player.WaitForActivity<GroomActivity>();
        player.Look("a brush for the coat", after: Settling);

        // The button stays down after the first half, so the picture catches the brush at work and
        // the next call carries on the same stroke.
        player.Brush(() => grooming.Progress > 0.5f, letGo: false);
        player.Look("brushing", after: 0);
        player.Brush(() => grooming.Finished);
        player.CollectResult();
        player.WaitUntil(() => Foal.ClaimedQuestStars == 2);
    }

    private static void Feed(SimulatedPlayer player)
    {
        player.Click("Pastimes/Quests");
        player.Click("QuestsWindow/Feed");
        player.Look("three foods", after: Settling);
        player.Click("FeedOptionsWindow/Hay");
        var feeding = player.WaitForActivity<FeedActivity>();
        player.Look("what to drag where", after: Settling);

        player.FollowHint();
        player.Look("munching", after: 4.5f);
        player.WaitUntil(() => feeding.Finished);
        player.Look("hearts fly", after: 0.55f);
        player.WaitForWindow<QuestCompletedWindow>();
        player.Look("three stars", after: 0.4f);
        player.CollectResult();
        player.Look("the stars fly to the ring", after: 0.7f);
        // Grooming left 2 stars and feeding adds 3; waiting for all 5 keeps the next quest from
        // starting while some are still on their way.
        player.WaitUntil(() => Foal.ClaimedQuestStars == 5);
    }

    /// <summary>
    /// No star count is awaited here, unlike after the other two quests: these stars fill the
    /// level, and Play waits for the level-up window instead.
    /// </summary>
    private static void Water(SimulatedPlayer player)
    {
        player.BeginQuest<WaterActivity>("Water");
        player.FollowHint();
        player.Look("the bucket pours", after: 1);
        player.Look("drinking it down", after: 4.5f);
        player.CollectResult();
    }
}
