using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>
/// The guide's picture beside her speech bubble: a sunny backdrop behind her, a wooden frame in front of her, and the bubble's
/// tail that points at her.
/// </summary>
public static class GuidePortrait
{
    public const float Size = 240;

    /// <summary>How wide the wood is. What the camera films fills the opening and the wood's inner half.</summary>
    public const float FrameWidth = 18;

    private const float OuterCorner = 44;

    /// <summary>Small enough that the wood covers the corners of a square picture in the opening.</summary>
    private const float InnerCorner = OuterCorner - FrameWidth;

    private const float TailSize = 64;

    /// <summary>Goes behind the guide: a warm sky with the sun low behind her and a meadow under her shoulders.</summary>
    public static Sprite Backdrop { get; } = new(Size, Size, canvas => canvas.Within(Opening(grown: 2), () => PaintBackdrop(canvas)));

    /// <summary>Goes in front of the guide, and hides the corners of her picture.</summary>
    public static Sprite Frame { get; } = new(Size, Size, PaintFrame) { Overhang = 10 };

    /// <summary>
    /// Points down from the guide's speech bubble, whose outline lies 1.5 units above its middle, where that of
    /// <see cref="Panels.Bubble"/> lies inside its edge, and is as thick.
    /// </summary>
    public static Sprite Tail { get; } = new(TailSize, TailSize, PaintTail) { Overhang = 6 };

    private static SKPath Outline => Box(0, 0, Size, Size, OuterCorner);

    private static SKPath Opening(float grown = 0) =>
        Box(FrameWidth - grown, FrameWidth - grown, Size - 2 * (FrameWidth - grown), Size - 2 * (FrameWidth - grown), InnerCorner + grown);

    private static void PaintBackdrop(SKCanvas canvas)
    {
        canvas.Wash(Box(0, 0, Size, Size, 0), Color.Hex(0x8CCBF0), Color.Hex(0xC4E6F6), Color.Hex(0xFFF1CF));
        canvas.Flat(Circle(Size * 0.62f, Size * 0.5f, 78), Color.Hex(0xFFF6D8).WithAlpha(0.7f), blur: 34);
        canvas.Flat(Circle(Size * 0.24f, Size * 0.2f, 20).Plus(Circle(Size * 0.33f, Size * 0.22f, 15)).Plus(Box(28, 44, 72, 14, 7)),
            Color.White.WithAlpha(0.8f), blur: 1.5f);
        canvas.Wash(Svg($"M0 {Size * 0.72f}Q{Size * 0.4f} {Size * 0.62f} {Size} {Size * 0.7f}V{Size}H0Z"), Color.Hex(0xB8DD86), Color.Hex(0x88C259));
        canvas.Wash(Svg($"M0 {Size * 0.84f}Q{Size * 0.55f} {Size * 0.76f} {Size} {Size * 0.86f}V{Size}H0Z"), Color.Hex(0x9BCF62), Color.Hex(0x6FAE45));
    }

    private static void PaintFrame(SKCanvas canvas)
    {
        var wood = Outline.Minus(Opening());
        canvas.DropShadow(wood, drop: 4, blur: 4, strength: 0.4f);
        canvas.Flat(wood, Palette.Bark);
        var face = Box(1.5f, 1.5f, Size - 3, Size - 3, OuterCorner - 1.5f).Minus(Opening(grown: 1.5f));
        canvas.Wash(face, Enamel.Wood.Light, Enamel.Wood.Body, Enamel.Wood.Deep);
        canvas.Rim(face, Color.Hex(0xFFE6A8), depth: 2.5f, blur: 0.7f);
        canvas.Line(Opening(grown: 1.5f), Palette.Bark.WithAlpha(0.8f), 2.5f);
        canvas.Line(Opening(grown: -1), Palette.Shade.WithAlpha(0.3f), 2);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.5f, 0.5f), (Size - 0.5f, 0.5f), (0.5f, Size - 0.5f), (Size - 0.5f, Size - 0.5f)])
            canvas.Stud(x + (x < Size / 2 ? 1 : -1) * 16.5f, y + (y < Size / 2 ? 1 : -1) * 16.5f, 4.4f);
    }

    private static void PaintTail(SKCanvas canvas)
    {
        const string Sides = "M8 30.5C19 30.5 23 45 16 62C35 58 42 30.5 56 30.5";
        canvas.DropShadow(Svg(Sides + "Z"), drop: 4, blur: 3);
        canvas.Flat(Svg(Sides + "V24H8Z"), Palette.Milk);
        canvas.Line(Svg(Sides), Palette.Leather, 3);
    }
}
