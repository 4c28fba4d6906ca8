namespace Hoofwick.Game.Online;

/// <summary>The parts that the account's windows and pages share.</summary>
public static class AccountWords
{
    /// <summary>A pale veil over the window's content with a whirl and a line, which keeps the pointer off what is beneath.</summary>
    public static GameObject Veil([TextKey] string noteKey) => Ui.Column(Whirl(), Note(noteKey))
        .Spaced(Gap)
        .Backed(Panels.Patch, Palette.Milk.WithAlpha(0.92f))
        .Stretched(24)
        .Named("Loading")
        .Inactive();

    /// <summary>A text field under its caption, with the system's text entry over it.</summary>
    public static GameObject Field([TextKey] string captionKey, GameObject field, out TextEntryOverlay overlay)
    {
        overlay = new() { textField = field.Get<TextField>() };
        return Column(Text(captionKey, TextStyles.Strong with { Alignment = Anchor.Left }).FullWidth(), field.With(overlay))
            .Spaced(4)
            .Aligned(Anchor.Left);
    }
}
