/*
 * Holds the data of one breed and answers lookups by level and by coat. Levels count from 1, while
 * coats are indexed from 0 in the order of variations.
 */
namespace Hoofwick.Game.Horses;

/// <summary>A breed: its coats, its levels and what it likes to eat.</summary>
public sealed class HorseAsset : Asset
{
    public string breedName = "";
    public List<Link<HorseVariationAsset>> variations = [];
    public int adultLevel;
    public int maxLevel = 20;
    public int transferLevel = 10;
    public int maxLevelsPerDay = 2;
    public Link<ProgressionAsset> progression = new();
    public DateTimeAsset? releaseDate;
    public Link<CropItem>[] cropPreferences = [];

    public int VariationsCount => variations.Count;

    /// <summary>A copy, which the caller may change.</summary>
    public List<Link<HorseVariationAsset>> Variations => [.. variations];

    public List<ProgressionAsset.LevelInfo> LevelInfos => progression.Require().levelInfos;

    /// <summary>
    /// Level 1 reads entry 0; level 0, or one past the end of the list, throws.
    /// </summary>
    public ProgressionAsset.LevelInfo GetLevelInfo(int level) => LevelInfos[level - 1];

    /// <summary>
    /// The adult portrait begins at adultLevel itself: if that is 8, level 7 shows the foal and
    /// level 8 the adult.
    /// </summary>
    public Sprite GetPreviewSprite(int level, int variationIndex) =>
        variations[variationIndex].Require().Portrait(level < adultLevel ? LifeStage.Foal : LifeStage.Adult);
}
