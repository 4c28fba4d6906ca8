/*
 * Holds the colours and light settings of five looks of the world as init-only records. The
 * property initialisers give the default look, and the four other themes are copies of Default
 * made by with expressions, which replace only the values they name and share the rest. Builders
 * such as those in ThemeProps take a palette as an argument and read their colours from it, so the
 * same builder can serve several looks. The static themes are built in the order they are written:
 * Default has to come before the themes copied from it, and All after all five.
 */
namespace Hoofwick.Art.World;

/// <summary>
/// The colours and the light of one look of the world. The defaults are a summer afternoon; other themes start from it.
/// </summary>
public sealed record ThemePalette
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this one has to stay first. Below Spring, it
    /// would still be null when Spring's with expression copies it, and the type would fail to
    /// initialise. Its values come from the initialisers further down, so changing one of those
    /// also changes each theme that doesn't name the property: a new Iron reaches all five looks, a
    /// new Barn only Default and Spring.
    /// </summary>
    public static ThemePalette Default { get; } = new();

    /// <summary>Fresh green, fruit trees in blossom and tulips by the fences.</summary>
    public static ThemePalette Spring { get; } = Default with
    {
        Trappings = Trappings.Blossom,
        FurnitureTint = Color.Hex(0xFFEEF0),
        Lighting = new()
        {
            Sun = Color.Hex(0xFFF6E2),
            SkyLight = Color.Hex(0xB2C8E4),
            GroundLight = Color.Hex(0x8E9C6A),
            Fog = Color.Hex(0xD6EAF4),
            FogStart = 35,
            FogEnd = 560,
            Sky = new() { Zenith = Color.Hex(0x66AEF2), Horizon = Color.Hex(0xDDF1F8), CloudCover = 0.32f },
        },
        Grass = new(0x66B844, 0xD6F07E),
        TallGrass = new(0x58AC3E, 0xE6F48C),
        Fields = Colors(0x8CCB4E, 0x6CB446, 0xF2DC4E, 0xA8D25E, 0x7CBD50, 0xE6E07A, 0x62A84A),
        Leaves = new(0x4C9C3A, 0xB6DE5E),
        PaleLeaves = new(0x7CBC48, 0xDEF08C),
        Blossom = new(0xF392BC, 0xFFF0F5),
        Flowers = Colors(0xFFFFFF, 0xFFE14A, 0xFF8DC0, 0xFF5E4E, 0xB69AFF, 0x86C6FF, 0xFFA64A),
        Accent = Color.Hex(0x6FBFAE),
        StableLighting = Default.StableLighting with { SkyLight = Color.Hex(0xC8C6C0), GroundLight = Color.Hex(0xB4A684) },
        StallPaint = new(0x5E9464, 0x7EB47E),
        Daylight = Color.Hex(0xFFF0C8),
    };

    /// <summary>Copper trees under a low, golden sun, pumpkins and heaps of leaves.</summary>
    public static ThemePalette Autumn { get; } = Default with
    {
        Trappings = Trappings.Harvest,
        SkyTint = Color.Hex(0xFFF0DC),
        FurnitureTint = Color.Hex(0xFFE4C4),
        Lighting = new()
        {
            ToSun = new Vector3(-0.5f, 0.46f, -0.6f).Normalized,
            Sun = Color.Hex(0xFFD7A2),
            SunIntensity = 0.95f,
            SkyLight = Color.Hex(0xB6AEB6),
            GroundLight = Color.Hex(0x9A8250),
            Fog = Color.Hex(0xE8D4B0),
            FogStart = 30,
            FogEnd = 500,
            Sky = new() { Zenith = Color.Hex(0x6A96CE), Horizon = Color.Hex(0xF4DAB4), Clouds = Color.Hex(0xFFF0DE), CloudCover = 0.5f },
        },
        Grass = new(0x7A8A36, 0xCDBA58),
        TallGrass = new(0x8C7A30, 0xE8C66A),
        Earth = new(0xA6825A, 0xD6B886),
        Shade = Color.Hex(0x9E98AE),
        Fields = Colors(0xC9A04A, 0xA6883C, 0xDCBA5C, 0x8C7A3A, 0xB8963E, 0xE2C272, 0x7E8C3C),
        Leaves = new(0xB2421C, 0xF2A232),
        PaleLeaves = new(0xC67A20, 0xF6CA4A),
        Blossom = new(0xD4602A, 0xF8B65A),
        Fruit = Color.Hex(0xD8452A),
        Flowers = Colors(0xF8E4B2, 0xF2B232, 0xDA663A, 0xB6322A, 0x8E4C8E, 0xE88A3A),
        Wood = Color.Hex(0xD69E62),
        Barn = Color.Hex(0xA63A2E),
        Accent = Color.Hex(0xC28A2C),
        StableLighting = Default.StableLighting with
        {
            Sun = Color.Hex(0xFFE0B4),
            SkyLight = Color.Hex(0xC8B49E),
            GroundLight = Color.Hex(0xBC9A72),
        },
        StallPaint = new(0x8A4A2C, 0xA8623C),
        Daylight = Color.Hex(0xFFD498),
    };

    /// <summary>Snow on the ground and the roofs, frosted trees, a pale sky and snowmen.</summary>
    public static ThemePalette Winter { get; } = Default with
    {
        Trappings = Trappings.Frost,
        SkyTint = Color.Hex(0xEEF4FF),
        FurnitureTint = Color.Hex(0xE8F0FF),
        Snow = Color.Hex(0xF4F8FC),
        Lighting = new()
        {
            ToSun = new Vector3(-0.42f, 0.5f, -0.75f).Normalized,
            Sun = Color.Hex(0xFFF1E4),
            SunIntensity = 0.9f,
            SkyLight = Color.Hex(0xB4C6E6),
            GroundLight = Color.Hex(0xB8BECC),
            Fog = Color.Hex(0xDCE6F0),
            FogStart = 25,
            FogEnd = 420,
            Sky = new()
            {
                Zenith = Color.Hex(0x7CA4D6),
                Horizon = Color.Hex(0xE8EEF4),
                Clouds = Color.Hex(0xFFFFFF),
                CloudCover = 0.6f,
            },
        },
        Grass = new(0xC2D0DE, 0xF4F8FC),
        TallGrass = new(0x98AABA, 0xEEF4FA),
        Earth = new(0xB6C4D4, 0xEAF0F6),
        Sand = new(0xC6CBD2, 0xE8EDF2),
        Water = new(0x8EB8D4, 0xDCEEF8),
        Shade = Color.Hex(0x98AECE),
        Fields = Colors(0xE6EEF4, 0xD8E2EC, 0xF2F6FA, 0xCCD8E4, 0xE0E8F0, 0xD2DCE8, 0xEEF2F6),
        Leaves = new(0x5E7C76, 0xD8E4EA),
        PaleLeaves = new(0x7A928E, 0xE8F0F4),
        Needles = new(0x1E4A40, 0x4A7A5E),
        Blossom = new(0xD6E2EC, 0xFFFFFF),
        Flowers = Colors(0xFFFFFF, 0xD8E6FF, 0x9EC8F0, 0xC8B6F0, 0xE8F0FF, 0xF2D26A),
        Wood = Color.Hex(0xC8AE90),
        DarkWood = Color.Hex(0x6A5244),
        Straw = new(0xC0A664, 0xEADCA8),
        Barn = Color.Hex(0xC03E38),
        Accent = Color.Hex(0x2E7A6A),
        StableLighting = Default.StableLighting with
        {
            Sun = Color.Hex(0xEEF2FF),
            SkyLight = Color.Hex(0xBCC2D2),
            GroundLight = Color.Hex(0xB29A86),
        },
        StallPaint = new(0x2E5E7C, 0x4A7EA0),
        Daylight = Color.Hex(0xE6EEFF),
    };

    /// <summary>An enchanted twilight: a violet sky, blue-green woods, lanterns, glowing toadstools and fireflies.</summary>
    public static ThemePalette Veyra { get; } = Default with
    {
        Trappings = Trappings.Twilight,
        SkyTint = Color.Hex(0xE2D2FF),
        FurnitureTint = Color.Hex(0xE2D8FF),
        Lighting = new()
        {
            ToSun = new Vector3(-0.55f, 0.3f, -0.8f).Normalized,
            Sun = Color.Hex(0xFFB490),
            SunIntensity = 0.9f,
            SkyLight = Color.Hex(0x9C9CE0),
            GroundLight = Color.Hex(0x6E5C88),
            ShadowStrength = 0.75f,
            Fog = Color.Hex(0x9282C0),
            FogStart = 25,
            FogEnd = 380,
            Sky = new()
            {
                Zenith = Color.Hex(0x22295E),
                Horizon = Color.Hex(0xF2A2AC),
                Clouds = Color.Hex(0xCC92C4),
                CloudCover = 0.35f,
            },
        },
        Grass = new(0x367C68, 0x8AC49E),
        TallGrass = new(0x3C6484, 0xA4A4DC),
        Earth = new(0x76668A, 0xA896B8),
        Sand = new(0xA08CAA, 0xCCB8CC),
        Water = new(0x2C4C8C, 0x7090D6),
        Shade = Color.Hex(0x7070A8),
        Fields = Colors(0x3E6A6A, 0x4A5E80, 0x5A7A70, 0x6A5A8A, 0x3A5A70, 0x7A6A90, 0x4A7A7A),
        Leaves = new(0x2A4E6A, 0x5E8EA4),
        PaleLeaves = new(0x4A6E8A, 0x8AB6C2),
        Needles = new(0x1A3A4A, 0x3A6A6A),
        Blossom = new(0xA46CDC, 0xF2CCFF),
        Fruit = Color.Hex(0xE05AA0),
        Flowers = Colors(0xECE4FF, 0xFFD86A, 0xFF8AD8, 0x8AE0FF, 0xB08AFF, 0x7AF0C8),
        Pollen = Color.Hex(0xFFE27A),
        Wood = Color.Hex(0xC49E88),
        Straw = new(0xB89E6C, 0xE2CE9E),
        Lamplight = Color.Hex(0xFFC46A),
        Barn = Color.Hex(0x6E4C8E),
        Roof = Color.Hex(0x3A4A6C),
        Trim = Color.Hex(0xF2E8FF),
        Accent = Color.Hex(0x4AB8C8),
        StableLighting = Default.StableLighting with
        {
            Sun = Color.Hex(0xD8C8FF),
            SunIntensity = 0.6f,
            SkyLight = Color.Hex(0x8E88B8),
            GroundLight = Color.Hex(0x8C6C76),
        },
        Limewash = new(0xBCACCC, 0xDCD0E8),
        StallPaint = new(0x4C4C8C, 0x6C6CAC),
        Daylight = Color.Hex(0xCCA4EC),
    };

    /// <summary>The five looks, the default first.</summary>
    public static IReadOnlyList<ThemePalette> All { get; } = [Default, Spring, Autumn, Winter, Veyra];

    /// <summary>Which things of its own the theme puts into the scenes.</summary>
    public Trappings Trappings { get; init; }

    /// <summary>What the stalls' plain furniture is tinted with, so that it sits in the theme's light.</summary>
    public Color FurnitureTint { get; init; } = Color.White;

    /// <summary>What lies on whatever faces up, or none.</summary>
    public Color? Snow { get; init; }

    /// <summary>
    /// A theme that sets this with new() replaces the whole object, so whatever it leaves out comes
    /// from Lighting's own defaults and not from here. Each of the four themes therefore has to
    /// name FogStart and FogEnd itself, as Autumn does with 30 and 500. StableLighting works the
    /// other way: the themes apply with to the default's, so values they don't name, such as the
    /// ShadowDistance of 16, carry over.
    /// </summary>
    public Lighting Lighting { get; init; } = new() { FogStart = 35, FogEnd = 560 };

    /// <summary>What the sky of its outdoors is tinted with, or none.</summary>
    public Color? SkyTint { get; init; }

    /// <summary>The grass of the meadow and the ground under it, from where it is lush to where it is dry.</summary>
    public Tones Grass { get; init; } = new(0x56923E, 0xABC857);

    /// <summary>The long grass under the fence and beyond it.</summary>
    public Tones TallGrass { get; init; } = new(0x4E8C3A, 0xB2C45A);
    /// <summary>
    /// In this pair, as in the others, the first colour is the darker end and the second the
    /// lighter. Builders take Dark, Middle or Light, or ask At for a point between the two.
    /// </summary>
    public Tones Earth { get; init; } = new(0xB8986C, 0xE0C898);
    public Tones Sand { get; init; } = new(0xD2B27E, 0xEED9AA);
    /// <summary>
    /// None of the themes names the soil, so TulipBed's bed starts from the same light tone,
    /// 0x84603E, in all five looks.
    /// </summary>
    public Tones Soil { get; init; } = new(0x5E4029, 0x84603E);
    public Tones Stone { get; init; } = new(0xA39A8E, 0xDDD3C0);
    /// <summary>
    /// Only Winter and Veyra replace the water, so a change here shows in Default, Spring and
    /// Autumn.
    /// </summary>
    public Tones Water { get; init; } = new(0x3F8FB4, 0x93D2DC);

    /// <summary>What the shadows that are painted on the ground multiply it by.</summary>
    public Color Shade { get; init; } = Color.Hex(0x94A6BE);

    /// <summary>The patchwork on the hills.</summary>
    public IReadOnlyList<Color> Fields { get; init; } = Colors(0x8DBB4A, 0x6CA544, 0xA9C85A, 0xE2C866, 0x7AB04C,
        0xC6CE62, 0x5F9C48);

    /// <summary>
    /// The props use this pair for more than trees: Tulip takes its stem at 0.3 and its leaves at
    /// 0.45, and LeafHeap and FallenLeaves mix it with PaleLeaves and Fruit. Retuning a theme's
    /// trees recolours those as well.
    /// </summary>
    public Tones Leaves { get; init; } = new(0x35753C, 0x8FC447);
    public Tones PaleLeaves { get; init; } = new(0x5C9640, 0xC2DA62);
    /// <summary>
    /// Spring and Autumn keep this green. Pumpkins paints its leaves with the light tone, so in
    /// Autumn they stay 0x5A9A56 while Leaves runs from 0xB2421C to 0xF2A232.
    /// </summary>
    public Tones Needles { get; init; } = new(0x24584A, 0x5A9A56);
    public Tones Blossom { get; init; } = new(0xEE8FAE, 0xFFDDE2);
    /// <summary>
    /// Reaches beyond fruit: it is one of the four colours of fallen leaves and the colour of
    /// PineBough's berries, so it has to go with both. Pumpkins swaps it for Pollen in a copied
    /// palette to get a pumpkin of a second colour.
    /// </summary>
    public Color Fruit { get; init; } = Color.Hex(0xE23D32);
    public Color Bark { get; init; } = Color.Hex(0x7A5638);

    /// <summary>
    /// Both the length and the order matter. FairyLights and GlowingToadstools read fixed places up
    /// to Flowers[5], so a palette given to them needs at least six colours, or the index throws.
    /// TulipBed wraps round by Count and copes with any length but zero. In Veyra the toadstools
    /// take places 3, 5 and 4, which are 0x8AE0FF, 0x7AF0C8 and 0xB08AFF.
    /// </summary>
    public IReadOnlyList<Color> Flowers { get; init; } = Colors(0xFFFFFF, 0xFFD93B, 0xF58FB4, 0xEE5140, 0x9C86EA, 0x78AEF5);
    public Color Pollen { get; init; } = Color.Hex(0xFFC22E);

    public Color Wood { get; init; } = Color.Hex(0xDDAE74);
    public Color DarkWood { get; init; } = Color.Hex(0x86583A);
    public Color Iron { get; init; } = Color.Hex(0x4A4850);
    public Color Tin { get; init; } = Color.Hex(0xAEBAC2);
    public Tones Straw { get; init; } = new(0xCFA040, 0xF4D97C);
    public Color Clay { get; init; } = Color.Hex(0xCC7449);
    public Color Canvas { get; init; } = Color.Hex(0xE2CDA2);
    /// <summary>
    /// FairyLights gives this to every fifth bulb, beginning with the first; the four between take
    /// theirs from Flowers.
    /// </summary>
    public Color Lamplight { get; init; } = Color.Hex(0xFFD489);

    public Color Barn { get; init; } = Color.Hex(0xCC4C3E);
    /// <summary>
    /// Doubles as snow: Snowman and Drift fall back on it when Snow is null, which it is in every
    /// theme but Winter. The stems and flecks of the toadstools use it too.
    /// </summary>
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

    /// <summary>
    /// No theme names Timber, Brick, Brass or Leather, so a change to one of them shows in all five
    /// looks.
    /// </summary>
    public Tones Timber { get; init; } = new(0xB67C48, 0xDDAA6C);
    public Tones Limewash { get; init; } = new(0xE8D0A6, 0xF6E6C4);
    public Tones Brick { get; init; } = new(0xAE6E52, 0xD69E7A);
    /// <summary>
    /// All four other themes set their own stall paint, so a change here alters Default alone.
    /// </summary>
    public Tones StallPaint { get; init; } = new(0x3F8580, 0x559C94);
    public Color Brass { get; init; } = Color.Hex(0xEDBB4E);
    public Color Leather { get; init; } = Color.Hex(0x8A4A2A);

    /// <summary>What falls in through the stable's windows.</summary>
    public Color Daylight { get; init; } = Color.Hex(0xFFE6B0);

    /// <summary>
    /// Makes a new array at each call, and a with expression copies only the reference to it.
    /// Record equality compares such lists by reference, so a second new ThemePalette() is not
    /// equal to Default even though every colour matches.
    /// </summary>
    private static Color[] Colors(params int[] values) => Array.ConvertAll(values, value => Color.Hex(value));
}
