using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tours;

/// <summary>The summer festival's window, as its campaign opens it.</summary>
public sealed class CampaignNewsSamples : ScreenSamples
{
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.Campaign, () =>
        {
            var festival = Links.Campaigns.SummerFestival.Require();
            return new CampaignWindow.Parameters
            {
                BodyImage = festival.campaignImage,
                BodyLocaKey = festival.campaignWindowBodyLocaKey,
                HeaderLocaKey = festival.campaignWindowHeaderLocaKey,
            };
        }),
    ];
}
