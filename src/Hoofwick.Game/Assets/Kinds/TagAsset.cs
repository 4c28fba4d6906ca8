namespace Hoofwick.Game.Assets;

/// <summary>An asset whose identity is its whole meaning, such as one stall of a stable.</summary>
public sealed class TagAsset : Asset;
