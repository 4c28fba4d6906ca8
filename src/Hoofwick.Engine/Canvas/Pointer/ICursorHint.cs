namespace Hoofwick.Engine;

/// <summary>Chooses the cursor over an object. Without one, whatever handles clicks or presses shows the hand.</summary>
public interface ICursorHint
{
    Cursor Cursor { get; }
}
