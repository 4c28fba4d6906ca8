using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using static Hoofwick.Game.Activities.FeedActivity;

namespace Hoofwick.Tours.Care;

/// <summary>Feeds and waters the smallest foal, the tallest horse and one between, each with its muzzle in the trough.</summary>
public sealed class FeedingTour : Tour
{
    private const float MuzzleTolerance = 0.25f;

    public override string Name => "feeding";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(
            new PreparedHorse("Little", "Bell") { Breed = Links.Breeds.Shetland },
            new PreparedHorse("Night", "Star", Level: 8) { Breed = Links.Breeds.Friesian },
            new PreparedHorse("Honey", "Heart", Level: 8) { Breed = Links.Breeds.Haflinger }));

        var roster = Core.Get<HorseManager>();
        foreach (var (horse, food) in roster.GetUserHorses().ToList().Zip(Enum.GetValues<FeedItem>()))
        {
            roster.SetActiveHorse(horse);
            Visit<FeedActivity>(player, horse, $"{food}", Links.Activities.Feed, new Parameters { item = food });
            Visit<WaterActivity>(player, horse, "water", Links.Activities.Water);
        }
    }

    private static void Visit<T>(
        SimulatedPlayer player, Horse horse, string what, Link<ActivityAsset> link, Parameters? parameters = null)
        where T : TaskActivity
    {
        Core.Get<ActivityManager>().SetActivity(link, parameters, onCompletion: _ => { });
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
    }
}
