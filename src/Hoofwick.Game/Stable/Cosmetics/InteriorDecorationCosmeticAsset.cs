namespace Hoofwick.Game.Stable;

/// <summary>A decoration for the inside of a stall.</summary>
public sealed class InteriorDecorationCosmeticAsset : CosmeticAsset
{
    public InteriorDecorationPlacementSpecific cosmeticPlacementSpecifics;

    /// <summary>Another decoration that is put up together with this one.</summary>
    public InteriorDecorationCosmeticAsset? linkedDecorationAsset;
}
