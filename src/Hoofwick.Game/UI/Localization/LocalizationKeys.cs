namespace Hoofwick.Game.UI;

/// <summary>The keys that are put together from a horse's data.</summary>
public static class LocalizationKeys
{
    public static string HorseName(Link<HorseAsset> horseType) => $"horse_name_{BreedOf(horseType)}";

    /// <summary>The generations of a breed share one description.</summary>
    public static string HorseDescription(Link<HorseAsset> horseType)
    {
        var breed = BreedOf(horseType);
        return $"horse_description_{(breed.Contains("_gen") ? breed.Split('_')[0] : breed)}";
    }

    public static string HorseLifeStage(LifeStage lifeStage) => lifeStage == LifeStage.Adult ? "adult" : "foal";

    private static string BreedOf(Link<HorseAsset> horseType) => horseType.Require().breedName.ToLowerInvariant();
}
