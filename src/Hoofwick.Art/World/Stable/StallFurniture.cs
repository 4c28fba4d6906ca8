/*
 * Supplies the default feeders, picture and haystack as models in a theme's colours. Of is the
 * only way to get an instance: it looks the palette up in a weak table and constructs the set on
 * the first request. The constructor hands each Model a recipe that builds its shape from the
 * palette.
 */
using System.Runtime.CompilerServices;
using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>What the stable's anchors show until the player chooses something else. None of it is part of the scenery.</summary>
public sealed class StallFurniture
{
    /// <summary>
    /// Keyed by the palette object itself, so a copy of a palette gets furniture of its own. An
    /// entry does not keep its palette alive.
    /// </summary>
    private static readonly ConditionalWeakTable<ThemePalette, StallFurniture> Themes = [];

    private StallFurniture(ThemePalette palette)
    {
        BigFeeder = new("Manger", () => Vessels.HayTrough(palette, 1.1f));
        SmallFeeder = new("Bucket", () => Vessels.Bucket(palette, palette.Barn).Scaled(1.35f));
        Picture = new("Landscape", () => Landscape(palette)) { CastsShadows = false };
        Haystack = new("Haystack", () => Bales(palette), Finishes.Leafy);
    }

    public Model BigFeeder { get; }

    public Model SmallFeeder { get; }

    public Model Picture { get; }

    /// <summary>For <see cref="StableLayout.Decoration"/>.</summary>
    public Model Haystack { get; }

    /// <summary>The furniture of a palette, whose meshes the process shares.</summary>
    public static StallFurniture Of(ThemePalette palette) => Themes.GetValue(palette, key => new(key));

    /// <summary>
    /// Two bales lie side by side; the third and the crate rest on them at y = 0.45. Different
    /// seeds and small turns keep the bales from looking alike.
    /// </summary>
    private static Shape Bales(ThemePalette palette) => Shape.Join(
        Hay.Bale(palette, 1).At(0, 0, -0.3f), Hay.Bale(palette, 2).Turned(-7).At(0.1f, 0, 0.3f),
        Hay.Bale(palette, 3).Turned(9).At(-0.04f, 0.45f, -0.24f), Hay.Litter(palette, 0.9f),
        Vessels.AppleCrate(palette).Scaled(0.7f).Turned(-12).At(0.25f, 0.45f, 0.32f));

    /// <summary>
    /// The origin is the picture's middle, with the hills' feet on its lower edge at -0.21. The
    /// steps 0.024, 0.028 and 0.032 set the order of the layers, and the light hill is squashed to
    /// 0.13 so that the dark one shows above it.
    /// </summary>
    private static Shape Landscape(ThemePalette palette) => Shape.Join(
        Joinery.Frame(0.62f, 0.5f, 0.05f, 0.07f, palette.DarkWood).At(0, -0.25f, 0.02f),
        Shapes.Box(0.54f, 0.42f, 0.02f, 0).At(0, -0.21f, 0.01f).Painted(palette.Trim, palette.Water.Light),
        Keepsakes.Cutout(Outlines.Circle(0.055f, 10), 0.024f, palette.Pollen).At(0.13f, 0.09f, 0),
        Keepsakes.Cutout(Outlines.Arc(0.2f, 0, 180), 0.028f, palette.Grass.Dark).At(-0.08f, -0.21f, 0),
        Keepsakes.Cutout(Outlines.Arc(0.21f, 0, 180), 0.032f, palette.Grass.Light).Scaled(1, 0.62f, 1).At(0.08f, -0.21f, 0));
}
