using System.Globalization;

namespace Hoofwick.Game.Activities;

/// <summary>One crop on the crop-feeding HUD: its picture, its name and how many the player has. Choosing it fills the basket with it.</summary>
public sealed class FeedHorseCropButton : Component
{
    private const float CardWidth = 160;
    private const float CardHeight = 124;
    private const float PictureSize = 60;

    public Image icon = null!;
    public Toggle button = null!;

    /// <summary>A lock over the card, for a crop that is not to be had; no crop is such yet.</summary>
    public GameObject lockObject = null!;

    public Label amountText = null!;
    public FeedCropsActivity? feedCropsActivity;

    [Inject] private readonly ActivityManager _activityManager = null!;

    private Label _name = null!;

    public Link<CropItem> CropItem { get; private set; } = new();

    public static GameObject Template()
    {
        var button = new FeedHorseCropButton();
        var card = Card(
                Icon(null, PictureSize).KeepPart(out button.icon),
                Text(TextStyles.Strong with { Size = 18, Weight = FontWeight.SemiBold, LineHeight = 1 }).Sized(CardWidth - 24, 40).KeepPart(out button._name))
            .Spaced(2)
            .With(
                Sticker(enamel: Enamel.Sky).CenteredOn(Anchor.TopLeft, 14, -10).Keep(out var amount),
                Badge(Glyphs.Lock, Enamel.Stone).CenteredOn(Anchor.Center).Inactive().Keep(out button.lockObject))
            .Sized(CardWidth, CardHeight);
        button.amountText = amount.FindInChildren<Label>()!;
        var root = Toggle.OfCard("Crop", card);
        button.button = root.Get<Toggle>();
        button.button.OnValueChanged += isOn =>
        {
            if (isOn)
                button.SwitchBasketTreat();
        };
        return root.With(button);
    }

    /// <param name="onClick">Is called whenever the crop is chosen.</param>
    public void Setup(Sprite? sprite, Link<CropItem> cropItem, Action onClick)
    {
        this.Inject();
        (icon.Sprite, CropItem) = (sprite, cropItem);
        var crop = cropItem.Require();
        GameObject.Named($"{crop.cropType} crop");
        _name.Text = crop.product.Load() is { } product ? Texts.Get(product.productName) : crop.cropType.ToString();
        UpdateAmountText();
        button.OnValueChanged += isOn =>
        {
            if (isOn)
                onClick();
        };
        feedCropsActivity = _activityManager.CurrentActivity as FeedCropsActivity;
    }

    public void UpdateAmountText()
    {
        var owned = CropItem.Load() is { } crop ? Core.Get<UserManager>().UserModel.Inventory.GetInventoryAmountOfCropType(crop.cropType) : 0;
        amountText.Text = owned.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills the basket with this crop.</summary>
    public void SwitchBasketTreat()
    {
        if (feedCropsActivity is null)
            return;

        feedCropsActivity.SetActiveButton(GameObject);
        feedCropsActivity.SetCropItem(CropItem);
    }
}
