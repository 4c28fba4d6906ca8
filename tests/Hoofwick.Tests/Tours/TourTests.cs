using Hoofwick.Tours;
using Hoofwick.Tours.LongGame;

namespace Hoofwick.Tests.Tours;

public sealed class TourTests
{
    // The long game is played for a few days only, on its own.
    public static TheoryData<string> Names => [.. Tour.All.Where(tour => tour is not LongGameTour).Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATourPlaysToItsEndWithoutAWindow(string name)
    {
        using var sandbox = new Sandbox();
        Tour.All.Single(tour => tour.Name == name).Play(new SimulatedPlayer(sandbox));
    }
}
