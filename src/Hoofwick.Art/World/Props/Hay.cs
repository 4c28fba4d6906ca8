/*
 * Builds straw from two layers: a painted body or bed gives the bulk, and many one-triangle blades
 * from Stalk give the bristle, mostly coloured by Tone. Where a seed is taken, one Dice is made
 * from it and drawn from in sequence, so a seed repeats its shape, and adding or reordering a draw
 * changes those that follow. RoundBale uses neither dice nor stalks, and Litter has stalks alone.
 */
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
        // Repeating the first point closes the loop, so the strands and the twine run the whole
        // way round. SkipLast then drops the repeat, which would give the body two corners in one
        // place.
        section.Add(section[0]);

        // The body is the shade between the stalks, streaked from end to end.
        var strands = Scatter.Along(section, 0.07f).SkipLast(1).ToList();
        // The noise is squeezed 40 times in y and z but not in x, which draws it out into streaks.
        // The turn comes before the paint, so that x is already the bale's length.
        var body = Shapes.Extrude([.. strands.Select(point => new Vector2(point.Z, point.Y))], 1, 0.035f).Turned(90)
            .Painted(point => palette.Straw.At(0.3f + 0.5f * Noise.At(point * new Vector3(1, 40, 40), seed)).Shaded(0.94f));
        var stalks = Shape.Many(260, _ =>
        {
            var edge = (int)dice.Range(0, strands.Count);
            var (from, to) = (strands[edge], strands[(edge + 1) % strands.Count]);
            var outwards = Vector3.Cross(Vector3.Right, to - from).Normalized;
            var root = Vector3.Lerp(from, to, dice.Next()) + Vector3.Right * dice.Spread(0.47f) + outwards * 0.004f;
            // A root more than 0.3 m from the middle sends its stalk back inwards: from x = 0.4, a
            // length of 0.3 ends at 0.1 instead of 0.7, far past the cut end at 0.5.
            var length = dice.Range(0.16f, 0.34f) * (MathF.Abs(root.X) > 0.3f ? -MathF.Sign(root.X) : dice.Pick(-1, 1));
            var lift = dice.Odds(0.2f) ? dice.Range(0.03f, 0.08f) : 0.008f;
            return Stalk(root, Vector3.Right * length + outwards * lift
                + (to - from) * dice.Spread(1), outwards, Tone(palette, dice));
        });
        var cutEnd = Shape.Many(45, _ =>
        {
            var root = new Vector3(0.503f, 0.225f + dice.Spread(0.18f), dice.Spread(0.23f));
            var reach = (dice.OnSphere() with { X = 0 }).Normalized * 0.13f + Vector3.Right * dice.Range(0.005f, 0.06f);
            return Stalk(root, reach, Vector3.Right, Tone(palette, dice));
        });
        var twine = Shapes.Tube(section, 0.017f, 0.017f, 3, capped: false).At(0.24f, 0, 0).MirroredX().Painted(palette.DarkWood);
        return Shape.Join(body, twine, stalks, cutEnd.MirroredX()).Grounded(0.15f, 0.35f);
    }

    /// <summary>A big rolled bale, 1.3 m across, whose axis lies along z.</summary>
    public static Shape RoundBale(ThemePalette palette)
    {
        const int Coils = 5;
        const float Radius = 0.65f;
        // Steps 0 to 5 give radii from 0.58 down to 0 and heights that alternate between 0.55 and
        // 0.53, so odd steps are grooves. The paint darkens heights between 0.5 and 0.54, which
        // picks out those grooves, and must come before the turn, while y is still the axis.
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
        const float Lumpiness = 0.05f;
        var wisps = Scatter.OnSphere(150, dice).Where(outwards => outwards.Y > 0.08f);
        // This query is lazy: the dice are drawn when Join walks it at the end, and a second walk
        // would draw different stalks.
        var stalks = wisps.Select(outwards =>
        {
            var combed = outwards with { Y = 0 } * 0.1f + Vector3.Cross(outwards, dice.OnSphere()).Normalized * 0.2f;
            return Shape.Many(5, _ => Stalk(
                (outwards + dice.OnSphere() * 0.2f).Normalized * radii * (1 + Lumpiness / 2),
                outwards * 0.01f + combed * MathF.Max(1, radii.Z * 1.8f) + dice.OnSphere() * 0.05f,
                outwards, Tone(palette, dice)));
        });
        // Points below the middle keep a tenth of their depth, so -0.5 becomes -0.05 and the
        // underside is nearly flat; points above it don't move.
        var mound = Shapes.Blob(radii, seed, Lumpiness).Warped(point => point with { Y = MathF.Max(point.Y, point.Y * 0.1f) })
            .Painted(palette.Straw.Dark.Shaded(0.82f), palette.Straw.At(0.3f)).Mottled(0.14f, 0.12f, seed);
        return mound + Shape.Join(stalks);
    }

    /// <summary>Stalks dropped on the ground within a radius.</summary>
    public static Shape Litter(ThemePalette palette, float radius, int seed = 0)
    {
        var dice = new Dice(seed);
        // The count grows with the radius, not the area, so a wider litter is thinner: radius 1
        // gives 70 stalks and radius 2 gives 140.
        return Shape.Many((int)(70 * radius), _ => Stalk(
            dice.InDisc(radius) * dice.Range(0.4f, 1) + Vector3.Up * dice.Range(0.01f, 0.03f),
            Outlines.Direction(dice.Angle()).AtHeight(0.05f) * dice.Range(0.16f, 0.3f), Vector3.Up,
            palette.Straw.At(dice.Range(0.5f, 1))));
    }

    /// <summary>A bed of straw over a rectangle of x and z, no deeper than a hoof.</summary>
    public static Shape Bedding(ThemePalette palette, Rect area, int seed = 0)
    {
        var dice = new Dice(seed);
        var bed = Shapes.Sheet(9, 9, (u, v) => (area.Min + area.Size * new Vector2(u, v)).AtHeight(0.012f))
            .Painted(point => palette.Straw.At(0.4f + 0.3f * Noise.At(point * 2.5f, seed)));
        return bed + Shape.Join(Scatter.Over(area, 0.115f, dice).Select(place =>
        {
            var reach = Outlines.Direction(dice.Angle()).AtHeight(dice.Range(0.02f, 0.25f)) * dice.Range(0.2f, 0.36f);
            var root = place + Vector3.Up * dice.Range(0.015f, 0.03f);
            // A stalk whose tip would leave the area is turned about in x and z but still rises.
            return Stalk(root, area.Contains((root + reach).XZ) ? reach : reach * new Vector3(-1, 1, -1), Vector3.Up,
                Tone(palette, dice));
        }));
    }

    // Mostly bleached stalks, with a few dark ones that read as gaps.
    private static Color Tone(ThemePalette palette, Dice dice) => dice.Odds(0.22f)
        ? palette.Straw.Dark.Shaded(dice.Range(0.72f, 0.9f))
        : palette.Straw.At(dice.Range(0.55f, 1)).Shaded(dice.Range(1, 1.08f));

    /// <summary>
    /// The blade is 0.024 m wide at the root and tapers to a point at root + reach. Reach must not
    /// run parallel to outwards, since their cross product gives the blade its width.
    /// </summary>
    private static Shape Stalk(Vector3 root, Vector3 reach, Vector3 outwards, Color color)
    {
        var builder = new ShapeBuilder();
        var across = Vector3.Cross(reach, outwards).Normalized * 0.012f;
        builder.Face(outwards, root - across, root + across, root + reach);
        return builder.ToShape().Painted(color);
    }
}
