/*
 * Plays the longeing training and checks the commands, the circle, the way out and a visit that is
 * broken off. Each test begins the quest from the paddock with a horse of level 9, and several set
 * the horse's gait directly to reach a state without playing up to it. Sensible says which
 * commands may be asked for at a gait and Obeyed which gait must follow, so the random-looking
 * order of commands needs no fixed script. The last test runs the same interruption on the halter
 * training too.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;
using Hoofwick.Tours.Training;
using static Hoofwick.Game.Horses.HorseAnimator;

namespace Hoofwick.Tests.Game.Activities;

public sealed class LongeingTests : GameTest
{
    private const string Card = "Longeing";

    public LongeingTests()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 9));
        Player.ReturnToThePaddock();
    }

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static GestureManager Gestures => Core.Get<GestureManager>();

    /// <summary>What may be asked for at each gait: only the changes that make sense.</summary>
    private static readonly Dictionary<Speed, string[]> Sensible = new()
    {
        [Speed.Stopped] = ["Accelerate", "Trot", "Walk"],
        [Speed.Walk] = ["Decelerate", "Accelerate", "Trot"],
        [Speed.Trot] = ["Walk", "Decelerate", "Accelerate"],
        [Speed.Canter] = ["Accelerate", "Trot", "Walk"],
        [Speed.Gallop] = ["Trot", "Walk", "Decelerate"],
    };

    [Theory]
    [InlineData(Speed.Stopped)]
    [InlineData(Speed.Walk)]
    [InlineData(Speed.Trot)]
    [InlineData(Speed.Canter)]
    [InlineData(Speed.Gallop)]
    public void EachCommandSuitsTheGaitAndTheHorseObeysItUnlessTheStrokeMisses(Speed gait)
    {
        Begin().pauseDuration = 0.3f;
        // Set before the start, so that the first command is already chosen for this gait.
        Horse.Animator.SpeedState = gait;
        Player.PressStart();
        // A miss in the middle shows that the next command is again chosen for the unchanged gait;
        // the one at the end shows that a miss leaves the gait alone after several changes too.
        foreach (var misses in (bool[])[false, true, false, false, true])
        {
            var before = Horse.Animator.SpeedState;
            var asked = Player.AwaitGesture().Require().AssetName;
            Assert.Contains(asked, Sensible[before]);

            if (misses)
                Player.DrawWrongGesture();
            else
                Player.DrawAskedGesture();
            Assert.Equal(misses ? before : Obeyed(before, asked), Horse.Animator.SpeedState);
        }
    }

    [Fact]
    public void TheHorseCirclesThePlayerOnTheLineWhichStaysInHandAndTheViewFollowsIt()
    {
        var longeing = Begin();
        Player.PressStart();
        // Set after the start, so that the horse goes round far enough within the frames that are
        // followed.
        Horse.Animator.SpeedState = Speed.Gallop;
        var eye = longeing.activityCamera!.Transform;
        var (hand, chin) = (longeing.playerHandTransform, Horse.View.MeshDescriptor.RopeTarget);
        // The camera stands at the middle of the circle, so its distance to the horse on the
        // ground is the length that must hold in every frame.
        var line = Vector2.Distance(eye.Position.XZ, Horse.Transform.Position.XZ);
        var start = Horse.Transform.Position - eye.Position;
        var turned = 0f;
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            Player.WaitFrames();
            var horse = Horse.Transform;
            var outwards = (horse.Position - eye.Position) with { Y = 0 };
            Assert.Equal(line, outwards.Length(), 0.005f);
            // A product of 0 means that the horse faces along the circle, neither inwards nor
            // outwards.
            Assert.Equal(0, Vector3.Dot(horse.Forward, outwards.Normalized), 0.001f);
            var poll = Sight.PixelOf(Horse.View.MeshDescriptor.HeadTopTransform.Position);
            var feet = Sight.PixelOf(horse.Position);
            Assert.Equal(Screen.Width / 2f, feet.X, 1f);
            // Pixels count upwards here: the feet must be above the lower edge and the top of the
            // head below the upper one.
            Assert.True(feet.Y > 0 && poll.Y < Screen.Height, $"The horse is framed from {feet.Y} to {poll.Y}");
            // The points 1.3 ahead and behind stand for the two ends of the horse, as its middle
            // alone could be on the sand with an end outside.
            Assert.All((Vector3[])[horse.Position + horse.Forward * 1.3f, horse.Position - horse.Forward * 1.3f], end =>
                Assert.True(PaddockLayout.TrainingGround.Contains(end.XZ), $"{end} is off the sand"));

            var rope = longeing.Rope!;
            Assert.InRange(Vector3.Distance(rope.endPointA.Position, hand.Position), 0, 0.002f);
            Assert.InRange(Vector3.Distance(rope.endPointB.Position, chin.Position), 0, 0.002f);
            // The angle between two directions never exceeds 180 and shrinks again in the second
            // half of a round, so the largest one seen is kept.
            turned = MathF.Max(turned, Vector3.Angle(start with { Y = 0 }, outwards));
        }

        Assert.True(turned > 150, $"The horse went {turned}° round the player");
    }

    [Fact]
    public void LeavingAtACanterSlowsTheHorseAStepEveryHalfSecondAndTakesItOffTheLine()
    {
        var longeing = Begin();
        Player.PressStart();
        Horse.Animator.SpeedState = Speed.Canter;
        Player.Click("Back");
        // The click itself already takes the canter down to a trot, so the first step is noted at
        // 0 seconds.
        List<(Speed Gait, float Seconds)> steps = [(Horse.Animator.SpeedState, 0)];
        for (var frame = 1; longeing.GameObject.ActiveSelf; frame++)
        {
            Player.WaitFrames();
            // Asked again after the frame, because that frame may have closed the activity, and a
            // gait set in closing is no step of the slowing down.
            if (longeing.GameObject.ActiveSelf && Horse.Animator.SpeedState != steps[^1].Gait)
                steps.Add((Horse.Animator.SpeedState, frame * Time.FixedDelta));
        }

        Assert.Equal([Speed.Trot, Speed.Walk], steps.Take(2).Select(step => step.Gait));
        Assert.Equal(0.5f, steps[1].Seconds - steps[0].Seconds, 0.05f);
        // Stopping may or may not be seen before the activity closes. If it is, it must come one
        // second after the first step, as 0.5 + 0.5.
        Assert.All(steps.Skip(2), step =>
            Assert.Equal((Speed.Stopped, 1f), (step.Gait, MathF.Round(step.Seconds - steps[0].Seconds, 1))));
        Assert.Null(longeing.Rope);
        Assert.False(Horse.Animator.Moving);
        Assert.False(Horse.View.MeshDescriptor.Bridle.GameObject.ActiveSelf);
        Assert.Empty(State.completedQuests);
    }

    [Theory]
    [InlineData("Longeing", TaskEvent.PlayLongeingActivity)]
    [InlineData("Halter", TaskEvent.PlayHalterActivity)]
    public void ATrainingLeftWhileACommandIsAskedForLetsGoOfItAndIsFinishedOnTheNextVisit(string card, TaskEvent counted)
    {
        var training = Player.BeginQuest<TrainingActivity>(card);
        Player.PressStart();
        Player.AwaitGesture();
        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();
        // The command must be let go on leaving, or the gesture would stay busy and block the
        // visit played below.
        Assert.False(training.InGesture);
        Assert.False(Gestures.Busy);
        Assert.Empty(Scenes.FindAll<GestureHint>());

        (card == Card ? LongeingPlay.Longeing : LongeingPlay.Halter).PlayToEnd(Player);
        Assert.Equal(card, Assert.Single(State.completedQuests).Require().AssetName);
        Assert.Equal(1, Core.Get<TaskManager>().GetDailyTaskSumOfType(counted));
    }

    /// <summary>
    /// Relies on the gaits being numbered in order from Stopped to Gallop: Accelerate at Trot gives
    /// Canter, Decelerate at Walk gives Stopped. The ends hold, so no value outside the gaits can
    /// arise.
    /// </summary>
    private static Speed Obeyed(Speed gait, string command) => command switch
    {
        "Trot" => Speed.Trot,
        "Walk" => Speed.Walk,
        "Accelerate" => gait == Speed.Gallop ? gait : gait + 1,
        _ => gait == Speed.Stopped ? gait : gait - 1,
    };

    private LongeingActivity Begin() => Player.BeginQuest<LongeingActivity>(Card);
}
