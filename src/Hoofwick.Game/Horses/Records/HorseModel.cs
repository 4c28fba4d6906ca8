namespace Hoofwick.Game.Horses;

/// <summary>The saved record of one horse.</summary>
public sealed class HorseModel
{
    /// <summary>0 until the roster has given it one.</summary>
    public int id;

    public int level = 1;
    public Link<HorseAsset> horseAsset = new();
    public int variationIndex;
    public string firstName = "";
    public string lastName = "";
    public int levelsToday;
    public Link<TagAsset> stallTag = new();
    public int sectionIndex;

    /// <summary>The e-mail addresses of the accounts that the horse has been transferred into.</summary>
    public List<string> boughtBy = [];

    /// <summary>In the device's local time.</summary>
    public DateTime starFruitEffectEndTime;

    public int starFruitEffectIndex;

    /// <summary>In UTC.</summary>
    public DateTime startSleepTime;

    public float tirednessProgression;
    public float expFeedCropsProgression;
    public bool resetBySkippingTiredness;
    public bool lastLevelOfDayFinished;
    public float claimedQuestStars;
    public float questProgressFloat;
    public float horseMoodProgress = 0.5f;
    public Dictionary<TaskEvent, int> dailyTaskSumDict = [];
    public OrderedDictionary<CosmeticPlacement, HorseCosmeticAssetModel> equippedCosmeticModels = [];
    public bool isInCompetition;
    public DateTime nextCompetitionReadyTime;

    /// <summary>The best place reached, by competition id.</summary>
    public Dictionary<string, int> highestCompetitionPlacementDict = [];

    /// <summary>One entry for each level, beginning with level 1.</summary>
    public List<bool> claimedLevelUpRewards = [];

    public HorseModel()
    {
    }

    public HorseModel(Link<HorseAsset> asset)
    {
        horseAsset = asset;
        claimedLevelUpRewards = [.. Enumerable.Repeat(false, asset.Load()?.maxLevel ?? 0)];
    }

    public LifeStage LifeStage => level >= horseAsset.Require().adultLevel ? LifeStage.Adult : LifeStage.Foal;

    public Link<HorseVariationAsset> Variation => horseAsset.Require().variations[variationIndex];

    /// <summary>Both names with nothing between them. The inventory books cosmetics under it.</summary>
    public string FullName => firstName + lastName;
}
