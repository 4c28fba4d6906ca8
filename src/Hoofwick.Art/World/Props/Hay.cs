using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Hay and straw, baled and loose.</summary>
public static class Hay
{
    /// <summary>A tied bale, 1 m along x, 0.55 m deep and 0.45 m high.</summary>
    public static Shape Bale(ThemePalette palette, int seed = 0)
    {
        var dice = new Dice(seed);
        var section = Outlines.RoundedRectangle(0.55f, 0.45f, 0.08f, 1)
            .Select(point => new Vector3(0, point.Y + 0.225f, point.X)).ToList();
        section.Add(section[0]);

        // Each strand of the section has a tone of its own, which streaks the bale from end to end.
        var strands = Scatter.Along(section, 0.07f).SkipLast(1).ToList();
        var body = Shapes.Extrude([.. strands.Select(point => new Vector2(point.Z, point.Y))], 1, 0.035f).Turned(90)
            .Painted(point => palette.Straw.At(0.6f + 0.55f * Noise.At(point * new Vector3(1, 40, 40), seed)));
        var stalks = Shape.Many(30, _ =>
        {
            var root = dice.Pick(strands) + Vector3.Right * dice.Spread(0.35f);
            var outwards = (root with { X = 0 } - Vector3.Up * 0.225f).Normalized;
            var reach = Vector3.Right * dice.Pick(-0.2f, 0.2f) + outwards * 0.05f + dice.OnSphere() * 0.04f;
            return Stalk(root, reach, outwards, palette.Straw.At(dice.Range(0.5f, 1)));
        });
        var twine = Shapes.Tube(section, 0.016f, 0.016f, 3, capped: false).At(0.24f, 0, 0).MirroredX().Painted(palette.DarkWood);
        return Shape.Join(body, twine, stalks).Grounded(0.15f, 0.35f);
    }

    /// <summary>A big rolled bale, 1.3 m across, whose axis lies along z.</summary>
    public static Shape RoundBale(ThemePalette palette)
    {
        const int Coils = 5;
        const float Radius = 0.65f;
        Vector2[] end = [.. Enumerable.Range(0, Coils + 1)
            .Select(i => new Vector2((Radius - 0.07f) * (Coils - i) / Coils, 0.55f - i % 2 * 0.02f))];
        return Shapes.Lathe(11, [new(Radius, 0), new(Radius, 0.47f), .. end])
            .Painted(point => palette.Straw.At(point.Y is > 0.5f and < 0.54f ? 0.05f : 0.75f))
            .Turned(0, 90).MirroredZ().Mottled(0.06f, 0.3f).At(0, Radius - 0.04f, 0).Grounded(0.5f);
    }

    /// <summary>A loose mound on the origin, bristling with stalks.</summary>
    public static Shape Heap(ThemePalette palette, Vector3 radii, int seed = 0)
    {
        var dice = new Dice(seed);
        var wisps = Scatter.OnSphere(120, dice).Where(outwards => outwards.Y > 0.2f);
        var stalks = wisps.Select(outwards =>
        {
            var combed = outwards with { Y = 0 } * 0.1f + Vector3.Cross(outwards, dice.OnSphere()).Normalized * 0.2f;
            return Shape.Many(3, _ => Stalk(
                (outwards + dice.OnSphere() * 0.2f).Normalized * radii, outwards * 0.04f + combed + dice.OnSphere() * 0.06f,
                outwards, palette.Straw.At(dice.Range(0.2f, 1.2f))));
        });
        var mound = Shapes.Blob(radii, seed, 0.1f).Warped(point => point with { Y = MathF.Max(point.Y, point.Y * 0.1f) })
            .Painted(palette.Straw.Dark.Shaded(0.9f), palette.Straw.Middle).Mottled(0.14f, 0.12f, seed);
        return mound + Shape.Join(stalks);
    }

    /// <summary>Stalks dropped on the ground within a radius.</summary>
    public static Shape Litter(ThemePalette palette, float radius, int seed = 0)
    {
        var dice = new Dice(seed);
        return Shape.Many((int)(70 * radius), _ => Stalk(
            dice.InDisc(radius) * dice.Range(0.4f, 1) + Vector3.Up * dice.Range(0.01f, 0.03f),
            Outlines.Direction(dice.Angle()).AtHeight(0.05f) * dice.Range(0.16f, 0.3f), Vector3.Up,
            palette.Straw.At(dice.Range(0.5f, 1))));
    }

    private static Shape Stalk(Vector3 root, Vector3 reach, Vector3 outwards, Color color)
    {
        var builder = new ShapeBuilder();
        var across = Vector3.Cross(reach, outwards).Normalized * 0.017f;
        builder.Face(outwards, root - across, root + across, root + reach);
        return builder.ToShape().Painted(color);
    }
}
