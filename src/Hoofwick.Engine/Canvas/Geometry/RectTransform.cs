namespace Hoofwick.Engine;

/// <summary>
/// The rectangle of an element of the interface, held to its parent's by anchors. Anchors take effect at once;
/// rows, columns and fitting before any <c>Start</c>, before drawing, and on <see cref="LayOutNow"/>.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private const float EdgeOn = 1e-12f;

    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    /// <summary>The share of the parent's rectangle that the bottom left corner is held to.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The share of its own rectangle that it is placed by, and turned and scaled about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>Where the pivot is, seen from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Reshape(ref _anchoredPosition, value);
    }

    /// <summary>
    /// How much larger it is than the space between its anchors. An axis that is changed no longer fits its content.
    /// </summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            Fit &= (value.X == _sizeDelta.X ? Fit.Width : Fit.None) | (value.Y == _sizeDelta.Y ? Fit.Height : Fit.None);
            Reshape(ref _sizeDelta, value);
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta += value - Size;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>True hides the branch while its back is turned, as each face of a card should be.</summary>
    public bool IsOneSided { get; set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY - AnchorArea.PointAt(_pivot);
            base.LocalPosition = value;
        }
    }

    /// <summary>The nearest canvas at or above this element.</summary>
    public Canvas? Canvas => GameObject.FindInParents<Canvas>();

    /// <summary>The upright rectangle that the element covers in the window, in pixels, whatever masks or hides it.</summary>
    public Rect ScreenRect
    {
        get
        {
            if (Viewer is not { } camera)
                return Rect.Transformed(LocalToWorld);

            var (bottomLeft, topRight) = (Seen(Anchor.BottomLeft), Seen(Anchor.TopRight));
            return bottomLeft.Union(topRight).Union(Seen(Anchor.TopLeft)).Union(Seen(Anchor.BottomRight));

            Rect Seen(Anchor corner)
            {
                var pixel = camera.WorldToScreen(TransformPoint(new(Rect.PointAt(corner.Point), 0))).XY;
                return new(pixel, pixel);
            }
        }
    }

    private Camera? Viewer => Canvas is { IsOnScreen: false } ? Camera.Main : null;

    private Rect AnchorArea =>
        Parent is RectTransform { Rect: var outer } ? new(outer.PointAt(_anchorMin), outer.PointAt(_anchorMax)) : default;

    /// <summary>Sets both anchors, keeping the anchored position and the size delta.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Resolve();
    }

    /// <summary>The point of the element's plane that lies under a pixel; null when it is seen edge-on or has no scale.</summary>
    public Vector2? ScreenToLocal(Vector2 pixel) => Intersect(SightLine.Through(pixel, Viewer));

    public bool ContainsScreenPoint(Vector2 pixel) => IsCrossedBy(SightLine.Through(pixel, Viewer));

    internal bool IsCrossedBy(Ray sight) => Intersect(sight) is { } point && Rect.Contains(point);

    internal bool ShowsFrontTo(Camera? camera) =>
        Vector3.Dot(Forward, camera is null ? Vector3.Forward : Position - camera.Transform.Position) > 0;

    private protected override void OnParentChanged()
    {
        _slot = null;
        Resolve();
    }

    private Vector2? Intersect(Ray sight)
    {
        var world = LocalToWorld;
        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        var (acrossUp, acrossRight) = (Vector3.Cross(sight.Direction, up), Vector3.Cross(right, sight.Direction));
        var facing = Vector3.Dot(right, acrossUp);
        var offset = sight.Origin - world.Translation;
        var point = new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight));
        return MathF.Abs(facing) < EdgeOn ? null : point / facing;
    }

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Resolve();
    }

    private void Resolve()
    {
        var area = AnchorArea;
        var size = area.Size + _sizeDelta;
        var rect = new Rect(-size * _pivot, size * (Vector2.One - _pivot));
        base.LocalPosition = new(area.PointAt(_pivot) + _anchoredPosition, base.LocalPosition.Z);
        if (rect == Rect)
            return;

        Rect = rect;
        RequestArranging();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Resolve();
    }
}
