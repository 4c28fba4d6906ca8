namespace Hoofwick.Engine;

/// <summary>Something that a canvas draws in an element's rectangle, before the element's children.</summary>
public abstract class Graphic : CanvasComponent, IHitArea
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Whether the pointer stops at this rectangle, even while nothing shows in it. Labels let it through at first.
    /// </summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False frees it from the masks above it.</summary>
    public bool Maskable { get; set; } = true;

    protected internal abstract void Paint(CanvasPainter painter);
}
