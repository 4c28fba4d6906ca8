/*
 * Plays the game of carrying a blanket or saddle from its rack to the horse's back. The
 * constructor prepares a level 5 horse in the paddock, TakeTheTack begins a quest and picks the
 * tack up, and the tests then carry, flick or release it. They check the horse's mood, where the
 * tack ends up, and which quests and tasks are counted. Timing matters because the pointer is
 * judged per fixed step, which some tests match with one frame and PostInAnInstant deliberately
 * undercuts.
 */
using Hoofwick.Art.Care;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game.Activities;

public sealed class SaddlingTests : GameTest
{
    /// <summary>Shorter than a fixed step by far, so that a frame of it runs none.</summary>
    private const float Instant = 1e-4f;

    public SaddlingTests()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 5));
        Player.ReturnToThePaddock();
    }

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static Transform SaddlePoint => Horse.View.MeshDescriptor.SaddlePoint;

    /// <summary>
    /// At 60 steps a second, -0.1 is 6 widths a second and stays calm, -1/3 is 20 and irritates,
    /// and -2/3 is 40 and spooks. 0.6 to the right is 36 and does nothing, so direction counts as
    /// well as speed.
    /// </summary>
    [Theory]
    [InlineData(0.6f, SaddleActivity.Mood.Calm, null)]
    [InlineData(-0.1f, SaddleActivity.Mood.Calm, null)]
    [InlineData(-1 / 3f, SaddleActivity.Mood.Irritated, "Snort")]
    [InlineData(-2 / 3f, SaddleActivity.Mood.Spooked, "Neigh")]
    public void OnlyAHastyFlickToTheLeftUpsetsTheHorse(float widthsInAStep, SaddleActivity.Mood mood, string? sound)
    {
        var saddling = TakeTheTack();
        Player.CarryTack(saddling, 0.4f);

        // One frame is one fixed step: a third of the width in it is 20 widths a second.
        Player.MoveTo(Input.PointerPosition + new Vector2(widthsInAStep * Screen.Width, 0));
        Assert.Equal(mood, saddling.CurrentMood);
        Assert.Equal(sound is null ? [] : [sound], SoundsPlaying("Snort", "Neigh"));
        // A spooked horse makes the player lose the tack, which returns to its rack; an irritated
        // one leaves it in hand.
        Assert.Equal(mood != SaddleActivity.Mood.Spooked, saddling.IsDragging);
        if (mood == SaddleActivity.Mood.Spooked)
            AssertOnTheRack(saddling);
    }

    [Fact]
    public void AnUpsetPassesAfterAFifthOfASecondAndUntilThenNothingWorsensIt()
    {
        var saddling = TakeTheTack();
        Flick(-1 / 3f);
        Assert.Equal(SaddleActivity.Mood.Irritated, saddling.CurrentMood);

        Player.Wait(0.1f);
        // Fast enough to spook a calm horse, but the upset from 0.1 seconds ago still shields it.
        Flick(-2 / 3f);
        Assert.Equal(SaddleActivity.Mood.Irritated, saddling.CurrentMood);

        // About 0.22 seconds have passed since the first flick but only 0.12 since the second, so
        // calm here shows that the second did not restart the time.
        Player.Wait(0.12f);
        Assert.Equal(SaddleActivity.Mood.Calm, saddling.CurrentMood);
        Flick(-2 / 3f);
        Assert.Equal(SaddleActivity.Mood.Spooked, saddling.CurrentMood);
        Assert.False(saddling.IsDragging);

        void Flick(float widths) => Player.MoveTo(Input.PointerPosition + new Vector2(widths * Screen.Width, 0));
    }

    [Fact]
    public void TackThatIsLetGoAnywhereGoesBackToItsRackAsItWasAndAMissTakesNothing()
    {
        var saddling = TakeTheTack();
        Player.CarryTack(saddling, 0.6f);
        // Carrying has turned the tack away from the rack's rotation, so the return has a rotation
        // to restore as well as a place.
        Assert.NotEqual(saddling.saddleTransform.Rotation, saddling.Saddle!.Transform.Rotation);

        Player.Release();
        AssertOnTheRack(saddling);

        // Presses away from the tack and then drags to the horse's back, which must not pick
        // anything up on the way.
        Player.Press(Screen.Size * new Vector2(0.5f, 0.95f));
        Player.Glide(Sight.PixelOf(SaddlePoint.Position));
        Assert.False(saddling.IsDragging);
        AssertOnTheRack(saddling);
    }

    /// <summary>
    /// The blanket counts for two tasks and the saddle for one; the level is set to suit each card.
    /// </summary>
    [Theory]
    [InlineData(5, "Blanket", new[] { TaskEvent.PlayBlanketActivity, TaskEvent.PutBlanketOnHorse })]
    [InlineData(6, "Saddle", new[] { TaskEvent.PlaySaddleActivity })]
    public void TackBroughtToTheBackIsFastenedThereCountsForItsTasksAndIsTakenOffAtTheExit(
        int level, string card, TaskEvent[] counted)
    {
        Horse.Model.level = level;
        var game = TakeTheTack(card);
        var tack = game.Saddle!;
        Player.CarryTack(game, 1);

        // Reaching the back ends the saddling with the button still down; the release comes later.
        Assert.False(game.IsSaddeling);
        Assert.Same(SaddlePoint, tack.Transform.Parent);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (tack.Transform.LocalPosition, tack.Transform.LocalRotation));
        Assert.True(tack.Get<LooseTack>().IsWorn);
        Assert.Equal(["Saddle"], SoundsPlaying("Saddle"));

        Player.Release();
        Player.CollectResult();
        Player.WaitForActivity<PaddockActivity>();
        Assert.False(tack.Exists());
        Assert.Empty(SaddlePoint.Children);
        Assert.Equal([card == "Saddle" ? Links.Quests.Saddle : Links.Quests.Blanket], State.completedQuests);
        TaskEvent[] saddling = [TaskEvent.PlaySaddleActivity, TaskEvent.PlayBlanketActivity, TaskEvent.PutBlanketOnHorse];
        // Compares all three tasks, so one that should not have counted must still be at 0.
        Assert.Equal(saddling.Select(task => counted.Contains(task) ? 1 : 0),
            saddling.Select(Core.Get<TaskManager>().GetDailyTaskSumOfType));
    }

    [Fact]
    public void APressAndAReleaseBetweenTwoFixedStepsAreEachSeenByAStep()
    {
        var saddling = Player.BeginQuest<SaddleActivity>("Blanket");
        Player.WaitUntil(() => saddling.Hint is not null);
        var tack = Sight.PixelOf(saddling.Hint!.Value.From);

        // Move, press and release arrive in three frames too short to run a fixed step, so they
        // have to be kept until steps come.
        PostInAnInstant(new InputEvent.PointerMoved(tack));
        PostInAnInstant(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: true));
        PostInAnInstant(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: false));
        Assert.False(saddling.IsDragging);

        // The first step sees the press and picks the tack up, and the next sees the release and
        // sends it back. If both were taken in one step, the press would be lost.
        Player.WaitFrames();
        Assert.True(saddling.IsDragging);
        Player.WaitFrames();
        Assert.False(saddling.IsDragging);
        AssertOnTheRack(saddling);
    }

    [Theory]
    [InlineData("Blanket", 5)]
    [InlineData("Saddle", 6)]
    public void AGameLeftWithTheTackInHandLeavesNoneAboutAndPlaysToItsEndLater(string card, int level)
    {
        Horse.Model.level = level;
        var game = card == "Saddle" ? SaddlingPlay.Saddle : SaddlingPlay.Blanket;
        game.PlayHalfway(Player);
        // Leaving halfway must remove the tack in hand and end the horse's training pose, or they
        // would carry over into the second game.
        Assert.Empty(Scenes.FindAll<LooseTack>());
        Assert.False(Horse.Animator.Animator.GetBool(AnimatorKeys.SaddleTraining));
        Assert.Empty(State.completedQuests);

        game.PlayToEnd(Player);
        Assert.Equal([game.Quest], State.completedQuests);
        Assert.Empty(Scenes.FindAll<LooseTack>());
    }

    /// <summary>
    /// Lists a name once for each source playing it, so a doubled sound shows up. A source without
    /// a clip drops out in the filter, which is why the later read of Clip can't be null.
    /// </summary>
    private static List<string> SoundsPlaying(params string[] names) =>
    [
        .. Scenes.FindAll<AudioSource>()
            .Where(source => source.IsPlaying && names.Contains(source.Clip?.Name))
            .Select(source => source.Clip!.Name),
    ];

    /// <summary>
    /// Compares with the rack's transform within small tolerances, since a returned pose may differ
    /// by rounding.
    /// </summary>
    private static void AssertOnTheRack(SaddleActivity saddling)
    {
        var (tack, rack) = (saddling.Saddle!.Transform, saddling.saddleTransform);
        Assert.InRange(Vector3.Distance(tack.Position, rack.Position), 0, 1e-4f);
        Assert.InRange(Quaternion.Angle(tack.Rotation, rack.Rotation), 0, 0.01f);
    }

    /// <summary>
    /// Leaves the tack in hand with the button held, so callers can go on moving the pointer.
    /// </summary>
    private SaddleActivity TakeTheTack(string card = "Blanket")
    {
        var saddling = Player.BeginQuest<SaddleActivity>(card);
        Player.PickUpTack(saddling);
        return saddling;
    }

    private void PostInAnInstant(InputEvent input)
    {
        Sandbox.Engine.Post(input);
        // Runs one frame of Instant length, so the posted input is taken in without a fixed step
        // of its own.
        Sandbox.RunFrames(1, Instant);
    }
}
