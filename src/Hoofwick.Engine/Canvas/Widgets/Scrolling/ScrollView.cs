namespace Hoofwick.Engine;

/// <summary>
/// A window onto a longer child, which the player drags, flings and turns with the wheel. The game may move the content
/// itself, and a child that takes drags may pass them on to the three drag methods.
/// </summary>
public sealed class ScrollView(Axis axis, RectTransform content)
    : CanvasComponent, IHitArea, IMeasured, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float SpringTime = 0.1f;
    private const float RubberStiffness = 0.55f;
    private const float UnitsPerNotch = 110;
    private const float WheelRate = 16;
    private const float SpeedSmoothingRate = 20;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;

    private (float Pointer, float Offset)? _grip;
    private float _speed;
    private float _wheelDistance;
    private float _reportedOffset;
    private bool _wasPulled;

    /// <summary>Raised in the late step of each frame in which the content has moved, whoever moved it.</summary>
    public event Action? OnScrolled;

    public Axis Axis => axis;
    public RectTransform Content => content;

    /// <summary>It is switched off while everything is in sight.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>True rests content that is shorter than the view in its middle, instead of at the top or the left.</summary>
    public bool CentersShortContent { get; set; }

    /// <summary>True keeps content that is all in sight from giving way to a pull.</summary>
    public bool HoldsShortContent { get; set; }

    /// <summary>False stops the content as soon as it is let go.</summary>
    public bool HasInertia { get; set; } = true;

    public bool CanScroll => Excess > RestingDistance;
    public bool IsDragged => _grip is not null;

    /// <summary>0 shows the left or the bottom end, and 1 the right or the top end. Setting it stops any glide.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Maths.InverseLerp(0, MathF.Max(Excess, 0), Offset));
        set
        {
            RectTransform.LayOutNow();
            JumpTo(FromStart(value) * Excess);
        }
    }

    MeasureRank IMeasured.Rank => MeasureRank.Container;

    private bool IsCaught => Input.WasPressed() && RectTransform.ContainsScreenPoint(Input.PointerPosition);

    private float ViewLength => RectTransform.Size[(int)axis];

    private float Excess => content.Size[(int)axis] - ViewLength;

    /// <summary>The way that the content moves when the view goes on towards its end.</summary>
    private Vector2 Onwards => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>How much of the content has passed the top or the left edge.</summary>
    private float Offset
    {
        get => Vector2.Dot(content.LocalPosition.XY + TopLeftOf(content) - TopLeftOf(RectTransform), Onwards);
        set => content.AnchoredPosition += Onwards * (value - Offset);
    }

    /// <summary>Jumps so that an element of the content is as near to the middle of the view as the ends allow.</summary>
    public void ScrollTo(RectTransform item)
    {
        RectTransform.LayOutNow();
        var middle = item.Rect.Center;
        for (Transform? member = item; member is not null && member != Transform; member = member.Parent)
            middle += member.LocalPosition.XY;
        JumpTo(Offset + Vector2.Dot(RectTransform.Rect.Center - middle, Onwards));
    }

    public void StopMoving() => (_speed, _wheelDistance) = (0, 0);

    public void OnBeginDrag(PointerEventData pointer)
    {
        StopMoving();
        _wasPulled = true;
        _grip = (CanScroll || !HoldsShortContent) && PlaceOf(pointer) is { } place ? (place, Offset) : null;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (_grip is not { } grip || PlaceOf(pointer) is not { } place)
            return;

        var wanted = grip.Offset + place - grip.Pointer;
        var beyond = wanted - Bounded(wanted);
        Offset = wanted - beyond + beyond * RubberStiffness / (1 + MathF.Abs(beyond) * RubberStiffness / MathF.Max(ViewLength, 1));
    }

    public void OnEndDrag(PointerEventData pointer) => _grip = null;

    void IScrollHandler.OnScroll(PointerEventData pointer) =>
        (_speed, _wheelDistance) = (0, _wheelDistance - pointer.Scroll * UnitsPerNotch);

    Extent IMeasured.MeasureWidth() => axis == Axis.Horizontal ? Yielding(content.MeasureWidth()) : content.MeasureWidth();

    Extent IMeasured.MeasureHeight(float width) =>
        axis == Axis.Vertical ? Yielding(content.MeasureHeight(width)) : content.MeasureHeight(content.MeasureWidth().Preferred);

    protected internal override void LateStep()
    {
        RectTransform.LayOutNow();
        if (IsDragged)
            _speed = HasInertia ? Maths.Lerp(_speed, (Offset - _reportedOffset) / Time.Delta, Time.Delta * SpeedSmoothingRate) : 0;
        else
            Coast();

        Scrollbar?.Follow(this, CanScroll ? ViewLength / (ViewLength + Excess) : 1);
        if (Offset == _reportedOffset)
            return;

        _reportedOffset = Offset;
        OnScrolled?.Invoke();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        StopMoving();
        _grip = null;
    }

    private static Extent Yielding(Extent content) => new(0, content.Preferred, Flexible: 1);

    private static Vector2 TopLeftOf(RectTransform element) => element.Rect.PointAt(Anchor.TopLeft.Point);

    private float FromStart(float share) => axis == Axis.Vertical ? 1 - share : share;

    private float? PlaceOf(PointerEventData pointer) =>
        RectTransform.ScreenToLocal(pointer.Position) is { } point ? Vector2.Dot(point, Onwards) : null;

    private float Bounded(float offset) => Excess > 0 ? Math.Clamp(offset, 0, Excess) : CentersShortContent ? Excess / 2 : 0;

    private void JumpTo(float offset)
    {
        StopMoving();
        Offset = Bounded(offset);
    }

    private void Coast()
    {
        var (offset, bounded) = (Offset, Bounded(Offset));
        if (MathF.Abs(offset - bounded) > RestingDistance)
            SpringBack(offset, bounded);
        else if (_wheelDistance != 0)
            FollowWheel(offset);
        else if (MathF.Abs(_speed) > RestingSpeed && !IsCaught)
            (Offset, _speed) = (offset + _speed * Time.Delta, _speed * MathF.Pow(SpeedLeftAfterASecond, Time.Delta));
        else
            (_speed, _wasPulled) = (0, false);
    }

    // Content that the game has just filled or emptied is put in its place at once; only the player's pull springs back.
    private void SpringBack(float offset, float bounded)
    {
        var next = _wasPulled ? Maths.SmoothDamp(offset, bounded, ref _speed, SpringTime, Time.Delta) : bounded;
        if (MathF.Abs(next - bounded) <= RestingDistance)
            JumpTo(bounded);
        else
            Offset = next;
    }

    private void FollowWheel(float offset)
    {
        var step = MathF.Abs(_wheelDistance) < 1 ? _wheelDistance : _wheelDistance * Maths.Clamp01(Time.Delta * WheelRate);
        var reached = Bounded(offset + step);
        _wheelDistance = reached == offset + step ? _wheelDistance - step : 0;
        Offset = reached;
    }
}
