using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Hoofwick.Game.Player;

/// <summary>The local store: texts by key, of which the player's state is one, in a masked file with a backup.</summary>
public sealed class DataManager : Manager
{
    /// <summary>A constant of the file format, and no secret: it only keeps the file from being edited in passing.</summary>
    public const byte KEY = 0x5B;

    public const string SavefileName = "savegame.dat";

    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly OnlineDataManager _onlineDataManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private bool _isInitialized;

    public override int Priority => 0;

    public LocalSave LocalSave { get; private set; } = null!;
    public CloudSave CloudSave { get; private set; } = null!;

    /// <summary>The file's bytes as last built: a new array each time, so that no running write is disturbed.</summary>
    public byte[]? SavegameByteData { get; private set; }

    public OrderedDictionary<string, string> DataDictionary { get; set; } = [];

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        LocalSave = new(this);
        LocalSave.OnDiskFailed += TellOfDiskTrouble;
        CloudSave = new(this);
        _isInitialized = true;
        return null;
    }

    /// <summary>Puts the mask on, or takes it off, in place.</summary>
    public static void MaskData(Span<byte> data, byte key)
    {
        foreach (ref var value in data)
            value ^= key;
    }

    /// <summary>The store that a file's text holds; null when it is empty or damaged.</summary>
    public static OrderedDictionary<string, string>? BuildDictionary(string json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : Unzip(GameJson.Read<SerializedDictionary>(json));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Error("[DataManager] Could not deserialize save file json. "
                + "The save file could be corrupt, or the saved data does not match the definiton.");
            return null;
        }
    }

    /// <summary>Writes the store, and uploads what has changed of the state at once while the clock check holds.</summary>
    public void SaveData(bool async)
    {
        CreateSaveData();
        LocalSave.SaveData(async);

        // The stored state is the one that the clock check let through, but the cloud would get the one in memory.
        if (_backendManager.IsTimeSync)
            _onlineDataManager.SaveData(async: false);
    }

    /// <summary>Stamps the state and builds <see cref="SavegameByteData"/>. Without a state it does nothing.</summary>
    public void CreateSaveData()
    {
        if (!_userManager.HasUserModel)
            return;

        _userManager.UserModel.saveTime = TimeManager.NowUTC;
        _userManager.UserModel.boolIntStringUserData.clientVersion = HoofwickGame.Version;
        var file = new SerializedDictionary([.. DataDictionary.Keys], [.. DataDictionary.Values]);
        SavegameByteData = Encoding.UTF8.GetBytes(GameJson.Write(file));
        MaskData(SavegameByteData, KEY);
    }

    public bool HasKey(string key) => DataDictionary.ContainsKey(key);

    public string GetString(string key, string defaultValue = "", bool saveDefault = false) => Get(key, defaultValue, saveDefault);

    public bool GetBool(string key, bool defaultValue = false, bool saveDefault = false) => Get(key, defaultValue, saveDefault);

    public int GetInt(string key, int defaultValue = 0, bool saveDefault = false) => Get(key, defaultValue, saveDefault);

    public float GetFloat(string key, float defaultValue = 0, bool saveDefault = false) => Get(key, defaultValue, saveDefault);

    public long GetLong(string? key, long defaultValue = 0, bool saveDefault = false) =>
        string.IsNullOrEmpty(key) ? defaultValue : Get(key, defaultValue, saveDefault);

    /// <summary>Stores a text, flag or number in memory. The next save writes it.</summary>
    public void Set<T>(string key, T value)
        where T : IParsable<T> => DataDictionary[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");

    public void ResetData()
    {
        DataDictionary = [];
        SaveData(async: true);
    }

    /// <summary>Starts the store afresh with nothing in it but the state, and writes it.</summary>
    public void CreateOnlineDictionary()
    {
        DataDictionary = new() { [DataKeys.UsersData] = GameJson.Write(_userManager.UserModel) };
        SaveData(async: false);
    }

    protected override void OnDestroy()
    {
        if (!_isInitialized)
            return;

        LocalSave.OnDiskFailed -= TellOfDiskTrouble;
        CloudSave.Dispose();
        // Without a state there are no bytes to write, so that both files keep what they hold, and the save says it failed.
        if (_backendManager.CurrentConnectionStatus == BackendManager.ConnectionStatus.LoginSuccess)
        {
            LocalSave.FinishWriting();
            SaveData(async: false);
            Log.Info("[DataManager] Saved all data.");
        }
    }

    private static OrderedDictionary<string, string> Unzip(SerializedDictionary? file) =>
        file is { keys: { } keys, values: { } values } && keys.Length == values.Length && !values.Contains(null)
            ? new(keys.Zip(values, KeyValuePair.Create))
            : throw new JsonException("The keys and the values do not pair up.");

    private void TellOfDiskTrouble()
    {
        // Otherwise the reconnect window has the word, and the notice would come back with each of its attempts.
        if (_backendManager.IsConnected)
            Core.Get<NoticeBoard>().Post(new(Texts.Get("disk_trouble_header"), Texts.Get("disk_trouble_body"), Icons.DiskFull));
    }

    private T Get<T>(string key, T defaultValue, bool saveDefault)
        where T : IParsable<T>
    {
        if (DataDictionary.TryGetValue(key, out var text))
            return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

        if (saveDefault)
            Set(key, defaultValue);
        return defaultValue;
    }
}
