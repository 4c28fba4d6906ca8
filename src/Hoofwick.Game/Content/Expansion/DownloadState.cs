namespace Hoofwick.Game.Content.ObbDownloader;

/// <summary>Where the expansion-file downloader stands. The codes are shared with the downloader; 15 is not used.</summary>
public enum DownloadState
{
    None = 0,
    Idle = 1,
    FetchingURL = 2,
    Connecting = 3,
    Downloading = 4,
    Completed = 5,
    PausedNetworkUnavailable = 6,
    PausedByRequest = 7,
    PausedWifiDisabledNeedCellularPermission = 8,
    PausedNeedCellularPermission = 9,
    PausedWifiDisabled = 10,
    PausedNeedWifi = 11,
    PausedRoaming = 12,
    PausedNetworkSetupFailure = 13,
    PausedSDCardUnavailable = 14,
    FailedFetchingURL = 16,
    FailedSDCardFull = 17,
    FailedCanceled = 18,
    Failed = 19,
}
