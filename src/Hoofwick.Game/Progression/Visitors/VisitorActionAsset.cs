namespace Hoofwick.Game.Progression;

/// <summary>What an answer of a visitor's dialogue can set off. Only its type is acted on.</summary>
public sealed class VisitorActionAsset : Asset
{
    public VisitorActionType type;
    public ArtRef<Sprite>? image;
    public string key = "";
    [TextKey] public string textKey1 = "";
    [TextKey] public string textKey2 = "";
    [TextKey] public string textKey3 = "";

    public VisitorActionType Type => type;
    public Sprite? Image => image?.Value;
    public string Key => key;
    public string TextKey1 => textKey1;
    public string TextKey2 => textKey2;
    public string TextKey3 => textKey3;
}
