/*
 * Drives LocalBackend the way the game would: a test makes a call, runs sandbox frames, and then
 * looks at what the callbacks left behind. The constructor logs in before each test, so a test
 * starts with a backend that is ready for calls. The error callbacks all add to one list, which
 * the failure tests then inspect. Tests about restarts and damaged stores end the run, then log in
 * again over the same sandbox data, which replaces the backend held in the field.
 */
using Hoofwick.Services.Backend;
using Hoofwick.Services.Store;
using Microsoft.Data.Sqlite;

namespace Hoofwick.Tests.Services;

public sealed class LocalBackendTests : SandboxTest
{
    /// <summary>
    /// LogIn hands this one object to each backend it makes, so a test can change the conditions
    /// after the login and the backend still meets them.
    /// </summary>
    private readonly BackendConditions _conditions = new();
    private readonly List<BackendError> _errors = [];
    private LocalBackend _backend;

    public LocalBackendTests() => _backend = LogIn("device");

    [Fact]
    public void ReadsThatRepliesStartDrainWithinOneLaterFrame()
    {
        WriteContent("title-data.json", """{ "adsEnabled": "true" }""");
        WriteContent("catalogs/Shop.json", """[{ "ItemId": "carrot", "CustomData": {"grow":60}, "VirtualCurrencyPrices": { "GC": 5 } }]""");
        CatalogItem? item = null;

        // Each read starts inside the reply to the one before, so the item can arrive only after
        // two other replies. It must still be null before any frame has run.
        _backend.GetTitleData(
            _ => _backend.GetUserData(_ => _backend.GetCatalogItems("Shop", items => item = items[0], _errors.Add), _errors.Add),
            _errors.Add);
        Assert.Null(item);

        Sandbox.RunFrames();
        Assert.Equal(("carrot", """{"grow":60}""", 5u), (item!.ItemId, item.CustomData, item.VirtualCurrencyPrices["GC"]));
    }

    [Fact]
    public void AWriteAtQuitIsKeptEvenForANewDeviceId()
    {
        // Update goes through the field, which Restart replaces only after Sandbox.Restart
        // returns. A handler that runs during the shutdown therefore writes through the old
        // backend.
        App.OnQuitting += () => Update("coins", "7");
        Restart("another device");

        Assert.Equal("7", ReadUserData()["coins"]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWritesOfOneFrameFailTogether(int failingStep)
    {
        // This value is stored before the disk starts to fail, so that there is an earlier state
        // to fall back on.
        Update("coins", "100");
        Sandbox.RunFrames(2);

        var step = 0;
        // One step fails and the rest pass: with failingStep 2, step 1 succeeds, step 2 throws and
        // step 3 would succeed again.
        Sandbox.Data.BeforeStep = (_, _) =>
        {
            if (++step == failingStep)
                throw new IOException("The disk is full.");
        };
        Update("coins", "40");
        Update("saddle", "owned");
        Sandbox.RunFrames(2);

        // Both writes report the failure and neither is kept: coins is back at 100 and saddle is
        // absent.
        Assert.Equal(2, _errors.Count);
        Assert.Equal([new("coins", "100")], ReadUserData());
    }

    [Fact]
    public void AReadSeesTheWritesBeforeIt()
    {
        Update("coins", "1");
        Update("coins", "2");

        Assert.Equal("2", ReadUserData()["coins"]);
    }

    [Theory]
    [InlineData(0)] // The signature.
    [InlineData(47)] // The number of the schema's format.
    [InlineData(4096)] // The kind of the first table's page.
    public void ADamagedStoreIsSetAsideAndStartedAfresh(int damagedByte)
    {
        // The bytes are changed between two runs, so that the login below is the first to meet
        // them.
        Sandbox.Restart();
        var garbage = Sandbox.Data.Read(LocalStore.FileName);
        garbage[damagedByte] = 0xFF;
        Sandbox.Data.Replace(LocalStore.FileName, garbage);
        _backend = LogIn("device");

        Assert.Empty(ReadUserData());
        Assert.Equal(garbage, Sandbox.Data.Read($"{LocalStore.FileName}.damaged"));
    }

    [Fact]
    public void AStoreWhoseIndexPointsNowhereIsSetAsideAtTheReadThatFindsItAndTheNextStartsAfresh()
    {
        Update("coins", "1");
        Update("horses", "[]");
        Sandbox.Restart();
        var damaged = PointIndexEntryNowhere("horses");
        _backend = LogIn("device");

        // The login passes despite the damage; it is this read that fails, with a single error.
        // The next read uses the same backend and gets empty data.
        _backend.GetUserData(_ => { }, _errors.Add);
        Sandbox.RunFrames(2);
        Assert.Contains("malformed", Assert.Single(_errors).Report);

        Assert.Empty(ReadUserData());
        Assert.Equal(damaged, Sandbox.Data.Read($"{LocalStore.FileName}.damaged"));
    }

    /// <summary>
    /// The cases are no file, JSON that breaks off, an item without an ItemId, and a price below
    /// zero, which the unsigned price cannot hold.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[{")]
    [InlineData("""[{ "ItemClass": "Crop" }]""")]
    [InlineData("""[{ "ItemId": "hay", "VirtualCurrencyPrices": { "GC": -1 } }]""")]
    public void AMissingOrDamagedCatalogIsAnErrorThatNamesTheFile(string? text)
    {
        if (text is not null)
            WriteContent("catalogs/Shop.json", text);

        _backend.GetCatalogItems("Shop", _ => { }, _errors.Add);
        Sandbox.RunFrames();

        Assert.Contains("Shop.json", Assert.Single(_errors).Report);
    }

    [Fact]
    public void AHangingCallIsAnsweredOnceItIsReleased()
    {
        DateTime? time = null;
        _conditions.ClockSkew = TimeSpan.FromHours(2);
        _conditions.Hanging.Add(BackendOperation.GetTime);
        _backend.GetTime(result => time = result, _errors.Add);
        Sandbox.RunSeconds(1);
        Assert.Null(time);

        // The call is not repeated: the one made while hanging was on gets its answer now, with
        // the two hours of skew added.
        _conditions.Hanging.Clear();
        Sandbox.RunUntil(() => time is not null);
        Assert.Equal(Sandbox.Clock.Now.UtcDateTime.AddHours(2), time);
    }

    /// <summary>
    /// Returns once the login has succeeded. A failed login lands in the error list and leaves the
    /// wait unsatisfied.
    /// </summary>
    private LocalBackend LogIn(string deviceId)
    {
        var backend = new LocalBackend(new(Sandbox.Data.PathOf("content")), _conditions);
        var loggedIn = false;
        backend.LoginWithCustomId(deviceId, _ => loggedIn = true, _errors.Add);
        Sandbox.RunUntil(() => loggedIn);
        return backend;
    }

    private void Restart(string deviceId)
    {
        Sandbox.Restart();
        _backend = LogIn(deviceId);
    }

    private void Update(string key, string value) =>
        _backend.UpdateUserData(new Dictionary<string, string> { [key] = value }, () => { }, _errors.Add);

    private IReadOnlyDictionary<string, string> ReadUserData()
    {
        // Null stands for "no answer yet"; an empty dictionary is an answer and ends the wait.
        IReadOnlyDictionary<string, string>? data = null;
        _backend.GetUserData(result => data = result, _errors.Add);
        Sandbox.RunUntil(() => data is not null);
        return data!;
    }

    /// <summary>
    /// Gives the entry of a key in the index of the player's data a row that the table lacks: the pages still hang together,
    /// so the store opens, but a query by player finds the damage.
    /// </summary>
    private byte[] PointIndexEntryNowhere(string key)
    {
        const int PageSize = 4096;
        const byte NoSuchRow = 0x7F;
        long rootPage;
        // Without pooling, disposing the connection closes the file before its bytes are read and
        // replaced.
        var settings = new SqliteConnectionStringBuilder { DataSource = Sandbox.Data.PathOf(LocalStore.FileName), Pooling = false };
        using (var connection = new SqliteConnection(settings.ToString()))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // SQLite gives this name to the index it makes by itself for a table's first unique or
            // primary key constraint.
            command.CommandText = "SELECT rootpage FROM sqlite_master WHERE name = 'sqlite_autoindex_player_data_1'";
            rootPage = (long)command.ExecuteScalar()!;
        }

        var bytes = Sandbox.Data.Read(LocalStore.FileName);
        // SQLite counts pages from 1, so root page 5 would begin at byte 4 * 4096 = 16384.
        var page = bytes.AsSpan((int)(rootPage - 1) * PageSize, PageSize);
        var keyText = System.Text.Encoding.UTF8.GetBytes(key);

        // An index record ends with the key and then the row's number: past the first row, in the byte after the key.
        page[page.IndexOf(keyText) + keyText.Length] = NoSuchRow;
        Sandbox.Data.Replace(LocalStore.FileName, bytes);
        return bytes;
    }

    private void WriteContent(string name, string text) => Sandbox.Data.Replace($"content/{name}", System.Text.Encoding.UTF8.GetBytes(text));
}
