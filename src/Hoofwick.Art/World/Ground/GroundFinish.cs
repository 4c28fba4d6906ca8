namespace Hoofwick.Art.World;

/// <summary>
/// The materials of one showing of the <see cref="PaddockGround"/>, which take the layers and grass colours of whatever look
/// they are given, in place, without a mesh being made again.
/// </summary>
public sealed class GroundFinish
{
    private const string Map = "uMap";

    public GroundFinish(PaddockGround look)
    {
        Ground = Art.World.Ground.NewFinish();
        Grass = Sward.NewFinish();
        for (var i = 0; i < look.LayerMasks.Count; i++)
            SetLayer(i, look.LayerMasks[i]);
        for (var i = 0; i < look.Grasses.Count; i++)
            SetGrass(i, look.Grasses[i].Dark, look.Grasses[i].Light);
    }

    public Material Ground { get; }
    public Material Grass { get; }

    /// <summary>
    /// Shows the layer of the index in <see cref="PaddockGround.LayerNames"/> with a mask. A strip of tones is read at once, so
    /// give it one whose pixels are made, or cheap to make.
    /// </summary>
    public void SetLayer(int index, Texture mask)
    {
        if (index >= Art.World.Ground.TonedLayers.Count)
        {
            Ground.Set(Map, mask);
            Grass.Set(Map, mask);
            return;
        }

        var name = Art.World.Ground.TonedLayers[index];
        var strip = mask.Picture.Pixels;
        var (dark, light, shade) = (strip[0].ToColor(), strip[1].ToColor(), strip[2].ToColor());
        Ground.Set($"uDark{name}", dark).Set($"uLight{name}", light).Set($"u{name}Shade", shade);
        if (index == 0)
            Grass.Set($"u{name}Shade", shade);
    }

    /// <summary>Colours the kind of grass of the index in <see cref="PaddockGround.GrassNames"/>.</summary>
    public void SetGrass(int index, Color healthy, Color dry)
    {
        var (healthyProperty, dryProperty) = Sward.GrassProperties[index];
        Grass.Set(healthyProperty, healthy).Set(dryProperty, dry);
    }

    /// <summary>Gives a part of the shown floor, as its scenery made it, this showing's material.</summary>
    public void Dress(MeshRenderer part) => part.Material = part.GameObject.Name == "Ground" ? Ground : Grass;
}
