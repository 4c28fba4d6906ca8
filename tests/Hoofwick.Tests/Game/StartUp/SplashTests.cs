/*
 * Plays whole starts of the game and checks what a player meets on the way to the paddock and
 * after it: news, update prompts, the title screen, terms, a reset and damaged content. Source
 * stages what the content server offers, Run starts and restarts the game, and Player and Sight
 * act on the screen and read it. Where something must be met during loading, the tests call
 * Run.Launch and step on themselves, while Run.Start and Run.Restart carry a start through.
 * NewsOfAStart plays one start and collects its news.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Content;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Services.Content;
using Hoofwick.Tours;
using static Hoofwick.Tours.ContentStaging;

namespace Hoofwick.Tests.Game;

public sealed class SplashTests : GameTest
{
    private ContentConditions Source => Run.Options.ContentConditions;

    private static PreparedSave Returning => PreparedSave.WithHorse();

    private static Window? TopWindow => Core.Get<WindowManager>().TopWindow;

    /// <summary>
    /// As text, 2.9.0 and 2.8.0 both sort above 2.10.0, so Ten comes third and is not shown. An
    /// expired Nine still takes up one of the two places, which leaves Eight alone.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "Nine", "Eight" })]
    [InlineData("\"expirationDate\": \"2020-01-01\"", new[] { "Eight" })]
    [InlineData("\"expirationDate\": \"2999-01-01\"", new[] { "Nine", "Eight" })]
    public void OnlyTheTwoNewestItemsByTextAreConsideredAndEachIsShownOnce(string fieldsOfNine, string[] expected)
    {
        // The first start offers no news, so none is marked as shown before the items are served.
        Source.Serve(Manifest());
        Run.StartWith(Returning);
        Source.Files["news"] = Bundle(News("Nine", "2.9.0", fieldsOfNine) + News("Ten", "2.10.0") + News("Eight", "2.8.0"));
        Source.Serve(Entry("news"));

        Assert.Equal(expected, NewsOfAStart("Nine", "Ten", "Eight"));
        Assert.Empty(NewsOfAStart("Nine", "Ten", "Eight"));
    }

    [Fact]
    public void ABlankItemIsNeverShown()
    {
        Run.StartWith(Returning);
        Source.Files["news"] = Bundle("\"News.Blank\": { \"class\": \"NewsAsset\" }");
        Source.Serve(Entry("news"));

        Assert.Empty(NewsOfAStart("Blank"));
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(1000, 200)]
    public void ANewsPictureKeepsItsProportions(float width, float height)
    {
        Run.Start();
        var news = new CMSNewsPopup.ParametersOfPopUp { header = "news_farm_header", body = "news_farm_body" };
        news.image = new Sprite(width, height, _ => { });
        Core.Get<WindowManager>().OpenWindow(Links.Windows.News, parameters: news);
        Sandbox.RunSeconds(1);

        var shown = ((CMSNewsPopup)TopWindow!).uiImage.RectTransform.Rect.Size;
        // The picture may be scaled, so only the ratio is compared: 1 for the square, 5 for 1000
        // by 200.
        Assert.Equal(width / height, shown.X / shown.Y, tolerance: 0.01);
    }

    [Fact]
    public void ASkippedVersionIsNotSuggestedAgain()
    {
        Source.Serve(Manifest(latest: "3.1.0"));
        Run.Launch();
        Player.Click("update_skip");
        Run.WaitUntilLoaded();

        Run.Restart();

        Assert.Empty(Sight.Find(nameof(UpdateAppPopup)));
    }

    [Fact]
    public void NothingLeadsPastARequiredUpdate()
    {
        Source.Serve(Manifest(latest: "4.0", required: "4.0"));
        Run.Launch();
        Player.Click("update_button");
        Assert.Equal(Urls.AppStoreLink, Core.Get<WebViewManager>().TopView?.url);
        // Two presses, as the first may be spent on the web view that lies over the popup.
        Player.PressKey(Key.Escape);
        Player.PressKey(Key.Escape);
        Player.Wait(2);

        Assert.False(Run.IsLoaded || Sight.CanReach("update_skip") || Sight.CanReach("splash_play"));
        Assert.Single(Sight.Find(nameof(UpdateAppPopup)));
    }

    /// <summary>
    /// The time limit is the check: the start has to reach a running paddock within three seconds
    /// without a click.
    /// </summary>
    [Fact]
    public void AReturningPlayerIsInThePaddockAfterLittleMoreThanTheFades()
    {
        Run.StartWith(Returning);
        Run.Options = Run.Options with { StaysOnTitleScreen = false };
        Sandbox.Restart();
        Run.Launch();

        // Besides the fades, the paddock's scene takes a frame for each of its roots, and every activity there is one.
        Sandbox.RunUntil(() => Core.Get<ActivityManager>().CurrentActivity is PaddockActivity { IsRunning: true }, seconds: 3);
    }

    [Fact]
    public void TheTitleScreenWaitsWhileItsButtonsAreUsed()
    {
        Run.Options = Run.Options with { StaysOnTitleScreen = false };
        Run.Start();
        // Movement and clicks are spread over about six seconds with pauses of two, and each use
        // has to put off the moment when the title screen moves on by itself.
        Player.Glide(new(600, 400), seconds: 2);
        Player.Click("Sound");
        Player.Wait(2);
        Player.Click("Privacy");
        Player.MoveTo(new(600, 400));
        Player.Wait(2);
        Assert.Null(TopWindow);

        Player.PressKey(Key.Escape);
        Sandbox.RunUntil(() => TopWindow is TermsWindow, seconds: 1);
    }

    [Fact]
    public void NoManagerAllocatesInAQuietFrame()
    {
        Run.Start();
        Sandbox.RunSeconds(4);

        // The counter covers the current thread only. It is read right before and right after the
        // frames, so the test's own work adds nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.RunFrames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheTermsAreAskedOnceForEachVersionHoweverTheyAreClosed()
    {
        Run.Start();
        Run.SkipOnboarding();
        var (game, agreed) = (Core.Get<GameManager>(), 0);
        game.VerifyTermsAgreement(() => agreed++);
        Player.Wait(1);
        Player.PressKey(Key.Escape);
        game.VerifyTermsAgreement(() => agreed++);
        // Closing the window answered the first call. The second was answered at once, without a
        // frame, since this version had already been asked about.
        Assert.Equal(2, agreed);

        game.termsVersion = "next";
        game.VerifyTermsAgreement(() => agreed++);
        Player.WaitUntil(() => TopWindow is TermsWindow);
        Assert.Equal(2, agreed);
    }

    [Fact]
    public void AResetGivesUpTheHorsesForGoodAndLoadsAllDataAgainIntoTheSameAssets()
    {
        Run.Options = Run.Options with { StaysOnTitleScreen = false };
        Run.StartWith(Returning);
        var (activities, horses) = (Core.Get<ActivityManager>(), Core.Get<HorseManager>());
        Player.WaitUntil(() => activities.CurrentActivity is PaddockActivity { IsRunning: true });
        // The inventory is kept as text because the reset may change the object itself, and the
        // horse as a reference to see that it is gone.
        var (horse, inventory) = (horses.ActiveHorse, GameJson.Write(State.Inventory));
        var sale = Assert.IsType<SaleHotShopItemAsset>(Core.Get<ShopManager>().newOrOnSaleItems);
        List<string> events = [];
        Core.Get<GameManager>().OnGameReset += () => events.Add("reset");
        GlobalEventManager.Instance.OnAllDataLoaded += () => events.Add("loaded");

        Core.Get<WindowManager>().OpenWindow(Links.Windows.ResetGame);
        Player.Click("yes");
        Player.MoveTo(Vector2.Zero);
        Player.Wait(6);

        Assert.Equal(["reset", "loaded"], events);
        Assert.False(horse.Exists() || Sandbox.Log.Contains("while in transition"));
        Assert.Equal(inventory, GameJson.Write(State.Inventory));
        // The reload has to fill the object that others already hold, not replace it, and must not
        // add the news bundle a second time.
        Assert.Same(sale, Core.Get<ShopManager>().newOrOnSaleItems);
        Assert.Equal(1, Core.Get<AssetManager>().Bundles.Count(bundle => bundle.Name == "news"));
        Run.Restart();
        Assert.Empty(State.horses);
    }

    [Fact]
    public void ADamagedContentFileIsNamedOnScreenAndTheSaveIsLeftAlone()
    {
        Run.StartWith(Returning);
        var (intact, saved) = (Run.Options, State.horses[0].horseAsset);
        Directory.CreateDirectory(Sandbox.Data.PathOf("content/horses"));
        // The text breaks off inside a string, so it cannot be parsed as JSON.
        File.WriteAllText(Sandbox.Data.PathOf("content/horses/horses.assets.json"), "{ \"Breeds");
        Sandbox.Log.AllowError("is damaged");
        Sandbox.Log.AllowError("Requested asset");
        Sandbox.Restart();
        Run.Options = intact with { ContentFolder = Sandbox.Data.PathOf("content") };
        Run.Launch();
        // Pressed before the error is looked for, because Escape must not clear it.
        Player.PressKey(Key.Escape);
        Player.Wait(1);
        Assert.True(Sight.Reads("horses/horses.assets.json"));
        Player.Click("Error button");
        Assert.True(Sandbox.Engine.IsQuitRequested);

        Run.Options = intact;
        Run.Restart();
        // With the intact content back, the same horse must load, which shows that the failed
        // start did not overwrite the save.
        Assert.Equal(saved, Assert.Single(State.horses).horseAsset);
    }

    /// <summary>
    /// Plays one start and returns the names in the order shown. A popup is known by the mark it
    /// leaves: for Nine and then Eight, the first popup finds only Nine marked, and the second only
    /// Eight, as Nine is excluded by then. Single throws on no new mark or on two, so an item shown
    /// again in a later start fails as well.
    /// </summary>
    private List<string> NewsOfAStart(params string[] names)
    {
        Sandbox.Restart();
        var unseen = names.Where(name => !IsMarked(name)).ToList();
        List<string> shown = [];
        Run.Launch();
        Sandbox.RunUntil(() =>
        {
            if (TopWindow is CMSNewsPopup popup)
            {
                shown.Add(unseen.Except(shown).Single(IsMarked));
                popup.Continue();
                // Gives the popup time to close; if the next check met it again, there would be no
                // new mark to find.
                Sandbox.RunSeconds(1);
            }

            return Run.IsLoaded;
        });
        return shown;

        static bool IsMarked(string name) => Preferences.Has(CMSUpdatingUI.ShowedNewsKey + AssetIdentifier.FromName($"News.{name}"));
    }
}
