using Hoofwick.Game.Assets;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>The tricks and the side steps, each with its first-visit tutorial, and with the smallest and the tallest horse.</summary>
public sealed class TricksSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        Sample(Links.Activities.Tricks, Links.Breeds.Shetland, level: 5),
        Sample(Links.Activities.SideStep, Links.Breeds.Friesian, level: 9),
    ];

    private static ScreenSample Sample(Link<Game.Activities.ActivityAsset> activity, Link<Game.Horses.HorseAsset> breed, int level) =>
        ScreenSample.OfActivity(activity) with
        {
            Prepare = _ => new PreparedSave(new PreparedHorse(Level: level) { Breed = breed }) { HasSeenTutorials = false }.Apply(),
        };
}
