namespace Hoofwick.Game.Horses;

/// <summary>One coat of a breed, which may be on offer only between two dates.</summary>
public sealed class HorseVariationAsset : Asset
{
    public string name = "";

    /// <summary>The coat's id in Tovik, which a transfer sends.</summary>
    public int tovikId;

    public ArtRef<Template>? adultModelPrefab;
    public ArtRef<Texture>? adultBodyTexture;
    public ArtRef<Texture>? adultManeTexture;
    public ArtRef<Template>? foalModelPrefab;
    public ArtRef<Texture>? foalBodyTexture;
    public ArtRef<Texture>? foalManeTexture;
    public bool available = true;
    public DateTimeAsset? releaseDate;
    public DateTimeAsset? endDate;
    public ArtRef<Sprite>? coatPreviewSprite;
    public ArtRef<Sprite>? foalCoatSprite;
    public ArtRef<Sprite>? adultCoatSprite;

    /// <summary>Whether the coat is on offer now, by the game clock. Both dates are exclusive.</summary>
    public bool Available
    {
        get
        {
            var now = Core.Get<TimeManager>().Now;
            return available && (endDate is null || now < endDate.DateTime) && (releaseDate is null || now > releaseDate.DateTime);
        }
    }
}
