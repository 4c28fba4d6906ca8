namespace Hoofwick.Engine;

/// <summary>Runs work off the main thread and brings its replies back. See <see cref="Background"/>.</summary>
public interface IBackgroundWorker
{
    /// <summary>Starts work, which must not throw and gives back the reply to run on the main thread.</summary>
    void Start(BackgroundLane lane, Func<Action> work);

    /// <summary>Queues a reply without any work. It may be called from any thread.</summary>
    void Post(Action reply);

    /// <summary>Runs the replies that have arrived, and those that they post in turn.</summary>
    void DeliverReplies();

    /// <summary>Waits for all work on the <see cref="BackgroundLane.Ordered"/> lane, delivering replies until none is left.</summary>
    void Finish();

    /// <summary>
    /// Gives the memory that a burst of building left behind back to the system, if there is enough of it to be worth a pause.
    /// The call may hold up the main thread, so it belongs where nothing moves on the screen.
    /// </summary>
    void CollectLitter();
}
