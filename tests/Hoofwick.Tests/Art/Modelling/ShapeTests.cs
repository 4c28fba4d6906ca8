/*
 * Checks generated shapes by geometry instead of by stored vertices. Solids are measured by signed
 * volume, which exposes holes and reversed faces, and are compared with the volume worked out by
 * hand. Occlusion is checked on flat sheets through the openness baked into their vertices.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Tests.Art.Modelling;

public class ShapeTests
{
    /// <summary>
    /// The area is 2 × 2 less a 1 × 1 corner, so extruding it by 1 gives the volume of 3 expected
    /// below.
    /// </summary>
    private static readonly Vector2[] ClockwiseEll = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are those of the ideal solids. The cup, for example, is a cylinder of radius 2 and
    /// height 2 less a hollow of radius 1 and height 1: 8π - π = 7π.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sharp box"] = (Shapes.Box(1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (Shapes.Box(1, 2, 3, bevel: 0.05f), 6),
        ["upright plank"] = (Shapes.Plank(Vector3.Zero, Vector3.Up * 2, 0.5f, 0.2f), 0.2f),
        ["cylinder"] = (Shapes.Cylinder(1, 2, sides: 32, bevel: 0.05f), 2 * MathF.PI),
        ["pointed cone"] = (Shapes.Cone(1, 0, 3, sides: 32), MathF.PI),
        ["cup"] = (Shapes.Lathe(32, new(0, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(0, 1)), 7 * MathF.PI),
        ["ring"] = (Shapes.Ring(2, 1, segments: 32, sides: 24), MathF.PI * MathF.PI),
        ["bent tube"] = (Shapes.Tube(Curves.Trace(16, t => new(Outlines.Direction(180 * t) * 4, 0)), 1, 1, sides: 24), 39.5f),
        ["blob"] = (Shapes.Blob(Vector3.One, lumpiness: 0.02f, detail: 6), 4.19f),
        ["concave extrusion"] = (Shapes.Extrude(ClockwiseEll, 1, bevel: 0.02f), 3),
        ["mirrored"] = (Shapes.Box(1, 1, 1).At(2, 0, 0).MirroredX(), 2),
        ["subdivided"] = (Shapes.Box(1, 2, 3).Subdivided(0.4f), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a missing or reversed triangle changes the signed volume greatly.
        var shape = Solids[name].Shape.At(7, 11, -5);
        var volume = 0f;
        for (var i = 0; i < shape.TriangleCount; i++)
        {
            var (a, b, c) = shape.Triangle(i);
            var facing = Vector3.Cross(b - a, c - a);
            // This is the signed volume of the tetrahedron between the triangle and the origin;
            // over a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a, facing) / 6;
            Assert.True(Vector3.Dot(facing, shape.Vertices[shape.Indices[3 * i]].Normal) > 0, $"Triangle {i} is lit from behind.");
        }

        // Flat sides and bevels cut a little off: a 32-sided polygon inscribed in a circle covers
        // only 0.994 of it.
        Assert.InRange(volume / Solids[name].Volume, 0.96f, 1.03f);
    }

    [Fact]
    public void Occlusion_darkens_the_floor_under_a_table_and_nowhere_else()
    {
        // Eight steps over eight units put a vertex exactly on the origin, which the lookup by
        // position below depends on.
        var floor = Shapes.Sheet(8, 8, (u, v) => new(8 * u - 4, 0, 8 * v - 4));

        var baked = floor.Occluded(reach: 1, surroundings: Shapes.Box(2, 0.1f, 2).At(0, 0.5f, 0)).Vertices.ToArray();

        Assert.True(baked.Single(vertex => vertex.Position == Vector3.Zero).Openness < 0.5f);
        Assert.All(baked.Where(vertex => vertex.Position.Length() > 3), vertex => Assert.Equal(1, vertex.Openness));
    }

    [Fact]
    public void A_small_prop_over_a_vertex_does_not_blot_the_large_faces_round_it()
    {
        // The vertices lie a whole unit apart, so the prop covers just the middle one, whose shade
        // would spread over all the faces that meet there.
        var wall = Shapes.Sheet(2, 2, (u, v) => new(2 * u - 1, 0, 2 * v - 1));

        var baked = wall.Occluded(surroundings: Shapes.Box(0.2f, 0.15f, 0.2f));

        Assert.All(baked.Vertices.ToArray(), vertex => Assert.True(vertex.Openness > 0.85f));
    }
}
