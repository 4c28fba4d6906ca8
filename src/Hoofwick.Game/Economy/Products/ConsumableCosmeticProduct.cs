/*
 * Carries the cosmetic that a grant of type Cosmetics reads, handing out each of its placements
 * separately.
 */
namespace Hoofwick.Game.Economy;

/// <summary>A product that grants one cosmetic.</summary>
public sealed class ConsumableCosmeticProduct : GenericConsumable
{
    public required CosmeticAsset cosmeticAsset;
    public bool markAsNew;

    public CosmeticAsset CosmeticAsset => cosmeticAsset;
    public bool MarkAsNew => markAsNew;
}
