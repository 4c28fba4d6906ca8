/*
 * Builds models of fruit from turned profiles, warped balls and swept tubes, and hands each to a
 * Produce as a function that makes the shape. Internal methods make the bare apple, pear, peach,
 * orange, melon and pineapple with counts that a caller may lower; the properties use the defaults
 * and add stalk, leaf or slice. Apple, pear and peach take their colour from Blushed. Warps and
 * painters read the coordinates of their own place in the chain, so moving At or Turned past them
 * shifts the pattern. Seeded dice vary the rest, so an extra draw changes those after it.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Goods;

// Fruit: turned about the y axis where it grows round, given a stalk and a leaf, and blushed on the side that saw the sun.
public static partial class Crops
{
    /// <summary>
    /// The stalk starts at 0.063, where the profile in AppleFruit ends at the bottom of its hollow,
    /// while the shoulder round it rises to 0.077.
    /// </summary>
    public static Produce Apple { get; } = new("Apple", () => AppleFruit()
        + Greens.Stalk(0.024f, 0.0022f).At(0, 0.063f, 0)
        + Greens.Leaf(0.042f, 0.021f, Greens.Leafy, droop: 0.25f).Aimed(new(-0.7f, 0.45f, 0.3f), 20).At(0.002f, 0.074f, 0));

    /// <summary>
    /// The stalk stands at x 0.009 because PearFruit leans: its warp moves the tip, at a height of
    /// 0.11, by 0.08 × 0.11² / 0.11 = 0.0088. Change the lean and these offsets have to follow.
    /// </summary>
    public static Produce Pear { get; } = new("Pear", () => PearFruit()
        + Greens.Stalk(0.03f, 0.0024f, bend: 0.5f).At(0.009f, 0.107f, 0)
        + Greens.Leaf(0.045f, 0.022f, Greens.Leafy, droop: 0.3f).Aimed(new(0.8f, 0.35f, -0.3f), -25).At(0.014f, 0.118f, 0));

    /// <summary>
    /// The peach reaches about 0.074, twice its half height of 0.037, so a stalk that starts at
    /// 0.071 is rooted in the flesh.
    /// </summary>
    public static Produce Peach { get; } = new("Peach", () => PeachFruit()
        + Greens.Stalk(0.008f, 0.002f).At(0, 0.071f, 0)
        + Greens.Leaf(0.05f, 0.017f, Greens.Leafy, droop: 0.3f).Aimed(new(0.7f, 0.4f, 0.4f), 15).At(0.001f, 0.075f, 0),
        Finishes.Matte);

    /// <summary>
    /// The six-sided button is a cone without a base, so it is set at 0.0755, just under the
    /// orange's nominal top of 2 × 0.038 = 0.076.
    /// </summary>
    public static Produce Orange { get; } = new("Orange", () => OrangeFruit()
            + Shapes.Lathe(6, new(0.004f, 0), new(0, 0.002f)).At(0, 0.0755f, 0).Painted(Color.Hex(0x6F8B2E))
            + Greens.Leaf(0.05f, 0.023f, new Tones(0x245F2C, 0x5EA23E), droop: 0.15f).Aimed(new(-0.6f, 0.3f, 0.5f), -10)
                .At(0, 0.076f, 0));

    /// <summary>A hand of three bananas, lying on their backs.</summary>
    public static Produce Banana { get; } = new("Banana", () =>
    {
        const float Length = 0.18f;
        // The spine arches up by 0.05 while its far end drops by 0.035. The clamp keeps the sine
        // above zero: at the far end 1.05 would make it negative, and a fractional power of that
        // is not a number. It also leaves blunt ends, with a radius of about 0.008 at the stem and
        // 0.006 at the tip.
        var finger = Shapes.Tube(
                Curves.Trace(16, along => new Vector3(Length * (along - 0.5f), 0.05f * MathF.Sin(along * MathF.PI) - 0.035f * along, 0)),
                along => 0.018f * MathF.Pow(MathF.Sin(MathF.PI * Math.Clamp(along * 1.05f, 0.05f, 0.97f)), 0.45f), 6)
            .Painted(point =>
            {
                // The finger still lies along x here, so x alone tells how far along it a point
                // is; painting after the turns below would break this.
                var along = Maths.InverseLerp(-Length / 2, Length / 2, point.X);
                // The edges run backwards, so the green is full up to 0.02 from the stem and gone
                // by 0.2.
                var ripe = Color.Lerp(Color.Hex(0xF7D43C), Color.Hex(0xB8C43C), Maths.SmoothStep(0.2f, 0.02f, along));
                return along > 0.96f ? Color.Hex(0x4A3A22) : ripe.Shaded(1 + 0.05f * Noise.At(point * 90));
            });
        var stem = Shapes.Tube([new(-Length / 2 - 0.002f, -0.002f, 0), new(-Length / 2 - 0.02f, -0.01f, 0)], 0.007f, 0.006f, 6)
            .Painted(Color.Hex(0x8C9A3A));
        // One finger serves three times. The pitch, applied first, rolls a finger about its own
        // length so that its arch leans sideways, and the yaw then fans it out from the others.
        var hand = Shape.Join(
            finger.Turned(-14).At(0, 0.018f, -0.012f),
            finger.Turned(0, 20, 0).Turned(4).At(0.004f, 0.024f, 0.01f),
            finger.Turned(0, -10, 0).Turned(20).At(0, 0.016f, 0.032f),
            stem.At(0.002f, 0.02f, 0.005f));
        return hand.At(0, 0.001f, -0.01f);
    }, showing: Quaternion.Euler(0, 0, -12));

    /// <summary>A striped melon on its side, with a slice leaning on it.</summary>
    public static Produce WaterMelon { get; } = new("WaterMelon", () =>
    {
        // A slice has its origin under its rind, so these turns pivot it where it touches the
        // ground, and z 0.16 puts that beyond the melon's half width of 0.12.
        return MelonFruit() + Slice(0.125f, 0.05f).Turned(-20, -8, 0).At(0.02f, 0, 0.16f);
    });

    public static Produce Pineapple { get; } = new("Pineapple", () => PineappleFruit());

    /// <summary>The apple without its stalk and leaf, standing on the origin; fewer sides make it cheaper to show by the dozen.</summary>
    internal static Shape AppleFruit(int sides = 28) => Blushed(
        Shapes.Lathe(sides, new(0, 0.012f), new(0.011f, 0.005f), new(0.027f, 0.001f), new(0.04f, 0.014f), new(0.046f, 0.034f),
            new(0.044f, 0.056f), new(0.035f, 0.071f), new(0.02f, 0.077f), new(0.009f, 0.071f), new(0, 0.063f)),
        Color.Hex(0xD7262E), Color.Hex(0xB3D156), Color.Hex(0xF06A3A), seed: 1);

    /// <summary>The pear without its stalk and leaf, leaning towards +x.</summary>
    internal static Shape PearFruit(int sides = 26) => Blushed(
            Shapes.Lathe(sides, new(0, 0.004f), new(0.016f, 0), new(0.033f, 0.009f), new(0.042f, 0.027f), new(0.04f, 0.048f),
                new(0.03f, 0.066f), new(0.022f, 0.082f), new(0.017f, 0.097f), new(0.009f, 0.108f), new(0, 0.11f)),
            Color.Hex(0xCBD54A), Color.Hex(0xF1D25C), Color.Hex(0xE1774A), seed: 2, speckles: Color.Hex(0x9A8B3A))
        .Warped(point => point + new Vector3(0.08f * point.Y * point.Y / 0.11f, 0, 0));

    /// <summary>The peach without its stalk and leaf, its crease towards +z.</summary>
    internal static Shape PeachFruit(int detail = 5) => Blushed(
        Shapes.Ball(1, detail).Scaled(0.039f, 0.037f, 0.039f)
            .Warped(point => point * (1 - 0.09f * MathF.Exp(-MathF.Pow(point.X / 0.007f, 2)) * Maths.SmoothStep(-0.01f, 0.03f, point.Z)))
            .At(0, 0.037f, 0),
        Color.Hex(0xF6B94C), Color.Hex(0xFAD37A), Color.Hex(0xE4504A), seed: 3, blushReach: 0.9f);

    /// <summary>The orange without its leaf.</summary>
    internal static Shape OrangeFruit(int detail = 6) => Shapes.Ball(1, detail).Scaled(0.04f, 0.038f, 0.04f)
        .Warped(point => point * (1 + 0.02f * Noise.At(point * 330)))
        .At(0, 0.038f, 0)
        .Painted(point => Color.Hex(0xF2831C).Shaded(1.05f + 0.06f * Noise.At(point * 120, 4)));

    /// <summary>A whole striped melon on its side, along x.</summary>
    internal static Shape MelonFruit(int detail = 7)
    {
        var (dark, light) = (Color.Hex(0x2E6A2C), Color.Hex(0x8CBE55));
        return Shapes.Ball(1, detail).Scaled(0.15f, 0.115f, 0.12f).At(0, 0.115f, 0).Painted(point =>
        {
            // The angle about the melon's long axis, zero at the top. The ball has already been
            // raised, so its centre height of 0.115 is taken off again; the two numbers must
            // agree.
            var around = MathF.Atan2(point.Z, point.Y - 0.115f);
            // Nine is a whole number of stripes, which keeps the sine in step at the underside,
            // where the angle jumps from π to -π. The noise shifts the phase to make the edges
            // waver.
            var stripe = MathF.Sin(around * 9 + 1.4f * Noise.At(new Vector2(point.X * 30, around * 2)));
            return Color.Lerp(light, dark, Maths.SmoothStep(-0.15f, 0.25f, stripe)).Shaded(1 + 0.05f * Noise.At(point * 60));
        });
    }

    /// <summary>A pineapple with its crown of leaves; a lower detail and fewer leaves make it cheaper to grow by the row.</summary>
    internal static Shape PineappleFruit(int detail = 8, int crownLeaves = 22)
    {
        var dice = new Dice(11);
        var body = Shapes.Ball(1, detail).Scaled(0.05f, 0.082f, 0.05f).At(0, 0.082f, 0)
            .Warped(point =>
            {
                // The push is level and straight out from the axis, so it changes neither a
                // point's bearing nor its height. The painter below therefore gets the same value
                // from Scales for the warped point, and the colours stay on their bumps.
                var scales = Scales(point);
                return point + new Vector3(point.X, 0, point.Z).Normalized * 0.005f * scales;
            })
            .Painted(point =>
            {
                var scales = Scales(point);
                // The square root widens the golden middle of a scale: a value of 0.25 already
                // gives half of the gold, and the brown keeps to the grooves.
                var ripe = Color.Lerp(Color.Hex(0x6E4A1C), Color.Hex(0xF4C24A), MathF.Sqrt(scales));
                return Color.Lerp(ripe, Color.Hex(0x7E9A3A), Maths.SmoothStep(0.25f, 0, point.Y / 0.164f) * 0.5f);
            });
        var crown = Shape.Many(crownLeaves, i =>
        {
            // Scaling the index to 22 slots keeps the proportions of the three rings for other
            // counts. With 22 leaves they hold 8, 7 and 7; with 11, the index doubles and they
            // hold 4, 4 and 3. Multiplying before the whole-number division matters, or the ring
            // would come out as 0 throughout.
            var ring = (i * 22 / crownLeaves) switch { < 8 => 0, < 15 => 1, _ => 2 };
            var (rise, length) = (ring switch { 0 => 25f, 1 => 48, _ => 72 }, ring switch { 0 => 0.085f, 1 => 0.1f, _ => 0.075f });
            var leaf = Greens.Leaf(length * dice.Range(0.85f, 1.1f), 0.017f,
                (across, along) => Color.Lerp(Color.Hex(0x3F7B4A), Color.Hex(0x9CC463), along * 0.7f + (1 - across) * 0.3f),
                droop: ring == 0 ? 0.35f : 0.12f, cup: 0.6f, columns: 2, rows: 5);
            // The leaf is raised first and then swung round the axis, so its rise is the same
            // whichever way it faces. Steps of 137.5°, the golden angle, keep leaves from lining
            // up, and 0.158 sinks their roots below the body's top at 0.164.
            return leaf.Turned(0, -rise, 0).Turned(i * 137.5f + dice.Spread(10)).At(0, 0.158f, 0);
        });
        return body + crown;

        // Gives 1 at the middle of a diamond-shaped scale and 0 along its edges, from the
        // fractions of two diagonal coordinates. For example, around 2 and up 0.5 give a 2.5 and b
        // 1.5, both halfway, hence 1. Eight scales to the full turn, a whole number, let the
        // pattern close on itself; Floor keeps the fractions in range when b is negative.
        static float Scales(Vector3 point)
        {
            var (around, up) = (Greens.Bearing(point) / 360 * 8, point.Y / 0.164f * 6);
            var (a, b) = (around + up, around - up);
            var (u, v) = (a - MathF.Floor(a), b - MathF.Floor(b));
            return MathF.Sin(MathF.PI * u) * MathF.Sin(MathF.PI * v);
        }
    }

    /// <summary>A little wooden bowl heaped with berries, a sprig of their leaves on top.</summary>
    public static Produce Cranberry { get; } = new("Cranberry", () =>
    {
        const float Rim = 0.045f, Depth = 0.03f;
        var dice = new Dice(16);
        // The profile climbs the outside, crosses the lip and comes down the inside to a floor at
        // 0.007, which gives the bowl its thickness.
        var bowl = Shapes.Lathe(20, new(0, 0), new(0.026f, 0), new(0.04f, 0.012f), new(Rim, Depth), new(Rim - 0.004f, Depth + 0.002f),
                new(Rim - 0.007f, Depth - 0.002f), new(0.022f, 0.008f), new(0, 0.007f))
            .Painted(point => Color.Hex(0xB77A48).Shaded(1 + 0.08f * MathF.Sin(point.Y * 500 + Noise.At(point * 60) * 3)));
        // Directions from just below level upwards are squashed into a dome 0.018 high, centred a
        // little below the rim. Berry centres thus reach 0.026 + 0.018 = 0.044 at most, which is
        // why the sprig lies at about 0.05.
        var berries = Shape.Join(Scatter.OnSphere(34, dice).Where(outwards => outwards.Y > -0.1f).Select(outwards =>
            Berry(dice).Scaled(dice.Range(0.85f, 1.1f)).Turned(dice.Angle(), dice.Spread(30))
                .At(outwards * new Vector3(Rim - 0.01f, 0.018f, Rim - 0.01f) + new Vector3(0, Depth - 0.004f, 0))));
        var sprig = Shapes.Tube(Curves.Through(3, new(-0.03f, 0.05f, -0.004f), new(-0.005f, 0.054f, 0.006f), new(0.028f, 0.05f, 0.0f)),
                0.0014f, 0.0009f, 4)
            .Painted(Color.Hex(0x6B3A2A));
        var leaves = Shape.Many(7, i =>
        {
            // Dividing by 6 spreads seven leaves from end to end; a different count needs a
            // different divisor. The sine follows the sprig's rise in the middle.
            var along = new Vector3(float.Lerp(-0.026f, 0.024f, i / 6f), 0.051f + 0.004f * MathF.Sin(i / 6f * MathF.PI), 0.002f);
            return Greens.Leaf(0.014f, 0.0065f, new Tones(0x25552A, 0x5E9A45), droop: 0.1f, columns: 2, rows: 3)
                .Aimed(new(dice.Spread(0.5f), 0.5f, i % 2 == 0 ? 1 : -1), dice.Spread(30)).At(along);
        });
        return bowl.Grounded(0.02f) + berries + sprig + leaves;

        // Without the spread, the weight runs from about 0.06 at the bottom to 1.04 at the top, so
        // it needs the clamp.
        static Shape Berry(Dice dice) => Shapes.Ball(1, detail: 2).Scaled(0.0075f, 0.0068f, 0.0075f)
            .Painted(point => Color.Lerp(Color.Hex(0x7E0A26), Color.Hex(0xD42A44), Maths.Clamp01(0.55f + point.Y / 0.014f + dice.Spread(0.12f))));
    });

    /// <summary>
    /// Paints a fruit turned about the y axis: its ground colour towards the bottom, a blush round one side, and streaks and
    /// speckles where the bush or the tree threw them.
    /// </summary>
    private static Shape Blushed(Shape fruit, Color ground, Color shaded, Color blush, int seed, Color? speckles = null,
        float blushReach = 0.6f)
    {
        // Measured before the warp, whose noise moves points by about 3%, so heights near the ends
        // are approximate.
        var bounds = fruit.Bounds;
        return fruit.Warped(point => point * (1 + 0.03f * Noise.At(point * 40, seed))).Painted(point =>
        {
            var height = Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y);
            // The cosine of the angle between the point's side and a fixed sunny direction: 1
            // facing it, -1 behind. It ignores height.
            var sunny = Vector2.Dot(new Vector2(point.X, point.Z).Normalized, Vector2.Normalize(new(-0.6f, 0.8f)));
            // A full turn spans 30 units of noise and the whole height only 2, which draws the
            // noise out into upright streaks.
            var streaks = Noise.At(new Vector2(Greens.Bearing(point) / 12, height * 2), seed);
            // Side, not height, chooses between these two: the ground colour wins towards the sun,
            // the shaded one away from it.
            var color = Color.Lerp(shaded, ground, Maths.SmoothStep(-0.4f, 0.6f, sunny + 0.3f * streaks));
            // Height only weakens the blush, to 40% at the bottom. At the default reach of 0.6 it
            // peaks at 0.6 on top and 0.24 below.
            color = Color.Lerp(color, blush, blushReach * Maths.SmoothStep(0.1f, 0.9f, sunny + 0.25f * streaks) * (0.4f + 0.6f * height));
            if (speckles is { } dots && Noise.At(point * 700, seed) > 0.55f)
                color = Color.Lerp(color, dots, 0.5f);
            return color;
        });
    }

    /// <summary>A wedge of melon that stands on its rind, its point up: green skin, pale rind and red flesh with pips.</summary>
    internal static Shape Slice(float radius, float thickness)
    {
        // The arc is centred on 270°, straight down, and the added zero point closes it into a
        // wedge whose tip is the origin.
        var outline = Outlines.Arc(radius, 240, 300, 10).Append(Vector2.Zero).ToArray();
        var slab = Shapes.Extrude(outline, thickness, 0.004f).Subdivided(0.014f).Painted(point =>
        {
            // Distances are from the tip, so this holds only until the last line lifts the slice.
            // With a radius of 0.125, the skin is the outer 0.0075.
            var outwards = point.XY.Length() / radius;
            return outwards > 0.94f ? Color.Hex(0x3B7A30)
                : outwards > 0.84f ? Color.Lerp(Color.Hex(0xF2F0C4), Color.Hex(0x9FCB6A), Maths.InverseLerp(0.84f, 0.94f, outwards))
                : Color.Lerp(Color.Hex(0xF4566A), Color.Hex(0xE2293F), outwards);
        });
        var pips = Shape.Many(9, i =>
        {
            // Even pips sit at 0.55 of the radius and odd ones at 0.68, 3° further round. Angles
            // run from 246° to 294°, inside the wedge's 240° to 300°, and both rows stay within
            // the flesh, which ends at 0.84.
            var place = Outlines.Direction(246 + i * 6 + (i % 2) * 3) * radius * (i % 2 == 0 ? 0.55f : 0.68f);
            return Shapes.Ball(new Vector3(0.0025f, 0.004f, 0.0012f), 1).Turned(0, 0, 90 - Greens.Bearing(place.AtHeight(0)))
                .At(place.X, place.Y, -thickness / 2 - 0.0005f).Painted(Color.Hex(0x2A1A14));
        });
        // Mirroring in z gives the other face its pips. The lift comes last and puts the lowest
        // point of the rind on the ground.
        return (slab + pips + pips.Scaled(1, 1, -1)).At(0, radius, 0);
    }
}
