using System.Text.Json;

namespace Hoofwick.Engine;

/// <summary>Small JSON files in the data folder, which the game can do without. For the main thread.</summary>
public static class JsonFile
{
    /// <summary>The file's value. Null when there is no file, or when it could not be read and has been set aside.</summary>
    public static T? Read<T>(string name, JsonSerializerOptions? options = null)
        where T : class
    {
        var folder = DataFolder.Current;
        try
        {
            return folder.Exists(name) ? JsonSerializer.Deserialize<T>(new MemoryStream(folder.Read(name)), options) : null;
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"[JsonFile] {name} could not be read and is set aside: {exception.Message}");
            Log.Guard(() => folder.SetAside(name));
            return null;
        }
    }

    /// <summary>Replaces the file in the background with the value as it is now.</summary>
    public static void Write<T>(string name, T value)
    {
        var (folder, content) = (DataFolder.Current, JsonSerializer.SerializeToUtf8Bytes(value));
        Background.Run(
            BackgroundLane.Ordered,
            () => folder.Replace(name, content),
            onFailed: exception => Log.Error($"[JsonFile] {name} could not be saved: {exception.Message}"));
    }
}
