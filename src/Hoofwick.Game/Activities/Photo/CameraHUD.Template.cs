/*
 * Builds photo mode's screen in code and fills the fields through which the rest of CameraHUD
 * reaches it. Template creates the HUD first, then CameraControls and EditingControls build the
 * two sets of controls, bind their buttons to that HUD and store the elements as they go. OnSetup
 * relies on those fields, so the tree has to be complete before it runs. From then on TakePicture
 * and ExitEditMode switch between the two sets, and SetupPhotoEditorControls decides what the
 * editing set shows for the current filter.
 */
namespace Hoofwick.Game.Activities;

// The layout. Framing: the way out at the top left, the shutter in the middle of the bottom, themes and focus beside it.
// Editing: the filter's name at the top between arrows, its strength along the bottom, and saving or the shop at the right.
public sealed partial class CameraHUD
{
    /// <summary>
    /// Lifts the shutter, themes and focus buttons by the same amount, which keeps them in one row.
    /// </summary>
    private const float CaptionRoom = 26;
    private const float ArrowSize = 96;
    private const float ShutterSize = 132;

    /// <summary>
    /// Holds both sets of controls but not the flash. CoSavePicture turns it off as a whole to keep
    /// the controls out of the picture, and has to turn the flash off separately.
    /// </summary>
    public GameObject contents = null!;
    public GameObject cameraControlsContainer = null!;
    public GameObject photoEditingControlsContainer = null!;
    public CanvasGroup flashOverlay = null!;
    public Slider lutSlider = null!;
    public HideShowAnimator sliderAnimator = null!;
    public Label dofIndicatorText = null!;
    public Label filterName = null!;
    public HideShowAnimator filterNameAnimator = null!;
    /// <summary>
    /// Shares its corner with the store button. While editing, the filter's lock decides which of
    /// the two is visible, so change their conditions together.
    /// </summary>
    public HideShowAnimator hideSaveButton = null!;
    public HideShowAnimator hideGoToStoreButton = null!;
    public HideShowAnimator hideCloseButton = null!;
    public HideShowAnimator rightArrow = null!;
    public HideShowAnimator leftArrow = null!;
    public AlphaFader lockImage = null!;
    /// <summary>
    /// Sits on the save button itself and switches instantly, whereas hideSaveButton slides the
    /// same button.
    /// </summary>
    public AlphaFader saveButtonImage = null!;
    public Button saveButton = null!;
    /// <summary>
    /// Template leaves this list and the next empty. OnSetup shows the objects in this one only in
    /// the paddock, and those in the other only outside it.
    /// </summary>
    public List<GameObject> inPaddockActiveObjects = [];
    public List<GameObject> inStableActiveObjects = [];
    public HideShowAnimator dofButton = null!;
    public Button customizationButton = null!;

    public static GameObject Template()
    {
        // Has to exist before the tree, since the builders below write to its fields and bind its
        // methods.
        var hud = new CameraHUD();
        var taker = new ScreenshotTaker();
        var root = Ui.Element(
                nameof(CameraHUD),
                hud,
                taker,
                Ui.Element("Contents", hud.CameraControls(), hud.EditingControls()).Stretched().Keep(out hud.contents),
                Ui.Element("Flash").Backed(sprite: null, Color.White).Stretched().With(new CanvasGroup { BlocksPointer = false })
                    .KeepPart(out hud.flashOverlay))
            .Stretched();
        // The save button is null until the tree above has been built, so this cannot move up.
        taker.screenshotMoveTarget = hud.saveButton.Transform;
        hud.customizationButton.OnClick += hud.OnCustomizationButtonClicked;
        return root;
    }

    /// <summary>
    /// Picks the visible editing controls again from the current filter, which also puts its
    /// strength back to 1. Nothing happens while framing or before OnSetup has set the activity.
    /// </summary>
    protected override void OnShowAll()
    {
        if (PhotoActivity is { EditMode: true })
            SetupPhotoEditorControls();
    }

    /// <summary>
    /// The focus button's animator is kept, not its button, so KeepPart follows SlidingOut there.
    /// With four depth-of-field steps, successive presses show 2, 3, 4 and 1.
    /// </summary>
    private GameObject CameraControls() => Ui.Element(
            "Camera controls",
            Button.Back(LeaveActivity).Named("Leave photo mode").Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top),
            Button.Picture("Take photo", Icons.Photo, "photo_take", () => TakePicture(withFX: true), ShutterSize, Enamel.Sky)
                .Pinned(Anchor.Bottom, inwardsY: CaptionRoom).SlidingOut(Anchor.Bottom),
            Button.Picture("Themes", Icons.Themes, "deco_themes", enamel: Enamel.Plum).KeepPart(out customizationButton)
                .Pinned(Anchor.BottomLeft, 16, CaptionRoom).SlidingOut(Anchor.Bottom),
            Button.Picture("Focus", Icons.Focus, "photo_focus", CycleDofProfile, enamel: Enamel.Gold)
                .Pinned(Anchor.BottomRight, 16, CaptionRoom).SlidingOut(Anchor.Bottom).KeepPart(out dofButton),
            Text(TextStyles.OverScene with { Size = 120, Wraps = false }).Named("Focus step").CenteredOn(Anchor.Center)
                .KeepPart(out dofIndicatorText))
        .Stretched()
        .Keep(out cameraControlsContainer);

    /// <summary>
    /// The strength bar and the lock share one place, as do saving and the store. The lock has no
    /// sliding animator, so ExitEditMode hides it separately. The arrows wrap round: with 5
    /// filters, stepping back from index 0 gives (-1 + 5 + 0) % 5 = 4.
    /// </summary>
    private GameObject EditingControls() => Ui.Element(
            "Editing controls",
            Button.Close(ExitEditMode).Named("Put photo away").Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top)
                .ShownOnDemand(out hideCloseButton),
            Ribbon(enamel: Enamel.Sky).KeepPart(out filterName).Named("Filter").Pinned(Anchor.Top).SlidingOut(Anchor.Top)
                .ShownOnDemand(out filterNameAnimator),
            Lock().Pinned(Anchor.Bottom, inwardsY: 24),
            Button.Previous(() => SwitchFilter(-1), ArrowSize).Named("Previous filter").Pinned(Anchor.Left)
                .SlidingOut(Anchor.Left).ShownOnDemand(out leftArrow),
            Button.Next(() => SwitchFilter(+1), ArrowSize).Named("Next filter").Pinned(Anchor.Right)
                .SlidingOut(Anchor.Right).ShownOnDemand(out rightArrow),
            Strength().Pinned(Anchor.Bottom, inwardsY: 24).SlidingOut(Anchor.Bottom).ShownOnDemand(out sliderAnimator),
            Button.Captioned("photo_save", Enamel.Green, SavePicture, Icons.SavePhoto).Named("Save")
                .KeepPart(out saveButton).With(new CanvasGroup(), new AlphaFader().Keep(out saveButtonImage))
                .Pinned(Anchor.BottomRight, 24, 24).SlidingOut(Anchor.Bottom).ShownOnDemand(out hideSaveButton),
            Button.Captioned("hud_shop", Enamel.Gold, Buy, Icons.Shop).Named("Store")
                .Pinned(Anchor.BottomRight, 24, 24).SlidingOut(Anchor.Bottom).ShownOnDemand(out hideGoToStoreButton))
        .Stretched()
        .Keep(out photoEditingControlsContainer);

    /// <summary>
    /// The slider does nothing by itself: OnSetup attaches OnLutValueChanged to it and OnClose
    /// detaches it.
    /// </summary>
    private GameObject Strength() => Pill(
            Text("photo_strength", TextStyles.Strong with { Color = Palette.Ink, Wraps = false }),
            Slider.WithKnob("Strength", 1).KeepPart(out lutSlider))
        .Spaced(20)
        .Named("Strength bar");

    // A sign in place of the strength bar for a filter of the pack, which lets the pointer through to the photo.
    private GameObject Lock() => Panel(
            Badge(Glyphs.Lock, Enamel.Stone),
            Text("photo_locked_hint", TextStyles.Note with { Color = Palette.Ink }).Sized(300, 56))
        .Spaced(8)
        .ClickThrough()
        .With(new AlphaFader { startVisible = false })
        .KeepPart(out lockImage)
        .Named("Lock");
}
