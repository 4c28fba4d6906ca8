/*
 * Builds each hamper as one shape by making a container at the origin and adding goods from the
 * other recipes at fixed places. Turns act about the origin, so a part is turned first and moved
 * afterwards, and a part that must swing on an edge is first shifted to bring that edge to the
 * origin. The chest and the snack box are plain blocks, not hollow: their goods sit on the top or
 * stick out through it. Random placing draws on a dice with a fixed seed, so the order of the
 * draws is part of the look.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

/// <summary>Goods that are sold together: baskets, crates and boxes, each filled with what it holds.</summary>
public static class Hampers
{
    private static readonly Color Wicker = Color.Hex(0xC99352);
    private static readonly Color Wood = Color.Hex(0xD9A868);
    private static readonly Color DarkWood = Color.Hex(0x8A5634);
    private static readonly Color Iron = Color.Hex(0x5A5560);

    /// <summary>A wicker basket with seed packets and a sack of fertilizer in it.</summary>
    public static Shape GardenBasket()
    {
        // Raised by 0.05, a packet about 0.114 tall ends near 0.16, well above the rim at 0.1. The
        // different seeds vary the grain of the paper and the spilt seeds.
        var packets = Shape.Join(
            SeedPacket.Of(Crops.Carrot, Color.Hex(0xF08A2A), seed: 1).Scaled(0.95f).Turned(-8).At(-0.06f, 0.05f, 0.01f),
            SeedPacket.Of(Crops.Lettuce, Color.Hex(0x6DB340), seed: 2).Scaled(0.95f).Turned(10).At(0.015f, 0.05f, 0.03f),
            SeedPacket.Of(Crops.Celery, Color.Hex(0x3F9A8A), seed: 3).Scaled(0.9f).Turned(-20, 0, -8).At(-0.02f, 0.05f, -0.03f));
        var sack = Supplies.FertilizerSack(4).Scaled(0.7f).Turned(24).At(0.09f, 0.04f, -0.01f);
        return Basket(0.15f, 0.1f) + packets + sack;
    }

    /// <summary>A wooden crate heaped with apples, pears, oranges and bananas, and a packet of peach seeds.</summary>
    public static Shape FruitCrate()
    {
        // Each fruit draws its depth first and then three turns, so an extra draw or an added
        // fruit changes the look of those after it.
        var dice = new Dice(31);
        Produce[] fruit = [Crops.Apple, Crops.Pear, Crops.Orange, Crops.Apple, Crops.Orange, Crops.Pear, Crops.Apple];
        var heap = Shape.Join(fruit.Select((crop, i) =>
        {
            // The row runs from x -0.09 to 0.09. The wave keeps each height between 0.063 and
            // 0.087, and 0.063 is the top of the block that fills the crate, so no fruit's place
            // falls below it.
            var place = new Vector3(-0.09f + 0.03f * i, 0.075f + 0.012f * MathF.Sin(i * 1.9f), dice.Spread(0.03f));
            return crop.Shape.Turned(dice.Angle(), dice.Spread(20), dice.Spread(20)).At(place);
        }));
        var bananas = Crops.Banana.Shape.Turned(-30, 0, 10).At(0.02f, 0.1f, 0.03f);
        var packet = SeedPacket.Of(Crops.Peach, Color.Hex(0xF2846A), seed: 5).Scaled(0.9f).Turned(20, 0, 0).At(0.05f, 0, 0.1f);
        return Crate(0.26f, 0.16f, 0.09f) + heap + bananas + packet;
    }

    /// <summary>An iron-bound chest with its lid thrown open on coins and gems, and seeds of the big fruit beside it.</summary>
    public static Shape TreasureChest()
    {
        const float Width = 0.22f, Depth = 0.14f, Height = 0.12f, LidThickness = 0.035f;
        var dice = new Dice(32);
        // Split up before painting, so that the colour, worked out point by point, has more than
        // the corners to vary over. The sine repeats about every 0.026 of height, which gives the
        // grain.
        var body = Shapes.Box(Width, Height, Depth, bevel: 0.005f).Subdivided(0.02f)
            .Painted(point => Wood.Shaded(1 + 0.07f * MathF.Sin(point.Y * 240) + 0.04f * Noise.At(point * 40)));
        // Slightly larger than the body, so the iron stands 0.0025 proud at front and back instead
        // of sharing a surface with the wood. The straps sit at x -0.075 and 0.075, as those on
        // the lid do; move both together.
        var bands = (Shapes.Box(0.014f, Height + 0.003f, Depth + 0.005f, 0.002f).At(-Width / 2 + 0.035f, 0, 0).MirroredX()
            + Shapes.Box(Width + 0.005f, 0.012f, Depth + 0.005f, 0.002f).At(0, Height - 0.022f, 0)).Painted(Iron);
        var lid = Shapes.Box(Width, LidThickness, Depth, bevel: 0.01f).Painted(Wood.Shaded(0.92f))
            + Shapes.Box(Width * 0.9f, 0.002f, Depth * 0.84f, 0).At(0, -0.0015f, 0).Painted(DarkWood)
            + Shapes.Box(0.014f, LidThickness + 0.004f, Depth + 0.004f, 0.002f).At(-Width / 2 + 0.035f, -0.002f, 0).MirroredX().Painted(Iron);
        // The first shift puts the lid's back edge on the x axis, the turn opens it 14 degrees
        // past upright, and the last shift sets that edge on the back of the chest's top.
        var open = lid.At(0, 0, Depth / 2).Turned(0, -104, 0).At(0, Height, -Depth / 2);
        var clasp = Shapes.Box(0.024f, 0.028f, 0.006f, 0.002f).At(0, Height - 0.036f, Depth / 2 + 0.002f).Painted(Color.Hex(0xE9B746));
        // Only directions that point upwards are kept, and scaling them makes a low dome. Its
        // coins lie from about 0.115 up to 0.155, so the lowest sink a little into the top at
        // 0.12.
        var hoard = Shape.Join(Scatter.OnSphere(110, dice).Where(outwards => outwards.Y > 0.1f).Select(outwards =>
            Money.Coin.Turned(dice.Angle(), dice.Spread(35), dice.Spread(35)).At(outwards * new Vector3(Width * 0.45f, 0.045f, Depth * 0.42f))))
            .At(0, Height - 0.01f, 0);
        // The dome of coins is about 0.15 high at this spot, so the gems rest on it at 0.152; a
        // change to the dome's height needs one here too.
        var gems = Money.GemHeap().Scaled(0.95f).At(-0.035f, Height + 0.032f, 0.015f);
        var packets = SeedPacket.Of(Crops.WaterMelon, Color.Hex(0x3C9A48), seed: 6).Scaled(0.9f).Turned(-28).At(Width / 2 + 0.03f, 0, 0.05f)
            + SeedPacket.Of(Crops.Pineapple, Color.Hex(0xF2B33A), seed: 7).Scaled(0.85f).Turned(-10).At(-Width / 2 - 0.03f, 0, 0.07f);
        // Only the chest itself is grounded here, as the packets already come grounded from
        // SeedPacket.Of.
        return (body + open + bands + clasp).Grounded(0.04f) + hoard + gems + packets + Money.CoinPile().At(0.03f, 0, Depth / 2 + 0.05f);
    }

    /// <summary>A cardboard box of snacks tied with a ribbon, its lid set aside, carrots, apples and sugar peeping out.</summary>
    public static Shape SnackBox()
    {
        const float Width = 0.17f, Depth = 0.12f, Height = 0.08f;
        var card = Color.Hex(0xF3E6C8);
        var rose = Color.Hex(0xE45A6E);
        var box = Shapes.Box(Width, Height, Depth, bevel: 0.004f).Painted(card)
            + Shapes.Box(Width + 0.002f, 0.016f, Depth + 0.002f, 0.002f).At(0, Height - 0.03f, 0).Painted(rose);
        var heart = Shapes.Extrude(Outlines.Heart(0.05f), 0.003f, 0.001f).At(0, Height * 0.42f, Depth / 2 + 0.001f).Painted(rose);
        // Shifted back until its front edge lies on the x axis, then tipped up 68 degrees on that
        // edge, so the lid leans with its bow towards the viewer.
        var lid = (Shapes.Box(Width + 0.008f, 0.022f, Depth + 0.008f, 0.004f).Painted(card)
                + Shapes.Box(0.02f, 0.024f, Depth + 0.01f, 0).Painted(rose)
                + Money.Bow(rose).Turned(0, 90, 0).At(0, 0.026f, 0))
            .At(0, 0, -(Depth + 0.008f) / 2).Turned(0, 68, 0).Turned(38).At(Width / 2 + 0.07f, 0.004f, -0.02f);
        // Each base lies below the top of the box at 0.08, the apples' at 0.04 for instance, and
        // the block hides what is below it.
        var filling = Shape.Join(
            Crops.Carrot.Shape.Turned(70, 0, -50).At(0.02f, Height - 0.02f, -0.01f),
            Crops.Carrot.Shape.Turned(100, 0, -40).At(-0.03f, Height - 0.02f, -0.02f),
            Crops.Apple.Shape.Turned(30).At(0.045f, Height - 0.04f, 0.02f),
            Crops.Apple.Shape.Turned(-60).At(-0.04f, Height - 0.04f, 0.02f),
            Crops.Sugar.Shape.At(0.0f, Height - 0.012f, 0.025f));
        return (box + heart).Grounded(0.03f) + filling + lid;
    }

    /// <summary>Five carrots tied by their tops with twine.</summary>
    public static Shape CarrotBunch()
    {
        // The carrots fan out from -14 to 14 degrees in steps of 7 and lie 0.032 apart; the second
        // and fourth are raised by 0.004.
        var carrots = Shape.Many(5, i => Crops.Carrot.Shape.Turned(-14 + 7 * i, 0, 0).At(0, 0.004f * (i % 2), (i - 2) * 0.032f));
        // Stood up across the x axis, then stretched along z from a radius of 0.03 to 0.078 to
        // span the row.
        var twine = Shapes.Ring(0.03f, 0.006f, 14, 4).Turned(0, 0, 90).Scaled(1, 0.9f, 2.6f).At(-0.078f, 0.02f, 0)
            .Painted(Color.Hex(0xC8433A));
        return carrots + twine;
    }

    /// <summary>A round wicker basket, with a handle unless it is to be reached into from above.</summary>
    internal static Shape Basket(float radius, float height, bool withHandle = true)
    {
        // The outline runs out along the base, up the outside, over the rim and down the inside to
        // a floor 0.006 thick, so the basket is truly hollow.
        var wall = Shapes.Lathe(28, new(0, 0), new(radius * 0.78f, 0), new(radius, height), new(radius * 0.93f, height), new(radius * 0.72f, 0.006f),
                new(0, 0.006f))
            .Subdivided(0.012f)
            .Painted(point =>
            {
                // Gives 40 waves round and 8 rows up. The count round must be whole, or the
                // pattern would break where the bearing jumps from 180 to -180. The sign flips
                // with each row: where one row is shaded 1.12, the row above has 0.88, before the
                // noise.
                var (around, up) = (Greens.Bearing(point) / 360 * 40, point.Y / height * 8);
                var weave = MathF.Sin(around * MathF.PI * 2) * MathF.Sin(up * MathF.PI);
                return Wicker.Shaded(1 + 0.12f * weave + 0.05f * Noise.At(point * 50));
            });
        var rim = Shapes.Ring(radius * 0.965f, 0.014f, 28, 5).At(0, height, 0).Painted(Wicker.Shaded(0.9f));
        // The negative sag makes the hanging curve arch upwards.
        var handle = Shapes.Tube(Curves.Hanging(new(-radius * 0.95f, height, 0), new(radius * 0.95f, height, 0), -0.12f, 12), 0.007f, 0.007f, 6)
            .Turned(-20).Painted(Wicker.Shaded(0.85f));
        return (withHandle ? wall + rim + handle : wall + rim).Grounded(0.05f, 0.3f);
    }

    /// <summary>An open crate of slats, standing on the origin.</summary>
    private static Shape Crate(float width, float depth, float height)
    {
        var dice = new Dice(33);
        // For a height of 0.09 the slats cover 0 to 0.036 and 0.047 to 0.083, leaving a gap
        // between the rows.
        var slats = Shape.Many(2, row =>
            (Shapes.Box(width, height * 0.4f, 0.008f, 0.002f).At(0, row * height * 0.52f, depth / 2).MirroredZ()
             + Shapes.Box(0.008f, height * 0.4f, depth, 0.002f).At(width / 2, row * height * 0.52f, 0).MirroredX())
            .Painted(Wood).Varied(dice, 0.1f));
        // One post mirrored twice makes all four corners.
        var posts = Shapes.Box(0.014f, height, 0.014f, 0.002f).At(width / 2 - 0.008f, 0, depth / 2 - 0.008f).MirroredX().MirroredZ()
            .Painted(DarkWood);
        var floor = Shapes.Box(width, 0.008f, depth, 0).Painted(DarkWood);
        // A solid block up to 0.7 of the height, seen through the gaps, which carries the heap so
        // that the crate need not be filled with fruit.
        var inside = Shapes.Box(width * 0.96f, height * 0.7f, depth * 0.9f, 0).Painted(Color.Hex(0x7A5A3A));
        return (slats + posts + floor + inside).Grounded(0.05f);
    }
}
