/*
 * Holds the pictures for the main buttons, from the horse and its places to settings, news and
 * chat. As with the other icons, each sprite is drawn once when the class is initialised and then
 * only read. Several are variations on Pony.Bust: shrunk and shifted to leave a corner free for a
 * badge, or placed inside another shape. Elsewhere the order of the calls does the work, since
 * later shapes hide the ends of earlier ones.
 */
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The buttons of the main HUD and its menu.
public static partial class Icons
{
    public static Sprite Horse { get; } = Icon(Pony.Bust);

    public static Sprite Quests { get; } = Icon(pen => pen.Put(Pony.Bust, 54, 48, 0.94f).Put(GoldStar, 76, 77, 0.46f, 10));

    /// <summary>
    /// Radii of 48 and 39 leave a gold ring 9 units wide. The bust belongs to the inner disc's
    /// function, so it is part of the sky and not laid over the ring.
    /// </summary>
    public static Sprite Profile { get; } = Icon(pen => pen
        .Shape(Disc(50, 50, 48), Gold).Shape(Disc(50, 50, 39), Water, sky => sky.Put(Pony.Bust, 51, 56, 0.8f)));

    public static Sprite AddHorse { get; } = Icon(pen => pen.Put(Pony.Bust, 54, 48, 0.94f).Put(Seal(Green, "M50 28V72M28 50H72"), 77, 77, 0.46f));

    /// <summary>
    /// The negative scale mirrors the bust, which otherwise faces left, so that it looks the way
    /// the arrow points.
    /// </summary>
    public static Sprite Transfer { get; } = Icon(pen => pen.Put(Pony.Bust, 44, 44, -0.88f).Put(Arrow(Violet), 72, 82, 0.48f).Put(Sparkle, 86, 18, 0.28f));

    /// <summary>
    /// Turf first, so the leaping pony is in front of it; the negative scale makes it leap to the
    /// right.
    /// </summary>
    public static Sprite Release { get; } = Icon(pen => pen
        .Put(Turf).Put(Pony.Whole(PonyPose.Leaping), 55, 50, -0.84f).Put(RoseHeart, 22, 16, 0.28f, -15));

    /// <summary>
    /// The red panel sits 5 units inside the white door at the sides and top, and what stays
    /// uncovered is the frame. The cross runs between the panel's corners, (33, 58) and (67, 90),
    /// so it must follow any change to the panel.
    /// </summary>
    public static Sprite Stable { get; } = Icon(pen => pen
        .Shape("M12 94V44L26 20L50 8L74 20L88 44V94Z", Red, wall => wall.Line("M22 20V94M36 10V94M64 10V94M78 20V94", Red.Darker(0.2f), 1.5f))
        .Rod("M6 50L23 19L50 6L77 19L94 50", Soil, 9)
        .Shape(Box(28, 53, 44, 41, 2), White).Patch(Box(33, 58, 34, 32, 1), Red.Darker(0.25f)).Line("M33 58L67 90M67 58L33 90", White, 4.5f)
        .Shape(Disc(50, 34, 11), White).Patch(Disc(50, 34, 7), Amber));

    /// <summary>
    /// The turf is drawn after the tree so that it covers the foot of the trunk, and the fence
    /// after the turf so that it stands on it.
    /// </summary>
    public static Sprite Paddock { get; } = Icon(pen => pen
        .Put(Sun, 24, 22, 0.44f).Rod("M70 40V76", Soil, 9)
        .Shape(Join(Disc(70, 20, 17), Disc(56, 34, 14), Disc(84, 34, 14), Disc(70, 38, 14)), Green)
        .Put(Turf).Put(Fence, 50, 62, 0.76f).Put(Flower(Pink), 86, 87, 0.2f));

    /// <summary>
    /// The soil comes last because it buries the lower ends of carrot and sprout.
    /// </summary>
    public static Sprite Farm { get; } = Icon(pen => pen
        .Put(Carrot, 68, 46, 0.9f, 10).Put(Sprout, 28, 54, 0.54f)
        .Shape("M3 90C8 74 30 70 50 70C70 70 92 74 97 90C97 100 3 100 3 90Z", Soil).Line("M22 85h7M46 80h6M66 88h8M42 91h4", Wood, 3));

    /// <summary>
    /// Five arcs, each 18.4 wide, run back from x 96 to x 4 and form the scalloped edge. The white
    /// stripes end on the same steps: 96 - 18.4 = 77.6 and 77.6 - 18.4 = 59.2 bound the second
    /// scallop from the right, 40.8 and 22.4 the fourth.
    /// </summary>
    public static Sprite Shop { get; } = Icon(pen => pen
        .Rod("M17 36V70M83 36V70", Wood, 7).Put(Apple, 36, 60, 0.28f).Put(GoldCoin, 63, 60, 0.28f)
        .Shape(Box(10, 68, 80, 27), Wood).Line("M12 84H88", Leather, 1.8f).Shape(Box(6, 66, 88, 9, 3), Leather)
        .Shape("M16 7H84L96 32a9.2 10 0 0 1 -18.4 0a9.2 10 0 0 1 -18.4 0a9.2 10 0 0 1 -18.4 0a9.2 10 0 0 1 -18.4 0a9.2 10 0 0 1 -18.4 0Z", Red,
            awning => awning.Patch("M30 5H43L40.8 32V46H22.4V32ZM57 5H70L77.6 32V46H59.2V32Z", White)));

    public static Sprite Salon { get; } = Icon(pen => pen.Put(Ribbon, 49, 52, 0.94f, -8).Put(Sparkle, 54, 11, 0.24f));

    /// <summary>
    /// The stems end at y 62, behind the pot's rim, which starts at 58 and is drawn last.
    /// </summary>
    public static Sprite Decoration { get; } = Icon(pen => pen
        .Put(Leaf, 24, 53, 0.34f, -60).Put(Leaf, 76, 53, 0.34f, 60).Rod("M50 62V24M46 62L28 34M54 62L73 34", Green, 4)
        .Put(Flower(Rose), 25, 31, 0.38f).Put(Flower(Violet), 75, 31, 0.38f, 20).Put(Daisy, 50, 20, 0.4f)
        .Shape("M29 66H71L65 93Q64 97 60 97H40Q36 97 35 93Z", Orange.Darker(0.15f)).Shape(Box(24, 58, 52, 13), Orange.Darker(0.08f)));

    /// <summary>
    /// The frame is 11 units wide on each side of the view. The cord is drawn before it, so that
    /// its ends at y 26 vanish behind the top edge at 24.
    /// </summary>
    public static Sprite StallDecoration { get; } = Icon(pen => pen
        .Rod("M28 26L50 6L72 26", Cream, 3).Shape(Disc(50, 7, 5), Gold).Shape(Box(6, 24, 88, 70, 6), Wood)
        .Shape(Box(17, 35, 66, 48, 2), Mist, view => view.Patch(Oval(36, 88, 50, 20), Lime).Put(RoseHeart, 50, 58, 0.38f)));

    public static Sprite Themes { get; } = Icon(pen => pen
        .Shape("M52 8C80 8 98 26 96 48C94 66 78 62 70 66C60 72 72 88 52 92C26 96 4 76 4 52C4 26 26 8 52 8Z", Wood.Lighter(0.35f))
        .Shape(Disc(24, 46, 10), Red).Shape(Disc(41, 26, 10), Gold).Shape(Disc(67, 27, 10), Green).Shape(Disc(31, 71, 10), Blue)
        .Rod("M94 94L68 64", Leather, 7).Shape("M72 62C76 50 62 46 52 44C54 54 54 70 66 68Z", Violet));

    /// <summary>
    /// The handles end inside the outline of the cup and so have to be drawn before it.
    /// </summary>
    public static Sprite Competitions { get; } = Icon(pen => pen
        .Rod("M28 19H9C7 40 18 50 34 52M72 19H91C93 40 82 50 66 52", Amber, 7).Shape("M44 58H56Q56 76 66 82H34Q44 76 44 58Z", Amber)
        .Shape("M24 10H76C78 46 68 64 50 64C32 64 22 46 24 10Z", Gold).Shape(Box(20, 5, 60, 9), Gold)
        .Shape(Box(26, 80, 48, 16), Leather).Patch(Box(40, 85, 20, 6, 2), Gold).Put(Shoe(White), 50, 36, 0.32f));

    /// <summary>
    /// The tails go first, and the frill hides their upper ends.
    /// </summary>
    public static Sprite Rosette { get; } = Icon(pen => pen
        .Shape("M34 56L20 92L35 88L43 99L53 62ZM66 56L80 92L65 88L57 99L47 62Z", Blue.Darker(0.1f))
        .Put(frill => frill.Shape(Plump(Burst(12, 44, 37), 4), Blue).Shape(Disc(50, 50, 30), White).Put(GoldStar, 50, 48, 0.46f), 50, 39, 0.78f));

    /// <summary>
    /// The rows are 19 units apart, in ticks and text alike; the third has an empty box in place of
    /// a tick.
    /// </summary>
    public static Sprite DailyTasks { get; } = Icon(pen => pen
        .Shape(Box(13, 10, 74, 87, 8), Wood).Shape(Box(21, 19, 58, 70, 3), White).Shape(Join(Box(33, 9, 34, 14), Disc(50, 9, 7)), Steel)
        .Line("M28 37l5 5l9-11M28 56l5 5l9-11", Green, 5).Line(Box(29, 70, 11, 11, 2), Slate).Line("M50 38H71M50 57H71M50 76H66", Slate, 4));

    /// <summary>
    /// Text, headline and photo are drawn upright on the paper and tilted with it by one turn of -6
    /// degrees.
    /// </summary>
    public static Sprite News { get; } = Icon(pen => pen.Put(paper => paper
        .Shape(Box(4, 28, 30, 60, 9), Cream.Darker(0.1f)).Shape("M18 13H94V78Q94 88 84 88H11Q18 87 18 78Z", White)
        .Patch(Box(26, 21, 60, 12, 3), Red).Shape(Box(26, 41, 30, 28, 2), Water, photo => photo.Put(Pony.Bust, 41, 57, 0.3f))
        .Line("M64 44H85M64 55H85M64 66H85M28 78H82", Slate, 4), degrees: -6));

    /// <summary>
    /// The cream band is wider than the camera and relies on the body's outline to bound it; its
    /// lower edge at y 42 divides the two colours.
    /// </summary>
    public static Sprite Photo { get; } = Icon(pen => pen
        .Shape(Box(13, 19, 15, 12, 3), Red)
        .Shape(Join(Box(4, 26, 92, 62, 12), Plump("M36 28L41 16H61L66 28Z", 3)), Teal, body => body.Patch(Box(0, 10, 100, 32), Cream))
        .Shape(Disc(51, 57, 25), Steel.Lighter(0.4f)).Shape(Disc(51, 57, 16), Blue.Darker(0.4f)).Shine("M42 55Q43 49 49 48").Shape(Box(77, 31, 12, 8, 2), Gold));

    /// <summary>
    /// One tooth is repeated eight times around the centre. It reaches down to y 27 while the disc
    /// begins at 15, so the joined shape has no gaps; the hub is cut out afterwards.
    /// </summary>
    public static Sprite Settings { get; } = Icon(pen => pen
        .Shape(Cut(Join(Around(8, Box(40, 3, 20, 24, 5)), Disc(50, 50, 35)), Disc(50, 50, 14)), Color.Hex(0x9DB7D2))
        .Line(Disc(50, 50, 23), Slate.WithAlpha(0.45f), 3));

    /// <summary>
    /// Planks and nails both step by 28: tops at 12, 40 and 68, nails at 22, 50 and 78, the middle
    /// of each plank.
    /// </summary>
    public static Sprite Menu { get; } = Icon(pen => pen
        .Shape(Box(9, 12, 82, 20, 8), Wood).Shape(Box(9, 40, 82, 20, 8), Wood).Shape(Box(9, 68, 82, 20, 8), Wood)
        .Line("M19 22v.1M81 22v.1M19 50v.1M81 50v.1M19 78v.1M81 78v.1", Soil, 5));

    public static Sprite Account { get; } = Icon(pen => pen
        .Shape("M14 94C14 62 86 62 86 94Q50 100 14 94Z", Teal).Shape("M24 36C14 56 16 70 28 72H72C84 70 86 56 76 36Z", Leather)
        .Shape(Oval(50, 47, 24, 25), Skin).Shape("M23 38C20 -6 80 -6 77 38Q50 27 23 38Z", Slate).Rod("M24 38Q50 27 76 38", Slate.Darker(0.3f), 6)
        .Line("M40 48v2M60 48v2", Ink, 6).Line("M43 60Q50 66 57 60", Ink));

    /// <summary>
    /// Drawn upright, the key runs from y -7 to 106, longer than the icon is high. It fits because
    /// the turn of -45 degrees lays it along the diagonal.
    /// </summary>
    public static Sprite Login { get; } = Icon(pen => pen.Put(key => key
        .Shape(Cut(Join(Disc(50, 18, 25), Box(43, 30, 14, 76, 6), Box(50, 72, 24, 11, 3), Box(50, 90, 24, 11, 3)), Disc(50, 16, 10)), Gold), degrees: -45));

    /// <summary>
    /// The red wedges start at the centre and run past the edge, so the ring's outline has to bound
    /// them and keep the hole open.
    /// </summary>
    public static Sprite Support { get; } = Icon(pen => pen
        .Shape(Cut(Disc(50, 50, 46), Disc(50, 50, 21)), White, ring => ring.Patch("M50 50L28 -4H72ZM50 50L104 28V72ZM50 50L72 104H28ZM50 50L-4 72V28Z", Red)));

    public static Sprite Advert { get; } = Icon(pen => pen
        .Rod("M32 7L50 26L68 7", Steel, 5).Rod("M24 84v9M76 84v9", Soil, 8).Shape(Box(5, 23, 90, 64, 13), Violet)
        .Shape(Box(15, 32, 70, 46, 8), Mist).Shape(Plump("M42 44L62 55L42 66Z", 3), Red));

    public static Sprite Language { get; } = Icon(pen => pen.Shape(Disc(50, 50, 46), Water, globe => globe
        .Shape("M8 24C20 6 44 6 44 20C44 30 30 30 32 40C34 48 48 46 48 58C48 70 38 72 36 86C24 78 28 64 22 56C12 48 2 42 8 24Z", Lime)
        .Shape("M68 6C56 18 64 24 60 32C56 44 68 44 70 52C72 62 68 72 76 74C88 66 110 40 68 6Z", Lime)));

    public static Sprite Music { get; } = Icon(pen => pen.Shape(
        Join(Oval(23, 80, 17, 14), Oval(73, 70, 17, 14), Plump("M33 80V20L88 7V70H83V28L38 39V80Z", 2)), Violet));

    public static Sprite Info { get; } = Icon(pen => pen.Put(Seal(Blue, "M50 27v.1M50 48V74")));

    /// <summary>
    /// Bubble and tail are joined so that no edge shows between them.
    /// </summary>
    public static Sprite Chat { get; } = Icon(pen => pen
        .Shape(Join(Oval(50, 44, 46, 35), "M24 66Q26 82 16 93Q40 90 50 72Z"), White).Line("M29 44v.1M50 44v.1M71 44v.1", Teal, 13));

    /// <summary>
    /// The lid reaches down to y 50 and the chest starts at 48, which leaves no gap. The gold
    /// bands, drawn later, run over both.
    /// </summary>
    public static Sprite Inventory { get; } = Icon(pen => pen
        .Shape("M7 50V38C7 22 18 14 30 14H70C82 14 93 22 93 38V50Z", Wood).Shape(Box(7, 48, 86, 42), Leather)
        .Shape(Box(19, 13, 11, 78, 2), Gold).Shape(Box(70, 13, 11, 78, 2), Gold).Shape(Box(40, 39, 20, 24, 6), Gold).Line("M50 48v7", Ink, 5));
}
