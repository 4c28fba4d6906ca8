namespace Hoofwick.Desktop;

/// <summary>Working buffers by their description, of which only the few that were used last are kept.</summary>
internal sealed class ScratchPool<TKey, TBuffer>(int capacity, Func<TKey, TBuffer> make)
    where TKey : notnull
    where TBuffer : IDisposable
{
    private readonly OrderedDictionary<TKey, TBuffer> _byLastUse = [];

    public TBuffer this[TKey key]
    {
        get
        {
            if (!_byLastUse.Remove(key, out var buffer))
                buffer = make(key);
            _byLastUse.Add(key, buffer);

            if (_byLastUse.Count > capacity)
            {
                _byLastUse.GetAt(0).Value.Dispose();
                _byLastUse.RemoveAt(0);
            }

            return buffer;
        }
    }
}
