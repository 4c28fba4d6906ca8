using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>Amounts of coins and gems as the purchase windows write them: the number, a blank and the currency's picture.</summary>
public static class InlinePrices
{
    public const string CoinPlaceholder = "{coin_count}";
    public const string GemPlaceholder = "{gem_count}";

    private const string CoinPicture = "<sprite index= 0>";

    public static string Coins(int amount) => $"{amount.ToString(CultureInfo.InvariantCulture)} {CoinPicture}";

    public static string Gems(int amount) => $"{amount.ToString(CultureInfo.InvariantCulture)} {TextStyles.InlineGem}";
}
