namespace Hoofwick.Game.Activities;

/// <summary>
/// Takes the whole screen at the end of a frame, saves it into the player's folder of pictures, and lets it shrink and fly to
/// a point of the HUD, as a print that is put away; a save that fails is told in the general error window instead.
/// </summary>
public sealed class ScreenshotTaker : Component
{
    [TextKey] public string screenShotFailedKey = "photo_save_failed";
    [TextKey] public string screenShotOutOfSpaceKey = "photo_save_out_of_space";
    [TextKey] public string screenShotNotAllowedKey = "photo_save_not_allowed";
    public Link<WindowHandle> generalErrorWindow = Links.Windows.GeneralError;

    /// <summary>The picture that flies, made for each capture from the captured screen.</summary>
    public Func<Texture, GameObject> fullScreenImagePrefab = FlyingPhoto.Build;

    public bool saveToDisk = true;

    /// <summary>For a test of the failures: the save still happens, but ends as if with <see cref="resultToFake"/>.</summary>
    public bool fakeResult;
    public NativeImageSaver.Result resultToFake;

    public float screenshotFinalScale = 0.12f;
    public float screenshotScaleTime = 0.7f;
    public Ease screenshotScaleEaseType = Ease.CubicInOut;
    public Transform? screenshotMoveTarget;
    public float screenshotMoveTime = 0.8f;
    public Ease screenshotMoveEaseType = Ease.BackIn;

    /// <summary>The file of the last save that succeeded, in the folder of pictures.</summary>
    public string? LastSavedFile { get; private set; }

    /// <summary>Captures the screen as it stands at the end of this frame.</summary>
    /// <param name="onScreenshotTaken">True once the picture is saved, false when the save failed: the HUD may show again.</param>
    /// <param name="onComplete">True after the flight, false once the error window has been closed.</param>
    public Routine TakeScreenshot(Action<bool>? onScreenshotTaken, Action<bool>? onComplete) =>
        StartRoutine(CoTakeScreenshot(onScreenshotTaken, onComplete));

    private static string LogLineOf(NativeImageSaver.Result result) => result switch
    {
        NativeImageSaver.Result.OutOfDiskSpace => "[ScreenshotTaker] Screenshot failed, out of space",
        NativeImageSaver.Result.NotAllowed => "[ScreenshotTaker] Screenshot failed, not allowed",
        _ => "[ScreenshotTaker] Screenshot failed",
    };

    private string ErrorKeyOf(NativeImageSaver.Result result) => result switch
    {
        NativeImageSaver.Result.OutOfDiskSpace => screenShotOutOfSpaceKey,
        NativeImageSaver.Result.NotAllowed => screenShotNotAllowedKey,
        _ => screenShotFailedKey,
    };

    private IEnumerator<Wait> CoTakeScreenshot(Action<bool>? onScreenshotTaken, Action<bool>? onComplete)
    {
        yield return Wait.EndOfFrame;
        var picture = Screen.Read();
        if (saveToDisk)
        {
            var saver = new NativeImageSaver();
            yield return Wait.For(saver.ToLibrary(picture));
            var result = fakeResult ? resultToFake : saver.SaveResult;
            if (result != NativeImageSaver.Result.Success)
            {
                onScreenshotTaken?.Invoke(false);
                Log.Info(LogLineOf(result));
                Core.Get<WindowManager>().OpenWindow(
                    generalErrorWindow,
                    hidePrevious: true,
                    parameters: new GeneralError.Paramenters { errorTextKey = ErrorKeyOf(result) },
                    onClose: () => onComplete?.Invoke(false));
                yield break;
            }

            LastSavedFile = saver.FileName;
        }

        yield return Wait.For(CoFly(picture, onScreenshotTaken));
        onComplete?.Invoke(true);
    }

    private IEnumerator<Wait> CoFly(Picture picture, Action<bool>? onScreenshotTaken)
    {
        yield return Wait.EndOfFrame;
        var image = fullScreenImagePrefab(new Texture(picture)).Spawn(Transform);
        onScreenshotTaken?.Invoke(true);
        yield return Wait.EndOfFrame;

        image.Transform.TweenScale(screenshotFinalScale, screenshotScaleTime, screenshotScaleEaseType);
        if (screenshotMoveTarget.Exists())
            image.Transform.TweenPosition(screenshotMoveTarget.Position, screenshotMoveTime, screenshotMoveEaseType);
        yield return Wait.Seconds(MathF.Max(screenshotMoveTime, screenshotScaleTime));
        image.Destroy();
    }
}
