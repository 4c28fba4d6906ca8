namespace Hoofwick.Engine;

/// <summary>Shows a sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IMeasured
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (SetForLayout(ref field, value) && IsLive && !IsUnderHiddenCanvas())
                SpritePreparer.Request(value);
        }
    } = sprite;

    /// <summary>True centres the sprite in the rectangle at its own proportions. Sliced sprites always fill it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Enlarges or reduces the rim of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>The share of the image that shows, 0..1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    MeasureRank IMeasured.Rank => MeasureRank.Picture;

    Extent IMeasured.MeasureWidth() => new(0, Sprite?.Size.X ?? 0);

    Extent IMeasured.MeasureHeight(float width) => Sprite switch
    {
        null => default,
        { IsSliced: false, Size: var size } when PreserveAspect => new(0, width * size.Y / size.X),
        _ => new(0, Sprite.Size.Y),
    };

    protected internal override void OnEnable()
    {
        base.OnEnable();
        RequestSprite();
    }

    /// <summary>Asks for the sprite's picture ahead of drawing, unless a canvas above is switched off.</summary>
    internal void RequestSprite()
    {
        if (!IsUnderHiddenCanvas())
            SpritePreparer.Request(Sprite);
    }

    protected internal override void Paint(CanvasPainter painter)
    {
        var rect = RectTransform.Rect;
        if (rect.IsEmpty || !(FillAmount > 0))
            return;

        if (PreserveAspect && Sprite is { IsSliced: false, Size: var size })
            rect = rect.Place(size * MathF.Min(rect.Width / size.X, rect.Height / size.Y), Anchor.Center);

        if (FillAmount == 1)
            PaintWithin(painter, rect);
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSector(painter, rect);
        else
            PaintWithin(painter, Shortened(rect), StraightEdge(rect));
    }

    // A sliced bar keeps its round end, and is cut only once it is shorter than its two rims.
    private Rect Shortened(Rect rect) => FillMode == FillMode.FromLeft && Sprite is { IsSliced: true }
        ? rect.Place(rect.Size with { X = MathF.Max(rect.Width * FillAmount, Sprite.Border.Size.X * BorderScale) }, Anchor.Left)
        : rect;

    private HalfPlane StraightEdge(Rect rect)
    {
        var direction = FillMode switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return new(rect.Center + direction * rect.Size * (FillAmount - 0.5f), -direction);
    }

    // Two half-planes enclose half a turn at most, so a wider sector is painted in two.
    private void PaintSector(CanvasPainter painter, Rect rect)
    {
        var sweep = FillAmount * 360;
        var from = FillMode == FillMode.Clockwise ? FillStartAngle : FillStartAngle - sweep;
        var middle = from + MathF.Min(sweep, 180);
        PaintWithin(painter, rect, ClockwiseOf(from), ClockwiseOf(middle).Opposite);
        if (sweep > 180)
            PaintWithin(painter, rect, ClockwiseOf(middle), ClockwiseOf(from + sweep).Opposite);

        HalfPlane ClockwiseOf(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new(rect.Center, new(cos, -sin));
        }
    }

    private void PaintWithin(CanvasPainter painter, Rect rect, params ReadOnlySpan<HalfPlane> cuts)
    {
        painter.CutTo(cuts);
        if (Sprite is null)
            painter.Fill(rect, Color);
        else
            painter.Draw(Sprite, rect, Color, BorderScale);
    }

    // A picture under a canvas that is switched off, such as a sign that shows only in one place, is made once the canvas
    // is drawn rather than while a scene wakes.
    private bool IsUnderHiddenCanvas()
    {
        for (var place = Transform; place is not null; place = place.Parent)
        {
            if (place.GameObject.Find<Canvas>() is { Enabled: false })
                return true;
        }

        return false;
    }
}
