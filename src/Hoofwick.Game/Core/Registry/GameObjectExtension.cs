namespace Hoofwick.Game;

/// <summary>Service injection for a whole hierarchy.</summary>
public static class GameObjectExtension
{
    /// <summary>Injects every component of an object and of the active objects below it.</summary>
    public static void InjectAll(this GameObject root)
    {
        foreach (var component in root.FindAllInChildren<Component>())
            component.Inject();
    }
}
