namespace Hoofwick.Game;

/// <summary>
/// The ground of a scene as the game sees it: the layers that its material blends, each with the mask that says where it
/// shows, and the kinds of grass that grow on it, each with the colours of its healthy and its dry blades.
/// </summary>
public sealed class Terrain : Component
{
    public TerrainData terrainData = new();
}
