using System.Text.Json;

namespace Hoofwick.Game.Content;

/// <summary>What the content server says of the app's versions and of its bundles.</summary>
public sealed class UpdateManifest
{
    public string LatestAppVersion = "";

    /// <summary>The oldest version that may still play.</summary>
    public string LatestRequiredAppVersion = "";

    /// <summary>In load order.</summary>
    public required List<UpdateBundleInfo> BundleInfos;

    /// <summary>Null for any text that is not a manifest, such as an error page in JSON.</summary>
    public static UpdateManifest? Parse(string json)
    {
        try
        {
            return GameJson.Read<UpdateManifest>(json) is { BundleInfos: { } bundles } manifest && !bundles.Contains(null!)
                ? manifest
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
