/*
 * Checks how asset files are found, loaded once, replaced by updates and refused when damaged.
 * Start writes JSON files into the sandbox's content folder and launches Core on it with a new
 * AssetManager, through which links then load. Updates come later, as archives passed to
 * AddBundle. Tests that expect errors allow them in the log before they call Start.
 */
namespace Hoofwick.Tests.Game;

public sealed class AssetManagerTests : SandboxTest
{
    /// <summary>
    /// Holds two assets of different classes. The tests alter it by replacing text, which works
    /// because "old" and "TagAsset" each occur once.
    /// </summary>
    private const string Barn = """{ "Scenes.Barn": { "class": "SceneHandle", "scenePath": "old" }, "Stalls.First": { "class": "TagAsset" } }""";

    private static readonly Link<SceneHandle> BarnLink = new("Scenes.Barn");

    [Fact]
    public void EachRunLoadsItsOwnAssetsOnceAndSkipsUpdateFolders()
    {
        // The first folder names the bundle. "my-updates" is passed over, so "News.Late" must be
        // missing from the list below.
        var assets = Start(("stable/barn", Barn), ("my-updates/news", """{ "News.Late": { "class": "TagAsset" } }"""));
        var barn = BarnLink.Require();
        Assert.Same(barn, BarnLink.Load());
        Assert.Equal(("Barn", "old"), (barn.AssetName, barn.scenePath));
        Assert.Equal(["Scenes.Barn", "Stalls.First"], Listed(assets, "Scenes.Barn", "Stalls.First", "News.Late"));

        Sandbox.Restart();
        Start();
        Assert.NotSame(barn, BarnLink.Load());
    }

    [Fact]
    public void AMissingAssetIsReportedOnceAndIsABlankShopItem()
    {
        Sandbox.Log.AllowError("Requested asset");
        Start(("stable/barn", Barn));

        // Both links ask for the same missing id. The shop item comes back as an object and the
        // tag as null, yet the log holds one report for the two.
        Assert.NotNull(new Link<ShopItemAsset>("Gone.Away").Load());
        Assert.Null(new Link<TagAsset>("Gone.Away").Load());
        Assert.Single(Sandbox.Log.Entries, entry => entry.Message.Contains("could not be found"));
    }

    [Theory]
    [InlineData("""{ "Bad.One": { "class": """, "bad.assets.json is damaged")]
    [InlineData("""[]""", "must be one object")]
    [InlineData("""{ "Bad.One": {} }""", "has no \"class\"")]
    [InlineData("""{ "Bad.One": { "class": "System.Diagnostics.Process" } }""", "is no class of asset")]
    [InlineData("""{ "Bad.One": { "class": "SceneHandle", "scenepath": "" } }""", "has no field \"scenepath\"")]
    [InlineData("""{ "Bad.One": { "class": "SceneHandle", "scenePath": 1 } }""", "bad.assets.json#Bad.One is damaged")]
    public void DamagedContentIsNamedAndSparesTheRest(string json, string message)
    {
        Sandbox.Log.AllowError(message);
        var assets = Start(("stable/bad", json), ("stable/barn", Barn));

        // The bad file and the good one share a bundle. A count of 2 means that both assets of
        // Barn survived and nothing came from the bad file.
        Assert.Equal(2, assets.GetBundle("stable")!.LoadAllAssets<Asset>().Count);
        Assert.True(Sandbox.Log.Contains(message));
    }

    [Fact]
    public void AnUpdateReplacesAnAssetWhichIsStillListedOnce()
    {
        var assets = Start(("stable/barn", Barn));
        var update = BundleArchive.Pack(("a.assets.json", Barn.Replace("old", "new")), ("texts.tsv", "hay"));
        assets.AddBundle(AssetBundle.Open("spring", update)!);

        // The id is now in two bundles but is listed once. Reading "hay" through the asset's own
        // bundle shows that it belongs to the update.
        var barn = Assert.Single(assets.GetAssetsOfType<SceneHandle>()).Require();
        Assert.Equal(("new", "hay"), (barn.scenePath, barn.Bundle!.ReadText("texts.tsv")));
        // The path leads to a file that exists, so it is the step out of the bundle's folder that
        // is refused.
        Assert.Throws<FileNotFoundException>(() => assets.GetBundle("stable")!.ReadText("../stable/barn.assets.json"));
    }

    [Fact]
    public void AFaultyUpdateAddsNothing()
    {
        // The built-in content is empty, so any asset found below would have come from an update.
        var assets = Start(("stable/empty", "{}"));
        // One unknown class rejects the whole update, its valid scene included, whereas a fault in
        // built-in content costs only the faulty part. The second archive holds no registry and
        // adds nothing either.
        assets.AddBundle(AssetBundle.Open("newer", BundleArchive.Pack(("a.assets.json", Barn.Replace("TagAsset", "Unicorn"))))!);
        assets.AddBundle(AssetBundle.Open("bare", BundleArchive.Zip(("a.assets.json", Barn)))!);
        const string Escaping = """{"entries":[{"assetIdentifier":{"aid":"x"},"assetPath":"../a.assets.json#A","assetType":"TagAsset"}]}""";

        Assert.Empty(assets.GetAssetsOfType<Asset>(includeDerivedTypes: true));
        // These two fail earlier, in Open: one has a registry entry that points out of the bundle,
        // the other is cut to its first 100 bytes.
        Assert.Null(AssetBundle.Open("escaping", BundleArchive.Zip((BundleArchive.RegistryName, Escaping))));
        Assert.Null(AssetBundle.Open("cut", BundleArchive.Pack(("a.assets.json", Barn))[..100]));
    }

    [Fact]
    public void AHandleFindsArtByName()
    {
        Start(("ui/any", """{ "Any.Thing": { "class": "GenericAsset", "asset": "Finishes.Matte" } }"""));
        Assert.IsType<Material>(new Link<GenericAsset>("Any.Thing").Require().Asset);
    }

    [Theory]
    [InlineData("RunFirstScripts.GetDeviceId")]
    [InlineData("GlobalEventManager.Instance")]
    [InlineData("Environment.Exit")]
    [InlineData("Nonsense")]
    public void ContentReachesNoCodeButArt(string name)
    {
        Sandbox.Log.AllowError("[ArtCatalog]");
        Start(("ui/any", $$"""{ "Any.Thing": { "class": "GenericAsset", "asset": "{{name}}" } }"""));
        var handle = new Link<GenericAsset>("Any.Thing").Require();
        // Loading the handle does not look up the name yet. Reading Asset below does, and only
        // then is the error logged.
        Assert.False(Sandbox.Log.Contains("[ArtCatalog]"));

        Assert.Null(handle.Asset);
        Assert.Single(Sandbox.Log.Entries, entry => entry.Message.Contains(name));
    }

    /// <summary>
    /// Turns links back into names, in the order listed. Single throws for an asset outside the
    /// given names, so an unexpected one fails the test.
    /// </summary>
    private static IEnumerable<string> Listed(AssetManager assets, params string[] names) =>
        assets.GetAssetsOfType<Asset>(includeDerivedTypes: true).Select(link => names.Single(name => link == new Link<Asset>(name)));

    /// <summary>
    /// The files must be in place before the launch. Called without files, it launches on whatever
    /// the content folder holds.
    /// </summary>
    private AssetManager Start(params (string Path, string Json)[] files)
    {
        foreach (var (path, json) in files)
            Sandbox.Data.Replace($"content/{path}.assets.json", System.Text.Encoding.UTF8.GetBytes(json));
        var assets = new AssetManager();
        Core.Launch(new() { ContentFolder = Sandbox.Data.PathOf("content") }, assets);
        return assets;
    }
}
