/*
 * Builds the HUD's objects and fills the fields by which its other methods switch them. The
 * component is made first, since the buttons call its methods and the parts are kept in its
 * fields. Both groups of controls start out under the contents, and OnSetup then calls GoToCamera,
 * which leaves only the camera's group showing.
 */
namespace Hoofwick.Game.Activities;

// How to handle the stage at the top left, the tool's buttons along the bottom and the way out at the bottom left; the panel
// of the themes takes their place at the top right, clear of the horses.
public sealed partial class ScreenShotToolHUD
{
    private const float HelpWidth = 420;

    public static GameObject Template()
    {
        var hud = new ScreenShotToolHUD();
        // Made here because Tools needs it, and put beside the HUD because OnSetup looks for it on
        // the HUD's own object.
        var taker = new ScreenshotTaker();
        var controls = Ui.Element(
                "Camera controls",
                Help().Pinned(Anchor.TopLeft).SlidingOut(Anchor.Left),
                hud.Tools(taker).Pinned(Anchor.Bottom, inwardsY: 20).SlidingOut(Anchor.Bottom),
                Button.Back(hud.LeaveActivity).Pinned(Anchor.BottomLeft).SlidingOut(Anchor.Bottom))
            .Stretched();
        var themes = Ui.Element("Theme controls", hud.ThemePanel().Pinned(Anchor.TopRight).SlidingOut(Anchor.Right)).Stretched();
        (hud.cameraControlsContainer, hud.photoEditingControlsContainer) = (controls, themes);
        // The HUD and the taker stay outside the contents, so hiding those for a picture leaves
        // both active to bring them back.
        return Ui.Element(
                nameof(ScreenShotToolHUD),
                hud,
                taker,
                Ui.Element("Contents", controls, themes).Stretched().Keep(out hud.contents))
            .Stretched();
    }

    private static GameObject Help() => Panel(
            HelpLine(Icons.MouseDrag, "shot_tool_drag"),
            HelpLine(Icons.WheelUp, "shot_tool_turn"),
            HelpLine(Icons.Look, "shot_tool_look"),
            HelpLine(Icons.Horseshoe, "shot_tool_fly"))
        .Spaced(8)
        .Sized(width: HelpWidth)
        .Named("Help");

    private static GameObject HelpLine(Sprite icon, [TextKey] string key) =>
        Row(Icon(icon, 40), Text(key, TextStyles.Note with { Alignment = Anchor.Left }).Flexible()).Spaced(10).FullWidth();

    private GameObject Tools(ScreenshotTaker taker)
    {
        // The lambda drops the Routine that SavePicture returns.
        var photo = Button.Picture("Photo", Icons.Photo, "shot_tool_photo", () => SavePicture());
        taker.screenshotMoveTarget = photo.Transform;
        // Gets no handler here: OnSetup subscribes to its click and OnClose unsubscribes.
        var customize = Button.Picture("Themes", Icons.Themes, "shot_tool_themes", enamel: Enamel.Plum);
        customizationButton = customize.Get<Button>();
        // OnSetup decides which of these show: the batch button only if a BulkScreenshotTaker is
        // found, with its number of sizes on the sticker, and of the last two only the one that
        // leads to the other scene, so in the stable the paddock's.
        return Row(
                photo,
                Button.Picture("Batch", Icons.Photo, "shot_tool_batch", TakeBatch, enamel: Enamel.Gold)
                    .With(Sticker(enamel: Enamel.Plum).CenteredOn(Anchor.TopRight, -10, -10).KeepPart(out batchCount))
                    .Keep(out batchButton),
                Button.Picture("Square", Icons.Horse, "shot_tool_square", TakeSquare, enamel: Enamel.Gold),
                Button.Picture("New horse", Icons.AddHorse, "shot_tool_new_horse", SpawnNewHorse, enamel: Enamel.Green),
                Button.Picture("Salon", Icons.Salon, "shot_tool_salon", OpenHorseSalon, enamel: Enamel.Rose),
                customize,
                Button.Picture("Stable", Icons.Stable, "shot_tool_stable", GoToStable).Keep(out stableButton),
                Button.Picture("Paddock", Icons.Paddock, "shot_tool_paddock", GoToPaddock).Keep(out paddockButton))
            .Spaced(2 * Gap)
            .Named("Tools");
    }

    /// <summary>
    /// The title is empty until ShowTheme fills it, and the switch acts only once OnSetup has
    /// subscribed to it.
    /// </summary>
    private GameObject ThemePanel() => Panel(
            Row(Button.Previous(PreviousTheme), Text(TextStyles.Heading).Sized(width: 360).KeepPart(out themeTitle), Button.Next(NextTheme)),
            DebugWords.Switch("shot_tool_bare", out bareSceneToggle),
            Button.Confirm("shot_tool_done", GoToCamera))
        .Named("Themes");
}
