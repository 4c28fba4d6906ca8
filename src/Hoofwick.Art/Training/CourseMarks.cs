using System.Collections.Concurrent;
using Hoofwick.Art.Care;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// What shows the rider where to ask for a jump: a pair of little flags on either side of the track, and a line of twinkles on
/// the sand between them; and the sand that a landing hoof or a falling pole throws up.
/// </summary>
public static class CourseMarks
{
    private const float FlagHeight = 0.62f;

    private static readonly ThemePalette Colors = ThemePalette.Default;

    private static readonly ConcurrentDictionary<Color, Model> Flags = [];

    private static readonly Color[] SandTones = [Colors.Sand.Light, Colors.Sand.Middle, Colors.Sand.At(0.8f)];

    /// <summary>Gold and white twinkles that rise from the sand along x, as wide as the track.</summary>
    public static ParticleStyle Twinkles { get; } = new()
    {
        Shape = EmitterShape.Box(new(1.6f, 0.02f, 0.12f)),
        Lifetime = (0.9f, 1.5f),
        Speed = (0.12f, 0.3f),
        Size = (0.08f, 0.15f),
        Spin = (-90, 90),
        Colors = [Color.White, Colors.Pollen, Colors.Lamplight],
        SizeOverLife = new((0, 0), (0.3f, 1), (1, 0)),
        OpacityOverLife = null,
    };

    /// <summary>A low cloud of sand that billows out and settles.</summary>
    public static ParticleStyle Sand { get; } = new()
    {
        Shape = EmitterShape.Cone(75, 0.3f),
        Lifetime = (0.6f, 1.1f),
        Speed = (0.5f, 1.4f),
        Size = (0.08f, 0.2f),
        SizeOverLife = new((0, 0.5f), (1, 1.9f)),
        Colors = SandTones,
        Gravity = 0.5f,
        Drag = 2.4f,
        OpacityOverLife = new((0, 0), (0.08f, 0.8f), (1, 0)),
    };

    /// <summary>The twinkles of an approach, which go on while it is shown.</summary>
    public static ParticleSystem BuildTwinkles() => new(Twinkles, WashingKit.Twinkle) { Rate = 22 };

    /// <summary>One cloud of sand, raised again each time it plays.</summary>
    public static ParticleSystem BuildSandPuff() => GroomingKit.Puff(Sand, burst: 26);

    /// <summary>A flag on a white stake, 0.62 m high, whose pennant flies towards +z.</summary>
    public static GameObject BuildFlag(Color color) =>
        Flags.GetOrAdd(color, static color => new Model("Course flag", () => Flag(color), Finishes.Swaying)).Build();

    private static Shape Flag(Color color)
    {
        var stake = Shapes.Rod(new(0, 0.02f, 0), new(0, FlagHeight, 0), 0.012f, 6).Painted(Colors.Trim)
            + Shapes.Ball(0.022f, 1).At(0, FlagHeight + 0.01f, 0).Painted(Colors.Pollen)
            + Shapes.Cone(0.07f, 0.035f, 0.05f, 8).Painted(color.Shaded(0.8f));
        var pennant = new ShapeBuilder();
        pennant.Face(Vector3.Right, new(0, FlagHeight - 0.2f, 0), new(0, FlagHeight - 0.02f, 0), new(0, FlagHeight - 0.12f, 0.3f));
        var cloth = pennant.ToShape().DoubleSided().Painted(color).Glowing(0.15f)
            .Swaying(point => 0.06f * Maths.InverseLerp(0, 0.3f, point.Z));
        return (stake + cloth).Grounded(0.1f, 0.3f);
    }
}
