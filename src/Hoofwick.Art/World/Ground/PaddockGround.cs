using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>
/// The valley floor that every look of the paddock shares: the ground and its grass, whose meshes are made once, and what one
/// look gives them. A look's layer masks are the tones of the grass, the earth and the sand, each a strip of its dark tone, its
/// light tone and the colour of its shade, and then its chart of where the ground is worn, how light and how shaded; its grass
/// has a healthy and a dry colour for each kind.
/// </summary>
public sealed class PaddockGround
{
    private const int StripLength = 3;

    private static readonly ConditionalWeakTable<ThemePalette, PaddockGround> Looks = [];

    private PaddockGround(ThemePalette palette)
    {
        LayerMasks =
        [
            Strip(palette.Grass, palette.Shade), Strip(palette.Earth, palette.Shade), Strip(palette.Sand, palette.Shade),
            Paddock.Of(palette).GroundChart,
        ];
        Grasses = [palette.Grass, palette.TallGrass];
    }

    public static IReadOnlyList<string> LayerNames { get; } = ["Grass", "Earth", "Sand", "Wear and shade"];

    public static IReadOnlyList<string> GrassNames { get; } = ["Meadow grass", "Tall grass"];

    /// <summary>One for each of <see cref="LayerNames"/>.</summary>
    public IReadOnlyList<Texture> LayerMasks { get; }

    /// <summary>For each of <see cref="GrassNames"/>, its healthy colour as the dark tone and its dry one as the light.</summary>
    public IReadOnlyList<Tones> Grasses { get; }

    /// <summary>
    /// The floor and its grass, shared by the process. They come with materials that stand in until a
    /// <see cref="GroundFinish"/> dresses them; the grass is placed by the default look's map, which is made whatever is shown.
    /// </summary>
    public static Lazy<IReadOnlyList<Model>> Scenery { get; } = Modelling.Scenery.Of(() =>
    {
        var standIn = new GroundFinish(Of(ThemePalette.Default));
        return [Ground.Model(standIn.Ground), .. new Sward(Paddock.Of(ThemePalette.Default).Map).Models(standIn.Grass)];
    });

    public static PaddockGround Of(ThemePalette palette) => Looks.GetValue(palette, key => new(key));

    /// <summary>A dormant floor with its grass, drawn in the given materials or else in a finish of this look's own.</summary>
    public GameObject Build(GroundFinish? finish = null) =>
        new("Floor", new Scenery(Scenery), new FloorDressing(finish ?? new GroundFinish(this)));

    private static Texture Strip(Tones tones, Color shade) => new(StripLength, 1, () =>
    {
        var strip = new Picture(StripLength, 1);
        strip.Pixels[0] = Color32.Premultiplied(tones.Dark);
        strip.Pixels[1] = Color32.Premultiplied(tones.Light);
        strip.Pixels[2] = Color32.Premultiplied(shade);
        return strip;
    })
    {
        Smooth = false,
    };
}
