namespace Hoofwick.Art.World;

/// <summary>
/// The colours and the light of one look of the world. The defaults are a summer afternoon; other themes start from it.
/// </summary>
public sealed record ThemePalette
{
    public static ThemePalette Default { get; } = new();

    public Lighting Lighting { get; init; } = new() { FogStart = 35, FogEnd = 560 };

    public Tones Grass { get; init; } = new(0x56923E, 0xABC857);
    public Tones Earth { get; init; } = new(0xB8986C, 0xE0C898);
    public Tones Sand { get; init; } = new(0xD2B27E, 0xEED9AA);
    public Tones Soil { get; init; } = new(0x5E4029, 0x84603E);
    public Tones Stone { get; init; } = new(0xA39A8E, 0xDDD3C0);
    public Tones Water { get; init; } = new(0x3F8FB4, 0x93D2DC);

    /// <summary>What the shadows that are painted on the ground multiply it by.</summary>
    public Color Shade { get; init; } = Color.Hex(0x94A6BE);

    /// <summary>The patchwork on the hills.</summary>
    public IReadOnlyList<Color> Fields { get; init; } = Colors(0x8DBB4A, 0x6CA544, 0xA9C85A, 0xE2C866, 0x7AB04C,
        0xC6CE62, 0x5F9C48);

    public Tones Leaves { get; init; } = new(0x35753C, 0x8FC447);
    public Tones PaleLeaves { get; init; } = new(0x5C9640, 0xC2DA62);
    public Tones Needles { get; init; } = new(0x24584A, 0x5A9A56);
    public Tones Blossom { get; init; } = new(0xEE8FAE, 0xFFDDE2);
    public Color Fruit { get; init; } = Color.Hex(0xE23D32);
    public Color Bark { get; init; } = Color.Hex(0x7A5638);

    public IReadOnlyList<Color> Flowers { get; init; } = Colors(0xFFFFFF, 0xFFD93B, 0xF58FB4, 0xEE5140, 0x9C86EA, 0x78AEF5);
    public Color Pollen { get; init; } = Color.Hex(0xFFC22E);

    public Color Wood { get; init; } = Color.Hex(0xDDAE74);
    public Color DarkWood { get; init; } = Color.Hex(0x86583A);
    public Color Iron { get; init; } = Color.Hex(0x4A4850);
    public Color Tin { get; init; } = Color.Hex(0xAEBAC2);
    public Tones Straw { get; init; } = new(0xCFA040, 0xF4D97C);
    public Color Clay { get; init; } = Color.Hex(0xCC7449);
    public Color Canvas { get; init; } = Color.Hex(0xE2CDA2);
    public Color Lamplight { get; init; } = Color.Hex(0xFFD489);

    public Color Barn { get; init; } = Color.Hex(0xCC4C3E);
    public Color Trim { get; init; } = Color.Hex(0xFAF2E2);
    public Color Roof { get; init; } = Color.Hex(0x66768C);

    /// <summary>The paint of shutters, carts and other cheerful things.</summary>
    public Color Accent { get; init; } = Color.Hex(0x4C9EAA);

    /// <summary>Indoors the sun stands for the light from the aisle, and the ambient light is what warm walls throw back.</summary>
    public Lighting StableLighting { get; init; } = new()
    {
        ToSun = new Vector3(-0.36f, 0.62f, -0.7f).Normalized,
        SunIntensity = 0.8f,
        SkyLight = Color.Hex(0xC4BDBA),
        GroundLight = Color.Hex(0xB89E80),
        ShadowDistance = 16,
    };

    public Tones Timber { get; init; } = new(0xB67C48, 0xDDAA6C);
    public Tones Limewash { get; init; } = new(0xE8D0A6, 0xF6E6C4);
    public Tones Brick { get; init; } = new(0xAE6E52, 0xD69E7A);
    public Tones StallPaint { get; init; } = new(0x3F8580, 0x559C94);
    public Color Brass { get; init; } = Color.Hex(0xEDBB4E);
    public Color Leather { get; init; } = Color.Hex(0x8A4A2A);

    /// <summary>What falls in through the stable's windows.</summary>
    public Color Daylight { get; init; } = Color.Hex(0xFFE6B0);

    private static Color[] Colors(params int[] values) => Array.ConvertAll(values, value => Color.Hex(value));
}
