/*
 * Chooses the decoration of a stall from its number alone, so the same number and palette always
 * give the same picks. The number works in three ways: its remainder by 3 or 2 selects a variant,
 * Flower turns it into a colour, and it seeds many of the props. StallBay calls the methods and
 * moves the results: OnTheFront is in stall coordinates, AcrossTheAisle has its wall on z = 0, and
 * InTheLoft has its floor on y = 0.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What makes each of a section's stalls unlike the others.</summary>
internal static class StallDressing
{
    private const float Half = StallBay.Half;

    /// <summary>On the two panels, over the gate and on the window sill.</summary>
    public static Shape OnTheFront(ThemePalette palette, int number)
    {
        var color = Flower(palette, number + 2);
        // All three hang facing +z and are turned to the aisle by the mount below. For the
        // blanket, z = -0.06 + 0.075 becomes -0.065 in the stall, just clear of the panel's rail,
        // which reaches -0.055.
        var hung = (number % 3) switch
        {
            0 => Saddlery.Blanket(palette, color).At(0, 1.07f, -0.06f),
            1 => Saddlery.Halter(palette, palette.Barn).At(0, 0.92f, 0),
            _ => Saddlery.Rope(palette).At(0, 0.9f, 0),
        };
        // Even stalls get one centred rosette, odd ones two, at -0.115 and 0.115 with the second
        // 0.05 lower.
        var prizes = Shape.Many(1 + number % 2, i =>
            Keepsakes.Rosette(palette, Flower(palette, number + 3 + 2 * i))
                .At((i - number % 2 * 0.5f) * 0.23f, 0.8f - i * 0.05f, 0));
        // The pot stands left of the middle in even stalls and right in odd ones.
        // ThemeDressing.OverTheGate puts its sill ornament on the other side, so change both
        // together.
        return Shape.Join(
            hung.At(new Mount(1.3f, 0, -0.05f, 180)),
            prizes.At(new Mount(-1.3f, 0, -0.04f, 180)),
            Shrubs.FlowerPot(palette, color, number).Scaled(0.5f)
                .At(number % 2 - 0.5f, Carcass.StallWindow.Min.Y - 0.04f, Carcass.Back - 0.1f),
            Keepsakes.Garland(palette, new(-Half, 2.7f, -0.15f), new(-0.62f, 2.62f, -0.15f), color, number).MirroredX());
    }

    /// <summary>On the floor of the aisle between two stalls. The cat's perches are on the even ones.</summary>
    public static Shape ByThePillar(ThemePalette palette, int number) => number switch
    {
        0 => Hay.Bale(palette, 1) + Saddlery.Brush(palette, palette.Barn).Turned(30).At(0.33f, 0.46f, 0.08f),
        1 => Shrubs.FlowerPot(palette, Flower(palette, 2), 1).At(-0.2f, 0, 0) + Vessels.Bucket(palette).At(0.3f, 0, 0.05f),
        2 => Vessels.Barrel(palette).Scaled(0.8f).At(0, 0, -0.03f) + Saddlery.Boots(palette).Turned(20).At(0.5f, 0, 0),
        3 => Vessels.AppleCrate(palette).Turned(8).At(0.2f, 0, 0) + Vessels.Sack(palette).Scaled(0.85f).At(-0.36f, 0, -0.08f),
        4 => Hay.Bale(palette, 2).Turned(4) + Saddlery.Brush(palette, palette.Accent).Turned(-20).At(-0.33f, 0.46f, 0.1f),
        _ => Shrubs.FlowerPot(palette, Flower(palette, 1), 5).At(0.15f, 0, 0)
            + Vessels.Churn(palette).Scaled(0.85f).At(-0.3f, 0, -0.08f),
    };

    /// <summary>Along the outer wall, which faces +z.</summary>
    public static Shape AcrossTheAisle(ThemePalette palette, int number)
    {
        // The same remainder picks the tack on the front, and the cases are arranged so that no
        // stall shows one kind twice: a front blanket goes with a halter here, a halter with a
        // rope, and a rope with a chest.
        var furniture = (number % 3) switch
        {
            0 => Furnishings.Bench(palette).At(0, 0, 0.38f) + Saddlery.Halter(palette, palette.Leather).At(-1.2f, 2.1f, 0),
            1 => Hay.Bale(palette, number).At(-0.3f, 0, 0.35f) + Furnishings.Pitchfork(palette).Turned(0, -10).At(1.1f, 0, 0.34f)
                + Saddlery.Rope(palette).At(-1.2f, 2.1f, 0),
            _ => Saddlery.Chest(palette).At(0, 0, 0.35f) + Saddlery.Broom(palette).Turned(0, -9).At(-1.1f, 0, 0.3f)
                + Furnishings.Horseshoe(palette.Brass).At(1.17f, 1.9f, 0.02f),
        };
        // The bunting ends at z = -Front, which lands on the stall front's z = 0 once StallBay has
        // moved the wall to Front. The lantern's height and x match the halo in
        // StallBay.AisleBeams.
        return Shape.Join(
            furniture,
            Keepsakes.WallLantern(palette).At(Half, 2.4f, 0.11f),
            Shrubs.FlowerPot(palette, Flower(palette, number), number).Scaled(0.55f)
                .At(0.4f, Carcass.AisleWindow.Min.Y - 0.04f, 0.1f),
            number % 2 == 0 ? Furnishings.Bunting(palette, new(Half, 3.7f, 0.1f), new(Half, 3.7f, -Carcass.Front), 0.45f)
                .DoubleSided() : Shape.Empty);
    }

    public static Shape InTheLoft(ThemePalette palette, int number) => (number % 3) switch
    {
        0 => Hay.Bale(palette, number).Turned(8).At(-0.6f, 0.05f, 0.42f) + Vessels.Sack(palette, number).At(0.6f, 0.03f, 0.4f),
        1 => Hay.Heap(palette, new(1.3f, 0.95f, 0.8f), number).At(0, 0.11f, 0.85f),
        _ => Hay.Heap(palette, new(0.9f, 0.75f, 0.6f), number).At(0.5f, 0.09f, 0.7f)
            + Vessels.Crate(palette).Turned(12).At(-0.9f, 0.05f, 0.35f),
    };

    /// <summary>
    /// Passes over the first flower and wraps round the rest: with six flowers, numbers 0 to 4 give
    /// entries 1 to 5 and number 5 gives entry 1 again. The palette needs at least two flowers, or
    /// the remainder divides by zero.
    /// </summary>
    private static Color Flower(ThemePalette palette, int number) => palette.Flowers[1 + number % (palette.Flowers.Count - 1)];
}
