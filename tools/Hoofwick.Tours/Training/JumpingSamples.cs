using Hoofwick.Game.Assets;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>The trainings over poles, each with a horse whose level has opened it.</summary>
public sealed class JumpingSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfActivity(Links.Activities.Cavaletti) with { Prepare = _ => PreparedSave.WithHorse(level: 4).Apply() },
        ScreenSample.OfActivity(Links.Activities.Jumping) with { Prepare = _ => PreparedSave.WithHorse(level: 9).Apply() },
    ];
}
