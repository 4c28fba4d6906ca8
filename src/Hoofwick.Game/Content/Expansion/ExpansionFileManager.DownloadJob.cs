/*
 * Runs the expansion file's download as a loading job. Run attaches to the downloader's events,
 * starts the download and then waits, while HandleState, called on a change of state, sets the
 * error properties and, at Completed, the flag that ends the wait. A pause or failure leaves the
 * job running, and the action held in ErrorAction asks the downloader to go on. The texts come
 * from the key fields of the enclosing manager.
 */
using Hoofwick.Game.Content.ObbDownloader;

namespace Hoofwick.Game.Content;

public sealed partial class ExpansionFileManager
{
    /// <summary>
    /// The download of the expansion file behind the loading screen: it turns the downloader's states into progress, and each
    /// pause or failure into a text with one button, to try again or to allow mobile data and go on.
    /// </summary>
    public sealed class DownloadJob : IAsyncLoadingJob
    {
        [Inject] private readonly LocalizationManager localizationManager = null!;
        [Inject] private readonly ExpansionFileManager expansionFileManager = null!;

        private string? jobDescription;
        private bool done;

        public bool IsError { get; private set; }
        public string ErrorDescription { get; private set; } = "";
        public ErrorType ErrorType { get; private set; }
        public Action? ErrorAction { get; private set; }

        /// <summary>
        /// Looked up at the first read and kept from then on. It needs the injected managers, which
        /// Run supplies.
        /// </summary>
        public string JobDescription =>
            jobDescription ??= localizationManager.GetPreAssetLoadLocalization(expansionFileManager.loadingDescriptionLoca);

        public float Progress { get; private set; }

        public IEnumerator<Wait> Run()
        {
            // Injection comes first, since HandleState needs both managers. The handlers are
            // attached before the download starts, so that a state reported during the starting
            // call is not missed.
            this.Inject();
            DownloadManager.OnDownloadStateChanged += HandleState;
            DownloadManager.OnDownloadProgressChanged += progress => Progress = progress;
            // A false answer ends the job at once, without waiting for Completed.
            if (!DownloadManager.DownloadExpansionFiles())
                yield break;

            yield return Wait.Until(() => done);
        }

        public void ContinueDownload() => DownloadManager.ContinueDownload();

        public void SetDownloadOverCellularAndContinue()
        {
            // The permission is set first, so that it already holds when the download goes on.
            DownloadManager.SetAllowDownloadOverCellular(true);
            DownloadManager.ContinueDownload();
        }

        private void HandleState(DownloadState state)
        {
            var manager = expansionFileManager;
            switch (state)
            {
                // Clears only the flag: ErrorDescription, ErrorType and ErrorAction keep their
                // last values and count only while IsError is true. After PausedNeedWifi, for
                // example, a report of Connecting turns IsError off but leaves the connection text
                // in place.
                case DownloadState.None or DownloadState.Idle or DownloadState.FetchingURL or DownloadState.Connecting
                    or DownloadState.Downloading:
                    IsError = false;
                    break;
                case DownloadState.Completed:
                    (done, IsError) = (true, false);
                    break;
                case DownloadState.PausedNetworkUnavailable or DownloadState.PausedByRequest or DownloadState.PausedWifiDisabled
                    or DownloadState.PausedNeedWifi or DownloadState.PausedRoaming or DownloadState.PausedNetworkSetupFailure
                    or DownloadState.FailedFetchingURL:
                    ShowError(manager.connectionFailedLoca, ErrorType.Retry, ContinueDownload);
                    break;
                case DownloadState.PausedWifiDisabledNeedCellularPermission or DownloadState.PausedNeedCellularPermission:
                    ShowError(manager.downloadCellularLoca, ErrorType.Confirm, SetDownloadOverCellularAndContinue);
                    break;
                case DownloadState.PausedSDCardUnavailable:
                    ShowError(manager.storageAccessLoca, ErrorType.Retry, ContinueDownload);
                    break;
                case DownloadState.FailedSDCardFull:
                    ShowError(manager.storageFullLoca, ErrorType.Retry, ContinueDownload);
                    break;
                case DownloadState.FailedCanceled or DownloadState.Failed:
                    ShowError(manager.downloadFailedLoca, ErrorType.Retry, ContinueDownload);
                    break;
            }

            // Stands outside the switch, so a value with no case, such as 15, is logged too,
            // though it leaves the error properties as they were.
            FAHelper.LogEventAlt(
                GAKeys.ExpansionFileDownload.Category,
                GAKeys.ExpansionFileDownload.DownloadState,
                GAKeys.ExpansionFileDownload.DownloadStateLabel(state));
        }

        private void ShowError([TextKey] string key, ErrorType type, Action action)
        {
            IsError = true;
            ErrorDescription = localizationManager.GetPreAssetLoadLocalization(key);
            (ErrorType, ErrorAction) = (type, action);
        }
    }
}
