/*
 * Paints the wordmark on a sheet of 480 by 256 units, and a simpler picture of the horse for the
 * window's icon. Wordmark works from back to front: garlands and crest, then the board that hides
 * their lower parts, then the letters, and the posies over the corners. Crest, Garland, Posy and
 * Letter each draw on a page centred on (50, 50), which Put then places on the sheet, and they may
 * run over that page's edges.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

/// <summary>The game's name on a flowery signboard, under a horse that looks through a lucky horseshoe.</summary>
public static class Logo
{
    private const float Width = 480;
    private const float Middle = Width / 2;
    private const int WindowIconSide = 64;

    /// <summary>
    /// Written in sheet units for a width of 480, as are the lines of Grain, so neither follows a
    /// change to Width.
    /// </summary>
    private const string Board = "M30 142Q240 98 450 142Q460 144 458 154L452 182L456 188L446 230Q444 239 434 237" +
        "Q240 196 46 237Q36 239 34 230L27 196L31 189L22 154Q20 144 30 142Z";

    private const string Arch = "M12 92C-16 50 10 1 50 1C90 1 116 50 88 92H74C102 54 80 14 50 14C20 14 -2 54 26 92Z";

    /// <summary>Each letter's strokes on a page of its own, and how far it stands from the middle of the word.</summary>
    private static readonly (string Strokes, float Offset)[] Letters =
    [
        ("M30 10Q34 42 29 74M69 10Q65 42 70 74M34 45Q48 41 65 43", -156),
        (Oval(50, 57, 15, 17), -102),
        (Oval(50, 57, 15, 17), -55),
        ("M46 74V29C46 12 59 11 65 16M37 42H60", -11),
        ("M26 41L36 73L50 49L64 73L74 41", 41),
        ("M50 43V74", 85),
        ("M62 44C50 34 35 44 35 57C35 72 52 79 63 70", 118),
        ("M38 14V74M61 41L40 58M47 54L64 74", 162),
    ];

    public static Sprite Wordmark { get; } = IconPen.Sheet(Width, 256, 1.3f, pen => pen
        .Put(Garland, Middle - 98, 106).Put(Garland, Middle + 98, 106, -1)
        .Put(Crest, Middle, 70, 1.4f)
        .Shape(Board, Leather, Grain)
        .Put(Lettering)
        .Put(Posy, 36, 229, 0.62f).Put(Posy, Width - 36, 229, -0.62f));

    /// <summary>The horse alone, on a round of sky, which is all that can be made out in a task bar.</summary>
    public static Picture WindowIcon() => new Picture(WindowIconSide, WindowIconSide).Paint(canvas => IconPen
        .Icon(pen => pen.Shape(Box(1, 1, 98, 98, 24), Water, sky => sky.Patch(Oval(40, 104, 80, 28), Lime).Put(Pony.Bust, 51, 56, 0.98f)))
        .Draw(canvas, new(0, 0, WindowIconSide, WindowIconSide)));

    private static IconPen Crest(IconPen pen) => pen
        .Shape(Disc(50, 52, 44), Water, sky => sky.Patch(Oval(30, 94, 70, 26), Lime))
        .Shape(Arch, Gold)
        .Line("M9 63v-3M10 39l1-3M24 17l3-2M48.5 7.5h3M76 17l-3-2M90 39l-1-3M91 63v-3", Amber.Darker(0.5f), 3.6f)
        .Put(Pony.Bust, 47, 55, 0.82f);

    /// <summary>
    /// The two long lines rise by 22 units in the middle, just as the board's upper edge does, so
    /// the grain follows its curve.
    /// </summary>
    private static IconPen Grain(IconPen pen) => pen
        .Line("M20 174Q240 130 460 174M24 208Q240 164 456 208", Soil.Darker(0.3f), 1.6f)
        .Line("M124 139Q160 134 204 132M340 137Q360 139 384 143M110 219Q150 213 190 211M290 211Q330 213 370 219", Wood.WithAlpha(0.5f), 1.6f);

    private static IconPen Lettering(IconPen pen)
    {
        foreach (var (strokes, offset) in Letters)
        {
            // Runs from -1 to 1 over the sheet and bends the word into an arch. The first letter,
            // at -156, gives -0.65: it drops by 23 * 0.4225, or about 9.7 units, and leans by
            // about -7 degrees.
            var across = offset / Middle;
            pen.Put(letter => Letter(letter, strokes), Middle + offset, 170 + 23 * across * across, degrees: 11 * across);
        }

        // This heart is the dot over the bare stem at offset 85, so the two must move together.
        return pen.Put(RoseHeart, Middle + 87, 145, 0.23f, 8);
    }

    /// <summary>
    /// The dark and amber copies lie 4 and 3.5 units lower and are painted first, so they show
    /// below the pale face as the letter's thickness.
    /// </summary>
    private static IconPen Letter(IconPen pen, string strokes) => pen
        .Put(side => side.Rod(strokes, Soil.Shaded(0.6f), 19), y: 54)
        .Put(side => side.Rod(strokes, Amber, 14.5f), y: 53.5f)
        .Rod(strokes, Color.Hex(0xFFEFB8), 14.5f);

    private static IconPen Garland(IconPen pen) => pen
        .Put(Leaf, -18, 66, 0.34f, -78).Put(Leaf, 4, 52, 0.38f, -52).Put(Leaf, 30, 44, 0.42f, -38).Put(Leaf, 58, 32, 0.48f, -26)
        .Put(Flower(Violet), 8, 65, 0.24f).Put(Flower(Pink), 36, 58, 0.32f, 20).Put(Daisy, 68, 53, 0.36f);

    private static IconPen Posy(IconPen pen) => pen
        .Put(Leaf, 18, 22, 0.56f, -35).Put(Leaf, 104, 68, 0.56f, 100).Put(Leaf, 24, 72, 0.44f, -125)
        .Put(Flower(Pink), 76, 66, 0.4f).Put(Daisy, 42, 52, 0.54f, 15);
}
