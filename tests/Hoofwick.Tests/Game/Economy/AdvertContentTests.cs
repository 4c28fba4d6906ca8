/*
 * Checks the advert set-up in the content folder: the placements must pay and be capped, and the
 * adverts must match scenes and have sensible lengths.
 */
using Hoofwick.Services.Adverts;

namespace Hoofwick.Tests.Game.Economy;

public sealed class AdvertContentTests : ContentTest
{
    [Fact]
    public void EachCallersPlacementPaysAndIsCappedAndEachAdvertIsAScene()
    {
        var setup = AdvertSetup.Read(new GameOptions().ContentFolder);

        AssertNone(new[] { "Crop", "Comp", "Gems" }
            .Where(name => setup.PlacementOf(name) is not { RewardAmount: > 0, DailyCap: > 0 })
            .Select(name => $"The placement {name} must pay something and have a daily cap."));
        AssertNone(setup.Adverts
            .Where(advert => !AdvertScene.Ids.Contains(advert.Id) || advert.Seconds is < 1 or > 30)
            .Select(advert => $"The advert {advert.Id} must be one of the game's scenes, and last from 1 to 30 seconds."));
        // With no adverts at all, the check above would pass without testing anything.
        Assert.NotEmpty(setup.Adverts);
    }
}
