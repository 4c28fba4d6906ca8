namespace Hoofwick.Game.Progression;

/// <summary>The saved state of one competition.</summary>
public sealed class CompetitionAssetModel
{
    /// <summary>When the result is ready, in UTC.</summary>
    public DateTime FinishTime;

    /// <summary>When it takes a horse again, in UTC.</summary>
    public DateTime CooldownTime;

    /// <summary>The id of the competing horse, or 0.</summary>
    public int HorseInCompetition;

    public Link<CompetitionAsset> CompetitionAsset = new();
    public bool TimerRunning;

    /// <summary>Fixed when the horse is entered, like the two tables after it.</summary>
    public int AchievedScore;

    public int[]? LevelScores;
    public int[]? BondingScores;

    /// <summary>The product name of the bow that was picked for the waiting reward.</summary>
    public string? CosmeticReward;

    public Dictionary<CurrencyType, int>? EquipScoresDict;

    /// <summary>Amounts by place and by name of the reward.</summary>
    public Dictionary<int, Dictionary<string, int>>? UniqueRewardsDict;

    /// <summary>Amounts by place and by name of the reward.</summary>
    public Dictionary<int, Dictionary<string, int>>? RecurringRewardsDict;

    public CompetitionAssetModel()
    {
    }

    public CompetitionAssetModel(Link<CompetitionAsset> asset) => CompetitionAsset = asset;
}
