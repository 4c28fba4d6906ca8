using Hoofwick.Desktop;
using Hoofwick.Tests.Program;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Desktop;

public sealed class DesktopWindowTests
{
    // A process learns its display when it starts, so the test that needs one runs in a second process.
    [Fact]
    public void RealClicksArriveHoweverQuickTheyAre()
    {
        using var desktop = new VirtualDesktop();
        var tests = Path.Combine(AppContext.BaseDirectory, "Hoofwick.Tests");

        var (exitCode, output, errors) =
            Processes.Run(tests, desktop.Display, "-explicit", "only", "-method", $"*.{nameof(TwoClicksBetweenTwoFramesBothArrive)}");

        Assert.True(exitCode == 0 && output.Contains("Total: 1"), output + errors);
    }

    [Fact(Explicit = true)]
    public void TwoClicksBetweenTwoFramesBothArrive()
    {
        using var window = new DesktopWindow("Clicks", 1024, 576);
        using var sandbox = new Sandbox(window);
        List<(string Edge, Vector2 Place)> seen = [];
        Processes.WaitUntil(() => RunFrame() && Do("getactivewindow getwindowname") == "Clicks");

        var id = Do("getactivewindow");
        Do($"mousemove --window {id} 100 75 click 1 mousemove_relative 200 100 click 1 mousemove_relative 50 50");
        Processes.WaitUntil(() => RunFrame() && seen.Count >= 4);

        Assert.Equal(["press", "release", "press", "release"], seen.Select(change => change.Edge));
        Assert.Equal(new Vector2(200, -100), seen[3].Place - seen[0].Place);
        Processes.WaitUntil(() => RunFrame() && Input.PointerPosition == seen[3].Place + new Vector2(50, -50));

        static string Do(string command) =>
            Processes.Run("xdotool", Environment.GetEnvironmentVariable("DISPLAY"), command.Split(' ')).Output.Trim();

        bool RunFrame()
        {
            window.RunFrame(sandbox.Engine, Time.FixedDelta);
            if (Input.WasPressed() || Input.WasReleased())
                seen.Add((Input.WasPressed() ? "press" : "release", Input.PointerPosition));
            return true;
        }
    }
}
