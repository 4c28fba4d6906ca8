/*
 * Checks the shipped farming data rather than behaviour: seeds and crops must agree with the
 * backend's catalogue, and the prices must make farming worthwhile. The FaultsOf methods return a
 * sentence for each mismatch, so one run reports all of them instead of stopping at the first.
 */
using System.Text.Json;
using Hoofwick.Game.Farming;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmContentTests : ContentTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void EverySeedGrowsWithinADayAsTheCatalogSaysAndTheCatalogPricesMatchTheGame()
    {
        var catalog = Catalog();
        AssertNone(All<SeedItem>().SelectMany(seed => FaultsOf(seed, catalog)));
        AssertNone(All<CropItem>().SelectMany(crop => FaultsOf(crop, catalog)));
    }

    // A seed bought in the shop and grown pays more than it cost, and a crop that takes longer pays more than a quicker one.
    [Fact]
    public void FarmingPaysAndSlowerCropsPayMore()
    {
        var crops = All<CropItem>().ToDictionary(crop => crop.cropType);
        // ToDictionary throws on a repeated key, so two seed packs for the same crop fail the test
        // here.
        var packs = All<GenericConsumable>().Where(product => product.type == ConsumableType.Seeds).ToDictionary(pack => pack.seedType);
        // Seeds without a pack in the shop have no price to compare and are left out. The order by
        // growing time is what the comparison of neighbours below relies on.
        var sold = All<SeedItem>().Where(seed => packs.ContainsKey(seed.seedType)).OrderBy(seed => seed.growDuration).ToList();

        var profits = sold.Select(seed =>
        {
            var pack = packs[seed.seedType];
            var crop = crops[seed.seedType];
            // Profit is for one seed: the whole yield sold, less the seed's share of its pack. The
            // cast avoids integer division; a pack of 5 for 18 costs 3.6 a seed, not 3.
            return (seed.seedType, Profit: crop.sellValue * crop.yieldValue - (float)pack.currencyCost / pack.amount);
        }).ToList();

        Assert.True(sold.Count >= 10, "most crops to be sold as seeds");
        Assert.All(profits, seed => Assert.True(seed.Profit > 0, $"{seed.seedType} to pay"));
        // Comparing neighbours is enough, because a rise at each step means a rise overall. Equal
        // profits count as a fault too.
        AssertNone(profits.Zip(profits.Skip(1))
            .Where(pair => pair.Second.Profit <= pair.First.Profit)
            .Select(pair => $"{pair.Second.seedType} grows longer than {pair.First.seedType} and pays no more"));
    }

    private static IEnumerable<string> FaultsOf(SeedItem seed, Dictionary<string, JsonElement> catalog)
    {
        // Exactly 24 hours is already too long.
        if (seed.growDuration is <= 0 || TimeSpan.FromSeconds(seed.growDuration) >= Day)
            yield return $"{seed.seedId} grows for {seed.growDuration} s";
        if (!catalog.TryGetValue(seed.seedId, out var item))
            yield return $"{seed.seedId} is not in the catalog";
        else if (item.GetProperty("CustomData").GetProperty("growDuration").GetInt32() != seed.growDuration)
            yield return $"{seed.seedId} grows for another time in the catalog";
    }

    private static IEnumerable<string> FaultsOf(CropItem crop, Dictionary<string, JsonElement> catalog)
    {
        if (!catalog.TryGetValue(crop.cropId, out var item))
        {
            yield return $"{crop.cropId} is not in the catalog";
            yield break;
        }

        var data = item.GetProperty("CustomData");
        if (data.GetProperty("sellValue").GetInt32() != crop.sellValue || data.GetProperty("yieldValue").GetInt32() != crop.yieldValue)
            yield return $"{crop.cropId} sells or yields otherwise in the catalog";
    }

    private static Dictionary<string, JsonElement> Catalog()
    {
        var path = Path.Combine(new GameOptions().ContentFolder, "backend", "catalogs", "Shop.json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        // The elements are cloned because the document that backs them is disposed on return. A
        // repeated ItemId throws.
        return document.RootElement.EnumerateArray().ToDictionary(item => item.GetProperty("ItemId").GetString()!, item => item.Clone());
    }
}
