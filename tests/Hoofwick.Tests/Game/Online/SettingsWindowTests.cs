/*
 * Drives the settings window and the windows opened from it as a player would, by clicks, the
 * wheel and the Escape key. Most tests start at home, call OpenSettings and then compare what is
 * on screen with the saved state or with the manager behind it. The Settings property looks at the
 * top window afresh at each use, so it works only while no other window stands above the settings.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Online;

public sealed class SettingsWindowTests : HomeTest
{
    private static WindowManager Windows => Core.Get<WindowManager>();
    /// <summary>
    /// Fails the test, rather than giving null, when another window or none is on top.
    /// </summary>
    private static SettingsWindow Settings => Assert.IsType<SettingsWindow>(Windows.TopWindow);
    private static LocalizationManager Texts => Core.Get<LocalizationManager>();

    /// <summary>
    /// A volume of 0.4 shows as on and has become 1 by the time the window is open, so the switch
    /// knows only the two ends.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true, 1f)]
    [InlineData(1f, true, 1f)]
    [InlineData(0f, false, 0f)]
    public void TheSoundSwitchShowsOnForAnyVolumeAndSetsOneOrNought(float volume, bool on, float shown)
    {
        StartAtHome();
        Core.Get<SoundManager>().MasterVolume = volume;
        OpenSettings();
        Assert.Equal((on, shown), (Settings.soundOn, Core.Get<SoundManager>().MasterVolume));

        // Two clicks go to the opposite state and back, so both directions are checked whichever
        // state the row starts in.
        foreach (var expected in new[] { !on, on })
        {
            Player.Click("SettingsWindow/Sound");
            Assert.Equal(expected ? 1 : 0, State.boolIntStringUserData.MasterVolume);
            Assert.Equal((expected, !expected), (Settings.soundOnIcon.ActiveSelf, Settings.soundOffIcon.ActiveSelf));
            Assert.Equal(Texts.Get(expected ? "settings_sound_on" : "settings_sound_off"), Settings.soundText.Text);
        }
    }

    [Fact]
    public void ALanguageChangesTheWindowAtOnceAndEveryTextOnClosingAndOutlivesARestart()
    {
        StartAtHome();
        OpenSettings();
        Player.Click("SettingsWindow/Language");
        Player.Click("Deutsch");
        // The choice is saved at the click, before the window is closed.
        Assert.Equal("de", State.boolIntStringUserData.languageCode);
        Assert.True(Sight.Reads("Einstellungen"));

        Player.Click("SettingsWindow/Back");
        Assert.True(Sight.Reads("Spielernummer") && Sight.Reads(Texts.Get("settings_sound_on")));
        Assert.Equal("Deutsch", Settings.buttonText.Text);
        Player.Click("SettingsWindow/Close");
        Player.Wait(1);
        // Texts outside the window are compared only after closing, when they too must have
        // followed the language. Localizers with an empty key have no text to look up and are left
        // out.
        Assert.All(Scenes.FindAll<UILocalizer>().Where(text => text.key != ""), text => Assert.Equal(Texts.Get(text.key), text.GameObject.Get<Label>().Text));
        Assert.True(Sight.Reads("Laden"));

        Run.Restart();
        ComeHome();
        Assert.Equal("de", Texts.Language);
        Assert.True(Sight.Reads(Texts.Get("hud_shop")));
    }

    /// <summary>
    /// Only Swedish differs between the game and the site: sv becomes se, while de and no stay as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData("sv", "se")]
    [InlineData("de", "de")]
    [InlineData("no", "no")]
    public void ThePagesAreOpenedInTheWindowUnderTheSitesCodeForTheLanguage(string language, string segment)
    {
        StartAtHome();
        (Texts.Language, State.boolIntStringUserData.languageCode) = (language, language);
        OpenSettings();
        Player.Click("settings_privacy");
        Assert.Equal($"{Urls.Www}{segment}/privacy", Core.Get<WebViewManager>().TopView!.url);
        // Escape closes the page, which gives the settings below it back for the next click.
        Player.PressKey(Key.Escape);
        Player.Click("settings_engine_privacy");
        Player.Wait(0.5f);
        Assert.Equal($"{Urls.Www}{segment}/privacy/engine", Core.Get<WebViewManager>().TopView!.url);
        // The address would match even for a page that does not exist, so the text for a missing
        // page is ruled out as well.
        Assert.False(Sight.Reads(Texts.Get("page_missing")));
    }

    [Fact]
    public void TheAboutAndResetWindowsStandOverTheSettingsAndGiveThemBack()
    {
        StartAtHome();
        OpenSettings();
        Player.Click("SettingsWindow/About");
        var about = Assert.IsType<AboutWindow>(WaitForTopWindow<AboutWindow>());
        Assert.Equal((true, false), (about.tarnholmObject.ActiveInHierarchy, about.tovikMobileObject.ActiveSelf));
        Player.Click("AboutWindow/Close");
        Player.Wait(1);
        Assert.IsType<SettingsWindow>(Windows.TopWindow);

        Player.Click("SettingsWindow/Reset");
        WaitForTopWindow<ResetGameWindow>();
        Player.Click("ResetGameWindow/no");
        Player.Wait(1);
        // Answering no must leave the one horse in place and bring the settings back into view.
        Assert.Equal((false, 1), (Settings.Hidden, Roster.GetUserHorses().Count()));
    }

    /// <summary>
    /// The first Escape only returns from the languages to the main part, and it takes a second one
    /// to close the window.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesTheLanguagesBeforeItClosesTheWindow()
    {
        StartAtHome();
        OpenSettings();
        Player.Click("SettingsWindow/Language");
        Player.PressKey(Key.Escape);
        Assert.True(Settings.settingsMain.ActiveSelf);
        Player.PressKey(Key.Escape);
        Player.Wait(1);
        Assert.Null(Windows.TopWindow);
    }

    [Fact]
    public void TheTermsTextStartsAtItsTopHoweverItIsTurnedWhileTheWindowScalesIn()
    {
        Run.Start();
        Windows.OpenWindow(Links.Windows.Terms);
        Player.WaitUntil(() => Windows.TopWindow is TermsWindow);
        var terms = (TermsWindow)Windows.TopWindow!;
        Player.MoveTo(Player.PointAt("TermsWindow/Paragraph"));
        // The wheel is turned for as long as the window scales in. The loop relies on Scroll
        // letting the game run on, since nothing else in it could end the animation.
        while (terms.Animating)
            Player.Scroll(-1);
        Player.Wait(1);

        // A position of 1 is the top of the text, compared to three decimals.
        Assert.Equal(1, terms.scrollRect.NormalizedPosition, precision: 3);
    }

    private void OpenSettings()
    {
        Player.Click("Menu");
        Player.Click("Settings");
        WaitForTopWindow<SettingsWindow>();
    }

    /// <summary>
    /// Being on top is not enough: the window must also have stopped animating and not be hidden
    /// before a test goes on to use it. The result is typed as Window, so a caller that needs the
    /// exact type has to check or cast it.
    /// </summary>
    private Window WaitForTopWindow<T>()
        where T : Window
    {
        Player.WaitUntil(() => Windows.TopWindow is T { Animating: false, Hidden: false });
        return Windows.TopWindow!;
    }
}
