using System.Globalization;

namespace Hoofwick.Game.Stable;

/// <summary>
/// A card of the salon: a cosmetic's picture on its ground, a stamp while it is new or not yet worn, and in the shop its price,
/// in the inventory how many copies are free of how many there are and a mark while the horse wears it. A tap in the shop
/// asks the HUD to try the cosmetic on or to stop; in the inventory it asks to put it on or take it off. The HUD answers and
/// lists anew.
/// </summary>
public sealed partial class HorseSalonShopItem : Component, ICosmeticCard<HorseSalonShopItem, HorseCosmeticAsset>
{
    private const float TakenAlpha = 0.45f;

    public Image previewImage = null!;
    public Image backgroundImage = null!;

    /// <summary>White normally, and in <see cref="previewColor"/> while the card's cosmetic is tried on.</summary>
    public Image outlineImage = null!;

    public GameObject newItemStamp = null!;
    public Label buyLabelText = null!;
    public string coinSpriteIndexString = ShopCard.CoinTag;
    public string gemSpriteIndexString = TextStyles.InlineGem;
    public GameObject ownershipIndicator = null!;
    public GameObject amountObject = null!;
    public Label amountText = null!;
    public Color previewColor = Enamel.Gold.Body;

    [TextKey] public string freeLocaKey = "currency_free_crop";

    private GameObject _priceTag = null!;
    private ConsumableCosmeticProduct? _cosmeticProduct;
    private HorseSalonHUD.SalonView _salonView;
    private CosmeticPlacement _placement;
    private bool _isPreviewed;
    private bool _isEquipped;
    private bool _canBeEquipped;

    /// <summary>Raised in the shop with the card, its cosmetic and whether to try it on.</summary>
    public event Action<HorseSalonShopItem, HorseCosmeticAsset, bool>? OnPreviewClicked;

    /// <summary>Raised in the inventory with the cosmetic and whether to put it on.</summary>
    public event Action<HorseCosmeticAsset, bool>? OnEquipItem;

    public ConsumableCosmeticProduct? CosmeticProduct => _cosmeticProduct;

    public bool IsPreviewed => _isPreviewed;

    public bool IsEquipped => _isEquipped;

    public bool CanBeEquipped => _canBeEquipped;

    private HorseCosmeticAsset? Cosmetic => _cosmeticProduct?.cosmeticAsset as HorseCosmeticAsset;

    public void Setup(SalonShopItemModel item, HorseSalonHUD.SalonView view, bool isEquipped)
    {
        (_salonView, _isEquipped, _placement) = (view, isEquipped, item.Placement);
        _cosmeticProduct = item.CosmeticProduct.Load();
        if (Cosmetic is not { } cosmetic)
            return;

        // A record made for this cosmetic from now on, as for a preview, starts out worn by nobody.
        cosmetic.UpdateWornState(isWorn: false, wearingHorse: "");
        GameObject.Named(cosmetic.cosmeticName);
        previewImage.Sprite = _cosmeticProduct!.productImage?.Value;
        backgroundImage.Sprite = _cosmeticProduct.backgroundImage?.Value;
        backgroundImage.GameObject.SetActive(backgroundImage.Sprite is not null);
        newItemStamp.SetActive(_cosmeticProduct.markAsNew);
        buyLabelText.Text = PriceOf(_cosmeticProduct);
        if (view != HorseSalonHUD.SalonView.Inventory)
            return;

        UpdateAmountText();
        if (item.boughtButNotTested)
            newItemStamp.SetActive(true);
        if (_isEquipped)
            SetEquippedLook();
    }

    /// <summary>The price after the picture of its currency, or the word for free.</summary>
    public string PriceOf(PurchasableAsset product) =>
        CosmeticShelf.PriceOf(product, coinSpriteIndexString, gemSpriteIndexString, freeLocaKey);

    /// <summary>Shows, in place of the price, how many of the copies that the horse may use are free, of how many there are.</summary>
    public void UpdateAmountText()
    {
        _priceTag.SetActive(false);
        var (total, free) = Cosmetic is { } cosmetic
            ? Core.Get<UserManager>().UserModel.Inventory.GetTotalAndFreeAmountOfCosmetic(cosmetic, _placement)
            : (0, 0);
        amountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", free, total);
        _canBeEquipped = free > 0;
        amountObject.SetActive(true);

        // Every copy is worn by some horse: the picture fades, as the counter's nought says.
        if (!_canBeEquipped && !_isEquipped)
            previewImage.Color = Color.White.WithAlpha(TakenAlpha);
    }

    public void SetEquippedLook()
    {
        _isEquipped = true;
        outlineImage.Color = Color.White;
        ownershipIndicator.SetActive(true);
    }

    public void HandleCardClicked()
    {
        if (Cosmetic is not { } cosmetic)
            return;

        if (_salonView == HorseSalonHUD.SalonView.Shop)
        {
            // A second tap asks to stop; the frame stays lit until the HUD ends the preview.
            if (_isPreviewed)
            {
                OnPreviewClicked?.Invoke(this, cosmetic, false);
                return;
            }

            (outlineImage.Color, _isPreviewed) = (previewColor, true);
            OnPreviewClicked?.Invoke(this, cosmetic, true);
        }
        else if (_isEquipped)
        {
            OnEquipItem?.Invoke(cosmetic, false);
        }
        else if (_canBeEquipped)
        {
            OnEquipItem?.Invoke(cosmetic, true);
        }
    }

    public void DisablePreview()
    {
        if (_isPreviewed)
            (_isPreviewed, outlineImage.Color) = (false, Color.White);
    }

    /// <summary>Makes the card an empty place in its row, which shows nothing and takes no tap.</summary>
    public void ActivateAsPadding() => CosmeticShelf.MakeFiller(this);
}
