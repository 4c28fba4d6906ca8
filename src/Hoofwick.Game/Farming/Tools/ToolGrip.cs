namespace Hoofwick.Game.Farming;

/// <summary>Shows the hand over a farm tool while it can be taken up, and the arrow while it cannot.</summary>
public sealed class ToolGrip : Component, IPointerHandler, ICursorHint
{
    public required DraggableObject drag;

    public Cursor Cursor => drag.IsLive ? Cursor.Hand : Cursor.Arrow;
}
