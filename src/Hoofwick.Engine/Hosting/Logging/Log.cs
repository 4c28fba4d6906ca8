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
        var sink = GameEngine.Current.Host.Log;
        sink.Write(entry);
        foreach (var listener in Delegate.EnumerateInvocationList(PerRun<Listeners>.Value.All))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                // Telling the listeners of this would only make the same one fail again.
                sink.Write(new(LogLevel.Error, $"[Log] A listener failed: {exception.Message}", exception));
            }
        }
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? All { get; set; }
    }
}
