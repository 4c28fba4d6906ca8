namespace Hoofwick.Game.UI;

/// <summary>
/// The words that windows and HUDs are written in. A word that takes a key shows that key's text in the player's language;
/// without one, its label is the code's to fill.
/// </summary>
public static partial class Kit
{
    /// <summary>The room between neighbours.</summary>
    public const float Gap = 16;

    private const float ProseWidth = 600;
    private const float ScrollbarWidth = 14;
    private const float ListLip = 3;
    private const float ListMargin = 10;
    private const float ListGutter = ScrollbarWidth + 2 * ListMargin;

    /// <summary>How much wider a vertical <see cref="ScrollList"/> is than its content: its lips, its margin and its gutter.</summary>
    public const float ScrollListSides = 2 * ListLip + ListMargin + ListGutter;

    /// <summary>How much taller a vertical <see cref="ScrollList"/> is than its content: its lips and its margins.</summary>
    public const float ScrollListEnds = 2 * (ListLip + ListMargin);

    /// <summary>The part of <see cref="ScrollListEnds"/> outside the content, whose own padding the margins are.</summary>
    public const float ScrollListLips = 2 * ListLip;

    public static GameObject Row(params IEnumerable<SceneObject> parts) => Ui.Row(parts).Spaced(Gap);

    public static GameObject Column(params IEnumerable<SceneObject> parts) => Ui.Column(parts).Spaced(Gap);

    /// <param name="columns">Null takes as many as the width has room for.</param>
    public static GameObject Grid(Vector2 cellSize, int? columns, params IEnumerable<SceneObject> parts) =>
        Ui.Grid(cellSize, columns, parts).Spaced(Gap);

    public static GameObject Text([TextKey] string key, TextStyle? style = null) => key == ""
        ? Ui.Label("", style ?? TextStyles.Body)
        : Ui.Label(key, style ?? TextStyles.Body).Named(key + " text").With(new UILocalizer { key = key });

    public static GameObject Text(TextStyle style) => Text("", style);

    public static GameObject Heading([TextKey] string key = "") => Text(key, TextStyles.Heading).AtMost(width: ProseWidth);

    public static GameObject Note([TextKey] string key = "") => Text(key, TextStyles.Note).AtMost(width: ProseWidth);

    /// <summary>Prose, which wraps at a comfortable width and scrolls when its window can grow no taller.</summary>
    public static GameObject Paragraph([TextKey] string key = "", Anchor alignment = Anchor.Center) =>
        Scrolling(Axis.Vertical, Text(key, TextStyles.Body with { Alignment = alignment }), margin: 0)
            .Padded(ScrollbarWidth + Gap / 2, Gap / 4)
            .AtMost(width: ProseWidth)
            .Named("Paragraph");

    /// <summary>A picture that fits a square.</summary>
    public static GameObject Icon(Sprite? sprite, float size = 48) => Ui.Image(sprite).Sized(size, size).Named("Icon");

    public static GameObject Divider() => Ui.Image(Trimmings.Divider).Named("Divider");

    /// <summary>A row, a column or a grid that scrolls in a hollow, with a scrollbar when it needs one.</summary>
    public static GameObject ScrollList(GameObject content, Axis axis = Axis.Vertical)
    {
        content.Padded(axis == Axis.Vertical
            ? new(ListMargin, ListMargin, ListGutter, ListMargin)
            : new Insets(ListMargin, ListMargin, ListMargin, ListGutter));
        return Scrolling(axis, content, ListMargin).Padded(ListLip).Backed(Panels.Well).Named("List");
    }

    // The scrollbar lies over a gutter that is always there, so that its coming does not make the text wrap anew.
    private static GameObject Scrolling(Axis axis, GameObject content, float margin)
    {
        var view = Ui.Scroller(axis, content).FullHeight();
        var (handle, side) = axis == Axis.Vertical ? (Gauges.UprightHandle, Anchor.Right) : (Gauges.LyingHandle, Anchor.Bottom);
        view.Get<ScrollView>().HoldsShortContent = true;
        var bar = Ui.Scrollbar(view.Get<ScrollView>(), Ui.Image(handle))
            .With(new Image(Panels.Patch) { Color = Palette.Timber.WithAlpha(0.25f), BorderScale = 0.46f })
            .Sized(ScrollbarWidth, ScrollbarWidth)
            .Docked(side, margin);
        return Ui.Column(view, bar).StretchingChildren();
    }
}
