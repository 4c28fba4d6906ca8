namespace Hoofwick.Art.Modelling;

/// <summary>Collects a shape corner by corner. Each triangle is wound to face the way of its corners' normals.</summary>
public sealed class ShapeBuilder
{
    private readonly List<ShapeVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Add(Vector3 position, Vector3 normal) => Add(new ShapeVertex(position, normal));

    public int Add(ShapeVertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-18f)
            return;

        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.Add(a);
        _indices.Add(agrees ? b : c);
        _indices.Add(agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a flat, convex polygon.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        foreach (var corner in corners)
            Add(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>Adds a net of vertices, asked for by column and row; a closed one joins its last column to its first.</summary>
    public void Grid(int columns, int rows, bool closed, Func<int, int, ShapeVertex> vertexAt)
    {
        var first = _vertices.Count;
        for (var i = 0; i < columns * rows; i++)
            Add(vertexAt(i % columns, i / columns));

        for (var row = first; row < first + (rows - 1) * columns; row += columns)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                Quad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }
    }

    public Shape ToShape() => new([.. _vertices], [.. _indices]);
}
