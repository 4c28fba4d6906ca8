/*
 * Assembles the object trees of the paddock's and the stable's photo modes in code. Each builder
 * makes its photo camera and a filter camera, then hands both to Shooting, which creates the
 * PhotoActivity with the settings common to the two modes and lets a callback add what differs.
 * The parts hold direct references to one another, so whatever is referred to has to be made
 * first. Both trees are returned inactive, and the filter camera inside them is inactive too until
 * PhotoActivity has a captured frame to show through it.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.ActivityComponents;

namespace Hoofwick.Game.Activities;

// The two photo modes: the paddock's orbits the active horse among the others, the stable's stands in the aisle before it.
public sealed partial class PhotoActivity
{
    /// <summary>Beside the horse, in the direction from which the paddock's light falls best on it.</summary>
    private const float PreviewHeightAngle = 22;
    /// <summary>
    /// Reaches the camera only through PhotoActivity.SetHorseToPreviewModePosition, together with
    /// the angle above; framing by hand does not read it.
    /// </summary>
    private const float PreviewZoom = 0.55f;

    /// <summary>The depth-of-field button's steps: sharp throughout, the background softened a little and a lot, the horse soft.</summary>
    private static PostProcessingProfile[] FocusSteps =>
    [
        new(),
        new() { DepthOfField = { Enabled = true, FocusDistance = 6.5f, SharpRange = 2.5f, Intensity = 0.6f } },
        new() { DepthOfField = { Enabled = true, FocusDistance = 6.5f, SharpRange = 1.6f, Intensity = 1 } },
        new() { DepthOfField = { Enabled = true, FocusDistance = 22, SharpRange = 9, Intensity = 0.8f } },
    ];

    public static GameObject BuildPaddock()
    {
        var horses = new GameObject("Horses");
        var points = new GameObject("Spawn points", PaddockLayout.SpawnPoints.Select(spot => Staging.Mark("Spawn point", spot)));
        // One orbit instance serves the touch input, the camera object and the targeting below, so
        // they all steer the same camera.
        var orbit = PaddockActivity.OrbitCamera(PaddockLayout.Orbit, horses.Transform);
        // The switcher looks for a PostProcessingBehaviour on its own object, so the two have to
        // stay together on this camera.
        var camera = Staging.ActivityCamera(out var lens)
            .With(
                new CameraTouchInput { manualCamera = orbit },
                orbit,
                new CameraFrameCapturer().Keep(out var capturer),
                new PostProcessingBehaviour(),
                new PostProcessingProfileSwitcher { profiles = FocusSteps }.Keep(out var focus),
                new DisableHousesPhotomode().Keep(out var houses));
        var filter = FilterCamera();
        // The previewDof of 1 is an index into FocusSteps: OnSetup starts at step 0, all sharp,
        // and the shop's preview moves to step 1, the slightly softened background.
        return new GameObject(
            "Paddock photo",
            horses,
            points,
            camera,
            filter,
            Shooting(Links.Activities.PaddockPhoto, Links.Activities.Paddock, lens, capturer, filter, photo =>
            {
                (photo.dofSwitcher, photo.houseHider, photo.previewDof) = (focus, houses, 1);
                (photo.previewRoration, photo.previewHeightAngle, photo.previewZoom) =
                    (PaddockLayout.Orbit.StartDirection, PreviewHeightAngle, PreviewZoom);
            }),
            new HorsePlacer { horseParent = horses.Transform, spawnPointContainer = points.Transform },
            new HorseNavigation(),
            new ActivityComponents.HorseAI(),
            new CameraTargeting { cameraController = orbit }).Inactive();
    }

    /// <param name="stalls">The stable's stalls, to which the horses that are not in the picture go.</param>
    public static GameObject BuildStable(Stall[] stalls)
    {
        var stage = StableLayout.Photo;
        var horses = new GameObject("Horses");
        var spot = Staging.Mark("Photo spot", stage.Spot);
        var steer = new StablePhotoCameraController();
        var camera = Staging.ActivityCamera(stage, out var lens)
            .With(
                new CameraTouchInput { manualCamera = steer, rotationMovementModifier = 60, zoomModifier = 0.2f },
                steer,
                new CameraFrameCapturer().Keep(out var capturer),
                new PostProcessingBehaviour());
        // Set afterwards because the camera is built with the controller already in it. The
        // controller's Start takes its middle yaw from this transform, and without it RotateCamera
        // does nothing.
        steer.cameraTarget = camera.Transform;
        // Within the controller's limits of 30 to 90. Its modifier is -100, so a zoom delta of 0.1
        // narrows 55 to 45, and one of 0.3 would give 25 but stops at 30.
        lens.FieldOfView = 55;
        var filter = FilterCamera();
        // With no dofSwitcher and no houseHider, PhotoActivity's depth-of-field calls do nothing
        // here and its setup skips the search for barns.
        return new GameObject(
            "Stable photo",
            horses,
            spot,
            camera,
            filter,
            Shooting(Links.Activities.StablePhoto, Links.Activities.Stable, lens, capturer, filter, photo =>
                (photo.ambientSound, photo.music) = (SoundType.AmbientStable, SoundType.MusicStable)),
            new StablePhotoHorsePlace { stalls = stalls, photoLocation = spot.Transform, horseParent = horses.Transform }).Inactive();
    }

    // Leaving goes to the scene's home, since the shop may have come between.
    private static PhotoActivity Shooting(
        Link<ActivityAsset> self,
        Link<ActivityAsset> home,
        Camera lens,
        CameraFrameCapturer capturer,
        GameObject filter,
        Action<PhotoActivity> more)
    {
        var photo = new PhotoActivity
        {
            activityReference = self,
            nextActivity = home,
            activityCamera = lens,
            hud = Links.Huds.Photo,
            filterCamera = filter.Get<Camera>(),
            filterCameraRenderOverride = filter.Get<CameraRenderOverride>(),
            filterPostProcessingBehaviour = filter.Get<PostProcessingBehaviour>(),
            cameraFrameCapturer = capturer,
        };
        // Runs after the common settings, so a mode's callback has the last word on any of them.
        more(photo);
        return photo;
    }

    // It shows nothing but the frozen frame, through the filter.
    private static GameObject FilterCamera() =>
        new GameObject(
                "Filter camera",
                new Camera { Layers = LayerMask.Of(LayerMasks.UI), Backdrop = CameraBackdrop.Color },
                new CameraRenderOverride(),
                new PostProcessingBehaviour())
            .Tagged(Camera.MainTag)
            .Inactive();
}
