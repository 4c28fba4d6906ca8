/*
 * Builds the HUD's tree of elements and ties it to the logic of the class. Template makes a fresh
 * instance, and Build puts that instance into the tree along with its buttons and texts. While the
 * tree is put together, Keep, KeepPart and ShownOnDemand fill the null! fields, so nothing may
 * read them earlier. Afterwards the buttons call the methods that change breed and coat, and those
 * write back through the kept fields.
 */
namespace Hoofwick.Game.Horses;

// How the HUD is laid out: everything keeps to the edges, and leaves the middle to the horses.
public sealed partial class CreationHUD
{
    public const int CoatButtonCount = 4;

    private const float ArrowSize = 96;
    private const float CoatArrowSize = 50;

    /// <summary>
    /// Made with the instance, before Build runs, because Coats lays these same objects out in its
    /// row. Select hands CoatButton.Build the numbers 0 to 3, one for each place in the list.
    /// </summary>
    private readonly List<CoatButton> _coatButtons = [.. Enumerable.Range(0, CoatButtonCount).Select(CoatButton.Build)];
    private GameObject _exitButton = null!;
    private Label _breedText = null!;
    private Label _daysLeftText = null!;
    private HideShowAnimator _coatHeaderAnimator = null!;
    private HideShowAnimator _infoBoxAnimator = null!;
    private HideShowAnimator _timeLimitedAnimator = null!;

    public static GameObject Template() => new CreationHUD().Build();

    /// <summary>
    /// The hint and the limited-coat box share the top right corner, which works because
    /// ShowOrHideExtraInfoBox shows one of them at most.
    /// </summary>
    private GameObject Build() => Ui.Element(
            nameof(CreationHUD),
            this,
            Button.Back(Exit).Named("Exit").Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top).Keep(out _exitButton),
            BreedHeader().Pinned(Anchor.Top).SlidingOut(Anchor.Top),
            Button.Previous(() => CycleBreed(up: false), ArrowSize).Named("Previous breed").Pinned(Anchor.Left)
                .SlidingOut(Anchor.Left),
            Button.Next(() => CycleBreed(up: true), ArrowSize).Named("Next breed").Pinned(Anchor.Right).SlidingOut(Anchor.Right),
            InfoHint().Pinned(Anchor.TopRight).SlidingOut(Anchor.Top).ShownOnDemand(out _infoBoxAnimator),
            LimitedCoat().Pinned(Anchor.TopRight).SlidingOut(Anchor.Right).ShownOnDemand(out _timeLimitedAnimator),
            Coats().Pinned(Anchor.Bottom, inwardsY: -10).SlidingOut(Anchor.Bottom).ShownOnDemand(out _coatHeaderAnimator),
            Button.Confirm("continue", Continue).Sized(width: 230).Pinned(Anchor.BottomRight).SlidingOut(Anchor.Bottom))
        .Stretched();

    private GameObject BreedHeader() => Ui.Row(
        Ribbon(enamel: Enamel.Rose).KeepPart(out _breedText),
        Button.Info(ShowBreedInfo, size: 56).CenteredOn(Anchor.Right, 36, 4));

    private static GameObject InfoHint() =>
        Panel(Row(
                Icon(Icons.Info, 44),
                Text("creation_hint", TextStyles.Note with { Color = Palette.Ink }).Sized(190, 76)).Spaced(10))
            .Padded(22, 16)
            .ClickThrough();

    private GameObject LimitedCoat() => Panel(Row(
            Icon(Icons.Clock, 56),
            Ui.Column(
                Text("creation_limited", TextStyles.Warning with { Wraps = false }).Sized(200, 28),
                Text(TextStyles.Number).Sized(200, 34).KeepPart(out _daysLeftText))).Spaced(6))
        .Padded(22, 20)
        .Named("Limited coat");

    /// <summary>
    /// A breed with fewer coats than buttons has the spare buttons switched off; with more, the
    /// rest are reached by the arrows.
    /// </summary>
    private GameObject Coats() => Row(
        [
            Button.Previous(() => CycleVariation(up: false), CoatArrowSize).Named("Previous coat"),
            .. _coatButtons.Select(button => button.GameObject),
            Button.Next(() => CycleVariation(up: true), CoatArrowSize).Named("Next coat"),
            new ToggleGroup(),
        ])
        .Spaced(10)
        .Named("Coats");
}
