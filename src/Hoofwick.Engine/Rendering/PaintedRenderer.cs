namespace Hoofwick.Engine;

/// <summary>Something unlit whose triangles are listed afresh for every drawing: a canvas, particles, a line.</summary>
public abstract class PaintedRenderer : Renderer
{
    /// <summary>
    /// True to be drawn over all cameras, in pixels from the bottom left. Otherwise it is drawn in the world by each
    /// camera that sees its layer, after the solid meshes, and is hidden behind them unless <see cref="DrawsOnTop"/>.
    /// </summary>
    public virtual bool IsOnScreen => false;

    public bool DrawsOnTop { get; set; }

    /// <summary>Higher is drawn later. Equals in the world are drawn from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Adds the triangles. The camera is null on the screen.</summary>
    public abstract void Paint(DrawList list, Camera? camera);
}
