using Hoofwick.Game.Assets;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>The tricks, with their first-visit tutorial and a foal.</summary>
public sealed class TricksSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        Sample(Links.Activities.Tricks, Links.Breeds.Shetland, level: 5),
    ];

    private static ScreenSample Sample(Link<Game.Activities.ActivityAsset> activity, Link<Game.Horses.HorseAsset> breed, int level) =>
        ScreenSample.OfActivity(activity) with
        {
            Prepare = _ => new PreparedSave(new PreparedHorse(Level: level) { Breed = breed }) { HasSeenTutorials = false }.Apply(),
        };
}
