using System.Globalization;

namespace Hoofwick.Game.Content.ObbDownloader;

/// <summary>
/// The game's end of the expansion-file downloader. Its static side calls into the downloader and keeps what it last reported;
/// the one component of this class, in the core's tree, takes the downloader's messages.
/// </summary>
public sealed class DownloadManager : Component
{
    /// <summary>The app's package, which names the expansion files.</summary>
    public const string PackageIdentifier = "game.hoofwick";

    private static Shared State => PerRun<Shared>.Value;

    /// <summary>The downloader, made by the first call that needs it.</summary>
    public static LocalExpansionDownloader? Instance => State.Downloader;

    public static float CurrentSpeed
    {
        get => State.CurrentSpeed;
        private set => State.CurrentSpeed = value;
    }

    public static long OverallProgress
    {
        get => State.OverallProgress;
        set
        {
            State.OverallProgress = value;
            State.ProgressChanged?.Invoke(Fraction(value, OverallTotal));
        }
    }

    public static long OverallTotal
    {
        get => State.OverallTotal;
        private set => State.OverallTotal = value;
    }

    public static long TimeRemaining
    {
        get => State.TimeRemaining;
        private set => State.TimeRemaining = value;
    }

    /// <summary>The last state reported. A new one is told to the listeners, if any; the same one again is not.</summary>
    public static DownloadState DownloadState
    {
        get => State.DownloadState;
        set
        {
            var isNews = value != State.DownloadState && State.StateChanged is not null;
            State.DownloadState = value;
            if (!isNews)
                return;

            if (value == DownloadState.Completed)
                Log.Info($"[DownloadManager] The download has completed. The main file is there: {HasExpansionFile(true)}.");
            State.StateChanged!.Invoke(value);
        }
    }

    public static int VersionCode => Downloader.VersionCode;

    private static LocalExpansionDownloader Downloader => State.Downloader ?? Initialize();

    public static event Action<float>? OnDownloadProgressChanged
    {
        add => State.ProgressChanged += value;
        remove => State.ProgressChanged -= value;
    }

    public static event Action<DownloadState>? OnDownloadStateChanged
    {
        add => State.StateChanged += value;
        remove => State.StateChanged -= value;
    }

    /// <summary>Starts the downloader, whose messages come to the component, and whose file is the built-in content.</summary>
    public static LocalExpansionDownloader Initialize()
    {
        if (State.Downloader is { } started)
            return started;

        var receiver = Singleton<DownloadManager>.Instance;
        var options = Core.Get<GameOptions>();
        var contentFolder = options.ContentFolder;
        return State.Downloader = new(
            DataFolder.Current,
            VersionCodeOf(HoofwickGame.Version),
            PackageIdentifier,
            () => options.ExpansionConditions.File ?? BundleArchive.PackFolder(contentFolder),
            options.ExpansionConditions,
            receiver.OnDownloadEvent);
    }

    /// <summary>Such as "main.30000.game.hoofwick.obb".</summary>
    public static string ExpansionFileName(bool main) =>
        $"{(main ? "main." : "patch.")}{VersionCode.ToString(CultureInfo.InvariantCulture)}.{PackageIdentifier}.obb";

    public static string ExpansionFilePath(bool main) => Path.Combine(Downloader.ExpansionFileDirectory, ExpansionFileName(main));

    public static bool HasExpansionFile(bool main) => File.Exists(ExpansionFilePath(main));

    /// <summary>True when a download has started.</summary>
    public static bool DownloadExpansionFiles() => Downloader.DownloadExpansionFiles();

    public static void SetAllowDownloadOverCellular(bool allow) => Downloader.SetAllowDownloadOverCellular(allow);

    public static void PauseDownload() => Downloader.PauseDownload();

    public static void ContinueDownload() => Downloader.ContinueDownload();

    public static void UpdateState()
    {
        DownloadState = (DownloadState)Downloader.DownloadState;
        Log.Info($"[DownloadManager] {DownloadState}");
    }

    public static void UpdateProgress()
    {
        CurrentSpeed = Downloader.CurrentSpeed;
        OverallTotal = Downloader.OverallTotal;
        OverallProgress = Downloader.OverallProgress;
        TimeRemaining = Downloader.TimeRemaining;
        Log.Info(FormattableString.Invariant(
            $"[DownloadManager] S: {CurrentSpeed}, P: {OverallProgress}, T: {OverallTotal}, R: {TimeRemaining}"));
    }

    /// <summary>Takes a message of the downloader. Any but the two it knows is ignored.</summary>
    public void OnDownloadEvent(string? message)
    {
        switch (message)
        {
            case LocalExpansionDownloader.StateChangedMessage:
                UpdateState();
                break;
            case LocalExpansionDownloader.ProgressMessage:
                UpdateProgress();
                break;
        }
    }

    protected override void Wake() => Singleton<DownloadManager>.Claim(this);

    // Before the downloader knows the size, there is nothing to be a fraction of: that is no progress, not a number.
    private static float Fraction(long part, long whole) => whole > 0 ? (float)((double)part / whole) : 0;

    // 3.0.0 is 30000, so that each later version has a higher code.
    private static int VersionCodeOf(string version) => version.Split('.')
        .Select(part => int.Parse(part, CultureInfo.InvariantCulture))
        .Aggregate((code, part) => code * 100 + part);

    private sealed class Shared
    {
        public LocalExpansionDownloader? Downloader { get; set; }
        public DownloadState DownloadState { get; set; }
        public float CurrentSpeed { get; set; }
        public long OverallProgress { get; set; }
        public long OverallTotal { get; set; }
        public long TimeRemaining { get; set; }
        public Action<float>? ProgressChanged { get; set; }
        public Action<DownloadState>? StateChanged { get; set; }
    }
}
