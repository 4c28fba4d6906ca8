namespace Hoofwick.Engine;

/// <summary>A distance from each side of a rectangle. A plain number stands for the same on all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The width and the height that the insets take up.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));

    public static implicit operator Insets(float all) => new(all, all);
}
