/*
 * Drives a real window with a real mouse on a virtual display. The theory starts this test program
 * again with that display, and each run executes one explicit test by name. There a LiveWindow
 * pairs the window with an engine, xdotool sends it input, and the test draws frames until the
 * effect shows. Input is sent between frames, so what the window does with several events at once
 * can be seen.
 */
using Hoofwick.Desktop;
using Hoofwick.Tests.Program;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Desktop;

/// <summary>
/// Explicit tests are left out of a normal run, since they need the display that the theory gives
/// to its second process. A new one must also be named in the theory's data, or nothing starts it.
/// </summary>
public sealed class DesktopWindowTests
{
    // A process learns its display when it starts, so the tests that need one run in a second process.
    [Theory]
    [InlineData(nameof(TwoClicksBetweenTwoFramesBothArrive))]
    [InlineData(nameof(ADragThatIsReleasedOutsideTheWindowEnds))]
    [InlineData(nameof(AMinimisedWindowDrawsNothing))]
    public void ARealWindowBehavesUnderARealMouse(string test)
    {
        using var desktop = new VirtualDesktop();
        var tests = Path.Combine(AppContext.BaseDirectory, "Hoofwick.Tests");

        var (exitCode, output, errors) = Processes.Run(tests, desktop.Display, "-explicit", "only", "-method", $"*.{test}");

        // The exit code alone could hide a filter that matched no test, so the output must also
        // report a total of 1.
        Assert.True(exitCode == 0 && output.Contains("Total: 1"), output + errors);
    }

    [Fact(Explicit = true)]
    public void TwoClicksBetweenTwoFramesBothArrive()
    {
        using var live = new LiveWindow("Clicks");
        List<(string Edge, Vector2 Place)> seen = [];

        // Do returns once xdotool has finished, so both clicks are waiting before the next frame
        // is drawn.
        live.Do($"mousemove --window {live.Id} 100 75 click 1 mousemove_relative 200 100 click 1 mousemove_relative 50 50");
        Processes.WaitUntil(() => RunFrame() && seen.Count >= 4);

        Assert.Equal(["press", "release", "press", "release"], seen.Select(change => change.Edge));
        // The mouse moved by 200 right and 100 down; the result is (200, -100) because xdotool
        // counts y downwards and Input counts it upwards.
        Assert.Equal(new Vector2(200, -100), seen[3].Place - seen[0].Place);
        Processes.WaitUntil(() => RunFrame() && Input.PointerPosition == seen[3].Place + new Vector2(50, -50));

        bool RunFrame()
        {
            // Records one edge a frame, with a press before a release. If a click's two edges fell
            // into one frame, the release would be lost and the count would not reach four.
            live.RunFrame();
            if (Input.WasPressed() || Input.WasReleased())
                seen.Add((Input.WasPressed() ? "press" : "release", Input.PointerPosition));
            return true;
        }
    }

    [Fact(Explicit = true)]
    public void ADragThatIsReleasedOutsideTheWindowEnds()
    {
        using var live = new LiveWindow("Drags");
        List<string> seen = [];
        // The element is larger than the window, so the drag starts on it wherever the pointer
        // goes down.
        Ui.Canvas("Canvas", 0, Ui.Element("Hay", new Image(), new DragRecorder(seen)).Sized(3000, 3000)).Spawn();
        live.RunFrame();

        var beyondTheRightEdge = (int)live.Window.Size.X + 100;
        var moves = new[] { 500, 600, beyondTheRightEdge }.Select(x => $"mousemove --window {live.Id} {x} 300 sleep 0.2");
        live.Do($"mousemove --window {live.Id} 400 300 sleep 0.2 mousedown 1 sleep 0.2 {string.Join(' ', moves)} mouseup 1");
        Processes.WaitUntil(() => live.RunFrame() && seen.Contains("end"));

        // The number of drag calls depends on how the moves fall into frames, so only the begin
        // and the end are compared.
        Assert.Equal(["begin", "end"], seen.Where(call => call != "drag"));
        Assert.False(Input.IsHeld());
        Assert.True(Input.PointerPosition.X > live.Window.Size.X, $"The drag ended at {Input.PointerPosition}.");
    }

    [Fact(Explicit = true)]
    public void AMinimisedWindowDrawsNothing()
    {
        using var live = new LiveWindow("Minimised");
        Ui.Canvas("Canvas", 0, Ui.Element("Hay", new Image()).Sized(300, 300)).Spawn();
        live.RunFrame();
        // Proves that there is something to draw, so that zero draw calls later can only come from
        // minimising.
        Assert.True(live.Window.DrawCalls > 0);

        live.Do($"windowminimize {live.Id}");
        Processes.WaitUntil(() => live.RunFrame() && live.Window.DrawCalls == 0);
        live.Do($"windowactivate {live.Id}");
        Processes.WaitUntil(() => live.RunFrame() && live.Window.DrawCalls > 0);
    }

    /// <summary>A real window on this process's display, with an engine, once the window manager has made it active.</summary>
    private sealed class LiveWindow : IDisposable
    {
        private readonly Sandbox _sandbox;

        public LiveWindow(string title)
        {
            Window = new DesktopWindow(title, DesktopWindow.LeastWidth, DesktopWindow.LeastHeight);
            _sandbox = new Sandbox(Window);
            // Until the window manager has made this window active, getactivewindow names another
            // one or none. The id may be read only after the title matches.
            Processes.WaitUntil(() => RunFrame() && Do("getactivewindow getwindowname") == title);
            Id = Do("getactivewindow");
        }

        public DesktopWindow Window { get; }
        public string Id { get; }

        /// <summary>Runs an xdotool command and gives what it printed.</summary>
        public string Do(string command) =>
            Processes.Run("xdotool", Environment.GetEnvironmentVariable("DISPLAY"), command.Split(' ')).Output.Trim();

        /// <summary>
        /// Gives true so that it can stand before &amp;&amp; in a wait's condition, which draws a
        /// frame before each look at the result.
        /// </summary>
        public bool RunFrame()
        {
            Window.RunFrame(_sandbox.Engine, Time.FixedDelta);
            return true;
        }

        public void Dispose()
        {
            // The sandbox was built on the window, so it goes first.
            _sandbox.Dispose();
            Window.Dispose();
        }
    }

    /// <summary>
    /// Writes into the caller's list, so the test can watch the calls while frames run.
    /// </summary>
    private sealed class DragRecorder(List<string> calls) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData pointer) => calls.Add("begin");

        public void OnDrag(PointerEventData pointer) => calls.Add("drag");

        public void OnEndDrag(PointerEventData pointer) => calls.Add("end");
    }
}
