/*
 * Gives each corner of the box three vertices, one for each axis, and finds them again by number
 * alone. Make places them and closes the corners, then AddFacesAndEdges spans the sides and the
 * bevelled edges between them. ShapeBuilder settles the winding, so a quad's corners only have to
 * go round it in order.
 */
namespace Hoofwick.Art.Modelling;

/// <summary>Builds boxes whose bevels blend the normals of the faces that they join, and so look round.</summary>
internal static class Boxes
{
    private const int Corners = 8;
    private const int Axes = 3;

    public static Shape Make(Vector3 half, float bevel)
    {
        // Keeps a core inside the thinnest side: a half of 0.05 cuts a bevel of 0.1 down to 0.045.
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = new ShapeBuilder();
        for (var corner = 0; corner < Corners; corner++)
        {
            // Bits 0, 1 and 2 choose the side on x, y and z, so corner 5 has the signs (1, -1, 1).
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < Axes; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                builder.Add(signs * (half - new Vector3(bevel)) + normal * bevel, normal);
            }

            // With a bevel of 0 the three vertices coincide, and the builder drops the triangle.
            builder.Triangle(Vertex(corner, 0), Vertex(corner, 1), Vertex(corner, 2));
        }

        for (var axis = 0; axis < Axes; axis++)
            AddFacesAndEdges(builder, axis);
        return builder.ToShape();
    }

    private static void AddFacesAndEdges(ShapeBuilder builder, int axis)
    {
        var (second, third) = ((axis + 1) % Axes, (axis + 2) % Axes);
        var (along, u, v) = (1 << axis, 1 << second, 1 << third);
        foreach (var side in (ReadOnlySpan<int>)[0, along])
            builder.Quad(Vertex(side, axis), Vertex(side | u, axis), Vertex(side | u | v, axis), Vertex(side | v, axis));
        foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
            builder.Quad(Vertex(edge, second), Vertex(edge | along, second), Vertex(edge | along, third), Vertex(edge, third));
    }

    /// <summary>
    /// Holds only while Make fills an empty builder corner by corner, axis by axis.
    /// </summary>
    private static int Vertex(int corner, int axis) => corner * Axes + axis;
}
