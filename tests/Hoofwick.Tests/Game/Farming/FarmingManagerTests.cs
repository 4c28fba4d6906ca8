/*
 * Checks FarmingManager's lookups by crop type and its grow dial against the game's own seed and
 * crop assets, without entering the paddock. The constructor starts a game from a save with a
 * horse, and xUnit runs it anew for each case, so a changed timeSegments does not carry over.
 */
using Hoofwick.Game.Farming;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmingManagerTests : GameTest
{
    public FarmingManagerTests() => Run.StartWith(PreparedSave.WithHorse());

    private static FarmingManager Farm => Core.Get<FarmingManager>();

    private static int LongestGrowTime => Farm.SeedItems.Max(seed => seed.Load()!.growDuration);

    [Fact]
    public void EveryCropTypeHasItsSeedAndItsCropAndSeedsGoQuickestFirst()
    {
        foreach (var type in Enum.GetValues<CropType>().Where(type => type != CropType.Invalid))
        {
            Assert.Equal(type, Farm.GetCropItemByType(type)?.cropType);
            // A crop that is not farmable may lack a seed, but apples need one either way.
            if (Farm.GetCropItemByType(type)!.isFarmable || type == CropType.Apple)
                Assert.Equal(type, Farm.GetSeedItemByType(type)?.seedType);
        }

        var times = Farm.SeedItems.Select(seed => seed.Load()!.growDuration).ToList();
        Assert.Equal(times.Order(), times);
    }

    [Fact]
    public void AMissingTypeIsToldOfAndGivesNothing()
    {
        // Allowed before the lookups, because both of them log an error.
        Sandbox.Log.AllowError("asset Invalid does not exist");

        Assert.Null(Farm.GetSeedItemByType(CropType.Invalid));
        Assert.Null(Farm.GetCropItemByType(CropType.Invalid));

        Assert.True(Sandbox.Log.Contains("SeedType asset Invalid does not exist"));
        Assert.True(Sandbox.Log.Contains("CropType asset Invalid does not exist"));
    }

    [Theory]
    [InlineData(4, 0.1f, 0.25f)]
    [InlineData(4, 0.25f, 0.25f)]
    [InlineData(4, 0.28f, 0.5f)]
    [InlineData(4, 1f, 0.95f)]
    [InlineData(1, 0.5f, 1f)]
    public void TheGrowDialCountsTheSegmentsOfTheLongestGrowTimeThatHaveBegun(int segments, float shareOfLongest, float fill)
    {
        Farm.timeSegments = segments;

        // With four segments, 0.1 and exactly 0.25 lie in the first and give 0.25, while 0.28 has
        // begun the second and gives 0.5. The full time gives 0.95, not 1, but a single segment
        // fills the dial.
        Assert.Equal(fill, Farm.CalculateSeedGrowFillAmount((int)(shareOfLongest * LongestGrowTime)), 3);
    }
}
