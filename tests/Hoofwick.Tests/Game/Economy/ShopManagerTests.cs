/*
 * Asks ShopManager and PurchasingManager about packs, sale marks and untried products in a small
 * catalogue made for the purpose. The setup builds packs and entries that differ in one respect at
 * a time, such as being owned, listed or marked. A table then pairs each case with its expected
 * answer and a function that asks for it. The functions run in table order and share one state,
 * which the last two rows depend on.
 */
using static Hoofwick.Game.Economy.ShopItemAsset;

namespace Hoofwick.Tests.Game.Economy;

public sealed class ShopManagerTests : GameTest
{
    [Fact]
    public void TheCatalogueAnswersForPacksMarksAndUntriedProductsByTheEntriesAndIdsItHolds()
    {
        Run.Start();
        var shop = ShopFixture.Empty();
        var (manager, purchasing) = (Core.Get<ShopManager>(), Core.Get<PurchasingManager>());
        // The filter goes into a pack, while the stray is owned but belongs to no pack, which
        // tells an owned id from an owned pack.
        var (filter, stray) = (shop.Theme(0), shop.Theme(0));
        var (pack, notOwned) = (Pack(filter), Pack());
        var plain = shop.Coins(100, 5);
        // The plain coins are listed among the packs too, so that a row can show that a consumable
        // holds nothing even where an entry names it.
        var (packEntry, _, plainEntry) = (Premium(pack), Premium(notOwned), Premium(plain));
        State.ownedNonConsumables.AddRange([pack.ProductIdentifier, stray.ProductIdentifier]);

        // Only the entry's own list says which packs hold it; the one that holds the filter names none.
        var named = InPacks(shop.Sell(shop.Theme(10), PackageType.Themes), pack, plain);
        var unmarked = InPacks(shop.Sell(shop.Theme(10), PackageType.Themes), pack);
        // This entry still names the owned pack, so the flag is the one thing that sets it apart
        // from the entry above.
        unmarked.includedInPremiumPack = false;
        // The reverse case: the pack contains this product, but the entry doesn't name the pack.
        var inside = shop.Sell(filter, PackageType.Themes);

        var (onSale, isNew) = (shop.Sell(shop.Coins(50, 2), PackageType.Currency), shop.Sell(shop.Coins(60, 3), PackageType.Currency));
        // Unset links stand before and after the real one, so a search has to get past them
        // without failing or stopping.
        var marks = Add(new SaleHotShopItemAsset { newHotShopItems = [new(), LinkTo(isNew), new()], onSaleShopItems = [new(), LinkTo(onSale)] });
        // A reference to the state's own list, so the rows below see changes that the manager
        // makes in place.
        var untried = State.boughtButNotTestedNonConsumables;

        (string Case, bool Expected, Func<bool> Answer)[] table =
        [
            ("an owned pack that the catalogue lists is owned", true, () => manager.IsPremiumPackOwned(pack.ProductIdentifier)),
            ("an owned id that no listed pack carries is not", false, () => manager.IsPremiumPackOwned(stray.ProductIdentifier)),
            ("a listed pack that is not owned is not", false, () => manager.IsPremiumPackOwned(notOwned.ProductIdentifier)),
            ("a pack holds an entry that names it", true, () => manager.PremiumPackContainsProduct(packEntry, named)),
            ("a plain consumable holds nothing, though named", false, () => manager.PremiumPackContainsProduct(plainEntry, named)),
            ("a pack holds no entry that does not name it, whatever is in it", false, () => manager.PremiumPackContainsProduct(packEntry, inside)),
            ("an entry is owned through an owned pack that it names", true, () => purchasing.DoesUserOwnProductByPremiumPack(LinkTo(named))),
            ("but not unless it is marked as in a pack", false, () => purchasing.DoesUserOwnProductByPremiumPack(LinkTo(unmarked))),
            ("without marks nothing is on sale", false, () => Unmarked(() => manager.IsItemOnSale(onSale))),
            ("without marks nothing is new", false, () => Unmarked(() => manager.IsItemNewOrHot(isNew))),
            ("among unset links the entry on sale is found", true, () => Marked(() => manager.IsItemOnSale(onSale))),
            ("among unset links the new entry is found", true, () => Marked(() => manager.IsItemNewOrHot(isNew))),
            ("and no other", false, () => Marked(() => manager.IsItemOnSale(isNew) || manager.IsItemNewOrHot(onSale))),
            ("a product marked untried twice is listed once", true, () =>
            {
                // Leaves the filter in the list, which the next row expects to find there.
                manager.SetProductBoughtButNotTested(filter);
                manager.SetProductBoughtButNotTested(filter);
                return untried.SequenceEqual([filter.ProductIdentifier]) && manager.IsProductBoughtButNotTested(filter);
            }),
            ("taking away one that is not listed changes nothing", true, () =>
            {
                manager.RemoveProductBoughtButNotTested(stray);
                return untried.SequenceEqual([filter.ProductIdentifier]);
            }),
        ];

        // Names are compared along with the answers, so a failure shows which case went wrong.
        Assert.Equal(table.Select(row => (row.Case, row.Expected)), table.Select(row => (row.Case, row.Answer())));

        // Clears the marks before asking, as Marked sets them, so these rows don't depend on what
        // an earlier one left.
        bool Unmarked(Func<bool> ask)
        {
            manager.newOrOnSaleItems = null;
            return ask();
        }

        bool Marked(Func<bool> ask)
        {
            manager.SetNewOrOnSaleItems(marks);
            return ask();
        }

        ProductCollectionAsset Pack(params PurchasableAsset[] contents) =>
            shop.Make(new ProductCollectionAsset { containedProducts = [.. contents.Select(product => new Link<ProductAsset>(product.Identifier))] });

        // Puts the entry in the list of packs that ever existed, whether or not its product is a
        // pack.
        ShopItemAsset Premium(PurchasableAsset product)
        {
            var entry = Add(new ShopItemAsset { product = new(product.Identifier), packageType = PackageType.Packages });
            manager.ShopAsset.allPremiumPacksEverExisted.Add(entry);
            return entry;
        }
    }

    /// <summary>
    /// Marks the entry as part of the packs and replaces its list of pack ids; it changes the given
    /// entry and returns it.
    /// </summary>
    private static ShopItemAsset InPacks(ShopItemAsset entry, params PurchasableAsset[] packs)
    {
        entry.includedInPremiumPack = true;
        entry.premiumPackProductIdentifiers = [.. packs.Select(pack => pack.ProductIdentifier)];
        return entry;
    }

    private static Link<ShopItemAsset> LinkTo(ShopItemAsset entry) => new(entry.Identifier);
}
