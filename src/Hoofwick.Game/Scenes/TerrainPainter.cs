using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>
/// Draws its object's <see cref="Terrain"/> as the paddock's ground, in the materials that its floor is dressed in, and keeps
/// them to the terrain's data. A change recolours them in place before the next picture; a mask whose pixels are still to be
/// made is made off the main thread first, and the ground keeps its old mask until then.
/// </summary>
public sealed class TerrainPainter(GroundFinish finish) : Component
{
    private Terrain? _terrain;
    private bool _isStale = true;
    private int _masksAsked;

    /// <summary>The materials that the ground is drawn with.</summary>
    public GroundFinish Finish => finish;

    protected override void Wake()
    {
        _terrain = GameObject.Get<Terrain>();
        _terrain.terrainData.Changed += MarkStale;
        Paint();
    }

    protected override void LateStep()
    {
        if (_isStale)
            Paint();
    }

    protected override void OnDestroy()
    {
        if (_terrain is not null)
            _terrain.terrainData.Changed -= MarkStale;
    }

    private void MarkStale() => _isStale = true;

    private void Paint()
    {
        _isStale = false;
        var data = _terrain!.terrainData;
        var prototypes = data.DetailPrototypes;
        for (var i = 0; i < Math.Min(prototypes.Length, PaddockGround.GrassNames.Count); i++)
            Finish.SetGrass(i, prototypes[i].healthyColor, prototypes[i].dryColor);

        var masks = data.Layers.Take(PaddockGround.LayerNames.Count).Select(layer => layer.maskMapTexture).ToArray();
        if (!Screen.IsDrawn)
        {
            SetMasks(masks);
            return;
        }

        var asked = ++_masksAsked;
        Background.Run(BackgroundLane.Parallel, () => Array.ForEach(masks, mask => _ = mask?.Picture), () =>
        {
            if (asked == _masksAsked && this.Exists())
                SetMasks(masks);
        });
    }

    private void SetMasks(Texture?[] masks)
    {
        for (var i = 0; i < masks.Length; i++)
        {
            if (masks[i] is { } mask)
                Finish.SetLayer(i, mask);
        }
    }
}
