namespace Hoofwick.Game.Player;

/// <summary>
/// One player in the older layout of the local save. It is read once, and taken over field by field into an
/// <see cref="OnlineUserModel"/>; the names are that layout's, so none may change.
/// </summary>
public sealed class UserModel
{
    public int userId;

    /// <summary>Null when the old save had none, so that the stable gives the player one as for a new state.</summary>
    public StableModel? stableModel;

    public List<HorseModel> horses = [];
    public List<FarmFieldModel> fields = [];
    public AppleBoxModel appleBox = new();
    public List<Link<ActivityAsset>> tutorialsCompleted = [];
    public List<Link<VisitorAsset>> hasTalkedToVisitor = [];
    public List<Link<VisitorAsset>> hasUsedVisitorAction = [];
    public string? languageCode;
    public List<string> ownedNonConsumables = [];
    public List<string> boughtButNotTestedNonConsumables = [];
    public List<Link<WindowHandle>> shownHints = [];
    public List<Link<HorseAsset>> promotedHorses = [];
    public List<Link<HorseVariationAsset>> promotedVariations = [];
    public List<HorseModel> inactiveHorses = [];
    public ABTestModel abTestModel = new();
    public TemporaryActivitiesModel temporaryActivitiesModel = new();
    public List<Link<QuestAsset>> completedQuests = [];
    public QuestManager.QuestCompletionData questCompletionData = new();
    public string? termsVersion;
    public FlowerPickingManager.FlowerPickingData flowerPickingData = new();
    public string? selectedStableThemeID;
    public string? selectedPaddockThemeID;
    public CampaignManager.Data campaignManagerData = new();
    public HorseManager.SaveData horseManagerData = new();
    public int ownedStarFruit;
    public bool hasShownCrossPromo;
    public int freeFarmSkipCounter;
    public bool farmTutorialStarted;
    public bool wateringTutorialFinished;
    public bool fertilizerPresentation;
    public bool fertilizerTutorialFinished;
    public bool decorationTutorialFinished;
    public int notificationID;
    public UserInventory Inventory = new();
    public Dictionary<string, bool> ReimbursedShopItems = [];
    public Dictionary<string, DateTime> BoughtTimedShopOffers = [];

    /// <summary>Kept by the older layout, and not taken over.</summary>
    public List<OnlineUserModel> users = [];

    /// <summary>In Unix seconds.</summary>
    public long GameCreationTimeStamp;

    public void SetCreationTimeStamp() => GameCreationTimeStamp = Time.Clock.GetUtcNow().ToUnixTimeSeconds();
}
