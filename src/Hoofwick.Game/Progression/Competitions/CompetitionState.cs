namespace Hoofwick.Game.Progression;

/// <summary>Where a competition stands: free, running, waiting to be claimed, or resting.</summary>
public enum CompetitionState
{
    /// <summary>No horse is entered and no cooldown runs: a horse can be sent.</summary>
    Available = 0,

    /// <summary>A horse competes, and its result is not ready yet.</summary>
    Occupied = 1,

    /// <summary>A horse competes, and its result waits to be claimed.</summary>
    Finished = 2,

    /// <summary>No horse is entered, and the competition takes none until its cooldown has passed.</summary>
    OnCooldown = 3,
}
