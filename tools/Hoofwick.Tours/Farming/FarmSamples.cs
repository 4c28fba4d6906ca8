using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The farm's HUD, its market stall in place of it, and the popups of fertilizer that it shows once.</summary>
public sealed class FarmSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.PopupDialog, FarmingHUD.FertilizerPresentation) with { Name = "Farm, the fertilizer presentation" },
        ScreenSample.OfExtraHud("Farm, the HUD", FarmingHUD.Template),
        ScreenSample.OfHudOpenedBy("Farm, the market stall", OpenTheStall) with
        {
            Prepare = run =>
            {
                StockTheStall(run.State.Inventory);
                Core.Get<ActivityManager>().SetActivity(Links.Activities.Farming, instantTransition: true);
            },
        },
        ScreenSample.OfWindow(Links.Windows.PopupDialog, UIFertilizingTutorial.Explanation) with { Name = "Farm, the fertilizer lesson" },
    ];

    /// <summary>The stall as the farm's sell button opens it, in place of the farm's HUD.</summary>
    private static Component OpenTheStall()
    {
        var farm = (FarmingHUD)Core.Get<HUDManager>().ActivityHud!;
        farm.SpawnSellingHUD();
        return farm.SellingBoardHud!;
    }

    /// <summary>Crops of every kind of row: many, a few, one and none.</summary>
    private static void StockTheStall(UserInventory inventory)
    {
        inventory.AddCrops(CropType.Carrot, 120);
        inventory.AddCrops(CropType.SweetPotato, 7);
        inventory.AddCrops(CropType.WaterMelon, 1);
    }
}
