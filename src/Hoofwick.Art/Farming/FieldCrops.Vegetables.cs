/*
 * Builds carrots, beets, lettuces, celery and sweet potatoes at three stages of growth. A stage
 * takes places from Rows, and Each sets a plant on every one of them, varied, resized and turned
 * by the dice. Later stages mostly call the same leaf helper with more and longer leaves, and the
 * ripe ones may add a root that shows above the soil. Pulled then lays a single harvested crop
 * near the bed's front edge, outside Each, so that it is not repeated for each plant.
 */
using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using static Hoofwick.Art.Farming.Planting;

namespace Hoofwick.Art.Farming;

// Roots and leaves in rows along the ridges. A ripe bed shows its crop as the shop sells it: pulled, on the soil in front.
public static partial class FieldCrops
{
    private static readonly Tones CarrotTops = new(0x2F7431, 0x8CC84C);
    private static readonly Tones BeetLeaves = new(0x2F6B35, 0x6DA84A);
    private static readonly Tones LettuceLeaves = new(0x6FAE45, 0xD6EC96);
    private static readonly Tones CeleryStalks = new(0x86BC4A, 0xE6EFC0);
    /// <summary>
    /// Also colours the leaf tufts of celery, so a change here shows in both crops.
    /// </summary>
    private static readonly Tones VineLeaves = new(0x3E7A2E, 0x82B84A);

    /// <summary>
    /// The young bed has six plants to a ridge and the later ones five, which leaves room for
    /// longer leaves. Pulled is given furrow 0, so its carrot lies 0.24 in from the front edge.
    /// </summary>
    public static FieldCrop Carrot { get; } = new("Carrot", Soft,
        () => Each(Rows(EveryRidge, 6, new(1)), new(2), dice => Rosette(dice, 3, 0.11f, 0.045f, CarrotTops, 0.7f) + Mound(0.045f)),
        () => Each(Rows(EveryRidge, 5, new(3)), new(4), dice => Rosette(dice, 6, 0.19f, 0.06f, CarrotTops, 0.68f) + Mound(0.05f)),
        () => Each(Rows(EveryRidge, 5, new(5)), new(6), dice => Rosette(dice, 7, 0.24f, 0.07f, CarrotTops, 0.68f, droop: 0.35f)
                + CarrotShoulder() + Mound(0.05f))
            + Pulled(Crops.Carrot.Shape, -0.35f, 0, 24));

    public static FieldCrop Beet { get; } = new("Beet", Soft,
        () => Each(Rows(EveryRidge, 5, new(7)), new(8), dice => BeetLeaf(dice, 3, 0.1f) + Mound(0.045f)),
        () => Each(Rows(EveryRidge, 4, new(9)), new(10), dice => BeetLeaf(dice, 4, 0.17f) + Mound(0.055f)),
        () => Each(Rows(EveryRidge, 4, new(11)), new(12), dice => BeetLeaf(dice, 5, 0.22f) + BeetBulb() + Mound(0.06f))
            + Pulled(Crops.Beet.Shape.Turned(0, 0, 75).Standing(), 0.2f, 0, 30));

    /// <summary>
    /// The ripe head gets a skirt of outer leaves with a rise of 0.05. Before the dice vary it,
    /// Rosette turns that into a heading of 0.95 outwards to 0.08 up, almost flat, so the skirt is
    /// lifted by 0.02 to clear the soil.
    /// </summary>
    public static FieldCrop Lettuce { get; } = new("Lettuce", Soft,
        () => Each(Rows(OddRidges, 4, new(13)), new(14), dice => Rosette(dice, 5, 0.11f, 0.08f, LettuceLeaves, 0.35f, cup: 0.6f) + Mound(0.05f)),
        () => Each(Rows(OddRidges, 3, new(15)), new(16), dice => Rosette(dice, 7, 0.16f, 0.13f, LettuceLeaves, 0.3f, droop: 0.3f, cup: 0.7f)
            + Shapes.Ball(0.05f, 1).Scaled(1, 0.8f, 1).At(0, 0.04f, 0).Painted(LettuceLeaves.Light) + Mound(0.06f)),
        () => Each(Rows(OddRidges, 3, new(17)), new(18), dice => Crops.LettuceHead(3, 3, heartDetail: 2, doubleSided: false).Scaled(2.3f)
            + Rosette(dice, 4, 0.16f, 0.12f, LettuceLeaves, 0.05f, droop: 0.2f, cup: 0.6f).At(0, 0.02f, 0)));

    public static FieldCrop Celery { get; } = new("Celery", Soft,
        () => Each(Rows(OddRidges, 5, new(19)), new(20), dice => CeleryBunch(dice, 4, 0.11f) + Mound(0.045f)),
        () => Each(Rows(OddRidges, 4, new(21)), new(22), dice => CeleryBunch(dice, 5, 0.2f) + Mound(0.05f)),
        () => Each(Rows(OddRidges, 4, new(23)), new(24), dice => CeleryBunch(dice, 7, 0.4f) + Mound(0.065f)));

    /// <summary>
    /// The first stage asks for no trailing stems, so Vines returns just the leaves at the foot and
    /// its stem code does not run.
    /// </summary>
    public static FieldCrop SweetPotato { get; } = new("SweetPotato", Soft,
        () => Each(Rows(InnerRidges, 4, new(25)), new(26), dice => Vines(dice, 0, 4, 0.08f) + Mound(0.045f)),
        () => Each(Rows(InnerRidges, 3, new(27)), new(28), dice => Vines(dice, 4, 5, 0.11f) + Mound(0.06f)),
        () => Each(Rows(InnerRidges, 3, new(29)), new(30), dice => Vines(dice, 6, 7, 0.13f) + PeepingTuber(dice) + Mound(0.07f))
            + Pulled(Crops.SweetPotato.Shape, 0.05f, 0, 15));

    /// <summary>The top of a carrot, showing orange above the soil.</summary>
    private static Shape CarrotShoulder() =>
        Shapes.Lathe(8, new(0.04f, -0.02f), new(0.041f, 0.012f), new(0.03f, 0.03f), new(0.012f, 0.037f), new(0, 0.038f))
            .Painted(point => Color.Hex(0xF0761C).Shaded(1 + 0.1f * MathF.Sin(point.Y * 300)));

    // Green blades on red stems, with red ribs.
    private static Shape BeetLeaf(Dice dice, int count, float length) => Shape.Many(count, i =>
    {
        // Successive leaves are 2.4 radians apart, about 137.5 degrees, so they do not line up at
        // any of the counts used. The two calls to Next draw different numbers, so x and z do not
        // share one angle and the lean varies along with the bearing.
        var heading = new Vector3(MathF.Cos(i * 2.4f + dice.Next()), 1.5f, MathF.Sin(i * 2.4f + dice.Next()));
        // The heading is not of unit length, so it is normalized before it measures the stem. The
        // stem runs to 0.35 of the length and the blade starts at 0.33, an overlap that hides the
        // join.
        var stem = Shapes.Tube([Vector3.Zero, heading.Normalized * length * 0.35f], 0.006f, 0.004f, 3).Painted(Color.Hex(0xB3264E));
        // The lowest 0.15 of the blade is nearly all red, to carry on from the stem. Above that
        // the red is 0.3 at the rib and fades to nothing at the edge.
        var blade = Greens.Leaf(length * dice.Range(0.85f, 1.1f), length * 0.55f,
                (across, along) => Color.Lerp(BeetLeaves.At(0.2f + 0.7f * along), Color.Hex(0xB8335A), along < 0.15f ? 0.9f : 0.3f * (1 - across)),
                droop: 0.35f, cup: 0.3f, ruffle: 0.03f, columns: 2, rows: 3, doubleSided: false)
            .Aimed(heading, dice.Spread(20)).At(heading.Normalized * length * 0.33f);
        return stem + blade;
    });

    /// <summary>A beet's round shoulder, half out of the ground.</summary>
    private static Shape BeetBulb() => Shapes.Ball(1, 2).Scaled(0.06f, 0.055f, 0.06f).At(0, 0.012f, 0)
        .Where(centre => centre.Y > -0.01f)
        .Painted(point => Color.Lerp(Color.Hex(0x5E0F33), Color.Hex(0x9E2453), Maths.InverseLerp(-0.01f, 0.06f, point.Y)));

    // Pale stalks that flare a little from a tight foot, each with a tuft of leaves.
    private static Shape CeleryBunch(Dice dice, int stalks, float height) => Shape.Many(stalks, i =>
    {
        var outwards = Outlines.Direction(i * 137.5f + dice.Spread(20)).AtHeight(0);
        // The top moves out by 0.28 of the height while the foot stays 0.012 from the middle, so a
        // bunch of 0.4 opens to about 0.112 at its tips.
        var (foot, top) = (outwards * 0.012f, outwards * height * 0.28f + Vector3.Up * height * dice.Range(0.85f, 1));
        // The tone is taken upside down, from 1 at the foot to about 0 at the top, so the stalks
        // are palest near the soil.
        var stalk = Shapes.Tube([foot, Vector3.Lerp(foot, top, 0.5f) + outwards * 0.01f, top], height * 0.05f, height * 0.035f, 4)
            .Painted(point => CeleryStalks.At(1 - point.Y / height));
        // The two blades lean to opposite sides along a fixed axis, whichever way the stalk itself
        // points, and are turned with the whole plant later by Each.
        var crown = Shape.Many(2, j => Blade(height * 0.35f, height * 0.22f, VineLeaves, droop: 0.3f, rows: 2)
            .Aimed(outwards * 0.8f + Vector3.Up + Outlines.Direction(j * 180 + 90).AtHeight(0) * 0.5f, dice.Spread(20)).At(top));
        return stalk + crown;
    });

    /// <summary>Stems that trail over the soil from the foot, each with heart-shaped leaves along it.</summary>
    private static Shape Vines(Dice dice, int trailing, int leavesAtFoot, float leafSize)
    {
        var heart = Shapes.Flat(Outlines.Heart(leafSize, 10)).Turned(0, 0, 180).Turned(0, -75);
        // Painting comes after placing, so the noise is read at the leaf's place on the plant and
        // leaves of the same outline get different mottling.
        Shape Leaf(Vector3 at, float bearing) =>
            heart.Scaled(dice.Range(0.85f, 1.15f)).Turned(bearing, dice.Spread(15), dice.Spread(15)).At(at)
                .Painted(point => VineLeaves.At(0.35f + 0.5f * Noise.At(point * 20, 3)).Shaded(dice.Range(0.9f, 1.1f)));
        var foot = Shape.Many(leavesAtFoot, i => Leaf(Vector3.Up * leafSize * 0.5f, i * 360f / leavesAtFoot));
        var vines = Shape.Many(trailing, i =>
        {
            var bearing = i * 360f / trailing + dice.Spread(30);
            // A bearing is a turn about the upright axis, and 90 - bearing is the same heading as
            // Direction counts it. Without this the leaves, which are turned by the bearing, would
            // not follow their stem.
            var outwards = Outlines.Direction(90 - bearing).AtHeight(0);
            var path = Curves.Through(2, Vector3.Up * 0.02f, outwards * 0.2f + Vector3.Up * 0.04f, outwards * 0.42f + Vector3.Up * 0.03f);
            var stem = Shapes.Tube(path, 0.007f, 0.004f, 3, capped: false).Painted(Color.Hex(0x6E5A2E));
            // Reads points 1 to 3 of the path, skipping the one at the foot, so the curve must
            // keep at least four points if its steps are changed.
            return stem + Shape.Many(3, j => Leaf(path[1 + j] + Vector3.Up * 0.01f, bearing + dice.Spread(40)));
        });
        return foot + vines;
    }

    /// <summary>
    /// Draws two angles in order: the first, cut to a whole number, goes to Tuber, and the second
    /// turns the result. The roll of 20 degrees lifts one end out of the soil, beside the foot and
    /// not under it.
    /// </summary>
    private static Shape PeepingTuber(Dice dice) =>
        Crops.Tuber(new Vector3(0.09f, 0.05f, 0.05f), (int)dice.Angle(), detail: 2).Turned(dice.Angle(), 0, 20).At(0.1f, 0.005f, 0.04f);

    /// <summary>A crop as the shop sells it, lying on the soil at the front of the bed.</summary>
    private static Shape Pulled(Shape crop, float x, int furrow, float yaw) =>
        crop.Scaled(Larger).Turned(yaw).At(OnSoil(x, -FieldBed.Size / 2 + furrow * FieldBed.RidgeSpacing + 0.24f));
}
