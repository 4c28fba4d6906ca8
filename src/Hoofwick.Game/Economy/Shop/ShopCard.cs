using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>
/// One entry of the shop on a card: the product's picture on the ground of its tab, its name and amount, the price on its buy
/// button, and its description on the back, to which the info button turns it. Marks tell of sales, new things, sold-out
/// offers and what the player owns already.
/// </summary>
public sealed partial class ShopCard : Component
{
    /// <summary>Shows a coin within a text.</summary>
    public const string CoinTag = "<sprite index= 0>";

    private const float HalfTurn = 180;

    public Label body = null!;
    public Label buyButtonText = null!;
    public Label soldOutText = null!;
    public Label amountText = null!;
    public Label newOrSaleText = null!;
    public Image productImage = null!;
    public Image productBackground = null!;
    public Image borderImageFront = null!;
    public Image borderImageBack = null!;
    public Image timerFillImage = null!;
    public GameObject timerObject = null!;
    public GameObject buyButtonObject = null!;
    public GameObject amountObject = null!;
    public GameObject loadingOverlayObject = null!;
    public GameObject boughtOverlayObject = null!;
    public GameObject soldOutOverlayObject = null!;
    public GameObject additionalInfoObject = null!;
    public GameObject newOrSaleBannerObject = null!;

    /// <summary>The eye that shows a theme in its scene before it is bought; only a theme's unbought card has it.</summary>
    public GameObject lookButtonObject = null!;

    /// <summary>Seconds of a turn.</summary>
    public float rotationDuration = 0.45f;

    public GameObject cardFrontSide = null!;
    public GameObject cardBackSide = null!;

    [TextKey] public string soldOutLocaKey = "shop_sold_out";
    [TextKey] public string freeProductTextLocaKey = "shop_free";
    [TextKey] public string newLocaKey = "shop_new";

    public string coinSpriteIndexString = CoinTag;
    public string gemSpriteIndexString = TextStyles.InlineGem;

    public Link<WindowHandle> shopConfirmConsumableWindow = Links.Windows.ShopBuyConfirmation;

    /// <summary>The buy actions that the HUD has attached.</summary>
    public Action<Link<PurchasableAsset>>? OnBuyProduct;

    /// <summary>What the look button does; set only while the card offers a look.</summary>
    public Action<ShopCard>? OnLook;

    public bool isNewOrHot;
    public bool isOnSale;
    public bool hasBeenSetUp;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly FarmingManager _farmingManager = null!;

    private Label _frontTitle = null!;
    private Label _backTitle = null!;
    private Image _backPicture = null!;
    private bool _isSoldOut;
    private bool _isRotating;
    private bool _hasTurned;
    private float _rotationTimer;
    private float _angleSum;
    private float _yaw;

    public ShopItemAsset ShopItem { get; private set; } = null!;

    public Link<PurchasableAsset> ProductToPurchase => ShopItem.product;

    public Button BuyButton => buyButtonObject.Get<Button>();

    /// <summary>Every card that the shop builds is priced in coins or gems.</summary>
    public bool UseGameCurrency { get; private set; }

    /// <summary>A timed offer that has been bought and is not to be had again yet.</summary>
    public bool IsSoldOut => _isSoldOut;

    /// <summary>True from a press of the info button until the card has turned over.</summary>
    public bool IsTurning => _isRotating;

    /// <summary>Whether the description faces the player.</summary>
    public bool ShowsBack => cardBackSide.ActiveSelf;

    public float ScaledWidth => ((RectTransform)Transform).Rect.Width * Transform.LocalScale.X;

    /// <param name="outsideOfShop">Changes nothing; other screens that show a shop card say so.</param>
    public void Setup(ShopItemAsset product, bool outsideOfShop)
    {
        this.Inject();
        loadingOverlayObject.SetActive(true);
        soldOutOverlayObject.SetActive(false);
        timerObject.SetActive(false);
        newOrSaleBannerObject.SetActive(false);
        lookButtonObject.SetActive(false);

        ShopItem = product;
        if (product.product.Load() is not { } purchasable)
            return;

        if (product.AssetName != "")
            GameObject.Named(product.AssetName);
        productImage.Sprite = _backPicture.Sprite = purchasable.productImage?.Value;
        _frontTitle.Text = _backTitle.Text = Texts.Get(purchasable.productName);
        UseGameCurrency = true;
        var priceSprite = purchasable.currencyCostType == CurrencyType.Soft ? coinSpriteIndexString : gemSpriteIndexString;
        if (product.packageType == ShopItemAsset.PackageType.Themes)
        {
            if (purchasable is GenericNonConsumable)
                buyButtonText.Text = priceSprite + Digits(purchasable.currencyCost);
        }
        else if (purchasable is GenericConsumable consumable)
        {
            if (consumable.type == ConsumableType.Seeds && _farmingManager.GetSeedItemByType(consumable.seedType) is { } seed)
            {
                timerObject.SetActive(true);
                timerFillImage.FillAmount = _farmingManager.CalculateSeedGrowFillAmount(seed.growDuration);
            }

            HandleSoldOutProduct();
            buyButtonText.Text = consumable.IsFree() ? Texts.Get(freeProductTextLocaKey) : priceSprite + Digits(consumable.currencyCost);
        }

        SetupBodyLocalization(purchasable);
        loadingOverlayObject.SetActive(false);
        hasBeenSetUp = true;
    }

    /// <summary>Shows a timed offer as sold out while its purchase is on record. It is available again only after a restart.</summary>
    public void HandleSoldOutProduct()
    {
        if (ShopItem.product.Load() is not { canBeSoldOut: true } product)
            return;

        _isSoldOut = _userManager.UserModel.BoughtTimedShopOffers.ContainsKey(product.productName);
        if (!_isSoldOut)
            return;

        soldOutOverlayObject.SetActive(true);
        soldOutText.Text = Texts.Get(soldOutLocaKey);
        BuyButton.Interactable = false;
        amountObject.SetActive(false);
    }

    /// <param name="onLook">Shows the look button with this action; none hides it.</param>
    public void SetupUnboughtCardLook(string price, Action<ShopCard>? onLook = null)
    {
        OfferLook(onLook);
        isOnSale = _shopManager.IsItemOnSale(ShopItem);
        isNewOrHot = _shopManager.IsItemNewOrHot(ShopItem);
        newOrSaleBannerObject.SetActive(isOnSale || isNewOrHot);
        if (isNewOrHot)
            newOrSaleText.Text = Texts.Get(newLocaKey);
        else if (isOnSale)
            newOrSaleText.Text = $"{Digits(ShopItem.product.Load()?.salePercentage ?? 0)} %";

        if (!UseGameCurrency)
            buyButtonText.Text = price;
        loadingOverlayObject.SetActive(false);
    }

    /// <summary>What the player owns for good: nothing to pay, and the info button above the mark so that it still turns the card.</summary>
    public void SetupBoughtCardLook()
    {
        (isNewOrHot, isOnSale) = (false, false);
        BuyButton.Interactable = false;
        buyButtonText.Text = "";
        buyButtonObject.SetActive(false);
        amountObject.SetActive(false);
        OfferLook(null);
        boughtOverlayObject.SetActive(true);
        loadingOverlayObject.SetActive(false);
        additionalInfoObject.Transform.SetParent(boughtOverlayObject.Transform);
    }

    /// <summary>Shows the look button with its action, or hides it for none.</summary>
    public void OfferLook(Action<ShopCard>? onLook)
    {
        OnLook = onLook;
        lookButtonObject.SetActive(onLook is not null);
    }

    public void LookButtonPressed() => OnLook?.Invoke(this);

    /// <summary>Both frames take the colour, keeping their own opacity.</summary>
    public void SetCardColors(Color primaryColor)
    {
        borderImageFront.Color = primaryColor.WithAlpha(borderImageFront.Color.A);
        borderImageBack.Color = primaryColor.WithAlpha(borderImageBack.Color.A);
    }

    /// <summary>The product's own background, or else the tab's.</summary>
    public void SetCardBackgroundImage(Sprite backgroundSprite) =>
        productBackground.Sprite = ShopItem.product.Load()?.backgroundImage?.Value ?? backgroundSprite;

    public void Resize(float scale) => Transform.LocalScale = new(scale);

    /// <summary>Asks whether to buy, in a window that pays with this card's actions.</summary>
    public void BuyButtonPressed()
    {
        if (_isSoldOut)
            return;

        _windowManager.OpenWindow(
            shopConfirmConsumableWindow,
            hidePrevious: true,
            parameters: new ShopBuyConfirmationWindow.WindowParams
            {
                Product = ProductToPurchase,
                OnBuyProduct = OnBuyProduct,
                PriceString = buyButtonText.Text,
                ProductDescription = body.Text,
            },
            onClose: () => Scenes.Find<ShopHUD>()?.SetCloseButtonActive(true));
    }

    /// <summary>Starts to turn the card over. A press while it turns is ignored, so that a turn always ends square on.</summary>
    public void AdditionalInfoPressed()
    {
        if (_isRotating)
            return;

        _isRotating = true;
        _hasTurned = false;
    }

    protected override void FixedStep()
    {
        if (!_isRotating)
            return;

        _rotationTimer += Time.FixedDelta;
        if (_rotationTimer <= rotationDuration)
        {
            var angle = Time.FixedDelta * HalfTurn / rotationDuration;
            _angleSum += angle;
            TurnTo(_yaw + angle);
            if (_angleSum > HalfTurn / 2 && !_hasTurned)
            {
                cardFrontSide.SetActive(!cardFrontSide.ActiveSelf);
                cardBackSide.SetActive(!cardBackSide.ActiveSelf);
                _hasTurned = true;
            }

            return;
        }

        // The steps need not add up to a half turn exactly, and the card comes to rest square on.
        TurnTo(MathF.Round(_yaw / HalfTurn) * HalfTurn % (2 * HalfTurn));
        (_rotationTimer, _angleSum, _isRotating, _hasTurned) = (0, 0, false, false);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void TurnTo(float yaw) => GameObject.Turned(_yaw = yaw);

    /// <summary>
    /// A product's description in the player's language, with the names of what a bundle holds in the places numbered from
    /// {1}. Empty for a product that has none.
    /// </summary>
    public static string Describe(PurchasableAsset product)
    {
        var text = product.productDescription == "" ? "" : Texts.Get(product.productDescription);
        if (text != "" && product is GenericConsumable { type: ConsumableType.ConsumableBundle } bundle)
        {
            foreach (var (index, contained) in bundle.containedProducts.Index())
                text = text.Replace($"{{{index + 1}}}", contained.Load() is { } item ? Texts.Get(item.productName) : "");
        }

        return product.replaceNbsp ? text.Replace('\u00A0', ' ') : text;
    }

    private void SetupBodyLocalization(PurchasableAsset product)
    {
        amountText.Text = Digits(product.containedSingleItems);
        amountObject.SetActive(product.containedSingleItems > 0 && !_isSoldOut);
        body.Text = Describe(product);
        additionalInfoObject.SetActive(body.Text != "");
    }
}
