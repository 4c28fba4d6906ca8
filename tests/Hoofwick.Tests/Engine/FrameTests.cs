/*
 * Checks the order of work within a frame, the pacing of fixed steps, the order of shutdown, the
 * separation of engines and the cost of a quiet frame. Probes and callbacks add names to _calls as
 * they run. For stages without a hook, Watch registers a value to read. Note calls Look first,
 * which adds the watched stages whose value has changed, and then adds its own name, so a stage
 * without a hook lands just before the next one that has one.
 */
using Hoofwick.Tours;

namespace Hoofwick.Tests.Engine;

public sealed class FrameTests : SandboxTest
{
    private readonly List<string> _calls = [];
    /// <summary>
    /// The order of registration matters: stages that show in the same look are noted in this
    /// order.
    /// </summary>
    private readonly List<Watched> _watched = [];

    /// <summary>
    /// Each stage of the second frame notes itself: the components and routines by their hooks, the tween by its show, the
    /// animator by its curve and the display by its present. Agents, particles and layout have no hooks, so each note also
    /// names those whose work has shown since the note before, and a late start looks once between particles and layout.
    /// </summary>
    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        var widened = SetTheStage();
        var probe = new GameObject("probe").Spawn().Add(new Probe(Note, late: () =>
        {
            // The row places its second element after the first, so this moves the second one as
            // soon as layout runs.
            widened.PreferredWidth = 300;
            // Without a look in between, particles and layout would both show at "drawing", in the
            // order of _watched, and a swap of the two stages would go unseen.
            new GameObject("latecomer", new Latecomer(Look)).Spawn();
        }));
        probe.StartRoutine(Noting(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(Noting(Wait.Frame, "routine"));
        // Destruction is asked for before the frame, yet the probe still expects all its other
        // hooks and both routines first.
        probe.GameObject.Destroy();
        Background.Run(BackgroundLane.Ordered, () => { }, () => Note("reply"));
        Sandbox.Engine.Post(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: true));
        // None of the requests above may run at once; each waits for its place in the coming
        // frame.
        Assert.Empty(_calls);

        Sandbox.RunFrames();
        Assert.Equal(
            [
                "input", "reply", "start", "fixed", "step", "routine", "agents", "tweens", "animators", "late", "particles",
                "layout", "drawing", "end of frame", "destroy",
            ],
            _calls);
    }

    /// <summary>
    /// The cases fit a fixed step of 1/60 second: 10 frames of 1/120 give 5 steps, and 2 frames of
    /// 0.05 give 0.1 second, or 6 steps. A frame of 30 seconds also gives 6, because game time
    /// advances by no more than Time.MaxDelta in a frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 600, 600)]
    [InlineData(1 / 120f, 10, 5)]
    [InlineData(0.05f, 2, 6)]
    [InlineData(30f, 1, 6)]
    public void FixedStepsFollowGameTimeWhichIsCappedForEachFrame(float frameTime, int frames, int fixedSteps)
    {
        new GameObject("probe", new Probe(_calls.Add)).Spawn();
        Sandbox.RunFrames(frames, frameTime);

        Assert.Equal(fixedSteps, _calls.Count(call => call == "fixed"));
        Assert.Equal(MathF.Min(frameTime, Time.MaxDelta), Time.Delta);
    }

    [Fact]
    public void QuittingNotifiesThenWaitsForSavesThenDestroys()
    {
        new GameObject("probe", new Probe(_calls.Add)).Spawn();
        Sandbox.Background.Hold = true;
        App.OnQuitting += () => Background.Run(BackgroundLane.Ordered, () => _calls.Add("saved"));

        // Restarting quits the running engine. The save is queued only while OnQuitting is raised,
        // so it has to be completed between that event and the destruction. No frame has run,
        // which is why the probe notes no start or step.
        Sandbox.Restart();
        Assert.Equal(["saved", "destroy"], _calls);
    }

    [Fact]
    public void TheThreadedWorkerKeepsTheOrderOfWritesAndFinishesThemAtQuit()
    {
        Sandbox.Restart(host => host with { Background = new ThreadedWorker() });
        var names = Enumerable.Range(0, 200).Select(number => $"write {number}").ToList();
        names.ForEach(name => Background.Run(BackgroundLane.Ordered, () => _calls.Add(name)));

        // The worker fills _calls from its own thread, so the list is read only after this restart
        // has waited for the queue to finish.
        Sandbox.Restart();
        Assert.Equal(names, _calls);
    }

    [Fact]
    public void TheThreadedWorkerCollectsWhatBuildingLeftBehindWhenAsked()
    {
        var worker = new ThreadedWorker();
        // Arrays of 1 MiB go to the large object heap, which is collected together with the oldest
        // generation.
        for (var i = 0; i < 64; i++)
            GC.KeepAlive(new byte[1 << 20]);
        // Counted after the allocations, since these can set off a collection themselves.
        var collections = GC.CollectionCount(GC.MaxGeneration);

        worker.CollectLitter();

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    [Fact]
    public void TwoEnginesInOneProcessShareNothing()
    {
        new GameObject("probe", new Probe(_calls.Add)).Spawn();
        using (var other = new Sandbox())
        {
            other.RunFrames(3);
            // The static calls reach the newer sandbox while it lives, and the first one again
            // once it is disposed.
            Assert.Null(Scenes.FindNamed("probe"));
        }

        Assert.Empty(_calls);
        Sandbox.RunFrames();
        // A shared counter would stand at 4 here, after the other sandbox's three frames.
        Assert.Equal(1, Time.Frame);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        var thing = new GameObject("thing").Spawn();
        // The wait outlasts the test, so the measured frames include the check of a pending
        // routine.
        thing.Transform.StartRoutine(Noting(Wait.Seconds(100), "never"));
        // The first frames may allocate once, for instance when lists grow, so they are left out
        // of the measurement.
        Sandbox.RunFrames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A walking agent, a tween, an animator, a particle system, a row and a button, all past their first frame, with the
    /// pointer over the button. It gives the layout of the row's first element, whose change moves the second.
    /// </summary>
    private LayoutElement SetTheStage()
    {
        Sandbox.Restart(host => host with { Display = new PresentingDisplay(() => Note("drawing")) });
        new GameObject("ground", new NavArea(new(-10, -10), new(10, -10), new(10, 10), new(-10, 10))).Spawn();
        var walker = new GameObject("walker", new NavAgent()).Spawn();
        walker.Get<NavAgent>().SetDestination(new(8, 0, 0));
        // Tween, particles and walk last far beyond two frames, so that each still has work to
        // show in the second.
        walker.TweenValue(0, 1, 100, Ease.Linear, _ => Note("tweens"));
        // The curve is a function, so each sampling of the pose leaves a note.
        var curve = Channel.Position().Follows(_ =>
        {
            Note("animators");
            return Vector3.Zero;
        });
        new GameObject("nodder", new Animator(new AnimatorBuilder().State("Nod", Clip.Still(curve)).Build())).Spawn();
        // Even a frame of 1/60 second adds ten particles, and none dies for 100 seconds, so Count
        // changes with each frame.
        var dust = new GameObject("dust", new ParticleSystem(new() { Lifetime = 100 }) { Rate = 600 }).Spawn();
        var (first, second) = (Ui.Element("first").Sized(100, 100), Ui.Element("second").Sized(100, 100));
        var button = Ui.Element("button", new Image(), new Presser(() => Note("input"))).Sized(2000, 2000);
        Ui.Canvas("canvas", 0, Ui.Row(first, second), button).Spawn();

        Watch("agents", () => walker.Transform.Position);
        Watch("particles", () => dust.Get<ParticleSystem>().Count);
        Watch("layout", () => second.Transform.Position);
        Sandbox.Engine.Post(new InputEvent.PointerMoved(Screen.Size / 2));
        Sandbox.RunFrames();
        // Takes up the first frame's changes before the list is cleared; otherwise the second
        // frame's first note would report them.
        Look();
        _calls.Clear();
        return first.Get<LayoutElement>();
    }

    /// <summary>
    /// The note comes when the wait is over, so its place in _calls tells at which stage the
    /// routine was resumed.
    /// </summary>
    private IEnumerator<Wait> Noting(Wait wait, string what)
    {
        yield return wait;
        Note(what);
    }

    private void Note(string stage)
    {
        Look();
        _calls.Add(stage);
    }

    /// <summary>Notes each watched stage whose work has shown since the last look.</summary>
    private void Look()
    {
        // HasChanged also stores the value it reads, so it must run once for each entry in a look,
        // as it does in this query.
        foreach (var watched in _watched.Where(watched => watched.HasChanged()))
            _calls.Add(watched.Stage);
    }

    private void Watch(string stage, Func<object> read) => _watched.Add(new(stage, read));

    private sealed class Watched(string stage, Func<object> read)
    {
        /// <summary>
        /// Read on registration, so a change counts from the call of Watch onwards.
        /// </summary>
        private object _last = read();

        public string Stage => stage;

        /// <summary>
        /// Arguments are evaluated from left to right, so the old value is taken before the
        /// assignment replaces it. The static Equals compares boxed positions and counts by value;
        /// == on object would compare references and report a change each time.
        /// </summary>
        public bool HasChanged() => !Equals(_last, _last = read());
    }

    private sealed class Probe(Action<string> note, Action? late = null) : Component
    {
        protected override void Start() => note("start");

        protected override void FixedStep() => note("fixed");

        protected override void Step() => note("step");

        protected override void LateStep()
        {
            note("late");
            late?.Invoke();
        }

        protected override void OnDestroy() => note("destroy");
    }

    private sealed class Latecomer(Action start) : Component
    {
        protected override void Start() => start();
    }

    private sealed class Presser(Action press) : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData pointer) => press();
    }

    /// <summary>A display without a window that says when it presents a frame.</summary>
    private sealed class PresentingDisplay(Action present) : IDisplay
    {
        private readonly HeadlessDisplay _headless = new();

        public Vector2 Size => _headless.Size;
        public Cursor Cursor { get; set; }
        public string Clipboard { get; set; } = "";

        public void Present() => present();

        public Picture ReadScreen() => _headless.ReadScreen();

        public void Render(Camera camera, RenderTexture target) { }

        public Picture Read(RenderTexture texture) => _headless.Read(texture);
    }
}
