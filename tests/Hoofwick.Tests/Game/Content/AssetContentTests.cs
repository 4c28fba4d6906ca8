/*
 * Checks the shipped assets as a whole: ids are unique and have a link in code, everything loads,
 * references lead somewhere, handles wrap an object and scenes can be built. Most rules collect
 * their faults as text, so that one run reports them all.
 */
namespace Hoofwick.Tests.Game;

public sealed class AssetContentTests : ContentTest
{
    [Fact]
    public void EveryAssetHasAnIdOfItsOwnAndALinkInCode()
    {
        // Reads the static properties of the groups nested in Links by reflection, so a new group
        // is covered without a change here.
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
        AddUpdates();
        var faults = Assets.Bundles
            .SelectMany(bundle => bundle.LoadAllAssets<Asset>())
            .SelectMany(asset => PartsOf(asset).Select(FaultOf).OfType<string>()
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

    /// <summary>
    /// Gives null for a sound reference, which OfType drops. A link that is not set counts as
    /// sound, since a field may be left empty.
    /// </summary>
    private string? FaultOf(object reference) => reference switch
    {
        IArtRef { Value: null } art => $"there is no art \"{art.Name}\".",
        LinkBase { IsSet: true } link when !Leads(link) => $"there is no {link.LinkType.Name} \"{link}\".",
        _ => null,
    };

    /// <summary>
    /// Existing is not enough: an id that leads to an asset of another class is a fault too.
    /// </summary>
    private bool Leads(LinkBase link) =>
        Assets.AssetExists(link) && link.LinkType.IsInstanceOfType(Assets.LoadAsset(link.AssetIdentifier));
}
