namespace Hoofwick.Game.Economy;

/// <summary>Tells the player what was bought, with its picture. A consumable names the amount, a non-consumable itself.</summary>
public sealed class BoughtConsumableWindow : Window
{
    public Label productText = null!;

    public Image seedImage = null!;

    [TextKey] public string purchaseSuccededLocalizationKey = "shop_purchase_succeeded";

    /// <summary>After a consumable: the amount under the picture.</summary>
    public static GameObject Template() => Look(Enamel.Green);

    /// <summary>After a non-consumable, which is kept for good.</summary>
    public static GameObject NonConsumableTemplate() => Look(Enamel.Gold);

    public override void Setup(WindowParameters? parameters)
    {
        var bought = parameters as Parameters;
        productText.Text = $"{Texts.Get(purchaseSuccededLocalizationKey)} {bought?.productName}";
        seedImage.Sprite = bought?.sprite;
    }

    private static GameObject Look(Enamel ribbon) => Dialog<BoughtConsumableWindow>(_ => Ribbon("shop_bought_header", ribbon), window =>
    [
        CloseCorner(window.Close),
        Illustration(Icon(null, 150).KeepPart(out window.seedImage)),
        Paragraph().KeepPart(out window.productText),
        Button.Confirm("ok", window.Close),
    ]);

    public sealed class Parameters : WindowParameters
    {
        /// <summary>What follows the message of success.</summary>
        public string productName = "";

        public Sprite? sprite;
    }
}
