using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using static Hoofwick.Game.Activities.FeedActivity;

namespace Hoofwick.Tours.Care;

/// <summary>
/// Picks the smallest foal, the tallest horse and one between in the paddock, and feeds and waters each through its quests, with
/// its muzzle in the trough.
/// </summary>
public sealed class FeedingTour : Tour
{
    private const float MuzzleTolerance = 0.25f;
    private const float LongestWait = 180;
    private const int ZoomedOut = -10;
    private const float StarsLanding = 3;
    private const float CameraTurning = 2.5f;

    public override string Name => "feeding";

    private static HorseManager Roster => Core.Get<HorseManager>();

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(new(
            new PreparedHorse("Little", "Bell") { Breed = Links.Breeds.Shetland },
            new PreparedHorse("Night", "Star", Level: 8) { Breed = Links.Breeds.Friesian },
            new PreparedHorse("Honey", "Heart", Level: 8) { Breed = Links.Breeds.Haflinger }));

        foreach (var (horse, food) in Roster.GetUserHorses().ToList().Zip(Enum.GetValues<FeedItem>()))
        {
            Choose(player, horse);
            Visit<FeedActivity>(player, horse, $"{food}", "QuestsWindow/Feed", $"FeedOptionsWindow/{food}");
            Visit<WaterActivity>(player, horse, "water", "QuestsWindow/Water");
        }
    }

    /// <summary>Steps back until the whole paddock is in view, and clicks the horse while it stands still.</summary>
    private static void Choose(SimulatedPlayer player, Horse horse)
    {
        if (Roster.ActiveHorse == horse)
            return;

        player.MoveTo(Screen.Size / 2);
        player.Scroll(ZoomedOut);
        player.WaitUntil(() => IsChosenByAClick(player, horse), LongestWait, $"a click to choose {horse.FullName}");
        player.Wait(CameraTurning);
        player.Look($"{horse.FullName} is chosen in the paddock");
    }

    // A horse may set off while the button is down, and then the click lands on the grass; so the player tries again.
    private static bool IsChosenByAClick(SimulatedPlayer player, Horse horse)
    {
        if (IsInView(horse) && !horse.Animator.HasTarget && Sight.ExposedPixel(horse.GameObject) is { } flank)
            player.Click(flank);
        return Roster.ActiveHorse == horse;
    }

    private static void Visit<T>(SimulatedPlayer player, Horse horse, string what, params string[] cards)
        where T : TaskActivity
    {
        player.Click("Pastimes/Quests");
        foreach (var card in cards)
            player.Click(card);
        var task = player.WaitForActivity<T>();
        player.Wait(1.2f);
        player.Look($"{horse.FullName} waits for {what}");

        player.FollowHint();
        player.Wait(1);
        player.Look($"{what} is poured");

        player.Wait(3);
        var trough = task.GameObject.FindChild("Trough")!.Transform.Position;
        var mouth = horse.View.MeshDescriptor.Figure.TreatMouth.Transform.Position;
        player.Check(Vector3.Distance(mouth, trough) < MuzzleTolerance, $"the muzzle of {horse.FullName} to be in the trough");
        player.Look($"{horse.FullName} enjoys {what}");

        player.CollectResult();
        ComeBack(player);
    }

    /// <summary>Waits in the paddock until the stars have landed, and claims the reward of a level that they fill.</summary>
    private static void ComeBack(SimulatedPlayer player)
    {
        player.WaitForActivity<PaddockActivity>();
        player.Wait(StarsLanding);
        if (Core.Get<WindowManager>().TopWindow is not LevelUpWindow)
            return;

        var horse = Roster.ActiveHorse!;
        player.WaitForWindow<LevelUpWindow>();
        player.Click("level_up_rewards");
        player.WaitUntil(() => horse.HasClaimedRewardOf(horse.Level) && Sight.Find("Large reward") is []);
        player.Click("ProfileWindow/Close");
        player.Wait(StarsLanding);
    }

    private static bool IsInView(Horse horse) =>
        Sight.Viewer!.WorldToViewport(horse.Transform.Position) is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0 };
}
