namespace Hoofwick.Desktop;

/// <summary>No window can be opened here. The message is one line, fit to show to the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message)
{
    /// <summary>What a program that gives up for want of a window exits with.</summary>
    public const int ExitCode = 3;
}
