using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The training quests and the tricks.
public static partial class Icons
{
    public static Sprite Jumping { get; } = Icon(pen => pen
        .Put(Pole(Red), 42, 83, 0.7f).Shape(Box(5, 72, 9, 26, 2), White).Shape(Box(70, 72, 9, 26, 2), White)
        .Put(Pony.Whole(PonyPose.Leaping), 48, 42, 0.88f));

    public static Sprite Cavaletti { get; } = Icon(pen => pen
        .Put(Pony.Whole(PonyPose.Trotting), 50, 42, 0.86f)
        .Put(Pole(Blue), 50, 88, 0.84f).Rod("M4 80L18 97M18 80L4 97", Wood, 5).Rod("M82 80L96 97M96 80L82 97", Wood, 5));

    public static Sprite Longeing { get; } = Icon(pen => pen
        .Rod("M14 66C-12 80 16 95 50 95C84 95 112 80 86 66", Teal, 6).Put(Arrow(Teal), 16, 65, 0.26f, -25)
        .Put(Pony.Whole(PonyPose.Trotting), 53, 44, 0.84f).Rod("M16 33Q16 76 48 86", Red, 2.6f));

    public static Sprite Halter { get; } = Icon(pen => pen.Rod("M33 72C36 96 10 100 8 86", Teal, 5).Put(Pony.HalteredBust));

    public static Sprite SideStepping { get; } = Icon(pen => pen
        .Put(Pony.Whole(new() { NearFore = (-18, -18), FarFore = (20, 22), NearHind = (26, 18), FarHind = (-10, -10) }), 50, 39, 0.8f)
        .Shape(Plump("M4 88L20 77V84H80V77L96 88L80 99V92H20V99Z", 1), Teal));

    public static Sprite Tricks { get; } = Icon(pen => pen
        .Put(Pony.Whole(PonyPose.Rearing), 50, 54, 0.86f).Put(GoldStar, 84, 20, 0.3f, 12).Put(Sparkle, 14, 78, 0.24f));

    public static Sprite TrickBow { get; } = Icon(pen => pen.Put(Pony.Whole(new(Pitch: -18, Neck: -12, Head: 6, Tail: -6)
    {
        NearFore = (22, -72),
        FarFore = (78, 82),
        NearHind = (18, 16),
        FarHind = (36, 22),
    }), 55, 48, 0.9f).Put(Sparkle, 48, 14, 0.24f));

    public static Sprite TrickRear { get; } = Icon(pen => pen.Put(Pony.Whole(PonyPose.Rearing), 50, 54, 0.88f));

    public static Sprite TrickCount { get; } = Icon(pen => pen
        .Put(Pony.Whole(new() { NearFore = (75, 15), FarFore = (0, 0) }), 52, 54, 0.9f)
        .Rod("M56 12L61 8V27", Gold, 5.5f).Rod("M73 12C76 4 90 8 84 17L74 27H87", Gold, 5.5f));

    public static Sprite TrickPullLead { get; } = Icon(pen => pen
        .Put(Pony.Whole(new(Pitch: 6) { NearFore = (22, 24), FarFore = (38, 40), NearHind = (14, 12), FarHind = (30, 22) }), 55, 52, 0.9f)
        .Rod("M21 37C4 42 14 60 6 70C-2 82 16 86 14 74", Red, 4));

    public static Sprite TrickDance { get; } = Icon(pen => pen
        .Put(Pony.Whole(PonyPose.Trotting with { Pitch = 8, Head = -10, NearFore = (85, -5) }), 50, 55, 0.88f)
        .Shape(Join(Oval(66, 27, 6, 5), Oval(86, 23, 6, 5), "M68 27V6L92 1V23H88V9L72 13V27Z"), Violet));

    private static Func<IconPen, IconPen> Pole(Color stripe) => pen => pen
        .Rod("M2 50H98", White, 11, pole => pole.Patch("M14 40h18v20h-18ZM44 40h14v20h-14ZM70 40h18v20h-18Z", stripe));
}
