/*
 * Checks that SetUpItem fills a level table from the catalog as a whole or not at all: with level
 * 99 missing, level 1 gets no stars or reward either, and the log names the missing level.
 */
using Hoofwick.Game.Progression;

namespace Hoofwick.Tests.Game;

public sealed class LevelTableTests : GameTest
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(99, false)]
    public void TheCatalogSetsEveryLevelOrNone(int lastLevel, bool isApplied)
    {
        Run.Start();
        var table = new ProgressionAsset { levelInfos = [new() { level = 1 }, new() { level = lastLevel }] };

        table.SetUpItem();

        Assert.Equal(isApplied, table.levelInfos[0] is { starsNeededForLvlUp: > 0, levelupReward.rewardAmount: > 0 });
        Assert.Equal(!isApplied, Sandbox.Log.Contains("could not retrieve catalog item for level99 for configuration!"));
    }
}
