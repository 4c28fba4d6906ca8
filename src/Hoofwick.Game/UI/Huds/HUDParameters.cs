namespace Hoofwick.Game.UI;

/// <summary>What a HUD is handed when it is set up. A HUD that needs more nests its own subclass.</summary>
public class HUDParameters
{
    public Activity? activity;
}
