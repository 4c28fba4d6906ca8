namespace Hoofwick.Game.UI;

/// <summary>
/// Turns the upright <see cref="ScrollView"/> on its element into a picker wheel, whose selected item glides to the middle. The
/// content needs room above and below for its first and last item to get there.
/// </summary>
public sealed class UICustomScrollView : CanvasComponent, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IScrollHandler
{
    private const float ArrivalDistance = 5;
    private const float RestingDistance = 0.05f;

    /// <summary>The share of the remaining distance that a glide covers in a second.</summary>
    public float snapFactor = 9;

    private List<RectTransform> _items = [];
    private bool _pointerDown;
    private bool _hasReceivedFocus;
    private bool _spinningToItem;

    public delegate void SelectionChanged(RectTransform item);

    /// <summary>Raised for every movement under the player's hand, and not only when another item comes to the middle.</summary>
    public event SelectionChanged? OnSelectionChanged;

    public RectTransform? SelectedItem { get; private set; }

    public ScrollView ScrollRect => field ??= GameObject.Get<ScrollView>();

    /// <summary>Reads the items again, after the content's children have changed.</summary>
    public void Refresh()
    {
        _items = [.. ScrollRect.Content.Children.OfType<RectTransform>()];
        RectTransform.LayOutNow();
        OnScrolled();
    }

    public void SelectFirst() => SelectLater(() => _items.FirstOrDefault());

    public void SelectRandom() => SelectLater(() => _items is [] ? null : Chance.Pick(_items));

    public void SelectItem(RectTransform item) => SelectLater(() => item);

    /// <summary>How far an item's middle is above the middle of the view.</summary>
    public float HeightOf(RectTransform item) =>
        ScrollRect.Content.LocalPosition.Y + item.LocalPosition.Y + item.Rect.Center.Y - RectTransform.Rect.Center.Y;

    // The hand takes over from a glide, or the wheel would slip back once it is let go.
    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) =>
        (_pointerDown, _hasReceivedFocus, _spinningToItem) = (true, true, false);

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => _pointerDown = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (RectTransform.ScreenToLocal(pointer.Position) is { } point)
            SpinTo(NearestTo(point.Y - RectTransform.Rect.Center.Y));
    }

    void IScrollHandler.OnScroll(PointerEventData pointer)
    {
        if (SelectedItem is not null)
            SpinTo(_items[Math.Clamp(_items.IndexOf(SelectedItem) - MathF.Sign(pointer.Scroll), 0, _items.Count - 1)]);
    }

    protected override void Wake()
    {
        ScrollRect.OnScrolled += OnScrolled;
        Refresh();
    }

    protected override void Step()
    {
        if (SelectedItem is null)
            return;

        var height = HeightOf(SelectedItem);
        if (!_pointerDown && MathF.Abs(height) > RestingDistance)
            ScrollRect.Content.AnchoredPosition -= new Vector2(0, height * Maths.Clamp01(Time.Delta * snapFactor));
        if (MathF.Abs(height) < ArrivalDistance)
            _spinningToItem = false;
    }

    private void OnScrolled()
    {
        if (_hasReceivedFocus && !_spinningToItem && NearestTo(height: 0) is { } nearest)
            Select(nearest);
    }

    private RectTransform? NearestTo(float height) => _items.MinBy(item => MathF.Abs(HeightOf(item) - height));

    private void SelectLater(Func<RectTransform?> choose) => StartRoutine(CoSelect(choose));

    private IEnumerator<Wait> CoSelect(Func<RectTransform?> choose)
    {
        yield return Wait.EndOfFrame;
        SpinTo(choose());
    }

    private void SpinTo(RectTransform? item)
    {
        if (item is null)
            return;

        ScrollRect.StopMoving();
        _spinningToItem = true;
        Select(item);
    }

    private void Select(RectTransform item)
    {
        SelectedItem = item;
        OnSelectionChanged?.Invoke(item);
    }
}
