using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Goods;

/// <summary>The leaves, stalks and stems that produce is picked with. Each is drawn on both sides, so any finish shows it.</summary>
internal static class Greens
{
    public static readonly Tones Leafy = new(0x2F7431, 0x86C24A);
    public static readonly Color Stem = Color.Hex(0x6B4A2A);

    /// <summary>
    /// A leaf that grows from the origin along z with its face up, cupped about its rib and drooping towards its tip; a
    /// <paramref name="fullness"/> below 1 rounds it. One side alone is enough under a finish that draws both. <paramref name="colorAt"/> is asked with the share of the half-width out from the rib and the share of the length.
    /// </summary>
    public static Shape Leaf(float length, float width, Func<float, float, Color> colorAt, float droop = 0.2f, float cup = 0.35f,
        float ruffle = 0, int columns = 6, int rows = 7, float fullness = 1, bool doubleSided = true)
    {
        var half = width / 2;
        var leaf = Shapes.Sheet(columns, rows, (u, v) =>
            {
                var across = (2 * u - 1) * half * MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * MathF.Pow(v, 0.8f)), 0), fullness);
                var wave = ruffle * length * MathF.Sin(u * 19 + v * 27) * MathF.Abs(2 * u - 1) * v;
                return new(across, MathF.Abs(across) * cup - droop * length * v * v + wave, v * length);
            })
            .Painted(point => colorAt(MathF.Min(MathF.Abs(point.X) / half, 1), Maths.Clamp01(point.Z / length)));
        return doubleSided ? leaf.DoubleSided() : leaf;
    }

    /// <summary>A plain green leaf, lighter along its rib.</summary>
    public static Shape Leaf(float length, float width, Tones tones, float droop = 0.2f, float cup = 0.35f, float ruffle = 0,
        int columns = 4, int rows = 5) =>
        Leaf(length, width, (across, along) => tones.At(0.75f - 0.45f * across - 0.15f * along), droop, cup, ruffle, columns, rows);

    /// <summary>A leaf turned to grow along a direction; <paramref name="roll"/> tips it about that direction.</summary>
    public static Shape Aimed(this Shape leaf, Vector3 direction, float roll = 0) =>
        leaf.Turned(0, 0, roll).Turned(Quaternion.LookRotation(direction, MathF.Abs(direction.Normalized.Y) > 0.95f ? Vector3.Forward : Vector3.Up));

    /// <summary>A short, bent stalk from the origin, as an apple or a pear has.</summary>
    public static Shape Stalk(float length, float radius, float bend = 0.3f, Color? color = null) =>
        Shapes.Tube(Curves.Through(3, Vector3.Zero, new(bend * length * 0.3f, length * 0.55f, 0), new(bend * length, length, 0)),
                radius, radius * 0.7f, 5)
            .Painted(color ?? Stem);

    /// <summary>The angle, in degrees from +x towards +z, of a point about the y axis.</summary>
    public static float Bearing(Vector3 point) => MathF.Atan2(point.Z, point.X) * Maths.RadiansToDegrees;

    /// <summary>The shape moved up or down to stand on the origin's level.</summary>
    public static Shape Standing(this Shape shape) => shape.At(0, -shape.Bounds.Min.Y, 0);

    /// <summary>The shape moved and scaled so that its largest side is <paramref name="size"/> and it stands on the origin.</summary>
    public static Shape Fitted(this Shape shape, float size)
    {
        var bounds = shape.Bounds;
        var scale = size / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        return shape.At(-bounds.Center.X, -bounds.Min.Y, -bounds.Center.Z).Scaled(scale);
    }
}
