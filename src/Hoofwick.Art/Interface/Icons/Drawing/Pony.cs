/*
 * Draws the horse of the icons, either as a bust or as a whole figure held in a PonyPose. Skull,
 * far ear, markings and face are written once, in the coordinates of the bust: Portrait uses them
 * as they stand, while Figure shrinks and turns them with a head matrix. The entry points are, or
 * return, functions from pen to pen, so an icon passes them on like any other motif. Within each
 * drawing, later calls paint over earlier ones, so their order matters.
 */
using SkiaSharp;
using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;

namespace Hoofwick.Art.Interface;

/// <summary>The icons' horse: a chestnut with a flaxen mane and a blaze, facing left, as a bust or whole in a pose.</summary>
internal static class Pony
{
    /// <summary>
    /// Shared by bust and whole figure, so a change here shows in both, and the ears, markings and
    /// face must still fit it.
    /// </summary>
    private const string Skull = "M53 20C44 19 37 24 33 33C29 42 21 50 13 58C7 64 8 72 14 76C19 79 27 78 31 73" +
        "C34 69 38 68 43 67C56 66 64 56 65 42C65 30 61 22 53 20Z";

    private const string BustNeck = "M53 20C78 22 88 56 89 88C78 97 56 98 43 91C50 80 55 70 52 56Z";

    private const string BustMane = "M55 17C72 11 88 22 93 38Q90 36 87 36C96 45 99 57 97 69Q95 65 92 64C98 74 98 86 92 96" +
        "C90 88 80 86 77 74Q76 78 77 82C69 74 72 64 69 55Q68 59 68 62C62 52 68 40 58 28Z";

    private const string Trunk = "M31 45C38 41 44 46 53 46C60 46 63 43 70 43C79 43 84 49 83 57C82 64 76 68 68 67" +
        "C60 70 48 71 38 69C29 68 25 62 25 55C25 50 27 47 31 45Z";

    private const string Neck = "M25 15C40 14 44 34 52 47L40 62L26 58C24 48 27 42 22 30Z";

    private const string Mane = "M26 13C36 9 45 15 48 24L45 23C51 28 54 34 53 40L51 38C54 42 56 45 56 49" +
        "C50 49 45 46 43 41L42 44C38 40 39 35 37 31L36 34C32 29 34 23 27 19Z";

    private const string Tail = "M79 47C88 39 98 46 97 59C96 68 96 74 101 79C97 80 95 79 93 77C93 81 94 84 96 87C84 84 85 72 86 63C87 56 85 51 79 52Z";
    /// <summary>
    /// Size of the bust's head on the whole figure, where the trunk is drawn to a smaller measure.
    /// </summary>
    private const float HeadScale = 0.5f;

    private static readonly Color Horn = Color.Hex(0x94705A);
    private static readonly Color Muzzle = Color.Hex(0xF2C4A4);

    public static IconPen Bust(IconPen pen) => pen.Put(Portrait(asleep: false));

    public static IconPen SleepingBust(IconPen pen) => pen.Put(Portrait(asleep: true));

    /// <summary>
    /// The straps are laid over the finished bust in its own coordinates, and the gold discs come
    /// last to cover the places where straps meet.
    /// </summary>
    public static IconPen HalteredBust(IconPen pen) => pen.Put(Bust)
        .Rod("M31 63L52 52", Red, 4.5f).Rod("M58 31Q58 46 52 52Q52 58 50 65", Red, 4.5f).Rod("M22 49Q31 56 34 70", Red, 5)
        .Shape(Disc(31, 62, 3.8f), Gold).Shape(Disc(53, 51, 3.8f), Gold);

    /// <summary>
    /// The pitch turns the finished figure about (55, 56), legs included, so it adds to their
    /// angles: rearing, 42 and a near hind lower leg of -36 leave it 6 degrees from upright.
    /// </summary>
    public static Func<IconPen, IconPen> Whole(PonyPose pose) => pen => pen.Finer().Put(
        pony => Figure(pony, pose), SKMatrix.CreateRotationDegrees(pose.Pitch, 55, 56));

    /// <summary>
    /// The far ear goes first so that the skull hides its root, and the face last so that near ear
    /// and forelock lie over the mane.
    /// </summary>
    private static Func<IconPen, IconPen> Portrait(bool asleep) => pen => pen
        .Put(FarEar)
        .Shape(Join(Skull, BustNeck), Chestnut, coat => coat.Patch("M44 67C54 66 60 60 62 50C64 64 58 72 49 77Z", Chestnut.Darker(0.28f)).Put(Markings))
        .Shape(BustMane, Flaxen).Line("M70 24Q82 32 83 46M78 52Q86 62 86 74", Straw.Darker(0.2f), 1.8f)
        .Put(Face(asleep));

    private static IconPen FarEar(IconPen pen) => pen.Shape("M42 25C37 18 38 10 41 4C48 9 51 15 51 23Z", Chestnut.Darker(0.2f));

    private static IconPen Markings(IconPen pen) => pen
        .Patch("M36 24C39 36 30 47 21 57L8 62L20 30Z", White)
        .Patch("M4 60C14 52 27 58 30 68Q31 74 28 82H4Z", Muzzle);

    private static Func<IconPen, IconPen> Face(bool asleep) => pen => pen
        .Shape("M52 29C48 19 51 9 58 3C64 11 65 22 60 30Q56 32 52 29Z", Chestnut).Patch("M55 26C53 20 54 15 58 11C60 16 60 22 58 26Z", Pink.Darker(0.2f))
        .Shape("M53 19C44 12 29 17 26 33Q29 30 32 30Q31 35 33 38C36 32 40 32 43 28Q44 30 44 32C49 29 53 25 53 19Z", Flaxen)
        .Patch("M15 62C18 60 21 62 20 65C19 68 14 67 15 62Z", Ink)
        .Line("M15 73Q22 74 26 69", Ink, 1.7f)
        .Patch(Oval(46, 55, 6, 4), Rose.WithAlpha(0.3f))
        .Put(asleep ? ShutEye : OpenEye);

    private static IconPen ShutEye(IconPen pen) => pen.Line("M37 43Q42 48 48 42M47 44l3 2M43 46l1 3", Ink, 2.2f);

    private static IconPen OpenEye(IconPen pen) => pen
        .Patch(Oval(42, 43, 4.8f, 5.4f), Ink.Shaded(0.6f)).Line("M38 39Q43 35 48 40L51 39", Ink.Shaded(0.6f), 1.8f)
        .Patch(Disc(40.5f, 41, 1.8f), White).Patch(Disc(44, 45.5f, 0.9f), White);

    private static IconPen Figure(IconPen pen, PonyPose pose)
    {
        // Neck, mane and head all turn with this matrix about (38, 54), which keeps them together.
        var neck = SKMatrix.CreateRotationDegrees(pose.Neck, 38, 54);
        // Takes the skull's point (53, 20) to the origin, scales and nods there, sets it on the
        // neck at (25, 15), then follows the neck. Unposed, (14, 76) lands at (5.5, 43).
        var head = SKMatrix.CreateTranslation(-53, -20).PostConcat(SKMatrix.CreateScale(HeadScale, HeadScale))
            .PostConcat(SKMatrix.CreateRotationDegrees(pose.Head)).PostConcat(SKMatrix.CreateTranslation(25, 15)).PostConcat(neck);
        var (fore, hind) = (PonyLeg.Fore(pose.NearFore), PonyLeg.Hind(pose.NearHind));
        // Far legs are painted before the body, in a darker coat, so that they lie behind it.
        foreach (var far in (PonyLeg[])[PonyLeg.Fore(pose.FarFore), PonyLeg.Hind(pose.FarHind)])
            pen.Shape(far.Outline, Chestnut.Darker(0.16f)).Shape(far.Hoof, Horn);

        return pen
            .Put(tail => tail.Shape(Tail, Flaxen), SKMatrix.CreateRotationDegrees(pose.Tail, 80, 49))
            .Put(FarEar, head)
            .Shape(Join(Trunk, Moved(Neck, neck), Moved(Skull, head), fore.Outline, hind.Outline), Chestnut, coat => coat
                .Patch(fore.Sock, White).Patch(hind.Sock, White)
                .Put(Markings, head))
            .Shape(fore.Hoof, Horn).Shape(hind.Hoof, Horn)
            .Put(mane => mane.Shape(Mane, Flaxen), neck)
            .Put(Face(asleep: false), head);
    }
}
