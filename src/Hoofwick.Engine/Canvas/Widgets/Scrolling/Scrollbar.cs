namespace Hoofwick.Engine;

/// <summary>
/// Shows which part of a <see cref="ScrollView"/> is in sight, and moves it. Its handle travels the length of its parent.
/// </summary>
public sealed class Scrollbar(RectTransform handle) : Widget, IDragHandler
{
    private const float ShortestHandle = 0.12f;

    private ScrollView? _view;
    private float _length = 1;
    private float _grip;

    bool IDragHandler.UsesDragThreshold => false;

    private float HandleStart => (_view?.NormalizedPosition ?? 0) * (1 - _length);

    void IDragHandler.OnDrag(PointerEventData pointer)
    {
        if (IsUsable && _length < 1 && ShareAt(pointer) is { } share)
            _view?.NormalizedPosition = (share - _grip) / (1 - _length);
    }

    internal void Follow(ScrollView view, float shareInSight)
    {
        (_view, _length) = (view, MathF.Max(shareInSight, ShortestHandle));
        GameObject.SetActive(view.CanScroll);
        handle.Span(view.Axis, HandleStart, HandleStart + _length);
    }

    // The handle is held where it was caught; a press beside it brings its middle under the pointer.
    private protected override void OnPress(PointerEventData pointer)
    {
        var caught = ShareAt(pointer) - HandleStart;
        _grip = caught >= 0 && caught <= _length ? caught.Value : _length / 2;
        ((IDragHandler)this).OnDrag(pointer);
    }

    private float? ShareAt(PointerEventData pointer) =>
        _view is null ? null : (handle.Parent as RectTransform)?.ShareAt(pointer.Position, _view.Axis);
}
