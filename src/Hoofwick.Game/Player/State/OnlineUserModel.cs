namespace Hoofwick.Game.Player;

/// <summary>
/// The player's whole saved state. Each field is a member of the local save and a key of the cloud save, so neither the names
/// nor their order may change.
/// </summary>
public sealed class OnlineUserModel
{
    public BoolIntStringUserData boolIntStringUserData = new();
    public BasicUserData basicUserData = new();

    /// <summary>The active horse comes first.</summary>
    public List<HorseModel> horses = [];

    public List<HorseSpecificData> horseSpecificData = [];

    /// <summary>Empty for a player who has not yet started.</summary>
    public List<FarmFieldModel> fields = [];

    public List<Link<ActivityAsset>> tutorialsCompleted = [];
    public List<Link<VisitorAsset>> hasTalkedToVisitor = [];
    public List<Link<VisitorAsset>> hasUsedVisitorAction = [];
    public List<string> ownedNonConsumables = [];
    public List<string> ownedConsumables = [];
    public List<string> boughtButNotTestedNonConsumables = [];
    public List<Link<WindowHandle>> shownHints = [];
    public List<Link<HorseAsset>> promotedHorses = [];
    public List<Link<HorseVariationAsset>> promotedVariations = [];

    /// <summary>Horses that are set aside and not placed in the stable.</summary>
    public List<HorseModel> inactiveHorses = [];

    public List<Link<QuestAsset>> completedQuests = [];
    public FlowerPickingManager.FlowerPickingData flowerPickingData = new();
    public UserInventory Inventory = new();
    public Dictionary<string, bool> ReimbursedShopItems = [];

    /// <summary>When each timed offer was bought, in the device's local time, by product name.</summary>
    public Dictionary<string, DateTime> BoughtTimedShopOffers = [];

    /// <summary>When the horses' moods last fell, by the game clock.</summary>
    public DateTime lastDecreasedDateTime;

    /// <summary>The last local save, in UTC.</summary>
    public DateTime saveTime;

    public TaskDataModel TaskData = new();
    public List<CompetitionAssetModel> Competitions = [];

    public void SetCreationTimeStamp() => basicUserData.GameCreationTimeStamp = Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public void SetLocalTimeOffset() => boolIntStringUserData.localTimeOffset = Time.Clock.GetLocalNow().Offset.Hours;

    /// <summary>
    /// Takes out the empty entries that a damaged save may hold in its lists, where every rule expects a horse, a bed or a
    /// name, and gives the inventory's cosmetics an empty shelf of each type again; gives how many there were.
    /// </summary>
    public int DropEmptyEntries() =>
        DropNulls(horses) + DropNulls(horseSpecificData) + DropNulls(fields) + DropNulls(ownedNonConsumables)
        + DropNulls(ownedConsumables) + DropNulls(boughtButNotTestedNonConsumables) + DropNulls(inactiveHorses)
        + DropNulls(Competitions) + Inventory.MendEmptyShelves();

    private static int DropNulls<T>(List<T> list) => list.RemoveAll(entry => entry is null);
}
