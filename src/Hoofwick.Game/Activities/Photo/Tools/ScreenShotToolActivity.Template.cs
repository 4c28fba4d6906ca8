using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

// The stage of each scene: the spot of the horses a little below the ground, so that one in its first pose stands on the
// grass, the surface that they are dragged over, and the free camera with the view of the scene's photo corner.
public sealed partial class ScreenShotToolActivity
{
    private const float CameraSpeed = 0.08f;
    private const float TurnForANotch = 15;

    /// <summary>What the tool's square pictures are called in the data folder.</summary>
    public const string SquarePictureName = "screenshot-tool-square";

    public static GameObject BuildPaddock() =>
        Build(PaddockLayout.Splash, new(60, 60), Links.Activities.ScreenShotTool, isStable: false);

    public static GameObject BuildStable()
    {
        var tool = Build(StableLayout.Photo, new(9, 5), Links.Activities.ScreenShotToolStable, isStable: true);
        var activity = tool.Get<ScreenShotToolActivity>();
        (activity.ambientSound, activity.music) = (SoundType.AmbientStable, SoundType.MusicStable);
        return tool;
    }

    private static GameObject Build(Stage stage, Vector2 surfaceSize, Link<ActivityAsset> reference, bool isStable)
    {
        var spot = new GameObject("Horses").At(stage.Spot.Position - HorsePose.Default.Position).Turned(stage.Spot.Yaw);
        var surface = new BoxCollider(new Vector3(surfaceSize.X, 0.02f, surfaceSize.Y)) { IsZone = true };
        var camera = Staging.ActivityCamera(stage, out var lens).With(
            new CameraControllerScreenShot { speed = CameraSpeed },
            new SelectTouchableElement { draggableSurface = surface, rotationSpeed = TurnForANotch },
            new PNGCreator { pngFileName = SquarePictureName });
        return new GameObject(
                isStable ? "Stable screenshot tool" : "Screenshot tool",
                spot,
                new GameObject("Drag surface", surface).At(stage.Spot.Position - Vector3.Up * 0.01f),
                camera,
                new ScreenShotToolActivity
                {
                    activityReference = reference,
                    nextActivity = Links.Activities.Paddock,
                    activityCamera = lens,
                    hud = Links.Huds.ScreenShotTool,
                    horseParent = spot.Transform,
                    isStable = isStable,
                })
            .Inactive();
    }
}
