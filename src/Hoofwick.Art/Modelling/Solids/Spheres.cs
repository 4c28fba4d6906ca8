/*
 * Unit hands out one cached sphere of radius 1 for each level of detail, made on first request.
 * Make lays a triangular net over each face from Faces, pushes its points out to the sphere and
 * shares those that neighbouring faces have in common.
 */
using System.Collections.Concurrent;

namespace Hoofwick.Art.Modelling;

/// <summary>Builds evenly meshed spheres by dividing the faces of an icosahedron.</summary>
internal static class Spheres
{
    private const int Belt = 5;
    private static readonly ConcurrentDictionary<int, Shape> Made = [];

    /// <summary>
    /// Callers share the result, which works because a Shape never changes; threads that race may
    /// both run Make, but one result is kept.
    /// </summary>
    public static Shape Unit(int detail) => Made.GetOrAdd(detail, Make);

    private static Shape Make(int detail)
    {
        var builder = new ShapeBuilder();
        Dictionary<Vector3, int> known = [];
        foreach (var (a, b, c) in Faces())
        {
            for (var i = 0; i < detail; i++)
            {
                for (var j = 0; i + j < detail; j++)
                {
                    // A detail of 2 gives three of these and one of the reversed triangles below,
                    // so 4 a face and 80 in all.
                    builder.Triangle(Corner(i, j), Corner(i + 1, j), Corner(i, j + 1));
                    if (i + j < detail - 1)
                        builder.Triangle(Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1));
                }
            }

            int Corner(int i, int j)
            {
                var point = (a * (detail - i - j) + b * i + c * j).Normalized;
                // Rounding to thousandths lets a point reached from two faces match despite float
                // error, and adding zero turns -0 into 0.
                var key = Vector3.Round(point * 1000) + Vector3.Zero;
                return known.TryGetValue(key, out var index) ? index : known[key] = builder.Add(point, point);
            }
        }

        return builder.ToShape();
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Faces()
    {
        // Ten points zigzag round the belt, 36 degrees apart; each step yields one belt triangle
        // and one that reaches a pole, the upper for even points.
        for (var i = 0; i < 2 * Belt; i++)
        {
            yield return (OnBelt(i), OnBelt(i + 1), OnBelt(i + 2));
            yield return (OnBelt(i), OnBelt(i + 2), i % 2 == 0 ? Vector3.Up : -Vector3.Up);
        }

        static Vector3 OnBelt(int i) =>
            Outlines.Direction(i % (2 * Belt) * 180f / Belt).AtHeight(i % 2 == 0 ? 0.5f : -0.5f).Normalized;
    }
}
