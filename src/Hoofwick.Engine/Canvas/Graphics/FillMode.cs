namespace Hoofwick.Engine;

/// <summary>The way in which an image appears as its fill amount rises.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
