namespace Hoofwick.Game.Stable;

/// <summary>The saved record of which stable the player has.</summary>
public sealed class StableModel(Link<StableAsset>? stableAsset)
{
    public Link<StableAsset> stableAsset = stableAsset ?? new();
}
