namespace Hoofwick.Game.Activities;

/// <summary>An activity whose HUD shows with a hand the drag that it waits for.</summary>
public interface IHintsDrag
{
    bool IsRunning { get; }

    /// <summary>The drag that the activity is waiting for; null while there is nothing to show the player.</summary>
    DragHint? Hint { get; }
}
