using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The frame of a horse's show photo, which hangs on its stall's back wall: honey wood round a cream mat, a gold rosette pinned to
/// its corner and a cord to the nail above. It is centred on the origin, on a wall that faces +z, and the photo lies on the mat at
/// <see cref="PhotoDepth"/>.
/// </summary>
public static class PhotoFrame
{
    public const float Outer = 0.6f;

    /// <summary>The side of the square photo within the mat.</summary>
    public const float PhotoSide = 0.42f;

    /// <summary>In front of the wall, just over the mat, so that the photo never flickers into it.</summary>
    public const float PhotoDepth = 0.026f;

    private const float Board = 0.06f;

    private static readonly ConditionalWeakTable<ThemePalette, Model> Frames = [];

    /// <summary>The frame in a palette's colours, whose mesh the process shares.</summary>
    public static Model Of(ThemePalette palette) =>
        Frames.GetValue(palette, key => new("Photo frame", () => Build(key)) { CastsShadows = false });

    private static Shape Build(ThemePalette palette)
    {
        var half = Outer / 2;
        var cord = new Vector3(0, half + 0.16f, 0.012f);
        return Shape.Join(
            Joinery.Frame(Outer, Outer, Board, 0.05f, palette.Wood).At(0, -half, 0.025f).Mottled(0.06f, 0.2f),
            Joinery.Frame(Outer - 2 * Board + 0.02f, Outer - 2 * Board + 0.02f, 0.012f, 0.054f, palette.DarkWood).At(0, -half + Board - 0.01f, 0.025f),
            Shapes.Box(Outer - 2 * Board, Outer - 2 * Board, 0.01f, 0).At(0, -half + Board, 0.018f).Painted(palette.Trim),
            Shapes.Rod(new(-0.16f, half - 0.01f, 0.02f), cord, 0.004f, 4).Painted(palette.Canvas),
            Shapes.Rod(new(0.16f, half - 0.01f, 0.02f), cord, 0.004f, 4).Painted(palette.Canvas),
            Shapes.Ball(0.014f, 1).At(cord).Painted(palette.Iron),
            Keepsakes.Rosette(palette, Color.Hex(0x3E6FD8)).Scaled(0.7f).Turned(0, 0, -18).At(half - 0.06f, half - 0.05f, 0.06f));
    }
}
