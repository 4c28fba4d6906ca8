using Hoofwick.Game.Content.ObbDownloader;

namespace Hoofwick.Game.Content;

/// <summary>
/// The first manager to be set up. Where the content also comes as an expansion file beside the app and that file is missing,
/// it holds the start-up on the loading screen until the file has been downloaded; there is no way past but the end of the
/// download. The shipped game has no such file and skips the check.
/// </summary>
public sealed partial class ExpansionFileManager : Manager
{
    /// <summary>The name of the object that takes the downloader's messages.</summary>
    public const string ReceiverName = "ObbDownloader";

    public bool skipExpansionFiles;
    [TextKey] public string loadingDescriptionLoca = "apkx_loading_description";
    [TextKey] public string connectionFailedLoca = "apkx_connection_failed";
    [TextKey] public string downloadCellularLoca = "apkx_query_cellular_download";
    [TextKey] public string storageAccessLoca = "apkx_storage_access_error";
    [TextKey] public string storageFullLoca = "apkx_storage_full_error";
    [TextKey] public string downloadFailedLoca = "apkx_download_failed_error";
    public DownloadJob? downloadJob;

    public bool SkipExpansionFiles => skipExpansionFiles;

    public override int Priority => -1;

    /// <summary>The manager, with the receiver of the downloader's messages beneath it.</summary>
    public static GameObject Build(bool skipExpansionFiles) => new(
        nameof(ExpansionFileManager),
        new ExpansionFileManager { skipExpansionFiles = skipExpansionFiles },
        new GameObject(ReceiverName, new DownloadManager()));

    public override IAsyncLoadingJob? Setup()
    {
        if (skipExpansionFiles)
            return null;

        var hasFile = DownloadManager.HasExpansionFile(true);
        FAHelper.LogEventAlt(
            GAKeys.ExpansionFileDownload.Category,
            GAKeys.ExpansionFileDownload.HasExpansionFiles,
            GAKeys.ExpansionFileDownload.HasExpansionFilesLabel(hasFile));
        return hasFile ? null : downloadJob = new DownloadJob();
    }
}
