namespace Hoofwick.Game.UI;

/// <summary>
/// The kit's buttons: <c>Button.Confirm("yes", window.Yes)</c>. Each swells under the pointer, dips when pressed, sounds its click
/// and turns to stone while it is not interactable. One with a caption is named after its key.
/// </summary>
public static class ButtonWords
{
    private const float RoundSize = 64;
    private const float PictureSize = 92;

    extension(Button)
    {
        public static GameObject Confirm([TextKey] string key, Action? onClick = null) =>
            Button.Captioned(key, Enamel.Green, onClick);

        public static GameObject Cancel([TextKey] string key, Action? onClick = null) =>
            Button.Captioned(key, Enamel.Berry, onClick);

        public static GameObject Neutral([TextKey] string key, Action? onClick = null) =>
            Button.Captioned(key, Enamel.Sky, onClick);

        public static GameObject Captioned([TextKey] string key, Enamel enamel, Action? onClick = null, Sprite? icon = null)
        {
            var caption = Text(key, TextStyles.On(enamel));
            return Lozenge(key, enamel, onClick, icon is null ? [caption] : [Icon(icon, 40), caption]).AtLeast(width: 168);
        }

        /// <summary>A green button that shows a cost beside the picture of its currency.</summary>
        public static GameObject Price(Sprite? currency, out Label amount, Action? onClick = null) => Lozenge(
                "Buy",
                Enamel.Green,
                onClick,
                [Icon(currency, 38).Named("Currency"), Text(TextStyles.On(Enamel.Green) with { Wraps = false }).KeepPart(out amount)])
            .AtLeast(width: 136);

        /// <summary>The big round button of a HUD: a coloured picture in a wooden ring, over its caption.</summary>
        public static GameObject Picture(
            string name,
            Sprite? icon,
            [TextKey] string captionKey = "",
            Action? onClick = null,
            float size = PictureSize,
            Enamel? enamel = null)
        {
            var content = Ui.Element("Content", Icon(icon, size * 0.72f)).Stretched(new(0, 0, 0, size / 16));
            var button = Pressable(name, (enamel ?? Enamel.Sky).Medallion, content, onClick).Sized(size, size);
            return captionKey == "" ? button : button.With(CaptionUnder(captionKey, size));
        }

        /// <summary>A small round button with a glyph or a picture on it.</summary>
        public static GameObject Round(string name, Sprite? glyph, Enamel enamel, Action? onClick = null, float size = RoundSize)
        {
            var content = Ui.Element("Content", Icon(glyph, size * 0.58f)).Stretched(new(0, 0, 0, size * 0.1f));
            return Pressable(name, enamel.Disc, content, onClick).Sized(size, size);
        }

        public static GameObject Close(Action? onClick = null) => Button.Round("Close", Glyphs.Cross, Enamel.Berry, onClick);

        public static GameObject Back(Action? onClick = null) =>
            Button.Round("Back", Glyphs.Back, Enamel.Gold, onClick, size: 80);

        public static GameObject Previous(Action? onClick = null, float size = RoundSize) =>
            Button.Round("Previous", Glyphs.Left, Enamel.Gold, onClick, size);

        public static GameObject Next(Action? onClick = null, float size = RoundSize) =>
            Button.Round("Next", Glyphs.Right, Enamel.Gold, onClick, size);

        public static GameObject Plus(Action? onClick = null, float size = 52) =>
            Button.Round("Plus", Glyphs.Plus, Enamel.Green, onClick, size);

        public static GameObject Minus(Action? onClick = null, float size = 52) =>
            Button.Round("Minus", Glyphs.Minus, Enamel.Berry, onClick, size);

        public static GameObject Info(Action? onClick = null, float size = 44) =>
            Button.Round("Info", Glyphs.Info, Enamel.Sky, onClick, size);

        /// <summary>Makes a whole <see cref="Kit.Card"/> or <see cref="ListRow"/> a button.</summary>
        public static GameObject OfCard(string name, GameObject card, Action? onClick = null) =>
            Holder(name, card, new Button(onClick), WidgetLook.OfCard(card));
    }

    /// <summary>
    /// Puts a face into an element of its own size that takes the clicks. The face can then swell without moving the edge
    /// that the pointer has just crossed, and the holder's scale is left to the game.
    /// </summary>
    internal static GameObject Holder(string name, GameObject face, Widget widget, WidgetLook look)
    {
        face.Get<Image>().BlocksPointer = false;

        // The look hears of a click before the widget, whose listeners may switch it off. Having a limit, of any size,
        // keeps the holder from being as flexible as its face.
        return Ui.Column(face.FullHeight(), look, widget).StretchingChildren().AtMost(height: float.MaxValue).Named(name);
    }

    private static GameObject Lozenge(string name, Enamel enamel, Action? onClick, GameObject[] parts)
    {
        var content = Ui.Row(parts).Spaced(8).Named("Content");
        content.Padded(new Insets(24, 2, 24, 2 + ButtonSkin.Thickness));
        return Pressable(name, enamel.Lozenge, content, onClick).Sized(height: ButtonSkin.Height).AtMost(width: 420);
    }

    private static GameObject Pressable(string name, ButtonSkin skin, GameObject content, Action? onClick)
    {
        var face = Ui.Row(content).Backed(skin.Normal).Named("Face");
        return Holder(name, face, new Button(onClick), WidgetLook.OfButton(face, skin, content));
    }

    private static GameObject CaptionUnder(string key, float size)
    {
        var caption = Text(key, TextStyles.OverScene with { Size = 19, OutlineWidth = 2.6f, LineHeight = 1, Alignment = Anchor.Top });
        caption.Get<Label>().BlocksPointer = true;
        return caption.Sized(size + 2 * Gap, 38).CenteredOn(Anchor.Bottom, y: -8);
    }
}
