using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>
/// The paddock's ground as a <see cref="Terrain"/> that all its looks share: its layers of grass, earth and sand with their
/// masks, and its kinds of grass with their colours. It starts in the default look's; each look gives it its own through the
/// <see cref="TerrainOverrides"/> that <see cref="OverridesFor"/> makes.
/// </summary>
public static class PaddockTerrain
{
    public static GameObject Build()
    {
        var look = PaddockGround.Of(ThemePalette.Default);
        var finish = new GroundFinish(look);
        return look.Build(finish).Named("Terrain").With(new Terrain { terrainData = DataOf(look) }, new TerrainPainter(finish));
    }

    /// <summary>What gives the terrain the ground of a look, when the look is made and each time that it is shown again.</summary>
    public static TerrainOverrides OverridesFor(ThemePalette palette, Terrain terrain)
    {
        var look = PaddockGround.Of(palette);
        return new()
        {
            terrain = terrain,
            textures = [.. look.LayerMasks],
            details = [.. look.Grasses.Select(grass => new TerrainOverrides.DetailDefinition
            {
                active = true, healthyColor = grass.Dark, dryColor = grass.Light,
            })],
        };
    }

    private static TerrainData DataOf(PaddockGround look) => new()
    {
        Layers = [.. PaddockGround.LayerNames.Select((name, i) => new TerrainLayer { name = name, maskMapTexture = look.LayerMasks[i] })],
        DetailPrototypes = [.. PaddockGround.GrassNames.Select((name, i) => new DetailPrototype
        {
            name = name, healthyColor = look.Grasses[i].Dark, dryColor = look.Grasses[i].Light,
        })],
    };
}
