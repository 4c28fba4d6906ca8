/*
 * Takes batches of screenshots in several sizes and checks what was drawn, how the interface was
 * laid out meanwhile, and what was logged or saved. RecordingDisplay stands in for the screen and
 * notes the camera, size, frame and canvas state at every draw, since the canvas is changed during
 * a batch and put back after it. The taker works over several frames, so each test asks for a
 * batch, waits half a second and then reads the notes. The constructor sets two sizes, which tests
 * may replace.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Activities.Photo;

public sealed class BulkScreenshotTakerTests : GameTest
{
    private readonly RecordingDisplay _display = new();

    public BulkScreenshotTakerTests()
    {
        Sandbox.Clock.Now = new(2025, 2, 3, 9, 5, 7, TimeSpan.Zero);
        // The display has to be in place before the game starts, and the restart comes before the
        // options and the save for the same reason.
        Sandbox.Restart(host => host with { Display = _display });
        Run.Options = Run.Options with { Debug = true };
        Run.StartInPaddock(PreparedSave.WithHorse());
        // A resolution made without values is 1980 by 1200, as the file names below show.
        Taker.resolutions = [new(), new() { Width = 1280, Height = 720 }];
        // Set last, because the interface can only be found once the game runs; draws before this
        // are not noted.
        _display.Watched = () => Interface;
    }

    private static BulkScreenshotTaker Taker => Core.Get<DebugManager>().GameObject.Get<BulkScreenshotTaker>();
    private static Canvas Interface => Core.Get<HUDManager>().hudContainer.GameObject.Get<Canvas>();
    private static Camera Current => Core.Get<CameraManager>().CurrentCamera!;

    [Fact]
    public void EachSizeIsDrawnOneFrameApartAndSavedUnderItsNameInTheLog()
    {
        // Later than the time set in the constructor, so the names must come from the moment of
        // the pictures.
        Sandbox.Clock.Now = new(2025, 2, 3, 9, 30, 0, TimeSpan.Zero);
        Core.Get<DebugManager>().ShowUI(false);
        Core.Get<DebugManager>().TakeBulkScreenshots();
        Player.Wait(0.5f);

        Assert.Equal([(1980, 1200), (1280, 720)], _display.Drawn.Select(drawn => (drawn.Width, drawn.Height)));
        Assert.Equal(1, _display.Drawn[1].Frame - _display.Drawn[0].Frame);
        // A canvas without a camera shows that the interface was left out of the picture.
        Assert.All(_display.Drawn, drawn => Assert.Equal((Current, null), (drawn.Camera, drawn.CanvasCamera)));
        Assert.True(Sandbox.Log.Contains("[BulkScreenshotTaker] Saved screenshot horses_1980x1200_2025-02-03_09-30-00"));
        Assert.True(Sandbox.Log.Contains("[BulkScreenshotTaker] Saved screenshot horses_1280x720_2025-02-03_09-30-00"));
        Assert.Equal(2, Directory.GetFiles(Sandbox.Pictures.Root).Length);
    }

    [Fact]
    public void WithTheInterfaceEachPictureIsLaidOutForItsOwnSizeAndTheCanvasGoesBackOnlyAtTheEnd()
    {
        var screen = Interface.RectTransform.SizeDelta;
        // The first size comes back at the end, after a wider one, so a layout carried over from
        // the picture before would show.
        Taker.resolutions = [new(), new() { Width = 2400, Height = 1000 }, new() { Width = 1980, Height = 1200 }];
        BulkScreenshotTaker.TakeScreenshots(isUIVisible: true);
        Player.Wait(0.5f);

        // As a screen of each size would lay it out: the reference area fits, and the spare room goes to the longer side.
        var reference = Canvas.ReferenceSize;
        // 1980 by 1200 has a ratio of 1.65, so the reference width fits and the height follows
        // from it. 2400 by 1000 has 2.4, so the reference height fits and the width follows.
        Vector2[] laidOut = [new(reference.X, 1200 * reference.X / 1980), new(2400 * reference.Y / 1000, reference.Y), new(reference.X, 1200 * reference.X / 1980)];
        Assert.Equal(laidOut.Length, _display.Drawn.Count);
        foreach (var (wanted, drawn) in laidOut.Zip(_display.Drawn))
            Assert.True(Vector2.Distance(wanted, drawn.CanvasSize!.Value) < 0.01f, $"{drawn.Width}x{drawn.Height}: {drawn.CanvasSize}");
        Assert.All(_display.Drawn, drawn => Assert.Equal(Current, drawn.CanvasCamera));
        Assert.Null(Interface.RenderCamera);
        Assert.Equal(screen, Interface.RectTransform.SizeDelta);
    }

    [Fact]
    public void ABatchAskedForDuringAnotherKeepsTheInterfaceToItsEndAndTheCanvasThenGoesBack()
    {
        Taker.resolutions = [new(), new() { Width = 2400, Height = 1000 }, new() { Width = 1280, Height = 720 }];
        BulkScreenshotTaker.TakeScreenshots(isUIVisible: true);
        // Three sizes at one a frame are not finished after two frames, so the second batch is
        // asked for during the first.
        Player.WaitFrames(2);
        BulkScreenshotTaker.TakeScreenshots(isUIVisible: true);
        Player.Wait(0.5f);

        // Three sizes in each of two batches. The end of the first must not take the camera from
        // the canvas while the second still has pictures to draw.
        Assert.Equal(6, _display.Drawn.Count);
        Assert.All(_display.Drawn, drawn => Assert.Equal(Current, drawn.CanvasCamera));
        Assert.Null(Interface.RenderCamera);
    }

    [Fact]
    public void ALaterBatchTakesTheCameraThatIsCurrentByThen()
    {
        BulkScreenshotTaker.TakeScreenshots(isUIVisible: false);
        Player.Wait(0.5f);
        var paddock = Current;

        Core.Get<ActivityManager>().SetActivity(Links.Activities.Farming, instantTransition: true);
        // The camera is only settled once the transition is over, so the second batch has to wait
        // for it.
        Sandbox.RunUntil(() => Core.Get<ActivityManager>() is { InTransition: false, CurrentActivity: FarmingActivity });
        BulkScreenshotTaker.TakeScreenshots(isUIVisible: false);
        Player.Wait(0.5f);

        // Two sizes a batch: the first two pictures belong to the paddock's camera, the last two
        // to the one that is current now.
        Assert.Equal([paddock, paddock, Current, Current], _display.Drawn.Select(drawn => drawn.Camera));
        Assert.NotEqual(paddock, Current);
    }

    /// <summary>
    /// The two IOExceptions differ in their error code, the second argument; only the one with 28
    /// is told apart as a full disk.
    /// </summary>
    public static TheoryData<Exception, string> Faults => new()
    {
        { new UnauthorizedAccessException("Access denied."), "[BulkScreenshotTaker] Screenshot failed, not allowed" },
        { new IOException("No space left on device", 28), "[BulkScreenshotTaker] Screenshot failed, out of space" },
        { new IOException("Input/output error", 5), "[BulkScreenshotTaker] Screenshot failed" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailedSaveIsLoggedAsAnErrorOfItsCause(Exception fault, string line)
    {
        // Has to come before the batch, as these errors are expected and must not fail the test.
        Sandbox.Log.AllowError(line);
        Sandbox.Pictures.BeforeStep = (_, _) => throw fault;
        BulkScreenshotTaker.TakeScreenshots(isUIVisible: false);
        Player.Wait(0.5f);

        // One error for each of the two sizes, so a failed save does not stop the batch.
        Assert.Equal(2, Sandbox.Log.Entries.Count(entry => entry is { Level: LogLevel.Error } && entry.Message == line));
    }

    /// <summary>A display without a window that notes every camera that is drawn into a texture, and the interface meanwhile.</summary>
    private sealed class RecordingDisplay : IDisplay
    {
        public List<(Camera Camera, int Width, int Height, long Frame, Vector2? CanvasSize, Camera? CanvasCamera)> Drawn { get; } = [];
        public Func<Canvas?>? Watched { get; set; }
        public Vector2 Size => new(1280, 720);
        public Cursor Cursor { get; set; }
        public string Clipboard { get; set; } = "";

        public void Present() { }

        public Picture ReadScreen() => new(1280, 720);

        public void Render(Camera camera, RenderTexture target)
        {
            // Square targets are passed over, as none of the sizes used here is square. The canvas
            // size and camera are noted at once, because they may be different by the next draw.
            if (Watched?.Invoke() is { } canvas && target.Width != target.Height)
                Drawn.Add((camera, target.Width, target.Height, Time.Frame, canvas.RectTransform.SizeDelta, canvas.RenderCamera));
        }

        public Picture Read(RenderTexture texture) => new(texture.Width, texture.Height);
    }
}
