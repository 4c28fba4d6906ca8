/*
 * Assembles the salon's object tree in code. Build gets each pivot and its camera from Pivot, then
 * fills the activity's fields with them. While running, the activity switches among these cameras
 * and moves the head and tail pivots to the active horse.
 */
using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

public sealed partial class HorseSalonActivity
{
    /// <summary>The activity's dormant object: the horse's spot, and the three cameras each on its pivot.</summary>
    public static GameObject Build()
    {
        var spot = Staging.Mark("Horse spot", SalonLayout.HorseSpot);
        var head = Pivot("Head", SalonLayout.Head, new() { minPitch = -4, maxPitch = 28, minYaw = -50, maxYaw = 40, minFOV = 22, maxFOV = 46 },
            out var headView);
        var tail = Pivot("Tail", SalonLayout.Tail, new() { minPitch = -4, maxPitch = 28, minYaw = -45, maxYaw = 40, minFOV = 22, maxFOV = 46 },
            out var tailView);
        // The activity gets no controller for this one, since its pivot stays put when the horse
        // changes.
        var body = Pivot("Body", SalonLayout.Body, new() { minPitch = 0, maxPitch = 24, minYaw = -42, maxYaw = 42, minFOV = 28, maxFOV = 50 },
            out var bodyView);
        // The order of cameras must match HeadCamera, TailCamera and BodyCamera (0, 1, 2), the
        // indexes SwitchCamera uses.
        var salon = new HorseSalonActivity
        {
            activityReference = Links.Activities.HorseSalon,
            hud = Links.Huds.HorseSalon,
            horseTransform = spot.Transform,
            cameras = [headView.Get<Camera>(), tailView.Get<Camera>(), bodyView.Get<Camera>()],
            headCamera = headView.Get<SalonCameraController>(),
            tailCamera = tailView.Get<SalonCameraController>(),
            music = SoundType.MusicStable,
            ambientSound = SoundType.AmbientStable,
        };
        salon.activityCamera = salon.cameras[0];
        return new GameObject("Horse salon", salon, new CameraTouchInputSalon(), spot, head, tail, body).Inactive();
    }

    /// <summary>A pivot turned to the orbit's start, with its camera hanging behind it and looking at it.</summary>
    private static GameObject Pivot(string name, CameraPivot orbit, SalonCameraController limits, out GameObject view)
    {
        var pivot = new GameObject($"{name} pivot").At(orbit.Pivot).Turned(orbit.Yaw, orbit.Pitch);
        view = Staging.ActivityCamera(out var camera).Named($"{name} camera").At(-Vector3.Forward * orbit.Distance)
            .Turned(0, orbit.Tilt).With(limits);
        camera.FieldOfView = orbit.FieldOfView;
        // Needed before the controller's Start, which takes the pivot's yaw as the middle of its
        // limits: from 10, limits of -50 and 40 allow -40 to 50.
        limits.CameraTarget = pivot.Transform;
        return pivot.With(view);
    }
}
