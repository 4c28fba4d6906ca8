namespace Hoofwick.Game.Economy;

/// <summary>
/// The coin and gem counters of a HUD or a window, whose owner hands on the inventory's changes. Their buttons lead to the
/// shop's Currency tab, in the way that suits the HUD that the box lies on.
/// </summary>
public sealed class CurrenciesBox : Component
{
    public CurrencyEntry softCurrencyEntry = null!;
    public CurrencyEntry premiumCurrencyEntry = null!;
    public Link<ActivityAsset> shopActivityAsset = Links.Activities.Shop;

    private HUD? _parentHud;

    /// <param name="opensShop">Whether the counters have buttons to the shop.</param>
    public static GameObject Build(bool opensShop = false)
    {
        var box = new CurrenciesBox();
        var coins = CurrencyEntry.Build("Coins", Icons.Coin, opensShop ? box.BuySoftCurrencyButtonPressed : null);
        var gems = CurrencyEntry.Build("Gems", Icons.Gem, opensShop ? box.BuyPremiumCurrencyButtonPressed : null);

        // The box sounds the press itself, before it leaves for the shop.
        foreach (var plus in new[] { coins, gems }.Select(entry => entry.FindChild("Plus")).OfType<GameObject>())
            plus.Get<WidgetLook>().Sound = SoundType.None;
        return Row(coins.KeepPart(out box.softCurrencyEntry), gems.KeepPart(out box.premiumCurrencyEntry), box)
            .Spaced(2 * Gap)
            .Named("Currencies");
    }

    public void UpdateCurrencyEntry(CurrencyType type, int amount)
    {
        if (type == CurrencyType.Soft)
            softCurrencyEntry.SetAmount(amount);
        else if (type == CurrencyType.Premium)
            premiumCurrencyEntry.SetAmount(amount);
        else
            Log.Error("unknown currency, ui not updated");
    }

    public void BuySoftCurrencyButtonPressed() => OpenShop();

    public void BuyPremiumCurrencyButtonPressed() => OpenShop();

    /// <summary>Enters the shop activity on a tab.</summary>
    public void SetShopActivity(ShopHUD.StoreView storeView) =>
        Core.Get<ActivityManager>().SetActivity(shopActivityAsset, new ShopActivity.Parameters { StoreView = storeView });

    protected override void Wake() => _parentHud = GameObject.FindInParents<HUD>();

    private void OpenShop()
    {
        Core.Get<SoundManager>().PlaySound(SoundType.ButtonPressed);
        HandleShopSpawn();
    }

    // The HUDs are told apart by the names of their templates, whatever suffix their instances have.
    private void HandleShopSpawn()
    {
        var name = _parentHud?.Name ?? "";
        if (_parentHud is null || name.Contains("Main HUD", StringComparison.Ordinal))
            SetShopActivity(ShopHUD.StoreView.Currency);
        else if (name.Contains(ShopHUD.TemplateName, StringComparison.Ordinal))
            (_parentHud as ShopHUD)?.SetStoreViewFromButton((int)ShopHUD.StoreView.Currency);
        else if (name.Contains("Farming HUD", StringComparison.Ordinal))
            (_parentHud as IShopHost)?.SpawnShopHUD(ShopHUD.StoreView.Currency);
        else
            SetShopActivity(ShopHUD.StoreView.Currency);
    }
}
