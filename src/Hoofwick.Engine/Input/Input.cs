namespace Hoofwick.Engine;

/// <summary>The mouse and the keys in this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left of the window; during a drag it may lie outside.</summary>
    public static Vector2 PointerPosition => State.Position;

    /// <summary>How far the pointer has moved since the last frame, in pixels.</summary>
    public static Vector2 PointerDelta => State.Movement;

    /// <summary>The notches that the wheel has turned in this frame; positive is away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => State.Text;

    /// <summary>The left button seen as a finger, which is still on the screen in the frame that lifts it.</summary>
    public static bool IsTouching => IsHeld() || WasReleased();

    private static InputState State => GameEngine.Current.Input;

    public static bool WasPressed(MouseButton button = MouseButton.Left) => State.Buttons.Pressed.Contains(button);

    public static bool IsHeld(MouseButton button = MouseButton.Left) => State.Buttons.Held.Contains(button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => State.Buttons.Released.Contains(button);

    public static bool WasPressed(Key key) => State.Keys.Pressed.Contains(key);

    /// <summary>True when the key went down, and again each time it repeats while held.</summary>
    public static bool WasStruck(Key key) => WasPressed(key) || State.Keys.Repeated.Contains(key);

    public static bool IsHeld(Key key) => State.Keys.Held.Contains(key);
}
