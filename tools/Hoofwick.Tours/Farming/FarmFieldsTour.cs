using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// The farm's beds and apple box, tended in an earlier game: seen over the fence from the paddock, then from the farm's camera
/// as the crops grow, and again after the game has been closed for an afternoon, when the full apple box has sent its notice.
/// </summary>
public sealed class FarmFieldsTour : Tour
{
    private static readonly TimeSpan Afternoon = TimeSpan.FromHours(6.5);

    public override string Name => "farm-fields";

    private static FarmingManager Farm => Core.Get<FarmingManager>();
    private static IReadOnlyList<FarmField> Beds => Farm.GetAllFarmFields();
    private static FarmStage StageOf(int bed) => Beds[bed].farmFieldModel.currentStage;

    public override void Play(SimulatedPlayer player)
    {
        var horse = new PreparedHorse("Clover", "Brook", Level: 4) { Mood = 0.8f };
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(new(horse) { Then = TendTheFarm });
        player.Wait(1);

        LookOverTheFence(player);
        var farm = Watch(player);
        player.Wait(1);
        player.Check(StageOf(1) == FarmStage.TimerRunning && StageOf(2) == FarmStage.Collectable && StageOf(3) == FarmStage.IsDepleted);
        player.Look("the farm: sown, growing and ripe in front; spent, fertilized and growing behind; the apple box filling");

        player.LookAway(TimeSpan.FromMinutes(6));
        player.Wait(1);
        player.Check(StageOf(1) == FarmStage.Collectable);
        player.Look("six minutes later the carrots are ripe");
        farm.Destroy();

        run.Restart(() => player.PassTime(Afternoon));
        player.WaitUntil(() => Sight.Reads(Texts.Get("notification_apple_box_header")));
        player.Wait(0.8f);
        player.Look("back after an afternoon, the full apple box has sent a notice");
        player.ReturnToThePaddock();
        Watch(player);
        player.Wait(1);
        player.Check(Farm.GetAppleBox()!.AppleBoxModel!.CurrentStage == AppleBoxStage.ReadyToHarvest && StageOf(5) == FarmStage.Collectable);
        player.Check(StageOf(3) == FarmStage.IsDepleted, "the spent bed to rest until midnight, which is later still");
        player.Look("and the bananas are ripe too");
    }

    // The player's earlier game, as the game's own records keep it.
    private static void TendTheFarm()
    {
        var user = Core.Get<UserManager>().UserModel;
        var (now, midnight) = (TimeManager.NowUTC, Core.Get<TimeManager>().GetLocalMidnight());
        foreach (var crop in new[] { CropType.Hay, CropType.Carrot, CropType.Lettuce })
            user.Inventory.AddSeeds(crop, 3);

        FarmFieldModel Bed(int id, FarmStage stage, CropType crop, double secondsAgo = 0, bool isFertilized = false) =>
            new(Farm.asset, id) { currentStage = stage, plantedSeeds = crop, cropTimeStart = now.AddSeconds(-secondsAgo), isFertilized = isFertilized };

        user.fields =
        [
            Bed(0, FarmStage.ReadyToWater, CropType.Hay),
            Bed(1, FarmStage.TimerRunning, CropType.Carrot, secondsAgo: 40),
            Bed(2, FarmStage.Collectable, CropType.Pear, secondsAgo: 5000),
            Bed(3, FarmStage.IsDepleted, CropType.Lettuce),
            Bed(4, FarmStage.ReadyToPlant, CropType.Sugar, isFertilized: true),
            Bed(5, FarmStage.TimerRunning, CropType.Banana, secondsAgo: 3600, isFertilized: true),
        ];
        (user.fields[3].fertilityPercent, user.fields[3].fieldFertileAgainTime) = (-4, midnight);
        user.basicUserData.appleBox = new() { CurrentStage = AppleBoxStage.TimerRunning };
    }

    // The horse is sent to the north fence, and the camera turned to look past it at the farm.
    private static void LookOverTheFence(SimulatedPlayer player)
    {
        player.Click(Sight.PixelOf(new(-12, 0, 0.5f)));
        player.Wait(6);
        var sky = Screen.Size * new Vector2(0.8f, 0.75f);
        player.Drag(sky, sky - Screen.Size * new Vector2(0.2f, 0.3f), seconds: 1);
        player.Scroll(-10);
        player.Wait(1.5f);
        player.Look("from the paddock, the farm lies beyond the fence");
    }

    /// <summary>Looks on from where the farm's camera stands.</summary>
    private static GameObject Watch(SimulatedPlayer player)
    {
        var farm = PaddockLayout.Farm;
        var eye = new GameObject("The farm's view", new Camera { Order = 10 }).At(farm.Eye).Facing(farm.LookAt).Spawn();
        player.WaitFrames();
        return eye;
    }
}
