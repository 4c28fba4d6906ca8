using Hoofwick.Art.Training;

namespace Hoofwick.Game.Activities;

/// <summary>The line that the pointer leaves while it draws. It takes the colour of its verdict, and fades.</summary>
public sealed class StrokeTrail : Component
{
    private const int MaxDots = 320;
    private const float Spacing = 4;
    private const float Width = 20;
    private const float FadesPerSecond = 1.6f;

    private readonly CanvasGroup _group = new() { BlocksPointer = false };
    private readonly List<Image> _dots = [];
    private Vector2? _last;
    private int _drawn;

    public static GameObject Build(out StrokeTrail trail) => Ui.Element("Trail", trail = new(), trail._group).Stretched();

    /// <summary>Carries the line on to a pixel, or begins a new one there.</summary>
    public void DrawTo(Vector2 pixel)
    {
        var point = GameObject.RectTransform.ScreenToLocal(pixel)!.Value;
        if (_last is not { } last)
        {
            Clear();
            _group.Alpha = 1;
            Dab(last = point);
        }

        while (Vector2.Distance(last, point) >= Spacing)
            Dab(last += (point - last).Normalized * Spacing);
        _last = last;
    }

    public void Lift() => _last = null;

    public void Tint(Color color)
    {
        foreach (var dot in _dots)
            dot.Color = color;
    }

    protected override void LateStep()
    {
        if (_last is not null || _drawn == 0)
            return;

        _group.Alpha = Maths.MoveTowards(_group.Alpha, 0, FadesPerSecond * Time.Delta);
        if (_group.Alpha == 0)
            Clear();
    }

    // A very long scribble takes its dots from its own tail.
    private void Dab(Vector2 point)
    {
        var index = _drawn++ % MaxDots;
        if (index == _dots.Count)
            _dots.Add(Icon(ScoreMarks.Ink, Width).CenteredOn(Anchor.Center).Spawn(Transform).Get<Image>());
        (_dots[index].Enabled, _dots[index].Color, _dots[index].Transform.LocalPosition) = (true, Color.White, new(point, 0));
    }

    private void Clear()
    {
        _dots.ForEach(static dot => dot.Enabled = false);
        _drawn = 0;
    }
}
