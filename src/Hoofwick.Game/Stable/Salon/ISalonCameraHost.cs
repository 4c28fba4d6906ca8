namespace Hoofwick.Game.Stable;

/// <summary>What names the salon camera that the player steers: the salon's HUD, which keeps the one of the chosen tab.</summary>
public interface ISalonCameraHost
{
    /// <summary>None while no camera has been chosen.</summary>
    ManualCameraController? ManualCamera { get; }
}
