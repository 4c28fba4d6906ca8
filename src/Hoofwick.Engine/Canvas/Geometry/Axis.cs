namespace Hoofwick.Engine;

/// <summary>The two directions of a canvas. The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
