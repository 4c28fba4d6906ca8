/*
 * Holds the colours, painted sprites and text styles that the widget gallery is built from. The
 * sprites are drawn in code with Skia through a few shared painters, and the text styles derive
 * from one another. Static fields are initialised from top to bottom, so a field must stay below
 * those it reads: Body needs Ink, Coin and Gem, and Heading and Caption need Body.
 */
using SkiaSharp;

namespace Hoofwick.Tours;

/// <summary>Just enough of a look to show the engine's bare widgets in.</summary>
internal static class GalleryLook
{
    public static readonly Color Ink = Color.Hex(0x4A2F1B);
    public static readonly Color Cream = Color.Hex(0xFFF6E2);
    public static readonly Color Sand = Color.Hex(0xEBD9B4);
    public static readonly Color Honey = Color.Hex(0xD9A04E);
    public static readonly Color Green = Color.Hex(0x5DA845);
    public static readonly Color Berry = Color.Hex(0xC9485B);

    /// <summary>
    /// The plain shapes are painted white so that each widget can give them its own colour. Plate's
    /// border of 14 takes in its whole corner radius of 12, which keeps the corners out of the
    /// stretched middle.
    /// </summary>
    public static readonly Sprite Plate = new(40, 40, Blank(radius: 12)) { Border = 14 };
    public static readonly Sprite Pill = new(40, 40, Blank(radius: 19)) { Border = 19 };
    public static readonly Sprite Disc = new(40, 40, Blank(radius: 20));
    /// <summary>
    /// Borders of 28 leave a middle of 72 - 56 = 16, the stretch that repeats.
    /// </summary>
    public static readonly Sprite Panel = new(72, 72, PaintPanel) { Border = 28, Repeats = true, Overhang = 16 };
    public static readonly Sprite Coin = Token(Color.Hex(0xF6C238), corners: 24);
    public static readonly Sprite Gem = Token(Color.Hex(0x52B9E8), corners: 6);

    /// <summary>
    /// The order of Sprites is what text tags refer to: index 0 is the coin and index 1 the gem.
    /// </summary>
    public static readonly TextStyle Body = new() { Size = 19, Color = Ink, Alignment = Anchor.Left, Sprites = [Coin, Gem] };
    public static readonly TextStyle Heading = Body with { Size = 24, Weight = FontWeight.ExtraBold };

    public static readonly TextStyle Caption = Body with
    {
        Size = 21,
        MinSize = 14,
        Weight = FontWeight.Bold,
        Color = Color.White,
        Alignment = Anchor.Center,
        OutlineWidth = 2,
        OutlineColor = Ink,
        ShadowOffset = new(0, -2),
    };

    private static Action<SKCanvas> Blank(float radius) => canvas => RoundBox(canvas, SKRect.Create(40, 40), radius, Color.White);

    private static void PaintPanel(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var shadow = new SKPaint { Color = Color.Black.WithAlpha(0.35f), MaskFilter = blur };
        // The shadow lies 4 lower and its blur fades over about three sigmas, 12, so it reaches
        // some 16 past the box, which the sprite's Overhang matches.
        canvas.DrawRoundRect(SKRect.Create(0, 4, 72, 72), 22, 22, shadow);
        RoundBox(canvas, SKRect.Create(72, 72), 22, Honey);
        RoundBox(canvas, SKRect.Create(10, 10, 52, 52), 13, Cream);
        for (var side = 0; side < 4; side++)
        {
            // The turns add up about the centre, 36, so one stitch lands on each side. It spans 31
            // to 41, inside the repeating middle of 28 to 44, so a longer panel gets a row of
            // stitches.
            canvas.RotateDegrees(90, 36, 36);
            RoundBox(canvas, SKRect.Create(31, 4, 10, 2), 1, Cream);
        }
    }

    private static Sprite Token(Color color, int corners) => new(40, 40, canvas =>
    {
        using var outline = new SKPathBuilder();
        var directions = Enumerable.Range(0, corners).Select(i => MathF.SinCos(i * MathF.Tau / corners));
        // Corners lie on a circle of radius 1, which the scales below enlarge: 24 corners look
        // round, 6 make a hexagon.
        outline.AddPoly([.. directions.Select(at => new SKPoint(at.Sin, at.Cos))]);
        using var path = outline.Detach();
        canvas.Translate(20, 20);
        foreach (var (scale, shade) in (ReadOnlySpan<(float, float)>)[(19, 0.7f), (0.86f, 1), (0.6f, 1.2f)])
        {
            using var paint = new SKPaint { Color = color.Shaded(shade), IsAntialias = true };
            // Scales multiply from pass to pass: radius 19, then 19 × 0.86 = 16.3, then 16.3 × 0.6
            // = 9.8. That leaves a dark rim, the plain colour and a lighter middle, so the order
            // matters.
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
        }
    });

    private static void RoundBox(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
