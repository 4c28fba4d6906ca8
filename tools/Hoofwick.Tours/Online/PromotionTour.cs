using Hoofwick.Game;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// The ways from the main HUD's menu to the makers' other games and to the survey: the other-games window and Tarnholm's page,
/// the site's home page and the other games' pages by its links, and the survey's window and its page of questions.
/// </summary>
public sealed class PromotionTour : Tour
{
    private const float Settling = 0.8f;

    public override string Name => "promotion";

    private static WindowManager Windows => Core.Get<WindowManager>();
    private static WebViewManager Views => Core.Get<WebViewManager>();

    // The site's pages are written with links from its root, as "/de/games/mossbell".
    private static string Site => $"/{Urls.SVtoSE(Core.Get<LocalizationManager>().GetLanguageCode())}/";

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartWith(PreparedSave.WithHorse(level: 4) with
        {
            Then = () => Core.Get<UserManager>().UserModel.basicUserData.abTestModel.abTestGroup = 1,
        });
        player.ReturnToThePaddock();
        player.Wait(1);

        player.Click("Menu");
        player.Wait(Settling);
        player.Check(Sight.CanReach("Pull-down menu/Other games") && Sight.CanReach("Pull-down menu/Survey"));
        player.Look("the menu, with the makers' other games and the survey, whose sign says it runs");

        VisitTheOtherGames(player);
        AnswerTheSurvey(player);
    }

    private static void VisitTheOtherGames(SimulatedPlayer player)
    {
        OpenFromTheMenu(player, "Other games");
        player.Check(((OtherTovikGamesWindow)Windows.TopWindow!).abGroupIndicator.Text == "1");
        player.Look("the makers' other games, each on a card with the way to its page; the player's test group in the corner");

        player.Click("OtherTovikGamesWindow/Tarnholm");
        player.WaitUntil(() => Windows.WindowCount == 0 && Views.TopView is not null);
        player.Wait(Settling);
        player.Check(Views.TopView!.url == Urls.TarnholmPlaystore);
        player.Look("Tarnholm's page, in the game's own window: nothing sold, nothing to download");

        FollowLink(player, Site, "the site's home page: what the game is, and that everything stays on this computer");
        player.PointAt("WebViewWindow/List");
        player.Scroll(-10);
        player.Wait(Settling);
        player.Look("further down the home page: the privacy, the terms and the other games");

        FollowLink(player, Site + "games/mossbell", "Mossbell's page, from the home page");
        player.Click("WebViewWindow/Back");
        player.Wait(Settling);
        player.Check(Views.TopView!.url.TrimEnd('/').EndsWith(Site.TrimEnd('/'), StringComparison.Ordinal), "back on the home page");
        player.PointAt("WebViewWindow/List");
        player.Scroll(-10);
        FollowLink(player, Site + "games/tovik-mobile", "Tovik on the phone: the makers' big world of horses, which this game sends nothing to");
        player.Click("WebViewWindow/Close");
        player.WaitUntil(() => Views.TopView is null);
    }

    private static void AnswerTheSurvey(SimulatedPlayer player)
    {
        player.Click("Menu");
        player.Wait(Settling);
        OpenFromTheMenu(player, "Survey");
        player.Look("the survey's window: questions to think about, and answers that go nowhere");

        player.Click("survey_start");
        player.WaitUntil(() => Views.TopView is not null);
        player.Wait(Settling);
        player.Check(Views.TopView!.url == Urls.InCurrentLanguage("survey"));
        player.Look("the survey's page of questions, over its window");
        player.PointAt("WebViewWindow/List");
        player.Scroll(-20);
        player.Wait(Settling);
        player.Look("the end of the survey: why there is no form to fill in");

        player.Click("WebViewWindow/Close");
        player.WaitUntil(() => Views.TopView is null);
        player.Click("SurveyWindow/Close");
        player.WaitUntil(() => Windows.WindowCount == 0);
    }

    private static void OpenFromTheMenu(SimulatedPlayer player, string entry)
    {
        player.Click($"Pull-down menu/{entry}");
        player.WaitUntil(() => Windows.TopWindow is { Animating: false });
        player.Wait(Settling);
    }

    private static void FollowLink(SimulatedPlayer player, string target, string caption)
    {
        var before = Views.TopView!.url;
        player.Click(Views.TopView.GameObject.FindChild($"Link to {target}") ?? throw new CheckFailedException($"No link to {target}."));
        player.WaitUntil(() => Views.TopView!.url != before);
        player.Wait(Settling);
        player.Check(LocalPages.Read(Views.TopView!.url) is not null, $"the page at {target} to be there");
        player.Look(caption);
    }
}
