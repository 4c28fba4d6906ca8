using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>
/// The trainings on a rope, each with its first-visit tutorial, with the tallest and the smallest grown horse, as only a grown
/// horse has them.
/// </summary>
public sealed class RopeTrainingSamples : ScreenSamples
{
    private const int Level = 9;

    protected override IEnumerable<ScreenSample> Samples() =>
        from activity in (Link<Game.Activities.ActivityAsset>[])[Links.Activities.Halter, Links.Activities.Longeing]
        from breed in (Link<HorseAsset>[])[Links.Breeds.Friesian, Links.Breeds.Shetland]
        select ScreenSample.OfActivity(activity) with
        {
            Name = breed == Links.Breeds.Friesian ? activity.ToString() : $"{activity} with a small horse",
            Prepare = _ => new PreparedSave(new PreparedHorse(Level: Level) { Breed = breed }) { HasSeenTutorials = false }.Apply(),
        };
}
