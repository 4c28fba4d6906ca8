/*
 * Checks that roaming gives up on a walk with no path: the bounds are moved away, so the state
 * must hand over to its returnState within a second and leave no target behind.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class HorseMindTests : HorseTest
{
    [Fact]
    public void AWalkToWhereNoPathLeadsIsSkipped()
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level: 8));
        var horse = Roster.ActiveHorse!;
        var (machine, roaming) = (horse.AI.stateMachine, horse.GameObject.Get<HorseAIRoamingState>());
        // The horse's own mind is stopped first, so that the roaming state is entered by the test
        // alone.
        horse.AI.Stop();

        // The scene now allows only points far beyond its fence, which no path reaches.
        Core.Get<SceneLoader>().GetSceneNavBoundsCollider()!.Transform.Position += new Vector3(500, 0, 0);
        machine.SetState(roaming);
        Player.WaitUntil(() => machine.CurrentState == roaming.returnState, seconds: 1);

        Assert.False(horse.Animator.HasTarget);
    }
}
