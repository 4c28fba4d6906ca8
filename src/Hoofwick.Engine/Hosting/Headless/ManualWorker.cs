using System.Collections.Concurrent;

namespace Hoofwick.Engine;

/// <summary>Does background work on the main thread, in order, by the next frame, so that a run replays exactly.</summary>
public sealed class ManualWorker : IBackgroundWorker
{
    private readonly Queue<Func<Action>> _work = [];
    private readonly ConcurrentQueue<Action> _replies = [];

    /// <summary>While set, work that has been started stays undone, as on a very slow disk.</summary>
    public bool Hold { get; set; }

    public void Start(BackgroundLane lane, Func<Action> work) => _work.Enqueue(work);

    public void Post(Action reply) => _replies.Enqueue(reply);

    public void DeliverReplies()
    {
        while (!Hold && _work.TryDequeue(out var work))
            Post(work());
        while (_replies.TryDequeue(out var reply))
            Log.Guard(reply);
    }

    public void Finish()
    {
        Hold = false;
        while (_work.Count > 0 || !_replies.IsEmpty)
            DeliverReplies();
    }

    /// <summary>Leaves the memory to the process, which runs many games at once and collects it when it sees fit.</summary>
    public void CollectLitter()
    {
    }
}
