namespace Hoofwick.Game.Online;

/// <summary>Slides notices down from the top of the screen, one after the other. They never get in the pointer's way.</summary>
public sealed class NoticeBoard : Manager
{
    private const float ReadingSeconds = 6;
    private const float SlideSeconds = 0.45f;
    private const float TextWidth = 520;
    private const float ShownY = -14;
    private const float HiddenY = 220;

    public required Transform noticeContainer;

    // The one on show stays at the head until it has left.
    private readonly Queue<Notice> _notices = [];

    /// <summary>The manager with its canvas.</summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("Notices", CanvasOrder.Notices);
        return new(nameof(NoticeBoard), new NoticeBoard { noticeContainer = canvas.Transform }, canvas);
    }

    /// <summary>Queues a notice, unless one that says the same is already waiting or on show.</summary>
    public void Post(Notice notice)
    {
        if (_notices.Contains(notice))
            return;

        _notices.Enqueue(notice);
        if (_notices.Count == 1)
            StartRoutine(CoShowAll());
    }

    private static GameObject Template(Notice notice) =>
        Row(
                Icon(notice.Picture, 68),
                Ui.Column(Line(notice.Title, TextStyles.Strong), Line(notice.Body, TextStyles.Note)).Spaced(2).Aligned(Anchor.Left))
            .Padded(28, 22)
            .Backed(Panels.Leather)
            .Anchored(Anchor.Top, y: HiddenY)
            .ClickThrough()
            .Named(nameof(Notice));

    private static GameObject Line(string text, TextStyle style) =>
        Ui.Label(text, style with { Alignment = Anchor.Left }).AtMost(width: TextWidth);

    private static Wait Slide(GameObject card, float from, float to, Ease ease) =>
        Wait.For(card.TweenValue(from, to, SlideSeconds, ease, y => card.RectTransform.AnchoredPosition = new(0, y)));

    private IEnumerator<Wait> CoShowAll()
    {
        while (_notices.TryPeek(out var notice))
        {
            var card = Template(notice).Spawn(noticeContainer);
            yield return Slide(card, HiddenY, ShownY, Ease.BackOut);
            yield return Wait.Seconds(ReadingSeconds);
            yield return Slide(card, ShownY, HiddenY, Ease.CubicIn);

            card.Destroy();
            _notices.Dequeue();
        }
    }
}
