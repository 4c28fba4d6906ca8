/*
 * Plays the side-stepping activity with a simulated player and checks the side asked for, the way
 * and distance the horse moves, the framing of the view and the state after a run is left halfway.
 * Two tests enter through Begin, which starts a save with one horse, opens the activity and
 * presses start. The third takes those steps itself, because it has to abandon one run before it
 * begins the next. An attempt is a right or wrong gesture, followed by a wait of AStep wherever
 * the result of the step is measured.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;
using Hoofwick.Tours.Training;

namespace Hoofwick.Tests.Game.Activities;

public sealed class SideSteppingTests : GameTest
{
    /// <summary>Long enough for a side step, with its braking, to end, and short of the next gesture.</summary>
    private const float AStep = 3.3f;

    /// <summary>
    /// Looked up at each use, so it follows the run that is current. It needs a started save with
    /// an active horse.
    /// </summary>
    private static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    [Fact]
    public void AHitStepsAndTurnsTheSideAndAMissStumblesTheOtherWayAndAsksAgain()
    {
        var stepping = Begin(Links.Breeds.Friesian, level: 9);
        var (asked, moves) = (new List<string>(), new List<float>());
        var sounds = new List<string>();
        foreach (var hit in (bool[])[true, false, true])
        {
            asked.Add(Player.AwaitGesture().Require().AssetName);
            // Taken before the gesture, so that the move is measured from where the horse stood
            // and along the right it had then, whatever the step does to either.
            var (from, right) = (Horse.Transform.Position, Horse.Transform.Right);
            if (hit)
                Player.DrawAskedGesture();
            else
                Player.DrawWrongGesture();
            // Short sounds have to be sampled within a few frames of the gesture, as one could end
            // during the waits below.
            Player.WaitFrames();
            sounds.AddRange(OneShotsPlaying());
            Player.Wait(0.5f);
            // The stumble is looked for half a second in, because it is over once AStep has passed
            // as well.
            if (!hit)
                Assert.StartsWith("Stumble", Horse.Animator.Animator.CurrentState().Name);
            Player.Wait(AStep);
            moves.Add(Vector3.Dot(Horse.Transform.Position - from, right));
        }

        Assert.Equal(["Right", "Left", "Left"], asked);
        // The signs are along the horse's own right. A hit on "Right" moves it by about -1. The
        // miss on "Left" also gives -1, where the hit on "Left" that follows gives +1.
        Assert.Equal([-1, -1, 1], moves.Select(MathF.Sign));
        Assert.All(moves, way => Assert.InRange(MathF.Abs(way), 0.9f, 1.3f));
        Assert.Single(sounds, "AnnoyedBlow");
        Assert.True(stepping.IsMovingLeft);
    }

    /// <summary>
    /// Both patterns push the horse one way five times. In MMMMM the same side is asked for again
    /// after each miss, so all stumbles agree. In HMMMM the hit changes the side asked for, and a
    /// stumble away from the new side goes the same way as the first step.
    /// </summary>
    [Theory]
    [InlineData(5, "MMMMM")]
    [InlineData(5, "HMMMM")]
    [InlineData(9, "MMMMM")]
    [InlineData(9, "HMMMM")]
    public void TheViewGoesAlongWithAFoalOrATallHorseThatGoesFiveTimesOneWay(int level, string hitsAndMisses)
    {
        Begin(level < 6 ? Links.Breeds.Shetland : Links.Breeds.Friesian, level);
        var figure = Horse.View.MeshDescriptor.Figure;
        Transform[] extremes = [figure.HeadTop, figure.HoofFL, figure.HoofFR, figure.HoofBL, figure.HoofBR];
        var (start, height) = (Horse.Transform.Position, HeightInView());
        Assert.InRange(height, 0.35f, 0.6f);
        foreach (var attempt in hitsAndMisses)
        {
            if (attempt == 'H')
                Player.DrawAskedGesture();
            else
                Player.DrawWrongGesture();
            Player.Wait(AStep);
            // Dividing by the screen's size turns pixels into shares of the screen, so the bounds
            // hold at any resolution.
            foreach (var pixel in extremes.Select(part => Sight.PixelOf(part.Position) / Screen.Size))
            {
                Assert.InRange(pixel.X, 0.2f, 0.8f);
                Assert.InRange(pixel.Y, 0.05f, 0.85f);
            }

            Assert.InRange(HeightInView() / height, 0.9f, 1.1f);
        }

        // Five moves of 1 to 1.3 each. Moves that cancelled each other out would leave the horse
        // nearer to its start and prove nothing about the view.
        Assert.InRange(Vector3.Distance(Horse.Transform.Position, start), 5, 6.5f);

        float HeightInView() => (Sight.PixelOf(figure.HeadTop.Position).Y - Sight.PixelOf(figure.HoofFL.Position).Y) / Screen.Height;
    }

    [Fact]
    public void SideStepsLeftInMidGestureBeginAgainOnTheSpotWithTheFirstSide()
    {
        Run.StartWith(PreparedSave.WithHorse(level: 9));
        Player.ReturnToThePaddock();
        // The paddock is the current activity here, so the search has to take in inactive objects.
        // The spot is read before the first run can move anything.
        var spot = Scenes.FindAll<SideSteppingActivity>(includeInactive: true).Single().horseTransform.Position;
        TricksPlay.SideStep.PlayHalfway(Player);
        Player.WaitForActivity<PaddockActivity>();
        Assert.Empty(State.completedQuests);

        var stepping = Player.BeginQuest<SideSteppingActivity>("SideStep");
        // Checked before start is pressed, so these values come from entering the activity again
        // and not from the first gesture.
        Assert.Equal((true, false, spot), (stepping.IsMovingLeft, stepping.InGesture, Horse.Transform.Position));
        Player.PressStart();
        Assert.Equal(Links.Gestures.Right, Player.AwaitGesture());
        for (var attempt = 0; attempt < stepping.MaxAttempts; attempt++)
            Player.DrawAskedGesture();
        Player.CollectResult();
        Assert.Equal([Links.Quests.SideStep.Upcast<QuestAsset>()!], State.completedQuests);
    }

    private static IEnumerable<string> OneShotsPlaying() =>
        Scenes.FindAll<AudioSource>().Where(source => source is { IsPlaying: true, Loop: false }).Select(source => source.Clip!.Name);

    // No foal reaches the side steps by its level, so one is sent there straight.
    private SideSteppingActivity Begin(Link<HorseAsset> breed, int level)
    {
        Run.StartWith(new PreparedSave(new PreparedHorse(Level: level) { Breed = breed }));
        Player.ReturnToThePaddock();
        // Goes in by the quest if the horse has it, and otherwise sets the activity directly. The
        // wait below serves both ways.
        if (Core.Get<QuestManager>().GetAvailableQuests(Horse).Contains(Links.Quests.SideStep.Upcast<QuestAsset>()!))
            Player.BeginQuest<SideSteppingActivity>("SideStep");
        else
            Core.Get<ActivityManager>().SetActivity(Links.Activities.SideStep);
        var stepping = Player.WaitForActivity<SideSteppingActivity>();
        Player.PressStart();
        return stepping;
    }
}
