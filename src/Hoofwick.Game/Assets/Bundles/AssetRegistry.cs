namespace Hoofwick.Game.Assets;

/// <summary>A bundle's list of its assets.</summary>
public sealed class AssetRegistry
{
    public List<Entry> entries = [];

    /// <summary>One asset. Its path is the file inside the bundle, a "#" and the asset's name.</summary>
    public sealed class Entry
    {
        public AssetIdentifier assetIdentifier = new();
        public string assetPath = "";
        public string assetType = "";

        internal string File => assetPath.Split('#')[0];

        internal string Name => assetPath[(assetPath.LastIndexOf('#') + 1)..];
    }
}
