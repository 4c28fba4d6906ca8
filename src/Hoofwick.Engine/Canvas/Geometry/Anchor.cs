namespace Hoofwick.Engine;

/// <summary>The corners, the middles of the sides and the centre of a rectangle.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
}
