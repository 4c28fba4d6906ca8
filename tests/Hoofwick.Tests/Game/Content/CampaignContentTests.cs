/*
 * Checks that shipped campaigns and news carry what their windows show. Campaigns are checked
 * among the built-in assets, news with the bundles of the content server added.
 */
using Hoofwick.Game.Content;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tests.Game;

public sealed class CampaignContentTests : ContentTest
{
    // The setting selects the first campaign whose name it matches, and a blank name would match a missing setting.
    [Fact]
    public void EveryCampaignHasANameOfItsOwnAPictureAndTexts()
    {
        var campaigns = All<Campaign>();
        Assert.NotEmpty(campaigns);
        Assert.All(campaigns, campaign =>
        {
            Assert.NotEmpty(campaign.remoteSettingsName);
            Assert.NotNull(campaign.campaignImage?.Value);
            Assert.NotEmpty(campaign.campaignWindowHeaderLocaKey);
            Assert.NotEmpty(campaign.campaignWindowBodyLocaKey);
        });
        // Two campaigns with one name would make the distinct count smaller, and the setting could
        // never select the second.
        Assert.Equal(campaigns.Count, campaigns.DistinctBy(campaign => campaign.remoteSettingsName).Count());
    }

    [Fact]
    public void EveryShippedItemOfNewsHasATitleAPictureAndAVersionAndLinksOnlyToTheWeb()
    {
        AddUpdates();
        Assert.All(All<NewsAsset>(), news =>
        {
            Assert.NotEmpty(news.headerLocalizationID);
            Assert.NotNull(news.image?.Value);
            Assert.NotEmpty(news.newestAppVersion);
            // The address matters only when the link is shown, so a hidden link may hold anything,
            // even nothing.
            Assert.True(!news.showLink || CMSNewsPopup.IsWebAddress(news.linkAddress), $"{news} links to \"{news.linkAddress}\".");
        });
    }
}
