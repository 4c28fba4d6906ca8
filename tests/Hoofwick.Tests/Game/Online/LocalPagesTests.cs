/*
 * Checks how web addresses of the game's site are answered from Markdown pages in a bundle.
 * LocalPages.Read turns an address into page text or null, and the tests compare that with files
 * read straight from the bundle, or follow the links in the pages.
 */
using System.Text.RegularExpressions;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed partial class LocalPagesTests : GameTest
{
    public LocalPagesTests() => Run.Start();

    private static LocalizationManager Localization => Core.Get<LocalizationManager>();

    /// <summary>
    /// Without a language in the address the player's own decides. A language in the address wins
    /// over it, and Swedish is written "se" there but "sv" in the file name.
    /// </summary>
    [Theory]
    [InlineData("", "de", "de")]
    [InlineData("ru", "de", "ru")]
    [InlineData("ru/", "de", "ru")]
    [InlineData("se/", "en", "sv")]
    public void TheRootAndALanguageAloneAreTheHomePage(string path, string speaking, string shown)
    {
        Localization.Language = speaking;

        Assert.Equal(Page($"home/{shown}.md"), LocalPages.Read(Urls.Www + path));
    }

    /// <summary>
    /// Here "sv" fails because addresses say "se", "home" lacks a language, and the encoded "../"
    /// must not climb out of the pages.
    /// </summary>
    [Theory]
    [InlineData("sv/")]
    [InlineData("xx/")]
    [InlineData("home")]
    [InlineData("en/home/..%2F..%2Fbackend")]
    public void AnAddressOfNoLanguageOrNoPageReadsAsNone(string path) => Assert.Null(LocalPages.Read(Urls.Www + path));

    [Fact]
    public void EveryLinkOfEveryPageLeadsToAPageThatIsThere()
    {
        var bundle = Core.Get<AssetManager>().GetBundle(LocalPages.BundleName)!;
        // A file such as home/sv.md becomes the address se/home, and its links are resolved
        // against that as a browser would. Links to other sites are passed over, and web forms
        // count as present.
        var broken =
            from file in bundle.Files
            let page = file[..file.LastIndexOf('/')]
            let language = Path.GetFileNameWithoutExtension(file)
            let address = new Uri($"{Urls.Www}{Urls.SVtoSE(language)}/{page}")
            from match in Link().Matches(bundle.ReadText(file)!)
            let target = new Uri(address, match.Groups[1].Value).AbsoluteUri
            where LocalPages.Serves(target) && LocalPages.Read(target) is null && WebForms.For(target) is null
            select $"{file} → {target}";

        Assert.Empty(broken);
    }

    private static string? Page(string file) => Core.Get<AssetManager>().GetBundle(LocalPages.BundleName)!.ReadText(file);

    [GeneratedRegex(@"\]\(([^)\s]+)\)")]
    private static partial Regex Link();
}
