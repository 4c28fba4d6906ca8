namespace Hoofwick.Game.Progression;

/// <summary>A mini-game that is done with one horse, and what it pays.</summary>
public class QuestAsset : Asset
{
    /// <summary>The caption of its card.</summary>
    [TextKey] public string titleKey = "";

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

    /// <summary>The stars that one run has earned.</summary>
    public virtual int GetStars(Activity.Result.Metadata? activityResultMetadata) => stars;

    /// <summary>The hearts that one run has earned.</summary>
    public virtual int GetHearts(Activity.Result.Metadata? activityResultMetadata) => hearts;
}
