using Hoofwick.Services.Accounts;
using Hoofwick.Services.Adverts;

namespace Hoofwick.Game;

/// <summary>What the program, a tour or a test hands to the game. It is in the registry, so it can be injected.</summary>
public sealed record GameOptions
{
    /// <summary>The folder whose subfolders are the built-in bundles.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The troubles that are staged for the local backend. They may be changed while the game runs.</summary>
    public BackendConditions BackendConditions { get; init; } = new();

    /// <summary>Takes the place of the local backend.</summary>
    public IBackendClient? Backend { get; init; }

    /// <summary>The troubles and files that are staged for the local content source.</summary>
    public ContentConditions ContentConditions { get; init; } = new();

    /// <summary>
    /// Has the start look for the expansion file and download it when it is missing, as on a phone whose content comes beside
    /// the app. The shipped game has no such file, and skips both.
    /// </summary>
    public bool ChecksExpansionFiles { get; init; }

    /// <summary>The troubles and the file that are staged for the local expansion-file downloader.</summary>
    public ExpansionConditions ExpansionConditions { get; init; } = new();

    /// <summary>Makes the title screen wait for its play button, instead of going on by itself.</summary>
    public bool StaysOnTitleScreen { get; init; }

    /// <summary>The troubles that are staged for the local account service.</summary>
    public AccountConditions AccountConditions { get; init; } = new();

    /// <summary>The troubles that are staged for the local advertising service.</summary>
    public AdvertConditions AdvertConditions { get; init; } = new();

    /// <summary>
    /// Opens the developer's tools: the debug menu behind F1, the short cuts through the activities and the screenshot tool
    /// on the title screen. Without it, none of them can be reached.
    /// </summary>
    public bool Debug { get; init; }

    public BackendContent BackendContent => new(Path.Combine(ContentFolder, "backend"));
}
