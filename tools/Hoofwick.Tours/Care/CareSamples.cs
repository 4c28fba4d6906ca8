/*
 * Lists the screens of the care activities and the feed options window as samples, and gives them
 * all the same preparation, a save that has a horse.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Care;

/// <summary>The screens of the care tasks, which all need a horse.</summary>
public sealed class CareSamples : ScreenSamples
{
    /// <summary>
    /// The window's parameters are made by a function, so ActiveHorse is not read while the list is
    /// being built, when no horse need exist yet. The Select at the end sets Prepare on each
    /// sample, so one added to the list gets its horse too.
    /// </summary>
    protected override IEnumerable<ScreenSample> Samples() =>
        ((ScreenSample[])
        [
            ScreenSample.OfActivity(Links.Activities.Feed),
            ScreenSample.OfActivity(Links.Activities.Water),
            ScreenSample.OfActivity(Links.Activities.Groom),
            ScreenSample.OfActivity(Links.Activities.Wash),
            ScreenSample.OfActivity(Links.Activities.HoofPick),
            ScreenSample.OfActivity(Links.Activities.Pet),
            ScreenSample.OfActivity(Links.Activities.Blanket),
            ScreenSample.OfActivity(Links.Activities.Saddle),
            ScreenSample.OfWindow(
                Links.Windows.FeedOptions,
                () => new QuestOptionsWindow.Parameters { horse = Core.Get<HorseManager>().ActiveHorse! }),
        ])
        .Select(sample => sample with { Prepare = _ => PreparedSave.WithHorse().Apply() });
}
