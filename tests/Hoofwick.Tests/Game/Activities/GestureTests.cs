/*
 * Tests gesture recognition with strokes drawn by a simulated pointer on a headless display. The
 * constructor launches only an asset manager and a gesture manager and collects each verdict in a
 * list that the tests read. Hand turns the model stroke of a gesture into an imperfect one in
 * screen pixels, and IsTakenFor plays such a stroke against a requested gesture. The direction
 * test feeds a GestureProcessor directly instead.
 */
using CsCheck;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Progression;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Activities;

public sealed class GestureTests : IDisposable
{
    private readonly HeadlessDisplay _display = new();
    private readonly Sandbox _sandbox;
    private readonly SimulatedPlayer _player;
    private readonly GestureManager _gestures;
    private readonly List<bool> _verdicts = [];

    public GestureTests()
    {
        // The display feeds the sandbox and the sandbox feeds the player, so all three exist
        // before the launch. A few frames then run before the gesture manager is fetched.
        _player = new(_sandbox = new(_display));
        Core.Launch(new(), new AssetManager(), GestureManager.Build());
        _sandbox.RunFrames(3);
        _gestures = Core.Get<GestureManager>();
        _gestures.OnGestureCompleted += (success, _) => _verdicts.Add(success);
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_wobbly_stroke_is_its_own_gesture_and_no_other_in_any_window()
    {
        var all = Core.Get<AssetManager>().GetAssetsOfType<GestureAsset>();
        var windows = Gen.Select(Gen.Int[640, 5120], Gen.Int[360, 2160]);
        var hands = Gen.Select(Gen.Float[0.85f, 1.8f], Gen.Float[-8, 8], Gen.Float[0, MathF.Tau], Gen.Float[4, 22]).Select(Hand.Of);
        foreach (var (window, hand, other) in Enumerable.Range(0, 60).Select(Draw))
        {
            // The window has to be resized before the stroke is traced, since Trace scales and
            // centres it by the current screen size.
            _display.Size = new(window.Item1, window.Item2);
            foreach (var (index, drawn) in all.Index())
            {
                var stroke = hand.Trace(GestureStroke.Of(drawn.Require()));
                Assert.True(IsTakenFor(drawn, stroke), $"{drawn.Require().GestureData} by {hand} in {window}");
                // The offset runs from 1 to one less than the number of gestures, so the remainder
                // never lands on the drawn gesture. With four gestures, index 3 and offset 1 give
                // index 0.
                Assert.False(IsTakenFor(all[(index + other) % all.Count], stroke), $"{drawn.Require().GestureData} by {hand} in {window} passes for another");
            }
        }

        ((int, int), Hand, int) Draw(int seed) => Gen.Select(windows, hands, Gen.Int[1, all.Count - 1]).Generate(new(1, (ulong)seed), null, out _);
    }

    /// <summary>
    /// At 60 frames a second a direction needs two samples in a row. The lone N in EENEE is
    /// therefore dropped and E is counted on both sides of it, while ENEN yields nothing. At 15,
    /// below the cutoff of 20, a single sample is enough.
    /// </summary>
    [Theory]
    [InlineData("EENN", 60, "E.N.")]
    [InlineData("EENEE", 60, "E.E.")]
    [InlineData("ENEN", 60, "")]
    [InlineData("ENE", 15, "E.N.E.")]
    public void A_direction_counts_once_it_is_kept_up(string steps, float framesPerSecond, string expected)
    {
        var processor = new GestureProcessor(0.02f, minSamplesPerDirection: 2, simpleGestureFpsCutof: 20);
        var pointer = Vector2.Zero;
        // The first point only gives the steps something to be measured from.
        processor.FeedInput(pointer);
        foreach (var step in steps)
            processor.FeedInput(pointer += 30 * (step == 'E' ? Vector2.UnitX : Vector2.UnitY));
        // Runs one frame of the wanted length before the result is asked for, since the result
        // depends on the frame rate.
        _sandbox.RunFrames(1, 1 / framesPerSecond);

        Assert.Equal(expected, processor.GetGestureResult());
    }

    [Fact]
    public void A_gesture_that_is_stopped_in_mid_stroke_fails_once()
    {
        Assert.True(_gestures.StartGesture(Links.Gestures.Right, showTutorial: false));
        // A second gesture is refused while the first is still running.
        Assert.False(_gestures.StartGesture(Links.Gestures.Left, showTutorial: false));
        _player.Press(new(100, 100));
        _player.Glide(new(500, 100));
        _gestures.StopGesture();
        // The release comes after the stop and must not add a second verdict.
        _player.Release();

        Assert.Equal([false], _verdicts);
    }

    [Fact]
    public void A_hand_tutorial_slides_where_there_is_no_window_manager()
    {
        UIGestureTutorial.Build([new(-100, 0), new(100, 0)], out var tutorial).Spawn(_gestures.gestureContainer);
        _sandbox.RunSeconds(0.2f);
        // The hand starts at -100 and ends at 100, so this range means it has left the start
        // without having arrived.
        Assert.InRange(tutorial.gestureHand.AnchoredPosition.X, -90, 90);
    }

    /// <summary>
    /// Returns the newest verdict, so it relies on the stroke having produced one by the time the
    /// pointer is released.
    /// </summary>
    private bool IsTakenFor(Link<GestureAsset> asked, List<Vector2> stroke)
    {
        _gestures.StartGesture(asked, showTutorial: false);
        _player.Press(stroke[0]);
        stroke.ForEach(_player.MoveTo);
        _player.Release();
        return _verdicts[^1];
    }

    /// <summary>Draws too large or small, askew, with a tremor and with rounded corners. Its pace is in canvas units a frame.</summary>
    private sealed record Hand(float Size, float Tilt, float Phase, float Pace)
    {
        /// <summary>
        /// Each point is the average of three positions this far apart along the path. At a
        /// right-angled corner that pulls the stroke inwards by 25 / 3, about 8 units, along both
        /// legs.
        /// </summary>
        private const float Rounding = 25;

        public static Hand Of(float size, float tilt, float phase, float pace) => new(size, tilt, phase, pace);

        public List<Vector2> Trace(Vector2[] model)
        {
            // The first leg's length is used for the whole path, so the model's legs must be
            // equally long.
            var leg = Vector2.Distance(model[0], model[1]) * Size;
            var fit = Screen.Size / Canvas.ReferenceSize;
            // Taking the smaller ratio keeps the canvas proportions and fits the stroke into
            // narrow and flat windows alike.
            var toScreen = Matrix3x2.CreateRotation(Tilt * Maths.DegreesToRadians) * Matrix3x2.CreateScale(MathF.Min(fit.X, fit.Y));
            List<Vector2> stroke = [];
            // Runs one rounding beyond both ends. There the three averaged positions all clamp to
            // the end point, so apart from the tremor the stroke reaches the full length of the
            // model.
            for (var way = -Rounding; way < leg * (model.Length - 1) + Rounding; way += Pace)
            {
                var tremor = 4 * new Vector2(MathF.Sin(way / 31 + Phase), MathF.Sin(way / 37 + 2 * Phase)) + new Vector2(MathF.Sin(way), 0);
                stroke.Add(Screen.Size / 2 + Vector2.Transform((At(way - Rounding) + At(way) + At(way + Rounding)) / 3 + tremor, toScreen));
            }

            return stroke;

            Vector2 At(float way)
            {
                // The clamp keeps the last point on the last leg: with three points and way at two
                // legs, index 2 becomes 1 and the fraction 1 gives the end point.
                var index = Math.Clamp((int)(way / leg), 0, model.Length - 2);
                return Vector2.Lerp(model[index], model[index + 1], Maths.Clamp01(way / leg - index)) * Size;
            }
        }
    }
}
