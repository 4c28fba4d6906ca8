using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>
/// Draws its object's <see cref="Terrain"/> as the paddock's ground: the shared floor and grass of its scenery, in materials of
/// its own that follow the terrain's data. A change recolours them in place before the next picture; a mask whose pixels are
/// still to be made is made off the main thread first, and the ground keeps its old mask until then.
/// </summary>
public sealed class TerrainPainter : Component
{
    private Terrain? _terrain;
    private Scenery? _scenery;
    private bool _isStale = true;
    private bool _isDressed;
    private int _masksAsked;

    /// <summary>The materials that the ground is drawn with.</summary>
    public GroundFinish Finish { get; } = new(PaddockGround.Of(ThemePalette.Default));

    protected override void Wake()
    {
        _terrain = GameObject.Get<Terrain>();
        _scenery = GameObject.Find<Scenery>();
        _terrain.terrainData.Changed += MarkStale;
        Paint();
    }

    protected override void LateStep()
    {
        if (!_isDressed && _scenery is { IsReady: true })
            Dress();
        if (_isStale)
            Paint();
    }

    protected override void OnDestroy()
    {
        if (_terrain is not null)
            _terrain.terrainData.Changed -= MarkStale;
    }

    private void MarkStale() => _isStale = true;

    private void Dress()
    {
        _isDressed = true;
        foreach (var part in GameObject.FindAllInChildren<MeshRenderer>(includeInactive: true))
            Finish.Dress(part);
    }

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
