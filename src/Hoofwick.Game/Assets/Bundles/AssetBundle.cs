using System.Text;
using System.Text.Json;

namespace Hoofwick.Game.Assets;

/// <summary>
/// A set of data files with a registry of the assets in them: a folder of the built-in content, or a download in the form
/// of <see cref="BundleArchive"/>. It loads each asset when first asked, and then keeps it.
/// </summary>
public sealed class AssetBundle
{
    // Paths are only ever looked up in this table, so none can lead outside the bundle.
    private readonly Dictionary<string, Func<byte[]>> _files;
    private readonly Dictionary<string, AssetFile> _assetFiles = [];
    private readonly Dictionary<AssetRegistry.Entry, Asset?> _loaded = [];

    private AssetBundle(string name, Dictionary<string, Func<byte[]>> files) => (Name, _files) = (name, files);

    public string Name { get; }

    /// <summary>Null for a download that has none.</summary>
    public AssetRegistry? Registry { get; private set; }

    /// <summary>The paths of all files, with forward slashes, in ordinal order.</summary>
    public IEnumerable<string> Files => _files.Keys.Order(StringComparer.Ordinal);

    /// <summary>The files of a folder whose assets could not be registered.</summary>
    public List<string> DamagedFiles { get; } = [];

    private IEnumerable<AssetRegistry.Entry> Entries => Registry?.entries ?? [];

    /// <summary>Opens a folder, whose assets are registered file by file in order. A damaged file is reported and left out.</summary>
    public static AssetBundle FromFolder(string folder)
    {
        var files = BundleArchive.FilesOf(folder).ToDictionary(file => file.Key, file => Reader(file.Value));
        var bundle = new AssetBundle(new DirectoryInfo(folder).Name, files) { Registry = new() };
        foreach (var path in bundle.Files.Where(path => path.EndsWith(AssetFile.Suffix, StringComparison.Ordinal)))
        {
            try
            {
                bundle.Registry.entries.AddRange(bundle.OpenAssetFile(path).Entries);
            }
            catch (Exception exception) when (IsDamage(exception))
            {
                Log.Error($"[AssetBundle] The content file {Path.Combine(folder, path)} is damaged: {exception.Message}");
                bundle.DamagedFiles.Add(path);
            }
        }

        return bundle;

        static Func<byte[]> Reader(string fullPath) => () => File.ReadAllBytes(fullPath);
    }

    /// <summary>Opens a download. Gives null, with a warning, when the bytes are no bundle.</summary>
    public static AssetBundle? Open(string name, byte[] archive)
    {
        try
        {
            var files = BundleArchive.Unpack(archive).ToDictionary(file => file.Key, file => (Func<byte[]>)(() => file.Value));
            var bundle = new AssetBundle(name, files);
            if (files.ContainsKey(BundleArchive.RegistryName))
                bundle.Registry = GameJson.Read<AssetRegistry>(bundle.ReadText(BundleArchive.RegistryName));
            return bundle.Entries.All(entry => entry is { assetIdentifier.IsSet: true } && files.ContainsKey(entry.File))
                ? bundle
                : throw new InvalidDataException("Its registry lists something that is not in it.");
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"[AssetBundle] The bundle {name} could not be opened: {exception.Message}");
            return null;
        }
    }

    /// <summary>A data file of the bundle, such as a table of texts.</summary>
    /// <exception cref="IOException">The bundle has no such file, or it cannot be read.</exception>
    public string ReadText(string path) => _files.TryGetValue(path, out var read)
        ? Encoding.UTF8.GetString(read()).TrimStart('\uFEFF')
        : throw new FileNotFoundException($"The bundle {Name} has no file {path}.");

    /// <summary>This bundle's asset of that full name, or null.</summary>
    public T? LoadAsset<T>(string name)
        where T : Asset => Entries.FirstOrDefault(entry => entry.Name == name) is { } entry ? Load(entry) as T : null;

    /// <summary>This bundle's assets of a class and its subclasses, in registry order.</summary>
    public List<T> LoadAllAssets<T>()
        where T : Asset =>
        [.. Entries.Where(entry => TypeCache.GetType(entry.assetType)?.IsAssignableTo(typeof(T)) == true).Select(Load).OfType<T>()];

    /// <summary>Null, after one error in the log, for an asset that cannot be read.</summary>
    internal Asset? Load(AssetRegistry.Entry entry)
    {
        if (_loaded.TryGetValue(entry, out var known))
            return known;

        try
        {
            var asset = _loaded[entry] = Create(entry);
            AssetReader.Fill(asset, OpenAssetFile(entry.File).Fields(entry.Name));
            asset.OnEnable();
            return asset;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Error($"[AssetBundle] The asset {Name}/{entry.assetPath} is damaged: {exception.Message}");
            return _loaded[entry] = null;
        }
    }

    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidDataException || DataFolder.IsDiskFault(exception);

    private Asset Create(AssetRegistry.Entry entry)
    {
        var type = TypeCache.GetType(entry.assetType) ?? throw new JsonException($"{entry.assetType} is no class of asset.");
        var asset = (Asset)Activator.CreateInstance(type)!;
        asset.TakeName(entry.Name, entry.assetIdentifier);
        asset.Bundle = this;
        return asset;
    }

    private AssetFile OpenAssetFile(string path) =>
        _assetFiles.TryGetValue(path, out var file) ? file : _assetFiles[path] = new AssetFile(path, ReadText(path));
}
