using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Training;

/// <summary>
/// The trainings over poles on a first visit, with its tutorial, each with a horse whose level has opened it; and jumping with
/// the smallest horse that can, whose view is narrowed.
/// </summary>
public sealed class JumpingSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        Sample(Links.Activities.Cavaletti, Links.Breeds.Mustang, level: 4),
        Sample(Links.Activities.Jumping, Links.Breeds.Mustang, level: 9),
        Sample(Links.Activities.Jumping, Links.Breeds.Shetland, level: 9) with { Name = "Activities.Jumping, a Shetland" },
    ];

    private static ScreenSample Sample(Link<ActivityAsset> activity, Link<HorseAsset> breed, int level) =>
        ScreenSample.OfActivity(activity) with
        {
            Prepare = _ => new PreparedSave(new PreparedHorse(Level: level) { Breed = breed }) { HasSeenTutorials = false }.Apply(),
        };
}
