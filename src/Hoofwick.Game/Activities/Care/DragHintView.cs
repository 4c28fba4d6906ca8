/*
 * Draws a looping drag hint over the screen from two world points that an activity supplies
 * through Source. Build puts the view, its fade group and its marks in one stretched element.
 * LateStep asks Source for the hint, fades the group, and hands the projected points to Show,
 * which moves the marks along one shared phase.
 */
namespace Hoofwick.Game.Activities;

/// <summary>Shows an activity's <see cref="DragHint"/>: a dotted arc to a pulsing ring, and a hand that goes along it.</summary>
public sealed class DragHintView : Component
{
    private const int DotCount = 12;
    private const float Period = 2.4f;
    private const float FadesPerSecond = 5;

    /// <summary>The height of the arc, as a share of its length.</summary>
    private const float Bow = 0.16f;

    /// <summary>
    /// The hand rests at the start until phase 0.2 and arrives at 0.8, so it grows in and shrinks
    /// away at the ends of the way.
    /// </summary>
    private static readonly Curve HandTravel = new((0.2f, 0), (0.8f, 1));
    private static readonly Curve HandSize = new((0, 0), (0.08f, 1.1f), (0.18f, 0.9f), (0.88f, 0.9f), (1, 0));

    private readonly CanvasGroup _group = new() { Alpha = 0, BlocksPointer = false };
    private readonly GameObject[] _dots = [.. Enumerable.Range(0, DotCount).Select(_ => Mark(Enamel.Gold.Disc.Normal, 18))];
    private readonly GameObject _ring = Mark(Trimmings.Ripple, 170);
    private readonly GameObject _hand = PointingHand(taps: false);
    private float _phase;

    public IHintsDrag? Source { get; set; }

    public static GameObject Build(out DragHintView view)
    {
        view = new();
        return Ui.Element("Drag hint", [view, view._group, view._ring, .. view._dots, view._hand]).Stretched();
    }

    protected override void LateStep()
    {
        // A source that is not running counts as having no hint. At 5 a second the fade takes 0.2
        // seconds; the marks keep their last places meanwhile, and the phase returns to 0 so that
        // the next hint starts afresh.
        var hint = Source is { IsRunning: true } ? Source.Hint : null;
        _group.Alpha = Maths.MoveTowards(_group.Alpha, hint is null ? 0 : 1, FadesPerSecond * Time.Delta);
        if (hint is { } drag && Camera.Main is { } camera)
            Show(camera.WorldToScreen(drag.From).XY, camera.WorldToScreen(drag.To).XY);
        else
            _phase = 0;
    }

    private static GameObject Mark(Sprite sprite, float size) => Icon(sprite, size).CenteredOn(Anchor.Center);

    private void Show(Vector2 from, Vector2 to)
    {
        _phase = Maths.Repeat(_phase + Time.Delta / Period, 1);
        var travel = HandTravel.Evaluate(_phase);
        Place(_hand, travel, HandSize.Evaluate(_phase));
        // Two pulses fit in one 2.4-second cycle, between 0.88 and 1.12 of full size.
        Place(_ring, 1, 1 + 0.12f * MathF.Sin(_phase * 2 * MathF.Tau));
        for (var i = 0; i < DotCount; i++)
        {
            var along = float.Lerp(0.24f, 0.86f, i / (DotCount - 1f));
            Place(_dots[i], along, 1 + 0.5f * Maths.SmoothStep(0.15f, 0, MathF.Abs(along - travel)));
        }

        void Place(GameObject mark, float along, float scale)
        {
            // The sine is 0 at both ends and 1 halfway, so points 500 pixels apart give an arc 80
            // pixels high.
            var rise = Vector2.UnitY * Vector2.Distance(from, to) * Bow * MathF.Sin(along * MathF.PI);
            (mark.Transform.Position, mark.Transform.LocalScale) = (new(Vector2.Lerp(from, to, along) + rise, 0), new(scale));
        }
    }
}
