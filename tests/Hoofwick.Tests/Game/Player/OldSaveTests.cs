/*
 * Follows a horse from the old save files into the current game. OldSave writes the files,
 * starting the game imports the horse, and the files may go only when both the local save and the
 * cloud hold it. A save without a usable horse lets them go at once. An action passed to
 * Run.Restart runs between the quit and the next launch, which is where the tests swap files or
 * mend the disk. HasOldFiles is true while either of the two files is left.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class OldSaveTests : GameTest
{
    private const string SaveFile = LegacyDataManager.SavefilePath;
    private const string PersistentFile = LegacyDataManager.PersistentFilePath;

    private static Link<TagAsset> DefaultStall => Links.Stables.Home.Require().defaultStall;

    private bool HasOldFiles => Sandbox.Data.Exists(SaveFile) || Sandbox.Data.Exists(PersistentFile);

    /// <summary>
    /// Breeds come by name or by number, 0 for Mustang and 1 for Haflinger. The known coats here
    /// count from 1 while variations count from 0, so coat 3 becomes 2; the coats 9 and 0 have no
    /// translation and fall back to variation 0.
    /// </summary>
    [Theory]
    [InlineData("Mustang", 3, "Breeds.Mustang", 2)]
    [InlineData("Haflinger", 3, "Breeds.Haflinger", 2)]
    [InlineData("1", 1, "Breeds.Haflinger", 0)]
    [InlineData("0", 4, "Breeds.Mustang", 3)]
    [InlineData("Mustang", 9, "Breeds.Mustang", 0)]
    [InlineData("Haflinger", 0, "Breeds.Haflinger", 0)]
    public void TheOldHorseArrivesWithItsBreedCoatLevelAndNames(string breed, int coat, string asset, int variation)
    {
        new OldSave("Maple", "Star Light", Level: 7, breed, coat).Write();

        Run.Start();

        var horse = Assert.Single(State.horses);
        Assert.Equal((new Link<HorseAsset>(asset), variation), (horse.horseAsset, horse.variationIndex));
        Assert.Equal((7, "Maple", "Star Light"), (horse.level, horse.firstName, horse.lastName));
    }

    /// <summary>
    /// A lenient enum parse would let some of these through: "2" is a number without a breed, and
    /// "Mustang, Haflinger" would combine 0 and 1 into Haflinger. The match is also case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("Arabian")]
    [InlineData("mustang")]
    [InlineData("2")]
    [InlineData("Mustang, Haflinger")]
    public void AnUnknownBreedGivesNoHorseAndTheFilesGo(string breed)
    {
        new OldSave(Breed: breed).Write();

        Run.Start();

        Assert.Empty(State.horses);
        Assert.False(HasOldFiles);
    }

    [Fact]
    public void OnlyThePersistentFileGivesNoHorseAndGoes()
    {
        // The horse is described in the save file alone, so the persistent file has nothing to
        // import and is removed without waiting for a save.
        new OldSave { HasSaveFile = false }.Write();
        Assert.True(Sandbox.Data.Exists(PersistentFile) && !Sandbox.Data.Exists(SaveFile));

        Run.Start();

        Assert.Empty(State.horses);
        Assert.False(HasOldFiles);
    }

    [Fact]
    public void ASaveNodeThatLacksAKeyGivesNoHorse()
    {
        // One missing key is enough to refuse the whole horse; it is not filled in with a default.
        new OldSave { Without = [DataKeys.Old.HorseLastName] }.Write();

        Run.Start();

        Assert.Empty(State.horses);
        Assert.False(HasOldFiles);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ABrokenFileDoesNoHarmAndIsSetAside(bool hasCopy, int horses)
    {
        Array.ForEach(["[DataSaver] Load Error", "Restore from backup failed"], Sandbox.Log.AllowError);
        new OldSave().Write();
        var file = Sandbox.Data.Read(SaveFile);
        // Half a file fails to load, so the horse can come only from the copy in Preferences.
        // Deleting the preferences takes that away too, which gives the row with 0 horses.
        Sandbox.Data.Replace(SaveFile, file[..(file.Length / 2)]);
        Sandbox.Data.Replace(PersistentFile, "garbage of every kind"u8);
        if (!hasCopy)
            Preferences.DeleteAll();

        Run.Start();
        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);

        Assert.Equal(horses, State.horses.Count);
        Assert.False(HasOldFiles);
        Assert.True(Sandbox.Data.Exists($"{SaveFile}.damaged") && Sandbox.Data.Exists($"{PersistentFile}.damaged"));
    }

    [Fact]
    public void ANewPlayersFirstFoalAndTheOldHorseLiveInTwoStallsAndStay()
    {
        new OldSave().Write();
        Run.Start();
        var old = Assert.Single(State.horses);
        // The imported horse leaves the default stall free, because the first foal of a new player
        // moves in there. Two horses in one stall would break the order and the tags checked after
        // the restart.
        Assert.NotEqual(DefaultStall, old.stallTag);
        Assert.True(Core.Get<StableManager>().IsStallOwned(old.stallTag));

        var foal = Player.MakeAFoal();
        Run.Restart();

        Assert.Equal([foal.Model.id, old.id], State.horses.Select(horse => horse.id));
        Assert.Equal([DefaultStall, old.stallTag], State.horses.Select(horse => horse.stallTag));
        Assert.Equal(0, old.sectionIndex);
        Assert.DoesNotContain(Run.Events, logged => logged.Name == "horses_cleanup");
    }

    [Fact]
    public void AReturningPlayersHorsesKeepTheirStallsAndTheActiveOneStaysFirst()
    {
        Run.StartWith(PreparedSave.WithHerd(count: 2, level: 4));
        var stalls = Links.Stables.Home.Require().stalls;

        // The old files appear only between two runs of a player who already has two horses, so
        // the import must take the third stall and leave the active horse alone.
        Run.Restart(new OldSave().Write);

        Assert.Equal([stalls[0].tag, stalls[1].tag, stalls[2].tag], State.horses.Select(horse => horse.stallTag));
        Assert.Equal("Maple", State.horses[2].firstName);
        Assert.Equal("Dusty", Core.Get<HorseManager>().ActiveHorse!.FirstName);
    }

    [Fact]
    public void TheFilesStayUntilASaveThatHoldsTheHorseIsOnTheDisk()
    {
        Array.ForEach(["No space left on device", "Data save failed"], Sandbox.Log.AllowError);
        new OldSave().Write();
        Run.Start();
        RefuseWritesOf(LocalSave.FilePath);

        // This save fails at the disk, so the old files are still the only lasting record of the
        // horse. The next one succeeds, and the frames after it let the clean-up run.
        User.SaveUserData(async: false);
        Assert.True(HasOldFiles);

        Sandbox.Data.BeforeStep = null;
        User.SaveUserData(async: true);
        Sandbox.RunFrames(3);
        Assert.False(HasOldFiles);
    }

    [Fact]
    public void ARunQuitBeforeTheHorseWasSavedBringsItAgainOnce()
    {
        Array.ForEach(["No space left on device", "Data save failed", "could not be saved"], Sandbox.Log.AllowError);
        new OldSave().Write();
        Run.Start();
        // Both the main file and the backup refuse writes, so the save at quit cannot store the
        // horse either. The next launch has to import it again from the files.
        RefuseWritesOf(LocalSave.FilePath, LocalSave.BackupPath);

        Run.Restart(() => Sandbox.Data.BeforeStep = null);
        Assert.Single(State.horses);

        // This quit does save the horse while the old files may still be there, so the launch must
        // recognise it and not add a second.
        Run.Restart();
        Sandbox.RunFrames(3);
        Assert.Single(State.horses);
        Assert.False(HasOldFiles);
    }

    [Fact]
    public void FilesThatOutliveASaveHoldingTheHorseBringNoSecondOne()
    {
        new OldSave().Write();
        var files = Array.ConvertAll([SaveFile, PersistentFile], Sandbox.Data.Read);
        Run.Start();
        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);
        Assert.False(HasOldFiles);

        // Puts the same bytes back after the horse was saved, as if deleting the files had failed.
        // The import must see that this horse has already arrived, and the next save removes the
        // files again.
        Run.Restart(() =>
        {
            Sandbox.Data.Replace(SaveFile, files[0]);
            Sandbox.Data.Replace(PersistentFile, files[1]);
        });
        Assert.Single(State.horses);
        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);
        Assert.False(HasOldFiles);

        Run.Restart();
        Assert.Single(State.horses);
        Assert.False(HasOldFiles);
    }

    [Fact]
    public void TheFilesStayWhileTheCloudHasNotTakenTheHorse()
    {
        Sandbox.Log.AllowError("UpdateUserData failed");
        new OldSave().Write();
        Run.Start();
        // Only the upload fails, while the local save succeeds. That alone must not release the
        // files, since a later load may prefer the cloud's state, which lacks the horse.
        Run.Backend.Failing.Add(BackendOperation.UpdateUserData);

        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);
        Assert.True(HasOldFiles);

        Run.Restart(Run.Backend.Failing.Clear);
        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);
        Assert.Single(State.horses, horse => horse.firstName == "Maple");
        Assert.False(HasOldFiles);
    }

    /// <summary>
    /// Installs a hook that throws at the write step of the named files and lets other steps and
    /// files pass. It replaces an earlier hook and stays until BeforeStep is set to null.
    /// </summary>
    private void RefuseWritesOf(params string[] names) => Sandbox.Data.BeforeStep = (step, name) =>
    {
        if (step == FileStep.Write && names.Contains(name))
            throw new IOException("No space left on device");
    };
}
