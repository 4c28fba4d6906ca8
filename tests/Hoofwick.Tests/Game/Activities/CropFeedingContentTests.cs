/*
 * Builds the basket prefab of each crop asset and reports, by asset name, those whose basket has
 * no room for treats or holds treats that fail a check for being picked up.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;

namespace Hoofwick.Tests.Game.Activities;

public sealed class CropFeedingContentTests : ContentTest
{
    [Fact]
    public void EveryCropHasABasketOfItsOwnTreatsThatCanBePickedUp()
    {
        AssertNone(All<CropItem>().SelectMany(crop =>
        {
            if (crop.basketPrefab?.Value?.Build() is not { } basket || basket.Find<TreatBasket>() is not { MaxTreats: > 0 } treats)
                return [$"{crop.AssetName} has no basket of treats."];

            // One failed condition is enough to report a treat, and a treat named after a
            // different crop type counts as failed.
            return treats.treatContainer.Children.Select(child => child.GameObject)
                .Where(treat => treat.Tag != ObjectTags.Food || treat.Layer != LayerMasks.Props || treat.Find<Collider>() is null
                    || treat.Name != crop.cropType.ToString())
                .Select(treat => $"{crop.AssetName}'s treat {treat.Name} cannot be picked up, or is another crop.");
        }));
    }
}
