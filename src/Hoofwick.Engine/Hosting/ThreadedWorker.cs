using System.Collections.Concurrent;
using System.Runtime;

namespace Hoofwick.Engine;

/// <summary>Background work on the thread pool.</summary>
public sealed class ThreadedWorker : IBackgroundWorker
{
    /// <summary>
    /// Art made in the background leaves hundreds of megabytes behind. A game that allocates nothing in a frame never has
    /// them collected, so once so much has been allocated and the work is done, it is collected at once.
    /// </summary>
    private const long LitterWorthCollecting = 256L << 20;

    /// <summary>
    /// What building a scene leaves behind, a few tens of megabytes, would otherwise stay in the process for good, since the
    /// scene then allocates nothing; behind a curtain, collecting it costs a pause that nobody sees.
    /// </summary>
    private const long LitterWorthCollectingUnseen = 16L << 20;

    private readonly ConcurrentQueue<Action> _replies = [];
    private Task _lastOrdered = Task.CompletedTask;
    private int _running;
    private long _allocatedAtLastCollection;

    public void Start(BackgroundLane lane, Func<Action> work)
    {
        if (lane == BackgroundLane.Ordered)
            _lastOrdered = _lastOrdered.ContinueWith(_ => Run(work), TaskScheduler.Default);
        else
            Task.Run(() => Run(work));
    }

    public void Post(Action reply) => _replies.Enqueue(reply);

    public void DeliverReplies()
    {
        while (_replies.TryDequeue(out var reply))
            Log.Guard(reply);
    }

    private void Run(Func<Action> work)
    {
        Interlocked.Increment(ref _running);
        try
        {
            Post(work());
        }
        finally
        {
            if (Interlocked.Decrement(ref _running) == 0)
                CollectLitter(LitterWorthCollecting);
        }
    }

    public void CollectLitter() => CollectLitter(LitterWorthCollectingUnseen);

    // An ordinary collection keeps the memory that it frees, ready for more litter; the aggressive one gives it back, which
    // is what a game that has stopped allocating wants.
    private void CollectLitter(long worthCollecting)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var since = Interlocked.Read(ref _allocatedAtLastCollection);
        if (allocated - since < worthCollecting || Interlocked.CompareExchange(ref _allocatedAtLastCollection, allocated, since) != since)
            return;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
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
