/*
 * Checks what a ScreenshotTaker reports and shows when a save works, fails, is faked or is turned
 * off. Each test spawns a taker under the paddock's HUD with Taker and starts it with Take, which
 * records both callbacks in _calls. The taken callback comes first with the result, and the
 * complete callback follows once the flying picture is gone or the error window has been closed.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Activities.Photo;

public sealed class ScreenshotTakerTests : GameTest
{
    /// <summary>
    /// Holds the callbacks in the order they came, so one comparison covers their order, their
    /// results and that neither came twice.
    /// </summary>
    private readonly List<string> _calls = [];

    private static WindowManager Windows => Core.Get<WindowManager>();

    public ScreenshotTakerTests() => Run.StartInPaddock(PreparedSave.WithHorse());

    [Fact]
    public void ASavedScreenFliesAwayAndIsGoneBeforeTheTakerCompletes()
    {
        var taker = Taker();
        var capture = Take(taker);
        Sandbox.RunUntil(() => _calls.Contains("taken True"));
        // Looked up while the picture is in flight and kept, so that its removal can be checked
        // after completion.
        var flying = taker.GameObject.FindChild("Flying photo");
        Assert.True(flying.Exists());

        Sandbox.RunUntil(() => capture.IsDone);
        Assert.Equal(["taken True", "complete True"], _calls);
        Assert.False(flying.Exists());
        Assert.True(Sandbox.Pictures.Exists(taker.LastSavedFile!));
        Assert.Null(Windows.TopWindow);
    }

    /// <summary>
    /// Pairs each fault with the text the player reads and the exact line that goes to the log.
    /// </summary>
    public static TheoryData<Exception, string, string> Faults => new()
    {
        { new UnauthorizedAccessException("Access denied."), "photo_save_not_allowed", "[ScreenshotTaker] Screenshot failed, not allowed" },
        { new IOException("No space left on device", 28), "photo_save_out_of_space", "[ScreenshotTaker] Screenshot failed, out of space" },
        { new IOException("Input/output error", 5), "photo_save_failed", "[ScreenshotTaker] Screenshot failed" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailedSaveIsToldInTheErrorWindowAndCompletesWhenThatIsClosed(Exception fault, string textKey, string logLine)
    {
        Sandbox.Pictures.BeforeStep = (_, _) => throw fault;
        var capture = Take(Taker());
        Sandbox.RunUntil(() => Windows.TopWindow is GeneralError { Animating: false });

        // The complete callback must still be missing here, since it waits for the window to be
        // closed.
        Assert.Equal(["taken False"], _calls);
        Assert.Contains(Texts.Get(textKey), Sight.TopWindowText());
        Assert.Contains(Sandbox.Log.Entries, entry => entry.Message == logLine);
        Player.Click("ok");
        Sandbox.RunUntil(() => capture.IsDone && Windows.TopWindow is null);
        Assert.Equal(["taken False", "complete False"], _calls);
    }

    [Fact]
    public void AFakedResultIsHandledAsThatResultThoughTheFileIsWritten()
    {
        var taker = Taker();
        (taker.fakeResult, taker.resultToFake) = (true, NativeImageSaver.Result.OutOfDiskSpace);
        Take(taker);
        Sandbox.RunUntil(() => Windows.TopWindow is GeneralError { Animating: false });

        Assert.Contains(Texts.Get("photo_save_out_of_space"), Sight.TopWindowText());
        // The fake replaces just the reported result: the error window opens although one picture
        // was really written.
        Assert.Single(Directory.GetFiles(Sandbox.Pictures.Root));
    }

    [Fact]
    public void WithoutSavingNothingIsWrittenAndThePictureStillFlies()
    {
        var taker = Taker();
        taker.saveToDisk = false;
        var capture = Take(taker);
        Sandbox.RunUntil(() => capture.IsDone);

        // A capture that isn't saved still counts as a success in both callbacks.
        Assert.Equal(["taken True", "complete True"], _calls);
        Assert.False(Directory.Exists(Sandbox.Pictures.Root));
    }

    private static ScreenshotTaker Taker() =>
        Ui.Element("Taker", new ScreenshotTaker()).Stretched().Spawn(Core.Get<HUDManager>().ActivityHud!.Transform).Get<ScreenshotTaker>();

    private Routine Take(ScreenshotTaker taker) =>
        taker.TakeScreenshot(taken => _calls.Add($"taken {taken}"), complete => _calls.Add($"complete {complete}"));
}
