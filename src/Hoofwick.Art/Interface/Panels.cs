/*
 * Paints the windows, cards, fields, tabs and bubbles that hold the rest of the interface. Each
 * sprite joins a size and a painter with the border that keeps its corners whole when it is
 * resized, and with an overhang for what is painted outside its box. The painters work from the
 * back: shadow, dark edge, body, then the rims that light or shade it. CardOf, TabOf and Hollow
 * each serve a family whose members share a shape and differ in colour or line width, so a change
 * of state does not move the contents.
 */
using Hoofwick.Art.Modelling;
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>The sliced sprites that other things lie on.</summary>
public static class Panels
{
    private const float FrameSize = 256;
    /// <summary>
    /// Leaves a middle slice of 256 - 2 * 64 = 128 units, which is eight times
    /// Brushwork.StitchPitch, as the seam needs. The hills in PaintMeadow are drawn for that same
    /// length, so a new size or border means redrawing them.
    /// </summary>
    private const float FrameBorder = 64;
    private const float FrameRadius = 40;
    private const float WoodWidth = 17;
    private const float LeatherSize = 96;

    /// <summary>
    /// Must stand above the sprites: static initialisers run from top to bottom, and Card, Well,
    /// Field and Tab read this colour while they are being set up.
    /// </summary>
    private static readonly Color CardEdge = Color.Hex(0xC79B5C);

    /// <summary>Cream paper in a nailed frame of honey wood: a window.</summary>
    public static Sprite Wood { get; } =
        new(FrameSize, FrameSize, PaintWood) { Border = FrameBorder, Repeats = true, Overhang = 36 };

    /// <summary>Cream paper with a stitched leather edge: a panel of a HUD.</summary>
    public static Sprite Leather { get; } =
        new(LeatherSize, LeatherSize, PaintLeather) { Border = 32, Repeats = true, Overhang = 16 };

    /// <summary>A raised, milk-white card.</summary>
    public static Sprite Card { get; } = CardOf(Palette.Milk, Palette.Sand, CardEdge);

    public static Sprite HoveredCard { get; } = CardOf(Color.White, Palette.Sunlight, Enamel.Gold.Deep);

    public static Sprite ChosenCard { get; } = CardOf(Color.Hex(0xF4FFDD), Enamel.Green.Light, Enamel.Green.Deep);

    public static Sprite DullCard { get; } = CardOf(Color.Hex(0xEAE1D0), Color.Hex(0xCFC3AE), Enamel.Stone.Deep);

    /// <summary>A hollow in the paper, for lists and groups.</summary>
    public static Sprite Well { get; } = Hollow(Color.Hex(0xF1DAAA), CardEdge, lineWidth: 2);

    public static Sprite Field { get; } = Hollow(Color.White, CardEdge, lineWidth: 2);

    /// <summary>
    /// The line is centred on an edge 1 unit inside the box, so at 3.5 wide it reaches 0.75
    /// outside, which the overhang takes up.
    /// </summary>
    public static Sprite FocusedField { get; } = Hollow(Color.White, Enamel.Sky.Body, lineWidth: 3.5f);

    public static Sprite Tab { get; } = TabOf(Palette.Parchment, Palette.Sand, CardEdge);

    public static Sprite ChosenTab { get; } = TabOf(Color.Hex(0xFFEDA8), Color.Hex(0xFBC24A), Enamel.Gold.Deep);

    /// <summary>A small cream plate with round ends, for a number or a name over the scene.</summary>
    public static Sprite Pill { get; } = new(64, 48, PaintPill) { Border = new(24, 23), Overhang = 10 };

    /// <summary>A plain white round-cornered patch, to be tinted.</summary>
    public static Sprite Patch { get; } = new(32, 32, canvas => canvas.Flat(Box(0, 0, 32, 32, 14), Color.White)) { Border = 15 };

    public static Sprite Bubble { get; } = new(80, 80, PaintBubble) { Border = 32, Overhang = 14 };

    /// <summary>Points down from a <see cref="Bubble"/>, whose outline lies across its middle.</summary>
    public static Sprite BubbleTail { get; } = new(48, 48, PaintBubbleTail) { Overhang = 6 };

    private static void PaintWood(SKCanvas canvas)
    {
        var box = SKRect.Create(FrameSize, FrameSize);
        var wood = Box(box.Inset(2.5f), FrameRadius - 2.5f);
        canvas.DropShadow(wood, drop: 9, blur: 9, strength: 0.5f);
        // Bark and timber are each laid down a second time 5 units lower, which gives the frame a
        // visible thickness at its foot.
        canvas.Flat(Box(box, FrameRadius).Moved(0, 5), Palette.Bark);
        canvas.Flat(Box(box, FrameRadius), Palette.Bark);
        canvas.Flat(wood.Moved(0, 5), Palette.Timber.Shaded(0.85f));
        canvas.Flat(wood, Palette.Honey);
        canvas.Within(wood, () => canvas.OnEachSide(FrameSize, side => PaintGrain(canvas, side)));
        // With no depth, only the blur creeps in from outside, so this shades all the edges alike.
        // The next rim has a depth and lights the upper edge alone.
        canvas.Rim(wood, Palette.Timber.WithAlpha(0.55f), depth: 0, blur: 2.5f);
        canvas.Rim(wood, Color.Hex(0xFFE6A8), depth: 2.5f, blur: 0.7f);

        var paper = Box(box.Inset(WoodWidth + 2), FrameRadius - WoodWidth + 2);
        canvas.Line(paper.Moved(0, 1.6f), Color.Hex(0xFFDC96), 4.5f);
        // The paper covers the inner half of this line, so 2 of its 4 units stay in view.
        canvas.Line(paper, Palette.Bark.WithAlpha(0.85f), 4);
        canvas.Flat(paper, Palette.Cream);
        canvas.Within(paper, () => PaintMeadow(canvas));
        canvas.Rim(paper, Palette.Sand.WithAlpha(0.9f), depth: 0, blur: 11);
        canvas.Rim(paper, Palette.Timber.WithAlpha(0.45f), depth: 3, blur: 2.5f);
        // The straight run is (256 - 2 * 48) / 16 = 10 stitches, from 48 to 208, centred on 56, 72
        // and so on. The slice borders at 64 and 192 therefore fall in the gaps between stitches.
        canvas.Seam(FrameSize, inset: 29, radius: 19, Palette.Timber.WithAlpha(0.35f));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            canvas.Stud(box.MidX + x * (box.MidX - 18.5f), box.MidY + y * (box.MidY - 18.5f), 5.2f);
    }

    // A watermark along the foot of the page. It comes round once in the length of the middle slice.
    private static void PaintMeadow(SKCanvas canvas)
    {
        var (far, near) = (Color.Lerp(Palette.Cream, Palette.Parchment, 0.55f), Color.Lerp(Palette.Parchment, Palette.Sand, 0.15f));
        var daisy = Enumerable.Range(0, 5).Select(i => Circle(0, -3.2f, 2.3f).Turned(72 * i)).Aggregate(Contours.Plus);
        // Starts at -64 and steps by 128, so the pattern is laid at -64, 64 and 192, and the
        // second copy fills the middle slice exactly. Each hill is drawn from -1 to 129, so that
        // neighbours overlap and leave no hairline.
        for (var x = -FrameBorder; x < FrameSize; x += FrameSize - 2 * FrameBorder)
        {
            canvas.Flat(Svg("M-1 202C24 202 34 212 64 212S104 202 129 202V256H-1Z").Moved(x, 0), far);
            canvas.Flat(Svg("M-1 222C24 222 40 214 64 214S104 222 129 222V256H-1Z").Moved(x, 0), near);
            canvas.Line(Svg("M30 220Q29 213 25 210M33 220V207M36 219Q37 213 41 210M92 220Q94 212 92 204").Moved(x, 0), near, 2);
            canvas.Flat(daisy.Moved(x + 92, 202), near);
        }
    }

    // Streaks taper to nothing within the middle slice, and whole lines run through it, so that no seam shows.
    private static void PaintGrain(SKCanvas canvas, int side)
    {
        const float Run = FrameSize - 2 * FrameBorder;
        // The seed differs for each side, from 3 to 6, so the four sides do not share one pattern.
        var dice = new Dice(side + 3);
        for (var y = 5.5f; y < WoodWidth; y += 2.4f)
        {
            var length = dice.Range(45, Run - 10);
            // The streak begins between 64 and 192 less its length, so it stays inside the middle
            // slice: one 100 long begins between 64 and 92 and ends by 192.
            var streak = Oval(FrameBorder + length / 2 + dice.Range(0, Run - length), y, length / 2, dice.Range(0.45f, 0.95f));
            canvas.Flat(streak, dice.Odds(0.65f) ? Palette.Timber.WithAlpha(0.55f) : Palette.Sunlight.WithAlpha(0.6f));
        }

        // These lines go round the whole frame and PaintGrain runs once for each side, so they are
        // laid four times in the same place. Their faint 0.07 builds up to about 0.25.
        var frame = SKRect.Create(FrameSize, FrameSize);
        foreach (var inset in (ReadOnlySpan<float>)[7, 12.5f])
            canvas.Line(Box(frame.Inset(inset), FrameRadius - inset), Palette.Timber.WithAlpha(0.07f), 1.2f);
    }

    private static void PaintLeather(SKCanvas canvas)
    {
        var box = SKRect.Create(LeatherSize, LeatherSize);
        var hide = Box(box.Inset(2), 25);
        canvas.DropShadow(hide, drop: 5, blur: 4, strength: 0.45f);
        canvas.Flat(Box(box, 27), Palette.Bark.Shaded(0.85f));
        canvas.Flat(hide, Palette.Leather);
        canvas.Rim(hide, Color.Hex(0xD08E58), depth: 1.8f, blur: 0.6f);
        canvas.Rim(hide, Palette.Bark.WithAlpha(0.6f), depth: -2, blur: 1);
        // The straight run of 47.6 is rounded to 48, or three stitches, at 32, 48 and 64. The
        // slice borders cut the outer two through the middle, and the halves meet again when the
        // slice is repeated.
        canvas.Seam(LeatherSize, inset: 7.2f, radius: 17, Color.Hex(0xFBE2AE), width: 1.8f);

        var paper = Box(box.Inset(13), 14);
        canvas.Line(paper, Palette.Bark.WithAlpha(0.8f), 2.5f);
        canvas.Flat(paper, Palette.Cream);
        canvas.Rim(paper, Palette.Sand, depth: 2, blur: 4);
    }

    /// <summary>
    /// The overhang has to hold the shadow: it drops by 2.5, and a blur of 2 fades out over about
    /// three times that, which makes 8.5 of the 9 units.
    /// </summary>
    private static Sprite CardOf(Color paper, Color side, Color edge) => new(64, 64, canvas =>
    {
        // The face is 5 units shorter than the side painted beneath it, and that strip makes the
        // card look raised.
        var face = Box(2, 2, 60, 55, 16);
        canvas.DropShadow(Box(0, 0, 64, 64, 18), drop: 2.5f, blur: 2, strength: 0.22f);
        canvas.Flat(Box(0, 0, 64, 64, 18), edge);
        canvas.Flat(Box(2, 2, 60, 60, 16), side);
        canvas.Flat(face, paper);
        canvas.Rim(face, side.WithAlpha(0.5f), depth: -2, blur: 3.5f);
    })
    { Border = 26, Overhang = 9 };

    private static Sprite TabOf(Color top, Color bottom, Color edge) => new(64, 56, canvas =>
    {
        // The path is left open at the foot, so the edge line does not cross it and the tab runs
        // into what lies below. Filling closes it all the same.
        var tab = Svg("M1 56V20Q1 1 20 1H44Q63 1 63 20V56");
        canvas.Wash(tab, top, bottom);
        canvas.Rim(tab, Color.White.WithAlpha(0.7f), depth: 3.5f, blur: 0.6f);
        canvas.Line(tab, edge, 2);
    })
    { Border = new(24, 24, 24, 2), Overhang = 1 };

    private static Sprite Hollow(Color floor, Color edge, float lineWidth) => new(56, 56, canvas =>
    {
        var hollow = Box(1, 1, 54, 54, 16);
        // Goes under the floor and a little lower, so that a thin light shows along the bottom
        // edge. With the shade inside the top edge, this makes the shape look sunken.
        canvas.Line(hollow.Moved(0, 1.6f), Color.White.WithAlpha(0.6f), lineWidth + 0.5f);
        canvas.Flat(hollow, floor);
        canvas.Rim(hollow, Palette.Timber.WithAlpha(0.35f), depth: 4, blur: 2.2f);
        canvas.Line(hollow, edge, lineWidth);
    })
    { Border = 22, Overhang = 4 };

    private static void PaintPill(SKCanvas canvas)
    {
        // Each radius is half its box's height, which makes the ends full half circles.
        var (wood, paper) = (Box(2, 2, 60, 44, 22), Box(5.5f, 5.5f, 53, 37, 18.5f));
        canvas.DropShadow(wood, drop: 4, blur: 2.2f, strength: 0.42f);
        canvas.Flat(Box(0, 0, 64, 48, 24), Palette.Bark);
        canvas.Wash(wood, Enamel.Wood.Light, Enamel.Wood.Body);
        canvas.Line(paper, Palette.Timber, 1.5f);
        canvas.Wash(paper, Palette.Cream, Palette.Milk);
        canvas.Rim(paper, Palette.Timber.WithAlpha(0.35f), depth: 2.5f, blur: 1.6f);
    }

    private static void PaintBubble(SKCanvas canvas)
    {
        var bubble = Box(1.5f, 1.5f, 77, 77, 27);
        canvas.DropShadow(bubble, drop: 5, blur: 3.5f);
        canvas.Flat(bubble, Palette.Milk);
        canvas.Line(bubble, Palette.Leather, 3);
    }

    private static void PaintBubbleTail(SKCanvas canvas)
    {
        // Only the two sides are stroked. The fill goes on up to 18, above the bubble's 3-unit
        // outline around the middle at 24, and so wipes that outline out between the sides and
        // opens the tail into the bubble.
        const string Sides = "M6 22.5C14 22.5 17 33 12 46C26 43 31 22.5 42 22.5";
        canvas.Flat(Svg(Sides + "V18H6Z"), Palette.Milk);
        canvas.Line(Svg(Sides), Palette.Leather, 3);
    }
}
