/*
 * Draws the interface's ornaments in code, as sprites that share one layering: shadow, then
 * colour, then outline and details. Ornaments with fixed colours are made once and kept in static
 * properties, while ribbons and tags are made anew for each call with the enamel they are given.
 * Shapes are written in the sprite's own units with y running down. Several numbers depend on each
 * other across members, such as a ring's radius and the share published for it, or the glove's
 * outline and its fingertip.
 */
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>What adorns the interface: ribbons, tags, flowers, light, and the hand that shows the way.</summary>
public static class Trimmings
{
    public const float RibbonHeight = 80;
    public const float TagHeight = 32;

    /// <summary>How far out the ring of <see cref="Halo"/> lies, as a share of half its size.</summary>
    public const float HaloRing = 0.825f;

    /// <summary>
    /// Ribbon measures: the band lies between the tails, from x = 40 to 184, and ends at y = 64, so
    /// the tails hang out below it.
    /// </summary>
    private const float RibbonWidth = 224;
    private const float BandHeight = 64;
    private const float TailLength = 40;

    /// <summary>Leaves and daisies, pinned to the left end of a ribbon.</summary>
    public static Sprite Posy { get; } = new(96, 72, PaintPosy) { Overhang = 8 };

    /// <summary>Golden rays, to turn slowly behind a prize.</summary>
    public static Sprite Sunburst { get; } = new(240, 240, PaintSunburst);

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow { get; } = new(128, 128, canvas => canvas.Radiate(
        Circle(64, 64, 64), Color.White, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)));

    /// <summary>A soft ring of golden light, to lay round the rim of something round. The ring's middle is at <see cref="HaloRing"/>.</summary>
    public static Sprite Halo { get; } = new(160, 160, canvas =>
    {
        // The glow spans radii 55 to 77, whose middle is 66, the radius of both lines below.
        // HaloRing is that 66 / 80 = 0.825, so they have to change together.
        canvas.Flat(Circle(80, 80, 77).Minus(Circle(80, 80, 55)), Palette.Sunlight.WithAlpha(0.85f), blur: 7);
        canvas.Line(Circle(80, 80, 66), Enamel.Gold.Light, 8);
        canvas.Line(Circle(80, 80, 66), Color.White.WithAlpha(0.9f), 3);
    });

    /// <summary>A white ring that spreads from a touch.</summary>
    public static Sprite Ripple { get; } = new(96, 96, canvas =>
    {
        // Radius 42 plus half the width is 47, which just stays within the 48 available. The white
        // line leaves 2.5 of gold on both sides.
        canvas.Line(Circle(48, 48, 42), Enamel.Gold.Body, 10);
        canvas.Line(Circle(48, 48, 42), Color.White, 5);
    });

    /// <summary>A seam with a heart in it, between two parts of a page.</summary>
    public static Sprite Divider { get; } = new(272, 20, PaintDivider);

    /// <summary>A white glove that points up and to the left.</summary>
    public static Sprite Hand { get; } = new(104, 116, PaintHand) { Overhang = 14 };

    /// <summary>Where the finger of <see cref="Hand"/> touches, as shares of its size from the bottom left.</summary>
    public static Vector2 Fingertip => new(0.2f, 0.94f);

    /// <summary>
    /// The borders leave a middle of 224 - 2 * 80 = 64 units to repeat. Tails, folds and the band's
    /// round corners have to stay within the outer 80, or they would be repeated too.
    /// </summary>
    internal static Sprite RibbonIn(Enamel enamel) =>
        new(RibbonWidth, RibbonHeight, canvas => PaintRibbon(canvas, enamel)) { Border = new(80, 36), Repeats = true, Overhang = 12 };

    internal static Sprite TagIn(Enamel enamel) => new(40, TagHeight, canvas =>
    {
        // All three pills share their centres of curvature: an inset of 3.6 takes the radius from
        // 16 to 12.4, and 1.3 takes it to 14.7. That keeps the edge and the milk ring equally wide
        // all round.
        var paint = Box(3.6f, 3.6f, 32.8f, 24.8f, 12.4f);
        canvas.DropShadow(Box(0, 0, 40, TagHeight, 16), drop: 1.8f, blur: 1.4f, strength: 0.4f);
        canvas.Flat(Box(0, 0, 40, TagHeight, 16), enamel.Edge);
        canvas.Flat(Box(1.3f, 1.3f, 37.4f, 29.4f, 14.7f), Palette.Milk);
        canvas.Wash(paint, Color.Lerp(enamel.Light, enamel.Body, 0.3f), enamel.Body, enamel.Deep);
    })
    { Border = new(15.9f, 15), Overhang = 7 };

    private static void PaintRibbon(SKCanvas canvas, Enamel enamel)
    {
        var tail = Svg("M66 20H22Q12 20 3 17Q9 35 19 47Q10 60 4 79Q14 77 24 77H66Z");
        // The underside of the cloth, where the tail turns behind the band. It begins at y = 60,
        // above the band's lower edge, so no gap opens between them.
        var fold = Svg("M41 60L66 77V60Z");
        (SKPath, SKPath)[] ends = [(tail, fold), (tail.Mirrored(RibbonWidth / 2), fold.Mirrored(RibbonWidth / 2))];
        // Both ends are finished before the band, which then covers their inner parts.
        foreach (var (cloth, crease) in ends)
        {
            canvas.DropShadow(cloth, drop: 4, blur: 2.5f);
            canvas.Wash(cloth, enamel.Body, enamel.Deep);
            canvas.Rim(cloth, enamel.Light.WithAlpha(0.6f), depth: 3);
            canvas.Flat(crease, enamel.Edge);
            canvas.Line(cloth, enamel.Edge, 2.4f);
        }

        // The top is lowered by half the 2.4 outline, so the line's outer edge falls on y = 0.
        var band = Box(TailLength, 1.2f, RibbonWidth - 2 * TailLength, BandHeight - 1.2f, 9);
        canvas.DropShadow(band, drop: 4, blur: 3);
        canvas.Wash(band, Color.Lerp(enamel.Light, enamel.Body, 0.25f), enamel.Body, Color.Lerp(enamel.Body, enamel.Deep, 0.55f));
        canvas.Rim(band, enamel.Deep.WithAlpha(0.6f), depth: 0, blur: 4);
        canvas.Rim(band, Color.White.WithAlpha(0.55f), depth: 3, blur: 0.5f);
        canvas.Line(band, enamel.Edge, 2.4f);
        foreach (var y in (ReadOnlySpan<float>)[9, BandHeight - 7.5f])
            canvas.Stitches(TailLength + 8, RibbonWidth - TailLength - 8, y, Palette.Cream.WithAlpha(0.75f), 1.7f);
    }

    private static void PaintPosy(SKCanvas canvas)
    {
        // Leaves come first and the largest flower last, so the blossoms hide the stems. The
        // angles -28 and -152 mirror each other about the vertical.
        foreach (var (x, y, degrees) in (ReadOnlySpan<(float, float, float)>)[(52, 40, -28), (46, 38, -152), (46, 40, 160)])
            PaintLeaf(canvas, x, y, degrees);
        PaintFlower(canvas, 66, 27, 0.66f, Enamel.Rose.Light, Enamel.Rose.Edge);
        PaintFlower(canvas, 34, 56, 0.56f, Enamel.Gold.Light, Enamel.Gold.Edge);
        PaintFlower(canvas, 46, 36, 0.92f, Color.White, Palette.Leather);
    }

    private static void PaintLeaf(SKCanvas canvas, float x, float y, float degrees)
    {
        // Drawn with its stem at the origin, so that it turns about the stem before it is moved
        // into place. The vein below needs the same turn and move to stay on the leaf.
        var leaf = Svg("M0 0C10 -15 30 -14 44 0C30 13 10 14 0 0Z").Turned(degrees).Moved(x, y);
        canvas.DropShadow(leaf, drop: 2, blur: 1.5f, strength: 0.3f);
        canvas.Wash(leaf, Enamel.Green.Light, Enamel.Green.Body, Enamel.Green.Deep);
        canvas.Line(Svg("M4 0Q20 -2 35 0").Turned(degrees).Moved(x, y), Enamel.Green.Deep, 1.4f);
        canvas.Line(leaf, Enamel.Green.Edge, 1.8f);
    }

    private static void PaintFlower(SKCanvas canvas, float x, float y, float scale, Color color, Color edge)
    {
        const int Petals = 7;
        // Seven petals, about 51 degrees apart, are joined with the middle into one path, so that
        // shadow and outline follow the whole flower and not single petals.
        var petals = Enumerable.Range(0, Petals)
            .Select(i => Oval(x, y - 11 * scale, 5.6f * scale, 8.5f * scale).Turned(10 + 360f * i / Petals, x, y))
            .Aggregate(Circle(x, y, 6 * scale), Contours.Plus);
        canvas.DropShadow(petals, drop: 2, blur: 1.5f);
        // Painted before the fill, which covers the inner half of the stroke and leaves 1.5
        // showing outside.
        canvas.Line(petals, edge, 3);
        canvas.Radiate(petals, Palette.Sand, color, color);
        canvas.Wash(Circle(x, y, 6 * scale), Enamel.Gold.Light, Enamel.Gold.Body);
        canvas.Line(Circle(x, y, 6 * scale), Enamel.Gold.Deep, 1.3f);
    }

    private static void PaintSunburst(SKCanvas canvas)
    {
        const int Rays = 12;
        // A wedge about 16 degrees wide. Twelve of them stand 30 degrees apart, so the gaps are
        // slightly narrower than the rays.
        var ray = Svg("M120 120L103 0H137Z");
        var rays = Enumerable.Range(0, Rays).Select(i => ray.Turned(360f * i / Rays, 120, 120)).Aggregate(Contours.Plus);
        var gold = Color.Hex(0xFFCE4A);
        // Fades to nothing at the outside, so no hard rim shows where the rays end.
        canvas.Radiate(rays, gold, gold.WithAlpha(0.8f), gold.WithAlpha(0.45f), gold.WithAlpha(0));
        canvas.Radiate(Circle(120, 120, 92), Color.White, Palette.Sunlight.WithAlpha(0.75f), Palette.Sunlight.WithAlpha(0));
    }

    private static void PaintDivider(SKCanvas canvas)
    {
        var thread = Palette.Timber.WithAlpha(0.45f);
        // Both seams are 112 long and lie evenly about the middle at 136, leaving 40 free for the
        // heart.
        canvas.Stitches(4, 116, 10, thread, 2);
        canvas.Stitches(156, 268, 10, thread, 2);
        canvas.Flat(Svg("M136 18C122 9 127 -1 136 5.5C145 -1 150 9 136 18Z"), Enamel.Rose.Body);
    }

    private static void PaintHand(SKCanvas canvas)
    {
        // Everything below is drawn upright and leans left by this turn about the sprite's centre.
        // It takes the tip from about (42.5, 3) to about (23, 11), near Fingertip, which must be
        // adjusted if the angle or the glove changes.
        canvas.RotateDegrees(-22, 52, 58);
        var glove = Svg("M33 58V13C33 0 52 0 52 13V40C54 31 67 33 68 43C71 36 82 38 82 48C86 43 95 46 95 55V68C95 82 88 88 86 96H42" +
                        "C38 86 25 79 14 64C7 53 19 45 27 53Z");
        var cuff = Box(36, 92, 56, 17, 8);
        // Cast by glove and cuff as one shape, so neither throws a shadow on the other.
        canvas.DropShadow(glove.Plus(cuff), drop: 6, blur: 3.5f, strength: 0.45f);
        canvas.Flat(glove, Color.White);
        canvas.Rim(glove, Palette.Sand.WithAlpha(0.85f), depth: -4, blur: 3);
        canvas.Line(glove, Palette.Bark, 3.2f);
        // Each crease starts at a joint of the glove's outline, such as (52, 40) between two
        // fingers, and carries that line on into the hand. Move both together.
        canvas.Line(Svg("M52 40V52M68 43V54M82 48V57M33 58V65"), Palette.Bark, 2.6f);
        canvas.Line(Svg("M54 70L56 82M65 69V82M76 70L74 82"), Palette.Sand, 2.6f);
        // Comes after the glove to cover its open wrist, which ends at y = 96, inside the cuff.
        canvas.Wash(cuff, Enamel.Sky.Light, Enamel.Sky.Body);
        canvas.Line(cuff, Palette.Bark, 3.2f);
        canvas.Stud(81, 100.5f, 3.6f);
    }
}
