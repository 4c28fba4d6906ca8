/*
 * Checks the backend catalogs that ship with the game, first as plain lists of items and then
 * through a started game, whose log tells which assets found no item.
 */
using Hoofwick.Game.Online;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class BackendContentTests : ContentTest
{
    [Fact]
    public void EveryCatalogItemHasAnIdOfItsOwnAndAClassThatItsCatalogKeeps()
    {
        var content = new GameOptions().BackendContent;
        var items = BackendManager.Catalogs
            .SelectMany(
                catalog => content.ReadCatalog(catalog.Name),
                (catalog, item) => (item.ItemId, IsKept: catalog.ItemClasses.Contains(item.ItemClass)))
            .ToList();

        AssertNone(items.Where(item => !item.IsKept).Select(item => $"{item.ItemId} is of a class that is never read."));
        AssertNone(items.CountBy(item => item.ItemId).Where(id => id.Value > 1).Select(id => $"{id.Key} is listed twice."));
    }

    [Fact]
    public void EveryConfigurableAssetFindsAnItemThatParses()
    {
        // The base class has already launched Core without a game run, so the sandbox is restarted
        // before a full game starts.
        Sandbox.Restart();
        new GameRun(Sandbox).Start();

        // Loading every asset comes first, as the log is searched afterwards for lookups that
        // failed.
        Assert.All(Core.Get<AssetManager>().LoadAll<Asset>(), Assert.NotNull);

        AssertNone(Sandbox.Log.Entries.Select(entry => entry.Message).Where(line => line.StartsWith("could not retrieve")));
    }
}
