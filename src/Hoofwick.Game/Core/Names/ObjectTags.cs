/*
 * Gives each tag as a constant whose text is the member's own identifier, since nameof turns it
 * into a string at compile time. Renaming a member therefore changes the tag's text too, and
 * whatever spells that tag out elsewhere has to change with it.
 */
namespace Hoofwick.Game;

/// <summary>The tags by which the game finds and recognises objects.</summary>
public static class ObjectTags
{
    public const string Singleton = nameof(Singleton);
    public const string HUDCamera = nameof(HUDCamera);
    public const string HUDManager = nameof(HUDManager);
    public const string DooberSpawner = nameof(DooberSpawner);
    public const string Horse = nameof(Horse);
    public const string Rope = nameof(Rope);
    public const string Ground = nameof(Ground);
    public const string TrickDataManager = nameof(TrickDataManager);
    public const string ActivityManager = nameof(ActivityManager);
    public const string StaticPropTarget = nameof(StaticPropTarget);
    /// <summary>
    /// The text is "DragandDropRoot", with a small "and", so an exact comparison with
    /// "DragAndDropRoot" fails.
    /// </summary>
    public const string DragandDropRoot = nameof(DragandDropRoot);
    public const string Saddle = nameof(Saddle);
    public const string Food = nameof(Food);
    public const string AdultHorse = nameof(AdultHorse);
    public const string RopeTarget = nameof(RopeTarget);
    public const string FarmField = nameof(FarmField);
    public const string SellingBoard = nameof(SellingBoard);
    public const string AppleBox = nameof(AppleBox);
    public const string FeedCropsTutorial = nameof(FeedCropsTutorial);
}
