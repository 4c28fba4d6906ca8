/*
 * Draws the mouse hints of the tutorials, each once at class initialisation. Three share the Mouse
 * function, which takes two colours so that gold can mark the part to use.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// What the tutorials say about the mouse.
public static partial class Icons
{
    /// <summary>
    /// Opposite signs of the same scale mirror one arrow, so the pair points outwards.
    /// </summary>
    public static Sprite MouseDrag { get; } = Icon(pen => pen
        .Put(Arrow(Gold), 13, 52, -0.28f).Put(Arrow(Gold), 87, 52, 0.28f).Put(Mouse(leftButton: Gold, wheel: Steel), 50, 50, 0.8f));

    public static Sprite WheelUp { get; } = Icon(pen => pen.Put(Mouse(White, Gold), 36).Put(Arrow(Gold), 84, 24, 0.4f, -90));

    public static Sprite WheelDown { get; } = Icon(pen => pen.Put(Mouse(White, Gold), 36).Put(Arrow(Gold), 84, 48, 0.4f, 90));

    public static Sprite Magnifier { get; } = Icon(pen => pen
        .Rod("M62 62L88 88", Wood, 15).Shape(Disc(41, 41, 36), Gold).Shape(Disc(41, 41, 27), Water.Lighter(0.5f))
        .Line("M41 28V54M28 41H54", Ink, 6));

    /// <summary>
    /// The button's patch ends at x 50, the middle of the shell, where the dividing line is drawn
    /// over its edge.
    /// </summary>
    private static Func<IconPen, IconPen> Mouse(Color leftButton, Color wheel) => pen => pen
        .Shape(Box(21, 5, 58, 90, 29), White, shell => shell.Patch("M0 0H50V46H0Z", leftButton).Line("M50 0V46M20 46H80", Ink, 2))
        .Shape(Box(42, 14, 16, 26, 8), wheel, rim => rim.Line("M44 22H56M44 27H56M44 32H56", Ink.WithAlpha(0.4f), 1.4f));
}
