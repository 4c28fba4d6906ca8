namespace Hoofwick.Game.Player;

/// <summary>Has the cloud save read when the title data arrives, unless that has been done.</summary>
public sealed class CloudSave : ISaveLoadable, IDisposable
{
    public const string SAVEGAME_NAME = "savegame_";
    public const int NUM_SAVEGAMES = 5;

    private readonly BackendManager _backendManager = Core.Get<BackendManager>();
    private readonly OnlineDataManager _onlineDataManager = Core.Get<OnlineDataManager>();
    private readonly DataManager _dataManager;

    public CloudSave(DataManager dm)
    {
        _dataManager = dm;
        _backendManager.OnTitleDataLoaded += TryLoadOnlineSave;
    }

    public int CurrentSavedIndex { get; private set; }

    public void TryLoadOnlineSave()
    {
        if (_onlineDataManager.OnlineUserDataDictCopy is null)
            _backendManager.GetUserData();
    }

    public void SaveData(bool async)
    {
        if (_dataManager.SavegameByteData is null)
            Log.Error("SavegameByteData null");
        _onlineDataManager.SaveData(async);
    }

    /// <summary>Empty, since the cloud holds the state alone and nothing of the local store.</summary>
    public OrderedDictionary<string, string> LoadData() => [];

    public string GetSavegameName() => $"{SAVEGAME_NAME}{CurrentSavedIndex}";

    public void IncreaseSavegameIndex() => CurrentSavedIndex = (CurrentSavedIndex + 1) % NUM_SAVEGAMES;

    public void Dispose() => _backendManager.OnTitleDataLoaded -= TryLoadOnlineSave;
}
