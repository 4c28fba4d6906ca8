/*
 * Runs the game against a local backend whose calls can be made to fail or hang, and checks
 * retries, uploads, the clock check and login renewal. The constructor records each backend call
 * in _calls. A test then brings the game to a known state, clears _calls where earlier calls would
 * disturb the count, changes Failing or Hanging, and lets sandbox time pass. The outcome is read
 * from _calls, the screen, the log, the game state, or the stored data through ReadCloud.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Services.Backend;
using Hoofwick.Services.Store;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class BackendConnectionTests : GameTest
{
    /// <summary>
    /// Half a second beyond the update interval, so that running this long carries the game past
    /// the end of one interval, and twice this long past two.
    /// </summary>
    private const float OneRetry = BackendManager.UPDATE_INTERVAL + 0.5f;

    private readonly List<BackendOperation> _calls = [];

    public BackendConnectionTests()
    {
        Sandbox.Log.AllowError("The service is unavailable");
        // This handler is attached first, so handlers that a test adds with += run after it and
        // find the current call already in _calls.
        Run.Backend.OnCalled = _calls.Add;
    }

    private static BackendManager Backend => Core.Get<BackendManager>();

    [Theory]
    [InlineData(BackendOperation.Login)]
    [InlineData(BackendOperation.GetTitleData)]
    [InlineData(BackendOperation.GetUserData)]
    [InlineData(BackendOperation.GetCatalogItems)]
    public void AStartUpCallThatFailsIsTriedAgainAndCostsNoSave(BackendOperation operation)
    {
        Run.Start();
        State.fields.Add(new());
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);
        Sandbox.Restart();
        // With both the save and its backup gone, the 5 coins added above can only come back from
        // the backend.
        Sandbox.Data.Delete(LocalSave.FilePath);
        Sandbox.Data.Delete(LocalSave.BackupPath);
        Run.Backend.Failing.Add(operation);
        _calls.Clear();

        Run.Launch();
        // The first failure stays silent. The notice shows after one more interval, when the
        // second attempt has failed too, which makes the two calls counted below.
        Sandbox.RunSeconds(1);
        Assert.False(Sight.Reads("No connection"));
        Sandbox.RunSeconds(OneRetry);
        Assert.True(Sight.Reads("No connection"));
        Assert.Equal(2, _calls.Count(call => call == operation));
        // An upload now could replace the cloud save with the state of a start that has read
        // nothing.
        Assert.DoesNotContain(BackendOperation.UpdateUserData, _calls);

        Run.Backend.Failing.Clear();
        Run.WaitUntilLoaded();
        Sandbox.RunSeconds(1);
        Assert.Equal((105, false), (State.Inventory.GetSoftCurrency(), Sight.Reads("No connection")));
    }

    [Fact]
    public void TheGameWaitsForTheLastCatalogAndThenSaves()
    {
        Run.Start();
        Sandbox.Restart();
        var catalogReads = 0;
        // The counter rises only for catalog reads, because && skips the increment for other
        // operations. The hang therefore begins at the last catalog, when the others have been
        // answered.
        Run.Backend.OnCalled += operation =>
        {
            if (operation == BackendOperation.GetCatalogItems && ++catalogReads == BackendManager.Catalogs.Count)
                Run.Backend.Hanging.Add(operation);
        };

        Run.Launch();
        Sandbox.RunSeconds(BackendManager.UPDATE_INTERVAL - 1);
        Assert.False(Run.IsLoaded);
        // Failing is set before the hang is lifted, so the held read ends in a failure instead of
        // an answer. A few frames deliver it, and then the way is clear for the retry.
        Run.Backend.Failing.Add(BackendOperation.GetCatalogItems);
        Run.Backend.Hanging.Clear();
        Sandbox.RunFrames(3);
        Run.Backend.Failing.Clear();
        Assert.False(Run.IsLoaded);
        Run.WaitUntilLoaded();
        // Each catalog is read once and the last one a second time. Starting over from the first
        // catalog would give a higher count.
        Assert.Equal(BackendManager.Catalogs.Count + 1, catalogReads);
        Assert.NotNull(Backend.GetItem("level1"));
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);
        Run.Restart();

        Assert.Equal(105, State.Inventory.GetSoftCurrency());
    }

    [Fact]
    public void ADiskThatRefusesTheFirstLoginIsNotBlamedOnTheInternet()
    {
        Sandbox.Log.AllowError("Login failed");
        // A directory under the store's file name keeps the store from opening its file, which
        // stands for a disk that refuses.
        Directory.CreateDirectory(Sandbox.Data.PathOf(LocalStore.FileName));

        Run.Launch();

        Sandbox.RunUntil(() => Sight.Reads("The disk is full or locked"));
    }

    [Theory]
    [InlineData(BackendOperation.GetTime)]
    [InlineData(BackendOperation.UpdateUserData)]
    public void WhatHappensDuringAnOutageIsSavedWhenTheBackendReturns(BackendOperation operation)
    {
        Run.Start();
        Run.SkipOnboarding();
        Run.Backend.Failing.Add(operation);
        Player.LookAway(TimeSpan.FromMinutes(1));
        State.Inventory.AddCurrency(CurrencyType.Soft, 5);
        Sandbox.RunSeconds(1);
        var window = Assert.IsType<NoInternetReconnectWindow>(Core.Get<WindowManager>().TopWindow);
        // Neither Escape nor further failed retries may close the window, and Assert.Same also
        // rules out that it was closed and opened anew.
        Player.PressKey(Key.Escape);
        Sandbox.RunSeconds(2 * OneRetry);
        Assert.Same(window, Core.Get<WindowManager>().TopWindow);

        Run.Backend.Failing.Clear();
        _calls.Clear();
        Sandbox.RunSeconds(OneRetry);

        // Inactive windows are searched too, so the window has to be gone and not just hidden. The
        // absence of GetTitleData below shows that reconnecting does not repeat the start-up
        // loading.
        Assert.Empty(Scenes.FindAll<NoInternetReconnectWindow>(includeInactive: true));
        Assert.Contains("\"Soft\":105", ReadCloud()["Inventory"]);
        Assert.DoesNotContain(BackendOperation.GetTitleData, _calls);
    }

    [Fact]
    public void AWholeUploadGoesInThreeBatchesAndAFailedOneIsSentAgain()
    {
        // The call is already in _calls here. At the first upload the count is 1 and it passes, at
        // the second it is 2 and that upload fails, at the third it is 3 and Failing stays empty.
        Run.Backend.OnCalled += _ =>
        {
            Run.Backend.Failing.Clear();
            if (_calls.Count(call => call == BackendOperation.UpdateUserData) == 2)
                Run.Backend.Failing.Add(BackendOperation.UpdateUserData);
        };
        Run.Launch();
        Sandbox.RunSeconds(OneRetry);

        var uploads = Sandbox.Log.Entries.Where(entry => entry.Message.StartsWith("updating userdata with:"));
        // Splitting at "key:" gives one piece more than there are keys, hence the minus one. The
        // batches 10, 9 and 5 add up to the 24 entries that the cloud must hold in the end.
        Assert.Equal([10, 9, 5], uploads.Take(3).Select(upload => upload.Message.Split("key:").Length - 1));
        Assert.Equal(24, ReadCloud().Count);
    }

    [Fact]
    public void OnlyChangedFieldsAreUploadedAndTheirValuesStayOutOfTheLog()
    {
        Run.Start();
        var cloud = Core.Get<OnlineDataManager>();
        // Uploads whatever the start left unsaved, so that the calls recorded after the clearing
        // belong to the changed field alone.
        cloud.SaveData(async: false);
        Sandbox.RunFrames(3);
        _calls.Clear();

        State.inactiveHorses.Add(new() { boughtBy = ["rider@example.com"] });
        // Three asynchronous saves and a direct one after them must lead to a single upload, since
        // only the first finds something new to send.
        for (var i = 0; i < 3; i++)
            cloud.SaveData(async: true);
        Sandbox.RunSeconds(OneRetry);
        cloud.SaveData(async: false);

        Assert.Equal([BackendOperation.UpdateUserData], _calls);
        Assert.True(Sandbox.Log.Contains("updating userdata with: key:inactiveHorses Length:"));
        Assert.False(Sandbox.Log.Contains("rider@example.com"));
    }

    [Fact]
    public void AFieldThatChangesBackDuringItsUploadIsSentAgain()
    {
        Run.Start();
        User.SaveUserData(async: false);
        Sandbox.RunFrames(3);

        State.ownedConsumables.Add("goods");
        User.SaveUserData(async: false);
        // No frame runs between the two saves, so the first upload is still under way. The list is
        // again what the cloud held before, and a comparison with that older value alone would
        // leave "goods" in the cloud.
        State.ownedConsumables.Clear();
        User.SaveUserData(async: false);

        Assert.Equal("[]", ReadCloud()["ownedConsumables"]);
    }

    /// <summary>
    /// The limit is inclusive in both directions: exactly 60 minutes still saves, while 60.1, six
    /// seconds more, does not.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, true)]
    [InlineData(60.1, false)]
    [InlineData(-60.1, false)]
    public void NothingIsSavedWhileTheClockIsMoreThanAnHourOff(double minutes, bool isSaved)
    {
        Sandbox.Log.AllowError("Server time not in sync with local time");
        Run.Backend.ClockSkew = TimeSpan.FromMinutes(minutes);
        Run.Launch();
        Sandbox.RunUntil(() => User.IsInitialized);

        User.SaveUserData(async: false);

        Assert.Equal((isSaved, isSaved), (Backend.IsTimeSync, Sandbox.Data.Exists(LocalSave.FilePath)));
        Assert.Equal(!isSaved, Sight.Reads("clock seems to be wrong"));
    }

    [Fact]
    public void AnExpiredLoginIsRenewed()
    {
        Run.Start();
        var reconnections = 0;
        Backend.OnReconnectedToBackend += () => reconnections++;

        // The login has run out after 25 hours. It must be renewed in one reconnection, not in one
        // for each interval that follows.
        Player.PassTime(TimeSpan.FromHours(25));
        Sandbox.RunSeconds(2 * OneRetry);

        Assert.Equal((1, true), (reconnections, Run.IsConnected));
    }

    /// <summary>
    /// Logs in with the same device ID through a second LocalBackend on the same content, so the
    /// result is what was stored, untouched by the failures set on the game's backend. The error
    /// callbacks do nothing: after a failed read, cloud stays null and the wait below is not
    /// fulfilled.
    /// </summary>
    private IReadOnlyDictionary<string, string> ReadCloud()
    {
        IReadOnlyDictionary<string, string>? cloud = null;
        var reader = new LocalBackend(Run.Options.BackendContent);
        reader.LoginWithCustomId(
            RunFirstScripts.Instance.HashedDeviceID, _ => reader.GetUserData(data => cloud = data, _ => { }), _ => { });
        Sandbox.RunUntil(() => cloud is not null);
        return cloud!;
    }
}
