using Hoofwick.Art.Interface;
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Training;

/// <summary>The marks of a training's attempts, and the ink of its strokes.</summary>
public static class ScoreMarks
{
    public const float Size = 60;

    /// <summary>A hollow with a horseshoe pressed into it.</summary>
    public static Sprite Open { get; } = new(Size, Size, canvas =>
    {
        var hollow = Circle(Size / 2, Size / 2, 26);
        canvas.Flat(hollow, Palette.Parchment);
        canvas.Rim(hollow, Palette.Timber.WithAlpha(0.45f), depth: 3, blur: 2);
        canvas.Line(hollow, Palette.Timber.WithAlpha(0.6f), 2);
        canvas.Line(Svg("M23 20C13 36 22 43 30 43S47 36 37 20"), Palette.Timber.WithAlpha(0.35f), 6);
    });

    public static Sprite Success { get; } = Token(Enamel.Green, Glyphs.Tick);
    public static Sprite Fail { get; } = Token(Enamel.Berry, Glyphs.Cross);

    /// <summary>A white dot, to be tinted.</summary>
    public static Sprite Ink { get; } = new(24, 24, canvas => canvas.Flat(Circle(12, 12, 10), Color.White, blur: 0.8f));

    private static Sprite Token(Enamel enamel, Sprite glyph) => new(Size, Size, canvas =>
    {
        enamel.Disc.Normal.Draw(canvas, SKRect.Create(Size, Size));
        glyph.Draw(canvas, SKRect.Create(12, 9, 36, 36));
    })
    { Overhang = 10 };
}
