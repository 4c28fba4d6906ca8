/*
 * Measures how far a point lies from a curved, tapering limb by cutting it into short round-ended
 * cones and taking the least of their distances. The constructor samples the spline into balls,
 * pairs each with the next and packs the pairs into vector-wide groups. Distance then only does
 * arithmetic on lanes worked out beforehand.
 */
using Lanes = System.Numerics.Vector<float>;

namespace Hoofwick.Art.Sculpting;

/// <summary>A limb, neck or trunk: what a ball sweeps as it swells and shrinks along a smooth curve through some nodes.</summary>
public sealed class Chain : Form
{
    /// <summary>With fewer, the joints between the pieces show as ribs.</summary>
    private const int PiecesPerSpan = 8;

    private readonly Pieces[] _pieces;

    public Chain(params ChainNode[] nodes)
    {
        Vector3[] centers = [.. nodes.Select(node => node.Center)];
        Vector3[] sizes = [.. nodes.Select(node => new Vector3(node.Radius, node.Width, 0))];
        // Needs two nodes or more, since one alone gives a count of 0 to divide by. Four nodes
        // give 24 pieces between 25 balls.
        var count = (nodes.Length - 1) * PiecesPerSpan;
        ChainNode[] balls = [.. Enumerable.Range(0, count + 1).Select(i => Ball((float)i / count))];
        _pieces = [.. balls.Zip(balls.Skip(1)).Chunk(Lanes.Count).Select(pairs => new Pieces(pairs))];
        Bounds = balls.Select(ball => new Bounds(ball.Center, ball.Center).Expanded(ball.Radius * MathF.Max(1, ball.Width)))
            .Aggregate((all, next) => all.Union(next));

        ChainNode Ball(float along) => new(Spline.At(centers, along), Spline.At(sizes, along).X, Spline.At(sizes, along).Y);
    }

    public override Bounds Bounds { get; }

    public override float Distance(Vector3 point)
    {
        var nearest = new Lanes(float.MaxValue);
        foreach (var pieces in _pieces)
            nearest = Vector.MinNative(nearest, pieces.Distances(point));

        var least = nearest[0];
        for (var lane = 1; lane < Lanes.Count; lane++)
            least = float.MinNative(least, nearest[lane]);
        return least;
    }

    /// <summary>As many round-ended cones as the processor measures at once.</summary>
    private sealed class Pieces
    {
        private readonly Lanes _x, _y, _z, _radius, _squeeze;
        private readonly Lanes _runX, _runY, _runZ, _swell, _squeezeChange;
        private readonly Lanes _perLengthSquared, _lean;

        public Pieces((ChainNode From, ChainNode To)[] cones)
        {
            (_x, _runX) = Gather(node => node.Center.X);
            (_y, _runY) = Gather(node => node.Center.Y);
            (_z, _runZ) = Gather(node => node.Center.Z);
            (_radius, _swell) = Gather(node => node.Radius);
            (_squeeze, _squeezeChange) = Gather(node => 1 / node.Width);
            var lengthSquared = _runX * _runX * _squeeze * _squeeze + _runY * _runY + _runZ * _runZ;
            _perLengthSquared = Lanes.One / lengthSquared;
            // How far the nearest ball shifts along the piece per unit of distance aside, because
            // the cone's side slopes: length 5 and swell 3 give 3 / √(16 · 25) = 0.15. The floor
            // of a hundredth keeps the root real where one ball swallows the other.
            _lean = _swell / Vector.SquareRoot(Vector.Max(lengthSquared - _swell * _swell, lengthSquared * 0.01f) * lengthSquared);

            (Lanes Start, Lanes Change) Gather(Func<ChainNode, float> read)
            {
                // The last group may be short, so its cones repeat to fill the lanes, which leaves
                // the minimum unchanged.
                var lanes = Enumerable.Range(0, Lanes.Count).Select(lane => cones[lane % cones.Length]).ToList();
                var start = new Lanes(lanes.Select(cone => read(cone.From)).ToArray());
                return (start, new Lanes(lanes.Select(cone => read(cone.To)).ToArray()) - start);
            }
        }

        public Lanes Distances(Vector3 point)
        {
            var (x, y, z) = (new Lanes(point.X) - _x, new Lanes(point.Y) - _y, new Lanes(point.Z) - _z);
            var squeezed = x * _squeeze;
            var reach = squeezed * _runX * _squeeze + y * _runY + z * _runZ;
            var along = reach * _perLengthSquared;
            // Rounding can take this slightly below zero for a point on the axis, and the root
            // would then be NaN.
            var aside = Vector.SquareRoot(Vector.Abs(squeezed * squeezed + y * y + z * z - reach * along));
            along = Vector.ClampNative(along + aside * _lean, Lanes.Zero, Lanes.One);
            // The squeeze is taken anew at the place found, as the width there may differ from the
            // start's.
            x = (x - _runX * along) * (_squeeze + _squeezeChange * along);
            y -= _runY * along;
            z -= _runZ * along;
            return Vector.SquareRoot(x * x + y * y + z * z) - _radius - _swell * along;
        }
    }
}
