/*
 * Builds the list of advert screens to be shown one at a time: the offer window for gems, a crop
 * and a competition, the pause window for each advert scene, and the star fruit's window. Offer
 * and Playing each turn a few values into a ScreenSample, and Samples then changes single entries
 * through "with".
 */
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The advert windows for each of their callers, the game's own adverts, and the star fruit's window.</summary>
public sealed class AdvertSamples : ScreenSamples
{
    /// <summary>
    /// The second "with" on the crop entry runs after Offer's own, so its Name replaces the one
    /// passed in.
    /// </summary>
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        Offer("Adverts, for gems", "advert_gems_header", "advert_gems_body", "Gems"),
        Offer("Adverts, for a crop", "advert_crop_header", "advert_crop_body", "Crop", cropType: "Carrot") with
        {
            Name = "Adverts, for a crop, while none is ready",
            Prepare = run => run.Adverts.HasNoAdvert = true,
        },
        Offer("Adverts, for a competition", "advert_comp_header", "advert_comp_body", "Comp"),
        .. AdvertScene.Ids.Select(Playing),
        ScreenSample.OfWindow(Links.Windows.StarFruitAd) with
        {
            Name = "Adverts, a star fruit taken",
            Then = player => player.Click("star_fruit_take"),
        },
    ];

    /// <summary>
    /// An empty cropType stands for an offer that is not about a crop.
    /// </summary>
    private static ScreenSample Offer(
        string name, [TextKey] string header, [TextKey] string body, string placement, string cropType = "") =>
        ScreenSample.OfWindow(Links.Windows.AdSkipTimer, () => new AdSkipTimerWindow.WindowParams
        {
            header = header,
            body = body,
            adPlacementName = placement,
            cropType = cropType,
        }) with
        {
            Name = name,
        };

    /// <summary>
    /// The callback does nothing, so whatever the window reports when the advert ends pays no gems
    /// here.
    /// </summary>
    private static ScreenSample Playing(string advert) =>
        ScreenSample.OfWindow(Links.Windows.AdvertPause, () => new AdvertPauseWindow.Parameters
        {
            showing = new(new(advert, Seconds: 5), new("Gems", "gems", RewardAmount: 3, DailyCap: 5), (_, _) => { }),
        }) with
        {
            Name = $"Adverts, playing {advert}",
        };
}
