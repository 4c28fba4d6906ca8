namespace Hoofwick.Engine;

/// <summary>
/// A value from 0 at the left or the bottom to 1, which the pointer sets. One that is not interactable is a progress bar.
/// </summary>
public sealed class Slider(float value = 0) : Widget, IDragHandler
{
    private float _value = value;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? OnValueChanged;

    public Axis Axis { get; init; }

    /// <summary>Reaches from the start of its parent to the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Travels the length of its parent.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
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

    bool IDragHandler.UsesDragThreshold => false;

    public void SetWithoutNotifying(float value)
    {
        _value = value > 0 ? MathF.Min(value, 1) : 0;
        Fill?.Span(Axis, 0, _value);
        Handle?.Span(Axis, _value, _value);
    }

    void IDragHandler.OnDrag(PointerEventData pointer)
    {
        if (IsUsable)
            OnPress(pointer);
    }

    protected internal override void Wake() => SetWithoutNotifying(_value);

    private protected override void OnPress(PointerEventData pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        Value = track.ShareAt(pointer.Position, Axis) ?? _value;
    }
}
