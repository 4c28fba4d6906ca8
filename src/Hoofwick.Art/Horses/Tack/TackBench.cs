using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>
/// Makes the right half of a piece of tack on a horse, and mirrors it. A place on the back is (z, metres down from the spine) on the
/// standard horse. A vertex's data holds its <see cref="TackPart"/>, its distance from the edge and its distance along that edge.
/// </summary>
internal sealed class TackBench(HorseSculpt sculpt)
{
    /// <summary>How far down from the spine the middle of the belly is.</summary>
    public const float Belly = MathF.PI * BarrelRadius;

    private const float BarrelRadius = 0.29f;
    private const float NoEdge = 0.1f;

    private readonly SkinBuilder _mesh = new();

    /// <summary>The size of this horse's tack.</summary>
    public float Size => (sculpt.Build.Depth + sculpt.Build.Length) / 2;

    /// <summary>The point at a height above a place on the back.</summary>
    public Vector3 OnBack(Vector2 place, float height)
    {
        var skin = Skin(place);
        return skin + sculpt.Earless.Normal(skin, 0.05f) * (height * Size);
    }

    /// <summary>Adds a padded sheet over the spine.</summary>
    /// <param name="outline">From its front on the spine, round its lower edge, to its back on the spine.</param>
    /// <param name="height">Of its upper face above the skin at each place.</param>
    /// <param name="floor">The height to which its rounded edge comes down.</param>
    public void AddPanel(TackPart part, (float Z, float Down)[] outline, Func<Vector2, float> height, float floor, int rings = 7)
    {
        const int Columns = 48;
        (float Inset, float Drop)[] edge = [(0.003f, 1), (0, 0.009f), (0.005f, 0.0025f), (0.016f, 0), (0.032f, 0)];
        Vector3[] corners = [.. outline.Select(corner => new Vector3(corner.Z, corner.Down, 0))];
        var middle = new Vector2((outline[0].Z + outline[^1].Z) / 2, 0);
        var girth = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        _mesh.AddSheet(Columns, edge.Length - 1 + rings, (around, inwards) =>
        {
            var row = (int)MathF.Round(inwards * (edge.Length - 1 + rings));
            var (inset, drop) = edge[Math.Min(row, edge.Length - 1)];
            var heading = Spline.Heading(corners, around);
            var rim = Spline.At(corners, around).XY + new Vector2(-heading.Y, heading.X) * inset;
            var share = Maths.InverseLerp(edge.Length - 1, edge.Length - 1 + rings, row);
            var place = Vector2.Lerp(around is 0 or 1 ? rim with { Y = 0 } : Vector2.Max(rim, new(-1, 0)), middle, share);
            var openness = row == 0 ? 0.4f : 1;
            return Vertex(part, OnBack(place, MathF.Max(floor, height(place) - drop)), sculpt.BonesAt(Skin(place))) with
            {
                Uv = place,
                Color = Color.White.WithAlpha(openness),
                Data = new((float)part, inset + 0.3f * share, around * girth, 0),
            };
        });
    }

    /// <summary>Adds a strap with rounded edges, which lies flat on the horse along a path from 0 to 1.</summary>
    public void AddStrap(TackPart part, int steps, Func<float, Vector3> path, Func<float, float> halfWidth, float thickness = 0.004f)
    {
        (float Across, float Up)[] section = [(-1, -1.5f), (-0.92f, 0.5f), (-0.55f, 1), (0.55f, 1), (0.92f, 0.5f), (1, -1.5f)];
        Vector3[] points = [.. Enumerable.Range(0, steps + 1).Select(step => path((float)step / steps))];
        _mesh.AddSheet(section.Length - 1, steps, (across, along) =>
        {
            var (side, up) = section[(int)MathF.Round(across * (section.Length - 1))];
            var center = Spline.At(points, along);
            var frame = Quaternion.LookRotation(Spline.Heading(points, along), sculpt.Earless.Normal(center, 0.015f));
            var position = center + frame * new Vector3(-side * halfWidth(along), up * thickness, 0);
            position.X = center.X < 0.001f ? 0 : position.X;
            return Vertex(part, position, sculpt.BonesAt(sculpt.Earless.Settle(center))) with
            {
                Data = new((float)part, 0.018f + (1 - MathF.Abs(side)) * 0.03f, 0, 0),
            };
        });
    }

    /// <summary>Adds a round bar through some points, which moves as one with the skin near its first.</summary>
    /// <param name="across">A direction that the bar never takes.</param>
    public void AddBar(TackPart part, Vector3[] points, Func<float, float> radius, Vector3 across, int steps = 14)
    {
        var bones = sculpt.BonesAt(sculpt.Earless.Settle(points[0]));
        _mesh.AddTube(8, steps, along => Spline.At(points, along), radius, across, position => Vertex(part, position, bones));
    }

    /// <summary>Adds a metal ring round an axis; a small, thick one is a stud.</summary>
    public void AddRing(Vector3 center, Vector3 axis, float radius, float thickness)
    {
        var frame = Quaternion.LookRotation(axis);
        Vector3[] points =
            [.. Enumerable.Range(0, 13).Select(i => center + frame * (Quaternion.Euler(0, 0, i * 30) * Vector3.Up) * radius)];
        AddBar(TackPart.Metal, points, _ => thickness, axis, steps: 12);
    }

    public (Mesh Full, Mesh? Light) Finish(string name)
    {
        _mesh.Mirror(HorseSculpt.OppositeBone);
        return (_mesh.ToMesh(name, sculpt.BindPoses), null);
    }

    private static SkinVertex Vertex(TackPart part, Vector3 position, BoneBlend bones) =>
        new(position, bones.ToWeights()) { Data = new((float)part, NoEdge, 0, 0) };

    private Vector3 Skin(Vector2 place)
    {
        var (sin, cos) = MathF.SinCos(place.Y / BarrelRadius);
        return sculpt.Earless.Exit(sculpt.Build.Place(0, 1.18f, place.X), new(MathF.Abs(sin), cos, 0));
    }
}
