namespace Hoofwick.Game.Farming;

/// <summary>Where a field stands between planting and harvest.</summary>
public enum FarmStage
{
    ReadyToPlant = 0,
    ReadyToWater = 1,
    IsWatering = 2,
    TimerRunning = 3,
    Collectable = 4,
    IsDepleted = 5,

    /// <summary>Only ever shown on the sign, and never saved.</summary>
    IsFertilizing = 6,

    IsLocked = 7,
}
