/*
 * Starts the game on a small hand-written backend and checks how catalog records and title data
 * reach assets and switches. The constructor writes the files, opens a LocalBackend on their
 * directory and launches without waiting for the load, so a test can create assets before or after
 * the catalogs arrive. Most assets go through Configured, and the assertions look at the instance
 * that comes back.
 */
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class CatalogTests : SandboxTest
{
    private readonly GameRun _run;

    public CatalogTests()
    {
        Write("title-data.json", """{ "adsEnabled": "True", "horseSleepTime": "12h", "notificationsEnabled": "true" }""");
        // The records cover one case each: "half" gives placements but no specifics, "broken" has
        // custom data that is not valid JSON, and "stray" has a class that the shop does not take.
        Write("catalogs/Shop.json", """
            [
              { "ItemId": "kale", "ItemClass": "Crop", "CustomData": { "isFarmable": true, "sellValue": 9 } },
              { "ItemId": "pip", "ItemClass": "Seed", "CustomData": { "growDuration": 60 },
                "VirtualCurrencyPrices": { "GE": 1, "GC": 30 } },
              { "ItemId": "half", "ItemClass": "Cosmetic", "CustomData": { "cosmeticPlacements": ["Tail"] } },
              { "ItemId": "broken", "ItemClass": "Cosmetic", "CustomData": "{ oh" },
              { "ItemId": "stray", "ItemClass": "Competition" }
            ]
            """);
        Write("catalogs/Competitions.json", "[]");
        Write("catalogs/DailyQuests.json", """
            [{ "ItemId": "chore", "ItemClass": "DailyTask",
               "CustomData": { "currencyRewardType": "0", "cropRewardType": "Carrot", "targetValueMax": 6 } }]
            """);
        Write("catalogs/LevelRewards.json", "[]");
        Array.ForEach(["invalid value for bool", "invalid value for int"], Sandbox.Log.AllowError);
        // The backend reads the directory that Write fills, so the files have to be written before
        // this point.
        _run = new(Sandbox, new() { Backend = new LocalBackend(new(Sandbox.Data.PathOf("backend"))) });
        _run.Launch();
    }

    [Fact]
    public void AssetsTakeTheirValuesWhetherTheyLoadBeforeTheCatalogsOrAfter()
    {
        Sandbox.Log.AllowError("Error in crop yieldValue config CropItemConfig for item kale");
        // The record of kale has only a sell value. That becomes 9, the missing expValue falls
        // from 4 to 0, and the missing yieldValue keeps its 3 and logs the error allowed above.
        var crop = Configured(new CropItem { cropId = "kale", expValue = 4, yieldValue = 3 });
        // Created before loading ends, so its values must arrive later. An enum may be given as a
        // number in a string, "0", or by name, "Carrot".
        var task = Configured(new TaskAsset { taskID = "chore", currencyRewardType = CurrencyType.Soft });
        _run.WaitUntilLoaded();
        var seed = Configured(new SeedItem { seedId = "pip" });
        // The asset starts out with a premium price, and the record has two prices. The one under
        // GC wins and gives 30 in soft currency.
        var product = Core.Get<AssetManager>().InstantiateAsset(new GenericConsumable { productName = "pip", currencyCostType = CurrencyType.Premium }).Require();

        Assert.Equal((9, 0, 3), (crop.sellValue, crop.expValue, crop.yieldValue));
        Assert.Equal((0, CropType.Carrot, 6), ((int)task.currencyRewardType, task.cropRewardType, task.eventTargetValueMax));
        Assert.Equal((60, CurrencyType.Soft, 30), (seed.growDuration, product.currencyCostType, product.currencyCost));
        Assert.Null(Core.Get<BackendManager>().GetItem("stray"));
    }

    /// <summary>
    /// "half" replaces the placements and leaves the specifics alone. A record that cannot be
    /// parsed and one that does not exist both leave the two lists as the asset had them.
    /// </summary>
    [Theory]
    [InlineData("half", CosmeticPlacement.Tail)]
    [InlineData("broken", CosmeticPlacement.Head)]
    [InlineData("absent", CosmeticPlacement.Head)]
    public void ACosmeticKeepsTheListsThatItsRecordDoesNotGive(string name, CosmeticPlacement placement)
    {
        Sandbox.Log.AllowError("The custom data of broken");
        _run.WaitUntilLoaded();

        var bow = Configured(new HorseCosmeticAsset
        {
            cosmeticName = name,
            cosmeticPlacements = [CosmeticPlacement.Head],
            cosmeticPlacementSpecifics = [HorseCosmeticPlacementSpecific.HeadTop],
        });

        Assert.Equal([placement], bow.cosmeticPlacements);
        Assert.Equal([HorseCosmeticPlacementSpecific.HeadTop], bow.cosmeticPlacementSpecifics);
    }

    [Fact]
    public void ASwitchThatDoesNotParseKeepsItsValue()
    {
        _run.WaitUntilLoaded();

        var switches = Core.Get<UserManager>().BackendTitleData;
        // "True" with a capital and "12h" do not parse, so these switches stay at false and 0,
        // while "true" in lower case is taken.
        Assert.Equal((false, 0, true), (switches.adsEnabled, switches.horseSleepTime, switches.notificationsEnabled));
    }

    private static T Configured<T>(T asset)
        where T : Asset
    {
        // Set before instantiation, and the returned instance is the one to check, not the
        // argument.
        asset.isConfigurable = true;
        return Core.Get<AssetManager>().InstantiateAsset(asset).Require();
    }

    private void Write(string file, string json) => Sandbox.Data.Replace($"backend/{file}", System.Text.Encoding.UTF8.GetBytes(json));
}
