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
    public ThemeChooserTests() => Run.StartInPaddock(PreparedSave.WithHorse(level: 3) with
    {
        Then = () => Core.Get<UserManager>().UserModel.ownedNonConsumables.Add(Links.Products.ThemeWinter.Require().ProductIdentifier),
    });

    private static ActivityManager Activities => Core.Get<ActivityManager>();

    private static ThemeCustomizationHUD Hud => (ThemeCustomizationHUD)Core.Get<HUDManager>().ActivityHud!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buy_on_a_locked_theme_opens_the_shop_s_themes_at_its_card_from_either_scene(bool inTheStable)
    {
        Player.OpenPaddockThemes();
        if (inTheStable)
            Player.SwitchThemeScene();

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

        var chosen = Assert.Single(Run.Events, sent => (string?)sent["category"] == "Themes Chooser");
        Assert.Equal(("player_event", action), (chosen.Name, (string?)chosen["action"]));
    }

    [Fact]
    public void A_locked_theme_cannot_be_chosen_but_one_owned_or_the_season_s_default_can()
    {
        User.BackendTitleData.defaultPaddockThemeId = ThemeIds.Autumn;
        BackendManager.UpdateToTitleDataChanges();
        var chooser = Player.OpenPaddockThemes();
        Assert.Equal((ThemeIds.Autumn, true), (chooser.ThemeSwitcher.CurrentTheme!.ID, Hud.ThemeOwned));

        Player.BrowseThemes();
        Assert.Equal((ThemeIds.Winter, true), (chooser.ThemeSwitcher.CurrentTheme!.ID, Hud.ThemeOwned));
        Player.BrowseThemes();
        Assert.Equal((ThemeIds.Veyra, false), (chooser.ThemeSwitcher.CurrentTheme!.ID, Hud.ThemeOwned));
        Assert.Equal((false, true), (Hud.selectButton.Visible, Hud.buyButton.Visible));
        Assert.True(Hud.lockFader.Visible);

        Player.Click("Back");
        Player.WaitForActivity<PaddockActivity>();
        Assert.Equal(ThemeIds.Autumn, chooser.ThemeSwitcher.CurrentTheme!.ID);
    }

    [Fact]
    public void Photo_mode_s_flag_goes_with_the_player_to_the_other_scene_s_chooser_and_is_cleared_behind()
    {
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

        Activities.SetActivity(Links.Activities.Farming);
        Player.WaitForActivity<FarmingActivity>();
        Activities.SetActivity(Links.Activities.Paddock);
        Player.WaitForActivity<PaddockActivity>();

        Assert.Equal(winter, sounds.MusicSource.Clip);
        Assert.Equal(ThemeIds.Winter, State.boolIntStringUserData.selectedPaddockThemeID);
    }
}
