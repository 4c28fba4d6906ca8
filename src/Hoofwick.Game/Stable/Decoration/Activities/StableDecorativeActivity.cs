/*
 * Builds the stable's decorating activity around a single camera and passes the paddock's tabs on
 * to the other activity. The shared LastButtonClicked carries the picked tab across: SwitchCamera
 * writes it before changing activity, setting up claims it for the stable's spot, and ending
 * clears it only while it still holds that spot.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>Decorating the stable: one camera, on the spot in the hall. The paddock's tabs lead over to the paddock's decorating.</summary>
public sealed class StableDecorativeActivity : DecorateActivity
{
    /// <summary>The activity, whose camera stands under <paramref name="anchor"/>, the hall's spot.</summary>
    public static GameObject Build(GameObject anchor, Link<ActivityAsset> home)
    {
        var spot = anchor.Get<WorldDecorativeAnchorpoint>();
        // The camera becomes a child of the anchor, because the base class looks at the camera's
        // parent to tell which spot is being left.
        var made = SpotCamera(spot, StableLayout.Decoration);
        return new GameObject(
            "Stable decoration",
            new StableDecorativeActivity
            {
                activityReference = Links.Activities.StableDecoration,
                sceneActivity = home,
                otherDecorateActivity = Links.Activities.PaddockDecoration,
                hud = Links.Huds.Decoration,
                ambientSound = SoundType.AmbientStable,
                music = SoundType.MusicStable,
                decorativeAnchorpoints = [spot],
                cameras = [made],
                activityCamera = made,
            }).Inactive();
    }

    public override void SwitchCamera(CosmeticPlacement placement, bool forceSwitch)
    {
        switch (placement)
        {
            case CosmeticPlacement.Multiple or CosmeticPlacement.Paddock_1 or CosmeticPlacement.Paddock_2 or CosmeticPlacement.Fence_1:
                LastButtonClicked = placement;
                SwitchScene();
                break;
            case CosmeticPlacement.Stable_1:
                TryUseCamera(0, placement);
                break;
            default:
                Log.Warning($"no camera for placement {placement}");
                return;
        }

        base.SwitchCamera(placement, forceSwitch: false);
    }

    protected override void OnSetup(ActivityParameters? parameters)
    {
        base.OnSetup(parameters);
        // Coming over from the paddock's decorating does not count as another click on the shop
        // button.
        if (!IsDecorating(Core.Get<ActivityManager>().PreviousActivity))
            SendDecoShopButtonClickedEvent();
        LastButtonClicked = CosmeticPlacement.Stable_1;
    }

    protected override void OnActivityEnded()
    {
        // A picked paddock tab such as Paddock_2 is left alone, so that the paddock's setup can
        // open on its camera.
        if (LastButtonClicked == CosmeticPlacement.Stable_1)
            LastButtonClicked = CosmeticPlacement.Multiple;
        base.OnActivityEnded();
    }
}
