/*
 * Runs the expansion file download against a staged source and watches it through the loading
 * screen, the analytics events and the saved file. Launch sets up the expansion manager ahead of a
 * Probe, whose IsSetUp tells that the download has let the start go on. Two tests play a whole
 * GameRun instead, to see the default options and a second start. Troubles are staged by changing
 * _source while the job runs, as the job works from that same object.
 */
using Hoofwick.Game.Content;
using Hoofwick.Game.Content.ObbDownloader;
using Hoofwick.Game.UI;
using Hoofwick.Services.Analytics;
using Hoofwick.Services.Content;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class ExpansionFileTests : SandboxTest
{
    private const string Category = "Expansion File Download";
    private const string FileName = "expansion/main.30000.game.hoofwick.obb";

    // Ten pieces of 4000 bytes, one a frame.
    private static readonly byte[] Staged = [.. Enumerable.Range(0, 40_000).Select(index => (byte)(index * 7))];

    private readonly ExpansionConditions _source = new() { File = Staged, BytesPerSecond = 240_000 };
    private readonly List<AnalyticsEvent> _events = [];
    private readonly Probe _nextManager = new();

    public static TheoryData<string, Action<ExpansionConditions>, string, ErrorType> Troubles => new()
    {
        { "offline", source => source.IsOffline = true, "apkx_connection_failed", ErrorType.Retry },
        { "storage missing", source => source.IsStorageMissing = true, "apkx_storage_access_error", ErrorType.Retry },
        { "storage full", source => source.IsStorageFull = true, "apkx_storage_full_error", ErrorType.Retry },
        { "failed", source => source.Fails = true, "apkx_download_failed_error", ErrorType.Retry },
    };

    private LoadingScreenController Screen => Core.Get<LoadingScreenController>();
    private ExpansionFileManager.DownloadJob? Job => Core.Get<ExpansionFileManager>().downloadJob;

    private IEnumerable<string?> Reports(string action) =>
        _events.Where(sent => sent["category"] as string == Category && sent["action"] as string == action)
            .Select(sent => sent["parameter"] as string);

    [Fact]
    public void TheShippedGameNeitherLooksForTheFileNorDownloadsIt()
    {
        var run = new GameRun(Sandbox) { TakesShortcuts = true };
        run.Start();

        Assert.DoesNotContain(run.Events, sent => sent["category"] as string == Category);
        Assert.False(Directory.Exists(Sandbox.Data.PathOf(LocalExpansionDownloader.FolderName)));
    }

    [Fact]
    public void AFirstStartDownloadsTheFileBehindTheLoadingScreenAndTheNextStartFindsIt()
    {
        GameOptions options = new() { ChecksExpansionFiles = true, ExpansionConditions = _source };
        var run = new GameRun(Sandbox, options) { TakesShortcuts = true };
        run.Launch();
        Sandbox.RunFrames();
        Assert.True(Screen.Visible);
        Assert.Equal("Fetching the rest of the game", Screen.loadingDescription.Text);

        run.WaitUntilLoaded();
        Assert.Equal(Staged, File.ReadAllBytes(Sandbox.Data.PathOf(FileName)));
        run.Restart();
        // One check for each start: the first finds no file, the second does. The four states
        // below appear once over both starts, so the second downloaded nothing.
        Assert.Equal(["No", "Yes"], run.Events.Where(IsCheck).Select(sent => sent["parameter"]));
        Assert.Equal(
            ["FetchingURL", "Connecting", "Downloading", "Completed"],
            run.Events.Where(IsState).Select(sent => sent["parameter"]));

        static bool IsCheck(AnalyticsEvent sent) => sent["action"] as string == "Has Expansion Files";
        static bool IsState(AnalyticsEvent sent) => sent["action"] as string == "Download State";
    }

    [Fact]
    public void TheBarFollowsEachPieceAndNoOtherManagerIsSetUpUntilTheDownloadIsComplete()
    {
        Launch();
        List<float> progress = [];
        // Added after the launch, the listener still hears the 0, so progress is first told when
        // frames run. Each piece is a tenth of the file, which makes eleven reports.
        DownloadManager.OnDownloadProgressChanged += progress.Add;

        Sandbox.RunUntil(() => _nextManager.IsSetUp, what: "the next manager");

        Assert.Equal([0f, .. Enumerable.Range(1, 10).Select(piece => piece / 10f)], progress);
        Assert.Equal(1f, Job!.Progress);
        Assert.True(Sandbox.Log.Contains("The main file is there: True"));
        Assert.False(Screen.Visible);
    }

    [Fact]
    public void NothingToDownloadEndsTheJobAtOnce()
    {
        _source.HasNothingToDownload = true;
        Launch();

        // No frame has run since the launch, so the probe was set up within Core.Launch itself.
        Assert.True(_nextManager.IsSetUp);
        Assert.Equal(["No"], Reports("Has Expansion Files"));
        Assert.Empty(Reports("Download State"));
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void ATroubleHoldsTheDownloadWithItsTextUntilItIsOverAndThePlayerTriesAgain(
        string trouble, Action<ExpansionConditions> stage, string key, ErrorType type)
    {
        Launch();
        // At 0.3 three of the ten pieces are through, so the trouble strikes in the middle of the
        // file.
        Sandbox.RunUntil(() => Job!.Progress >= 0.3f);
        stage(_source);
        Sandbox.RunFrames(3);
        Assert.Equal((true, key, type), (Job!.IsError, ErrorKeyOf(Job.ErrorDescription), Job.ErrorType));
        Assert.Equal("Try again", Screen.buttonText.Text);

        // The cause still stands, so this retry must end in the error again.
        Screen.ButtonClicked();
        Sandbox.RunFrames(5);
        Assert.True(Job.IsError, $"{trouble} still holds");

        // All four are cleared because the test does not know which one its row has set.
        _source.IsOffline = _source.IsStorageMissing = _source.IsStorageFull = _source.Fails = false;
        Screen.ButtonClicked();
        Sandbox.RunUntil(() => _nextManager.IsSetUp, what: "the next manager");
        // The whole file is compared, so a piece lost or repeated around the interruption would
        // fail here.
        Assert.Equal(Staged, File.ReadAllBytes(Sandbox.Data.PathOf(FileName)));
    }

    [Fact]
    public void WithoutWiFiThePlayerIsAskedAndTheirOkLetsTheDownloadGoOnOverMobileData()
    {
        _source.OnlyMobileData = true;
        Launch();
        Sandbox.RunFrames(4);
        Assert.Equal(("apkx_query_cellular_download", ErrorType.Confirm), (ErrorKeyOf(Job!.ErrorDescription), Job.ErrorType));
        Assert.Equal("OK", Screen.buttonText.Text);

        Screen.ButtonClicked();
        Sandbox.RunUntil(() => _nextManager.IsSetUp, what: "the next manager");

        // OnlyMobileData stays true to the end, so it is the click that leads from the pause to
        // the second Connecting.
        Assert.Equal(["FetchingURL", "Connecting", "PausedNeedCellularPermission", "Connecting", "Downloading", "Completed"],
            Reports("Download State"));
    }

    [Fact]
    public void AFileOfNoBytesShowsNoProgressAndIsComplete()
    {
        _source.File = [];
        Launch();
        List<float> progress = [];
        DownloadManager.OnDownloadProgressChanged += progress.Add;

        Sandbox.RunUntil(() => _nextManager.IsSetUp, what: "the next manager");

        // The quotient of 0 and 0 bytes would be NaN; 0 is reported instead, and the download
        // completes without a report of 1.
        Assert.Equal([0f], progress);
        Assert.Empty(File.ReadAllBytes(Sandbox.Data.PathOf(FileName)));
    }

    [Fact]
    public void TheBridgeTellsOfANewStateOnceAndIgnoresMessagesItDoesNotKnow()
    {
        Launch(skip: true);
        List<DownloadState> told = [];
        DownloadManager.OnDownloadStateChanged += told.Add;
        var receiver = Singleton<DownloadManager>.Instance;

        DownloadManager.DownloadState = DownloadState.Downloading;
        DownloadManager.DownloadState = DownloadState.Downloading;
        receiver.OnDownloadEvent(null);
        receiver.OnDownloadEvent("Progressing");
        DownloadManager.DownloadState = DownloadState.PausedRoaming;

        // Five signals give two calls: the repeated Downloading, the null and the unknown name
        // change nothing, and PausedRoaming shows that the bridge still works after them.
        Assert.Equal([DownloadState.Downloading, DownloadState.PausedRoaming], told);
    }

    private void Launch(bool skip = false)
    {
        // Added before the launch because the check for the file is logged during it, and a later
        // listener would miss that event.
        AnalyticsLog.Current.OnLogged += _events.Add;
        Core.Launch(
            new() { ChecksExpansionFiles = true, ExpansionConditions = _source },
            ExpansionFileManager.Build(skip),
            _nextManager,
            new AssetManager(),
            new LocalizationManager(),
            LoadingScreenController.Template());
    }

    /// <summary>
    /// Finds the key behind a shown text by comparing it with the text of each candidate. Single
    /// throws when none matches or two share the text, so a new error key must be added here before
    /// a test can expect it.
    /// </summary>
    private static string ErrorKeyOf(string text) => new[]
    {
        "apkx_connection_failed", "apkx_query_cellular_download", "apkx_storage_access_error", "apkx_storage_full_error",
        "apkx_download_failed_error",
    }.Single(key => Core.Get<LocalizationManager>().GetPreAssetLoadLocalization(key) == text);

    /// <summary>
    /// Its Setup notes the call and returns no job, so IsSetUp turns true as soon as the start gets
    /// this far.
    /// </summary>
    private sealed class Probe : Manager
    {
        public bool IsSetUp { get; private set; }

        public override int Priority => 0;

        public override IAsyncLoadingJob? Setup()
        {
            IsSetUp = true;
            return null;
        }
    }
}
