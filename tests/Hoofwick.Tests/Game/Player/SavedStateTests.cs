/*
 * Checks the JSON form of the player's save: its keys, a full trip through writing and reading,
 * and the start values that fill gaps. Models are written with GameJson.Write and read back
 * through UserManager.GetUsersModelFromDeserializeJson. Where a record refers to an asset, the
 * asset is registered with Add first, after the game has been started.
 */
using System.Text.Json.Nodes;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game;

public sealed class SavedStateTests : GameTest
{
    [Fact]
    public void TheKeysOfTheSaveNeverChange()
    {
        Run.Start();
        // The comparison with the model's members is by position, so a key that is renamed, added,
        // removed or moved fails the test.
        var keys = ("boolIntStringUserData basicUserData horses horseSpecificData fields tutorialsCompleted hasTalkedToVisitor "
            + "hasUsedVisitorAction ownedNonConsumables ownedConsumables boughtButNotTestedNonConsumables shownHints "
            + "promotedHorses promotedVariations inactiveHorses completedQuests flowerPickingData Inventory ReimbursedShopItems "
            + "BoughtTimedShopOffers lastDecreasedDateTime saveTime TaskData Competitions").Split(' ');

        Assert.Equal(keys, JsonNode.Parse(GameJson.Write(new OnlineUserModel()))!.AsObject().Select(member => member.Key));
        // The same list must come out of the online data dictionary, so a key has to change in the
        // model and there together.
        Assert.Equal(keys, Core.Get<OnlineDataManager>().CreateUserDataDictionary().Keys);
    }

    [Fact]
    public void EveryKindOfRecordComesBackAsItWasWritten()
    {
        Run.Start();
        var breed = Add(new HorseAsset { breedName = "Pony", maxLevel = 3 });
        var bow = Add(new HorseCosmeticAsset { cosmeticName = "bow" });
        var horse = new HorseModel(breed) { id = 7, firstName = "Dusty", lastName = "Bright" };
        horse.dailyTaskSumDict[TaskEvent.SellHay] = 2;
        horse.equippedCosmeticModels[CosmeticPlacement.Tail] = new(bow, CosmeticPlacement.Tail) { boughtButNotTested = false };
        var state = new OnlineUserModel
        {
            basicUserData = { stableModel = new(Add(new StableAsset())), questCompletionData = { entries = [new()] } },
            horses = [horse],
            horseSpecificData = [new(horse)],
            fields = [new(Add(new FarmFieldAsset()), id: 2) { cropTimeStart = TimeManager.NowUTC, fertilityPercent = -5 }],
            TaskData = { dailyTaskProgressDict = { [TaskType.SellHay] = new(), [TaskType.HarvestHay] = new() } },
            Competitions = [new(Add(new CompetitionAsset())) { UniqueRewardsDict = new() { [1] = new() { ["bow"] = 1 } } }],
        };
        state.Inventory.AddHorseCosmeticItem(bow, CosmeticPlacement.Head, bindToHorse: true, horse.FullName);
        state.Inventory.AddWorldCosmeticItem(Add(new WorldCosmeticAsset()), CosmeticPlacement.Fence_1);
        state.Inventory.AddInteriorCosmeticItem(Add(new InteriorDecorationCosmeticAsset()), CosmeticPlacement.InteriorFeeder);
        var written = GameJson.Write(state);
        // Set only after the first writing. If the save took this flag from the asset, the second
        // text would differ from the first.
        bow.isEquipped = true;

        var read = UserManager.GetUsersModelFromDeserializeJson(written)!;

        // Comparing texts can't show what the writer leaves out or distorts both times, hence the
        // direct checks of single values below.
        Assert.Equal(written, GameJson.Write(read));
        // The id is built from breed, first and last name, and number: Pony, Dusty, Bright and 7.
        Assert.Equal("Pony_DustyBright_7", read.horseSpecificData[0].id);
        // Three flags, as many as the breed's maxLevel of 3.
        Assert.Equal([false, false, false], read.horses[0].claimedLevelUpRewards);
        // DateTime equality ignores Kind, so it needs a check of its own.
        Assert.Equal(DateTimeKind.Utc, read.fields[0].cropTimeStart.Kind);
    }

    [Fact]
    public void WhatASaveLacksKeepsItsStartValue()
    {
        // Covers an unknown key, a null list, and an inventory that holds only part of its
        // entries.
        var state = UserManager.GetUsersModelFromDeserializeJson("""
            { "foo": 1, "horses": null,
              "Inventory": { "Currencies": { "Soft": 5 }, "OwnedSeeds": { "Hay": 0 }, "OwnedCrops": null } }
            """)!;

        var inventory = state.Inventory;
        Assert.Empty(state.horses);
        Assert.Equal((5, 10), (inventory.GetSoftCurrency(), inventory.GetPremiumCurrency()));
        // A stored 0 for Hay must not be mistaken for a missing entry, while Sugar, which the text
        // lacks, keeps its 2.
        Assert.Equal((0, 2), (inventory.OwnedSeeds[CropType.Hay], inventory.OwnedSeeds[CropType.Sugar]));
        Assert.Equal(1, inventory.OwnedCrops[CropType.Apple]);
    }
}
