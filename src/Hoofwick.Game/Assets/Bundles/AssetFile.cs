/*
 * Parses a file's text once, in the constructor, and keeps each asset's JSON under its name in the
 * order written. Entries derives registry rows from that, which BundleArchive.Pack gathers for the
 * whole bundle, while Fields gives back one asset's object with its class member still in it.
 */
using System.Text.Json;

namespace Hoofwick.Game.Assets;

/// <summary>A file of assets: one JSON object, with a member for each asset that holds its "class" and its fields.</summary>
internal sealed class AssetFile
{
    public const string Suffix = ".assets.json";
    public const string ClassMember = "class";

    /// <summary>
    /// A name written twice, for an asset or for a field within one, fails the parse instead of the
    /// later value silently winning.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly string _path;
    private readonly OrderedDictionary<string, JsonElement> _assets = [];

    /// <exception cref="JsonException">The text is not such a file.</exception>
    public AssetFile(string path, string text)
    {
        _path = path;
        var root = JsonElement.Parse(text, Syntax);
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The file must be one object, with a member for each asset.");

        foreach (var asset in root.EnumerateObject())
        {
            // Entries reads the class member without checking for it, so its presence has to be
            // settled here.
            if (asset.Value.ValueKind != JsonValueKind.Object || !asset.Value.TryGetProperty(ClassMember, out _))
                throw new JsonException($"\"{asset.Name}\" has no \"{ClassMember}\".");
            _assets.Add(asset.Name, asset.Value);
        }
    }

    /// <summary>
    /// "Crops.Carrot" in "farm.assets.json" gets the path "farm.assets.json#Crops.Carrot". Its id
    /// comes from the name alone, so moving it to another file keeps the id, but renaming it does
    /// not.
    /// </summary>
    public IEnumerable<AssetRegistry.Entry> Entries => _assets.Select(asset => new AssetRegistry.Entry
    {
        assetIdentifier = AssetIdentifier.FromName(asset.Key),
        assetPath = $"{_path}#{asset.Key}",
        assetType = asset.Value.GetProperty(ClassMember).ToString(),
    });

    public JsonElement Fields(string name) =>
        _assets.TryGetValue(name, out var fields) ? fields : throw new JsonException("The file holds no such asset.");
}
