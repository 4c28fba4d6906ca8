using Hoofwick.Services.Http;

namespace Hoofwick.Services.Content;

/// <summary>
/// What a test or a tour has staged for the <see cref="LocalExpansionDownloader"/>. It may be changed at any time, and a trouble
/// lasts until it is cleared: the download pauses or fails at its next piece, and goes on once it is asked to continue.
/// Offline, the connection is lost; hanging, no byte arrives, but the download does not stop.
/// </summary>
public sealed class ExpansionConditions : ServiceConditions
{
    /// <summary>Served in place of the built-in content packed as one file.</summary>
    public byte[]? File { get; set; }

    /// <summary>The source offers nothing to download, so no download starts.</summary>
    public bool HasNothingToDownload { get; set; }

    /// <summary>There is no Wi-Fi, so the download waits for leave to use mobile data.</summary>
    public bool OnlyMobileData { get; set; }

    /// <summary>The storage that the file goes to cannot be reached.</summary>
    public bool IsStorageMissing { get; set; }

    /// <summary>The storage that the file goes to has no room left.</summary>
    public bool IsStorageFull { get; set; }

    /// <summary>The source breaks off the download.</summary>
    public bool Fails { get; set; }

    public int BytesPerSecond { get; set; } = 512 << 10;
}
