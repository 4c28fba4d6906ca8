using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours.Screens;

/// <summary>The stable and the salon, which need horses to be at home, and the lesson on the stalls.</summary>
public sealed class StableSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfActivity(Links.Activities.Stable) with { Name = "Stable", Prepare = OwnTwoHorses },
        ScreenSample.OfActivity(Links.Activities.HorseSalon) with { Name = "Stable, the salon", Prepare = OwnTwoHorses },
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
}
