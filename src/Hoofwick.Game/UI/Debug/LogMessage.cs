namespace Hoofwick.Game.UI;

/// <summary>One line of the log as the debug menu keeps it.</summary>
public sealed record LogMessage(string Message, string CallStack, LogType LogType);
