namespace Hoofwick.Game;

/// <summary>A hash map that can mirror itself into two lists for storage.</summary>
public sealed class UDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey>? m_keys;
    public List<TValue>? m_values;

    public UDictionary(int capacity = 0, IEqualityComparer<TKey>? comparer = null)
        : base(capacity, comparer)
    {
    }

    public UDictionary(IDictionary<TKey, TValue> entries, IEqualityComparer<TKey>? comparer = null)
        : base(entries, comparer)
    {
    }

    public void OnBeforeSerialize()
    {
        if (m_keys is null)
            (m_keys, m_values) = ([.. Keys], [.. Values]);
    }

    /// <summary>Fills an empty map from the lists, where a repeated key keeps its later value, and drops them.</summary>
    public void OnAfterDeserialize()
    {
        if (Count > 0 || m_keys is null || m_values is null)
            return;

        foreach (var (key, value) in m_keys.Zip(m_values))
            this[key] = value;
        (m_keys, m_values) = (null, null);
    }
}
