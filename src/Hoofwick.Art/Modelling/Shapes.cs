namespace Hoofwick.Art.Modelling;

/// <summary>
/// The white solids that props are made of. Boxes and turned shapes stand on the origin; balls and rings surround it.
/// </summary>
public static class Shapes
{
    /// <summary>A box with softened edges: 44 triangles, or 12 with a bevel of 0.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.015f) =>
        Boxes.Make(new Vector3(width, height, depth) / 2, bevel).At(0, height / 2, 0);

    /// <summary>
    /// A board from one point to another, whose broad side looks towards <paramref name="facing"/> (up by default).
    /// </summary>
    public static Shape Plank(Vector3 from, Vector3 to, float width, float thickness, Vector3? facing = null,
        float bevel = 0.01f) =>
        Boxes.Make(new Vector3(width, thickness, Vector3.Distance(from, to)) / 2, bevel)
            .Turned(Quaternion.LookRotation(to - from, facing)).At((from + to) / 2);

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis. List it up the outside, then down any inside;
    /// start and end on the axis to close it. Sharp bends stay sharp.
    /// </summary>
    public static Shape Lathe(int sides, params IReadOnlyList<Vector2> profile)
    {
        var rings = Outlines.WithNormals(profile, closed: false);
        var builder = new ShapeBuilder();
        builder.Grid(sides, rings.Count, closed: true, (side, ring) =>
        {
            var outwards = Outlines.Direction(360f * side / sides);
            var (point, normal) = rings[ring];
            return new((outwards * point.X).AtHeight(point.Y), (outwards * normal.X).AtHeight(normal.Y));
        });
        return builder.ToShape();
    }

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) => bevel <= 0
        ? Cone(radius, radius, height, sides)
        : Lathe(sides, new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, height - bevel),
            new(radius - bevel, height), new(0, height));

    public static Shape Cone(float bottomRadius, float topRadius, float height, int sides = 10) =>
        Lathe(sides, new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height));

    /// <summary>A ring that lies flat.</summary>
    public static Shape Ring(float radius, float thickness, int segments = 14, int sides = 5)
    {
        var builder = new ShapeBuilder();
        builder.Grid(segments, sides + 1, closed: true, (segment, side) =>
        {
            var (outwards, section) = (Outlines.Direction(360f * segment / segments), Outlines.Direction(360f * side / sides));
            var normal = (outwards * section.X).AtHeight(section.Y);
            return new((outwards * radius).AtHeight(0) + normal * thickness / 2, normal);
        });
        return builder.ToShape();
    }

    /// <summary>A straight, round bar.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, radius, sides);

    /// <summary>A tapering tube through the points; <see cref="Curves"/> makes smooth paths.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float startRadius, float endRadius, int sides = 6, bool capped = true) =>
        Tube(path, along => float.Lerp(startRadius, endRadius, along), sides, capped);

    /// <summary>A tube whose radius is asked for from 0 at its first point to 1 at its last.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6, bool capped = true)
    {
        var (frames, last) = (Curves.Frames(path), path.Count - 1);
        var builder = new ShapeBuilder();
        builder.Grid(sides, path.Count, closed: true, Corner);
        foreach (var end in capped ? [0, last] : Array.Empty<int>())
        {
            var outwards = frames[end] * (end == 0 ? -Vector3.Forward : Vector3.Forward);
            builder.Face(outwards, [.. Enumerable.Range(0, sides).Select(side => Corner(side, end).Position)]);
        }

        return builder.ToShape();

        ShapeVertex Corner(int side, int point)
        {
            var normal = frames[point] * new Vector3(Outlines.Direction(360f * (side + 0.5f) / sides), 0);
            return new(path[point] + normal * radius((float)point / last), normal);
        }
    }

    /// <summary>A sphere of 20 × detail² triangles.</summary>
    public static Shape Ball(float radius, int detail = 2) => Spheres.Unit(detail).Scaled(radius);

    public static Shape Ball(Vector3 radii, int detail = 2) => Spheres.Unit(detail).Scaled(radii);

    /// <summary>A lumpy ball: a stone, a heap, a sack.</summary>
    public static Shape Blob(Vector3 radii, int seed = 0, float lumpiness = 0.2f, int detail = 2) => Spheres.Unit(detail)
        .Warped(point => point * (1 + lumpiness * Noise.At(point * 1.4f, seed))).Scaled(radii);

    /// <summary>An outline in x and y, which may be concave, given a thickness that is centred on z = 0.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0) =>
        Extrusions.Make(outline, depth, bevel);

    /// <summary>One side of a flat outline in x and y, seen from -z.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline) => Extrusions.Face(outline, 0, -Vector3.Forward);

    /// <summary>A curved surface over u and v from 0 to 1, which faces up when u runs along x and v along z.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.01f;
        var builder = new ShapeBuilder();
        builder.Grid(columns + 1, rows + 1, closed: false, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var (nearU, nearV) = (Math.Clamp(u, 2 * Nudge, 1 - 2 * Nudge), Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge));
            var alongU = (pointAt(nearU + Nudge, nearV) - pointAt(nearU - Nudge, nearV)) / Nudge;
            var alongV = (pointAt(nearU, nearV + Nudge) - pointAt(nearU, nearV - Nudge)) / Nudge;
            return new(pointAt(u, v), Vector3.Cross(alongV.Normalized, alongU.Normalized).Normalized);
        });
        return builder.ToShape();
    }
}
