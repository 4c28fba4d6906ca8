/*
 * Checks that showing a paddock look redraws the shared terrain and tints the sky. A look carries
 * TerrainOverrides that point at the terrain, and the terrain's TerrainPainter holds the finish
 * that is drawn. Tests switch looks on and off, run frames so that the ground can be redrawn, and
 * compare that finish with a new one made from the expected palette. The sky test switches its
 * looks in the same way, but reads Lighting.Current straight after each change.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Stable;
using Hoofwick.Tests.Art.World;

namespace Hoofwick.Tests.Game;

public sealed class PaddockTerrainTests : SandboxTest
{
    public static TheoryData<string, string> Changes => new()
    {
        { "Winter", "Autumn" },
        { "Veyra", "Spring" },
        { "Autumn", "Default" },
    };

    [Fact]
    public void Every_look_of_the_paddock_gives_the_shared_terrain_a_whole_ground_of_its_own()
    {
        var root = ThemeScenery.BuildPaddock();
        var terrain = root.FindInChildren<Terrain>(includeInactive: true)!;
        var data = terrain.terrainData;
        List<TerrainOverrides> looks = [.. root.Get<ThemeSwitcher>().allThemes.Select(theme => theme.GameObject.Get<TerrainOverrides>())];

        Assert.Equal(ThemePalette.All.Count, looks.Count);
        Assert.All(looks, look =>
        {
            Assert.Same(terrain, look.terrain);
            // The counts have to match exactly, because a list of another length leaves the ground
            // unchanged.
            Assert.Equal(data.Layers.Length, look.textures!.Count);
            Assert.Equal(data.DetailPrototypes.Length, look.details!.Count);
            Assert.All(look.textures, Assert.NotNull);
            Assert.All(look.details, grass => Assert.True(grass.active));
        });
        // Each look's grass colours are joined into one string, so two looks may share a single
        // colour but not the whole set.
        Assert.Equal(looks.Count, looks.Select(look => string.Join(' ', look.details!.Select(grass => grass.healthyColor))).Distinct().Count());
        // No texture may be shared, within a look or between looks: 3 looks on 4 layers would need
        // 12 different ones.
        Assert.Equal(looks.Count * data.Layers.Length, looks.SelectMany(look => look.textures!).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_ground_is_drawn_in_the_look_that_is_shown_and_again_in_one_shown_anew(string first, string second)
    {
        var terrainObject = PaddockTerrain.Build().Spawn();
        var terrain = terrainObject.Get<Terrain>();
        // Fetched once and compared after every switch, so the painter has to update this same
        // object; one put in its place would not be seen here.
        var finish = terrainObject.Get<TerrainPainter>().Finish;
        var (one, other) = (Look(first, terrain, shown: true), Look(second, terrain, shown: false));

        Sandbox.RunFrames();
        AssertDrawnIn(first);

        one.SetActive(false);
        other.SetActive(true);
        Sandbox.RunFrames();
        AssertDrawnIn(second);

        // Going back to the first look shows that a look is applied each time it is activated, and
        // not only when it is spawned.
        other.SetActive(false);
        one.SetActive(true);
        Sandbox.RunFrames();
        AssertDrawnIn(first);

        void AssertDrawnIn(string theme) => AssertLike(new GroundFinish(PaddockGround.Of(ThemeTests.Palettes[theme])), finish);
    }

    [Fact]
    public void A_list_that_does_not_fit_the_terrain_leaves_the_ground_as_it_is_drawn()
    {
        var terrainObject = PaddockTerrain.Build().Spawn();
        var finish = terrainObject.Get<TerrainPainter>().Finish;
        var overrides = PaddockTerrain.OverridesFor(ThemePalette.Veyra, terrainObject.Get<Terrain>());
        // Each list is now one entry short of the terrain's layers or grasses, so neither may be
        // applied and the default ground must remain.
        overrides.textures!.RemoveAt(0);
        overrides.details!.RemoveAt(0);

        new GameObject("Short look", overrides).Spawn();
        Sandbox.RunFrames();

        AssertLike(new GroundFinish(PaddockGround.Of(ThemePalette.Default)), finish);
    }

    [Fact]
    public void The_looks_that_tint_their_sky_tint_it_each_time_that_they_are_shown()
    {
        var looks = ThemePalette.All.Select(palette => new GameObject("Look", new SceneLighting(palette.Lighting))).ToList();
        foreach (var (look, palette) in looks.Zip(ThemePalette.All))
        {
            // Looks without a tint get only their lighting, and the sky is then expected to be
            // white.
            if (palette.SkyTint is { } tint)
                look.With(new SkyboxOverrides { tintColor = tint });
        }

        // Hidden before they are spawned, so that no look sets the light until the loop below
        // shows it.
        looks.ForEach(look => look.SetActive(false));
        looks.ForEach(look => look.Spawn());

        // The list is walked twice, so each look is shown, hidden and shown again. An untinted
        // look that follows a tinted one must also bring the sky back to white.
        foreach (var (look, palette) in looks.Zip(ThemePalette.All).Concat(looks.Zip(ThemePalette.All)))
        {
            // As the switcher does: the others are hidden before the look is shown.
            looks.Where(other => other != look).ToList().ForEach(other => other.SetActive(false));
            look.SetActive(true);
            Assert.Equal(palette.SkyTint ?? Color.White, Lighting.Current.Sky.Tint);
        }

        // If no palette had a tint, the loop would only ever compare white with white.
        Assert.Contains(ThemePalette.All, palette => palette.SkyTint is not null);
    }

    private static GameObject Look(string theme, Terrain terrain, bool shown)
    {
        var look = new GameObject(theme, PaddockTerrain.OverridesFor(ThemeTests.Palettes[theme], terrain));
        // The state is set before spawning, so a look that should start hidden is never active in
        // the scene.
        look.SetActive(shown);
        return look.Spawn();
    }

    private static void AssertLike(GroundFinish expected, GroundFinish actual)
    {
        foreach (var (one, other) in new[] { (expected.Ground, actual.Ground), (expected.Grass, actual.Grass) })
        {
            // Both sides are sorted by key, so the order in which the entries were added does not
            // matter.
            Assert.Equal(one.Values.OrderBy(value => value.Key), other.Values.OrderBy(value => value.Key));
            Assert.Equal(one.Textures.OrderBy(texture => texture.Key), other.Textures.OrderBy(texture => texture.Key));
        }
    }
}
