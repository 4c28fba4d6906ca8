/*
 * Makes one callback throw in each test while a sound one stands beside it. Stumble throws the
 * Mishap message, which the constructor has allowed in the sandbox's log, and the sound callback
 * adds its name to _calls. AssertWentOn then demands both the message in the log and exactly the
 * expected calls in their order.
 */
using Hoofwick.Tours;

namespace Hoofwick.Tests.Engine;

/// <summary>Whatever the engine calls back may throw: that is logged, and everything beside it goes on.</summary>
public sealed class FailureTests : SandboxTest
{
    private const string Mishap = "A shoe came off";

    private readonly List<string> _calls = [];

    public FailureTests() => Sandbox.Log.AllowError(Mishap);

    [Fact]
    public void AFailingClickLeavesThePointerReadyForTheNext()
    {
        var (broken, sound) = (new Button(Stumble), new Button(() => _calls.Add("click")));
        Ui.Canvas("Yard", 0, Ui.Element("Broken", broken).Sized(80, 80), Ui.Element("Sound", sound).Sized(80, 80).At(200, 0, 0)).Spawn();
        var player = new SimulatedPlayer(Sandbox);
        player.Click("Broken");
        player.Click("Sound");

        AssertWentOn("click");
        Assert.Equal(WidgetState.Normal, broken.State);
    }

    [Fact]
    public void AFailingTweenOrCompletionEndsAlone()
    {
        var thing = new GameObject("Thing").Spawn();
        // This would run for 9 seconds, so being done after 0.2 shows that the throw ended it.
        var broken = thing.TweenValue(0, 1, 9, Ease.Linear, _ => Stumble());
        thing.Transform.TweenScale(2, 0.1f, Ease.Linear).Then(Stumble).Then(() => _calls.Add("then"));
        Sandbox.RunSeconds(0.2f);

        AssertWentOn("then");
        Assert.True(broken.IsDone);
    }

    [Fact]
    public void AFailingAnimatorListenerCostsNoOtherEventAndNoPose()
    {
        var clip = Clip.Once(1, Channel.Position().Holds(Vector3.Up)).WithEvent(0.1f, "lift").WithEvent(0.2f, "land");
        var animator = new Animator(new AnimatorBuilder().State("Hop", clip).Build());
        new GameObject("Thing", animator).Spawn();
        animator.OnEvent += _ => Stumble();
        // Added after the throwing listener, so a plain invocation of the event would stop before
        // reaching it.
        animator.OnEvent += _calls.Add;
        Sandbox.RunSeconds(0.5f);

        AssertWentOn("lift", "land");
        Assert.Equal(Vector3.Up, animator.Transform.LocalPosition);
    }

    [Fact]
    public void AFailingCleanUpOfAStoppedRoutineSparesTheOuterOnes()
    {
        // Stopping disposes the inner routine, whose clean-up throws, and then the outer one,
        // whose clean-up must still run. A finally block runs on disposal only if its iterator has
        // entered the try, so Start must already have advanced both to their waits.
        Routine.Start(Guarding(Wait.For(Guarding(Wait.Frame, Stumble)), () => _calls.Add("outer"))).Stop();

        AssertWentOn("outer");

        static IEnumerator<Wait> Guarding(Wait wait, Action cleanUp)
        {
            try
            {
                yield return wait;
            }
            finally
            {
                cleanUp();
            }
        }
    }

    [Fact]
    public void AFailingLogListenerDoesNotReachWhoeverLogs()
    {
        Log.OnWritten += _ => Stumble();
        // Just "line" is expected, so the report of the first listener's failure must not come
        // back to this one.
        Log.OnWritten += entry => _calls.Add(entry.Message);
        Log.Info("line");

        AssertWentOn("line");
    }

    private static void Stumble() => throw new InvalidOperationException(Mishap);

    private void AssertWentOn(params string[] calls)
    {
        Assert.True(Sandbox.Log.Contains(Mishap));
        Assert.Equal(calls, _calls);
    }
}
