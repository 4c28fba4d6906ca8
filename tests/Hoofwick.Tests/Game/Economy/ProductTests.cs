/*
 * Checks that a pack takes its ProductType from its contents: one product owned for good makes it
 * non-consumable, and an empty pack is consumable.
 */
namespace Hoofwick.Tests.Game.Economy;

public sealed class ProductTests : GameTest
{
    public ProductTests() => Run.Start();

    [Theory]
    [InlineData(new[] { false, false }, ProductType.Consumable)]
    [InlineData(new[] { false, true }, ProductType.NonConsumable)]
    [InlineData(new bool[0], ProductType.Consumable)]
    public void APackIsConsumableOnlyWhenAllThatItHoldsIs(bool[] ownedForGood, ProductType kind)
    {
        // Products are added first, because the pack links them by identifier.
        var pack = new ProductCollectionAsset
        {
            containedProducts = [.. ownedForGood.Select(isKept => new Link<ProductAsset>(
                isKept ? Add<ProductAsset>(new GenericNonConsumable()).Identifier : Add<ProductAsset>(new GenericConsumable()).Identifier))],
        };

        Assert.Equal(kind, pack.ProductType);
    }
}
