/*
 * Draws the game's general icons, the faces of a horse's mood among them, on a page whose middle
 * is (50, 50). Every picture goes through Icon, which passes a drawing function on to IconPen; the
 * faces first go through Mood, which paints the head that they share. Put sets a smaller drawing
 * into a larger one by the place of its middle, its scale and its turn, and leaves it where it is
 * when these are left out. Later strokes cover earlier ones. Static initialisers have no fixed
 * order between the files of a partial class, so an icon that is only another one's sprite should
 * read it on access, as LevelPointUnearned does.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

/// <summary>The game's coloured icons: square, painted when first shown, and fit for any size from 32 pixels up.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Icon(GoldCoin);

    /// <summary>
    /// The facets run past the outline, from 0 to 100 where the gem's own corners stand at 5 and
    /// 95, so that no bare strip is left at the plumped edge. The shape that they are nested in
    /// cuts them off.
    /// </summary>
    public static Sprite Gem { get; } = Icon(pen => pen
        .Shape(Plump("M26 15H74L95 41L50 91L5 41Z", 2), Water, facets => facets
            .Patch("M0 41H31L50 94Z", Blue.WithAlpha(0.45f)).Patch("M100 41H69L50 94Z", Blue)
            .Patch("M50 13L69 41H31Z", Mist).Patch("M25 13L31 41H2Z", Mist.WithAlpha(0.8f)).Patch("M75 13L69 41H98Z", Blue.WithAlpha(0.4f))
            .Line("M4 41H96M26 14L31 41L50 92L69 41L74 14", White.WithAlpha(0.7f), 1.5f))
        .Put(Sparkle, 80, 17, 0.3f));

    public static Sprite GlintCoin { get; } = Icon(pen => pen
        .Shape(Plump(Burst(4, 43, 43), 4), Steel.Lighter(0.3f)).Shape(Disc(50, 50, 33), Violet)
        .Put(Sparkle, scale: 0.58f).Shine("M12 44L21 24"));

    public static Sprite Star { get; } = Icon(GoldStar);

    /// <summary>
    /// Put is here only to lower the star by 4 units, from 50 to 54. LevelPointUnearned shows this
    /// same sprite, and Unearned repeats its colour, so change the two colours together.
    /// </summary>
    public static Sprite EmptyStar { get; } = Icon(pen => pen.Put(star => star.Shape(StarOutline, Color.Hex(0xCDBBA0)), y: 54));

    public static Sprite Heart { get; } = Icon(RoseHeart);

    /// <summary>
    /// The stem comes first so that the leaves hide its upper end. The four leaves lie evenly about
    /// (50, 46), each turned by an odd multiple of 45 degrees.
    /// </summary>
    public static Sprite Clover { get; } = Icon(pen => pen
        .Rod("M50 48Q50 80 62 96", Green.Darker(0.15f), 6)
        .Put(CloverLeaf, 34, 30, 0.5f, -45).Put(CloverLeaf, 66, 30, 0.5f, 45)
        .Put(CloverLeaf, 34, 62, 0.5f, -135).Put(CloverLeaf, 66, 62, 0.5f, 135));

    public static Sprite StarFruit { get; } = Icon(pen => pen
        .Put(Leaf, 76, 17, 0.38f, 55)
        .Put(fruit => fruit
            .Shape(Around(5, "M50 2C62 10 72 32 66 54H34C28 32 38 10 50 2Z"), Lime, flesh => flesh
                .Patch(Around(5, "M50 10C59 18 66 34 61 54H39C34 34 41 18 50 10Z"), Color.Hex(0xFFEC7A)))
            .Patch(Around(5, "M50 26Q57 36 50 43Q43 36 50 26Z"), Leather), 48, 55, 0.96f, -10)
        .Put(Sparkle, 14, 17, 0.26f));

    public static Sprite MoodMiserable { get; } = Mood(Color.Hex(0x9DB4E8), face => face
        .Put(Eyes).Line("M23 35L38 28M77 35L62 28M35 76Q50 58 65 76", Ink, 5).Put(Drop, 76, 62, 0.26f));

    /// <summary>
    /// Y grows downwards, so a control point above the ends makes a frown: the middle of this mouth
    /// lies at (72 + 60) / 2 = 66, above its corners at 72. In MoodHappy it lies at 72, below
    /// corners at 63, which is a smile.
    /// </summary>
    public static Sprite MoodSad { get; } = Mood(Color.Hex(0xA5DBEE), face => face.Put(Eyes).Line("M36 72Q50 60 64 72", Ink, 5));

    public static Sprite MoodNeutral { get; } = Mood(Straw.Lighter(0.2f), face => face.Put(Eyes).Line("M37 68H63", Ink, 5));

    public static Sprite MoodHappy { get; } = Mood(Gold, face => face.Put(Eyes).Line("M33 63Q50 81 67 63", Ink, 5));

    /// <summary>
    /// The hearts take the place of Eyes. The tongue reaches down to 91 while the mouth ends at
    /// about 82, so the mouth cuts it to a rounded top.
    /// </summary>
    public static Sprite MoodJoyful { get; } = Mood(Gold, face => face
        .Put(RoseHeart, 32, 41, 0.3f, -10).Put(RoseHeart, 68, 41, 0.3f, 10)
        .Shape("M30 61Q50 65 70 61C68 89 32 89 30 61Z", Ink, mouth => mouth.Patch(Oval(50, 82, 13, 9), Rose)));

    public static Sprite Sleeping { get; } = Icon(pen => pen.Put(Snore, 15, 85, 0.26f, -10).Put(Snore, 34, 50, 0.36f, -8).Put(Snore, 76, 26, 0.5f, 8));

    public static Sprite Tired { get; } = Icon(pen => pen
        .Put(Pony.SleepingBust, 56, 56, 0.88f).Put(Snore, 10, 38, 0.17f, -10).Put(Snore, 22, 14, 0.26f, -10));

    /// <summary>
    /// The legs and bells come before the case, which covers their inner ends. ShowClock repeats
    /// the bells, dial and hands in its own colours, so a change of shape belongs in both.
    /// </summary>
    public static Sprite Clock { get; } = Icon(pen => pen
        .Rod("M30 82L22 93M70 82L78 93", Amber, 8)
        .Shape("M8 34C-2 14 22 -2 36 13ZM92 34C102 14 78 -2 64 13Z", Gold)
        .Shape(Disc(50, 53, 39), Teal).Shape(Disc(50, 53, 29), White)
        .Line("M50 29v2M50 75v2M26 53h2M72 53h2", Slate, 3).Line("M50 37V53L62 61", Ink, 5).Patch(Disc(50, 53, 4), Red));

    /// <summary>
    /// The dark band on the box spans 46 to 56 and the lid ends at 51, so the 5 units left in view
    /// look like the lid's shadow.
    /// </summary>
    public static Sprite Gift { get; } = Icon(pen => pen
        .Shape(Box(15, 46, 70, 49), Teal, box => box.Patch(Box(42, 40, 16, 60), Gold).Patch(Box(10, 46, 80, 10), Ink.WithAlpha(0.2f)))
        .Shape("M50 31C40 4 18 2 20 18C21 29 36 32 50 31C64 32 79 29 80 18C82 2 60 4 50 31Z", Gold)
        .Shape(Box(8, 31, 84, 20), Teal.Lighter(0.15f), lid => lid.Patch(Box(41, 20, 18, 40), Gold))
        .Shape(Box(42, 20, 16, 14, 6), Amber));

    public static Sprite Horseshoe { get; } = Icon(Shoe(Gold));

    public static Sprite Dice { get; } = Icon(pen => pen.Put(die => die
        .Shape(Box(11, 11, 78, 78, 18), White)
        .Line("M31 31v.1M69 31v.1M31 69v.1M69 69v.1", Ink, 15).Patch(Disc(50, 50, 8), Red), degrees: -12));

    /// <summary>
    /// Drawn upright and then turned. It may run from -6 to 106 because 56 units either way from
    /// the middle become about 40 along each axis at 45 degrees.
    /// </summary>
    public static Sprite Pencil { get; } = Icon(pen => pen.Put(pencil => pencil
        .Shape(Box(36, -6, 28, 26, 8), Pink).Shape("M36 78L50 106L64 78Z", Skin, tip => tip.Patch(Disc(50, 107, 13), Ink))
        .Shape("M36 18H64V78Q59 84 55 78Q50 84 45 78Q41 84 36 78Z", Gold).Line("M45 22V76M55 22V76", Amber, 2)
        .Shape(Box(35, 11, 30, 10, 2), Steel), degrees: 45));

    public static Sprite Bell { get; } = Icon(pen => pen.Put(bell => bell
        .Shape(Disc(50, 11, 8), Amber).Shape(Disc(50, 84, 11), Amber)
        .Shape("M50 13C70 13 76 30 76 46C76 62 84 66 88 74Q90 82 82 82H18Q10 82 12 74C16 66 24 62 24 46C24 30 30 13 50 13Z", Gold)
        .Line("M21 68H79", Amber, 3).Shine("M34 46C34 34 36 28 42 24"), degrees: 12));

    /// <summary>An open eye under its lashes: to have a look at something before it is bought.</summary>
    public static Sprite Look { get; } = Icon(pen => pen
        .Line("M22 30L15 20M36 23L32 11M50 21V8M64 23L68 11M78 30L85 20", Soil, 6)
        .Shape("M4 56Q50 4 96 56Q50 106 4 56Z", White, eye => eye
            .Patch(Disc(50, 56, 25), Teal).Patch(Disc(50, 56, 18), Water.Darker(0.1f)).Patch(Disc(50, 56, 10), Ink)
            .Patch(Disc(59, 47, 6), White).Patch(Disc(42, 64, 2.6f), White.WithAlpha(0.8f)))
        .Line("M6 56Q50 6 94 56", Soil, 5));

    private static Sprite Icon(Func<IconPen, IconPen> draw) => IconPen.Icon(draw);

    private static IconPen CloverLeaf(IconPen pen) => pen.Shape(HeartOutline, Green).Put(inner => inner.Patch(HeartOutline, Lime.WithAlpha(0.7f)), 50, 62, 0.5f);

    /// <summary>
    /// The features go on last, over cheeks and shine, and keep the head's own coordinates because
    /// Put gets no place or scale.
    /// </summary>
    private static Sprite Mood(Color color, Func<IconPen, IconPen> features) => Icon(pen => pen
        .Shape(Disc(50, 50, 46), color).Line("M19 60h5M76 60h5", Rose.WithAlpha(0.35f), 11).Shine("M18 28Q23 19 32 15").Put(features));

    private static IconPen Eyes(IconPen pen) => pen.Line("M35 42v5M65 42v5", Ink, 10).Line("M34 41v.1M64 41v.1", White, 3.6f);
}
