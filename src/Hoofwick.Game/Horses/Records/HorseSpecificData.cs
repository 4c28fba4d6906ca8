namespace Hoofwick.Game.Horses;

/// <summary>A horse's competition places as of its last level-up, saved under a key of its breed, name and id.</summary>
public sealed class HorseSpecificData
{
    public string? id;
    public Dictionary<string, int> highestCompetitionPlacementDict = [];

    public HorseSpecificData()
    {
    }

    public HorseSpecificData(HorseModel? horse)
    {
        if (horse is not null)
            (id, highestCompetitionPlacementDict) = (KeyOf(horse), horse.highestCompetitionPlacementDict);
    }

    /// <summary>True for itself, and for the <see cref="HorseModel"/> that has its key.</summary>
    public override bool Equals(object? obj) => obj is HorseModel horse ? id == KeyOf(horse) : ReferenceEquals(this, obj);

    public override int GetHashCode() => id?.GetHashCode() ?? 0;

    private static string KeyOf(HorseModel horse) =>
        FormattableString.Invariant($"{horse.horseAsset.Require().breedName}_{horse.FullName}_{horse.id}");
}
