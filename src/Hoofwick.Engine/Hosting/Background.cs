namespace Hoofwick.Engine;

/// <summary>Work off the main thread, which must not touch the engine. Replies arrive early in a later frame, never inside the call.</summary>
public static class Background
{
    private static IBackgroundWorker Worker => GameEngine.Current.Host.Background;

    /// <summary>Runs work and hands over its result. A failure goes to <paramref name="onFailed"/>, or else to the log.</summary>
    public static void Run<T>(BackgroundLane lane, Func<T> work, Action<T> onDone, Action<Exception>? onFailed = null) =>
        Worker.Start(lane, () =>
        {
            try
            {
                var result = work();
                return () => onDone(result);
            }
            catch (Exception exception)
            {
                return onFailed is null ? () => Log.Exception(exception) : () => onFailed(exception);
            }
        });

    /// <summary>Runs work that has no result.</summary>
    public static void Run(BackgroundLane lane, Action work, Action? onDone = null, Action<Exception>? onFailed = null) =>
        Run(lane, () => { work(); return true; }, _ => onDone?.Invoke(), onFailed);

    /// <summary>Runs an action with the next replies; from inside a reply, that is still this frame.</summary>
    public static void Reply(Action reply) => Worker.Post(reply);

    /// <summary>Blocks until all ordered work is done and every reply has been delivered.</summary>
    public static void Finish() => Worker.Finish();

    /// <summary>Frees what building a scene left behind; call it while a curtain hides the screen.</summary>
    public static void CollectLitter() => Worker.CollectLitter();
}
