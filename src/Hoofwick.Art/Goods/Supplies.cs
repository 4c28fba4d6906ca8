using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

/// <summary>What the farm uses up besides seeds: fertilizer, by the sack.</summary>
public static class Supplies
{
    private static readonly Color Burlap = Color.Hex(0xC7A36B);
    private static readonly Color Print = Color.Hex(0x4E9A3A);
    private static readonly Color Granules = Color.Hex(0x7B5638);

    /// <summary>A tied sack of fertilizer with a sprout printed on it and a little spilt at its foot, 0.2 m high.</summary>
    public static Shape FertilizerSack(int seed = 0)
    {
        var dice = new Dice(seed);
        var sack = Shapes.Lathe(18, new(0, 0), new(0.065f, 0), new(0.088f, 0.03f), new(0.092f, 0.09f), new(0.078f, 0.14f),
                new(0.03f, 0.17f), new(0.016f, 0.18f), new(0.032f, 0.2f), new(0.026f, 0.206f), new(0, 0.198f))
            .Warped(point => new Vector3(point.X * 1.08f, point.Y, point.Z * 0.72f) * (1 + 0.04f * Noise.At(point * 22, seed)))
            .Painted(point => Burlap.Shaded(1 + 0.08f * Noise.At(point * 70, seed + 1) + 0.05f * MathF.Sin(point.Y * 800)));
        var tie = Shapes.Ring(0.018f, 0.007f, 12, 4).At(0, 0.176f, 0).Painted(Color.Hex(0x8A5A34));
        var band = Shapes.Lathe(18, new(0.095f, 0.052f), new(0.094f, 0.098f))
            .Warped(point => new Vector3(point.X * 1.08f, point.Y, point.Z * 0.72f)).Painted(Print);
        var sprout = Sprout().At(0, 0.066f, 0.071f);
        var spill = Shape.Many(26, _ => Shapes.Ball(0.0035f, 1).At(dice.InDisc(0.035f) + new Vector3(0.04f, 0.002f, 0.08f))
            .Painted(Granules.Shaded(dice.Range(0.8f, 1.3f))));
        return (sack + tie + band + sprout + spill).Grounded(0.06f, 0.3f);
    }

    /// <summary>Three sacks of fertilizer, two at the back and a smaller one in front of them.</summary>
    public static Shape FertilizerStack() => Shape.Join(
        FertilizerSack(1).Turned(-14).At(-0.09f, 0, -0.04f),
        FertilizerSack(2).Turned(18).At(0.095f, 0, -0.05f),
        FertilizerSack(3).Scaled(0.8f).Turned(-4).At(0.01f, 0, 0.07f));

    /// <summary>Two leaves on a stem, as printed on the sack: white, so that they show on its band.</summary>
    private static Shape Sprout()
    {
        var white = Color.Hex(0xFBF6E4);
        var leaf = Shapes.Extrude(Outlines.Circle(1, 10).Select(point => new Vector2(point.X * 0.013f + 0.013f, point.Y * 0.0065f)).ToArray(), 0.002f);
        return Shape.Join(
            leaf.Turned(0, 0, 30).At(0.001f, 0.008f, 0),
            leaf.Scaled(-1, 1, 1).Turned(0, 0, -30).At(-0.001f, 0.012f, 0),
            Shapes.Box(0.003f, 0.03f, 0.002f, 0).At(0, -0.012f, 0)).Painted(white);
    }
}
