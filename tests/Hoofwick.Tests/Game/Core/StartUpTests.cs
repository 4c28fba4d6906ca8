/*
 * Checks how Core.Launch brings managers up, how Inject fills fields, and how the device id
 * outlives a lost file. Probe managers write their names into the shared _calls list when they
 * wake and when they are set up, so that list is the order of events. A Job whose progress the
 * test sets by hand stands for slow loading. Client takes one service through a base class and one
 * of its own.
 */
namespace Hoofwick.Tests.Game;

public sealed class StartUpTests : SandboxTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ManagersWakeAndThenAreSetUpByPriorityAndHierarchy()
    {
        Core.Launch(
            new(),
            new Probe("late", 9001, _calls),
            new GameObject("group", new Probe("first", 5, _calls), new GameObject("off", new Probe("off", 0, _calls)).Inactive()),
            new Probe("second", 5, _calls));

        // Waking follows the hierarchy: late, first, second. Set-up goes by rising priority, and
        // the two at 5 keep their hierarchy order. The probe in the inactive object appears
        // nowhere, although its 0 is the lowest priority.
        Assert.Equal(["wake late", "wake first", "wake second", "first", "second", "late", "all"], _calls);
    }

    [Fact]
    public void AJobHoldsUpTheManagersAfterIt()
    {
        var job = new Job();
        Core.Launch(new(), new Probe("slow", 0, _calls, job), new Probe("late", 9001, _calls));
        Sandbox.RunFrames(3);
        // Progress is still 0, so the frames that have run must not have reached the next manager.
        Assert.Equal("slow", _calls[^1]);

        job.Progress = 1;
        Sandbox.RunFrames();
        Assert.Equal(["late", "all"], _calls[^2..]);
    }

    [Fact]
    public void InjectionGoesByExactTypeAndSurvivesAMissingService()
    {
        var loader = new SceneLoader();
        Core.Launch(new(), loader);
        var client = new Client();
        client.Inject();

        // A missing service leaves its field null and is logged, and the other field is still
        // filled; asking Core.Get for the same type throws instead.
        Assert.Equal((null, loader), client.Services);
        Assert.True(Sandbox.Log.Contains("Could not bind type: Hoofwick.Game.Manager"));
        Assert.Throws<KeyNotFoundException>(Core.Get<Manager>);
    }

    /// <summary>
    /// The id is kept both in its own file and in the preferences, so either one can restore it. A
    /// garbled file is set aside under the name ending in .damaged, while a deleted one leaves
    /// nothing to set aside.
    /// </summary>
    [Theory]
    [InlineData(RunFirstScripts.DeviceIdFileName, null)]
    [InlineData(RunFirstScripts.DeviceIdFileName, "garbled")]
    [InlineData(Preferences.FileName, null)]
    public void TheDeviceKeepsItsIdWhenOneCopyIsLost(string file, string? damage)
    {
        Core.Launch(new());
        var id = RunFirstScripts.Instance.HashedDeviceID;
        Sandbox.Restart();
        Sandbox.Data.Delete(file);
        if (damage is not null)
            File.WriteAllText(Sandbox.Data.PathOf(file), damage);
        Core.Launch(new());

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, RunFirstScripts.Instance.HashedDeviceID);
        Assert.Equal(damage is not null, Sandbox.Data.Exists($"{file}.damaged"));
    }

    private sealed class Probe(string name, int priority, List<string> calls, IAsyncLoadingJob? job = null) : Manager
    {
        public override int Priority => priority;

        public override IAsyncLoadingJob? Setup()
        {
            calls.Add(name);
            // Assigned with = and not +=, so each probe replaces the callback of the one before
            // and "all" is written once, however many probes there are.
            GlobalEventManager.Instance.OnAllManagersLoaded = () => calls.Add("all");
            return job;
        }

        protected override void Wake() => calls.Add($"wake {name}");
    }

    private sealed class Job : IAsyncLoadingJob
    {
        public bool IsError => false;
        public string ErrorDescription => "";
        public ErrorType ErrorType => ErrorType.Retry;
        public Action? ErrorAction => null;
        public string JobDescription => "";
        public float Progress { get; set; }

        public IEnumerator<Wait> Run()
        {
            yield return Wait.Until(() => Progress >= 1);
        }
    }

    private class ClientBase
    {
        /// <summary>
        /// Sits in a base class so that the test also covers injection into inherited fields.
        /// </summary>
        [Inject] protected readonly SceneLoader _sceneLoader = null!;
    }

    private sealed class Client : ClientBase
    {
        [Inject] private readonly Manager _anyManager = null!;

        public (Manager?, SceneLoader) Services => (_anyManager, _sceneLoader);
    }
}
