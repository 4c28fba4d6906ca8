namespace Hoofwick.Services.Backend;

/// <summary>What kind of trouble made a backend call fail, so that the player can be told what to do about it.</summary>
public enum BackendFault
{
    /// <summary>The service did not answer, or refused.</summary>
    Connection,

    /// <summary>The disk beneath the local store is full, read-only or broken.</summary>
    Storage,

    /// <summary>A file that came with the game is missing or damaged.</summary>
    Content,
}
