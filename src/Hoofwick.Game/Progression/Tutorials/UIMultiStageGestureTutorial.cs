namespace Hoofwick.Game.Progression;

/// <summary>
/// A hand that leads the player through a task in stages. At each stage it slides along the stage's waypoints, to show a drag,
/// or pulses at the first of them, to show a tap; the screen that owns it moves it on when the player has done that part.
/// </summary>
public class UIMultiStageGestureTutorial : UITutorial
{
    private const float ShrinkSeconds = 0.4f;
    private const float PulseScale = 0.5f;

    /// <summary>The hand picture.</summary>
    public RectTransform gestureHand = null!;

    /// <summary>The targets of every stage, stage after stage. A stage may leave its target unset for its owner to fill.</summary>
    public List<RectTransform?> waypoints = [];

    /// <summary>How many of the waypoints each stage has; its length is the number of stages.</summary>
    public List<int> waypointsPerStage = [];

    /// <summary>Seconds for one pass of the hand over a stage's targets.</summary>
    public float animationDuration = 0.8f;

    /// <summary>Runs every other pass back from the last target to the first.</summary>
    public bool pingPong;

    /// <summary>Seconds before the hand shows at the start of a stage.</summary>
    public float startDelay;

    /// <summary>Repeats the pass until the stage changes; without it the tutorial closes after one pass.</summary>
    public bool repeat = true;

    public bool animateOnClose = true;
    public bool closeOnCanvasClicked = true;

    /// <summary>Pulses at the stage's first target instead of sliding.</summary>
    public bool pulsingHand;

    /// <summary>The routine of the current stage's hand.</summary>
    protected Routine? animatingHandCoroutine;

    /// <summary>Where the current stage's targets are, seen from their anchors.</summary>
    protected List<Vector2> vectorList = [];

    /// <summary>The copy of <see cref="vectorList"/> that a pass runs over.</summary>
    protected Vector2[] targets = [];

    protected bool closing;

    /// <summary>The index among the waypoints of the current stage's first target.</summary>
    protected int numVisitedWayPoints;

    private WindowManager? _windowManager;
    private Transform? _handHome;

    public GameObject GestureHand => gestureHand.GameObject;

    public IReadOnlyList<RectTransform?> Waypoints => waypoints;

    /// <summary>True while a tween of the hand is running.</summary>
    public bool Animating { get; protected set; }

    public int CurrentStage { get; set; }

    /// <summary>How many stages there are; at that number the tutorial is over.</summary>
    protected virtual int StageCount => waypointsPerStage.Count;

    /// <summary>A hand over the waypoints of each stage, which are made as marks that hold still; the hand moves among them.</summary>
    /// <param name="stages">The waypoints of each stage, in canvas units from the point of the screen that <paramref name="from"/> names.</param>
    /// <param name="backdrop">Is drawn under the hand.</param>
    public static GameObject Build<TTutorial>(
        IEnumerable<IEnumerable<Vector2>> stages,
        out TTutorial tutorial,
        Anchor from = Anchor.Center,
        params IEnumerable<SceneObject> backdrop)
        where TTutorial : UIMultiStageGestureTutorial, new()
    {
        List<List<GameObject>> marks = [.. stages.Select((stage, index) =>
            stage.Select(point => Ui.Element($"Stage {index + 1} waypoint").CenteredOn(from, point.X, point.Y)).ToList())];

        // The hand moves in the waypoints' own terms only when it is held by the same point of the screen.
        var hand = PointingHand(taps: false).CenteredOn(from);
        tutorial = new()
        {
            gestureHand = hand.RectTransform,
            waypoints = [.. marks.SelectMany(stage => stage).Select(RectTransform? (mark) => mark.RectTransform)],
            waypointsPerStage = [.. marks.Select(stage => stage.Count)],
        };
        return Ui.Element("Stage tutorial", [tutorial, .. backdrop, .. marks.SelectMany(stage => stage), hand]).Stretched().ClickThrough();
    }

    /// <summary>The current stage's first target.</summary>
    public RectTransform? GetCurrentTarget() => numVisitedWayPoints < waypoints.Count ? waypoints[numVisitedWayPoints] : null;

    public void ResetTutorial() => (numVisitedWayPoints, CurrentStage) = (0, 0);

    public void SetWaypoints(List<RectTransform?> list) => waypoints = list;

    /// <summary>Moves on by some stages, skipping their targets, and shows the next or closes after the last.</summary>
    public virtual void IncreaseStage(int increaseLevel)
    {
        for (var stage = CurrentStage; stage < CurrentStage + Math.Max(increaseLevel, 1) && stage < waypointsPerStage.Count; stage++)
            numVisitedWayPoints += waypointsPerStage[stage];
        CurrentStage += increaseLevel;
        StopHand();
        if (CurrentStage >= StageCount)
            Close();
        else
            RunHandRoutine(StartGesture());
    }

    public override void Close()
    {
        if (closing)
            return;

        closing = true;
        base.Close();
        StopHand();
        GameObject.StopTweens();
        if (animateOnClose)
            Transform.TweenScale(0, ShrinkSeconds, Ease.CubicIn).Then(OnScaleToComplete);
        else
            GameObject.Destroy();
    }

    /// <summary>Hides the hand, and shows the current stage's targets once it has waited its delay.</summary>
    protected virtual IEnumerator<Wait> StartGesture()
    {
        GestureHand.SetActive(false);
        if (waypoints is [])
        {
            WarnOfNoWaypoints();
            yield break;
        }

        var count = CurrentStage < waypointsPerStage.Count ? waypointsPerStage[CurrentStage] : 1;
        vectorList = [.. waypoints.Skip(numVisitedWayPoints).Take(count).Select(waypoint => waypoint?.AnchoredPosition ?? Vector2.Zero)];
        targets = [.. vectorList];
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);

        GestureHand.SetActive(true);
        if (pulsingHand)
            PutHandUnder(GetCurrentTarget());
        else
            PutHandAt(targets is [var first, ..] ? first : Vector2.Zero);
        yield return Wait.For(RunPasses());
    }

    /// <summary>One pass of the hand from the first target to the last.</summary>
    protected virtual IEnumerator<Wait> SlideHand()
    {
        // A single target has nowhere to slide to, so the pass only lingers there.
        if (targets.Length < 2)
            yield return Wait.Seconds(animationDuration);

        for (var i = 1; i < targets.Length; i++)
        {
            Animating = true;
            GameObject.TweenValue(gestureHand.AnchoredPosition, targets[i], animationDuration / targets.Length, Ease.CubicInOut, MoveGestureHand)
                .Then(MoveGestureHandComplete);
            if (pingPong && i == targets.Length - 1)
                Reverse();
            yield return Wait.Until(() => !Animating);
        }
    }

    /// <summary>One pass of beats at the first target: each shrinks the hand from full to half its size.</summary>
    protected IEnumerator<Wait> PulsingHand()
    {
        var beats = Math.Max(targets.Length, 1);
        for (var i = 0; i < beats; i++)
        {
            Animating = true;
            GameObject.TweenValue(1, PulseScale, animationDuration / beats, Ease.CubicInOut, ScaleGestureHand).Then(MoveGestureHandComplete);
            if (pingPong && i == beats - 1)
                Reverse();
            yield return Wait.Until(() => !Animating);
        }
    }

    /// <summary>Ends a pass: the last one closes the tutorial, and any other puts the hand back where the pass starts.</summary>
    protected bool GestureTutorialComplete()
    {
        if (CurrentStage >= StageCount || !repeat)
        {
            Close();
            return false;
        }

        if (pulsingHand)
            PutHandUnder(GetCurrentTarget());
        else if (targets is [var first, ..])
            PutHandAt(first);
        return true;
    }

    /// <summary>
    /// Shows the hand at the current stage's only target, at the size that the one-target tutorials use. True when no tween of
    /// the hand is running, so that its passes are to start.
    /// </summary>
    protected bool StartDefaultAnimation()
    {
        const float HandSize = 200;
        PutHandUnder(CurrentStage < waypoints.Count ? waypoints[CurrentStage] : null);
        gestureHand.LocalRotation = Quaternion.Identity;
        gestureHand.Size = new(HandSize, HandSize);
        GestureHand.SetActive(true);
        return !Animating;
    }

    /// <summary>Runs a routine as the hand's, in place of the one before.</summary>
    protected void RunHandRoutine(IEnumerator<Wait> steps)
    {
        StopHand();
        if (GameObject.ActiveInHierarchy)
            animatingHandCoroutine = StartRoutine(steps);
    }

    protected void StopHand()
    {
        animatingHandCoroutine?.Stop();
        animatingHandCoroutine = null;
        GestureHand.StopTweens();
        Animating = false;
        gestureHand.LocalScale = Vector3.One;
    }

    protected void WarnOfNoWaypoints() => Log.Warning($"Gesture tutorial {Name} has no hand waypoints!");

    /// <summary>Moves the hand under a target, onto its middle, where it pulses.</summary>
    protected void PutHandUnder(RectTransform? target)
    {
        if (target is null)
            return;

        gestureHand.SetParent(target, keepWorldPlacement: false);
        gestureHand.AnchoredPosition = Vector2.Zero;
    }

    protected override void Wake() => _handHome = gestureHand.Parent;

    protected override void OnEnable()
    {
        RunHandRoutine(StartGesture());
        ListenToTouches();
    }

    protected override void OnDisable() => _windowManager?.OnCanvasClicked -= OnCanvasClicked;

    /// <summary>Lets a touch anywhere close the tutorial, if it is one that closes so.</summary>
    protected void ListenToTouches()
    {
        _windowManager = Core.Find<WindowManager>();
        _windowManager?.OnCanvasClicked -= OnCanvasClicked;
        _windowManager?.OnCanvasClicked += OnCanvasClicked;
    }

    // The hand may have been moved under a target of another screen.
    protected override void OnDestroy()
    {
        if (gestureHand is not null && gestureHand.GameObject.Exists())
            gestureHand.GameObject.Destroy();
    }

    /// <summary>Runs the passes of a stage, one after another, until the stage is over.</summary>
    protected IEnumerator<Wait> RunPasses()
    {
        do
        {
            yield return Wait.For(pulsingHand ? PulsingHand() : SlideHand());
        }
        while (!closing && GestureTutorialComplete());
    }

    private void OnCanvasClicked()
    {
        if (closeOnCanvasClicked)
            Close();
    }

    private void OnScaleToComplete() => GameObject.Destroy();

    private void Reverse()
    {
        vectorList.Reverse();
        targets = [.. vectorList];
    }

    /// <summary>Puts the hand back among the waypoints, where a slide moves it, at a place seen from its anchors.</summary>
    private void PutHandAt(Vector2 position)
    {
        if (_handHome is not null && gestureHand.Parent != _handHome)
            gestureHand.SetParent(_handHome, keepWorldPlacement: false);
        gestureHand.AnchoredPosition = position;
    }

    private void MoveGestureHand(Vector2 position) => gestureHand.AnchoredPosition = position;

    private void ScaleGestureHand(float scale) => gestureHand.LocalScale = new(scale);

    private void MoveGestureHandComplete() => Animating = false;
}
