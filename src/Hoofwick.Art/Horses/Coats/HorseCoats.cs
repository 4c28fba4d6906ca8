/*
 * Lists the coats breed by breed. Each breed's method takes a base recipe from Plain, Bay,
 * FlaxenChestnut or Dun, changes single entries using "with", and passes it to Coat, which derives
 * the foal's recipe from the adult's. All is built once, when the class is initialised, and Of
 * filters it anew on each call, so the order within a breed's array is the order that callers see.
 */
namespace Hoofwick.Art.Horses;

/// <summary>Every coat of every breed.</summary>
public static class HorseCoats
{
    /// <summary>
    /// Static initialisers run from top to bottom, and All calls the methods that read these three
    /// colours. Moved below All, the colours would still hold their default value while the coats
    /// are built.
    /// </summary>
    private static readonly Color Raven = Color.Hex(0x262123);
    private static readonly Color Flaxen = Color.Hex(0xF0DFBA);
    private static readonly Color Cream = Color.Hex(0xF5EDDA);

    public static IReadOnlyList<HorseCoat> All { get; } =
        [.. Mustangs(), .. Haflingers(), .. Arabians(), .. Friesians(), .. Shetlands(), .. Fjords()];

    /// <summary>A breed's coats, the most typical first.</summary>
    public static IReadOnlyList<HorseCoat> Of(Breed breed) => [.. All.Where(coat => coat.Breed == breed)];

    /// <summary>
    /// HorseCoat reads the first number of Socks as the left fore leg. It is 0 for the bay, so the
    /// adult's ForeLegAt gives Raven, while the pinto's 0.55 gives the white of a sock.
    /// </summary>
    private static HorseCoat[] Mustangs() =>
    [
        Coat(Breed.Mustang, "Bay", Bay(0x9A4F28) with { Star = 0.6f, Blaze = 0.35f, Socks = new(0, 0, 0.27f, 0.22f) },
            0xB8783F, 0x4E3022),
        Coat(Breed.Mustang, "Buckskin", Bay(0xD3A462) with { DorsalStripe = 0.5f, Dapples = 0.2f }, 0xDDBB85, 0x4A382C),
        Coat(Breed.Mustang, "Pinto",
            Plain(0x914626, 0x4A281C) with { Patches = 0.5f, Star = 0.85f, Blaze = 0.75f, Socks = new(0.55f, 0.5f, 0.6f, 0.66f) },
            0xB56C3C, 0x74401F),
        Coat(Breed.Mustang, "Appaloosa", Bay(0x6C4430) with { Blanket = 0.8f, Star = 0.5f, Socks = new(0.2f, 0, 0, 0.24f) },
            0x93684A, 0x3F2C22),
    ];

    /// <summary>
    /// The "with" applies after FlaxenChestnut has mixed its colours: the light chestnut's hair
    /// becomes Cream, but its Points and Underside keep their share of Flaxen. Hair and Streak are
    /// set alike, so the hair shader finds no difference between them and mixes in no streak.
    /// </summary>
    private static HorseCoat[] Haflingers() =>
    [
        Coat(Breed.Haflinger, "Golden Chestnut", FlaxenChestnut(0xCB8540) with { Star = 0.75f, Blaze = 0.6f }, 0xDDA869, 0xF3E6C8),
        Coat(Breed.Haflinger, "Light Chestnut",
            FlaxenChestnut(0xDDAA66) with { Star = 0.6f, Blaze = 0.3f, Hair = Cream, Streak = Cream }, 0xE8C48E, 0xF7EFDC),
        Coat(Breed.Haflinger, "Liver Chestnut", FlaxenChestnut(0x87492A) with { Star = 0.7f, Blaze = 0.45f, Dapples = 0.28f },
            0xB27A4C, 0xE8D3AA),
    ];

    /// <summary>
    /// Both greys set Points darker than the body, so their legs darken towards the hoof.
    /// </summary>
    private static HorseCoat[] Arabians() =>
    [
        Coat(Breed.Arabian, "Dapple Grey",
            Plain(0xB6B7BC, 0xDEDBD8) with
            {
                Points = Color.Hex(0x66656C), Underside = Color.Hex(0xE4E2E0), HairTips = Color.Hex(0xF3F0EA), Dapples = 1,
            },
            0x7D726E, 0x4D4543),
        Coat(Breed.Arabian, "Chestnut",
            Plain(0xAE5C2C, 0x7A3A1E) with { Star = 0.6f, Blaze = 0.3f, Socks = new(0.24f, 0, 0.33f, 0.33f), Shine = 1 },
            0xC9854C, 0xA65C2E),
        Coat(Breed.Arabian, "Dark Bay", Bay(0x6E3520) with { Star = 0.65f, Socks = new(0, 0, 0.2f, 0), Shine = 1 },
            0x9C643C, 0x3B2820),
        Coat(Breed.Arabian, "White Grey",
            Plain(0xEDEAE5, 0xF4F0E8) with { Points = Color.Hex(0xD2CFCC), Muzzle = Color.Hex(0x4E4849) }, 0xB5ABA4, 0xD5CEC6),
    ];

    /// <summary>
    /// The coat shader scales the sky's reflection by the shine and by one minus the coat's green,
    /// so Shine shows far more on bodies as dark as these than on pale ones.
    /// </summary>
    private static HorseCoat[] Friesians() =>
    [
        Coat(Breed.Friesian, "Jet Black",
            Plain(0x2C2B31, 0x1F1E24) with { Shine = 1, Underside = Color.Hex(0x302E33), Muzzle = Raven }, 0x453F40, 0x29252A),
        Coat(Breed.Friesian, "Summer Black",
            Plain(0x41302A, 0x292020) with { Points = Raven, HairTips = Color.Hex(0x7A4B30), Dapples = 0.3f, Muzzle = Raven },
            0x5E4A3E, 0x382A25),
        Coat(Breed.Friesian, "Black with Star",
            Plain(0x37322F, 0x1E1C1F) with { Star = 0.55f, Points = Raven, Muzzle = Raven, Dapples = 0, Shine = 0.3f },
            0x3E3738, 0x262224),
    ];

    /// <summary>
    /// A single number in Socks goes to all four legs. The palomino's first number is 0, so its
    /// left fore leg has the colour of Points.
    /// </summary>
    private static HorseCoat[] Shetlands() =>
    [
        Coat(Breed.Shetland, "Skewbald",
            Plain(0xA8602F, 0x7A4424) with { Patches = 0.55f, Star = 0.8f, Blaze = 0.5f, Socks = new(0.6f), Shine = 0.4f },
            0xC08350, 0x915632),
        Coat(Breed.Shetland, "Silver Dapple", Plain(0x5F4A41, 0xDDD3C4) with { Dapples = 0.55f, HairTips = Cream, Shine = 0.4f },
            0x9A826F, 0xE4DACA),
        Coat(Breed.Shetland, "Palomino",
            Plain(0xDDAE62, 0xF5EDDA) with { Star = 0.65f, Socks = new(0, 0, 0.3f, 0.3f), Shine = 0.4f }, 0xEACB96, 0xF7F0E0),
        Coat(Breed.Shetland, "Piebald",
            Plain(0x302D31, 0x242126) with { Patches = 0.46f, Star = 0.7f, Socks = new(0.5f), Shine = 0.5f }, 0x4B4443, 0x2C282A),
    ];

    private static HorseCoat[] Fjords() =>
    [
        Coat(Breed.Fjord, "Brown Dun", Dun(0xD9B780, 0x6B5138, 0x2E2623), 0xE6CFA6, 0xF5EDDA),
        Coat(Breed.Fjord, "Red Dun", Dun(0xE0AE7C, 0xB87546, 0x9A532C), 0xEDCBA4, 0xF5EDDA),
        Coat(Breed.Fjord, "Grey Dun", Dun(0x9F9994, 0x484443, 0x272527), 0xBAB3AB, 0xE8E3DA),
    ];

    /// <summary>
    /// The foal's recipe is derived from the finished adult one, after each "with" has been
    /// applied. The body colour comes before the hair colour, and as both are plain integers, the
    /// compiler won't notice a swap.
    /// </summary>
    private static HorseCoat Coat(Breed breed, string name, CoatRecipe adult, int foalBody, int foalHair) =>
        new(breed, name, adult, adult.AsFoal(Color.Hex(foalBody), Color.Hex(foalHair)));

    private static CoatRecipe Plain(int body, int hair) => new(Color.Hex(body), Color.Hex(hair));

    private static CoatRecipe Bay(int body) => new(Color.Hex(body), Raven) { Points = Raven };

    /// <summary>
    /// Points and Underside are mixed from the body, 30 and 45 percent of the way to Flaxen, so
    /// they follow when its colour changes.
    /// </summary>
    private static CoatRecipe FlaxenChestnut(int body) => new(Color.Hex(body), Flaxen)
    {
        Points = Color.Lerp(Color.Hex(body), Flaxen, 0.3f),
        Underside = Color.Lerp(Color.Hex(body), Flaxen, 0.45f),
        HairTips = Cream,
        Muzzle = Color.Hex(0x5A4A45),
        Mealy = 0.7f,
    };

    /// <summary>
    /// The stripe colour goes to Streak, which the hair shader mixes into the locks. The line along
    /// the back is painted by the coat shader with three quarters of the points colour, not with
    /// this one.
    /// </summary>
    private static CoatRecipe Dun(int body, int points, int stripe) => new(Color.Hex(body), Cream)
    {
        Points = Color.Hex(points),
        Underside = Color.Lerp(Color.Hex(body), Cream, 0.65f),
        Streak = Color.Hex(stripe),
        HairTips = Cream,
        Muzzle = Color.Hex(0x504745),
        Mealy = 1,
        DorsalStripe = 1,
        Shine = 0.5f,
    };
}
