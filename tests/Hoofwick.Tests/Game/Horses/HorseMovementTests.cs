/*
 * Moves one horse about a flat square field through its HorseAnimator and checks paths, jumps,
 * side steps, resets and the states of its AI. The constructor prepares horse and field for each
 * test. Moves report their end through a callback, mostly gathered in _arrivals: true when the
 * move came to its end, false when another cut it short. Tests let time pass with the Player and
 * then compare positions, callbacks and animations.
 */
using Hoofwick.Game.Horses;

namespace Hoofwick.Tests.Game;

public sealed class HorseMovementTests : HorseTest
{
    private readonly Horse _horse;
    private readonly List<bool> _arrivals = [];

    public HorseMovementTests()
    {
        _horse = StartWithHorse(level: 6);
        // A square from -12 to 12 on both axes. The clearance keeps the middle of a horse its own
        // radius away from the edge.
        Vector2[] corners = [new(-12, -12), new(-12, 12), new(12, 12), new(12, -12)];
        new GameObject("Field", new NavArea(corners) { Clearance = HorseTemplate.Radius }).Spawn();
    }

    private HorseAnimator Legs => _horse.Animator;

    [Theory]
    [InlineData(0, 9, HorseAnimator.Speed.Trot)]
    [InlineData(0, -6, HorseAnimator.Speed.Trot)]
    [InlineData(2, 0, HorseAnimator.Speed.Walk)]
    [InlineData(-2, -1, HorseAnimator.Speed.Walk)]
    public void AHorseGoesRoundAnotherToItsTargetAndStands(float x, float z, HorseAnimator.Speed speed)
    {
        var target = new Vector3(x, 0, z);
        // Stands crosswise at z 4.5, right in the way of the target at z 9. The other targets are
        // behind the horse, beside it, or close by.
        var other = Roster.CreateHorse(Links.Breeds.Friesian, 0, null, forceAdult: true).GameObject.At(0, 0, 4.5f).Turned(90);

        Legs.SpeedState = speed;
        Assert.True(Legs.MoveToPosition(target, _arrivals.Add));
        Player.WaitUntil(() =>
        {
            // Checked each time the wait looks at its condition, so the whole way is covered and
            // not just its end.
            Assert.True(Vector3.Distance(_horse.Transform.Position, other.Transform.Position) > 1.1f);
            return !Legs.HasTarget;
        });

        Assert.Equal([true], _arrivals);
        Assert.InRange(Vector3.Distance(_horse.Transform.Position, target), 0, 0.5f);
        Player.WaitUntil(() => Legs.Animator.CurrentState().Name == "Idle_Base", seconds: 1);
    }

    [Fact]
    public void AHorseGivesUpATargetInsideItsTurningCircle()
    {
        // One metre to the side is too near to be reached by turning while walking. The move must
        // still end, with true, and not circle for ever.
        Legs.MoveToPosition(Vector3.Right, _arrivals.Add);
        Player.Wait(4);

        Assert.Equal([true], _arrivals);
    }

    [Fact]
    public void ANewMoveCutsTheOldOneShortUnlessItHasNoPath()
    {
        Legs.MoveToPosition(new(0, 0, 8), _arrivals.Add);
        Player.Wait(0.5f);

        // z 40 is off the field, so the move is refused: it returns false, its callback is not
        // called and the walk under way goes on.
        Assert.False(Legs.MoveToPosition(new(0, 0, 40), _arrivals.Add));
        Assert.Empty(_arrivals);

        // This move has a path, so the first one ends with false. Its own callback starts a third
        // move, which has to take over the target at once, or the wait below would stop too early.
        Legs.MoveToPosition(new(5, 0, 5), _ => Legs.MoveToPosition(Vector3.Zero, _arrivals.Add));
        Player.WaitUntil(() => !Legs.HasTarget, seconds: 20);
        Assert.Equal([false, true], _arrivals);
    }

    [Fact]
    public void AJumpEndsOnItsTargetUnlessItIsReset()
    {
        Legs.Jump(new(0, 0, 3), high: false);
        Player.WaitUntil(() => !Legs.IsJumping);
        Assert.Equal(new(0, 0, 3), _horse.Transform.Position);

        Legs.Jump(new(0, 0, 6), high: true);
        // Reset in the same frame as the jump, so the horse must stay at z 3 and not land at 6
        // later.
        Legs.ResetToIdle();
        Player.Wait(0.5f);
        Assert.Equal(new(0, 0, 3), _horse.Transform.Position);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(3, 1.5f, true)]
    [InlineData(3, -0.2f, false)]
    [InlineData(12.5f, 0, false)]
    [InlineData(30, 0, false)]
    public void OnlyAnObjectRightOnOrAboveTheWalkableGroundIsOnIt(float x, float y, bool isOnIt) =>
        Assert.Equal(isOnIt, HorseAnimator.IsAgentOnNavMesh(new GameObject("Probe").At(x, y, 0).Spawn()));

    [Fact]
    public void AResetHorseForgetsItsPathUnlessItIsOffTheGround()
    {
        const string OffTheGround = "Agent was not on a nav mesh";
        var agent = _horse.GameObject.Get<NavAgent>();
        Legs.MoveToPosition(new(0, 0, 8));
        Player.Wait(0.5f);

        // z 20 is outside the field. There the reset leaves the path alone and logs a message at
        // information level.
        _horse.Transform.Position = new(0, 0, 20);
        Legs.ResetToIdle();
        Assert.True(agent.HasPath);
        Assert.Contains(Sandbox.Log.Entries, entry => entry is { Level: LogLevel.Information, Message: OffTheGround });

        _horse.Transform.Position = new(0, 0, 2);
        Legs.ResetToIdle();
        Assert.False(agent.HasPath);
        // Still the one entry from before, so the reset on the ground logged nothing.
        Assert.Single(Sandbox.Log.Entries, entry => entry.Message == OffTheGround);
    }

    [Fact]
    public void ASideStepIgnoresASecondOne()
    {
        Legs.SideStep(left: true, stumble: false, () => _arrivals.Add(true));
        // Ignored as a whole: neither its movement nor its callback happens. The horse ends
        // between 1 and 1.5 m to the left, which is negative x.
        Legs.SideStep(left: false, stumble: false, () => _arrivals.Add(false));
        Player.Wait(4);

        Assert.Equal([true], _arrivals);
        Assert.InRange(_horse.Transform.Position.X, -1.5f, -1);
    }

    [Fact]
    public void AHorseWithNowhereToWalkStillGoesThroughAllItsStatesUntilItIsPaused()
    {
        var machine = _horse.AI.stateMachine;
        HashSet<StateMachine.State?> visited = [];

        _horse.AI.StartDelayed(1);
        Player.WaitUntil(() => machine.Running);
        // Add is true only for a state not seen before, so the wait ends on the look that finds
        // the fifth.
        Player.WaitUntil(() => visited.Add(machine.CurrentState) && visited.Count == 5, seconds: 400);
        // Waits for grazing, so that the pause has an animation to break off and the return to
        // idle means something.
        Player.WaitUntil(() => Legs.Animator.CurrentState().Name == "Graze", seconds: 100);

        _horse.AI.SetPause(true);
        Player.Wait(5);
        Assert.Equal((false, "Idle_Base"), (machine.Running, Legs.Animator.CurrentState().Name));

        _horse.AI.SetPause(false);
        Assert.True(machine.Running);
    }
}
