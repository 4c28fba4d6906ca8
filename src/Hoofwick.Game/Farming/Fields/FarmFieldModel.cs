namespace Hoofwick.Game.Farming;

/// <summary>The saved record of one field.</summary>
public sealed class FarmFieldModel
{
    public const float FullFertility = 100;

    public int id;

    /// <summary>When the grow timer started, in UTC.</summary>
    public DateTime cropTimeStart;

    public FarmStage currentStage;

    /// <summary>What was last planted. A harvest leaves it as it is.</summary>
    public CropType plantedSeeds;

    public Link<FarmFieldAsset> farmAsset = new();
    public bool isFertilized;

    /// <summary>It may fall below 0.</summary>
    public float fertilityPercent = FullFertility;

    /// <summary>When a depleted field recovers, by the game clock.</summary>
    public DateTime fieldFertileAgainTime;

    public FarmFieldModel()
    {
    }

    public FarmFieldModel(Link<FarmFieldAsset> asset, int id) => (farmAsset, this.id) = (asset, id);
}
