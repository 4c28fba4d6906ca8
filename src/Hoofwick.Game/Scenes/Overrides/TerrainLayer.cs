namespace Hoofwick.Game;

/// <summary>One of the grounds that a terrain blends, such as grass, earth or sand.</summary>
public sealed class TerrainLayer
{
    public string name = "";

    /// <summary>Where the layer shows, and how worn it is there.</summary>
    public Texture? maskMapTexture;
}
