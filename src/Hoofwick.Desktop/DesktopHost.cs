using System.Diagnostics;
using System.Globalization;

namespace Hoofwick.Desktop;

/// <summary>The real machine as a host for the engine: its clock, threads, speakers and language.</summary>
public static class DesktopHost
{
    /// <summary>The system's usual place for a program's files, such as <c>~/.local/share/NAME</c>.</summary>
    public static string DefaultDataFolder(string name) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    public static Host Create(DesktopWindow window, DataFolder data, ILogSink log) => new()
    {
        WorkClock = Stopwatch.StartNew() is var watch ? () => watch.Elapsed : null,
        Display = window,
        Background = new ThreadedWorker(),
        Log = log,
        Clock = TimeProvider.System,
        Random = new Random(),
        Data = data,
        Audio = new RaylibAudio(),
        OpenInBrowser = SystemBrowser.Open,
        IsMemoryLow = () => GC.GetGCMemoryInfo() is var memory && memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes,
        Locale = CultureInfo.CurrentUICulture,
    };
}
