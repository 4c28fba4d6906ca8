namespace Hoofwick.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}
