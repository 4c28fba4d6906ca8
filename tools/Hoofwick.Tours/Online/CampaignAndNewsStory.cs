using Hoofwick.Art.Interface;
using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Backend;

namespace Hoofwick.Tours;

/// <summary>
/// The summer festival is switched on: its window greets a returning player once, after everything has loaded, while the title
/// screen waits; its pavilion stands in the yard; the next start greets nobody. Then the news feed from the main HUD's menu:
/// an item, the game's own pages by its link, and an item whose link is no web address, which stays shut. It goes on from a
/// player who has started, and leaves the festival running and the player in the paddock.
/// </summary>
public static class CampaignAndNewsStory
{
    private const float Settling = 0.8f;
    private const string Festival = "summer_festival";

    private static WindowManager Windows => Core.Get<WindowManager>();
    private static WebViewManager Views => Core.Get<WebViewManager>();
    private static ActivityManager Activities => Core.Get<ActivityManager>();

    public static void Play(SimulatedPlayer player, GameRun run)
    {
        AnnounceTheFestival(player, run);
        SeeThePavilion(player);
        StartAgain(player, run);
        ReadTheNews(player);
    }

    // As the operators do it: the backend's remote settings, for which a file in the data folder stands.
    private static void AnnounceTheFestival(SimulatedPlayer player, GameRun run)
    {
        File.WriteAllText(
            player.Sandbox.Data.PathOf(RemoteSettings.FileName), $$"""{ "{{CampaignManager.RemoteSettingKey}}": "{{Festival}}" }""");
        var staysOnTitleScreen = run.Options.StaysOnTitleScreen;
        run.Options = run.Options with { StaysOnTitleScreen = false };
        run.Restart();
        player.WaitUntil(() => Windows.TopWindow is CampaignWindow { Animating: false });
        player.Wait(Settling);
        player.Check(Core.Get<CampaignManager>().HasNewCampaign);
        player.Look("the summer festival's window, once everything has loaded");

        player.Wait(3);
        player.Check(Activities.CurrentActivity is SplashActivity, "the title screen to wait while the window is open");
        player.Click("CampaignWindow/continue");
        player.WaitForActivity<PaddockActivity>();
        run.Options = run.Options with { StaysOnTitleScreen = staysOnTitleScreen };
    }

    private static void SeeThePavilion(SimulatedPlayer player)
    {
        player.Check(Scenes.Find<CampaignObjectSpawner>() is { Spawned: not null }, "the festival's pavilion to be put up");
        var sky = Screen.Size * new Vector2(0.3f, 0.8f);
        for (var turn = 0; turn < 24 && !IsInView(SummerFestival.Place.Position + Vector3.Up * 1.5f); turn++)
        {
            player.Drag(sky, sky + Screen.Size * new Vector2(0.12f, 0));
            player.Wait(0.3f);
        }

        player.Check(IsInView(SummerFestival.Place.Position + Vector3.Up * 1.5f), "the pavilion to come into view");
        var nearTheFence = new Vector3(-12.5f, 0, 0.2f);
        if (IsInView(nearTheFence))
        {
            player.Click(Sight.PixelOf(nearTheFence));
            player.WaitUntil(() => !Core.Get<HorseManager>().ActiveHorse!.Animator.HasTarget, 30);
        }

        for (var turn = 0; turn < 24 && !IsInView(SummerFestival.Place.Position + Vector3.Up * 1.5f); turn++)
        {
            player.Drag(sky, sky + Screen.Size * new Vector2(0.08f, 0));
            player.Wait(0.3f);
        }

        player.Wait(Settling);
        player.Look("the festival's pavilion in the yard, beyond the fence");
    }

    private static void StartAgain(SimulatedPlayer player, GameRun run)
    {
        run.Restart();
        player.Wait(2);
        player.Check(Windows.WindowCount == 0 && !Core.Get<CampaignManager>().HasNewCampaign, "no window on a second start");
        player.Look("a second start: the festival is no news any more, and the title screen greets with nothing");
        player.ReturnToThePaddock();
        player.Check(Scenes.Find<CampaignObjectSpawner>() is { Spawned: not null }, "the pavilion to stand while the festival runs");
    }

    private static void ReadTheNews(SimulatedPlayer player)
    {
        OpenTheFeed(player);
        player.Check(((NewsfeedWindow)Windows.TopWindow!).Entries.Count() == NewsfeedWindow.AMOUNT_OF_DISPLAYED_NEWS);
        player.Look("the news feed: the newest eight, each with its picture, its title and its version");
        player.PointAt("NewsfeedWindow/List");
        player.Scroll(-10);
        player.Wait(Settling);
        player.Look("the end of the feed, the oldest of the eight");
        player.Scroll(10);
        player.Wait(Settling);

        OpenRow(player, "Site");
        player.Look("an item opened from the feed, over it, with a link to the game's pages");
        player.Click("Link");
        player.WaitUntil(() => Views.TopView is not null);
        player.Wait(Settling);
        player.Check(Views.TopView!.url == Urls.Www);
        player.Look("the game's own pages, opened by the link");
        player.Click("WebViewWindow/Close");
        player.WaitUntil(() => Views.TopView is null);
        player.Click("CMSNewsPopup/continue");
        player.WaitUntil(() => Windows.TopWindow is NewsfeedWindow { Animating: false });
        player.Click("NewsfeedWindow/Close");
        player.WaitUntil(() => Windows.WindowCount == 0);

        // A downloaded bundle could carry such an item as well as any other.
        Core.Get<AssetManager>().InstantiateAsset(
            new NewsAsset
            {
                headerLocalizationID = "news_farm_header",
                bodyLocalizationID = "news_farm_body",
                image = new(Backdrops.FarmPostcard),
                newestAppVersion = "2.9.5",
                showLink = true,
                linkAddress = "file:///etc/passwd",
            },
            "News.OddLink");
        OpenTheFeed(player);
        OpenRow(player, "OddLink");
        player.Click("Link");
        player.Wait(Settling);
        player.Check(Views.TopView is null && Windows.TopWindow is CMSNewsPopup, "a link that is no web address to stay shut");
        player.Look("an item whose link is no web address: it opens nothing");
        player.Click("CMSNewsPopup/continue");
        player.Click("NewsfeedWindow/Close");
        player.WaitUntil(() => Windows.WindowCount == 0);
    }

    private static void OpenTheFeed(SimulatedPlayer player)
    {
        player.Click("Menu");
        player.Wait(Settling);
        player.Click("Pull-down menu/News");
        player.WaitUntil(() => Windows.TopWindow is NewsfeedWindow { Animating: false });
        player.Wait(Settling);
    }

    private static void OpenRow(SimulatedPlayer player, string item)
    {
        player.Click($"News row {item}");
        player.WaitUntil(() => Windows.TopWindow is CMSNewsPopup { Animating: false });
        player.Wait(Settling);
    }

    private static bool IsInView(Vector3 point) => Sight.Viewer?.WorldToViewport(point) is { Z: > 0 } seen
        && seen.X is > 0.15f and < 0.85f && seen.Y is > 0.15f and < 0.85f;
}
