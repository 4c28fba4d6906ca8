namespace Hoofwick.Art.Sculpting;

/// <summary>Collects sculpted surfaces and sheets of vertices into one skinned mesh.</summary>
public sealed class SkinBuilder
{
    private readonly List<SkinVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Add(HalfSurface surface, Func<Vector3, SkinVertex> bake)
    {
        var first = _vertices.Count;
        _vertices.AddRange(surface.Positions.Select(bake));
        _indices.AddRange(surface.Indices.Select(index => first + index));
    }

    /// <summary>Adds a grid of quads over u and v from 0 to 1. It faces along the cross product of its u and v directions.</summary>
    public void AddSheet(int columns, int rows, Func<float, float, SkinVertex> vertexAt)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
                _vertices.Add(vertexAt((float)column / columns, (float)row / rows));

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                var above = corner + columns + 1;
                _indices.AddRange(corner, corner + 1, above + 1, corner, above + 1, above);
            }
        }
    }

    /// <summary>Adds a round tube along a path from 0 to 1, which must nowhere run along <paramref name="across"/>.</summary>
    /// <param name="finish">Gives the vertex its other values, from its position.</param>
    public void AddTube(
        int sides, int rows, Func<float, Vector3> path, Func<float, float> radius, Vector3 across,
        Func<Vector3, SkinVertex> finish) =>
        AddSheet(sides, rows, (around, along) =>
        {
            var frame = Quaternion.LookRotation(path(along + 0.01f) - path(along - 0.01f), across);
            var outwards = frame * Quaternion.Euler(0, 0, 360 * around) * Vector3.Right;
            return finish(path(along) + outwards * radius(along)) with { Normal = outwards };
        });

    /// <summary>Adds the mirror image of everything so far, on the opposite bones.</summary>
    public void Mirror(Func<int, int> oppositeBone, Func<Vector2, Vector2>? oppositeUv = null)
    {
        var (vertices, indices) = (_vertices.Count, _indices.Count);
        var flip = new Vector3(-1, 1, 1);
        for (var i = 0; i < vertices; i++)
        {
            var vertex = _vertices[i];
            var (a, b, c, d, shares) = vertex.Weights;
            _vertices.Add(vertex with
            {
                Position = vertex.Position * flip,
                Normal = vertex.Normal * flip,
                Uv = oppositeUv?.Invoke(vertex.Uv) ?? vertex.Uv,
                Weights = new((byte)oppositeBone(a), (byte)oppositeBone(b), (byte)oppositeBone(c), (byte)oppositeBone(d), shares),
            });
        }

        for (var i = 0; i < indices; i += 3)
            _indices.AddRange(vertices + _indices[i], vertices + _indices[i + 2], vertices + _indices[i + 1]);
    }

    public Mesh ToMesh(string name, Matrix4x4[] bindPoses) => new()
    {
        Name = name,
        Positions = [.. _vertices.Select(vertex => vertex.Position)],
        Normals = Normals(),
        Indices = [.. _indices],
        Uvs = [.. _vertices.Select(vertex => vertex.Uv)],
        Colors = [.. _vertices.Select(vertex => Color32.Straight(vertex.Color))],
        Data = [.. _vertices.Select(vertex => vertex.Data)],
        Weights = [.. _vertices.Select(vertex => vertex.Weights)],
        BindPoses = bindPoses,
    };

    private Vector3[] Normals()
    {
        var facing = new Vector3[_vertices.Count];
        for (var i = 0; i < _indices.Count; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            var area = Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
            (facing[a], facing[b], facing[c]) = (facing[a] + area, facing[b] + area, facing[c] + area);
        }

        return [.. _vertices.Select((vertex, i) => vertex.Normal != Vector3.Zero ? vertex.Normal : Unit(vertex, facing[i]))];

        static Vector3 Unit(SkinVertex vertex, Vector3 area)
        {
            // A vertex on the midline has a twin in the other half, and no crease must show between them.
            area.X = MathF.Abs(vertex.Position.X) < 1e-5f ? 0 : area.X;
            return area.Length() < 1e-12f ? Vector3.Up : Vector3.Normalize(area);
        }
    }
}
