/*
 * Checks how a campaign named in the remote settings is announced, remembered and decorated for.
 * Announce writes the setting into the sandbox's data folder, and the start or restart that
 * follows picks it up. CampaignManager then tells the current campaign and whether it is new, by
 * comparison with the one kept in the player's save. The window and the spawned decoration are
 * judged separately, since a campaign may have the second without the first.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class CampaignTests : GameTest
{
    private const string Festival = "summer_festival";

    private static CampaignManager Campaigns => Core.Get<CampaignManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static ActivityManager Activities => Core.Get<ActivityManager>();

    [Fact]
    public void ANewCampaignIsAnnouncedOnceAfterTheDataAndThePlayWaitsForItsWindow()
    {
        // A first start without a campaign, so that the restart meets a new one with an existing
        // save.
        Run.StartWith(PreparedSave.WithHorse());
        Announce(Festival);
        Run.Restart();
        Sandbox.RunUntil(() => Windows.TopWindow is CampaignWindow { Animating: false });

        var window = (CampaignWindow)Windows.TopWindow!;
        var festival = Links.Campaigns.SummerFestival.Require();
        Assert.Equal(Texts.Get(festival.campaignWindowHeaderLocaKey).ToUpperInvariant(), window.headerText.Text);
        Assert.Equal(Texts.Get(festival.campaignWindowBodyLocaKey), window.bodyText.Text);
        Assert.Same(festival.campaignImage?.Value, window.bodyImage.Sprite);
        // The campaign is already noted as seen while its window is still open.
        Assert.Equal(Links.Campaigns.SummerFestival, State.basicUserData.campaignManagerData.currentCampaign);

        // Play is pressed with the window still up. The game must stay on the splash screen until
        // the window closes, and then go on to the paddock without a second press.
        Scenes.Find<SplashHUD>()!.PlayGame();
        Sandbox.RunSeconds(2);
        Assert.IsType<SplashActivity>(Activities.CurrentActivity);

        window.Close();
        Sandbox.RunUntil(() => Activities is { InTransition: false, CurrentActivity: PaddockActivity });
        Assert.NotNull(Scenes.Find<CampaignObjectSpawner>()!.Spawned);

        Run.Restart();
        // Gives a window time to appear, as the test is about its absence.
        Sandbox.RunSeconds(2);
        Assert.False(Campaigns.HasNewCampaign);
        Assert.Null(Windows.TopWindow);
    }

    [Fact]
    public void ASettingThatNamesNoCampaignKeepsTheSeenOneAndItsReturnIsNotNew()
    {
        Announce(Festival);
        Run.Start();
        Assert.True(Campaigns.HasNewCampaign);

        // This name matches no campaign. There is then no current one, but the save must keep the
        // festival; if it were cleared, the festival's return below would count as new.
        Announce("winter_gala");
        Run.Restart();
        Assert.False(Campaigns.CurrentCampaign.IsSet || Campaigns.HasNewCampaign);
        Assert.Equal(Links.Campaigns.SummerFestival, State.basicUserData.campaignManagerData.currentCampaign);

        Announce(Festival);
        Run.Restart();
        Sandbox.RunSeconds(2);
        Assert.Equal(Links.Campaigns.SummerFestival, Campaigns.CurrentCampaign);
        Assert.False(Campaigns.HasNewCampaign);
        Assert.Null(Windows.TopWindow);
    }

    /// <summary>
    /// The first row has a text but no picture, the second a picture but an empty text. Either gap
    /// is enough to keep the window away.
    /// </summary>
    [Theory]
    [InlineData(false, "campaign_summer_festival_body")]
    [InlineData(true, "")]
    public void ACampaignWithoutPictureOrTextIsDecoratedForButNotAnnounced(bool hasPicture, string body)
    {
        Announce("quiet_week");
        Run.Launch();
        // Added between the launch and the end of loading, so that the campaign exists by the time
        // the setting is matched to it.
        var quiet = Add(new Campaign
        {
            remoteSettingsName = "quiet_week",
            campaignImage = hasPicture ? new(Backdrops.FarmPostcard) : null,
            campaignWindowHeaderLocaKey = "campaign_summer_festival_header",
            campaignWindowBodyLocaKey = body,
        });
        Run.WaitUntilLoaded();
        Sandbox.RunSeconds(2);

        Assert.True(Campaigns.HasNewCampaign);
        Assert.Null(Windows.TopWindow);
        var spawner = new CampaignObjectSpawner { campaign = quiet, objectToSpawn = new(() => new("Quiet decoration")) };
        new GameObject("Spawner", spawner).Spawn();
        // The suffix shows that the spawner puts out a copy of the object it was given.
        Assert.Equal("Quiet decoration(Clone)", spawner.Spawned?.Name);
    }

    [Fact]
    public void TheDecorationOfAnotherCampaignStaysAway()
    {
        // No setting was written, so no campaign is current and the spawner's festival can't
        // match.
        Run.Start();
        var spawner = new CampaignObjectSpawner
        {
            campaign = Links.Campaigns.SummerFestival,
            objectToSpawn = new(() => new("Festival decoration")),
        };
        new GameObject("Spawner", spawner).Spawn();

        Assert.False(Campaigns.CurrentCampaign.IsSet);
        Assert.Null(spawner.Spawned);
    }

    // As the operators do: the backend's remote settings, which a file in the data folder stands for.
    private void Announce(string campaign) =>
        File.WriteAllText(Sandbox.Data.PathOf(RemoteSettings.FileName), $$"""{ "{{CampaignManager.RemoteSettingKey}}": "{{campaign}}" }""");
}
