/*
 * Takes the bundles that a manifest lists, one after another, from the disk cache or the server
 * into the asset manager. UpdateBundles filters the list and hands each remaining entry to
 * CoFetch, which finds the bytes and passes them to Receive for opening and the release check, and
 * AddIfCompatible then compares versions before Take registers the bundle. Trouble with one bundle
 * is logged and noted in the shared UpdateManagerResult, and the loop goes on to the next.
 * CoUpdate reads those notes afterwards to choose a prompt and to decide whether the manifest may
 * be cached.
 */
using System.Globalization;

namespace Hoofwick.Game.Content;

// The way of each bundle from the manifest's list into the asset manager.
public sealed partial class UpdateManager
{
    /// <summary>A bundle that was built with an older app is not loaded.</summary>
    public const string RequiredBundleAppVersion = "2.78.5";

    /// <summary>A bundle of this name is never touched.</summary>
    public const string ShopItemsBundleName = "shopitems";

    /// <summary>The megabytes that must stay free beyond a bundle's size.</summary>
    public const int SpaceRequirementMargin = 8;

    private const string BundleFolder = "Android/";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes.
    /// </summary>
    private const int Megabyte = 1 << 20;

    // Run-time state lives on loaded assets, so a bundle that an earlier run took stands for itself in every later run.
    private readonly Dictionary<string, (int Version, AssetBundle Bundle)> _taken = [];

    /// <summary>
    /// Made anew at each use over the data folder current at that moment, so work meant for the
    /// background must take its copy first, as Receive does.
    /// </summary>
    private static BundleCache Cache => new(DataFolder.Current);

    /// <summary>
    /// Lowers GotAllBundles, which keeps CoUpdate from caching this run's manifest. It does not
    /// stop the run.
    /// </summary>
    private static void Fail(UpdateManagerResult result, string reason)
    {
        Log.Warning($"[UpdateManager] {reason}");
        result.GotAllBundles = false;
    }

    private static bool HasRoomFor(UpdateManagerResult result, string name, long? contentLength)
    {
        // A length that is missing, negative or above int.MaxValue fails here, which also keeps
        // the cast to int below from overflowing.
        if (contentLength is not (>= 0 and <= int.MaxValue))
        {
            Fail(result, $"Failed to get download size for bundle: {name}. Skipping.");
            return false;
        }

        // Whole megabytes plus one, so the size is never understated: 10,000,000 bytes give 9 + 1
        // = 10, and with the margin 18 MB must be free. Free space is rounded down.
        var (size, free) = ((int)contentLength / Megabyte + 1, DataFolder.Current.FreeBytes / Megabyte);
        if (free >= size + SpaceRequirementMargin)
            return true;

        Fail(result, $"Bundle {name} is not cached and user is out of disk space for download.");
        Log.Warning($"[UpdateManager] Required space: {size + SpaceRequirementMargin} MB. Available space: {free} MB.");
        result.UserIsOutOfDiskSpace = true;
        // Adds up over all bundles that do not fit, without the margin.
        result.AdditionalSpaceRequirement += size;
        return false;
    }

    /// <summary>True for a date in the future, written as the device's culture writes dates.</summary>
    private bool IsUnreleased(string releaseDate) =>
        DateTime.TryParse(releaseDate, GameEngine.Current.Host.Locale, DateTimeStyles.None, out var release)
        && release > _timeManager.Now;

    /// <summary>
    /// Null both when the archive does not open and when it lacks its UpdateAsset, so Receive
    /// treats the two alike.
    /// </summary>
    private static (AssetBundle Bundle, UpdateAsset Info)? Open(string name, byte[] archive) =>
        AssetBundle.Open(name, archive) is { } bundle && bundle.LoadAsset<UpdateAsset>(UpdateAsset.UpdateAssetFileName) is { } info
            ? (bundle, info)
            : null;

    /// <summary>
    /// After a disk fault the array stays empty, and Receive gets it like any other archive.
    /// </summary>
    private static byte[] ReadCached(Uri address, int version)
    {
        byte[] archive = [];
        TryOnDisk(() => archive = Cache.Read(address, version));
        return archive;
    }

    private IEnumerator<Wait> UpdateBundles(UpdateManagerResult result, UpdateManifest manifest)
    {
        result.SetStage(UpdateManagerResult.Stage.LoadingBundles);
        // Starts true and is only ever lowered, by Fail. An unreleased bundle is skipped without
        // lowering it.
        result.GotAllBundles = true;
        foreach (var (index, entry) in manifest.BundleInfos.Index().Where(listed => listed.Item.BundleName != ShopItemsBundleName))
        {
            result.CurrentLoadingBundle = entry.BundleName;
            // The index is the place in the whole list, counted before the shop bundle is filtered
            // out: the second of four entries gives (1 + 1) / 4 = 0.5.
            result.Progress = (index + 1f) / manifest.BundleInfos.Count;
            // The name becomes part of the address, so it is checked before any cache lookup or
            // request is made with it.
            if (!BundleCache.IsPlainName(entry.BundleName))
                Fail(result, $"\"{entry.BundleName}\" is not a plain file name. Skipping.");
            else if (IsUnreleased(entry.ReleaseDate))
                Log.Info($"[UpdateManager] Bundle {entry.BundleName} is not yet released and was skipped");
            else
                yield return Wait.For(CoFetch(result, entry, new(Urls.UpdatesURL, BundleFolder + entry.BundleName)));
        }

        result.CurrentLoadingBundle = "";
    }

    private IEnumerator<Wait> CoFetch(UpdateManagerResult result, UpdateBundleInfo entry, Uri address)
    {
        // The cache is asked by address and version together, so a raised BundleVersion misses the
        // old copy and leads to a download.
        if (Cache.Holds(address, entry.BundleVersion))
        {
            Receive(result, entry, address, ReadCached(address, entry.BundleVersion), fromCache: true);
            yield break;
        }

        // Only the headers are fetched first, so that a bundle too big for the disk is turned down
        // before its body is downloaded.
        var head = Client.Head(address);
        yield return head.Completion;
        if (!HasRoomFor(result, entry.BundleName, head.ContentLength))
            yield break;

        var download = Client.Get(address);
        yield return download.Completion;
        if (download.Error is null)
            Receive(result, entry, address, download.Body, fromCache: false);
        else
            Fail(result, $"Failed to download bundle {entry.BundleName}, error: {download.Error}");
    }

    private void Receive(UpdateManagerResult result, UpdateBundleInfo entry, Uri address, byte[] archive, bool fromCache)
    {
        // Taken once here, so that the background writes below use the folder that was current
        // when the bundle arrived.
        var cache = Cache;
        if (Open(entry.BundleName, archive) is not var (bundle, info))
        {
            Fail(result, $"Bundle {entry.BundleName} does not open or has no {UpdateAsset.UpdateAssetFileName}. Skipping.");

            // Left in the cache, it would never be downloaded again.
            if (fromCache)
                WriteInBackground(() => cache.SetAside(address, entry.BundleVersion));
        }
        else if (info.releaseDate?.DateTime > _timeManager.Now)
        {
            // The bundle's own date can be later than the manifest's, which UpdateBundles has
            // already checked. A missing date compares as false and counts as released. Fail is
            // not called, so GotAllBundles keeps its value.
            Log.Warning($"[UpdateManager] Bundle {entry.BundleName} was somehow downloaded to user's device without having been "
                + "released yet - removing from cache");
            WriteInBackground(() => cache.RemoveAllVersions(address));
        }
        else
        {
            // Stored once it has opened and is released, but before the version checks, so a
            // bundle that this app refuses need not be downloaded again by a later run.
            // Registration does not wait for the write.
            if (!fromCache)
                WriteInBackground(() => cache.Store(address, entry.BundleVersion, archive));
            AddIfCompatible(result, entry, bundle, fromCache);
        }
    }

    private void AddIfCompatible(UpdateManagerResult result, UpdateBundleInfo entry, AssetBundle bundle, bool fromCache)
    {
        // The two checks look in opposite directions: first whether the app is new enough for the
        // bundle, then whether the bundle is new enough for the app. One built with 2.78.4 fails
        // the second, one built with 2.78.5 passes. Only the second sets BundlesAreOutdated, which
        // can make DecidePrompt send the player online.
        if (!IsVersionCompatible(entry.RequiredAppVersion))
        {
            Log.Warning($"[UpdateManager] App version too low for bundle {bundle.Name}. Required version: {entry.RequiredAppVersion}. "
                + "Bundle was not loaded");
        }
        else if (!IsVersionCompatible(RequiredBundleAppVersion, entry.BuiltWithAppVersion))
        {
            Log.Warning($"[UpdateManager] App does not support bundle {bundle.Name}, built with version {entry.BuiltWithAppVersion}, "
                + $"which we got {(fromCache ? "from cache" : "online")}");
            result.BundlesAreOutdated = true;
        }
        else
        {
            // From here on the bundle in use counts, which may be an earlier run's object instead
            // of the one just opened.
            var taken = Take(entry, bundle);
            result.NewsAssets.AddRange(taken.LoadAllAssets<NewsAsset>());
            // The first sale in a bundle is taken, and a later bundle's sale replaces an earlier
            // one's. A bundle without a sale leaves the shop's value alone.
            if (taken.LoadAllAssets<SaleHotShopItemAsset>() is [var sale, ..])
                _shopManager.newOrOnSaleItems = sale;
        }
    }

    /// <summary>Registers a bundle unless one of its name and version is registered already, and gives the one in use.</summary>
    private AssetBundle Take(UpdateBundleInfo entry, AssetBundle bundle)
    {
        // Only the latest version of each name is remembered, so a changed number registers the
        // new bundle and replaces the entry.
        if (_taken.TryGetValue(entry.BundleName, out var earlier) && earlier.Version == entry.BundleVersion)
            return earlier.Bundle;

        _assetManager.AddBundle(bundle);
        _taken[entry.BundleName] = (entry.BundleVersion, bundle);
        return bundle;
    }
}
