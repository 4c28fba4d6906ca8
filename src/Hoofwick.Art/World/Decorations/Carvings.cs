using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>The horses, hearts and soft things that the decorations share, so that a set of them looks made by one hand.</summary>
public static class Carvings
{
    /// <summary>A trotting horse side on, 1 m from tail to nose, facing +x with its hooves on y = 0.</summary>
    public static IReadOnlyList<Vector2> HorseOutline { get; } =
    [
        new(0.06f, 0.62f), new(-0.1f, 0.5f), new(-0.13f, 0.3f), new(-0.05f, 0.4f), new(0.02f, 0.5f), new(0.03f, 0.3f),
        new(-0.01f, 0.17f), new(0.02f, 0), new(0.1f, 0), new(0.08f, 0.17f), new(0.14f, 0.36f), new(0.36f, 0.34f),
        new(0.54f, 0.34f), new(0.6f, 0.16f), new(0.68f, 0.04f), new(0.75f, 0.06f), new(0.67f, 0.19f), new(0.66f, 0.42f),
        new(0.72f, 0.58f), new(0.84f, 0.72f), new(0.98f, 0.7f), new(1, 0.78f), new(0.9f, 0.9f), new(0.89f, 1),
        new(0.84f, 0.94f), new(0.66f, 0.8f), new(0.48f, 0.62f), new(0.22f, 0.64f),
    ];

    /// <summary>A flat horse in x and y, centred on the origin and a height tall, facing +z with its thickness.</summary>
    public static Shape Horse(float height, float thickness, Color color, float bevel = 0) =>
        Shapes.Extrude([.. HorseOutline.Select(point => (point - new Vector2(0.44f, 0.5f)) * height)], thickness, bevel)
            .Painted(color);

    /// <summary>A plump cushion on the origin, softer than a box.</summary>
    public static Shape Cushion(float width, float height, float depth, Color color) =>
        Shapes.Box(width, height, depth, MathF.Min(height, depth) * 0.45f).Painted(color.Shaded(0.9f), color);

    /// <summary>A heart in x and y, centred on the origin, with its thickness along z.</summary>
    public static Shape Heart(float width, float thickness, Color color) =>
        Shapes.Extrude(Outlines.Heart(width, 16), thickness, thickness * 0.3f).At(0, -width * 0.08f, 0).Painted(color);

    /// <summary>A wooden rocking horse, 1.2 m from rocker to rocker along z and 1.05 m high.</summary>
    public static Shape RockingHorse(ThemePalette palette, Color coat, Color saddle)
    {
        var dice = new Dice(12);
        var leg = Shapes.Tube([new(0.08f, 0.56f, 0.2f), new(0.12f, 0.34f, 0.27f), new(0.13f, 0.1f, 0.3f)], 0.048f, 0.034f, 6);
        var horse = Shape.Join(
            Shapes.Ball(new Vector3(0.17f, 0.16f, 0.34f)).At(0, 0.62f, 0),
            Shapes.Tube([new(0, 0.66f, 0.24f), new(0, 0.84f, 0.36f), new(0, 0.97f, 0.41f)], 0.11f, 0.075f, 8),
            Shapes.Ball(new Vector3(0.08f, 0.085f, 0.16f)).Turned(0, 30).At(0, 0.95f, 0.5f),
            leg.MirroredX(), leg.Scaled(1, 1, -1).MirroredX()).Painted(coat).Mottled(0.12f, 0.12f, 5);
        var mane = Shape.Many(7, i => Shapes.Cone(0.035f, 0.005f, 0.09f, 4)
            .Turned(0, -30 - i * 6).At(0, 0.78f + i * 0.038f, 0.22f + i * 0.035f));
        var tail = Shapes.Tube([new(0, 0.66f, -0.32f), new(0, 0.6f, -0.44f), new(0, 0.4f, -0.47f)], 0.04f, 0.012f, 5);
        var rocker = Shapes.Tube(Curves.Trace(14, share => new Vector3(0.15f, 0.03f + 0.2f * Sq(2 * share - 1), (share - 0.5f) * 1.18f)),
            0.03f, 0.03f, 5).MirroredX();
        return Shape.Join(
            horse,
            (mane + tail).Painted(palette.DarkWood).Varied(dice),
            Shapes.Ball(0.018f, 1).At(0.065f, 1, 0.52f).MirroredX().Painted(palette.Iron),
            Shapes.Cone(0.03f, 0, 0.08f, 4).At(0.04f, 1.02f, 0.42f).MirroredX().Painted(coat.Shaded(0.85f)),
            Shapes.Box(0.3f, 0.04f, 0.26f, 0.015f).At(0, 0.76f, -0.02f).Painted(saddle),
            Shapes.Ring(0.03f, 0.01f, 6, 3).Turned(0, 90).At(0.17f, 0.6f, -0.02f).MirroredX().Painted(palette.Brass),
            Shapes.Rod(new(-0.12f, 1.0f, 0.44f), new(0.12f, 1.0f, 0.44f), 0.012f, 4).Painted(palette.Brass),
            rocker.Painted(palette.DarkWood),
            Shapes.Box(0.34f, 0.035f, 0.06f, 0.01f).At(0, 0.075f, 0.3f).MirroredZ().Painted(palette.Wood)).Grounded(0.2f, 0.3f);
    }

    /// <summary>A round bed of flowers on the ground, edged with stones, a radius across.</summary>
    public static Shape FlowerRing(ThemePalette palette, float inner, float outer, int seed)
    {
        var dice = new Dice(seed);
        var count = (int)(MathF.Tau * outer / 0.3f);
        var stones = Shape.Many(count, i => Outdoors.Rock(palette, 0.09f, seed + i)
            .At((Outlines.Direction(360f * i / count) * outer).AtHeight(0)));
        var flowers = Shape.Many(count / 2, i =>
        {
            var at = (Outlines.Direction(360f * (i + 0.5f) / (count / 2f)) * float.Lerp(inner, outer - 0.12f, dice.Next())).AtHeight(0);
            return Shrubs.FloweringBush(palette, palette.Flowers[i % palette.Flowers.Count], dice.Range(0.24f, 0.34f), seed + i).At(at);
        });
        return stones + flowers;
    }

    private static float Sq(float value) => value * value;
}
