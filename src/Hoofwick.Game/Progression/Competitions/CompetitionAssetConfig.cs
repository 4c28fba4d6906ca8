using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>
/// The custom data of a competition's catalog item. Pairs are flat: the equip scores alternate a currency's name and a number,
/// and a reward table alternates a one-element array holding the place and an array of names and amounts.
/// </summary>
public sealed class CompetitionAssetConfig
{
    public string? competitionDuration;
    public string? competitionCooldown;
    public string? season;
    public List<int>? levelScores;
    public List<int>? bondingScores;
    public List<string>? equipScores;
    public List<List<string>>? uniqueRewardsDict;
    public List<List<string>>? recurringRewardsDict;

    internal static bool TryReadSpan([NotNullWhen(true)] string? text, out TimeSpan span) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out span);

    /// <summary>The equip scores as pairs; false for a currency that does not exist or a number that does not parse.</summary>
    internal bool TryReadEquipScores(out List<(CurrencyType Currency, int Points)> pairs)
    {
        pairs = [];
        var texts = equipScores ?? [];
        for (var i = 0; i + 1 < texts.Count; i += 2)
        {
            if (!Enum.TryParse(texts[i], out CurrencyType currency) || !Enum.IsDefined(currency) || !TryReadInt(texts[i + 1], out var points))
                return false;
            pairs.Add((currency, points));
        }

        return true;
    }

    /// <summary>A reward table by place. A name repeated within one place keeps its last amount.</summary>
    internal static bool TryReadRewards(
        List<List<string>>? flat, out SimpleSerializableDictionary<int, SimpleSerializableDictionary<string, int>> table)
    {
        table = [];
        flat ??= [];
        for (var i = 0; i + 1 < flat.Count; i += 2)
        {
            if (flat[i] is not [var placeText, ..] || !TryReadInt(placeText, out var place))
                return false;
            if (table.GetValue(place) is not { } rewards)
                table.Add(place, rewards = []);

            var pairs = flat[i + 1] ?? [];
            for (var j = 0; j + 1 < pairs.Count; j += 2)
            {
                if (!TryReadInt(pairs[j + 1], out var amount))
                    return false;
                CompetitionAsset.SetOrAdd(rewards, pairs[j], amount);
            }
        }

        return true;
    }

    private static bool TryReadInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
