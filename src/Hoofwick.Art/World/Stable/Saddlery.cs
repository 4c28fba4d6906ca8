/*
 * Builds riding tack and stable tools out of primitive shapes, coloured from a theme palette. The
 * methods are pure recipes: they share no state and can be called in any order. Halter and Rope
 * hang below the origin from the same Peg, while the floor pieces are built up from y = 0. Paired
 * parts are modelled once at positive x and then mirrored, so a part has to be turned and moved
 * before MirroredX.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Tack and tools at rest. What hangs has its peg on the origin, on a wall that faces +z.</summary>
public static class Saddlery
{
    /// <summary>A halter, 0.55 m long.</summary>
    public static Shape Halter(ThemePalette palette, Color webbing) => Shape.Join(
        Peg(palette),
        Shapes.Ring(0.1f, 0.028f, 10, 3).Turned(0, 90).Scaled(1, 2.2f, 1).At(0, -0.19f, 0.04f).Painted(webbing),
        Shapes.Ring(0.1f, 0.03f, 8, 3).Turned(0, 40).At(0, -0.45f, 0.08f).Painted(webbing),
        Shapes.Rod(new(0.1f, -0.2f, 0.04f), new(0.1f, -0.45f, 0.08f), 0.013f, 3).MirroredX().Painted(webbing),
        Shapes.Box(0.04f, 0.04f, 0.04f, 0).At(0.1f, -0.24f, 0.05f).MirroredX().Painted(palette.Brass));

    /// <summary>A coiled lead rope, 0.6 m long.</summary>
    public static Shape Rope(ThemePalette palette) => Peg(palette) + Shapes.Tube(
        Curves.Trace(30, along =>
        {
            // The angle runs through 990 degrees, two and three quarter turns, starting at the top
            // of a loop, while the loops widen from 0.12 to 0.17.
            var (turn, size) = (Outlines.Direction(90 + along * 990), 0.12f + 0.05f * along);
            // Measuring y from turn.Y - 1 puts the top of each loop at 0.03 whatever its size, so
            // all loops rest on the peg and only their bottoms differ. The growing z lays later
            // loops in front of earlier ones.
            return new(turn.X * size * 0.8f, (turn.Y - 1) * size * 1.5f + 0.03f, 0.03f + along * 0.04f);
        }), 0.015f, 0.015f, 3).Painted(palette.Canvas).Mottled(0.15f, 0.05f);

    /// <summary>A striped blanket, 0.46 m wide, over a rail that runs along x through the origin.</summary>
    public static Shape Blanket(ThemePalette palette, Color cloth)
    {
        // Distances down the cloth at which the colour changes. Neighbouring values bound a band,
        // so six hems make five bands, and the odd ones (0.4 to 0.44 and 0.47 to 0.5) are trim.
        float[] hems = [0, 0.4f, 0.44f, 0.47f, 0.5f, 0.57f];
        return Shape.Many(hems.Length - 1, band => Shapes.Sheet(5, 2, (u, v) =>
        {
            var drop = float.Lerp(hems[band], hems[band + 1], v);
            // The ripple grows with the drop, to 0.017 at the lowest hem. The warp below keeps z
            // at 0.075 or more, even at the top edge where this formula gives 0.
            return new((u - 0.5f) * 0.46f, -drop, MathF.Min(drop * 2, 0.085f) + 0.03f * drop * MathF.Sin(u * 12));
        }).Painted(band % 2 == 0 ? cloth : palette.Trim)).Warped(point => point with { Z = MathF.Max(point.Z, 0.075f) });
    }

    /// <summary>A body brush, 0.2 m long, on its bristles.</summary>
    public static Shape Brush(ThemePalette palette, Color back) =>
        (Shapes.Cone(0.052f, 0.042f, 0.04f, 8).Painted(palette.Canvas)
            + Shapes.Cone(0.052f, 0.044f, 0.03f, 8).At(0, 0.04f, 0).Painted(back))
        .Scaled(2, 1, 1);

    /// <summary>A besom, 1.5 m long, on its twigs.</summary>
    public static Shape Broom(ThemePalette palette) => Shape.Join(
        Shapes.Rod(new(0, 0.4f, 0), new(0, 1.5f, 0), 0.018f, 5).Painted(palette.Wood),
        Shapes.Lathe(9, new(0.16f, 0), new(0.11f, 0.25f), new(0.04f, 0.42f), new(0.05f, 0.48f)).Scaled(1, 1, 0.6f)
            .Painted(palette.Straw.Middle).Mottled(0.25f, 0.03f),
        Shapes.Cylinder(0.055f, 0.035f, 6).At(0, 0.39f, 0).Painted(palette.Barn));

    /// <summary>
    /// The profile climbs the outside of the leg, then turns in over the rim and down to the axis
    /// at 0.2, which makes the boot look hollow from above.
    /// </summary>
    public static Shape Boots(ThemePalette palette) => Shape.Join(
        Shapes.Lathe(7, new(0.055f, 0), new(0.05f, 0.12f), new(0.068f, 0.34f), new(0.055f, 0.34f), new(0, 0.2f)),
        Shapes.Ball(new Vector3(0.058f, 0.055f, 0.11f), 1).At(0, 0.04f, 0.07f)).Turned(10).At(0.08f, 0, 0).MirroredX()
        .Painted(palette.Pollen).Grounded(0.1f);

    /// <summary>A tack chest, 1 m wide and 0.56 m high.</summary>
    public static Shape Chest(ThemePalette palette) => Shape.Join(
        Shapes.Box(0.96f, 0.46f, 0.5f).Painted(palette.Barn.Shaded(0.9f)),
        Shapes.Box(1, 0.1f, 0.54f, 0.03f).At(0, 0.46f, 0).Painted(palette.Timber.Light),
        Shapes.Box(0.05f, 0.565f, 0.55f, 0).At(0.34f, 0, 0).MirroredX().Painted(palette.DarkWood),
        Furnishings.Horseshoe(palette.Brass).At(0, 0.26f, 0.255f)).Grounded();

    /// <summary>A saddle and its cloth on a trestle along z, 1.1 m high.</summary>
    public static Shape SaddleStand(ThemePalette palette, Color cloth)
    {
        // Lifting by the square of z curves both ends up and leaves the middle low: about 0.15 at
        // the back (1.9 * 0.28 * 0.28) and 0.09 at the front.
        var seat = Shapes.Ball(new Vector3(0.17f, 0.07f, 0.28f), 3)
            .Warped(point => point + Vector3.Up * point.Z * point.Z * (point.Z < 0 ? 1.9f : 1.1f)).At(0, 1, 0);
        var flap = Shapes.Ball(new Vector3(0.025f, 0.21f, 0.17f)).Turned(0, -12, 17).At(0.2f, 0.82f, 0.05f);
        var stirrup = Shapes.Box(0.012f, 0.34f, 0.03f, 0).Turned(0, 0, 13).At(0.275f, 0.6f, 0.04f)
            .Painted(palette.Leather.Shaded(0.6f))
            + Shapes.Ring(0.05f, 0.016f, 7, 3).Turned(0, 0, 90).At(0.28f, 0.56f, 0.04f).Painted(palette.Tin);
        // An arch over 3 radians, from y = 0.61 at the sides to 0.98 on top, which ends inside the
        // seat.
        var pad = Shapes.Sheet(8, 1, (u, v) =>
            new(0.25f * MathF.Sin((u - 0.5f) * 3), 0.58f + 0.4f * MathF.Cos((u - 0.5f) * 3), (v - 0.5f) * 0.68f));
        // One leg mirrored in x and then z gives all four. The stirrup arrives painted because its
        // strap and ring differ in colour.
        return Shape.Join(
            Shapes.Plank(new(0.26f, 0, 0.3f), new(0.03f, 0.9f, 0.3f), 0.05f, 0.05f, bevel: 0).MirroredX().MirroredZ()
                .Painted(palette.Wood),
            Shapes.Box(0.12f, 0.08f, 0.8f).At(0, 0.86f, 0).Painted(palette.Wood),
            pad.DoubleSided().Painted(cloth), (seat + flap.MirroredX()).Painted(palette.Leather), stirrup.MirroredX()).Grounded();
    }

    /// <summary>
    /// The wider end stands out from the wall, as a stop for what hangs on it.
    /// </summary>
    private static Shape Peg(ThemePalette palette) => Shapes.Cone(0.014f, 0.026f, 0.1f, 5).Turned(0, 90).Painted(palette.Brass);
}
