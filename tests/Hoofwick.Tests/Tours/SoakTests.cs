/*
 * Lets a seeded random player loose on the game and checks that the report passes and that equal
 * seeds give equal reports.
 */
using Hoofwick.Tours;

namespace Hoofwick.Tests.Tours;

public sealed class SoakTests
{
    private const int Frames = 4000;

    [Theory]
    [InlineData(0, SoakStart.New)]
    [InlineData(1, SoakStart.HalfWay)]
    [InlineData(4, SoakStart.HalfWay)]
    [InlineData(2, SoakStart.Finished)]
    public void ARestlessPlayerBreaksNothingAndAlwaysFindsTheWayBackToThePaddock(int seed, SoakStart start)
    {
        var report = new Soak(seed, Frames).Play();

        // The seed decides the kind of start, so this keeps the cases covering a new, a half-way
        // and a finished game.
        Assert.Equal(start, report.Start);
        Assert.True(report.Passed, report.ToString());
        Assert.True(report.Bursts > 1, report.ToString());
    }

    [Fact]
    public void ASeedPlaysTheSameEachTime()
    {
        // The first play makes the art that the seed needs, which later plays find made.
        new Soak(5, Frames / 2).Play();

        Assert.Equal(new Soak(5, Frames / 2).Play(), new Soak(5, Frames / 2).Play());
    }
}
