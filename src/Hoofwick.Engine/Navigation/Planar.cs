namespace Hoofwick.Engine;

/// <summary>Geometry on the ground plane. A polygon is its corners in order; one corner is a point, and two are a line.</summary>
internal static class Planar
{
    /// <summary>Positive when <paramref name="other"/> points to the left of <paramref name="heading"/>, seen from above.</summary>
    public static float Leftness(Vector2 heading, Vector2 other) => heading.X * other.Y - heading.Y * other.X;

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Turns to the left, seen from above.</summary>
    public static Vector2 Turned(Vector2 vector, float radians) => Vector2.Transform(vector, Matrix3x2.CreateRotation(radians));

    public static Vector2 NearestOnLine(Vector2 from, Vector2 to, Vector2 point)
    {
        var line = to - from;
        return line == Vector2.Zero ? from : from + line * Maths.Clamp01(Vector2.Dot(point - from, line) / line.LengthSquared());
    }

    public static float DistanceToLine(Vector2 from, Vector2 to, Vector2 point) => Vector2.Distance(NearestOnLine(from, to, point), point);

    public static Vector2 NearestOnOutline(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var (nearest, previous) = (polygon[0], polygon[^1]);
        foreach (var corner in polygon)
        {
            var candidate = NearestOnLine(previous, corner, point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
            previous = corner;
        }

        return nearest;
    }

    public static bool Encloses(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        if (polygon.Length < 3)
            return false;

        var (inside, previous) = (false, polygon[^1]);
        foreach (var corner in polygon)
        {
            var isLevel = corner.Y > point.Y != previous.Y > point.Y;
            if (isLevel && Leftness(corner - previous, point - previous) > 0 == corner.Y > previous.Y)
                inside = !inside;
            previous = corner;
        }

        return inside;
    }

    public static float DistanceBetweenLines(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Straddles(a, b, c, d) && Straddles(c, d, a, b) ? 0 : MathF.Min(NearerEnd(a, b, c, d), NearerEnd(c, d, a, b));

    private static float NearerEnd(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        MathF.Min(DistanceToLine(a, b, c), DistanceToLine(a, b, d));

    // The margin keeps rounding from making two stretches of one straight line cross.
    private static bool Straddles(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Leftness(b - a, c - a) * Leftness(b - a, d - a) < -1e-7f;
}
