/*
 * Checks when a component's hooks run as its object is built, spawned, switched off and on, and
 * destroyed. Each test puts a Probe on one or more objects; its overrides add the object's name
 * and the hook to _calls, which the test compares with the expected order. Spawning brings wake
 * and enable at once, while start and step wait for a frame.
 */
namespace Hoofwick.Tests.Engine;

public sealed class LifecycleTests : SandboxTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AnObjectIsDormantUntilItIsSpawned()
    {
        var thing = new GameObject("a", new Probe(_calls), new GameObject("b", new Probe(_calls)));
        Assert.Empty(_calls);

        thing.Spawn();
        // The parent's component is awake and enabled before the child's wakes.
        Assert.Equal(["a wake", "a enable", "b wake", "b enable"], _calls);
    }

    [Fact]
    public void StartComesOnceBeforeTheFirstStep()
    {
        var thing = new GameObject("a", new Probe(_calls)).Spawn();
        Sandbox.RunFrames();
        // Switching off and on between frames brings disable and enable at once, but no second
        // start.
        thing.SetActive(false);
        thing.SetActive(true);
        Sandbox.RunFrames();

        Assert.Equal(["a wake", "a enable", "a start", "a step", "a disable", "a enable", "a step"], _calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var thing = new GameObject("a", new GameObject("b", new Probe(_calls).Keep(out var probe))).Spawn();
        thing.Destroy();
        // Destroy only puts in a request, so the probe still gets its step in the coming frame.
        Assert.True(probe.Exists());

        Sandbox.RunFrames();
        Assert.False(probe.Exists());
        Assert.Equal(["b step", "b disable", "b destroy"], _calls[^3..]);
        // Inactive objects are searched too, which rules out that b was merely switched off.
        Assert.Null(Scenes.FindNamed("b", includeInactive: true));
    }

    [Fact]
    public void AFailingStepEndsAlone()
    {
        Sandbox.Log.AllowError("stumbled");
        new GameObject("a", new Probe(_calls) { OnStep = () => throw new InvalidOperationException("stumbled") }).Spawn();
        new GameObject("b", new Probe(_calls)).Spawn();
        Sandbox.RunFrames();

        Assert.Contains("b step", _calls);
        Assert.True(Sandbox.Log.Contains("stumbled"));
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? OnStep { get; init; }

        protected override void Wake() => calls.Add($"{Name} wake");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void Start() => calls.Add($"{Name} start");

        protected override void Step()
        {
            calls.Add($"{Name} step");
            OnStep?.Invoke();
        }

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
