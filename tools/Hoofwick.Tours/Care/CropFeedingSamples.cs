/*
 * Each sample opens the crop-feeding activity on a fresh prepared save with one horse, and With
 * hangs the sample's own change on the save's Then, so the samples differ only in that change, the
 * horse's level and the name.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Care;

/// <summary>Crop feeding with every crop in the basket's list, for a tired horse whose both bars show, and with no crop at all.</summary>
public sealed class CropFeedingSamples : ScreenSamples
{
    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        With(() =>
        {
            // The amount added is three plus the crop's enum value, so a crop of value 2 gets 5;
            // Invalid is skipped because it stands for no crop.
            foreach (var crop in Enum.GetValues<CropType>().Where(crop => crop != CropType.Invalid))
                Inventory.AddCrops(crop, 3 + (int)crop);
        }),
        With(() => Core.Get<HorseManager>().ActiveHorse!.MakeHorseTired(), level: 10) with { Name = "Activities.FeedCrops, tired" },
        With(() => Inventory.TryRemoveCropTypeAmountFromInventory(CropType.Apple, Inventory.GetInventoryAmountOfCropType(CropType.Apple)))
            with { Name = "Activities.FeedCrops, no crops" },
    ];

    private static ScreenSample With(Action then, int level = 3) => ScreenSample.OfActivity(Links.Activities.FeedCrops) with
    {
        Prepare = _ => new PreparedSave(new PreparedHorse(Level: level)) { Then = then }.Apply(),
    };
}
