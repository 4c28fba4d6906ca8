/*
 * Collapses edges of a half surface in order of price, using quadric errors to measure how far the
 * shape would drift. The constructor gives each vertex its triangles, its error and a quote in a
 * priority queue; Reduce takes the cheapest quote, prices it afresh, tests it with CanMerge and
 * applies it with Merge. Vertices never move: a merge only rewrites indices, so Remainder returns
 * a subset of the given positions. Indices, errors and queue persist between calls, so a later
 * Reduce carries on from the thinned state.
 */
using System.Runtime.InteropServices;

namespace Hoofwick.Art.Sculpting;

/// <summary>
/// Thins a surface out by merging each vertex that is least missed into a neighbour. The midline stays where it is.
/// </summary>
public sealed class Decimator
{
    /// <summary>The price of long edges, which keeps flat parts fine enough to bend and to carry baked values.</summary>
    private const double Evenness = 2e-4;

    private readonly Vector3[] _positions;
    /// <summary>
    /// Copied from the surface, since merges rewrite it in place. A collapsed triangle holds -1 in
    /// all three corners.
    /// </summary>
    private readonly int[] _indices;
    private readonly float[] _importance;
    private readonly Quadric[] _errors;
    /// <summary>
    /// Offsets into the indices, not triangle numbers: the third triangle is 6.
    /// </summary>
    private readonly List<int>[] _trianglesAt;
    private readonly PriorityQueue<int, float> _queue = new();
    private readonly List<int> _neighbours = [];
    private readonly List<int> _otherNeighbours = [];
    private int _triangleCount;

    /// <param name="importance">How many times more than usual an error at a place matters.</param>
    public Decimator(HalfSurface surface, Func<Vector3, float> importance)
    {
        (_positions, _indices) = (surface.Positions, [.. surface.Indices]);
        _triangleCount = _indices.Length / 3;
        _importance = Array.ConvertAll(_positions, position => importance(position));
        _errors = new Quadric[_positions.Length];
        _trianglesAt = Array.ConvertAll(_positions, _ => new List<int>(8));
        for (var first = 0; first < _indices.Length; first += 3)
        {
            var error = Quadric.Of(_positions[_indices[first]], _positions[_indices[first + 1]], _positions[_indices[first + 2]]);
            foreach (var vertex in Corners(first))
            {
                _errors[vertex] += error;
                _trianglesAt[vertex].Add(first);
            }
        }

        for (var vertex = 0; vertex < _positions.Length; vertex++)
            _queue.Enqueue(vertex, CheapestMerge(vertex, dearerThan: -1).Cost);
    }

    /// <summary>Goes on until at most so many triangles are left. It can be called again for a lighter surface.</summary>
    public HalfSurface Reduce(int triangles)
    {
        // The count is tested first, so no vertex is taken off the queue once the goal is reached.
        // An empty queue also ends the loop, even above the goal.
        while (_triangleCount > triangles && _queue.TryDequeue(out var vertex, out var quoted))
        {
            // Prices go stale as neighbours merge; asking again here is far cheaper than keeping them all fresh.
            var (target, cost) = CheapestMerge(vertex, dearerThan: -1);
            // Each pass asks for a strictly dearer neighbour, so the search ends; beyond the quote
            // another vertex may be cheaper.
            while (target >= 0 && cost <= quoted && !CanMerge(vertex, target))
                (target, cost) = CheapestMerge(vertex, dearerThan: cost);

            // Unmerged vertices return at a higher price: a cost risen from 0.01 to 0.02 is quoted
            // at 0.022, and with no neighbour left to try, 0.01 becomes 0.02. The tiny addend
            // lifts a quote of zero, which doubling alone would repeat for ever. Once its quote
            // reaches 1, a vertex is not queued again.
            if (target >= 0 && cost <= quoted)
                Merge(vertex, target);
            else if (_trianglesAt[vertex].Count > 0 && quoted < 1)
                _queue.Enqueue(vertex, target >= 0 ? cost * 1.1f : quoted * 2 + 1e-16f);
        }

        return Remainder();
    }

    private Span<int> Corners(int triangle) => _indices.AsSpan(triangle, 3);

    private (int Target, float Cost) CheapestMerge(int vertex, float dearerThan)
    {
        var best = (Target: -1, Cost: float.MaxValue);
        var position = _positions[vertex];
        foreach (var target in Neighbours(vertex, _neighbours))
        {
            var place = _positions[target];
            // A midline vertex may only merge along the midline, while others may merge into it.
            // The test needs an X of exactly 0.
            if (position.X == 0 && place.X != 0)
                continue;

            var error = _errors[vertex] + _errors[target];
            var stretch = Evenness * error.Area * Vector3.DistanceSquared(position, place);
            // Rounding can push the error just below zero, hence the absolute value.
            var cost = (float)(Math.Abs(error.At(place)) + stretch) * _importance[vertex];
            if (cost < best.Cost && cost > dearerThan)
                best = (target, cost);
        }

        return best;
    }

    private Span<int> Neighbours(int vertex, List<int> found)
    {
        found.Clear();
        foreach (var triangle in _trianglesAt[vertex])
        {
            foreach (var corner in Corners(triangle))
            {
                if (corner != vertex && !found.Contains(corner))
                    found.Add(corner);
            }
        }

        // The span views the given list, so the next call with that list overwrites it; CanMerge
        // needs two at once.
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>False where the merge would fold a triangle over or pinch the surface.</summary>
    private bool CanMerge(int vertex, int target)
    {
        var shared = 0;
        foreach (var triangle in _trianglesAt[vertex])
        {
            // Triangles holding both ends will collapse; the others may turn by about 70 degrees,
            // whose cosine is near 0.35.
            if (Corners(triangle).Contains(target))
                shared++;
            else if (Vector3.Dot(Facing(triangle, vertex, vertex), Facing(triangle, vertex, target)) < 0.35f)
                return false;
        }

        // An edge along the midline borders one triangle. An inner edge between two midline
        // vertices has two, and merging it would pinch the half.
        if (_positions[vertex].X == 0 && shared != 1)
            return false;

        var others = Neighbours(target, _otherNeighbours);
        // Each common neighbour must belong to a collapsing triangle: an inner edge gives 2 - 2 =
        // 0, but a third common neighbour gives -1.
        foreach (var neighbour in Neighbours(vertex, _neighbours))
            shared -= others.Contains(neighbour) ? 1 : 0;
        return shared == 0;
    }

    private Vector3 Facing(int triangle, int vertex, int movedTo)
    {
        var (a, b, c) = (Place(0), Place(1), Place(2));
        return (Vector3.Cross(b - a, c - a) * 1e4f).Normalized;

        Vector3 Place(int corner) => _positions[_indices[triangle + corner] == vertex ? movedTo : _indices[triangle + corner]];
    }

    private void Merge(int vertex, int target)
    {
        foreach (var triangle in _trianglesAt[vertex])
        {
            var corners = Corners(triangle);
            if (!corners.Contains(target))
            {
                corners.Replace(vertex, target);
                _trianglesAt[target].Add(triangle);
                continue;
            }

            foreach (var corner in corners)
            {
                // The vertex's own list is being walked, and changing it here would throw.
                if (corner != vertex)
                    _trianglesAt[corner].Remove(triangle);
            }

            corners.Fill(-1);
            _triangleCount--;
        }

        _trianglesAt[vertex].Clear();
        // The target inherits the planes, so later prices still measure drift from the starting
        // surface.
        _errors[target] += _errors[vertex];
    }

    private HalfSurface Remainder()
    {
        int[] corners = [.. _indices.Where(vertex => vertex >= 0)];
        // Survivors are numbered by first use: corners 7, 2, 9, 9, 2, 4 become 0, 1, 2, 2, 1, 3.
        int[] kept = [.. corners.Distinct()];
        var newIndex = kept.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new(Array.ConvertAll(kept, vertex => _positions[vertex]), Array.ConvertAll(corners, vertex => newIndex[vertex]));
    }

    /// <summary>The sum of the squared distances to some planes, each weighted by the area of its triangle.</summary>
    private readonly record struct Quadric(
        double XX, double XY, double XZ, double YY, double YZ, double ZZ, double X, double Y, double Z, double Constant)
    {
        public double Area => XX + YY + ZZ;

        public static Quadric Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var facing = Vector3.Cross(b - a, c - a);
            // The cross product's length is twice the area, so the scaled normal's squares add up
            // to the area: legs of 1 at a right angle give 0.5. The addend avoids dividing by zero
            // for a triangle without area.
            var scale = 1 / Math.Sqrt(2 * facing.Length() + 1e-20);
            var (x, y, z) = (facing.X * scale, facing.Y * scale, facing.Z * scale);
            var d = -(x * a.X + y * a.Y + z * a.Z);
            return new(x * x, x * y, x * z, y * y, y * z, z * z, x * d, y * d, z * d, d * d);
        }

        public static Quadric operator +(in Quadric a, in Quadric b) => new(
            a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.YY + b.YY, a.YZ + b.YZ, a.ZZ + b.ZZ,
            a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant);

        /// <summary>
        /// Mixed and linear terms are stored once but occur twice in the squared distance, hence
        /// the factors of 2.
        /// </summary>
        public double At(Vector3 p) =>
            p.X * (XX * p.X + 2 * (XY * p.Y + XZ * p.Z + X)) + p.Y * (YY * p.Y + 2 * (YZ * p.Z + Y)) + p.Z * (ZZ * p.Z + 2 * Z)
                + Constant;
    }
}
