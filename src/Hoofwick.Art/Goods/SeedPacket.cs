using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

/// <summary>A paper bag of seeds with a picture of its crop on the front, standing on the origin and leaning back a little.</summary>
public static class SeedPacket
{
    private const float Width = 0.09f;
    private const float Height = 0.12f;
    private const float Depth = 0.026f;
    private const float Fold = 0.022f;
    private const float Body = Height - Fold;

    private static readonly Color Kraft = Color.Hex(0xD8B27C);
    private static readonly Color Label = Color.Hex(0xFFF8E6);

    /// <param name="band">The colour of the folded top and of the label's edge, which tells the packets apart at a glance.</param>
    public static Shape Of(Produce crop, Color band, int seed = 0)
    {
        var dice = new Dice(seed);
        var bag = Shapes.Box(Width, Body, Depth, bevel: 0.006f).Subdivided(0.008f)
            .Warped(point => point with { Z = point.Z * Front(point.X, point.Y) / (Depth / 2) })
            .Painted(point => Kraft.Shaded(1 + 0.05f * Noise.At(point * 60, seed)));
        var top = Shapes.Box(Width * 0.99f, Fold, Depth * 0.5f, bevel: 0.003f).At(0, Body, 0)
            + Shapes.Box(Width * 0.99f, Fold * 0.55f, 0.003f, bevel: 0.0012f).At(0, Height - Fold * 0.95f, Depth * 0.28f);
        var edge = OnFront(Outlines.RoundedRectangle(Width * 0.84f, Body * 0.8f, 0.01f), 0.0006f).Painted(band);
        var label = OnFront(Outlines.RoundedRectangle(Width * 0.76f, Body * 0.72f, 0.008f), 0.0012f).Painted(Color.Lerp(Label, band, 0.22f));
        var packet = bag + top.Painted(band) + edge + label + Picture(crop);
        return (packet.Turned(0, -8, 0) + Spilt(dice)).Grounded(0.03f, 0.3f);
    }

    /// <summary>How far the bulging front of the bag stands out at a point of it.</summary>
    private static float Front(float x, float y)
    {
        var (across, up) = (x / (Width / 2), Math.Clamp(y / Body, 0, 1));
        var belly = MathF.Max(1 - across * across, 0) * MathF.Sin(MathF.PI * up);
        return Depth / 2 * (0.6f + 0.5f * belly);
    }

    /// <summary>A flat figure laid on the front of the bag, in the middle of it, and standing off it by a little.</summary>
    private static Shape OnFront(Vector2[] outline, float lift) => Shapes.Flat(outline).Turned(180).Subdivided(0.006f)
        .At(0, Body * 0.5f, 0)
        .Warped(point => point with { Z = Front(point.X, point.Y) + lift });

    /// <summary>The crop pressed flat onto the label, as a printed picture is.</summary>
    private static Shape Picture(Produce crop)
    {
        var flat = crop.Shape.Turned(crop.Showing).Turned(-30, -10, 0).Fitted(Width * 0.66f);
        var bounds = flat.Bounds;
        return flat.Scaled(1, 1, 0.1f).At(0, Body * 0.5f - bounds.Size.Y / 2, 0)
            .Warped(point => point with { Z = Front(point.X, point.Y) + 0.0024f + point.Z - bounds.Min.Z * 0.1f });
    }

    private static Shape Spilt(Dice dice) => Shape.Many(4, i => Shapes.Ball(new Vector3(0.0035f, 0.0022f, 0.0024f), 1)
        .Turned(dice.Angle()).At(0.012f * i - 0.02f + dice.Spread(0.004f), 0.002f, 0.036f + dice.Spread(0.008f))
        .Painted(Color.Lerp(Color.Hex(0x8A5A2E), Color.Hex(0xE8CF96), dice.Next())));
}
