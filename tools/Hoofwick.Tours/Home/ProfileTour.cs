/*
 * Plays one continuous visit on a prepared save with two horses, checking the game's state and the
 * screen as it goes and taking pictures between. The steps depend on their order: each starts on
 * the screen where the one before it ended, and the quests finished, the new name and the horses
 * released carry over. The game run is shared by the steps that restart the game or count the
 * saved horses. Active is looked up afresh on each use, so it follows the game through the restart
 * and the first release.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>From the main HUD to a horse's profile: a new name, the next day's mood, and a goodbye to each of two horses.</summary>
public sealed class ProfileTour : Tour
{
    public override string Name => "profile";

    private static HorseManager Roster => Core.Get<HorseManager>();
    private static Horse Active => Roster.ActiveHorse!;

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        // The two parts of each name are read as one word, so later checks look for Honeybell and
        // Littlestar. Honeybell is the active horse at first, and its level of 11 is what the
        // profile and reward checks expect.
        run.StartWith(new(
            new PreparedHorse("Honey", "bell", Level: 11) { Breed = Links.Breeds.Haflinger, Mood = 0.6f },
            new PreparedHorse("Little", "star", Level: 2) { Breed = Links.Breeds.Shetland, Mood = 0.35f, HasClaimedRewards = true })
        {
            Coins = 1240,
            Gems = 35,
            // The horse has been trained and saddled today already, so that the care quests are all it has left to earn.
            Then = () =>
            {
                Active.ClaimedQuestStars = 4;
                // The query runs only when AddRange goes through it. Each entry carries the active
                // horse's id, so the second horse gets none of these completions.
                var done = Core.Get<QuestManager>().GetStarQuests(Active)
                    .Where(quest => quest.Require() is TrainingQuestAsset || quest == Links.Quests.Saddle)
                    .Select(quest => new QuestManager.QuestCompletionData.Entry
                    {
                        horseId = Active.Id,
                        quest = quest,
                        starsClaimed = quest.Require().stars,
                    });
                Core.Get<UserManager>().UserModel.basicUserData.questCompletionData.entries.AddRange(done);
            },
        });
        ComeHome(player);
        player.Check(Sight.Reads("Honeybell") && Sight.Reads("1240"));
        player.Look("the main HUD");

        CollectStars(player);
        OpenTheProfile(player);
        Rename(player);
        LookAtTheRewards(player);
        Tire(player);
        ComeBackTomorrow(player, run);
        ReleaseBoth(player, run);
    }

    private static void ComeHome(SimulatedPlayer player)
    {
        player.ReturnToThePaddock();
        player.Wait(1);
    }

    private static void CollectStars(SimulatedPlayer player)
    {
        // Read before the quest, because the check below only asks that the count has grown,
        // whatever the quest pays.
        var before = Active.ClaimedQuestStars;
        player.BeginQuest<FeedActivity>("Feed", "Hay");
        player.FollowHint();
        player.WaitForWindow<QuestCompletedWindow>();
        player.Wait(1);
        player.PressKey(Key.Escape);
        // The waits are tuned to the animation: one picture 0.85 seconds after the window is
        // dismissed, with the stars in flight, and one at 1.3 seconds, when they have been
        // counted. Changing either moves what the pictures show.
        player.Wait(0.85f);
        player.Look("stars on their way");
        player.Wait(0.45f);
        player.Check(Active.ClaimedQuestStars > before);
        player.Look("the ring takes them");
        player.Wait(2);
    }

    private static void OpenTheProfile(SimulatedPlayer player)
    {
        // Shows that the entry is out of reach while the menu is closed, so that the click further
        // down proves the menu opened.
        player.Check(!Sight.CanReach("Pull-down menu/Profile"));
        player.Click("Menu");
        player.Wait(0.5f);
        player.Look("the pull-down menu");

        player.Click("Pull-down menu/Profile");
        player.Wait(1.5f);
        player.Check(Sight.Reads($"{Texts.Get("level")} 11 - "));
        player.Look("the profile");
    }

    private static void Rename(SimulatedPlayer player)
    {
        player.Click("Rename");
        player.Click("Dice");
        player.Wait(3);
        player.Look("a new name");
        player.Click("name_confirm");
        // The Rename button can be reached again only once the naming window is out of the way, so
        // the check then reads the profile itself.
        player.WaitUntil(() => Sight.CanReach("Rename"));
        // The dice picks the name, so no fixed text can be expected. The horse must have a name
        // other than the old one, and the screen must show the new and no longer the old.
        player.Check(Active.FullName != "Honeybell" && !Sight.Reads("Honeybell") && Sight.Reads(Active.FullName));
    }

    private static void LookAtTheRewards(SimulatedPlayer player)
    {
        player.Click("Rewards");
        player.Wait(2.5f);
        // At level 11 the reward of level 9 counts as claimed and that of level 11 does not, which
        // pins down both sides of the boundary.
        player.Check(Active.HasClaimedRewardOf(9) && !Active.HasClaimedRewardOf(11));
        player.Look("the level rewards");

        player.PressKey(Key.Escape);
        player.Check(Sight.CanReach("Rename"), "the back key to return to the first page");
        player.Click("ProfileWindow/Close");
    }

    /// <summary>
    /// Grooms, washes and waters the horse, which leaves it nothing more to earn today. Its mood earns it no extra stars, or these
    /// would take it to the next level.
    /// </summary>
    private static void Tire(SimulatedPlayer player)
    {
        // The activity is kept so that its Finished flag can tell the brushing when to stop;
        // washing works the same way.
        var grooming = player.BeginQuest<GroomActivity>("Groom");
        player.Brush(() => grooming.Finished);
        player.CollectResult();
        var washing = player.BeginQuest<WashActivity>("Wash");
        player.Wash(washing, () => washing.Finished);
        player.CollectResult();
        player.BeginQuest<WaterActivity>("Water");
        player.FollowHint();
        player.CollectResult();
        player.WaitUntil(() => Sight.CanReach("Tired"));
        player.Wait(1);
        player.Look("a tired horse");
        player.Click("Tired");
        player.Wait(1);
        player.Look("what would help");
        player.Click("ok");
    }

    private static void ComeBackTomorrow(SimulatedPlayer player, GameRun run)
    {
        // Kept from before the restart, since the name was drawn by the dice and the check needs
        // it to show that it was saved.
        var name = Active.FullName;
        // The day passes inside the restart, through the callback, and not while the game is being
        // played.
        run.Restart(() => player.PassTime(TimeSpan.FromDays(1)));
        ComeHome(player);
        // The mood is compared within 0.001 because it is a float: 0.4505 would pass and 0.452
        // would not.
        player.Check(Sight.Reads(name) && !Sight.CanReach("Tired") && MathF.Abs(Active.MoodProgress - 0.45f) < 0.001f);
        player.Look("next day, rested and in a lower mood");
    }

    private static void ReleaseBoth(SimulatedPlayer player, GameRun run)
    {
        // The profile is opened by the name here and by the star bar for the second horse, so both
        // ways in are covered.
        player.Click("Main HUD/Name");
        player.Click("Release");
        player.Wait(1);
        player.Look("a release is asked about");
        player.Click("release_confirm");
        player.Wait(1);
        player.Check(run.State.horses.Count == 1 && Sight.Reads("Littlestar"));

        player.Click("Star bar");
        player.Wait(1.5f);
        player.Look("a sad foal's profile");
        player.Click("Release");
        player.Click("release_confirm");
        // With no horse left the game goes to the creation of a new one, and the empty list is
        // checked only after that activity has arrived.
        player.WaitForActivity<CreationActivity>();
        player.Wait(1);
        player.Check(run.State.horses.Count == 0);
        player.Look("the last horse's stall is filled anew");
    }
}
