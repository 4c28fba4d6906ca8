namespace Hoofwick.Game.Farming;

/// <summary>The identity that every saved field links to.</summary>
public sealed class FarmFieldAsset : Asset
{
    public string fieldName = "";
    public ArtRef<Template>? fieldPrefab;
}
