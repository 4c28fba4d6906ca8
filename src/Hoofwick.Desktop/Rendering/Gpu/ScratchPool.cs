namespace Hoofwick.Desktop;

/// <summary>Working buffers by their description, of which only a few that were used lately are kept.</summary>
internal sealed class ScratchPool<TKey, TBuffer>(int capacity, Func<TKey, TBuffer> make)
    where TKey : notnull
    where TBuffer : IDisposable
{
    private const int FramesKept = 120;

    private readonly OrderedDictionary<TKey, (TBuffer Buffer, long Frame)> _byLastUse = [];
    private long _frame;

    public TBuffer this[TKey key]
    {
        get
        {
            var buffer = _byLastUse.Remove(key, out var known) ? known.Buffer : make(key);
            _byLastUse.Add(key, (buffer, _frame));
            if (_byLastUse.Count > capacity)
                FreeOldest();
            return buffer;
        }
    }

    /// <summary>Counts a frame, and frees what has lain unused for many.</summary>
    public void Age()
    {
        _frame++;
        while (_byLastUse.Count > 0 && _frame - _byLastUse.GetAt(0).Value.Frame > FramesKept)
            FreeOldest();
    }

    private void FreeOldest()
    {
        _byLastUse.GetAt(0).Value.Buffer.Dispose();
        _byLastUse.RemoveAt(0);
    }
}
