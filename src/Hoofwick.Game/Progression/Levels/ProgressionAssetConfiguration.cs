namespace Hoofwick.Game.Progression;

/// <summary>What the catalog says of one level.</summary>
public sealed class ProgressionAssetConfiguration
{
    public int level;
    public int starsNeededForLvlUp;
    public ProgressionAsset.LevelUpReward levelupReward = new();
}
