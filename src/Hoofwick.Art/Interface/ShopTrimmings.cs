using Hoofwick.Art.Modelling;
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>The shop's own paper: frames that take the colour of a tab, and the painted grounds behind its goods.</summary>
public static class ShopTrimmings
{
    private const float BackdropWidth = 200;
    private const float BackdropHeight = 150;
    private const float BackdropRadius = 14;

    /// <summary>A white ring just inside the edge of a <see cref="Panels.Card"/>, to be tinted with a tab's colour.</summary>
    public static Sprite CardFrame { get; } = new(64, 64, canvas =>
    {
        var ring = Box(3.5f, 3.5f, 57, 52, 14.5f);
        canvas.Line(ring, Color.White, 5);
        canvas.Line(Box(6.5f, 6.5f, 51, 46, 12), Color.White.WithAlpha(0.45f), 1.6f);
    })
    { Border = 26 };

    /// <summary>A white rim round a <see cref="Panels.Tab"/>, to be tinted with the tab's colour.</summary>
    public static Sprite TabFrame { get; } = new(64, 56, canvas =>
    {
        canvas.Line(Svg("M3 56V21Q3 3 21 3H43Q61 3 61 21V56"), Color.White, 5);
        canvas.Line(Svg("M8 56V22Q8 8 22 8H42Q56 8 56 22V56"), Color.White.WithAlpha(0.4f), 1.6f);
    })
    { Border = new(24, 24, 24, 8) };

    /// <summary>Rows of sprouts in a sunny bed, behind seeds and crops.</summary>
    public static Sprite GardenBackdrop { get; } = Backdrop(Color.Hex(0xE4F5C4), Color.Hex(0xC2E48E), canvas =>
    {
        var dice = new Dice(11);
        for (var row = 0; row < 4; row++)
        {
            var y = 38 + row * 34;
            canvas.Flat(Oval(BackdropWidth / 2, y + 6, 130, 7), Color.Hex(0x8FC25A).WithAlpha(0.35f));
            for (var x = 14 + row % 2 * 18f; x < BackdropWidth; x += 36)
                Sprout(canvas, x + dice.Spread(4), y + dice.Spread(2), dice.Range(0.7f, 1.05f));
        }
    });

    /// <summary>Golden rays, behind coins and gems.</summary>
    public static Sprite PremiumBackdrop { get; } = Backdrop(Color.Hex(0xFFF4CC), Color.Hex(0xFFD978), canvas =>
    {
        const int Rays = 16;
        var (x, y) = (BackdropWidth / 2, BackdropHeight * 0.55f);
        var ray = Svg($"M{x} {y}L{x - 16} -60H{x + 16}Z");
        var rays = Enumerable.Range(0, Rays).Select(i => ray.Turned(360f * i / Rays, x, y)).Aggregate(Contours.Plus);
        canvas.Flat(rays, Color.White.WithAlpha(0.45f));
        canvas.Radiate(Circle(x, y, 70), Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0));
    });

    /// <summary>Sparkles on berry pink, behind the day's offers.</summary>
    public static Sprite SpecialBackdrop { get; } = Backdrop(Color.Hex(0xFFE3E6), Color.Hex(0xF9A9B5), canvas =>
    {
        var dice = new Dice(7);
        foreach (var place in Scatter.Over(new(8, 8, BackdropWidth - 16, BackdropHeight - 16), 30, dice))
            Sparkle(canvas, place.X, place.Z, dice.Range(4, 9), Color.White.WithAlpha(dice.Range(0.5f, 0.9f)));
    });

    /// <summary>Ribbons tied round a parcel of plum paper, behind bundles.</summary>
    public static Sprite BundleBackdrop { get; } = Backdrop(Color.Hex(0xF1E4FC), Color.Hex(0xD6BDF3), canvas =>
    {
        for (var x = -BackdropHeight; x < BackdropWidth; x += 34)
            canvas.Line(Svg($"M{x} {BackdropHeight + 10}L{x + BackdropHeight + 20} -10"), Color.White.WithAlpha(0.4f), 9);
        canvas.Flat(Box(BackdropWidth / 2 - 9, 0, 18, BackdropHeight, 0), Enamel.Plum.Light.WithAlpha(0.55f));
        canvas.Flat(Box(0, BackdropHeight * 0.55f - 9, BackdropWidth, 18, 0), Enamel.Plum.Light.WithAlpha(0.55f));
    });

    /// <summary>Soft clouds in a summer sky, behind themes and extras.</summary>
    public static Sprite ThemeBackdrop { get; } = Backdrop(Color.Hex(0xC8ECFA), Color.Hex(0xF4FBFF), canvas =>
    {
        Cloud(canvas, 44, 40, 0.55f);
        Cloud(canvas, 160, 70, 0.7f);
        Cloud(canvas, 70, 122, 0.5f);
    });

    /// <summary>Little hearts on rose, behind what horses wear.</summary>
    public static Sprite SalonBackdrop { get; } = Backdrop(Color.Hex(0xFFE6F0), Color.Hex(0xFBB7D0), canvas =>
    {
        var dice = new Dice(3);
        var heart = Svg("M0 6C-9 0 -7 -8 0 -4C7 -8 9 0 0 6Z");
        foreach (var place in Scatter.Over(new(8, 8, BackdropWidth - 16, BackdropHeight - 16), 32, dice))
        {
            var size = dice.Range(0.9f, 1.6f);
            var shape = Scaled(heart, size).Turned(dice.Spread(20)).Moved(place.X, place.Z);
            canvas.Flat(shape, Color.White.WithAlpha(dice.Range(0.45f, 0.8f)));
        }
    });

    // A rounded card of paper: the wash runs from the top, the pattern lies on it, and a soft light fills the middle,
    // where the picture of the product stands.
    private static Sprite Backdrop(Color top, Color bottom, Action<SKCanvas> pattern) => new(BackdropWidth, BackdropHeight, canvas =>
    {
        var paper = Box(0, 0, BackdropWidth, BackdropHeight, BackdropRadius);
        canvas.Wash(paper, top, bottom);
        canvas.Within(paper, () =>
        {
            pattern(canvas);
            canvas.Radiate(Oval(BackdropWidth / 2, BackdropHeight * 0.55f, 80, 62), Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
        });
        canvas.Rim(paper, Palette.Shade.WithAlpha(0.12f), depth: 3, blur: 2);
    });

    private static void Sprout(SKCanvas canvas, float x, float y, float size)
    {
        var leaf = Scaled(Svg("M0 0C4 -8 14 -10 18 -6C12 -1 6 1 0 0Z"), size);
        canvas.Line(Svg($"M{x} {y}V{y - 9 * size}"), Color.Hex(0x5E9E34), 2);
        canvas.Flat(leaf.Moved(x, y - 8 * size), Color.Hex(0x7CC04A));
        canvas.Flat(leaf.Mirrored(0).Moved(x, y - 6 * size), Color.Hex(0x6AB03E));
    }

    private static void Sparkle(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        var waist = radius * 0.28f;
        canvas.Flat(Svg($"M{x} {y - radius}Q{x + waist} {y - waist} {x + radius} {y}Q{x + waist} {y + waist} {x} {y + radius}" +
                        $"Q{x - waist} {y + waist} {x - radius} {y}Q{x - waist} {y - waist} {x} {y - radius}Z"), color);
    }

    private static void Cloud(SKCanvas canvas, float x, float y, float size)
    {
        var puff = Scaled(Svg("M-90 30A28 28 0 0 1 -78 -22A42 42 0 0 1 0 -44A36 36 0 0 1 62 -20A27 27 0 1 1 84 30Z"), size)
            .Moved(x, y);
        canvas.Flat(puff.Moved(0, 3), Color.Hex(0x9CCBE6).WithAlpha(0.4f), blur: 2);
        canvas.Wash(puff, Color.White, Color.Hex(0xE9F4FB));
    }

    private static SKPath Scaled(SKPath shape, float size)
    {
        var copy = new SKPath(shape);
        copy.Transform(SKMatrix.CreateScale(size, size));
        return copy;
    }
}
