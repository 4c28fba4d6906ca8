namespace Hoofwick.Game.UI;

/// <summary>The words that the debug menu's pages are written in, so that every page reads alike.</summary>
public static class DebugWords
{
    /// <summary>A line of a readout: smaller than prose, from the left, and never below what a child can read.</summary>
    public static TextStyle Line { get; } = TextStyles.Body with { Size = 21, Alignment = Anchor.Left };

    /// <summary>A page: its parts from the top left, filling the menu's hollow.</summary>
    public static GameObject Page(DebugMenuPage page, params IEnumerable<SceneObject> parts) =>
        Column(parts).Aligned(Anchor.TopLeft).Padded(Gap, Gap / 2).Stretched().With(page).Named(page.GetType().Name);

    /// <summary>A line that the page fills.</summary>
    public static GameObject Readout(out Label label) => Text(Line).FullWidth().KeepPart(out label);

    /// <summary>A switch followed by what it switches.</summary>
    public static GameObject Switch([TextKey] string key, out Toggle toggle) =>
        Row(Toggle.Switch(key).KeepPart(out toggle), Text(key, Line).Flexible()).Aligned(Anchor.Left).FullWidth();

    /// <summary>A button that does one thing for the developer.</summary>
    public static GameObject Action([TextKey] string key, Action action) => Button.Neutral(key, action).AtLeast(width: 200);

    /// <summary>A field for a whole number, under its caption.</summary>
    public static GameObject NumberField([TextKey] string key, out TextField field) => Ui.Column(
            Text(key, TextStyles.Note with { Alignment = Anchor.Left }),
            TextField.Of(key).Sized(width: 120).KeepPart(out field))
        .Spaced(2)
        .Aligned(Anchor.Left)
        .Named(key);

    /// <summary>Shows a text of the tables with its placeholders filled in.</summary>
    public static string Say([TextKey] string key, params object?[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get(key), values);
}
