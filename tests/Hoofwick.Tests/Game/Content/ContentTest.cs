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
}
