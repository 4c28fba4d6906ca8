namespace Hoofwick.Game.UI;

// Windows, panels, cards and bubbles: what everything else lies on.
public static partial class Kit
{
    private const float RibbonRise = 26;
    private const float FrameMargin = 46;
    private const float NarrowestFrame = 540;

    private static readonly Vector2 LargestFrame = new(1250, 664);

    /// <summary>A window under a title, as large as its content. It is named after its class.</summary>
    public static GameObject Dialog<TWindow>([TextKey] string titleKey, Func<TWindow, IEnumerable<SceneObject>> content)
        where TWindow : Window, new() => Dialog(_ => Ribbon(titleKey), content);

    /// <summary>A window whose ribbon is of another paint, or is filled by the window.</summary>
    public static GameObject Dialog<TWindow>(Func<TWindow, GameObject> ribbon, Func<TWindow, IEnumerable<SceneObject>> content)
        where TWindow : Window, new()
    {
        var window = new TWindow();
        return Frame(ribbon(window), content(window)).With(window).Named(typeof(TWindow).Name);
    }

    /// <summary>The wooden frame of a window: a column with a ribbon across its top edge. It never outgrows the screen.</summary>
    public static GameObject Frame(GameObject ribbon, params IEnumerable<SceneObject> content) =>
        Column([Ui.Row(ribbon).Padded(new Insets(Gap, 0, Gap, -4)), .. content])
            .Padded(new Insets(FrameMargin, -RibbonRise, FrameMargin, FrameMargin))
            .Aligned(Anchor.Top)
            .Backed(Panels.Wood)
            .AtLeast(width: NarrowestFrame)
            .AtMost(LargestFrame.X, LargestFrame.Y)
            .Anchored(Anchor.Center, y: -RibbonRise / 2 - 4)
            .Named("Frame");

    /// <summary>A frame that is no window of the stack, but bounces in like one over a veil that stops the pointer.</summary>
    public static GameObject Veiled(GameObject frame) =>
        Ui.Element("Veil", frame.With(new PoppingIn())).Backed(sprite: null, Palette.Veil).Stretched();

    /// <summary>A title on a band with folded tails, and flowers on its corners.</summary>
    public static GameObject Ribbon([TextKey] string key = "", Enamel? enamel = null)
    {
        const float Tail = 72;
        enamel ??= Enamel.Sky;
        var band = Ui.Row(Text(key, TextStyles.On(enamel, size: 32)))
            .Padded(new Insets(Tail, 9, Tail, 26))
            .Backed(enamel.Ribbon)
            .Sized(height: Trimmings.RibbonHeight)
            .AtLeast(width: 352)
            .AtMost(width: ProseWidth + 2 * Tail);
        return Ui.Row(
                band,
                Ui.Image(Trimmings.Posy).CenteredOn(Anchor.TopLeft, 38, -6),
                Ui.Image(Trimmings.Posy).CenteredOn(Anchor.TopRight, -38, -6).Turned(180))
            .Named("Ribbon");
    }

    /// <summary>The close button on the corner of the frame whose content it is among.</summary>
    public static GameObject CloseCorner(Action close) => Button.Close(close).CenteredOn(Anchor.TopRight, -16, -16);

    /// <summary>The picture of a window, in slowly turning rays.</summary>
    public static GameObject Illustration(GameObject picture)
    {
        var size = picture.RectTransform.PreferredSize.Y * 1.5f;
        var rays = Icon(Trimmings.Sunburst, size).CenteredOn(Anchor.Center).With(new Turning(degreesPerSecond: 12)).Named("Rays");
        return Ui.Row(rays.ClickThrough(), picture).Padded(new Insets(0, Gap / 2, 0, 0)).Named("Illustration");
    }

    public static GameObject Illustration(Sprite sprite) => Illustration(Icon(sprite, 140));

    /// <summary>The picture of a card, in a pool of coloured light.</summary>
    public static GameObject Showcase(GameObject picture, Enamel? enamel = null)
    {
        var light = Ui.Image(Trimmings.Glow, (enamel ?? Enamel.Gold).Light.WithAlpha(0.75f)).Stretched(-20).Named("Light");
        return Ui.Row(light.ClickThrough(), picture).Named("Showcase");
    }

    /// <summary>A row of <c>Toggle.Tab</c>s, of which one is chosen, standing on their page.</summary>
    public static GameObject Tabs(IEnumerable<GameObject> tabs, GameObject page) =>
        Ui.Column(
                Ui.Row(tabs).With(new ToggleGroup()).Spaced(4).Padded(new Insets(Gap, 8, Gap, 0)).Named("Tabs"),
                page.FullWidth())
            .Named("Tabbed page");

    /// <summary>A column on cream paper with a stitched leather edge, for a HUD.</summary>
    public static GameObject Panel(params IEnumerable<SceneObject> parts) =>
        Column(parts).Padded(28, 24).Backed(Panels.Leather).Named("Panel");

    /// <summary>A column in a hollow, which sets a group apart within a window.</summary>
    public static GameObject Well(params IEnumerable<SceneObject> parts) =>
        Column(parts).Padded(Gap + 4, Gap).Backed(Panels.Well).Named("Well");

    /// <summary>A column on a raised card. <c>Button.OfCard</c> and <c>Toggle.OfCard</c> make it take clicks.</summary>
    public static GameObject Card(params IEnumerable<SceneObject> parts) =>
        Ui.Column(parts).Spaced(6).Padded(new Insets(12, 10, 12, 16)).Backed(Panels.Card).Named("Card");

    /// <summary>A row of a list on a raised card, as wide as the list.</summary>
    public static GameObject ListRow(params IEnumerable<SceneObject> parts) =>
        Row(parts).Padded(new Insets(Gap, 9, Gap, 14)).Aligned(Anchor.Left).Backed(Panels.Card).FullWidth().Named("List row");

    /// <summary>Two cards back to back, to be given a size. Its <see cref="CardTurner"/> turns it over.</summary>
    public static GameObject TwoSidedCard(GameObject front, GameObject back) => Ui.TwoSided(front, back).With(new CardTurner());

    /// <summary>A speech bubble whose tail hangs from the left, the middle or the right of its lower edge.</summary>
    public static GameObject Bubble(Anchor tail, params IEnumerable<SceneObject> parts)
    {
        const float FromCorner = 54;
        var side = 1 - 2 * tail.Point.X;
        return Column(parts)
            .With(Ui.Image(Panels.BubbleTail).CenteredOn(tail, side * FromCorner).Turned(side < 0 ? 180 : 0))
            .Padded(26, 18)
            .Backed(Panels.Bubble)
            .AtLeast(width: 96, height: 72)
            .AtMost(width: ProseWidth)
            .Named("Bubble");
    }
}
