/*
 * Checks the built theme content of both scenes, without playing the game: light, decorations and
 * materials for each theme, and that the paddock, the stable, the shop products and the backend's
 * defaults agree. The scenes are built by ThemeScenery and read through their ThemeSwitcher.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game;

public sealed class ThemeContentTests : ContentTest
{
    public static TheoryData<string> Switchers => [ThemeScenery.PaddockSwitcher, ThemeScenery.StableSwitcher];

    [Theory]
    [MemberData(nameof(Switchers))]
    public void Every_theme_has_light_for_each_of_its_scene_s_probes_and_a_default_for_each_spot_of_its_scene(string name)
    {
        var root = name == ThemeScenery.PaddockSwitcher ? ThemeScenery.BuildPaddock() : ThemeScenery.BuildStable();
        var switcher = root.Get<ThemeSwitcher>();
        CosmeticPlacement[] spots = switcher.isPaddock
            ? [CosmeticPlacement.Paddock_1, CosmeticPlacement.Paddock_2, CosmeticPlacement.Fence_1]
            : [CosmeticPlacement.Stable_1];

        // Makes sure that the scene built is the one asked for, and that its isPaddock flag, which
        // picked the spots above, matches it.
        Assert.Equal((name, switcher.isPaddock), (root.Name, name == ThemeScenery.PaddockSwitcher));
        // Light data belongs to a theme by its position in the list, so the two lists must be
        // equally long.
        Assert.Equal(switcher.allThemes.Count, switcher.lightProbesDataAssets.Count);
        AssertNone(
            from data in switcher.lightProbesDataAssets.Select(link => link.Require())
            where data.lightProbesData.Count != switcher.lightProbes!.Count
            select $"{data} has light for {data.lightProbesData.Count} probes, but its scene has {switcher.lightProbes!.Count}.");
        AssertNone(
            from theme in switcher.allThemes
            from spot in spots
            where theme.defaultDecorationDict.GetValue(spot) is null
            select $"The {theme.ID} theme of {name} shows nothing at {spot}.");
        Assert.All(switcher.allThemes, theme => Assert.NotNull(theme.ThemeInteriorMaterial));
    }

    [Fact]
    public void Both_scenes_have_the_same_themes_every_one_but_the_first_sold_and_the_backend_s_defaults_name_one()
    {
        var (paddock, stable) = (ThemeScenery.BuildPaddock().Get<ThemeSwitcher>(), ThemeScenery.BuildStable().Get<ThemeSwitcher>());
        var titles = new GameOptions().BackendContent.ReadTitleData();

        // Compares the order too, so a theme has the same place in both choosers.
        Assert.Equal(paddock.allThemes.Select(theme => theme.ID), stable.allThemes.Select(theme => theme.ID));
        Assert.Equal(ThemeIds.Default, paddock.allThemes[0].ID);
        // The first theme is the base one and is not sold. A theme without a product and a product
        // that does not load both end up as null here.
        Assert.All(paddock.allThemes.Skip(1).Concat(stable.allThemes.Skip(1)), theme => Assert.NotNull(CustomizationActivity.ProductOf(theme)?.Load()));
        Assert.Contains(titles["defaultPaddockThemeId"], paddock.allThemes.Select(theme => theme.ID));
        Assert.Contains(titles["defaultStableThemeId"], stable.allThemes.Select(theme => theme.ID));
        Assert.DoesNotContain(All<ActivityAsset>(), activity => activity.AssetName.Contains("Theme") && activity.AssetName.Contains("Deco"));
    }
}
