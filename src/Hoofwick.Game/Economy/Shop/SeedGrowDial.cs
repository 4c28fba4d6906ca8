namespace Hoofwick.Game.Economy;

/// <summary>
/// How full a seed's grow dial is: its grow time in whole segments of the longest grow time of any seed, so that quick seeds
/// show a sliver and slow ones nearly a full ring.
/// </summary>
public static class SeedGrowDial
{
    /// <summary>The segments of a dial.</summary>
    public const int TimeSegments = 4;

    private const float MostFill = 0.95f;

    /// <summary>A grow time shorter than one segment fills one segment; a longer one the segments that it has begun.</summary>
    public static float FillAmount(int seedGrowTime, int maxGrowTime, int timeSegments = TimeSegments)
    {
        var segment = (float)maxGrowTime / timeSegments;
        if (segment > seedGrowTime)
            return 1f / timeSegments;

        var (left, started) = ((float)seedGrowTime, 1);
        while (left > segment && segment > 0)
            (left, started) = (left - segment, started + 1);
        return Math.Clamp((float)started / timeSegments, 0, MostFill);
    }

    /// <summary>The dial of the seeds of a crop; null when no seed of that crop is known.</summary>
    public static float? FillFor(CropType seedType)
    {
        var seeds = Core.Get<AssetManager>().LoadAll<SeedItem>().ToList();
        if (seeds.Find(seed => seed.seedType == seedType) is not { } seed)
            return null;

        return FillAmount(seed.growDuration, seeds.Max(each => each.growDuration));
    }
}
