using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The makers' other games, and the questions that the players are asked.
public static partial class Icons
{
    /// <summary>A game pad, for the way to the makers' other games.</summary>
    public static Sprite OtherGames { get; } = Icon(pen => pen
        .Shape(Plump("M27 32H73C85 32 91 45 91 60C91 73 86 80 79 80C71 80 67 67 60 67H40C33 67 29 80 21 80C14 80 9 73 9 60C9 45 15 32 27 32Z", 3),
            Violet, pad => pad
                .Patch(Join(Box(22, 44, 7, 21, 2), Box(15, 51, 21, 7, 2)), Ink.WithAlpha(0.75f))
                .Patch(Disc(69, 45, 5), Gold).Patch(Disc(79, 54, 5), Red).Patch(Disc(59, 54, 5), Green).Patch(Disc(69, 63, 5), Water)
                .Patch(Box(43, 42, 14, 5, 2), Mist.WithAlpha(0.8f)))
        .Shine("M22 39C31 36 40 36 46 37")
        .Put(Sparkle, 82, 18, 0.24f));

    /// <summary>A question in a speech bubble, with a pencil to think it over, for a survey.</summary>
    public static Sprite Survey { get; } = Icon(pen => pen
        .Shape(Join(Oval(45, 42, 38, 32), "M24 62Q25 78 14 88Q36 86 46 70Z"), White, bubble => bubble
            .Line("M33 34C34 17 58 18 57 34C56 44 45 44 45 52M45 63v.1", Blue, 9))
        .Put(pencil => pencil
            .Shape(Box(40, 10, 20, 16, 6), Pink).Shape("M40 76L50 96L60 76Z", Skin, tip => tip.Patch(Disc(50, 97, 9), Ink))
            .Shape("M40 24H60V76H40Z", Gold).Line("M50 26V74", Amber, 2)
            .Shape(Box(39, 20, 22, 7, 2), Steel), 78, 62, 0.62f, 35));

    /// <summary>A castle on a hill, for the game Tarnholm.</summary>
    public static Sprite Tarnholm { get; } = Icon(pen => pen
        .Rod("M50 8V26", Wood, 3).Shape("M51 8L72 14L51 20Z", Red)
        .Shape("M18 48V36H26V42H32V36H40V42H44V30H56V42H60V36H68V42H74V36H82V48Z", Steel.Lighter(0.25f))
        .Shape(Box(22, 46, 56, 40, 2), Steel.Lighter(0.35f), wall => wall
            .Patch("M42 86V70C42 60 58 60 58 70V86Z", Wood).Patch(Box(30, 54, 7, 10, 3), Slate).Patch(Box(63, 54, 7, 10, 3), Slate))
        .Shape("M2 96C14 82 34 82 50 86C66 82 86 82 98 96Z", Green, hill => hill.Patch(Oval(28, 94, 14, 4), Lime))
        .Put(Sparkle, 14, 20, 0.22f));

    /// <summary>A horse under a star on a violet disc, for the makers' online game Tovik.</summary>
    public static Sprite Tovik { get; } = Icon(pen => pen
        .Shape(Disc(50, 50, 47), Violet).Shape(Disc(50, 50, 38), Mist, sky => sky.Put(Pony.Bust, 51, 57, 0.78f))
        .Put(GoldStar, 80, 20, 0.34f, 12).Put(Sparkle, 16, 78, 0.22f));
}
