namespace Hoofwick.Engine;

/// <summary>Shows one of several texts, and on a click unfolds them all above everything else to choose from.</summary>
/// <param name="buildOption">Makes the row for a text, given whether it is the chosen one. The dropdown makes it a button.</param>
/// <param name="buildList">Makes the panel that holds the rows. It should scroll, since it gets no more height than there is.</param>
public sealed class Dropdown(Label caption, Func<string, bool, GameObject> buildOption, Func<GameObject[], GameObject> buildList)
    : Widget, IPointerClickHandler
{
    private const int ListSortOrder = 30_000;
    private const float Gap = 4;
    private const float ScreenMargin = 12;

    private GameObject? _sheet;
    private int _value;

    /// <summary>Raised with the index of the new choice, whether the player or code made it.</summary>
    public event Action<int>? OnValueChanged;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotifying(_value);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotifying(value);
            if (_value != before)
                OnValueChanged?.Invoke(_value);
        }
    }

    public bool IsOpen => _sheet is not null;

    public void SetWithoutNotifying(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        caption.Text = Options.Count > 0 ? Options[_value] : "";
    }

    public void Close()
    {
        _sheet?.Destroy();
        _sheet = null;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (IsUsable && !IsOpen && Options.Count > 0 && RectTransform.Canvas?.Root is { } root)
            Open(root.RectTransform);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    // The list hangs from the root, so that its clicks and drags do not reach the widgets round the dropdown.
    private void Open(RectTransform root)
    {
        GameObject[] rows =
            [.. Options.Select((text, index) => buildOption(text, index == _value).Named(text).OnClick(() => Choose(index)))];
        var list = buildList(rows);
        Place(list, RectTransform.Rect.Transformed(Transform.LocalToWorld * root.WorldToLocal), root.Rect);
        _sheet = Ui.Canvas("Dropdown list", ListSortOrder, Ui.Blocker().With(new Dismisser(this)), list).Stretched().Spawn(root);
        list.FindInChildren<ScrollView>()?.ScrollTo(rows[_value].RectTransform);
    }

    private static void Place(GameObject list, Rect field, Rect screen)
    {
        var wanted = list.RectTransform.MeasureHeight(field.Width).Preferred;
        var (below, above) = (field.Min.Y - screen.Min.Y - Gap - ScreenMargin, screen.Max.Y - field.Max.Y - Gap - ScreenMargin);
        var hangs = below >= MathF.Min(wanted, above);
        var height = MathF.Min(wanted, hangs ? below : above);
        var middle = hangs ? field.Min.Y - Gap - height / 2 : field.Max.Y + Gap + height / 2;
        list.Anchored(Anchor.Center, field.Center.X - screen.Center.X, middle - screen.Center.Y).Sized(field.Width, height);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private sealed class Dismisser(Dropdown dropdown) : Component, IPointerDownHandler, ICursorHint
    {
        public Cursor Cursor => Cursor.Arrow;

        public void OnPointerDown(PointerEventData pointer) => dropdown.Close();
    }
}
