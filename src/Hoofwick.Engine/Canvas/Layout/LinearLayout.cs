namespace Hoofwick.Engine;

/// <summary>
/// A row from left to right or a column from top to bottom. Each child gets its preferred size; the flexible ones
/// take what is spare, and are the first to give way, down to their least size, when room is short.
/// </summary>
public sealed class LinearLayout(Axis axis) : LayoutGroup
{
    private Extent[] _extents = [];
    private Vector2[] _sizes = [];

    public Axis Axis => axis;

    /// <summary>True gives every child the full height of a row, or the full width of a column.</summary>
    public bool StretchesChildren { get; set => SetForLayout(ref field, value); }

    private protected override Extent MeasureInnerWidth() => Measure(Axis.Horizontal);

    private protected override Extent MeasureInnerHeight(float width)
    {
        Settle(Axis.Horizontal, width);
        return Measure(Axis.Vertical);
    }

    private protected override void Arrange(Rect area)
    {
        var block = area.Place(new(Settle(Axis.Horizontal, area.Width), Settle(Axis.Vertical, area.Height)), Alignment);
        var advanced = 0f;
        for (var i = 0; i < Members.Count; i++)
        {
            var size = _sizes[i];
            var aligned = block.Place(size, Alignment).Min;
            var min = axis == Axis.Horizontal
                ? aligned with { X = block.Min.X + advanced }
                : aligned with { Y = block.Max.Y - advanced - size.Y };
            Members[i].Occupy(new(min, min + size));
            advanced += size[(int)axis] + Spacing;
        }
    }

    /// <summary>Asks the members for their needs; for heights, their widths must have been settled.</summary>
    private Extent Measure(Axis measured)
    {
        if (_extents.Length < Members.Count)
            (_extents, _sizes) = (new Extent[Members.Capacity], new Vector2[Members.Capacity]);

        var total = Extent.Exactly(measured == axis ? GapsBetween(Members.Count) : 0);
        for (var i = 0; i < Members.Count; i++)
        {
            _extents[i] = measured == Axis.Horizontal ? Members[i].MeasureWidth() : Members[i].MeasureHeight(_sizes[i].X);
            total = measured == axis ? total + _extents[i] : Extent.Max(total, _extents[i]);
        }

        return total;
    }

    /// <summary>Decides the members' sizes on one axis, and returns the room that they take together.</summary>
    private float Settle(Axis settled, float room)
    {
        var total = Measure(settled);
        return settled == axis ? ShareAlong(total, room) : FitAcross((int)settled, room);
    }

    private float ShareAlong(Extent total, float room)
    {
        var flexibleGive = 0f;
        foreach (var extent in _extents.AsSpan(0, Members.Count))
            flexibleGive += extent.Flexible > 0 ? extent.Preferred - extent.Min : 0;

        var shortfall = total.Preferred - room;
        var sparePerWeight = shortfall < 0 && total.Flexible > 0 ? -shortfall / total.Flexible : 0;
        var flexibleSqueeze = Maths.InverseLerp(0, flexibleGive, shortfall);
        var rigidSqueeze = Maths.InverseLerp(0, MathF.Max(total.Preferred - total.Min - flexibleGive, 0), shortfall - flexibleGive);
        var taken = GapsBetween(Members.Count);
        for (var i = 0; i < Members.Count; i++)
        {
            var (min, preferred, weight) = _extents[i];
            var size = Maths.Lerp(preferred, min, weight > 0 ? flexibleSqueeze : rigidSqueeze) + weight * sparePerWeight;
            _sizes[i][(int)axis] = size;
            taken += size;
        }

        return taken;
    }

    private float FitAcross(int across, float room)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            var (min, preferred, weight) = _extents[i];
            _sizes[i][across] = MathF.Max(min, StretchesChildren || weight > 0 ? room : MathF.Min(preferred, room));
        }

        return room;
    }
}
