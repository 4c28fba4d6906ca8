namespace Hoofwick.Engine;

// Measuring goes up the hierarchy and is remembered until something below changes; arranging comes down the changed branches.
public sealed partial class RectTransform
{
    private Extent? _width;
    private (float AtWidth, Extent Extent)? _height;
    private (Vector2 Position, Vector2 Size)? _slot;
    private bool _needsArranging = true;

    /// <summary>Has no effect on an axis that is stretched between anchors, nor in a row, a column or a grid.</summary>
    public Fit Fit
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RequestArranging();
        }
    }

    /// <summary>True keeps the element out of its parent's row, column or grid, so that its anchors place it.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            (field, _slot) = (value, null);
            InvalidateLayout();
        }
    }

    /// <summary>The size that the element would take if it had all the room it wanted. It works on a dormant template too.</summary>
    public Vector2 PreferredSize => new(MeasureWidth().Preferred, MeasureHeight(MeasureWidth().Preferred).Preferred);

    private bool IsPlacedByParent => !IgnoresLayout && Parent?.GameObject.Find<LayoutGroup>() is { Enabled: true };

    /// <summary>The component whose needs are the element's: a group before a label, and a label before a picture.</summary>
    private IMeasured? Content
    {
        get
        {
            IMeasured? content = null;
            var components = IsAttached ? GameObject.Components : [];
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IMeasured measured and Component { Enabled: true }
                    && (content is null || measured.Rank > content.Rank))
                    content = measured;
            }

            return content;
        }
    }

    private LayoutElement? Overrides => IsAttached && GameObject.Find<LayoutElement>() is { Enabled: true } element ? element : null;

    /// <summary>Brings every size and place of this element's whole canvas up to date. It costs nothing when they are.</summary>
    public void LayOutNow()
    {
        var top = this;
        for (var above = Parent; above is not null; above = above.Parent)
            top = above as RectTransform ?? top;
        top.Arrange();
    }

    internal Extent MeasureWidth()
    {
        if (_width is null)
        {
            var needed = Content?.MeasureWidth() ?? default;
            _width = Overrides?.AdjustWidth(needed) ?? needed;
        }

        return _width.Value;
    }

    internal Extent MeasureHeight(float width)
    {
        if (_height?.AtWidth != width)
        {
            var needed = Content?.MeasureHeight(width) ?? default;
            _height = (width, Overrides?.AdjustHeight(needed) ?? needed);
        }

        return _height.Value.Extent;
    }

    internal void InvalidateLayout()
    {
        for (Transform? member = this; member is not null; member = member.Parent)
        {
            if (member is RectTransform element)
                (element._width, element._height, element._needsArranging) = (null, null, true);
        }
    }

    /// <summary>
    /// Takes a place in the parent's rectangle. An element that the game has moved stays moved until its place changes.
    /// </summary>
    internal void Occupy(Rect slot)
    {
        _anchorMin = _anchorMax = Anchor.TopLeft.Point;
        var place = (Position: slot.PointAt(_pivot) - AnchorArea.Min, slot.Size);
        if (_slot == place)
            return;

        (_anchoredPosition, _sizeDelta) = (_slot = place).Value;
        Resolve();
    }

    protected internal override void OnEnable() => InvalidateLayout();

    protected internal override void Start() => LayOutNow();

    protected internal override void OnDisable() => InvalidateLayout();

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private static void ArrangeChildren(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.GameObject.ActiveSelf)
                continue;

            if (child is RectTransform element)
                element.Arrange();
            else
                ArrangeChildren(child);
        }
    }

    private void RequestArranging()
    {
        for (Transform? member = this; member is not null; member = member.Parent)
            (member as RectTransform)?._needsArranging = true;
    }

    private void Arrange()
    {
        if (!_needsArranging)
            return;

        if (Fit != Fit.None && !IsPlacedByParent)
            FitContent();
        if (GameObject.Find<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
        ArrangeChildren(this);
        _needsArranging = false;
    }

    private void FitContent()
    {
        if (Fit.HasFlag(Fit.Width) && _anchorMin.X == _anchorMax.X)
            Reshape(ref _sizeDelta, _sizeDelta with { X = MeasureWidth().Preferred });
        if (Fit.HasFlag(Fit.Height) && _anchorMin.Y == _anchorMax.Y)
            Reshape(ref _sizeDelta, _sizeDelta with { Y = MeasureHeight(Size.X).Preferred });
    }
}
