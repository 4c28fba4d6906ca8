namespace Hoofwick.Game.Stable;

/// <summary>A stable: its stalls, and what unlocks each of them.</summary>
public sealed class StableAsset : Asset
{
    /// <summary>The stalls are listed section by section.</summary>
    public const int StallsInASection = 6;

    public Link<SceneHandle> stableScene = new();
    public List<Stall> stalls = [];

    /// <summary>Where the first horse lives.</summary>
    public Link<TagAsset> defaultStall = new();

    public Link<ProductCollectionAsset> allStallsProduct = new();

    /// <summary>A copy, which the caller may change.</summary>
    public List<Stall> Stalls => [.. stalls];

    public Link<TagAsset> DefaultStall => defaultStall;

    /// <summary>A pack of every stall's product.</summary>
    public Link<ProductCollectionAsset> AllStallsProduct => allStallsProduct;

    /// <summary>One stall, known to the scene and to the horses by its tag.</summary>
    public sealed class Stall
    {
        public Link<TagAsset> tag = new();

        /// <summary>Unset for a stall that is free.</summary>
        public Link<GenericNonConsumable> product = new();

        public int cost;

        /// <summary>The player's account opens it: its product is given at a login, and is not sold.</summary>
        public bool unlockWithLogin;

        public Link<TagAsset> Tag => tag;
        public Link<GenericNonConsumable> Product => product;
    }
}
