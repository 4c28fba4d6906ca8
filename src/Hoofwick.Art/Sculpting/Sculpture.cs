namespace Hoofwick.Art.Sculpting;

/// <summary>
/// A creature's right half (x ≥ 0) as shapes that are blended on or carved out in order. The left half is its mirror image.
/// </summary>
public sealed class Sculpture : Form
{
    private const float FarAway = 10;

    private readonly Stroke[] _strokes;

    public Sculpture()
        : this([])
    {
    }

    private Sculpture(Stroke[] strokes) => _strokes = strokes;

    public override Bounds Bounds => _strokes.Where(stroke => !stroke.Carves)
        .Select(stroke => stroke.Bounds.Expanded(stroke.Blend / 2))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The sculpture with a shape blended on.</summary>
    /// <param name="seam">For a shape beside the midline that reaches it: the width over which it melts into its mirror
    /// image.</param>
    public Sculpture Add(Form form, float blend, float seam = 0) => new([.. _strokes, new(form, form.Bounds, blend, seam, false)]);

    /// <summary>The sculpture with all the strokes of another made after its own.</summary>
    public Sculpture Add(Sculpture other) => new([.. _strokes, .. other._strokes]);

    public Sculpture Cut(Form form, float blend) => new([.. _strokes, new(form, form.Bounds, blend, 0, true)]);

    public override float Distance(Vector3 point)
    {
        var distance = FarAway;
        point.X = MathF.Abs(point.X);
        foreach (ref readonly var stroke in _strokes.AsSpan())
        {
            var matters = (stroke.Carves ? -distance : distance) + stroke.Blend;
            var gap = Vector3.DistanceSquared(point, Vector3.ClampNative(point, stroke.Bounds.Min, stroke.Bounds.Max));
            if (gap == 0 || matters > 0 && gap < matters * matters)
                distance = stroke.Apply(distance, point);
        }

        return distance;
    }

    /// <summary>Only the strokes that shape the surface within a ball, which are far quicker to measure there.</summary>
    public Sculpture Around(Vector3 center, float radius)
    {
        center.X = MathF.Abs(center.X);
        Stack<Stroke> near = [];
        var widestBlend = 0f;
        for (var i = _strokes.Length - 1; i >= 0; i--)
        {
            // A form is felt as far away as any later stroke blends with it.
            var stroke = _strokes[i];
            var blend = MathF.Max(widestBlend, stroke.Blend);
            if (stroke.Measure(center) > Steepest * (radius + blend) + 0.03f)
                continue;

            widestBlend = blend;
            near.Push(stroke.Form is Sculpture part ? stroke with { Form = part.Around(center, radius + blend) } : stroke);
        }

        return new([.. near]);
    }

    private readonly record struct Stroke(Form Form, Bounds Bounds, float Blend, float Seam, bool Carves)
    {
        public float Measure(Vector3 point) =>
            Form.Distance(Seam > 0 ? point with { X = MathF.Sqrt(point.X * point.X + Seam * Seam) } : point);

        public float Apply(float distance, Vector3 point) =>
            Carves ? Carve(distance, Measure(point), Blend) : Join(distance, Measure(point), Blend);
    }
}
