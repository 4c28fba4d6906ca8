using System.Collections;

namespace Hoofwick.Game;

/// <summary>A map of a few entries that keeps the order of adding. In JSON it is a plain object.</summary>
public sealed class SimpleSerializableDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    private readonly List<TKey> _keyList = [];
    private readonly List<TValue> _valueList = [];

    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
        {
            Log.Error($"duplicate key {key}");
            throw new ArgumentException($"duplicate key {key}", nameof(key));
        }

        _keyList.Add(key);
        _valueList.Add(value);
    }

    /// <summary>The value of a key, or the type's default.</summary>
    public TValue? GetValue(TKey key) => _keyList.IndexOf(key) is >= 0 and var index ? _valueList[index] : default;

    public bool ContainsKey(TKey key) => _keyList.Contains(key);

    public IReadOnlyList<TKey> GetKeys() => _keyList;

    /// <summary>Replaces the value of a key that is already there.</summary>
    public void SetValueAt(TKey key, TValue value)
    {
        if (_keyList.IndexOf(key) is >= 0 and var index)
            _valueList[index] = value;
        else
            Log.Error($"Couldn't find {key}");
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _keyList.Zip(_valueList, KeyValuePair.Create).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
