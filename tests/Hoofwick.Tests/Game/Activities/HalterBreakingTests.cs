/*
 * Plays the halter training quest and checks how the horse and the lead rope respond to gestures.
 * The constructor puts a level six horse in the paddock, and the tests begin the quest and press
 * start from there. One test follows the animator state after drawn and missed gestures, the other
 * follows the rope's ends frame by frame and then leaves early.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;
using Hoofwick.Tours.Training;

namespace Hoofwick.Tests.Game.Activities;

public sealed class HalterBreakingTests : GameTest
{
    public HalterBreakingTests()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 6));
        Player.ReturnToThePaddock();
    }

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static string Pose => Horse.Animator.Animator.CurrentState().Name;

    [Fact]
    public void APullTurnsTheHeadTheOtherWayAndAMissTurnsNothing()
    {
        var halter = Player.BeginQuest<HalterBreakingActivity>("Halter");
        Player.PressStart();
        Player.Wait(1);
        Assert.Equal("Halter", Pose);

        HashSet<string> looks = [];
        foreach (var misses in (bool[])[false, false, true, false, false])
        {
            // The asked gesture is kept before drawing, because the expected pose depends on it.
            var asked = Player.AwaitGesture();
            if (misses)
                Player.DrawWrongGesture();
            else
                Player.DrawAskedGesture();
            Player.Wait(0.5f);

            // Facing the player, the horse turns its head to its own left for a pull to the right.
            var expected = misses ? "Halter" : asked == halter.rightGesture ? "LookLeft" : "LookRight";
            Assert.Equal(expected, Pose);
            looks.Add(Pose);
        }

        // All three poses must have occurred, so the four answered gestures have to include both
        // directions.
        Assert.Equal(["Halter", "LookLeft", "LookRight"], looks.Order());
    }

    [Fact]
    public void TheLeadRopeRunsFromTheHandToTheChinUntilTheHorseIsLetGo()
    {
        var halter = Player.BeginQuest<HalterBreakingActivity>("Halter");
        var (hand, chin) = (halter.playerHandTransform, Horse.View.MeshDescriptor.RopeTarget);
        Assert.True(Horse.View.MeshDescriptor.Bridle.GameObject.ActiveSelf);
        Player.PressStart();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Player.DrawAskedGesture();
            // Checking sixty single frames after the gesture shows that the rope ends keep up
            // while hand and head move, not just once they rest.
            for (var frame = 0; frame < 60; frame++)
            {
                Player.WaitFrames();
                Assert.InRange(Vector3.Distance(halter.Rope!.endPointA.Position, hand.Position), 0, 0.002f);
                Assert.InRange(Vector3.Distance(halter.Rope.endPointB.Position, chin.Position), 0, 0.002f);
            }
        }

        // Leaving halfway must remove the rope, hide the bridle and reset the animator flag,
        // without completing the quest.
        Player.Click("Back");
        Player.WaitForActivity<PaddockActivity>();
        Assert.Null(halter.Rope);
        Assert.False(Horse.View.MeshDescriptor.Bridle.GameObject.ActiveSelf);
        Assert.False(Horse.Animator.Animator.GetBool(AnimatorKeys.HalterTraining));
        Assert.Empty(State.completedQuests);
    }
}
