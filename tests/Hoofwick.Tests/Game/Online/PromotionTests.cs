/*
 * Checks the survey and the window for other games: when a survey is available, when its button
 * shows, and which pages open inside the game. The window tests start from a prepared save whose
 * Then step sets a language or a test group, come home, and reach the window through
 * OpenFromTheMenu. The page is then read from the top web view.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class PromotionTests : HomeTest
{
    private static readonly DateTimeOffset Noon = new(2027, 7, 1, 12, 0, 0, TimeSpan.Zero);

    private static WindowManager Windows => Core.Get<WindowManager>();
    private static WebViewManager Views => Core.Get<WebViewManager>();

    /// <summary>
    /// Both ends are exclusive: at noon, a survey that starts or ends at 12:00:00 is not available,
    /// and one second of distance makes the difference. A missing date sets no limit on its side.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData(null, "2027-07-01 12:00:01", true)]
    [InlineData(null, "2027-07-01 12:00:00", false)]
    [InlineData(null, "2027-07-01 11:59:59", false)]
    [InlineData("2027-07-01 12:00:00", null, false)]
    [InlineData("2027-07-01 11:59:59", null, true)]
    [InlineData("2027-07-01 11:59:59", "2027-07-01 12:00:01", true)]
    [InlineData("2027-07-02 00:00:00", "2027-07-09 00:00:00", false)]
    public void ASurveyRunsStrictlyBetweenWhicheverDatesItHas(string? start, string? end, bool available)
    {
        Run.Start();
        var survey = Add(new SurveyData { startData = DateOf(start), endDate = DateOf(end) });

        // The clock moves only after the survey was added, so Available has to go by the time at
        // which it is asked.
        Sandbox.Clock.Now = Noon;

        Assert.Equal(Noon.DateTime, Core.Get<TimeManager>().Now);
        Assert.Equal(available, survey.Available);

        static DateTimeAsset? DateOf(string? text) => text is null ? null : DateTimeAsset.Parse(text);
    }

    [Fact]
    public void TheSurveyButtonAsksOnlyWhenItIsEnabledAndSoOutlastsAnEndingSurvey()
    {
        StartAtHome();
        var button = Hud.GameObject.FindInChildren<SurveyButton>()!;
        Assert.True(button.buttonContent.ActiveSelf && button.highlightObjects.All(sign => sign.ActiveSelf));

        var end = Core.Get<TimeManager>().Now.AddMinutes(1);
        // The end is set one minute ahead and two minutes pass, so the survey is over while the
        // button is still enabled.
        button.surveryData.Require().endDate = new(end.Year, end.Month, end.Day, end.Hour, end.Minute, end.Second);
        Player.PassTime(TimeSpan.FromMinutes(2));
        Player.WaitFrames();
        Assert.True(button.buttonContent.ActiveSelf, "the button stays while it stays enabled");

        // Switching the object off and on enables the button again, which is when it asks the
        // survey and hides its content and signs.
        button.GameObject.SetActive(false);
        button.GameObject.SetActive(true);
        Assert.False(button.buttonContent.ActiveSelf || button.highlightObjects.Any(sign => sign.ActiveSelf));
    }

    [Theory]
    [InlineData("Tarnholm", "en/games/tarnholm?")]
    [InlineData("Tovik", "register/?")]
    public void EachOfTheOtherGamesClosesTheWindowAndOpensItsPageInTheGame(string game, string page)
    {
        Run.StartWith(PreparedSave.WithHorse() with { Then = () => User.UserModel.basicUserData.abTestModel.abTestGroup = 2 });
        ComeHome();
        OpenFromTheMenu("Other games");
        var window = (OtherTovikGamesWindow)Windows.TopWindow!;
        Assert.Equal("2", window.abGroupIndicator.Text);

        Player.Click($"OtherTovikGamesWindow/{game}");
        Player.WaitUntil(() => Windows.WindowCount == 0);

        var expected = game == "Tarnholm" ? Urls.TarnholmPlaystore : Urls.RegisterOfferButtonRegular;
        Assert.Equal(expected, Views.TopView!.url);
        // Also ties the address constant to a literal page. The comparison above would still hold
        // if the constant itself pointed elsewhere.
        Assert.StartsWith(Urls.Www + page, expected, StringComparison.Ordinal);
    }

    /// <summary>
    /// The language code "sv" becomes the segment "se" in the address, while "en" stays as it is.
    /// </summary>
    [Theory]
    [InlineData("en", "en")]
    [InlineData("sv", "se")]
    public void TheSurveyOpensItsQuestionsInThePlayersLanguageAndSaysThatNothingIsSent(string language, string segment)
    {
        Run.StartWith(PreparedSave.WithHorse() with { Then = () => User.UserModel.boolIntStringUserData.languageCode = language });
        ComeHome();
        OpenFromTheMenu("Survey");
        Assert.True(Sight.Reads(Texts.Get("survey_note")));

        Player.Click("survey_start");
        Player.Wait(1);

        Assert.Equal($"{Urls.Www}{segment}/survey", Views.TopView!.url);
        // The page's heading comes from a file and the header from the game's texts, so this fails
        // when the two drift apart or the page is in another language.
        Assert.StartsWith($"# {Texts.Get("survey_header")}\n", LocalPages.Read(Views.TopView.url), StringComparison.Ordinal);
        // Unlike the window for other games, this one stays open when its page opens.
        Assert.IsType<SurveyWindow>(Windows.TopWindow);
    }

    private void OpenFromTheMenu(string entry)
    {
        Player.Click("Menu");
        // Gives the pull-down menu time to open before an entry in it is clicked.
        Player.Wait(0.5f);
        Player.Click($"Pull-down menu/{entry}");
        // Returns only when the new window stands still, so callers can read or click it at once.
        Player.WaitUntil(() => Windows.TopWindow is { Animating: false });
    }
}
