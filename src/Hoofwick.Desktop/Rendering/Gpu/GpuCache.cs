using System.Runtime.CompilerServices;

namespace Hoofwick.Desktop;

/// <summary>The graphics card's copies of the engine's objects, each kept for as long as its original is alive.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _copies = [];
    private readonly List<(WeakReference Original, TCopy Copy)> _tracked = [];
    private int _collectionsSeen;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!_copies.TryGetValue(original, out var copy))
            {
                _copies.Add(original, copy = upload(original));
                _tracked.Add((new(original), copy));
            }

            return copy;
        }
    }

    /// <summary>Frees the copies whose originals the garbage collector has taken.</summary>
    public void Sweep()
    {
        if (_collectionsSeen == GC.CollectionCount(0))
            return;

        _collectionsSeen = GC.CollectionCount(0);
        for (var i = _tracked.Count - 1; i >= 0; i--)
        {
            if (!_tracked[i].Original.IsAlive)
            {
                _tracked[i].Copy.Dispose();
                _tracked.RemoveAt(i);
            }
        }
    }
}
