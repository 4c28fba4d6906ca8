/*
 * Plays the newsfeed from the menu to a single item and its link, and checks its part in the
 * onboarding. The constructor restarts the sandbox with a host that records browser calls in
 * _browsed, so each test can tell a page opened outside the game from one in its own web view.
 * Windows open and close with animations, so the tests wait for the top window to settle before
 * they click or read.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Online;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class NewsfeedTests : HomeTest
{
    private readonly List<Uri> _browsed = [];

    public NewsfeedTests() => Sandbox.Restart(host => host with { OpenInBrowser = _browsed.Add });

    private static WindowManager Windows => Core.Get<WindowManager>();
    private static WebViewManager Views => Core.Get<WebViewManager>();
    /// <summary>
    /// Throws when another window is on top, so a test cannot read rows from a feed that is covered
    /// or closed.
    /// </summary>
    private static NewsfeedWindow Feed => Windows.TopWindow as NewsfeedWindow ?? throw new InvalidOperationException("No feed.");

    [Fact]
    public void TheFeedListsTheEightGreatestVersionsAsTextExpiredOrNot()
    {
        StartAtHome();
        Add(new NewsAsset { headerLocalizationID = "news_farm_header", newestAppVersion = "9.10" });
        Add(new NewsAsset { headerLocalizationID = "news_farm_header", newestAppVersion = "9.9" });
        Add(new NewsAsset { headerLocalizationID = "news_show_header", newestAppVersion = "9.5", expirationDate = new(2020, 1, 1) });

        OpenTheFeed();

        // Versions are compared as text from the greatest down: at the third character '9' beats
        // '5' and '5' beats '1', which puts "9.10" last of the three. The five below come from the
        // shipped news and fill the list up to eight.
        Assert.Equal(
            ["9.9", "9.5", "9.10", "3.0.0", "3.0.0", "2.9.0", "2.8.0", "2.7.0"],
            Feed.Entries.Select(row => row.version.Text));
        var expired = Feed.Entries.ElementAt(1);
        Assert.True(expired.NewsAsset.HasExpired);
        Assert.Equal(Texts.Get("news_show_header"), expired.header.Text);
    }

    [Fact]
    public void ARowOpensItsItemOverTheFeedAndItsLinkOpensTheGamesPages()
    {
        StartAtHome();
        OpenTheFeed();

        Player.Click("News row Site");
        Player.WaitUntil(() => Windows.TopWindow is CMSNewsPopup { Animating: false });
        var popup = (CMSNewsPopup)Windows.TopWindow!;
        // The feed stays open beneath the item, hence two windows.
        Assert.Equal(2, Windows.WindowCount);
        Assert.Equal(Texts.Get("news_site_header"), popup.uiHeader.Text);
        Assert.Equal(Texts.Get("news_site_link"), popup.uiLink.Text);

        Player.Click("Link");
        Player.WaitUntil(() => Views.TopView is not null);
        Assert.Equal(Urls.Www, Views.TopView!.url);
    }

    /// <summary>
    /// Only absolute addresses with http or https open. The one without a scheme is refused
    /// although it looks like a web address.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/horses", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("example.org/horses", false)]
    [InlineData("", false)]
    public void ANewsLinkOpensOnlyAsAWebAddress(string address, bool opens)
    {
        Run.Start();
        var news = new CMSNewsPopup.ParametersOfPopUp
        {
            header = "news_site_header",
            body = "news_site_body",
            showLink = true,
            linkAddress = address,
        };
        Windows.OpenWindow(Links.Windows.News, parameters: news);
        Player.WaitUntil(() => Windows.TopWindow is CMSNewsPopup { Animating: false });

        Player.Click("Link");
        // A refused link does nothing that could be waited for, so a fixed time passes before the
        // check that nothing opened.
        Player.Wait(0.5f);

        Assert.Equal(opens ? [new Uri(address)] : [], _browsed);
        // Whether it opens or not, a foreign address must not reach the game's own web view.
        Assert.Null(Views.TopView);
    }

    [Fact]
    public void ClosingTheFeedDuringTheOnboardingEndsItsStepAndGoesToThePaddock()
    {
        StartAtHome();
        var activities = Core.Get<ActivityManager>();
        // Starting from the stable makes the arrival in the paddock a real change that closing the
        // feed has to bring about.
        activities.SetActivity(Links.Activities.Stable, instantTransition: true);
        Player.WaitUntil(() => activities is { InTransition: false, CurrentActivity: StableActivity });
        var hudManager = Core.Get<HUDManager>();
        // Kept before the onboarding HUD takes its place, as the end of the test checks that this
        // HUD is gone.
        var main = hudManager.ActivityHud!;
        var onboarding = new OnboardingHud { MainHud = main };
        new GameObject("Onboarding", onboarding).Spawn();
        hudManager.ActivityHud = onboarding;
        Core.Get<OnboardingManager>().OnboardingActive = true;

        Windows.OpenWindow(Links.Windows.Newsfeed);
        Player.WaitUntil(() => Windows.TopWindow is NewsfeedWindow { Animating: false });
        Player.Click("NewsfeedWindow/Close");
        Player.WaitUntil(() => activities is { InTransition: false, CurrentActivity: PaddockActivity });

        Assert.Equal((1, 1), (onboarding.TutorialsCompleted, onboarding.StepsEnded));
        Assert.False(main.Exists());
    }

    private void OpenTheFeed()
    {
        Player.Click("Menu");
        Player.Wait(0.5f);
        Player.Click("Pull-down menu/News");
        Player.WaitUntil(() => Windows.TopWindow is NewsfeedWindow { Animating: false });
    }

    /// <summary>
    /// Counts its calls, so that a step ended twice fails the test just as one that never ended.
    /// </summary>
    private sealed class OnboardingHud : HUD, INewsfeedOnboardingHud
    {
        public int TutorialsCompleted { get; private set; }

        public int StepsEnded { get; private set; }

        public HUD? MainHud { get; init; }

        public override void CompleteTutorial() => TutorialsCompleted++;

        public void EndStep() => StepsEnded++;
    }
}
