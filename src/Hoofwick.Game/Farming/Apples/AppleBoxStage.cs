namespace Hoofwick.Game.Farming;

/// <summary>Whether the apple box is filling or full.</summary>
public enum AppleBoxStage
{
    TimerRunning = 0,
    ReadyToHarvest = 1,
}
