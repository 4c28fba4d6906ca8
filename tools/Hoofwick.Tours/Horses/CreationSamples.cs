/*
 * Supplies three screen samples: creation as it opens, creation after a step back to the previous
 * breed, and the name window after a roll of the dice.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours.Horses;

/// <summary>Creation with each of its two notices, and the name window.</summary>
public sealed class CreationSamples : ScreenSamples
{
    /// <summary>
    /// The name window's horse is read in a lambda, so listing the samples needs no active horse.
    /// </summary>
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfActivity(Links.Activities.Creation),
        ScreenSample.OfActivity(Links.Activities.Creation) with
        {
            Name = "Activities.Creation, with the hint",
            Then = player => player.Click("Previous breed"),
        },
        ScreenSample.OfWindow(
            Links.Windows.NameSelector,
            () => new NameSelectorWindow.WindowParams { horse = Core.Get<HorseManager>().ActiveHorse! }) with
        {
            Prepare = _ => PreparedSave.WithHorse().Apply(),
            Then = player => player.Click("Dice"),
        },
    ];
}
