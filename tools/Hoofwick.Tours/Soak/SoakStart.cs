namespace Hoofwick.Tours;

/// <summary>The save that a seed of the soak begins from.</summary>
public enum SoakStart
{
    /// <summary>An empty data folder: the game has never run on this device.</summary>
    New,

    /// <summary>Part of the way through: shown round for a few steps, or a small herd of middling horses.</summary>
    HalfWay,

    /// <summary>Late in the game: a full herd at the highest level, and a full purse.</summary>
    Finished,
}
