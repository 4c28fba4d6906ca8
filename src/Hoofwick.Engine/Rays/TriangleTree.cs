/*
 * Groups a mesh's triangles into a binary tree of boxes, stored as a flat array in depth-first
 * order. Build sorts the triangles once, and Refit computes the boxes from the current positions.
 * Meet then walks the array forwards, skipping the whole branch below a box that the probe misses.
 * Trees made by Over share the grouping but have positions and boxes of their own.
 */
using System.Runtime.CompilerServices;

namespace Hoofwick.Engine;

/// <summary>A mesh's triangles sorted into nested boxes, so that a ray need test only a few of them.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    /// <summary>
    /// Keyed weakly, so a cached tree does not keep its mesh alive, even though the tree refers
    /// back to it.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> AtRest = [];

    private readonly Mesh _mesh;
    private readonly int[] _triangles;
    private readonly Node[] _nodes;
    private readonly Vector3[] _positions;
    private readonly Bounds[] _boxes;

    private TriangleTree(Mesh mesh, int[] triangles, Node[] nodes, Vector3[] positions) =>
        (_mesh, _triangles, _nodes, _positions, _boxes) = (mesh, triangles, nodes, positions, new Bounds[nodes.Length]);

    public Bounds Bounds => _boxes[0];

    /// <summary>The shared tree of a mesh at rest.</summary>
    public static TriangleTree Of(Mesh mesh) => AtRest.GetValue(mesh, Build);

    /// <summary>The same grouping over vertices that the caller moves, calling <see cref="Refit"/> each time.</summary>
    public TriangleTree Over(Vector3[] positions) => new(_mesh, _triangles, _nodes, positions);

    public void Refit()
    {
        // Children lie after their parent, so going backwards has both their boxes ready. The
        // first child is at i + 1, and the second begins where the first one's branch ends.
        for (var i = _nodes.Length - 1; i >= 0; i--)
            _boxes[i] = _nodes[i].IsLeaf ? BoxOf(_nodes[i]) : _boxes[i + 1].Union(_boxes[_nodes[i + 1].Next]);
    }

    public float? Meet(Probe probe, out Vector2 uv)
    {
        float? nearest = null;
        uv = default;
        for (var i = 0; i < _nodes.Length;)
        {
            var node = _nodes[i];
            var isTouched = probe.Touches(_boxes[i]);
            // For a leaf both ways lead to i + 1; for a missed inner node, Next jumps past all its
            // descendants.
            i = isTouched ? i + 1 : node.Next;
            if (!isTouched || !node.IsLeaf)
                continue;

            foreach (var triangle in _triangles.AsSpan(node.First, node.Count))
            {
                var (a, b, c) = CornersOf(triangle);
                // Reach shrinks to each hit found, so a later hit can only be as near or nearer,
                // and boxes beyond it are skipped.
                if (probe.MeetTriangle(_positions[a], _positions[b], _positions[c], out var shares) is not { } distance)
                    continue;

                (nearest, probe) = (distance, probe with { Reach = distance });
                // The shares weigh b and c, and a gets the rest: shares of (0.25, 0.25) leave a
                // with 0.5.
                if (_mesh.Uvs is { Length: > 0 } uvs)
                    uv = uvs[a] + (uvs[b] - uvs[a]) * shares.X + (uvs[c] - uvs[a]) * shares.Y;
            }
        }

        return nearest;
    }

    private static TriangleTree Build(Mesh mesh)
    {
        int[] triangles = [.. Enumerable.Range(0, mesh.TriangleCount)];
        // Each triangle is sorted by its first corner alone; the boxes still cover all three.
        Vector3[] anchors = [.. triangles.Select(triangle => mesh.Positions[mesh.Indices[3 * triangle]])];
        List<Node> nodes = [];
        Grow(new(0, triangles.Length));

        var tree = new TriangleTree(mesh, triangles, [.. nodes], mesh.Positions);
        tree.Refit();
        return tree;

        void Grow(Node node)
        {
            var index = nodes.Count;
            nodes.Add(node);
            if (!node.IsLeaf)
            {
                var half = Split(triangles.AsSpan(node.First, node.Count), anchors.AsSpan(node.First, node.Count));
                Grow(new(node.First, half));
                Grow(new(node.First + half, node.Count - half));
            }

            // Next is known only once the branch is complete. If 20 triangles part into 12 and 8,
            // and the 12 into 6 and 6, the nodes are 20, 12, 6, 6, 8, and the node of 12 gets Next
            // = 4.
            nodes[index] = node with { Next = nodes.Count };
        }
    }

    /// <summary>Parts the triangles at the middle of their longest extent, and returns how many come first.</summary>
    private static int Split(Span<int> triangles, Span<Vector3> anchors)
    {
        var box = Bounds.Around(anchors);
        var axis = box.Size.X > MathF.Max(box.Size.Y, box.Size.Z) ? 0 : box.Size.Y > box.Size.Z ? 1 : 2;
        var (middle, below) = (box.Center[axis], 0);
        for (var i = 0; i < triangles.Length; i++)
        {
            // Anchors are swapped in step with the triangles, as deeper splits read the same
            // stretch of both arrays.
            if (anchors[i][axis] >= middle)
                continue;

            (triangles[i], triangles[below]) = (triangles[below], triangles[i]);
            (anchors[i], anchors[below]) = (anchors[below], anchors[i]);
            below++;
        }

        // Anchors at 0, 1, 2 and 9 have their middle at 4.5 and part into 3 and 1. When all
        // coincide none is below the middle, so the run is halved by count; an empty side would
        // make Grow recurse without end.
        return below > 0 && below < triangles.Length ? below : triangles.Length / 2;
    }

    private (int A, int B, int C) CornersOf(int triangle) =>
        (_mesh.Indices[3 * triangle], _mesh.Indices[3 * triangle + 1], _mesh.Indices[3 * triangle + 2]);

    private Bounds BoxOf(Node leaf)
    {
        // Starts inside out, so that the first corner sets both ends.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in _triangles.AsSpan(leaf.First, leaf.Count))
        {
            var (a, b, c) = CornersOf(triangle);
            min = Vector3.MinNative(Vector3.MinNative(min, _positions[a]), Vector3.MinNative(_positions[b], _positions[c]));
            max = Vector3.MaxNative(Vector3.MaxNative(max, _positions[a]), Vector3.MaxNative(_positions[b], _positions[c]));
        }

        return new(min, max);
    }

    /// <summary>A run of triangles. Nodes lie depth first, and <paramref name="Next"/> is the first that is not below this one.</summary>
    private readonly record struct Node(int First, int Count, int Next = 0)
    {
        public bool IsLeaf => Count <= LeafSize;
    }
}
