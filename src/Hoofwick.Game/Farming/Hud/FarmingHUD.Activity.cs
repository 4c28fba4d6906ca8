namespace Hoofwick.Game.Farming;

// What the farm itself asks of its HUD: the way back, the balances, and the farm's shop over the HUD.
public sealed partial class FarmingHUD : IShopHost
{
    private const float CaptionRoom = 26;

    /// <summary>The shop's button stands beside the way back, under the shop's board while the shop is open.</summary>
    private const float BackRoom = 80 + 2 * Gap;

    /// <summary>The shop over the farm has its close button where the balances end, and shows the farm's balances beside it.</summary>
    private const float ShopCloseRoom = ButtonSkin.Height + 2 * Gap;

    /// <summary>The way back, which is put away while the shop lies over the farm. A HUD without its template has none.</summary>
    public GameObject backButtonObject = null!;

    public Template shopHUDPrefab = new(ShopHUD.Template);
    public CurrenciesBox currenciesBox = null!;

    private ShopHUD? _shopHUD;
    private UserInventory? _inventory;

    public static GameObject Template()
    {
        var hud = new FarmingHUD();
        return Ui.Element(
                "Farming HUD",
                hud,
                Button.Back(hud.LeaveActivity).Keep(out hud.backButtonObject).Pinned(Anchor.BottomLeft).SlidingOut(Anchor.Bottom),
                Button.Picture("Shop", Icons.Shop, "hud_shop", hud.SpawnShopButton, enamel: Enamel.Berry)
                    .Pinned(Anchor.BottomLeft, BackRoom, CaptionRoom)
                    .SlidingOut(Anchor.Bottom),
                CurrenciesBox.Build(opensShop: true)
                    .KeepPart(out hud.currenciesBox)
                    .Pinned(Anchor.TopRight, inwardsX: ShopCloseRoom)
                    .SlidingOut(Anchor.Top))
            .Stretched();
    }

    /// <summary>Opens the farm's shop over the HUD, or turns the one that is open, to a tab.</summary>
    public void SpawnShopHUD(ShopHUD.StoreView storeview)
    {
        backButtonObject?.SetActive(false);
        if (!_shopHUD.Exists())
        {
            _shopHUD = (ShopHUD)Core.Get<HUDManager>().CreateUnmanagedHUD(shopHUDPrefab);
            _shopHUD.OnHudClosed += () => backButtonObject?.SetActive(true);
        }

        _shopHUD.SetStoreViewFromButton((int)storeview);
    }

    public void SpawnShopButton() => SpawnShopHUD(ShopHUD.StoreView.Farming);

    /// <summary>Lets the balances follow the inventory, and shows them as they are.</summary>
    public void RegisterToUserManagerDelegates()
    {
        _inventory = Core.Get<UserManager>().UserModel.Inventory;
        if (currenciesBox is null)
            return;

        _inventory.OnCurrencyChanged += currenciesBox.UpdateCurrencyEntry;
        _inventory.TriggerCurrencyUpdate();
    }

    protected override void OnSetup(HUDParameters parameters) => RegisterToUserManagerDelegates();

    protected override void OnClose()
    {
        if (currenciesBox is not null)
            _inventory?.OnCurrencyChanged -= currenciesBox.UpdateCurrencyEntry;
        _inventory = null;
    }
}
