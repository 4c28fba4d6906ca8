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

    /// <summary>Where the middle of an arrow lies from <see cref="PlaceAnchor"/>, in canvas units.</summary>
    public static readonly Vector2 Place = new(-215, 90);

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
    public static Template Bow => Of(Links.Gestures.Bow, "gesture_bow");
    public static Template Rear => Of(Links.Gestures.Rear, "gesture_rear");
    public static Template Count => Of(Links.Gestures.Count, "gesture_count");
    public static Template PullLead => Of(Links.Gestures.PullLead, "gesture_pull_lead");
    public static Template Dance => Of(Links.Gestures.Dance, "gesture_dance");

    protected override void Start()
    {
        Transform.TweenScale(1, PopSeconds, Ease.BackOut);
        StartRoutine(CoStayForOneStroke());
    }

    private static Template Of(Link<GestureAsset> gesture, [TextKey] string captionKey) => new(() =>
    {
        var hint = new GestureHint { _stroke = GestureStroke.Of(gesture.Require()) };
        return Ui.Element(
                nameof(GestureHint),
                hint,
                hint._group,
                Ui.Image(StrokeArrows.Through(hint._stroke)).CenteredOn(Anchor.Center),
                Pill(Text(captionKey, TextStyles.Number)).CenteredOn(Anchor.Center, y: hint._stroke.Max(point => point.Y) + CaptionGap))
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
