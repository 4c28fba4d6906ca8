/*
 * Builds the water as an animated model of its own, and the things in and round it as plain shapes
 * for Grounds to merge. Shore ties the two together: the water's rim, stones, reeds and lilies get
 * their places from it, so a change to Centre or Radii moves them all. The ducks, jetty, bench and
 * trees have fixed world coordinates and must be moved by hand.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The duck pond west of the meadow, with its willow, reeds and jetty.</summary>
internal static class Pond
{
    /// <summary>
    /// The lilies lie 0.015 above this, because faces at the very same height would flicker against
    /// the water.
    /// </summary>
    private const float Level = 0.03f;

    /// <summary>
    /// A product of two sines keeps wave between -1 and 1: at 0.5 it brightens the water by only
    /// 0.0075, while a crest of 1 adds 0.11 + 0.015 = 0.125.
    /// </summary>
    private static readonly Material Ripples = new(new Shader("Pond")
    {
        Surface = """
            void surface(inout Surface s)
            {
                float wobble = 2.2 * sin(vRest.z * 1.7 + uTime * 0.5);
                float wave = sin(vRest.x * 7.0 + uTime * 0.9 + wobble) * sin(vRest.z * 2.3 - uTime * 0.6 + vRest.x);
                s.albedo += smoothstep(0.8, 1.0, wave) * 0.11 + wave * 0.015;
            }
            """,
    });

    public static Spot Centre { get; } = new(-41.5f, -6);
    public static Vector2 Radii { get; } = new(5.2f, 6.5f);

    public static Model Water(ThemePalette palette) => new("Pond", () => Surface(palette), Ripples) { CastsShadows = false };

    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        var dice = new Dice(14);
        var pad = Shapes.Flat([Vector2.Zero, .. Outlines.Arc(0.26f, 20, 340, 7)]).Turned(0, 90)
            .Painted(palette.PaleLeaves.At(0.3f));
        var lilies = pad.Scattered(Scatter.InDisc(0.9f, 5, dice), dice)
            + Foliage.Bloom(0.17f, palette.Blossom.Light, palette.Pollen, 8).At(0, 0.03f, 0);
        var duckling = Animals.Duck(palette, palette.Flowers[1]).Scaled(0.65f);
        return
        [
            .. Enumerable.Range(0, 34).Select(i =>
                Outdoors.Rock(palette, dice.Range(0.16f, i % 4 == 0 ? 0.6f : 0.3f), i).At(Shore(dice.Range(-40, 280), 1.02f))),
            .. new[] { 62, 70, 81, 140, 150, 171, 180, 188, 232, 241, 252, 262 }.Select(angle =>
                Shrubs.Reeds(palette, angle).At(Shore(angle, 0.97f))),
            .. new[] { 30, 130, 215 }.Select(angle => lilies.Turned(angle).At(Shore(angle, 0.62f) + Vector3.Up * (Level + 0.015f))),
            Animals.Duck(palette, palette.Trim).Scaled(1.4f).On(-39.6f, -5, 15),
            .. Enumerable.Range(1, 3).Select(i => duckling.On(-39.7f - i * 0.1f, -5.2f - i * 0.55f, 10)),
            Animals.Duck(palette, palette.Wood).Scaled(1.4f).On(-42.5f, -2.5f, 140),
            Jetty(palette, dice).On(-38.2f, -11.6f, 325), Furnishings.Bench(palette).On(-41.5f, -14.2f, 5),
            Trees.Willow(palette, 1).On(-47.5f, 0.8f), Trees.Cherry(palette, 2).On(-47.5f, -13),
            Trees.Cherry(palette, 5).Scaled(0.85f).On(-52, -8.5f),
        ];
    }

    private static Vector3 Shore(float angle, float share)
    {
        var outwards = Outlines.Direction(angle);
        // The noise depends on the direction alone, so every share at one angle meets the same
        // bulge: 1 is the water's edge, 1.02 just outside it and 0.62 well within.
        return Centre.Position + (outwards * Radii * share * (1 + 0.09f * Noise.At(outwards * 1.3f, seed: 2))).AtHeight(0);
    }

    private static Shape Surface(ThemePalette palette)
    {
        const int Points = 36;
        var builder = new ShapeBuilder();
        // The square root puts the rings at shares 0, 0.58, 0.82 and 1, which cover equal areas,
        // while the colour is taken at 0, 0.11, 0.44 and 1.
        builder.Grid(Points, 4, closed: true, (point, ring) =>
            new(Shore(360f * point / Points, MathF.Sqrt(ring / 3f)) + Vector3.Up * Level, Vector3.Up)
            {
                Color = palette.Water.At(ring * ring / 9f),
            });
        return builder.ToShape();
    }

    private static Shape Jetty(ThemePalette palette, Dice dice) =>
        Shape.Many(9, i => Shapes.Box(1.2f, 0.05f, 0.27f, 0).Turned(dice.Spread(2)).At(0, 0.22f, i * 0.3f).Painted(palette.Wood)
            .Varied(dice, 0.1f))
        + Shapes.Cylinder(0.07f, 0.55f, 6).At(0.58f, 0, 1.2f).Row(2, Vector3.Forward * 2.3f).MirroredX().Painted(palette.DarkWood);
}
