/*
 * Builds the settings dialog and, while doing so, stores in the window's fields the objects and
 * labels that change later. The main column and the language column are both built at once, but
 * the language column and the back button start inactive. Game, Pages and Numbers each make one
 * block from the small helpers Link, Labelled and Caption. They take the window as an argument
 * because they are static and must both bind its handlers and fill its fields.
 */
namespace Hoofwick.Game.Online;

// The layout: the game's own settings, with the player's numbers, and the pages side by side, and the support desk below
// them. The languages take the main page's place.
public sealed partial class SettingsWindow
{
    private const float PictureSize = 92;
    /// <summary>
    /// One width for every link button, so that the pairs in the rows line up however long their
    /// captions are.
    /// </summary>
    private const float LinkWidth = 258;
    /// <summary>
    /// Five columns of 206 make the language grid 1030 wide before any spacing, so a wider cell or
    /// another column widens the dialog's content.
    /// </summary>
    private static readonly Vector2 LanguageCell = new(206, 68);

    public static GameObject Template() => Dialog<SettingsWindow>("settings_header", window =>
    [
        Column(
                Row(Game(window), Pages(window)).Aligned(Anchor.Top).StretchingChildren(),
                SupportDeskController.Build(window.OpenDeleteData).FullWidth())
            .Named("Main")
            .Keep(out window.settingsMain),
        Column(
                Heading("settings_choose_language"),
                Grid(LanguageCell, columns: 5).With(new ToggleGroup()).Named("Languages").KeepPart(out window.languageContent))
            .Named("Language selection")
            .Keep(out window.languageSelection)
            .Inactive(),
        CloseCorner(window.Close).Keep(out window.closeButton),
        Button.Back(window.BackToMainSettings).CenteredOn(Anchor.TopLeft, 16, -16).Keep(out window.backButton).Inactive(),
    ]);

    /// <summary>
    /// The name is both the toggle's name and its visible text, shown as given rather than looked
    /// up as a text key. It does not wrap, so it has to fit on one line of its card.
    /// </summary>
    private static GameObject LanguageToggle(string name) =>
        Toggle.OfCard(name, Card(Ui.Label(name, TextStyles.Strong with { Wraps = false })).Aligned(Anchor.Center));

    private static GameObject Game(SettingsWindow window)
    {
        var sound = Button.Picture("Sound", Glyphs.SpeakerOn, onClick: window.ToggleSound, size: PictureSize, enamel: Enamel.Ivory);
        // The button makes its own icon, which becomes the picture for sound on. It is found by
        // the child name "Icon", so renaming that child would leave this field null and break the
        // lines below.
        window.soundOnIcon = sound.FindChild("Icon")!;
        // The picture for sound off is 0.72 of the button's size, 66.24 for 92, and is centred
        // like the other so that the two occupy the same spot.
        var off = Icon(Glyphs.SpeakerOff, PictureSize * 0.72f).CenteredOn(Anchor.Center).Keep(out window.soundOffIcon);
        var disc = Ui.Image(Enamel.Ivory.Disc.Normal).Stretched(PictureSize / 10).KeepPart(out window.soundColor);
        window.soundOnIcon.CenteredOn(Anchor.Center);
        // The disc and the second icon become siblings of the first, so all three share one parent
        // and are placed relative to it.
        window.soundOnIcon.Transform.Parent!.GameObject.With(disc, off);
        // Moved to the front of the sibling order so that the disc is drawn before the two icons
        // and lies behind them.
        disc.Transform.SiblingIndex = 0;
        return Well(
                Row(Icon(Icons.Settings, 44), Heading("settings_game")),
                Row(
                    Labelled(sound, Caption(TextStyles.Strong).KeepPart(out window.soundText)),
                    Labelled(
                        Button.Picture("Language", Icons.Language, onClick: window.OpenLanguageSelection, size: PictureSize),
                        Caption(TextStyles.Strong).KeepPart(out window.buttonText)),
                    Labelled(
                        Button.Picture("About", Icons.Info, onClick: window.OpenAboutWindow, size: PictureSize, enamel: Enamel.Gold),
                        Caption(TextStyles.Strong, "settings_about")),
                    Labelled(
                        Button.Picture("Reset", Icons.Release, onClick: window.OpenResetWindow, size: PictureSize, enamel: Enamel.Berry),
                        Caption(TextStyles.Strong, "settings_reset")))
                    .Aligned(Anchor.Top),
                Divider(),
                Numbers(window))
            .Named("Game");
    }

    /// <summary>
    /// Three rows of links under a heading. The last row holds a single link, which keeps the
    /// common width instead of filling the row.
    /// </summary>
    private static GameObject Pages(SettingsWindow window) => Well(
            Row(Icon(Icons.Document, 44), Heading("settings_pages")),
            Row(Link("settings_privacy", Icons.Privacy, window.OpenPrivacyPolicy), Link("settings_terms", Icons.Document, window.OpenTerms)),
            Row(Link("settings_help", Icons.Support, window.OpenCSWeb), Link("settings_makers", Icons.Horse, window.OpenAbout)),
            Row(Link("settings_engine_privacy", Icons.Settings, window.OpenEnginePrivacy)))
        .Named("Pages");

    /// <summary>
    /// The group and the id are built as empty labels and kept in the window's fields, so their
    /// texts have to be set after the template has run.
    /// </summary>
    private static GameObject Numbers(SettingsWindow window) => Row(
            Icon(Icons.Dice, 36),
            Note("settings_test_group"),
            Text(TextStyles.Note with { Wraps = false }).KeepPart(out window.abGroupIndicator),
            Ui.Element("Space").Sized(Gap, 1),
            Icon(Icons.Profile, 36),
            Text(TextStyles.Note with { Alignment = Anchor.Left }).KeepPart(out window.backendIdIndicator))
        .Named("Numbers");

    private static GameObject Link([TextKey] string key, Sprite icon, Action open) =>
        Button.Captioned(key, Enamel.Sky, open, icon).Sized(width: LinkWidth);

    /// <summary>
    /// The name comes from the button, so one named "Sound" gives "Sound with caption".
    /// </summary>
    private static GameObject Labelled(GameObject button, GameObject caption) =>
        Ui.Column(button, caption).Spaced(6).Named(button.Name + " with caption");

    /// <summary>
    /// An empty key is for captions whose text is set later, as with the sound and language
    /// buttons. The fixed width, 100 plus twice the gap, keeps the columns equal when a caption
    /// changes length.
    /// </summary>
    private static GameObject Caption(TextStyle style, [TextKey] string key = "") =>
        Text(key, style with { Size = 20 }).Sized(width: PictureSize + 2 * Gap + 8);
}
