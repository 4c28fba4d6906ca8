namespace Hoofwick.Game.Stable;

/// <summary>
/// A card of a decoration shop: the decoration's picture, a stamp while it is new, its price until it is owned, and a mark
/// while it is in place. A tap on a card that is not owned asks its HUD to show the decoration on the spot, or to stop; a tap
/// on an owned one asks to put it up or take it down. The card changes nothing itself: its HUD answers and lists anew.
/// </summary>
public abstract partial class DecorationShopCard<TCard, TDecoration> : Component, ICosmeticCard<TCard, TDecoration>
    where TCard : DecorationShopCard<TCard, TDecoration>
    where TDecoration : CosmeticAsset
{
    public Image previewImage = null!;

    /// <summary>Untinted normally, and in <see cref="previewColor"/> while the card's decoration is on show.</summary>
    public Image outlineImage = null!;

    public GameObject newStamp = null!;
    public Label buyLabelText = null!;
    public string coinSpriteIndexString = ShopCard.CoinTag;
    public string gemSpriteIndexString = TextStyles.InlineGem;
    public Color previewColor = Enamel.Gold.Body;

    [TextKey] public string freeLocaKey = "currency_free_crop";

    public bool isOwned;
    public bool isPreviewed;
    public bool isEquipped;

    private ConsumableCosmeticProduct? _cosmeticProduct;
    private GameObject _priceTag = null!;
    private GameObject _ownedTag = null!;

    /// <summary>Raised with the card, its decoration and whether to show it, by a tap on a card that is not owned.</summary>
    public event Action<TCard, TDecoration, bool>? OnPreviewClicked;

    /// <summary>Raised with the decoration and whether to put it up, by a tap on an owned card.</summary>
    public event Action<TDecoration, bool>? OnEquipItem;

    public ConsumableCosmeticProduct? CosmeticProduct => _cosmeticProduct;

    /// <summary>The tag that holds <see cref="buyLabelText"/>.</summary>
    protected GameObject PriceTag => _priceTag;

    /// <summary>What shows that the decoration is in place.</summary>
    protected abstract GameObject EquippedMark { get; }

    private TDecoration? Decoration => _cosmeticProduct?.cosmeticAsset as TDecoration;

    public void Setup(SalonShopItemModel shopItemModel, bool itemIsOwned, bool isEquipped)
    {
        (this.isEquipped, isOwned) = (isEquipped, itemIsOwned);
        _cosmeticProduct = shopItemModel.CosmeticProduct.Load();
        if (_cosmeticProduct is null)
            return;

        // A record made for this decoration from now on, as by a purchase from this card, starts out not in place.
        _cosmeticProduct.cosmeticAsset.isEquipped = false;
        GameObject.Named(_cosmeticProduct.cosmeticAsset.cosmeticName);
        ShowPictures(_cosmeticProduct);
        newStamp.SetActive(_cosmeticProduct.markAsNew);
        buyLabelText.Text = PriceOf(_cosmeticProduct);
        ShowPrice(itemIsOwned);
        _ownedTag.SetActive(itemIsOwned);
        if (isEquipped)
            SetEquippedLook();
    }

    public void SetEquippedLook()
    {
        isEquipped = true;
        outlineImage.Color = Color.White;
        EquippedMark.SetActive(true);
    }

    public void HandleCardClicked()
    {
        if (Decoration is not { } decoration)
            return;

        if (isOwned)
        {
            OnEquipItem?.Invoke(decoration, !isEquipped);
            return;
        }

        var wasPreviewed = isPreviewed;
        if (!wasPreviewed)
            (outlineImage.Color, isPreviewed) = (previewColor, true);
        OnPreviewClicked?.Invoke((TCard)this, decoration, !wasPreviewed);
    }

    public void DisablePreview()
    {
        if (isPreviewed)
            (isPreviewed, outlineImage.Color) = (false, Color.White);
    }

    /// <summary>Makes the card an empty place in its row, which shows nothing and takes no tap.</summary>
    public void ActivateAsPadding() => CosmeticShelf.MakeFiller(this);

    /// <summary>The price after the picture of its currency, or the word for free.</summary>
    public string PriceOf(PurchasableAsset product) =>
        CosmeticShelf.PriceOf(product, coinSpriteIndexString, gemSpriteIndexString, freeLocaKey);

    protected virtual void ShowPictures(ConsumableCosmeticProduct product) => previewImage.Sprite = product.productImage?.Value;

    /// <summary>Shows or hides the price, as the card's kind has it, once it is known whether the decoration is owned.</summary>
    protected abstract void ShowPrice(bool owned);
}
