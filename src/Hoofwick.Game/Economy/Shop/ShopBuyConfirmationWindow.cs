/*
 * Shows one shop card's offer in a dialog and runs the card's buy action if the player agrees.
 * Template builds the dialog and fills the window's fields with the parts that change. Setup then
 * writes the offer from WindowParams into those parts, so it has to come before Buy, which hands
 * the product link to OnBuyProduct and closes. Cancel and the corner button close without calling
 * it.
 */
using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>Asks whether to buy what a shop card offers, showing it with its amount, its description and its price.</summary>
public sealed class ShopBuyConfirmationWindow : Window
{
    public Image productImage = null!;
    public Label amountProduct = null!;
    public Label price = null!;
    public Label productDescription = null!;
    public Button buyButton = null!;

    private Label _name = null!;
    private GameObject _amount = null!;
    private GameObject _description = null!;
    private WindowParams _parameters = new();

    /// <summary>
    /// The buy button is built without a caption: its label is kept as the price, so setting
    /// price.Text captions the button.
    /// </summary>
    public static GameObject Template() => Dialog<ShopBuyConfirmationWindow>(_ => Ribbon("shop_confirm_header", Enamel.Green), window =>
    [
        CloseCorner(window.Close),
        Illustration(Icon(null, 150).KeepPart(out window.productImage)).With(
            Ui.Row(Text(TextStyles.Number with { Size = 30 }).KeepPart(out window.amountProduct))
                .Padded(new Insets(14, 0, 14, 2))
                .Backed(Enamel.Ivory.Tag)
                .Sized(height: 42)
                .CenteredOn(Anchor.BottomRight, -4, 14)
                .Keep(out window._amount)),
        Heading().KeepPart(out window._name),
        Paragraph().KeepPart(out window.productDescription).Keep(out window._description),
        Note("shop_confirm_body"),
        Row(
            Button.Cancel("cancel", window.Close),
            Button.Captioned("", Enamel.Green, window.Buy).Named("Buy").KeepPart(out window.price).KeepPart(out window.buyButton)),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        // Other or missing parameters give an empty offer: no picture, and the name, description
        // and amount hidden.
        _parameters = parameters as WindowParams ?? new();
        var product = _parameters.Product.Load();
        productImage.Sprite = product?.productImage?.Value;
        _name.Text = product is null ? "" : Texts.Get(product.productName);
        _name.GameObject.SetActive(_name.Text != "");
        price.Text = _parameters.PriceString;
        productDescription.Text = _parameters.ProductDescription;
        _description.SetActive(_parameters.ProductDescription != "");
        // A product with 3 contained items shows "x3". At 0, or when the link loads nothing, the
        // whole tag is hidden, not just its text.
        var items = product?.containedSingleItems ?? 0;
        amountProduct.Text = "x" + items.ToString(CultureInfo.InvariantCulture);
        _amount.SetActive(items > 0);
        Scenes.Find<ShopHUD>()?.SetCloseButtonActive(false);
    }

    /// <summary>Pays with the card's actions, once: the button gives way at the first press, and the window closes after.</summary>
    public void Buy()
    {
        buyButton.Interactable = false;
        // Without an action the press only closes the window.
        if (_parameters.OnBuyProduct is { } buy)
            buy(_parameters.Product);
        Close();
    }

    public sealed class WindowParams : WindowParameters
    {
        public Link<PurchasableAsset> Product = new();

        /// <summary>The buy actions of the card.</summary>
        public Action<Link<PurchasableAsset>>? OnBuyProduct;

        /// <summary>The price as the card's button shows it.</summary>
        public string PriceString = "";

        public string ProductDescription = "";
    }
}
