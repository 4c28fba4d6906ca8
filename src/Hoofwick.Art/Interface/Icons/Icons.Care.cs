/*
 * Holds the pictures for feeding, cleaning, tacking up and otherwise tending a horse. Each
 * property runs its drawing once, when the class is initialised, and keeps the sprite. A drawing
 * is a chain of pen calls in a space of about 100 by 100 units, in which later calls cover earlier
 * ones. Motifs, and parts drawn in a nested function, are placed by centre, scale and turn.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The care quests and their options.
public static partial class Icons
{
    /// <summary>
    /// Hay and carrot come before the trough, so its front and the rim, from y 53 to 64, hide their
    /// lower ends and they seem to lie inside.
    /// </summary>
    public static Sprite Feeding { get; } = Icon(pen => pen
        .Put(HayHeap, 50, 40, 0.94f).Put(Carrot, 72, 36, 0.52f, 28)
        .Rod("M24 80L18 94M76 80L82 94", Leather, 9).Shape("M8 56H92L84 86H16Z", Wood).Line("M14 75H86", Leather, 1.8f)
        .Shape(Box(3, 53, 94, 11), Wood.Lighter(0.1f)).Put(RoseHeart, 50, 75, 0.18f));

    /// <summary>
    /// The three faces of the bale meet at (72, 43), and the light top and the darker end share the
    /// edge from there to (100, 14), so both patches must move together. The twine bends at y 41,
    /// where front turns into top.
    /// </summary>
    public static Sprite Hay { get; } = Icon(pen => pen.Finer()
        .Shape("M2 92L14 82L8 76L30 80H76L98 72L90 82L99 88L82 90L86 97L66 92L50 97L40 92L20 97L22 91Z", Straw.Darker(0.08f))
        .Shape("M8 42L2 35L14 35Q20 26 27 22L24 13L36 19Q52 16 62 17L69 9L72 17Q84 16 90 19L98 15L94 26L99 32L94 36L98 48L93 50L96 62" +
            "Q84 80 72 87Q40 91 12 86L3 86L7 77L1 70L6 63L1 55L7 51Z", Straw, bale => bale
            .Patch("M0 42Q40 38 72 43L100 14V0H0Z", White.WithAlpha(0.3f)).Patch("M72 43L100 14V92H72Q76 64 72 43Z", Amber.WithAlpha(0.5f))
            .Line("M10 51l11-1M32 48l15 1M61 51l9 1M12 61l8 1M36 57l13-1M31 65l12 1M62 63l8-1M10 72l11-1M36 74l13 1M61 74l9 1M31 82l12-1" +
                "M13 80l7 1M40 32l14-1M50 24l11 1M68 34l8-1M22 33l7-1M79 48l5-7M85 55l6-8M78 66l5-6M83 72l6-8M87 37l3-4", Amber.Darker(0.08f), 1.8f)
            .Line("M34 53l9-1M38 69h10M12 56h7M62 57h7M12 66h6M62 69h6", White.WithAlpha(0.7f), 1.6f))
        .Rod("M26 88Q22 62 26 41Q34 26 44 18M55 89Q53 62 56 41Q66 26 77 17", Leather, 3.6f));

    /// <summary>
    /// The thick rolled rim is drawn after sack and grain because it covers the gap between them,
    /// from y 38 to 42.
    /// </summary>
    public static Sprite Grain { get; } = Icon(pen => pen
        .Shape("M24 42C10 62 6 82 16 92Q50 100 84 92C94 82 90 62 76 42Z", Color.Hex(0xD9B382))
        .Shape("M22 38C28 20 40 10 50 10C60 10 72 20 78 38Z", Gold).Line("M48 18l3 2M38 27l3-2M58 26l3 2M48 30l3-2M66 32l2 1M31 33l2 1", Amber.Darker(0.2f), 3.4f)
        .Rod("M21 40Q50 49 79 40", Color.Hex(0xEBCFA4), 13)
        .Line("M50 90V62", Leather, 3).Line("M50 58v3M42 64l5 5M58 64l-5 5M41 75l6 5M59 75l-6 5", Leather, 5.5f));

    /// <summary>
    /// The outer stems cross at about (50, 79), and the straw band, drawn last from y 72 to 82,
    /// covers the crossing like a tie.
    /// </summary>
    public static Sprite Alfalfa { get; } = Icon(pen => pen
        .Rod("M58 96L30 36M50 97V26M42 96L70 36", Lime, 5)
        .Put(Leaf, 20, 52, 0.38f, -70).Put(Leaf, 80, 52, 0.38f, 70).Put(Leaf, 35, 24, 0.36f, -25).Put(Leaf, 65, 24, 0.36f, 25)
        .Put(Leaf, 37, 50, 0.36f, -30).Put(Leaf, 63, 50, 0.36f, 30).Put(Leaf, 50, 41, 0.38f)
        .Put(Flower(Violet), 50, 14, 0.26f).Put(Flower(Violet), 19, 29, 0.24f).Put(Flower(Violet), 81, 29, 0.24f).Shape(Box(39, 72, 22, 10), Straw));

    /// <summary>
    /// The handle goes first so that pail and rim cover its ends. The inner oval is 7 units
    /// narrower and 5 lower in radius than the outer one, and the difference is the visible rim.
    /// </summary>
    public static Sprite Watering { get; } = Icon(pen => pen
        .Rod("M14 44C8 -6 84 -6 78 44", Steel, 5)
        .Shape("M12 42L21 88C30 99 62 99 71 88L80 42Z", Blue, pail => pail.Line("M14 72Q46 88 78 72", Steel.Lighter(0.4f), 6))
        .Shape(Oval(46, 42, 35, 13), Steel.Lighter(0.4f)).Shape(Oval(46, 42, 28, 8), Water).Put(Drop, 81, 73, 0.46f));

    /// <summary>
    /// The brush is drawn level and then turned as a whole, so its parts need no slanted
    /// coordinates. The red handle precedes the board, which covers its ends at y 40.
    /// </summary>
    public static Sprite Grooming { get; } = Icon(pen => pen
        .Put(brush => brush
            .Shape("M12 52H88L94 80Q50 88 6 80Z", Flaxen).Line("M21 60L17 80M33 60L31 82M44 60V83M56 60V83M67 60L69 82M79 60L83 80", Wood, 2.2f)
            .Rod("M28 40C28 12 72 12 72 40", Red, 11).Shape(Box(5, 36, 90, 23, 11), Leather.Lighter(0.15f)).Shine("M17 44H40", 3), 50, 54, 0.98f, -18)
        .Put(Sparkle, 86, 12, 0.26f).Put(Sparkle, 80, 88, 0.2f));

    /// <summary>
    /// The holes are strokes only 0.1 long, so the line width alone sets their size, 10 or 6. The
    /// foam discs are joined first, to give one outline instead of five.
    /// </summary>
    public static Sprite Washing { get; } = Icon(pen => pen
        .Put(sponge => sponge.Shape(Box(6, 28, 88, 52, 18), Gold)
            .Line("M24 62v.1M70 66v.1M50 56v.1", Amber, 10).Line("M38 70v.1M81 54v.1M57 71v.1", Amber, 6), 50, 62, 0.96f, -10)
        .Shape(Join(Disc(19, 46, 13), Disc(36, 37, 16), Disc(56, 37, 13), Disc(71, 37, 10), Disc(44, 46, 9)), White)
        .Put(Bubble, 82, 14, 0.26f).Put(Bubble, 54, 10, 0.15f).Put(Bubble, 14, 18, 0.19f));

    /// <summary>
    /// The shoe is put inside the sole's own function, so it keeps its fit when the hoof is turned
    /// by 165 degrees. The pick and the loosened stones follow, to lie on top.
    /// </summary>
    public static Sprite HoofPicking { get; } = Icon(pen => pen
        .Put(sole => sole
            .Shape("M50 22C40 6 18 6 12 24C-4 62 16 98 50 98C84 98 104 62 88 24C82 6 60 6 50 22Z", Color.Hex(0xC9A283))
            .Shape("M34 16Q44 14 50 22Q56 14 66 16Q60 44 50 62Q40 44 34 16Z", Color.Hex(0x8F6A55))
            .Put(Shoe(Steel), 50, 54, 0.96f), 41, 44, 0.82f, 165)
        .Rod("M76 70L58 52Q52 46 47 53", Steel.Lighter(0.4f), 6).Rod("M91 87L72 67", Red, 15).Patch(Disc(90, 86, 3), Ink)
        .Shape(Plump("M84 18L92 15L95 24L87 27Z", 2), Slate).Shape(Disc(91, 41, 4), Slate));

    /// <summary>
    /// The hand comes after the bust so that it rests on the neck.
    /// </summary>
    public static Sprite Petting { get; } = Icon(pen => pen
        .Put(Pony.SleepingBust, 50, 50, 0.92f).Put(Hand, 72, 76, 0.5f, -35).Put(RoseHeart, 14, 20, 0.28f, -15));

    public static Sprite FeedCrops { get; } = Icon(pen => pen.Put(Carrot, 36, 51, 0.92f, 24).Put(Apple, 70, 68, 0.58f));

    /// <summary>The energy that treats give a tired horse: the morning sun, which wakes it.</summary>
    public static Sprite Energy { get; } = Icon(pen => pen.Put(Sun, 48, 52, 0.9f).Put(Sparkle, 82, 18, 0.3f).Put(Sparkle, 16, 84, 0.2f));

    /// <summary>
    /// Built from the horse outwards: pad, flap, cantle, seat, then the stirrup. The strap ends at
    /// y 75 and the iron starts at 76, so the two must be moved together.
    /// </summary>
    public static Sprite Saddling { get; } = Icon(pen => pen
        .Shape("M14 34H88L91 64Q91 75 80 75H22Q10 75 10 64Z", Teal).Line("M18 46L16 63Q16 69 23 69H79Q85 69 85 63L83 46", White, 2)
        .Shape("M26 34H68C72 56 62 70 44 70C26 70 19 54 26 34Z", Leather).Line("M29 46C27 58 34 65 44 65C56 65 63 58 63 48", Wood, 1.4f)
        .Shape(Join("M16 24L15 12H24L27 26Z", Oval(18, 11, 9, 5)), Leather)
        .Shape("M9 36C8 24 18 18 27 21C36 25 40 30 52 29C66 28 70 12 82 11C95 12 93 34 82 41C62 50 30 48 9 36Z", Leather.Lighter(0.12f),
            seat => seat.Patch("M30 18C34 38 68 44 84 8Z", Soil))
        .Rod("M45 48V75", Soil, 6).Finer().Rod("M45 76C34 78 33 88 34 95H56C57 88 56 78 45 76Z", Steel, 5)
        .Shape(Disc(22, 32, 3.5f), Gold).Shape(Disc(80, 33, 3.5f), Gold));

    /// <summary>
    /// The pony is put without offset or scale, so the rug is written straight in the figure's
    /// coordinates. It follows the back of the standing pose and has to be redrawn if the trunk or
    /// that pose changes.
    /// </summary>
    public static Sprite Blanket { get; } = Icon(pen => pen.Put(Pony.Whole(PonyPose.Standing))
        .Shape("M44 43Q56 47 70 41Q82 42 84 54L82 70Q60 76 40 71Q38 56 44 43Z", Blue, rug => rug.Line("M38 68Q60 73 86 66", White, 4))
        .Put(GoldStar, 62, 56, 0.18f));

    /// <summary>
    /// Only the turn is given, and it applies to the packet with its label and sprout together.
    /// </summary>
    public static Sprite Seeds { get; } = Icon(pen => pen.Put(packet => packet
        .Shape(Box(17, 6, 66, 88, 5), Cream).Shape(Box(17, 6, 66, 16), Green).Shape(Disc(50, 57, 25), Mist).Put(Sprout, 50, 58, 0.42f), degrees: -8));

    /// <summary>
    /// Handles and spout start within the body's outline, as at (38, 76), and are drawn first so
    /// that the can hides those ends.
    /// </summary>
    public static Sprite WateringCan { get; } = Icon(pen => pen
        .Rod("M74 44C104 32 104 78 78 78", Teal.Darker(0.15f), 7).Rod("M42 38C40 10 74 10 72 38", Teal.Darker(0.15f), 6).Rod("M38 76L16 42", Teal, 10)
        .Shape("M36 36H78L83 86Q57 96 31 86Z", Teal).Shape("M2 42Q4 26 22 25L24 44L16 50Z", Gold).Put(Daisy, 57, 63, 0.28f).Put(Drop, 9, 68, 0.2f));
}
