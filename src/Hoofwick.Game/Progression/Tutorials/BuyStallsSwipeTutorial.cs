namespace Hoofwick.Game.Progression;

/// <summary>A hand that swipes along the aisle towards the free stall, over and over, easing in and out of each swipe.</summary>
public sealed class BuyStallsSwipeTutorial : Component
{
    private const float Span = 320;

    public required RectTransform swipeHand;
    public required RectTransform swipeTarget;
    public required RectTransform swipeStart;
    public float animationDuration = 1.4f;
    public bool animating;

    /// <summary>The hand moves leftwards, as a finger does that brings the later stalls in, over the caption.</summary>
    public static GameObject Build(GameObject caption)
    {
        var start = Ui.Element("Start").Sized(1, 1).CenteredOn(Anchor.Center, Span / 2, 0);
        var target = Ui.Element("Target").Sized(1, 1).CenteredOn(Anchor.Center, -Span / 2, 0);
        var hand = PointingHand(taps: false).CenteredOn(Anchor.Center, Span / 2, 0);
        var swipe = new BuyStallsSwipeTutorial { swipeHand = hand.RectTransform, swipeTarget = target.RectTransform, swipeStart = start.RectTransform };
        var track = Ui.Element("Track", swipe, start, target, hand).Sized(Span, 140);
        return Column(track, caption)
            .Spaced(12)
            .CenteredOn(Anchor.Center, 0, -150)
            .ClickThrough()
            .Named("Swipe");
    }

    protected override void OnEnable() => StartRoutine(CoSwipe());

    private IEnumerator<Wait> CoSwipe()
    {
        while (true)
        {
            animating = true;
            swipeHand.AnchoredPosition = swipeStart.AnchoredPosition;
            yield return Wait.For(GameObject.TweenValue(
                swipeStart.AnchoredPosition, swipeTarget.AnchoredPosition, animationDuration, Ease.CubicInOut, Move));
            animating = false;
            swipeHand.AnchoredPosition = swipeStart.AnchoredPosition;
            yield return Wait.Seconds(0.3f);
        }
    }

    private void Move(Vector2 position) => swipeHand.AnchoredPosition = position;
}
