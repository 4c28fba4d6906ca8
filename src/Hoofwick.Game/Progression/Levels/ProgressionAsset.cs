namespace Hoofwick.Game.Progression;

/// <summary>A breed's table of levels: the quests of each, the stars that it takes and its reward.</summary>
public sealed class ProgressionAsset : Asset
{
    /// <summary>One for each level, beginning with level 1.</summary>
    public List<LevelInfo> levelInfos = [];

    public IReadOnlyList<LevelInfo> LevelInfos => levelInfos;

    /// <summary>Takes stars and rewards from the catalog: for every level or, if one item is missing, for none.</summary>
    public override void SetUpItem()
    {
        List<ProgressionAssetConfiguration> configs = [];
        foreach (var info in levelInfos)
        {
            if (Catalog.ReadConfig<ProgressionAssetConfiguration>($"level{info.level}") is not { } config)
                return;
            configs.Add(config);
        }

        SetFromConfig(configs);
    }

    /// <summary>Applies the records by position. The quests and the pictures stay as they are.</summary>
    public void SetFromConfig(IEnumerable<ProgressionAssetConfiguration> configs)
    {
        foreach (var (info, config) in levelInfos.Zip(configs))
        {
            (info.level, info.starsNeededForLvlUp) = (config.level, config.starsNeededForLvlUp);
            info.levelupReward.SetLevelUpRewardValues(config.levelupReward);
        }
    }

    /// <summary>One row of the table.</summary>
    public sealed class LevelInfo
    {
        public int level;
        public List<Link<QuestAsset>> unlockedQuests = [];
        public List<Link<QuestAsset>> lockedQuests = [];
        public List<Link<QuestAsset>> starQuests = [];
        public List<Link<QuestAsset>> bondingQuests = [];
        public int starsNeededForLvlUp;
        public LevelUpReward levelupReward = new();
    }

    /// <summary>What the player may claim once a horse has reached a level.</summary>
    public sealed class LevelUpReward
    {
        public ArtRef<Sprite>? rewardImage;
        public RewardType rewardType;
        public int rewardAmount;

        /// <summary>The <see cref="CosmeticAsset.cosmeticName"/> of the horse cosmetic that is granted.</summary>
        public string rewardAssetName = "";

        public bool rewardBoundToHorse;
        public bool isBigReward;
        [TextKey] public string locaKeyHeader = "";
        [TextKey] public string locaKeyBody = "";

        private Asset? _rewardAsset;

        public enum RewardType
        {
            Quests = 0,
            Coins = 1,
            Gems = 2,
            HorseCosmetic = 3,
            WorldCosmetic = 4,
            FeatureUnlock = 5,
        }

        public void SetLevelUpRewardValues(LevelUpReward config)
        {
            (rewardType, rewardAmount, isBigReward) = (config.rewardType, config.rewardAmount, config.isBigReward);
            (rewardAssetName, rewardBoundToHorse) = (config.rewardAssetName, config.rewardBoundToHorse);
            (locaKeyHeader, locaKeyBody) = (config.locaKeyHeader, config.locaKeyBody);
        }

        /// <summary>The horse cosmetic that is granted, or null.</summary>
        public Asset? GetRewardAsset()
        {
            if (rewardType == RewardType.HorseCosmetic && rewardAssetName != "")
                _rewardAsset ??= Core.Get<AssetManager>().LoadAll<HorseCosmeticAsset>().FirstOrDefault(IsNamed);
            return _rewardAsset;

            bool IsNamed(HorseCosmeticAsset cosmetic) => cosmetic.cosmeticName == rewardAssetName;
        }
    }
}
