/*
 * Sets the sandbox's clock around an offer of one hour and checks that both ends are excluded:
 * minutes 0 and 60 are out, minutes 1 and 59 are in.
 */
using Hoofwick.Game.Horses;

namespace Hoofwick.Tests.Game;

public sealed class CoatAvailabilityTests : GameTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void ALimitedCoatIsOfferedStrictlyBetweenItsDates(int minutes, bool isOffered)
    {
        Run.Start();
        var coat = new HorseVariationAsset { releaseDate = new(2027, 6, 9, hour: 12), endDate = new(2027, 6, 9, hour: 13) };

        Sandbox.Clock.Now = new(coat.releaseDate.DateTime.AddMinutes(minutes), TimeSpan.Zero);

        Assert.Equal(isOffered, coat.Available);
    }
}
