namespace Hoofwick.Game.Progression;

/// <summary>The custom data of a daily task's catalog item.</summary>
public sealed class TaskAssetConfig
{
    public int targetValueMax;
    public int targetValueMin;

    /// <summary>The name or number of a <see cref="CurrencyType"/>.</summary>
    public string currencyRewardType = "";

    /// <summary>The name or number of a <see cref="CropType"/>.</summary>
    public string cropRewardType = "";

    public int rewardAmount;
    public bool isAvailable;
    public int spawnChance;
}
