using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class StableActivityTests : GameTest
{
    private static HorseManager Roster => Core.Get<HorseManager>();

    [Fact]
    public void TheStableOpensAtTheActiveHorsesStall()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 9, level: 3));
        var stable = Player.EnterTheStable();
        Assert.Equal(0, Array.IndexOf(stable.stableSections, stable.CurrentSection));
        Player.SwipeAisle(2);
        Assert.Equal(2, stable.CurrentSection.CurrentStallIndex);
        Assert.Equal(stable.CurrentSection.Stalls[2].StallTag, Roster.ActiveHorse!.StallTag);
    }
}
