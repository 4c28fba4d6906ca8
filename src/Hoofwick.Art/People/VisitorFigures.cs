namespace Hoofwick.Art.People;

/// <summary>
/// The people who come to the paddock, one for each day of the week and one in winter, each in two templates: at the fence,
/// where they breathe, shift their weight, look about and now and then wave, and in talk, where they nod and speak with their
/// hands. Each stands with its soles on its origin and faces +z, at its true size, and its animator plays by itself.
/// </summary>
public static class VisitorFigures
{
    private static readonly Person BrennaPerson = new(nameof(Brenna), new(1.7f, Shoulders: 1.02f, Arms: 0.95f) { Bust = 1 }, new()
    {
        Skin = Color.Hex(0xF2C9A8),
        Hair = Color.Hex(0x8A4B2A),
        Cut = HairCut.Ponytail,
        Top = Color.Hex(0xD8434B),
        Trim = Color.Hex(0xFFFFFF),
        Legwear = Color.Hex(0xE6D7B5),
        Footwear = Color.Hex(0x2E2A2A),
        BootHeight = 1,
        Hat = Headwear.RidingHelmet,
        HatColor = Color.Hex(0x2B3552),
        HatBand = Color.Hex(0xD8434B),
        Kit = Kit.Gloves,
        Accent = Color.Hex(0xD8434B),
    });

    private static readonly Person AdaPerson = new(nameof(Ada), new(1.66f, Girth: 0.98f) { Bust = 1 }, new()
    {
        Skin = Color.Hex(0xA8704E),
        Hair = Color.Hex(0x2A1F1C),
        Cut = HairCut.Bob,
        Top = Color.Hex(0xF3F1EA),
        Trim = Color.Hex(0xBFD9E8),
        Legwear = Color.Hex(0x34405C),
        Footwear = Color.Hex(0x6A4630),
        Over = Garment.LongCoat,
        OverColor = Color.Hex(0x4F9A6A),
        Kit = Kit.Stethoscope | Kit.Bag,
        Accent = Color.Hex(0xC9CED6),
    });

    private static readonly Person TomPerson = new(nameof(Tom), new(1.78f, Shoulders: 1.12f, Girth: 1.05f, Arms: 1.3f, Legs: 1.1f), new()
    {
        Skin = Color.Hex(0xE9B896),
        Hair = Color.Hex(0x7A5A36),
        Cut = HairCut.Short,
        Top = Color.Hex(0x5C82B8),
        Trim = Color.Hex(0x2F4F7F),
        Pattern = Weave.Checks,
        RolledSleeves = true,
        Legwear = Color.Hex(0x5B5048),
        Footwear = Color.Hex(0x4A3426),
        BootHeight = 0.25f,
        Hat = Headwear.FlatCap,
        HatColor = Color.Hex(0x6B6A5E),
        Over = Garment.Apron,
        OverColor = Color.Hex(0x8B5A33),
        Kit = Kit.Horseshoe,
        Accent = Color.Hex(0x9AA3AD),
    });

    private static readonly Person OlafPerson = new(nameof(Olaf), new(1.7f, Girth: 1.16f) { Stoop = 14 }, new()
    {
        Skin = Color.Hex(0xF0C8AC),
        Hair = Color.Hex(0xE8E4DC),
        Cut = HairCut.Short,
        Beard = true,
        Blush = 0.5f,
        Top = Color.Hex(0xC8453C),
        Trim = Color.Hex(0xF0E6D0),
        Pattern = Weave.Checks,
        Legwear = Color.Hex(0x4D6FA0),
        Footwear = Color.Hex(0x4C6B3A),
        BootHeight = 0.6f,
        Hat = Headwear.StrawHat,
        HatColor = Color.Hex(0xE8C56A),
        HatBand = Color.Hex(0xB8403A),
        Over = Garment.Dungarees,
        OverColor = Color.Hex(0x4D6FA0),
        Accent = Color.Hex(0xD9B24A),
    });

    private static readonly Person MiaPerson = new(nameof(Mia), new(1.35f, HeadSize: 0.93f, Shoulders: 0.95f, Girth: 0.95f), new()
    {
        Skin = Color.Hex(0xF6D2B8),
        Hair = Color.Hex(0xD9A447),
        Cut = HairCut.Plaits,
        Blush = 0.55f,
        Top = Color.Hex(0xF26D9B),
        Trim = Color.Hex(0xFFE3EE),
        Pattern = Weave.Stripes,
        Legwear = Color.Hex(0xEFE5CC),
        Footwear = Color.Hex(0x3A2C28),
        BootHeight = 0.85f,
        Accent = Color.Hex(0x4FB3E8),
    });

    private static readonly Person NoorPerson = new(nameof(Noor), new(1.64f) { Bust = 1 }, new()
    {
        Skin = Color.Hex(0xC68B62),
        Hair = Color.Hex(0x3B2620),
        Cut = HairCut.Bun,
        Top = Color.Hex(0xF4EEDF),
        Trim = Color.Hex(0xE0D6C0),
        Legwear = Color.Hex(0x6B4A36),
        Footwear = Color.Hex(0x3E2C22),
        Over = Garment.Waistcoat,
        OverColor = Color.Hex(0x2E6E73),
        Kit = Kit.MeasuringTape | Kit.Glasses,
        Accent = Color.Hex(0xF2C64B),
    });

    private static readonly Person LottaPerson = new(nameof(Lotta), new(1.72f, Shoulders: 1.04f), new()
    {
        Skin = Color.Hex(0xF3CFB3),
        Hair = Color.Hex(0xC4582E),
        Cut = HairCut.Curls,
        Top = Color.Hex(0xF4F1E8),
        Trim = Color.Hex(0xF2C14B),
        Legwear = Color.Hex(0x2F3A55),
        Footwear = Color.Hex(0x3E5E4C),
        BootHeight = 0.6f,
        Over = Garment.Fleece,
        OverColor = Color.Hex(0x7A5AA8),
        Kit = Kit.Whistle | Kit.Clipboard,
        Accent = Color.Hex(0xF2C14B),
    });

    private static readonly Person SigridPerson = new(nameof(Sigrid), new(1.68f) { Bust = 1 }, new()
    {
        Skin = Color.Hex(0xF7D8C4),
        Hair = Color.Hex(0xEDD9A3),
        Cut = HairCut.Long,
        Blush = 0.9f,
        Top = Color.Hex(0xF2F0EA),
        Trim = Color.Hex(0xC9373F),
        Legwear = Color.Hex(0x454A57),
        Footwear = Color.Hex(0x5A3D2E),
        BootHeight = 0.7f,
        Hat = Headwear.WoollyHat,
        HatColor = Color.Hex(0xF2F0EA),
        HatBand = Color.Hex(0xC9373F),
        Over = Garment.WinterCoat,
        OverColor = Color.Hex(0xC9373F),
        Kit = Kit.Scarf | Kit.Mittens,
        Accent = Color.Hex(0x2F8F6B),
    });

    /// <summary>The riding instructor, who comes on Sundays.</summary>
    public static GameObject Brenna() => BrennaPerson.Build(talking: false);

    public static GameObject BrennaTalking() => BrennaPerson.Build(talking: true);

    /// <summary>The vet, who comes on Mondays.</summary>
    public static GameObject Ada() => AdaPerson.Build(talking: false);

    public static GameObject AdaTalking() => AdaPerson.Build(talking: true);

    /// <summary>The farrier, who comes on Tuesdays.</summary>
    public static GameObject Tom() => TomPerson.Build(talking: false);

    public static GameObject TomTalking() => TomPerson.Build(talking: true);

    /// <summary>The old hay farmer, who comes on Wednesdays.</summary>
    public static GameObject Olaf() => OlafPerson.Build(talking: false);

    public static GameObject OlafTalking() => OlafPerson.Build(talking: true);

    /// <summary>The girl from the farm next door, who comes on Thursdays.</summary>
    public static GameObject Mia() => MiaPerson.Build(talking: false);

    public static GameObject MiaTalking() => MiaPerson.Build(talking: true);

    /// <summary>The saddler, who comes on Fridays.</summary>
    public static GameObject Noor() => NoorPerson.Build(talking: false);

    public static GameObject NoorTalking() => NoorPerson.Build(talking: true);

    /// <summary>The pony-club leader, who comes on Saturdays.</summary>
    public static GameObject Lotta() => LottaPerson.Build(talking: false);

    public static GameObject LottaTalking() => LottaPerson.Build(talking: true);

    /// <summary>The sleigh driver, who comes in winter.</summary>
    public static GameObject Sigrid() => SigridPerson.Build(talking: false);

    public static GameObject SigridTalking() => SigridPerson.Build(talking: true);
}
