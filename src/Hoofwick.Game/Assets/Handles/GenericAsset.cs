namespace Hoofwick.Game.Assets;

/// <summary>A handle to any kind of art.</summary>
public sealed class GenericAsset : AssetHandle<object>;
