using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The makers' other games, and the questions that the players are asked.
public static partial class Icons
{
    /// <summary>A game pad, for the way to the makers' other games.</summary>
    public static Sprite OtherGames { get; } = Icon(pen => pen
        .Shape(Plump("M24 28H76C90 28 98 44 98 62C98 78 90 86 82 86C72 86 68 70 60 70H40C32 70 28 86 18 86C10 86 2 78 2 62C2 44 10 28 24 28Z", 5),
            Violet, pad => pad
                .Patch(Join(Box(20, 42, 8, 24, 2), Box(12, 50, 24, 8, 2)), Ink.WithAlpha(0.75f))
                .Patch(Disc(70, 44, 6), Gold).Patch(Disc(82, 54, 6), Red).Patch(Disc(58, 54, 6), Green).Patch(Disc(70, 64, 6), Water)
                .Patch(Box(42, 40, 16, 5, 2), Mist.WithAlpha(0.8f)))
        .Shine("M20 36C30 33 40 33 46 34")
        .Put(Sparkle, 86, 14, 0.28f));

    /// <summary>A board of questions with a pencil, for a survey.</summary>
    public static Sprite Survey { get; } = Icon(pen => pen
        .Shape(Box(14, 10, 66, 86, 8), Wood)
        .Shape(Box(22, 20, 50, 70, 2), Cream, paper => paper
            .Patch(Box(28, 32, 9, 9, 2), Wood.Lighter(0.3f)).Patch(Box(28, 50, 9, 9, 2), Wood.Lighter(0.3f)).Patch(Box(28, 68, 9, 9, 2), Wood.Lighter(0.3f))
            .Line("M42 37H64M42 55H64M42 73H58", Wood, 3.5f)
            .Line("M27 35L32 40L40 28M27 53L32 58L40 46", Green, 3.5f))
        .Shape(Box(34, 4, 26, 14, 5), Steel).Patch(Disc(47, 9, 3), Slate)
        .Put(pencil => pencil
            .Shape(Box(40, 10, 20, 16, 6), Pink).Shape("M40 76L50 96L60 76Z", Skin, tip => tip.Patch(Disc(50, 97, 9), Ink))
            .Shape("M40 24H60V76H40Z", Gold).Line("M50 26V74", Amber, 2)
            .Shape(Box(39, 20, 22, 7, 2), Steel), 80, 62, 0.6f, 30));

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
