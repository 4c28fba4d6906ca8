namespace Hoofwick.Engine;

/// <summary>The log of the running engine, for the main thread. A line begins with its class in brackets.</summary>
public static class Log
{
    /// <summary>Raised for every line, after the host has taken it.</summary>
    public static event Action<LogEntry> OnWritten
    {
        add => PerRun<Listeners>.Value.All += value;
        remove => PerRun<Listeners>.Value.All -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Information, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception, object? source = null) =>
        Write(new(LogLevel.Error, $"[{source ?? exception.GetType().Name}] {exception.Message}", exception));

    /// <summary>Runs a callback whose failure is logged and must not stop its caller.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        GameEngine.Current.Host.Log.Write(entry);
        PerRun<Listeners>.Value.All?.Invoke(entry);
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? All { get; set; }
    }
}
