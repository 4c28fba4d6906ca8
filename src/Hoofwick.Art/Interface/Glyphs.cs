/*
 * Builds button signs from SVG lines and simple shapes on a square of 48, and gives them all the
 * same white face and dark surround. A property describes only the outline, as a function; Of
 * wraps it in a sprite and calls it when the sprite is painted. Signs that share a form derive it
 * from Chevron or Speaker, so a change there reaches all of them.
 */
using SkiaSharp;
using static Hoofwick.Art.Interface.Contours;

namespace Hoofwick.Art.Interface;

/// <summary>The small signs on buttons: white in a dark outline, so that they read on any colour and can be tinted.</summary>
public static class Glyphs
{
    private const float Size = 48;
    private const float Middle = Size / 2;
    /// <summary>
    /// Points left with its tip at (15, 24). Mirroring about 24 moves the tip to (33, 24) for
    /// Right, and a quarter turn about the middle to (24, 15) for Up.
    /// </summary>
    private const string Chevron = "M29 10L15 24L29 38";

    public static Sprite Tick { get; } = Of(() => Svg("M10 25L20 35L38 13").Penned(9));
    public static Sprite Cross { get; } = Of(() => Svg("M13 13L35 35M35 13L13 35").Penned(9));
    public static Sprite Plus { get; } = Of(() => Svg("M24 10V38M10 24H38").Penned(9));
    public static Sprite Minus { get; } = Of(() => Svg("M10 24H38").Penned(9));
    public static Sprite Left { get; } = Of(() => Svg(Chevron).Penned(9));
    public static Sprite Right { get; } = Of(() => Svg(Chevron).Mirrored(Middle).Penned(9));
    public static Sprite Up { get; } = Of(() => Svg(Chevron).Turned(90, Middle, Middle).Penned(9));
    public static Sprite Down { get; } = Of(() => Svg(Chevron).Turned(-90, Middle, Middle).Penned(9));
    public static Sprite Play { get; } = Of(() => Svg("M16 11L38 24L16 37Z").Grown(3.5f));
    public static Sprite Back { get; } =
        Of(() => Svg("M18 19H28C43 19 43 38 28 38H22").Penned(8).Plus(Svg("M19 8L6 19L19 30Z").Grown(2)));
    public static Sprite Info { get; } = Of(() => Svg("M24 24V38").Penned(9).Plus(Circle(24, 10, 5.2f)));
    public static Sprite Alert { get; } = Of(() => Svg("M24 10V24").Penned(9).Plus(Circle(24, 38, 5.2f)));

    /// <summary>
    /// Body and shackle are joined before the keyhole is cut, so the hole goes through the finished
    /// outline and the button shows in it.
    /// </summary>
    public static Sprite Lock { get; } = Of(() => Box(9, 20, 30, 23, 6)
        .Plus(Svg("M16 22V15C16 4.5 32 4.5 32 15V22").Penned(5.5f))
        .Minus(Circle(24, 29, 3.6f).Plus(Svg("M24 30V36").Penned(3.6f))));

    public static Sprite SpeakerOn { get; } = Of(() => Speaker().Plus(Svg("M31 18Q35 24 31 30M37.5 12Q46 24 37.5 36").Penned(3.8f)));
    public static Sprite SpeakerOff { get; } = Of(() => Speaker().Plus(Svg("M32 18L43 30M43 18L32 30").Penned(4.2f)));

    private static SKPath Speaker() => Svg("M6 19H13L23 10V38L13 29H6Z").Grown(2);

    private static Sprite Of(Func<SKPath> outline) => new(Size, Size, canvas =>
    {
        var shape = outline();
        // The two grown copies are joined before painting, because the shade is translucent and
        // would darken where separate copies overlap. The surround is 2.4 wide above and 4.2
        // below.
        canvas.Flat(shape.Grown(2.4f).Plus(shape.Grown(2.4f).Moved(0, 1.8f)), Palette.Shade.WithAlpha(0.68f));
        canvas.Wash(shape, Color.White, Color.White, Palette.Cream);
    })
    { Overhang = 3 };
}
