using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>The themes of the paddock and of the stable, each under its scene's switcher.</summary>
public static class ThemeScenery
{
    public const string PaddockSwitcher = "PaddockThemeSwitcher";
    public const string StableSwitcher = "StableThemeSwitcher";

    /// <summary>The paddock's buildings, ground and light in each look.</summary>
    public static GameObject BuildPaddock() => Switcher(PaddockSwitcher, isPaddock: true,
        [PaddockTheme(ThemeIds.Default, "theme_default", ThemePalette.Default)]);

    /// <summary>The stable's rooms and light in each look.</summary>
    public static GameObject BuildStable() => Switcher(StableSwitcher, isPaddock: false,
        [StableTheme(ThemeIds.Default, "theme_default", ThemePalette.Default)]);

    private static GameObject Switcher(string name, bool isPaddock, List<GameObject> themes)
    {
        List<Theme> all = themes.ConvertAll(root => root.Get<Theme>());
        return new GameObject(name, [new ThemeSwitcher { defaultTheme = all[0], allThemes = all, isPaddock = isPaddock }, .. themes]);
    }

    private static GameObject PaddockTheme(string id, [TextKey] string title, ThemePalette palette)
    {
        var paddock = Paddock.Of(palette);
        return new GameObject(
            $"Theme {id}",
            new Theme { id = id, titleLocalizationId = title },
            new SceneLighting(palette.Lighting),
            paddock.BuildGrounds(),
            paddock.BuildBarn(),
            paddock.BuildFence());
    }

    private static GameObject StableTheme(string id, [TextKey] string title, ThemePalette palette) => new(
        $"Theme {id}",
        new Theme { id = id, titleLocalizationId = title },
        new SceneLighting(palette.StableLighting),
        StableInterior.Of(palette).Build());
}
