namespace Hoofwick.Tests.Engine;

public sealed class ChanceTests : SandboxTest
{
    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(true, 1, 5)]
    public void AFloatRangeIncludesBothEnds(bool drawsHighest, float value, float inRange)
    {
        Sandbox.Restart(host => host with { Random = new Extreme(drawsHighest) });

        Assert.Equal((value, inRange), (Chance.Value, Chance.Range(2f, 5f)));
        Assert.Equal(drawsHighest ? 9 : 3, Chance.Range(3, 10));
    }

    /// <summary>A source that always gives the lowest or the highest number that it may.</summary>
    private sealed class Extreme(bool highest) : Random
    {
        public override int Next(int minValue, int maxValue) => highest ? maxValue - 1 : minValue;
    }
}
