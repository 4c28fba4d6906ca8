using Hoofwick.Art.World;
using Hoofwick.Game.ActivityComponents;

namespace Hoofwick.Game.Activities;

// The two photo modes: the paddock's orbits the active horse among the others, the stable's stands in the aisle before it.
public sealed partial class PhotoActivity
{
    /// <summary>Beside the horse, in the direction from which the paddock's light falls best on it.</summary>
    private const float PreviewHeightAngle = 22;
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
        var orbit = PaddockActivity.OrbitCamera(PaddockLayout.Orbit, horses.Transform);
        var camera = Staging.ActivityCamera(out var lens)
            .With(
                new CameraTouchInput { manualCamera = orbit },
                orbit,
                new CameraFrameCapturer().Keep(out var capturer),
                new PostProcessingBehaviour(),
                new PostProcessingProfileSwitcher { profiles = FocusSteps }.Keep(out var focus),
                new DisableHousesPhotomode().Keep(out var houses));
        var filter = FilterCamera(out var filterLens);
        return new GameObject(
            "Paddock photo",
            horses,
            points,
            camera,
            filter,
            new PhotoActivity
            {
                activityReference = Links.Activities.PaddockPhoto,
                nextActivity = Links.Activities.Paddock,
                activityCamera = lens,
                hud = Links.Huds.Photo,
                filterCamera = filterLens,
                filterCameraRenderOverride = filter.Get<CameraRenderOverride>(),
                filterPostProcessingBehaviour = filter.Get<PostProcessingBehaviour>(),
                cameraFrameCapturer = capturer,
                dofSwitcher = focus,
                houseHider = houses,
                previewDof = 1,
                previewRoration = PaddockLayout.Orbit.StartDirection,
                previewHeightAngle = PreviewHeightAngle,
                previewZoom = PreviewZoom,
            },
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
        steer.cameraTarget = camera.Transform;
        lens.FieldOfView = 55;
        var filter = FilterCamera(out var filterLens);
        return new GameObject(
            "Stable photo",
            horses,
            spot,
            camera,
            filter,
            new PhotoActivity
            {
                activityReference = Links.Activities.StablePhoto,
                nextActivity = Links.Activities.Stable,
                activityCamera = lens,
                hud = Links.Huds.Photo,
                ambientSound = SoundType.AmbientStable,
                music = SoundType.MusicStable,
                filterCamera = filterLens,
                filterCameraRenderOverride = filter.Get<CameraRenderOverride>(),
                filterPostProcessingBehaviour = filter.Get<PostProcessingBehaviour>(),
                cameraFrameCapturer = capturer,
            },
            new StablePhotoHorsePlace { stalls = stalls, photoLocation = spot.Transform, horseParent = horses.Transform }).Inactive();
    }

    // It shows nothing but the frozen frame, through the filter.
    private static GameObject FilterCamera(out Camera camera) =>
        new GameObject(
                "Filter camera",
                new Camera { Layers = LayerMask.Of(LayerMasks.UI), Backdrop = CameraBackdrop.Color }.Keep(out camera),
                new CameraRenderOverride(),
                new PostProcessingBehaviour())
            .Tagged(Camera.MainTag)
            .Inactive();
}
