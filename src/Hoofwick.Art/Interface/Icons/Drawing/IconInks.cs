/*
 * Holds the colours that icon drawings share, and two ways to vary them. Most are fixed here by
 * value, so changing a colour of the same name in Palette does not reach the icons; Ink and White
 * are the exceptions. Darker and Lighter blend towards a fixed tone, and IconPen uses them to
 * derive the shading and outlines of a shape from its one colour.
 */
namespace Hoofwick.Art.Interface;

/// <summary>The paint box that all the icons share.</summary>
internal static class IconInks
{
    public static readonly Color Ink = Palette.Ink;
    /// <summary>
    /// This is Palette.Milk, not Color.White, and it also colours the highlights that IconPen adds.
    /// </summary>
    public static readonly Color White = Palette.Milk;
    public static readonly Color Cream = Color.Hex(0xFFF0CF);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Amber = Color.Hex(0xEE9E1F);
    public static readonly Color Straw = Color.Hex(0xF3D26B);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Red = Color.Hex(0xE5493F);
    public static readonly Color Rose = Color.Hex(0xFA5C86);
    public static readonly Color Pink = Color.Hex(0xFFA9C0);
    public static readonly Color Violet = Color.Hex(0xA878E0);
    public static readonly Color Blue = Color.Hex(0x4A94E0);
    public static readonly Color Water = Color.Hex(0x74D0F7);
    public static readonly Color Mist = Color.Hex(0xCDEEFF);
    public static readonly Color Teal = Color.Hex(0x3CBDB0);
    public static readonly Color Green = Color.Hex(0x55B444);
    public static readonly Color Lime = Color.Hex(0x9BD84E);
    public static readonly Color Wood = Color.Hex(0xDDA25A);
    public static readonly Color Leather = Color.Hex(0xA35F30);
    public static readonly Color Soil = Color.Hex(0x7D4E30);
    public static readonly Color Steel = Color.Hex(0xBCC9D6);
    public static readonly Color Slate = Color.Hex(0x66728A);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);
    public static readonly Color Chestnut = Color.Hex(0xD0803C);
    public static readonly Color Flaxen = Color.Hex(0xFFE7AE);

    /// <summary>
    /// Static fields are set from top to bottom, so a colour declared above this one must not call
    /// Darker in its initialiser: Dusk would not be set yet.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x6B2338);

    /// <summary>Shade leans to plum rather than to black, which keeps yellows from turning muddy.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Dusk, amount);

    /// <summary>
    /// An amount of 0 keeps the colour and 1 gives Milk.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, White, amount);
}
