namespace Hoofwick.Game.Progression;

/// <summary>Slides a hand along a path, over and over, until the player presses anywhere.</summary>
public sealed class UIGestureTutorial : UITutorial
{
    private const float ShrinkSeconds = 0.4f;

    public required RectTransform gestureHand;
    public List<RectTransform> waypoints = [];

    /// <summary>Seconds for one pass over the path.</summary>
    public float animationDuration = 0.8f;

    public bool pingPong;
    public float startDelay;
    public bool repeat = true;
    public bool animateOnClose = true;
    public bool closeOnCanvasClicked = true;

    private Vector2[] _targets = [];
    private WindowManager? _windowManager;
    private bool _closing;

    /// <summary>True while the hand is on its way to a waypoint.</summary>
    public bool Animating { get; private set; }

    /// <param name="path">In canvas units from the point of the screen that <paramref name="from"/> names.</param>
    /// <param name="backdrop">Is drawn under the hand.</param>
    public static GameObject Build(
        IEnumerable<Vector2> path,
        out UIGestureTutorial tutorial,
        Anchor from = Anchor.Center,
        params IEnumerable<SceneObject> backdrop)
    {
        List<GameObject> marks = [.. path.Select(point => Ui.Element("Waypoint").CenteredOn(from, point.X, point.Y))];

        // The hand moves in the waypoints' own terms only when it is held by the same point of the screen.
        var hand = PointingHand(taps: false).CenteredOn(from);
        tutorial = new() { gestureHand = hand.RectTransform, waypoints = marks.ConvertAll(mark => mark.RectTransform) };
        return Ui.Element("Gesture tutorial", [tutorial, .. backdrop, .. marks, hand]).Stretched().ClickThrough();
    }

    /// <summary>An activity's tutorial: the hand on its path, and a line about it in the top right corner.</summary>
    public static GameObject Build(
        Sprite icon,
        [TextKey] string captionKey,
        IEnumerable<Vector2> path,
        out UIGestureTutorial tutorial,
        Anchor from = Anchor.Center) =>
        Build(path, out tutorial, from, Caption(icon, captionKey).Pinned(Anchor.TopRight));

    public override void Close()
    {
        if (_closing)
            return;

        _closing = true;
        base.Close();
        GameObject.StopTweens();
        if (animateOnClose)
            Transform.TweenScale(0, ShrinkSeconds, Ease.CubicIn).Then(GameObject.Destroy);
        else
            GameObject.Destroy();
    }

    protected override void OnEnable()
    {
        _windowManager = Core.Find<WindowManager>();
        _windowManager?.OnCanvasClicked += OnCanvasClicked;
        StartRoutine(CoGesture());
    }

    protected override void OnDisable() => _windowManager?.OnCanvasClicked -= OnCanvasClicked;

    private void OnCanvasClicked()
    {
        if (closeOnCanvasClicked)
            Close();
    }

    private IEnumerator<Wait> CoGesture()
    {
        gestureHand.GameObject.SetActive(false);
        if (waypoints is [])
        {
            Log.Warning($"Gesture tutorial {Name} has no hand waypoints!");
            yield break;
        }

        _targets = [.. waypoints.Select(waypoint => waypoint.AnchoredPosition)];
        if (startDelay > 0)
            yield return Wait.Seconds(startDelay);

        gestureHand.GameObject.SetActive(true);
        do
        {
            yield return Wait.For(CoSlideHand());
        }
        while (repeat && !_closing);
        Close();
    }

    private IEnumerator<Wait> CoSlideHand()
    {
        gestureHand.AnchoredPosition = _targets[0];
        if (_targets.Length == 1)
            yield return Wait.Seconds(animationDuration);

        for (var i = 1; i < _targets.Length && !_closing; i++)
        {
            Animating = true;
            yield return Wait.For(GameObject.TweenValue(
                gestureHand.AnchoredPosition, _targets[i], animationDuration / _targets.Length, Ease.CubicInOut, MoveGestureHand));
            Animating = false;
        }

        if (pingPong)
            Array.Reverse(_targets);
    }

    private void MoveGestureHand(Vector2 position) => gestureHand.AnchoredPosition = position;
}
