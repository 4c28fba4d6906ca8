namespace Hoofwick.Engine;

// The skeletons of the widgets that are made of several elements.
public static partial class Ui
{
    private const float PlaceholderAlpha = 0.55f;

    /// <summary>
    /// A masked <see cref="ScrollView"/> onto a row, a column, a grid or a label. It asks for the size of its content,
    /// and along its axis takes whatever it is given.
    /// </summary>
    public static GameObject Scroller(Axis axis, GameObject content) =>
        Fitting("Scroller", new ScrollView(axis, content.RectTransform))
            .Masked()
            .With(content.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));

    /// <summary>A <see cref="Engine.Scrollbar"/> for a scroller, to be sized and placed beside it.</summary>
    public static GameObject Scrollbar(ScrollView view, GameObject handle) =>
        Element("Scrollbar", view.Scrollbar = new(handle.RectTransform), handle.Stretched());

    /// <summary>A horizontal <see cref="Engine.Slider"/>. The handle travels between half its own width from either end.</summary>
    public static GameObject Slider(GameObject fill, GameObject? handle = null)
    {
        var slider = Element("Slider", new Slider { Fill = fill.RectTransform, Handle = handle?.RectTransform }, fill.Stretched());
        if (handle is null)
            return slider;

        var inset = handle.RectTransform.PreferredSize.X / 2;
        return slider.With(
            Element("Track", fill.Stretched(new(-inset, 0, 0, 0)), handle.CenteredOn(Anchor.Left)).Stretched(new(inset, 0)));
    }

    /// <summary>
    /// A <see cref="Engine.TextField"/> whose text keeps a distance from its sides. It has no size until it is given one.
    /// </summary>
    public static GameObject TextField(TextStyle style, string placeholder = "", Insets padding = default)
    {
        var line = style with { Alignment = Anchor.Left, Wraps = false };
        var typed = new Label("", line with { MinSize = null }) { RichText = false };
        var hint = new Label(placeholder, line with { Color = style.Color.WithAlpha(PlaceholderAlpha) });
        var viewport = Element(
            "Viewport",
            Element("Placeholder", hint).Stretched(),
            Element("Text", new TextCaret(), typed).Fitted().Docked(Anchor.Left));
        return Element("Text field", new TextField(typed, hint), viewport.Stretched(padding).Masked());
    }
}
