using System.Globalization;

namespace Hoofwick.Game.Farming;

/// <summary>A crop's picture with how many the player has, and a lock over it. No screen of the farm shows one yet.</summary>
public sealed class FarmingCropButton : Component
{
    private const float CardSize = 112;
    private const float PictureSize = 78;

    public Image icon = null!;
    public Button button = null!;
    public GameObject lockObject = null!;
    public Label amountText = null!;

    public Link<CropItem> CropItem { get; private set; } = new();

    public static GameObject Template()
    {
        var crop = new FarmingCropButton();
        var card = Card(Icon(null, PictureSize).KeepPart(out crop.icon))
            .With(
                Sticker(enamel: Enamel.Sky).CenteredOn(Anchor.TopLeft, 16, -10).Keep(out var amount),
                Badge(Glyphs.Lock, Enamel.Stone).CenteredOn(Anchor.Center).Inactive().Keep(out crop.lockObject))
            .Sized(CardSize, CardSize);
        crop.amountText = amount.FindInChildren<Label>()!;
        var root = Button.OfCard("Crop", card);
        crop.button = root.Get<Button>();
        return root.With(crop);
    }

    /// <param name="onClick">Is called at each tap on the button.</param>
    public void Setup(Sprite? sprite, Link<CropItem> cropItem, Action onClick)
    {
        (icon.Sprite, CropItem) = (sprite, cropItem);
        button.OnClick += onClick;
    }

    public void SetCropAmount(int amount) => amountText.Text = amount.ToString(CultureInfo.InvariantCulture);

    public void SetLockedState(bool locked) => lockObject.SetActive(locked);
}
