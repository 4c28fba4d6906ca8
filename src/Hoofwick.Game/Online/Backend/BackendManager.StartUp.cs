namespace Hoofwick.Game.Online;

// The reads that follow the first login. One that fails is tried again at the next check of the login.
public sealed partial class BackendManager
{
    /// <summary>The catalogs in the order of reading, each with the classes of item that are taken from it.</summary>
    public static readonly IReadOnlyList<(string Name, string[] ItemClasses)> Catalogs =
    [
        ("Shop", ["Crop", "Crop Bundle", "Seed", "Seed Bundle", "Cosmetic"]),
        ("Competitions", ["Competition"]),
        ("DailyQuests", ["DailyTask"]),
        ("LevelRewards", ["LevelReward"]),
    ];

    /// <summary>The game can start on this many catalogs.</summary>
    private const int EssentialCatalogs = 2;

    /// <summary>Starts from a fresh state whatever the cloud holds.</summary>
    public bool disableOnlineSave;

    private readonly Dictionary<string, CatalogItem> _loadedConfigurableAssetConfigs = [];
    private readonly List<Asset> _configurableAssets = [];
    private Action? _failedRead;
    private int _failedReadsInARow;

    /// <summary>Raised once the title data has been applied.</summary>
    public event Action? OnTitleDataLoaded;

    /// <summary>Success from the second catalog on, which most assets need; see <see cref="HasAllCatalogs"/>.</summary>
    public UpdateStatus UpdateStatus { get; private set; }

    /// <summary>Whether all the catalogs are in. Until then no data counts as loaded.</summary>
    public bool HasAllCatalogs { get; private set; }

    /// <summary>Has an asset set up when the last catalog has arrived.</summary>
    public void AddToUpdateAssetList(Asset asset) => _configurableAssets.Add(asset);

    public CatalogItem? GetItem(string id) => _loadedConfigurableAssetConfigs.GetValueOrDefault(id);

    /// <summary>Lets the loaded scene show its theme anew, since the title data may name a new season's default.</summary>
    public static void UpdateToTitleDataChanges()
    {
        foreach (var switcher in Scenes.FindAll<ThemeSwitcher>())
            switcher.SetToPlayerSelectedOrDefault();
    }

    /// <summary>Reads the cloud save and has the user manager choose the state. After a failed read there is none.</summary>
    public void GetUserData() => _client.GetUserData(
        HandleUserData,
        error =>
        {
            Log.Info("error on receiving userdata");
            HandleReadError(error, GetUserData);
        });

    private void ReadTitleData()
    {
        Log.Info("retrieve title data");
        _failedRead = null;
        _client.GetTitleData(HandleTitleData, error => HandleReadError(error, ReadTitleData));
    }

    private void HandleTitleData(IReadOnlyDictionary<string, string> data)
    {
        NoteSuccessfulRead();
        BackendTitleData.InitData(data);
        OnTitleDataLoaded?.Invoke();
        UpdateToTitleDataChanges();
    }

    private void HandleUserData(IReadOnlyDictionary<string, string> data)
    {
        // A second login may have started a second read while the first was under way.
        if (_userManager.IsInitialized)
            return;

        NoteSuccessfulRead();
        Log.Info("Got user data:");
        Log.Info(data.TryGetValue("basicUserData", out var basic) ? $"basicUserData: {basic}" : "No basicUserData");
        _userManager.ResetUserData();
        if (disableOnlineSave)
            Log.Info("loading online save disabled");
        else
            _onlineDataManager.LoadIntoState(data);

        Log.Guard(_userManager.SetupUserData);
        ReadCatalog(0);
    }

    private void ReadCatalog(int index)
    {
        if (UpdateStatus != UpdateStatus.Success)
            UpdateStatus = UpdateStatus.InProgress;
        _client.GetCatalogItems(
            Catalogs[index].Name,
            items => HandleCatalog(index, items),
            error =>
            {
                UpdateStatus = UpdateStatus.Failed;
                HandleReadError(error, () => ReadCatalog(index));
            });
    }

    private void HandleCatalog(int index, IReadOnlyList<CatalogItem> items)
    {
        NoteSuccessfulRead();
        if (index == 0)
            Log.Info("assets retrieved, updating...");
        foreach (var item in items.Where(item => Catalogs[index].ItemClasses.Contains(item.ItemClass)))
            _loadedConfigurableAssetConfigs[item.ItemId] = item;

        var count = index + 1;
        if (count == EssentialCatalogs || count == Catalogs.Count)
        {
            Log.Info("finished asset updates");
            UpdateStatus = UpdateStatus.Success;
        }

        if (count < Catalogs.Count)
            ReadCatalog(count);
        else
            FinishStartUp();
    }

    private void FinishStartUp()
    {
        HasAllCatalogs = true;
        foreach (var asset in _configurableAssets)
            Log.Guard(asset.SetUpItem);
        _configurableAssets.Clear();
        CheckServerTimeInSync();
    }

    private void HandleReadError(BackendError error, Action read)
    {
        Log.Error(error.Report);
        _failedRead = read;
        if (++_failedReadsInARow >= FailuresBeforePopup)
            _alerts.ShowInternetPopup(error.Fault);
    }

    private void NoteSuccessfulRead()
    {
        if (_failedReadsInARow >= FailuresBeforePopup)
            ConnectionAlerts.CloseInternetPopup();
        _failedReadsInARow = 0;
    }

    private void RetryFailedRead()
    {
        (var read, _failedRead) = (_failedRead, null);
        read?.Invoke();
    }
}
