namespace Hoofwick.Game.UI;

/// <summary>A HUD that stands in the world.</summary>
public abstract class WorldHUD : HUD
{
    public abstract float Alpha { get; set; }
}
