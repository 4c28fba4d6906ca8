/*
 * Make runs a band of four rows round the outline and closes it with two calls of Face, which
 * clips ears until fewer than three corners are left. Both put the outline in anticlockwise order
 * first, because the test for an ear depends on it.
 */
namespace Hoofwick.Art.Modelling;

/// <summary>Fills outlines with triangles and gives them a thickness.</summary>
internal static class Extrusions
{
    public static Shape Make(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        var points = Anticlockwise(outline);
        var rim = Outlines.WithNormals(points, closed: true);
        var inner = Outlines.Inset(points, bevel);
        var half = depth / 2;
        var builder = new ShapeBuilder();
        // Rows 0 and 3 are the inset rims, which face along z; rows 1 and 2 are the outline
        // itself, a bevel nearer the middle.
        builder.Grid(rim.Count, 4, closed: true, (column, row) =>
        {
            var (point, normal) = rim[column];
            var side = row < 2 ? -1 : 1;
            // The inset point is looked up by value, so the rim has to repeat the outline's points
            // exactly.
            return row is 0 or 3
                ? new(new(inner[points.IndexOf(point)], side * half), Vector3.Forward * side)
                : new(new(point, side * (half - bevel)), new(normal, 0));
        });
        return Shape.Join(builder.ToShape(), Face(inner, -half, -Vector3.Forward), Face(inner, half, Vector3.Forward));
    }

    /// <summary>Cuts off one empty corner after another.</summary>
    public static Shape Face(IReadOnlyList<Vector2> outline, float z, Vector3 normal)
    {
        var points = Anticlockwise(outline);
        var builder = new ShapeBuilder();
        // The builder is new, so a vertex's number is also its place in points, which IsEar relies
        // on.
        var left = points.ConvertAll(point => builder.Add(new(point, z), normal));
        while (left.Count >= 3)
        {
            // If no corner passes, the default of 0 is cut all the same, so the list shrinks each
            // round and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            builder.Triangle(Left(ear - 1), Left(ear), Left(ear + 1));
            left.RemoveAt(ear);
        }

        return builder.ToShape();

        int Left(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            Vector2[] corner = [points[Left(i - 1)], points[Left(i)], points[Left(i + 1)]];
            // An ear turns left and has no other corner inside it or on its edge.
            return Turn(corner[0], corner[1], corner[2]) > 0 && !left.Select(other => points[other]).Except(corner).Any(point =>
                Turn(corner[0], corner[1], point) >= 0 && Turn(corner[1], corner[2], point) >= 0
                    && Turn(corner[2], corner[0], point) >= 0);
        }
    }

    /// <summary>
    /// The sum is twice the signed area: (0, 0), (1, 0), (1, 1), (0, 1) gives 0 + 1 + 1 + 0 = 2 and
    /// keeps its order.
    /// </summary>
    private static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() >= 0
            ? [.. outline]
            : [.. outline.Reverse()];

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
