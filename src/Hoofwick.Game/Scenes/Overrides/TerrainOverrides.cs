namespace Hoofwick.Game;

/// <summary>
/// Gives a shared terrain this scene's masks and grass colours when the scene starts. A list that does not hold exactly as
/// many entries as the terrain has layers or kinds of grass is taken for one written for another ground, and ignored whole.
/// </summary>
public sealed class TerrainOverrides : Component
{
    public Terrain? terrain;

    /// <summary>One mask for each layer of the terrain; an empty entry keeps that layer's own.</summary>
    public List<Texture?>? textures;

    /// <summary>One entry for each kind of grass of the terrain.</summary>
    public List<DetailDefinition>? details;

    private bool _isFresh;

    // Loaded assets stay for the whole run, so the masks that this replaces have nothing to be unloaded from.
    protected override void Wake()
    {
        UpdateTextures();
        _isFresh = true;
    }

    // Looks of one scene that share a terrain take turns to be shown, so each gives it its ground again when it is shown again.
    protected override void OnEnable()
    {
        if (!_isFresh)
            UpdateTextures();
        _isFresh = false;
    }

    public void UpdateTextures()
    {
        if (!terrain.Exists())
            return;
        var data = terrain.terrainData;

        var layers = data.Layers;
        if (textures is not null && textures.Count == layers.Length)
        {
            for (var i = 0; i < layers.Length; i++)
            {
                if (textures[i] is { } texture)
                    layers[i].maskMapTexture = texture;
            }

            data.Layers = layers;
        }

        var prototypes = data.DetailPrototypes;
        if (details is not null && details.Count == prototypes.Length)
        {
            for (var i = 0; i < prototypes.Length; i++)
            {
                if (details[i].active)
                    (prototypes[i].healthyColor, prototypes[i].dryColor) = (details[i].healthyColor, details[i].dryColor);
            }

            data.DetailPrototypes = prototypes;
        }
    }

    /// <summary>The colours for one kind of grass, used only when active.</summary>
    public sealed record DetailDefinition
    {
        public bool active;
        public Color healthyColor = Color.White;
        public Color dryColor = Color.White;
    }
}
