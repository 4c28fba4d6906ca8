/*
 * Paints the wooden grooves of bars and rings, the coloured fills that lie in them, scroll handles
 * and a waiting wheel. Groove and fill are separate sprites that fit only because both are
 * measured from the same constants. This class and Enamel use each other: an enamel makes its
 * fills here while it is constructed, and the painters here read Enamel.Wood and Enamel.Gold when
 * they run.
 */
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>The grooves that bars, rings and handles run in, and what fills them.</summary>
public static class Gauges
{
    public const float BarHeight = 32;
    public const float RingSize = 104;

    /// <summary>From the outside of a groove to its fill.</summary>
    public const float BarRim = 5;

    private const float RingMiddle = RingSize / 2;
    private const float RingRadius = 38.5f;
    private const float RingWidth = 12;

    private static readonly Color Floor = Color.Hex(0x8A5A32);

    public static Sprite Bar { get; } = new(48, BarHeight, PaintBar) { Border = new(17, 15), Overhang = 8 };

    /// <summary>A round groove with a cream middle, for a number or a picture.</summary>
    public static Sprite Ring { get; } = new(RingSize, RingSize, PaintRing) { Overhang = 12 };

    public static Sprite UprightHandle { get; } = Handle(14, 32);

    public static Sprite LyingHandle { get; } = Handle(32, 14);

    /// <summary>A wheel of petals that fade behind the leading one.</summary>
    public static Sprite Whirl { get; } = new(72, 72, PaintWhirl);

    /// <summary>
    /// Called from Enamel's constructor, which sets the colours first; nothing else of the enamel
    /// may be read here. The fill is 32 - 2 * 5 = 22 high, so a corner of 11 makes its ends half
    /// circles.
    /// </summary>
    internal static Sprite BarFillIn(Enamel enamel) => new(40, BarHeight - 2 * BarRim, canvas =>
    {
        var fill = Box(0, 0, 40, BarHeight - 2 * BarRim, 11);
        canvas.Wash(fill, enamel.Light, enamel.Body, enamel.Body);
        canvas.Rim(fill, enamel.Deep, depth: -2.5f, blur: 0.8f);
        canvas.Wash(Box(5, 2.5f, 30, 6.5f, 3.2f), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.2f));
    })
    { Border = new(11, 10) };

    internal static Sprite RingFillIn(Enamel enamel) => new(RingSize, RingSize, canvas =>
    {
        // Radius 38.1 and width 11.2 cover 32.5 to 43.7 from the centre, which just fits between
        // the two dark lines that PaintRing leaves.
        canvas.Line(Circle(RingMiddle, RingMiddle, RingRadius - 0.4f), enamel.Body, RingWidth - 0.8f);
        canvas.Flat(Circle(RingMiddle, RingMiddle, RingRadius + 0.5f).Penned(6.5f), enamel.Light, blur: 1);
        canvas.Line(Circle(RingMiddle, RingMiddle, RingRadius + 1.8f), Color.White.WithAlpha(0.6f), 1.6f);
    });

    private static void PaintBar(SKCanvas canvas)
    {
        var box = SKRect.Create(48, BarHeight);
        // Each corner radius shrinks by as much as its box is inset, which keeps the rim evenly
        // wide round the corners. The groove starts 4.4 in and the fill 5 in, so 0.6 of the floor
        // shows around a fill.
        PaintGroove(canvas, Box(box, 16), Box(box.Inset(1.6f), 14.4f), Box(box.Inset(BarRim - 0.6f), 11.6f));
    }

    private static void PaintRing(SKCanvas canvas)
    {
        // The groove is painted as a full disc of radius 45, and the cream middle then covers it
        // up to 31.5.
        PaintGroove(canvas, Round(RingMiddle), Round(RingMiddle - 2), Round(RingRadius + RingWidth / 2 + 0.5f));
        canvas.Line(Round(RingRadius + RingWidth / 2 + 0.3f), Palette.Bark, 2);
        var middle = Round(RingRadius - RingWidth / 2 - 1);
        // Drawn before the wash, which hides the inner half of this line and leaves it from 31.5
        // to 32.5.
        canvas.Line(middle, Palette.Bark, 2);
        canvas.Wash(middle, Color.White, Palette.Cream, Palette.Parchment);
        canvas.Rim(middle, Palette.Sand, depth: -3, blur: 0.8f);

        static SKPath Round(float radius) => Circle(RingMiddle, RingMiddle, radius);
    }

    /// <summary>
    /// The three outlines must come from largest to smallest, as each covers the one before and
    /// leaves only a band of it: the dark edge, then the wood.
    /// </summary>
    private static void PaintGroove(SKCanvas canvas, SKPath whole, SKPath wood, SKPath groove)
    {
        canvas.DropShadow(whole, drop: 2, blur: 1.8f, strength: 0.3f);
        canvas.Flat(whole, Palette.Bark);
        canvas.Wash(wood, Enamel.Wood.Light, Enamel.Wood.Body);
        canvas.Flat(groove, Floor);
        canvas.Rim(groove, Palette.Shade.WithAlpha(0.55f), depth: 2.5f, blur: 1.8f);
    }

    private static Sprite Handle(float width, float height) => new(width, height, canvas =>
    {
        var box = SKRect.Create(width, height);
        canvas.Flat(Box(box, 7), Palette.Timber.Shaded(0.85f));
        canvas.Flat(Box(box.Inset(1.5f), 5.5f), Palette.Honey);
        canvas.Flat(Box(3, 3, width - 10, height - 10, 2), Palette.Sunlight.WithAlpha(0.8f));
    })
    { Border = width < height ? new(6, 10) : new Insets(10, 6) };

    private static void PaintWhirl(SKCanvas canvas)
    {
        const int Petals = 10;
        for (var i = 0; i < Petals; i++)
        {
            // Runs from 0.1 to 1, so even the faintest petal shows. The last one, at 324 degrees,
            // is the largest and most golden, and the faintest follows it at the top.
            var strength = (i + 1f) / Petals;
            var petal = Oval(36, 13, 3 + 3 * strength, 6.5f + 4 * strength).Turned(360f * i / Petals, 36, 36);
            canvas.Flat(petal, Color.Lerp(Palette.Cream, Enamel.Gold.Body, strength));
            canvas.Line(petal, Enamel.Gold.Edge.WithAlpha(0.3f + 0.7f * strength), 1.6f);
        }
    }
}
