namespace Hoofwick.Engine;

/// <summary>A log that keeps its lines, so that an error nobody expected can fail a test or a tour.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _forbidden = [];

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        _entries.Where(entry => IsError(entry) && !_expected.Exists(entry.Message.Contains));

    public void Write(LogEntry entry) => _entries.Add(entry);

    /// <summary>Excuses the errors, earlier or later, that contain a text.</summary>
    public void AllowError(string text) => _expected.Add(text);

    /// <summary>Counts every line that contains a text as an error, whatever its level.</summary>
    public void TreatAsError(string text) => _forbidden.Add(text);

    public bool Contains(string text) => _entries.Exists(entry => entry.Message.Contains(text));

    private bool IsError(LogEntry entry) => entry.Level == LogLevel.Error || _forbidden.Exists(entry.Message.Contains);
}
