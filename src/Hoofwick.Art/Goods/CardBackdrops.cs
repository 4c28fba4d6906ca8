using Hoofwick.Art.Interface;
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Goods;

/// <summary>
/// Backgrounds for the cards of goods that stand apart from the rest of their tab: upright, and soft at the edges so that any
/// card's frame sits on them.
/// </summary>
public static class CardBackdrops
{
    private const float Width = 200;
    private const float Height = 250;

    /// <summary>Golden rays from behind the goods, for an offer that is there for a while only.</summary>
    public static Sprite Offer { get; } = new(Width, Height, canvas => Paint(canvas, Color.Hex(0xFFF2C4), Color.Hex(0xF7B940), sky =>
    {
        const int Rays = 14;
        var ray = Svg($"M{Width / 2} {Height * 0.46f}L{Width / 2 - 26} -80H{Width / 2 + 26}Z");
        var rays = Enumerable.Range(0, Rays).Select(i => ray.Turned(360f * i / Rays, Width / 2, Height * 0.46f)).Aggregate(Contours.Plus);
        sky.Radiate(rays, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0));
        Sparkles(sky, Color.White, [(30, 40, 7), (170, 58, 5), (38, 200, 5), (164, 186, 8), (100, 22, 4)]);
    }));

    /// <summary>A frosty blue with falling snow, for the treats of the winter.</summary>
    public static Sprite Winter { get; } = new(Width, Height, canvas => Paint(canvas, Color.Hex(0xEEF7FF), Color.Hex(0x9CC7EA), sky =>
    {
        (float X, float Y, float Size)[] flakes =
            [(24, 30, 9), (78, 18, 6), (150, 34, 10), (182, 96, 7), (16, 120, 6), (60, 84, 5), (176, 190, 9), (30, 214, 8), (120, 226, 6)];
        foreach (var (x, y, size) in flakes)
            Snowflake(sky, x, y, size);
        sky.Flat(Svg($"M0 {Height - 40}Q{Width * 0.3f} {Height - 62} {Width * 0.55f} {Height - 44}T{Width} {Height - 50}V{Height}H0Z"),
            Color.White.WithAlpha(0.85f));
    }));

    private static void Paint(SKCanvas canvas, Color light, Color deep, Action<SKCanvas> scene)
    {
        var card = Box(0, 0, Width, Height, 18);
        canvas.Within(card, () =>
        {
            canvas.Radiate(Circle(Width / 2, Height * 0.46f, Height * 0.75f), light, Color.Lerp(light, deep, 0.5f), deep);
            scene(canvas);
        });
    }

    private static void Sparkles(SKCanvas canvas, Color color, IEnumerable<(float X, float Y, float Size)> sparkles)
    {
        foreach (var (x, y, size) in sparkles)
        {
            var star = Svg($"M{x} {y - size}Q{x} {y} {x + size} {y}Q{x} {y} {x} {y + size}Q{x} {y} {x - size} {y}Q{x} {y} {x} {y - size}Z");
            canvas.Flat(star, color.WithAlpha(0.9f));
        }
    }

    private static void Snowflake(SKCanvas canvas, float x, float y, float size)
    {
        var white = Color.White.WithAlpha(0.9f);
        for (var arm = 0; arm < 3; arm++)
        {
            var spoke = Svg($"M{x} {y - size}V{y + size}").Turned(60 * arm, x, y);
            canvas.Line(spoke, white, size / 4);
        }

        canvas.Flat(Circle(x, y, size / 4), white);
    }
}
