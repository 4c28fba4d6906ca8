/*
 * Tests the animator through one small controller that has one-shots, fades, a blend, an any-state
 * transition and a masked layer. The controller is static and shared, while each test gets its own
 * animator on a spawned object. A test sets parameters, runs sandbox time and reads the result
 * from the state's name and the object's height Y. The clips hold simple heights so that the
 * expected mixtures can be worked out by hand.
 */
namespace Hoofwick.Tests.Engine;

public sealed class AnimatorTests : SandboxTest
{
    private static readonly AnimatorController Controller = new AnimatorBuilder()
        .Triggers("Hop", "Flinch").Bools("Sleep", "Grow").Floats("Pace").Ints("Mood")
        .State("Idle")
            .To("Hop").When("Hop")
            .To("Sleep", fade: 1).When("Sleep")
            .To("Flinch").When("Mood", mood => mood == 2).After(0.5f)
        .State("Hop", Clip.Once(1, Channel.Position().LinearKeys((0, Vector3.Zero), (1, Vector3.Up))).WithEvent(0.5f, "top"))
        .State("Flinch", Clip.Once(1))
        .State("Sleep", Height(10)).To("Idle", fade: 1).Unless("Sleep")
        .Blend("Run", "Pace", (1, Height(2)), (3, Height(6).WithEvent(0, "step")))
        .From("Hop", "Flinch").To("Idle").AtEnd()
        .FromAnyState().To("Flinch").When("Flinch")
        .Layer("Size", weight: 0, Channel.Scale("Part"))
        .State("Empty").To("Big").When("Grow")
        .State("Big", Clip.Still(Channel.Scale("Part").Holds(new(3)), Channel.Position().Holds(new(99))))
        .Build();

    private readonly Animator _animator = new(Controller);

    /// <summary>
    /// The child must be called Part, as the Size layer finds it by that name.
    /// </summary>
    public AnimatorTests() => new GameObject("Thing", _animator, new GameObject("Part")).Spawn();

    private string State => _animator.CurrentState().Name;
    private float Y => _animator.Transform.LocalPosition.Y;

    [Fact]
    public void AOneShotPlaysItsKeysAndEventsAndReturnsToRest()
    {
        List<string> events = [];
        _animator.OnEvent += events.Add;
        _animator.SetTrigger("Hop");
        Sandbox.RunSeconds(0.25f);
        Assert.Equal(Animator.Hash("Base Layer.Hop"), _animator.CurrentState().FullPathHash);
        // The hop rises from 0 to 1 in one second, so a quarter of a second gives 0.25.
        Assert.Equal(0.25f, Y, 0.001f);

        Sandbox.RunSeconds(2);
        // Idle has no clip, so a height of 0 shows that the position goes back to rest and does
        // not keep the hop's last key.
        Assert.Equal(("Idle", 0), (State, Y));
        Assert.Equal(["top"], events);
    }

    [Theory]
    [InlineData(false, "Hop")]
    [InlineData(true, "Idle")]
    public void ATriggerWaitsUntilItIsConsumedOrReset(bool reset, string expected)
    {
        // Flinch has no transition for Hop, so the trigger stays set until Flinch ends after a
        // second and Idle takes it. At 1.5 seconds the hop is still under way.
        _animator.Play("Flinch");
        _animator.SetTrigger("Hop");
        // The frame lets the animator see the trigger first; a reset before that would not cancel
        // it, as the next test shows.
        Sandbox.RunFrames();
        if (reset)
            _animator.ResetTrigger("Hop");
        Sandbox.RunSeconds(1.5f);

        Assert.Equal(expected, State);
    }

    [Fact]
    public void ATriggerIsSeenOnceEvenIfItsResetComesBeforeTheAnimatorsTurn()
    {
        _animator.SetTrigger("Hop");
        _animator.ResetTrigger("Hop");
        Sandbox.RunFrames();

        Assert.Equal("Hop", State);
    }

    [Fact]
    public void AnAnyStateTransitionDoesNotRestartItsTarget()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            // The trigger is set anew in each of 30 frames. Flinch lasts a second, so 0.5 shows
            // that it ran on; a restart would keep the time near 0.
            _animator.SetTrigger("Flinch");
            Sandbox.RunFrames();
        }

        Assert.Equal(0.5f, _animator.CurrentState().NormalizedTime, 0.001f);
    }

    [Fact]
    public void ATransitionWaitsForItsExitTimeAtTheAnimatorsSpeed()
    {
        // At half speed the exit time of 0.5 takes a whole second: after 0.9 seconds the state has
        // reached 0.45, after 1.1 it has passed 0.55.
        _animator.Speed = 0.5f;
        _animator.SetInt("Mood", 2);
        Sandbox.RunSeconds(0.9f);
        Assert.Equal("Idle", State);

        Sandbox.RunSeconds(0.2f);
        Assert.Equal("Flinch", State);
    }

    [Fact]
    public void AFadeMakesItsTargetCurrentAtOnceAndCanBeInterruptedWithoutAJump()
    {
        _animator.SetBool("Sleep", true);
        Sandbox.RunSeconds(0.5f);
        Assert.True(_animator.CurrentState() is { Name: "Sleep", IsFadingIn: true });
        // Halfway through the one-second fade from height 0 to 10.
        Assert.Equal(5, Y, 0.01f);

        _animator.SetBool("Sleep", false);
        Sandbox.RunFrames();
        // The fade back has to start from the mixed pose; starting from Sleep's full height would
        // show about 10, and cutting to Idle 0.
        Assert.Equal(5, Y, 0.3f);

        Sandbox.RunSeconds(1);
        Assert.Equal((false, 0), (_animator.CurrentState().IsFadingIn, Y));
    }

    /// <summary>
    /// Outside its range the blend holds the nearest clip, so 0 gives height 2 and 9 gives 6. At
    /// 1.5 the weights are 0.75 and 0.25, which makes 3, and the step event of the lighter clip is
    /// not heard.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(1.5f, 3, 0)]
    [InlineData(9, 6, 3)]
    public void ABlendMixesTheClipsAroundItsParameter(float pace, float height, int steps)
    {
        var heard = 0;
        _animator.OnEvent += _ => heard++;
        _animator.Play("Run");
        _animator.SetFloat("Pace", pace);
        Sandbox.RunSeconds(2.5f);

        Assert.Equal((height, steps), (Y, heard));
    }

    [Fact]
    public void ALayerMovesOnlyItsMaskByItsWeight()
    {
        _animator.SetBool("Grow", true);
        _animator.SetLayerWeight(1, 0.5f);
        Sandbox.RunFrames();

        // Half the weight takes the scale halfway from 1 to 3. The clip's position of 99 is
        // outside the layer's mask, so Y stays 0.
        Assert.Equal((2, 0), (_animator.Transform.Children[0].LocalScale.X, Y));
    }

    [Fact]
    public void DeactivationForgetsStatesAndParameters()
    {
        _animator.SetBool("Sleep", true);
        Sandbox.RunSeconds(2);
        _animator.GameObject.SetActive(false);
        _animator.GameObject.SetActive(true);
        // Had the Sleep parameter survived, Idle would leave for Sleep again in this frame.
        Sandbox.RunFrames();

        Assert.Equal(("Idle", 0), (State, Y));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // The first hop pays for whatever is made on first use; only the second is measured.
        // Twenty frames of 0.1 seconds take the hop to its end and back to Idle, so both start
        // alike.
        PlayAHop();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAHop();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void PlayAHop()
        {
            _animator.SetTrigger("Hop");
            Sandbox.RunFrames(20, 0.1f);
        }
    }

    private static Clip Height(float y) => Clip.Still(Channel.Position().Holds(y * Vector3.Up));
}
