using Hoofwick.Game.Activities;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>The screens of the trainings, shown over the paddock until a training has a scene of its own.</summary>
public sealed class TrainingSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfExtraHud(nameof(TrainingHUD), TrainingHUD.Template) with
        {
            Prepare = run => run.StartInPaddock(PreparedSave.WithHorse()),
        },
    ];
}
