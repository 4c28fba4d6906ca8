namespace Hoofwick.Engine;

/// <summary>A set that keeps the order of joining and may be changed while it is walked.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _places.Count;

    internal void Set(T member, bool present)
    {
        if (!present)
        {
            if (_places.Remove(member, out var place))
                _members[place] = null;
        }
        else if (_places.TryAdd(member, _members.Count))
        {
            _members.Add(member);
        }
    }

    /// <summary>Walks the members without allocating. Those who leave meanwhile are skipped; those who join wait for the next walk.</summary>
    public Enumerator GetEnumerator()
    {
        if (_walkers++ == 0 && _members.Count > _places.Count)
            CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
            _places[_members[i]!] = i;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._members.Count;
        private int _index = -1;

        public readonly T Current => roster._members[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (roster._members[_index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => roster._walkers--;
    }
}
