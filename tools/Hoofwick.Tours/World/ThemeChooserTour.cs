using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Through the theme chooser: every theme of the paddock and of the stable, one owned and chosen, a locked one to the shop and
/// back, and the choice still there after a restart, while a theme only looked at is not. In pictures also in German and Russian.
/// </summary>
public sealed class ThemeChooserTour : Tour
{
    public override string Name => "theme-chooser";

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(PreparedSave.WithHorse(level: 6) with
        {
            Then = () => run.State.ownedNonConsumables.Add(Links.Products.ThemeSpring.Require().ProductIdentifier),
        });

        LookAtEveryTheme(player, "en");
        BuyALockedTheme(player);
        ChooseSpring(player, run);

        if (player.TakesPictures)
        {
            foreach (var language in (string[])["de", "ru"])
            {
                run.Restart(language: CultureInfo.GetCultureInfo(language));
                player.ReturnToThePaddock();
                LookAtEveryTheme(player, language);
                player.Click("Back");
                player.WaitForActivity<PaddockActivity>();
            }
        }
    }

    private static void LookAtEveryTheme(SimulatedPlayer player, string language)
    {
        var chooser = player.OpenPaddockThemes();
        var first = chooser.ThemeSwitcher.CurrentTheme!;
        player.Look($"paddock: {first.ID}, {language}");
        for (var theme = player.BrowseThemes(); theme != first; theme = player.BrowseThemes())
            player.Look($"paddock: {theme.ID}, {language}");

        var stable = player.SwitchThemeScene();
        player.Check(stable is StableCustomizationActivity);
        first = stable.ThemeSwitcher.CurrentTheme!;
        player.Look($"stable: {first.ID}, {language}");
        for (var theme = player.BrowseThemes(); theme != first; theme = player.BrowseThemes())
            player.Look($"stable: {theme.ID}, {language}");

        player.Check(player.SwitchThemeScene() is PaddockCustomizationActivity);
    }

    // The locked theme's button leads to its card in the shop, and the shop's close button back to the chooser.
    private static void BuyALockedTheme(SimulatedPlayer player)
    {
        player.Check(player.BrowseThemes(forwards: false).ID == ThemeIds.Veyra);
        player.Check(Core.Get<HUDManager>().ActivityHud is ThemeCustomizationHUD { ThemeOwned: false });
        player.Look("a locked theme");
        player.Click("Buy");
        player.WaitForActivity<ShopActivity>();
        player.Wait(1);
        player.Look("the shop at the Veyra theme's card");
        player.Click("Close");
        var chooser = player.WaitForActivity<PaddockCustomizationActivity>();
        player.Check(chooser.ThemeSwitcher.CurrentTheme!.ID == ThemeIds.Default);
    }

    private static void ChooseSpring(SimulatedPlayer player, GameRun run)
    {
        player.ChooseTheme(ThemeIds.Spring);
        player.WaitForActivity<PaddockActivity>();
        player.Look("the paddock in spring");
        player.Check(run.State.boolIntStringUserData.selectedPaddockThemeID == ThemeIds.Spring);

        player.OpenPaddockThemes();
        player.BrowseThemes();
        player.Click("Back");
        player.WaitForActivity<PaddockActivity>();
        run.Restart();
        player.ReturnToThePaddock();
        player.Check(CurrentPaddockTheme() == ThemeIds.Spring);
        player.Look("spring again after a restart");
    }

    private static string? CurrentPaddockTheme() =>
        Scenes.FindAll<ThemeSwitcher>().Single(switcher => switcher.isPaddock).CurrentTheme?.ID;
}
