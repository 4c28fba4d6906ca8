namespace Hoofwick.Game;

/// <summary>An <see cref="AssetMap{TEnum, TValue}"/> as it is read and changed without knowing its types.</summary>
public abstract class AssetMapBase : Component
{
    public abstract Type GetMapEnum();

    public abstract Type GetMapType();

    public abstract void SetMap(int key, object? value);

    public abstract object? GetMap(int key);

    public abstract List<int> GetKeys();

    public abstract void RemoveKey(int key);
}
