namespace Hoofwick.Engine;

/// <summary>The state of the pointer as handlers see it. One instance serves all events, so copy what is to be kept.</summary>
public sealed class PointerEventData
{
    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's notches in this frame; positive is away from the player.</summary>
    public float Scroll { get; internal set; }

    /// <summary>
    /// What is on top under the pointer: an element of the interface, or an object in the world that handles the pointer.
    /// </summary>
    public GameObject? Hovered { get; internal set; }

    /// <summary>The object that took this gesture's press. It is still set during the drop and the end of a drag.</summary>
    public GameObject? Pressed { get; internal set; }

    /// <summary>The object that takes this gesture's drag.</summary>
    public GameObject? Dragged { get; internal set; }

    /// <summary>True once the pointer has left the drag threshold with something to drag.</summary>
    public bool IsDragging { get; internal set; }
}
