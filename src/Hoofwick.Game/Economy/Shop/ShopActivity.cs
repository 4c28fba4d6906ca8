using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Economy;

/// <summary>
/// The shop as a place of its own: the little stall before the barn, whose HUD sells the catalogue. It remembers where the
/// player came from, which is where closing the shop goes back to.
/// </summary>
public sealed class ShopActivity : Activity
{
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    /// <summary>The tab that the HUD opens on when no starting entry says otherwise.</summary>
    public ShopHUD.StoreView StartingStoreView { get; private set; } = ShopHUD.StoreView.Specials;

    /// <summary>The entry of the product that the caller came from, whose card the HUD opens on; null without one.</summary>
    public ShopItemAsset? StartingProduct { get; private set; }

    public static GameObject Build() => new GameObject(
        "Shop",
        new GameObject("Stall", new Scenery(MarketStall.Scenery)),
        Sign(),
        Staging.ActivityCamera(MarketStall.Stage, out var camera),
        new ShopActivity { activityReference = Links.Activities.Shop, activityCamera = camera, hud = Links.Huds.Shop }).Inactive();

    /// <summary>
    /// The entry that sells a product: the first whose product has its id, or else the last pack that holds a product with
    /// that id. Null when there is none.
    /// </summary>
    public static ShopItemAsset? FindEntry(IReadOnlyList<ShopItemAsset> entries, Link<PurchasableAsset> product)
    {
        if (product.Load() is not { ProductIdentifier: var id })
            return null;

        return entries.FirstOrDefault(entry => entry.product.Load()?.ProductIdentifier == id)
            ?? entries.LastOrDefault(entry => entry.product.Load() is ProductCollectionAsset pack
                && pack.containedProducts.Exists(contained => contained.Load()?.ProductIdentifier == id));
    }

    /// <summary>The back key leaves the shop as its close button does.</summary>
    public override void Leave(Result result) => _shopManager.LeaveShop();

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        _shopManager.SetupPacks();
        var shop = parameters as Parameters;
        StartingStoreView = shop?.StoreView ?? ShopHUD.StoreView.Specials;
        StartingProduct = shop is { startCardProduct.IsSet: true } ? FindEntry(_shopManager.AvailableProducts, shop.startCardProduct) : null;

        // A preview that sends the player back keeps the way out that was there before it.
        if (shop is { returningFromPreview: true })
            return;

        _shopManager.ShopExitActivity = _activityManager.PreviousActivity ?? new();
        _shopManager.ShopExitActivityParameters = _activityManager.PreviousParameters;
        (_shopManager.ShopExitComesFrom, _shopManager.ShopExitComesFromParameters) = (_activityManager.EarlierActivity, _activityManager.EarlierParameters);
    }

    // A canvas shows its face towards -z, so it is turned round to face the way that the stall does.
    private static GameObject Sign() => Ui.WorldCanvas("Sign", new(260, 80), metresWide: 0.78f, Icon(Icons.Shop, 78).CenteredOn(Anchor.Center))
        .ClickThrough()
        .At(MarketStall.Sign.Position)
        .Turned(MarketStall.Sign.Yaw + 180);

    /// <summary>How a screen opens the shop: on a tab, or at the card of a product.</summary>
    public sealed class Parameters : ActivityParameters
    {
        /// <summary>The product that the caller comes from. Its entry decides the tab, and the carousel starts at its card.</summary>
        public Link<PurchasableAsset> startCardProduct = new();

        /// <summary>Set by a preview that sends the player back into the shop.</summary>
        public bool returningFromPreview;

        public ShopHUD.StoreView StoreView = ShopHUD.StoreView.Specials;
    }
}
