namespace Hoofwick.Engine;

/// <summary>The mouse's buttons. The left one is also the finger of a touch screen.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
