/*
 * Describes a food as the three things that a FeedTrough shows: a portion, a heap and crumbs. The
 * heaps come from Mound, which strews small pieces over a domed sheet cut to the trough's hollow.
 * The portions are a tied sheaf, the same sheaf under a leafy crown, and an open sack. Kernel and
 * Sprig serve both heap and portion, so a change to either shows in both. Seeded dice make the
 * shapes repeatable, but they depend on the order of the rolls.
 */
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Care;

/// <summary>One kind of food: a portion to carry, the heap that it makes in the trough, and its crumbs.</summary>
/// <param name="Portion">About 0.4 m high, and centred on the origin.</param>
/// <param name="Heap">Fills the <see cref="FeedTrough"/>, standing on its floor.</param>
public sealed record Fodder(Model Portion, Model Heap, Crumbs Crumbs)
{
    /// <summary>
    /// The tones must stay above the foods: static members are set in the order written, and the
    /// crumbs of Hay, Grain and Alfalfa read their colours at once.
    /// </summary>
    private static readonly Tones Straw = new(0xD39C2E, 0xFFE58A);
    private static readonly Tones Oats = new(0xB9752F, 0xF5CE8A);
    private static readonly Tones Greens = new(0x3C8434, 0x9BD453);
    private static readonly Tones Blooms = new(0x8A5BD6, 0xCDA8F7);
    private static readonly Color Twine = Color.Hex(0xD8443C);

    public static Fodder Hay { get; } = new(
        new("Hay", HayPortion),
        new("Hay", () => Mound(Straw, 520, dice => Stalk(dice, Straw))),
        new(length: 1, width: 0.1f, size: (0.06f, 0.11f), [Straw.Light, Straw.Middle]));

    public static Fodder Grain { get; } = new(
        new("Grain", OpenSack),
        new("Grain", () => Mound(Oats, 1300, Kernel)),
        new(length: 0.9f, width: 0.5f, size: (0.02f, 0.032f), [Oats.Light, Oats.Middle, Oats.Dark]));

    public static Fodder Alfalfa { get; } = new(
        new("Alfalfa", () => LeafyBunch().Turned(0, 0, -18), Finishes.Swaying),
        new("Alfalfa", () => Mound(Greens, 300, Sprig), Finishes.Swaying),
        new(length: 0.9f, width: 0.55f, size: (0.028f, 0.048f), [Greens.Light, Greens.Middle, Greens.Middle, Blooms.Light]));

    /// <summary>The sheaf that hay is carried in, which the shop sells too.</summary>
    internal static Shape HayPortion() => Sheaf(Straw, stalks: 130, seed: 1).Turned(0, 0, -24);

    private static Shape Mound(Tones tones, int pieces, Func<Dice, Shape> piece)
    {
        // The number of pieces is also the seed, so changing it lays the whole heap out anew.
        var dice = new Dice(pieces);
        var bed = Shapes.Sheet(16, 8, Surface).Painted(tones.At(0.25f)).Mottled(0.15f, 0.05f);
        // Pieces are placed with the function that shapes the bed, so they lie on its lumps. The
        // ranges keep their middles about 34 mm from the ends and 26 mm from the long sides.
        return bed + Shape.Many(pieces, _ =>
            piece(dice).Turned(dice.Angle()).At(Surface(dice.Range(0.04f, 0.96f), dice.Range(0.08f, 0.92f))));

        static Vector3 Surface(float u, float v)
        {
            // The dome is 0 along the edges and 1 in the middle. The factors 7 and 3 suit the long
            // hollow: a step of the noise is 0.12 m along x and 0.11 m along z, so lumps are not
            // stretched.
            var (dome, lumps) = (MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI), Noise.At(new Vector2(u * 7, v * 3)));
            // Before the lumps, the edge is 0.68 * 0.15 = 0.102 m high and the middle 1.08 * 0.15
            // = 0.162 m. Changing the hollow resizes the heaps with it.
            return new Vector3(u - 0.5f, 0.68f + 0.4f * dome + 0.1f * lumps, v - 0.5f) * FeedTrough.Hollow;
        }
    }

    private static Shape Stalk(Dice dice, Tones tones)
    {
        // Half a stalk, used both ways from the middle, so a stalk is 0.08 to 0.16 m long and one
        // end may lie lower than the other.
        var reach = new Vector3(0, dice.Range(0, 0.03f), dice.Range(0.04f, 0.08f));
        return Shapes.Tube([-reach, Vector3.Up * 0.012f, reach], 0.004f, 0.0025f, 3, capped: false)
            .At(0, 0.008f, 0).Painted(tones.At(dice.Range(0.3f, 1)));
    }

    private static Shape Kernel(Dice dice) =>
        Shapes.Ball(new Vector3(0.0075f, 0.007f, 0.015f), 1).Turned(0, dice.Spread(30)).Painted(Oats.At(dice.Range(0.3f, 1)));

    /// <summary>
    /// About one sprig in eight is a cluster of five blossom balls, set higher than the leaves so
    /// that it shows above them; the rest are three leaves.
    /// </summary>
    private static Shape Sprig(Dice dice) => dice.Odds(0.12f)
        ? Shape.Many(5, _ => Shapes.Ball(0.011f, 1).At(dice.OnSphere() * 0.012f).Painted(Blooms.At(dice.Next()))).At(0, 0.03f, 0)
        : Foliage.Leaf(0.05f, 0.032f).Turned(0, -25).Around(3).Turned(0, dice.Spread(30)).At(0, 0.008f, 0)
            .Painted(Greens.At(dice.Range(0.25f, 1)));

    private static Shape Sheaf(Tones tones, int stalks, int seed)
    {
        const float Waist = 0.052f;
        var dice = new Dice(seed);
        var bundle = Shape.Join(Scatter.InDisc(Waist, stalks, dice).Select(waist =>
        {
            // Foot and tip spread from the same point of the waist, so stalks fan out without
            // crossing much: one 0.05 from the axis has its foot near 0.095 and its tip near
            // 0.135. The curve is tightest at -0.03, where the twine goes round.
            var foot = waist * 1.9f + dice.InDisc(0.015f) - Vector3.Up * dice.Range(0.16f, 0.2f);
            var tip = waist * 2.7f + dice.InDisc(0.03f) + Vector3.Up * dice.Range(0.15f, 0.24f);
            return Shapes.Tube(Curves.Through(3, foot, waist - Vector3.Up * 0.03f, tip), 0.0065f, 0.004f, 4)
                .Painted(tones.At(dice.Range(0.2f, 1)));
        }));
        // The last turn follows the move, so the loop swings about the knot at the origin, not
        // about its own middle. Mirroring then gives the second loop.
        var loop = Shapes.Ring(0.026f, 0.014f).Scaled(1.3f, 1, 0.75f).Turned(0, 90, 0).At(0.034f, 0, 0).Turned(0, 0, 18);
        var end = Shapes.Tube([Vector3.Zero, new(0.022f, -0.03f, -0.012f), new(0.03f, -0.07f, -0.02f)], 0.007f, 0.008f);
        var bow = (loop + end).MirroredX() + Shapes.Ball(0.015f);
        return bundle + (Shapes.Ring(Waist + 0.006f, 0.022f, 18) + bow.At(0, 0, -Waist - 0.02f)).At(0, -0.03f, 0).Painted(Twine);
    }

    private static Shape LeafyBunch()
    {
        var dice = new Dice(4);
        // Directions that point well down are left out, since the stalks enter the crown there.
        var crown = Shape.Join(Scatter.OnSphere(150, dice).Where(outwards => outwards.Y > -0.45f)
            .Select(outwards => Sprig(dice).Scaled(1.15f).Pointing(outwards).At(outwards * new Vector3(0.13f, 0.1f, 0.13f))));
        return Sheaf(Greens, stalks: 60, seed: 2).Scaled(0.85f).At(0, -0.05f, 0) + crown.At(0, 0.09f, 0);
    }

    private static Shape OpenSack()
    {
        const float Brim = 0.27f;
        var (dice, palette) = (new Dice(7), ThemePalette.Default);
        Vector2[] belly = [new(0, 0), new(0.11f, 0), new(0.15f, 0.04f), new(0.162f, 0.11f), new(0.155f, 0.19f), new(0.135f, Brim)];
        var cloth = Shapes.Lathe(24, belly).Painted(palette.Barn) + Shapes.Ring(0.14f, 0.05f, 24, 8).At(0, Brim, 0).Painted(palette.Trim);
        // The dark ball lies just under the kernels, so gaps between them look like deeper grain,
        // not a hole.
        var grain = Shapes.Ball(new Vector3(0.128f, 0.08f, 0.128f)).Painted(Oats.Dark) + Shape.Join(
            Scatter.OnSphere(520, dice).Where(outwards => outwards.Y > 0)
                .Select(outwards => Kernel(dice).Turned(dice.Angle()).Pointing(outwards)
                    .At(outwards * new Vector3(0.13f, 0.083f, 0.13f))));
        var badge = Shapes.Extrude(Outlines.Heart(0.13f), 0.03f, 0.008f).At(0, 0.13f, -0.156f).Painted(palette.Trim);
        // The sack reaches from 0 to about 0.28 + 0.083 = 0.363, so lowering it by 0.18 centres
        // it. The turn comes after that, and so goes about its middle.
        return (cloth.Mottled(0.06f, 0.08f) + grain.At(0, Brim + 0.01f, 0) + badge).At(0, -0.18f, 0).Turned(0, -20);
    }
}
