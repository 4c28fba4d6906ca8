using System.Text.Json;

namespace Hoofwick.Game.Player;

/// <summary>
/// Owns the player's state: decides at the start which save it comes from, and saves it. Whoever changes the state calls
/// <see cref="SaveUserData"/>.
/// </summary>
public sealed class UserManager : Manager
{
    public const int FREE_SKIPS_FOR_FARM = 3;

    /// <summary>Whether the local save is taken when the cloud save has no farm fields.</summary>
    public bool allowLoadingLocalSavegame = true;

    public bool offlineSaveEnabled = true;

    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;
    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly DataManager _dataManager = null!;
    [Inject] private readonly OnlineDataManager _onlineDataManager = null!;

    private OnlineUserModel? _userModel;

    /// <summary>Raised once, when the state is ready.</summary>
    public event Action? OnSetupComplete;

    public override int Priority => 2;

    /// <summary>False until the cloud save has been read.</summary>
    public bool HasUserModel => _userModel is not null;

    /// <summary>The state, which must be there. A reset replaces it, so keep no part of it for long.</summary>
    public OnlineUserModel UserModel => _userModel ?? throw new InvalidOperationException("The player's state is not loaded yet.");

    public BackendTitleData BackendTitleData { get; } = new();

    /// <summary>The local save as the older layout reads it, kept from the choice of save. Null when that read failed.</summary>
    public UsersModel? OldLocalUserModel { get; private set; }

    /// <summary>Whether this run has created a new state, or found one that had not been started.</summary>
    public bool FirstTimeUser { get; private set; }

    public bool IsInitialized { get; private set; }
    public bool UserDataLoadedInvoked { get; set; }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        App.OnFocusChanged += HandleOnFocusChanged;
        App.OnQuitting += HandleOnQuitting;
        return null;
    }

    /// <exception cref="JsonException">The text is no state.</exception>
    public static OnlineUserModel? GetUsersModelFromDeserializeJson(string jsondata) => GameJson.Read<OnlineUserModel>(jsondata);

    /// <summary>Chooses between the cloud save, which has just been loaded into the state, the local save and a new state.</summary>
    public void SetupUserData()
    {
        ChooseState();
        if (UserModel.DropEmptyEntries() is > 0 and var dropped)
            Log.Warning($"[UserManager] The save held {dropped} empty entries in its lists, which are dropped.");
        GrantFreeFarmSkips();
        CheckSoldOutPurchases();

        // Later than the other managers, so that the save holds what they change when an activity ends.
        _activityManager.OnActivityExited += HandleOnActivityExited;
        IsInitialized = UserDataLoadedInvoked = true;
        if (FirstTimeUser)
        {
            UserModel.boolIntStringUserData.hasToDoOnboarding = true;
            _onlineDataManager.UploadWholeState();
        }

        OnSetupComplete?.Invoke();
    }

    /// <summary>Saves the state here and in the cloud. While the clock check does not hold, the save is skipped.</summary>
    /// <param name="async">Whether the file may be written in the background.</param>
    public void SaveUserData(bool async)
    {
        if (!_backendManager.IsTimeSync)
            return;

        if (offlineSaveEnabled && GameJson.Write(UserModel) is var text && text != _dataManager.GetString(DataKeys.UsersData))
        {
            _dataManager.Set(DataKeys.UsersData, text);
            _dataManager.SaveData(async);
        }

        _onlineDataManager.SaveData(async);
    }

    /// <summary>Replaces the state by a fresh one, and saves nothing.</summary>
    public void ResetUserData() => _userModel = new();

    /// <summary>Hands out the next id for a notification.</summary>
    public int SetNewId() => Interlocked.Increment(ref UserModel.boolIntStringUserData.notificationID);

    public DateTime GetLastDecreasedDateTime() => UserModel.lastDecreasedDateTime;

    public void SetLastDecreasedDateTime(DateTime time) => UserModel.lastDecreasedDateTime = time;

    private void ChooseState()
    {
        if (UserModel.fields.Count > 0 || !allowLoadingLocalSavegame)
        {
            FirstTimeUser = UserModel.fields.Count == 0;
            Log.Info("[UserManager] Loaded the save from the backend.");
        }
        else if (!_dataManager.HasKey(DataKeys.UsersData))
        {
            if (!KeepCloudHorsesOrStartAfresh())
                Log.Info("no local or online save found, creating new savegame");
        }
        else if (ReadLocalState(_dataManager.GetString(DataKeys.UsersData)) is { } local)
        {
            _userModel = local;
            _onlineDataManager.UploadWholeState();
        }
        else
        {
            DamagedSave.Keep("local-state", _dataManager.GetString(DataKeys.UsersData));
            KeepCloudHorsesOrStartAfresh();
        }
    }

    /// <summary>
    /// Without a local save, keeps a cloud save that holds horses, and otherwise begins a new state. Farm fields alone make a
    /// cloud save win over a local one, and a new state would be uploaded over the only copy of the player's horses.
    /// </summary>
    /// <returns>Whether the cloud save was kept.</returns>
    private bool KeepCloudHorsesOrStartAfresh()
    {
        if (UserModel.horses.Count == 0)
        {
            CreateNewState();
            return false;
        }

        Log.Info("[UserManager] No local save could be read: the save from the backend is kept.");
        return true;
    }

    /// <summary>The local save, in the older layout of a list of players when it holds exactly one, and else in the current one.</summary>
    private OnlineUserModel? ReadLocalState(string text)
    {
        try
        {
            OldLocalUserModel = GameJson.Read<UsersModel>(text);
            if (OldLocalUserModel is { users: [UserModel only] } && BackendTitleData.allowLoadingLocalSavegame)
            {
                Log.Info("Loading old local savegame type UserModel");
                return OnlineDataManager.MapUserModelIntoOnlineUserModel(only);
            }

            // Players of the older layout that are not taken over would be lost with the first save, so a copy is kept.
            if (OldLocalUserModel is { users.Count: > 0 })
                DamagedSave.Keep("older-local-state", text);

            Log.Info("Loading new local savegame type OnineUserModel");
            var state = GetUsersModelFromDeserializeJson(text);
            if (state is null)
                Log.Error("unable to deserialize loca savegame, creating new user");
            return state;
        }
        catch (JsonException)
        {
            Log.Error("[UserManager] Could not deserialize user data. "
                + "The saved data does not match the current definition. Creating new user data.");
            return null;
        }
    }

    private void CreateNewState()
    {
        ResetUserData();
        UserModel.SetCreationTimeStamp();
        UserModel.SetLocalTimeOffset();
        FirstTimeUser = true;
    }

    private void GrantFreeFarmSkips()
    {
        if (UserModel.boolIntStringUserData is { farmTutorialStarted: false } values)
            (values.freeFarmSkipCounter, values.farmTutorialStarted) = (FREE_SKIPS_FOR_FARM, true);
    }

    private void CheckSoldOutPurchases()
    {
        var offers = UserModel.BoughtTimedShopOffers;
        if (offers.Count == 0)
            return;

        var now = Time.Clock.GetLocalNow().DateTime;
        foreach (var product in _assetManager.LoadAll<GenericConsumable>())
        {
            if (offers.TryGetValue(product.productName, out var bought) && now - bought >= TimeSpan.FromHours(product.soldOutHours))
                offers.Remove(product.productName);
        }
    }

    private void HandleOnActivityExited(Activity? activity)
    {
        if (activity is not null)
            SaveUserData(async: true);
    }

    private void HandleOnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && IsInitialized)
            SaveUserData(async: true);
    }

    private void HandleOnQuitting()
    {
        // A clock check that is under way has switched saving off, and a write that is under way would have this save dropped.
        Background.Finish();
        _dataManager.LocalSave.FinishWriting();
        if (IsInitialized)
            SaveUserData(async: false);
    }
}
