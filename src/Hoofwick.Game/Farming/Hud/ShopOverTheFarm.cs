namespace Hoofwick.Game.Farming;

/// <summary>
/// The shop as the farm's screens open it over themselves: one at a time, turned to the tab asked for. While it is open the
/// screen's way back goes, and so does its purse, since the shop then shows its own beside its close button.
/// </summary>
internal static class ShopOverTheFarm
{
    /// <summary>Opens the shop, or turns the one that is open, and gives it.</summary>
    /// <param name="open">The shop that the screen opened last, or null.</param>
    /// <param name="hidden">The screen's way back and its purse, which come back when the shop has gone.</param>
    public static ShopHUD Open(ShopHUD? open, Template shop, ShopHUD.StoreView storeview, params GameObject[] hidden)
    {
        foreach (var part in hidden)
            part.SetActive(false);
        if (!open.Exists())
        {
            open = (ShopHUD)Core.Get<HUDManager>().CreateUnmanagedHUD(shop);
            ShowPurse(open.currenciesBox);
            open.OnHudClosed += () =>
            {
                foreach (var part in hidden.Where(part => part.Exists()))
                    part.SetActive(true);
            };
        }

        open.SetStoreViewFromButton((int)storeview);
        return open;
    }

    // Over the farm the shop keeps its purse up to date itself; it is only to be shown, with the balances as they are.
    private static void ShowPurse(CurrenciesBox purse)
    {
        var inventory = Core.Get<UserManager>().UserModel.Inventory;
        purse.GameObject.SetActive(true);
        purse.UpdateCurrencyEntry(CurrencyType.Soft, inventory.GetSoftCurrency());
        purse.UpdateCurrencyEntry(CurrencyType.Premium, inventory.GetPremiumCurrency());
    }
}
