using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>The round bubble over somebody who would like a word, and the signs in it: news to hear, or a talk already had.</summary>
public static class SpeechBubbles
{
    public const float Width = 120;
    public const float Height = 134;

    /// <summary>Where the middle of the round lies, from the bubble's top, for the sign in it.</summary>
    public const float RoundMiddle = 58;

    private const float SignSize = 48;

    /// <summary>Milk paper in a leather line, round, with its tail pointing straight down at whoever speaks.</summary>
    public static Sprite Round { get; } = new(Width, Height, PaintRound) { Overhang = 10 };

    /// <summary>Berry red: somebody has something to tell.</summary>
    public static Sprite Exclamation { get; } =
        Sign(() => Svg("M24 9.5V25.5").Penned(10).Plus(Circle(24, 37.5f, 5.8f)), Enamel.Berry);

    /// <summary>Three soft brown dots: the talk has been had, and there is more to chat about.</summary>
    public static Sprite Dots { get; } =
        Sign(() => Circle(9.5f, 26, 5.2f).Plus(Circle(24, 26, 5.2f)).Plus(Circle(38.5f, 26, 5.2f)), Enamel.Wood);

    private static void PaintRound(SKCanvas canvas)
    {
        const float Radius = 53;
        var middle = Width / 2;
        var tail = Svg($"M{middle - 17} {RoundMiddle + 40}Q{middle - 4} {RoundMiddle + 52} {middle - 2} {Height - 6}"
            + $"Q{middle + 10} {RoundMiddle + 56} {middle + 19} {RoundMiddle + 42}Z");
        var bubble = Circle(middle, RoundMiddle, Radius).Plus(tail);
        canvas.DropShadow(bubble, drop: 5, blur: 3.5f);
        canvas.Wash(bubble, Color.White, Palette.Milk, Palette.Cream);
        canvas.Rim(bubble, Palette.Sand.WithAlpha(0.6f), depth: 3, blur: 2);
        canvas.Line(bubble, Palette.Leather, 3.5f);
    }

    private static Sprite Sign(Func<SKPath> outline, Enamel enamel) => new(SignSize, SignSize, canvas =>
    {
        var shape = outline();
        canvas.Flat(shape.Grown(2.6f).Plus(shape.Grown(2.6f).Moved(0, 1.6f)), enamel.Edge.WithAlpha(0.85f));
        canvas.Wash(shape, enamel.Light, enamel.Body, enamel.Deep);
    })
    { Overhang = 4 };
}
