namespace Hoofwick.Game.Stable;

/// <summary>
/// A horse's card in the salon's box of horses: its picture and name, and a mark on the horse being dressed. A tap asks the
/// HUD to dress this horse. Horses are told apart by their ids, since two of them may share a name.
/// </summary>
public sealed class HorseSelectionItem : Component
{
    public const float Width = 196;
    public const float Height = 88;

    private const float PictureSize = 68;

    public Image horsePreviewImage = null!;
    public Label horseNameText = null!;
    public GameObject activeHorseIndicator = null!;

    private int _horseId;

    /// <summary>Raised with the id of the card's horse.</summary>
    public event Action<int>? ActivateHorse;

    public static GameObject Template()
    {
        var item = new HorseSelectionItem();
        var face = ListRow(
                Icon(null, PictureSize).KeepPart(out item.horsePreviewImage),
                Text(TextStyles.Strong with { Size = 20, Alignment = Anchor.Left }).KeepPart(out item.horseNameText).Flexible(),
                Badge(Glyphs.Tick, Enamel.Green).Sized(40, 40).Keep(out item.activeHorseIndicator).Inactive())
            .Sized(Width, Height)
            .Named("Face");
        return Button.OfCard("Horse card", face, item.CardButtonClicked).With(item).Sized(Width, Height);
    }

    public void Setup(Horse horse, bool isActiveHorse)
    {
        _horseId = horse.Id;
        horsePreviewImage.Sprite = horse.PreviewImage;
        horseNameText.Text = horse.FullName;
        activeHorseIndicator.SetActive(isActiveHorse);
        GameObject.Named($"Horse card {horse.Id}");
    }

    public void CardButtonClicked()
    {
        Core.Get<SoundManager>().PlaySound(SoundType.ButtonPressed);
        ActivateHorse?.Invoke(_horseId);
    }
}
