/*
 * Offers the settings window plain and in two further states, each a renamed copy whose Then
 * clicks on after every opening.
 */
using Hoofwick.Game.Assets;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The settings' second page, and its support desk with a topic chosen.</summary>
public sealed class SettingsSamples : ScreenSamples
{
    /// <summary>
    /// The plain sample is listed too, since Gather adds none for an asset that has samples here.
    /// </summary>
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.Settings),
        ScreenSample.OfWindow(Links.Windows.Settings) with
        {
            Name = "Settings, languages",
            Then = player => player.Click("SettingsWindow/Language"),
        },
        ScreenSample.OfWindow(Links.Windows.Settings) with
        {
            Name = "Settings, a topic chosen",
            Then = player =>
            {
                player.Click("Support/Topic");
                // Looked up at the click, so that it follows the language being swept.
                player.Click(Texts.Get("support_topic_farm"));
            },
        },
    ];
}
