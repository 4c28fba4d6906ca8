namespace Hoofwick.Services.Content;

/// <summary>
/// The expansion-file downloader on this computer, in place of a phone's. It takes the file from a local source and copies it
/// into its folder of the data folder a piece each frame, then tells its receiver "State Changed" or "Progress" with the next
/// replies; the receiver reads the state and the figures back. Its state codes are those of the game's side. Troubles staged in
/// the <see cref="ExpansionConditions"/> pause or fail it, and <see cref="ContinueDownload"/> takes it up again.
/// </summary>
/// <param name="versionCode">The version of the app, which names the file.</param>
/// <param name="packageName">The app's package, which names the file.</param>
/// <param name="fetch">Gives the whole file. It is called once, on another thread.</param>
/// <param name="onDownloadEvent">Takes the messages, on the main thread.</param>
public sealed class LocalExpansionDownloader(
    DataFolder folder,
    int versionCode,
    string packageName,
    Func<byte[]> fetch,
    ExpansionConditions conditions,
    Action<string> onDownloadEvent)
{
    public const string StateChangedMessage = "State Changed";
    public const string ProgressMessage = "Progress";

    /// <summary>The folder of the data folder that the expansion files go to.</summary>
    public const string FolderName = "expansion";

    private const string DraftSuffix = ".part";
    private const long UnknownTime = -1;

    private byte[]? _source;
    private long _written;
    private bool _mayUseMobileData;
    private Routine? _download;

    /// <summary>The codes that the game's side knows the states by.</summary>
    private enum State
    {
        None = 0,
        FetchingURL = 2,
        Connecting = 3,
        Downloading = 4,
        Completed = 5,
        PausedNetworkUnavailable = 6,
        PausedByRequest = 7,
        PausedNeedCellularPermission = 9,
        PausedSDCardUnavailable = 14,
        FailedSDCardFull = 17,
        Failed = 19,
    }

    public int VersionCode => versionCode;

    public string ExpansionFileDirectory => folder.PathOf(FolderName);

    public int DownloadState => (int)CurrentState;

    /// <summary>In bytes a second.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>In bytes, as is <see cref="OverallProgress"/>. It is 0 until the file has been fetched.</summary>
    public long OverallTotal => _source?.Length ?? 0;

    public long OverallProgress => _written;

    /// <summary>In milliseconds; -1 while it cannot be told.</summary>
    public long TimeRemaining => CurrentSpeed > 0 ? (long)((OverallTotal - _written) / CurrentSpeed * 1000) : UnknownTime;

    private State CurrentState { get; set; }

    private string MainFileName => $"{FolderName}/main.{versionCode}.{packageName}.obb";

    private bool IsRunning => _download is { IsDone: false };

    /// <summary>Starts the download of the main file, and gives false when there is nothing to download.</summary>
    public bool DownloadExpansionFiles()
    {
        if (IsRunning)
            return true;
        if (folder.Exists(MainFileName) || conditions.HasNothingToDownload || CurrentState == State.Completed)
            return false;

        _download = Routine.Start(CoDownload());
        return true;
    }

    public void SetAllowDownloadOverCellular(bool allow) => _mayUseMobileData = allow;

    public void PauseDownload()
    {
        if (!IsRunning)
            return;

        _download!.Stop();
        Enter(State.PausedByRequest);
    }

    /// <summary>Takes up a download that has paused or failed, where it stopped.</summary>
    public void ContinueDownload()
    {
        if (CurrentState is not (State.None or State.Completed) && !IsRunning)
            _download = Routine.Start(CoDownload());
    }

    private IEnumerator<Wait> CoDownload()
    {
        // The first message comes in a later frame, as it would from a downloader of its own.
        yield return Wait.Frame;
        if (_source is null)
        {
            Enter(State.FetchingURL);
            Exception? failure = null;
            Background.Run(BackgroundLane.Parallel, fetch, fetched => _source = fetched, failed => failure = failed);
            yield return Wait.Until(() => _source is not null || failure is not null);
            if (failure is not null)
            {
                Stop(State.Failed, $"the file could not be fetched: {failure.Message}");
                yield break;
            }
        }

        Enter(State.Connecting);
        yield return Wait.Frame;
        if (folder.FreeBytes < OverallTotal - _written)
        {
            Stop(State.FailedSDCardFull, "there is not enough room for it");
            yield break;
        }

        // The state changes at most once a frame, since the receiver reads it only when a message arrives.
        if (Trouble() is { } early)
        {
            Stop(early, "before it began");
            yield break;
        }

        Enter(State.Downloading);
        Send(ProgressMessage);
        while (_written < OverallTotal)
        {
            if (Trouble() is { } trouble)
            {
                Stop(trouble, $"{trouble} at {_written} of {OverallTotal} bytes");
                yield break;
            }

            if (conditions.IsHanging)
            {
                CurrentSpeed = 0;
                yield return Wait.Frame;
                continue;
            }

            var piece = (int)Math.Clamp(conditions.BytesPerSecond * Time.Delta, 1, OverallTotal - _written);
            Exception? fault = null;
            var isWritten = false;
            Background.Run(BackgroundLane.Ordered, WritePiece(_written, piece), () => isWritten = true, failed => fault = failed);
            yield return Wait.Until(() => isWritten || fault is not null);
            if (fault is not null)
            {
                Stop(State.Failed, $"the file could not be written: {fault.Message}");
                yield break;
            }

            (_written, CurrentSpeed) = (_written + piece, piece / Time.Delta);
            Send(ProgressMessage);
        }

        yield return Wait.For(CoFinish());
    }

    // The finished file takes its name only once it is whole, so a download cut short never counts as one.
    private IEnumerator<Wait> CoFinish()
    {
        Exception? fault = null;
        var isDone = false;
        Background.Run(BackgroundLane.Ordered, Publish, () => isDone = true, failed => fault = failed);
        yield return Wait.Until(() => isDone || fault is not null);
        if (fault is not null)
        {
            Stop(State.Failed, $"the file could not be put in place: {fault.Message}");
            yield break;
        }

        CurrentSpeed = 0;
        Enter(State.Completed);
    }

    private State? Trouble() =>
        conditions.IsOffline ? State.PausedNetworkUnavailable
        : conditions.OnlyMobileData && !_mayUseMobileData ? State.PausedNeedCellularPermission
        : conditions.IsStorageMissing ? State.PausedSDCardUnavailable
        : conditions.IsStorageFull ? State.FailedSDCardFull
        : conditions.Fails ? State.Failed
        : null;

    private Action WritePiece(long offset, int length)
    {
        var (source, draft) = (_source!, folder.PathOf(MainFileName + DraftSuffix));
        return () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            using var stream = new FileStream(draft, offset == 0 ? FileMode.Create : FileMode.OpenOrCreate, FileAccess.Write);
            stream.Position = offset;
            stream.Write(source, (int)offset, length);
        };
    }

    private void Publish()
    {
        var (draft, final) = (folder.PathOf(MainFileName + DraftSuffix), folder.PathOf(MainFileName));
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        if (!File.Exists(draft))
            File.Create(draft).Dispose();
        File.Move(draft, final, overwrite: true);
    }

    private void Stop(State state, string reason)
    {
        CurrentSpeed = 0;
        Log.Warning($"[LocalExpansionDownloader] The download has stopped: {reason}.");
        Enter(state);
    }

    private void Enter(State state)
    {
        CurrentState = state;
        Send(StateChangedMessage);
    }

    private void Send(string message) => Background.Reply(() => onDownloadEvent(message));
}
