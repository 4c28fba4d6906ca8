using System.Security.Cryptography;
using System.Text;
using Hoofwick.Game;
using Hoofwick.Game.Player;

namespace Hoofwick.Tours;

/// <summary>
/// What the player owns, as one line: the purse and the farm's stock in figures, and a digest of everything that money buys,
/// so that two lines are equal only when nothing was bought, sold or harvested in between.
/// </summary>
public sealed record Holdings(int Coins, int Gems, int Seeds, int Crops, int Fertilizer, string Digest)
{
    private const int DigestBytes = 8;

    public static Holdings Of(OnlineUserModel state)
    {
        var inventory = state.Inventory;
        var owned = string.Join('\n', GameJson.Write(inventory), GameJson.Write(state.ownedConsumables), GameJson.Write(state.ownedNonConsumables));
        return new(
            inventory.GetSoftCurrency(),
            inventory.GetPremiumCurrency(),
            inventory.OwnedSeeds.Values.Sum(),
            inventory.OwnedCrops.Values.Sum(),
            inventory.OwnedFertilizer,
            Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(owned)), 0, DigestBytes));
    }

    /// <summary>Reads a line that <see cref="ToString"/> wrote; null for any other.</summary>
    public static Holdings? Parse(string line) => line.Split(' ') is [var coins, var gems, var seeds, var crops, var fertilizer, var digest]
        && int.TryParse(coins, out var c) && int.TryParse(gems, out var g) && int.TryParse(seeds, out var s)
        && int.TryParse(crops, out var k) && int.TryParse(fertilizer, out var f)
            ? new(c, g, s, k, f, digest)
            : null;

    public override string ToString() => FormattableString.Invariant($"{Coins} {Gems} {Seeds} {Crops} {Fertilizer} {Digest}");

    /// <summary>For people: the figures with their names.</summary>
    public string Describe() =>
        FormattableString.Invariant($"{Coins} coins, {Gems} gems, {Seeds} seeds, {Crops} crops, {Fertilizer} fertilizer ({Digest})");
}
