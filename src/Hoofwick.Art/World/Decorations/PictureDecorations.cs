/*
 * Builds the pictures for a stall's wall and lists them in All. Each piece names a method that
 * joins thin layers, many of them flat cutouts, round the origin. The z given to a layer decides
 * what covers what: the greater it is, the nearer to the viewer. Layers differ by as little as a
 * millimetre, so a new one needs a depth of its own wherever it overlaps another.
 */
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What can hang on a stall's back wall: centred on the origin, on a wall that faces +z, within 0.7 m by 0.7 m.</summary>
public static class PictureDecorations
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public static DecorationPiece HorsePortrait { get; } = new("Horse portrait", DecorationSpot.Picture, Portrait);
    public static DecorationPiece RosetteBoard { get; } = new("Rosette board", DecorationSpot.Picture, Rosettes);
    public static DecorationPiece LuckyWreath { get; } = new("Lucky wreath", DecorationSpot.Picture, Wreath, Finishes.Leafy);
    public static DecorationPiece GallopingHerd { get; } = new("Galloping herd", DecorationSpot.Picture, Herd);
    public static DecorationPiece HoofSampler { get; } = new("Hoof sampler", DecorationSpot.Picture, Sampler);

    /// <summary>
    /// Stays last of the properties, as it copies their values when the class is initialised.
    /// </summary>
    public static IReadOnlyList<DecorationPiece> All { get; } = [HorsePortrait, RosetteBoard, LuckyWreath, GallopingHerd, HoofSampler];

    /// <summary>
    /// The circle has a radius of 0.5 and so a width of 1, which lets width and height be the full
    /// measures of the oval. Scaling z by 1 leaves the depth as given.
    /// </summary>
    private static Shape Oval(float width, float height, float z, Color color) =>
        Keepsakes.Cutout(Outlines.Circle(0.5f, 24), z, color).Scaled(width, height, 1);

    private static Shape Portrait()
    {
        // The ring is stood up to face the room before it is scaled, so 0.56 and 0.62 are its
        // width and height. The oval within, 0.52 by 0.58, is slightly smaller, so the rim hides
        // its edge.
        var rim = Shapes.Ring(0.5f, 0.08f, 24, 4).Turned(0, 90).Scaled(0.56f, 0.62f, 0.5f).At(0, 0, 0.03f);
        // From back to front: the oval at 0.018, the grass at 0.021, the disc at 0.022, the horse
        // at 0.024 and the trim patch at 0.026. The patch is points 18 to 26 of the horse's
        // outline, counted from 0, under the same scale and shift, so it depends on the order of
        // points in Carvings.HorseOutline. The negative factor flips the horse in x.
        return Shape.Join(
            rim.Painted(Palette.Brass).Glowing(0.12f),
            Oval(0.52f, 0.58f, 0.018f, Palette.Water.Light),
            Keepsakes.Cutout([new(-0.24f, -0.27f), new(0.24f, -0.27f), new(0.26f, -0.12f), new(0, -0.08f), new(-0.26f, -0.14f)], 0.021f,
                Palette.Grass.Light),
            Keepsakes.Cutout([.. Carvings.HorseOutline.Select(point => (point - new Vector2(0.5f, 0.5f)) * new Vector2(-0.36f, 0.4f))], 0.024f,
                Palette.Wood).At(0, -0.02f, 0),
            Keepsakes.Cutout([.. Carvings.HorseOutline.Skip(18).Take(9).Select(point => (point - new Vector2(0.5f, 0.5f)) * new Vector2(-0.36f, 0.4f))],
                0.026f, Palette.Trim).At(0, -0.02f, 0),
            Shapes.Box(0.16f, 0.05f, 0.02f, 0.008f).At(0, -0.34f, 0.04f).Painted(Palette.Brass),
            Keepsakes.Cutout(Outlines.Circle(0.04f, 10), 0.022f, Palette.Pollen).At(0.15f, 0.18f, 0));
    }

    private static Shape Rosettes()
    {
        var board = Shapes.Extrude(Outlines.RoundedRectangle(0.62f, 0.5f, 0.06f), 0.03f, 0.008f).At(0, 0.05f, 0.015f);
        // The canvas is 0.06 smaller than the board each way, which leaves a border of 0.03. The
        // large middle rosette sits higher than its neighbours, and the two small ones fill the
        // row below.
        return Shape.Join(
            board.Painted(Palette.StallPaint.Dark),
            Keepsakes.Cutout(Outlines.RoundedRectangle(0.56f, 0.44f, 0.045f), 0.032f, Palette.Canvas).At(0, 0.05f, 0),
            Keepsakes.Rosette(Palette, Palette.Accent).At(-0.17f, 0.15f, 0.035f),
            Keepsakes.Rosette(Palette, Palette.Barn).Scaled(1.25f).At(0, 0.17f, 0.035f),
            Keepsakes.Rosette(Palette, Palette.Pollen).At(0.17f, 0.15f, 0.035f),
            Keepsakes.Rosette(Palette, Palette.Flowers[4]).Scaled(0.8f).At(-0.09f, -0.1f, 0.035f),
            Keepsakes.Rosette(Palette, Palette.Flowers[2]).Scaled(0.8f).At(0.09f, -0.1f, 0.035f));
    }

    /// <summary>
    /// The ribbon and heart lie at 0.09, in front of the wreath at 0.06 and the horseshoe at 0.05.
    /// The ribbon's outline has a notch in its foot, 0.04 deep.
    /// </summary>
    private static Shape Wreath() => Shape.Join(
        Keepsakes.Wreath(Palette).Scaled(0.95f).At(0, 0, 0.06f),
        Furnishings.Horseshoe(Palette.Brass).Scaled(1.3f).At(0, -0.02f, 0.05f).Glowing(0.2f),
        Keepsakes.Cutout([new(-0.04f, 0), new(0.04f, 0), new(0.08f, -0.2f), new(0.02f, -0.16f), new(-0.02f, -0.16f), new(-0.08f, -0.2f)],
            0.09f, Palette.Barn).At(0, -0.12f, 0),
        Carvings.Heart(0.09f, 0.03f, Palette.Barn).At(0, -0.22f, 0.09f));

    private static Shape Herd()
    {
        // Moves the outline half a unit in x and leaves y alone, so scaling a horse keeps its
        // middle and its base line in place.
        var horse = Carvings.HorseOutline.Select(point => point - new Vector2(0.5f, 0)).ToArray();
        // The runners share one depth, so they must not overlap. With an outline one unit wide,
        // they cover x from -0.24 to -0.08, -0.02 to 0.1 and 0.13 to 0.23.
        Shape Runner(float size, float x, float y, Color color) =>
            Keepsakes.Cutout([.. horse.Select(point => point * size)], 0.026f, color).At(x, y, 0);
        // The panel is centred on the same point as the frame and is 0.04 smaller on each side, so
        // its edge falls behind the bars. Its front is at 0.02, and the cutouts begin at 0.021.
        return Shape.Join(
            Joinery.Frame(0.68f, 0.5f, 0.05f, 0.06f, Palette.DarkWood).At(0, -0.25f, 0.03f),
            Shapes.Box(0.6f, 0.42f, 0.02f, 0).At(0, -0.21f, 0.01f).Painted(Palette.Grass.Light, Palette.Daylight),
            Keepsakes.Cutout(Outlines.Arc(0.24f, 0, 180), 0.022f, Palette.Grass.Middle).Scaled(1.2f, 0.4f, 1).At(-0.06f, -0.21f, 0),
            Keepsakes.Cutout(Outlines.Circle(0.05f, 10), 0.021f, Palette.Blossom.Middle).At(0.2f, 0.1f, 0),
            Runner(0.16f, -0.16f, -0.14f, Palette.DarkWood),
            Runner(0.12f, 0.04f, -0.12f, Palette.Trim),
            Runner(0.1f, 0.18f, -0.15f, Palette.Wood));
    }

    private static Shape Sampler()
    {
        var dice = new Dice(91);
        var print = Furnishings.Horseshoe(Palette.Barn).Scaled(0.45f, 0.45f, 0.3f);
        // The cloth ripples between z = 0.014 and 0.026, so what lies on it starts at 0.028. The
        // prints alternate left and right and every other pair moves 0.04 to the right: x runs
        // -0.07, 0.07, -0.03, 0.11, -0.07, 0.07 while y drops by 0.075 each time. The nine
        // stitches use flower colours 1 to 5, with 3 in place of 0.
        return Shape.Join(
            Shapes.Rod(new(-0.3f, 0.3f, 0.03f), new(0.3f, 0.3f, 0.03f), 0.015f, 6).Painted(Palette.DarkWood),
            Shapes.Ball(0.025f).At(0.31f, 0.3f, 0.03f).MirroredX().Painted(Palette.Brass),
            Shapes.Sheet(4, 6, (u, v) => new((u - 0.5f) * 0.5f, 0.29f - v * 0.6f, 0.02f + 0.006f * MathF.Sin(v * 9)))
                .Painted(Palette.Canvas).Mottled(0.04f),
            Shape.Many(6, i => print.Turned(0, 0, dice.Spread(20)).At((i % 2 - 0.5f) * 0.14f + (i / 2 % 2) * 0.04f, 0.18f - i * 0.075f, 0.032f)),
            Carvings.Heart(0.1f, 0.01f, Palette.Flowers[2]).At(0, -0.24f, 0.03f),
            Shape.Many(9, i => Shapes.Box(0.03f, 0.012f, 0.004f, 0).At(-0.2f + i * 0.05f, -0.3f, 0.028f)
                .Painted(Palette.Flowers[i % 6 == 0 ? 3 : i % 6])),
            Shapes.Tube([new(-0.3f, 0.3f, 0.035f), new(0, 0.33f, 0.02f), new(0.3f, 0.3f, 0.035f)], 0.006f, 0.006f, 3).Painted(Palette.Barn));
    }
}
