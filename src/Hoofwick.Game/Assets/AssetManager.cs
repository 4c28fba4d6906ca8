namespace Hoofwick.Game.Assets;

/// <summary>
/// Knows where every asset lives, by id and by class. At the start it reads only the registries of the built-in
/// bundles.
/// </summary>
public sealed class AssetManager : Manager
{
    /// <summary>
    /// A content folder with this in its name is not opened at the start: such bundles come from the content server.
    /// </summary>
    public const string UpdateBundleCategoryName = "updates";

    [Inject] private readonly GameOptions _options = null!;

    private readonly List<AssetBundle> _bundles = [];
    private readonly List<string> _damagedContent = [];
    private readonly HashSet<AssetIdentifier> _missingAssets = [];
    private readonly Dictionary<AssetIdentifier, AssetInfo> _assetDictionary = [];
    private readonly OrderedDictionary<Type, List<AssetIdentifier>> _assetTypeDictionary = [];

    public override int Priority => 1;

    /// <summary>The built-in bundles by name, then those added since.</summary>
    public IReadOnlyList<AssetBundle> Bundles => _bundles;

    /// <summary>The built-in folders and asset files that could not be read at the start.</summary>
    public IReadOnlyList<string> DamagedContent => _damagedContent;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        if (!Directory.Exists(_options.ContentFolder))
        {
            Log.Error($"[AssetManager] unable to load root bundle. There is no folder {_options.ContentFolder}.");
            _damagedContent.Add(Path.GetFileName(_options.ContentFolder));
            return null;
        }

        foreach (var folder in Directory.GetDirectories(_options.ContentFolder).Order(StringComparer.Ordinal))
        {
            if (!Path.GetFileName(folder).Contains(UpdateBundleCategoryName))
                OpenBuiltInBundle(folder);
        }

        return null;
    }

    /// <summary>The asset of an id. For an unknown id it is a new, blank shop item.</summary>
    public Asset? LoadAsset(AssetIdentifier identifier)
    {
        if (_assetDictionary.TryGetValue(identifier, out var info))
            return info.Load();

        if (_missingAssets.Add(identifier))
            Log.Error($"[AssetManager] Requested asset {identifier.aid}could not be found.");
        return new ShopItemAsset();
    }

    public T? LoadAsset<T>(AssetIdentifier identifier)
        where T : Asset => (T?)LoadAsset(identifier, typeof(T));

    public bool AssetExists(LinkBase? link) => link is not null && _assetDictionary.ContainsKey(link.AssetIdentifier);

    /// <summary>Links to the assets of a class in registry order; with subclasses, class by class as they were first met.</summary>
    public List<Link<T>> GetAssetsOfType<T>(bool includeDerivedTypes = false)
        where T : Asset =>
    [
        .. _assetTypeDictionary
            .Where(listed => includeDerivedTypes ? listed.Key.IsAssignableTo(typeof(T)) : listed.Key == typeof(T))
            .SelectMany(listed => listed.Value)
            .Select(identifier => new Link<T>(identifier)),
    ];

    /// <summary>The assets of a class and its subclasses, each loaded as it is reached. A damaged one is left out.</summary>
    public IEnumerable<T> LoadAll<T>()
        where T : Asset => GetAssetsOfType<T>(includeDerivedTypes: true).Select(link => link.Load()).OfType<T>();

    public AssetBundle? GetBundle(string bundleName) => _bundles.Find(bundle => bundle.Name == bundleName);

    /// <summary>Registers a download, whose assets replace those of the same id. It is taken whole or not at all.</summary>
    public void AddBundle(AssetBundle bundle)
    {
        if (bundle.Registry is null)
        {
            Log.Warning($"[AssetManager] No registry found in bundle {bundle.Name}. Bundle not added.");
        }
        else if (bundle.Registry.entries.Find(entry => TypeCache.GetType(entry.assetType) is null) is { } unknown)
        {
            Log.Warning($"[AssetManager] Type {unknown.assetType} in bundle {bundle.Name} could not be found. "
                + "This bundle likely has the incorrect minimum required app level set. Bundle not added.");
        }
        else
        {
            Register(bundle, bundle.Registry);
        }
    }

    public Link<T> InstantiateAsset<T>()
        where T : Asset, new() => InstantiateAsset(new T());

    /// <summary>
    /// Registers an asset that was made in code, under a new id or in place of the one that content calls by a name.
    /// </summary>
    public Link<T> InstantiateAsset<T>(T asset, string? name = null)
        where T : Asset
    {
        if (name is not null)
            asset.TakeName(name, AssetIdentifier.FromName(name));
        Register(asset.Identifier, new(asset.GetType(), () => asset));
        asset.OnEnable();
        return asset;
    }

    internal Asset? LoadAsset(AssetIdentifier identifier, Type type)
    {
        var asset = LoadAsset(identifier);
        if (asset is null || type.IsInstanceOfType(asset))
            return asset;

        Log.Error($"[AssetManager] Requested asset is of wrong type. Requested: {type.FullName}, Actual: {asset.GetType().FullName}");
        return null;
    }

    private void OpenBuiltInBundle(string folder)
    {
        try
        {
            var bundle = AssetBundle.FromFolder(folder);
            Register(bundle, bundle.Registry!);
            _damagedContent.AddRange(bundle.DamagedFiles.Select(file => $"{bundle.Name}/{file}"));
            Log.Info($"[AssetManager] Loaded bundle {bundle.Name}");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"Bundle file for {Path.GetFileName(folder)} not found. Either bundles have not been properly built, "
                + "or this file will to be downloaded as part of an update.");
            _damagedContent.Add(Path.GetFileName(folder));
        }
        catch (Exception exception)
        {
            var reason = FAConstants.Events.AssetLoading.Format.AssetLoadExceptionLabel(exception);
            FAHelper.Event(FAConstants.Events.AssetLoading.Exception, ("reason", reason));
            throw;
        }
    }

    private void Register(AssetBundle bundle, AssetRegistry registry)
    {
        _bundles.Add(bundle);
        foreach (var entry in registry.entries)
        {
            if (TypeCache.GetType(entry.assetType) is { } type)
                Register(entry.assetIdentifier, new(type, () => bundle.Load(entry)));
            else
                Log.Error($"[AssetManager] {bundle.Name}/{entry.assetPath} is left out: {entry.assetType} is no class of asset.");
        }
    }

    private void Register(AssetIdentifier identifier, AssetInfo info)
    {
        var replaced = _assetDictionary.GetValueOrDefault(identifier);
        _assetDictionary[identifier] = info;
        if (replaced?.AssetType == info.AssetType)
            return;

        if (replaced is not null)
            _assetTypeDictionary[replaced.AssetType].Remove(identifier);
        _assetTypeDictionary.TryAdd(info.AssetType, []);
        _assetTypeDictionary[info.AssetType].Add(identifier);
    }

    private sealed record AssetInfo(Type AssetType, Func<Asset?> Load);
}
