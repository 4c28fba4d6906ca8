using System.Globalization;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Takes a batch of pictures for the developers: the scene is drawn once at each of the configured sizes, with the interface laid
/// out for that size when it is asked for, and each picture is saved into the folder of pictures.
/// </summary>
public sealed class BulkScreenshotTaker : Component
{
    /// <summary>The name in the log of a picture of the batch, with its width, its height and the local time.</summary>
    public const string PictureNameFormat = "horses_{0}x{1}_{2}";

    private const string TimeFormat = "yyyy-MM-dd_HH-mm-ss";

    public Resolution[] resolutions = [new(), new() { Width = 2048, Height = 1536 }, new() { Width = 1280, Height = 720 }];

    /// <summary>The camera to take; unset takes the camera that is current when the batch is asked for.</summary>
    public Camera? camera;

    /// <summary>The interface that a batch with it includes: the HUDs' canvas unless set.</summary>
    public Canvas? canvas;

    private int _batchesWithInterface;

    /// <summary>Asks the batch taker of the run for a batch, which needs no instance at hand.</summary>
    public static void TakeScreenshots(bool isUIVisible) =>
        (PerRun<Request>.Value.IsUIVisible, PerRun<Request>.Value.TakeScreenshots) = (isUIVisible, true);

    public static string PictureName(int width, int height, DateTimeOffset localTime) => string.Format(
        CultureInfo.InvariantCulture, PictureNameFormat, width, height, localTime.ToString(TimeFormat, CultureInfo.InvariantCulture));

    protected override void LateStep()
    {
        var request = PerRun<Request>.Value;
        if (!request.TakeScreenshots)
            return;

        request.TakeScreenshots = false;
        if ((camera.Exists() ? camera : Core.Get<CameraManager>().CurrentCamera) is not { } shooting)
        {
            Log.Warning("[BulkScreenshotTaker] There is no camera to take.");
            return;
        }

        var ui = request.IsUIVisible ? canvas ?? Core.Find<HUDManager>()?.hudContainer.GameObject.Find<Canvas>() : null;
        StartRoutine(CoTakeScreenshots(shooting, ui));
    }

    private static void LogResult(NativeImageSaver.Result result, string name)
    {
        switch (result)
        {
            case NativeImageSaver.Result.Success:
                Log.Info($"[BulkScreenshotTaker] Saved screenshot {name}");
                break;
            case NativeImageSaver.Result.OutOfDiskSpace:
                Log.Error("[BulkScreenshotTaker] Screenshot failed, out of space");
                break;
            case NativeImageSaver.Result.NotAllowed:
                Log.Error("[BulkScreenshotTaker] Screenshot failed, not allowed");
                break;
            default:
                Log.Error("[BulkScreenshotTaker] Screenshot failed");
                break;
        }
    }

    private static IEnumerator<Wait> CoSave(Picture picture, string name)
    {
        var saver = new NativeImageSaver();
        yield return Wait.For(saver.ToLibrary(picture));
        LogResult(saver.SaveResult, name);
    }

    // The canvas lays itself out anew from the size of the camera's target for every picture, so no size is carried over
    // from one picture to the next, and it goes back to the screen only once the whole batch has been drawn.
    private IEnumerator<Wait> CoTakeScreenshots(Camera shooting, Canvas? ui)
    {
        if (ui is not null)
            _batchesWithInterface++;
        ui?.RenderCamera = shooting;
        foreach (var resolution in resolutions)
        {
            var picture = Draw(shooting, ui, resolution);
            yield return Wait.Frame;
            var name = PictureName(resolution.Width, resolution.Height, Time.Clock.GetLocalNow());
            StartRoutine(CoSave(picture, name));
        }

        // A batch asked for during this one shares its canvas, which the last of them to end gives back.
        if (ui is null || --_batchesWithInterface > 0)
            yield break;

        ui.RenderCamera = null;
        ui.LayOutNow();
    }

    private static Picture Draw(Camera shooting, Canvas? ui, Resolution resolution)
    {
        var target = new RenderTexture(resolution.Width, resolution.Height);
        var screenTarget = shooting.Target;
        shooting.Target = target;
        ui?.LayOutNow();
        shooting.RenderTo(target);
        var picture = target.Read();
        shooting.Target = screenTarget;
        return picture;
    }

    /// <summary>The size of one picture of the batch, in pixels.</summary>
    public sealed class Resolution
    {
        public int Width = 1980;
        public int Height = 1200;
    }

    private sealed class Request
    {
        public bool TakeScreenshots { get; set; }
        public bool IsUIVisible { get; set; }
    }
}
