/*
 * Checks when a tutorial shows, how it closes and when it is recorded as completed. Yard makes an
 * activity with a tutorial and a second one to leave for; entering the first builds the tutorial,
 * and a test then clicks, waits or leaves. The results are read from the tutorial object,
 * Activities.InTutorial and State.tutorialsCompleted, which decides whether the next visit shows
 * the tutorial again. DoneReportsEachChangeOnce needs no activity and tests the Done property
 * alone.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;
using static Hoofwick.Game.Progression.CameraTutorial.TutorialState;

namespace Hoofwick.Tests.Game;

public sealed class TutorialTests : StageTest
{
    /// <summary>
    /// Seconds from the click that closes a hand until its object is gone.
    /// </summary>
    private const float Shrink = 0.4f;

    private static readonly Vector2[] Path = [new(-100, 0), new(100, 0)];

    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnActivityTutorialShowsOnEveryVisitUntilAClickHasClosedIt(bool showAlwaysOnOpen)
    {
        var (yard, home) = Yard(() => HandTutorial(showAlwaysOnOpen));
        Enter(yard);
        var tutorial = Assert.Single(Scenes.FindAll<UIGestureTutorial>());
        Assert.True(Activities.InTutorial);

        Player.Click(Middle);
        Player.Wait(Shrink);
        Assert.False(tutorial.Exists() || Activities.InTutorial);
        // A tutorial that always shows is never recorded, and so the second visit brings it back.
        Assert.Equal(!showAlwaysOnOpen, State.tutorialsCompleted.Contains(yard));

        // The yard has to be left first, since it is the entering that shows a tutorial.
        Enter(home);
        Enter(yard);
        Assert.Equal(showAlwaysOnOpen, Scenes.FindAll<UIGestureTutorial>().Any());
    }

    [Fact]
    public void LeavingWithTheTutorialOpenRecordsNothingAndBringsItBackNextTime()
    {
        var (yard, home) = Yard(() => HandTutorial());
        Enter(yard);
        var tutorial = Scenes.FindAll<UIGestureTutorial>().Single();
        var closes = 0;
        tutorial.OnClose += () => closes++;

        // Leaving removes the tutorial without going through its close: OnClose stays silent and
        // nothing is recorded, so the next visit shows it again.
        Enter(home);
        Assert.False(tutorial.Exists() || Activities.InTutorial);
        Assert.Equal(0, closes);
        Assert.DoesNotContain(yard, State.tutorialsCompleted);

        Enter(yard);
        Assert.Single(Scenes.FindAll<UIGestureTutorial>());
    }

    [Fact]
    public void AClickedHandShrinksAwayOnceHoweverOftenItIsClosed()
    {
        Enter(Yard(() => HandTutorial()).Yard);
        var tutorial = Scenes.FindAll<UIGestureTutorial>().Single();
        var closes = 0;
        tutorial.OnClose += () => closes++;

        Player.Click(Middle);
        Player.Wait(Shrink / 2);
        Assert.InRange(tutorial.Transform.LocalScale.X, 0.5f, 0.95f);
        // Closing again half-way must not restart the shrinking. The scale has to be below 0.5 at
        // 0.3 seconds, and the object gone at 0.4, counted from the click.
        tutorial.Close();
        Player.Wait(Shrink / 4);
        Assert.InRange(tutorial.Transform.LocalScale.X, 0.05f, 0.5f);
        Assert.True(tutorial.Exists());

        Player.Wait(Shrink / 4);
        Assert.False(tutorial.Exists());
        Assert.Equal(1, closes);
    }

    /// <summary>The camera hint is closed by a click, or by a turn of the wheel.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraHintShowsTheDragUntilATapThenTheWheelUntilTheNextTouch(bool byWheel)
    {
        var yard = Yard(CameraTutorial.Template).Yard;
        Enter(yard);
        var tutorial = Scenes.FindAll<CameraTutorial>().Single();
        Assert.Equal((ShowingSwipeHand, true, false), Hints());

        // The engine gives the release of the quickest tap a frame of its own.
        Player.MoveTo(Middle);
        // Press and release are posted before a single frame runs. The first frame then handles
        // the press, which hides the swipe hand, and the second the release, which brings the
        // pinch hand.
        Sandbox.Engine.Post(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: true));
        Sandbox.Engine.Post(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: false));
        Sandbox.RunFrames();
        Assert.Equal((Swipe, false, false), Hints());
        Sandbox.RunFrames();
        Assert.Equal((ShowingPinchHand, false, true), Hints());

        // Time alone does not close the second hint; it stays until the wheel or a click.
        Player.Wait(1);
        Assert.Equal((ShowingPinchHand, false, true), Hints());
        if (byWheel)
            Player.Scroll(1);
        else
            Player.Click(Middle);
        // The state keeps its last value after closing, so the hidden hands and the record below
        // are what show the end.
        Assert.Equal((ShowingPinchHand, false, false), Hints());
        Assert.False(Activities.InTutorial);
        Assert.Contains(yard, State.tutorialsCompleted);

        (CameraTutorial.TutorialState, bool, bool) Hints() =>
            (tutorial.State, tutorial.swipeHandObject.ActiveSelf, tutorial.pinchFingersObject.ActiveSelf);
    }

    /// <summary>T and F set <see cref="UITutorial.Done"/> to true and false, in turn.</summary>
    [Theory]
    [InlineData("F", "")]
    [InlineData("TT", "T")]
    [InlineData("TTFFT", "TFT")]
    public void DoneReportsEachChangeOnce(string settings, string reported)
    {
        var tutorial = new CaptionTutorial();
        var heard = "";
        tutorial.OnStatusChange += done => heard += done ? 'T' : 'F';
        foreach (var setting in settings)
            tutorial.Done = setting == 'T';
        Assert.Equal(reported, heard);
    }

    /// <summary>An activity with a tutorial, and another in the same scene to go to.</summary>
    private static (Link<ActivityAsset> Yard, Link<ActivityAsset> Home) Yard(Func<GameObject> tutorial)
    {
        // The tutorial is handed over as a function, so the caller can choose its settings and
        // have it built when the activity needs it.
        var handle = Add(new PrefabHandle { asset = new(new Template(tutorial)) });
        var links = SceneOf("Yard", () => new("Yard", new PlainActivity { tutorial = handle }), Plain("Home"));
        return (links[0], links[1]);
    }

    private static GameObject HandTutorial(bool showAlwaysOnOpen = false)
    {
        var template = UIGestureTutorial.Build(Path, out var tutorial);
        tutorial.ShowAlwaysOnOpen = showAlwaysOnOpen;
        return template;
    }
}
