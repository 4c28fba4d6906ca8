/*
 * Pins down how the old save files are read and written, layer by layer. NrbfString wraps one
 * string in a binary record, Encryptor scrambles that string with a key, and LegacyDataManager
 * keeps the JSON inside it both in a file and as a copy in Preferences. Most tests write through
 * one manager and read through a new one that calls Setup, so a value must really have been
 * stored. Errors a test provokes on purpose are first allowed in the sandbox log.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;

namespace Hoofwick.Tests.Game;

public sealed class OldSaveFileTests : SandboxTest
{
    private const string SaveFile = LegacyDataManager.SavefilePath;

    private static readonly Encryptor Scrambler = Encryptor.Of(GameSettings.DefaultLegacySaveKey);

    /// <summary>
    /// Scrambling XORs each UTF-16 unit with the key, so these names are chosen to collide with
    /// surrogates. The key 0x0400 turns the high half D83D into the low half DC3D, and 0x2C4B turns
    /// F123 into DD68, a lone low half.
    /// </summary>
    public static TheoryData<int, string> KeysAndNames => new()
    {
        { GameSettings.DefaultLegacySaveKey, "Звёздочка Буря" },
        { GameSettings.DefaultLegacySaveKey, "Pony 🐴 and \uF123, which this key makes half of a pair" },
        { 0x0400, "🐴🦄, whose halves this key swaps" },
        { 0x2700, "Ünal \u2714 \u07FF" },
    };

    /// <summary>
    /// In the bytes for "hi", 0 to 16 are the header, 17 the record type, 18 to 21 the object id,
    /// 22 the length, 23 and 24 the text and 25 the end mark. Each changed row breaks one of these:
    /// length 3 swallows the end mark, and 0xC3 before 'i' is invalid UTF-8. The last row gives a
    /// length of five seven-bit groups, too large for 32 bits.
    /// </summary>
    public static TheoryData<byte[]> NoStrings => new()
    {
        Array.Empty<byte>(),
        "not a save at all"u8.ToArray(),
        NrbfString.Write("hi").Append((byte)0).ToArray(),
        Changed(NrbfString.Write("hi"), at: 0, to: 1),
        Changed(NrbfString.Write("hi"), at: 5, to: 0),
        Changed(NrbfString.Write("hi"), at: 17, to: 7),
        Changed(NrbfString.Write("hi"), at: 18, to: 2),
        Changed(NrbfString.Write("hi"), at: 22, to: 3),
        Changed(NrbfString.Write("hi"), at: 25, to: 12),
        Changed(NrbfString.Write("hi"), at: 23, to: 0xC3),
        NrbfString.Write("")[..22].Concat(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x7F, 11 }).ToArray(),
    };

    [Fact]
    public void AStringIsWrittenAsTheHeaderItsRecordAndTheEnd()
    {
        byte[] expected = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 2, (byte)'h', (byte)'i', 11];

        Assert.Equal(expected, NrbfString.Write("hi"));
        Assert.Equal("hi", NrbfString.Read(expected));
    }

    [Theory]
    [InlineData(127)]
    [InlineData(128)]
    [InlineData(20_000)]
    public void ALongStringComesBackWhole(int length)
    {
        // The letter takes two bytes in UTF-8 and the length prefix counts bytes, so 127 letters
        // are 254 bytes with a two-byte prefix, and 20,000 letters are 40,000 bytes with a
        // three-byte one.
        var text = new string('ж', length);

        Assert.Equal(text, NrbfString.Read(NrbfString.Write(text)));
    }

    [Theory]
    [MemberData(nameof(NoStrings))]
    public void AnythingElseIsRefusedWithoutThrowing(byte[] file) => Assert.Null(NrbfString.Read(file));

    [Fact]
    public void EveryFileCutShortIsRefused()
    {
        var file = NrbfString.Write("{\"HorseFirstName\":\"Maple\"}");

        Assert.All(Enumerable.Range(0, file.Length), length => Assert.Null(NrbfString.Read(file.AsSpan(0, length))));
    }

    [Theory]
    [MemberData(nameof(KeysAndNames))]
    public void AnyNameComesBackFromTheFileAndFromItsCopyInThePreferences(int key, string name)
    {
        Sandbox.Log.AllowError("[DataSaver] Load Error: failed to read save file");
        new LegacyDataManager(Encryptor.Of(key)).SetString(DataKeys.Old.HorseFirstName, name);
        var fromFile = new LegacyDataManager(Encryptor.Of(key)).Setup();
        // Ruined only after fromFile has loaded, so the next Setup has nothing but the copy in
        // Preferences to read from.
        Sandbox.Data.Replace(SaveFile, "ruined"u8);
        var fromCopy = new LegacyDataManager(Encryptor.Of(key)).Setup();

        Assert.Equal(name, fromFile.GetString(DataKeys.Old.HorseFirstName));
        Assert.Equal(name, fromCopy.GetString(DataKeys.Old.HorseFirstName));
    }

    [Fact]
    public void TheScrambledTextIsTheOlderVersionsSoFilesOfThatVersionAreRead()
    {
        // Spelled out by hand rather than through Encryptor, so a change of the built-in key or of
        // the algorithm fails here. For example '{' is 0x7B and becomes 0x2C30; the same XOR turns
        // it back.
        var scrambled = string.Concat("{\"playerLvl\":9}".Select(unit => (char)(unit ^ 0x2C4B)));
        Sandbox.Data.Replace(SaveFile, NrbfString.Write(scrambled));

        Assert.Equal(9, new LegacyDataManager(Scrambler).Setup().GetInt(DataKeys.Old.HorseLevel));
        Assert.Equal("{\"playerLvl\":9}", Scrambler.EncryptDecrypt(scrambled));
    }

    [Fact]
    public void AKeyThatTurnsLettersIntoHalvesOfPairsGivesWayToTheBuiltInOne()
    {
        Sandbox.Log.AllowError("[Encryptor] The key of the old save files is ignored");

        // Plain ASCII changes only the low seven bits of a key, so with DA00 each letter would
        // land in DA00 to DA7F, inside the surrogate range D800 to DFFF. E000 lies just past that
        // range and is kept.
        Assert.Equal(GameSettings.DefaultLegacySaveKey, Encryptor.Of(0x1234_DA00).key);
        Assert.Equal(0x1234_E000, Encryptor.Of(0x1234_E000).key);
    }

    [Theory]
    [InlineData(SaveFile, "SavedData")]
    [InlineData(LegacyDataManager.PersistentFilePath, "PersistentData")]
    public void AFileThatIsNoJsonIsRestoredFromItsOwnCopy(string file, string backupKey)
    {
        Sandbox.Log.AllowError("[DataSaver] Load Error: Invalid json");
        var writer = new LegacyDataManager(Scrambler);
        writer.SetInt(DataKeys.Old.HorseLevel, 4);
        writer.SetInt("TimesOpened", 8, persistent: true);
        // The wrapper and the scrambling are intact here, so reading gets as far as the JSON
        // parser and fails only there.
        Sandbox.Data.Replace(file, NrbfString.Write(Scrambler.EncryptDecrypt("{ \"playerLvl\": ")));

        var read = new LegacyDataManager(Scrambler).Setup();

        Assert.Equal((4, 8), (read.GetInt(DataKeys.Old.HorseLevel), read.GetInt("TimesOpened", persistent: true)));
        Assert.True(Preferences.Has(backupKey));
        Assert.True(Sandbox.Log.Contains("[DataSaver] Load: Restore from backup succeeded."));
    }

    [Fact]
    public void WithoutFileOrCopyANodeStartsEmpty()
    {
        Sandbox.Log.AllowError("[DataSaver] Load Error: failed to read save file");
        Sandbox.Data.Replace(SaveFile, NrbfString.Write("hi")[..9]);

        var read = new LegacyDataManager(Scrambler).Setup();

        Assert.Empty(read.rootNode);
        Assert.True(Sandbox.Log.Contains("[DataSaver] Load Error: Restore from backup failed."));
    }

    [Fact]
    public void AMissingKeyIsSavedWithItsDefaultOnlyByAReaderThatWrites()
    {
        // With writes off, asking for a missing key returns the default and creates no file. The
        // writer below stores the default, which a fresh manager then finds.
        var reader = new LegacyDataManager(Scrambler, writes: false).Setup();
        Assert.Equal(1, reader.GetInt(DataKeys.Old.HorseLevel, 1));
        Assert.False(LegacyDataManager.HasFiles);

        var writer = new LegacyDataManager(Scrambler).Setup();
        Assert.Equal(1, writer.GetInt(DataKeys.Old.HorseLevel, 1));
        Assert.True(new LegacyDataManager(Scrambler).Setup().HasKey(DataKeys.Old.HorseLevel));

        writer.DeleteData();
        Assert.Equal("", writer.GetString(DataKeys.Old.HorseFirstName));
        Assert.False(LegacyDataManager.HasFiles);
    }

    [Fact]
    public void AResetEmptiesTheSaveNodeInItsFileAndItsCopy()
    {
        var files = new LegacyDataManager(Scrambler);
        files.SetString(DataKeys.Old.HorseBreed, "Mustang");

        files.Reset();

        Assert.Empty(new LegacyDataManager(Scrambler).Setup().rootNode);
        // The copy has to be emptied too, or a later restore from it would bring the reset values
        // back.
        Assert.Equal(Scrambler.EncryptDecrypt("{}"), Preferences.GetString("SavedData"));
    }

    // A name survives because its text reaches the scrambler escaped, with nothing above 127 in it.
    [Fact]
    public void TheScrambledTextHoldsNoHalfOfASurrogatePair()
    {
        new LegacyDataManager(Scrambler).SetString(DataKeys.Old.HorseFirstName, "🐴\uF123");
        var scrambled = NrbfString.Read(Sandbox.Data.Read(SaveFile))!;

        Assert.DoesNotContain(scrambled, char.IsSurrogate);
    }

    /// <summary>
    /// Changes the given array in place and returns it, so each row must pass in an array of its
    /// own.
    /// </summary>
    private static byte[] Changed(byte[] file, int at, byte to)
    {
        file[at] = to;
        return file;
    }
}
