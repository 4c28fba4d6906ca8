namespace Hoofwick.Game;

/// <summary>Searches through scenes and types, and bit flags.</summary>
public static class Utilities
{
    private const int FlagCount = 32;

    /// <summary>Every such component in every scene, on inactive objects too.</summary>
    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class => [.. Scenes.FindAll<T>(includeInactive: true)];

    /// <summary>The subclasses of a class in all loaded code, followed by the class itself if that is asked for.</summary>
    public static List<Type> GetDerivedTypes(
        Type baseType, bool includeBase = false, bool includeAbstract = false, bool includeGeneric = false, bool directOnly = false)
    {
        var found = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == baseType.Assembly || References(assembly))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => directOnly ? IsBase(type.BaseType) : type.IsSubclassOf(baseType))
            .Where(type => includeGeneric || !type.IsGenericType);
        return [.. (includeBase ? found.Append(baseType) : found).Where(type => includeAbstract || !type.IsAbstract)];

        bool References(System.Reflection.Assembly assembly) =>
            assembly.GetReferencedAssemblies().Any(name => name.FullName == baseType.Assembly.FullName);

        bool IsBase(Type? type) => type == baseType || (type is { IsGenericType: true } && type.GetGenericTypeDefinition() == baseType);
    }

    /// <summary>The bit of an index from 0 to 31, and 0 for any other.</summary>
    public static int IndexToFlag(int flagIndex) => flagIndex is >= 0 and < FlagCount ? 1 << flagIndex : 0;
}
