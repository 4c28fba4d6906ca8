/*
 * Plays the two pole trainings, Cavaletti and Jumping, through the same steps a player takes:
 * begin the quest, press start, wait for a gesture and draw it or not. The constructor readies one
 * horse in the paddock for each case. Most tests take the card's name and run the same checks on
 * both trainings through PoleTrainingActivity. They follow the horse's position and gait, the
 * state of each pole and the saved quests; the last test knocks a bar off directly and times its
 * flight.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;
using Hoofwick.Tours.Training;
using static Hoofwick.Game.Horses.HorseAnimator;

namespace Hoofwick.Tests.Game.Activities;

public sealed class JumpingTests : GameTest
{
    public JumpingTests()
    {
        Run.StartWith(new(new PreparedHorse("Night", "Star", Level: 9) { Breed = Links.Breeds.Friesian }));
        Player.ReturnToThePaddock();
    }

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static GestureManager Gestures => Core.Get<GestureManager>();

    /// <summary>J draws the jump that is asked for, x draws something else, and - leaves it until the horse is at the pole.</summary>
    [Theory]
    [InlineData("Cavaletti", "JJ-xJ")]
    [InlineData("Cavaletti", "JJJJJ")]
    [InlineData("Jumping", "J-JJx")]
    [InlineData("Jumping", "-----")]
    public void EachPoleIsClearedWhenTheJumpIsDrawnInTimeAndKnockedOffOtherwise(string card, string strokes)
    {
        var training = Player.BeginQuest<PoleTrainingActivity>(card);
        // Kept from the start so that the same poles can be checked after the result has been
        // collected.
        var poles = training.CavalettiBars;
        Player.PressStart();
        foreach (var stroke in strokes)
        {
            Player.AwaitGesture();
            // Read once the gesture is asked for and held through the stroke, so that the checks
            // below stay with this pole even if the training moves on to the next.
            var pole = training.CurrentCavalettiBar!;
            switch (stroke)
            {
                case 'J':
                    Player.DrawAskedGesture();
                    Assert.True(Horse.Animator.IsJumping);
                    // The landing place can only be compared once the jump is over, as the horse
                    // is still on its way until then.
                    Player.WaitUntil(() => !Horse.Animator.IsJumping);
                    Assert.InRange(Vector3.Distance(Horse.Transform.Position, pole.LandingTransform.Position), 0, 0.01f);
                    break;
                case 'x':
                    Player.DrawWrongGesture();
                    break;
                default:
                    // With nothing drawn, the gesture is let go only when the horse has come up to
                    // the pole, which the distance below confirms. The allowed distance differs
                    // because the two courses stop the horse at slightly different places.
                    Player.WaitUntil(() => !Gestures.Busy);
                    Assert.InRange(Vector3.Distance(Horse.Transform.Position, pole.Transform.Position), 0, training is JumpingActivity ? 0.6f : 0.55f);
                    break;
            }

            Assert.Equal(stroke != 'J', pole.IsFalling);
            Assert.False(Horse.Animator.IsJumping && stroke != 'J');
        }

        Player.CollectResult();
        // Only drawn jumps count: "JJ-xJ" gives 3 and "-----" gives 0, yet the quest is completed
        // in both cases.
        Assert.Equal(strokes.Count(stroke => stroke == 'J'), training.SuccesCount);
        Assert.Single(State.completedQuests);
        Assert.DoesNotContain(poles, pole => pole.IsFalling);
    }

    [Theory]
    [InlineData("Cavaletti")]
    [InlineData("Jumping")]
    public void LeavingWhileAJumpIsAskedForAsksForItAgainOnTheNextVisit(string card)
    {
        var training = Player.BeginQuest<PoleTrainingActivity>(card);
        Player.PressStart();
        // One jump is done before leaving, so that the attempt count checked at the end has
        // something to be reset from.
        Player.DrawAskedGesture();
        Player.AwaitGesture();
        Assert.True(training.InGesture);

        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();
        Assert.False(training.InGesture || Gestures.Busy);
        Assert.Empty(State.completedQuests);

        Player.BeginQuest<PoleTrainingActivity>(card);
        Player.PressStart();
        Assert.Equal(Links.Gestures.Jump, Player.AwaitGesture());
        // This reads the training object of the first visit, so the second visit must use that
        // same object and start it again from attempt 0.
        Assert.Equal((true, 0), (training.InGesture, training.CurrentAttempt));
    }

    [Theory]
    [InlineData("Cavaletti")]
    [InlineData("Jumping")]
    public void OnAFirstVisitTheHandDrawsTheJumpAlongTheArrowThatWillBeTraced(string card)
    {
        // Without finished tutorials the visit counts as a first one, and there is exactly one
        // drawing hand to find.
        State.tutorialsCompleted.Clear();
        Player.BeginQuest<PoleTrainingActivity>(card);
        Vector2[] hand = [.. Scenes.FindAll<UIGestureTutorial>().Single().waypoints.Select(mark => mark.Transform.Position.XY)];

        Player.PressStart();
        Player.AwaitGesture();
        Assert.Equal(Scenes.FindAll<GestureHint>().Last().Stroke, hand, (arrow, path) => Vector2.Distance(arrow, path) < 1);
    }

    /// <summary>
    /// The gait is read 0.25 and 0.75 seconds after the key, in the middle of a step and not at its
    /// edge. Jumping goes from Trot to Walk between the two, Cavaletti from Walk to Stopped.
    /// </summary>
    [Theory]
    [InlineData("Jumping", Speed.Trot, Speed.Walk)]
    [InlineData("Cavaletti", Speed.Walk, Speed.Stopped)]
    public void OnTheWayOutTheHorseSlowsDownAGaitEveryHalfSecond(string card, Speed atOnce, Speed halfASecondLater)
    {
        Player.BeginQuest<PoleTrainingActivity>(card);
        Player.PressStart();
        Player.Wait(1.5f);

        Player.PressKey(Key.Escape);
        Player.Wait(0.25f);
        Assert.Equal(atOnce, Horse.Animator.SpeedState);
        Player.Wait(0.5f);
        Assert.Equal(halfASecondLater, Horse.Animator.SpeedState);

        Player.WaitForActivity<PaddockActivity>();
        Assert.False(Horse.Animator.Moving);
    }

    [Fact]
    public void AKnockedPoleFliesWithoutTurningAndIsBackInPlaceJustOverTwoSecondsLater()
    {
        var pole = Player.BeginQuest<CavalettiActivity>("Cavaletti").CavalettiBars[0];
        var bar = pole.bar.Transform;
        var (rest, turn) = (bar.Position, bar.Rotation);

        pole.LetBarFall(Vector3.Right);
        Player.Wait(1);
        // Place after one second: the start speed carries the bar that many units to the right,
        // and gravity takes it down by 9.82 / 2 = 4.91.
        var flown = rest + Vector3.Right * pole.barStartSpeed - Vector3.Up * (9.82f / 2);
        Assert.InRange(Vector3.Distance(bar.Position, flown), 0, 0.1f);
        Assert.Equal(turn, bar.Rotation);
        // This makes 1.95 seconds since the knock, with the pole still down; the next wait makes
        // 2.05, by which time it must be back.
        Player.Wait(0.95f);
        Assert.True(pole.IsFalling);

        Player.Wait(0.1f);
        Assert.False(pole.IsFalling);
        Assert.InRange(Vector3.Distance(bar.Position, rest), 0, 1e-4f);
    }
}
