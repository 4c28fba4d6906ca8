using Hoofwick.Tours;

namespace Hoofwick.Tests.Engine;

public sealed class FrameTests : SandboxTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var probe = new GameObject("probe").Spawn().Add(new Probe(_calls));
        probe.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        probe.GameObject.Destroy();
        Background.Run(BackgroundLane.Ordered, () => { }, () => _calls.Add("reply"));
        Assert.Empty(_calls);

        Sandbox.RunFrames();
        Assert.Equal(["reply", "start", "fixed", "step", "routine", "late", "end of frame", "destroy"], _calls);
    }

    [Theory]
    [InlineData(1 / 60f, 600, 600)]
    [InlineData(1 / 120f, 10, 5)]
    [InlineData(0.05f, 2, 6)]
    [InlineData(30f, 1, 6)]
    public void FixedStepsFollowGameTimeWhichIsCappedForEachFrame(float frameTime, int frames, int fixedSteps)
    {
        new GameObject("probe", new Probe(_calls)).Spawn();
        Sandbox.RunFrames(frames, frameTime);

        Assert.Equal(fixedSteps, _calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void QuittingNotifiesThenWaitsForSavesThenDestroys()
    {
        new GameObject("probe", new Probe(_calls)).Spawn();
        Sandbox.Background.Hold = true;
        App.OnQuitting += () => Background.Run(BackgroundLane.Ordered, () => _calls.Add("saved"));

        Sandbox.Restart();
        Assert.Equal(["saved", "destroy"], _calls);
    }

    [Fact]
    public void TheThreadedWorkerKeepsTheOrderOfWritesAndFinishesThemAtQuit()
    {
        Sandbox.Restart(host => host with { Background = new ThreadedWorker() });
        var names = Enumerable.Range(0, 200).Select(number => $"write {number}").ToList();
        names.ForEach(name => Background.Run(BackgroundLane.Ordered, () => _calls.Add(name)));

        Sandbox.Restart();
        Assert.Equal(names, _calls);
    }

    [Fact]
    public void TwoEnginesInOneProcessShareNothing()
    {
        new GameObject("probe", new Probe(_calls)).Spawn();
        using (var other = new Sandbox())
        {
            other.RunFrames(3);
            Assert.Null(Scenes.FindNamed("probe"));
        }

        Assert.Empty(_calls);
        Sandbox.RunFrames();
        Assert.Equal(1, Time.Frame);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        var thing = new GameObject("thing").Spawn();
        thing.Transform.StartRoutine(Note(Wait.Seconds(100), "never"));
        Sandbox.RunFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private IEnumerator<Wait> Note(Wait wait, string what)
    {
        yield return wait;
        _calls.Add(what);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void Start() => calls.Add("start");

        protected override void FixedStep() => calls.Add("fixed");

        protected override void Step() => calls.Add("step");

        protected override void LateStep() => calls.Add("late");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
