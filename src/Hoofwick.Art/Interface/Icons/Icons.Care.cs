using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The care quests and their options.
public static partial class Icons
{
    public static Sprite Feeding { get; } = Icon(pen => pen
        .Shape("M10 58L4 34L18 40L16 20L31 30L35 10L47 25L58 7L64 27L79 15L79 35L96 30L89 58Z", Straw)
        .Line("M28 54L22 38M42 52L38 28M57 52L58 26M72 52L76 36", Amber, 2.2f)
        .Rod("M24 80L18 94M76 80L82 94", Leather, 9).Shape("M8 54H92L84 84H16Z", Wood).Line("M14 71H86", Leather, 1.8f)
        .Shape(Box(3, 50, 94, 11), Wood.Lighter(0.1f)).Put(RoseHeart, 50, 72, 0.18f));

    public static Sprite Hay { get; } = Icon(pen => pen
        .Shape("M16 40L1 35L8 48L0 56L9 62L2 76L18 76ZM84 26L98 19L93 33L100 42L92 48L99 62L82 64Z", Straw.Darker(0.1f))
        .Shape(Plump("M12 42L30 22H88V62L72 84H12Z", 4), Straw, bale => bale
            .Patch("M0 42H72L96 14H0Z", White.WithAlpha(0.3f)).Patch("M72 42L98 12V90H72Z", Amber.WithAlpha(0.55f))
            .Line("M12 54h9M34 52h13M60 57h8M14 68h7M33 65h9M38 77h10M60 72h8M42 31h12M79 48l7-8M79 66l7-8", Amber.Darker(0.1f), 2.2f)
            .Line("M26 90V42L46 17M54 90V42L74 17", Red, 4)));

    public static Sprite Grain { get; } = Icon(pen => pen
        .Shape("M24 42C10 62 6 82 16 92Q50 100 84 92C94 82 90 62 76 42Z", Color.Hex(0xD9B382))
        .Shape("M22 38C28 20 40 10 50 10C60 10 72 20 78 38Z", Gold).Line("M48 18l3 2M38 27l3-2M58 26l3 2M48 30l3-2M66 32l2 1M31 33l2 1", Amber.Darker(0.2f), 3.4f)
        .Rod("M21 40Q50 49 79 40", Color.Hex(0xEBCFA4), 13)
        .Line("M50 90V62", Leather, 3).Line("M50 58v3M42 64l5 5M58 64l-5 5M41 75l6 5M59 75l-6 5", Leather, 5.5f));

    public static Sprite Alfalfa { get; } = Icon(pen => pen
        .Rod("M58 96L30 36M50 97V26M42 96L70 36", Lime, 5)
        .Put(Leaf, 20, 52, 0.38f, -70).Put(Leaf, 80, 52, 0.38f, 70).Put(Leaf, 35, 24, 0.36f, -25).Put(Leaf, 65, 24, 0.36f, 25)
        .Put(Leaf, 37, 50, 0.36f, -30).Put(Leaf, 63, 50, 0.36f, 30).Put(Leaf, 50, 41, 0.38f)
        .Put(Flower(Violet), 50, 14, 0.26f).Put(Flower(Violet), 19, 29, 0.24f).Put(Flower(Violet), 81, 29, 0.24f).Shape(Box(39, 72, 22, 10), Straw));

    public static Sprite Watering { get; } = Icon(pen => pen
        .Rod("M14 44C8 -6 84 -6 78 44", Steel, 5)
        .Shape("M12 42L21 88C30 99 62 99 71 88L80 42Z", Blue, pail => pail.Line("M14 72Q46 88 78 72", Steel.Lighter(0.4f), 6))
        .Shape(Oval(46, 42, 35, 13), Steel.Lighter(0.4f)).Shape(Oval(46, 42, 28, 8), Water).Put(Drop, 81, 73, 0.46f));

    public static Sprite Grooming { get; } = Icon(pen => pen
        .Put(brush => brush
            .Shape("M12 52H88L94 80Q50 88 6 80Z", Flaxen).Line("M21 60L17 80M33 60L31 82M44 60V83M56 60V83M67 60L69 82M79 60L83 80", Wood, 2.2f)
            .Rod("M28 40C28 12 72 12 72 40", Red, 11).Shape(Box(5, 36, 90, 23, 11), Leather.Lighter(0.15f)).Shine("M17 44H40", 3), 50, 54, 0.98f, -18)
        .Put(Sparkle, 86, 12, 0.26f).Put(Sparkle, 80, 88, 0.2f));

    public static Sprite Washing { get; } = Icon(pen => pen
        .Put(sponge => sponge.Shape(Box(6, 28, 88, 52, 18), Gold)
            .Line("M24 62v.1M70 66v.1M50 56v.1", Amber, 10).Line("M38 70v.1M81 54v.1M57 71v.1", Amber, 6), 50, 62, 0.96f, -10)
        .Shape(Join(Disc(19, 46, 13), Disc(36, 37, 16), Disc(56, 37, 13), Disc(71, 37, 10), Disc(44, 46, 9)), White)
        .Put(Bubble, 82, 14, 0.26f).Put(Bubble, 54, 10, 0.15f).Put(Bubble, 14, 18, 0.19f));

    public static Sprite HoofPicking { get; } = Icon(pen => pen
        .Shape("M26 3H54C52 20 60 28 58 42L62 60H18C20 46 28 42 26 3Z", Chestnut, leg => leg.Patch("M0 30L26 27L34 33L42 26L50 32L70 26V70H0Z", White))
        .Shape("M17 56Q40 50 62 58L65 87H4Z", Color.Hex(0x8F7566)).Shine("M22 65L16 79", 3.4f).Shape(Box(2, 85, 65, 9, 3), Steel)
        .Rod("M86 52L83 76Q82 86 72 82", Steel, 6).Rod("M90 16L86 52", Red, 14).Patch(Disc(90, 18, 3), Ink));

    public static Sprite Petting { get; } = Icon(pen => pen
        .Put(Pony.SleepingBust, 50, 50, 0.92f).Put(Hand, 72, 76, 0.5f, -35).Put(RoseHeart, 14, 20, 0.28f, -15));

    public static Sprite FeedCrops { get; } = Icon(pen => pen.Put(Carrot, 58, 46, 1, 32).Put(Apple, 31, 66, 0.6f));

    public static Sprite Saddling { get; } = Icon(pen => pen
        .Shape("M12 36H88V66Q88 76 78 76H22Q12 76 12 66Z", Teal).Line("M18 44V65Q18 70 23 70H77Q82 70 82 65V44", White, 2)
        .Shape("M28 36H66C70 56 62 68 46 68C30 68 24 54 28 36Z", Leather.Darker(0.12f))
        .Shape("M10 34C8 22 16 14 24 18C34 24 38 30 52 29C66 28 72 10 84 10C96 12 92 34 82 41C62 50 30 48 10 34Z", Leather.Lighter(0.12f))
        .Rod("M46 46V76", Soil, 6).Rod("M46 76C35 78 34 88 35 94H57C58 88 57 78 46 76Z", Steel, 5));

    public static Sprite Blanket { get; } = Icon(pen => pen.Put(Pony.Whole(PonyPose.Standing))
        .Shape("M44 43Q56 47 70 41Q82 42 84 54L82 70Q60 76 40 71Q38 56 44 43Z", Blue, rug => rug.Line("M38 68Q60 73 86 66", White, 4))
        .Put(GoldStar, 62, 56, 0.18f));

    public static Sprite Seeds { get; } = Icon(pen => pen.Put(packet => packet
        .Shape(Box(17, 6, 66, 88, 5), Cream).Shape(Box(17, 6, 66, 16), Green).Shape(Disc(50, 57, 25), Mist).Put(Sprout, 50, 58, 0.42f), degrees: -8));

    public static Sprite WateringCan { get; } = Icon(pen => pen
        .Rod("M74 44C104 32 104 78 78 78", Teal.Darker(0.15f), 7).Rod("M42 38C40 10 74 10 72 38", Teal.Darker(0.15f), 6).Rod("M38 76L16 42", Teal, 10)
        .Shape("M36 36H78L83 86Q57 96 31 86Z", Teal).Shape("M2 42Q4 26 22 25L24 44L16 50Z", Gold).Put(Daisy, 57, 63, 0.28f).Put(Drop, 9, 68, 0.2f));
}
