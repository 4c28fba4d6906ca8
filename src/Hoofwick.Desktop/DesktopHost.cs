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

    /// <summary>The user's own folder of pictures, such as <c>~/Pictures</c>.</summary>
    public static string DefaultPicturesFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        return pictures is "" ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures") : pictures;
    }

    /// <summary>The folder of pictures that goes with a data folder of its own, so that a test's photos stay with its data.</summary>
    public static string PicturesFolderIn(DataFolder data) => Path.Combine(data.Root, "Pictures");

    /// <param name="pictures">Where photos are saved; null is a folder inside the data folder.</param>
    public static Host Create(DesktopWindow window, DataFolder data, ILogSink log, DataFolder? pictures = null) => new()
    {
        WorkClock = Stopwatch.StartNew() is var watch ? () => watch.Elapsed : null,
        Display = window,
        Background = new ThreadedWorker(),
        Log = log,
        Clock = TimeProvider.System,
        Random = new Random(),
        Data = data,
        Pictures = pictures ?? new DataFolder(PicturesFolderIn(data)),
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
