/*
 * Plays forty errands of a prepared farmer with a fixed random seed, and checks that a restart
 * loads the same holdings.
 */
using Hoofwick.Tours;

namespace Hoofwick.Tests.Tours;

public sealed class FarmSeasonsTests : SandboxTest
{
    [Fact]
    public void TheFarmerTradesAndWhatWasSavedIsWhatTheNextStartLoads()
    {
        var run = new GameRun(Sandbox);
        run.StartWith(FarmSeasons.Farmer());
        var before = Holdings.Of(run.State);
        var farmer = new FarmSeasons(new SimulatedPlayer(Sandbox), new Random(3));
        farmer.Arrive();
        for (var errand = 0; errand < 40; errand++)
            farmer.DoAnErrand();
        var after = Holdings.Of(run.State);

        run.Restart();

        // Without a change in coins, seeds and gems, the comparison after the restart would prove
        // nothing.
        Assert.True(after.Coins != before.Coins && after.Seeds != before.Seeds && after.Gems < before.Gems, $"{before} {after}");
        Assert.Equal(after, Holdings.Of(run.State));
    }
}
