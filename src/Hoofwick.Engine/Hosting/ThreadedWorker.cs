using System.Collections.Concurrent;

namespace Hoofwick.Engine;

/// <summary>Background work on the thread pool.</summary>
public sealed class ThreadedWorker : IBackgroundWorker
{
    private readonly ConcurrentQueue<Action> _replies = [];
    private Task _lastOrdered = Task.CompletedTask;

    public void Start(BackgroundLane lane, Func<Action> work)
    {
        if (lane == BackgroundLane.Ordered)
            _lastOrdered = _lastOrdered.ContinueWith(_ => Post(work()), TaskScheduler.Default);
        else
            Task.Run(() => Post(work()));
    }

    public void Post(Action reply) => _replies.Enqueue(reply);

    public void DeliverReplies()
    {
        while (_replies.TryDequeue(out var reply))
            Log.Guard(reply);
    }

    public void Finish()
    {
        while (!_lastOrdered.IsCompleted || !_replies.IsEmpty)
        {
            _lastOrdered.Wait();
            DeliverReplies();
        }
    }
}
