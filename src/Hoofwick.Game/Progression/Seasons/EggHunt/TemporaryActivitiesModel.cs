namespace Hoofwick.Game.Progression;

/// <summary>The saved progress of the egg hunt.</summary>
public sealed class TemporaryActivitiesModel
{
    public int easter2019RewardsFinished;

    /// <summary>How many eggs have been found towards the next reward.</summary>
    public int easter2019LatestEggFoundIndex;
}
