/*
 * Plays the tricks activity with a simulated player and checks the order of the tricks, the
 * framing of a rearing horse, the marks for the attempts, the tutorial and a run left halfway.
 * Begin starts a save with a horse of the given level, opens the quest and presses start, after
 * which each attempt waits for a gesture and answers it. The test of an interrupted run and that
 * of the first visit take these steps themselves, since they act or look between them. Results are
 * read from the animator, the HUD and the saved state.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;
using Hoofwick.Tours.Training;

namespace Hoofwick.Tests.Game.Activities;

public sealed class TricksTests : GameTest
{
    /// <summary>Long enough for a trick to show, and for the one before to have ended.</summary>
    private const float IntoTheTrick = 1;

    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;
    private static GestureManager Gestures => Core.Get<GestureManager>();

    /// <summary>
    /// Each row holds the attempts, H for a hit and M for a miss, then the tricks asked for and
    /// those shown. In HMHHH the miss at "Rear" asks for "Rear" again, so five attempts show four
    /// tricks and "Dance" is never reached.
    /// </summary>
    public static TheoryData<string, string[], string[]> Runs => new()
    {
        { "HMHHH", ["Bow", "Rear", "Rear", "Count", "PullLead"], ["Bow", "Rear", "Count", "PullLead"] },
        { "HHHHH", ["Bow", "Rear", "Count", "PullLead", "Dance"], ["Bow", "Rear", "Count", "PullLead", "Dance"] },
        { "MMMMM", ["Bow", "Bow", "Bow", "Bow", "Bow"], [] },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void EachHitShowsTheNextTrickAndAMissAsksForTheSameAgain(string hitsAndMisses, string[] asked, string[] shown)
    {
        Begin(level: 9);
        var (askedFor, played) = (new List<string>(), new List<string>());
        foreach (var attempt in hitsAndMisses)
        {
            // The name is read before the gesture is drawn, as a hit moves on to the next trick.
            askedFor.Add(Player.AwaitGesture().Require().AssetName);
            if (attempt == 'H')
                Player.DrawAskedGesture();
            else
                Player.DrawWrongGesture();
            Player.Wait(IntoTheTrick);
            // Only states that are tricks are noted. Whatever the horse plays after a miss is left
            // out, so MMMMM ends with an empty list.
            if (Horse.Animator.Animator.CurrentState().Name is var state && HorseAnimations.TrickNames.Contains(state))
                played.Add(state);
        }

        Player.CollectResult();
        Assert.Equal(asked, askedFor);
        Assert.Equal(shown, played);
        // Holds for the run of five misses too: playing to the end completes the quest, whatever
        // the score.
        Assert.Equal([Links.Quests.Tricks.Upcast<QuestAsset>()!], State.completedQuests);
        Assert.Equal(1, Core.Get<TaskManager>().GetDailyTaskSumOfType(TaskEvent.PlayHorseTrickActivity));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void ARearingHorseStaysInViewBelowTheMarksOfItsAttempts(int level)
    {
        Begin(level);
        var hud = Scenes.FindAll<TrainingHUD>().Single();
        // The first hit shows the bow and the second the rear, which is the pose that reaches
        // highest.
        Player.DrawAskedGesture();
        Player.DrawAskedGesture();
        var marks = hud.indicatorsContainer.RectTransform.ScreenRect;
        var figure = Horse.View.MeshDescriptor.Figure;
        Transform[] extremes = [figure.HeadTop, figure.HoofFL, figure.HoofFR, figure.HoofBL, figure.HoofBR, figure.TailBow];
        var highest = 0f;
        // Samples the pose every tenth of a second, because the highest point may come at any time
        // during the rear.
        for (var time = 0f; time < 3; time += 0.1f)
        {
            Player.Wait(0.1f);
            foreach (var pixel in extremes.Select(part => Sight.PixelOf(part.Position)))
            {
                Assert.InRange(pixel.X, 0, Screen.Width);
                // Pixels count upward here, so the lower edge of the marks is the ceiling for
                // every part of the horse.
                Assert.InRange(pixel.Y, 0, marks.Min.Y);
            }

            highest = MathF.Max(highest, Sight.PixelOf(figure.HeadTop.Position).Y);
        }

        // A foal fills the view about as a tall horse does.
        Assert.InRange(highest / Screen.Height, 0.6f, 0.9f);
    }

    [Fact]
    public void TricksLeftInMidGestureBeginAgainWithTheFirstTrick()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 9));
        Player.ReturnToThePaddock();
        TricksPlay.Tricks.PlayHalfway(Player);
        Player.WaitForActivity<PaddockActivity>();
        var tricks = Scenes.FindAll<TrickActivity>(includeInactive: true).Single();
        // Leaving must end the gesture in both the activity and the shared GestureManager, and
        // take the trick number back to 1. Otherwise the next run would start in the middle of the
        // old one.
        Assert.Equal((false, false, 1), (tricks.InGesture, Gestures.Busy, tricks.TrickNumber));
        Assert.Empty(State.completedQuests);

        Player.BeginQuest<TrickActivity>("Tricks");
        Player.PressStart();
        Assert.Equal(Links.Gestures.Bow, Player.AwaitGesture());
        Player.DrawAskedGesture();
        Player.Wait(IntoTheTrick);
        Assert.Equal("Bow", Horse.Animator.Animator.CurrentState().Name);
    }

    /// <summary>H draws the trick that is asked for, and T lets the time for it run out.</summary>
    [Fact]
    public void ATimeOutIsAMissAndOnlyTheLatestMarkIsBig()
    {
        const string Attempts = "HTHHT";
        const float Grown = 0.3f;
        const float Tolerance = 1e-3f;
        Begin(level: 9);
        var tricks = (TrickActivity)Core.Get<ActivityManager>().CurrentActivity!;
        var marks = Scenes.FindAll<TrainingHUD>().Single().SuccessIndicators;
        foreach (var (attempt, kind) in Attempts.Index())
        {
            if (kind == 'H')
            {
                Player.DrawAskedGesture();
            }
            else
            {
                // The gesture has to be under way before the wait for it to end. GestureManager
                // may not be busy yet, and the wait would then be over at once.
                Player.AwaitGesture();
                Player.WaitUntil(() => !Gestures.Busy, tricks.GestureDuration);
            }

            // Gives the newest mark time to reach its full size and the one before time to shrink
            // back.
            Player.Wait(Grown);
            Assert.Equal(attempt + 1, tricks.CurrentAttempt);
            // After the second attempt "HT" becomes "SF", and the marks still to come are padded
            // with '-', so this also proves that later marks are untouched.
            Assert.Equal(Attempts[..(attempt + 1)].Replace('H', 'S').Replace('T', 'F').PadRight(marks.Count, '-'), States());
            Assert.Equal([attempt], Where(mark => mark.Big));
            // Only a hit glows, and only while it is the latest. After a miss no mark glows,
            // though the missed one is still big.
            Assert.Equal(kind == 'H' ? [attempt] : [], Where(mark => mark.Glowing));
            Assert.All(marks, mark => Assert.Equal(mark.Big ? mark.glowScaleFactor : 1, mark.Transform.LocalScale.X, Tolerance));
        }

        Assert.Equal(3, tricks.SuccesCount);
        Player.CollectResult();

        string States() => string.Concat(marks.Select(mark => mark.CurrentState switch
        {
            SuccessIndicator.State.Success => 'S',
            SuccessIndicator.State.Fail => 'F',
            _ => '-',
        }));

        int[] Where(Func<SuccessIndicator, bool> holds) => [.. Enumerable.Range(0, marks.Count).Where(i => holds(marks[i]))];
    }

    /// <summary>The arrows keep to the right edge, which moves away from the middle as the window widens.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 720)]
    [InlineData(1280, 1024)]
    public void OnTheFirstVisitAHandDrawsTheFirstTrickWhereItsArrowWillBe(int width, int height)
    {
        ((HeadlessDisplay)Sandbox.Engine.Host.Display).Size = new(width, height);
        // The window already has its size when the run starts, so the tutorial and the arrow are
        // both laid out for it.
        Run.StartWith(new PreparedSave(new PreparedHorse(Level: 9)) { HasSeenTutorials = false });
        Player.ReturnToThePaddock();
        Player.BeginQuest<TrickActivity>("Tricks");
        var tutorial = Scenes.FindAll<UIGestureTutorial>().Single();
        // Copied before start is pressed, because the tutorial is over by the time the arrow
        // appears.
        Vector2[] path = [.. tutorial.waypoints.Select(waypoint => waypoint.Transform.Position.XY)];

        Player.PressStart();
        Player.AwaitGesture();
        Assert.False(Core.Get<ActivityManager>().InTutorial);
        Assert.Contains(Links.Activities.Tricks, State.tutorialsCompleted);
        var arrow = Scenes.FindAll<GestureHint>().Single().Stroke;
        // Zip stops at the shorter list, so the lengths are compared first. Otherwise missing
        // points would go unnoticed.
        Assert.Equal(arrow.Length, path.Length);
        Assert.All(arrow.Zip(path), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1));
    }

    /// <summary>
    /// Levels below 6 get the small breed and the others the tall one, so the level alone chooses
    /// the size of the horse.
    /// </summary>
    private void Begin(int level)
    {
        Run.StartWith(new PreparedSave(new PreparedHorse(Level: level) { Breed = level < 6 ? Links.Breeds.Shetland : Links.Breeds.Friesian }));
        Player.ReturnToThePaddock();
        Player.BeginQuest<TrickActivity>("Tricks");
        Player.PressStart();
    }
}
