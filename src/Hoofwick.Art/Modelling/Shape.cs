namespace Hoofwick.Art.Modelling;

/// <summary>
/// Painted triangles that are never changed: every operation gives a new shape, so one can be placed many times.
/// Start from <see cref="Shapes"/> or <see cref="Foliage"/>, go on with <see cref="Placing"/>, <see cref="Painting"/> and
/// <see cref="Baking"/>, and show the result as a <see cref="Model"/>.
/// </summary>
/// <example><code>
/// var leg = Shapes.Cone(0.03f, 0.04f, 0.4f).At(0.15f, 0, 0);
/// var stool = (leg.Around(3) + Shapes.Cylinder(0.22f, 0.06f, bevel: 0.02f).At(0, 0.4f, 0)).Painted(oak).Mottled().Grounded();
/// </code></example>
public sealed class Shape
{
    private readonly ShapeVertex[] _vertices;
    private readonly int[] _indices;

    internal Shape(ShapeVertex[] vertices, int[] indices) => (_vertices, _indices) = (vertices, indices);

    /// <summary>Changes a vertex in place.</summary>
    public delegate void VertexEdit(ref ShapeVertex vertex);

    public static Shape Empty { get; } = new([], []);

    public ReadOnlySpan<ShapeVertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public int TriangleCount => _indices.Length / 3;
    public Bounds Bounds => Bounds.Around(Array.ConvertAll(_vertices, vertex => vertex.Position));

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> parts)
    {
        Shape[] all = [.. parts];
        var vertices = new ShapeVertex[all.Sum(part => part._vertices.Length)];
        var indices = new int[all.Sum(part => part._indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in all)
        {
            part._vertices.CopyTo(vertices, vertexCount);
            foreach (var index in part._indices)
                indices[indexCount++] = vertexCount + index;
            vertexCount += part._vertices.Length;
        }

        return new(vertices, indices);
    }

    /// <summary>Joins the shapes made for the numbers from 0 up to, but without, <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>A copy with every vertex changed.</summary>
    public Shape Edited(VertexEdit edit)
    {
        var vertices = (ShapeVertex[])_vertices.Clone();
        for (var i = 0; i < vertices.Length; i++)
            edit(ref vertices[i]);
        return new(vertices, _indices);
    }

    /// <summary>Only the triangles whose centre passes a test: for openings, and to drop what nobody can see.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        List<ShapeVertex> vertices = [];
        List<int> indices = [];
        var numbers = new int?[_vertices.Length];
        for (var i = 0; i < _indices.Length; i += 3)
        {
            var (a, b, c) = Triangle(i / 3);
            if (!keep((a + b + c) / 3))
                continue;

            foreach (var index in _indices.AsSpan(i, 3))
            {
                if (numbers[index] is null)
                    vertices.Add(_vertices[index]);
                indices.Add(numbers[index] ??= vertices.Count - 1);
            }
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>Turned inside out, as for the walls of a room.</summary>
    public Shape Inverted() => Edited((ref vertex) => vertex.Normal = -vertex.Normal).Rewound();

    /// <summary>A thin surface with a back that is lit in its own right.</summary>
    public Shape DoubleSided() => this + Inverted();

    /// <summary>The same surface with no edge longer than given, so that paint and baked light have vertices to sit on.</summary>
    public Shape Subdivided(float longestEdge)
    {
        List<ShapeVertex> vertices = [.. _vertices];
        List<int> indices = [];
        Dictionary<(int, int), int> middles = [];
        for (var i = 0; i < _indices.Length; i += 3)
            Split(_indices[i], _indices[i + 1], _indices[i + 2]);
        return new([.. vertices], [.. indices]);

        float Length(int from, int to) => Vector3.Distance(vertices[from].Position, vertices[to].Position);

        void Split(int a, int b, int c)
        {
            while (Length(a, b) < MathF.Max(Length(b, c), Length(c, a)))
                (a, b, c) = (b, c, a);
            if (Length(a, b) <= longestEdge)
            {
                indices.AddRange([a, b, c]);
                return;
            }

            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, vertices.Count))
                vertices.Add(ShapeVertex.Between(vertices[a], vertices[b]));
            Split(a, middles[edge], c);
            Split(middles[edge], b, c);
        }
    }

    /// <summary>With normals worked out afresh from the triangles that share each vertex.</summary>
    public Shape Smoothed()
    {
        var sums = new Vector3[_vertices.Length];
        for (var i = 0; i < _indices.Length; i += 3)
        {
            var (a, b, c) = Triangle(i / 3);
            foreach (var index in _indices.AsSpan(i, 3))
                sums[index] += Vector3.Cross(b - a, c - a);
        }

        var next = 0;
        return Edited((ref vertex) =>
        {
            var sum = sums[next++];
            vertex.Normal = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : vertex.Normal;
        });
    }

    /// <summary>With every triangle flat, as on a cut gem.</summary>
    public Shape Faceted() =>
        new Shape(Array.ConvertAll(_indices, index => _vertices[index]), [.. Enumerable.Range(0, _indices.Length)]).Smoothed();

    public (Vector3 A, Vector3 B, Vector3 C) Triangle(int number) =>
        (_vertices[_indices[3 * number]].Position, _vertices[_indices[3 * number + 1]].Position,
            _vertices[_indices[3 * number + 2]].Position);

    /// <summary>The mesh for one of the <see cref="Finishes"/>, which find the glow and the sway in its data.</summary>
    public Mesh ToMesh(string name = "") => new()
    {
        Name = name,
        Positions = Array.ConvertAll(_vertices, vertex => vertex.Position),
        Normals = Array.ConvertAll(_vertices, vertex => vertex.Normal),
        Colors = Array.ConvertAll(_vertices, vertex => Color32.Straight(vertex.Color.WithAlpha(vertex.Openness))),
        Data = Array.ConvertAll(_vertices, vertex => new Vector4(vertex.Glow, vertex.Sway)),
        Uvs = Array.ConvertAll(_vertices, vertex => vertex.Spread),
        Indices = _indices,
        Margin = _vertices.Select(vertex => vertex.Spread.Length()).DefaultIfEmpty().Max(),
    };

    internal Shape Rewound() => new(_vertices, [.. Enumerable.Reverse(_indices)]);
}
