/*
 * Lists freshly bought cosmetics as cards and passes the player's answer back to whoever opened
 * the window. Setup keeps the parameters, fills the shelf and picks the question; the buttons then
 * run the matching callback and close. Nothing is granted here.
 */
namespace Hoofwick.Game.Economy;

/// <summary>Shows the cosmetics that have just been bought, and asks whether to use them now.</summary>
public sealed class BoughtConsumableBulkWindow : Window
{
    public Transform bulkEntryParentTransform = null!;
    public Template bulkEntryPrefab = new(ConsumableBulkEntry.Template);
    public UILocalizer bodyText = null!;

    [TextKey] private const string SingleBodyKey = "bulk_bought_body_one";
    [TextKey] private const string ManyBodyKey = "bulk_bought_body";

    /// <summary>
    /// Stays null if Setup gets no parameters of its own kind; the buttons then just close the
    /// window.
    /// </summary>
    private Parameters? _parameters;

    public static GameObject Template() =>
        Dialog<BoughtConsumableBulkWindow>(_ => Ribbon("bulk_bought_header", Enamel.Gold), window =>
        [
            ConsumableBulkEntry.Shelf(out window.bulkEntryParentTransform),
            Paragraph("bulk_bought_body").KeepPart(out window.bodyText),
            Row(Button.Cancel("no", window.OnNoPressed), Button.Confirm("yes", window.OnYesPressed)),
        ]);

    public override bool AllowClose() => false;

    public override bool AllowBack() => true;

    public override void Setup(WindowParameters? parameters)
    {
        // Set before the parameter check, so going back counts as a no even when there is nothing
        // to show.
        OnGoingBackAction = OnNoPressed;
        if (parameters is not Parameters bought)
            return;

        _parameters = bought;
        ConsumableBulkEntry.Fill(bulkEntryParentTransform, bulkEntryPrefab, bought.purchasedShopItemModels);

        // One thing bought is asked about as one.
        bodyText.key = bought.purchasedShopItemModels.Count == 1 ? SingleBodyKey : ManyBodyKey;
        // The template starts with the plural key, so the text is localized again after the choice
        // above.
        bodyText.OnLocalize();
    }

    public void OnYesPressed()
    {
        // The callback runs before the window is asked to close.
        _parameters?.onYes?.Invoke();
        Close();
    }

    public void OnNoPressed()
    {
        _parameters?.onNo?.Invoke();
        Close();
    }

    public sealed class Parameters : WindowParameters
    {
        public Action? onYes;
        public Action? onNo;
        public List<SalonShopItemModel> purchasedShopItemModels = [];
    }
}
