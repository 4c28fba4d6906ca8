namespace Hoofwick.Game.Stable;

/// <summary>Gives the player a stable, and knows which of its stalls are owned and lived in.</summary>
public sealed class StableManager : Manager
{
    public Link<StableAsset> stableAssetReference = Links.Stables.Home;

    [Inject] private readonly UserManager _userManager = null!;

    public override int Priority => 300;

    public Link<StableAsset> CurrentStableAsset => User.basicUserData.stableModel?.stableAsset ?? stableAssetReference;

    /// <summary>Horse creation.</summary>
    public Link<ActivityAsset> NewHorseActivity { get; init; } = Links.Activities.Creation;

    /// <summary>Where <see cref="GoToShop"/> leads.</summary>
    public Link<ActivityAsset> shopActivity = Links.Activities.Shop;

    /// <summary>The tag of the stall that the stable's view is turned to; null outside the stable.</summary>
    public Link<TagAsset>? CurrentSelectedStall { get; set; }

    private OnlineUserModel User => _userManager.UserModel;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        GlobalEventManager.Instance.OnAllDataLoaded += LoadStable;
        return null;
    }

    protected override void OnDestroy() => Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= LoadStable;

    public void LoadStable() => User.basicUserData.stableModel ??= new(stableAssetReference);

    /// <summary>Null for a tag that is not of the player's stable.</summary>
    public StableAsset.Stall? GetStallData(Link<TagAsset> stallTag) =>
        CurrentStableAsset.Require().stalls.Find(stall => stall.tag == stallTag);

    /// <summary>True for a free stall, and for one whose product the player owns.</summary>
    public bool IsStallOwned(Link<TagAsset> stallTag) => GetStallData(stallTag) is { } stall
        && (!stall.product.IsSet || User.ownedNonConsumables.Contains(stall.product.Require().ProductIdentifier));

    /// <summary>A horse that is away at a competition still occupies its stall.</summary>
    public bool IsStallOccupied(Link<TagAsset> stallTag) => User.horses.Exists(horse => horse.stallTag == stallTag);

    /// <summary>Opens the shop at the card of a stall's product.</summary>
    /// <param name="overridePreviousActivity">Where the shop returns to, instead of the activity that opens it.</param>
    public void GoToShop(Link<PurchasableAsset> stallProduct, Link<ActivityAsset>? overridePreviousActivity) =>
        Core.Get<ActivityManager>().SetActivity(shopActivity, new ShopActivity.Parameters
        {
            startCardProduct = stallProduct,
            returningFromPreview = false,
            OverridePreviousActivity = overridePreviousActivity,
        });

    /// <summary>Asks of the selected stall, or else of the active horse's.</summary>
    public bool IsCurrentStallOccupied() =>
        (CurrentSelectedStall ?? Core.Get<HorseManager>().ActiveHorse?.StallTag) is { } stall && IsStallOccupied(stall);
}
