using Hoofwick.Game.Assets;
using Hoofwick.Game.Farming;

namespace Hoofwick.Tours.Screens;

/// <summary>The farm's HUD and the presentation of fertilizer that it shows once.</summary>
public sealed class FarmSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.PopupDialog, FarmingHUD.FertilizerPresentation) with { Name = "Farm, the fertilizer presentation" },
        ScreenSample.OfExtraHud("Farm, the HUD", FarmingHUD.Template),
    ];
}
