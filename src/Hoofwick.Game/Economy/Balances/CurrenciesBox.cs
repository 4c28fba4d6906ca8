namespace Hoofwick.Game.Economy;

/// <summary>The coin and gem counters of a HUD or a window, whose owner hands on the inventory's changes.</summary>
public sealed class CurrenciesBox : Component
{
    public required CurrencyEntry softCurrencyEntry;
    public required CurrencyEntry premiumCurrencyEntry;

    /// <param name="openShop">How this screen reaches the shop's currency tab. Without it the counters have no buttons.</param>
    public static GameObject Build(Action? openShop = null) => Row(
            CurrencyEntry.Build("Coins", Icons.Coin, openShop).KeepPart(out CurrencyEntry coins),
            CurrencyEntry.Build("Gems", Icons.Gem, openShop).KeepPart(out CurrencyEntry gems),
            new CurrenciesBox { softCurrencyEntry = coins, premiumCurrencyEntry = gems })
        .Spaced(2 * Gap)
        .Named("Currencies");

    public void UpdateCurrencyEntry(CurrencyType type, int amount)
    {
        if (type == CurrencyType.Soft)
            softCurrencyEntry.SetAmount(amount);
        else if (type == CurrencyType.Premium)
            premiumCurrencyEntry.SetAmount(amount);
        else
            Log.Error("unknown currency, ui not updated");
    }
}
