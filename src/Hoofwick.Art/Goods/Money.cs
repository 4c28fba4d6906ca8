using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Goods;

/// <summary>Coins and gems, one at a time and by the heap, the pouch and the sack. Glossy, since they are gold and stone.</summary>
public static class Money
{
    private const float CoinRadius = 0.013f;
    private const float CoinThickness = 0.0032f;

    private static readonly Color Gold = Color.Hex(0xF4BE3C);
    private static readonly Color PaleGold = Color.Hex(0xFFDF7A);
    private static readonly Color Burlap = Color.Hex(0xC9A46E);

    /// <summary>A gold coin lying flat, a horseshoe struck on both faces.</summary>
    public static Shape Coin { get; } = MakeCoin();

    /// <summary>A cut gem standing on its point, its table up.</summary>
    public static Shape Gem { get; } = MakeGem(Color.Hex(0x3E9FE6));

    /// <summary>Stacks of coins with more scattered round them.</summary>
    public static Shape CoinPile()
    {
        var dice = new Dice(21);
        (float X, float Z, int Count)[] stacks = [(-0.016f, -0.008f, 6), (0.013f, -0.014f, 4), (0.0f, 0.016f, 3), (0.03f, 0.012f, 2)];
        var piles = Shape.Join(stacks.Select(stack => Stack(dice, stack.Count).At(stack.X, 0, stack.Z)));
        return piles + Scattered(dice, 7, 0.05f);
    }

    /// <summary>A tied pouch of soft leather, bulging with coins, that spills a few.</summary>
    public static Shape CoinBag()
    {
        var dice = new Dice(22);
        var leather = Color.Hex(0xA5603A);
        var pouch = Shapes.Lathe(20, new(0, 0), new(0.03f, 0.002f), new(0.044f, 0.02f), new(0.046f, 0.042f), new(0.034f, 0.064f),
                new(0.014f, 0.078f), new(0.012f, 0.084f), new(0.024f, 0.1f), new(0.018f, 0.104f), new(0, 0.096f))
            .Warped(point => point * (1 + 0.05f * Noise.At(point * 28, 3)))
            .Painted(point => leather.Shaded(1 + 0.08f * Noise.At(point * 50, 4)));
        var cord = Shapes.Ring(0.0135f, 0.0042f, 14, 4).At(0, 0.081f, 0) + Bow(Color.Hex(0xE1463C)).At(0, 0.081f, 0.014f);
        var badge = Shapes.Extrude(Outlines.Star(0.014f, 0.0062f), 0.003f, 0.001f).Turned(0, -14, 0).At(0, 0.045f, 0.046f);
        return pouch + cord.Painted(Color.Hex(0xE1463C)) + badge.Painted(PaleGold)
            + Scattered(dice, 4, 0.03f).At(0.02f, 0, 0.05f);
    }

    /// <summary>A sack of burlap tied at the neck, its mouth flopping open on a heap of coins, a star on its belly.</summary>
    public static Shape CoinSack()
    {
        const float Neck = 0.118f;
        var dice = new Dice(23);
        var sack = Shapes.Lathe(36, new(0, 0), new(0.062f, 0), new(0.088f, 0.022f), new(0.096f, 0.055f), new(0.088f, 0.088f),
                new(0.066f, 0.108f), new(0.056f, Neck), new(0.068f, Neck + 0.014f), new(0.09f, Neck + 0.032f), new(0.098f, Neck + 0.03f),
                new(0.08f, Neck + 0.02f), new(0.06f, Neck + 0.01f))
            .Warped(point =>
            {
                var mouth = Maths.SmoothStep(Neck, Neck + 0.03f, point.Y);
                var folds = 1 + 0.09f * mouth * MathF.Sin(Greens.Bearing(point) * Maths.DegreesToRadians * 6);
                var droop = mouth * 0.012f * (1 + MathF.Sin(Greens.Bearing(point) * Maths.DegreesToRadians * 3));
                return new Vector3(point.X * folds, point.Y - droop, point.Z * folds) * (1 + 0.035f * Noise.At(point * 24, 5));
            })
            .Painted(point => Burlap.Shaded(1 + 0.1f * Noise.At(point * 80, 6) - 0.12f * Maths.SmoothStep(Neck + 0.005f, Neck + 0.02f, point.Y)
                * Maths.SmoothStep(0.09f, 0.07f, new Vector2(point.X, point.Z).Length())));
        var rope = Shapes.Ring(0.058f, 0.008f, 28, 4).At(0, Neck, 0).Painted(Color.Hex(0x8A5A34));
        var heap = Shape.Join(Scatter.OnSphere(90, dice).Where(outwards => outwards.Y > 0.1f).Select(outwards =>
            Coin.Turned(dice.Angle(), dice.Spread(40), dice.Spread(40)).At(outwards * new Vector3(0.07f, 0.045f, 0.07f))));
        var star = Shapes.Extrude(Outlines.Star(0.036f, 0.016f), 0.004f, 0.0015f).Turned(0, -8, 0).At(0, 0.055f, 0.095f).Painted(Gold);
        return sack + rope + heap.At(0, Neck + 0.012f, 0) + star + Scattered(dice, 5, 0.035f).At(-0.05f, 0, 0.09f);
    }

    /// <summary>A little heap of gems, blue with a pink and a green among them.</summary>
    public static Shape GemHeap()
    {
        var (blue, pink, green) = (Gem, MakeGem(Color.Hex(0xEE6FA6)), MakeGem(Color.Hex(0x4CC48A)));
        return Shape.Join(
            blue.Scaled(1.25f).Turned(0, -12, 0).At(0, 0.004f, -0.004f),
            pink.Turned(30, 0, 62).At(0.022f, 0.006f, 0.01f),
            blue.Turned(-20, 0, -58).At(-0.022f, 0.007f, 0.008f),
            green.Turned(70, 70, 0).At(0.004f, 0.006f, 0.026f),
            blue.Scaled(0.8f).Turned(10, -64, 0).At(-0.01f, 0.005f, -0.026f));
    }

    /// <summary>The outline of a horseshoe, its open end down.</summary>
    public static Vector2[] Horseshoe(float size) =>
    [
        .. Outlines.Arc(size / 2, -55, 235, 14),
        .. Outlines.Arc(size * 0.3f, 235, -55, 14),
    ];

    /// <summary>A bow of ribbon, its knot on the origin and its loops out to either side in the x and y plane.</summary>
    public static Shape Bow(Color color)
    {
        var loop = Shapes.Ring(0.009f, 0.004f, 12, 4).Scaled(1.3f, 1, 0.7f).Turned(0, 90, 0).At(0.012f, 0, 0).Turned(0, 0, 15);
        var end = Shapes.Tube([Vector3.Zero, new(0.008f, -0.01f, 0.002f), new(0.011f, -0.02f, 0)], 0.0035f, 0.004f, 4);
        return ((loop + end).MirroredX() + Shapes.Ball(0.005f, 1)).Painted(color);
    }

    private static Shape Stack(Dice dice, int count) => Shape.Many(count, i =>
        Coin.Turned(dice.Angle()).At(dice.Spread(0.0015f), i * CoinThickness * 1.02f, dice.Spread(0.0015f)));

    private static Shape Scattered(Dice dice, int count, float reach) => Shape.Many(count, _ =>
    {
        var place = dice.InDisc(reach);
        return dice.Odds(0.4f)
            ? Coin.Turned(0, 0, 72).Turned(dice.Angle()).At(place.X, CoinRadius * 0.96f, place.Z)
            : Coin.Turned(dice.Angle(), dice.Spread(12)).At(place.X, 0.0015f, place.Z);
    });

    private static Shape MakeCoin()
    {
        var body = Shapes.Cylinder(CoinRadius, CoinThickness, 22, bevel: 0.0008f).Painted(Gold);
        var rim = Shapes.Ring(CoinRadius * 0.86f, 0.0012f, 22, 4).Painted(PaleGold);
        var shoe = Shapes.Extrude(Horseshoe(CoinRadius * 1.05f), 0.0008f).Turned(0, 90, 0).Painted(PaleGold);
        return body + rim.At(0, CoinThickness, 0) + rim + shoe.At(0, CoinThickness, 0) + shoe.Scaled(1, -1, 1);
    }

    private static Shape MakeGem(Color color)
    {
        var facets = Shapes.Lathe(8, new(0, 0), new(0.0125f, 0.013f), new(0.0125f, 0.015f), new(0.0075f, 0.02f), new(0, 0.02f)).Faceted();
        return facets.Painted(point => Color.Lerp(color.Shaded(0.7f), Color.Lerp(color, Color.White, 0.45f), point.Y / 0.02f));
    }
}
