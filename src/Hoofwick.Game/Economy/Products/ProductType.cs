namespace Hoofwick.Game.Economy;

/// <summary>Whether a product is granted each time that it is bought, or owned for good.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
}
