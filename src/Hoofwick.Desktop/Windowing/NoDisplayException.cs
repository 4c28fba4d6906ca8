namespace Hoofwick.Desktop;

/// <summary>No window can be opened here. The message is one line, fit to show to the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
