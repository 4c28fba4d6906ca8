/*
 * Supplies one screen sample, the news popup, opened with its header, body, image, version and
 * link all filled in, so that every one of these has to find room in the same picture.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours;

/// <summary>The news popup with everything on it.</summary>
public sealed class StartUpSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.News, () => new CMSNewsPopup.ParametersOfPopUp
        {
            header = "news_stable_header",
            body = "news_stable_body",
            image = Backdrops.StablePostcard,
            newestAppVersion = "99.0",
            showLink = true,
            linkText = "splash_privacy",
        }),
    ];
}
