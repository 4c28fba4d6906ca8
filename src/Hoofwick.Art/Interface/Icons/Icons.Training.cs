/*
 * Draws the training quests and tricks as pictures of Pony, with props around the horse. Each icon
 * hands Icon a function that chains calls on a pen, and a later call covers an earlier one, so the
 * order of the calls is part of the picture. Poses come ready from PonyPose or are written out on
 * the spot, and Pole supplies the striped bar for Jumping and Cavaletti. Props are placed by plain
 * numbers that nothing ties to the horse, so a change to its pose, place or scale means moving
 * them by hand.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The training quests and the tricks.
public static partial class Icons
{
    /// <summary>
    /// At scale 0.52 about x 32 each pole runs from about 7 to 57, so its ends fall within the
    /// posts at 2 to 11 and 52 to 61, which are drawn later and cover them.
    /// </summary>
    public static Sprite Jumping { get; } = Icon(pen => pen
        .Put(Pole(Red), 32, 76, 0.52f).Put(Pole(Red), 32, 89, 0.52f).Shape(Box(2, 64, 9, 34, 2), White).Shape(Box(52, 68, 9, 30, 2), White)
        .Put(Pony.Whole(PonyPose.Leaping), 47, 43, 0.82f));

    public static Sprite Cavaletti { get; } = Icon(pen => pen
        .Put(Pony.Whole(PonyPose.Trotting), 50, 42, 0.86f)
        .Put(Pole(Blue), 50, 88, 0.84f).Rod("M4 80L18 97M18 80L4 97", Wood, 5).Rod("M82 80L96 97M96 80L82 97", Wood, 5));

    /// <summary>
    /// The line is drawn twice along one path, 4.4 wide in ink and then 2.6 in red, which leaves
    /// 0.9 of dark edge on either side.
    /// </summary>
    public static Sprite Longeing { get; } = Icon(pen => pen
        .Shape(Oval(50, 77, 48, 21), Straw.Lighter(0.2f)).Shape(Oval(50, 78, 29, 9), Lime)
        .Put(Arrow(Teal), 72, 91, 0.24f, -14).Put(Arrow(Teal), 25, 90, 0.24f, 16)
        .Put(Pony.Whole(PonyPose.Trotting), 54, 39, 0.78f)
        .Line("M18 27Q26 62 48 68", Ink, 4.4f).Line("M18 27Q26 62 48 68", Red, 2.6f).Rod("M49 67V81", White, 5));

    public static Sprite Halter { get; } = Icon(pen => pen.Put(Pony.HalteredBust));

    public static Sprite SideStepping { get; } = Icon(pen => pen
        .Put(Pony.Whole(new() { NearFore = (-18, -18), FarFore = (20, 22), NearHind = (26, 18), FarHind = (-10, -10) }), 50, 39, 0.8f)
        .Shape(Plump("M4 88L20 77V84H80V77L96 88L80 99V92H20V99Z", 1), Teal));

    public static Sprite Tricks { get; } = Icon(pen => pen
        .Put(Pony.Whole(PonyPose.Rearing), 50, 50, 0.84f).Put(GoldStar, 84, 20, 0.3f, 12).Put(Sparkle, 14, 78, 0.24f));

    public static Sprite TrickBow { get; } = Icon(pen => pen.Put(Pony.Whole(new(Pitch: -18, Neck: -12, Head: 6, Tail: -6)
    {
        NearFore = (22, -72),
        FarFore = (78, 82),
        NearHind = (18, 16),
        FarHind = (36, 22),
    }), 53, 56, 0.86f).Put(Sparkle, 44, 18, 0.24f));

    public static Sprite TrickRear { get; } = Icon(pen => pen.Put(Pony.Whole(PonyPose.Rearing), 50, 50, 0.84f));

    public static Sprite TrickCount { get; } = Icon(pen => pen
        .Put(Pony.Whole(new() { NearFore = (75, 15), FarFore = (0, 0) }), 52, 54, 0.9f)
        .Finer().Rod("M52 13L57 9V27", Red, 5.5f).Rod("M66 9C69 1 82 4 77 13L68 22H79", Green, 5)
        .Rod("M87 17C96 12 100 23 91 25C102 26 96 38 87 33", Blue, 4.6f));

    public static Sprite TrickPullLead { get; } = Icon(pen => pen
        .Put(Pony.Whole(new(Pitch: 6) { NearFore = (22, 24), FarFore = (38, 40), NearHind = (14, 12), FarHind = (30, 22) }), 55, 52, 0.9f)
        .Finer().Rod("M19 35C2 40 12 58 5 68C-1 80 2 88 9 92", Teal, 5));

    /// <summary>
    /// The notes' stems and beam are joined to their heads, so that the whole is painted as a
    /// single shape.
    /// </summary>
    public static Sprite TrickDance { get; } = Icon(pen => pen
        .Put(Pony.Whole(PonyPose.Trotting with { Pitch = 8, Head = -10, NearFore = (85, -5) }), 50, 55, 0.88f)
        .Shape(Join(Oval(66, 27, 6, 5), Oval(86, 23, 6, 5), "M68 27V6L92 1V23H88V9L72 13V27Z"), Violet));

    /// <summary>
    /// Returns a drawing function with the stripe's colour bound in, which is the form that Put
    /// takes.
    /// </summary>
    private static Func<IconPen, IconPen> Pole(Color stripe) => pen => pen
        .Rod("M2 50H98", White, 11, pole => pole.Patch("M14 40h18v20h-18ZM44 40h14v20h-14ZM70 40h18v20h-18Z", stripe));
}
