namespace Hoofwick.Game.Farming;

/// <summary>The saved record of the apple box, which starts full.</summary>
public sealed class AppleBoxModel
{
    public int ID;

    /// <summary>When the current timer started, in UTC.</summary>
    public DateTime CropTimeStart;

    public AppleBoxStage CurrentStage = AppleBoxStage.ReadyToHarvest;

    /// <summary>Whether the timer of the current cycle has been started.</summary>
    public bool AppleBoxRestarted;
}
