namespace Hoofwick.Game.UI;

/// <summary>
/// Slides an anchored element of a HUD between its place and one off to the side. Its places are anchored positions,
/// so they hold when the window is resized.
/// </summary>
public sealed class HideShowAnimator : CanvasComponent
{
    public const float HiddenPositionSafeZoneFactor = 2;

    public float duration = 0.5f;
    public float delay;
    public bool beginVisible;
    public bool dontShiftPositionForSafeArea;

    private Vector2 _visiblePosition;
    private Vector2 _hiddenPosition;
    private readonly List<(bool Visible, bool Instant)> _onStart = [];
    private bool _started;
    private bool _visible;

    /// <summary>From the visible place to the hidden one.</summary>
    public Vector2 HiddenPositionRelative { get; set; }

    public Ease EaseType { get; set; } = Ease.BackOut;
    public bool IgnoreShowAll { get; set; }

    /// <summary>True keeps the element on screen under windows.</summary>
    public bool IgnoreHideAll { get; set; }

    /// <summary>True when only direct calls move the element, and never its HUD.</summary>
    public bool ManualMode { get; init; }

    /// <summary>True during a slide, but not during the delay before it.</summary>
    public bool Animating { get; set; }

    /// <summary>
    /// What was last asked for without waiting for the start. An element that begins visible counts as visible until it
    /// starts. Setting it moves nothing.
    /// </summary>
    public bool Visible
    {
        get => (beginVisible && !_started) || _visible;
        set => _visible = value;
    }

    /// <summary>Where the element will be once the requests that wait for its start have run.</summary>
    public bool EndsVisible => _started || _onStart is [] ? Visible : _onStart[^1].Visible;

    /// <summary>Slides in or out: now, or else as soon as the element starts, after the requests made before.</summary>
    public void SetVisible(bool visible)
    {
        if (_started)
            SetVisible(visible, instantTransition: false);
        else
            _onStart.Add((visible, Instant: false));
    }

    public void SetVisible(bool visible, bool instantTransition)
    {
        // Before the start the two places are not known, and moving would lose the visible one.
        if (!_started)
            _onStart.Add((visible, instantTransition));
        else if (instantTransition)
            SetPosition(PlaceWhen(visible));
        else
            GoToPosition(PlaceWhen(visible));
        _visible = visible;
    }

    public void ToggleVisible() => SetVisible(!Visible);

    public void SetVisibleFalseAndBackOnAgain()
    {
        SetVisible(false);
        After(duration, () => SetVisible(true));
    }

    public IEnumerator<Wait> SetVisibleWithDelay(float time)
    {
        yield return Wait.Seconds(time);
        SetVisible(true);
    }

    /// <summary>Puts the hidden place at an offset from where the element is now.</summary>
    public void SetHiddenPosition(Vector2 offset)
    {
        if (!dontShiftPositionForSafeArea && Core.Find<HUDManager>() is { } huds)
            offset *= new Vector2(Factor(huds.HasVerticalSafeArea), Factor(huds.HasHorizontalSafeArea));
        _hiddenPosition = RectTransform.AnchoredPosition + offset;

        static float Factor(bool hasInsets) => hasInsets ? HiddenPositionSafeZoneFactor : 1;
    }

    /// <summary>
    /// Takes the element's anchored position as its visible place, once it has been anchored anew, and keeps the hidden place
    /// at the same offset from it. The element moves to whichever of the two it was last asked for. Before the start nothing
    /// needs doing, since the start reads the visible place.
    /// </summary>
    public void Reanchor()
    {
        if (!_started)
            return;

        var offset = _hiddenPosition - _visiblePosition;
        _visiblePosition = RectTransform.AnchoredPosition;
        _hiddenPosition = _visiblePosition + offset;
        SetPosition(PlaceWhen(_visible));
    }

    public void SetPosition(Vector2 position)
    {
        GameObject.StopTweens();
        Animating = false;
        RectTransform.AnchoredPosition = position;
    }

    public void GoToPosition(Vector2 position)
    {
        StopAllRoutines();
        if (!GameObject.ActiveInHierarchy)
            SetPosition(position);
        else if (delay > 0)
            After(delay, () => Slide(position));
        else
            Slide(position);
    }

    protected override void Start()
    {
        _visiblePosition = RectTransform.AnchoredPosition;
        SetHiddenPosition(HiddenPositionRelative);
        RectTransform.AnchoredPosition = PlaceWhen(beginVisible);
        (_visible, _started) = (beginVisible, true);
        foreach (var (visible, instant) in _onStart)
            SetVisible(visible, instant);
        _onStart.Clear();
    }

    private Vector2 PlaceWhen(bool visible) => visible ? _visiblePosition : _hiddenPosition;

    private void Slide(Vector2 target)
    {
        GameObject.StopTweens();
        Animating = true;
        GameObject.TweenValue(RectTransform.AnchoredPosition, target, duration, EaseType, at => RectTransform.AnchoredPosition = at)
            .Then(() => Animating = false);
    }
}
