namespace Hoofwick.Game.Progression;

/// <summary>
/// Places the guide and her speech bubble at the top or the bottom of the screen, on the left or mirrored on the right, and
/// grows the bubble out of nothing each time it is shown.
/// </summary>
public sealed class SpeechLayoutController : CanvasComponent
{
    private const float BubbleEdgeOffset = 200;
    private const float GrowthWait = 0.5f;
    private const float GrowthDuration = 1;

    /// <summary>The guide's picture; its first child is the picture element itself.</summary>
    public required GameObject kessaRender;

    /// <summary>The bubble with its text, anchored across the full width at the top or the bottom edge.</summary>
    public required GameObject speechAndText;

    /// <summary>The text inside the bubble, turned back when the bubble is mirrored so that it reads the right way round.</summary>
    public required GameObject speechText;

    /// <summary>The bubble's pointer when it sits at the bottom.</summary>
    public required GameObject sideArrow;

    /// <summary>The bubble's pointer when it sits at the top.</summary>
    public required GameObject downArrow;

    /// <summary>The slide of the bubble.</summary>
    public required HideShowAnimator hideShowAnimator;

    /// <summary>The sideways distance from the shown place to the hidden one.</summary>
    public float offsetValue = 1200;

    private float _xOffsetHidden;
    private bool _wasDisabled;
    private bool _isLeft = true;

    public bool IsLeft => _isLeft;

    public void SetPlacement(bool isLeft, bool isBottom)
    {
        var side = new Vector3(isLeft ? 1 : -1, 1, 1);
        kessaRender.Transform.LocalScale = side;
        speechText.Transform.LocalScale = side;
        _isLeft = isLeft;
        sideArrow.SetActive(isBottom);
        downArrow.SetActive(!isBottom);
        _xOffsetHidden = isLeft ? -offsetValue : offsetValue;

        var bubble = speechAndText.RectTransform;
        var edge = isBottom ? 0 : 1;
        bubble.SetAnchors(new(0, edge), new(1, edge));
        bubble.AnchoredPosition = new(0, isBottom ? BubbleEdgeOffset : -BubbleEdgeOffset);

        hideShowAnimator.HiddenPositionRelative = new(_xOffsetHidden, 0);
        if (!_wasDisabled)
            return;

        _wasDisabled = false;
        hideShowAnimator.SetHiddenPosition(hideShowAnimator.HiddenPositionRelative);
        hideShowAnimator.SetVisible(false, instantTransition: true);
    }

    /// <summary>Makes the guide's picture square, as high as it is laid out.</summary>
    public void SetKessaSize()
    {
        if (kessaRender.Transform.Children is not [var picture, ..])
            return;

        var rect = picture.GameObject.RectTransform;
        rect.SizeDelta = rect.SizeDelta with { X = rect.Size.Y };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(GrowSpeechBubble());
        SetKessaSize();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _wasDisabled = true;
    }

    private IEnumerator<Wait> GrowSpeechBubble()
    {
        var bubble = speechAndText.Transform;
        bubble.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(GrowthWait);

        var start = Time.Elapsed;
        for (var t = 0f; t < GrowthDuration; t = Time.Elapsed - start)
        {
            bubble.LocalScale = new(_isLeft ? t : -t, t, t);
            yield return Wait.Frame;
        }

        bubble.LocalScale = new(_isLeft ? 1 : -1, 1, 1);
        _xOffsetHidden = 0;
        hideShowAnimator.HiddenPositionRelative = Vector2.Zero;
        hideShowAnimator.SetHiddenPosition(Vector2.Zero);
    }
}
