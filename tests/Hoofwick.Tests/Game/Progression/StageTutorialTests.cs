/*
 * Checks how a tutorial hand moves through its stages, repeats, turns back, pulses and closes. A
 * test puts one tutorial up through Show, which applies the settings before the tutorial starts,
 * and then drives it with IncreaseStage, a click or plain waiting. The outcome is read from the
 * hand's position or parent, from Waypoints, which number the targets straight through all stages,
 * and from whether the tutorial still exists. The waits are worked out from Pass and Shrink, so
 * they hold only as long as Show uses Pass as the animation's duration.
 */
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class StageTutorialTests : StageTest
{
    /// <summary>
    /// Seconds that a closing hand takes to shrink away. The tutorial still exists meanwhile, so a
    /// test has to wait this long before it asks whether it has gone.
    /// </summary>
    private const float Shrink = 0.4f;
    private const float Pass = 0.9f;

    /// <summary>
    /// The heights tell the stages apart: A, B and C lie at 0, D and E at 200, so the hand's Y
    /// alone shows that it has jumped to the last stage.
    /// </summary>
    private static readonly Vector2 A = new(-300, 0), B = new(0, 0), C = new(300, 0), D = new(-200, 200), E = new(200, 200);

    [Fact]
    public void MovingOnSkipsTheTargetsOfEveryStagePassedAndTheLastStageClosesTheHandOnce()
    {
        var tutorial = Show<UIMultiStageGestureTutorial>([[A, B], [C], [D, E]]);
        var closes = 0;
        tutorial.OnClose += () => closes++;
        Assert.Equal(A.Y, HandAt(tutorial).Y);

        // Two stages on from the first pass over A, B and C, which are waypoints 0 to 2, so the
        // target must be waypoint 3, which is D.
        tutorial.IncreaseStage(2);
        Player.WaitFrames();
        Assert.Equal(2, tutorial.CurrentStage);
        Assert.Same(tutorial.Waypoints[3], tutorial.GetCurrentTarget());
        Assert.Equal(D.Y, HandAt(tutorial).Y);
        // A frame has gone by since the jump, so the hand may already be a little on its way from
        // D to E.
        Assert.InRange(HandAt(tutorial).X, D.X, D.X + 40);

        // This steps past the last stage, which closes the tutorial by itself; the Close after it
        // must not raise OnClose a second time.
        tutorial.IncreaseStage(1);
        tutorial.Close();
        Player.Wait(Shrink + 0.1f);
        Assert.False(tutorial.Exists() || tutorial.GestureHand.Exists());
        Assert.Equal(1, closes);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AHandThatDoesNotRepeatClosesAfterItsFirstPass(bool repeat, bool staysAfterAPass)
    {
        var tutorial = Show<UIMultiStageGestureTutorial>([[A, B, C]], lesson => lesson.repeat = repeat);

        // 0.9 seconds for the pass, 0.4 for the shrinking and 0.2 to spare: by then a hand that
        // does not repeat has gone.
        Player.Wait(Pass + Shrink + 0.2f);

        Assert.Equal(staysAfterAPass, tutorial.Exists());
    }

    [Fact]
    public void APingPongPassRunsBackFromTheLastTarget()
    {
        var tutorial = Show<UIMultiStageGestureTutorial>([[A, B, C]], lesson => lesson.pingPong = true);

        // A pass has two legs of a third of the duration each; the second pass is half-way along its first leg.
        Player.Wait(Pass * 5 / 6 - 0.05f);
        // Show has already waited 0.05 seconds, so this is 0.75 seconds in: 0.6 for the first pass
        // from A to C, and half of the 0.3 that the leg from C back to B takes.
        var backwards = HandAt(tutorial);
        Player.Wait(0.05f);

        Assert.InRange(backwards.X, B.X + 1, C.X - 1);
        Assert.True(HandAt(tutorial).X < backwards.X, $"the hand to go on back from {backwards}");
    }

    [Fact]
    public void APulsingHandBeatsFromFullToHalfItsSizeOnTheStagesFirstTarget()
    {
        var tutorial = Show<UIMultiStageGestureTutorial>([[B]], lesson => lesson.pulsingHand = true);
        List<float> sizes = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // The size is sampled once a frame and can miss the exact turning points, hence the
            // small margins below.
            Player.WaitFrames();
            sizes.Add(tutorial.gestureHand.LocalScale.X);
        }

        Assert.Same(tutorial.Waypoints[0], tutorial.gestureHand.Parent);
        Assert.InRange(sizes.Min(), 0.5f, 0.53f);
        Assert.Equal(1, sizes.Max(), 0.05f);
    }

    /// <summary>The tutorials that the farm and the daily tasks move on leave touches alone.</summary>
    [Theory]
    [InlineData(typeof(UIMultiStageGestureTutorial), false)]
    [InlineData(typeof(UISellingTutorial), true)]
    [InlineData(typeof(UITimeSkipTutorial), true)]
    [InlineData(typeof(UIDailyTaskTutorial), true)]
    public void ATouchAnywhereClosesOnlyTheTutorialsThatCloseSo(Type kind, bool staysOpen)
    {
        // The type argument must be known when compiling, so the kind is chosen by a chain of
        // conditions. The three one-target tutorials get 0.6 seconds, so that they are showing
        // before the click.
        UIMultiStageGestureTutorial tutorial = kind == typeof(UIMultiStageGestureTutorial) ? Show<UIMultiStageGestureTutorial>([[A], [B]])
            : kind == typeof(UISellingTutorial) ? Show<UISellingTutorial>([[A], [B]], settle: 0.6f)
            : kind == typeof(UITimeSkipTutorial) ? Show<UITimeSkipTutorial>([[A], [B]], settle: 0.6f)
            : Show<UIDailyTaskTutorial>([[A], [B]], settle: 0.6f);

        Player.Click(Screen.Size * 0.2f);
        Player.Wait(Shrink + 0.1f);

        Assert.Equal(staysOpen, tutorial.Exists());
    }

    [Fact]
    public void AOneTargetTutorialPulsesAtEachStagesTargetAndClosesAfterTheLast()
    {
        var tutorial = Show<UISellingTutorial>([[A], [C]], settle: 0.6f);
        Assert.Same(tutorial.Waypoints[0], tutorial.gestureHand.Parent);
        Assert.True(tutorial.GestureHand.ActiveInHierarchy);

        tutorial.IncreaseStage(1);
        Player.Wait(0.3f);
        Assert.Same(tutorial.Waypoints[1], tutorial.gestureHand.Parent);

        // Stage 1 is the last of the two, so this step closes the tutorial instead of moving the
        // hand.
        tutorial.IncreaseStage(1);
        Player.Wait(Shrink + 0.1f);
        Assert.False(tutorial.Exists());
    }

    [Fact]
    public void TheTimeSkipHandNeverStepsBeforeItsFirstStageAndLooksUpATargetThatWentAwayByName()
    {
        // The stage's target is looked for by the name in buttons. No Skip button exists yet at
        // this point, which is why Waypoints[1] is still null further down.
        var tutorial = Show<UITimeSkipTutorial>([[A], [B]], lesson => lesson.buttons = ["Sign", "Skip button"], settle: 0.3f);
        var skip = Huds.CreateUnmanagedHUD(new(() => Ui.Element("Skip HUD", new HUD(), Ui.Element("Skip button").Sized(80, 80)).Stretched()));

        tutorial.IncreaseStage(-1);
        Assert.Equal(0, tutorial.CurrentStage);
        Assert.Null(tutorial.Waypoints[1]);

        tutorial.IncreaseStage(1);
        Player.Wait(0.3f);
        Assert.Equal("Skip button", tutorial.Waypoints[1]?.Name);
        Assert.Same(tutorial.Waypoints[1], tutorial.gestureHand.Parent);

        // The button is destroyed while the hand is back on stage 0, so the next step forward must
        // look it up again, fail with this message and hide the hand.
        Sandbox.Log.AllowError("no object named Skip button");
        tutorial.IncreaseStage(-1);
        skip.GameObject.Destroy();
        tutorial.IncreaseStage(1);
        Player.Wait(0.3f);
        Assert.False(tutorial.GestureHand.ActiveSelf);
    }

    private static Vector2 HandAt(UIMultiStageGestureTutorial tutorial) => tutorial.gestureHand.AnchoredPosition;

    /// <summary>Puts a tutorial up over the HUDs, with its waypoints in stages, and lets it start.</summary>
    /// <param name="settle">Seconds to wait: the tutorials with one target to a stage wait a moment before they show.</param>
    private TTutorial Show<TTutorial>(Vector2[][] stages, Action<TTutorial>? change = null, float settle = 0.05f)
        where TTutorial : UIMultiStageGestureTutorial, new()
    {
        TTutorial? made = null;
        Huds.CreateUnmanagedHUD(new(() =>
        {
            // The duration is set before the caller's change runs, so a test may still override
            // it.
            var lesson = UIMultiStageGestureTutorial.Build(stages, out TTutorial tutorial);
            (made = tutorial).animationDuration = Pass;
            change?.Invoke(tutorial);
            return Ui.Element("Lesson HUD", new HUD(), lesson).Stretched();
        }));
        Player.Wait(settle);
        return made!;
    }
}
