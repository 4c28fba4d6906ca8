using static Hoofwick.Art.Interface.IconInks;
using static Hoofwick.Art.Interface.IconPaths;
using static Hoofwick.Art.Interface.Motifs;

namespace Hoofwick.Art.Interface;

// The buttons of photo mode, and the picture of its pack of filters.
public static partial class Icons
{
    /// <summary>A print of the horse in the meadow, with a green arrow that puts it away.</summary>
    public static Sprite SavePhoto { get; } = Icon(pen => pen
        .Put(Print(Water, Green), 44, 44, 0.86f, -5)
        .Put(Seal(Green, "M50 26V70M32 52L50 70L68 52"), 76, 76, 0.44f));

    /// <summary>A lens ring with its blades half closed.</summary>
    public static Sprite Focus { get; } = Icon(pen => pen
        .Shape(Disc(50, 50, 46), Slate)
        .Shape(Disc(50, 50, 37), Steel.Lighter(0.3f))
        .Shape(Cut(Disc(50, 50, 30), Polygon(Enumerable.Range(0, 6).Select(corner => new Vector2(50, 50) + Towards(corner * 60 + 15) * 13))), Slate.Darker(0.35f))
        .Shape(Disc(50, 50, 12), Blue.Darker(0.45f))
        .Line(string.Concat(Enumerable.Range(0, 6).Select(blade => Moved("M50 20L60 38", SkiaSharp.SKMatrix.CreateRotationDegrees(blade * 60, 50, 50)))), Steel, 3)
        .Shine("M38 40Q42 33 49 32"));

    /// <summary>Three prints of the same horse, each in another light, fanned out.</summary>
    public static Sprite Filters { get; } = Icon(pen => pen
        .Put(Print(Mist, Teal.Lighter(0.2f)), 34, 50, 0.66f, -16)
        .Put(Print(Rose.Lighter(0.35f), Orange), 66, 50, 0.66f, 16)
        .Put(Print(Straw.Lighter(0.3f), Green), 50, 46, 0.72f)
        .Put(Sparkle, 84, 18, 0.26f));

    // A square print with a white edge: sky, a hill and the pony.
    private static Func<IconPen, IconPen> Print(Color sky, Color hill) => pen => pen
        .Shape(Box(8, 8, 84, 84, 6), White)
        .Shape(Box(16, 16, 68, 62, 3), sky, picture => picture
            .Patch("M0 62Q30 44 60 54T100 50V100H0Z", hill)
            .Put(Pony.Bust, 52, 50, 0.52f));
}
