namespace Hoofwick.Art.Modelling;

/// <summary>
/// Leaves, blades and blooms. They are thin: show them with <see cref="Finishes.Swaying"/>, which draws both sides.
/// </summary>
public static class Foliage
{
    /// <summary>
    /// A white leaf or petal that grows from the origin along z, folded along its rib and drooping by a share of its length.
    /// </summary>
    public static Shape Leaf(float length, float width, float droop = 0.2f, int segments = 3) => Shapes.Sheet(2, segments, (u, v) =>
    {
        var across = (u - 0.5f) * width * MathF.Sin(MathF.PI * MathF.Pow(v, 0.85f));
        return new(across, MathF.Abs(across) * 0.4f - droop * length * v * v, v * length);
    });

    /// <summary>Blades of grass or straw, a triangle each, that are lit like the ground they stand on.</summary>
    public static Shape Tuft(Dice dice, float height, Color root, Color tip, int blades = 5, float bladeWidth = 0.035f)
    {
        var builder = new ShapeBuilder();
        foreach (var lean in Scatter.InDisc(1, blades, dice))
        {
            var foot = lean * bladeWidth * 1.6f;
            var across = Outlines.Direction(dice.Angle()).AtHeight(0) * bladeWidth / 2;
            var top = foot + (lean * 0.55f + Vector3.Up) * height * dice.Range(0.65f, 1);
            builder.Triangle(
                builder.Add(new(foot - across, Vector3.Up) { Color = root }),
                builder.Add(new(foot + across, Vector3.Up) { Color = root }),
                builder.Add(new(top, Vector3.Up) { Color = tip, Sway = height * 0.22f }));
        }

        return builder.ToShape();
    }

    /// <summary>The head of a flower, looking up from the origin: two triangles a petal and three for its heart.</summary>
    public static Shape Bloom(float radius, Color petals, Color heart, int petalCount = 5)
    {
        var builder = new ShapeBuilder();
        var halfWidth = radius * 2.2f / petalCount;
        builder.Face(Vector3.Up, Vector3.Zero, new(-halfWidth, radius * 0.2f, radius * 0.72f), new(0, radius * 0.22f, radius),
            new(halfWidth, radius * 0.2f, radius * 0.72f));
        var middle = Shapes.Flat(Outlines.Circle(radius * 0.34f, 5)).Turned(0, 90).At(0, radius * 0.16f, 0);
        return builder.ToShape().Around(petalCount).Painted(petals) + middle.Painted(heart);
    }

    /// <summary>A bloom that nods on a stalk.</summary>
    public static Shape Flower(Dice dice, float height, Shape bloom, Color stalk)
    {
        var head = dice.InDisc(height * 0.25f) + Vector3.Up * height;
        var builder = new ShapeBuilder();
        builder.Face(Vector3.Up, new(-0.009f, 0, 0), new(0.009f, 0, 0), head);
        return (builder.ToShape().Painted(stalk) + bloom.Turned(dice.Angle(), dice.Range(20, 55)).At(head))
            .Swaying(point => point.Y * 0.18f);
    }

    /// <summary>
    /// A round mass of leaves about the origin: a soft ball, dark below and light above, with single leaves standing off it.
    /// </summary>
    public static Shape Clump(Dice dice, Vector3 radii, Color shade, Color light, int leaves = 90,
        float leafSize = 0.2f, int detail = 2)
    {
        var builder = new ShapeBuilder();
        foreach (var outwards in Scatter.OnSphere(leaves, dice))
        {
            var foot = outwards * radii * 0.94f;
            var sideways = Vector3.Cross(outwards, dice.OnSphere()).Normalized;
            var along = (outwards * 0.7f + sideways - Vector3.Up * 0.3f).Normalized * leafSize * dice.Range(0.8f, 1.2f);
            var across = Vector3.Cross(along, outwards + dice.OnSphere() * 0.5f).Normalized * leafSize * 0.34f;
            var color = ColorAt(foot).Shaded(dice.Range(0.97f, 1.14f));
            builder.Quad(Corner(foot), Corner(foot + along * 0.55f - across), Corner(foot + along),
                Corner(foot + along * 0.55f + across));

            int Corner(Vector3 point) => builder.Add(new(point, outwards) { Color = color });
        }

        return Shapes.Ball(radii, detail).Painted(ColorAt) + builder.ToShape();

        Color ColorAt(Vector3 point) => Color.Lerp(shade, light, 0.5f + 0.55f * point.Y / radii.Y);
    }
}
