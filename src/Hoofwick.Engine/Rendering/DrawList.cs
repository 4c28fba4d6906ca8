using System.Runtime.InteropServices;

namespace Hoofwick.Engine;

/// <summary>Textured, two-sided triangles in drawing order, gathered into as few batches as that order allows.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Adds a convex polygon, or any fan round its first corner.</summary>
    public void AddPolygon(Texture? texture, params ReadOnlySpan<DrawVertex> corners)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture)
            _batches.Add(new(texture, _indices.Count, 0));

        var first = _vertices.Count;
        _vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange(first, first + i - 1, first + i);
        _batches[^1] = _batches[^1] with { IndexCount = _indices.Count - _batches[^1].FirstIndex };
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }
}
