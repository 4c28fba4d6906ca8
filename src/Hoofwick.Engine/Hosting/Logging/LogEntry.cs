/*
 * Carries one message with its level, and prints any exception on the lines below.
 */
namespace Hoofwick.Engine;

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}
