using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hoofwick.Desktop;

/// <summary>The real machine as a host for the engine: its clock, threads, speakers and language.</summary>
public static class DesktopHost
{
    private const long Megabyte = 1024 * 1024;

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
        MemoryMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte,
        DeviceModel = Model(),
        Locale = CultureInfo.CurrentUICulture,
    };

    // Linux names the machine's make and model in its firmware tables; elsewhere the system has to do.
    private static string Model()
    {
        try
        {
            var name = File.ReadAllText("/sys/class/dmi/id/product_name").Trim();
            return name is "" ? RuntimeInformation.OSDescription : name;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return RuntimeInformation.OSDescription;
        }
    }
}
