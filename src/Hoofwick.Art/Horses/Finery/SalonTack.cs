/*
 * Builds four saddles and four blankets once per process, and hands out those same instances from
 * then on. Each piece joins a name and a style to a material made from its own colours, and the
 * two lists gather the pieces by kind. Static initialisers run from top to bottom, so the colours
 * must stay above the pieces that use them, and the pieces above the lists.
 */
namespace Hoofwick.Art.Horses;

/// <summary>The saddles and blankets that the salon sells, each in colours of its own.</summary>
public static class SalonTack
{
    /// <summary>
    /// The English and dressage saddles take this as their third leather colour, while both western
    /// ones take brass.
    /// </summary>
    private static readonly Color Silver = Color.Hex(0xD5D8DC);
    private static readonly Color Brass = Color.Hex(0xE3B553);
    private static readonly Color Cream = Color.Hex(0xF6EEDD);

    public static FineryTack RoseSaddle { get; } = FineryTack.Saddle("Rose English saddle", SaddleStyle.English,
        TackMaterials.Leather(Color.Hex(0xD98A9C), Color.Hex(0x8E4A5A), Silver));

    public static FineryTack MidnightSaddle { get; } = FineryTack.Saddle("Midnight dressage saddle", SaddleStyle.Dressage,
        TackMaterials.Leather(Color.Hex(0x2E3550), Color.Hex(0x1E2236), Silver));

    public static FineryTack TanSaddle { get; } = FineryTack.Saddle("Tan western saddle", SaddleStyle.Western,
        TackMaterials.Leather(Color.Hex(0xC08A4E), Color.Hex(0x7A4A26), Brass));

    public static FineryTack CherrySaddle { get; } = FineryTack.Saddle("Cherry western saddle", SaddleStyle.Western,
        TackMaterials.Leather(Color.Hex(0x8E3328), Color.Hex(0x4E1C18), Brass));

    public static FineryTack SkyPad { get; } = FineryTack.Blanket("Sky saddle pad", BlanketStyle.Pad,
        TackMaterials.Cloth(Color.Hex(0x7FB6F0), Cream, ClothPattern.Quilted));

    public static FineryTack PolkaPad { get; } = FineryTack.Blanket("Polka-dot saddle pad", BlanketStyle.Pad,
        TackMaterials.Cloth(Color.Hex(0xE77FA3), Color.Hex(0xFFF6FA), ClothPattern.Dotted));

    public static FineryTack SunsetBlanket { get; } = FineryTack.Blanket("Sunset ranch blanket", BlanketStyle.Ranch,
        TackMaterials.Cloth(Color.Hex(0xE8803A), Color.Hex(0x2E9A9A), ClothPattern.Zigzag));

    public static FineryTack TartanRug { get; } = FineryTack.Blanket("Tartan show rug", BlanketStyle.Rug,
        TackMaterials.Cloth(Color.Hex(0x3E7D54), Color.Hex(0xC8384A), ClothPattern.Plaid));

    /// <summary>
    /// The list takes the values that its properties hold at this moment, so a saddle declared
    /// further down would enter it unset.
    /// </summary>
    public static IReadOnlyList<FineryTack> Saddles { get; } = [RoseSaddle, MidnightSaddle, TanSaddle, CherrySaddle];

    public static IReadOnlyList<FineryTack> Blankets { get; } = [SkyPad, PolkaPad, SunsetBlanket, TartanRug];
}
