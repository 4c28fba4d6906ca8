namespace Hoofwick.Game;

/// <summary>What the loading screen's button offers for a job in error.</summary>
public enum ErrorType
{
    Confirm = 0,
    Retry = 1,
}
