namespace Hoofwick.Game.Economy;

/// <summary>A product that is bought once and then owned for good.</summary>
public sealed class GenericNonConsumable : ProductAsset
{
    public override ProductType ProductType => ProductType.NonConsumable;
}
