using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Hoofwick.Desktop;

/// <summary>The log on disk. It rolls over at a fixed size and keeps one earlier file, so it never outgrows twice that size.</summary>
public sealed class LogFile : ILogSink, IDisposable
{
    private const string Pattern = "hoofwick*.log";
    private const long MaxBytes = 1 << 20;

    private readonly string _folder;
    private readonly Logger _logger;

    public LogFile(DataFolder data)
    {
        _folder = data.PathOf("logs");
        _logger = new LoggerConfiguration()
            .WriteTo.File(
                System.IO.Path.Combine(_folder, Pattern.Replace("*", "")),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2)
            .CreateLogger();
    }

    /// <summary>The file that is being written, or its folder while there is none.</summary>
    public string Path =>
        (Directory.Exists(_folder) ? Directory.EnumerateFiles(_folder, Pattern).MaxBy(File.GetLastWriteTimeUtc) : null) ?? _folder;

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _logger.Write(level, entry.Exception, "{Line}", entry.Message);
    }

    public void Dispose() => _logger.Dispose();
}
