using Hoofwick.Art.Interface;

namespace Hoofwick.Art.World;

/// <summary>The shop's pictures of the themes, each rendered from what the theme sets out in the meadow.</summary>
public static class ThemePictures
{
    private static readonly Framing Framing = new() { Size = new(180), Bearing = -24, Elevation = 16, Margin = 0.05f };

    public static Sprite Spring { get; } = Of(ThemePalette.Spring);
    public static Sprite Autumn { get; } = Of(ThemePalette.Autumn);
    public static Sprite Winter { get; } = Of(ThemePalette.Winter);
    public static Sprite Veyra { get; } = Of(ThemePalette.Veyra);

    /// <summary>All four seasons side by side, for the old package of themes.</summary>
    public static Sprite AllSeasons { get; } = ModelPicture.Of(
        () => new GameObject(
            "Themes",
            ThemeStandIns.Of(ThemePalette.Spring).FirstPaddock.Build().At(-1.4f, 0, 1.2f),
            ThemeStandIns.Of(ThemePalette.Autumn).FirstPaddock.Build().At(1.4f, 0, 1.2f),
            ThemeStandIns.Of(ThemePalette.Winter).FirstPaddock.Build().At(-1.4f, 0, -1.6f),
            ThemeStandIns.Of(ThemePalette.Veyra).FirstPaddock.Build().At(1.4f, 0, -1.6f)),
        Framing);

    private static Sprite Of(ThemePalette palette) => ModelPicture.Of(ThemeStandIns.Of(palette).FirstPaddock.Build, Framing);
}
