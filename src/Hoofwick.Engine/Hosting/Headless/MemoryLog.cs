namespace Hoofwick.Engine;

/// <summary>A log that keeps its lines, so that an error nobody expected can fail a test or a tour.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _expected = [];

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        _entries.Where(entry => entry.Level == LogLevel.Error && !_expected.Exists(entry.Message.Contains));

    public void Write(LogEntry entry) => _entries.Add(entry);

    /// <summary>Excuses the errors, earlier or later, that contain a text.</summary>
    public void AllowError(string text) => _expected.Add(text);

    public bool Contains(string text) => _entries.Exists(entry => entry.Message.Contains(text));
}
