namespace Hoofwick.Game.Assets;

/// <summary>The classes that content may name: the game's own kinds of <see cref="Asset"/>, and nothing else.</summary>
public static class TypeCache
{
    private static readonly Dictionary<string, Type> Classes = typeof(Asset).Assembly.GetExportedTypes()
        .Where(type => type.IsAssignableTo(typeof(Asset)) && type is { IsAbstract: false, IsGenericType: false })
        .ToDictionary(type => type.Name);

    public static Type? GetType(string typeName) => Classes.GetValueOrDefault(typeName);
}
