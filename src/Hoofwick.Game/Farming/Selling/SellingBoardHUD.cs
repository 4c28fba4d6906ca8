using System.Globalization;

namespace Hoofwick.Game.Farming;

/// <summary>
/// The market stall of the farm, where harvested crops are sold for coins. It lists every crop that the farm grows, apples
/// first and then as the seed bar orders them, each with its plus and minus and its sum, and the total of them all. Selling
/// takes the marked crops, pays their coins, which fly to the purse, and lists the crops anew. It opens over the farm, whose
/// HUD it hides until it closes.
/// </summary>
public sealed partial class SellingBoardHUD : HUD
{
    private const float CoinSpreadSeconds = 0.2f;
    private const float CoinFlightSeconds = 0.5f;
    private const float CoinSwellSeconds = 0.5f;
    private const float CoinScatter = 5;
    private const float CoinStartScale = 0.01f;

    public CurrenciesBox currenciesBox = null!;
    public Template sellingBoardEntryPrefab = new(SellingBoardEntry.Template);

    /// <summary>The rows' parent, in whose order they are shown.</summary>
    public Transform sellContentParent = null!;

    public HideShowAnimator hideShowAnimator = null!;
    public Label titleText = null!;
    public Label totalSumText = null!;
    [TextKey] public string sellCropsLocaKey = "farm_market";
    public Template coinsRewardPrefab = new(FlyingCoin);

    /// <summary>How many coins fly for each crop sold.</summary>
    public int numSpawnedCoins = 5;

    /// <summary>Coins set off in a second.</summary>
    public float spawnFrequency = 12;

    /// <summary>Where the coins fly to: the purse's coins.</summary>
    public Transform coinsTravelDestination = null!;

    /// <summary>Closes the board; it goes away while the shop is open over it.</summary>
    public GameObject backButtonObject = null!;

    public Template shopHUDPrefab = new(ShopHUD.Template);

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;

    private readonly List<SellingBoardEntry> _sellEntries = [];
    private ShopHUD? _shopHUD;
    private UserInventory? _inventory;
    private int _totalSellSum;
    private bool _closing;

    /// <summary>The rows, in the order that they were made.</summary>
    public IReadOnlyList<SellingBoardEntry> SellEntries => _sellEntries;

    public int TotalSellSum => _totalSellSum;

    /// <summary>Sells every crop that is marked, and lists them all anew.</summary>
    public void SellButtonClicked()
    {
        var inventory = _userManager.UserModel.Inventory;
        foreach (var entry in _sellEntries.Where(entry => entry.AmountSell > 0))
        {
            Core.Get<SoundManager>().PlaySound(SoundType.Sell);
            if (!inventory.TryRemoveCropTypeAmountFromInventory(entry.CropType, entry.AmountSell))
                continue;

            StartRoutine(SpawnMovingCoins());
            inventory.AddCurrency(CurrencyType.Soft, entry.CurrentSum);
            SendDailyTaskProgress(entry.CropType, entry.AmountSell);
            SendCropSellEvent(entry.CropType, entry.AmountSell, entry.CurrentSum);
        }

        sellContentParent.DestroyChildren();
        _sellEntries.Clear();
        _totalSellSum = 0;
        UpdateTotalSum(0);
        FillSellingBoard();
    }

    /// <summary>
    /// Ends the onboarding's farm lesson when it runs, and slides the board away to bring back the farm's HUD. A second tap
    /// while the board slides away does nothing.
    /// </summary>
    public void CloseSellingBoard()
    {
        if (_closing)
            return;

        _closing = true;
        if (_onboardingManager.OnboardingActive)
        {
            _onboardingManager.CompleteTutorial();
            _farmingManager.ResetFieldPostTutorial();
        }

        backButtonObject.SetActive(true);
        StopListening();

        // Inside the onboarding's HUD the board is one of its parts, which the next step puts away; it is not for the board to
        // end itself, nor to bring back the parts of that HUD that the step has hidden.
        if (!_hudManager.HUDs.Contains(this))
            return;

        currenciesBox.GameObject.SetActive(false);
        hideShowAnimator.EaseType = Ease.ExpoIn;
        _hudManager.DestroyUnmanagedHUD(this);
        _hudManager.ShowHUD();
    }

    public void SpawnShopButton() => SpawnShopHUD(ShopHUD.StoreView.Farming);

    /// <summary>Opens the shop over the board on a tab, or turns the one that is open to it.</summary>
    public void SpawnShopHUD(ShopHUD.StoreView storeview) =>
        _shopHUD = ShopOverTheFarm.Open(_shopHUD, shopHUDPrefab, storeview, backButtonObject, currenciesBox.GameObject);

    /// <summary>
    /// A row for every crop that the farm grows, whether the player has any or not: apples first, and then by the grow time
    /// of their seeds, as on the seed bar.
    /// </summary>
    public void FillSellingBoard()
    {
        List<SeedItem> seeds = [];
        foreach (var (type, owned) in _userManager.UserModel.Inventory.OwnedCrops)
        {
            if (type == CropType.Invalid || _farmingManager.GetCropItemByType(type) is not { isFarmable: true } crop)
                continue;

            if (_farmingManager.GetSeedItemByType(type) is { } seed)
                seeds.Add(seed);
            var entry = sellingBoardEntryPrefab.Instantiate(sellContentParent).Get<SellingBoardEntry>();
            entry.Setup(crop, owned);
            entry.OnSumValueChanged += UpdateTotalSum;
            _sellEntries.Add(entry);
        }

        seeds = SeedItem.AppleFirstByGrowth(seeds);

        for (var k = 0; k < seeds.Count; k++)
        {
            if (_sellEntries.Find(entry => entry.CropType == seeds[k].seedType) is { } entry)
                entry.Transform.SiblingIndex = k;
        }
    }

    /// <summary>Adds a row's change to the total.</summary>
    public void UpdateTotalSum(int updateValue)
    {
        _totalSellSum += updateValue;
        totalSumText.Text = _totalSellSum.ToString(CultureInfo.InvariantCulture);
    }

    public void OnCurrencyChanged(CurrencyType type, int amount) => currenciesBox.UpdateCurrencyEntry(type, amount);

    /// <summary>Reports the crops sold to the day's tasks: hay, sugar, carrots and apples have tasks of their own.</summary>
    public void SendDailyTaskProgress(CropType cropType, int amount)
    {
        TaskEvent? task = cropType switch
        {
            CropType.Hay => TaskEvent.SellHay,
            CropType.Sugar => TaskEvent.SellSugar,
            CropType.Carrot => TaskEvent.SellCarrots,
            CropType.Apple => TaskEvent.SellApples,
            _ => null,
        };
        if (task is { } sold)
            _taskManager.TrackTaskEvent(sold, amount);
    }

    public void SendCropSellEvent(CropType cropType, int amount, int sum)
    {
        var inventory = _userManager.UserModel.Inventory;
        FarmEvents.ResourceChange("Crop", cropType, "sell", amount, "Sink", inventory.GetInventoryAmountOfCropType(cropType));
        CurrencyEvents.Send(CurrencyType.Soft, sum, CurrencyEvents.Source, ("balance", inventory.GetSoftCurrency()));
    }

    /// <summary>Coins burst from the total and fly one after another to the purse.</summary>
    public IEnumerator<Wait> SpawnMovingCoins()
    {
        for (var i = 0; i < numSpawnedCoins; i++)
        {
            var coin = coinsRewardPrefab.Instantiate(totalSumText.Transform).Transform;
            coin.LocalScale = new(CoinStartScale);
            coin.TweenScale(1, CoinSwellSeconds, Ease.BackOut);
            var scatter = new Vector3(Chance.Range(-CoinScatter, CoinScatter), Chance.Range(-CoinScatter, CoinScatter), coin.Position.Z);
            coin.TweenLocalPosition(scatter, CoinSpreadSeconds, Ease.CubicOut).Then(() => OnStartAnimation([coin, coinsTravelDestination]));
            yield return Wait.Seconds(1 / spawnFrequency);
        }

        if (_hudManager.ActivityHud is IFarmOnboardingHud { SellingTutorial: { CurrentStage: 1 } selling })
            selling.IncreaseStage(1);
    }

    /// <param name="args">The coin and where it flies to.</param>
    public void OnStartAnimation(object[] args)
    {
        if (args is not [Transform coin, Transform destination] || !coin.Exists())
            return;

        coin.TweenPosition(destination.Position, CoinFlightSeconds, Ease.CubicIn).Then(() => OnAnimationFinished([coin]));
    }

    /// <param name="args">The coin that has arrived.</param>
    public void OnAnimationFinished(object[] args)
    {
        if (args is [Transform coin] && coin.Exists())
            coin.GameObject.Destroy();
    }

    // The onboarding sets the board up again each time that it shows it: it lists the crops once, and listens once.
    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        StopListening();
        sellContentParent.DestroyChildren();
        _sellEntries.Clear();
        _closing = false;
        _inventory = _userManager.UserModel.Inventory;
        _inventory.OnCurrencyChanged += OnCurrencyChanged;
        _inventory.TriggerCurrencyUpdate();
        titleText.Text = _localizationManager.Get(sellCropsLocaKey);
        _totalSellSum = 0;
        UpdateTotalSum(0);
        FillSellingBoard();
    }

    // However the board goes, with its own button or with the farm, it stops hearing of the purse.
    protected override void OnClose() => StopListening();

    private void StopListening()
    {
        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        _inventory = null;
    }
}
