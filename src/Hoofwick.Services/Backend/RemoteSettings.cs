using System.Globalization;
using System.Text.Json;

namespace Hoofwick.Services.Backend;

/// <summary>
/// Typed values by key, from a flat JSON object. A file of the same name in the data folder takes the place of the one that
/// came with the game. A missing key, or a value of another type, reads as false, 0 or an empty text.
/// </summary>
public sealed class RemoteSettings
{
    public const string FileName = "remote-settings.json";

    private readonly BackendContent _content;
    private Dictionary<string, string> _values;

    public RemoteSettings(BackendContent content)
    {
        _content = content;
        _values = Read();
    }

    /// <summary>Raised when <see cref="Refresh"/> has found new values.</summary>
    public event Action? OnUpdated;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key, "");

    public bool GetBool(string key) => bool.TryParse(GetString(key), out var value) && value;

    public int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float GetFloat(string key) => float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void Refresh()
    {
        (var earlier, _values) = (_values, Read());
        if (!earlier.ToHashSet().SetEquals(_values))
            OnUpdated?.Invoke();
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            var values = JsonFile.Read<Dictionary<string, JsonElement>>(FileName) ?? _content.ReadRemoteSettings();
            return values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (Exception exception) when (BackendContent.IsFault(exception))
        {
            Log.Warning($"[RemoteSettings] There are none: {exception.Message}");
            return [];
        }
    }
}
