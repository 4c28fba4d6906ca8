using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The beauty show: its two pictures, and the points of its three scores, each lit and unlit.
public static partial class Icons
{
    /// <summary>Points not earned: the same shapes, in the colour of an empty star.</summary>
    private static readonly Color Unearned = Color.Hex(0xCDBBA0);

    /// <summary>A free show: a horse in its best bow beside a winner's rosette.</summary>
    public static Sprite ShowReady { get; } = Icon(pen => pen
        .Put(Turf).Put(Pony.Bust, 40, 50, 0.84f).Put(Ribbon, 30, 24, 0.26f, -14)
        .Put(ShowRosette(Blue, Gold), 76, 36, 0.44f, 8).Put(Sparkle, 88, 10, 0.2f).Put(Sparkle, 10, 30, 0.16f));

    /// <summary>A show under way: the horse before the judges, and the clock that they keep.</summary>
    public static Sprite ShowInProgress { get; } = Icon(pen => pen
        .Put(Turf).Put(Pony.Bust, 38, 50, -0.82f).Put(Ribbon, 48, 22, 0.24f, 14)
        .Put(ShowClock, 76, 32, 0.48f).Put(Sparkle, 12, 14, 0.18f));

    public static Sprite BeautyPoint { get; } = Icon(Ribbon);

    public static Sprite BeautyPointUnearned { get; } = Icon(pen => pen
        .Shape("M45 52L20 88L34 86L40 98L52 60L62 98L68 86L82 88L56 52Z", Unearned.Darker(0.08f))
        .Shape("M50 46C36 22 10 10 5 26C1 40 2 56 7 66C14 78 38 64 50 52C62 64 86 78 93 66C98 56 99 40 95 26C90 10 64 22 50 46Z", Unearned)
        .Shape(Box(39, 36, 22, 26, 9), Unearned.Lighter(0.25f)));

    public static Sprite BondingPoint { get; } = Icon(RoseHeart);

    public static Sprite BondingPointUnearned { get; } = Icon(pen => pen.Shape(HeartOutline, Unearned));

    public static Sprite LevelPoint { get; } = Icon(GoldStar);

    public static Sprite LevelPointUnearned => EmptyStar;

    // A rosette for the show's places, in the colours of its petals and of its heart.
    private static Func<IconPen, IconPen> ShowRosette(Color petals, Color heart) => pen => pen
        .Shape("M34 56L20 92L35 88L43 99L53 62ZM66 56L80 92L65 88L57 99L47 62Z", petals.Darker(0.1f))
        .Put(frill => frill.Shape(Plump(Burst(12, 44, 37), 4), petals).Shape(Disc(50, 50, 30), White).Shape(Disc(50, 50, 20), heart), 50, 39, 0.78f);

    private static IconPen ShowClock(IconPen pen) => pen
        .Shape("M8 34C-2 14 22 -2 36 13ZM92 34C102 14 78 -2 64 13Z", Gold)
        .Shape(Disc(50, 53, 39), Violet).Shape(Disc(50, 53, 29), White)
        .Line("M50 29v2M50 75v2M26 53h2M72 53h2", Slate, 3).Line("M50 37V53L62 61", Ink, 5).Patch(Disc(50, 53, 4), Rose);
}
