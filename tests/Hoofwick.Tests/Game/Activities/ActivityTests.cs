/*
 * Switches between small activities in made-up scenes and checks the order of events, the
 * parameters handed over and where leaving leads. A switch takes time, so a test asks for it,
 * calls FinishSwitch and then looks at Current. In the first test the Narrator activity, the
 * Chorus component and the callbacks write into one shared _story, so that its order shows how
 * their calls interleave.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class ActivityTests : StageTest
{
    private readonly List<string> _story = [];

    /// <summary>
    /// The cast fails if no PlainActivity is running when a member is used on it, so read it after
    /// a switch has finished.
    /// </summary>
    private static PlainActivity Current => (PlainActivity)Activities.CurrentActivity!;

    [Fact]
    public void AVisitToAnotherSceneRunsInOrderAndBringsItsResultBack()
    {
        var home = SceneOf("Home", Plain("Home"))[0];
        var task = SceneOf("Away", () => new("Task", new Narrator(_story), new Chorus(_story)))[0];
        Enter(home);

        Activities.SetActivity(
            task, onChange: _ => _story.Add("change"), onCompletion: result => _story.Add($"result {result.success}"));
        // Asked for while the first switch is still under way, this request is dropped: its
        // callback must not show up in the story.
        Activities.SetActivity(home, onChange: _ => _story.Add("the request that came too late"));
        FinishSwitch();
        // Among the cameras that draw to the screen, rather than into a texture, the activity's
        // own must be the one left.
        Assert.Equal(Current.ActivityCamera, Assert.Single(Scenes.FindAll<Camera>(), camera => camera.Target is null));
        Current.Leave(new(success: true));
        FinishSwitch();

        // A plus marks the component. It follows its activity on setup and start, but goes before
        // it on end and exit; the result arrives after both have left.
        Assert.Equal(["setup", "+setup", "change", "start", "+start", "+end", "end", "+exit", "exit", "result True"], _story);
        Assert.Equal(("Home", 1, true), (Current.Name, Huds.HUDs.Count, Sight.CanReach("Tool")));
    }

    [Fact]
    public void LeavingGoesBackWithTheOldParametersUnlessTheStarterSaidOtherwise()
    {
        var links = SceneOf("Yard", Plain("A"), Plain("B"), Plain("C"));
        var (first, other) = (new ActivityParameters(), new ActivityParameters());

        Enter(links[0], first);
        Assert.Equal(("A", first), AfterAVisit(new()));
        // The next activity named by the starter comes without parameters, so null is expected and
        // not those of the first visit.
        Assert.Equal(("C", null), AfterAVisit(new() { OverrideNextActivity = links[2] }));
        // This visit starts from C, where the last one ended, so coming out at A shows that the
        // override replaced the real predecessor.
        Assert.Equal(("A", other), AfterAVisit(
            new() { OverridePreviousActivity = links[0], OverridePreviousActivityParameters = other }));

        (string, ActivityParameters?) AfterAVisit(ActivityParameters parameters)
        {
            Enter(links[1], parameters);
            Current.Leave(default);
            FinishSwitch();
            return (Current.Name, Current.Given);
        }
    }

    [Fact]
    public void GoingBackTwiceRetracesTheWayAndDoesNotSendThePlayerToAndFro()
    {
        var links = SceneOf("Yard", Plain("A"), Plain("B"), Plain("C"));
        var (first, second) = (new ActivityParameters(), new ActivityParameters());
        Enter(links[0], first);
        Enter(links[1], second);
        Enter(links[2]);

        List<(string, ActivityParameters?)> visited = [];
        for (var i = 0; i < 2; i++)
        {
            Current.Leave(default);
            FinishSwitch();
            visited.Add((Current.Name, Current.Given));
        }

        // The way was A, B, C. If going back to B counted as a new step, the second return would
        // lead to C again instead of A.
        Assert.Equal([("B", second), ("A", first)], visited);
    }

    [Fact]
    public void NeitherAMissingActivityNorAFailingOneLeavesTheCurtainDown()
    {
        Sandbox.Log.AllowError("Lame");
        var lame =
            SceneOf("Yard", () => new("Lame", new PlainActivity { OnSetupEvent = () => throw new InvalidOperationException("Lame") }))[0];
        // The second asset names the same scene but is not the one the scene was made for. Both
        // targets must end with the fade over, so that the game can go on.
        foreach (var target in new[] { lame, Add(new ActivityAsset { activityScene = lame.Require().activityScene }) })
        {
            Activities.SetActivity(target);
            FinishSwitch();
            Assert.False(Activities.IsFading);
        }

        Assert.Null(Activities.CurrentActivity);
    }

    /// <summary>
    /// Notes the activity's own events without a sign, to tell them from those of the Chorus.
    /// </summary>
    private sealed class Narrator(List<string> story) : PlainActivity
    {
        protected override void OnSetup(ActivityParameters? parameters) => story.Add("setup");

        protected override void OnActivityStarted() => story.Add("start");

        protected override void OnActivityEnded() => story.Add("end");

        protected override void OnExit() => story.Add("exit");
    }

    private sealed class Chorus(List<string> story) : ActivityComponent
    {
        public override void OnSetup(Activity activity) => story.Add("+setup");

        public override void OnActivityStarted() => story.Add("+start");

        public override void OnActivityEnded() => story.Add("+end");

        public override void OnExit() => story.Add("+exit");
    }
}
