namespace Hoofwick.Game.Content;

/// <summary>One bundle as the manifest lists it.</summary>
public sealed class UpdateBundleInfo
{
    public string BundleName = "";

    /// <summary>A new number forces a new download.</summary>
    public int BundleVersion;

    public string RequiredAppVersion = "";

    /// <summary>Empty stands for the running app's version.</summary>
    public string BuiltWithAppVersion = "";

    /// <summary>The earliest time at which the bundle may be used; blank when it is released.</summary>
    public string ReleaseDate = "";
}
