/*
 * Shows or hides a marker according to whether ShopManager counts one of the watched products as
 * bought but not tested. Setup runs on enabling and whenever a caller hands over a new list; it
 * works out the state and hooks the button. A press clears the products' marks in ShopManager, and
 * disabling unhooks the button. Purchases are not listened for, so one made meanwhile shows at the
 * next Setup.
 */
namespace Hoofwick.Game.Economy;

/// <summary>Marks a button while one of its products has been bought and not yet tried. A press counts as trying them.</summary>
public sealed class BoughtButNotTestedIndicator : Component
{
    public List<Link<PurchasableAsset>> products = [];
    public required GameObject indicator;
    public Button? button;
    public bool updateImmediatelyWhenPressed;

    /// <summary>Another marker at the same place, which takes precedence.</summary>
    public GameObject? overlappingIndicator;

    private bool _activatedFromPurchases;

    private static ShopManager Shop => Core.Get<ShopManager>();

    private IEnumerable<PurchasableAsset> Products => products.Select(link => link.Load()).OfType<PurchasableAsset>();

    public bool IsIndicatorActivatedFromPurchase() => _activatedFromPurchases;

    public void Setup(List<Link<PurchasableAsset>> watched)
    {
        products = watched;
        Setup();
    }

    public void Setup()
    {
        Refresh();
        // Setup can run repeatedly while enabled; removing the handler first keeps it to one
        // subscription.
        button?.OnClick -= RemoveProductBoughtButNotTested;
        button?.OnClick += RemoveProductBoughtButNotTested;
    }

    protected override void OnEnable() => Setup();

    protected override void OnDisable() => button?.OnClick -= RemoveProductBoughtButNotTested;

    private void Refresh()
    {
        _activatedFromPurchases = overlappingIndicator is not { ActiveSelf: true }
            && Products.Any(product => Shop.IsProductBoughtButNotTested(product));
        indicator.SetActive(_activatedFromPurchases);
    }

    private void RemoveProductBoughtButNotTested()
    {
        foreach (var product in Products)
            Shop.RemoveProductBoughtButNotTested(product);
        // Without the flag, the marker stays as it is until the next Setup.
        if (updateImmediatelyWhenPressed)
            Refresh();
    }
}
