namespace Hoofwick.Art.Modelling;

/// <summary>The cells of space that a shape's surface passes through, for finding how hemmed in a point is.</summary>
internal sealed class OcclusionGrid
{
    private const int Steps = 5;
    private const int RayCount = 26;
    private const float MostCells = 8_000_000;
    private const float GoldenAngle = 137.508f;

    /// <summary>How many cells above its surface a ray starts, to be clear of the cells of that surface itself.</summary>
    private const float Clearance = 1.3f;

    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(i =>
    {
        var height = 1 - (2 * i + 1f) / RayCount;
        return (Outlines.Direction(i * GoldenAngle) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    })];

    private readonly bool[] _filled;
    private readonly Vector3 _origin;
    private readonly float _cell;
    private readonly int _width;
    private readonly int _height;

    public OcclusionGrid(Shape shape, float reach)
    {
        var bounds = shape.Bounds;
        var room = bounds.Expanded(reach).Size;
        _cell = MathF.Max(reach / Steps, MathF.Cbrt(room.X * room.Y * room.Z / MostCells));

        // The margin holds the longest ray, so that no look-up needs a check.
        bounds = bounds.Expanded(_cell * (Steps + Clearance + 1));
        var cells = bounds.Size / _cell + Vector3.One;
        (_origin, _width, _height) = (bounds.Min, (int)cells.X, (int)cells.Y);
        _filled = new bool[_width * _height * (int)cells.Z];
        for (var i = 0; i < shape.TriangleCount; i++)
        {
            var (a, b, c) = shape.Triangle(i);
            Fill(InCells(a), InCells(b), InCells(c));
        }
    }

    /// <summary>
    /// For each vertex, the mean cover of the surface round it. Asking at the vertex alone would smear the shade of a small
    /// prop that happens to hang there over whole triangles.
    /// </summary>
    public float[] CoverRoundVertices(Shape shape)
    {
        var sums = new (float Cover, float Area)[shape.Vertices.Length];
        for (var i = 0; i < shape.TriangleCount; i++)
        {
            var (a, b, c) = shape.Triangle(i);
            var (centre, area) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a).Length());
            foreach (var index in shape.Indices.Slice(3 * i, 3))
            {
                var vertex = shape.Vertices[index];
                sums[index].Cover += area * Cover((vertex.Position + centre) / 2, vertex.Normal);
                sums[index].Area += area;
            }
        }

        return Array.ConvertAll(sums, sum => sum.Area > 0 ? sum.Cover / sum.Area : 0);
    }

    /// <summary>From 0 in the open to 1 when walled in.</summary>
    private float Cover(Vector3 point, Vector3 normal)
    {
        var start = InCells(point) + normal * Clearance;
        var (covered, total) = (0f, 1e-6f);
        foreach (var ray in Rays)
        {
            var weight = Vector3.Dot(ray, normal);
            if (weight < 0.2f)
                continue;

            var step = 1;
            while (step <= Steps && !_filled[Index(start + ray * step)])
                step++;
            total += weight;
            covered += weight * MathF.Sqrt((Steps + 1f - step) / Steps);
        }

        return covered / total;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var lines = (int)(1.5f * Vector3.Distance(b, c)) + 1;
        var points = (int)(1.5f * MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c))) + 1;
        for (var line = 0; line <= lines; line++)
        {
            var step = (Vector3.Lerp(b, c, (float)line / lines) - a) / points;
            for (var point = 0; point <= points; point++)
                _filled[Index(a + step * point)] = true;
        }
    }

    private Vector3 InCells(Vector3 point) => (point - _origin) / _cell;

    private int Index(Vector3 cell) => ((int)cell.Z * _height + (int)cell.Y) * _width + (int)cell.X;
}
