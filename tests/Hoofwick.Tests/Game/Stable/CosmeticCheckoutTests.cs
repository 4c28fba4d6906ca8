/*
 * Drives the decoration checkout through its windows, from the confirmation to the question about
 * equipping. Open must come first in a test, because it starts the save with the wanted money and
 * only then builds the checkout on a spawned canvas. The checkout's callbacks write to _loading,
 * _listings and _bought, and the tests compare these with the inventory and the logged events.
 */
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Stable;

public sealed class CosmeticCheckoutTests : GameTest
{
    private readonly DecorationShopFixture _decorations = new();
    private readonly List<bool> _loading = [];
    private readonly List<SalonShopItemModel> _bought = [];
    private int _listings;
    private CosmeticCheckout _checkout = null!;

    private static WindowManager Windows => Core.Get<WindowManager>();

    [Fact]
    public void AFreeDecorationIsBoughtForNothingWithOneCurrencyChangeAndThenOffered()
    {
        Open(coins: 30);
        var item = Item(_decorations.World(CosmeticPlacement.Paddock_1, 0));

        // Confirm asks first and buys on yes; the other tests call ExecuteBuyItems, which goes
        // past this question.
        _checkout.Confirm(item, _bought.Add, onNo: () => Assert.Fail("No was not pressed"));
        Player.WaitUntil(() => Windows.TopWindow is ConsumableBulkBuyConfirmationWindow);
        Player.Click("yes");

        Assert.Equal([item], _bought);
        Assert.Equal(30, State.Inventory.GetSoftCurrency());
        Assert.True(State.Inventory.IsCosmeticOwned(item.CosmeticProduct.Require().cosmeticAsset, CosmeticPlacement.Paddock_1));
        // A price of 0 still logs one change, with amount 0, while the 30 coins stay as they are.
        var change = Assert.Single(Run.Events, logged => logged.Name == "currency_change");
        Assert.Equal((0, "Coins", "Paddock_1"), (Convert.ToInt32(change["amount"]), change["type"], change["cosmetic_placement"]));
        Assert.Equal(1, _listings);
        Assert.Equal([true, false], _loading);
        Assert.False(_checkout.IsPurchasing);
    }

    [Fact]
    public void OneCoinTooFewShowsTheHintAndSpendsAndGrantsNothing()
    {
        // 99 coins against a price of 100 is the nearest miss, which catches a comparison that is
        // off by one.
        Open(coins: 99);
        var item = Item(_decorations.World(CosmeticPlacement.Fence_1, 100));

        _checkout.ExecuteBuyItems([item], _bought.Add);
        Player.WaitUntil(() => Windows.TopWindow is PopupDialog);

        Assert.Contains(Texts.Get("shop_hint_no_coins_description"), Sight.TopWindowText());
        Assert.Equal(99, State.Inventory.GetSoftCurrency());
        Assert.Empty(_bought);
        Assert.False(State.Inventory.IsCosmeticOwned(item.CosmeticProduct.Require().cosmeticAsset, CosmeticPlacement.Fence_1));
        Assert.DoesNotContain(Run.Events, logged => logged.Name == "currency_change");
    }

    [Fact]
    public void GemsArePaidInGemsAndTheBackKeyOnTheEquipQuestionCountsAsNo()
    {
        Open(coins: 10, gems: 12);
        var item = Item(_decorations.World(CosmeticPlacement.Stable_1, 12, CurrencyType.Premium));
        var answers = new List<string>();

        // The equip question is chained from the bought callback, so it opens only once the
        // purchase has gone through.
        _checkout.ExecuteBuyItems([item], bought => _checkout.AskEquipItems(bought, () => answers.Add("yes"), () => answers.Add("no")));
        Player.WaitUntil(() => Windows.TopWindow is BoughtConsumableBulkWindow);
        Player.PressKey(Key.Escape);
        Player.WaitUntil(() => Windows.TopWindow is null);

        Assert.Equal(["no"], answers);
        // The price equals the 12 gems held, so paying down to exactly 0 is allowed, and the 10
        // coins are not touched.
        Assert.Equal((10, 0), (State.Inventory.GetSoftCurrency(), State.Inventory.GetPremiumCurrency()));
        Assert.Equal("Gems", Assert.Single(Run.Events, logged => logged.Name == "currency_change")["type"]);
    }

    private void Open(int coins, int gems = 0)
    {
        Run.StartWith(PreparedSave.WithHorse() with { Coins = coins, Gems = gems });
        var owner = Ui.Canvas("Till", 0).Spawn().Add(new HUD());
        _checkout = new(owner, _loading.Add, () => _listings++);
        _checkout.Listen();
    }

    /// <summary>
    /// The placement is the first one the decoration lists, so the product's decoration must have
    /// at least one.
    /// </summary>
    private static SalonShopItemModel Item(ConsumableCosmeticProduct product) =>
        new(product.cosmeticAsset.cosmeticPlacements[0], new(product.Identifier), true);
}
