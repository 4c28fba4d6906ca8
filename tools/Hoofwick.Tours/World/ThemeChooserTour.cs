using System.Globalization;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Through the theme chooser: every theme of the paddock and of the stable, one owned and chosen, a locked one to the shop and
/// back, and the choice still there after a restart, while a theme only looked at is not. Then from the shop's Themes tab a look
/// at a locked theme in the paddock and in the stable, each of which comes back to its card, and the shop's close button back to
/// where the player was before the shop. In pictures also in German and Russian.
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
        PreviewFromTheShop<PaddockCustomizationActivity>(player, ThemeIds.Veyra, leaveBy: "Buy", "en");
        player.EnterTheStable();
        PreviewFromTheShop<StableCustomizationActivity>(player, ThemeIds.Winter, leaveBy: "Back", "en");
        player.LeaveTheStable();

        if (player.TakesPictures)
        {
            foreach (var language in (string[])["de", "ru"])
            {
                run.Restart(language: CultureInfo.GetCultureInfo(language));
                player.ReturnToThePaddock();
                LookAtEveryTheme(player, language);
                player.Click("Back");
                player.WaitForActivity<PaddockActivity>();
                PreviewFromTheShop<PaddockCustomizationActivity>(player, ThemeIds.Autumn, leaveBy: "Buy", language);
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

    /// <summary>
    /// From the scene's home: the coin box's shop, its Themes tab, and the look button of a locked theme's card, which shows the
    /// theme in this scene's chooser. Buying or going back returns to the card; closing the shop then returns home.
    /// </summary>
    private static void PreviewFromTheShop<TChooser>(SimulatedPlayer player, string themeId, string leaveBy, string language)
        where TChooser : CustomizationActivity
    {
        var home = Core.Get<ActivityManager>().CurrentActivity!.GetType();
        player.Click("Main HUD/Coins/Plus");
        player.WaitForActivity<ShopActivity>();
        player.Wait(1);
        player.Click("Themes tab");
        player.Wait(0.8f);
        var themes = Core.Get<AssetManager>().LoadAll<ThemeAsset>().ToList();
        var product = themes.Single(theme => theme.Product.Load()?.ProductIdentifier == $"theme_{themeId}").Product.Require();
        player.Check(ShopHud.ShopCards.All(card => card.lookButtonObject.ActiveSelf
            == (!card.boughtOverlayObject.ActiveSelf
                && (card.ProductToPurchase == Links.Products.FilterPack || themes.Exists(theme => theme.Product == card.ProductToPurchase)))));
        player.Look($"the look buttons of the locked themes and of the photo filters, {language}");

        player.Click(CardOf(product).lookButtonObject);
        var chooser = player.WaitForActivity<TChooser>();
        player.WaitUntil(() => Core.Get<HUDManager>().ActivityHud is ThemeCustomizationHUD { Animating: false });
        player.Wait(0.6f);
        player.Check(chooser.InPreviewMode && chooser.ThemeSwitcher.CurrentTheme!.ID == themeId);
        player.Check(!Sight.CanReach("Select") && !Sight.CanReach("Switch scene") && Sight.CanReach("Buy"));
        player.Look($"a look at the {themeId} theme in the {(chooser is StableCustomizationActivity ? "stable" : "paddock")}, {language}");

        player.Click(leaveBy);
        player.WaitForActivity<ShopActivity>();
        player.Wait(1);
        player.Check(ShopHud.CurrentStoreView == ShopHUD.StoreView.Themes
            && ShopHud.ShopCards[ShopHud.shopScrollView.CurrentSelectedIndex] == CardOf(product));
        player.Look($"back at the {themeId} card, {language}");

        player.Click("ShopHUD/Close");
        player.WaitUntil(() => Core.Get<ActivityManager>() is { InTransition: false, CurrentActivity: { } back } && back.GetType() == home, 30);
        player.Wait(0.6f);
        player.Look($"closing the shop goes back home, {language}");
    }

    private static ShopHUD ShopHud => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;

    private static ShopCard CardOf(PurchasableAsset product) =>
        ShopHud.ShopCards.FirstOrDefault(card => card.ProductToPurchase.Load() == product)
        ?? throw new CheckFailedException($"The Themes tab has no card of {product.AssetName}.");

    private static string? CurrentPaddockTheme() =>
        Scenes.FindAll<ThemeSwitcher>().Single(switcher => switcher.isPaddock).CurrentTheme?.ID;
}
