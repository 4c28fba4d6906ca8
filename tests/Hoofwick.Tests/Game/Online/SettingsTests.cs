/*
 * Checks how the game takes its settings files and remote test groups, and how it limits its
 * analytics files. Most tests write a file into the sandbox's data folder and only then load or
 * launch, because the values are picked up at that point. They then read the result from the
 * settings, from a manager, from the recorded events or from the disk.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Progression;
using Hoofwick.Services.Analytics;
using Hoofwick.Services.Backend;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class SettingsTests : GameTest
{
    /// <summary>
    /// Plain http passes for the loopback address but not for another host, and a refused address
    /// leaves contentServer null instead of stopping the load.
    /// </summary>
    [Theory]
    [InlineData("https://content.example/", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://content.example/", false)]
    [InlineData("file:///etc/", false)]
    [InlineData("nonsense", false)]
    public void OnlyASafeAddressIsTaken(string address, bool isTaken)
    {
        Sandbox.Log.AllowError("is ignored");
        Write(GameSettings.FileName, $$"""{ "contentServer": "{{address}}" }""");

        Assert.Equal(isTaken ? address : null, GameSettings.Load().contentServer?.ToString());
    }

    [Theory]
    [InlineData("time.example", true)]
    [InlineData("127.0.0.1", true)]
    [InlineData("udp://time.example", false)]
    [InlineData("::1", false)]
    [InlineData("", false)]
    public void OnlyAHostNameOrAnIPv4AddressIsTakenAsTheTimeServer(string host, bool isTaken)
    {
        Sandbox.Log.AllowError("is ignored");
        Write(GameSettings.FileName, $$"""{ "timeServer": "{{host}}" }""");

        // The file has to be there before the launch. A refused host gives way to the default, so
        // the provider has a usable host in every row.
        Core.Launch(new());

        var provider = (NetworkTimeProvider)Core.Get<INetworkTimeProvider>();
        Assert.Equal(isTaken ? host : GameSettings.DefaultTimeServer, provider.Host);
    }

    [Theory]
    [InlineData(GameSettings.FileName)]
    [InlineData(RemoteSettings.FileName)]
    public void ADamagedFileIsSetAsideAndTheGameStarts(string file)
    {
        Write(file, "{ oh dear");

        Run.Start();

        // The unreadable text is kept unchanged under the added ending, so nothing the player
        // wrote is lost.
        Assert.Equal("{ oh dear", File.ReadAllText(Sandbox.Data.PathOf($"{file}.damaged")));
    }

    /// <summary>
    /// The second session replaces the first before loading ends, so the first is never reported. A
    /// share of 1 gives group 1 and a share of 0 gives group 0. The restart adds no second report
    /// for the same session, and a minute away is enough for the third to be noticed.
    /// </summary>
    [Fact]
    public void APlayerIsPlacedOnceForEachTestSessionAndGetsTheGroupsValues()
    {
        Announce("first", share: 0);
        Run.Launch();
        Announce("second", share: 1);
        RemoteSettingsManager.Settings.Refresh();
        Run.WaitUntilLoaded();
        Run.Restart();
        var subject = new Subject();
        subject.ABTest();
        Announce("third", share: 0);
        Player.LookAway(TimeSpan.FromMinutes(1));

        // The price was filled from abGroup1.price while the player was in group 1. The settings
        // hold no label, so that field keeps its own value.
        Assert.Equal((7, "kept"), (subject.price, subject.label));
        Assert.Equal(
            [(1L, "second"), (0L, "third")],
            Run.EventsNamed("ab_session").Select(sent => (sent["abgroup"], sent["abSession"])));
    }

    [Fact]
    public void TheVisitorsTakeTheValueOfThePlayersGroupOnceTheirDataIsIn()
    {
        Write(RemoteSettings.FileName, """
            { "abTestSession": "visits", "abTestRelativeTestGroupSize": 1, "abTestNumberOfGroups": 1, "abGroup1.useWebview": false }
            """);

        Run.StartInPaddock(PreparedSave.WithHorse());

        Assert.Equal((1, false), (Run.State.basicUserData.abTestModel.abTestGroup, Core.Get<VisitorManager>().useWebview));
    }

    [Fact]
    public void TheAnalyticsFileBeginsWithTheLaunchAndNeverOutgrowsItsLimit()
    {
        Run.Start();
        Assert.Contains(RunFirstScripts.Instance.HashedDeviceID, File.ReadLines(Sandbox.Data.PathOf(AnalyticsLog.FileName)).First());

        // Ten events of a third of the limit come to more than three times what one file may hold.
        for (var i = 0; i < 10; i++)
            FAHelper.Event("bulk", ("text", new string('x', AnalyticsLog.MaxFileBytes / 3)));
        Sandbox.RunFrames();

        var sizes = Directory.GetFiles(Sandbox.Data.Root, "analytics*").Select(file => new FileInfo(file).Length);
        // The two expected values also fix the number of files at two, so older events must have
        // been dropped.
        Assert.Equal([true, true], sizes.Select(size => size <= AnalyticsLog.MaxFileBytes));
    }

    /// <summary>
    /// With a single group, the share alone decides the placement: 0 leaves the player out and 1
    /// takes the player in.
    /// </summary>
    private void Announce(string session, int share) => Write(RemoteSettings.FileName, $$"""
        { "abTestSession": "{{session}}", "abTestRelativeTestGroupSize": {{share}}, "abTestNumberOfGroups": 1, "abGroup1.price": 7 }
        """);

    private void Write(string file, string text) => File.WriteAllText(Sandbox.Data.PathOf(file), text);

    private sealed class Subject
    {
        [ABTest] public int price = 1;
        [ABTest] public string label = "kept";
    }
}
