namespace Hoofwick.Game.Progression;

/// <summary>A hand that travels from one point to another at an even speed, and starts over.</summary>
public sealed class SwipeHand : Component
{
    private const int DotCount = 9;

    public required RectTransform swipeStart;
    public required RectTransform swipeEnd;
    public required RectTransform handTransform;

    /// <summary>In canvas units a second.</summary>
    public float swipeSpeed = 240;

    /// <summary>A hand that swipes along a dotted line: to the right, or for a negative span to the left.</summary>
    public static GameObject Build(float span)
    {
        const float Height = 44;
        List<GameObject> dots =
        [
            .. Enumerable.Range(0, DotCount).Select(i =>
                Icon(Enamel.Gold.Disc.Normal, 14 + 1.5f * i).CenteredOn(Anchor.Center, span * (i / (DotCount - 1f) - 0.5f), Height)),
        ];
        var hand = PointingHand(taps: false).CenteredOn(Anchor.Center, -span / 2, Height);
        var swipe = new SwipeHand { swipeStart = dots[0].RectTransform, swipeEnd = dots[^1].RectTransform, handTransform = hand.RectTransform };
        return Ui.Element("Swipe hand", [swipe, .. dots, hand]).Sized(MathF.Abs(span), 120).ClickThrough();
    }

    protected override void Step()
    {
        var (left, step) = (swipeEnd.LocalPosition - handTransform.LocalPosition, swipeSpeed * Time.Delta);
        handTransform.LocalPosition = step >= left.Length()
            ? swipeStart.LocalPosition
            : handTransform.LocalPosition + Vector3.Normalize(left) * step;
    }
}
