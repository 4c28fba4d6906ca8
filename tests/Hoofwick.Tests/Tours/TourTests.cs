using Hoofwick.Tours;

namespace Hoofwick.Tests.Tours;

public sealed class TourTests
{
    public static TheoryData<string> Names => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATourPlaysToItsEndWithoutAWindow(string name)
    {
        using var sandbox = new Sandbox();
        Tour.All.Single(tour => tour.Name == name).Play(new SimulatedPlayer(sandbox));
    }
}
