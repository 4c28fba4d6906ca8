using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The salon's tabs: what a horse wears on its head, on its tail, and a set of both.
public static partial class Icons
{
    public static Sprite SalonHead { get; } = Icon(pen => pen.Put(Pony.Bust, 50, 58, 0.84f).Put(Ribbon, 64, 17, 0.36f, -14));

    public static Sprite SalonTail { get; } = Icon(pen => pen
        .Shape("M50 10C36 26 28 50 32 72C35 88 50 97 66 95C57 86 52 70 55 52C57 36 62 22 60 10Z", Chestnut,
            hair => hair.Line("M44 30C38 48 38 66 46 82M54 32C50 50 50 68 58 86", Soil, 2.5f))
        .Put(Ribbon, 54, 18, 0.42f, 8));

    public static Sprite SalonSet { get; } = Icon(pen => pen
        .Put(Ribbon, 36, 38, 0.6f, -12).Put(Ribbon, 68, 70, 0.5f, 14).Put(Sparkle, 84, 16, 0.24f).Put(Sparkle, 14, 82, 0.18f));
}
