namespace Hoofwick.Game.Progression;

/// <summary>A mini-game that is done with one horse, and what it pays.</summary>
public class QuestAsset : Asset
{
    /// <summary>Unset when the quest starts without a choice.</summary>
    public Link<WindowHandle> questOptionWindow = new();

    public Link<ActivityAsset> activity = new();
    public int stars;
    public int hearts;
    public Link<PurchasableAsset> questProduct = new();
    public bool isOptional;

    /// <summary>Whether the result is shown and claimed as hearts rather than stars.</summary>
    public bool isBonding;

    /// <summary>Whether the horse keeps its cosmetics on during the quest.</summary>
    public bool showsHorseDecoration = true;
}
