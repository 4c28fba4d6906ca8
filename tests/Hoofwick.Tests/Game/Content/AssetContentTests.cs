using System.Collections;
using System.Reflection;

namespace Hoofwick.Tests.Game;

public sealed class AssetContentTests : ContentTest
{
    [Fact]
    public void EveryAssetHasAnIdOfItsOwnAndALinkInCode()
    {
        var links = typeof(Links).GetNestedTypes().SelectMany(group => group.GetProperties())
            .Select(link => (LinkBase)link.GetValue(null)!);
        var entries = Assets.Bundles.SelectMany(bundle => bundle.Registry!.entries).ToList();

        AssertNone(entries.CountBy(entry => entry.assetIdentifier).Where(id => id.Value > 1).Select(id => $"{id.Key} is used twice."));
        AssertNone(entries
            .ExceptBy(links.Select(link => link.AssetIdentifier), entry => entry.assetIdentifier)
            .Select(entry => $"{entry.assetPath} must start a line, be named \"Group.Name\" and have \"class\" first."));
    }

    [Fact]
    public void EveryAssetLoadsAndWhatItNamesIsThere()
    {
        var updates = Directory.EnumerateDirectories(new GameOptions().ContentFolder, $"*{AssetManager.UpdateBundleCategoryName}*")
            .SelectMany(Directory.EnumerateDirectories)
            .Select(AssetBundle.FromFolder);
        updates.ToList().ForEach(Assets.AddBundle);

        var faults = Assets.Bundles
            .SelectMany(bundle => bundle.LoadAllAssets<Asset>())
            .SelectMany(asset => Members(asset).SelectMany(Within).Select(FaultOf).OfType<string>()
                .Select(fault => $"{asset}: {fault}"));
        AssertNone(faults);
    }

    [Fact]
    public void EveryHandleWrapsWhatItsClassPromises()
    {
        var wrong = All<AssetHandleBase>().Where(handle => handle.GetType().GetProperty("Asset")!.GetValue(handle) is null);
        AssertNone(wrong.Select(handle => $"{handle} wraps no {handle.AssetType.Name}."));
    }

    [Fact]
    public void EverySceneHasAMethodThatBuildsIt() => Assert.All(
        All<SceneHandle>().SelectMany(scene => SceneLoader.GetAllScenePaths(scene)),
        path => Assert.NotNull(ArtCatalog.Find<Func<IEnumerable<GameObject>>>(path)));

    private static IEnumerable<object?> Members(object owner) =>
    [
        .. owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.GetValue(owner)),
        .. owner.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod?.IsPublic == true && property.GetIndexParameters() is [])
            .Select(property => property.GetValue(owner)),
    ];

    /// <summary>The links and references to art at any depth of a value.</summary>
    private static IEnumerable<object> Within(object? value) => value switch
    {
        null or string or Asset or Delegate => [],
        LinkBase or IArtRef => [value],
        IEnumerable many => many.Cast<object?>().SelectMany(Within),
        _ when value.GetType().Name == typeof(KeyValuePair<,>).Name =>
            value.GetType().GetProperties().Select(part => part.GetValue(value)).SelectMany(Within),
        _ => value.GetType().Assembly == typeof(Asset).Assembly ? Members(value).SelectMany(Within) : [],
    };

    private string? FaultOf(object reference) => reference switch
    {
        IArtRef { Value: null } art => $"there is no art \"{art.Name}\".",
        LinkBase { IsSet: true } link when !Leads(link) => $"there is no {link.LinkType.Name} \"{link}\".",
        _ => null,
    };

    private bool Leads(LinkBase link) =>
        Assets.AssetExists(link) && link.LinkType.IsInstanceOfType(Assets.LoadAsset(link.AssetIdentifier));
}
