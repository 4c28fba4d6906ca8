using System.Collections;
using System.Reflection;

namespace Hoofwick.Tests.Game;

/// <summary>
/// The base of the content check. Each area adds a subclass with the rules that its code assumes of the shipped
/// content.
/// </summary>
public abstract class ContentTest : SandboxTest
{
    protected ContentTest() => Core.Launch(new GameOptions(), Assets);

    protected AssetManager Assets { get; } = new();

    /// <summary>Fails with every fault in full, which <c>Assert.Empty</c> would cut short.</summary>
    protected static void AssertNone(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is { Length: > 0 } report)
            Assert.Fail(report);
    }

    /// <summary>Every built-in asset of a class and its subclasses.</summary>
    protected List<T> All<T>()
        where T : Asset => [.. Assets.GetAssetsOfType<T>(includeDerivedTypes: true).Select(link => link.Require())];

    /// <summary>Registers the bundles of the content server too.</summary>
    protected void AddUpdates()
    {
        var updates = Directory.EnumerateDirectories(new GameOptions().ContentFolder, $"*{AssetManager.UpdateBundleCategoryName}*")
            .SelectMany(Directory.EnumerateDirectories)
            .Select(AssetBundle.FromFolder);
        updates.ToList().ForEach(Assets.AddBundle);
    }

    /// <summary>An asset, and the game's own records, links and references to art at any depth within it.</summary>
    protected static IEnumerable<object> PartsOf(Asset asset) => Members(asset).SelectMany(Within).Prepend(asset);

    private static IEnumerable<object?> Members(object owner) =>
    [
        .. owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.GetValue(owner)),
        .. owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod?.IsPublic == true && property.GetIndexParameters() is [])
            .Select(property => property.GetValue(owner)),
    ];

    private static IEnumerable<object> Within(object? value) => value switch
    {
        null or string or Asset or Delegate => [],
        LinkBase or IArtRef => [value],
        IEnumerable many => many.Cast<object?>().SelectMany(Within),
        _ when value.GetType().Name == typeof(KeyValuePair<,>).Name =>
            value.GetType().GetProperties().Select(part => part.GetValue(value)).SelectMany(Within),
        _ => value.GetType().Assembly == typeof(Asset).Assembly ? Members(value).SelectMany(Within).Prepend(value) : [],
    };
}
