/*
 * Tests single decoration cards, the shelf that lays them out two to a row, and the sorting of
 * catalogue entries. The constructor starts a save with coins and gems and spawns the page that
 * cards are put on. WorldCard and InteriorCard spawn a card from its template and pass it to
 * SetUp, which fills it from a product, so the same expectations can be put to both kinds. The
 * shelf test instead lets CosmeticShelf make the cards.
 */
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Stable;

public sealed class DecorationCardTests : GameTest
{
    private readonly DecorationShopFixture _decorations = new();
    private readonly Transform _page;

    public DecorationCardTests()
    {
        Run.StartWith(PreparedSave.WithHorse() with { Coins = 500, Gems = 50 });
        _page = Ui.Canvas("Page", 0, Ui.Column().Named("Shelf")).Spawn().FindChild("Shelf")!.Transform;
    }

    /// <summary>
    /// A price of 0 reads as Free in either currency, with no coin or gem tag; otherwise the
    /// currency picks the tag before the number.
    /// </summary>
    public static TheoryData<int, CurrencyType, string> Prices => new()
    {
        { 0, CurrencyType.Soft, "Free" },
        { 0, CurrencyType.Premium, "Free" },
        { 150, CurrencyType.Soft, $"{ShopCard.CoinTag}150" },
        { 40, CurrencyType.Premium, $"{TextStyles.InlineGem}40" },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void ACardShowsItsPriceAfterTheCoinOrTheGemAndAFreeOneSaysSo(int price, CurrencyType paidIn, string label)
    {
        var world = WorldCard(_decorations.World(CosmeticPlacement.Paddock_1, price, paidIn), owned: false, equipped: false);
        var interior = InteriorCard(_decorations.Interior(price, paidIn), owned: false, equipped: false);

        Assert.Equal([label, label], [world.buyLabelText.Text, interior.buyLabelText.Text]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnOwnedCardShowsNoPriceAndAnEquippedOneShowsItsMark(bool owned, bool equipped)
    {
        var world = WorldCard(_decorations.World(CosmeticPlacement.Fence_1, 20), owned, equipped);
        var interior = InteriorCard(_decorations.Interior(20), owned, equipped);

        // The two card classes name their marks differently, so each is reduced to a price, a mark
        // and the card as a Component to share one set of checks.
        foreach (var (price, mark, card) in new[]
        {
            (world.buyLabelText, world.equippedCheckmark, (Component)world),
            (interior.buyLabelText, interior.equippedIndicator, interior),
        })
        {
            Assert.Equal(!owned, price.IsLive);
            Assert.Equal(equipped, mark.ActiveInHierarchy);
            Assert.Equal(equipped, card is WorldDecorationShopItem w ? w.isEquipped : ((InteriorDecorationShopItem)card).isEquipped);
        }
    }

    [Fact]
    public void TappingACardTwiceStartsAndEndsItsPreviewAndAnEquippedOneAsksToComeDown()
    {
        var product = _decorations.World(CosmeticPlacement.Paddock_2, 30);
        var card = WorldCard(product, owned: false, equipped: false);
        var asked = new List<bool>();
        // The handler plays the shop's part: on the second tap the card only asks for the preview
        // to end, and the handler answers with DisablePreview.
        card.OnPreviewClicked += (tapped, decoration, show) =>
        {
            Assert.Same(product.cosmeticAsset, decoration);
            asked.Add(show);
            if (!show)
                tapped.DisablePreview();
        };

        Player.Click(card.GameObject);
        Assert.Equal(card.previewColor, card.outlineImage.Color);
        Player.Click(card.GameObject);

        Assert.Equal([true, false], asked);
        Assert.Equal(Color.White, card.outlineImage.Color);

        // An equipped card reports false through OnEquipItem, so a tap on it means taking the
        // decoration down and not previewing it.
        var equipped = WorldCard(_decorations.World(CosmeticPlacement.Paddock_2, 30), owned: true, equipped: true);
        var taken = new List<bool>();
        equipped.OnEquipItem += (_, equip) => taken.Add(equip);
        Player.Click(equipped.GameObject);
        Assert.Equal([false], taken);
    }

    [Fact]
    public void ADecorationBoughtFromACardStartsOutNotInPlaceThoughItWasShownBefore()
    {
        var product = _decorations.World(CosmeticPlacement.Paddock_1, 10);
        // The flag on the asset is set as if left over from an earlier showing; the owned copy
        // must not take it over.
        product.cosmeticAsset.isEquipped = true;

        WorldCard(product, owned: false, equipped: false);
        State.Inventory.AddWorldCosmeticItem((WorldCosmeticAsset)product.cosmeticAsset, CosmeticPlacement.Paddock_1);

        Assert.False(State.Inventory.GetOwnedDecoration(CosmeticPlacement.Paddock_1).Single().IsEquipped);
    }

    /// <summary>
    /// The columns are the number of cards, the rows, and whether the last row ends in padding: 5
    /// cards make rows of 2, 2 and 1 plus padding, and no cards still leave one row, without
    /// padding.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(4, 2, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    public void CardsStandTwoToARowAndALoneLastCardGetsAnEmptyNeighbour(int count, int rows, bool filler)
    {
        var products = Enumerable.Range(0, count).Select(_ => _decorations.World(CosmeticPlacement.Paddock_1, 5)).ToList();

        var cards = CosmeticShelf.Fill<WorldDecorationShopItem, ConsumableCosmeticProduct>(
            _page, new(() => Ui.Row().Named("Row")), new(WorldDecorationShopItem.Template), products,
            (card, product) => card.Setup(new(CosmeticPlacement.Paddock_1, new(product.Identifier), false), false, false),
            card => card.ActivateAsPadding());
        Player.Wait(1);

        Assert.Equal(count, cards.Count);
        Assert.Equal(rows, _page.Children.Count);
        var last = _page.Children[^1].Children;
        // Padding is a second child whose parts are all switched off; the count is checked first,
        // so a row without a second child never reaches last[1].
        Assert.Equal(filler, last.Count == 2 && last[1].Children.All(part => !part.GameObject.ActiveSelf));
        Assert.All(_page.Children.Take(rows - 1), row => Assert.Equal(2, row.Children.Count));
    }

    [Fact]
    public void SortingKeepsTheOrderOfEqualKeysAndRemembersEachKey()
    {
        var entries = Enumerable.Range(0, 5)
            .Select(index => DecorationShopFixture.Entry(_decorations.World(CosmeticPlacement.Paddock_1, 5), sortOrder: index % 2))
            .ToList();

        // The entries' own orders are 0, 1, 0, 1, 0. The key function replaces the last 0 with -1,
        // so entry 4 goes first, and ties keep their order, giving entries 4, 0, 2, 1, 3.
        var sorted = CosmeticShelf.Sorted(entries, entry => entry == entries[4] ? -1 : entry.sortOrder);

        Assert.Equal([entries[4], entries[0], entries[2], entries[1], entries[3]], sorted);
        // TemporarySortOrder holds the key used for sorting, so entry 4 shows -1 although its
        // sortOrder is 0.
        Assert.Equal([-1, 0, 0, 1, 1], sorted.Select(entry => entry.TemporarySortOrder));
    }

    private WorldDecorationShopItem WorldCard(ConsumableCosmeticProduct product, bool owned, bool equipped) =>
        SetUp(WorldDecorationShopItem.Template().Spawn(_page).Get<WorldDecorationShopItem>(), product, owned, equipped);

    private InteriorDecorationShopItem InteriorCard(ConsumableCosmeticProduct product, bool owned, bool equipped) =>
        SetUp(InteriorDecorationShopItem.Template().Spawn(_page).Get<InteriorDecorationShopItem>(), product, owned, equipped);

    private T SetUp<T>(T card, ConsumableCosmeticProduct product, bool owned, bool equipped)
        where T : Component
    {
        var model = new SalonShopItemModel(product.cosmeticAsset.cosmeticPlacements[0], new(product.Identifier), false);
        // C# has no direct cast from T to a class below its constraint, so the interior card goes
        // through Component first; any other card type would throw there.
        if (card is WorldDecorationShopItem world)
            world.Setup(model, owned, equipped);
        else
            ((InteriorDecorationShopItem)(Component)card).Setup(model, owned, equipped);
        Player.Wait(1);
        return card;
    }
}
