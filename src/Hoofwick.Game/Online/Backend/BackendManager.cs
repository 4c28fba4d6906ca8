namespace Hoofwick.Game.Online;

/// <summary>
/// Keeps the login with the backend, checks the device's clock against the server's, and sends the changes of the cloud save.
/// The first login sets off the start-up reads: title data, the cloud save, the catalogs, and last the clock.
/// </summary>
public sealed partial class BackendManager : Manager
{
    /// <summary>Seconds between the checks of the login, at which whatever has failed is also tried again.</summary>
    public const int UPDATE_INTERVAL = 5;

    public const int SERVERTIMECHECK_BUFFER_MINUTES = 60;

    private const int FailuresBeforePopup = 2;

    [Inject] private readonly GameOptions _options = null!;
    [Inject] private readonly OnlineDataManager _onlineDataManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    private IBackendClient _client = null!;
    private ConnectionAlerts _alerts = null!;
    private DateTime? _tokenExpirationTime;
    private float _nextUpdateTime;
    private int _failedLoginAttempts;
    private int _updatesUnderWay;
    private bool _isCheckingTime;
    private bool _isReconnecting;
    private bool _saveWhenInSync;

    /// <summary>
    /// Raised after a login while the player's state is already set up, once the clock check and the save that follow it have
    /// got through. A full disk lets the login succeed, so that alone proves nothing.
    /// </summary>
    public event Action? OnReconnectedToBackend;

    /// <summary>The cloud has taken these keys of the state, with their values.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? OnUserDataStored;

    public enum ConnectionStatus
    {
        Invalid = 0,
        Connecting = 1,
        LoginSuccess = 2,
        LoginFailed = 3,
    }

    public override int Priority => 3;

    public ConnectionStatus CurrentConnectionStatus { get; private set; }

    /// <summary>Whether the player is logged in, and nothing that failed earlier is still being tried again.</summary>
    public bool IsConnected => CurrentConnectionStatus == ConnectionStatus.LoginSuccess && !_isReconnecting;

    /// <summary>Whether the last clock check passed and no other is under way. Nothing is saved otherwise.</summary>
    public bool IsTimeSync { get; private set; }

    /// <summary>Empty until the first login.</summary>
    public string PlayerBackendId { get; private set; } = "";

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _client = _options.Backend ?? new LocalBackend(_options.BackendContent, _options.BackendConditions);
        _alerts = new(_windowManager);
        Login();
        _nextUpdateTime = Time.Elapsed + UPDATE_INTERVAL;
        return null;
    }

    /// <summary>Starts a clock check, unless one is under way.</summary>
    public void CheckServerTimeInSync()
    {
        if (_isCheckingTime)
            return;

        Log.Info("time consistency check");
        (_isCheckingTime, IsTimeSync) = (true, false);
        _client.GetTime(HandleServerTime, HandleServerTimeError);
    }

    /// <summary>Writes at most ten keys of the cloud save.</summary>
    public void UpdateUserData(IReadOnlyDictionary<string, string> changes)
    {
        var sent = new OrderedDictionary<string, string>(changes);

        // The values hold e-mail addresses, which have no place in a log.
        Log.Info($"updating userdata with: {string.Join(", ", sent.Select(pair => $"key:{pair.Key} Length:{pair.Value.Length}"))}");
        _updatesUnderWay++;
        _client.UpdateUserData(sent, () => HandleUpdate(sent), error => HandleUpdateError(sent, error));
    }

    protected override void Step()
    {
        if (CurrentConnectionStatus == ConnectionStatus.Invalid || Time.Elapsed < _nextUpdateTime)
            return;

        _nextUpdateTime += UPDATE_INTERVAL;
        if (CurrentConnectionStatus == ConnectionStatus.LoginSuccess && TimeManager.NowUTC <= _tokenExpirationTime)
            RetryFailedRead();
        else if (CurrentConnectionStatus != ConnectionStatus.Connecting)
            Login();
    }

    private void Login()
    {
        CurrentConnectionStatus = ConnectionStatus.Connecting;
        _client.LoginWithCustomId(RunFirstScripts.Instance.HashedDeviceID, HandleLogin, HandleLoginError);
    }

    private void HandleLogin(LoginResult login)
    {
        Log.Info("[BackendManager] The user is logged in.");
        (PlayerBackendId, _tokenExpirationTime) = (login.PlayerId, login.TokenExpiration);
        (CurrentConnectionStatus, _failedLoginAttempts) = (ConnectionStatus.LoginSuccess, 0);
        if (_userManager.IsInitialized)
            Reconnect();
        else
            ReadTitleData();
        ConnectionAlerts.CloseInternetPopup();
    }

    private void HandleLoginError(BackendError error)
    {
        Log.Error(error.Report);
        CurrentConnectionStatus = ConnectionStatus.LoginFailed;
        if (!_userManager.IsInitialized && ++_failedLoginAttempts >= FailuresBeforePopup)
            _alerts.ShowInternetPopup(error.Fault);
    }

    private void Reconnect()
    {
        (_isReconnecting, _saveWhenInSync) = (true, !IsTimeSync);
        if (IsTimeSync)
            _userManager.SaveUserData(async: false);
        else
            CheckServerTimeInSync();
        AnnounceReconnectionIfProven();
    }

    private void AnnounceReconnectionIfProven()
    {
        if (!_isReconnecting || _isCheckingTime || _updatesUnderWay > 0)
            return;

        _isReconnecting = false;
        OnReconnectedToBackend?.Invoke();
    }

    private void HandleUpdate(IReadOnlyDictionary<string, string> sent)
    {
        _updatesUnderWay--;
        _onlineDataManager.MergeDiffDictIntoUserDataDictCopy(sent);
        OnUserDataStored?.Invoke(sent);
        AnnounceReconnectionIfProven();
    }

    private void HandleUpdateError(IReadOnlyDictionary<string, string> unsent, BackendError error)
    {
        _updatesUnderWay--;
        _onlineDataManager.ForgetUnsent(unsent);
        LoseConnection(error, hidePrevious: true);
    }

    private void HandleServerTime(DateTime serverTime)
    {
        _isCheckingTime = false;
        IsTimeSync = (serverTime - TimeManager.NowUTC).Duration() <= TimeSpan.FromMinutes(SERVERTIMECHECK_BUFFER_MINUTES);
        if (IsTimeSync)
        {
            Log.Info("Server time in sync");
            if (_saveWhenInSync)
                _userManager.SaveUserData(async: false);
            _saveWhenInSync = false;
        }
        else
        {
            Log.Error("Server time not in sync with local time");
            _alerts.ShowTimeCheatedPopup();
        }

        AnnounceReconnectionIfProven();
    }

    private void HandleServerTimeError(BackendError error)
    {
        Log.Info("Server time not in sync");
        _isCheckingTime = false;
        LoseConnection(error, hidePrevious: false);
    }

    private void LoseConnection(BackendError error, bool hidePrevious)
    {
        (CurrentConnectionStatus, _isReconnecting) = (ConnectionStatus.LoginFailed, false);
        Log.Error(error.Report);
        _alerts.ShowReconnectWindow(error.Fault, hidePrevious);
    }
}
