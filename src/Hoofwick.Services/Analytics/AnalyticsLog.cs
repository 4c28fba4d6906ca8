using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Services.Analytics;

/// <summary>
/// Keeps the events in the data folder, one line of JSON each, and sends them nowhere. The file rolls over at a fixed size and
/// one earlier file is kept.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string EarlierFileName = "analytics.earlier.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Json =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly DataFolder _folder = DataFolder.Current;
    private bool _hasWarned;

    /// <summary>Raised inside the call that logs an event.</summary>
    public event Action<AnalyticsEvent>? OnLogged;

    /// <summary>The running engine's log.</summary>
    public static AnalyticsLog Current => PerRun<AnalyticsLog>.Value;

    public void LogEvent(AnalyticsEvent happened)
    {
        var time = Time.Clock.GetUtcNow().UtcDateTime;
        Background.Run(BackgroundLane.Ordered, () => Append(time, happened), onFailed: WarnOnce);
        OnLogged?.Invoke(happened);
    }

    private void Append(DateTime time, AnalyticsEvent happened)
    {
        OrderedDictionary<string, object> parameters = [];
        foreach (var parameter in happened.Parameters)
            parameters[parameter.Name] = parameter.Value;
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { time, name = happened.Name, parameters }, Json), (byte)'\n'];

        var file = new FileInfo(_folder.PathOf(FileName));
        if (file.Exists && file.Length + line.Length > MaxFileBytes)
            File.Move(file.FullName, _folder.PathOf(EarlierFileName), overwrite: true);
        File.AppendAllBytes(file.FullName, line);
    }

    private void WarnOnce(Exception exception)
    {
        if (!_hasWarned)
            Log.Warning($"[AnalyticsLog] Events cannot be written: {exception.Message}");
        _hasWarned = true;
    }
}
