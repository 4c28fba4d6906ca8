namespace Hoofwick.Game.Farming;

/// <summary>
/// The farm, seen from its own camera over the beds. While it is the current activity the watering can and the wheelbarrow can
/// be taken up, fertilized beds glimmer, taps on the world go to the beds and the apple box, and the shop's wheelbarrow opens
/// the farm's shop over the HUD, at a card of the farm's choosing.
/// </summary>
public sealed partial class FarmingActivity : Activity, IFarmActivity, IShopStartCard
{
    public required GameObject wateringCan;
    public required GameObject wheelbarrow;
    public required OpenShopWheelbarrow openShopFertilizer;

    /// <summary>The card that the farm's shop starts at when the farm is entered without parameters.</summary>
    public Link<PurchasableAsset> StartCardProduct = new();

    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly InputManager _inputManager = null!;

    private FarmingHUD? _farmingHUD;
    private (Link<ActivityAsset>? Activity, ActivityParameters? Parameters) _home;

    /// <summary>The shop's entry of the start card, or null; the shop over the farm opens at it.</summary>
    public ShopItemAsset? StartingProduct { get; set; }

    private FertilizerWheelbarrow Barrow => wheelbarrow.Get<FertilizerWheelbarrow>();

    /// <summary>What the farm sells and grows: seeds, crops and fertilizer, whose purchase the farm button marks until it is pressed.</summary>
    public static List<Link<PurchasableAsset>> Goods() =>
    [
        .. Core.Get<AssetManager>().LoadAll<GenericConsumable>()
            .Where(product => product.type is ConsumableType.Seeds or ConsumableType.Crops or ConsumableType.Fertilizer)
            .Select(product => (Link<PurchasableAsset>)product),
    ];

    /// <summary>The farm button of the stable and the paddock; its <see cref="FarmClickEvent"/> counts the press.</summary>
    public static void EnterFromHome() => Core.Get<ActivityManager>().SetActivity(Links.Activities.Farming);

    public void SetWheelbarrowDraggable(bool draggable) => wheelbarrow.Get<DraggableObject>().Enabled = draggable;

    // A tool that cannot be switched is left as it is: the farm opens without it rather than not at all.
    public void ActivateWateringCan(bool setter) => Log.Guard(() =>
    {
        wateringCan.Get<WateringCan>().Enabled = setter;
        wateringCan.Get<DraggableObject>().Enabled = setter;
    });

    public void ActivateFertilizerBag(bool setter) => Log.Guard(() => Barrow.Enabled = setter);

    public void ActivateOpenShopWheelbarrowButton(bool setter)
    {
        if (openShopFertilizer.Exists())
            openShopFertilizer.GameObject.SetActive(setter);
    }

    public void ActivateFarmParticles(bool setter)
    {
        foreach (var field in _farmingManager.GetAllFarmFields().Where(field => field.Exists()))
            field.SetFertilizerParticles(setter);
    }

    /// <summary>A tap on the world: on a bed or the apple box it goes to them, and elsewhere it closes their panels.</summary>
    public void Handle_UserClickedWorld(RayHit raycastHit)
    {
        if (_farmingManager.CanActive || _farmingManager.FertilizerActive)
            return;

        var thing = raycastHit.GameObject;
        if (thing.Tag == ObjectTags.FarmField)
        {
            _farmingManager.UserSelectsFarmField(thing.Transform.SiblingIndex);
        }
        else if (thing.Tag == ObjectTags.AppleBox)
        {
            _farmingManager.UserSelectsAppleBox();
        }
        else if (FindFarmingHUD() is not null && !Pointer.IsOverInterface)
        {
            _farmingManager.DeselectFarmingFields();
            _farmingManager.DeselectAppleBox();
        }
    }

    public void OnFarmFieldsLoaded() => ActivateFarmParticles(true);

    public void OpenFarmingShop() => FindFarmingHUD()?.SpawnShopHUD(ShopHUD.StoreView.Farming);

    public Vector3 GetWheelbarrowPosition() => wheelbarrow.Transform.Position;

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        RememberTheWayHome();

        // The paddock has been loaded again since the beds were bound, so the manager looks for them anew.
        if (_farmingManager.FarmsParent is null)
            _farmingManager.Reload();

        _inputManager.OnUserTappedFarm += Handle_UserClickedWorld;
        ChooseStartCard(parameters as Parameters);
        ActivateWateringCan(true);
        ActivateFertilizerBag(true);
        ActivateOpenShopWheelbarrowButton(true);
        ActivateFarmParticles(true);
        _farmingManager.OnFarmFieldsLoaded += OnFarmFieldsLoaded;
        openShopFertilizer.OpenShop += OpenFarmingShop;

        // The onboarding hands the wheelbarrow over at its lesson on fertilizer. Otherwise it may be taken up whenever there
        // is fertilizer to pour, though it was put down when the farm was left last.
        SetWheelbarrowDraggable(!_userManager.UserModel.boolIntStringUserData.hasToDoOnboarding && Barrow.OwnedFertilizer > 0);
    }

    protected override void OnExit()
    {
        _farmingManager.GetCanStatusSign()?.SetVisible(false);
        _farmingManager.GetFertilizerBagStatusSign()?.SetVisible(false);
        _inputManager.OnUserTappedFarm -= Handle_UserClickedWorld;
        ActivateWateringCan(false);
        ActivateFertilizerBag(false);
        ActivateOpenShopWheelbarrowButton(false);
        ActivateFarmParticles(false);
        _farmingManager.OnFarmFieldsLoaded -= OnFarmFieldsLoaded;
        openShopFertilizer.OpenShop -= OpenFarmingShop;

        // Seen over the fence, the barrow is not to be taken from the paddock.
        SetWheelbarrowDraggable(false);
    }

    protected override void OnDisable() => _inputManager?.OnUserTappedFarm -= Handle_UserClickedWorld;

    private FarmingHUD? FindFarmingHUD()
    {
        if (!_farmingHUD.Exists())
            _farmingHUD = Scenes.Find<FarmingHUD>();
        return _farmingHUD.Exists() ? _farmingHUD : null;
    }

    /// <summary>
    /// Finds the shop's entry that the farm's shop starts at: the start card's own entry, or, for a card that a caller names,
    /// the last pack that holds it. A shop that runs as an activity of its own is left for where the player was before the farm.
    /// </summary>
    private void ChooseStartCard(Parameters? parameters)
    {
        _shopManager.SetupPacks();
        if (parameters is null)
        {
            var id = StartCardProduct.Load()?.ProductIdentifier;
            StartingProduct = _shopManager.AvailableProducts.FirstOrDefault(entry => id is not null && entry.product.Load()?.ProductIdentifier == id);
        }
        else
        {
            StartingProduct = ShopActivity.FindEntry(_shopManager.AvailableProducts, parameters.startCardProduct);
        }

        if (parameters is { returningFromPreview: true })
            return;

        _shopManager.ShopExitActivity = _home.Activity ?? new();
        _shopManager.ShopExitActivityParameters = _home.Parameters;
    }

    /// <summary>
    /// Crop feeding is visited from the farm and left back to it, so after a visit the farm's way back, and its shop's, lead
    /// where the farm was entered from before, rather than to crop feeding again.
    /// </summary>
    private void RememberTheWayHome()
    {
        var came = (_activityManager.PreviousActivity, _activityManager.PreviousParameters);
        if (came.PreviousActivity != Links.Activities.FeedCrops || _home.Activity is not { IsSet: true })
            _home = came;
        else if (OverrideNextActivity is not { IsSet: true })
            OverrideNextActivity = _home.Activity;
    }

    /// <summary>How a screen sends the player to the farm with a card for its shop.</summary>
    public sealed class Parameters : ActivityParameters
    {
        /// <summary>The product whose card the farm's shop starts at.</summary>
        public Link<PurchasableAsset> startCardProduct = new();

        /// <summary>Set when the farm is entered again after a preview that its shop opened, whose way out is kept.</summary>
        public bool returningFromPreview;
    }
}
