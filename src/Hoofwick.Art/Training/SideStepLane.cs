using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// What a horse side-steps along: a line of striped poles on chocks, which it straddles, and a row of marker domes before it, a
/// side step apart, with the sand that its hooves kick up. The lane runs along x through the origin.
/// </summary>
public static class SideStepLane
{
    /// <summary>About the length of one side step, so that each step goes from one marker to the next.</summary>
    public const float MarkerSpacing = 1.1f;

    private const int Poles = 5;
    private const float PoleLength = 2.9f;
    private const float PoleRadius = 0.045f;
    private const float ChockHeight = 0.05f;
    private const int Markers = 13;

    private static readonly ThemePalette Colors = ThemePalette.Default;
    private static readonly Color[] MarkerPaints = [Colors.Pollen, Colors.Accent, Colors.Barn];

    private static readonly Model PoleLine = new("Ground poles", PoleLineShape);
    private static readonly Model[] Domes = [.. MarkerPaints.Select(paint => new Model("Marker dome", () => Dome(paint), Finishes.Glossy))];

    /// <summary>
    /// Sand that puffs up and out round a hoof and hangs in the air, for a horse of a share of the tallest horse's size.
    /// </summary>
    public static ParticleStyle Dust(float size) => new()
    {
        Shape = EmitterShape.Cone(75, 0.06f * size),
        Lifetime = (0.6f, 1.2f),
        Speed = (0.3f * size, 0.8f * size),
        Size = (0.16f * size, 0.3f * size),
        SizeOverLife = new((0, 0.5f), (1, 1.9f)),
        Colors = [Colors.Sand.Dark, Colors.Earth.Middle, Colors.Sand.Middle],
        Gravity = -0.15f * size,
        Drag = 1.6f,
        Sway = 0.04f * size,
        OpacityOverLife = new((0, 0), (0.1f, 0.9f), (1, 0)),
    };

    /// <summary>The poles end to end along x, long enough for five side steps either way. Scale y and z with the horse.</summary>
    public static GameObject BuildPoles() => PoleLine.Build();

    /// <summary>The markers along x, one on the origin. Scale each child with the horse, and not their row.</summary>
    public static GameObject BuildMarkers() => new("Markers",
        Enumerable.Range(0, Markers).Select(i => Domes[i % Domes.Length].Build().At((i - Markers / 2) * MarkerSpacing, 0, 0)));

    private static Shape PoleLineShape()
    {
        var dice = new Dice(17);
        const int Bands = 6;
        var band = PoleLength / Bands;
        var pole = Shape.Many(Bands, i => Shapes.Rod(new(i * band, 0, 0), new((i + 1) * band, 0, 0), PoleRadius, 10)
            .Painted(i % 2 == 0 ? Colors.Trim : Colors.Barn));
        var caps = Shapes.Ball(PoleRadius, 1).Scaled(0.5f, 1, 1).At(PoleLength / 2, 0, 0).MirroredX().Painted(Colors.Trim);
        var chock = Shapes.Box(0.16f, ChockHeight, 0.2f, bevel: 0.012f).Painted(Colors.Wood).Varied(dice, 0.1f);
        var start = -Poles * PoleLength / 2;
        return Shape.Join(
            Shape.Many(Poles, i => (pole.At(-PoleLength / 2, 0, 0) + caps).Varied(dice, 0.04f)
                .At(start + (i + 0.5f) * PoleLength, ChockHeight + PoleRadius - 0.012f, 0)),
            Shape.Many(Poles + 1, i => chock.At(start + i * PoleLength, 0, 0).Turned(dice.Range(-6, 6)))).Grounded(0.12f, 0.35f);
    }

    private static Shape Dome(Color paint) => Shapes.Lathe(14, new(0.11f, 0), new(0.1f, 0.025f), new(0.065f, 0.06f),
        new(0.03f, 0.07f), new(0.025f, 0.06f), new(0.02f, 0.04f)).Painted(paint).Grounded(0.05f, 0.3f);
}
