namespace Hoofwick.Game;

/// <summary>What the program, a tour or a test hands to the game. It is in the registry, so it can be injected.</summary>
public sealed record GameOptions
{
    /// <summary>The folder whose subfolders are the built-in bundles.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}
