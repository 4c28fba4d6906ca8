namespace Hoofwick.Game;

/// <summary>The ambient light at one of a scene's probes: from the sky above and from the ground below.</summary>
public sealed class AmbientProbe
{
    public Color skyLight = Color.White;
    public Color groundLight = Color.White;
}
