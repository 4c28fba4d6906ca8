namespace Hoofwick.Engine;

/// <summary>What sliders and scrollbars share: places along a rectangle, as shares of its length.</summary>
internal static class Tracks
{
    extension(RectTransform element)
    {
        /// <summary>Anchors the element to a stretch of its parent on one axis.</summary>
        public void Span(Axis axis, float from, float to) =>
            element.SetAnchors(element.AnchorMin.WithElement((int)axis, from), element.AnchorMax.WithElement((int)axis, to));

        /// <summary>How far along the element a pixel lies, beyond 0..1 outside it; null while the element has no length.</summary>
        public float? ShareAt(Vector2 pixel, Axis axis) => element.ScreenToLocal(pixel) is { } point && element.Size[(int)axis] > 0
            ? (point - element.Rect.Min)[(int)axis] / element.Size[(int)axis]
            : null;
    }
}
