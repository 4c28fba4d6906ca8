using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hoofwick.Game.Player;

/// <summary>
/// Reads and writes the older version's two single-horse files: the save node and the persistent node, each a scrambled
/// JSON object in a file of one serialised string, with a copy of the scrambled text in the preferences. A reader made with
/// <c>writes: false</c>, and any once the files are deleted, changes its nodes in memory only, so that it never recreates a
/// file or writes one that is about to go.
/// </summary>
public sealed class LegacyDataManager(Encryptor encryptor, bool writes = true)
{
    public const string SavefilePath = "SavedData.dat";
    public const string PersistentFilePath = "PersistentData.dat";
    public const string SaveBackupKey = "SavedData";
    public const string PersistentBackupKey = "PersistentData";

    private static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    // Every character above 127 is written as an escape, so that the scrambled text holds no half of a surrogate pair.
    private static readonly JsonSerializerOptions Writing = new() { Encoder = JavaScriptEncoder.Default };

    private readonly DataFolder _folder = DataFolder.Current;
    private readonly HashSet<string> _unreadable = [];
    private bool _writes = writes;

    public JsonObject rootNode = [];
    public JsonObject persistentNode = [];

    /// <summary>Whether either file is in the data folder.</summary>
    public static bool HasFiles => DataFolder.Current is var folder && (folder.Exists(SavefilePath) || folder.Exists(PersistentFilePath));

    public LegacyDataManager Setup()
    {
        LoadJSONNode(ref rootNode, SavefilePath);
        LoadJSONNode(ref persistentNode, PersistentFilePath);
        return this;
    }

    /// <summary>
    /// Reads a node from its file, or else from its copy in the preferences, or else starts it empty.
    /// </summary>
    /// <returns>Whether the file or its copy could be read.</returns>
    public bool LoadJSONNode(ref JsonObject node, string filePath)
    {
        if (!_folder.Exists(filePath))
        {
            node = [];
            return false;
        }

        var text = ReadString(filePath);
        if (text is not null && Parse(encryptor.EncryptDecrypt(text)) is { } read)
        {
            node = read;
            return true;
        }

        Log.Error(text is null
            ? "[DataSaver] Load Error: failed to read save file. Trying backup."
            : "[DataSaver] Load Error: Invalid json. Trying backup.");
        _unreadable.Add(filePath);
        if (RestoreFromBackup(ref node, BackupKeyOf(filePath)))
            return true;

        node = [];
        return false;
    }

    public bool RestoreFromBackup(ref JsonObject node, string backupKey)
    {
        if (Preferences.Has(backupKey) && Parse(encryptor.EncryptDecrypt(Preferences.GetString(backupKey))) is { } restored)
        {
            node = restored;
            Log.Info("[DataSaver] Load: Restore from backup succeeded.");
            return true;
        }

        Log.Warning("[DataSaver] Load Error: Restore from backup failed.");
        return false;
    }

    public bool HasKey(string key, bool persistent = false) => NodeOf(persistent).ContainsKey(key);

    /// <summary>A member as text. A missing one is given the default, which is saved.</summary>
    public string GetString(string key, string defaultValue = "", bool persistent = false)
    {
        if (!NodeOf(persistent).TryGetPropertyValue(key, out var member))
        {
            SetString(key, defaultValue, persistent);
            return defaultValue;
        }

        return member switch
        {
            null => defaultValue,
            JsonValue value when value.TryGetValue(out string? text) => text,
            _ => member.ToJsonString(),
        };
    }

    /// <summary>A member as a whole number, also from a text. A missing one is given the default, which is saved.</summary>
    public int GetInt(string key, int defaultValue = 0, bool persistent = false)
    {
        if (!HasKey(key, persistent))
        {
            SetInt(key, defaultValue, persistent);
            return defaultValue;
        }

        return NodeOf(persistent)[key] switch
        {
            JsonValue value when value.TryGetValue(out int number) => number,
            JsonValue value when value.TryGetValue(out string? text) && int.TryParse(text, CultureInfo.InvariantCulture, out var parsed)
                => parsed,
            _ => defaultValue,
        };
    }

    /// <summary>A member as a number, also from a text. A missing one is given the default, which is saved.</summary>
    public float GetFloat(string key, float defaultValue = 0, bool persistent = false)
    {
        if (!HasKey(key, persistent))
        {
            SetFloat(key, defaultValue, persistent);
            return defaultValue;
        }

        return NodeOf(persistent)[key] switch
        {
            JsonValue value when value.TryGetValue(out double number) => (float)number,
            JsonValue value when value.TryGetValue(out string? text)
                && float.TryParse(text, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => defaultValue,
        };
    }

    public void SetString(string key, string value, bool persistent = false) => Set(key, JsonValue.Create(value), persistent);

    public void SetInt(string key, int value, bool persistent = false) => Set(key, JsonValue.Create(value), persistent);

    public void SetFloat(string key, float value, bool persistent = false) => Set(key, JsonValue.Create(value), persistent);

    /// <summary>Writes a node to its file, and its scrambled text to the preferences.</summary>
    public void Save(JsonObject node, string filePath, string backupKey)
    {
        if (!_writes)
            return;

        var scrambled = encryptor.EncryptDecrypt(node.ToJsonString(Writing));
        try
        {
            _folder.Replace(filePath, NrbfString.Write(scrambled));
            _unreadable.Remove(filePath);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"[DataSaver] Save Error: {filePath} could not be written: {exception.Message}");
        }

        Preferences.Set(backupKey, scrambled);
    }

    /// <summary>Waits until the preferences are on the disk: they are written in the background as they change.</summary>
    public void BackupSaveData() => Background.Finish();

    /// <exception cref="IOException">The file cannot be read.</exception>
    public byte[] Load(string path) => _folder.Read(path);

    /// <summary>Empties the save node, forgets its copy in the preferences and writes the empty node.</summary>
    public void Reset()
    {
        rootNode = [];
        Preferences.Delete(SaveBackupKey);
        Save(rootNode, SavefilePath, SaveBackupKey);
    }

    /// <summary>
    /// Deletes both files, and sets aside as damaged one that could not be read. From then on this reader writes nothing.
    /// </summary>
    public void DeleteData()
    {
        _writes = false;
        foreach (var path in (string[])[SavefilePath, PersistentFilePath])
        {
            try
            {
                if (_unreadable.Contains(path) && _folder.Exists(path))
                    Log.Warning($"[DataSaver] {path} could not be read and is set aside as {_folder.SetAside(path)}.");
                else
                    _folder.Delete(path);
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
                Log.Warning($"[DataSaver] {path} could not be removed: {exception.Message}");
            }
        }
    }

    private static string BackupKeyOf(string filePath) => filePath == PersistentFilePath ? PersistentBackupKey : SaveBackupKey;

    /// <summary>The JSON object of a text; null for anything else.</summary>
    private static JsonObject? Parse(string text)
    {
        try
        {
            // Counting the members makes a repeated name show itself here rather than later.
            return JsonNode.Parse(text, documentOptions: Reading) is JsonObject node && node.Count >= 0 ? node : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private string? ReadString(string path)
    {
        try
        {
            return NrbfString.Read(Load(path));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }
    }

    private JsonObject NodeOf(bool persistent) => persistent ? persistentNode : rootNode;

    private void Set(string key, JsonNode value, bool persistent)
    {
        NodeOf(persistent)[key] = value;
        if (persistent)
            Save(persistentNode, PersistentFilePath, PersistentBackupKey);
        else
            Save(rootNode, SavefilePath, SaveBackupKey);
    }
}
