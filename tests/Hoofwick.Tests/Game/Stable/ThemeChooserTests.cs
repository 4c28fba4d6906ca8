/*
 * Checks how themes are browsed, chosen, previewed from the shop and bought, in the paddock and in
 * the stable. The constructor starts each test in the paddock of a save that owns the winter
 * theme, so winter stands for an owned theme and Veyra for a locked one. From there a test opens
 * the chooser, directly or from a shop card, and reads the result from the scene's theme switcher,
 * the HUD or the saved theme ids. Hud and Shop cast the same current HUD to different types, so
 * each is usable only while its own activity is open.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class ThemeChooserTests : GameTest
{
    /// <summary>
    /// A new instance is made for each test case, so no case sees the themes or choices of another.
    /// The product is added through Then, once the prepared save exists.
    /// </summary>
    public ThemeChooserTests() => Run.StartInPaddock(PreparedSave.WithHorse(level: 3) with
    {
        Then = () => Core.Get<UserManager>().UserModel.ownedNonConsumables.Add(Links.Products.ThemeWinter.Require().ProductIdentifier),
    });

    private static ActivityManager Activities => Core.Get<ActivityManager>();

    private static HUDManager Huds => Core.Get<HUDManager>();

    private static ThemeCustomizationHUD Hud => (ThemeCustomizationHUD)Huds.ActivityHud!;

    private static ShopHUD Shop => (ShopHUD)Huds.ActivityHud!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buy_on_a_locked_theme_opens_the_shop_s_themes_at_its_card_from_either_scene(bool inTheStable)
    {
        Player.OpenPaddockThemes();
        if (inTheStable)
            Player.SwitchThemeScene();

        // One step backwards from the theme shown at the start ends at Veyra, which is not owned
        // and therefore has a Buy button.
        Assert.Equal(ThemeIds.Veyra, Player.BrowseThemes(forwards: false).ID);
        Player.Click("Buy");
        var shop = Player.WaitForActivity<ShopActivity>();

        Assert.Equal(ShopHUD.StoreView.Themes, ((ShopHUD)Core.Get<HUDManager>().ActivityHud!).CurrentStoreView);
        Assert.Equal(Links.ShopItems.ThemeVeyra.Require(), shop.StartingProduct);
    }

    [Theory]
    [InlineData(false, "Chose Paddock Theme")]
    [InlineData(true, "Chose Stables Theme")]
    public void Choosing_a_theme_is_reported_for_its_scene(bool inTheStable, string action)
    {
        Player.OpenPaddockThemes();
        if (inTheStable)
            Player.SwitchThemeScene();
        Player.ChooseTheme(ThemeIds.Winter);

        // Single also fails on a second matching event, so a choice that is reported twice would
        // be noticed.
        var chosen = Assert.Single(Run.Events, sent => (string?)sent["category"] == "Themes Chooser");
        Assert.Equal(("player_event", action), (chosen.Name, (string?)chosen["action"]));
    }

    [Fact]
    public void A_locked_theme_cannot_be_chosen_but_one_owned_or_the_season_s_default_can()
    {
        User.BackendTitleData.defaultPaddockThemeId = ThemeIds.Autumn;
        // The changed default has to be passed on before the chooser opens, or it would still
        // start from the old one.
        BackendManager.UpdateToTitleDataChanges();
        var chooser = Player.OpenPaddockThemes();
        // Autumn was never bought: being the season's default is enough to count as owned. Winter,
        // next in order, counts through its purchase, and Veyra has neither.
        Assert.Equal((ThemeIds.Autumn, true), (chooser.ThemeSwitcher.CurrentTheme!.ID, Hud.ThemeOwned));

        Player.BrowseThemes();
        Assert.Equal((ThemeIds.Winter, true), (chooser.ThemeSwitcher.CurrentTheme!.ID, Hud.ThemeOwned));
        Player.BrowseThemes();
        Assert.Equal((ThemeIds.Veyra, false), (chooser.ThemeSwitcher.CurrentTheme!.ID, Hud.ThemeOwned));
        Assert.Equal((false, true), (Hud.selectButton.Visible, Hud.buyButton.Visible));
        Assert.True(Hud.lockFader.Visible);

        Player.Click("Back");
        Player.WaitForActivity<PaddockActivity>();
        // Leaving by Back drops the locked theme that was only being looked at and restores the
        // one shown before.
        Assert.Equal(ThemeIds.Autumn, chooser.ThemeSwitcher.CurrentTheme!.ID);
    }

    [Fact]
    public void Photo_mode_s_flag_goes_with_the_player_to_the_other_scene_s_chooser_and_is_cleared_behind()
    {
        // The first chooser is held on to, so that its flag can still be read after the switch to
        // the other scene.
        var paddock = Player.OpenPaddockThemes();
        paddock.InitiatedByPhotoActivity = true;

        var stable = Player.SwitchThemeScene();

        Assert.Equal((true, false), (stable.InitiatedByPhotoActivity, paddock.InitiatedByPhotoActivity));
    }

    [Fact]
    public void The_chosen_theme_s_music_plays_on_after_another_activity_of_the_scene()
    {
        var sounds = Core.Get<SoundManager>();
        Player.OpenPaddockThemes();
        Player.ChooseTheme(ThemeIds.Winter);
        Player.WaitForActivity<PaddockActivity>();
        var winter = sounds.soundMap.GetByType(SoundType.MusicOutdoorsWinter)!.Asset;
        Assert.Equal(winter, sounds.MusicSource.Clip);

        // The trip through farming makes the paddock start again, which is the moment when the
        // scene's standard music could replace the theme's.
        Activities.SetActivity(Links.Activities.Farming);
        Player.WaitForActivity<FarmingActivity>();
        Activities.SetActivity(Links.Activities.Paddock);
        Player.WaitForActivity<PaddockActivity>();

        Assert.Equal(winter, sounds.MusicSource.Clip);
        Assert.Equal(ThemeIds.Winter, State.boolIntStringUserData.selectedPaddockThemeID);
    }

    /// <summary>
    /// The two cases cover both scenes and both ways of leaving the preview, but not each
    /// combination of them.
    /// </summary>
    [Theory]
    [InlineData(false, "Buy")]
    [InlineData(true, "Back")]
    public void A_look_from_a_card_shows_its_theme_in_the_scene_left_and_comes_back_to_the_card_and_then_home(
        bool inTheStable, string leaveBy)
    {
        if (inTheStable)
            Player.EnterTheStable();
        var home = Activities.CurrentActivity!.ActivityReference;
        // Noted before the shop opens, to prove at the end that a preview changes neither the
        // theme on show nor the saved choice.
        var (shown, chosen) = (Switchers().Single().CurrentTheme!.ID, Chosen(inTheStable));
        OpenTheShopsThemes();

        Player.Click(CardOf(Links.Products.ThemeVeyra).lookButtonObject);
        var chooser = Player.WaitForActivity<CustomizationActivity>();
        Player.WaitUntil(() => Huds.ActivityHud is ThemeCustomizationHUD { Animating: false });

        Assert.Equal((inTheStable, true), (chooser is StableCustomizationActivity, chooser.InPreviewMode));
        Assert.Equal(ThemeIds.Veyra, chooser.ThemeSwitcher.CurrentTheme!.ID);
        Assert.Equal(Links.Products.ThemeVeyra.Upcast<PurchasableAsset>(), chooser.shopProduct);
        // A preview cannot be selected and offers no way to the other scene, which leaves only
        // buying or going back.
        Assert.Equal((false, false, true), (Sight.CanReach("Select"), Hud.switchButton.Visible, Hud.buyButton.Visible));

        Player.Click(leaveBy);
        Player.WaitForActivity<ShopActivity>();
        Player.Wait(1);
        Assert.Equal(ShopHUD.StoreView.Themes, Shop.CurrentStoreView);
        // The shop has to come back scrolled to the card that the look started from, not just to
        // the right tab.
        Assert.Same(CardOf(Links.Products.ThemeVeyra), Shop.ShopCards[Shop.shopScrollView.CurrentSelectedIndex]);

        Player.Click("ShopHUD/Close");
        // Waits for the transition to end as well, since the switcher of the scene is read
        // straight after.
        Player.WaitUntil(() => Activities is { InTransition: false, CurrentActivity: { } back } && back.ActivityReference == home, 30);
        Assert.Equal(shown, Switchers().Single().CurrentTheme!.ID);
        Assert.Equal(chosen, Chosen(inTheStable));
    }

    [Fact]
    public void Only_the_cards_of_themes_not_yet_owned_offer_a_look_and_only_in_the_shop_s_own_screen()
    {
        OpenTheShopsThemes();

        // Sorted by identifier, so the order of the cards does not matter. Winter is missing
        // because it is owned, and the snack pack has a card but no look.
        var offering = Shop.ShopCards.Where(card => card.lookButtonObject.ActiveSelf)
            .Select(card => card.ProductToPurchase.Load()!.ProductIdentifier).Order();
        Assert.Equal(["photo_filter_pack", "theme_autumn", "theme_spring", "theme_veyra"], offering);
        Assert.Contains(Shop.ShopCards, card => card.ProductToPurchase == Links.Products.SnackPack.Upcast<PurchasableAsset>());

        Player.Click("ShopHUD/Close");
        Player.WaitForActivity<PaddockActivity>();
        var over = (ShopHUD)Huds.CreateUnmanagedHUD(new(ShopHUD.Template), new() { activity = Activities.CurrentActivity });
        over.SetStoreView(ShopHUD.StoreView.Themes);
        // Without this the next check would pass on an empty shop.
        Assert.NotEmpty(over.ShopCards);
        Assert.DoesNotContain(over.ShopCards, card => card.lookButtonObject.ActiveSelf);
    }

    private void OpenTheShopsThemes()
    {
        Player.Click("Main HUD/Coins/Plus");
        Player.WaitForActivity<ShopActivity>();
        Player.Wait(1);
        Player.Click("Themes tab");
        Player.Wait(0.8f);
    }

    /// <summary>
    /// Null as long as nothing has been chosen for that scene, which the comparison before and
    /// after a preview allows for.
    /// </summary>
    private string? Chosen(bool inTheStable) =>
        inTheStable ? State.boolIntStringUserData.selectedStableThemeID : State.boolIntStringUserData.selectedPaddockThemeID;

    private static IEnumerable<ThemeSwitcher> Switchers() => Scenes.FindAll<ThemeSwitcher>();

    /// <summary>
    /// Single makes a missing card fail here, and a product with two cards as well, instead of
    /// picking one by chance.
    /// </summary>
    private static ShopCard CardOf<T>(Link<T> product)
        where T : PurchasableAsset =>
        Shop.ShopCards.Single(card => card.ProductToPurchase == product);
}
