namespace Hoofwick.Game.Content;

/// <summary>The progress and the outcome of one update run. The run writes it, and the splash screen reads it.</summary>
public sealed class UpdateManagerResult
{
    public enum Stage
    {
        NotStarted = 0,
        GettingOnlineManifest = 1,
        GettingCachedManifest = 2,
        LoadingBundles = 3,
        CachingManifest = 4,
        Finished = 5,
    }

    public enum UserPrompt
    {
        None = 0,
        UserShouldUpdate = 1,
        UserMustUpdate = 2,
        UserMustGoOnline = 3,
        UserMustFreeUpSpace = 4,
    }

    public Stage CurrentStage { get; private set; }

    /// <summary>From 0 to 1, counting the bundle that is being handled as done.</summary>
    public float Progress { get; set; }

    public string CurrentLoadingBundle { get; set; } = "";
    public bool GotOnlineManifest { get; set; }
    public bool GotCachedManifest { get; set; }
    public bool GotAllBundles { get; set; }
    public bool BundlesAreOutdated { get; set; }
    public bool UserIsOutOfDiskSpace { get; set; }

    /// <summary>The megabytes of the bundles that did not fit.</summary>
    public int AdditionalSpaceRequirement { get; set; }

    /// <summary>The run completes only once this is <see cref="UserPrompt.None"/>.</summary>
    public UserPrompt Prompt { get; set; }

    public string RequestedUpdateVersion { get; set; } = "";
    public List<NewsAsset> NewsAssets { get; } = [];

    public void SetStage(Stage stage) => CurrentStage = stage;
}
