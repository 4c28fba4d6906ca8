namespace Hoofwick.Engine;

/// <summary>Something that the player did. Positions are in pixels from the bottom left of the window.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record ButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

    /// <summary>The wheel turned; positive is away from the player.</summary>
    public sealed record Scrolled(float Notches) : InputEvent;

    /// <summary>A key went down or up. A second down without an up between is the key repeating.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;

    public sealed record CloseRequested : InputEvent;
}
