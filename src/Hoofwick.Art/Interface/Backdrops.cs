/*
 * Paints a meadow from vector outlines and reuses it, scaled down, behind the subjects of picture
 * postcards. PaintMeadow works from back to front through Wash, Cloud, Tree and Flowers, and At
 * gives each small motif its own origin and size. Nothing is random, so the picture comes out the
 * same each time it is painted.
 */
using SkiaSharp;

namespace Hoofwick.Art.Interface;

/// <summary>Painted landscapes, for the moments when there is no scene to show and for picture postcards.</summary>
public static class Backdrops
{
    /// <summary>
    /// The outlines in PaintMeadow are written for 1334 by 750, so a new size needs new outlines
    /// too.
    /// </summary>
    private const float Width = 1334;
    private const float Height = 750;

    /// <summary>
    /// Must stay above the postcards: static members are set in order, and Postcard reads this size
    /// at once.
    /// </summary>
    private static readonly Vector2 PostcardSize = new(540, 200);

    /// <summary>
    /// X and Y are the foot of the trunk, chosen to stand on the middle hill.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Trees =
        [(120, 535, 1.2f), (205, 525, 0.85f), (1090, 525, 0.8f), (1190, 528, 1.3f)];

    /// <summary>Rolling hills under an afternoon sky, to fill the screen.</summary>
    public static Sprite Meadow { get; } = new(Width, Height, PaintMeadow);

    /// <summary>
    /// The icons are passed as a function, so they are looked up when the card is painted and not
    /// while this class is being set up.
    /// </summary>
    public static Sprite StablePostcard { get; } = Postcard(() => [Icons.Stable, Icons.Horse, Icons.Grooming]);

    public static Sprite FarmPostcard { get; } = Postcard(() => [Icons.WateringCan, Icons.Farm, Icons.FeedCrops]);

    /// <summary>A picture postcard of the meadow with three subjects on it, the middle one the largest.</summary>
    internal static Sprite Postcard(Func<Sprite[]> subjects) => new(PostcardSize.X, PostcardSize.Y, canvas =>
    {
        // The rounded card is written out for 540 by 200 and must change with PostcardSize.
        using var card = SKPath.ParseSvgPathData("M18 0H522Q540 0 540 18V182Q540 200 522 200H18Q0 200 0 182V18Q0 0 18 0Z");
        canvas.Within(card, () =>
        {
            // At the card's width the meadow is about 304 high, so its top lies at -104: the hills
            // stay in view and the upper sky is lost.
            Meadow.Draw(canvas, new(0, PostcardSize.Y - PostcardSize.X * Height / Width, PostcardSize.X, PostcardSize.Y));
            foreach (var (index, subject) in subjects().Index())
            {
                var size = index == 1 ? 170 : 112;
                // The centres are at 105, 270 and 435, and all subjects stand on the line at 186,
                // whatever their size.
                subject.Draw(canvas, SKRect.Create(PostcardSize.X / 2 + (index - 1) * 165 - size / 2f, 186 - size, size, size));
            }

            canvas.Line(card, Palette.Honey, 7);
        });
    });

    private static void PaintMeadow(SKCanvas canvas)
    {
        Wash(canvas, "M0 0H1334V560H0Z", 0x6DB3EA, 0xA9D6F2, 0xFBF0D2);
        Cloud(canvas, 190, 170, 1.1f);
        Cloud(canvas, 1130, 120, 1.3f);
        Cloud(canvas, 930, 330, 0.7f);
        Cloud(canvas, 380, 370, 0.55f);
        Wash(canvas, "M0 470C140 400 260 420 400 470S700 500 860 450S1180 400 1334 470V640H0Z", 0xA9CDB4, 0xCFE3B6);
        Wash(canvas, "M0 560C200 480 420 500 640 545S1100 470 1334 520V700H0Z", 0x9CC96B, 0xB9DA7E);
        foreach (var (x, y, size) in Trees)
            Tree(canvas, x, y, size);
        // The nearest hill comes after the trees and before the flowers that grow on it.
        Wash(canvas, "M0 610C240 570 480 600 720 615S1140 575 1334 600V750H0Z", 0x86BF4E, 0x5C9E3C);
        Flowers(canvas);
    }

    private static void Wash(SKCanvas canvas, string outline, params int[] colors)
    {
        using var shape = SKPath.ParseSvgPathData(outline);
        canvas.Wash(shape, [.. colors.Select(color => Color.Hex(color))]);
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float size) => At(canvas, x, y, size, () => Wash(
        canvas, "M-90 30A28 28 0 0 1 -78 -22A42 42 0 0 1 0 -44A36 36 0 0 1 62 -20A27 27 0 1 1 84 30Z", 0xFFFFFF, 0xFFFFFF, 0xE3EEF8));

    /// <summary>
    /// The origin is the foot of the trunk. The crown is painted second, to cover the trunk's top.
    /// </summary>
    private static void Tree(SKCanvas canvas, float x, float y, float size) => At(canvas, x, y, size, () =>
    {
        Wash(canvas, "M-8 4Q-4 -20 -5 -44H5Q4 -20 8 4Z", 0x6F4B2E, 0x94683F);
        Wash(canvas, "M-24 -32A22 22 0 0 1 -36 -72A37 37 0 0 1 36 -72A22 22 0 0 1 24 -32Q0 -22 -24 -32Z", 0x8CC559, 0x4F9340);
    });

    private static void Flowers(SKCanvas canvas)
    {
        const int Count = 70;
        const int Petals = 5;
        const float GoldenRatio = 0.618034f;
        SKColor[] colors = [new(0xFFFFFFFF), new(0xFFF7B6CB), new(0xFFFFFFFF), new(0xFFFFE27A)];
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Count; i++)
        {
            var nearness = (float)i / Count;
            // Steps of the golden ratio, wrapped at 1, spread the flowers without clumps: the
            // first few fall at x = 0, 824, 315 and 1139. Later ones are lower and larger, so
            // nearer flowers overlap those behind.
            At(canvas, i * GoldenRatio % 1 * Width, 628 + nearness * 116, 0.5f + nearness, () =>
            {
                paint.Color = colors[i % colors.Length];
                for (var petal = 0; petal < Petals; petal++)
                {
                    // Adding i, in radians, turns each flower differently.
                    var (sin, cos) = MathF.SinCos(i + petal * MathF.Tau / Petals);
                    canvas.DrawCircle(4 * cos, 3.4f * sin, 2.8f, paint);
                }

                paint.Color = new(0xFFF0A92E);
                canvas.DrawCircle(0, 0, 2.3f, paint);
            });
        }
    }

    private static void At(SKCanvas canvas, float x, float y, float size, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moving before scaling keeps x and y in the picture's own units; the other way round,
        // size would multiply them.
        canvas.Translate(x, y);
        canvas.Scale(size);
        paint();
    }
}
