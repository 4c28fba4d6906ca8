/*
 * Exercises the components that override a terrain's textures and grass, the sky's tint and a
 * camera's picture, each in a small scene built by hand. The Terrain helper spawns a terrain with
 * known starting values, and Overrides then spawns an object that applies the given lists to it.
 * Terrain and sky are read straight after spawning, while the camera tests run frames first.
 * Lighting.Current is shared state, which the sky tests read and replace.
 */
namespace Hoofwick.Tests.Game;

public sealed class RenderOverrideTests : SandboxTest
{
    /// <summary>
    /// Old is what the layers start with and New is what the overrides bring. Their pictures are
    /// alike, so a test can tell them apart only by which object a layer holds.
    /// </summary>
    private static readonly Texture Old = new(4, 4, () => new Picture(4, 4));
    private static readonly Texture New = new(4, 4, () => new Picture(4, 4));

    /// <summary>
    /// Three entries for three layers change all of them. Four, two or none change nothing, so a
    /// list is never applied in part.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { true, true, true })]
    [InlineData(3, 4, new[] { false, false, false })]
    [InlineData(3, 2, new[] { false, false, false })]
    [InlineData(3, 0, new[] { false, false, false })]
    public void Masks_change_only_when_there_is_one_entry_for_every_layer(int layers, int textures, bool[] changed)
    {
        var terrain = Terrain(layers, details: 0);
        Overrides(terrain, textures: [.. Enumerable.Repeat<Texture?>(New, textures)]);

        Assert.Equal(changed, terrain.terrainData.Layers.Select(layer => layer.maskMapTexture == New));
    }

    [Fact]
    public void An_empty_entry_keeps_its_layers_mask()
    {
        var terrain = Terrain(layers: 3, details: 0);
        // The null still counts as an entry, so the list fits the three layers and only the middle
        // one is skipped.
        Overrides(terrain, textures: [New, null, New]);

        Assert.Equal([New, Old, New], terrain.terrainData.Layers.Select(layer => layer.maskMapTexture));
    }

    /// <summary>
    /// In the first case two definitions fit two grasses and the inactive one is skipped. In the
    /// second, two definitions for three grasses change nothing, although both are active.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false }, 2, new[] { true, false })]
    [InlineData(new[] { true, true }, 3, new[] { false, false, false })]
    public void Only_an_active_definition_recolours_its_grass(bool[] active, int prototypes, bool[] recoloured)
    {
        var terrain = Terrain(layers: 0, details: prototypes);
        var (healthy, dry) = (Color.Hex(0x55AA33), Color.Hex(0xCCAA55));
        Overrides(terrain, details: [.. active.Select(on => new TerrainOverrides.DetailDefinition { active = on, healthyColor = healthy, dryColor = dry })]);

        Assert.Equal(recoloured, terrain.terrainData.DetailPrototypes.Select(grass => (grass.healthyColor, grass.dryColor) == (healthy, dry)));
        // A grass that was passed over must keep both starting colours, so one whose dry colour
        // alone had changed would be caught here.
        Assert.All(terrain.terrainData.DetailPrototypes.Where(grass => grass.healthyColor != healthy), grass =>
            Assert.Equal((Color.White, Color.Black), (grass.healthyColor, grass.dryColor)));
    }

    /// <summary>
    /// There is nothing to assert: the test passes as long as spawning the overrides without a
    /// terrain does not throw.
    /// </summary>
    [Fact]
    public void Without_a_terrain_nothing_happens() => Overrides(null, textures: [New]);

    [Fact]
    public void The_sky_is_tinted_on_a_copy_of_the_light()
    {
        // Taken before the tint is applied. It must stay white afterwards, so the override has to
        // replace the current light and not alter it.
        var shared = Lighting.Current;
        new GameObject("Sky", new SkyboxOverrides { tintColor = Color.Hex(0xFFC8A0) }).Spawn();

        Assert.Equal(Color.Hex(0xFFC8A0), Lighting.Current.Sky.Tint);
        Assert.Equal(Color.White, shared.Sky.Tint);
        // Putting the new sky into the old light must give the current light, which shows that
        // nothing but the sky differs.
        Assert.Equal(shared with { Sky = Lighting.Current.Sky }, Lighting.Current);
    }

    [Fact]
    public void The_tint_outlives_the_scenes_light_being_set_again()
    {
        var tint = Color.Hex(0xFFC8A0);
        var scene = new GameObject("Scene", new SkyboxOverrides { tintColor = tint }, new SceneLighting(new Lighting())).Spawn();
        Assert.Equal(tint, Lighting.Current.Sky.Tint);

        scene.SetActive(false);
        // The light is replaced while the scene is hidden, so the tint found below can only come
        // from showing the scene again.
        Lighting.Current = new();
        scene.SetActive(true);

        Assert.Equal(tint, Lighting.Current.Sky.Tint);
    }

    [Fact]
    public void A_camera_shows_the_given_picture_until_it_is_cleared()
    {
        var (camera, picture) = (new Camera(), new RenderTexture(8, 8));
        var camerasOverride = new CameraRenderOverride();
        new GameObject("Camera", camera, camerasOverride).Spawn();

        camerasOverride.SetOverrideRenderTexture(picture);
        Sandbox.RunFrames();
        Assert.Same(picture, camera.OverrideImage);

        camerasOverride.ClearOverrideRenderTexture();
        Sandbox.RunFrames();
        Assert.Null(camera.OverrideImage);
    }

    private static Terrain Terrain(int layers, int details)
    {
        var terrain = new Terrain();
        // Each layer and each grass is an object of its own, so changing one cannot show up in
        // another.
        terrain.terrainData.Layers = [.. Enumerable.Range(0, layers).Select(_ => new TerrainLayer { maskMapTexture = Old })];
        terrain.terrainData.DetailPrototypes = [.. Enumerable.Range(0, details).Select(_ => new DetailPrototype { dryColor = Color.Black })];
        new GameObject("Ground", terrain).Spawn();
        return terrain;
    }

    private static void Overrides(Terrain? terrain, List<Texture?>? textures = null, List<TerrainOverrides.DetailDefinition>? details = null) =>
        new GameObject("Overrides", new TerrainOverrides { terrain = terrain, textures = textures, details = details }).Spawn();
}
