using Hoofwick.Game.Assets;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>The trainings on a rope, each with its first-visit tutorial, and with a grown horse, as only a grown horse has them.</summary>
public sealed class RopeTrainingSamples : ScreenSamples
{
    private const int Level = 9;

    protected override IEnumerable<ScreenSample> Samples() =>
        ((ScreenSample[])[ScreenSample.OfActivity(Links.Activities.Halter), ScreenSample.OfActivity(Links.Activities.Longeing)])
        .Select(sample => sample with
        {
            Prepare = _ => new PreparedSave(new PreparedHorse(Level: Level) { Breed = Links.Breeds.Friesian }) { HasSeenTutorials = false }
                .Apply(),
        });
}
