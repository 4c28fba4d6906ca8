/*
 * Paints the two layers between which a horse is shown: a meadow behind it and a wooden border in
 * front. Both follow the same rounded opening, so the border's stroke covers the edge where the
 * meadow is clipped. The meadow is built from back to front, and each band of land runs on below
 * the top of the next, so no lower edge shows. Coordinates are absolute within the 470 unit
 * square, with y running down.
 */
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>A flowering meadow in a wooden frame, for a live horse to stand in.</summary>
public static class PortraitFrame
{
    public const float Size = 470;

    private const float Corner = 44;
    /// <summary>
    /// Where the sky's wash ends. The far hills start above this and hide the edge.
    /// </summary>
    private const float Horizon = 290;

    private static readonly Color[] Petals = [Color.White, Color.Hex(0xFFB3CF), Color.Hex(0xFFE066), Color.Hex(0xC9B2F5)];

    /// <summary>Goes behind the horse, whose hooves belong about an eighth of the way up.</summary>
    public static Sprite Meadow { get; } = new(Size, Size, canvas => canvas.Within(Opening, () => PaintMeadow(canvas)));

    /// <summary>Goes in front of the horse.</summary>
    public static Sprite Border { get; } = new(Size, Size, PaintBorder) { Overhang = 16 };

    /// <summary>
    /// Builds a new path at each use, inset by 6.
    /// </summary>
    private static SKPath Opening => Box(6, 6, Size - 12, Size - 12, Corner);

    private static void PaintMeadow(SKCanvas canvas)
    {
        canvas.Wash(Box(0, 0, Size, Horizon, 0), Color.Hex(0x6DB3EA), Color.Hex(0xB3DCF4), Color.Hex(0xFFF3D0));
        canvas.Flat(Circle(250, 190, 130), Color.Hex(0xFFFBE6).WithAlpha(0.3f), blur: 45);
        Cloud(canvas, 92, 84, 1);
        Cloud(canvas, 420, 62, 0.75f);
        canvas.Wash(Svg("M0 236Q80 190 180 232T470 214V330H0Z"), Color.Hex(0xA5D0B0), Color.Hex(0xCFE6B8));
        canvas.Wash(Svg("M0 268Q130 236 250 262T470 246V340H0Z"), Color.Hex(0xA2D272), Color.Hex(0xC2E08A));
        // The trees stand on the nearer hill, so they follow it and precede the grass.
        Tree(canvas, 48, 276, 1, Color.Hex(0xF4A9C4));
        Tree(canvas, 428, 272, 0.9f, Color.Hex(0x6FB257));
        canvas.Wash(Svg("M0 312Q230 284 470 308V470H0Z"), Color.Hex(0xA6D466), Color.Hex(0x7DBB4A), Color.Hex(0x5FA23C));
        Fence(canvas);
        // The ground shadow for the horse. Hooves an eighth of the way up stand near y 411, just
        // below its middle.
        canvas.Flat(Oval(Size / 2, 396, 150, 22), Color.Hex(0x2F6A2A).WithAlpha(0.5f), blur: 11);

        // The fixed seed puts the flowers in the same places whenever the meadow is painted.
        var random = new Random(7);
        for (var i = 0; i < 70; i++)
        {
            // Runs from 0 to 69/70, taking y from 326 to 460 and the radius from 1.3 to about 3.7.
            // Going from far to near lets nearer flowers cover those behind.
            var nearness = i / 70f;
            var (x, y) = (random.NextSingle() * Size, float.Lerp(326, Size - 8, nearness));
            Flower(canvas, x, y, 1.3f + 2.4f * nearness, Petals[i % Petals.Length]);
        }
    }

    private static void PaintBorder(SKCanvas canvas)
    {
        canvas.DropShadow(Opening.Penned(14), drop: 3, blur: 3);
        // Reaches 8.5 to each side of the opening, so 2.5 past the sprite's edge. The wood on top
        // is 13 wide and leaves 2 of bark on both sides.
        canvas.Line(Opening, Palette.Bark, 17);
        canvas.Wash(Opening.Penned(13), Enamel.Wood.Light, Enamel.Wood.Body);
        canvas.Line(Opening, Palette.Sunlight.WithAlpha(0.7f), 2);
    }

    /// <summary>
    /// Here y is the flat top of the pill, on which the puffs sit. Joining them into one path lets
    /// a single wash run through the whole cloud.
    /// </summary>
    private static void Cloud(SKCanvas canvas, float x, float y, float scale) => canvas.Wash(
        Box(x - 56 * scale, y, 112 * scale, 26 * scale, 13 * scale)
            .Plus(Circle(x - 18 * scale, y, 23 * scale))
            .Plus(Circle(x + 16 * scale, y + 3 * scale, 18 * scale)),
        Color.White,
        Color.Hex(0xE6F0FA));

    private static void Tree(SKCanvas canvas, float x, float y, float scale, Color leaves)
    {
        // The trunk reaches from 40 above y to 6 below it. Its top end disappears under the crown,
        // which is painted afterwards.
        canvas.Flat(Box(x - 5 * scale, y - 40 * scale, 10 * scale, 46 * scale, 4), Palette.Timber);
        var crown = Circle(x, y - 76 * scale, 32 * scale)
            .Plus(Circle(x - 25 * scale, y - 52 * scale, 25 * scale))
            .Plus(Circle(x + 25 * scale, y - 52 * scale, 25 * scale))
            .Plus(Circle(x, y - 48 * scale, 22 * scale));
        canvas.Wash(crown, Color.Lerp(leaves, Color.White, 0.45f), leaves);
    }

    private static void Fence(SKCanvas canvas)
    {
        var rails = Svg("M0 286Q230 262 470 282M0 302Q230 278 470 298");
        canvas.Line(rails, Palette.Sand, 7);
        // Narrower by 2 and raised by 1, so the sand colour shows only along the underside.
        canvas.Line(rails.Moved(0, -1), Palette.Milk, 5);
        for (var x = 22f; x < Size; x += 71)
        {
            // Follows the arch of the rails: the post at x = 235 starts at about 262, the one at x
            // = 22 at about 272.6. Change it together with the curves above.
            var top = 262 + MathF.Pow((x - 250) / 70, 2);
            canvas.Wash(Box(x - 4.5f, top, 9, 46, 4), Color.White, Palette.Parchment);
        }
    }

    private static void Flower(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        const int PetalCount = 5;
        // The stem goes first and the yellow heart last, which hides the ends where stem and
        // petals meet.
        canvas.Flat(Box(x - radius / 4, y, radius / 2, 3.6f * radius, 1), Color.Hex(0x4B8F34));
        for (var i = 0; i < PetalCount; i++)
            canvas.Flat(Circle(x, y - radius * 1.1f, radius * 0.85f).Turned(360f * i / PetalCount, x, y), color);
        canvas.Flat(Circle(x, y, radius * 0.7f), Color.Hex(0xF5A623));
    }
}
