namespace Hoofwick.Game.Economy;

/// <summary>
/// The "currency_change" event that every purchase, grant and sale of coins or gems sends, which begins with the currency,
/// the amount and which way it went, and ends with the active horse's level and the number of horses.
/// </summary>
internal static class CurrencyEvents
{
    public const string Sink = "Sink";
    public const string Source = "Source";

    /// <summary>How the event names a currency: "Coins" for coins, "Gems" for anything else.</summary>
    public static string NameOf(CurrencyType currency) => currency == CurrencyType.Soft ? "Coins" : "Gems";

    /// <param name="typeOfChange"><see cref="Sink"/> or <see cref="Source"/>.</param>
    /// <param name="rest">What follows the way it went, in order, such as the balance.</param>
    public static void Send(CurrencyType currency, int amount, string typeOfChange, params Parameter[] rest) =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Economy.CurrencyChange,
            [("type", NameOf(currency)), ("amount", amount), ("type_of_change", typeOfChange), .. rest]);
}
