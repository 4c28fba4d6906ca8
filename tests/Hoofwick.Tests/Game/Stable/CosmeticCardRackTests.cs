/*
 * Tests the card rack, which fills a page with shop cards and remembers the card on show at each
 * placement. The constructor starts a prepared save, spawns a page and gives the rack two handlers
 * that only record their calls, so _previews and _equips tell where a click went. List fills the
 * page through the rack, and the tests then click the cards or show and withdraw them by
 * placement.
 */
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticPlacement;

namespace Hoofwick.Tests.Game.Stable;

public sealed class CosmeticCardRackTests : GameTest
{
    private readonly DecorationShopFixture _decorations = new();
    private readonly List<(WorldCosmeticAsset Decoration, bool Show)> _previews = [];
    private readonly List<(WorldCosmeticAsset Decoration, bool Equip)> _equips = [];
    private readonly CosmeticCardRack<WorldDecorationShopItem, WorldCosmeticAsset> _rack;
    private readonly Transform _page;

    public CosmeticCardRackTests()
    {
        Run.StartWith(PreparedSave.WithHorse());
        _page = Ui.Canvas("Page", 0, Ui.Column().Named("Shelf")).Spawn().FindChild("Shelf")!.Transform;
        _rack = new((_, decoration, show) => _previews.Add((decoration, show)), (decoration, equip) => _equips.Add((decoration, equip)));
    }

    [Fact]
    public void ListedCardsReachTheHandlersAndThoseOfAnEarlierListingNoLonger()
    {
        // A click on a card not owned asks for a preview and one on an owned card asks to equip,
        // so empty previews prove that these first three cards are cut off.
        var earlier = List(owned: false, count: 3);
        var later = List(owned: true, count: 2);

        foreach (var card in earlier.Concat(later))
            card.HandleCardClicked();

        Assert.Empty(_previews);
        Assert.Equal(later.Select(card => (Decoration(card), true)), _equips);
        Assert.Equal(later, _rack.Cards);
    }

    [Fact]
    public void EachPlacementHoldsOneCardOnShowAndTheOneItReplacesOrLetsGoEndsItsLook()
    {
        var cards = List(owned: false, count: 3);
        foreach (var card in cards)
            card.HandleCardClicked();

        _rack.Show(Paddock_1, cards[0]);
        var second = _rack.Show(Paddock_2, cards[1]);
        // Paddock_1 already holds cards[0], so this ends that card's preview, and the new item
        // comes after Paddock_2 in ItemsOnShow.
        var replaced = _rack.Show(Paddock_1, cards[2]);

        Assert.Equal([second, replaced], _rack.ItemsOnShow);
        Assert.Equal((Paddock_1, cards[2].CosmeticProduct!.Identifier, true), (replaced.Placement, replaced.CosmeticProduct.AssetIdentifier, replaced.boughtButNotTested));
        Assert.Equal([false, true, true], cards.Select(card => card.isPreviewed));

        _rack.Withdraw(Paddock_2);
        Assert.Null(_rack.ItemOnShow(Paddock_2));
        Assert.False(cards[1].isPreviewed);

        // Forgetting differs from withdrawing: it empties the rack's record but leaves the card's
        // preview look on.
        _rack.ForgetShown();
        Assert.Empty(_rack.ItemsOnShow);
        Assert.True(cards[2].isPreviewed);
    }

    private List<WorldDecorationShopItem> List(bool owned, int count)
    {
        var products = Enumerable.Range(0, count).Select(_ => _decorations.World(Paddock_1, 5)).ToList();
        _rack.List<ConsumableCosmeticProduct>(
            _page, new(() => Ui.Row().Named("Row")), new(WorldDecorationShopItem.Template), products,
            (card, product) => card.Setup(new(Paddock_1, new(product.Identifier), false), owned, false));
        Player.Wait(1);
        // The spread copies the cards, so the caller keeps its own list when the next listing
        // replaces them.
        return [.. _rack.Cards];
    }

    private static WorldCosmeticAsset Decoration(WorldDecorationShopItem card) => (WorldCosmeticAsset)card.CosmeticProduct!.cosmeticAsset;
}
