/*
 * Draws small pictures on IconPen's page of 100 by 100, for icons to place, scale and turn with
 * Put. A motif takes a pen and gives one back, so calls chain, and what is drawn later covers what
 * came earlier. IconPen.Sheet runs a drawing twice, first for the rim and then for the colours, so
 * a motif must draw the same shapes both times. Flower, Shoe, Arrow and Seal take their colours
 * first and return the motif.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;

namespace Hoofwick.Art.Interface;

/// <summary>The small things that several icons contain. Each fills a page.</summary>
internal static class Motifs
{
    public const string HeartOutline = "M50 92C30 78 5 60 5 35C5 19 17 10 29 10C39 10 46 16 50 24C54 16 61 10 71 10C83 10 95 19 95 35C95 60 70 78 50 92Z";

    /// <summary>
    /// One closed outline that runs down and up the inner edge, then back around the outer one, so
    /// the opening at the top needs no cut.
    /// </summary>
    public const string ShoeOutline = "M20 8L39 12C41 19 33 26 30 38C25 58 34 74 50 74C66 74 75 58 70 38C67 26 59 19 61 12L80 8" +
        "C84 11 83 16 82 20C100 52 88 95 50 95C12 95 0 52 18 20C17 16 16 11 20 8Z";

    /// <summary>
    /// The points reach 44 and grow by 6, so the top one touches the page's edge at y 0. Each read
    /// computes the outline again.
    /// </summary>
    public static string StarOutline => Plump(Burst(5, 44, 22), 6);

    public static IconPen RoseHeart(IconPen pen) => pen.Shape(HeartOutline, Rose).Shine("M17 36C17 27 22 22 29 21", 6);

    /// <summary>
    /// The star spans y 0 to about 92, since its lower points reach only 50 + 44 * cos 36° + 6.
    /// Putting it at 54 instead of 50 centres it, from 4 to 96.
    /// </summary>
    public static IconPen GoldStar(IconPen pen) => pen.Put(star => star
        .Shape(StarOutline, Gold, face => face.Patch(Plump(Burst(5, 26, 13), 3), White.WithAlpha(0.3f)))
        .Shine("M49 14L42 29"), y: 54);

    public static IconPen Sparkle(IconPen pen) => pen.Shape("M50 0Q57 43 96 50Q57 57 50 100Q43 57 4 50Q43 43 50 0Z", Gold.Lighter(0.5f));

    public static IconPen Drop(IconPen pen) => pen
        .Shape("M50 2C60 22 82 42 82 65C82 84 68 97 50 97C32 97 18 84 18 65C18 42 40 22 50 2Z", Water)
        .Shine("M32 66C32 58 35 52 39 46", 8);

    public static IconPen Bubble(IconPen pen) => pen.Shape(Disc(50, 50, 46), Mist).Shine("M24 48C24 36 34 26 46 24", 11);

    /// <summary>
    /// The base is at (50, 98) and the tip at (50, 2). Carrot and Apple count on this when they
    /// turn the leaf about its middle to bring its base to the stalk.
    /// </summary>
    public static IconPen Leaf(IconPen pen) => pen
        .Shape("M50 98C14 76 18 30 50 2C82 30 86 76 50 98Z", Green)
        .Line("M50 90V30M50 70L37 55M50 56L62 42", Lime, 4);

    public static IconPen Daisy(IconPen pen) => pen.Put(Flower(White));

    /// <summary>
    /// The petals end at y 46, short of the centre, so the disc of 20 closes the hole between them.
    /// Joining everything first avoids outlines where petals overlap.
    /// </summary>
    public static Func<IconPen, IconPen> Flower(Color petals) => pen => pen
        .Shape(Join(Around(5, Oval(50, 24, 19, 22)), Disc(50, 50, 20)), petals)
        .Shape(Disc(50, 50, 16), Gold);

    public static Func<IconPen, IconPen> Shoe(Color metal) => pen => pen
        .Shape(ShoeOutline, metal)
        .Line("M21 37v3M18 55v3M26 73l2 2M79 37v3M82 55v3M74 73l-2 2M48 84h4", metal.Darker(0.65f), 5);

    /// <summary>
    /// The amber face is a patch and a line, which add no rim. The shoe does get one in the first
    /// pass, but the coin's disc covers it in the second.
    /// </summary>
    public static IconPen GoldCoin(IconPen pen) => pen
        .Shape(Disc(50, 50, 46), Gold)
        .Patch(Disc(50, 50, 34), Amber).Line(Disc(50, 50, 34), Amber.Darker(0.3f), 2)
        .Put(Shoe(Gold.Lighter(0.4f)), scale: 0.54f)
        .Shine("M13 38C16 27 25 18 35 14");

    /// <summary>
    /// The leaves come first so that the carrot hides their bases. Turned by 32 degrees either way,
    /// the outer two end near (47, 29) and (53, 29), just below the carrot's top at 26.
    /// </summary>
    public static IconPen Carrot(IconPen pen) => pen
        .Put(Leaf, 39, 17, 0.3f, -32).Put(Leaf, 61, 17, 0.3f, 32).Put(Leaf, 50, 13, 0.34f)
        .Shape("M50 26C62 26 68 32 66 44C64 60 57 86 53 98C52 102 48 102 47 98C43 86 36 60 34 44C32 32 38 26 50 26Z", Orange)
        .Line("M36 46h11M62 59h-10M42 72h7", Orange.Darker(0.4f));

    /// <summary>
    /// The stalk reaches down to y 28 and is drawn first, so its foot disappears behind the dip of
    /// the apple at 26.
    /// </summary>
    public static IconPen Apple(IconPen pen) => pen
        .Rod("M50 28Q49 14 43 7", Soil, 6)
        .Shape("M50 26C70 12 94 26 92 54C90 78 74 98 58 94Q50 91 42 94C26 98 10 78 8 54C6 26 30 12 50 26Z", Red)
        .Put(Leaf, 67, 13, 0.36f, 65).Shine("M21 50C21 42 25 36 31 34", 6);

    /// <summary>
    /// The knot comes last because it covers the upper ends of the tails and the inner ends of the
    /// creases.
    /// </summary>
    public static IconPen Ribbon(IconPen pen) => pen
        .Shape("M45 52L20 88L34 86L40 98L52 60L62 98L68 86L82 88L56 52Z", Rose.Darker(0.1f))
        .Shape("M50 46C36 22 10 10 5 26C1 40 2 56 7 66C14 78 38 64 50 52C62 64 86 78 93 66C98 56 99 40 95 26C90 10 64 22 50 46Z", Rose)
        .Line("M40 46L24 38M40 52L25 56M60 46L76 38M60 52L75 56", Rose.Darker(0.4f), 3)
        .Shape(Box(39, 36, 22, 26, 9), Pink);

    /// <summary>An open hand with the fingers up.</summary>
    public static IconPen Hand(IconPen pen) => pen
        .Shape(Join(Box(28, 40, 50, 46, 19), Thick("M35 56L32 17", 14), Thick("M47 50V10", 14), Thick("M59 50L62 14", 14),
            Thick("M71 60L76 28", 13), Thick("M36 72L14 50", 15)), Skin)
        .Shape(Box(32, 81, 42, 16, 5), Teal);

    /// <summary>An arrow that points right.</summary>
    public static Func<IconPen, IconPen> Arrow(Color color) => pen => pen.Shape(Plump("M8 39H52V18L92 50L52 82V61H8Z", 4), color);

    /// <summary>A round seal with a white sign on it.</summary>
    public static Func<IconPen, IconPen> Seal(Color color, string sign) => pen => pen.Shape(Disc(50, 50, 46), color).Line(sign, White, 13);

    public static IconPen Ticked(IconPen pen) => pen.Put(Seal(Green, "M29 52L44 66L71 36"));

    public static IconPen Crossed(IconPen pen) => pen.Put(Seal(Red, "M34 34L66 66M66 34L34 66"));

    /// <summary>
    /// The stroke of 0.1 is there for its round ends, which make a dot 13 wide.
    /// </summary>
    public static IconPen Alerted(IconPen pen) => pen.Put(Seal(Red, "M50 25V52M50 74v.1"));

    /// <summary>
    /// The square box fills the space between the outer discs down to y 79, where both discs end,
    /// and so gives the cloud a flat base.
    /// </summary>
    public static IconPen Cloud(IconPen pen) => pen.Shape(Join(Disc(24, 58, 21), Disc(49, 42, 27), Disc(76, 58, 21), Box(24, 50, 52, 29, 0)), Mist);

    public static IconPen Snore(IconPen pen) => pen.Rod("M22 18H78L22 82H78", Water, 24);

    public static IconPen Sun(IconPen pen) => pen.Shape(Plump(Burst(10, 46, 33), 2), Amber).Shape(Disc(50, 50, 29), Gold);

    public static IconPen Fence(IconPen pen) => pen
        .Shape(Box(2, 42, 96, 11, 3), Wood).Shape(Box(2, 65, 96, 11, 3), Wood)
        .Shape("M11 90V34L20 24L29 34V90ZM41 90V34L50 24L59 34V90ZM71 90V34L80 24L89 34V90Z", Cream);

    /// <summary>
    /// Covers only y 78 to 98, which leaves the page above it free for whatever stands on the
    /// grass.
    /// </summary>
    public static IconPen Turf(IconPen pen) => pen.Shape("M2 92C2 80 24 78 50 78C76 78 98 80 98 92C98 100 2 100 2 92Z", Lime);

    /// <summary>A loose heap of hay, with stalks that stick out.</summary>
    public static IconPen HayHeap(IconPen pen) => pen.Finer()
        .Shape("M20 56Q16 40 4 32Q22 36 30 48ZM34 40Q36 24 26 10Q42 20 44 36ZM56 36Q62 18 78 10Q68 24 66 38ZM72 48Q82 36 97 35Q86 42 80 54Z", Straw)
        .Shape("M4 72Q6 58 2 52Q10 52 14 54Q14 42 18 34Q22 38 26 39Q30 28 38 22Q40 27 43 29Q50 20 60 18Q59 24 61 28Q70 26 79 29" +
            "Q75 33 75 38Q84 40 90 47Q86 48 85 52Q94 58 96 72Z", Straw)
        .Line("M22 64Q21 54 24 48M34 56Q33 44 38 36M46 62Q46 48 52 34M58 54Q61 44 67 37M68 64Q71 54 78 48", Amber, 2)
        .Line("M28 62Q27 54 30 47M41 50Q42 42 45 37M54 60Q55 50 58 43M76 64L81 57", White.WithAlpha(0.7f), 1.8f);

    /// <summary>
    /// Both leaves start near the stalk's upper end at (48, 46) and are drawn after it, so they
    /// cover the join.
    /// </summary>
    public static IconPen Sprout(IconPen pen) => pen
        .Rod("M50 94Q52 66 48 46", Green, 8)
        .Shape("M48 54C22 60 4 44 4 18C30 14 50 28 48 54Z", Lime).Shape("M50 48C48 18 68 2 96 6C98 36 78 54 50 48Z", Green)
        .Line("M44 50L20 30M54 44L80 20", White.WithAlpha(0.5f), 3);
}
