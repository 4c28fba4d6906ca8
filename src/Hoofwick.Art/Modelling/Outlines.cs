namespace Hoofwick.Art.Modelling;

/// <summary>Closed, flat figures to extrude or to lay out on the ground, anticlockwise round the origin.</summary>
public static class Outlines
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float Crease = 0.6f;

    /// <summary>The unit vector at an angle from the x axis, in degrees.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));

    public static Vector2[] Circle(float radius, int points = 16) => Trace(points, angle => Direction(angle) * radius);

    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius)];

    public static Vector2[] Star(float radius, float innerRadius, int tips = 5) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Direction(90 + 180f * i / tips) * (i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Heart(float width, int points = 20) => Trace(points, angle =>
    {
        var height = 13 * Direction(angle).X - 5 * Direction(2 * angle).X - 2 * Direction(3 * angle).X - Direction(4 * angle).X;
        return new Vector2(-16 * MathF.Pow(Direction(angle).Y, 3), height + 2.5f) * width / 32;
    });

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner => Arc(radius, 90 * corner, 90 * corner + 90, steps).Select(point =>
            point + new Vector2(width / 2 - radius, height / 2 - radius) * Direction(90 * corner + 45) * MathF.Sqrt(2))),
    ];

    /// <summary>The outline with every edge moved inwards, or outwards by a negative distance.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Outwards(outline[(i + outline.Count - 1) % outline.Count], point);
            var after = Outwards(point, outline[(i + 1) % outline.Count]);
            return point - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>The points with their normals; a sharp corner comes twice, once for each of its edges.</summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed)
    {
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i < line.Count; i++)
        {
            var toHere = closed || i > 0 ? line[i] - line[(i + line.Count - 1) % line.Count] : Vector2.Zero;
            var fromHere = closed || i < line.Count - 1 ? line[(i + 1) % line.Count] - line[i] : Vector2.Zero;
            var (before, after) = (Outwards(default, toHere), Outwards(default, fromHere));

            // The longer edge has the greater say, so that a bevel does not bend the light on the flat beside it.
            if (before == Vector2.Zero || after == Vector2.Zero || Vector2.Dot(before, after) > Crease)
                result.Add((line[i], Outwards(default, toHere + fromHere)));
            else
                result.AddRange([(line[i], before), (line[i], after)]);
        }

        return result;
    }

    private static Vector2 Outwards(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized;

    private static Vector2[] Trace(int points, Func<float, Vector2> atAngle) =>
        [.. Enumerable.Range(0, points).Select(i => atAngle(360f * i / points))];
}
