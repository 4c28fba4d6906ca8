/*
 * Plays the settings window through clicks, keys and typed text, and fails as soon as a check or a
 * wait isn't met. Play prepares a save with one horse, opens the settings and hands the player to
 * one step after another. The steps between opening and closing each expect the settings window to
 * be on top and leave it there, so a new step must close whatever it opens. AskToQuit comes last
 * because it needs the paddock with no window open. The tour keeps no state of its own: what it
 * checks is read from the game's managers at that moment.
 */
using Hoofwick.Game;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// The settings, from the paddock by the pointer: the sound off and on, German and Russian and back, the privacy and terms
/// pages, the about window, the reset window answered no, a ticket filed at the support desk and found in the list, and the
/// back key in the paddock, which asks before quitting.
/// </summary>
public sealed class SettingsTour : Tour
{
    /// <summary>
    /// Seconds of game time given to larger changes on the screen before a picture; smaller ones
    /// get 0.4.
    /// </summary>
    private const float Settling = 1;
    /// <summary>
    /// Typed into the request form and later searched for in the ticket list, so both steps must
    /// use the same text.
    /// </summary>
    private const string Message = "Maple will not eat her hay today. Is she ill?";

    public override string Name => "settings";

    /// <summary>
    /// These three ask Core again at each use instead of keeping a manager from before the game run
    /// was started.
    /// </summary>
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static LocalizationManager Texts => Core.Get<LocalizationManager>();
    private static WebViewManager Pages => Core.Get<WebViewManager>();

    public override void Play(SimulatedPlayer player)
    {
        // The single horse matters later: AboutAndReset counts one horse to show that the save has
        // survived.
        new GameRun(player.Sandbox).StartWith(new(new PreparedHorse("Maple", "Sky", Level: 4)) { Coins = 420, Gems = 9 });
        player.ReturnToThePaddock();
        player.Wait(Settling);
        // LanguageList and LanguageCodeWhiteList run in parallel, so the index of the current code
        // gives the name shown for it. It is read before any change, so that ChangeLanguages can
        // return to it. A current language outside the white list would give index -1 and throw
        // here.
        var home = Texts.LanguageList[Texts.LanguageCodeWhiteList.ToList().IndexOf(Texts.Language!)];

        OpenSettings(player);
        player.Look("the settings: the game, the pages, the support desk and the player's numbers", after: Settling);
        SwitchTheSound(player);
        ChangeLanguages(player, home);
        ReadPages(player);
        AboutAndReset(player);
        FileATicket(player);

        player.Click("SettingsWindow/Close");
        // The back key must meet the bare paddock in AskToQuit, so the closing window has to be
        // gone first.
        player.WaitUntil(() => Windows.WindowCount == 0);
        player.Wait(Settling);
        AskToQuit(player);
    }

    private static void OpenSettings(SimulatedPlayer player)
    {
        player.Click("Menu");
        player.Wait(0.6f);
        player.Click("Settings");
        WaitForWindow<SettingsWindow>(player);
    }

    private static void SwitchTheSound(SimulatedPlayer player)
    {
        player.Click("SettingsWindow/Sound");
        // Click runs two frames after the button is let go, and the volume must have reached 0 by
        // then, as nothing else is waited for. The same button toggles, so the sound has to be on
        // when this step begins.
        player.Check(Core.Get<SoundManager>().MasterVolume == 0, "the sound to be off");
        player.Look("the sound off: a grey button with a crossed-out speaker", after: 0.4f);
        player.Click("SettingsWindow/Sound");
        player.Check(Core.Get<SoundManager>().MasterVolume == 1, "the sound to be on again");
    }

    /// <summary>
    /// Takes the name of the starting language, not its code, because Choose clicks the name. Each
    /// round goes from the settings to the list and back, since the list is left only by its back
    /// button.
    /// </summary>
    private static void ChangeLanguages(SimulatedPlayer player, string home)
    {
        player.Click("SettingsWindow/Language");
        player.Look("fourteen languages, each in its own words", after: Settling);
        Choose(player, "Deutsch", "de");
        player.Look("German: the window speaks it at once", after: 0.4f);
        player.Click("SettingsWindow/Back");
        player.Look("the settings in German", after: 0.4f);
        player.Click("SettingsWindow/Language");
        Choose(player, "Русский", "ru");
        player.Click("SettingsWindow/Back");
        player.Look("the settings in Russian", after: 0.4f);
        player.Click("SettingsWindow/Language");
        // Looks up the code by the name's index, the reverse of the lookup in Play: if the name
        // stands at index 3, so does its code.
        Choose(player, home, Texts.LanguageCodeWhiteList[Texts.LanguageList.ToList().IndexOf(home)]);
        player.Click("SettingsWindow/Back");
        player.Wait(0.4f);
    }

    /// <summary>
    /// Needs the language list to be open, and finds the entry by an object named as the language
    /// calls itself.
    /// </summary>
    private static void Choose(SimulatedPlayer player, string language, string code)
    {
        // Must be read before the click, which changes it.
        var before = Texts.Language;
        player.Click(language);
        player.Check(Texts.Language == code, $"{language} to be the language");
        // The saved code is compared only if the language really changed. From "en" to "de" the
        // user data must hold "de"; from "de" to "de" the check passes without looking at it.
        player.Check(before == code || Core.Get<UserManager>().UserModel.boolIntStringUserData.languageCode == code, "the choice to be kept");
    }

    private static void ReadPages(SimulatedPlayer player)
    {
        player.Click("settings_privacy");
        player.WaitUntil(() => Pages.TopView is { url: var url } && url == Urls.Privacy, what: "the privacy page");
        player.Look("the privacy page, in the game's own window", after: Settling);
        // The wheel acts where the pointer is, so it goes to the middle of the page first.
        player.MoveTo(Screen.Size / 2);
        // Scrolls down a notch at a time until the link can be clicked, with 40 notches as the
        // limit. If it is still out of reach then, the loop just ends and the click on the link
        // fails with the reason.
        for (var notches = 0; !Sight.CanReach("Link to terms") && notches < 40; notches++)
            player.Scroll(-1);
        player.Look("at the foot of the page, a link to the terms", after: 0.6f);
        player.Click("Link to terms");
        player.Look("its link leads on to the terms", after: Settling);
        player.Click("WebViewWindow/Back");
        player.Check(Pages.TopView?.url == Urls.Privacy, "the back button to return to the privacy page");
        player.Click("WebViewWindow/Close");
        // The next button belongs to the settings, so the page has to be gone before it is
        // clicked.
        player.WaitUntil(() => Pages.TopView is null);
        player.Click("settings_engine_privacy");
        player.Look("what the engine keeps and sends: nothing of its own", after: Settling);
        player.Click("WebViewWindow/Close");
        player.WaitUntil(() => Pages.TopView is null);
        player.Click("settings_terms");
        player.WaitUntil(() => Pages.TopView?.url == Urls.Terms, what: "the terms");
        player.Wait(Settling);
        player.Click("WebViewWindow/Close");
        player.WaitUntil(() => Pages.TopView is null);
    }

    private static void AboutAndReset(SimulatedPlayer player)
    {
        player.Click("SettingsWindow/About");
        WaitForWindow<AboutWindow>(player);
        player.Look("about the game, and the makers' other games", after: Settling);
        player.Click("AboutWindow/Close");
        // Closing the about window must bring the settings back on top and at rest before the next
        // button is tried.
        WaitForWindow<SettingsWindow>(player);
        player.Click("SettingsWindow/Reset");
        WaitForWindow<ResetGameWindow>(player);
        player.Look("starting over asks first", after: Settling);
        player.Click("ResetGameWindow/no");
        WaitForWindow<SettingsWindow>(player);
        player.Check(Core.Get<HorseManager>().GetUserHorses().Count() == 1, "Maple to stay");
    }

    private static void FileATicket(SimulatedPlayer player)
    {
        player.Click("Support/Topic");
        player.Look("the topics of the support desk", after: 0.4f);
        // The entry is found by its text in the current language, so this works whichever language
        // the tour started in.
        player.Click(Texts.Get("support_topic_horses"));
        player.Look("a topic chosen: the buttons that write appear", after: 0.4f);
        player.Click("support_write");
        // Nothing clicks the field before the typing, so it must hold the focus by the time it can
        // be reached.
        player.WaitUntil(() => Sight.CanReach("SupportRequestForm/Message"));
        player.Type(Message);
        player.Look("the request form, which says that the ticket stays on this computer", after: 0.4f);
        player.Click("support_send");
        player.WaitUntil(() => Sight.Reads(Texts.Get("support_filed")), what: "the ticket to be kept");
        player.Look("the ticket is kept, with the game's log", after: 0.4f);
        player.Click("SupportRequestForm/ok");
        player.Wait(0.4f);
        player.Click("support_my_tickets");
        // Matches only if one live label contains the whole message, so a list that cut it short
        // would fail here.
        player.WaitUntil(() => Sight.Reads(Message), what: "the ticket in the list");
        player.Look("the list of tickets, the new one at its top", after: Settling);
        player.Click("SupportDeskWindow/Panel/Close");
        // Play clicks the close button of the settings next, so the desk must have finished
        // moving.
        player.WaitUntil(() => !Core.Get<SupportDeskManager>().supportDeskWindow.Animating);
    }

    private static void AskToQuit(SimulatedPlayer player)
    {
        player.PressKey(Key.Escape);
        WaitForWindow<CloseGameConfirmationWindow>(player);
        player.Look("the back key in the paddock asks before quitting", after: Settling);
        player.Click("CloseGameConfirmationWindow/no");
        player.WaitUntil(() => Windows.WindowCount == 0);
        player.Look("no: Maple's paddock again", after: Settling);
    }

    /// <summary>
    /// Waits until the top window is a T that is shown and has stopped animating; an open window
    /// beneath another doesn't count. The type's name is passed on because the captured condition
    /// would only say "T".
    /// </summary>
    private static void WaitForWindow<T>(SimulatedPlayer player)
        where T : Window =>
        player.WaitUntil(() => Windows.TopWindow is T { Animating: false, Hidden: false }, what: typeof(T).Name);
}
