using System.Globalization;

namespace Hoofwick.Game.Farming;

/// <summary>
/// One crop on the selling board: its picture and name, how many are left, how many are marked to sell, and what they fetch.
/// Plus and minus move one at a time between the two counts. The row never touches the inventory; the board sells.
/// </summary>
public sealed class SellingBoardEntry : Component
{
    private const float RowWidth = 548;
    private const float PictureSize = 64;
    private const float NameWidth = 150;
    private const float CountWidth = 52;
    private const float SumWidth = 104;
    private const float StepSize = 50;

    public Image cropImage = null!;
    public Label ownedText = null!;
    public Label amountSellText = null!;
    public Label sumText = null!;

    [Inject] private readonly HUDManager _hudManager = null!;

    private Label _name = null!;
    private int _sellValue;
    private int _amountOwned;

    /// <summary>Raised with the change of the row's sum.</summary>
    public event Action<int>? OnSumValueChanged;

    public CropType CropType { get; private set; }

    /// <summary>Not read: every crop sells for coins.</summary>
    public int CurrencySellType { get; set; }

    public int AmountSell { get; private set; }

    public int CurrentSum { get; private set; }

    /// <summary>How many are owned and not marked.</summary>
    public int AmountOwned => _amountOwned;

    public static GameObject Template()
    {
        var entry = new SellingBoardEntry();
        var picture = Ui.Element("Picture", Icon(null, PictureSize).KeepPart(out entry.cropImage).Stretched())
            .Sized(PictureSize, PictureSize)
            .With(Sticker(enamel: Enamel.Sky).CenteredOn(Anchor.TopLeft, 4, -2).Keep(out var owned));
        var count = Ui.Row(Text(TextStyles.Number).KeepPart(out entry.amountSellText))
            .Backed(Panels.Well)
            .Sized(CountWidth, StepSize)
            .Named("To sell");
        var sum = IconAmount(Icons.Coin, out entry.sumText, 34).Sized(width: SumWidth).Aligned(Anchor.Right);
        var row = Row(
                picture,
                Text(TextStyles.Strong with { Size = 20, LineHeight = 1 }).Sized(NameWidth, PictureSize).KeepPart(out entry._name),
                Silent(Button.Minus(entry.DecreaseButtonClicked, StepSize)),
                count,
                Silent(Button.Plus(entry.IncreaseButtonClicked, StepSize)),
                sum)
            .Spaced(10)
            .Padded(new Insets(12, 8, 14, 12))
            .Backed(Panels.Card)
            .Sized(width: RowWidth)
            .Named("Crop row");
        entry.ownedText = owned.FindInChildren<Label>()!;
        return row.With(entry);
    }

    public void Setup(CropItem cropItem, int amountOwned)
    {
        this.Inject();
        CropType = cropItem.cropType;
        GameObject.Named($"{CropType} row");
        cropImage.Sprite = cropItem.icon?.Value;
        _name.Text = cropItem.product.Load() is { } product ? Texts.Get(product.productName) : CropType.ToString();
        (AmountSell, CurrentSum, _sellValue, _amountOwned) = (0, 0, cropItem.sellValue, amountOwned);
        UpdateTexts();
    }

    /// <summary>Marks one more to sell, if one is left.</summary>
    public void IncreaseButtonClicked()
    {
        if (_amountOwned <= 0)
            return;

        if (_hudManager.ActivityHud is IFarmOnboardingHud { SellingTutorial: { CurrentStage: 0 } selling })
            selling.IncreaseStage(1);
        Move(1);
    }

    /// <summary>Unmarks one, if one is marked.</summary>
    public void DecreaseButtonClicked()
    {
        if (AmountSell <= 0)
            return;

        Move(-1);
    }

    public void UpdateTexts()
    {
        ownedText.Text = _amountOwned.ToString(CultureInfo.InvariantCulture);
        amountSellText.Text = AmountSell.ToString(CultureInfo.InvariantCulture);
        sumText.Text = CurrentSum.ToString(CultureInfo.InvariantCulture);
    }

    // The row sounds a press itself, and only when it changes something.
    private static GameObject Silent(GameObject button)
    {
        button.Get<WidgetLook>().Sound = SoundType.None;
        return button;
    }

    private void Move(int units)
    {
        _amountOwned -= units;
        AmountSell += units;
        CurrentSum += units * _sellValue;
        UpdateTexts();
        OnSumValueChanged?.Invoke(units * _sellValue);
        Core.Get<SoundManager>().PlaySound(SoundType.ButtonPressed);
    }
}
