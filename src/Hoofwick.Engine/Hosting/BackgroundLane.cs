namespace Hoofwick.Engine;

/// <summary>How a piece of background work stands to the others.</summary>
public enum BackgroundLane
{
    /// <summary>One at a time, in the order of starting, and waited for at quit: for writes.</summary>
    Ordered,

    /// <summary>Side by side, and abandoned at quit: for making art and for requests.</summary>
    Parallel,
}
