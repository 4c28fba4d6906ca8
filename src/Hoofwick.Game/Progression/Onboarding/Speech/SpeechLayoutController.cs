namespace Hoofwick.Game.Progression;

/// <summary>
/// Places the guide and her speech bubble at the top or the bottom of the screen, on the left or mirrored on the right, and
/// grows the bubble out of nothing each time it is shown. At the bottom the guide stands beside the bubble, her mouth level
/// with its middle; at the top she stands under its near end. The bubble is as tall as the whole of the text that is being
/// typed into it needs, so that it does not grow while the letters come.
/// </summary>
public sealed class SpeechLayoutController : CanvasComponent
{
    /// <summary>From the top or the bottom edge of the screen to the middle of the bubble.</summary>
    public const float BubbleEdgeOffset = 200;

    /// <summary>From the edges of the screen to the guide's picture and to the far end of the bubble.</summary>
    public const float Margin = 24;

    /// <summary>Between the guide's picture and the bubble: the room that the pointer takes.</summary>
    public const float PointerRoom = 30;

    /// <summary>The bubble is never lower than two lines of text, which keeps its pointer and its sign clear of each other.</summary>
    public const int FewestLines = 2;

    /// <summary>The wait before a bubble that is switched on begins to grow.</summary>
    public const float GrowthWait = 0.5f;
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

    /// <summary>The bubble's paper within <see cref="speechAndText"/>, which leaves room for the guide beside it at the bottom.</summary>
    public GameObject? bubblePaper;

    /// <summary>A switched-off twin of the text, as wide, which measures the whole of each text for the bubble's height.</summary>
    public Label? measure;

    /// <summary>Where the guide's mouth is in her picture, as a share of its height from the bottom.</summary>
    public float mouthHeight = 0.5f;

    /// <summary>The sideways distance from the shown place to the hidden one.</summary>
    public float offsetValue = 1400;

    private float _xOffsetHidden;
    private bool _wasDisabled;
    private bool _isLeft = true;
    private bool _isBottom = true;

    public void SetPlacement(bool isLeft, bool isBottom)
    {
        var side = new Vector3(isLeft ? 1 : -1, 1, 1);
        kessaRender.Transform.LocalScale = side;
        speechText.Transform.LocalScale = side;
        (_isLeft, _isBottom) = (isLeft, isBottom);
        sideArrow.SetActive(isBottom);
        downArrow.SetActive(!isBottom);
        _xOffsetHidden = isLeft ? -offsetValue : offsetValue;

        // A bubble that has grown already keeps its size, but must face the new side, or its text would read backwards.
        var grown = speechAndText.Transform.LocalScale;
        speechAndText.Transform.LocalScale = grown with { X = MathF.Abs(grown.X) * side.X };

        var rect = speechAndText.RectTransform;
        var edge = isBottom ? 0 : 1;
        rect.SetAnchors(new(0, edge), new(1, edge));
        rect.AnchoredPosition = new(0, isBottom ? BubbleEdgeOffset : -BubbleEdgeOffset);
        FitToWords();
        hideShowAnimator.Reanchor();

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
        if (Picture is { } picture)
            picture.Size = picture.Size with { X = picture.Size.Y };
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

    /// <summary>A text that is being typed has been set by now, and layout comes next.</summary>
    protected override void LateStep() => FitToWords();

    private RectTransform? Picture => kessaRender.Transform.Children is [RectTransform picture, ..] ? picture : null;

    /// <summary>Gives the bubble the height of the whole text, and keeps the guide and the paper where the placement wants them.</summary>
    private void FitToWords()
    {
        var rect = speechAndText.RectTransform;
        if (measure is not null && speechText.Find<TypeWriterUI>() is { } writer && speechText.Find<Label>() is { } label)
        {
            measure.Text = writer.writer;
            var lines = Math.Max(measure.LineCount, FewestLines);
            var around = rect.Size.Y - label.RectTransform.Size.Y;
            var height = lines * label.Style.LineHeight * label.Style.Size + around;
            if (rect.Size.Y != height)
                rect.SizeDelta = rect.SizeDelta with { Y = height };
        }

        var picture = Picture;
        if (picture is not null)
        {
            var corner = new Vector2(0, _isBottom ? 0 : 1);
            var belowBubble = BubbleEdgeOffset + rect.Size.Y / 2 + PointerRoom;
            var mouthLevel = BubbleEdgeOffset - mouthHeight * picture.Size.Y;
            (picture.AnchorMin, picture.AnchorMax, picture.Pivot) = (corner, corner, corner);
            picture.AnchoredPosition = new(Margin, _isBottom ? mouthLevel : -belowBubble);
        }

        if (bubblePaper?.Transform is RectTransform paper)
        {
            // On a screen wider than the reference the bubble keeps the reference's width beside the guide, rather than
            // stretching her words into lines too long for a child to follow.
            var nearEnd = _isBottom ? Margin + (picture?.Size.X ?? 0) + PointerRoom : Margin;
            var width = MathF.Min(rect.Size.X, Canvas.ReferenceSize.X) - nearEnd - Margin;
            paper.SizeDelta = paper.SizeDelta with { X = width - rect.Size.X };
            paper.AnchoredPosition = paper.AnchoredPosition with { X = nearEnd + (width - rect.Size.X) / 2 };
        }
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
