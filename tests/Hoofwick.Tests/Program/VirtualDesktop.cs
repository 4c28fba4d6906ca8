using System.Diagnostics;

namespace Hoofwick.Tests.Program;

/// <summary>An X server and a window manager of the test's own, worked with real mouse and key events.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Process _server;
    private readonly Process _windowManager;

    public VirtualDesktop()
    {
        _server = Processes.Start("Xvfb", display: null, "-displayfd", "1", "-screen", "0", "1600x900x24", "-noreset");
        Display = $":{_server.StandardOutput.ReadLine()}";
        _windowManager = Processes.Start("openbox", Display);
        Processes.WaitUntil(() => Do("get_num_desktops").Length > 0);
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command and gives what it printed.</summary>
    public string Do(string command) => Processes.Run("xdotool", Display, command.Split(' ')).Output.Trim();

    /// <summary>Waits for the window of that title to be shown and active, and gives its id.</summary>
    public string AwaitWindow(string title)
    {
        Processes.WaitUntil(() => Do("getactivewindow getwindowname") == title);
        return Do("getactivewindow");
    }

    /// <summary>Drags through some pixels, counted from a window's top left, and rests at each. One pixel is a click.</summary>
    public void Stroke(string window, IEnumerable<Vector2> pixels, TimeSpan hold)
    {
        var rest = FormattableString.Invariant($"sleep {hold.TotalSeconds}");
        List<string> moves = [.. pixels.Select(pixel => $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} {rest}")];
        Do(string.Join(' ', [moves[0], "mousedown 1", rest, .. moves[1..], "mouseup 1"]));
    }

    public string SizeOf(string window) => Do($"getwindowgeometry {window}").Split(' ')[^1];

    public void Dispose()
    {
        foreach (var process in (Process[])[_windowManager, _server])
        {
            Processes.Terminate(process);
            process.WaitForExit();
            process.Dispose();
        }
    }
}
