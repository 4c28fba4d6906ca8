/*
 * Plays the reward effects in a simulated game and checks what they pay and what they leave on
 * screen. The constructor starts a run with a horse, whose transform is handed to the spawn calls,
 * and the effects then unfold while Player.Wait lets game time pass. Arrivals are counted in one
 * field that the callbacks raise.
 */
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Economy;

public sealed class RewardEffectTests : GameTest
{
    private int _arrivals;

    public RewardEffectTests() => Run.StartWith(PreparedSave.WithHorse());

    private static RewardManager Rewards => Core.Get<RewardManager>();
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    [Fact]
    public void IconsArriveOneByOneAndAreUsedAgain()
    {
        for (var round = 0; round < 2; round++)
        {
            _arrivals = 0;
            Rewards.SpawnRewards(RewardType.Heart, Horse.Transform, 3, () => _arrivals++);
            Player.Wait(0.95f);
            // The samples fall near 0.95, 1.05, 1.15 and 1.25 seconds and must see 0, 1, 2 and 3
            // arrivals, so one icon has to land between each two.
            for (var expected = 0; expected <= 3; expected++, Player.Wait(0.1f))
                Assert.Equal(expected, _arrivals);
        }

        var hearts = Rewards.rewardMap.GetByType(RewardType.Heart)!;
        // Two rounds of three icons leave three in the pool rather than six, so the second round
        // took up those of the first.
        Assert.Equal(3, hearts.Pool.Count);
        var target = hearts.TargetTransform.Position;
        Assert.All(hearts.Pool, icon => Assert.InRange(Vector3.Distance(icon.Transform.Position, target), 0, 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RewardsArePaidWithOrWithoutACameraAndLeaveNothingBehind(bool hasCamera)
    {
        Core.Get<CameraManager>().CurrentCamera!.Enabled = hasCamera;
        var before = Rewards.fxCanvas.Children.Count;

        Rewards.SpawnCropRewards(CropType.Carrot, Horse.Transform, 4, () => _arrivals++);
        Rewards.SpawnUIRewards(CurrencyType.Premium, CropType.Invalid, 2, Rewards.cropRewardTarget);
        Player.Wait(2);

        // The crop spawn alone is given the callback, hence 4 arrivals and not 6.
        Assert.Equal((4, before), (_arrivals, Rewards.fxCanvas.Children.Count));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, true)]
    public void OnlyAnOwnedStarFruitMakesTheHorseGlow(int given, int left, bool glows)
    {
        Rewards.GiveStarFruit(given);
        Rewards.ConsumeStarFruit();

        Assert.Equal((left, glows), (Rewards.OwnedStarFruit, Horse.HasStarFruitEffect));
    }
}
