/*
 * Builds the paddock's decorating activity and steers its four cameras by the tab that is picked.
 * Build lines the cameras up so that CameraIndexOf can find each by number, and hangs a sign over
 * each spot. Setting up opens the view of the shared LastButtonClicked tab; from then on
 * SwitchCamera chooses the camera and leaves the move and the analytics to the base class. Picking
 * the stable's spot goes over to the other activity, and leaving sets the shared tab back to the
 * overview.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>
/// Decorating the paddock: the whole meadow from above, with a sign over each spot to pick it, and a camera on each of the
/// two meadow spots and on the gate.
/// </summary>
public sealed class PaddockDecorativeActivity : DecorateActivity
{
    /// <summary>
    /// Measured from the spot to the sign's lower edge, because the sign is pivoted at its bottom.
    /// </summary>
    private const float SignHeight = 2.6f;
    private const float SignMetres = 8.5f;
    private const float SignBob = 0.12f;
    private const float SignBobsPerSecond = 0.4f;

    private static readonly Vector2 SignSize = new(300, 150);

    /// <summary>Holds the overview's signs, one for each spot.</summary>
    public GameObject overviewCanvas = null!;

    /// <summary>The activity, whose cameras stand under the anchors of <paramref name="anchors"/>, the paddock's spots.</summary>
    public static GameObject Build(GameObject anchors)
    {
        var found = anchors.FindAllInChildren<WorldDecorativeAnchorpoint>(includeInactive: true).ToList();
        // Each placement needs exactly one anchor: Single throws while the activity is built if
        // one is missing or there twice.
        WorldDecorativeAnchorpoint At(CosmeticPlacement placement) => found.Single(anchor => anchor.Placement == placement);
        var activity = new PaddockDecorativeActivity
        {
            activityReference = Links.Activities.PaddockDecoration,
            sceneActivity = Links.Activities.Paddock,
            otherDecorateActivity = Links.Activities.StableDecoration,
            hud = Links.Huds.Decoration,
            decorativeAnchorpoints = found,
        };
        // This camera hangs under the activity's own object and not under an anchor, so leaving
        // the overview reports no decoration to analytics.
        var overview = Staging.ActivityCamera(PaddockLayout.Overview, out var overviewCamera);
        // The order must match CameraIndexOf: the fence's camera stands fourth, so Fence_1 maps to
        // 3.
        activity.cameras =
        [
            overviewCamera,
            SpotCamera(At(CosmeticPlacement.Paddock_1), PaddockLayout.FirstDecoration),
            SpotCamera(At(CosmeticPlacement.Paddock_2), PaddockLayout.SecondDecoration),
            SpotCamera(At(CosmeticPlacement.Fence_1), PaddockLayout.FenceDecoration),
        ];
        activity.activityCamera = overviewCamera;
        var signs = new GameObject(
                "Overview signs",
                Sign(activity, CosmeticPlacement.Paddock_1, "deco_tab_paddock_1", PaddockLayout.FirstDecoration.Spot),
                Sign(activity, CosmeticPlacement.Paddock_2, "deco_tab_paddock_2", PaddockLayout.SecondDecoration.Spot),
                Sign(activity, CosmeticPlacement.Fence_1, "deco_tab_fence_1", PaddockLayout.FenceDecoration.Spot))
            .Keep(out activity.overviewCanvas)
            .Inactive();
        return new GameObject("Paddock decoration", overview, signs, activity).Inactive();
    }

    public override void SwitchCamera(CosmeticPlacement placement, bool forceSwitch)
    {
        switch (placement)
        {
            case CosmeticPlacement.Multiple or CosmeticPlacement.Paddock_1 or CosmeticPlacement.Paddock_2 or CosmeticPlacement.Fence_1:
                // The camera has to be chosen before the base call below, which moves to whatever
                // activityCamera holds.
                TryUseCamera(CameraIndexOf(placement), placement);
                break;
            case CosmeticPlacement.Stable_1:
                LastButtonClicked = CosmeticPlacement.Stable_1;
                SwitchScene();
                break;
            // A placement such as Saddle returns before the signs or the camera are touched, so
            // the view stays as it was.
            default:
                Log.Warning($"no camera for placement {placement}");
                return;
        }

        overviewCanvas.SetActive(placement == CosmeticPlacement.Multiple);
        base.SwitchCamera(placement, forceSwitch: false);
    }

    /// <summary>
    /// A remembered tab of Fence_1 opens on camera 3; one without a camera here, such as Stable_1,
    /// gives -1 and falls back to 0, the overview.
    /// </summary>
    protected override void OnSetup(ActivityParameters? parameters)
    {
        overviewCanvas.SetActive(true);
        base.OnSetup(parameters);

        // The curtain rises on the view of the tab that the HUD opens on.
        TryUseCamera(CameraIndexOf(LastButtonClicked) is var index and >= 0 ? index : 0, LastButtonClicked);
    }

    protected override void OnExit()
    {
        LastButtonClicked = CosmeticPlacement.Multiple;
        overviewCanvas.SetActive(false);
        base.OnExit();
    }

    private static int CameraIndexOf(CosmeticPlacement placement) => placement switch
    {
        CosmeticPlacement.Multiple => 0,
        CosmeticPlacement.Paddock_1 => 1,
        CosmeticPlacement.Paddock_2 => 2,
        CosmeticPlacement.Fence_1 => 3,
        _ => -1,
    };

    private static GameObject Sign(PaddockDecorativeActivity activity, CosmeticPlacement placement, [TextKey] string captionKey, Spot spot)
    {
        // The button hands over the placement's own number, not its camera's index: for Fence_1
        // that is 5, though its camera is 3.
        var button = Button.Picture(placement.ToString(), Icons.Decoration, captionKey, () => activity.SwitchCameraInOverview((int)placement))
            .CenteredOn(Anchor.Top, 0, -8);
        // The sign turns its face (the canvas's -z) to the camera wherever it stands, and bobs over its spot.
        return Ui.WorldCanvas($"{placement} sign", SignSize, SignMetres, Ui.Element("Sign", new DecorationStatusSign(), button).Stretched())
            .Pivoted(Anchor.Bottom)
            .At(spot.Position + (Vector3.Up * SignHeight))
            .With(
                new BillboardSprite { horizontal = true, inverse = true },
                new SwingingMotionAnimator { direction = SwingingMotionAnimator.Direction.Up, amplitude = SignBob, frequency = SignBobsPerSecond });
    }
}
