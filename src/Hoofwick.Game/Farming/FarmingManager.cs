namespace Hoofwick.Game.Farming;

/// <summary>
/// Owns the farm's lists: the seeds and crops with their lookups by type, the paddock's fields and the records that they are
/// bound to, the apple box and the two tool signs.
/// </summary>
public sealed partial class FarmingManager : Manager
{
    /// <summary>How many segments the grow dial of a seed has.</summary>
    public int timeSegments = 4;

    [Inject] private readonly AssetManager _assetManager = null!;

    private const float MostDialFill = 0.95f;

    private readonly List<Link<SeedItem>> _seedItems = [];
    private readonly List<Link<CropItem>> _cropItems = [];

    /// <summary>The longest grow time of any seed, in seconds. It only ever grows.</summary>
    private int _maxGrowTime;

    /// <summary>Every seed, quickest first, in the order that their built-in grow times gave at the start.</summary>
    public IReadOnlyList<Link<SeedItem>> SeedItems => _seedItems;

    public IReadOnlyList<Link<CropItem>> CropItems => _cropItems;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();

        // A stable sort, so that seeds of equal grow times keep the asset manager's order.
        _seedItems.AddRange(_assetManager.GetAssetsOfType<SeedItem>(includeDerivedTypes: true)
            .OrderBy(link => link.Load()?.growDuration ?? 0));
        _cropItems.AddRange(_assetManager.GetAssetsOfType<CropItem>(includeDerivedTypes: true));
        return null;
    }

    public SeedItem? GetSeedItemByType(CropType cropType) =>
        Find(_seedItems, seed => seed.seedType == cropType) ?? Missing<SeedItem>("SeedType", cropType);

    public CropItem? GetCropItemByType(CropType cropType) =>
        Find(_cropItems, crop => crop.cropType == cropType) ?? Missing<CropItem>("CropType", cropType);

    /// <summary>
    /// How full a seed's grow dial is: its grow time in begun segments of the longest grow time, so that quick seeds show a
    /// sliver and slow ones nearly a full ring.
    /// </summary>
    public float CalculateSeedGrowFillAmount(int seedGrowTime)
    {
        // Asked before the paddock has noted the longest time, it would count segments of nothing for ever.
        RaiseMaxGrowTime();
        var segment = (float)_maxGrowTime / timeSegments;
        if (segment > seedGrowTime)
            return 1f / timeSegments;

        var (left, started) = ((float)seedGrowTime, 1);
        while (left > segment && segment > 0)
            (left, started) = (left - segment, started + 1);
        return Math.Clamp((float)started / timeSegments, 0, MostDialFill);
    }

    private static T? Find<T>(List<Link<T>> links, Func<T, bool> isWanted)
        where T : Asset
    {
        foreach (var link in links)
        {
            if (link.Load() is { } item && isWanted(item))
                return item;
        }

        return null;
    }

    private static T? Missing<T>(string kind, CropType cropType)
        where T : class
    {
        Log.Error($"{kind} asset {cropType} does not exist");
        return null;
    }

    private void RaiseMaxGrowTime()
    {
        foreach (var link in _seedItems)
            _maxGrowTime = Math.Max(_maxGrowTime, link.Load()?.growDuration ?? 0);
    }
}
