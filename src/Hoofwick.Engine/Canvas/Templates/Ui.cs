namespace Hoofwick.Engine;

/// <summary>
/// The elements that interface templates are made of, without any look. Rows, columns, grids, labels and images take
/// the size of their content until <see cref="UiWords"/> say otherwise.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas that fills the window.</summary>
    public static GameObject Canvas(string name, int sortOrder, params IEnumerable<SceneObject> parts) =>
        Element(name, new Canvas { SortOrder = sortOrder }).With(parts);

    /// <summary>A canvas that stands in the world, with a size in canvas units and as wide there as given in metres.</summary>
    public static GameObject WorldCanvas(string name, Vector2 size, float metresWide, params IEnumerable<SceneObject> parts) =>
        Element(name, new Canvas { InWorld = true }).Sized(size.X, size.Y).Scaled(metresWide / size.X).With(parts);

    /// <summary>A bare rectangle in the middle of its parent, which has no size until it is given one.</summary>
    public static GameObject Element(string name, params IEnumerable<SceneObject> parts) =>
        new(name, [new RectTransform(), .. parts]);

    public static GameObject Row(params IEnumerable<SceneObject> parts) =>
        Fitting("Row", new LinearLayout(Axis.Horizontal)).With(parts);

    public static GameObject Column(params IEnumerable<SceneObject> parts) =>
        Fitting("Column", new LinearLayout(Axis.Vertical)).With(parts);

    /// <param name="columns">Null takes as many as the width has room for.</param>
    public static GameObject Grid(Vector2 cellSize, int? columns, params IEnumerable<SceneObject> parts) =>
        Fitting("Grid", new GridLayout(cellSize) { Columns = columns, Alignment = Anchor.Top }).With(parts);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static GameObject Spacer() => Element("Spacer").Flexible();

    public static GameObject Label(string text, TextStyle? style = null) => Fitting("Label", new Label(text, style));

    /// <summary>A sprite that keeps its proportions, unless it is sliced.</summary>
    public static GameObject Image(Sprite? sprite, Color? tint = null) =>
        Fitting("Image", new Image(sprite) { Color = tint ?? Color.White, PreserveAspect = true });

    /// <summary>An invisible sheet over its whole parent that stops the pointer.</summary>
    public static GameObject Blocker() => Element("Blocker", new Image { Color = Color.Clear }).Stretched();

    /// <summary>Two faces back to back. Turn the card about its vertical axis, and only the one towards the player shows.</summary>
    public static GameObject TwoSided(GameObject front, GameObject back)
    {
        front.RectTransform.IsOneSided = back.RectTransform.IsOneSided = true;
        return Element("Card", front.Stretched(), back.Stretched().Turned(180));
    }

    private static GameObject Fitting(string name, Component content) => Element(name, content).Fitted();
}
