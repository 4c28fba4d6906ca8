using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours.Screens;

/// <summary>
/// The stable, the salon, the inside of a stall, a photo and the themes of the stable, which need horses to be at home, and the
/// lesson on the stalls.
/// </summary>
public sealed class StableSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfActivity(Links.Activities.Stable) with { Name = "Stable", Prepare = OwnTwoHorses },
        ScreenSample.OfActivity(Links.Activities.HorseSalon) with { Name = "Stable, the salon", Prepare = OwnTwoHorses },
        ScreenSample.OfActivity(Links.Activities.StallInterior) with { Name = "Stable, inside a stall", Prepare = OwnTwoGrownHorses },
        ScreenSample.OfActivity(Links.Activities.StablePhoto) with { Name = "Stable, a photo", Prepare = OwnTwoHorses },
        ScreenSample.OfActivity(Links.Activities.StableThemes) with { Name = "Stable, its themes", Prepare = OwnTwoHorses },
        ScreenSample.OfWindow(Links.Windows.BuyStallsTutorial, () => new BuyStallsTutorialWindow.Parameters()) with
        {
            Name = "Stable, the lesson on stalls",
        },
    ];

    private static void OwnTwoHorses(GameRun run)
    {
        PreparedSave.WithHerd(count: 2, level: 9).Apply();
        run.Restart();
    }

    /// <summary>Old enough for the things of a stall, which the active horse's stall is decorated with.</summary>
    private static void OwnTwoGrownHorses(GameRun run)
    {
        PreparedSave.WithHerd(count: 2, level: 15).Apply();
        run.Restart();
    }
}
