using Hoofwick.Game.Farming;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmToolsTests : FarmTest
{
    private FarmingActivity Farming { get; set; } = null!;

    private GameObject Can => Farming.wateringCan;

    [Fact]
    public void TheCanCarriedOverASownBedWatersIt()
    {
        Enter(() => [Record(0, FarmStage.ReadyToWater, CropType.Hay)]);

        Player.CarryOnto(Can, Bed(0), holdSeconds: 2.5f);
        Assert.Equal(FarmStage.TimerRunning, Bed(0).farmFieldModel.currentStage);
        Player.Release();
        Player.WaitFrames(2);
    }

    private void Enter(Func<List<FarmFieldModel>> beds, Action? then = null)
    {
        StartOnTheFarm(beds, then, withHud: false);
        Farming = Player.GoToTheFarm();
    }
}
