using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>A beauty show that a horse can be sent to. Its times, score tables and rewards come from its catalog item.</summary>
public sealed class CompetitionAsset : Asset
{
    /// <summary>From entry to result, as days, hours, minutes and seconds ("2:00:00", "1.00:00:00").</summary>
    public string? competitionDuration = "2:00:00";

    /// <summary>From entry, not from the finish, until it takes a horse again.</summary>
    public string? competitionCooldown = "4:00:00";

    /// <summary>A label that is kept, and read by nothing.</summary>
    public string? season;

    /// <summary>The level at which the score for a horse's level starts to rise.</summary>
    public int unlockLevel = Horse.CompetitionsLevel;

    /// <summary>The id of its catalog item, and the key of the horses' best places.</summary>
    public string competitionID = "";

    /// <summary>Points by how far the horse's level lies above <see cref="unlockLevel"/>.</summary>
    public List<int>? levelScores = [];

    /// <summary>Points for the five bands of the horse's mood.</summary>
    public List<int>? bondingScores = [];

    /// <summary>Copied into the saved state; no score reads it.</summary>
    public SimpleSerializableDictionary<CurrencyType, int> equipScores = [];

    /// <summary>By place: what a horse gets the first time it places as well as that.</summary>
    public SimpleSerializableDictionary<int, SimpleSerializableDictionary<string, int>> uniqueRewardsDict = [];

    /// <summary>By place: what a horse gets every time it places so.</summary>
    public SimpleSerializableDictionary<int, SimpleSerializableDictionary<string, int>> recurringRewardsDict = [];

    public TimeSpan CompetitionFinishDuration
    {
        get => ReadSpan(competitionDuration);
        set => competitionDuration = value.ToString("c", CultureInfo.InvariantCulture);
    }

    public TimeSpan CompetitionCooldownDuration
    {
        get => ReadSpan(competitionCooldown);
        set => competitionCooldown = value.ToString("c", CultureInfo.InvariantCulture);
    }

    public string? Season => season;
    public int UnlockLevel => unlockLevel;
    public string CompetitionID => competitionID;
    public List<int>? LevelScores => levelScores;
    public List<int>? BondingScores => bondingScores;
    public SimpleSerializableDictionary<CurrencyType, int> EquipScores => equipScores;
    public SimpleSerializableDictionary<int, SimpleSerializableDictionary<string, int>> UniqueRewardsDict => uniqueRewardsDict;
    public SimpleSerializableDictionary<int, SimpleSerializableDictionary<string, int>> RecurringRewardsDict => recurringRewardsDict;

    public override void SetUpItem() => Catalog.Configure<CompetitionAssetConfig>(competitionID, SetFromConfig);

    /// <summary>
    /// Takes the whole record, or none of it: one whose times, numbers or currencies cannot be read is refused, so that the
    /// competition keeps the values that it had and stays usable.
    /// </summary>
    public void SetFromConfig(CompetitionAssetConfig config)
    {
        if (!CompetitionAssetConfig.TryReadSpan(config.competitionDuration, out _)
            || !CompetitionAssetConfig.TryReadSpan(config.competitionCooldown, out _)
            || !config.TryReadEquipScores(out var equip)
            || !CompetitionAssetConfig.TryReadRewards(config.uniqueRewardsDict, out var unique)
            || !CompetitionAssetConfig.TryReadRewards(config.recurringRewardsDict, out var recurring))
        {
            Log.Warning($"[CompetitionAsset] The catalog item {competitionID} holds a time, a number or a currency that cannot be read.");
            return;
        }

        (competitionDuration, competitionCooldown, season) = (config.competitionDuration, config.competitionCooldown, config.season);
        (levelScores, bondingScores) = (config.levelScores, config.bondingScores);
        (uniqueRewardsDict, recurringRewardsDict) = (unique, recurring);
        foreach (var (currency, points) in equip)
            SetOrAdd(equipScores, currency, points);
    }

    internal static void SetOrAdd<TKey, TValue>(SimpleSerializableDictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        if (map.ContainsKey(key))
            map.SetValueAt(key, value);
        else
            map.Add(key, value);
    }

    // A text that the catalog check would have refused counts as no time at all, so that a horse is never held for ever.
    private static TimeSpan ReadSpan(string? text) => CompetitionAssetConfig.TryReadSpan(text, out var span) ? span : TimeSpan.Zero;
}
