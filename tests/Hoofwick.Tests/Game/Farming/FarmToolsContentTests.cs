using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmToolsContentTests : ContentTest
{
    /// <summary>A bed gives up a pour of fertilizer that has not risen for this long, so a whole pour must be quicker.</summary>
    private const float FertilizingCheck = 4;

    /// <summary>Where a bed that has rested the whole day starts its fertilizer, which is all that it needs.</summary>
    private const float RestedStart = 10;

    [Fact]
    public void The_tools_meet_every_bed_and_pour_all_that_it_needs_within_the_check_of_a_pour()
    {
        var tools = FarmingActivity.Build().FindInChildren<FarmingActivity>(includeInactive: true)!;
        var (can, barrow) = (tools.wateringCan.Get<WateringCan>(), tools.wheelbarrow.Get<FertilizerWheelbarrow>());
        var beds = FarmScenery.Build().FindAllInChildren<FarmField>(includeInactive: true).ToList();

        Assert.NotEmpty(beds);
        AssertNone(beds.SelectMany(bed => FaultsOf(bed, can, barrow)));
    }

    private static IEnumerable<string> FaultsOf(FarmField bed, WateringCan can, FertilizerWheelbarrow barrow)
    {
        if (bed.requiredFertilizerToReplenish != RestedStart)
            yield return $"{bed.Name} needs {bed.requiredFertilizerToReplenish} of fertilizer, where a rested bed starts at {RestedStart}";
        if (bed.requiredFertilizerToReplenish / barrow.fertilizerAmount is not (> 0 and < FertilizingCheck) and var seconds)
            yield return $"{bed.Name} takes {seconds} s of fertilizer, which the check of {FertilizingCheck} s would stop";
        if (bed.requiredWaterToGrow / can.waterAmount is not (> 0 and < FertilizingCheck) and var watering)
            yield return $"{bed.Name} takes {watering} s of water";
        foreach (var tool in new PouringTool[] { can, barrow })
        {
            if (!tool.GameObject.Get<SimpleRaycaster>().impactLayerMask.Contains(bed.GameObject.Layer))
                yield return $"{tool.Name} does not see {bed.Name}";
        }
    }
}
