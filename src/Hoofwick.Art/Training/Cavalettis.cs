using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// Cavaletti: a low striped pole that rests in the crook of a wooden cross at each end. The crosses stand on the origin with the
/// pole's place along x, to be trotted over along z; the pole is a model of its own, since it can be knocked off.
/// </summary>
public static class Cavalettis
{
    /// <summary>The height of the middle of the pole.</summary>
    public const float PoleHeight = 0.34f;

    private const float PoleLength = 2.3f;
    private const float PoleRadius = 0.05f;
    private const float CrossHalfWidth = 1.06f;
    private const float LegReach = 0.3f;
    private const float LegHeight = 0.44f;
    private const float LegWidth = 0.08f;

    private static readonly ThemePalette Colors = ThemePalette.Default;

    private static readonly Color[] Stripes = [Color.Hex(0x2F86C8), Colors.Barn, Color.Hex(0x3FA35A), Color.Hex(0xF0A52C)];

    private static readonly Model[] Crosses = [.. Enumerable.Range(0, Stripes.Length).Select(i => new Model($"Cavaletti {i + 1}", () => PairOfCrosses(i)))];

    private static readonly Model[] Poles =
        [.. Stripes.Select((stripe, i) => new Model($"Cavaletti pole {i + 1}", () => ShowJumps.Pole(stripe, PoleLength, PoleRadius, 7),
            Finishes.Glossy))];

    public static int Count => Stripes.Length;

    public static Color StripeOf(int cavaletti) => Stripes[Index(cavaletti)];

    /// <summary>Both crosses, standing on the origin.</summary>
    public static GameObject BuildCrosses(int cavaletti) => Crosses[Index(cavaletti)].Build();

    /// <summary>The pole, about the origin and along x.</summary>
    public static GameObject BuildPole(int cavaletti) => Poles[Index(cavaletti)].Build();

    private static int Index(int cavaletti) => ((cavaletti % Count) + Count) % Count;

    private static Shape PairOfCrosses(int seed) => Cross(new Dice(seed)).At(CrossHalfWidth, 0, 0).MirroredX().Grounded(0.2f, 0.4f);

    // Two legs crossed in the plane of y and z, bolted where they meet, on a block that keeps them from sinking into the sand.
    private static Shape Cross(Dice dice)
    {
        var legs = Shape.Many(2, side =>
        {
            var sign = side * 2 - 1;
            return Shapes.Plank(new(0, 0.02f, -LegReach * sign), new(0, LegHeight, LegReach * sign), LegWidth, 0.07f, Vector3.Right, 0.015f)
                .Painted(Colors.Wood).Varied(dice).Mottled(0.08f, 0.1f, side);
        });
        var bolt = Shapes.Cylinder(0.025f, 0.16f, 8).Turned(0, 0, 90).At(0.08f, LegHeight / 2 + 0.01f, 0).Painted(Colors.Iron);
        var feet = Shapes.Box(0.14f, 0.05f, 0.16f, 0.015f).At(0, 0, LegReach).MirroredZ().Painted(Colors.DarkWood);
        return (legs + bolt + feet).Occluded(0.2f, 0.35f);
    }
}
