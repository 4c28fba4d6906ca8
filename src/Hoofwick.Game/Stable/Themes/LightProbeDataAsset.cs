namespace Hoofwick.Game.Stable;

/// <summary>A theme's ambient light at each of its scene's probes, in the order in which the scene places them.</summary>
public sealed class LightProbeDataAsset : Asset
{
    public List<AmbientProbe> lightProbesData = [];
}
