using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Horses;

/// <summary>One coat of a breed, which may be on offer only between two dates.</summary>
public sealed class HorseVariationAsset : Asset
{
    /// <summary>With <see cref="name"/> it picks one of the <see cref="HorseCoats"/>, which gives the art.</summary>
    public Breed breed;

    public string name = "";

    /// <summary>The key of the name that players read.</summary>
    [TextKey] public string nameKey = "";

    /// <summary>The coat's id in Tovik, which a transfer sends.</summary>
    public int tovikId;

    public bool available = true;
    public DateTimeAsset? releaseDate;
    public DateTimeAsset? endDate;

    /// <summary>Whether the coat is on offer now, by the game clock. Both dates are exclusive.</summary>
    public bool Available
    {
        get
        {
            var now = Core.Get<TimeManager>().Now;
            return available && (endDate is null || now < endDate.DateTime) && (releaseDate is null || now > releaseDate.DateTime);
        }
    }

    public HorseCoat Coat => field ??= HorseCoats.Of(breed).Single(coat => coat.Name == name);

    /// <summary>The length of the breed's body; 1 for an average horse.</summary>
    public float BreedSize => HorseProportions.Of(breed, HorseAge.Adult).Length;

    /// <summary>A small picture for the coat's button.</summary>
    public Sprite CoatPreviewSprite => HorsePortraits.Whole(Coat);

    public Template ModelPrefab(LifeStage stage) => new(() => HorseMeshDescriptor.BuildModel(breed, AgeOf(stage)));

    /// <summary>Starts on the meshes of a life stage and of what it grows into, so that the horse is never seen without them.</summary>
    public void PrepareModels(LifeStage from)
    {
        for (var age = AgeOf(from); age <= HorseAge.Adult; age++)
            HorseMeshes.Of(breed, age).Prepare();
    }

    /// <summary>The texture of both the body and the mane.</summary>
    public Texture CoatTexture(LifeStage stage) => Coat.TextureAt(AgeOf(stage));

    /// <summary>A picture of the head.</summary>
    public Sprite Portrait(LifeStage stage) => HorsePortraits.Head(Coat, AgeOf(stage));

    private static HorseAge AgeOf(LifeStage stage) => stage == LifeStage.Adult ? HorseAge.Adult : HorseAge.Foal;
}
