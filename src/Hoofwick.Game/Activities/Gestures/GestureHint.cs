using Hoofwick.Art.Training;

namespace Hoofwick.Game.Activities;

/// <summary>Shows a gesture as an arrow over the name of its command. It stays to be traced, and goes when the stroke ends.</summary>
public sealed class GestureHint : Component
{
    private const float TracingAlpha = 0.6f;
    private const float CaptionGap = 62;
    private const float PopSeconds = 0.2f;

    /// <summary>The point of the screen that the arrows keep to, so that they stay beside the horse at any width.</summary>
    public const Anchor PlaceAnchor = Anchor.Right;

    /// <summary>
    /// Where the middle of an arrow lies from <see cref="PlaceAnchor"/>, in canvas units: far enough in that the hand which draws
    /// the widest of them on a first visit is seen whole.
    /// </summary>
    public static readonly Vector2 Place = new(-260, 90);

    private const float PictureSize = 58;

    private readonly CanvasGroup _group = new() { BlocksPointer = false };
    private Vector2[] _stroke = [];

    /// <summary>The pixels through which the arrow runs.</summary>
    public Vector2[] Stroke => [.. _stroke.Select(point => Transform.Position.XY + point * GameObject.RectTransform.Canvas!.ScaleFactor)];

    public static Template Left => Of(Links.Gestures.Left, "gesture_left");
    public static Template Right => Of(Links.Gestures.Right, "gesture_right");
    public static Template Jump => Of(Links.Gestures.Jump, "gesture_jump");
    public static Template Walk => Of(Links.Gestures.Walk, "gesture_walk");
    public static Template Trot => Of(Links.Gestures.Trot, "gesture_trot");
    public static Template Accelerate => Of(Links.Gestures.Accelerate, "gesture_accelerate");
    public static Template Decelerate => Of(Links.Gestures.Decelerate, "gesture_decelerate");
    public static Template Bow => Of(Links.Gestures.Bow, "gesture_bow", Icons.TrickBow);
    public static Template Rear => Of(Links.Gestures.Rear, "gesture_rear", Icons.TrickRear);
    public static Template Count => Of(Links.Gestures.Count, "gesture_count", Icons.TrickCount);
    public static Template PullLead => Of(Links.Gestures.PullLead, "gesture_pull_lead", Icons.TrickPullLead);
    public static Template Dance => Of(Links.Gestures.Dance, "gesture_dance", Icons.TrickDance);

    protected override void Start()
    {
        Transform.TweenScale(1, PopSeconds, Ease.BackOut);
        StartRoutine(CoStayForOneStroke());
    }

    /// <param name="picture">Shows what the horse will do, where that is more than a way to go.</param>
    private static Template Of(Link<GestureAsset> gesture, [TextKey] string captionKey, Sprite? picture = null) => new(() =>
    {
        var hint = new GestureHint { _stroke = GestureStroke.Of(gesture.Require()) };
        var caption = Text(captionKey, TextStyles.Number);
        return Ui.Element(
                nameof(GestureHint),
                hint,
                hint._group,
                Ui.Image(StrokeArrows.Through(hint._stroke)).CenteredOn(Anchor.Center),
                (picture is null ? Pill(caption) : Pill(Icon(picture, PictureSize), caption))
                    .CenteredOn(Anchor.Center, y: hint._stroke.Max(point => point.Y) + CaptionGap))
            .CenteredOn(PlaceAnchor, Place.X, Place.Y)
            .Scaled(Vector3.One / 2);
    });

    private IEnumerator<Wait> CoStayForOneStroke()
    {
        while (!Input.WasPressed())
            yield return Wait.Frame;
        _group.Alpha = TracingAlpha;
        yield return Wait.Until(() => !Input.IsHeld());
        Transform.TweenScale(0, PopSeconds, Ease.CubicIn).Then(GameObject.Destroy);
    }
}
