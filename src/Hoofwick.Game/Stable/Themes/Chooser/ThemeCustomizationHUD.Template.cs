/*
 * Builds the chooser's screen as one tree of elements for either scene. Each button calls a method
 * of the class's other half, which passes the request on to the activity. As the tree is made,
 * KeepPart and ShownOnDemand hand its parts to the fields here, through which the title, the lock
 * and the buttons are set whenever a theme is shown. Build must therefore run before OnSetup or
 * ShowTheme uses those fields.
 */
namespace Hoofwick.Game.Stable;

// The layout: the theme's name at the top, the arrows at the sides and the choices along the bottom, and the scene between.
public sealed partial class ThemeCustomizationHUD
{
    private const float ArrowSize = 96;
    private const float CaptionRoom = 26;

    public AlphaFader lockFader = null!;
    public HideShowAnimator selectButton = null!;
    public Label header = null!;
    public HideShowAnimator buyButton = null!;
    public HideShowAnimator switchButton = null!;

    /// <summary>
    /// The button itself, beside the animator that slides it: OnSetup switches its object off in a
    /// preview, and SetLockedState makes it interactable only for an unlocked theme.
    /// </summary>
    private Button _selectButton = null!;

    public static GameObject PaddockTemplate() => new ThemeCustomizationHUD().Build(toStable: true);

    public static GameObject StableTemplate() => new ThemeCustomizationHUD().Build(toStable: false);

    /// <summary>
    /// The flag tells where the switch button leads, not which scene is shown: the paddock's
    /// chooser passes true and gets the stable's icon and text. Select and Buy can share one place
    /// at the bottom, since SetLockedState shows one as it hides the other.
    /// </summary>
    private GameObject Build(bool toStable) => Ui.Element(
            nameof(ThemeCustomizationHUD),
            this,
            Lock().Pinned(Anchor.Top, inwardsY: 118),
            Button.Back(Leave).Named("Back").Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top),
            Ribbon(enamel: Enamel.Plum).KeepPart(out header).Pinned(Anchor.Top).SlidingOut(Anchor.Top),
            Button.Previous(() => CycleTheme(direction: false), ArrowSize).Named("Previous theme").Pinned(Anchor.Left)
                .SlidingOut(Anchor.Left),
            Button.Next(() => CycleTheme(direction: true), ArrowSize).Named("Next theme").Pinned(Anchor.Right)
                .SlidingOut(Anchor.Right),
            Button.Confirm("theme_select", Select).Named("Select").Sized(width: 230).KeepPart(out _selectButton)
                .Pinned(Anchor.Bottom, inwardsY: CaptionRoom).SlidingOut(Anchor.Bottom).ShownOnDemand(out selectButton),
            Button.Captioned("hud_shop", Enamel.Gold, Buy, Icons.Shop).Named("Buy").Sized(width: 230)
                .Pinned(Anchor.Bottom, inwardsY: CaptionRoom).SlidingOut(Anchor.Bottom).ShownOnDemand(out buyButton),
            Button.Picture(
                        "Switch scene",
                        toStable ? Icons.Stable : Icons.Paddock,
                        toStable ? "hud_stable" : "hud_paddock",
                        SwitchScene,
                        enamel: Enamel.Sky)
                    .Pinned(Anchor.BottomRight, 16, CaptionRoom).SlidingOut(Anchor.Bottom).ShownOnDemand(out switchButton))
        .Stretched();

    // A pane over a theme that is not the player's yet, which lets the pointer through to the scene and the buttons.
    private GameObject Lock() => Panel(
            Badge(Glyphs.Lock, Enamel.Stone),
            Text("theme_locked", TextStyles.Strong with { Color = Palette.Ink }).Sized(280, 34),
            Text("theme_locked_hint", TextStyles.Note with { Color = Palette.Ink }).Sized(280, 60))
        .Spaced(8)
        .ClickThrough()
        .With(new AlphaFader { startVisible = false })
        .KeepPart(out lockFader)
        .Named("Lock");
}
