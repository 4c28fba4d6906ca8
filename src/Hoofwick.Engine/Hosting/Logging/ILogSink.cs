namespace Hoofwick.Engine;

/// <summary>Where the log goes.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
