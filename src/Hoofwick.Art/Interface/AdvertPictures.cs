using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;

namespace Hoofwick.Art.Interface;

/// <summary>The actors of the game's own little adverts: the icons' pony on the move, and what it meets in the meadow.</summary>
public static class AdvertPictures
{
    public static Sprite TrottingPony { get; } = IconPen.Icon(Pony.Whole(PonyPose.Trotting));

    public static Sprite LeapingPony { get; } = IconPen.Icon(Pony.Whole(PonyPose.Leaping));

    public static Sprite Carrot { get; } = IconPen.Icon(pen => pen.Put(Motifs.Carrot, 50, 50, 1.05f, 35));

    public static Sprite Sun { get; } = IconPen.Icon(Motifs.Sun);

    public static Sprite Daisy { get; } = IconPen.Icon(Motifs.Daisy);

    /// <summary>A striped pole between two white wings, to be jumped.</summary>
    public static Sprite JumpPole { get; } = IconPen.Icon(pen => pen
        .Shape(Box(2, 30, 10, 68, 2), White).Shape(Box(88, 30, 10, 68, 2), White)
        .Rod("M6 56H94", White, 10, pole => pole.Patch("M16 46h16v20h-16ZM42 46h16v20h-16ZM68 46h16v20h-16Z", Red)));
}
