using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// The jumps of the course: a striped pole in the cups of two painted wings, with boxes of flowers at their feet. The wings stand
/// on the origin with the pole's place along x, to be jumped along z; the pole is a model of its own, since it can be knocked off.
/// </summary>
public static class ShowJumps
{
    /// <summary>The height of the middle of the pole.</summary>
    public const float PoleHeight = 0.82f;

    /// <summary>From the middle of the jump to the face of each wing, in metres.</summary>
    public const float HalfWidth = 1.72f;

    private const float PoleLength = 3.3f;
    private const float PoleRadius = 0.055f;
    private const int Stripes = 9;
    private const float PostHeight = 1.5f;
    private const float PostWidth = 0.1f;
    private const float WingReach = 0.72f;

    private static readonly ThemePalette Colors = ThemePalette.Default;

    /// <summary>The paint of each jump: its stripes, and the panels of its wings.</summary>
    private static readonly (Color Stripe, Color Panel, Color Flowers)[] Colourways =
    [
        (Colors.Barn, Color.Hex(0x3F7FC4), Colors.Flowers[1]),
        (Color.Hex(0x2F86C8), Colors.Accent, Colors.Flowers[2]),
        (Color.Hex(0x3FA35A), Colors.Barn, Colors.Flowers[5]),
    ];

    private static readonly Model[] Wings =
        [.. Colourways.Select((paint, i) => new Model($"Show jump {i + 1}", () => PairOfWings(paint.Panel, paint.Stripe, paint.Flowers, i),
            Finishes.Leafy, kept: true))];

    private static readonly Model[] Poles =
        [.. Colourways.Select((paint, i) => new Model($"Jump pole {i + 1}", () => Pole(paint.Stripe), Finishes.Glossy))];

    /// <summary>How many jumps are painted differently; any number picks one of them.</summary>
    public static int Count => Colourways.Length;

    /// <summary>The colour of a jump's stripes, for what marks its approach.</summary>
    public static Color StripeOf(int jump) => Colourways[Index(jump)].Stripe;

    /// <summary>Both wings, with their cups empty, standing on the origin.</summary>
    public static GameObject BuildWings(int jump) => Wings[Index(jump)].Build();

    /// <summary>The pole, about the origin and along x.</summary>
    public static GameObject BuildPole(int jump) => Poles[Index(jump)].Build();

    private static int Index(int jump) => ((jump % Count) + Count) % Count;

    /// <summary>A pole in bands of the colour and white, with rounded ends.</summary>
    internal static Shape Pole(Color stripe, float length = PoleLength, float radius = PoleRadius, int stripes = Stripes)
    {
        var band = length / stripes;
        var bands = Shape.Many(stripes, i =>
            Shapes.Rod(new(i * band - length / 2, 0, 0), new((i + 1) * band - length / 2, 0, 0), radius, 10)
                .Painted(i % 2 == 0 ? stripe : Colors.Trim));
        var end = Shapes.Ball(new Vector3(radius * 0.35f, radius, radius), 2).At(length / 2, 0, 0).Painted(stripe);
        return (bands + end.MirroredX()).Mottled(0.03f, 0.3f);
    }

    private static Shape PairOfWings(Color panel, Color stripe, Color flowers, int seed) =>
        (Wing(panel, stripe, flowers, seed).At(HalfWidth, 0, 0) + Wing(panel, stripe, flowers, seed + 7).At(HalfWidth, 0, 0).Scaled(-1, 1, 1))
        .Grounded(0.3f, 0.4f);

    // The post stands at the origin with its cups facing -x, and the panel reaches out along +x.
    private static Shape Wing(Color panel, Color stripe, Color flowers, int seed)
    {
        var post = Shapes.Box(PostWidth, PostHeight, PostWidth, 0.025f).At(PostWidth / 2, 0, 0)
            + Shapes.Cone(0.055f, 0.07f, 0.04f, 8).At(PostWidth / 2, PostHeight, 0)
            + Shapes.Ball(0.062f, 2).At(PostWidth / 2, PostHeight + 0.09f, 0).Painted(stripe);
        var feet = Shapes.Box(0.12f, 0.07f, 0.95f, 0.02f).At(PostWidth / 2, 0, 0)
            + Shapes.Box(WingReach + 0.1f, 0.07f, 0.12f, 0.02f).At(PostWidth + WingReach / 2, 0, 0);
        var cups = Shape.Many(3, i => Shapes.Box(0.05f, 0.05f, 0.08f, 0.012f)
            .At(-0.02f, PoleHeight - PoleRadius - 0.05f + (i - 1) * 0.22f, 0)).Painted(Colors.Iron);

        // A framed board whose top sweeps down from the post to its outer upright.
        var top = Curves.Trace(10, along => new Vector3(PostWidth + along * WingReach, MathF.Cos(along * MathF.PI / 2) * 0.45f + 0.95f, 0));
        var frame = Shape.Join(
            Shapes.Tube(top, 0.035f, 0.03f, 6),
            Shapes.Box(0.07f, 0.98f, 0.07f, 0.02f).At(PostWidth + WingReach, 0, 0),
            Shapes.Plank(new(PostWidth, 0.2f, 0), new(PostWidth + WingReach, 0.2f, 0), 0.07f, 0.05f, Vector3.Forward));
        var board = Shapes.Extrude(
            [new(PostWidth, 0.22f), new(PostWidth + WingReach - 0.03f, 0.22f), .. top.Reverse().Select(point => new Vector2(point.X, point.Y - 0.03f))],
            0.03f).Subdivided(0.25f);
        var lattice = Shape.Many(3, i => Shapes.Plank(
            new(PostWidth + 0.1f + i * 0.2f, 0.24f, 0), new(PostWidth + 0.1f + i * 0.2f, 0.88f + (2 - i) * 0.12f, 0),
            0.045f, 0.05f, Vector3.Forward)).Painted(Colors.Trim);
        var wing = (post + feet + frame).Painted(Colors.Trim) + board.Painted(panel) + lattice + cups;
        return wing.Occluded(0.25f, 0.35f) + Planter(flowers, seed).At(PostWidth + WingReach / 2 + 0.05f, 0, 0.33f)
            + Planter(flowers, seed + 3).At(PostWidth + WingReach / 2 + 0.05f, 0, -0.33f);
    }

    /// <summary>A small wooden trough that brims with flowers, 0.45 m high.</summary>
    private static Shape Planter(Color flowers, int seed)
    {
        var box = Shapes.Box(0.56f, 0.2f, 0.24f, 0.02f).Painted(Colors.Wood).Mottled(0.06f, 0.12f)
            + Shapes.Box(0.6f, 0.04f, 0.28f, 0.012f).At(0, 0.19f, 0).Painted(Colors.DarkWood)
            + Shapes.Box(0.5f, 0.01f, 0.2f, 0).At(0, 0.2f, 0).Painted(Colors.Soil.Dark);
        var blooms = Shrubs.FloweringBush(Colors, flowers, 0.22f, seed).Scaled(1.5f, 1, 0.7f).At(0, 0.2f, 0)
            + Shrubs.FloweringBush(Colors, Colors.Flowers[0], 0.16f, seed + 1).At(0.17f, 0.2f, 0.02f);
        return box + blooms;
    }
}
