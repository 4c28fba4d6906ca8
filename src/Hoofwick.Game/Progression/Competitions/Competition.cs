using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>
/// One competition as it runs: the saved record of <see cref="CompetitionAssetModel"/> with its state, its two timers and the
/// score of the horse that was entered.
/// </summary>
public sealed class Competition
{
    private const string TimerFormat = @"h\:mm\:ss";

    /// <summary>Made once, since the paddock's button asks for it every second.</summary>
    private static readonly string NoCooldownLeft = TimeSpan.Zero.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>What the bonding table becomes when it does not hold one entry for each band of the mood.</summary>
    private static readonly int[] DefaultBondingScores = [0, 1, 2, 3, 4];

    private static readonly TimeSpan AdvertCooldownLeft = TimeSpan.FromSeconds(0.1);

    private readonly CompetitionAssetModel _model;
    private readonly int _unlockLevel;
    private Horse? _cachedHorse;

    public Competition(CompetitionAssetModel model)
    {
        _model = model;
        var asset = model.CompetitionAsset.Require();
        _unlockLevel = asset.unlockLevel;

        // The rewards follow the latest catalog; the score tables stay those of the entry.
        model.EquipScoresDict = asset.equipScores.ToDictionary();
        model.UniqueRewardsDict = CopyRewards(asset.uniqueRewardsDict);
        model.RecurringRewardsDict = CopyRewards(asset.recurringRewardsDict);
    }

    /// <summary>Raised when a running finish timer is first seen expired, and when the result is claimed.</summary>
    public event Action? OnCompetitionFinished;

    /// <summary>Raised when a running cooldown timer is first seen expired.</summary>
    public event Action? OnCooldownCompleted;

    public DateTime FinishTime { get => _model.FinishTime; set => _model.FinishTime = value; }
    public DateTime CooldownTime { get => _model.CooldownTime; set => _model.CooldownTime = value; }
    public Link<CompetitionAsset> CompetitionAsset => _model.CompetitionAsset;
    public bool TimerRunning { get => _model.TimerRunning; set => _model.TimerRunning = value; }
    public int AchievedScore { get => _model.AchievedScore; set => _model.AchievedScore = value; }
    public int[]? LevelScores { get => _model.LevelScores; set => _model.LevelScores = value; }
    public int[]? BondingScores { get => _model.BondingScores; set => _model.BondingScores = value; }
    public Dictionary<CurrencyType, int>? EquipScoresDict => _model.EquipScoresDict;
    public Dictionary<int, Dictionary<string, int>>? UniqueRewardsDict => _model.UniqueRewardsDict;
    public Dictionary<int, Dictionary<string, int>>? RecurringRewardsDict => _model.RecurringRewardsDict;
    public string? CosmeticReward { get => _model.CosmeticReward; set => _model.CosmeticReward = value; }

    /// <summary>The competing horse; none when no horse is entered, or the entered one is no longer the player's.</summary>
    public Horse? HorseInCompetition
    {
        get
        {
            if (_model.HorseInCompetition == 0)
                return null;
            if (_cachedHorse.Exists() && _cachedHorse.Id == _model.HorseInCompetition)
                return _cachedHorse;
            return Core.Get<HorseManager>().GetHorseById(_model.HorseInCompetition);
        }
        set
        {
            _cachedHorse = value;
            _model.HorseInCompetition = value?.Id ?? 0;
        }
    }

    internal CompetitionAssetModel Model => _model;

    /// <summary>Enters a horse: the finish and the cooldown both count from now, and the score is fixed.</summary>
    public void BeginCompetition(Horse horse)
    {
        var asset = CompetitionAsset.Require();
        HorseInCompetition = horse;
        FinishTime = TimeManager.NowUTC + asset.CompetitionFinishDuration;
        CooldownTime = TimeManager.NowUTC + asset.CompetitionCooldownDuration;
        LevelScores = [.. asset.levelScores ?? []];
        BondingScores = [.. asset.bondingScores ?? []];
        AchievedScore = CalculateScore();
    }

    public CompetitionState GetCompetitionState()
    {
        if (HorseInCompetition is not null)
            return FinishTime - TimeManager.NowUTC < TimeSpan.Zero ? CompetitionState.Finished : CompetitionState.Occupied;
        return CooldownTime - TimeManager.NowUTC > TimeSpan.Zero ? CompetitionState.OnCooldown : CompetitionState.Available;
    }

    /// <summary>The time left until the result, and empty once it is ready. The first empty text after a running one ends the run.</summary>
    public string GetTimeUntilFinished() => Remaining(FinishTime, OnCompetitionFinished) is { } left ? Format(left) : "";

    /// <summary>The cooldown left, and "00:00:00" when none is. The first such text after a running one ends the cooldown.</summary>
    public string GetTimeUntilCooldownDone() => Remaining(CooldownTime, OnCooldownCompleted) is { } left ? Format(left) : NoCooldownLeft;

    /// <summary>Frees the slot once the rewards are claimed. The cooldown stays as the entry set it.</summary>
    public void FinishCompetition()
    {
        HorseInCompetition = null;
        OnCompetitionFinished?.Invoke();
    }

    /// <summary>After a rewarded advert: the cooldown ends a moment from now.</summary>
    public void AdsResetCooldown() => CooldownTime = TimeManager.NowUTC + AdvertCooldownLeft;

    public int CalculateScore() => LevelScore() + BondingScore() + BeautyScore();

    /// <summary>From the table saved at entry, by the levels above the competition's own; 0 without a table.</summary>
    public int LevelScore()
    {
        if (HorseInCompetition is not { } horse || LevelScores is not { Length: > 0 } table)
            return 0;
        return table[Math.Clamp(horse.Level - _unlockLevel, 0, table.Length - 1)];
    }

    /// <summary>From the table saved at entry, by the band of the horse's mood.</summary>
    public int BondingScore()
    {
        if (BondingScores is not { Length: 5 })
            BondingScores = [.. DefaultBondingScores];
        if (HorseInCompetition is not { } horse)
            return 0;
        return BondingScores[BondingBand(horse.MoodProgress)];
    }

    /// <summary>The points of what the horse wears on its head and its tail.</summary>
    public int BeautyScore()
    {
        if (HorseInCompetition is not { } horse)
            return 0;
        return PointsAt(horse, CosmeticPlacement.Head) + PointsAt(horse, CosmeticPlacement.Tail);
    }

    /// <summary>The first band holds its bound; the others do not.</summary>
    internal static int BondingBand(float mood) => mood switch
    {
        <= 0.01f => 0,
        < MoodBar.MoodLimits.MAPPED_NEUTRAL => 1,
        < MoodBar.MoodLimits.MAPPED_HAPPY => 2,
        < MoodBar.MoodLimits.HAPPY_MOOD_LIMIT => 3,
        _ => 4,
    };

    private static int PointsAt(Horse horse, CosmeticPlacement placement) =>
        horse.EquippedCosmeticModels.TryGetValue(placement, out var worn)
            ? worn.CosmeticAsset.LoadAs<HorseCosmeticAsset>()?.pointsInCompetition ?? 0
            : 0;

    // Both timers share the flag, which is saved: a timer that ran out while the game was closed ends at the first look after.
    private TimeSpan? Remaining(DateTime end, Action? ended)
    {
        var remaining = end - TimeManager.NowUTC;
        if (remaining > TimeSpan.Zero)
        {
            TimerRunning = true;
            return remaining;
        }

        if (TimerRunning)
        {
            TimerRunning = false;
            ended?.Invoke();
        }

        return null;
    }

    private static string Format(TimeSpan remaining) => remaining.ToString(TimerFormat, CultureInfo.InvariantCulture);

    private static Dictionary<int, Dictionary<string, int>> CopyRewards(
        SimpleSerializableDictionary<int, SimpleSerializableDictionary<string, int>> table) =>
        table.ToDictionary(place => place.Key, place => place.Value.ToDictionary());
}
