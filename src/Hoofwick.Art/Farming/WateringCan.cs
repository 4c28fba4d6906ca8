using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>
/// A painted tin watering can with a long spout and a brass rose. Its object's origin is where the hand holds it, on the top
/// handle, so that a tilt about the origin dips the spout: the can stands on the ground when the origin is
/// <see cref="GripHeight"/> above it, and faces +z.
/// </summary>
public static class WateringCan
{
    public const float GripHeight = 0.52f;

    /// <summary>The child whose shower plays while the can pours; it sits in the rose and emits out of it.</summary>
    public const string Shower = "Water";

    private const float Belly = 0.16f;
    private const float Shoulder = 0.3f;

    private static readonly PerPalette<Model> Cans = new(palette => new("Watering can", () => Can(palette), Finishes.Glossy)
    {
        CastsShadows = true,
    });

    /// <summary>The turn that pours: the spout dipped well below level.</summary>
    public static Quaternion Pouring { get; } = Quaternion.Euler(38, 0, 0);

    /// <summary>Where the water leaves the rose, from the origin.</summary>
    public static Vector3 Rose { get; } = new(0, 0.02f - GripHeight + Shoulder, 0.47f);

    /// <summary>The way that the rose faces, up and forward along the spout.</summary>
    private static Vector3 Spout => new Vector3(0, 0.62f, 1).Normalized;

    /// <summary>A dormant can with its shower, which waits to be played.</summary>
    public static GameObject Build(ThemePalette palette) => new(
        "Watering can",
        Cans[palette].Build().At(0, -GripHeight, 0),
        FarmParticles.BuildWatering().At(Rose).Turned(0, 90 - 32, 0));

    private static Shape Can(ThemePalette palette)
    {
        var paint = palette.Accent;
        var body = Shapes.Lathe(18, new(0, 0), new(Belly - 0.012f, 0), new(Belly, 0.012f), new(Belly + 0.004f, 0.068f), new(Belly + 0.005f, 0.072f), new(Belly + 0.007f, 0.098f), new(Belly + 0.007f, 0.102f), new(Belly + 0.008f, 0.14f), new(Belly - 0.01f, 0.25f),
                new(0.11f, Shoulder - 0.01f), new(0.075f, Shoulder), new(0.07f, Shoulder + 0.02f), new(0.055f, Shoulder + 0.02f), new(0, Shoulder - 0.005f))
            .Scaled(1, 1, 0.86f)
            .Painted(point => point.Y is > 0.071f and < 0.1f ? palette.Trim : paint.Shaded(1 + 0.06f * Noise.At(point * 12)));
        var hearts = Shapes.Extrude(Outlines.Heart(0.075f), 0.01f, 0.003f).At(0, 0.16f, 0).Turned(90).At(Belly + 0.005f, 0, 0)
            .MirroredX().Painted(palette.Barn);
        var flowers = Shape.Many(6, i => Foliage.Bloom(0.018f, i % 2 == 0 ? palette.Trim : palette.Pollen, palette.Pollen, 5)
            .Turned(0, -90).At(0, 0.085f, Belly * 0.86f + 0.004f).Turned(i * 60 + 30)).Glowing(0.1f);
        var top = Shapes.Tube(Curves.Hanging(new(0, Shoulder + 0.01f, -0.1f), new(0, Shoulder + 0.01f, 0.06f), -0.2f, 12), 0.016f, 0.016f, 8)
            .Painted(paint.Shaded(0.9f));
        var back = Shapes.Tube(Curves.Through(4, new(0, Shoulder - 0.03f, -0.1f), new(0, 0.22f, -0.2f), new(0, 0.1f, -0.2f), new(0, 0.05f, -0.13f)),
            0.015f, 0.015f, 8).Painted(paint.Shaded(0.9f));
        var spout = Shapes.Tube(Curves.Through(4, new(0, 0.06f, 0.11f), new(0, 0.16f, 0.27f), Rose + new Vector3(0, GripHeight, 0) - Spout * 0.04f),
            along => float.Lerp(0.028f, 0.014f, along), 10).Painted(paint);
        var rose = Shapes.Lathe(14, new(0.014f, 0), new(0.04f, 0.045f), new(0.046f, 0.05f), new(0.044f, 0.056f), new(0, 0.058f))
            .Painted(point => point.Y > 0.052f && Noise.At(point * 500) > 0.2f ? palette.Iron : palette.Brass)
            .Pointing(Spout).At(Rose + new Vector3(0, GripHeight, 0) - Spout * 0.05f);
        var rim = Shapes.Ring(0.062f, 0.014f, 16, 5).Scaled(1, 1, 0.86f).At(0, Shoulder + 0.02f, 0).Painted(palette.Tin);
        return Shape.Join(body, hearts, flowers, top, back, spout, rose, rim).Grounded(0.08f, 0.3f);
    }
}
