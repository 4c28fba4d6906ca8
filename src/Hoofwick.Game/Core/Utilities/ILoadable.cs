namespace Hoofwick.Game;

/// <summary>Something that its owner loads and releases along with its other fields.</summary>
public interface ILoadable
{
    void Load();

    void Release();
}
