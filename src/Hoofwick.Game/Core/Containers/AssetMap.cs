using System.Runtime.CompilerServices;

namespace Hoofwick.Game;

/// <summary>
/// A component that maps the values of an enumeration of ints to values. A template fills it as <c>[key] =
/// value</c>.
/// </summary>
public class AssetMap<TEnum, TValue> : AssetMapBase
    where TEnum : struct, Enum
{
    private readonly List<int> _keys = [];
    private readonly List<TValue> _values = [];

    public TValue this[TEnum key]
    {
        init => SetMap(Unsafe.BitCast<TEnum, int>(key), value);
    }

    /// <summary>The value of a key, or the type's default.</summary>
    public TValue? GetByType(TEnum key) => Unsafe.BitCast<TEnum, int>(key) is >= 0 and var number ? ValueOf(number) : default;

    public int GetKeyIndex(int key) => _keys.IndexOf(key);

    public List<(TEnum Key, TValue Value)> KeyValues() => [.. _keys.Select(Unsafe.BitCast<int, TEnum>).Zip(_values)];

    public override Type GetMapEnum() => typeof(TEnum);

    public override Type GetMapType() => typeof(TValue);

    public override object? GetMap(int key) => ValueOf(key);

    public override List<int> GetKeys() => [.. _keys];

    public override void SetMap(int key, object? value)
    {
        if (GetKeyIndex(key) is >= 0 and var index)
        {
            _values[index] = (TValue)value!;
        }
        else if (value is not null)
        {
            _values.Add((TValue)value);
            _keys.Add(key);
        }
    }

    public override void RemoveKey(int key)
    {
        if (GetKeyIndex(key) is >= 0 and var index)
        {
            _keys.RemoveAt(index);
            _values.RemoveAt(index);
        }
    }

    private TValue? ValueOf(int key) => _values.ElementAtOrDefault(GetKeyIndex(key));
}
