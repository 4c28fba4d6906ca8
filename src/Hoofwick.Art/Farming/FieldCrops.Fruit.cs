/*
 * Builds the six fruit crops of a bed as procedural shapes, each crop handing FieldCrop one
 * function for its sprouts, one for its growing plants and one for its ripe ones. Oranges, pears
 * and peaches share FruitTree and differ in leaf tones, blossom colour, fruit and seed, while
 * bananas, pineapples and melons compose their own stages. The orchard crops stand on the two
 * places of Orchard, which their shadow forms use too; pineapples and melons stand in rows on the
 * inner ridges. Each stage starts from its own fixed seed, so adding, removing or reordering dice
 * draws in a helper changes the look of whatever is drawn after it.
 */
using Hoofwick.Art.Goods;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using static Hoofwick.Art.Farming.Planting;

namespace Hoofwick.Art.Farming;

// Fruit: two little trees to a bed, which flower while they grow; bananas and pineapples, each on its own plant; melons on vines.
public static partial class FieldCrops
{
    /// <summary>
    /// The tree tones stand above the crops because static initialisers run from top to bottom, and
    /// FruitTree receives them as plain arguments while the crops are being created.
    /// </summary>
    private static readonly Tones OrangeLeaves = new(0x245F2C, 0x5EA23E);
    private static readonly Tones PearLeaves = new(0x35753C, 0x8FC447);
    private static readonly Tones PeachLeaves = new(0x3F7B36, 0xA2CC5C);
    private static readonly Tones BananaLeaves = new(0x3F8A3A, 0xA8D860);
    private static readonly Tones PineappleLeaves = new(0x3F6B4A, 0xA4BE6C);
    private static readonly Tones MelonLeaves = new(0x2F6A2E, 0x78B446);
    private static readonly Color Bark = Color.Hex(0x7A5638);
    private static readonly Color Bamboo = Color.Hex(0xD9C37A);
    /// <summary>
    /// Two places on a diagonal of the bed, which keeps wide crowns apart. Plants and PlantShadows
    /// both read them, so moving one here moves its shadow as well.
    /// </summary>
    private static readonly Vector3[] Orchard = [OnSoil(-0.52f, 0.32f), OnSoil(0.55f, -0.3f)];

    /// <summary>
    /// The fruit goes in as a function, so its shape is made only when the ripe stage is built.
    /// Seed 40 also takes up 41 and 42 for the later stages, which is why the trees' seeds lie ten
    /// apart.
    /// </summary>
    public static FieldCrop Orange { get; } = FruitTree("Orange", OrangeLeaves, Color.White, () => Crops.OrangeFruit(2), 40);

    public static FieldCrop Pear { get; } = FruitTree("Pear", PearLeaves, Color.Hex(0xFFF6F0), () => Crops.PearFruit(8), 50);

    public static FieldCrop Peach { get; } = FruitTree("Peach", PeachLeaves, Color.Hex(0xF5A0B8), () => Crops.PeachFruit(2), 60);

    /// <summary>
    /// The shadow heights 0.5 and 1.05 repeat the stem heights given to BananaPlant, so change them
    /// together. The bunch starts at 1.02, just under the top of the ripe stem.
    /// </summary>
    public static FieldCrop Banana { get; } = new("Banana", Soft,
        () => Each(Orchard, new(70), dice => Rosette(dice, 3, 0.4f, 0.12f, BananaLeaves, 0.85f, droop: 0.1f, cup: 1.2f)
            + Rosette(dice, 2, 0.22f, 0.08f, BananaLeaves, 0.8f, cup: 1.2f).At(0.14f, 0, 0.08f) + Mulch(dice, 0.22f)),
        () => Each(Orchard, new(71), dice => BananaPlant(dice, 0.5f, 6, 0.6f) + Mulch(dice, 0.3f)),
        () => Each(Orchard, new(72), dice => BananaPlant(dice, 1.05f, 9, 0.85f) + BananaBunch().Scaled(1.3f).At(0, 1.02f, 0) + Mulch(dice, 0.35f)),
        growingShadow: () => PlantShadows(0.5f, 0.5f),
        ripeShadow: () => PlantShadows(1.05f, 0.75f));

    /// <summary>
    /// No shadow form is given, so by FieldCrop's rule these low plants cast none.
    /// </summary>
    public static FieldCrop Pineapple { get; } = new("Pineapple", Soft,
        () => Each(Rows(InnerRidges, 3, new(73)), new(74), dice => Spikes(dice, 8, 0.14f) + Mound(0.04f)),
        () => Each(Rows(InnerRidges, 3, new(75)), new(76), dice => Spikes(dice, 12, 0.3f) + PineappleFlower() + Mound(0.06f)),
        () => Each(Rows(InnerRidges, 3, new(77)), new(78), dice => Spikes(dice, 14, 0.4f)
            + Crops.PineappleFruit(detail: 3, crownLeaves: 7).Scaled(Larger).At(0, 0.1f, 0) + Mound(0.07f)));

    public static FieldCrop WaterMelon { get; } = new("WaterMelon", Soft,
        () => Each(Rows(InnerRidges, 3, new(79)), new(80), dice => Rosette(dice, 3, 0.06f, 0.05f, MelonLeaves, 0.5f, cup: 0.5f) + Mound(0.035f)),
        () => MelonPatch(new(81), reach: 0.35f, ripe: false),
        () => MelonPatch(new(82), reach: 0.5f, ripe: true)
            + Crops.Slice(0.125f, 0.05f).Scaled(1.5f).Turned(-150, -14, 0).At(OnSoil(-0.25f, -1.0f)));

    /// <summary>A sapling tied to a stake, a young tree in flower, and a tree heavy with fruit, two of each to a bed.</summary>
    private static FieldCrop FruitTree(string name, Tones leaves, Color blossom, Func<Shape> fruit, int seed) => new(name, Leafy,
        () => Each(Orchard, new(seed), dice => Sapling(dice, leaves)),
        () => Each(Orchard, new(seed + 1), dice => Tree(dice, leaves, 0.75f, new(0.34f, 0.28f, 0.34f)) + Blossom(dice, blossom, 0.75f, new(0.34f, 0.28f, 0.34f))),
        () => Each(Orchard, new(seed + 2), dice => Tree(dice, leaves, 1f, new(0.55f, 0.45f, 0.55f)) + Laden(dice, fruit(), 1f, new(0.55f, 0.45f, 0.55f))),
        growingShadow: () => PlantShadows(0.75f, 0.34f),
        ripeShadow: () => PlantShadows(1f, 0.55f));

    /// <summary>
    /// The foot is at the origin, and Each sets the sapling in its place. Only the leaves sway;
    /// stem, stake and tie keep still, so they stay joined.
    /// </summary>
    private static Shape Sapling(Dice dice, Tones leaves)
    {
        var stem = Shapes.Tube(Curves.Through(2, Vector3.Zero, new(0.01f, 0.3f, 0), new(-0.01f, 0.6f, 0.01f)), 0.018f, 0.01f, 4)
            .Painted(Bark);
        var crown = Shape.Many(9, i => Sprays.Single(new Vector3(0, 0.58f, 0) + dice.OnSphere() * 0.1f, dice.OnSphere() + Vector3.Up,
            0.09f, leaves.At(dice.Range(0.35f, 0.8f))));
        // The tie is centred at x 0.022, between the stem, which is near 0 at that height, and the
        // stake at 0.05, so that it goes round both.
        var stake = Shapes.Cone(0.012f, 0.008f, 0.72f, 5).At(0.05f, 0, 0).Painted(Bamboo)
            + Shapes.Ring(0.032f, 0.01f, 8, 3).At(0.022f, 0.4f, 0).Painted(Color.Hex(0x4E9A3A));
        return stem + crown.Swaying(0.02f) + stake + Mulch(dice, 0.16f);
    }

    /// <summary>
    /// The crown's middle is at height + crown.Y * 0.6, a sum that Blossom and Laden repeat to find
    /// the foliage. All three must get the same height and crown, or flowers and fruit come away
    /// from the leaves.
    /// </summary>
    private static Shape Tree(Dice dice, Tones leaves, float height, Vector3 crown)
    {
        var girth = 0.03f + 0.03f * height;
        // The trunk begins 0.02 below its foot, so no gap shows on uneven soil, and ends inside
        // the crown: for height 1 and crown.Y 0.45 its top is at 1.225 and the crown's middle at
        // 1.27. The warp bends it along x by at most 0.03 and is nearly nothing at the foot, as
        // the sine starts from 0 there.
        var trunk = Shapes.Lathe(6, new(girth * 1.7f, -0.02f), new(girth, girth * 1.5f), new(girth * 0.8f, height * 0.6f), new(girth * 0.4f, height + crown.Y * 0.5f))
            .Warped(point => point + new Vector3(0.03f * MathF.Sin(point.Y * 5), 0, 0))
            .Painted(Bark.Shaded(1.1f), Bark.Shaded(0.8f)).Mottled(0.15f, 0.1f);
        var foliage = Sprays.Mass(dice, crown, leaves.Dark, leaves.Light, 0.1f + crown.X * 0.14f).At(0, height + crown.Y * 0.6f, 0);
        return trunk + foliage.Swaying(0.03f) + Mulch(dice, crown.X * 0.7f);
    }

    /// <summary>
    /// Directions that point steeply down are dropped, so 14 is the upper limit of flowers and not
    /// their count. The factor 1.02 puts them just outside the foliage, and they sway by the same
    /// amount as it does.
    /// </summary>
    private static Shape Blossom(Dice dice, Color petals, float height, Vector3 crown) =>
        Shape.Join(Scatter.OnSphere(14, dice).Where(outwards => outwards.Y > -0.3f).Select(outwards => Sprays.Bloom(
            outwards * crown * 1.02f + Vector3.Up * (height + crown.Y * 0.6f), outwards, 0.045f, petals))).Swaying(0.03f);

    /// <summary>Fruit that hangs from the underside and the flanks of a crown, and one fallen.</summary>
    private static Shape Laden(Dice dice, Shape fruit, float height, Vector3 crown)
    {
        var size = fruit.Bounds.Size.Y * Larger;
        // Lowering the fruit by its whole enlarged height brings the top of one that stands on y 0
        // to the origin, so the turns below swing it from where it hangs.
        var hanging = fruit.Scaled(Larger).At(0, -size, 0) + Greens.Stalk(0.03f, 0.004f).Scaled(1, -1, 1);
        var heart = Vector3.Up * (height + crown.Y * 0.6f);
        // Folds each direction downwards: a Y of 1 or -1 becomes -0.5, and 0 becomes 0.1, so
        // nothing hangs high on the crown. The result is no longer of unit length, hence the
        // normalizing below, and it can't be zero, since Y is -0.5 where X and Z vanish.
        var places = Scatter.OnSphere(7, dice).Select(outwards => outwards with { Y = -MathF.Abs(outwards.Y) * 0.6f + 0.1f });
        var fruits = Shape.Join(places.Select(outwards =>
            hanging.Turned(dice.Angle(), dice.Spread(12), dice.Spread(12)).At(heart + outwards.Normalized * crown * 0.92f)));
        // Laid on its side, then stood on the ground again because the turn moves its lowest
        // point. It is added after the swaying, so it lies still.
        var fallen = fruit.Scaled(Larger).Turned(dice.Angle(), 0, 80).Standing().At(0.28f, 0.01f, -0.12f);
        return fruits.Swaying(0.03f) + fallen;
    }

    /// <summary>A ring of straw round a tree's foot, which keeps the soil moist, and a tuft or two of grass in it.</summary>
    private static Shape Mulch(Dice dice, float radius)
    {
        var straw = Shape.Many(18, i =>
        {
            // Eighteen straws at 20 degrees each close the circle, and the spread of 10 degrees
            // either way hides the even spacing.
            var place = (Outlines.Direction(i * 20 + dice.Spread(10)) * radius * dice.Range(0.45f, 1)).AtHeight(0.015f);
            return Shapes.Box(0.012f, 0.006f, dice.Range(0.08f, 0.14f), 0).Turned(dice.Angle(), dice.Spread(8)).At(place)
                .Painted(Paddock.Straw.At(dice.Range(0.2f, 1)));
        });
        var tufts = Shape.Many(2, i => Foliage.Tuft(dice, 0.1f, Color.Hex(0x4E8E34), Color.Hex(0xA6D65E), blades: 5, bladeWidth: 0.03f)
            .At((Outlines.Direction(dice.Angle()) * radius * 0.9f).AtHeight(0)));
        return Mound(radius * 0.5f) + straw + tufts;
    }

    private static Shape PlantShadows(float height, float crown) => Shape.Join(Orchard.Select(place =>
        Shapes.Cone(0.06f, 0.03f, height, 5).At(place) + Shapes.Ball(new Vector3(crown, crown * 0.7f, crown), 1).At(place + Vector3.Up * (height + crown * 0.5f))));

    // A soft stem of wrapped leaf bases, and broad paddles that arch out from its top.
    private static Shape BananaPlant(Dice dice, float height, int leaves, float length)
    {
        var stem = Shapes.Lathe(8, new(0.09f * height + 0.04f, -0.02f), new(0.07f * height + 0.035f, height * 0.3f), new(0.05f * height + 0.02f, height))
            .Painted(point => Color.Lerp(Color.Hex(0x7A8A3A), Color.Hex(0x9CBE52), point.Y / height)).Mottled(0.15f, 0.08f, 5);
        var paddles = Shape.Many(leaves, i =>
        {
            // Steps of 137.5 degrees, the golden angle, keep successive leaves from standing above
            // one another however many there are.
            var outwards = Outlines.Direction(i * 137.5f + dice.Spread(15)).AtHeight(0);
            var blade = Greens.Leaf(length * dice.Range(0.85f, 1.1f), length * 0.38f,
                (across, along) => across < 0.08f ? Color.Hex(0xDDE8A0) : BananaLeaves.At(0.35f + 0.5f * along - 0.2f * across),
                droop: 0.45f, cup: 0.12f, ruffle: 0.015f, columns: 3, rows: 5, doubleSided: false);
            // The remainder of i by 3 sets both steepness and height: leaves with upward parts of
            // 0.9, 1.2 and 1.5 start at 0.92, 0.94 and 0.96 of the stem, so the steeper ones come
            // from higher up.
            return blade.Aimed(outwards + Vector3.Up * (0.9f + 0.3f * (i % 3)), dice.Spread(25)).At(0, height * (0.92f + 0.02f * (i % 3)), 0);
        });
        // Sway is zero up to 0.8 of the stem's height and grows above it, so the paddles hardly
        // move where they join the still stem. Max keeps drooping tips from getting a negative
        // sway.
        return stem + paddles.Swaying(point => 0.04f * MathF.Max(point.Y - height * 0.8f, 0) / length);
    }

    /// <summary>Hands of bananas up a stalk that bows out from the top of the plant, ending in a purple bud.</summary>
    private static Shape BananaBunch()
    {
        // Starts at the top of the stem and ends 0.42 below it; after the caller's scale of 1.3
        // that is about 0.55, so the stalk ends some 0.47 above the plant's foot.
        var path = Curves.Through(3, Vector3.Zero, new(0.18f, 0.02f, 0), new(0.3f, -0.2f, 0), new(0.32f, -0.42f, 0));
        var stalk = Shapes.Tube(path, 0.02f, 0.014f, 5).Painted(Color.Hex(0x7C8A3A));
        var hand = Crops.Banana.Shape.Scaled(1.5f).Turned(0, 0, 70).At(-0.03f, -0.1f, 0);
        // The second hand is turned after its offset from the stalk was applied, so the offset
        // turns too and the hand sits on another side.
        var hands = hand.At(path[4]) + hand.Turned(130).At(path[6] + new Vector3(0, 0.05f, 0));
        var bud = Shapes.Ball(new Vector3(0.045f, 0.09f, 0.045f), 2).At(path[^1] + new Vector3(0, -0.07f, 0))
            .Painted(Color.Hex(0x5E2040), Color.Hex(0x9A3B5E));
        return stalk + hands + bud;
    }

    /// <summary>Long, stiff, spiny leaves in a tight rosette.</summary>
    private static Shape Spikes(Dice dice, int count, float length) =>
        Rosette(dice, count, length, 0.05f, PineappleLeaves, 0.45f, droop: 0.15f, rows: 4, cup: 0.8f)
        + Rosette(dice, count / 2, length * 0.7f, 0.045f, PineappleLeaves, 0.75f, droop: 0.1f, rows: 3, cup: 0.8f);

    /// <summary>The pink cone of flowers that a pineapple grows from.</summary>
    private static Shape PineappleFlower() =>
        Shapes.Lathe(7, new(0, 0.04f), new(0.04f, 0.06f), new(0.035f, 0.12f), new(0, 0.16f)).Painted(Color.Hex(0xC04468), Color.Hex(0xE986A0))
        + Rosette(new(3), 5, 0.07f, 0.03f, PineappleLeaves, 0.9f).At(0, 0.15f, 0);

    // Vines that creep along the soil from a few roots, big rough leaves along them, and flowers or melons lying in the furrows.
    private static Shape MelonPatch(Dice dice, float reach, bool ripe)
    {
        // A function, because each call throws a new length; the bloom and the melon below are
        // shaped once and reused.
        var leaf = (Dice throwing) => Greens.Leaf(0.18f * throwing.Range(0.8f, 1.1f), 0.16f,
            (across, along) => MelonLeaves.At(0.3f + 0.5f * along - 0.2f * across), droop: 0.1f, cup: 0.25f, ruffle: 0.08f,
            columns: 2, rows: 3, doubleSided: false);
        var bloom = Foliage.Bloom(0.035f, Color.Hex(0xFFD93B), Color.Hex(0xF0A020), 5).Glowing(0.1f);
        var melon = Crops.MelonFruit(4).Scaled(1.4f);
        // Made into an array so that the roots are settled before the vines begin to draw from the
        // same dice.
        var roots = Rows(InnerRidges, 2, dice, margin: 0.5f).ToArray();
        return Shape.Join(roots.Select((root, r) =>
        {
            var vines = Shape.Many(4, i =>
            {
                // One vine to each quarter of the circle, up to 25 degrees off its diagonal.
                var bearing = i * 90 + 45 + dice.Spread(25);
                var path = Curves.Through(3, [.. Enumerable.Range(0, 4).Select(step =>
                {
                    // The bearing turns 25 degrees at each step while the distance grows by a
                    // third of the reach, which curls the vine. With a reach of 0.5 the points lie
                    // 0, 0.17, 0.33 and 0.5 from the root.
                    var along = root + (Outlines.Direction(bearing + step * 25).AtHeight(0) * reach * step / 3);
                    // Each point takes the soil's height at its own place, so the vine follows the
                    // ridges; the small lift keeps the stem from sinking in.
                    return OnSoil(along.X, along.Z) + Vector3.Up * 0.014f;
                })]);
                var stem = Shapes.Tube(path, 0.008f, 0.005f, 3, capped: false).Painted(Color.Hex(0x5E8A34));
                // Leaves sit on points 2, 4, 6 and 8, so the path needs at least nine points; a
                // coarser curve or more leaves would run past its end.
                var leaves = Shape.Many(4, j => leaf(dice).Aimed(Outlines.Direction(dice.Angle()).AtHeight(0.7f), dice.Spread(20))
                    .At(path[2 + j * 2]));
                var extra = ripe ? Shape.Empty : bloom.Turned(dice.Angle(), 30).At(path[^2] + Vector3.Up * 0.04f);
                return stem + leaves + extra;
            });
            // Half a ridge spacing leads from a crest to the furrow beside it. The ripe melon's
            // height is fixed at 0.02, under the furrow's floor of about 0.035, so it lies bedded
            // in the soil, while the small green one rests higher on the slope.
            var fruit = ripe
                ? melon.Turned(dice.Spread(40)).At(OnSoil(root.X + 0.28f, root.Z - FieldBed.RidgeSpacing / 2) with { Y = 0.02f })
                : Shapes.Ball(new Vector3(0.06f, 0.045f, 0.05f), 2).At(OnSoil(root.X + 0.2f, root.Z - 0.15f) + Vector3.Up * 0.04f)
                    .Painted(MelonLeaves.Light);
            return vines + fruit + Mound(0.06f, r).At(root);
        }));
    }
}
