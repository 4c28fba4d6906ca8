/*
 * Runs the content update and settles whether the player may go on. CoUpdate asks the server for
 * the manifest, falls back on the copy from an earlier run, and lets UpdateBundles load what it
 * lists. DecidePrompt then turns the outcome into at most one prompt. Progress, flags and prompt
 * all travel in the UpdateManagerResult that the caller passes in. A run with a prompt stays
 * waiting until someone sets the prompt back to None, and only then is OnUpdateCompleted raised.
 * Setup must come first, since it fills the injected fields that a run reads.
 */
using System.Globalization;
using System.Text;
using Hoofwick.Services.Http;

using static Hoofwick.Game.Content.UpdateManagerResult;

namespace Hoofwick.Game.Content;

/// <summary>Brings downloadable content into the game, and decides what the player must be asked before playing.</summary>
public sealed partial class UpdateManager : Manager
{
    /// <summary>
    /// Holds the latest version the player turned down. DecidePrompt compares it with the
    /// manifest's.
    /// </summary>
    public const string RefusedAppVersionPreferenceKey = "RefusedAppVersion";
    public const string CachedManifestFileName = "CachedUpdateManifest.json";

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly GameOptions _options = null!;
    [Inject] private readonly GameSettings _settings = null!;

    /// <summary>
    /// Stays null until the first request, so OnDestroy has nothing to dispose of if no run was
    /// started.
    /// </summary>
    private ServiceClient? _client;

    /// <summary>Raised once for each run, when it has finished and no prompt stands.</summary>
    public event Action? OnUpdateCompleted;

    /// <summary>
    /// Built on first use because it needs the injected settings and options. Without a content
    /// server in the settings, requests are answered from a local folder instead of the network.
    /// </summary>
    private ServiceClient Client => _client ??= new(
        _settings.contentServer is null ? LocalSource() : new SocketsHttpHandler(), _options.ContentConditions);

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    /// <summary>True when both parse and a version, by default the running app's, is at least the required one.</summary>
    public static bool IsVersionCompatible(string requiredVersion, string versionToCheck = "")
    {
        // A bundle entry that leaves its build version empty is thus measured as the running app.
        if (versionToCheck == "")
            versionToCheck = HoofwickGame.Version;
        // Compares number by number from the left, not as text, so 2.78.10 is newer than 2.78.9.
        // When one version is the start of the other, the shorter is the lower: 2.78 does not
        // satisfy 2.78.0.
        if (ParseVersion(requiredVersion) is { } required && ParseVersion(versionToCheck) is { } actual)
            return actual.AsSpan().SequenceCompareTo(required) >= 0;

        // A version that cannot be read counts as too old, so the caller refuses instead of
        // guessing.
        Log.Warning(
            $"[UpdateManager] Couldn't compare version numbers ({requiredVersion}) and ({versionToCheck}) - probably incompatible");
        return false;
    }

    /// <summary>Starts a run, which reports through the result.</summary>
    public void LoadOnlineAssetBundlesAsync(UpdateManagerResult result) => StartRoutine(CoUpdate(result));

    protected override void OnDestroy() => _client?.Dispose();

    /// <summary>
    /// Fills the array as a side effect of the check and gives it up at the first part that is no
    /// integer: 2.78.5 becomes 2, 78 and 5, while 2.78b gives null.
    /// </summary>
    private static int[]? ParseVersion(string version)
    {
        var parts = version.Split('.');
        var numbers = new int[parts.Length];
        return parts.Index().All(part => int.TryParse(part.Item, CultureInfo.InvariantCulture, out numbers[part.Index]))
            ? numbers
            : null;
    }

    /// <summary>
    /// Needs a completed request. A failed request and an unreadable answer both give null, which
    /// sends CoUpdate to the cached manifest.
    /// </summary>
    private static UpdateManifest? GetOnlineUpdateManifest(ServiceRequest request)
    {
        if (request.Error is not null)
        {
            Log.Warning($"[UpdateManager] Error when sending web request: {request.Error}");
            return null;
        }

        var manifest = UpdateManifest.Parse(request.Text);
        if (manifest is null)
            Log.Warning($"[UpdateManager] Failed to parse online manifest json. Returned json string: {request.Text}");
        return manifest;
    }

    private static UpdateManifest? GetCachedManifest(UpdateManagerResult result)
    {
        Log.Warning("[UpdateManager] Failed to get online manifest. Attempting to use cached manifest");
        result.SetStage(Stage.GettingCachedManifest);
        var data = DataFolder.Current;
        if (!data.Exists(CachedManifestFileName))
        {
            Log.Warning("[UpdateManager] No cached manifest found");
            return null;
        }

        // Stays null if the read meets a disk fault, so that case is handled below like text that
        // does not parse.
        UpdateManifest? manifest = null;
        TryOnDisk(() => manifest = UpdateManifest.Parse(Encoding.UTF8.GetString(data.Read(CachedManifestFileName))));
        result.GotCachedManifest = manifest is not null;
        if (manifest is null)
        {
            Log.Warning("[UpdateManager] Couldn't parse cached manifest Json");
            // Set aside so that the same bad file is not taken for the manifest again in the next
            // run.
            TryOnDisk(() => data.SetAside(CachedManifestFileName));
        }

        return manifest;
    }

    /// <summary>
    /// Keeps the server's own text, not the parsed object, so a later run parses exactly what this
    /// one did. The write is not awaited, and the stage moves on without it.
    /// </summary>
    private static void CacheManifest(UpdateManagerResult result, string manifestJson)
    {
        result.SetStage(Stage.CachingManifest);
        var data = DataFolder.Current;
        WriteInBackground(() => data.Replace(CachedManifestFileName, Encoding.UTF8.GetBytes(manifestJson)));
    }

    /// <summary>
    /// Cache writes share the ordered lane, and a failed one costs a warning, not the run.
    /// </summary>
    private static void WriteInBackground(Action write) => Background.Run(BackgroundLane.Ordered, write, onFailed: WarnOfCacheFault);

    /// <summary>
    /// Swallows disk faults only; any other exception reaches the caller. Callers give their
    /// variable a fallback value beforehand, since the step may end before assigning it.
    /// </summary>
    private static void TryOnDisk(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            WarnOfCacheFault(exception);
        }
    }

    private static void WarnOfCacheFault(Exception exception) =>
        Log.Warning($"[UpdateManager] The cache cannot be used: {exception.Message}");

    /// <summary>
    /// Sets both values together, so a prompt that is not about the app's version leaves the
    /// requested version empty.
    /// </summary>
    private static void Ask(UpdateManagerResult result, UserPrompt prompt, string reason, string version = "")
    {
        Log.Warning($"[UpdateManager] {reason}");
        (result.Prompt, result.RequestedUpdateVersion) = (prompt, version);
    }

    private LocalContentSource LocalSource() => new(
        Path.Combine(_options.ContentFolder, AssetManager.UpdateBundleCategoryName),
        BundleArchive.PackFolder,
        _options.ContentConditions);

    private IEnumerator<Wait> CoUpdate(UpdateManagerResult result)
    {
        result.SetStage(Stage.GettingOnlineManifest);
        var request = Client.Get(new(Urls.UpdatesURL, Urls.UpdateManifestFileName));
        yield return request.Completion;

        var online = GetOnlineUpdateManifest(request);
        result.GotOnlineManifest = online is not null;
        // The cached manifest is looked for only when the online one is null, so its stage and
        // warnings appear in that case alone.
        if ((online ?? GetCachedManifest(result)) is { } manifest)
        {
            yield return Wait.For(UpdateBundles(result, manifest));
            // A manifest replaces the cached copy only when it came from the server and no bundle
            // failed. After a partial run, the next offline run therefore still works from the
            // earlier list.
            if (result is { GotOnlineManifest: true, GotAllBundles: true })
                CacheManifest(result, request.Text);
            // Must follow UpdateBundles, because it reads the flags set there and looks for assets
            // that the bundles bring.
            DecidePrompt(result, manifest);
        }
        else
        {
            Log.Warning("[UpdateManager] Failed to get or parse any manifest for update bundles. Using base game.");
            // Without a manifest the game plays on with what it has, unless the save holds a horse
            // whose asset is missing.
            if (!HasAssetsForHorsesInSave())
                result.Prompt = UserPrompt.UserMustGoOnline;
        }

        // Finished is set before the wait, so a reader can see this stage while a prompt still
        // stands. With no prompt the wait ends at once.
        result.SetStage(Stage.Finished);
        yield return Wait.Until(() => result.Prompt == UserPrompt.None);
        OnUpdateCompleted?.Invoke();
    }

    /// <summary>
    /// The first match wins, from what blocks play down to a mere suggestion. Space comes before
    /// missing assets because a bundle that did not fit can be the very reason a horse has none.
    /// With 2.78.0 required, 2.80.0 latest and 2.79.1 running, only the suggestion is left, and it
    /// is dropped if the player has refused 2.80.0. A later 2.81.0 would be suggested again.
    /// </summary>
    private void DecidePrompt(UpdateManagerResult result, UpdateManifest manifest)
    {
        var latest = manifest.LatestAppVersion;
        if (!IsVersionCompatible(manifest.LatestRequiredAppVersion))
            Ask(result, UserPrompt.UserMustUpdate, "Forbidden app version, update required", latest);
        else if (result.UserIsOutOfDiskSpace)
            Ask(result, UserPrompt.UserMustFreeUpSpace, "Out of disk space, clean up required");
        else if (!HasAssetsForHorsesInSave() || result.BundlesAreOutdated)
            Ask(result, UserPrompt.UserMustGoOnline, "Necessary / updated bundles are missing, user must go online");
        else if (!IsVersionCompatible(latest) && Preferences.GetString(RefusedAppVersionPreferenceKey) != latest)
            Ask(result, UserPrompt.UserShouldUpdate, "Old app version, update suggested", latest);
    }

    /// <summary>
    /// True for a save without horses. The answer depends on which bundles are registered so far,
    /// so ask only after they have been loaded.
    /// </summary>
    private bool HasAssetsForHorsesInSave()
    {
        if (_userManager.UserModel.horses.TrueForAll(horse => _assetManager.AssetExists(horse.horseAsset)))
            return true;

        Log.Warning("[UpdateManager] User has horse in save that has not been fetched from bundles");
        return false;
    }
}
