/*
 * Derives the rail, the flag masts and the flower pots from the corners of
 * PaddockLayout.TrainingGround, so that they follow when that rectangle changes. The ends of the
 * opening, the jumps, the bench, the bale and the barrel are fixed world coordinates, which must
 * be kept in step with it by hand.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What surrounds the sand: a low white rail that cameras see over, flowers, flags and spare jumps.</summary>
internal static class TrainingGround
{
    private const float RailHeight = 0.62f;

    public static IEnumerable<Shape> Things(ThemePalette palette)
    {
        var (min, max) = (PaddockLayout.TrainingGround.Min, PaddockLayout.TrainingGround.Max);
        Vector3[] corners = [new(max.X, 0, max.Y), new(max.X, 0, min.Y), new(min.X, 0, min.Y), new(min.X, 0, max.Y)];
        // Six points in an open line make five rails, and the 3 units between x = -12 and x = -9
        // stay free.
        Vector3[] line = [new(-9, 0, max.Y), .. corners, new(-12, 0, max.Y)];
        var masts = Curves.Trace(4, along => new(float.Lerp(min.X, -12, along), 0, max.Y + 0.25f));
        var mast = Shapes.Rod(Vector3.Zero, Vector3.Up * 3.2f, 0.05f).Painted(palette.Trim)
            + Shapes.Ball(0.09f, 1).At(0, 3.25f, 0).Painted(palette.Pollen);
        // The pots stand outside the rail: corners at the lower z are moved by -0.5, the masts and
        // the corner at max.Y by +0.45.
        return
        [
            .. line.Zip(line.Skip(1), (from, to) => Rail(palette, from, to)),
            .. masts.Select(place => mast.At(place)),
            .. masts.Zip(masts.Skip(1), (from, to) =>
                Furnishings.Bunting(palette, from + Vector3.Up * 3.1f, to + Vector3.Up * 3.1f, 0.5f).DoubleSided()),
            .. masts.Concat(corners[..3]).Select((place, i) =>
                Shrubs.FlowerPot(palette, palette.Flowers[1 + i % 3], i).Scaled(1.35f)
                    .At(place + new Vector3(0.5f, 0, place.Z < max.Y ? -0.5f : 0.45f))),
            Jump(palette, palette.Barn).On(-2.6f, -28.5f, 80), Jump(palette, palette.Accent).On(-35.6f, -30, 100),
            Furnishings.Bench(palette).On(-20, -22.6f, 180), Hay.Bale(palette, 2).On(-7.4f, -22.9f, 10),
            Vessels.Barrel(palette).On(-6, -23),
        ];
    }

    private static Shape Rail(ThemePalette palette, Vector3 from, Vector3 to) =>
        Fences.PostAndRail([.. Scatter.Along([from, to], 2.8f)], palette.Trim, RailHeight, rails: 1)
        + Shapes.Plank(from, to, 0.08f, 0.26f, bevel: 0).Painted(palette.DarkWood);

    private static Shape Jump(ThemePalette palette, Color stripes)
    {
        // Seven rods of 0.4 run end to end from -1.4 to 1.4, with the even ones in the trim
        // colour, so both ends match.
        var pole = Shape.Many(7, i =>
            Shapes.Rod(new(i * 0.4f - 1.4f, 0, 0), new(i * 0.4f - 1, 0, 0), 0.055f).Painted(i % 2 == 0 ? palette.Trim : stripes));
        var stand = Shapes.Box(0.12f, 1.4f, 0.12f) + Shapes.Box(0.12f, 0.1f, 0.7f);
        // The paint and the grounding apply to the stands alone, so the poles keep their stripes.
        return pole.At(0, 0.7f, 0).Row(2, Vector3.Up * 0.45f) + stand.At(1.45f, 0, 0).MirroredX().Painted(palette.Trim).Grounded();
    }
}
