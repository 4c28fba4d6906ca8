namespace Hoofwick.Game;

/// <summary>A component that maps the values of an enumeration to whatever its template lists beside them.</summary>
public class EnumMap<TEnum, TValue> : Component
    where TEnum : struct, Enum
{
    public List<TEnum> enumValues = [];
    public List<TValue> objectValues = [];

    public void Add(TEnum type, TValue value)
    {
        enumValues.Add(type);
        objectValues.Add(value);
    }

    /// <summary>The value beside the first such key, or the type's default.</summary>
    public TValue? GetByType(TEnum type) => objectValues.ElementAtOrDefault(enumValues.IndexOf(type));
}
