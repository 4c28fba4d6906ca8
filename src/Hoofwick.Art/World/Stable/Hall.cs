/*
 * Composes the hall in layers: Shell for the building, Things for what stands near walls and
 * floor, Trimmings for ornaments and open doors, and Beams for shafts of light. The first three
 * are lit by the same Lights, so that they match where they meet. The hall takes two of Carcass's
 * bays side by side, centred at plus and minus Half / 2, and closes them with a doorway at Back
 * and a partition at either side.
 */
using Hoofwick.Art.Modelling;
using static Hoofwick.Art.World.Carcass;
using static Hoofwick.Art.World.Timberwork;

namespace Hoofwick.Art.World;

/// <summary>The room between two sections, centred on x = 0, where the tack is kept and the doors stand open to the meadow.</summary>
internal static class Hall
{
    /// <summary>
    /// Serves both as half the hall's width and as the distance between its two bays, so it has to
    /// agree with the width of a stall for the bays to meet.
    /// </summary>
    private const float Half = StableLayout.HallWidth / 2;

    private static Rect Doorway => new(-1.45f, 0, 2.9f, 2.4f);
    /// <summary>
    /// Furnishings are modelled on a wall that faces +z. Turned by -90 degrees they face -x, into
    /// the hall, and their local x runs towards Back: the rope at 1.1 hangs at z = Back / 2 + 1.1.
    /// The tool wall's turn of +90 reverses that.
    /// </summary>
    private static Mount TackSide => new(Half - 0.06f, 0, Back / 2, -90);

    public static Shape Shell(ThemePalette palette)
    {
        var dice = new Dice(3);
        var side = Wainscot(palette, 0, Back, dice) + Boarding(0, Back, Dado, LoftHeight, palette.Limewash, dice, 0.3f);
        var frame = Shapes.Box(0.16f, Doorway.Height, 0.24f).At(Doorway.Max.X, 0, 0).MirroredX()
            + Shapes.Box(Doorway.Width + 0.4f, 0.18f, 0.28f).At(0, Doorway.Height - 0.04f, 0);
        // Each partition has two skins: one with wainscot, set 0.05 m into the hall, and a second,
        // flipped in z to face the other way, above the dado only.
        return Shape.Join(
                Bay(palette, dice).Row(2, Vector3.Right * Half),
                Paving(palette, new(-Half, 0, 2 * Half, Back + 0.8f), dice),
                (Wall(palette, 2 * Half, Doorway, dice) + frame.Painted(palette.Trim)).Turned(180).At(0, 0, Back),
                (side.At(0, 0, 0.05f) + Boarding(0, Back, Dado, LoftHeight, palette.Limewash, dice, 0.3f).Scaled(1, 1, -1))
                    .Turned(-90).At(Half, 0, 0).MirroredX())
            .Occluded(0.7f, 0.62f).LitBy([.. Lights(palette)]);
    }

    /// <summary>What is near enough to a wall or the floor for its shadow to make sense.</summary>
    public static Shape Things(ThemePalette palette) => Shape.Join(
            BackWall(palette).Turned(180).At(0, 0, Back),
            (Saddlery.SaddleStand(palette, palette.Barn).Turned(75).At(-0.5f, 0, 0.55f)
                + Saddlery.Boots(palette).At(0.5f, 0, 0.25f)).At(TackSide),
            ToolWall(palette).At(new Mount(0.06f - Half, 0, Back / 2, 90)))
        .LitBy([.. Lights(palette)]);

    /// <summary>
    /// Moving a door leaf by half its 1.4 m width puts its hinge edge on the origin, so the turn of
    /// -88 degrees swings it about that edge, out over the meadow. Turning before moving would spin
    /// it about its middle.
    /// </summary>
    public static Shape Trimmings(ThemePalette palette) => Shape.Join(
            Joinery.BracedDoor(1.4f, 2.36f, palette.StallPaint.Middle, palette.Trim).Scaled(1, 1, 0.4f).At(0.7f, 0, 0).Turned(-88)
                .At(Doorway.Max.X, 0, Back + 0.1f).MirroredX(),
            Keepsakes.Garland(palette, new(0, 2.5f, Back - 0.15f), new(1.6f, 2.5f, Back - 0.15f), palette.Flowers[2], 9)
                .MirroredX(),
            Furnishings.Bunting(palette, new(0, 2.8f, -0.2f), new(Half, 2.8f, -0.2f), 0.08f).DoubleSided().MirroredX(),
            Keepsakes.Wreath(palette).At(new Mount(-2.45f, 1.95f, Back - 0.06f, 180)),
            Pegs(palette).At(TackSide),
            Keepsakes.Rug(palette).At(0, 0, 0.5f),
            Hay.Litter(palette, 0.7f).At(1.6f, 0, 2.4f),
            Shape.Many(2, i => (StallDressing.AcrossTheAisle(palette, i + 2).At(0, 0, Front)
                + StallDressing.InTheLoft(palette, i).At(0, LoftHeight, 0)).At((i - 0.5f) * Half, 0, 0)),
            ThemeDressing.InTheHall(palette))
        .LitBy([.. Lights(palette)]);

    /// <summary>
    /// The halo sits exactly where Lamps puts a lantern at the edge of a bay, so the two have to be
    /// moved together.
    /// </summary>
    public static Shape Beams(ThemePalette palette) => StallBay.AisleBeams(palette).Row(2, Vector3.Right * Half)
        + Sunbeams.Through(palette, new(-1.2f, 1.2f, 2.4f, 1.3f), new(-0.9f, -1.5f, 1.9f), seed: 3).Turned(180).At(0, 0, Back)
        + Sunbeams.Halo(palette, new(Half, 1.95f, -0.4f));

    /// <summary>
    /// The two bays' lamps overlap, as each call also covers its neighbours. With Half equal to a
    /// stall's width, 30 lamps come down to 20, plus the one of daylight; without this the shared
    /// ones would shine twice. Comparing whole centimetres absorbs rounding differences between the
    /// two sums.
    /// </summary>
    private static IEnumerable<Lamp> Lights(ThemePalette palette) =>
        Lamps(palette, Half / 2).Concat(Lamps(palette, -Half / 2)).DistinctBy(lamp => Vector3.Round(lamp.Position * 100))
            .Append(new(new(-1.4f, 1.8f, 1.4f), palette.Daylight, 4.5f, 0.7f));

    /// <summary>
    /// Shell and Things turn the back wall round, so x is reversed here: the chest at -2.5 ends up
    /// at +2.5. The rosettes use Flowers[2] to Flowers[5], so a palette needs at least six.
    /// </summary>
    private static Shape BackWall(ThemePalette palette) => Shape.Join(
        Saddlery.Chest(palette).At(-2.5f, 0, 0.45f),
        Keepsakes.TrophyShelf(palette).At(-2.45f, 1.95f, 0),
        Shape.Many(4, i => Keepsakes.Rosette(palette, palette.Flowers[2 + i]).At(-2.9f + i * 0.3f, 1.72f - i % 2 * 0.05f, 0.01f)),
        Shrubs.FlowerPot(palette, palette.Flowers[3], 2).At(-1.68f, 0, 0.35f),
        Shrubs.FlowerPot(palette, palette.Flowers[1], 3).At(1.5f, 0, 0.35f));

    private static Shape Pegs(ThemePalette palette) => Shape.Join(
        Shape.Many(3, i => Saddlery.Halter(palette, i == 1 ? palette.Accent : palette.Leather).At((i - 1) * 0.55f, 2.2f, 0)),
        Saddlery.Rope(palette).At(1.1f, 2.2f, 0));

    /// <summary>
    /// The brushes stand at 1.64, the top of the shelf, which starts at 1.6 and is 0.04 m thick.
    /// </summary>
    private static Shape ToolWall(ThemePalette palette) => Shape.Join(
        Shapes.Box(1.4f, 0.04f, 0.2f).At(0.2f, 1.6f, 0.1f).Painted(palette.DarkWood),
        Shape.Many(4, i => Saddlery.Brush(palette, palette.Flowers[1 + i]).At(-0.25f + i * 0.3f, 1.64f, 0.11f)),
        Furnishings.Horseshoe(palette.Iron).At(0.2f, 2.2f, 0.02f).Row(3, Vector3.Right * 0.35f),
        Saddlery.Broom(palette).Turned(0, -9).At(1.2f, 0, 0.3f),
        Vessels.Bucket(palette, palette.Accent).At(0.75f, 0, 0.3f));
}
