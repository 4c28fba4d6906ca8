namespace Hoofwick.Art.Interface;

/// <summary>The colours of the interface's paper, wood, leather and ink. A bright one is an <see cref="Enamel"/>.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x4A2A14);
    public static Color SoftInk => Color.Hex(0x7A5434);
    public static Color RedInk => Color.Hex(0xB02A3E);
    public static Color Milk => Color.Hex(0xFFFDF6);
    public static Color Cream => Color.Hex(0xFFF5DF);
    public static Color Parchment => Color.Hex(0xF6E3BA);
    public static Color Sand => Color.Hex(0xE6C993);
    public static Color Honey => Color.Hex(0xE2A24C);
    public static Color Timber => Color.Hex(0xB06E2C);
    public static Color Leather => Color.Hex(0x9C5A32);
    public static Color Bark => Color.Hex(0x633616);
    public static Color Sunlight => Color.Hex(0xFFE28A);

    /// <summary>The warm dark that all shadows are made of.</summary>
    public static Color Shade => Color.Hex(0x2E1606);

    /// <summary>Dims the scene behind a window.</summary>
    public static Color Veil => Color.Hex(0x24160E, 0.5f);
}
