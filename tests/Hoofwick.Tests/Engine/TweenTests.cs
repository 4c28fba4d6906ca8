/*
 * Runs tweens on a spawned object for known stretches of time and checks value, completion and
 * release of waiters. The sandbox runs 60 frames a second, so half a second is 30 frames.
 * _completions counts the Then callbacks of the test that is running. Two tests need no frames:
 * they sample the eases and a curve directly.
 */
namespace Hoofwick.Tests.Engine;

public sealed class TweenTests : SandboxTest
{
    private readonly GameObject _thing = new("thing");
    private int _completions;

    public TweenTests() => _thing.Spawn();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var step = 0; step < 1000; step++)
                Assert.True(MathF.Abs(ease.At((step + 1) / 1000f) - ease.At(step / 1000f)) < 0.02f, $"{ease} jumps at {step}");
        }
    }

    [Fact]
    public void ATweenEndsExactlyOnTimeAndOnTarget()
    {
        _thing.Transform.TweenScale(2, 0.5f, Ease.ElasticOut).From(Vector3.Zero).Then(() => _completions++);
        // From takes effect at once, before a frame has run.
        Assert.Equal(Vector3.Zero, _thing.Transform.LocalScale);

        // Half a second is 30 frames: after 29 the tween is still under way, and the next one
        // completes it.
        Sandbox.RunFrames(29);
        Assert.Equal(0, _completions);
        Sandbox.RunFrames();
        Assert.Equal((1, new Vector3(2)), (_completions, _thing.Transform.LocalScale));
    }

    [Fact]
    public void ADelayedTweenSetsOffFromWhereTheObjectIsThen()
    {
        _thing.Transform.TweenPosition(new(10, 0, 0), 1, Ease.Linear).Delay(1);
        Sandbox.RunSeconds(0.5f);
        _thing.At(6, 0, 0);
        Sandbox.RunSeconds(1);

        // The tween sets off at 1 s from X 6, where the object was put meanwhile. At 1.5 s it is
        // halfway from 6 to 10, which is 8.
        Assert.Equal(8, _thing.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void APingPongRestsWhileItsObjectIsInactive()
    {
        _thing.Transform.TweenLocalPosition(new(4, 0, 0), 1, Ease.Linear).PingPong();
        Sandbox.RunSeconds(0.5f);
        _thing.SetActive(false);
        Sandbox.RunSeconds(0.3f);
        _thing.SetActive(true);
        Sandbox.RunSeconds(1.25f);

        // The 0.3 s of inactivity do not count, so 1.75 s have passed: out to 4 in the first
        // second, then back by 3 to 1. Had it run on, X would be about 0.2.
        Assert.Equal(1, _thing.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void StoppedAndOrphanedTweensReleaseTheirWaitersWithoutCompleting()
    {
        var doomed = new GameObject("doomed").Spawn();
        // The routine runs to its first wait inside this call, so both tweens exist before one is
        // stopped and the other loses its object.
        var waiter = Routine.Start(AwaitBoth());
        _thing.StopTweens();
        doomed.Destroy();
        Sandbox.RunSeconds(2);

        Assert.Equal((true, 0), (waiter.IsDone, _completions));

        IEnumerator<Wait> AwaitBoth()
        {
            var orphan = doomed.TweenValue(0, 1, 1, Ease.Linear, _ => { }).Then(() => _completions++);
            yield return Wait.For(_thing.Transform.TweenScale(0, 1, Ease.CubicIn).Then(() => _completions++));
            yield return Wait.For(orphan);
        }
    }

    [Fact]
    public void ACurvePassesItsKeysAndNeverOvershoots()
    {
        var curve = new Curve((0, 0), (0.05f, 0.9f), (0.5f, 1), (0.8f, 1), (1, 0));

        Assert.Equal(0.9f, curve.Evaluate(0.05f), 1e-5f);
        // Also samples before the first key and after the last. The steep rise to 0.9 and the flat
        // stretch at 1 are where a smooth curve would tend to swing past its keys.
        for (var time = -0.5f; time < 1.5f; time += 0.01f)
            Assert.InRange(curve.Evaluate(time), 0, 1.00001f);
    }
}
