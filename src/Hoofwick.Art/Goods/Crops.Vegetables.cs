/*
 * Builds models of roots, stalks and leafy heads from tubes, lathes, balls and sheets, mostly
 * shaped about an axis of their own and then laid down or lifted to rest near the ground. The
 * properties pass these to Produce as functions; CarrotRoot, LettuceHead and Tuber hold the longer
 * recipes, and Tuber serves three times in one model. Painters and filters work in the coordinates
 * reached so far, so they come before the final turn and lift. Seeded dice are drawn from in
 * sequence, so adding or reordering draws alters what follows.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Goods;

// Roots, stalks and leaves, as they come out of the ground.
public static partial class Crops
{
    /// <summary>A carrot lying along x, its feathery top towards -x.</summary>
    public static Produce Carrot { get; } = new("Carrot", () => CarrotRoot(seed: 0), showing: Quaternion.Euler(0, 0, -28));

    public static Produce Beet { get; } = new("Beet", () =>
    {
        var dice = new Dice(5);
        // The profile pairs a radius with a height, and starts and ends on the axis so that the
        // bulb is closed.
        var bulb = Shapes.Lathe(22, new(0, 0.004f), new(0.012f, 0.008f), new(0.032f, 0.022f), new(0.041f, 0.042f),
                new(0.037f, 0.062f), new(0.022f, 0.076f), new(0.008f, 0.08f), new(0, 0.081f))
            .Warped(point => point * (1 + 0.04f * Noise.At(point * 30, 5)))
            .Painted(point => Color.Lerp(Color.Hex(0x5E0F33), Color.Hex(0x9E2453), Maths.InverseLerp(0, 0.08f, point.Y))
                .Shaded(1 + 0.08f * Noise.At(point * 90, 6)));
        var tail = Shapes.Tube(Curves.Through(4, new(0, 0.006f, 0), new(0.008f, -0.0f, 0.02f), new(0.03f, 0.002f, 0.04f)),
                0.006f, 0.0008f, 5)
            .Painted(Color.Hex(0x6E1A3C));
        var leaves = Shape.Many(4, i =>
        {
            // Steps of 1.7 radians, about 97°, send four leaves round the crown. The heading is
            // not of unit length but about 1.89, so the stem of 0.05 headings is some 0.094 long.
            var heading = new Vector3(MathF.Cos(i * 1.7f + 0.4f), 1.6f, MathF.Sin(i * 1.7f + 0.4f));
            var stem = Shapes.Tube(Curves.Through(3, Vector3.Zero, heading * 0.025f, heading * 0.05f + new Vector3(0, 0.004f, 0)),
                0.003f, 0.0022f, 5).Painted(Color.Hex(0xB3264E));
            // The blade starts at 0.048 headings, just short of the stem's end, so that the two
            // overlap. Low values of across get the stem's red as a midrib.
            var blade = Greens.Leaf(0.085f * dice.Range(0.85f, 1.1f), 0.05f,
                    (across, along) => across < 0.12f ? Color.Hex(0xB8335A) : Color.Lerp(Color.Hex(0x2F6B35), Color.Hex(0x5D9C45), along + 0.2f * across),
                    droop: 0.35f, cup: 0.25f, ruffle: 0.03f, columns: 8, rows: 8)
                .Aimed(heading, dice.Spread(20)).At(heading * 0.048f);
            return stem + blade;
        }).At(0, 0.078f, 0);
        // Rolling by -12° about the origin takes the tail's tip, at x 0.03, down to about -0.004;
        // the lift brings it back to the ground.
        return (bulb + tail + leaves).Turned(0, 0, -12).At(0, 0.006f, 0);
    });

    /// <summary>Two sweet potatoes and half of one, cut to show its orange flesh.</summary>
    public static Produce SweetPotato { get; } = new("SweetPotato", () =>
    {
        var radii = new Vector3(0.062f, 0.034f, 0.036f);
        // The filter drops whole faces, which leaves the tuber open at the cut. The flesh covers
        // that opening at the same x of 0.0015, so the two values go together.
        var half = Tuber(radii, seed: 9).Where(point => point.X < 0.0015f);
        // The disc is turned to face along x before it is scaled, so that y and z stretch it to
        // the tuber's section. At 0.94 of the radii it stays a little inside the nominal skin.
        var flesh = Shapes.Flat(Outlines.Circle(1, 20)).Turned(-90).Scaled(1, radii.Y * 0.94f, radii.Z * 0.94f).Subdivided(0.006f)
            .Painted(point => Color.Lerp(Color.Hex(0xFBB24E), Color.Hex(0xEF7B22), new Vector2(point.Y / radii.Y, point.Z / radii.Z).Length()));
        // The lifts are 0.002 less than each tuber's y radius, which lets the lumpy undersides
        // settle into the ground.
        return Tuber(new(0.09f, 0.036f, 0.038f), seed: 7).Turned(-12).At(-0.01f, 0.034f, -0.035f)
            + Tuber(new(0.08f, 0.032f, 0.034f), seed: 8).Turned(28, 0, 0).At(0.0f, 0.03f, 0.01f)
            + (half + flesh.At(0.0015f, 0, 0)).Turned(-125, 0, 0).At(0.045f, 0.032f, 0.06f);
    }, Finishes.Matte);

    /// <summary>A bunch of stalks tied with twine, lying on the ground with its leaves towards +x.</summary>
    public static Produce Celery { get; } = new("Celery", () =>
    {
        var dice = new Dice(12);
        var stalks = Shape.Many(7, i =>
        {
            // The first stalk stands in the middle and the others round it, 2.4 radians apart,
            // close to the golden angle, so that they spread without forming rows.
            var foot = new Vector3(MathF.Cos(i * 2.4f), 0, MathF.Sin(i * 2.4f)) * (i == 0 ? 0 : 0.011f);
            // The tip is 1.9 times as far out as the foot, so the bunch splays: 0.011 at the foot
            // becomes about 0.021, give or take the spread.
            var tip = foot * 1.9f + new Vector3(dice.Spread(0.01f), 0.2f * dice.Range(0.85f, 1), dice.Spread(0.01f));
            // The middle point is pushed outwards by a further 0.3 of the foot's offset, which
            // bows the stalk. The paint adds seven ribs, measured round the foot rather than round
            // the bunch.
            var stalk = Shapes.Tube(Curves.Through(4, foot, Vector3.Lerp(foot, tip, 0.5f) + foot * 0.3f, tip), 0.0085f, 0.0062f, 8)
                .Painted(point => Color.Lerp(Color.Hex(0xE6EFC0), Color.Hex(0x86BC4A), Maths.SmoothStep(0.01f, 0.19f, point.Y))
                    .Shaded(1 + 0.06f * MathF.Sin(Greens.Bearing(point - foot) * Maths.DegreesToRadians * 7)));
            var crown = Shape.Many(5, j =>
                Greens.Leaf(0.036f, 0.024f, new Tones(0x2F7A32, 0x78B848), droop: 0.2f, ruffle: 0.06f, columns: 4, rows: 4)
                    .Aimed(new(dice.Spread(1), 1.2f, dice.Spread(1)), dice.Angle()).At(tip));
            return stalk + crown;
        });
        var twine = Shapes.Ring(0.024f, 0.005f, 16, 4).At(0, 0.05f, 0).Painted(Color.Hex(0xC8433A));
        // The bunch is built upright, so the twine can be a level ring at height 0.05, and is laid
        // down here as a whole. The lift of 0.024 matches the ring's radius.
        return (stalks + twine).Turned(0, 0, -84).At(0.02f, 0.024f, 0);
    }, showing: Quaternion.Euler(0, 0, -30));

    /// <summary>A round head of lettuce: layers of leaves cupped round a pale heart, each flaring further out than the last.</summary>
    public static Produce Lettuce { get; } = new("Lettuce", () => LettuceHead());

    /// <summary>The head of lettuce with leaves of so many columns and rows; coarse ones need a finish that shows both sides.</summary>
    internal static Shape LettuceHead(int columns = 8, int rows = 6, int heartDetail = 3, bool doubleSided = true)
    {
        // The height of the centre that heart and leaves share. They are shaped about the origin
        // and raised by this at the end, so leaf angles and paint heights are measured from the
        // centre.
        const float Middle = 0.047f;
        // Top is the angle from straight up at which a leaf ends: 22° nearly closes over the
        // heart, 86° stops about level. Flare is the extra share of the radius gained by the tip.
        var dice = new Dice(13);
        (float Radius, int Count, float Top, float Flare, int Color)[] layers =
            [(0.036f, 4, 22, 0.06f, 0xC9E488), (0.041f, 5, 40, 0.16f, 0xA6D062), (0.046f, 6, 62, 0.36f, 0x7CB748), (0.05f, 7, 86, 0.62f, 0x56983A)];
        var heart = Shapes.Ball(0.034f, heartDetail).At(0, Middle, 0).Painted(Color.Hex(0xE4F2A8));
        var leaves = Shape.Join(layers.SelectMany((layer, k) => Enumerable.Range(0, layer.Count).Select(i =>
        {
            // A leaf spans 1.35 times its share of the circle, so neighbours overlap: with four
            // leaves, 121.5° instead of 90°. The 31° per layer keeps the gaps of one layer from
            // lining up with the next.
            var (facing, spread) = (360f * i / layer.Count + k * 31 + dice.Spread(10), 360f / layer.Count * 1.35f);
            var tint = Color.Hex(layer.Color);
            var leaf = Shapes.Sheet(columns, rows, (u, v) =>
                {
                    var across = 2 * u - 1;
                    // The sides end up to 28° lower than the middle, which rounds the leaf's top
                    // edge.
                    var top = layer.Top + 28 * across * across;
                    // A leaf starts at 176° rather than 180°, where its whole bottom edge would
                    // shrink to one point.
                    var polar = float.Lerp(176, top, v) * Maths.DegreesToRadians;
                    var bearing = (facing + across * spread / 2) * Maths.DegreesToRadians;
                    // Cubing v leaves the flare to the tip: in the outer layer the radius of 0.05
                    // has grown to only 0.054 halfway up, but to 0.081 at the top. The ruffle
                    // likewise fades to nothing at the base.
                    var radius = layer.Radius * (1 + layer.Flare * v * v * v) + 0.0035f * MathF.Sin(u * 37 + k * 5) * v * v;
                    return new Vector3(MathF.Sin(polar) * MathF.Cos(bearing), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(bearing)) * radius;
                })
                .Painted(point =>
                {
                    var height = Maths.InverseLerp(-layer.Radius, layer.Radius * 0.9f, point.Y);
                    // DeltaAngle compares across the wrap at a full turn, which facing can pass
                    // once the layer's offset is added.
                    var rib = MathF.Abs(Maths.DeltaAngle(Greens.Bearing(point), facing)) < 4;
                    return Color.Lerp(Color.Hex(0xEFF6C8), tint, MathF.Pow(height, 0.6f) * (rib ? 0.4f : 1)).Shaded(1 + 0.05f * Noise.At(point * 200, k));
                });
            return doubleSided ? leaf.DoubleSided() : leaf;
        }))).At(0, Middle, 0);
        return heart + leaves;
    }

    private static Shape CarrotRoot(int seed)
    {
        const float Shoulder = 0.023f;
        var dice = new Dice(seed);
        // Drawn once and used for both the middle and the tip, so the root curves as a whole
        // instead of kinking.
        var bend = dice.Spread(0.01f);
        var path = Curves.Through(10, new(-0.07f, 0, 0), new(0, 0.003f, 0.006f + bend), new(0.1f, -0.004f, 0.012f + bend));
        // The radius falls from the shoulder to about 0.014 halfway. The floor of 0.0012 takes
        // over in the last 1.5% or so, where the root would otherwise narrow to nothing.
        var root = Shapes.Tube(path, along => MathF.Max(Shoulder * MathF.Pow(1 - along, 0.7f), 0.0012f), 12)
            .Warped(point => point + new Vector3(0, 0.0012f * Noise.At(point * 160, seed), 0))
            .Painted(point => Color.Hex(0xF0761C).Shaded(1 + 0.09f * MathF.Sin(point.X * 270 + Noise.At(point * 80, seed) * 2)));
        // A flattened ball caps the thick end, with the shoulder's radius so that it meets the
        // tube. It turns green only over its outermost part, beyond x -0.072.
        var top = Shapes.Ball(1, 2).Scaled(0.008f, Shoulder, Shoulder).At(-0.07f, 0, 0)
            .Painted(point => Color.Lerp(Color.Hex(0xF07A22), Color.Hex(0x9DB13A), Maths.InverseLerp(-0.072f, -0.078f, point.X)));
        var fronds = Shape.Many(6, i =>
        {
            var heading = new Vector3(-1, 0.5f + 0.12f * i, dice.Spread(0.7f)).Normalized;
            var length = 0.1f * dice.Range(0.8f, 1.1f);
            var stem = Shapes.Tube([Vector3.Zero, heading * length * 0.5f + new Vector3(0, 0.01f, 0), heading * length], 0.0022f, 0.001f, 4)
                .Painted(Color.Hex(0x4E8E32));
            var leaflets = Shape.Many(8, j =>
            {
                // Leaflets sit from 0.3 to 0.93 of the way along. The sine follows the stem, whose
                // middle point is raised by the same 0.01.
                var place = heading * length * (0.3f + 0.09f * j) + new Vector3(0, 0.01f * MathF.Sin(j / 7f * MathF.PI), 0);
                // The cross product gives a level sideways direction, which exists because the
                // heading's x of -1 keeps it from being vertical.
                var side = Vector3.Cross(heading, Vector3.Up).Normalized * (j % 2 == 0 ? 1 : -1);
                return Greens.Leaf(0.026f * (1 - 0.06f * j), 0.012f, Greens.Leafy, droop: 0.1f, cup: 0.5f, columns: 2, rows: 3)
                    .Aimed(side + heading * 0.8f + Vector3.Up * 0.3f, dice.Spread(30)).At(place);
            });
            return stem + leaflets;
        }).At(-0.074f, 0.004f, 0);
        return (root + top + fronds).At(0, Shoulder, 0);
    }

    /// <summary>A long, lumpy root along x, tapering to a point at both ends, with the eyes that it sprouts from.</summary>
    internal static Shape Tuber(Vector3 radii, int seed, int detail = 5) => Shapes.Ball(1, detail)
        .Warped(point =>
        {
            // A ball's section shrinks as the root of 1 - x², so this draws it out to a spindle.
            var taper = MathF.Pow(MathF.Max(1 - point.X * point.X, 0.0001f), 0.45f);
            // This scales the whole point, so lumps swell from the centre. The x² term in the
            // result bends both ends up by a quarter of the y radius, about 0.009 for a radius of
            // 0.036.
            var lumpy = 1 + 0.1f * Noise.At(point * 2.2f, seed);
            return new Vector3(point.X, point.Y * taper + 0.25f * point.X * point.X, point.Z * taper) * radii * lumpy;
        })
        .Painted(point =>
        {
            var skin = Color.Lerp(Color.Hex(0xA24A3A), Color.Hex(0xD27A52), 0.5f + 0.5f * Noise.At(point * 70, seed));
            // A full turn covers 40 units of noise, while a root 0.18 long covers about 7, so the
            // streaks run lengthways. The other seed keeps them from following the skin's own
            // mottling.
            var streaks = Noise.At(new Vector2(point.X * 40, MathF.Atan2(point.Z, point.Y) * Maths.RadiansToDegrees / 9), seed + 2);
            return skin.Shaded(1 - 0.12f * Maths.SmoothStep(0.3f, 0.7f, streaks));
        });
}
