namespace Hoofwick.Game.Progression;

/// <summary>A kind of daily task. Its target, its reward and its chance come from the catalog of tasks.</summary>
public sealed class TaskAsset : Asset
{
    /// <summary>The id of its catalog item.</summary>
    public string taskID = "";

    public TaskType taskType;
    public bool isHorseSpecific;
    [TextKey] public string titleLocaKey = "";
    public TaskEvent targetEventType;

    /// <summary>The target is drawn below this.</summary>
    public int eventTargetValueMax;

    public int eventTargetValueMin;

    /// <summary>When it is neither coins nor gems, the reward is <see cref="cropRewardType"/>.</summary>
    public CurrencyType currencyRewardType;

    public CropType cropRewardType;

    /// <summary>For each unit of the target.</summary>
    public int rewardAmount;

    public Link<ActivityAsset> linkedActivity = new();
    public Link<QuestAsset> questAsset = new();
    public ArtRef<Sprite>? overwriteIcon;
    public bool showIcon;
    public bool isAvailable;

    /// <summary>In percent.</summary>
    public int spawnChance;

    public TaskType TaskType => taskType;
    public string TaskID => taskID;
    public string TitleLocaKey => titleLocaKey;
    public TaskEvent TargetEventType => targetEventType;
    public int EventTargetValueMax => eventTargetValueMax;
    public int EventTargetValueMin => eventTargetValueMin;
    public CurrencyType CurrencyRewardType => currencyRewardType;
    public int RewardAmount => rewardAmount;
    public CropType CropRewardType => cropRewardType;
    public Link<ActivityAsset> LinkedActivity => linkedActivity;
    public Link<QuestAsset> QuestAsset => questAsset;
    public bool ShowIcon => showIcon;
    public bool IsHorseSpecific => isHorseSpecific;
    public bool IsAvailable => isAvailable;
    public ArtRef<Sprite>? OverwriteIcon => overwriteIcon;
    public int SpawnChance => spawnChance;

    public override void SetUpItem() => Catalog.Configure<TaskAssetConfig>(taskID, SetFromConfig);

    /// <summary>Takes the whole record, or none of it if it names an unknown reward.</summary>
    public void SetFromConfig(TaskAssetConfig config)
    {
        if (!Enum.TryParse(config.currencyRewardType, out CurrencyType currency)
            || !Enum.TryParse(config.cropRewardType, out CropType crop))
        {
            Log.Error($"[TaskAsset] The catalog item {taskID} names an unknown reward.");
            return;
        }

        (currencyRewardType, cropRewardType) = (currency, crop);
        (eventTargetValueMin, eventTargetValueMax) = (config.targetValueMin, config.targetValueMax);
        rewardAmount = config.rewardAmount;
        isAvailable = config.isAvailable;
        spawnChance = config.spawnChance;
    }
}
