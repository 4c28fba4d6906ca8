/*
 * Checks the built-in page view: its pages, its links, its way back and which addresses go out to
 * the browser. The constructor restarts the sandbox with a browser that only records addresses,
 * and then starts the game, so each test begins with an empty list and opens no real browser. The
 * tests then open views through the manager and follow the address and the text shown.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game;

public sealed class WebViewTests : GameTest
{
    private readonly List<Uri> _browsed = [];

    public WebViewTests()
    {
        Sandbox.Restart(host => host with { OpenInBrowser = _browsed.Add });
        Run.Start();
    }

    private static WebViewManager Views => Core.Get<WebViewManager>();

    [Fact]
    public void EveryPageReadsWellInEveryLanguage()
    {
        // A page is the part of a file's path before the last slash. Files "terms/a" and "terms/b"
        // would both give "terms", and Distinct keeps it once.
        var pages = Core.Get<AssetManager>().GetBundle(LocalPages.BundleName)!.Files
            .Select(file => file[..file.LastIndexOf('/')])
            .Distinct();
        foreach (var page in pages)
        {
            foreach (var language in Core.Get<LocalizationManager>().LanguageCodeWhiteList)
            {
                var view = Views.OpenWebView($"{Urls.Www}{Urls.SVtoSE(language)}/{page}");
                Sandbox.RunFrames();
                // An address can be shown without a page behind it, so this makes sure that there
                // is text for the language.
                Assert.NotNull(LocalPages.Read(view.url));
                Assert.Empty(Proofreader.FaultsOf(view.GameObject));
                view.CloseNow();
            }
        }
    }

    [Fact]
    public void TheBackKeyRetracesTheLinksAndThenClosesOnlyTheTopView()
    {
        var lower = Views.OpenWebView(Urls.Terms);
        var upper = Views.OpenWebView(Urls.Privacy);
        Sandbox.RunFrames();
        upper.GameObject.FindChild("Link to terms")!.Get<Button>().Click();
        Assert.Equal(Urls.Terms, upper.url);

        Player.PressKey(Key.Escape);
        Assert.Equal(Urls.Privacy, upper.url);
        Player.PressKey(Key.Escape);
        // Both views have shown the terms, so the instance is compared and not the address.
        Assert.Same(lower, Views.TopView);
    }

    [Fact]
    public void GivenMarkdownIsShownAndItsLinksLeadFromItsAddress()
    {
        var view = Views.OpenWebView(Urls.Terms);
        // The relative link is resolved against the address given here and leads to that same
        // address, so only the text on screen can tell the given page from the real one. Going
        // back passes the given text first and then the terms.
        view.SetHTML("# Stable rules\nBe kind to the ponies. [The privacy](privacy)", Urls.Privacy);
        Sandbox.RunFrames();
        Assert.True(Sight.Reads("Be kind to the ponies"));

        view.GameObject.FindChild("Link to privacy")!.Get<Button>().Click();
        Sandbox.RunFrames();
        Assert.Equal((Urls.Privacy, false), (view.url, Sight.Reads("Be kind to the ponies")));
        Player.PressKey(Key.Escape);
        Assert.True(Sight.Reads("Be kind to the ponies"));
        Player.PressKey(Key.Escape);
        Assert.Equal(Urls.Terms, view.url);
    }

    [Fact]
    public void AMissingPageSaysSoAndStaysOpen()
    {
        var (view, errors) = (Views.OpenWebView(Urls.Terms), 0);
        view.OnLoadError += _ => errors++;

        // The escaped slashes try to climb out of the pages, and the result must be an ordinary
        // missing page with one error.
        view.SetURL($"{Urls.Www}en/..%2F..%2Fbackend");
        Sandbox.RunFrames();

        Assert.Equal(1, errors);
        Assert.True(Sight.Reads("could not be found"));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opens)
    {
        Views.OpenLink(address);

        // A refused address reaches neither the browser nor a view of the game.
        Assert.Equal(opens ? [new Uri(address)] : [], _browsed);
        Assert.Null(Views.TopView);
    }
}
