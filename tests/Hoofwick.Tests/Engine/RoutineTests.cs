/*
 * Starts routines on a component and checks in which frame their steps run. Note writes a step's
 * name and the frame number into _calls, so the expected strings state both order and time.
 * Waiting is the usual routine: it notes its start, waits for what it was given and notes its end.
 */
namespace Hoofwick.Tests.Engine;

public sealed class RoutineTests : SandboxTest
{
    private readonly List<string> _calls = [];
    private readonly Component _owner;

    public RoutineTests() => _owner = new GameObject("owner").Spawn().Transform;

    [Fact]
    public void ARoutineRunsToItsFirstWaitInsideTheCallAndNestsWithoutLosingAFrame()
    {
        _owner.StartRoutine(Outer());
        Assert.Equal(["outer 0", "inner 0"], _calls);

        Sandbox.RunFrames();
        Assert.Equal(["outer 0", "inner 0", "inner done 1", "outer done 1"], _calls);

        IEnumerator<Wait> Outer()
        {
            Note("outer");
            // A condition that already holds costs no frame, so the inner routine also starts
            // inside the StartRoutine call.
            yield return Wait.Until(() => true);
            yield return Wait.For(Waiting("inner", Wait.Frame));
            Note("outer done");
        }
    }

    [Fact]
    public void ARoutineCanAwaitAnother()
    {
        var slow = _owner.StartRoutine(Waiting("slow", Wait.Seconds(1)));
        _owner.StartRoutine(Waiting("awaiting", Wait.For(slow)));
        Sandbox.RunSeconds(2);

        // At 60 frames a second the wait ends in frame 60, and the awaiting routine goes on in
        // that same frame. The slice skips the two start notes.
        Assert.Equal(["slow done 60", "awaiting done 60"], _calls[2..]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void DeactivatingTheObjectEndsARoutineForGoodButDisablingTheComponentDoesNot(bool deactivate, bool finishes)
    {
        var routine = _owner.StartRoutine(Waiting("work", Wait.Frame));
        // The component stays disabled in both cases; what differs is whether the next line
        // switches the object off. It is active again before a frame runs, so a routine that was
        // merely paused would finish.
        _owner.Enabled = false;
        _owner.GameObject.SetActive(!deactivate);
        _owner.GameObject.SetActive(true);
        Sandbox.RunFrames(2);

        Assert.True(routine.IsDone);
        Assert.Equal(finishes, _calls.Contains("work done 1"));
    }

    [Fact]
    public void ARoutineThatDeactivatesItsOwnObjectRunsOnToItsNextWait()
    {
        _owner.StartRoutine(Closing());
        Sandbox.RunFrames(2);
        Assert.Equal(["closed 0"], _calls);

        IEnumerator<Wait> Closing()
        {
            // Switching off the owner cannot cut into a step that is running, so the note below is
            // still made; the routine ends at its next yield.
            _owner.GameObject.SetActive(false);
            Note("closed");
            yield return Wait.Frame;
            Note("too late");
        }
    }

    [Fact]
    public void AnExceptionEndsThatRoutineAloneAndReleasesWhoeverAwaitsIt()
    {
        Sandbox.Log.AllowError("stumbled");
        var failing = _owner.After(0.5f, () => throw new InvalidOperationException("stumbled"));
        _owner.StartRoutine(Waiting("awaiting", Wait.For(failing)));
        Sandbox.RunSeconds(1);

        // Half a second is 30 frames: the waiter is released in the frame of the throw.
        Assert.Contains("awaiting done 30", _calls);
        Assert.True(Sandbox.Log.Contains("stumbled"));
    }

    private IEnumerator<Wait> Waiting(string name, Wait wait)
    {
        Note(name);
        yield return wait;
        Note($"{name} done");
    }

    private void Note(string what) => _calls.Add($"{what} {Time.Frame}");
}
