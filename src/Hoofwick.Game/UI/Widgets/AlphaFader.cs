namespace Hoofwick.Game.UI;

/// <summary>Fades the canvas group on its object in and out. A hidden group lets the pointer through.</summary>
public sealed class AlphaFader : Component
{
    public Ease easeType = Ease.SineInOut;
    public float duration = 0.3f;
    public bool startVisible = true;

    private CanvasGroup? _canvasGroup;
    private bool _shouldBlockRaycasts;

    public bool Animating { get; private set; }

    /// <summary>The state that the fader was last set to.</summary>
    public bool Visible { get; private set; }

    public void SetVisible(bool visible, bool instant = false)
    {
        var group = TakeGroup();
        group.BlocksPointer = visible && _shouldBlockRaycasts;
        if (visible == Visible)
            return;

        GameObject.StopTweens();
        (Visible, Animating) = (visible, !instant);
        var target = visible ? 1 : 0;
        if (instant)
            group.Alpha = target;
        else
            GameObject.TweenValue(group.Alpha, target, duration, easeType, alpha => group.Alpha = alpha).Then(() => Animating = false);
    }

    protected override void Wake() => TakeGroup();

    // An owner may set the fader before it has woken: while it is switched off, or from a parent that wakes first.
    private CanvasGroup TakeGroup()
    {
        if (_canvasGroup is not null)
            return _canvasGroup;

        _canvasGroup = GameObject.Get<CanvasGroup>();
        _shouldBlockRaycasts = _canvasGroup.BlocksPointer;
        (_canvasGroup.Alpha, _canvasGroup.BlocksPointer) = (startVisible ? 1 : 0, startVisible && _shouldBlockRaycasts);
        Visible = startVisible;
        return _canvasGroup;
    }
}
