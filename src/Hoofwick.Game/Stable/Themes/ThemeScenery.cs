using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using StandIns = Hoofwick.Game.SimpleSerializableDictionary<Hoofwick.Game.Stable.CosmeticPlacement, Hoofwick.Engine.GameObject>;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The themes of the paddock and of the stable, each under its scene's switcher. Only the first is awake as the scene loads;
/// the others are made when they are first shown, so that a look that is never chosen costs nothing.
/// </summary>
public static class ThemeScenery
{
    public const string PaddockSwitcher = "PaddockThemeSwitcher";
    public const string StableSwitcher = "StableThemeSwitcher";

    /// <summary>Where the paddock's ambient light was judged: the meadow, the yard, the farm and the training ground.</summary>
    public static IReadOnlyList<Vector3> PaddockProbes { get; } =
        [.. new[] { PaddockLayout.Overview, PaddockLayout.Yard, PaddockLayout.Farm, PaddockLayout.Training }.Select(Eye)];

    /// <summary>Where the stable's ambient light was judged: the aisle before the stalls, and the hall.</summary>
    public static IReadOnlyList<Vector3> StableProbes { get; } = [.. new[] { StableLayout.Photo, StableLayout.Decoration }.Select(Eye)];

    private static readonly Look[] Looks =
    [
        new(ThemeIds.Default, "theme_default", ThemePalette.Default, null,
            Paddock: (SoundType.None, SoundType.None), Stable: (SoundType.None, SoundType.None)) { StableTitle = "theme_default_stable" },
        new(ThemeIds.Spring, "theme_spring", ThemePalette.Spring, Links.Products.ThemeSpring,
            Paddock: (SoundType.MusicOutdoorsSpring, SoundType.None),
            Stable: (SoundType.MusicStableSpring, SoundType.AmbientStableSpring)),
        new(ThemeIds.Autumn, "theme_autumn", ThemePalette.Autumn, Links.Products.ThemeAutumn,
            Paddock: (SoundType.MusicOutdoorsAutumn, SoundType.AmbientOutdoorsAutumn),
            Stable: (SoundType.MusicStableAutumn, SoundType.AmbientStableAutumn)),
        new(ThemeIds.Winter, "theme_winter", ThemePalette.Winter, Links.Products.ThemeWinter,
            Paddock: (SoundType.MusicOutdoorsWinter, SoundType.None),
            Stable: (SoundType.MusicStableWinter, SoundType.AmbientStableWinter)),
        new(ThemeIds.Veyra, "theme_veyra", ThemePalette.Veyra, Links.Products.ThemeVeyra,
            Paddock: (SoundType.MusicOutdoorsVeyra, SoundType.AmbientOutdoorsVeyra),
            Stable: (SoundType.MusicStableVeyra, SoundType.AmbientStableVeyra)),
    ];

    /// <summary>The paddock's buildings, ground and light in each look, over the terrain that they share.</summary>
    public static GameObject BuildPaddock()
    {
        var terrain = PaddockTerrain.Build();
        return Switcher(
            PaddockSwitcher,
            isPaddock: true,
            new SceneLightProbes { places = PaddockProbes },
            [.. Looks.Select(look => PaddockTheme(look, terrain.Get<Terrain>()))],
            [.. Looks.Select(look => new Link<LightProbeDataAsset>($"LightProbes.Paddock{Capitalised(look.Id)}"))])
            .With(terrain);
    }

    /// <summary>The stable's rooms and light in each look.</summary>
    public static GameObject BuildStable() => Switcher(
        StableSwitcher,
        isPaddock: false,
        new SceneLightProbes { places = StableProbes },
        [.. Looks.Select(StableTheme)],
        [.. Looks.Select(look => new Link<LightProbeDataAsset>($"LightProbes.Stable{Capitalised(look.Id)}"))]);

    private static GameObject Switcher(
        string name, bool isPaddock, SceneLightProbes probes, List<GameObject> themes, List<Link<LightProbeDataAsset>> light)
    {
        List<Theme> all = themes.ConvertAll(root => root.Get<Theme>());
        themes.Skip(1).ToList().ForEach(root => root.SetActive(false));
        var switcher = new ThemeSwitcher
        {
            defaultTheme = all[0],
            allThemes = all,
            isPaddock = isPaddock,
            lightProbes = probes,
            lightProbesDataAssets = light,
            sceneMusic = isPaddock ? SoundType.MusicOutdoors : SoundType.MusicStable,
            sceneAmbience = isPaddock ? SoundType.AmbientOutdoors : SoundType.AmbientStable,
        };
        return new GameObject(name, [switcher, probes, .. themes]);
    }

    private static GameObject PaddockTheme(Look look, Terrain terrain)
    {
        var (paddock, standIns) = (Paddock.Of(look.Palette), ThemeStandIns.Of(look.Palette));
        var first = StandIn(standIns.FirstPaddock, PaddockLayout.FirstDecoration.Spot);
        var second = StandIn(standIns.SecondPaddock, PaddockLayout.SecondDecoration.Spot);
        var fence = StandIn(standIns.Fence, PaddockLayout.FenceDecoration.Spot);
        var root = new GameObject(
            $"Theme {look.Id}",
            Theme(look, look.Paddock, new()
            {
                { CosmeticPlacement.Paddock_1, first },
                { CosmeticPlacement.Paddock_2, second },
                { CosmeticPlacement.Fence_1, fence },
            }),
            new SceneLighting(look.Palette.Lighting),
            PaddockTerrain.OverridesFor(look.Palette, terrain),
            paddock.BuildGrounds(withFloor: false),
            paddock.BuildBarn(),
            paddock.BuildFence(),
            PaddockLife.Build(look.Palette),
            first,
            second,
            fence);
        if (look.Palette.SkyTint is { } tint)
            root.With(new SkyboxOverrides { tintColor = tint });
        if (look.Id == ThemeIds.Winter)
            root.With(YuleGoatController.Build());
        return look.Palette.Snow is null ? root : root.With(new ThemeSnowfall());
    }

    private static GameObject StableTheme(Look look)
    {
        var hall = StandIn(ThemeStandIns.Of(look.Palette).Hall, StableLayout.Decoration.Spot);
        var root = new GameObject(
            $"Theme {look.Id}",
            Theme(look, look.Stable, new() { { CosmeticPlacement.Stable_1, hall } }, look.StableTitle ?? look.Title),
            new SceneLighting(look.Palette.StableLighting),
            StableInterior.Of(look.Palette).Build(),
            hall);
        return look.Palette.Snow is null ? root : root.With(SnowBeforeTheDoors());
    }

    // A sold theme is unlocked by its own product, or by the old package of them all.
    private static Theme Theme(
        Look look, (SoundType Music, SoundType Ambience) sounds, StandIns defaults, [TextKey] string? title = null) => new()
        {
            id = look.Id,
            titleLocalizationId = title ?? look.Title,
            overrideMusic = sounds.Music,
            overrideAmbience = sounds.Ambience,
            purchasable = look.Product is null ? null : Links.Products.ThemesPackage.Upcast<PurchasableAsset>(),
            singlePurchaseAsset = look.Product?.Upcast<PurchasableAsset>(),
            defaultDecorationDict = defaults,
            themeInteriorMaterial = Tinted(look.Palette.FurnitureTint),
        };

    private static Material Tinted(Color tint)
    {
        var material = Finishes.Matte.Copy();
        material.Color = tint;
        return material;
    }

    private static GameObject StandIn(Model model, Spot spot) => model.Build().At(spot.Position).Turned(spot.Yaw);

    // Indoors a veil before the lens would make it snow in the hall: it falls outside the doors instead, where the aisle sees it.
    private static GameObject SnowBeforeTheDoors()
    {
        var material = Snowfall.NewMaterial().Set(Snowfall.Picture, Snowfall.Flakes);
        return Snowfall.Veil(material).Named("Snow before the doors").At(StableLayout.HallX, 1.6f, 5.4f).Scaled(2.6f);
    }

    private static Vector3 Eye(Stage stage) => stage.Spot.Position + Vector3.Up * 1.5f;

    private static string Capitalised(string id) => char.ToUpperInvariant(id[0]) + id[1..];

    private sealed record Look(
        string Id,
        [TextKey] string Title,
        ThemePalette Palette,
        Link<GenericNonConsumable>? Product,
        (SoundType Music, SoundType Ambience) Paddock,
        (SoundType Music, SoundType Ambience) Stable)
    {
        /// <summary>The look's name indoors, where the paddock's would not fit; most looks have one name for both.</summary>
        [TextKey] public string? StableTitle { get; init; }
    }
}
