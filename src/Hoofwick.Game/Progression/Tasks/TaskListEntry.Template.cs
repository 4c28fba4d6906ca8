/*
 * Builds one task row as a tree of UI elements tied to a new TaskListEntry. Template creates the
 * component first, so that each part can be stored in one of its fields while the tree is put
 * together and the two buttons can call its click handlers. Until that has happened the part
 * fields are null. The rest of the class then only changes texts, sprites, colours and visibility
 * on these parts.
 */
namespace Hoofwick.Game.Progression;

// The look of a row: a card with the task's picture, its title, a bar, its reward and one round sign of what can be done.
public sealed partial class TaskListEntry
{
    private const float PictureSize = 64;
    private const float TitleWidth = 330;
    private const float RowHeight = 64;
    private const float ButtonsWidth = 170;
    private const float RewardIconSize = 46;

    public Label titleTextSolo = null!;
    public Label titleTextIcon = null!;
    public Image titleIcon = null!;
    public Image Progressbar = null!;
    public Label progressValueText = null!;
    public Label rewardValue = null!;
    public Image rewardImage = null!;
    public GameObject claimButton = null!;
    public GameObject goToButton = null!;
    public Image goToButtonImage = null!;
    public GameObject claimedIcon = null!;
    public GameObject unavailableButton = null!;

    /// <summary>
    /// The frame around titleIcon, kept apart from the image so that SetTitle can hide the whole
    /// picture and not just its sprite.
    /// </summary>
    private GameObject _picture = null!;

    /// <summary>The part of the row that holds its buttons, where a tutorial's hand points.</summary>
    public const int ButtonsChild = 4;

    private static TextStyle TitleStyle => TextStyles.Strong with { Alignment = Anchor.Left };

    public static GameObject Template()
    {
        var entry = new TaskListEntry();
        // Both labels hold the same title and SetTitle shows one of them. The solo label is wider
        // by the picture and a gap, to fill the space that a hidden picture leaves.
        var title = Ui.Column(
                Text(TitleStyle).Sized(TitleWidth, RowHeight).KeepPart(out entry.titleTextIcon),
                Text(TitleStyle).Sized(TitleWidth + PictureSize + Gap, RowHeight).KeepPart(out entry.titleTextSolo))
            .Named("Title");
        var progress = Bar(Enamel.Green, out entry.Progressbar, Text(TextStyles.Number with { Wraps = false }).KeepPart(out entry.progressValueText))
            .Sized(190, Gauges.BarHeight)
            .Named("Progress");
        var reward = Ui.Row(
                Icon(Icons.Coin, RewardIconSize).KeepPart(out entry.rewardImage),
                Text(TextStyles.Number with { Wraps = false }).KeepPart(out entry.rewardValue))
            .Spaced(6)
            .Sized(110, RowHeight)
            .Named("Reward");
        // The four parts share one centre, so SetButtons must leave only one visible. This element
        // is the fifth argument of the ListRow below, index 4, which ButtonsChild has to match.
        var buttons = Ui.Element(
                "Buttons",
                Button.Round("Go", Glyphs.Right, Enamel.Green, entry.ClickGoTo).CenteredOn(Anchor.Center).Keep(out entry.goToButton),
                Button.Confirm("reward_claim", entry.ClickClaim).AtLeast(width: 0).Sized(150, 56).CenteredOn(Anchor.Center)
                    .Keep(out entry.claimButton),
                Icon(Icons.Success, 58).CenteredOn(Anchor.Center).Named("Claimed").Keep(out entry.claimedIcon),
                NotNow().CenteredOn(Anchor.Center).Keep(out entry.unavailableButton))
            .Sized(ButtonsWidth, RowHeight);
        // Has to follow the tree above, which fills goToButton. The face is found by its name, and
        // a button without a child called Face would fail here.
        entry.goToButtonImage = entry.goToButton.FindChild("Face")!.Get<Image>();
        return ListRow(
                Showcase(Icon(null, PictureSize).KeepPart(out entry.titleIcon)).Named("Picture").Keep(out entry._picture),
                title,
                progress,
                reward,
                buttons)
            .Spaced(14)
            .With(entry)
            .Named("Task");
    }

    private static GameObject NotNow() => Ui.Column(
            Ui.Image(Glyphs.Lock, Palette.SoftInk).Sized(28, 28),
            Text("daily_tasks_not_now", TextStyles.Note with { Wraps = false }).AtMost(width: ButtonsWidth))
        .Spaced(2)
        .Named("Not now");
}
