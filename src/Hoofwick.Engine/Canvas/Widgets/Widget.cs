namespace Hoofwick.Engine;

/// <summary>
/// A control that the pointer works anywhere in its rectangle. It has no look: that follows <see cref="OnStateChanged"/>.
/// </summary>
public abstract class Widget
    : CanvasComponent, IHitArea, ICursorHint, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _isHovered;
    private bool _isHeld;

    public event Action<WidgetState>? OnStateChanged;

    /// <summary>The widget's own switch. A disabled widget still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public WidgetState State { get; private set; }

    /// <summary>True when neither its own switch nor a <see cref="CanvasGroup"/> above it disables it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var member = IsAttached ? Transform : null; member is not null; member = member.Parent)
            {
                if (member.GameObject.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    Cursor ICursorHint.Cursor => IsUsable ? UsableCursor : Cursor.Arrow;

    private protected virtual Cursor UsableCursor => Cursor.Hand;

    void IPointerEnterHandler.OnPointerEnter(PointerEventData pointer) => Track(isHovered: true, _isHeld);

    void IPointerExitHandler.OnPointerExit(PointerEventData pointer) => Track(isHovered: false, _isHeld);

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer)
    {
        Track(isHovered: true, isHeld: true);
        if (IsUsable)
            OnPress(pointer);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => Track(_isHovered, isHeld: false);

    internal void RefreshState()
    {
        var state = !IsUsable ? WidgetState.Disabled
            : _isHeld && (_isHovered || this is IDragHandler) ? WidgetState.Pressed
            : _isHovered ? WidgetState.Hovered
            : WidgetState.Normal;
        if (state == State)
            return;

        State = state;
        OnStateChanged?.Invoke(state);
    }

    protected internal override void OnEnable() => RefreshState();

    protected internal override void OnDisable() => Track(isHovered: false, isHeld: false);

    private protected virtual void OnPress(PointerEventData pointer) { }

    private void Track(bool isHovered, bool isHeld)
    {
        (_isHovered, _isHeld) = (isHovered, isHeld);
        RefreshState();
    }
}
