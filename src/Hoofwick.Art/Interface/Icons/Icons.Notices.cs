/*
 * Holds the pictures shown in popups, each drawn once when the class is initialised. Most set a
 * plain object or a seal in the middle; some add a smaller badge at the lower right, put last so
 * that it lies on top.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The pictures of popups.
public static partial class Icons
{
    public static Sprite NoConnection { get; } = Icon(pen => pen.Put(Cloud, y: 44).Put(Crossed, 68, 73, 0.5f));

    /// <summary>
    /// The arrow motif points right, so a turn of 90 degrees makes it point down from the cloud.
    /// </summary>
    public static Sprite Update { get; } = Icon(pen => pen.Put(Cloud, y: 38).Put(Arrow(Green), 50, 69, 0.6f, 90));

    public static Sprite DiskFull { get; } = Icon(pen => pen
        .Shape(Plump("M10 10H72L86 24V86H10Z", 4), Blue).Shape(Box(26, 6, 42, 28, 3), Steel).Patch(Box(53, 11, 9, 18, 2), Slate)
        .Shape(Box(19, 48, 58, 42, 3), White).Line("M28 61H66M28 74H56", Steel, 4).Put(Alerted, 77, 76, 0.46f));

    public static Sprite Privacy { get; } = Icon(pen => pen
        .Shape("M50 3C62 12 76 16 90 16C92 56 80 82 50 97C20 82 8 56 10 16C24 16 38 12 50 3Z", Steel.Lighter(0.4f))
        .Shape("M50 14C60 20 70 24 81 25C81 56 72 75 50 87C28 75 19 56 19 25C30 24 40 20 50 14Z", Blue)
        .Rod("M41 46V39C41 27 59 27 59 39V46", White, 5).Shape(Box(34, 44, 32, 25, 5), Gold).Line("M50 53v7", Ink, 5));

    public static Sprite Warning { get; } = Icon(pen => pen.Shape(Plump("M50 15L89 83H11Z", 8), Gold).Line("M50 35V58M50 76v.1", Ink, 11));

    public static Sprite Success { get; } = Icon(pen => pen.Put(Ticked, 50, 52, 0.94f).Put(Sparkle, 85, 15, 0.3f).Put(Sparkle, 11, 85, 0.2f));

    /// <summary>
    /// Seal already returns a function from pen to pen, so it goes to Icon without a lambda.
    /// </summary>
    public static Sprite Question { get; } = Icon(Seal(Blue, "M35 37C36 18 66 19 65 37C64 48 50 47 50 57M50 76v.1"));

    /// <summary>
    /// The rods, 15 thick at y 12 and 87, cover the page's ends at 10 and 88 and look like rolled
    /// paper.
    /// </summary>
    public static Sprite Document { get; } = Icon(pen => pen
        .Shape(Box(18, 10, 62, 78, 2), Cream).Line("M29 33H69M29 46H69M29 59H52", Wood, 4)
        .Rod("M15 12H83", Flaxen.Darker(0.08f), 15).Rod("M15 87H83", Flaxen.Darker(0.08f), 15).Shape(Disc(70, 70, 13), Red).Line(Disc(70, 70, 7), Pink, 2));

    /// <summary>
    /// The flap is drawn over the fold lines, and the heart sits near its tip at (50, 60).
    /// </summary>
    public static Sprite Mail { get; } = Icon(pen => pen
        .Shape(Box(4, 19, 92, 64, 7), Cream).Line("M8 79L38 50M92 79L62 50", Wood, 2.2f).Shape("M6 22Q6 19 11 19H89Q94 19 94 22L50 60Z", White)
        .Put(RoseHeart, 50, 56, 0.28f));
}
