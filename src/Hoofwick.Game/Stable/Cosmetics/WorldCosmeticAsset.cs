namespace Hoofwick.Game.Stable;

/// <summary>A decoration for the paddock, the fence or the front of the stable.</summary>
public sealed class WorldCosmeticAsset : CosmeticAsset;
