/*
 * Tests how the player's state survives quits, failing disks, damaged files and an unreachable
 * cloud. The state lives in a main file, a backup and the cloud, and loading chooses among them;
 * whether the state has farm fields helps decide which one wins. Most tests start from
 * StartWithSave, change the coins, do harm inside the action of Run.Restart, which runs after the
 * quit and before the launch, and then count the coins. A new player has 100, so the total shows
 * which save was read.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Services.Backend;
using Hoofwick.Services.Store;
using Hoofwick.Tours;
using static Hoofwick.Game.Stable.CosmeticAsset;

namespace Hoofwick.Tests.Game;

public sealed class SaveTests : GameTest
{
    private const string Main = LocalSave.FilePath;
    private const string Backup = LocalSave.BackupPath;

    private int Coins => State.Inventory.GetSoftCurrency();
    private BoolIntStringUserData Values => State.boolIntStringUserData;

    [Fact]
    public void ANewPlayerGetsTheDevicesTimeZoneAndTheFreeSkipsOnce()
    {
        Sandbox.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far west", TimeSpan.FromHours(-9.5), null, null);
        Run.Start();
        // The offset drops the half hour towards zero: -9.5 becomes -9, not -10. Both values are
        // set for a first-time user only, so the later move to UTC changes neither.
        Assert.Equal((true, -9, 3), (User.FirstTimeUser, Values.localTimeOffset, Values.freeFarmSkipCounter));

        Values.freeFarmSkipCounter = 1;
        Run.Restart(() => Sandbox.Clock.Zone = TimeZoneInfo.Utc);
        Assert.Equal((false, -9, 1), (User.FirstTimeUser, Values.localTimeOffset, Values.freeFarmSkipCounter));
    }

    [Theory]
    [InlineData(false, 107)]
    [InlineData(true, 100)]
    public void ANewerLocalSaveWinsOnlyUntilTheCloudHasFarmFields(bool hasFields, int coins)
    {
        Sandbox.Log.AllowError("UpdateUserData failed");
        StartWithSave(hasFields);
        // The 7 coins reach only the local files, while the cloud stays at 100. The result
        // therefore tells the sources apart: 107 is the local save and 100 the cloud.
        Run.Backend.Failing.Add(BackendOperation.UpdateUserData);
        State.Inventory.AddCurrency(CurrencyType.Soft, 7);

        Run.Restart(Run.Backend.Failing.Clear);

        Assert.Equal(coins, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingSavesEvenDuringAWriteAndAClockCheck(bool hasFields)
    {
        StartWithSave(hasFields);
        // Holds background work, so the first save is still unfinished when the quit comes. The
        // quit must nevertheless store both gains, 100 + 1 + 2 = 103.
        Sandbox.Background.Hold = true;
        State.Inventory.AddCurrency(CurrencyType.Soft, 1);
        Sandbox.RunFrames();
        Core.Get<TimeManager>().GetLocalTime();
        State.Inventory.AddCurrency(CurrencyType.Soft, 2);
        Core.Get<DataManager>().Set("mark", true);

        // With the main file gone, the mark can come back only from the backup, so the quit must
        // have written that as well.
        Run.Restart(() => Sandbox.Data.Delete(Main));

        Assert.Equal((103, true), (Coins, Core.Get<DataManager>().GetBool("mark")));
    }

    [Fact]
    public void WhatChangesWhileTheClockIsWrongIsNotSavedAtQuit()
    {
        Sandbox.Log.AllowError("Server time not in sync with local time");
        StartWithSave(hasFields: true);
        Run.Backend.ClockSkew = TimeSpan.FromHours(2);
        // Coming back after a minute away makes the game compare clocks again and notice the two
        // hours. From then on the state is not saved, so the 5 coins are gone after the restart.
        Player.LookAway(TimeSpan.FromMinutes(1));
        Sandbox.RunFrames(3);
        Assert.False(Core.Get<BackendManager>().IsTimeSync);
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);

        Run.Restart(() => Run.Backend.ClockSkew = TimeSpan.Zero);

        Assert.Equal(UserInventory.START_COIN_AMOUNT, Coins);
    }

    [Fact]
    public void QuittingBeforeTheStateIsReadSaysTheSaveFailedAndTouchesNoFile()
    {
        Array.ForEach(["SavegameByteData null", "Data save failed"], Sandbox.Log.AllowError);
        StartWithSave(hasFields: false);
        Sandbox.Restart();
        var before = Array.ConvertAll([Main, Backup], Sandbox.Data.Read);
        // The cloud's answer never comes, so the game is connected but has no state when it quits.
        // Writing then would replace good files with nothing, hence the comparison of their bytes.
        Run.Backend.Hanging.Add(BackendOperation.GetUserData);
        Run.Launch();
        Sandbox.RunUntil(() => Core.Get<BackendManager>().IsConnected);

        Sandbox.Restart();

        Assert.Equal(2, Sandbox.Log.Entries.Count(entry => entry.Message == "SavegameByteData null"));
        Assert.True(Sandbox.Log.Contains("[DataManager] Data save failed."));
        Assert.Equal(before, Array.ConvertAll([Main, Backup], Sandbox.Data.Read));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatDiesAtAnyStepOfASaveLeavesTheOldStateOrTheNew(bool hasFields)
    {
        Array.ForEach(["Data save failed", "UpdateUserData failed", "could not be saved"], Sandbox.Log.AllowError);
        StartWithSave(hasFields);
        HashSet<int> gains = [];
        // Each round lets the disk take goodSteps steps and refuses the rest, so the save breaks
        // one step later every time. The loop ends with the first round in which the whole save
        // fits.
        for (var (goodSteps, hasFailed) = (0, true); hasFailed; goodSteps++)
        {
            var (coins, steps) = (Coins, 0);
            Sandbox.RunSeconds(0.1f);
            FailDisk(_ => steps++ >= goodSteps, FileStep.Write, FileStep.Flush, FileStep.Rename);
            State.ownedConsumables.Add("goods");
            State.Inventory.TrySpendCurrency(CurrencyType.Soft, 1);
            Sandbox.RunFrames(10);
            // Read before the restart, so the steps of the save at quit do not count. With
            // goodSteps 2, steps 0 and 1 pass and step 2 fails, which leaves steps at 3; a save of
            // just two steps leaves it at 2 and ends the loop.
            hasFailed = steps > goodSteps;

            Run.Restart(() => Sandbox.Data.BeforeStep = null);

            gains.Add(Coins - coins);
            // One coin is traded for one item, so the sum stays at 100 as long as both changes are
            // kept or lost together. A half-saved state would make it 99 or 101.
            Assert.Equal(UserInventory.START_COIN_AMOUNT, Coins + State.ownedConsumables.Count);
        }

        // Both outcomes must have occurred, or the loop never reached a step before or after the
        // point where the new state takes hold.
        Assert.Equal([-1, 0], gains.Order());
    }

    [Theory]
    [InlineData("", 105, Main)]
    [InlineData("not a save", 105, Main)]
    [InlineData("""{ "keys": ["0", "0"], "values": ["a", "b"] }""", 105, Main)]
    [InlineData("""{ "keys": ["0"] }""", 100, Main, Backup)]
    public void ADamagedFileIsSetAsideAndTheBackupTakesOver(string text, int coins, params string[] files)
    {
        Sandbox.Log.AllowError("Could not deserialize save file json");
        StartWithSave(hasFields: false);
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);
        var damage = System.Text.Encoding.UTF8.GetBytes(text);
        // Masks the bytes in place as the game does with its own file, so that unmasking yields
        // exactly this text and the JSON reader is what rejects it.
        DataManager.MaskData(damage, DataManager.KEY);

        Run.Restart(() => Array.ForEach(files, file => Sandbox.Data.Replace(file, damage)));

        Assert.Equal(coins, Coins);
        // The damaged bytes are kept unchanged beside the file. With both files damaged the 5
        // coins are lost and the count is back at 100.
        Assert.All(files, file => Assert.Equal(damage, Sandbox.Data.Read($"{file}.damaged")));
    }

    [Fact]
    public void AFileThatCanNeitherBeReadNorMovedIsNotOverwritten()
    {
        Sandbox.Log.AllowError("Failed to open save file");
        StartWithSave(hasFields: false);
        byte[] before = [];
        Run.Restart(() =>
        {
            before = Sandbox.Data.Read(Main);
            // The failure ends as soon as a new file lies ready beside the main one, so a save
            // that tried to replace the main file would succeed. That it stays unchanged is thus
            // the game's decision and not the disk's refusal.
            FailDisk(name => name == Main && !Sandbox.Data.Exists($"{Main}.new"), FileStep.Read, FileStep.Rename);
        });

        User.SaveUserData(async: false);

        // Goes to the disk directly, because the hook on Sandbox.Data may still refuse to read
        // this file.
        Assert.Equal(before, File.ReadAllBytes(Sandbox.Data.PathOf(Main)));
    }

    [Theory]
    [InlineData(Main, Backup)]
    [InlineData(LocalStore.FileName)]
    public void EitherSaveAloneBringsAFarmBack(params string[] ruined)
    {
        Sandbox.Log.AllowError("Could not deserialize save file json");
        StartWithSave(hasFields: true);
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);

        Run.Restart(() => Array.ForEach(ruined, file => Sandbox.Data.Replace(file, "ruined beyond all hope"u8)));

        Assert.Equal((105, false), (Coins, User.FirstTimeUser));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HorsesInTheCloudOutliveTheLossOfBothLocalFiles(bool ruined)
    {
        Sandbox.Log.AllowError("Could not deserialize save file json");
        Run.StartWith(PreparedSave.WithHorse(level: 3));
        void LoseBothFiles() => Array.ForEach([Main, Backup], file =>
        {
            if (ruined)
                Sandbox.Data.Replace(file, "ruined beyond all hope"u8);
            else
                Sandbox.Data.Delete(file);
        });

        Run.Restart(LoseBothFiles);
        Assert.Equal((false, 3), (User.FirstTimeUser, Assert.Single(State.horses).level));

        // The second loss shows that the first recovery left the horse in the cloud and did not
        // upload an empty state over it.
        Run.Restart(LoseBothFiles);
        Assert.Equal((false, 3), (User.FirstTimeUser, Assert.Single(State.horses).level));
    }

    [Fact]
    public void ADamagedCloudFieldIsKeptAndMendedFromTheLocalSave()
    {
        Sandbox.Log.AllowError("The cloud save is damaged");
        StartWithSave(hasFields: true);
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);

        Run.Restart(() =>
        {
            // A second backend on the same content writes the broken field while the game is not
            // running. The frames let its login and update finish before the launch.
            var backend = new LocalBackend(Run.Options.BackendContent);
            var damage = new Dictionary<string, string> { ["Inventory"] = "{ broken" };
            backend.LoginWithCustomId("mole", _ => backend.UpdateUserData(damage, () => { }, _ => { }), _ => { });
            Sandbox.RunFrames(5);
        });
        // With the local save deleted, the 105 coins can come only from the cloud, which proves
        // that the damaged field there was mended and not just ignored.
        Run.Restart(Core.Get<DataManager>().LocalSave.DeleteSavedUserData);

        Assert.Equal(105, Coins);
        Assert.Contains("{ broken", File.ReadAllText(Sandbox.Data.PathOf("cloud-save.damaged")));
    }

    [Fact]
    public void AnEmptyEntryInTheSavedHorsesIsDroppedAndTheGameLoads()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 3));
        User.offlineSaveEnabled = false;
        var text = GameJson.Write(State);
        Core.Get<DataManager>().Set(DataKeys.UsersData, text.Replace("\"horses\":[", "\"horses\":[null,", StringComparison.Ordinal));

        Run.Restart();

        Assert.Equal(3, Assert.Single(State.horses).level);
    }

    [Theory]
    [InlineData("\"Fence\":{}", "\"Fence\":null")]
    [InlineData("\"Bow\":{}", "")]
    public void ACosmeticShelfThatASaveLostIsEmptyAgainAndTheSalonSellsABow(string shelf, string damaged)
    {
        Run.StartWith(PreparedSave.WithHorse(level: 3));
        User.offlineSaveEnabled = false;
        // The comma is removed together with the shelf, so the text stays valid JSON and only the
        // shelf is missing.
        var text = GameJson.Write(State).Replace(shelf + ",", damaged.Length > 0 ? damaged + "," : "", StringComparison.Ordinal);
        Core.Get<DataManager>().Set(DataKeys.UsersData, text);

        Run.Restart();

        var inventory = State.Inventory;
        Assert.All(Enum.GetValues<CosmeticType>(), type => Assert.NotNull(inventory.OwnedHorseCosmetics[type]));
        Assert.All(Enum.GetValues<CosmeticType>(), type => Assert.DoesNotContain(null, inventory.OwnedWorldCosmetics[type]));
        var bow = Links.Finery.BasicBowRed.Require();
        inventory.AddHorseCosmeticItem(bow, CosmeticPlacement.Head);
        Assert.Single(inventory.OwnedHorseCosmetics[CosmeticType.Bow][bow.cosmeticName]);
    }

    [Fact]
    public void AStateThatDoesNotParseIsKeptAndANewOneBegins()
    {
        Sandbox.Log.AllowError("Could not deserialize user data");
        Run.Start();
        User.offlineSaveEnabled = false;
        // Valid JSON of the wrong shape: horses is a number where a list belongs. The text is kept
        // word for word in a file before the new state begins.
        Core.Get<DataManager>().Set(DataKeys.UsersData, """{ "horses": 3 }""");

        Run.Restart();

        Assert.True(User.FirstTimeUser);
        Assert.Equal("""{ "horses": 3 }""", File.ReadAllText(Sandbox.Data.PathOf("local-state.damaged")));
    }

    [Fact]
    public void AHorseWhoseCoatAndLevelDoNotExistStillReachesThePaddock()
    {
        Run.StartInPaddock(PreparedSave.WithHorse() with
        {
            Then = () => (State.horses[0].variationIndex, State.horses[0].level) = (80, 91),
        });

        var horse = Core.Get<HorseManager>().ActiveHorse!;
        Assert.Equal((0, 20), (horse.VariationIndex, horse.Level));
    }

    [Theory]
    [InlineData(23, true)]
    [InlineData(24, false)]
    public void ATimedOfferIsSoldOutUntilItsHoursHavePassed(int hours, bool isSoldOut)
    {
        Run.Start();
        State.BoughtTimedShopOffers["offer"] = Sandbox.Clock.GetLocalNow().DateTime;
        Sandbox.Restart();
        // The hours pass while the game is closed, and the offer is added before loading ends, so
        // the clean-up at load knows its 24 hours. At exactly 24 it is already for sale again.
        Player.PassTime(TimeSpan.FromHours(hours));

        Run.Launch();
        Add(new GenericConsumable { productName = "offer", soldOutHours = 24 });
        Run.WaitUntilLoaded();

        Assert.Equal(isSoldOut, State.BoughtTimedShopOffers.ContainsKey("offer"));
    }

    /// <summary>
    /// Throws at the listed steps when failsFor agrees. The step is checked first, so failsFor is
    /// not called for other steps; a predicate that counts its calls relies on that.
    /// </summary>
    private void FailDisk(Func<string, bool> failsFor, params FileStep[] steps) => Sandbox.Data.BeforeStep = (step, name) =>
    {
        if (steps.Contains(step) && failsFor(name))
            throw new IOException("No space left on device");
    };

    /// <summary>
    /// Saves a state with one field or none and runs a few frames so that the upload can finish.
    /// Afterwards the local files and the cloud agree, and a test can make them differ on purpose.
    /// </summary>
    private void StartWithSave(bool hasFields)
    {
        Run.Start();
        State.fields = hasFields ? [new()] : [];
        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);
    }
}
